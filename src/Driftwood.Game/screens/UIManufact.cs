/*
 * Runs one piece of crafting from opening to payment, in one of two modes held in work. Generate
 * shows the cost of one item at once; Smithery waits for Select to report a tool and shows its
 * cost then. Both go through SetCond, which fills the slots and keeps the row in consume_items,
 * and OnOK grants the result, takes that row, saves, closes and calls back. A structure is also
 * flagged as paid until Settle is called, so a building that was cut short can be resumed for
 * nothing.
 */
namespace Driftwood.Game;

/// <summary>The dialog in which things are built at a prop and tools are improved at the anvil.</summary>
public sealed partial class UIManufact : UIDialog
{
    /// <summary>
    /// The slots cond_0 to cond_4; a longer row would index past conds.
    /// </summary>
    public const int CondMax = 5;

    public static readonly Vector2 SmitheryPos = new(109, 112);

    public static UIManufact instance = null!;

    /// <summary>Which fence, bridge or lamp the last Generate dialog was for.</summary>
    private static int generate_attr;

    /// <summary>
    /// Prepaid reads this, so _Show sets it before asking.
    /// </summary>
    public Work work;

    /// <summary>The row last shown, which OK takes from the inventory.</summary>
    public List<Data.Item> consume_items = [];

    public Cond[] conds = null!;
    public Animation anim = null!;

    /// <summary>The head of the dialog, by mode.</summary>
    public SceneObject[] target = null!;

    public SpriteRenderer target_item_sr = null!;
    public LevelupInfo levelup_info = null!;
    public Select select = null!;
    public Action<Data.Item.Type>? ok_callback;
    public Selector selector = null!;

    public enum Type
    {
        None = -1,
        Generate,
        Smithery,
        Max,
    }

    /// <summary>Whether the thing was paid for earlier, but the building was cut short.</summary>
    private bool Prepaid => work.type == Type.Generate && data.item.IsPaid(work.item, generate_attr);

    /// <summary>Opens the dialog for building one thing.</summary>
    public static void Show(Data.Item.Type item, int attr, Action<Data.Item.Type>? ok_callback, Action? cancel_callback)
    {
        // Set before _Show, whose Prepaid check looks the payment up by this attr.
        generate_attr = attr;
        Init(ok_callback, cancel_callback);
        instance._Show(Type.Generate, item, attr);
    }

    /// <summary>Opens the dialog at the anvil, with no tool chosen.</summary>
    public static void Show(Action<Data.Item.Type>? ok_callback, Action? cancel_callback)
    {
        Init(ok_callback, cancel_callback);
        Utils.SetPosition(instance.Object, SmitheryPos);
        instance._Show(Type.Smithery, Data.Item.Type.None, 0);
    }

    public static bool IsActive() => instance != null;

    public static void BackClose() => Cancel(instance);

    /// <summary>The work is done, so building the same thing again costs its materials again.</summary>
    public static void Settle(Work work)
    {
        if (IsStructure(work))
        {
            DataHolder.Get().item.SetPaid(work.item, generate_attr, false);
        }
    }

    /// <summary>
    /// A tool at its cap is not valid, and the cap itself depends on the release value. Callers
    /// check this before SetCond, which does not test the level.
    /// </summary>
    public bool IsValidItem(Type type, Data.Item.Type item) => type switch
    {
        Type.Generate => data.item.CanAddItem(item),
        Type.Smithery => data.item.HasItem(item, 1)
            && data.item.GetLevel(item) < Data.Item.ItemLevelMax[(int)item, data.item.GetLevelReleaseValue(item)],
        _ => false,
    };

    public override void OnCompleted(bool enabled)
    {
        base.OnCompleted(enabled);
        if (work.type == Type.Smithery)
        {
            // _Init hid the tools, and they stay hidden until this call.
            select.Show();
        }
    }

    /// <summary>
    /// Redraws everything that depends on the chosen tool. For a sword at level 1 below its cap it
    /// shows 1 and 2, fills three slots from row 1 and turns OK on only if all three are covered.
    /// </summary>
    public void OnSelect(Data.Item.Type item)
    {
        work = work with { item = item };
        SetTargetItem(item);
        bool valid = IsValidItem(work.type, item);
        bool complete = false;
        int slots = 0;
        if (valid)
        {
            int level = data.item.GetLevel(item);
            levelup_info.Show(level);
            slots = SetCond(item, 0, level, out complete);
        }
        else
        {
            levelup_info.Hide();
        }

        LayOnAnvil(valid ? item : Data.Item.Type.None);
        // The max sign needs a chosen tool that cannot be worked on; with no tool chosen the hint
        // shows instead.
        target[(int)Type.Smithery].Child("max").SetActive(!valid && item != Data.Item.Type.None);
        target[(int)Type.Smithery].Child("hint").SetActive(item == Data.Item.Type.None);
        Arrange(slots);
        SetOKButton(complete);
    }

    public void OnUnselect() => OnSelect(Data.Item.Type.None);

