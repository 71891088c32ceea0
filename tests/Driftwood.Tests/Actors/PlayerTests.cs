/*
 * Puts the castaway to work, to walking, to being hurt and to dying, and checks his state, his
 * hearts and what is left on the props he was using. Tests set up tools and hearts in the saved
 * data before the host starts, then tap props or call Player directly and let time run until his
 * state changes. Where a death leads to the beach or the cavern, TestPlayer plays on through the
 * game-over screen until he lies there in State.Down.
 */
using static Driftwood.Game.Props.Category;
using static Driftwood.Game.Props.Type;
using static Driftwood.Tests.Actors.ActorScript;
using static Driftwood.Tests.World.WorldScript;
using State = Driftwood.Game.Character.State;
using Thing = Driftwood.Game.Data.Item.Type;

namespace Driftwood.Tests.Actors;

public class PlayerTests
{
    /// <summary>
    /// The tool must be at least the tree's level and two half hearts must be left, or no swing is
    /// made. An axe of the tree's own level takes 2 swings; level 5 on a tree of level 1 takes 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2, 2)]
    [InlineData(5, 1, 2, 1)]
    [InlineData(3, 3, 8, 2)]
    [InlineData(0, 1, 8, 0)]
    [InlineData(1, 2, 8, 0)]
    [InlineData(1, 1, 1, 0)]
    public void WorkTakesTheToolItsLevelAndAHeartAndABetterToolSavesSwings(int axe, int level, int halves, int swings)
    {
        using var host = SavedGames.Start(Milestone.Village, adjust: data =>
        {
            data.Equip(Thing.Axe, axe);
            // Sign turns the level into a count: 0 means no axe, any higher level means one.
            data.Stock(Math.Sign(axe), Thing.Axe);
            data.property.SetHeartMin(halves);
        });
        Props tree = Prop(Tree_0, Obstacle, 1);
        tree.level = level;

        host.Tap(tree);
        host.RunUntil(() => Player.state != State.Run);
        Assert.Equal(swings == 0, Player.ui_failure != null && Player.sweat.Object.Active);
        host.RunUntil(() => Player.target_props == null);

        Assert.Equal(swings, Player.hit_count);
        // Work done costs two half hearts and removes the tree; work refused changes neither.
        Assert.Equal(
            swings == 0 ? (halves, Props.State.Exist) : (halves - 2, Props.State.NotExist),
            (Saved.property.heart.min, tree.state.state));
        // Done or refused, the job must let go of the prop, or the next tap would meet leftovers
        // of this one.
        Assert.True(tree.selector == null && tree.arrived_ch == null && !Player.sweat.Object.Active);
        Assert.True(TestPlayer.IsFieldFree);
    }

    [Fact]
    public void AFailurePopupThatEndsLateLeavesTheNextJobAlone()
    {
        using var host = SavedGames.Start(Milestone.Village);
        Props tough = Prop(Tree_0, Obstacle, 1), next = Prop(Tree_0, Obstacle, 0);
        tough.level = 2;
        host.Tap(tough);
        host.RunUntil(() => Player.ui_failure != null);

        // Starts the next job while the popup of the refused one is still up, so the popup's end
        // falls into this job and must not cancel it.
        host.Work(next);

        Assert.Equal(Props.State.NotExist, next.state.state);
    }

    /// <summary>A tap again while the marker still says why is a new try, answered again, not a call to stop.</summary>
    [Fact]
    public void TappingAgainWhileTurnedAwayAsksAgain()
    {
        using var host = SavedGames.Start(Milestone.HalfIsland, adjust: data => data.property.SetHeartMin(0));
        Props anvil = Prop(Anvil_0, Spot, 0);
        host.Tap(anvil.Object.Child("touch"));
        host.RunUntil(() => Player.ui_failure != null);
        UIFailures first = Player.ui_failure!;

        host.Run(0.3);
        host.Tap(anvil.Object.Child("touch"));
        host.Run(0.1);
        // The variable is not assigned again, so this holds because a destroyed popup compares
        // equal to null. Assert.Null would look at the reference itself.
        Assert.True(first == null);
        Assert.True(Player.ui_failure != null && Player.target_props == anvil && anvil.selector != null);

        // Once the answer has gone, a tap asks again as well.
        host.RunUntil(() => Player.ui_failure == null && Player.target_props == null);
        host.Tap(anvil.Object.Child("touch"));
        host.RunUntil(() => Player.ui_failure != null, 2);
    }

