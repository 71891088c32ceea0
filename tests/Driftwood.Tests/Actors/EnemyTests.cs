/*
 * Drives ordinary enemies through theft, combat, drops and guarding, and compares the outcome with
 * the player's stock, the map and the enemy pool. Thieves come from ActorScript.Thief, which sends
 * out one and keeps others from following; fighters come from Chaser, which puts a chosen kind on
 * a chosen node. Both set enemy_fix on the field manager, and a test that wants enemies to come
 * out by themselves leaves it alone. The field keeps five enemies, which move between its enemies
 * and unused lists.
 */
using static Driftwood.Game.Props.Type;
using static Driftwood.Tests.Actors.ActorScript;
using static Driftwood.Tests.World.WorldScript;
using State = Driftwood.Game.Character.State;
using Thing = Driftwood.Game.Data.Item.Type;

namespace Driftwood.Tests.Actors;

public class EnemyTests
{
    /// <summary>
    /// Either way the thief ends up back in the pool. Beaten, it leaves 3 iron to the player and
    /// counts as hunted; unbeaten, it reaches the enemies' start node and the player gains nothing.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AThiefCarriesTheOreHomeUnlessItIsBeatenOnTheWay(bool beaten)
    {
        using var host = SavedGames.Start(Milestone.HalfIsland);
        int iron = Saved.item.GetItemCount(Thing.Iron);
        Enemy thief = Thief();
        EnemyManager.StealInfo claim = thief.steal_info!;
        Assert.NotSame(claim, Field.GetStealProps(0));

        // The sprite on the thief appears once it holds the ore, and from then on the ore can no
        // longer be gathered.
        host.RunUntil(() => thief.item_sr!.Sprite is not null);
        Assert.False(Prop(Iron, Props.Category.Reuse).CanGetItem());
        if (beaten)
        {
            thief.SetHurt(2);
        }

        host.RunUntil(() => Field.enemies.Count == 0);
        Assert.Equal(iron + (beaten ? 3 : 0), Saved.item.GetItemCount(Thing.Iron));
        Assert.Equal(beaten, Saved.property.IsEnemyHunt(0));
        Assert.Equal(!beaten, thief.node.id == Map.EnemyStartNodeId);
        // Being gone includes giving up the claim on the ore, hiding the body and returning to the
        // pool exactly once: five distinct entries rule out one that is missing or entered twice.
        Assert.True(claim.enemy == null && !thief.body.Enabled && Field.unused.Distinct().Count() == 5);
    }

    [Fact]
    public void AThiefThatIsKnockedBackStillWalksToTheOreBeforeItSteals()
    {
        using var host = SavedGames.Start(Milestone.HalfIsland, adjust: data => data.Stock(0, Thing.Sword));
        Enemy thief = Thief();
        host.RunUntil(() => thief.node.id is 1326 or 1327);
        // Adding one row's worth of nodes puts the player in the same column of the next row, next
        // to the thief.
        Teleport(thief.node.id + Map.HorizontalNodes);
        thief.attack_time = thief.AttackInterval;

        Assert.True(thief.SetHurt(1));
        // A push node other than Data.Ignore shows that the blow really moved the thief, without
        // which the rest would prove nothing.
        Assert.NotEqual(Data.Ignore, thief.push_node_id);
        host.RunUntil(() => thief.state == State.Jump);

        // Jump is the state of the theft. The thief must be on the ore's own event node by then
        // and not on the node it was pushed to.
        Assert.Equal(Prop(Iron, Props.Category.Reuse).GetEventNodeId(thief.Position, thief), thief.node.id);
    }

