namespace Driftwood.Engine;

/// <summary>A component with hooks and timed routines. A hook that throws is logged, and the frame goes on.</summary>
public abstract class Behaviour : Component
{
    internal readonly List<Routine> RunningRoutines = [];

    private bool active;
    private bool destroying;

    /// <summary>Whether the hooks are held back because the object is still being put together.</summary>
    internal bool Assembling { get; set; }

    internal bool Created { get; private set; }

    internal bool Started { get; set; }

    /// <summary>
    /// Runs the routine up to its first wait at once. It ends with this behaviour, or when its object is deactivated.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Runtime.Current.Routines.Start(this, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        while (RunningRoutines.Count > 0)
        {
            RunningRoutines[^1].Stop();
        }
    }

    public sealed override void DestroyNow()
    {
        if (destroying)
        {
            return;
        }

        destroying = true;
        FollowActivity();
        if (Created)
        {
            Call(Hook.Destroy);
        }

        base.DestroyNow();
    }

    internal sealed override void Attach(SceneObject owner)
    {
        base.Attach(owner);
        Runtime.Current.Graph.Add(this);
    }

    internal sealed override void FollowActivity()
    {
        bool now = Object.ActiveInScene && !destroying;
        if (!now)
        {
            StopAllRoutines();
        }

        if (now == active || Assembling)
        {
            return;
        }

        active = now;
        if (now && !Created)
        {
            Created = true;
            Runtime.Current.Graph.Enlist(this);
            Call(Hook.Create);
        }

        // The creation hook may have switched the object off again.
        if (now == active)
        {
            Call(now ? Hook.Activate : Hook.Deactivate);
        }
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Activate: OnActivate(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.Deactivate: OnDeactivate(); break;
                case Hook.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }

    /// <summary>The engine's own turn between the routines and the late hooks: clips and particles.</summary>
    internal virtual void OnAnimate() { }

    protected internal virtual void OnApplicationPause(bool paused) { }

    protected internal virtual void OnApplicationFocus(bool focused) { }

    protected internal virtual void OnApplicationQuit() { }

    /// <summary>Runs once, inside the call that creates the object or first makes it active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnActivate() { }

    /// <summary>Runs once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDeactivate() { }

    protected virtual void OnDestroy() { }
}
