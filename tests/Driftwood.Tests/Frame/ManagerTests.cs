/*
 * Runs the whole game headless and checks what its managers do from frame to frame: start-up,
 * update registration, the back key, drawing order, movement, light, layout and memory use. Most
 * tests start from a saved milestone, act through taps, keys or direct calls, let game time pass,
 * and read the result from the game's singletons. The registration test uses Tickers, which write
 * their names into ticks, and Frame, which returns the names written during one step.
 */
namespace Driftwood.Tests;

public sealed class ManagerTests
{
    private readonly List<string> ticks = [];

    /// <summary>
    /// The last number is how many seconds the opening lasts. Music and touch must both start
    /// between 0.1 and 0.3 s after it: for a new game, between 5.1 and 5.3 s after the scene
    /// appears.
    /// </summary>
    [Theory]
    [InlineData(Milestone.NewGame, "map_0", "bgm_field_0", 5)]
    [InlineData(Milestone.CavernArrival, "underground", "bgm_underground_0", 0)]
    public void TheTitleLeadsToTheSavedAreaWhoseMusicWaitsForTheOpening(
        Milestone save, string scene, string music, double opening)
    {
        using HeadlessHost host = save == Milestone.NewGame ? new HeadlessHost() : SavedGames.Start(save);
        host.Restart();
        host.Run(0.5);
        Assert.Equal("load", Scenes.CurrentName);

        host.RunUntil(() => Scenes.CurrentName == scene, 1);
        host.Run(opening + 0.1);
        Assert.DoesNotContain(music, host.Runtime.Mixer.Sounding().Select(clip => clip.Name));
        Assert.Equal([TouchManager.eMode.IGNORE], Manager.instance.touch_ui.mode);

        host.Run(0.2);
        Assert.Contains(music, host.Runtime.Mixer.Sounding().Select(clip => clip.Name));
        Assert.Equal([TouchManager.eMode.UI], Manager.instance.touch_ui.mode);
        Assert.Equal(scene == "map_0" ? DateManager.DaytimeColor : DateManager.NightColor, Lighting.Ambient);
    }

