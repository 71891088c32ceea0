/*
 * Keeps the scene tree and drives the hooks of behaviours. Add lets a new behaviour follow its
 * object's activity at once, or holds it until Assemble has finished building. Its first
 * activation calls Enlist, which queues it for OnStart and subscribes it to the frame hooks it
 * overrides; until RunStartHooks has started it, Run calls only its OnAnimate. DestroyLater queues
 * entities for DestroyPending, and AdvanceLoad opens a scene whose load is done.
 */
using System.Reflection;

namespace Driftwood.Engine;

/// <summary>All objects of a running game, and the lists through which their hooks are called.</summary>
internal sealed class SceneGraph
{
    /// <summary>
    /// Hook.Update, Animate and LateUpdate have the values 0 to 2, which index the subscribers, so
    /// they must stay first in Hook.
    /// </summary>
    private static readonly Hook[] FrameHooks = [Hook.Update, Hook.Animate, Hook.LateUpdate];
    private static readonly Dictionary<Type, Hook[]> OverriddenHooks = [];

    private readonly List<Behaviour>[] subscribers = [[], [], []];
    private readonly List<Behaviour> unstarted = [];
    private readonly List<Entity> doomed = [];
    private List<Behaviour>? assembling;
    private int lastInstanceId;

    public List<SceneObject> Roots { get; } = [];

    public List<Camera> Cameras { get; } = [];

    public List<Canvas> Canvases { get; } = [];

    public string SceneName { get; private set; } = "";

    public SceneLoad? Loading { get; set; }

    public int NextInstanceId() => ++lastInstanceId;

    public IEnumerable<SceneObject> AllObjects() => Roots.SelectMany(root => root.SelfAndDescendants());

    public void Add(Behaviour behaviour)
    {
        if (assembling is null)
        {
            behaviour.FollowActivity();
            return;
        }

        behaviour.Assembling = true;
        assembling.Add(behaviour);
    }

    /// <summary>Holds creation hooks back until <paramref name="build"/> has put everything in place.</summary>
    public void Assemble(Action build)
    {
        // A nested call joins the outer assembly, whose end releases everything together.
        if (assembling is not null)
        {
            build();
            return;
        }

        List<Behaviour> added = assembling = [];
        try
        {
            build();
        }
        finally
        {
            assembling = null;
        }

        added.ForEach(behaviour => behaviour.Assembling = false);
        // A second pass, so that no creation hook runs while a behaviour of the same build is
        // still marked as assembling and would ignore a change of activity.
        added.ForEach(behaviour => behaviour.FollowActivity());
    }

    public void Enlist(Behaviour behaviour)
    {
        unstarted.Add(behaviour);
        foreach (Hook hook in HooksOf(behaviour.GetType()))
        {
            subscribers[(int)hook].Add(behaviour);
        }
    }

    public void RunStartHooks()
    {
        // The count is read anew each time, so an active behaviour created by a start hook is
        // started in this pass too.
        for (int i = 0; i < unstarted.Count; i++)
        {
            Behaviour behaviour = unstarted[i];
            if (behaviour.ActiveAndEnabled)
            {
                behaviour.Started = true;
                behaviour.Call(Hook.Start);
            }
        }

        unstarted.RemoveAll(static behaviour => behaviour.Started || behaviour.IsDestroyed);
    }

    public void Run(Hook hook)
    {
        List<Behaviour> list = subscribers[(int)hook];
        for (int i = 0; i < list.Count; i++)
        {
            Behaviour behaviour = list[i];
            if (behaviour.ActiveAndEnabled && (behaviour.Started || hook == Hook.Animate))
            {
                behaviour.Call(hook);
            }
        }

        list.RemoveAll(static behaviour => behaviour.IsDestroyed);
    }

    public void Broadcast(Action<Behaviour> call)
    {
        // A copy, because a called behaviour may add or destroy objects; activity is checked again
        // just before each call.
        foreach (Behaviour behaviour in AllObjects().SelectMany(o => o.Components).OfType<Behaviour>().ToArray())
        {
            if (behaviour.Created && behaviour.Object.ActiveInScene)
            {
                Runtime.Guard(() => call(behaviour));
            }
        }
    }

    public void DestroyLater(Entity entity) => doomed.Add(entity);

    public void DestroyPending()
    {
        // Entities doomed while others are destroyed are appended and go in this same pass.
        for (int i = 0; i < doomed.Count; i++)
        {
            doomed[i].DestroyNow();
        }

        doomed.Clear();
    }

    public void AdvanceLoad()
    {
        if (Loading is { } load && load.Advance())
        {
            // Cleared first, so a load requested while the scene opens is not lost.
            Loading = null;
            Open(load.Scene);
        }
    }

    public void Open(string scene)
    {
        foreach (SceneObject root in Roots.Where(root => !root.Kept).ToArray())
        {
            root.DestroyNow();
        }

        SceneName = scene;
        Lighting.Ambient = Color.White;
        Runtime.Guard(() => Assemble(() => Runtime.Current.Game.BuildScene(scene)));
    }

    // Most behaviours have no per-frame hook, and a map has a thousand of them.
    private static Hook[] HooksOf(Type type)
    {
        if (!OverriddenHooks.TryGetValue(type, out Hook[]? hooks))
        {
            OverriddenHooks[type] = hooks = FindHooks(type);
        }

        return hooks;
    }

    /// <summary>
    /// GetMethod also finds inherited hooks, so the declaring type tells an override from
    /// Behaviour's empty method: a type overriding only OnUpdate gets just Hook.Update.
    /// </summary>
    private static Hook[] FindHooks(Type type) => Array.FindAll(FrameHooks, hook =>
        type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType is { } owner
        && owner != typeof(Behaviour));
}
