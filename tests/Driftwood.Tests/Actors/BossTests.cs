/*
 * Plays the doctor's fight in the laboratory and the kraken's in the cavern on a headless host,
 * and checks what the player sees, suffers and keeps. A test starts a host from a saved state,
 * brings the boss about by walking to node 129 or by talking to the king, then lets time pass with
 * Run and RunUntil until the boss is in the state it needs. The game is reached through static
 * members such as Player, EnemyKraken.instance and UI.instance, so the host has to be started
 * before they are read. The last two tests leave the game in the middle of an ending and check
 * what a resumed game remembers.
 */
using static Driftwood.Tests.Actors.ActorScript;
using static Driftwood.Tests.World.WorldScript;
using State = Driftwood.Game.Character.State;

namespace Driftwood.Tests.Actors;

public class BossTests
{
    /// <summary>
    /// Follows the doctor through six jumps beside the player and one with the player gone.
    /// State.Run is his time in the air: blows are refused then and no node names him as its
    /// occupant.
    /// </summary>
    [Fact]
    public void TheDoctorHurtsByLandingNearIsSafeInTheAirAndLeavesNoNodeTaken()
    {
        using var host = SavedGames.StartOnFloor(Labo.LastFloor, adjust: data => data.Equip(Data.Item.Type.Sword, 11));
        host.WalkTo(129);
        host.RunUntil(() => EnemyManager.GetEnemyCount(Data.Region.Popup) == 1);
        // Index 0 is there to read because the wait above ends only when the popup region counts
        // one enemy.
        Enemy doctor = EnemyManager.GetEnemies(Data.Region.Popup)[0];

        for (int jump = 0; jump < 6; jump++)
        {
            host.RunUntil(() => doctor.state == State.Run);
            // Refused blows must cost nothing: six that landed would take 30 points, and the power
            // check after the loop would fail.
            Assert.False(doctor.SetHurt(5));
            Assert.DoesNotContain(Player.astar.nodes, node => node!.occupied_ch == doctor);
            host.RunUntil(() => doctor.state != State.Run);

            // Standing south of the player, he would otherwise cover them.
            SortedManager.instance.Sort(true);
            // The lower sorting order is drawn first, so the doctor has to stay below the
            // player's. The forced sort brings the orders up to date before they are compared.
            Assert.True(doctor.body.SortingOrder < Player.body.SortingOrder);
        }

        Assert.Equal(60, doctor.cur_power);
        // What is lost is counted in half hearts. At least 2 shows that landing near does hurt,
        // and 12 allows two halves for each of the six jumps.
        Assert.InRange(Saved.property.heart.max - Saved.property.heart.min, 2, 12);

        // Run from him, and he jumps on the spot until the player comes back.
        host.RunUntil(() => doctor.state == State.Run);
        // The player is moved while the doctor is in the air, and the hearts are read after the
        // move, so that a loss from the earlier landings does not count against the next 4
        // seconds.
        Teleport(196);
        int hearts = Saved.property.heart.min;
        host.Run(4);
        Assert.Equal((State.Run, hearts), (doctor.state, Saved.property.heart.min));

        EnemyManager.DisposeAll(Data.Region.Popup);
        // Unlike a thief, which goes back to its region's pool when it is disposed of, the doctor
        // must not turn up among the unused enemies, from which others are taken.
        Assert.DoesNotContain(doctor, EnemyManager.GetInstance(Data.Region.Popup)!.unused);
    }