    [Fact]
    public void AThiefGivesUpOnASpotThatStaysTakenAndOneRemovedMidTheftStaysInThePool()
    {
        using var host = SavedGames.Start(Milestone.HalfIsland, adjust: data => data.Stock(0, Thing.Sword));
        ANode spot = Node(Prop(Iron, Props.Category.Reuse).GetEventNodeId(Vector2.Zero, Player));
        // Marks the node as taken by the player without moving him there, so the thief finds its
        // goal occupied for as long as the test likes.
        spot.SetOccupied(Player);
        Enemy thief = Thief();
        host.RunUntil(() => thief.retry_node_id == spot.id);
        // Still looking after 9.5 seconds and on its way home within one more: the thief's
        // patience ends between 9.5 and 10.5 seconds after it starts to wait.
        host.Run(9.5);
        Assert.Equal(Enemy.Purpose.FindItem, thief.enemy_data.purpose);
        host.RunUntil(() => thief.enemy_data.purpose == Enemy.Purpose.Return, seconds: 1);
        host.RunUntil(() => Field.enemies.Count == 0);

        spot.UnsetOccupied(Player);
        thief = Thief();
        host.RunUntil(() => thief.state == State.Jump);
        EnemyManager.DisposeAll(Data.Region.Field);
        // Gives steps left over from the broken-off theft time to do harm. The thief must stay in
        // the pool with no purpose and no ore in its hands.
        host.Run(2);
        Assert.Equal(
            (5, Enemy.Purpose.None, null), (Field.unused.Count, thief.enemy_data.purpose, thief.item_sr!.Sprite));
    }

    /// <summary>
    /// Without a fence the thief steals the iron. A wooden fence leaves the iron as its target but
    /// turns the action into Destroy, and an iron fence makes it steal from Rock_0 instead.
    /// </summary>
    [Theory]
    [InlineData(Props.Type.None, Iron, EnemyManager.StealInfo.Action.Steal)]
    [InlineData(FenceWood_1, Iron, EnemyManager.StealInfo.Action.Destroy)]
    [InlineData(FenceIron_1, Rock_0, EnemyManager.StealInfo.Action.Steal)]
    public void WoodSendsAThiefToTheFenceAndIronToAnotherTarget(
        Props.Type fence, Props.Type target, EnemyManager.StealInfo.Action action)
    {
        using var host = SavedGames.Start(Milestone.HalfIsland);
        SavedGames.Build(fence, Props.Category.Art, fence == Props.Type.None ? [] : [0]);

        Enemy thief = Thief();

        Assert.Equal((target, action), (thief.target_props!.type, thief.steal_info!.action));
    }

    [Fact]
    public void BeatingTheFirstThiefDoesNotStallTheStory()
    {
        using var host = SavedGames.Start(Milestone.Village);
        Events.Fire(Events.Trigger.AppearSkeleton, Data.Area.Island, Data.Region.Field, null, false);
        host.RunUntil(() => Field.enemies.Count == 1);

        Field.enemies[0].SetHurt(2);
        host.Run(2);

        Assert.Equal(Props.State.Prepare, StateOf(FenceWood_0, Props.Category.Art));
        // The story goes on with another enemy, which must be out within 11 seconds of this point.
        host.RunUntil(() => Field.enemies.Count == 1, seconds: 11);
    }

    /// <summary>
    /// Against 8 points of power, sword 11 takes nothing, 12 takes 1 and 15 takes 4: each level
    /// above 11 is worth one point.
    /// </summary>
    [Theory]
    [InlineData(11, 8)]
    [InlineData(12, 7)]
    [InlineData(15, 4)]
    public void ASwordHurtsFromTheEnemysOwnLevelOnAndTheEnemyStrikesBack(int sword, int powerLeft)
    {
        using var host = SavedGames.Start(Milestone.Village, adjust: data => data.Equip(Thing.Sword, sword));
        Enemy goblin = Chaser(8, 139);

        host.RunUntil(() => goblin.state == State.Hurt);
        // A blow that takes nothing shows the failure marker and pushes nobody; one that takes
        // something does the reverse.
        Assert.Equal((powerLeft, powerLeft == 8), (goblin.cur_power, goblin.ui_failure != null));
        Assert.Equal(powerLeft == 8, goblin.push_node_id == Data.Ignore);

        // Raises the goblin's power so that it lives long enough to strike back, which costs the
        // player two half hearts.
        goblin.cur_power = goblin.max_power = 100;
        host.RunUntil(() => Saved.property.heart.min == Data.Property.InitHeart - 2);
    }

