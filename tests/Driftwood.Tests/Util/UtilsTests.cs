/*
 * Checks the Utils helpers for timing, rounding, naming, weighted choice, component search and
 * geometry against a headless host. xUnit builds a new instance for each test case, so the host,
 * the scene object and its MyMono are fresh each time and Dispose closes the host. Timed routines
 * run on that MyMono through Frames, which counts the host's frames until the routine calls back.
 */
namespace Driftwood.Tests;

public sealed class UtilsTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the stage is open before the scene object is
    /// made.
    /// </summary>
    private readonly HeadlessHost host = Stage.Open();
    private readonly SceneObject obj = new("subject");
    private readonly MyMono owner;

    public UtilsTests() => owner = obj.AddComponent<MyMono>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void RoutinesTakeTheirNumberOfFramesAndEndOnTheirTargets()
    {
        SpriteRenderer sr = obj.AddComponent(new SpriteRenderer { Color = new Color(1, 0, 0) });
        var target = new Vector2(10, 20);

        Assert.Equal(1, Frames(done => Utils.Delay(0, done)));
        Assert.Equal(10, Frames(done => Utils.Scaling(obj, 0, 2, 0.01f, 0.1f, done)));
        // Zero frames means the routine called back while it was being started, before the host
        // ran a frame.
        Assert.Equal(0, Frames(done => Utils.Fade(sr, 1, 0.25f, done, 0)));
        Assert.Equal(10, Frames(done => Utils.Fade(sr, 1, 0, done)));
        Assert.InRange(Frames(done => Utils.TransitionAlpha(sr, 0, 0.5f, done, 100)), 60, 61);
        Assert.InRange(Frames(done => Utils.Move(obj, Vector2.Zero, target, done)), 6, 7);
        Assert.Equal(36, Frames(done => Utils.Shake(obj, 10, 3, done)));
        // Holds the end state of the whole sequence: Shake has to leave the object where Move put
        // it, and the alpha of 0.5 comes from TransitionAlpha, the last to change it after both
        // fades.
        Assert.Equal((target, new Vector2(2), new Color(1, 0, 0, 0.5f)), (obj.LocalPosition, obj.LocalScale, sr.Color));

        // With per_max at 0.5 the move calls back about halfway, so X ends near 5 on its way to
        // 10.
        Frames(done => Utils.Move(obj, Vector2.Zero, target, done, 100, per_max: 0.5f));
        Assert.InRange(obj.LocalPosition.X, 4.8f, 5);
    }

    [Fact]
    public void ARoutineThatIsReplacedNeverCallsBack()
    {
        string called = "";
        Routine slot = Utils.RunCoroutine(owner, Utils.Delay(0.1f, () => called += "old"), null);
        // Passing the first routine as the slot replaces it. The run outlasts both delays, so an
        // old routine still alive would have added its word first.
        Utils.RunCoroutine(owner, Utils.Delay(0.2f, () => called += "new"), slot);
        host.Run(1);
        Assert.Equal("new", called);
    }

    /// <summary>
    /// Max stands for the facing held before. It is kept only when x is zero and y is not; any
    /// sideways part decides by its sign, and no movement at all gives Right.
    /// </summary>
    [Theory]
    [InlineData(0, 1, Utils.Dir.Max)]
    [InlineData(0, -3, Utils.Dir.Max)]
    [InlineData(-0.01f, 5, Utils.Dir.Left)]
    [InlineData(-1, -1, Utils.Dir.Left)]
    [InlineData(1, -1, Utils.Dir.Right)]
    [InlineData(0, 0, Utils.Dir.Right)]
    public void OnlyStraightUpOrDownKeepsTheFacing(float x, float y, Utils.Dir facing) =>
        Assert.Equal(facing, Utils.GetDir(Utils.Dir.Max, Vector2.Zero, new Vector2(x, y)));

    /// <summary>
    /// Ceil3rd gives the nearest hundredth, with the tie 0.125 going to 0.12. Ceil3rdUp is no plain
    /// ceiling: 1.2345 becomes 1.24 and -1.2345 moves away from zero to -1.24, yet 1.231 stays at
    /// 1.23.
    /// </summary>
    [Theory]
    [InlineData(0.125f, 0.12f, 0.12f)]
    [InlineData(1.231f, 1.23f, 1.23f)]
    [InlineData(1.2345f, 1.23f, 1.24f)]
    [InlineData(-1.2345f, -1.23f, -1.24f)]
    public void PositionsAreRoundedToHundredths(float value, float nearest, float up) =>
        Assert.Equal((nearest, up), (Utils.Ceil3rd(value), Utils.Ceil3rdUp(value)));

    [Theory]
    [InlineData("FenceWood_0", "fence_wood_0")]
    [InlineData("Speed_Up", "speed_up")]
    [InlineData("Tent_underground", "tent_underground")]
    public void EnumNamesBecomeContentNames(string member, string name) => Assert.Equal(name, Utils.CorrectStr(member));

    [Fact]
    public void AChoiceFollowsItsWeights()
    {
        Assert.Equal(-1, Utils.GetRandomVariableIndex(0, 0));
        // ToLookup draws all 4000 at once, so the two checks below see the same draws. Weights 3
        // and 1 make index 1 due about 3000 times, with a standard deviation near 27; the band of
        // 100 either way leaves little room for chance failures.
        ILookup<int, int> drawn = Enumerable.Range(0, 4000).ToLookup(_ => Utils.GetRandomVariableIndex(0, 3, 0, 1));
        Assert.Equal([1, 3], drawn.Select(index => index.Key).Order());
        Assert.InRange(drawn[1].Count(), 2900, 3100);
    }

    [Fact]
    public void RegrowthCountsWholeSecondsOfTheWallClock()
    {
        long harvested = Clock.UtcNow.UtcTicks;
        // 29.9 seconds count as 29 whole ones, so a wait of 29 is over and one of 30 is not.
        host.Clock.Advance(TimeSpan.FromSeconds(29.9));
        Assert.Equal((true, false), (Utils.IsPassedTime(harvested, 29), Utils.IsPassedTime(harvested, 30)));
        Assert.False(Utils.IsPassedTime(harvested, -1));
        Assert.True(Utils.IsPassedTime(-1, 30));
    }

    [Fact]
    public void ComponentsAreCollectedChildFirstWithoutTheParentsOwn()
    {
        // The tree is x with a below it, b with c below it, and d, all under the subject, whose
        // own MyMono must not be found.
        SceneObject excluded = Child("x", obj);
        excluded.AddComponent<BoxCollider>();
        Child("a", excluded);
        Child("c", Child("b", obj));
        Child("d", obj);

        Assert.Equal("xabcd", Collect(true));
        // An excluded type drops x itself. With searchBelow its child a is still found; without it
        // the whole branch is skipped, while c, under the unexcluded b, stays.
        Assert.Equal("abcd", Collect(true, typeof(BoxCollider)));
        Assert.Equal("bcd", Collect(false, typeof(BoxCollider)));

        static SceneObject Child(string name, SceneObject parent) =>
            new SceneObject(name, parent).AddComponent<MyMono>().Object;

        string Collect(bool searchBelow, params Type[] types)
        {
            List<MyMono> found = [];
            Utils.SetList(obj, found, searchBelow, types);
            return string.Concat(found.Select(component => component.Name));
        }
    }

    [Fact]
    public void SegmentsCrossOnlyWithinBoth()
    {
        Assert.True(Utils.GetIntersect(new(0, 0), new(4, 0), new(1, -1), new(1, 3), out Vector2 crossing));
        Assert.Equal(new Vector2(1, 0), crossing);
        // The misses in turn: the second segment starts above the first, it passes beyond the
        // first's end, and it lies along the first, where an overlap is not a crossing.
        Assert.False(Utils.IsIntersect(new(0, 0), new(4, 0), new(1, 1), new(1, 3)));
        Assert.False(Utils.IsIntersect(new(0, 0), new(4, 0), new(5, -1), new(5, 3)));
        Assert.False(Utils.IsIntersect(new(0, 0), new(4, 0), new(1, 0), new(3, 0)));
        Assert.Equal(new Vector2(1, 2), new Utils.Corner(Vector2.Zero, Vector2.Zero, new(4, 4)).Nearest(new(1, 9)));
    }

    [Fact]
    public void AnErrorIsLoggedAndEndsTheGame()
    {
        host.ExpectError("broken t:");
        Utils.Error("broken");
        Assert.True(host.Runtime.QuitRequested);
    }

    private int Frames(Func<Action, IEnumerator<Wait>> routine)
    {
        (long start, bool done) = (host.Frames, false);
        owner.StartRoutine(routine(() => done = true));
        host.RunUntil(() => done);
        return (int)(host.Frames - start);
    }
}