    /// <summary>
    /// Meets the kraken at each of its points and checks the warning, the place, the arms, the
    /// picture and the drawing order there. The number of rounds is open: a round may bring a point
    /// already seen, but never the one it has just left.
    /// </summary>
    [Fact]
    public void TheKrakenNeverRisesTwiceRunningAtOnePointAndEachCanBeStruckFromFreeGround()
    {
        using HeadlessHost host = StartKrakenFight();
        // Without this the countdown could end the fight before the kraken has shown itself at all
        // its points.
        UITimer.StopTimer();
        Teleport(221);
        EnemyKraken kraken = EnemyKraken.instance!;
        HashSet<int> seen = [];
        while (seen.Count < EnemyKraken.AppearNode.Length)
        {
            int before = kraken.node.id;
            // The dive must begin within one idle interval; the extra 0.1 second allows for the
            // frame in which the change is noticed.
            host.RunUntil(() => kraken.state == State.Invincible, seconds: EnemyKraken.IdleInterval + 0.1);
            // While the kraken dives and moves it is invincible, so a blow must be refused here.
            Assert.False(kraken.SetHurt(5));

            // From the start of the dive, the foam and the marks show where it comes up and where to stand.
            SceneObject omen = kraken.Object.Parent!.Child("kraken_omen");
            // The warning hangs beside the kraken, under the same parent, and not under the kraken
            // itself. That is why Position is compared further down and not LocalPosition: the two
            // pairs of pointers have different parents.
            Assert.True(omen.ActiveInScene);
            Vector2[] spots = [.. new[] { 0, 1 }.Select(i => omen.Child($"footing/pointer_{i}").Position)];
            host.RunUntil(() => kraken.state == State.Idle);
            Assert.False(omen.ActiveInScene);
            // The spots were read during the dive, while the warning was active. Equal positions
            // now mean that the marks told the player the truth about where to stand.
            Assert.Equal(spots, new[] { 0, 1 }.Select(i => kraken.Object.Child($"footing/pointer_{i}").Position));

            Assert.NotEqual(before, kraken.node.id);
            Assert.Equal(
                kraken.pos == EnemyKraken.Pos.Bridge ? 6 : 10, kraken.arms.Count(arm => arm.Object.ActiveInScene));
            // At least one node that can be reached from 1464 must be a place to strike from, or
            // the fight could not be won at this point.
            Assert.Contains(Reachable(1464), EnemyKraken.IsHit);

            // Whole, between the edges and below the hearts; and a tap on it leads to where a blow lands.
            Rect picture = kraken.body.Bounds;
            // Min.X may go up to 192 less the picture's width, which keeps the right edge at 192
            // or less: a picture 100 wide may start no further right than 92.
            Assert.InRange(picture.Min.X, 0, 192 - picture.Width);
            Assert.InRange(picture.Max.Y, 0, 304);
            // Stands for a tap on the middle of the picture: Aim turns that position into a place
            // to go, and the node there has to be one from which a blow counts.
            Assert.True(EnemyKraken.IsHit(ANode.GetId(kraken.region, EnemyKraken.Aim(picture.Center))));
            seen.Add(kraken.node.id);

            // Wherever the player stands to strike, it is drawn over the kraken and its arms.
            foreach (int spot in EnemyKraken.HitPos[EnemyKraken.GetPointId(kraken.node.id)])
            {
                // Drawing order depends on where the player stands, so each strike position of
                // this point is tried in turn, with a fresh sort after each move.
                Teleport(spot);
                SortedManager.instance.Sort(true);
                Assert.All(
                    kraken.arms.Select(arm => arm.body).Append(kraken.body),
                    part => Assert.True(part.SortingOrder < Player.body.SortingOrder, $"at {spot}"));
            }

            // Takes the player off the strike positions before the next round waits for the kraken
            // to move on.
            Teleport(221);
        }
    }

    /// <summary>
    /// Checks one blow from the figure that pops up to the shortened bar and the chip, which marks
    /// the piece just lost, and then that both marks go away again.
    /// </summary>
    [Fact]
    public void ABlowOnTheKrakenShowsItsFigureShortensThePowerBarAndLeavesThePlayerInFront()
    {
        using HeadlessHost host = StartKrakenFight(data => data.Equip(Data.Item.Type.Sword, 35));
        EnemyKraken kraken = EnemyKraken.instance!;
        SpriteRenderer bar = UI.instance.Object.Get<SpriteRenderer>("battle_timer/power/bar");
        // Taken before the blow, since the later widths are measured against the full bar.
        float full = bar.Size.X;

        // On the top bridge, right under the head.
        Teleport(EnemyKraken.HitPos[7][2]);
        // No tap is given: standing on a strike position is enough for the player to hit the
        // kraken.
        host.RunUntil(() => kraken.state == State.Hurt);
        Assert.Equal("12", UI.instance.Object.Get<TextMesh>("kraken_blow/text").Text);
        // A blow of 12 leaves 108 of 120, nine tenths of the bar, rounded to a whole width: a full
        // bar of 50 would shrink to 45.
        Assert.Equal(MathF.Round(full * 108 / 120), bar.Size.X);
        SpriteRenderer chip = UI.instance.Object.Get<SpriteRenderer>("battle_timer/power/chip");
        Assert.True(chip.Object.ActiveInScene);
        // The chip begins exactly where the shortened bar ends and is as wide as the loss, so the
        // two together fill the old width.
        Assert.Equal((bar.Object.LocalPosition.X + bar.Size.X, full - bar.Size.X), (chip.Object.LocalPosition.X, chip.Size.X));
        foreach (int spot in EnemyKraken.HitPos[7])
        {
            Teleport(spot);
            SortedManager.instance.Sort(true);
            Assert.All(
                kraken.arms.Select(arm => arm.body).Append(kraken.body),
                part => Assert.True(part.SortingOrder < Player.body.SortingOrder, $"at {spot}"));
        }

        host.Run(1.2);
        Assert.Null(UI.instance.Object.Find("kraken_blow"));
        Assert.False(chip.Object.ActiveInScene);
        // A blow of nothing must neither shorten the bar nor bring the chip back.
        kraken.SetHurt(0);
        Assert.Equal(MathF.Round(full * 108 / 120), bar.Size.X);
        Assert.False(chip.Object.ActiveInScene);
    }