    public override void OnOK()
    {
        if (work.type == Type.Smithery)
        {
            Improve(work.item);
        }
        else if (!Prepaid)
        {
            Generate(work.item);
        }

        // The row was copied when it was shown, so the level raised above does not change the
        // price. For prepaid work no row was loaded and nothing is taken.
        consume_items.ForEach(entry => data.item.DelItem(entry.type, entry.count));
        consume_items.Clear();
        data.Save();
        Close();
        ok_callback?.Invoke(work.item);
    }

    public override void OnCancel()
    {
        ClearAnvil();
        Close();
        cancel_callback?.Invoke();
    }

    public override void Dismiss()
    {
        ClearAnvil();
        base.Dismiss();
    }

    public override void Close()
    {
        levelup_info.Hide();
        select.Hide();
        base.Close();
    }

    /// <summary>
    /// Whether the work leaves something standing on the map, which happens only when the building ends.
    /// </summary>
    private static bool IsStructure(Work work) =>
        work.type == Type.Generate && work.item != Data.Item.Type.None && !Data.Item.HasLevel.ContainsKey(work.item);

    private static void Init(Action<Data.Item.Type>? ok_callback, Action? cancel_callback)
    {
        instance = Create<UIManufact>(PrefabAsset.GetUIManufact());
        instance._Init();
        instance.ok_callback = ok_callback;
        instance.cancel_callback = cancel_callback;
    }

    /// <summary>
    /// Passing None is how the dialog takes the workpiece off again.
    /// </summary>
    private static void LayOnAnvil(Data.Item.Type item) => PropsManager
        .GetProps(Data.Region.Field, Props.Type.Anvil_0, Props.Category.Spot, 0)
        .SetSprite(PropsSpot.WorkpieceSprite, SpriteAsset.GetFieldItem(item));

    private void _Init()
    {
        anim = Object.Get<Animation>();
        // In the order of Type, since the mode is used as the index.
        target = [Object.Child(Type.Generate.ChildName()), Object.Child(Type.Smithery.ChildName())];
        conds = [.. Enumerable.Range(0, CondMax).Select(i => new Cond(Object.Child($"cond_{i}")))];
        levelup_info = new LevelupInfo(Object.Child("levelup"));
        levelup_info.Hide();
        select = new Select(Object.Child("select"), this);
        select.Hide();
        selector = Object.Get<Selector>("select/selector");
        selector.Hide();
    }

    private void _Show(Type type, Data.Item.Type item, int attr)
    {
        work = new Work(type, item);
        // Must come before SetTargetItem, which draws into the head picked here.
        SetTarget(type);
        SetTargetItem(item);
        // Prepaid work skips the table: no slots are shown and OK is on from the start.
        bool complete = Prepaid;
        bool valid = !Prepaid && IsValidItem(type, item);
        Arrange(valid ? SetCond(item, attr, data.item.GetLevel(item), out complete) : 0);
        Open(complete);
    }

    private void SetTarget(Type type)
    {
        for (int i = 0; i < target.Length; i++)
        {
            target[i].SetActive(i == (int)type);
        }

        target_item_sr = target[(int)type].Get<SpriteRenderer>("item");
    }

    private void SetTargetItem(Data.Item.Type item)
    {
        target_item_sr.Sprite = SpriteAsset.GetUIItem(item);
        target_item_sr.Object.SetActive(item != Data.Item.Type.None);
    }

    /// <summary>Shows a row of the table and answers its length.</summary>
    private int SetCond(Data.Item.Type item, int attr, int level, out bool complete)
    {
        Data.Item[] row = CondMap[Data.PKey(item, attr)][level];
        // A copy, so that the Clear in OnOK empties this list and not the table.
        consume_items = [.. row];
        for (int i = 0; i < row.Length; i++)
        {
            conds[i].Show(row[i].type, data.item.GetItemCount(row[i].type), row[i].count);
        }

        complete = row.All(entry => data.item.HasItem(entry.type, entry.count));
        return row.Length;
    }

    /// <summary>
    /// Four slots pose the animation at 1, none at 0.
    /// </summary>
    private void Arrange(int slots) => anim.Pose("manufact", slots * 0.25f);

    /// <summary>
    /// Only the anvil mode lays a workpiece, so closing a Generate dialog leaves the anvil alone.
    /// </summary>
    private void ClearAnvil()
    {
        if (work.type == Type.Smithery)
        {
            LayOnAnvil(Data.Item.Type.None);
        }
    }

    private void Improve(Data.Item.Type tool)
    {
        data.item.AddLevel(tool);
        // The level is read after the raise, so this runs when the sword arrives at 2.
        if (tool == Data.Item.Type.Sword && data.item.GetLevel(tool) == 2)
        {
            UIHeartStore.RevealTreasureBox();
        }
    }

    private void Generate(Data.Item.Type item)
    {
        data.item.AddItem(item, 1);
        if (IsStructure(work))
        {
            // Set before OnOK saves, so the payment is stored along with the spent materials.
            data.item.SetPaid(item, generate_attr, true);
        }

        if (item == Data.Item.Type.Protection)
        {
            Events.Fire(Events.Trigger.EnemyLevel_4, data.property.area, data.property.region, null, false);
        }
    }

    /// <summary>One piece of crafting: what is being built or improved.</summary>
    public readonly record struct Work(Type type, Data.Item.Type item);
}
