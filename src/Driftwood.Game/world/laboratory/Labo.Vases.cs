namespace Driftwood.Game;

// A floor's vases, and the list that shows what they may hold.
public sealed partial class Labo
{
    private const int VasesPerFloor = 3;

    public PropsObstacle[] vases = null!;
    public SceneObject probaility = null!;
    public SceneObject probaility_title_obj = null!;
    public Item[] items = new Item[Item.item_max];
    public Help.Cursor? help_cursor;
    public Vector2 help_cursor_offset;

    /// <summary>Each vase's own glaze, as its layout draws it, and the list's vase.</summary>
    private Sprite?[]? plain_looks;

    public void SetHelpCursor(Help.Type help)
    {
        if (help_cursor is null)
        {
            help_cursor = Help.Cursor.Set(help, help_cursor_offset, probaility_title_obj);

            // The hand reaches over the window's lower bar.
            SpriteRenderer hand = help_cursor.root.Get<SpriteRenderer>("sr_0");
            (hand.Object.Layer, hand.SortingLayer) = (Layer.Popup, Layer.SL_Foreground);
        }
    }

    private void SetVases(int floor, bool resume)
    {
        Data.DropItem[]? table = VaseItems[floor];
        int placed = 0;
        foreach (PropsObstacle vase in vases)
        {
            vase.level = VasesLevel[floor];

            // A game can resume on a floor without vases while the save still holds those of a floor it died on.
            if (!resume || table is null)
            {
                bool stands = table is not null && placed < VasesPerFloor && Rng.Range(0, 7) == 3;
                placed += stands ? 1 : 0;
                data.labo.SetState(vase, stands ? Props.State.Exist : Props.State.NotExist);
            }
        }

        if (table is not null)
        {
            SetVaseContents(table, floor);
        }

        SetVaseLooks(table);
    }

    /// <summary>
    /// On the floors whose vases may hold mithril, crystals of it stand in their mouths, so that the deep vases are
    /// seen to be where it comes from.
    /// </summary>
    private void SetVaseLooks(Data.DropItem[]? table)
    {
        SpriteRenderer[] looks =
        [
            .. Array.ConvertAll(vases, vase => vase.Object.Get<SpriteRenderer>("sr_0")),
            probaility_title_obj.Get<SpriteRenderer>("vase"),
        ];
        plain_looks ??= Array.ConvertAll(looks, look => look.Sprite);
        bool crystals = table?.Any(drop => drop.item.type == Data.Item.Type.Mithril) == true;
        for (int i = 0; i < looks.Length; i++)
        {
            looks[i].Sprite = crystals && plain_looks[i] is { } plain
                ? Resources.Sprite(plain.Name + "_mithril")
                : plain_looks[i];
        }
    }

    private void SetVaseContents(Data.DropItem[] vase_items, int floor)
    {
        int remainder = 100 - vase_items.Sum(drop => drop.probability);
        bool nearlySpent = floor >= 15 && data.property.heart.min <= 2;
        Data.DropItem[] drops = nearlySpent ? [.. vase_items, new(Data.Item.Type.Coin, GetRewardCoin(), 20)]
            : remainder > 0 ? [.. vase_items, new(Data.Item.Type.None, 0, remainder)]
            : vase_items;
        foreach (PropsObstacle vase in vases.Where(vase => vase.state.state == Props.State.Exist))
        {
            Data.Item drop = drops[Utils.GetRandomVariableIndex(Data.DropItem.GetRandomIndex(drops))].item;
            vase.SetRewardItem(drop.type, drop.count);
        }
    }

    private int GetRewardCoin() => data.property.heart.min switch
    {
        0 => UIHeartStore.GetReward() / 2,
        2 => UIHeartStore.GetReward() / 3,
        _ => 0,
    };

    private void InitProbabilityList()
    {
        probaility = Object.Child("probability_list");
        probaility_title_obj = probaility.Child("title");
        CustomText title = probaility_title_obj.Get<CustomText>("text");
        title.Init();
        title.SetText(TextData.GetVaseProbabilityText());
        probaility_title_obj.Get<TouchEvent>("touch").ClickUp.Add(OnVaseTouch);
        for (int i = 0; i < items.Length; i++)
        {
            items[i] = new Item();
            items[i].Init(probaility.Child($"item_{i}"));
        }
    }

    private void SetProbabilityList()
    {
        SetProbabilityListItemHide();

        // The arrow on the title says which way a tap turns the list: open downward, or shut.
        probaility_title_obj.Get<SpriteRenderer>("more").Sprite =
            Resources.Sprite(data.labo.IsVaseStatus() ? "labo_less" : "labo_more");
        if (VaseItems[data.labo.floor] is not { } table)
        {
            return;
        }

        for (int i = 0; i < table.Length; i++)
        {
            items[i].UpdateList(table[i]);
            items[i].root_t.SetActive(data.labo.IsVaseStatus());
        }

        probaility_title_obj.SetActive(true);
    }

    private void SetProbabilityListItemHide() => Array.ForEach(items, row => row.root_t.SetActive(false));

    private void HideProbabilityList()
    {
        SetProbabilityListItemHide();
        probaility_title_obj.SetActive(false);
    }

    private void OnVaseTouch()
    {
        data.labo.SetVaseStatus(!data.labo.IsVaseStatus());
        data.Save();
        SetProbabilityList();
        Help.Cursor.OnTap(ref help_cursor);
    }

    /// <summary>A row of the list: an item and its chance in per cent.</summary>
    public sealed class Item
    {
        public const int item_max = 5;

        public SceneObject root_t = null!;
        public SpriteRenderer icon = null!;
        public SpriteRenderer[] num = null!;

        public void Init(SceneObject t)
        {
            root_t = t;
            icon = t.Get<SpriteRenderer>("icon");
            num = [t.Get<SpriteRenderer>("num_0"), t.Get<SpriteRenderer>("num_1")];
        }

        public void UpdateList(Data.DropItem drop_item)
        {
            icon.Sprite = SpriteAsset.GetUIItem(drop_item.item.type);
            UI.SetNumericSr(drop_item.probability, num[1], num, false);
        }
    }
}
