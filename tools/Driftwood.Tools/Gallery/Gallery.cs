/*
 * Tours the game at chosen milestones and saves a PNG at each stop, then writes the shipped sounds
 * as WAV files. Write checks the language, creates one Gallery and calls its sections in turn. A
 * section opens a game with Start, steers it with helpers such as Visit, Work and TapOnScreen, and
 * calls Shoot, which lets time pass and then saves. The helpers act on the host that Start stored
 * last, so they need a running game, and the section that called Start disposes of it.
 */
using static Driftwood.Game.Props.Category;

namespace Driftwood.Tools;

/// <summary>Drives the real game to each thing that a player can see, and writes a picture of it.</summary>
internal sealed partial class Gallery(string folder, Data.Lang lang)
{
    /// <summary>
    /// Null until the first Start and replaced by each later one. It is not cleared when a section
    /// disposes of its game, so the helpers must not be used between games.
    /// </summary>
    private HeadlessHost host = null!;
    private int pictures;

    /// <summary>
    /// Looked up on each use, because the data belongs to the game that is running now.
    /// </summary>
    private static Data Saved => DataHolder.Get();

    private static CharacterMain Player => Manager.Main();

    /// <summary>
    /// Returns 2 when the language is unknown, after listing the known ones, and 0 once everything
    /// is written. No language means English.
    /// </summary>
    public static int Write(string folder, string? language)
    {
        // TryParse also accepts numbers and the name Max, so the range has to be checked as well.
        if (!Enum.TryParse(language ?? "en", ignoreCase: true, out Data.Lang lang) || lang is < 0 or >= Data.Lang.Max)
        {
            Console.Error.WriteLine(
                "Languages: " + string.Join(' ', Enumerable.Range(0, (int)Data.Lang.Max).Select(n => (Data.Lang)n)));
            return 2;
        }

        Directory.CreateDirectory(folder);
        var gallery = new Gallery(folder, lang);
        gallery.Island();
        gallery.Laboratory();
        gallery.Cavern();
        gallery.Dialogs();
        gallery.Pages();
        gallery.Publisher();
        gallery.Compliance();

        IReadOnlyDictionary<string, AudioClip> sounds = HeadlessHost.ShippedContent.Sounds;
        foreach (AudioClip sound in sounds.Values)
        {
            WaveFile.Write(System.IO.Path.Combine(folder, sound.Name + ".wav"), sound.Synthesise());
        }

        Console.WriteLine($"{gallery.pictures} pictures and {sounds.Count} sounds in {folder}");
        return 0;
    }

    /// <summary>
    /// Searches the region in which the saved player stands, so it cannot find a prop of another
    /// region.
    /// </summary>
    private static Props Prop(Props.Type type, Props.Category category, int id = 0) =>
        PropsManager.GetProps(Saved.property.region, type, category, id);

    /// <summary>
    /// Sets the language before the caller's adjustment, which can therefore still override it. The
    /// caller owns the returned host and must dispose of it.
    /// </summary>
    private HeadlessHost Start(Milestone milestone, Action<Data>? adjust = null, HeadlessOptions? options = null) =>
        host = SavedGames.Start(milestone, options, data =>
        {
            data.setting.SetLang(lang);
            adjust?.Invoke(data);
        });

    /// <summary>
    /// The time runs before the picture is taken, so the waits of successive calls add up. Zero
    /// catches the moment just reached. A repeated name overwrites the earlier file.
    /// </summary>
    private void Shoot(string name, double afterSeconds = 0.5)
    {
        host.Run(afterSeconds);
        host.SavePicture(System.IO.Path.Combine(folder, name + ".png"));
        pictures++;
    }

    /// <summary>Puts the player on a prop's working spot and sets about it.</summary>
    private void Visit(Props props)
    {
        // The node is chosen from where the player stands now, and the player is put there without
        // walking.
        Player.ChgRegion(props.region, 0, props.GetEventNodeId(Player.Object.LocalPosition, Player));
        props.OnTouch();
        host.Step(2);
    }

    private void TapOnScreen(string path)
    {
        host.Tap(UI.instance.Object.Child(path));
        // Gives the page time to open before the next tap or picture.
        host.Run(0.6);
    }

    /// <summary>Three moments of a story character's picture story.</summary>
    private void PictureStory(string name, Props teller, PropsCh.PicType story)
    {
        // The waits follow the clip's length, so the pictures keep their place in stories of
        // different lengths. For a clip of 10 seconds they fall 2, 6 and 9.3 seconds after the
        // visit.
        float length = Resources.Clips[PropsCh.GetAnimationName(story)].Length;
        Visit(teller);
        Shoot($"story-{name}-1", 0.5 + (0.15 * length));
        Shoot($"story-{name}-2", 0.4 * length);
        Shoot($"story-{name}-3", 0.33 * length);
    }

