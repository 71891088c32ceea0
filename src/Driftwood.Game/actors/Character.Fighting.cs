namespace Driftwood.Game;

// Fights need no order: a figure that stands beside a foe strikes whenever its timer is up.
public partial class Character
{
    /// <summary>The seconds after a hit in which no other lands.</summary>
    public const float GuardLimit = 0.5f;

    private const float BelowCounters = 286;

    public float attack_time;
    public float AttackInterval = 1;
    public float guard_time;

    /// <summary>The foes in reach, as <see cref="ExistEnemy"/> last found them.</summary>
    public readonly List<Character> enemies = [];

    /// <summary>The figure's failure popup while it shows.</summary>
    public UIFailures? ui_failure;

    /// <summary>False when the frame went into an attack.</summary>
    public virtual bool OnIdle()
    {
        attack_time += Manager.DeltaTime();
        if (attack_time < AttackInterval || !ExistEnemy())
        {
            return true;
        }

        SetAttack();
        return false;
    }

    /// <summary>Winds the timer on for a figure that broke off its walk for a foe.</summary>
    public virtual void SetAttackIntervalOnPassing() => attack_time = AttackInterval * Rng.Range(0.5f, 1f);

    /// <summary>Here, only whether the figure is fit to notice anyone.</summary>
    public virtual bool ExistEnemy() => IsAlert && ui_failure == null;

    public virtual void SetAttack()
    {
        if (IsAlert && enemies.Count > 0 && ui_failure == null)
        {
            Face(enemies[0]);
            Enter(State.Attack);
        }
    }

    /// <summary>The clip event of the blow. It lands on those who are still in reach.</summary>
    public void Attacked()
    {
        for (int i = 0; i < enemies.Count; i++)
        {
            Character target = enemies[i];
            bool kraken = target.category == Category.Boss && EnemyKraken.instance != null;
            if (kraken ? EnemyKraken.IsHit(node.id) : node.IsAround(target.node.id))
            {
                target.SetHurt(GetDamage(target));
            }

            attack_time = 0;
        }

        enemies.Clear();
    }

    public virtual int GetDamage(Character target) => 0;

    /// <summary>Whether the hit is taken. What it costs is up to the subclass.</summary>
    public virtual bool SetHurt(int damage)
    {
        if (!IsAlert || guard_time > 0)
        {
            return false;
        }

        guard_time = GuardLimit;
        Enter(State.Hurt);
        return true;
    }

    public virtual bool SetDeath()
    {
        if (state == State.Death)
        {
            return false;
        }

        StopAllRoutines();
        Enter(State.Death);
        return true;
    }

    /// <summary>Raised by the last frame of the dying animation.</summary>
    public virtual void Died()
    {
    }

    /// <summary>A place for a gauge or popup over the figure, lower where the counters would hide it.</summary>
    protected Vector2 Above(Vector2 offset) =>
        new(FigurePosition.X + offset.X, Math.Min(FigurePosition.Y + offset.Y, BelowCounters));

    protected void Face(Character other) => SetDir(Utils.GetDir(dir, Position, other.FigurePosition));

    /// <summary>Beeps and shows what is lacking above the figure, in place of any popup that is still there.</summary>
    protected void ShowFailure(
        UIFailures.Reason reason, Data.Item.Type item, int required_level, float height, Action? closed = null)
    {
        Sound.PlaySe(Sound.SeType.Beep_0);
        UIFailures.Dispose(ref ui_failure);
        ui_failure = UIFailures.Show(reason, item, required_level, Above(new Vector2(0, height)), () =>
        {
            ui_failure = null;
            closed?.Invoke();
        });
    }
}
