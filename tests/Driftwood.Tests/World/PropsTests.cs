using static Driftwood.Game.Props.Category;
using static Driftwood.Game.Props.State;
using static Driftwood.Game.Props.Type;
using static Driftwood.Tests.World.WorldScript;
using Thing = Driftwood.Game.Data.Item.Type;

namespace Driftwood.Tests.World;

public class PropsTests
{
    /// <summary>
    /// A tap on a tree that grows back takes the castaway nowhere, but a small clock gauge over it says, for a moment,
    /// how far it has grown; a second tap shows one gauge, not two.
    /// </summary>
    [Fact]
    public void ATapOnWhatGrowsBackShowsHowFarItHasGrown()
    {
        using HeadlessHost host = SavedGames.Start(Milestone.Village);
        var tree = (PropsReuse)Prop(Tree_0, Reuse, 0);
        host.Work(tree);
        Assert.False(tree.IsPassedTime());
        host.Run(5);

        host.Tap(tree);
        host.Run(0.2);
        host.Tap(tree);
        host.Run(0.2);
        UIProgress[] gauges = Gauges();
        Assert.Single(gauges);
        Assert.Equal(UIProgress.Category.Timer, gauges[0].category);
        Assert.InRange(gauges[0].bar.Size.X, 1, gauges[0].bg.Size.X / 2);
        Assert.NotEqual(Character.State.Run, Player.state);

        host.Run(2.5);
        Assert.Empty(Gauges());

        static UIProgress[] Gauges() =>
            [.. UI.instance.Object.SelfAndDescendants().Where(o => o.ActiveInScene)
                .Select(o => o.GetComponent<UIProgress>()).OfType<UIProgress>()];
    }

    [Fact]
    public void TheLastOfThreeShrubsOpensThePathAndOffersTheTentForGood()
    {
        using HeadlessHost host = SavedGames.Start(Milestone.Awake);
        int road = Prop(Path_0, Props.Category.Path).meta!.invalid_nodes![0];
        host.Work(Prop(Shovel, Item));
        host.Work(Prop(Tree_1, Obstacle, 1));
        host.Work(Prop(Tree_1, Obstacle, 0));
        Assert.Equal(NotExist, StateOf(Tent_0, Spot));
        Assert.True(Node(road).IsRestrict(Player));

        host.Work(Prop(Tree_1, Obstacle, 14));
        AssertOpened();
        host.Resume(orderly: false);
        AssertOpened();

        void AssertOpened()
        {
            Props tent = Prop(Tent_0, Spot);
            Assert.Equal(
                (Prepare, 0.5f, true), (tent.state.state, tent.renderers[0].Color.A, tent.touch!.GetEnabled()));
            Assert.False(Node(road).IsRestrict(Player));
            Assert.False(Prop(Tree_1, Obstacle, 14).Object.Active);
            Assert.Equal(3, Saved.item.GetItemCount(Thing.Wood));
        }
    }

    [Fact]
    public void ASecondTapCancelsAndARefusedTapWalksTowardsTheProp()
    {
        using HeadlessHost host = SavedGames.Start(Milestone.Awake);
        SceneObject cursor = PropsManager.GetSelector(Data.Region.Field).Object;
        host.Tap(Prop(Tree_1, Obstacle));
        Assert.Equal((Character.State.Run, true), (Player.state, cursor.Active));

        host.Tap(Prop(Tree_1, Obstacle));
        Assert.Equal((Character.State.Idle, false), (Player.state, cursor.Active));

        host.Tap(Prop(Tree_0, Obstacle, 27));
        Assert.Equal((Character.State.Run, false), (Player.state, cursor.Active));
        Assert.Null(Player.target_props);
    }