    private void Island()
    {
        using (Start(Milestone.NewGame, data => data.property.SetOpening(Data.On)))
        {
            // Runs the start again with the opening switched on in the save, so that the title and
            // the opening can be caught.
            host.Restart();
            Shoot("title", 0.4);
            host.RunUntil(() => Manager.instance != null);
            Shoot("opening", 2.5);
            host.RunUntilPlayable();
            Shoot("island-new");
            Shoot("island-first-hint", 6);
            Visit(Prop(Props.Type.Tree_1, Obstacle));
            Shoot("work-without-tool", 0.4);
        }

        // Cleared beforehand, so that these trees do not stand in the village picture.
        using (Start(Milestone.Village, _ => SavedGames.Clear(Props.Type.Tree_0, Obstacle, 3, 4, 8, 5)))
        {
            Shoot("island-village");
            Work("chop", Prop(Props.Type.Tree_0, Obstacle));
            Work("dig", Prop(Props.Type.Rock_0, Reuse));
            PictureStory("skeleton", Prop(Props.Type.Mob, Ch, 2), PropsCh.PicType.EnemyAppearance);
        }

        using (Start(Milestone.HalfIsland))
        {
            Work("mine", Prop(Props.Type.Iron, Reuse));
            Shoot("island-half", 16);
            // Built in the running game, after the picture without them.
            SavedGames.Build(Props.Type.FenceWood_0, Art, 0);
            SavedGames.Build(Props.Type.FenceWood_1, Art, 0);
            Shoot("island-wooden-fences", 2);
        }

        using (Start(Milestone.CompleteIsland))
        {
            Shoot("island-complete", 13);
        }
    }

    /// <summary>The moment at which the tool first meets the prop.</summary>
    private void Work(string name, Props props)
    {
        host.Run(1);
        Visit(props);

        // Tougher than it is, so that it outlasts the first blow.
        props.level += Data.Item.PickaxeLevelMax;
        // The hit count rises when the blow lands; the picture follows with no delay, as more time
        // would move the tool on.
        host.RunUntil(() => Player.hit_count > 0, 5);
        Shoot("work-" + name, 0);
        // Waits until the player is at rest, so that the next visit does not break into this work.
        host.RunUntil(() => Player.state == Character.State.Idle && UIHeart.IsValid());
    }

    private void Laboratory()
    {
        foreach (int floor in new[] { 0, 9, 10, 20 })
        {
            using (Start(Milestone.LaboratoryDoor, data => Furnish(data, floor)))
            {
                Shoot($"laboratory-floor-{floor}", 0.3);
            }
        }

        using (Start(Milestone.LaboratoryDoor, data => Furnish(data, 13)))
        {
            host.RunUntil(() => Player.state == Character.State.Hurt);
            Shoot("laboratory-fight", 0.15);
            // With the enemies gone the player can come to rest, which the next wait needs.
            EnemyManager.DisposeAll(Data.Region.Popup);
            host.RunUntil(() => Player.state == Character.State.Idle && UIHeart.IsValid());
            // Furnish leaves this vase standing: 13 % 3 is 1, and so is 1 % 3.
            Work("vase", Prop(Props.Type.TreasureBox, Obstacle, 1));
            Help.PriorityHelpCheck(Help.Type.Vase);
            Shoot("laboratory-spoils", 0.25);
        }

        using (Start(Milestone.LaboratoryDoor, data => data.PlaceOnFloor(Labo.LastFloor)))
        {
            Shoot("laboratory-doctor");
            // Walking to this node sets off the doctor's change, which the waits below follow
            // stage by stage.
            Player.RequestMove(129, false);
            Shoot("boss-doctor-changing", 1.5);
            host.RunUntil(() => Popup.instance.Object.Get<Animation>("props_B20F_labo/monster").IsPlaying);
            Shoot("boss-doctor-changed", 0.6);
            host.RunUntil(() => EnemyManager.GetEnemyCount(Data.Region.Popup) > 0);
            Shoot("boss-doctor", 0.4);
            // The list has a first entry only after the wait above has seen an enemy appear.
            Enemy boss = EnemyManager.GetEnemies(Data.Region.Popup)[0];
            host.RunUntil(() => boss.state == Character.State.Run);
            Shoot("boss-doctor-jumping", 0.2);
            // Ends the fight at once, to reach the ending without playing it out.
            boss.SetDeath();
            host.RunUntil(UI.IsFrontFilmActive);
            Shoot("ending-island", 5);
            Shoot("ending-island-stairs", 12);
        }

        using (Start(Milestone.DoctorBeaten))
        {
            EnemyManager.DisposeAll(Data.Region.Popup);
            Shoot("laboratory-boots", 0.2);
            Visit(Prop(Props.Type.Boots, Item));
            Shoot("laboratory-boots-taken", 1.3);
        }

        static void Furnish(Data data, int floor)
        {
            data.PlaceOnFloor(floor);
            data.labo.SetVaseStatus(true);
            // Keeps the vases whose id leaves the same remainder by 3 as the floor: floors 0 and 9
            // keep 0, 3, 6 and so on, floor 10 keeps 1, 4, 7, and floor 20 keeps 2, 5, 8. The
            // popup must already be the one for this floor, hence the placing first.
            foreach (PropsObstacle vase in ((Labo)Popup.instance).vases.Where(vase => vase.id % 3 == floor % 3))
            {
                data.labo.SetState(vase, Props.State.Exist);
            }
        }
    }

