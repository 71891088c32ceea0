namespace Driftwood.Game;

/// <summary>A figure on the node grid: its state, its clips and its place in the scene's lists.</summary>
public partial class Character : Updater
{
    private static readonly Dictionary<(string Prefix, State State), string> ClipNames = [];

    public Manager m = null!;
    public AStar astar = null!;
    public Category category;
    public State state = State.None;
    public int id;
    public Data.Area area;
    public Data.Region region;

    /// <summary>The ground layer of its depth-sort list.</summary>
    public int ground;

    public bool running;

    /// <summary>A switch for the template: the figure shows, but never acts.</summary>
    public bool stop;

    public Animator animator = null!;
    public Utils.Dir dir;

    /// <summary>The part of the figure that is mirrored by its facing.</summary>
    public SceneObject contents = null!;

    /// <summary>The node it stands on, or last entered.</summary>
    public ANode node = null!;

    /// <summary>The rest of its walk: the next node first, the goal last.</summary>
    public readonly List<ANode> routes = [];

    public SpriteRenderer body = null!;
    public SpriteRenderer? shadow;
    public Props? target_props;
    public Data.CharacterData ch_data = null!;
    public float elapsed_time;
    public string prefix = "";
    public SoundUnit sound_unit = null!;

    /// <summary>What a figure is doing. The prop tables name the player's actions by the same values.</summary>
    public enum State
    {
        None = -1,
        Idle,
        Run,
        Attack,
        Axe,
        Carry,
        Death,
        Dig,
        Doing,
        Down,
        Hammer,
        Hurt,
        Jump,
        Mining,
        Recover,
        Talk,
        Manufact,
        Smithery,
        Heart,
        Cash,
        Transfer,
        LevelRelease,
        Invincible,
        Max,
    }

    public enum Category
    {
        None = -1,
        Main,
        Enemy,
        Boss,
        Max,
    }

    /// <summary>Standing or walking: the only states in which a figure starts a fight or can be hit.</summary>
    public bool IsAlert => state is State.Idle or State.Run;

    public Vector2 Position => Object.LocalPosition;

    /// <summary>Where the figure is drawn, which for the kraken is a little way from its node.</summary>
    public Vector2 FigurePosition => Position + contents.LocalPosition;

    public virtual void Init(Manager m, Data.CharacterData ch_data, Data.Area area, Data.Region region)
    {
        SetResource(m, ch_data);
        state = State.None;
        SetDir(Utils.GetRandomDir(Utils.Dir.Left, Utils.Dir.Right));
        Ready(area, region);
    }

    public virtual void SetResource(Manager m, Data.CharacterData ch_data)
    {
        this.m = m;
        this.ch_data = ch_data;
        animator = Object.Get<Animator>();
        contents = Object.Child("contents");
        body = contents.Get<SpriteRenderer>("sr_0");
        shadow = Utils.GetChild<SpriteRenderer>(Object, "shadow_0");
        shadow?.SortingOrder = 0;
        AttackInterval = 1;
    }

    /// <summary>Puts the figure on the node of its record, or hides it when the record has none.</summary>
    public void Ready(Data.Area area, Data.Region region)
    {
        this.area = area;
        this.region = region;
        if (ch_data.node_id == Data.Ignore)
        {
            SetVisibility(false);
            return;
        }

        astar = Map.GetAStar(region);
        SetPrefix();
        SetNode(null, astar.GetNode(ch_data.node_id)!);
        SetIdle();
        SortedManager.Add(region, ground, this);
        Manager.AddUpdate(this);
        SetVisibility(true);
        SetMask(region == Data.Region.Popup);
    }

    /// <summary>The second phase of the set-up, once every manager exists.</summary>
    public virtual void Post()
    {
        if (ch_data.node_id != Data.Ignore)
        {
            SetEnabled(true);
            Map.EventFire(area, region, node.id, this);
        }
    }

    /// <summary>Takes the figure off the map.</summary>
    public virtual void Dispose()
    {
        target_props = null;
        SetState(State.None);
        node?.UnsetOccupied(this);
        SetVisibility(false);
        SetEnabled(false);
        SortedManager.Remove(region, ground, this);
        Manager.RemoveUpdate(this);
    }

    /// <summary>Lets the figure act and move, or freezes it in mid-step.</summary>
    public void SetEnabled(bool enabled)
    {
        running = enabled;
        if (enabled)
        {
            Utils.Restart(animator);
        }
        else
        {
            Utils.Stop(animator);
        }
    }

    public override void _Update()
    {
        if (running)
        {
            update();
            guard_time = Math.Max(0, guard_time - Manager.DeltaTime());
        }
    }

    /// <summary>One frame of the current state. In the states not named here, a clip or a screen has the lead.</summary>
    public virtual bool update()
    {
        if (stop)
        {
            return false;
        }

        switch (state)
        {
            case State.Idle:
                OnIdle();
                break;
            case State.Run:
                OnMove();
                break;
            case State.Doing or State.Jump:
                WaitForTime(1);
                break;
            case State.Down:
                OnDown();
                break;
        }

        return true;
    }

    public virtual void OnDown()
    {
    }

    /// <summary>Counts this frame; true, and starting over, once that many seconds have passed.</summary>
    public virtual bool WaitForTime(int limit)
    {
        elapsed_time += Manager.DeltaTime();
        if (elapsed_time < limit)
        {
            return false;
        }

        elapsed_time = 0;
        return true;
    }

    public void SetState(State next)
    {
        if (category == Category.Main && state == State.Death)
        {
            Utils.Error($"{Name} : death -> {next}");
        }

        state = next;
    }

    /// <summary>Stands still and takes up its node. The attack and hurt clips end with it.</summary>
    public void SetIdle()
    {
        if (state != State.Idle)
        {
            Enter(State.Idle);
        }

        node.SetOccupied(this);
    }

    public void Play() => Play(state, dir, 1, 0);

    public virtual void Play(State state, Utils.Dir dir, float speed, float start_time)
    {
        if (state == State.None)
        {
            return;
        }

        if (!ClipNames.TryGetValue((prefix, this.state), out string? clip))
        {
            ClipNames[(prefix, this.state)] = clip = $"{prefix}_{this.state.ToString().ToLowerInvariant()}";
        }

        Utils.Play(animator, clip, speed, start_time, Utils.NonRebind);
    }

    /// <summary>A clip event.</summary>
    public void PlaySound(Sound.SeType se) => sound_unit.PlaySe(se);

    public virtual void SetPrefix()
    {
    }

    public virtual void SetVisibility(bool visible)
    {
        body.Enabled = visible;
        shadow?.Enabled = visible;
    }

    public virtual void SetLayer(int layer)
    {
        body.Object.Layer = layer;
        shadow?.Object.Layer = layer;
    }

    /// <summary>Whether the figure shows only inside the laboratory's frame.</summary>
    public virtual void SetMask(bool masked)
    {
        body.Masked = masked;
        shadow?.Masked = masked;
    }

    public override int SetSortingOrder(int order)
    {
        body.SortingOrder = order;
        return order + 1;
    }

    /// <summary>Changes the state and starts its clip.</summary>
    protected void Enter(State next)
    {
        SetState(next);
        Play();
    }
}