    /// <summary>
    /// A freed fairy with no place of her own to be worked from cheers at a tap, as she did when her cage broke, and a
    /// tap again while she still cheers shows no second cheer over the first. A tap on her outer wing tip is a tap on her.
    /// Before, nothing showed, and the wing tips let the tap through to the ground.
    /// </summary>
    [Theory]
    [InlineData(Milestone.CavernHalf, new[] { 8, 9, 10, 11, 13 })]
    [InlineData(Milestone.BeforeKraken, new[] { 14, 15 })]
    public void AFreedFairyCheersWhenTapped(Milestone at, int[] fairies)
    {
        using HeadlessHost host = SavedGames.Start(at);
        foreach (int id in fairies)
        {
            Props fairy = Prop(Mob, Ch, id);
            // The outer one: the inner wings of two fairies side by side cross.
            host.TapWorld(fairy.Object.Position + new Vector2(id % 2 == 0 ? -7.5f : 7.5f, 8));
            Assert.True(host.TryRunUntil(() => Cheers(fairy).Length == 1, 0.5), $"Fairy {id} did not cheer.");
            host.Tap(fairy);
            host.Run(0.5);
            Assert.Single(Cheers(fairy));
            host.RunUntil(() => Cheers(fairy).Length == 0 && Player.state == Character.State.Idle);
        }

        static SceneObject[] Cheers(Props fairy) =>
        [
            .. Manager.instance.Object.Children.Where(obj => obj.Name == "happy" && Vector2.Distance(obj.Position,
                fairy.Object.Position + new Vector2(PropsCh.HappyOffsetX, PropsCh.HappyOffsetY)) < 1),
        ];
    }

    /// <summary>
    /// The warded arch over a gate of the caves is drawn as the gate: a tap on it answers as a tap on the wall across
    /// it does, with the player setting off for the wall, or the sign of what it needs. Before, it fell through to the
    /// ground behind.
    /// </summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(6, 2)]
    public void ATapOnTheArchOfAGateAnswersAsItsWall(int arch, int wall)
    {
        var answers = new List<(Props?, Vector2?)>();
        foreach (Props.Type tapped in (Props.Type[])[DefensiveWall_0, Anonymous])
        {
            using HeadlessHost host = SavedGames.Start(Milestone.CavernCamp);
            if (tapped == DefensiveWall_0)
            {
                host.Tap(Prop(DefensiveWall_0, Obstacle, wall));
            }
            else
            {
                // High on the arch, well above the wall.
                host.TapWorld(Prop(Anonymous, Obstacle, arch).Object.Position + new Vector2(0, 18));
            }

            host.Run(0.3);
            answers.Add((Player.target_props, Props.ui_failure?.Object.Position));
        }

        Assert.Equal(answers[0], answers[1]);
        Assert.True(answers[1] is ({ }, _) or (_, { }), $"{answers[1]}");
    }

    /// <summary>
    /// From across the water, with no way yet to a cage, the fairies held in it can be made out behind the bars, and
    /// where the freed fairies will set out their jelly, the pink stuff already shines in the dark: nothing else shows
    /// where the pink gem that the anvil asks for comes from. Before, the islets showed a dark cage and nothing in it.
    /// </summary>
    [Theory]
    [InlineData(0, 8, true)]
    [InlineData(1, 10, true)]
    [InlineData(2, 12, false)]
    [InlineData(3, 14, true)]
    public void FromAcrossTheWaterACageShowsItsFairiesAndTheirJelly(int cage, int fairy, bool jelly)
    {
        using HeadlessHost host = SavedGames.Start(Milestone.CavernArrival);
        host.Run(1);
        Props bars = Prop(Prison_0, Obstacle, cage);
        Assert.True(bars.out_of_reach);
        Assert.Equal(NotExist, Prop(Mob, Ch, fairy).state.state);
        Image picture = host.Picture(1);

        // The faces of the two held there, each some 8 pixels across and as high, a few above the cage's foot.
        foreach (float side in (float[])[-6, 6])
        {
            int bright = Pixels(bars.Object.Position + new Vector2(side, 10), 4, 4)
                .Count(pixel => Brightness(pixel) >= 0.35f);
            Assert.True(bright >= 12, $"Only {bright} pixels of a fairy in cage {cage} can be made out.");
        }

        // The jelly in its own colours, as bright as where a lamp shines, before the stand in front of the bars.
        int pink = Pixels(bars.Object.Position + new Vector2(0, -10), 18, 10).Count(pixel => pixel == 0xfff0a6dcu);
        Assert.True(jelly ? pink >= 20 : pink == 0, $"{pink} pixels of jelly by cage {cage}.");

        IEnumerable<uint> Pixels(Vector2 middle, int across, int up)
        {
            // The screen's y runs up, the picture's rows down.
            Vector2 at = Camera.Main!.WorldToScreen(middle);
            for (int y = (int)at.Y - up; y <= (int)at.Y + up; y++)
            {
                for (int x = (int)at.X - across; x <= (int)at.X + across; x++)
                {
                    yield return picture[x, picture.Height - 1 - y];
                }
            }
        }

        static float Brightness(uint pixel) =>
            ((0.3f * ((pixel >> 16) & 0xff)) + (0.59f * ((pixel >> 8) & 0xff)) + (0.11f * (pixel & 0xff))) / 255f;
    }