    [Fact]
    public void RegistrationsAndRemovalsTakeEffectAfterThePass()
    {
        using HeadlessHost host = SavedGames.Start(Milestone.Awake);
        (Ticker a, Ticker b, Ticker c) = (NewTicker("a"), NewTicker("b"), NewTicker("c"));
        Array.ForEach([a, b, c], Manager.AddUpdate);
        Manager.RemoveUpdate(c);
        // The changes asked for so far are applied after this pass, so nobody ticks yet. By the
        // next pass c has been added and removed again, which leaves a and b.
        Assert.Equal("", Frame(host));
        Assert.Equal("ab", Frame(host));

        // Removing and adding a between two passes must leave it registered once, without a
        // warning about a duplicate.
        Manager.RemoveUpdate(a);
        Manager.AddUpdate(a);
        // Runs in the middle of a pass: b still ticks in this one and c does not, and the next
        // pass gives "ac".
        a.Once = () =>
        {
            Manager.RemoveUpdate(b);
            Manager.AddUpdate(c);
        };
        Assert.Equal("ab", Frame(host));
        Assert.Equal("ac", Frame(host));
        Assert.DoesNotContain(host.Warnings, line => line.Contains("duplicate"));

        // The second registration of a is refused with a warning, so a ticks once a frame. Because
        // c is destroyed before its removal is applied, the pass must also cope with an entry
        // whose object is gone.
        Manager.AddUpdate(a);
        Manager.RemoveUpdate(c);
        c.Object.DestroyNow();
        Assert.Equal("aa", Frame(host) + Frame(host));
        Assert.Single(host.Warnings, line => line.StartsWith("Add updates duplicate. a t:"));

        Manager.Pause();
        Assert.Equal("", Frame(host));
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Menu)]
    public void TheBackKeyClosesOneThingAtATimeAndThenQuits(Key key)
    {
        using HeadlessHost host = SavedGames.Start(Milestone.Awake);
        TapAndWait(UI.instance.Object.Child("menu/b_menu"));
        TapAndWait(UI.instance.Object.Child("menu/b_setting"));
        SceneObject languages = UISetting.instance!.lang_detail.root;
        languages.SetActive(true);

        // Three things are open: the language list, the settings and the menu. The first key
        // closes only the list and leaves Setting current, the second goes back to Menu, the third
        // to None, and none of them may quit.
        foreach (UIMenu.Type left in (UIMenu.Type[])[UIMenu.Type.Setting, UIMenu.Type.Menu, UIMenu.Type.None])
        {
            host.Strike(key);
            host.Run(1);
            Assert.Equal((left, false, false), (UIMenu.current_menu, languages.Active, host.Runtime.QuitRequested));
        }

        // With nothing left open the key asks to quit, even while the manager is paused.
        Manager.Pause();
        host.Strike(key);
        Assert.True(host.Runtime.QuitRequested);

        void TapAndWait(SceneObject button)
        {
            host.Tap(button);
            host.Run(1);
        }
    }

    [Fact]
    public void AStoryThatWasLeftHalfToldIsFinishedAtTheNextStart()
    {
        using HeadlessHost host = SavedGames.Start(Milestone.Village);
        // Records only the first event of the story and restarts, so the events that follow from
        // it have to be made up for during the start.
        DataHolder.Get().events.Occur(Events.Trigger.PicStorySkeleton);
        host.Restart();
        host.RunUntil(() => Manager.instance != null);
        Assert.All(
            [Events.Trigger.AppearSkeleton, Events.Trigger.PrepareFenceWood_0, Events.Trigger.FirstStealItem],
            trigger => Assert.True(DataHolder.Get().events.IsOccured(trigger)));
    }

    [Fact]
    public void LowerSpritesAndHigherGroundLayersAreDrawnLater()
    {
        using HeadlessHost host = SavedGames.Start(Milestone.Awake);
        // Listed from back to front. The offset puts the fourth at 150 - 60 = 90, below the two at
        // 100, and the last is in front despite its height because its ground is higher. The two
        // at 100 must still get different orders.
        Sorted[] backToFront = [Stand(0, 200), Stand(0, 100), Stand(0, 100), Stand(0, 150), Stand(1, 300)];
        backToFront[3].SetSortedOffset(-60);
        // No sprite stands on grounds 2 to 8, and one beyond such a gap keeps order 0.
        Sorted pastAGap = Stand(9, 0);
        // A destroyed sprite stays registered here, and sorting the others must get past it.
        Stand(0, 120).Object.DestroyNow();

        host.Run(0.12);

        int[] orders = [.. backToFront.Select(sorted => sorted.sr.SortingOrder)];
        Assert.Equal(orders.Distinct().Order(), orders);
        Assert.True(orders[0] >= SortedManager.base_oil);
        Assert.Equal(0, pastAGap.Object.Get<SpriteRenderer>().SortingOrder);

        static Sorted Stand(int ground, float y)
        {
            var obj = new SceneObject("sorted") { LocalPosition = new Vector2(0, y) };
            obj.AddComponent<SpriteRenderer>();
            Sorted sorted = obj.AddComponent<Sorted>();
            SortedManager.Add(Data.Region.Field, ground, sorted);
            return sorted;
        }
    }

    /// <summary>
    /// Two steps of 0.01 s towards 0.9. Without boots the first reaches 0.5 and the second would
    /// reach 1.0, so it stops at the target and returns true. At level 10 the first covers 0.75,
    /// still short of 0.9, so each row needs exactly two steps.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(3, 0.57f)]
    [InlineData(10, 0.75f)]
    public void BootsLengthenAStepThatNeverPassesItsTarget(int bootsLevel, float step)
    {
        using var host = new HeadlessHost();
        if (bootsLevel > 0)
        {
            DataHolder.Get().Equip(Data.Item.Type.Boots, bootsLevel);
        }

        Ticker walker = NewTicker("walker");
        var target = new Vector2(0.9f, 0);
        Assert.False(walker.MoveTowards(target, 0.01f));
        Assert.True(walker.MoveTowards(target, 0.01f));
        // prev_pos holds the place before the last step, which is the length of the first one, as
        // the walker starts at 0.
        Assert.Equal((step, target), (walker.prev_pos.X, walker.Object.LocalPosition));
    }

    [Fact]
    public void TheLightFadesToEachZonesOwnColour()
    {
        using HeadlessHost host = SavedGames.Start(Milestone.Awake);
        DateManager.instance.SetTimeZone(DateManager.TimeZone.Evening);
        host.Run(2);
        Assert.Equal(DateManager.NightColor, Lighting.Ambient);

        DateManager.instance.SetTimeZone(DateManager.TimeZone.Daytime);
        host.Run(1);
        // Checked on the way as well as at the end, so a jump straight to the final colour cannot
        // pass unless its red is 0.65.
        Assert.Equal(0.65f, Lighting.Ambient.R, 0.001f);
        host.Run(1);
        Assert.Equal(DateManager.DaytimeColor, Lighting.Ambient);
    }

    [Fact]
    public void PinsFollowTheScreenAndGroupsShrinkOnlyOnANarrowOne()
    {
        using HeadlessHost host = SavedGames.Start(Milestone.Awake);
        var obj = new SceneObject("pinned") { LocalPosition = new Vector2(5, 5) };
        FixUI.AddFixPos(new FixUI.FixPos(-1, 1, obj, Camera.Main!));
        FixUI.Refresh();
        Assert.Equal(new Vector2(5, 316), obj.Position);
        // A screen of 1080 × 2340 is 0.46 as wide as it is high and shrinks the group to 0.82; one
        // of 0.75 leaves it at 1, not above.
        Assert.Equal(0.82f, new FixUI.FixScale().ScaleOn(new Vector2(1080, 2340)), 0.005f);
        Assert.Equal(1, new FixUI.FixScale().ScaleOn(new Vector2(1536, 2048)));
    }

    [Fact]
    public void StandingAndWalkingOnTheIslandAllocateNothingAFrame()
    {
        using HeadlessHost host = SavedGames.Start(Milestone.CompleteIsland);

        // A thief who sets out and a gift that slides in are events, not standing or walking.
        EnemyManager.GetInstance(Data.Region.Field)!.SetEnabled(false);
        Manager.RemoveUpdate(Scenes.FindAll<UIReward>().Single());
        var frames = new List<long>();
        // Wraps each step the host takes, so frames within Run, RunUntil and TapWorld are measured
        // too. The difference is taken before the list grows, so the list's own memory is not
        // counted, and only this thread's allocations are.
        host.StepWith = runtime =>
        {
            long flushes = runtime.Preferences.Flushes;
            long before = GC.GetAllocatedBytesForCurrentThread();
            runtime.Step();
            // A flush of the store and the frame that takes a tap may allocate.
            if (flushes == runtime.Preferences.Flushes && !Input.PointerReleased)
            {
                frames.Add(GC.GetAllocatedBytesForCurrentThread() - before);
            }
        };

        // The first round pays for whatever is made once.
        Play();
        frames.Clear();
        Play();

        Assert.True(frames.Count > 100, $"Only {frames.Count} frames were measured.");
        Assert.Equal(0, frames.Max());

        // Stands for 5 s, then walks to three nodes in turn, with up to 8 s for each. Both rounds
        // make the same visits, so the second meets nothing new.
        void Play()
        {
            host.Run(5);
            foreach (int node in (int[])[143, 647, 985])
            {
                host.TapWorld(ANode.GetCoord(Data.Region.Field, node) + new Vector2(3, 3));
                host.RunUntil(() => Manager.Main().node.id == node, 8);
            }
        }
    }

    private Ticker NewTicker(string name) => new SceneObject(name).AddComponent(new Ticker(ticks));

    private string Frame(HeadlessHost host)
    {
        ticks.Clear();
        host.Step();
        return string.Concat(ticks);
    }

    private sealed class Ticker(List<string> ticks) : Updater
    {
        public Action? Once { get; set; }

        public override void _Update()
        {
            ticks.Add(Name);
            Once?.Invoke();
            // Cleared after the call, so the action runs in one pass only.
            Once = null;
        }
    }
}
