namespace Driftwood.Game;

// Fights, death and the game over.
public sealed partial class CharacterMain
{
    private static readonly Vector2 MissOffset = new(-9, 8);

    /// <summary>Set when a boss falls. Nothing may take the ending away after that.</summary>
    public bool victorious;

    public override bool ExistEnemy()
    {
        enemies.Clear();
        if (progress != null || !base.ExistEnemy())
        {
            return false;
        }

        foreach (Enemy enemy in EnemyManager.GetEnemies(region))
        {
            if (enemy.IsAlert && (node.IsAround(enemy.node.id) || ReachesKraken(enemy)))
            {
                enemies.Add(enemy);
            }
        }

        return enemies.Count > 0;
    }

    /// <summary>The player has the first blow.</summary>
    public override void SetAttackIntervalOnPassing() => attack_time = AttackInterval;

    public override void SetAttack()
    {
        if (!Items.HasItem(Data.Item.Type.Sword, 1))
        {
            SetFailure(UIFailures.Reason.NoItem, Data.Item.Type.Sword, Data.Ignore, release_props: false);
            Face(enemies[0]);
        }
        else if (progress == null)
        {
            base.SetAttack();
        }

        ResumeErrand();
    }

    /// <summary>A sword of the enemy's own level does 1.</summary>
    public override int GetDamage(Character enemy) =>
        Math.Max(0, Items.GetLevel(Data.Item.Type.Sword) + 1 - ((Enemy)enemy).param.level);

    /// <summary>The last heart may be lost; only a hit taken with none left kills.</summary>
    public override bool SetHurt(int damage)
    {
        if (damage == 0)
        {
            ShowEffect(Effect.Type.Miss, MissOffset).Play();
            return false;
        }

        if (victorious || progress != null || !base.SetHurt(damage))
        {
            return false;
        }

        ResumeErrand();
        if (Property.heart.min > 0)
        {
            LoseHearts(damage);
        }
        else
        {
            SetDeath();
        }

        return true;
    }

    /// <summary>The countdown kills in any state, so whatever the player had open or in hand ends here.</summary>
    public override bool SetDeath()
    {
        if (victorious || !base.SetDeath())
        {
            return false;
        }

        RemoveBar();
        CancelProps();
        UI.DismissAll();
        Manager.DisabledMode();

        UIGameOver.SetPenalties();
        ch_data.SetNode(Map.GetRecoverNode(area));
        Property.SetDownState(Data.On);

        // The node is one of the field's: a game left before the film ends must not look for it in the laboratory.
        Data.SetEnum(Data.Prefix.REGION, Data.Region.Field);
        Data.SetInt(Data.Prefix.LABO_FLOOR, 0);
        m.data.Save();
        if (UITimer.IsInstance())
        {
            UITimer.StopTimer();
        }

        return true;
    }

    public bool _setDeath() => SetDeath();

    public override void Died()
    {
        UIMenu.DisabledAll();
        Manager.SetModeUIEvent(false);
        Map.SetEnabled(false);
        Sound.StopBgm();
        Sound.PlaySe(Sound.SeType.GameOver_0);
        UI.SetGameOverFilm(GameOver);
    }

    private void GameOver()
    {
        Manager.SetChEnabled(false);
        StartRoutine(Utils.Delay(1, () => UIGameOver.Show(null)));
        EnemyManager.DisposeAll(Data.Region.Field);
        EnemyManager.DisposeAll(Data.Region.Popup);
        m.data.labo.SetFloor(0);
        Property.SetRegion(Data.Region.Field);
        m.data.Save();
    }

    private bool ReachesKraken(Enemy enemy) =>
        enemy is { state: State.Idle, param.attr: Enemy.Attr.Kraken }
        && EnemyKraken.instance != null
        && EnemyKraken.IsHit(node.id);

    /// <summary>A player on the way to a prop does not stay to fight.</summary>
    private void ResumeErrand()
    {
        if (target_props.Alive() is { } prop && RequestMove(prop.GetEventNodeId(Position, this), prop))
        {
            prop.SetSelector();
        }
    }
}