    /// <summary>
    /// Wherever a cage or a wall of the caves is drawn, under whatever is drawn over it, a tap there with too weak a
    /// pickaxe takes the player to it and is answered with the pickaxe and the level it needs. Before, a tap on the
    /// fairies, who fill most of a cage, walked the player up to the bars and said nothing.
    /// </summary>
    [Theory]
    [InlineData(Prison_0, 0, Milestone.CavernArrival)]
    [InlineData(Prison_0, 1, Milestone.CavernHalf)]
    [InlineData(Prison_0, 2, Milestone.CavernHalf)]
    [InlineData(Prison_0, 3, Milestone.BeforeKraken)]
    [InlineData(Prison_0, 4, Milestone.BeforeKraken)]
    [InlineData(DefensiveWall_0, 0, Milestone.CavernCamp)]
    [InlineData(DefensiveWall_0, 1, Milestone.CavernHalf)]
    [InlineData(DefensiveWall_0, 2, Milestone.CavernHalf)]
    public void ATapAnywhereOnACageOrAWallTooHardForThePickaxeSaysWhatItNeeds(Props.Type type, int id, Milestone at)
    {
        int level = 0;
        using HeadlessHost host = SavedGames.Start(at, adjust: data =>
        {
            if (at == Milestone.CavernArrival)
            {
                // The camp, and the bridge to the first cage, with the fairies still in it.
                data.events.Occur(Events.Trigger.PicStoryFairy);
                SavedGames.Clear(Ivy_0, Obstacle, 0, 1, 2, 27, 28, 3, 4, 5);
                SavedGames.Build(Tent_2, Spot, 0);
                SavedGames.Build(Bridge_0, Props.Category.Path, 0, 1);
            }

            // Stood again where the milestone has already opened it.
            Data.SetEnum(Data.Prefix.PROPS_STATE, Exist, [(int)Data.Area.UnderGround, (int)Data.Region.Field,
                (int)type, (int)Obstacle, id]);
            level = Prop(type, Obstacle, id).level;
            data.Equip(Thing.Pickaxe, level - 1);
        });
        host.Step();
        Props target = Prop(type, Obstacle, id);

        // One place to tap for each thing drawn in front somewhere within its outline, the target itself among them.
        // Between the bars of a cage, that is what is held in it.
        List<Compositor.Drawn> drawn = new Compositor().Look();
        Rect[] outline = [.. drawn.Where(d => d.Renderer.Object.GetComponentInParents<Props>() == target
            && !d.Renderer.Object.Name.StartsWith("shadow", StringComparison.Ordinal)).Select(d => d.Screen)];
        Dictionary<Props, List<Vector2>> fronts = [];
        for (float x = -24; x <= 24; x++)
        {
            for (float y = -8; y <= 40; y++)
            {
                Vector2 world = target.Object.Position + new Vector2(x, y);
                Vector2 screen = Camera.Main!.WorldToScreen(world);
                List<Props?> under = [.. drawn.Where(d => !d.OnCanvas && d.Screen.Contains(screen)
                        && d.Renderer is SpriteRenderer sr && sr.ShowsAt(world)
                        && !sr.Object.Name.StartsWith("shadow", StringComparison.Ordinal))
                    .Select(d => d.Renderer.Object.GetComponentInParents<Props>())];
                if (outline.Any(box => box.Contains(screen)) && under is [.., { touch: { } touch } front]
                    && touch.GetEnabled())
                {
                    fronts.TryAdd(front, []);
                    fronts[front].Add(world);
                }
            }
        }

        Assert.Contains(target, fronts.Keys);

        // What grows back, drawn across an edge, is a thing of its own, with answers of its own.
        foreach ((Props front, List<Vector2> points) in fronts.Where(pair => pair.Key is not PropsReuse))
        {
            Vector2 middle = points.Aggregate(Vector2.Zero, (sum, point) => sum + point) / points.Count;
            host.TapWorld(points.MinBy(point => Vector2.Distance(point, middle)));
            host.Run(0.1);
            if (front != target && Player.target_props == front)
            {
                // Something of its own, such as a vine across a wall, which the player sets off to work.
                host.Tap(front);
                host.RunUntil(() => Player.target_props == null && Player.state == Character.State.Idle);
                continue;
            }

            Assert.True(
                host.TryRunUntil(() => Player.ui_failure != null && Player.state == Character.State.Idle, 10),
                $"A tap on {front.Name} over {target.Name} was answered by nothing.");
            host.Step();
            UIFailures answer = Player.ui_failure!;
            HashSet<Renderer> shown = [.. new Compositor().Look().Select(d => d.Renderer)];
            Assert.True(answer.Object.SelfAndDescendants().Select(obj => obj.GetComponent<SpriteRenderer>())
                .OfType<SpriteRenderer>().Any(shown.Contains), $"The answer to a tap on {front.Name} is not drawn.");
            Assert.Equal("item_pickaxe", answer.Object.Get<SpriteRenderer>("item").Sprite?.Name);
            Assert.Equal($"{level}!", Screens.ScreenPlay.Read(
                new[] { "num_0", "num_1" }.Select(answer.Object.Get<SpriteRenderer>)));
            Assert.Same(target, Player.target_props);
            host.RunUntil(() => Player.ui_failure == null && Player.target_props == null);
        }
    }

