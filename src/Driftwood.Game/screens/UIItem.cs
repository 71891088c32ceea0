/*
 * Runs the inventory page, from binding its slots to showing details of the one tapped. Init binds
 * everything and leaves the detail box empty, OnCompleted turns the slots on and OnClose turns
 * them off. In between, a tapped Item calls OnSelect, which moves the selector, names the item and
 * lets ShowDetail size the box. The static instance is what BackClose closes, and it is cleared
 * once the page has hidden.
 */
namespace Driftwood.Game;

/// <summary>The inventory page.</summary>
public sealed partial class UIItem : UIMenuContents, UIItem.Select
{
    public const float BG_DEFAULT_Y = -18;
    public const float BG_DEFAULT_W = 113;
    public const float BG_DEFAULT_H = 20;
    public const float BG_DETAIL_Y = -29;
    public const float BG_DETAIL_H = 31;

    public static UIItem? instance;

    public Selector selector = null!;
    public List<Item> items = [];
    public CustomText item_name = null!;
    public SpriteRenderer detail_bg = null!;
    public CustomText detail_text = null!;
    public SceneObject enemy_list = null!;
    public List<EnemyData> enemies = [];

    /// <summary>A page whose slots can be tapped.</summary>
    public interface Select
    {
        void OnSelect(Item item);
    }

    public static UIItem Show() => instance = Create<UIItem>(PrefabAsset.GetUIItem());

    public static void BackClose() => Close(instance);

    public override void Init()
    {
        base.Init();
        selector.Hide();
        item_name = Object.Text("detail/name");
        item_name.SetText("");
        detail_bg = Object.Get<SpriteRenderer>("detail/bg");
        detail_text = Object.Text("detail/text");
        // Passing null gives the short box without text, the state before a slot is chosen.
        ShowDetail(null);
        items = Item.BindAll(Object, Data.Item.Order, this);

        enemy_list = Object.Child("enemies");
        // Ids for which IsEnemyId holds are dropped before rows are numbered, so rows have no
        // gaps: if ids 0 and 2 remain, id 2 takes enemy_1.
        enemies =
        [
            .. Enumerable.Range(0, Enemy.GetEnemyTypeMax())
                .Where(id => !Enemy.IsEnemyId(id))
                .Select((id, row) => new EnemyData(enemy_list.Child($"enemy_{row}"), id)),
        ];
        enemy_list.SetActive(false);
    }

    public override void OnCompleted()
    {
        base.OnCompleted();
        items.ForEach(item => item.SetEnabled(true));
    }

    public override void OnClose()
    {
        Sound.PlaySe(Sound.SeType.Cancel_0);
        base.OnClose();
        items.ForEach(item => item.SetEnabled(false));
    }

    public override void OnHideCompleted()
    {
        base.OnHideCompleted();
        // Show may have stored a newer page while this one was hiding, and that reference must
        // survive.
        if (instance == this)
        {
            instance = null;
        }
    }

    public void OnSelect(Item item)
    {
        selector.Show(item.root.LocalPosition, Selector.CursorItemSelect);
        // The hint goes with the first selection; nothing in this class brings it back.
        Object.Child("detail/hint").SetActive(false);
        item_name.SetText(TextData.GetItem(item.type));
        // Two types have a detail text, and Boots add a percentage of BootsPlus times their level.
        // Null for the rest selects the short box.
        ShowDetail(item.type switch
        {
            Data.Item.Type.Protection => TextData.GetProtectionDetailText(),
            Data.Item.Type.Boots =>
                $"{TextData.GetBootsDetailText()}{Data.Item.BootsPlus * data.item.GetLevel(item.type)}%",
            _ => null,
        });
        // Set on each selection, so choosing another item hides the enemies again.
        enemy_list.SetActive(item.type == Data.Item.Type.Protection);
    }

    private void ShowDetail(string? detail)
    {
        // Null decides the layout, not emptiness: an empty string would still open the tall box.
        bool tall = detail is not null;
        Utils.SetLocalPositionY(detail_bg.Object, tall ? BG_DETAIL_Y : BG_DEFAULT_Y);
        detail_bg.Size = new Vector2(BG_DEFAULT_W, tall ? BG_DETAIL_H : BG_DEFAULT_H);
        detail_text.Object.SetActive(tall);
        detail_text.SetText(detail ?? "");
    }
}
