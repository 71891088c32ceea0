/*
 * Plays two short clips on a small object and checks which events are raised and what becomes of
 * the positions a clip has changed. Build hands the calls list to a Probe on the animated object,
 * and the tests read the events back from it.
 */
namespace Driftwood.Tests;

public class ClipTests
{
    private const string Clips = """
        clip once 0.5
          position part linear 0:0,0 0.5:30,0
          event 0 Mark first
          event 0.25 Mark middle
          event 0.5 Mark last
        clip round 0.5 loop
          event 0 Mark first
          event 0.5 Mark last
        """;

    private readonly List<string> calls = [];

    /// <summary>
    /// In 1.2 seconds the looping clip of 0.5 seconds ends twice and begins a third time, hence
    /// "first last first last first". At speed 0 the clip is only a pose, so not even the event at
    /// its very start or end is raised.
    /// </summary>
    [Theory]
    [InlineData("once", 1, 0, "first middle last")]
    [InlineData("once", 1, 0.6f, "last")]
    [InlineData("once", 0, 0, "")]
    [InlineData("once", 0, 1, "")]
    [InlineData("round", 1, 0, "first last first last first")]
    public void EventsAreRaisedOncePerPassAndNeverByAPose(string clip, float speed, float from, string expected)
    {
        using HeadlessHost host = Stage.Open(("a.clips", Clips));
        Animator animator = Build();
        animator.Speed = speed;
        animator.Play(clip, from);
        host.Run(1.2);
        Assert.Equal(expected, string.Join(' ', calls.Where(call => call is "first" or "middle" or "last")));
    }

    [Fact]
    public void TheNextClipUndoesTheLast()
    {
        using HeadlessHost host = Stage.Open(("a.clips", Clips));
        Animator animator = Build();
        SceneObject part = animator.Object.Child("part");
        animator.Play("once");
        host.Step(15);
        // The track runs from 0 to 30 in 0.5 seconds, so 15 is its halfway point.
        Assert.Equal(15, part.LocalPosition.X, 0.01);

        animator.Play("round");
        // The new clip has no track for the part, which must be back at its place from Build at
        // once, without another step.
        Assert.Equal(new Vector2(7, 7), part.LocalPosition);
    }

    private Animator Build()
    {
        var obj = new SceneObject("o");
        // A place away from zero tells a restored position from the clip's own start at 0,0.
        _ = new SceneObject("part", obj) { LocalPosition = new Vector2(7, 7) };
        obj.AddComponent(new Probe(calls));
        return obj.AddComponent<Animator>();
    }
}