    /// <summary>
    /// The ward over the fourth gate of the caves stands after the wall across the gate is gone, held by the gate's
    /// guard until the cage below is open. A tap on it shows the crossed-out signpost over it, as anything with no way
    /// to it yet does, and he stays where he is: the nearest ground is under its dome, where he would hide what the
    /// ward bears. Before, it walked the player to that ground and said nothing.
    /// </summary>
    [Fact]
    public void ATapOnAWardWhoseWallIsGoneSaysTheWayIsShut()
    {
        using HeadlessHost host = SavedGames.Start(
            Milestone.CavernHalf, adjust: _ => SavedGames.Clear(DefensiveWall_0, Obstacle, 2));
        Props ward = Prop(Anonymous, Obstacle, 9);
        Assert.Equal(NotExist, StateOf(DefensiveWall_0, Obstacle, 3));
        Assert.Equal(Exist, ward.state.state);
        host.Step();
        Vector2 before = Player.Object.LocalPosition;

        host.TapWorld(ward.Object.Position + new Vector2(0, 14));
        host.Run(0.2);
        UIFailures sign = Assert.IsType<UIFailures>(Props.ui_failure);
        Assert.Equal(SpriteAsset.GetPathError(), sign.Object.Get<SpriteRenderer>("item").Sprite);
        Assert.True(Vector2.Distance(ward.Object.LocalPosition + new Vector2(0, 20), sign.Object.LocalPosition) < 4);
        host.Run(3);
        Assert.Equal(before, Player.Object.LocalPosition);
    }

    /// <summary>
    /// What marks where a thing of the camp will stand, the first posts of its bridge or its faint tent, answers
    /// a tap with the nearest plant still in that thing's way: the castaway cuts it, and once the last is gone the
    /// thing's plan is there. Before, a tap on them fell through to the ground and said nothing, and players who tried
    /// them went on looking elsewhere.
    /// </summary>
    [Theory]
    [InlineData("bridgehead_0", new[] { 3, 4, 5 }, Bridge_0, Props.Category.Path)]
    [InlineData("camp_pitch", new[] { 0, 1, 2, 27, 28 }, Tent_2, Spot)]
    public void ATapOnWhatMarksAPlaceClearsItsWay(string mark, int[] inTheWay, Props.Type type, Props.Category category)
    {
        using HeadlessHost host = SavedGames.Start(Milestone.CavernArrival);
        host.Step();
        Assert.All(inTheWay, id => Assert.Equal(Exist, StateOf(Ivy_0, Obstacle, id)));
        SceneObject place = Manager.instance.Object.Find($"bg/growths/{mark}/touch")!;
        Vector2 middle = place.Position + place.GetComponent<BoxCollider>()!.Offset;

        for (int cut = 1; cut <= inTheWay.Length; cut++)
        {
            host.TapWorld(middle);
            host.Run(12);
            Assert.Equal(cut, inTheWay.Count(id => StateOf(Ivy_0, Obstacle, id) == NotExist));
        }

        Assert.Equal(Prepare, StateOf(type, category, 0));
    }

