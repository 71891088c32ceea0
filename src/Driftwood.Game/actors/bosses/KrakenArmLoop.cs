namespace Driftwood.Game;

/// <summary>A tentacle that sways, dips and rises again by itself for as long as its object is active.</summary>
public abstract class KrakenArmLoop : MyMono
{
    private const float DiveTime = 0.5f;
    private const float RiseTime = 1;

    public Animator animator = null!;
    public State state = State.Ascend;
    public float elapsed_time;

    /// <summary>How long the current sway or dip lasts.</summary>
    public float limit;

    public enum State
    {
        Idle,
        Ascend,
        Runaway,
        Hurt,
    }

    public static string NameOf(int index) => "enemy_kraken_arm_" + index;

    public void Hurt() => Enter(State.Hurt, "ch_kraken_arm_hurt");

    public void FinishedHurt()
    {
        Sway();
        limit = Rng.Range(1f, 3f);
    }

    public void Death() => Enter(State.Hurt, "ch_kraken_arm_death");

    protected override void OnUpdate()
    {
        elapsed_time += Time.Delta;
        switch (state)
        {
            case State.Idle when elapsed_time > limit:
                Dive();
                (elapsed_time, limit) = (0, DiveTime);
                break;
            case State.Runaway when elapsed_time > limit:
                Rise();
                elapsed_time = 0;
                break;
            case State.Ascend when elapsed_time > RiseTime:
                Sway();
                limit = Rng.Range(0f, 2f);
                break;
        }
    }

    protected void Rise() => Enter(State.Ascend, "ch_kraken_arm_ascend");

    protected void Dive() => Enter(State.Runaway, "ch_kraken_arm_runaway");

    /// <summary>From a random point of the clip, so that no two arms move alike.</summary>
    protected void Sway()
    {
        Enter(State.Idle, "ch_kraken_arm_idle", Rng.Range(0f, 1f));
        elapsed_time = 0;
    }

    private void Enter(State next, string clip, float start = 0)
    {
        state = next;
        Utils.Play(animator, clip, 1, start);
    }
}