    /// <summary>A sword too weak takes off less than a pixel a blow, and the bar still shows each one.</summary>
    [Fact]
    public void ABlowOfOnePointOnTheKrakenStillFlashesAtTheEndOfTheBar()
    {
        using HeadlessHost host = StartKrakenFight(data => data.Equip(Data.Item.Type.Sword, 24));
        SpriteRenderer bar = UI.instance.Object.Get<SpriteRenderer>("battle_timer/power/bar");
        SpriteRenderer chip = UI.instance.Object.Get<SpriteRenderer>("battle_timer/power/chip");
        float full = bar.Size.X;

        Teleport(EnemyKraken.HitPos[7][2]);
        host.RunUntil(() => EnemyKraken.instance!.state == State.Hurt);
        // Sword 35 takes 12 in the test above and sword 24 takes 1 here: eleven levels less,
        // eleven points less.
        Assert.Equal("1", UI.instance.Object.Get<TextMesh>("kraken_blow/text").Text);
        Assert.True(chip.Object.ActiveInScene && chip.Size.X >= 3, $"a flash {chip.Size.X} wide");
        // The chip keeps a width of at least 3 although the loss is smaller, so it has to reach
        // back over the bar. Its right end must still be where the full bar ended.
        Assert.Equal(full, chip.Object.LocalPosition.X - bar.Object.LocalPosition.X + chip.Size.X);
    }

    /// <summary>
    /// A fight lost on the clock says so where the countdown was, and the night picture of the blackout that follows
    /// covers the countdown and the kraken's bar: the fight is over, and only the counters stay in front.
    /// </summary>
    [Fact]
    public void TheBlackoutAfterTimeOverCoversTheCountdownAndTheKrakensBar()
    {
        using HeadlessHost host = StartKrakenFight();
        // Sets the host's clock ahead instead of playing three minutes of frames; the message then
        // has 15 seconds to appear.
        host.Clock.Adjustment += TimeSpan.FromSeconds(181);
        host.RunUntil(() => UITimer.instance.message.text.Text == "Time Over", 15);
        Assert.Contains(new Compositor().Look(), drawn => drawn.Renderer == UITimer.instance.message.text);

        host.RunUntil(() => UIGameOver.instance != null, 20);
        host.Run(1);
        // The compositor lists renderers from back to front, so whatever comes after the night
        // picture in this list is drawn over it.
        List<Renderer> shown = [.. new Compositor().Look().Select(drawn => drawn.Renderer)];
        int picture = shown.FindIndex(renderer => renderer.Object.Name == "scene" && Under(renderer.Object, UI.instance.film.Object));
        // FindIndex gives -1 when nothing matches, and Skip(0) below would then take the whole
        // screen as lying in front. The check has to come first.
        Assert.True(picture >= 0, "no night picture");
        SceneObject timer = UI.instance.Object.Child("battle_timer");
        string[] inFront = [.. shown.Skip(picture + 1).Where(renderer => Under(renderer.Object, timer))
            .Select(renderer => renderer.Object.Name)];
        Assert.Empty(inFront);
        Assert.Contains(shown.Skip(picture + 1), renderer => Under(renderer.Object, UICoin.instance.Object));

        // Climbs from the object through its parents, so an object counts as under itself; running
        // out of parents gives false.
        static bool Under(SceneObject? obj, SceneObject root)
        {
            for (; obj != null; obj = obj.Parent)
            {
                if (obj == root)
                {
                    return true;
                }
            }

            return false;
        }
    }