    /// <summary>
    /// The silver drawn in the cliff answers a tap as the old working it stands for, once the working is open: the
    /// castaway sets off for its ore. Before, a tap on it walked the castaway to the end of the path and said nothing.
    /// </summary>
    [Fact]
    public void ATapOnTheSilverInTheCliffGoesToTheOldWorking()
    {
        using HeadlessHost host = SavedGames.Start(Milestone.CompleteIsland);
        host.Step();
        SceneObject seam = Manager.instance.Object.Find("bg/seam/touch")!;
        host.TapWorld(seam.Position + seam.GetComponent<BoxCollider>()!.Offset);
        Assert.Same(Prop(Silver, Reuse), Player.target_props);
    }

    /// <summary>A thing drawn as part of a bigger one takes the tap, and the player sets off for the bigger one.</summary>
    [Theory]
    [InlineData(Furnace_0, Art, 0, Anvil_0, Spot, 0)]
    [InlineData(WaterBath_0, Art, 0, Anvil_0, Spot, 0)]
    [InlineData(Barrel_0, Art, 0, Anvil_0, Spot, 0)]
    [InlineData(Mine, Art, 0, Iron, Reuse, 0)]
    public void ATapOnAPartOfSomethingGoesToTheWhole(
        Props.Type type, Props.Category category, int id, Props.Type whole, Props.Category of, int wholeId)
    {
        using HeadlessHost host = SavedGames.Start(Milestone.HalfIsland);
        Teleport(Prop(Anvil_0, Spot).meta!.event_nodes![(int)Exist]![0]);
        host.Tap(Prop(type, category, id));
        Assert.Same(Prop(whole, of, wholeId), Player.target_props);
    }

    /// <summary>
    /// The young moles have nothing to say or sell: a tap on one is a walk towards it, and their mother's offer
    /// opens only when she is tapped.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void ATapOnAYoungMoleIsAWalkTowardsIt(int id)
    {
        using HeadlessHost host = SavedGames.Start(Milestone.HalfIsland);
        Teleport(Prop(Anvil_0, Spot).meta!.event_nodes![(int)Exist]![0]);
        Props young = Prop(Mob, Ch, id);
        float before = Vector2.Distance(Player.Object.LocalPosition, young.Object.LocalPosition);
        host.Tap(young);
        host.Run(6);
        Assert.Null(Player.target_props);
        Assert.Null(UIHeartStore.instance);
        Assert.True(Vector2.Distance(Player.Object.LocalPosition, young.Object.LocalPosition) < before / 2);
    }

    [Fact]
    public void AHarvestedTreeRefusesTapsUntilItHasGrownBackEvenOverARestart()
    {
        using HeadlessHost host = SavedGames.Start(Milestone.Village);
        Tree().level = 1;
        int wood = Saved.item.GetItemCount(Thing.Wood);
        host.Work(Tree());
        Assert.Equal(wood + Tree().reward_item.count, Saved.item.GetItemCount(Thing.Wood));

        host.Resume(orderly: false);
        Tree().level = 3;
        long harvested = Tree().timer.time;
        host.RunUntil(() => Utils.PassedTime(harvested) == 38);
        host.Tap(Tree());
        Assert.Null(Player.target_props);
        Assert.False(Tree().CanGetItem());

        host.Run(3.1);
        Assert.Equal(Data.Ignore, Tree().timer.time);
        host.Tap(Tree());
        Assert.Same(Tree(), Player.target_props);

        static PropsReuse Tree() => (PropsReuse)Prop(Tree_0, Reuse);
    }