    private void Cavern()
    {
        using (Start(Milestone.CavernArrival))
        {
            Shoot("cavern-dark", 6);
            PictureStory("fairy", Prop(Props.Type.Transfer, Ch), PropsCh.PicType.FairyHelp);
        }

        using (Start(Milestone.CavernCamp))
        {
            Shoot("cavern-camp");
            Work("cut", Prop(Props.Type.Ivy_0, Obstacle, 42));
        }

        using (Start(Milestone.CavernCamp))
        {
            // Opens the way to the bridge by removing the wall and the ivy from the save's camp.
            SavedGames.Clear(Props.Type.DefensiveWall_0, Obstacle, 0);
            SavedGames.Clear(Props.Type.Ivy_0, Obstacle, 6, 7, 8);
            Shoot("cavern-bridge-to-build", 3);
        }

        using (Start(Milestone.CavernHalf))
        {
            Shoot("cavern-half", 22);
        }

        using (Start(Milestone.BeforeKraken))
        {
            Shoot("cavern-lit");
            PictureStory("kraken", Prop(Props.Type.Mob, Ch, 16), PropsCh.PicType.KrakenWarning);
            host.RunUntil(() => Map.instance.running);
            Shoot("boss-kraken", 0.3);
            EnemyKraken kraken = EnemyKraken.instance!;

            // Sends the kraken to its eight places by hand rather than waiting for the game to
            // draw them.
            foreach (int place in new[] { 7, 6, 5, 4, 3, 1, 0, 2 })
            {
                // Refills the hearts at each place, so that the player does not die during the
                // long tour.
                Saved.property.SetHeartMin(Saved.property.heart.max);
                // The old route is ended before a new node is added. The position and the node
                // must name the same place, as Arrived then acts on them.
                kraken.FinishedRunWay();
                kraken.SetState(Character.State.Invincible);
                kraken.pos = EnemyKraken.GetPos(place);
                kraken.routes.Add(kraken.astar.GetNode(EnemyKraken.AppearNode[place])!);
                kraken.Arrived();
                host.RunUntil(() => kraken.state == Character.State.Idle);
                Shoot($"boss-kraken-place-{place}", 1.3);
            }

            // What a player sees coming, from the moment the next place is drawn until it can be struck.
            kraken.SetRunWay();
            Shoot("boss-kraken-omen", 3);
            host.RunUntil(() => kraken.state == Character.State.Run);
            // Replaces the place the game has drawn with place 2, so that the spot for the
            // player's blow below is known.
            kraken.SetState(Character.State.Invincible);
            kraken.pos = EnemyKraken.GetPos(2);
            kraken.routes.Add(kraken.astar.GetNode(EnemyKraken.AppearNode[2])!);
            kraken.Arrived();
            // The three waits add up to 0.4, 2 and 4 seconds after the arrival.
            Shoot("boss-kraken-rising-1", 0.4);
            Shoot("boss-kraken-rising-2", 1.6);
            Shoot("boss-kraken-rising-3", 2);

            // Puts the player on one of the spots from which place 2 can be struck; it has to
            // match the place set above.
            Player.ChgRegion(Data.Region.Field, 0, EnemyKraken.HitPos[2][2]);
            host.RunUntil(() => kraken.state == Character.State.Hurt);
            Shoot("boss-kraken-struck", 0.12);
            kraken.SetDeath();
            Shoot("boss-kraken-beaten", 1.1);
            host.RunUntil(UI.IsFrontFilmActive);
            Shoot("ending-cavern-1", 5);
            Shoot("ending-cavern-2", 10);
        }
    }
}
