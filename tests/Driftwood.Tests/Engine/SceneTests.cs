/*
 * Checks the life of scene objects: the order of stages in a frame, creation from templates, scene
 * changes and routines. Probes write the names of their hooks into the shared calls list, and the
 * tests compare that list with the expected order. The host's clock moves only when a test steps,
 * runs or minimises it, so waits can be counted in exact frames.
 */
namespace Driftwood.Tests;

public class SceneTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void AFrameRunsItsStagesInOrderAndOutlivesAnException()
    {
        using HeadlessHost host = Stage.Open(("a.clips", "clip c 1\n  event 0 Mark event"));
        host.ExpectError("on purpose");
        var obj = new SceneObject("o");
        Probe probe = obj.AddComponent(new Probe(calls)
        {
            Updating = () =>
            {
                // Destruction waits for the end of the frame, so the later stages still run on
                // this object although its update also throws. The second frame then adds nothing
                // to the list.
                obj.Destroy();
                throw new InvalidOperationException("on purpose");
            },
        });
        obj.AddComponent<Animator>().Play("c");
        probe.StartRoutine(Steps());

        host.Step(2);

        // "create" and "begun" come before any frame: AddComponent creates at once, and
        // StartRoutine runs the routine up to its first yield.
        Assert.Equal(["create", "begun", "start", "update", "routine", "event", "late", "end", "destroy"], calls);
        Assert.Contains(host.LogLines, line => line.Contains("on purpose") && line.Contains(nameof(Probe)));

        IEnumerator<Wait> Steps()
        {
            probe.Mark("begun");
            yield return Wait.NextFrame;
            probe.Mark("routine");
            yield return Wait.EndOfFrame;
            probe.Mark("end");
        }
    }

    [Fact]
    public void CreationWaitsForTheWholeTemplateAndForActivation()
    {
        using HeadlessHost host = Stage.Open(("a.layout", "layout t\n  hidden inactive"));
        SceneObject copy = new Template("copy", "t", obj =>
        {
            obj.AddComponent(new Probe(calls, "root "));
            obj.Child("hidden").AddComponent(new Probe(calls, "child "));
            calls.Add("built");
        }).Instantiate();
        // The root is created only after the whole build callback has run, and the child not at
        // all while its object is inactive.
        Assert.Equal(["built", "root create"], calls);

        copy.Child("hidden").SetActive(true);
        Assert.Equal("child create", calls[^1]);
    }

    [Fact]
    public void ASceneChangeLeavesOnlyWhatIsKeptAndTheRestEqualsNull()
    {
        using HeadlessHost host = Stage.Open();
        Probe lost = new SceneObject("child", new SceneObject("lost")).AddComponent(new Probe(calls));
        var kept = new SceneObject("kept");
        kept.KeepAcrossScenes();

        SceneLoad load = Scenes.LoadAsync("second");
        load.AllowActivation = false;
        host.Run(1);
        // With activation held back, loading stops at 0.9 and the first scene stays current; the
        // next step after the release completes the change.
        Assert.Equal((0.9f, "first"), (load.Progress, Scenes.CurrentName));
        load.AllowActivation = true;
        host.Step();

        // The variable still holds a reference, so == must treat a destroyed component as null.
        // The pattern "is null" ignores that operator, which is why Alive has to return a real
        // null.
        Assert.True(lost == null && lost.Alive() is null && kept != null);
        Assert.Equal(["kept", "camera"], Scenes.Roots.Select(root => root.Name));
    }

    /// <summary>
    /// At 60 frames a second 0.05 s is 3 frames and 2 s is 120. A part of a frame counts as a whole
    /// one, and even a wait of 0 takes one frame.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.01f, 1)]
    [InlineData(0.05f, 3)]
    [InlineData(2, 120)]
    public void AWaitLastsWholeFrames(float seconds, int frames)
    {
        using HeadlessHost host = Stage.Open();
        Routine routine = new SceneObject("o").AddComponent(new Probe(calls)).StartRoutine(Just(Wait.Seconds(seconds)));
        host.RunUntil(() => !routine.IsRunning);
        Assert.Equal(frames, host.Frames);
    }

    [Fact]
    public void OnlyRealWaitsEndWhileTimeStandsStillAndDeactivationEndsTheRest()
    {
        using HeadlessHost host = Stage.Open();
        Probe owner = new SceneObject("o").AddComponent(new Probe(calls));
        Time.Scale = 0;
        // Even a scaled wait of zero seconds, nested in another routine, must not end while the
        // scale is 0.
        Routine scaled = owner.StartRoutine(Just(Wait.For(Just(Wait.Seconds(0)))));
        Routine real = owner.StartRoutine(Just(Wait.RealSeconds(30)));

        host.Minimise(TimeSpan.FromSeconds(30));
        host.Step(5);
        Assert.Equal((true, false), (scaled.IsRunning, real.IsRunning));

        owner.Object.SetActive(false);
        Assert.False(scaled.IsRunning);
    }

    private static IEnumerator<Wait> Just(Wait wait)
    {
        yield return wait;
    }
}