    [Fact]
    public void TheLastHeartMayBeLostAndOnlyTheNextHitAfterTheGuardKills()
    {
        using var host = SavedGames.Start(Milestone.Village, adjust: data => data.property.SetHeartMin(1));

        // A hit of nothing is reported as a miss and starts no guard, since the hit right after it
        // lands.
        Assert.False(Player.SetHurt(0));
        Assert.Single(Scenes.FindAll<Effect>(), effect => effect.type == Effect.Type.Miss);
        Assert.True(Player.SetHurt(2));
        host.Run(0.4);
        Assert.False(Player.SetHurt(2));
        // A hit of 2 on a single half heart stops at 0 and leaves him standing. The guard still
        // holds after 0.4 seconds and is over after 0.6, when the next hit kills.
        Assert.Equal((State.Idle, 0), (Player.state, Saved.property.heart.min));

        host.Run(0.2);
        Player.SetHurt(2);
        Assert.Equal(State.Death, Player.state);
    }

    [Fact]
    public void AHitNeitherStopsAWalkToAPropNorLandsDuringTheWork()
    {
        using var host = SavedGames.Start(Milestone.Village);
        Props tree = Prop(Tree_0, Obstacle, 0);
        host.Tap(tree);
        Assert.True(Player.SetHurt(2));
        Assert.True(Player.state == State.Run && tree.selector != null);

        host.RunUntil(() => Player.state == State.Axe);
        // The same hit that landed during the walk is refused once he swings the axe.
        Assert.False(Player.SetHurt(2));
        host.RunUntil(() => tree.state.state == Props.State.NotExist);
    }

    /// <summary>
    /// Killing the game at the moment of death must not save the player from it: both ways lead to
    /// the recovery node on the field, with the laboratory left.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADeathInTheLaboratoryEndsOnTheBeachEvenIfTheGameIsKilledAtOnce(bool killed)
    {
        using var host = SavedGames.StartOnFloor(18, adjust: data =>
        {
            data.Equip(Thing.Sword, 1);
            data.property.SetHeartMin(0);
        });
        int coins = Saved.property.coin;
        host.RunUntil(() => Player.state == State.Death);

        if (killed)
        {
            host.Resume(orderly: false);
        }
        else
        {
            // Manager.instance is tested first because it can be missing while the scene changes,
            // when the player cannot be asked for his state.
            new TestPlayer(host).PlayUntil(() => Manager.instance != null && Player.state == State.Down);
            Assert.Equal(coins, Saved.property.coin);
        }

        Assert.Equal((Data.Region.Field, Map.RecoverNodeId, 0), (Player.region, Player.node.id, Saved.labo.floor));
        host.RunUntil(() => Player.state == State.Idle);
        Assert.Equal(Data.Off, Saved.property.down_state);
    }

