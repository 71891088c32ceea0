namespace Driftwood.Game;

/// <summary>The bar in the bottom corner: one button that slides out the two that open the menu pages.</summary>
public sealed class UIMenu : Updater
{
    public const float BOTTLE_POSX = 26;

    private const float DimmedAlpha = 0.4f;

    public static UIMenu instance = null!;

    /// <summary>What the back key closes.</summary>
    public static Type current_menu = Type.None;

    public State state = State.Close;

    /// <summary>The buttons by type.</summary>
    public TouchEvent[] touch = null!;

    public SpriteRenderer[] rednerers = null!;

    /// <summary>Where the buttons stand while the bar is open.</summary>
    public Vector2[] default_pos = null!;

    public SceneObject ui_bottle = null!;
    public Vector2 default_bottle_pos;

    /// <summary>
    /// Whether a dialog or a page has put the bar away; a slide that ends meanwhile must not bring it back.
    /// </summary>
    private bool hidden;

    public enum Type
    {
        None = -1,
        Menu,
        Item,
        Setting,
    }

    public enum State
    {
        None = -1,
        Close,
        Open,
        Max,
    }

    private TouchEvent MenuButton => touch[(int)Type.Menu];

    public static void Init(SceneObject t)
    {
        instance = t.Get<UIMenu>();
        instance.SetUp();
    }

    public static void DisabledAll() => instance.SetHidden(true);

    public static void EnabledAll() => instance.SetHidden(false);

    /// <summary>Only dims the buttons; they stay tappable.</summary>
    public static void SetEnabled(bool enabled)
    {
        foreach (SpriteRenderer button in instance.rednerers)
        {
            button.SetAlpha(enabled ? 1 : DimmedAlpha);
        }
    }

    public static void BackClose()
    {
        Sound.PlaySe(Sound.SeType.Cancel_0);
        instance.Close();
    }

    /// <summary>Brings the bar back after a page, unless another screen has come up while it slid out.</summary>
    public static void Resume()
    {
        instance.Open();
        UIReward.SetActive(!instance.hidden);
    }

    public void OnTouch(Type type)
    {
        current_menu = type;
        if (type == Type.Menu && state == State.Open)
        {
            BackClose();
            return;
        }

        Sound.PlaySe(Sound.SeType.Click_0);
        switch (type)
        {
            case Type.Menu:
                Open();
                break;
            case Type.Item:
                UIItem.Show();
                break;
            case Type.Setting:
                UISetting.Show();
                break;
        }
    }

    public void Open()
    {
        state = State.Open;

        // When a page has gone, the next one may be up already.
        current_menu = current_menu == Type.None ? Type.Menu : current_menu;
        rednerers[(int)Type.Menu].Sprite = SpriteAsset.GetMenuButton(0);
        ShowButtons();
        Slide(i => default_pos[i], default_bottle_pos, OnCompleted);
    }

    public void Close()
    {
        state = State.Close;
        current_menu = Type.None;
        Vector2 folded = MenuButton.Object.LocalPosition with { X = 0 };
        Slide(_ => folded, ui_bottle.LocalPosition with { X = BOTTLE_POSX }, OnHideCompleted);
    }

    public void OnCompleted() => Array.ForEach(touch, button => button.SetEnabled(true));

    public void OnHideCompleted()
    {
        rednerers[(int)Type.Menu].Sprite = SpriteAsset.GetMenuButton(1);
        ShowButtons();
        MenuButton.SetEnabled(true);
    }

    private void SetUp()
    {
        default_pos = Array.ConvertAll(touch, button => button.Object.LocalPosition);
        rednerers = Array.ConvertAll(touch, button => button.Object.Get<SpriteRenderer>());
        for (int i = 0; i < touch.Length; i++)
        {
            var type = (Type)i;
            Utils.SetLocalPositionX(touch[i].Object, 0);
            touch[i].SetEnabled(type == Type.Menu);
            touch[i].ClickUp.Add(() => OnTouch(type));
        }

        default_bottle_pos = ui_bottle.LocalPosition;
        Utils.SetLocalPositionX(ui_bottle, BOTTLE_POSX);
        ShowButtons();
        current_menu = Type.None;
    }

    private void SetHidden(bool hide)
    {
        hidden = hide;
        ShowButtons();
        UIReward.SetActive(!hide);
    }

    private void ShowButtons()
    {
        foreach (TouchEvent button in touch)
        {
            button.Object.SetActive(!hidden && (state == State.Open || button == MenuButton));
        }
    }

    private void Slide(Func<int, Vector2> place, Vector2 bottle, Action done)
    {
        // The back key can turn a slide around before it has ended.
        StopAllRoutines();
        for (int i = 0; i < touch.Length; i++)
        {
            SceneObject button = touch[i].Object;
            Vector2 from = button.LocalPosition with { Y = MenuButton.Object.LocalPosition.Y };
            touch[i].SetEnabled(false);
            StartRoutine(Utils.Move(button, from, place(i), i == touch.Length - 1 ? done : null));
        }

        StartRoutine(Utils.Move(ui_bottle, ui_bottle.LocalPosition, bottle));
    }
}