    [Theory]
    [InlineData(49, 5)]
    [InlineData(120, 12)]
    [InlineData(1000, 20)]
    public void CoinsAreSavedAtOnceAndFlyLater(int coins, int sprites)
    {
        using HeadlessHost host = SavedGames.Start(Milestone.Awake);
        int before = Saved.property.coin;
        var shrub = (PropsObstacle)Prop(Tree_1, Obstacle);
        shrub.SetRewardItem(Thing.Coin, coins);
        shrub.FinishedAction(Character.State.Dig, Player);
        Assert.Equal(before + coins, Saved.property.coin);

        HashSet<EffectFlying> flown = [];
        host.TryRunUntil(() => { flown.UnionWith(Scenes.FindAll<EffectFlying>()); return false; }, 3);
        Assert.Equal(sprites, flown.Count);
    }

    [Theory]
    [InlineData("tree_0_x", 1, "Naming error : tree_0_x")]
    [InlineData("tree_0_3", 5, "reward count over. (5) Tree_0 Obstacle 3")]
    public void BadLevelDataStopsTheGame(string name, int reward, string message)
    {
        using HeadlessHost host = SavedGames.Start(Milestone.Awake);
        var tree = (PropsObstacle)Prop(Tree_0, Obstacle, 3);
        (tree.Object.Name, tree.reward_item.count) = (name, reward);
        PropsManager.SetId(tree);
        tree.ChkError();

        Assert.StartsWith(message, Assert.Single(host.Errors));
        Assert.True(host.Runtime.QuitRequested);
        host.ExpectError(message);
    }

    [Fact]
    public void FellingItsTreesDoesNotUnbuildTheThirdIronFence()
    {
        using HeadlessHost host = SavedGames.Start(Milestone.HalfIsland);
        SavedGames.Build(FenceIron_2, Art, 0);
        SavedGames.Clear(Tree_0, Obstacle, 21, 25, 26, 29);

        Assert.All(AllProps(Data.Region.Field).Where(props => props.type == FenceIron_2),
            part => Assert.Equal(Exist, part.state.state));
    }

    [Fact]
    public void ALampLightsOnlyOnceItStandsAndBridgesKeepTheirShadows()
    {
        using HeadlessHost host = SavedGames.Start(Milestone.CavernArrival);
        Props lamp = Prop(Lamp_0, Art);
        Assert.DoesNotContain(lamp.lights, light => light.Enabled);
        Assert.False(Prop(Fog_0, Art, 2).Object.Active);

        SavedGames.Clear(Ivy_0, Obstacle, 3, 4, 5);
        Prop(Bridge_0, Props.Category.Path, 0).FinishedAction(Character.State.Doing, Player);
        Assert.Equal(Prepare, StateOf(Bridge_0, Props.Category.Path, 1));
        Prop(Bridge_0, Props.Category.Path, 1).FinishedAction(Character.State.Doing, Player);
        Assert.True(lamp.lights[0].Enabled && Prop(Fog_0, Art, 2).Object.Active);
        Assert.Single(lamp.Object.Children, child => child.Name == WorldTemplates.Spark.Name);
        Assert.Equal([true, true, false], Shadows());

        host.Step();
        host.Resume(orderly: false);
        Assert.Equal([true, true, false], Shadows());

        static bool[] Shadows() =>
            [.. "012".Select(id => Manager.instance.Object.Child($"bg/bridege_water_0_{id}").Active)];
    }

    [Fact]
    public void ABrokenFallingRockComesBackBlockingAndSortedOnce()
    {
        using HeadlessHost host = SavedGames.Start(Milestone.BeforeKraken);
        Props rock = Prop(FallRock, Obstacle);
        ANode neck = Node(rock.meta!.invalid_nodes![0]);
        Assert.False(neck.IsRestrict(Player));

        FallWallManager.SetFallRock();
        Assert.True(neck.IsRestrict(Player));
        rock.FinishedAction(Character.State.Mining, Player);
        Assert.False(neck.IsRestrict(Player));

        FallWallManager.SetFallRock();
        Assert.True(
            neck.IsRestrict(Player) && rock.Object.Active && rock.renderers[0].Enabled && rock.touch!.GetEnabled());
        Assert.All(
            FallWallManager.instnce.fall_rock,
            one => Assert.Single(SortedManager.instance.sort_list[0, 0]!, sorted => sorted == one));
    }
}
