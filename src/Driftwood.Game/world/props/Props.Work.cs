namespace Driftwood.Game;

// From the tap to the finished work, as the prop sees it.
public abstract partial class Props
{
    /// <summary>The cursor that marks this prop as chosen, for as long as it is shown.</summary>
    public Selector? selector;
    public Vector2 selector_offset;
    public Character? arrived_ch;
    public Help.Cursor? help_cursor;
    public Vector2 help_cursor_offset;

    public virtual void OnTouch()
    {
        CharacterMain main = m.main;
        if (StandsFor() is { } other && other.state.state == State.Exist)
        {
            other.OnTouch();
            return;
        }

        if (selector != null && main.IsRefusedAt(this))
        {
            // Turned away here, he has begun nothing to call off: a tap again asks again, and is answered again.
            main.CancelProps();
        }

        if (selector != null)
        {
            main.CancelMove();
            Release(main);
        }
        else if (main.state is Character.State.Death or Character.State.Hurt)
        {
            return;
        }
        else if (main.RequestMove(GetEventNodeId(main.Object.LocalPosition, main), this))
        {
            SetSelector();
        }
        else
        {
            // The sign over the prop tells why he does not get to it: out of reach, or a ward that still seals its
            // gate when the wall across it is gone. Anything else lets the same release count as a tap on the
            // ground, which takes him as near as he can get. A ward keeps the tap: the nearest ground is under its
            // dome, where he would stand in front of the sign of what opens it.
            main.CancelMove();
            bool ward = type == Type.Anonymous && StandsFor() != null;
            if (!ward)
            {
                Manager.RequestTouchError();
            }

            if (ward || PropsReach.IsOutOfReach(this))
            {
                SetFailure();
            }
        }
    }

    /// <summary>The nearest working spot open to the actor; the first when none is; -1 when it has none.</summary>
    public int GetEventNodeId(Vector2 position, Character ch)
    {
        if (meta?.event_nodes?[(int)state.state] is not [int best, ..] spots)
        {
            return ANode.None;
        }

        float least = float.MaxValue;
        foreach (int node_id in spots)
        {
            if (astar.GetNode(node_id) is { } node && !node.IsRestrict(ch)
                && Vector2.Distance(position, node.pos) < least)
            {
                (best, least) = (node_id, Vector2.Distance(position, node.pos));
            }
        }

        return best;
    }

    public void SetSelector()
    {
        HideSelector();
        selector = PropsManager.GetSelector(region);
        selector.Show(Object.LocalPosition + selector_offset, type, id);
        OrderSelector();
    }

    public void Release(Character ch)
    {
        if (ch.category == Character.Category.Main)
        {
            HideSelector();
        }
    }

    /// <summary>What the actor should do now that it stands here; None when the story takes over.</summary>
    public virtual Character.State Arrived(Character ch)
    {
        Help.Cursor.Arrived(ref help_cursor);
        if (Events.Fire(arrived_event, area, region, this, false) || !UIHeart.IsValid())
        {
            return Character.State.None;
        }

        arrived_ch = ch;
        return GetArrivedAction()?.action[(int)state.state] ?? Character.State.None;
    }

    public void ReleaseArrivedCh(Character ch)
    {
        if (arrived_ch == ch)
        {
            arrived_ch = null;
        }
    }

    public PropsData.ArrivedAction? GetArrivedAction() =>
        PropsData.ArrivedActionMap.GetValueOrDefault(Data.PKey(type, category))
        ?? PropsData.ArrivedActionCompMap.GetValueOrDefault(Key);

    public Character.State GetPostArrivedAction() =>
        GetArrivedAction()?.post_action[(int)state.state] ?? Character.State.None;

    public bool HasConsumeHeart() => PropsData.Chk(PropsData.ConsumeHeartMap[(int)type], state.state);

    /// <summary>The work it takes; -1 for a prop that has no progress bar.</summary>
    public virtual int GetPower() => PropsData.HasPower.TryGetValue((int)type, out int power) ? power + level - 1 : -1;

    public Vector2 GetGaugePos() => Object.LocalPosition + PropsData.ProgressBarOffset[(int)type];

    public Utils.Dir GetDir(Character ch) => meta is { event_dir: not Utils.Dir.None }
        ? meta.event_dir
        : Utils.GetDir(ch.dir, ch.Object.LocalPosition, Object.LocalPosition);

    /// <summary>What is made here next: the first thing that the player can still use, or else the last.</summary>
    public PropsData.GenerateItem? GetGenerateItem()
    {
        Data.ItemData owned = DataHolder.Get().item;
        return PropsData.GenerateItems.GetValueOrDefault(Key) is [.., var last] entries
            ? entries.FirstOrDefault(
                entry => !owned.HasItem(entry.item, 1) || !Data.Item.Unique.Contains(entry.item), last)
            : null;
    }

    public Data.Item.Type GetLevelReleaseItem() =>
        PropsData.LevelReleaseItems.GetValueOrDefault(Key, Data.Item.Type.None);

    /// <summary>Answers one swing of a tool.</summary>
    public virtual void Reaction(Character ch) => Play(SuffixEnable, 1, 0);

    public virtual bool CanGetItem() => state.state == State.Exist && arrived_ch == null;

    public virtual void FinishedAction(Character.State action, Character ch)
    {
        Help.Cursor.FinishedAction(ref help_cursor);
        arrived_ch = null;
        Release(ch);
        if (state.state == State.Prepare)
        {
            StateTransition(State.Exist);
        }
    }

    public void SetHelpCursor(Help.Type help) =>
        help_cursor ??= Help.Cursor.Set(help, Object.LocalPosition + help_cursor_offset, null);

    public void DisposeHelpCursor() => Help.Cursor.Dispose(ref help_cursor);

    protected void HideSelector()
    {
        selector.Alive()?.Hide();
        selector = null;
    }

    private void OrderSelector()
    {
        selector?.SetBackOrder(back_order);
        selector?.SetFrontOrder(front_order);
    }
}