    [Fact]
    public void ThePendantTurnsBlowsAsideOnlyWithABetterSword()
    {
        using var host = SavedGames.Start(Milestone.Village, adjust: data => data.Equip(Thing.Protection, 10));
        // The rate climbs with the pendant's level and stops climbing at 25, which levels 10 and
        // 40 share.
        Assert.Equal([5, 5, 10, 20, 25, 25], ((int[])[1, 3, 4, 9, 10, 40]).Select(Enemy.GetEvasionRate));
        Enemy goblin = Chaser(8, 139);

        Assert.Equal(0, Misses(sword: 12));
        Assert.InRange(Misses(sword: 30), 200, 300);

        // Counts the zero results in 1000 draws. At a rate of 25 in a hundred about 250 are
        // expected, with a spread of roughly 14, so the range of 200 to 300 leaves room for
        // chance.
        int Misses(int sword)
        {
            Saved.Equip(Thing.Sword, sword);
            return Enumerable.Range(0, 1000).Count(_ => goblin.GetDamage(Player) == 0);
        }
    }

    [Fact]
    public void EveryDropListWeighsAHundred() =>
        Assert.All(Enemy.Parameters, row => Assert.Equal(100, row.drop_items!.Sum(drop => drop.probability)));

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void CavernEnemiesDropTheirItemsExceptDuringTheCountdown(bool countdown, int dropped)
    {
        using HeadlessHost host = countdown ? StartKrakenFight() : SavedGames.Start(Milestone.BeforeKraken);
        int iron = Saved.item.GetItemCount(Thing.Iron);
        Enemy slime = Chaser(10, 1446);
        // A probability of 100 takes chance out of the drop, so exactly 2 iron are due unless the
        // countdown forbids it.
        slime.SetDropItem(Thing.Iron, 2, 100);

        Vector2 fell = slime.Position;
        // Were the two close together, the position of the burst could not tell whose it was.
        Assert.True(Vector2.Distance(fell, Player.Position) > 4, "the beast must stand apart from the castaway");

        slime.SetHurt(100);

        Assert.Equal(iron + dropped, Saved.item.GetItemCount(Thing.Iron));
        // What it drops bursts out of the beast where it fell, not out of the castaway, so that it is seen to come
        // from that kind of beast.
        Vector2[] bursts = [.. Manager.instance.Object.Children.Select(child => child.GetComponent<ScatteredItem>())
            .OfType<ScatteredItem>().Select(burst => burst.Object.LocalPosition)];
        Assert.Equal(dropped > 0 ? [fell] : [], bursts);
    }

