namespace Driftwood.Game;

/// <summary>
/// The underground's boss. It never attacks: it rises somewhere, takes one blow or tires of waiting, and sinks, while
/// the countdown runs. It is Idle above water, Invincible on the way up or down, and in Run below.
/// </summary>
public sealed partial class EnemyKraken : Enemy
{
    public const int KrakenAppearNode = 1590;
    public const int ArmMax = 10;

    /// <summary>The seconds under water.</summary>
    public const int WaitInterval = 2;

    /// <summary>The most seconds above water.</summary>
    public const int IdleInterval = 10;

    public const int EvacuationNode = 0;

    /// <summary>The arms with lower numbers are drawn in front of the body.</summary>
    private const int FrontArms = 4;

    public static bool is_shake;
    public static EnemyKraken? instance;

    public float idle_time;
    public float wait_time;
    public int prev_node_id = KrakenAppearNode;
    public readonly EnemyKrakenArm[] arms = new EnemyKrakenArm[ArmMax];
    public Pos pos;

    public override void Init(Manager m, Data.CharacterData ch_data, Data.Area area, Data.Region region)
    {
        for (int i = 0; i < ArmMax; i++)
        {
            arms[i] = Object.Get<EnemyKrakenArm>(EnemyKrakenArm.NameOf(i));
            arms[i].Init(i);
        }

        base.Init(m, ch_data, area, region);
        if (instance == null)
        {
            instance = this;
        }
    }

    /// <summary>It never strikes, so the player is drawn over it and its arms wherever they meet.</summary>
    public override int SetSortingOrder(int order)
    {
        Vector2 gap = Player.Position - FigurePosition;
        int? behind = OrderBehindPlayer(MathF.Abs(gap.X) < Spread && gap.Y is > -Spread and < Spread);
        int next = behind ?? order;
        for (int i = ArmMax - 1; i >= 0; i--)
        {
            if (i == FrontArms - 1)
            {
                body.SortingOrder = next++;
            }

            arms[i].body.SortingOrder = next++;
        }

        return behind is null ? next : order;
    }

    public override float GetBaseSpeed() => BossSpeed;

    /// <summary>The slow first rise.</summary>
    public void standby()
    {
        Appear();
        SetState(State.None);
        TakePlace();
        Utils.Play(animator, "ch_kraken_ascend_first", 0.3f, 0);
        PlaySound(Sound.SeType.AscendWater_0);
    }

    /// <summary>Raised once the kraken has surfaced for the first time.</summary>
    public void EndAscendAnimationFirst()
    {
        SetArmReady(false);
        StartRoutine(Loom());
    }

    /// <summary>The fight begins.</summary>
    public void EndAppear()
    {
        Map.SetEnabled(true);
        Manager.SetModeAll();
        Sound.PlayBgm(Sound.BgmType.Boss_0, loop: true, force: false);
        Sound.UnPauseBgm();
        Sound.StopLoopSe(Sound.Type.Se);
        Events.Fire(Events.Trigger.EnemyLevel_5, area, region, null, true);
        UIMenu.DisabledAll();
    }

    public override bool OnIdle()
    {
        idle_time += Manager.DeltaTime();
        if (idle_time >= IdleInterval)
        {
            routes.Clear();
            SetRunWay();
        }

        return true;
    }

    public void SetRunWay()
    {
        SetState(State.Invincible);
        Utils.Play(animator, "ch_kraken_runaway", 1, 0);
        SetArmEscape();

        // Drawn now rather than when it comes up, so that the place can be shown all the while it is down.
        next_point = DrawPoint();
        ShowOmen(next_point);
    }

    /// <summary>The clip event at the end of the dive.</summary>
    public void FinishedRunWay()
    {
        Object.SetActive(false);
        node.UnsetOccupied(this);
        SetState(State.Run);
    }

    public override void OnMove()
    {
        wait_time += Manager.DeltaTime();
        if (wait_time >= WaitInterval)
        {
            SetState(State.Invincible);
            wait_time = 0;
            routes.Clear();
            routes.Add(astar.GetNode(GetApperNode())!);
            Arrived();
        }
    }

    /// <summary>Takes the next point, drawn as the dive began if it was, and its pose.</summary>
    public int GetApperNode()
    {
        int point = next_point >= 0 ? next_point : DrawPoint();
        next_point = -1;
        pos = GetPos(point);
        return prev_node_id = AppearNode[point];
    }

    public override void Arrived()
    {
        ShowOmen(-1);
        NextNode();
        TakePlace();
        Utils.Play(animator, "ch_kraken_ascend", 1, 0);
        SetArmReady(false);
    }

    /// <summary>The clip event at the end of every later rise.</summary>
    public void EndAscendAnimation()
    {
        SetArmReady(false);
        Surface(Rng.Range(0f, IdleInterval / 2f));
    }

    /// <summary>Raised when the flinch animation has played out; a flinch answers a single blow.</summary>
    public void FinsihedHurt()
    {
        if (state != State.Death)
        {
            Surface(idle_time + IdleInterval);
        }
    }

    public override void SetAttack() => Utils.Log("攻撃");

    public override bool SetDeath()
    {
        if (base.SetDeath())
        {
            Win();
            ShowOmen(-1);
            SetArmActive(false);
            UITimer.StopTimer();
            EnemyManager.DeathAll(m.data.property.region);
        }

        return false;
    }

    public void SetArmReady(bool first)
    {
        Sound.PlaySe(Sound.SeType.AscendWater_0);
        Array.ForEach(arms, arm => arm.Ready(pos, false));
    }

    public void SetArmIdle() => Array.ForEach(arms, arm => arm.Idle(pos));

    public void SetArmEscape() => Array.ForEach(arms, arm => arm.Escape(pos));

    public void SetArmActive(bool on) => Array.ForEach(arms, arm => arm.Object.SetActive(on));

    public override void Died() => EndStory();

    public override void SetFailure(UIFailures.Reason reason, Data.Item.Type item, int required_level) =>
        ShowFailure(reason, item, required_level, BossFailureHeight);

    /// <summary>
    /// Appears with the body, the arms and the marks for the player laid out to suit this point. It is drawn a little
    /// way from its node, and takes its depth from where it is drawn.
    /// </summary>
    private void TakePlace()
    {
        Object.SetActive(true);
        Object.Get<Animation>().Sample($"kraken_place_{GetPointId(node.id)}", 0);
        SetSortedOffset((int)MathF.Round(contents.LocalPosition.Y));
    }

    private IEnumerator<Wait> Loom()
    {
        yield return Wait.NextFrame;
        yield return Wait.Seconds(3);
        Surface(0);
        UIKrakenPower.Set(PowerLeft);
        UITimer.Show();
        EndAppear();
    }

    private void Surface(float waited)
    {
        idle_time = waited;
        SetIdle();
        SetArmIdle();
    }
}