    [Fact]
    public void EscapeWhileTheKrakenRisesNeitherQuitsNorHoldsUpTheFight()
    {
        using HeadlessHost host = SavedGames.Start(Milestone.BeforeKraken);
        Field.enemy_fix = true;
        host.Tap(Prop(Props.Type.Mob, Props.Category.Ch, 16));
        // Waits for the warning to appear and then for it to go. Waiting only for its absence
        // could be met before it has been shown.
        host.RunUntil(() => UI.instance.film.Object.Active);
        host.RunUntil(() => !UI.IsShowing());

        // From the warning's end the rocks fall and the kraken rises, with every tap ignored, for some ten seconds.
        int struck = 0;
        while (Manager.IsInputOff())
        {
            host.Strike(Key.Escape);
            host.Run(0.25);
            // The count goes up inside the message, which is built on each call whether or not the
            // check fails. At four strikes a second, 30 to 50 of them make 7.5 to 12.5 seconds.
            Assert.False(host.Runtime.QuitRequested, $"after {++struck} strikes");
        }

        Assert.InRange(struck, 30, 50);
        Assert.Equal(State.Idle, EnemyKraken.instance!.state);
        // With input back on, the same key does quit, which shows that the strikes above were held
        // off by the scene and not simply lost.
        host.Strike(Key.Escape);
        host.Run(0.1);
        Assert.True(host.Runtime.QuitRequested);
    }

    [Fact]
    public void OnceTheKrakenIsDeadNoSurvivorCanTakeTheEndingAway()
    {
        using HeadlessHost host = StartKrakenFight(data => data.Equip(Data.Item.Type.Sword, 1));
        // With no half heart left, the next blow that lands would kill the player, which makes the
        // survivor's attack a real threat to the ending.
        SetHearts(0);
        Enemy survivor = Chaser(12, 1401), bystander = Chaser(12, 552);
        host.RunUntil(() => survivor.state == State.Attack);

        EnemyKraken.instance!.SetHurt(120);
        // The kraken's death fells the bystander at once, but the enemy already in its attack
        // stays in it. That blow is the one the ending has to withstand.
        Assert.Equal((State.Attack, State.Death), (survivor.state, bystander.state));
        host.Minimise(TimeSpan.FromMinutes(5));

        host.RunUntil(() => Saved.property.hunt_first_boss == 2);
        Assert.NotEqual(State.Death, Player.state);
    }

    /// <summary>
    /// Leaves the game the given number of seconds after the doctor's death, either in good order
    /// or killed outright. In each case the resumed game must count the win and stand one floor
    /// above the last.
    /// </summary>
    [Theory]
    [InlineData(0.3, false)]
    [InlineData(4, false)]
    [InlineData(9, true)]
    [InlineData(19, false)]
    public void AGameLeftAtAnyMomentOfTheIslandEndingResumesAfterTheWin(double seconds, bool orderly)
    {
        // Down the last stairs, as a player comes, so that the fight holds saving.
        using var host = SavedGames.StartOnFloor(Labo.LastFloor - 1, adjust: data => data.Equip(Data.Item.Type.Sword, 12));
        // Empties the floor of enemies so that nothing interferes with the walk to the stairs.
        EnemyManager.DisposeAll(Data.Region.Popup);
        host.WalkTo(114);
        host.Tap(Prop(Props.Type.Arrow, Props.Category.Spot, 0));
        host.RunUntil(() => Saved.labo.floor == Labo.LastFloor && Map.instance.running);
        host.WalkTo(129);
        host.RunUntil(() => EnemyManager.GetEnemyCount(Data.Region.Popup) == 1);
        Enemy doctor = EnemyManager.GetEnemies(Data.Region.Popup)[0];
        // A blow is refused while he is in the air, so the deadly one waits until he is idle.
        host.RunUntil(() => doctor.state == State.Idle);
        doctor.SetHurt(doctor.cur_power);
        host.Run(seconds);
        host.Strike(Key.Escape);
        Assert.False(host.Runtime.QuitRequested);

        host.Resume(orderly);
        Assert.Equal((Labo.LastFloor - 1, 1), (Saved.labo.floor, Saved.property.hunt_first_boss));
        Assert.True(Popup.instance.Object.Child("props_B20F/boots_0").Active);
    }

    /// <summary>
    /// The same promise for the kraken, with the game killed both times: the win must already be
    /// stored 0.3 seconds after the blow.
    /// </summary>
    [Theory]
    [InlineData(0.3)]
    [InlineData(9)]
    public void AGameLeftDuringTheCavernEndingResumesAfterTheWin(double seconds)
    {
        using HeadlessHost host = StartKrakenFight();
        host.RunUntil(() => EnemyKraken.instance!.state == State.Idle);
        EnemyKraken.instance!.SetHurt(EnemyKraken.instance.cur_power);
        host.Run(seconds);
        host.Resume(orderly: false);
        Assert.Equal(2, Saved.property.hunt_first_boss);
    }
}