    [Theory]
    [InlineData(State.Mining)]
    [InlineData(State.Doing)]
    [InlineData(State.Manufact)]
    [InlineData(State.Run)]
    public void DeathEndsWhateverThePlayerWasDoing(State doing)
    {
        using var host = SavedGames.Start(
            Milestone.BeforeKraken, adjust: data => data.Place(Data.Area.UnderGround, 952));
        Field.enemy_fix = true;
        // Doing and Run share the last case: a tap on that prop makes him run to it first and then
        // work on it, and the wait below picks the moment.
        host.Tap(doing switch
        {
            State.Mining => Prop(UnderGroundRock, Obstacle, 21),
            State.Manufact => Prop(Mob, Ch, 12),
            _ => Prop(FairyItem, Reuse, 1),
        });
        host.RunUntil(() => Player.state == doing);

        Player._setDeath();
        host.RunUntil(() => UIGameOver.instance != null);
        Assert.True(Player.progress == null && !UIManufact.IsActive());

        new TestPlayer(host).PlayUntil(() => Manager.instance != null && Player.state == State.Down);
        Assert.Equal(Map.RecoverNodeId_UnderGround, Player.node.id);
    }

    [Fact]
    public void AWalkGoesRoundSomeoneInTheWayAndWaitsBeforeSomeoneOnItsGoal()
    {
        using var host = SavedGames.Start(Milestone.Awake);
        // Borrows an enemy from the pool merely as a name to occupy the node; it is not sent out.
        Enemy bystander = Field.unused[0];
        Node(140).SetOccupied(bystander);
        List<int> walked = [];

        Player.RequestMove(138, false);
        host.RunUntil(() =>
        {
            walked.Add(Player.node.id);
            return Player.state == State.Idle;
        });
        Assert.Equal(138, Player.node.id);
        Assert.DoesNotContain(140, walked);

        host.WalkTo(140);
        // With the goal itself taken he stops one node short, at 139, and still holds 140 as the
        // end of his way.
        Assert.Equal((139, 140), (Player.node.id, Player.GetLastNode()));
        // Only his own node and the bystander's may be taken; a third would be one he forgot to
        // free on the way.
        Assert.Equal(
            [139, 140],
            Player.astar.nodes.OfType<ANode>().Where(node => !node.CanOccupied(null)).Select(node => node.id));
    }

    /// <summary>
    /// Wherever he can walk on the island, nothing drawn in front of him hides the castaway: nearly all of his figure
    /// shows, as himself or as his faint copy over a tree.
    /// </summary>
    [Fact]
    public void NothingOnTheIslandHidesTheCastaway()
    {
        using HeadlessHost host = SavedGames.Start(Milestone.HalfIsland);
        CharacterMain main = Player;
        List<ANode> reached = [];
        // Fills the list with the nodes he can walk to from where he stands, so that only those
        // are tried.
        main.astar.Flood(main.node.id, main, reached);
        List<string> hidden = [];
        foreach (ANode node in reached)
        {
            Teleport(node.id);
            host.Step(2);
            List<Compositor.Drawn> drawn = new Compositor().Look();
            int mine = 0, shown = 0;
            Rect bounds = main.body.Bounds;
            // Samples the middle of each unit square, hence the 0.5, and skips the points where
            // his sprite shows nothing.
            for (float x = bounds.X + 0.5f; x < bounds.Max.X; x++)
            {
                for (float y = bounds.Y + 0.5f; y < bounds.Max.Y; y++)
                {
                    var world = new Vector2(x, y);
                    if (!main.body.ShowsAt(world))
                    {
                        continue;
                    }

                    Vector2 screen = Camera.Main!.WorldToScreen(world);
                    // The drawing list runs from back to front, so the last sprite that shows at
                    // this point is the one the player sees. Anything on the canvas is left out.
                    Renderer? front = drawn.LastOrDefault(d => !d.OnCanvas && d.Screen.Contains(screen)
                        && d.Renderer is SpriteRenderer sr && sr.ShowsAt(world)).Renderer;
                    mine++;
                    shown += front == main.body || front == main.see_through ? 1 : 0;
                }
            }

            // A tenth may be covered: of 200 points, 180 have to show. Failing nodes are collected
            // so that one run names them all.
            if (shown < 0.9 * mine)
            {
                hidden.Add($"{node.id}: {shown} of {mine}");
            }
        }

        Assert.Empty(hidden);
    }
}