    /// <summary>
    /// A beast shows on its body what it may drop where its look does not already say it: the caves' kinds a jelly,
    /// kept in the jelly's own colours while the body is hue-turned; the cellar's slimes and goblins a bone. Judged as
    /// the cue audit judges, by the colours of what is drawn on the screen, all through a walk and a blow.
    /// </summary>
    [Theory]
    [InlineData(Milestone.CavernHalf, 10, Thing.FairyItem)]
    [InlineData(Milestone.CavernHalf, 11, Thing.FairyItem)]
    [InlineData(Milestone.CavernHalf, 12, Thing.FairyItem)]
    [InlineData(Milestone.DoctorBeaten, 3, Thing.Bone_0)]
    [InlineData(Milestone.DoctorBeaten, 7, Thing.Bone_0)]
    [InlineData(Milestone.DoctorBeaten, 4, Thing.Bone_0)]
    [InlineData(Milestone.DoctorBeaten, 8, Thing.Bone_0)]
    [InlineData(Milestone.DoctorBeaten, 6, Thing.None)]
    public void ABeastShowsWhatItMayDropInThatThingsOwnColours(Milestone milestone, int kind, Thing shown)
    {
        using var host = SavedGames.Start(milestone);
        Enemy beast = Chaser(kind, Player.node.GetAround());
        // Keeps the beast alive through the whole 1.5 seconds of looking, 30 looks of 0.05
        // seconds.
        beast.cur_power = beast.max_power = 100;
        Sprite jelly = SpriteAsset.GetUIItem(Thing.FairyItem)!, bone = SpriteAsset.GetUIItem(Thing.Bone_0)!;
        var frames = new HashSet<string>();
        for (int look = 0; look < 30; look++)
        {
            host.Run(0.05);
            // Takes what is really drawn of the beast: sprites at least half opaque that belong to
            // it or to its children, in the colours they have on screen.
            Sprite[] drawn = [.. Sight.Take(new Compositor()).Shown
                .Where(part => part.Renderer is SpriteRenderer { Sprite: not null } && part.Alpha >= 0.5f && IsWithin(part.Renderer.Object, beast.Object))
                .Select(part => Likeness.AsDrawn((SpriteRenderer)part.Renderer))];
            Assert.Contains(beast.body.Sprite!.Name, drawn.Select(sprite => sprite.Name));
            frames.Add(beast.body.Sprite!.Name);
            string seen = $"{look}: {string.Join(", ", drawn.Select(sprite => sprite.Name))}";
            if (beast.body.Sprite!.Name.EndsWith("_hurt_0", StringComparison.Ordinal))
            {
                // The flash of a blow draws the whole figure white for an instant.
                continue;
            }

            // The comparison binds first, so this reads: likeness to the jelly is found exactly
            // when the jelly is expected. The bone below is checked one way only, where it is
            // expected.
            Assert.True(shown == Thing.FairyItem == Likeness.Of(jelly, drawn) >= Likeness.Alike, seen);
            if (shown == Thing.Bone_0)
            {
                Assert.True(Likeness.Of(bone, drawn) >= Likeness.Alike, seen);
            }

            Assert.Equal(shown != Thing.None, beast.mark_sr!.Enabled);
            // The mark needs a material of its own, or the turning of the body's hue would colour
            // it too.
            Assert.NotSame(beast.body.Material, beast.mark_sr.Material);
            if (look == 15)
            {
                beast.SetHurt(1);
            }
        }

        // Fewer than three different frames would mean that the looks had caught no real movement.
        Assert.True(frames.Count >= 3, string.Join(", ", frames));

        static bool IsWithin(SceneObject part, SceneObject obj) =>
            part == obj || (part.Parent is { } parent && IsWithin(parent, obj));
    }

    [Fact]
    public void TheGuardStandsItsGroundAndStaysBeatenAndNoMoreThanFiveAreEverOut()
    {
        using var host = SavedGames.Start(Milestone.CavernHalf);
        host.Run(90);
        Assert.Equal(5, Field.enemies.Count);
        Assert.All(Field.enemies, enemy => Assert.True(enemy.node.id >= Map.PlayerSafeArea));

        Enemy guard = Field.enemies[0];
        // The guard has 10 points: 9 leave it with 1, still on node 1322, and the last one beats
        // it.
        guard.SetHurt(9);
        host.Run(1);
        Assert.Equal((1, Node(1322).pos), (guard.cur_power, guard.Position));
        guard.SetHurt(1);
        host.Step();
        // The game is killed one step after the guard falls, so its defeat must be stored at once
        // for it to stay away.
        host.Resume(orderly: false);

        Assert.Empty(Field.enemies);
        Assert.Equal(Props.State.NotExist, StateOf(GateKeeper, Props.Category.Enemy));
    }
}
