/*
 * Describes how the kit's overlay and dialogs are put together from their layouts. Register stores
 * one template for the overlay, and its set-up callback finds the parts by path and hands them to
 * an AAKRoot component. The dialogs are templates of their own, held in AAKRoot's prefab fields,
 * and each has a callback that wires its parts in the same way. Paths such as "buttons/b_confirm"
 * must match the layouts, so rename both together.
 */
namespace com.tarnik.qxaddiction;

/// <summary>The overlay and what appears on it.</summary>
public static class KitTemplates
{
    private const int LongestName = 32;

    // Leaves room for blanks around a pasted number, and lets one that is too long be refused instead of cut to size.
    private const int LongestIdentity = 24;

    /// <summary>
    /// Only the overlay goes into the store. The dialogs cannot be looked up there by name and are
    /// reached through the AAKRoot component.
    /// </summary>
    public static void Register(ResourceStore resources) =>
        resources.Add(AAKRoot.TemplateName, new Template(AAKRoot.TemplateName, "kit_overlay", SetUpOverlay));

    private static void SetUpOverlay(SceneObject obj)
    {
        SceneObject tip = obj.Child("tip");
        // The whole initializer runs before AddComponent does, so AAKRoot is added with its
        // references already filled in and with the tip's own components in place.
        obj.AddComponent(new AAKRoot
        {
            m_ShadowLayer = obj.Child("shadow"),
            m_ProgressWaitLayer = WaitLayer(obj),
            m_LayerDialogView = obj.Child("dialogs"),
            m_LayerAlertView = obj.Child("alerts"),
            m_LayerToastView = obj.Child("toasts"),
            m_LimitTipDialogPrefab = Dialog("kit_limit", Limit),
            m_DialogRealNamePrefab = Dialog("kit_real_name", RealName),
            m_AlertDialogPrefab = Dialog("kit_alert", Alert),
            m_ToastViewPrefab = Dialog("kit_toast", toast => new ToastView { tv_title = toast.Get<TextMesh>("text") }),
            m_PopCountTimeTipView = tip.AddComponent(new PopCountTimeTipView
            {
                m_title = tip.Get<TextMesh>("text"),
                m_CanvasGroup = tip.AddComponent<CanvasGroup>(),
            }),
            m_LabelCountDown = obj.Get<TextMesh>("countdown/text"),
        });
    }

    /// <summary>
    /// The layout's name also serves as the template's name. The make callback builds the dialog
    /// component from the object's children, and it is attached here.
    /// </summary>
    private static Template Dialog(string layout, Func<SceneObject, BaseDialog> make) => new(layout, layout, obj =>
    {
        // Goes on before make runs, so the group is already there when the dialog component is
        // added. Input is off until something sets Interactable to true.
        obj.AddComponent(new CanvasGroup { Interactable = false });
        obj.AddComponent(make(obj));
    });

    private static LimitTipDialog Limit(SceneObject obj)
    {
        // The switch gets a click listener instead of a Button. The dialog can reach it through
        // ll_auth_switch, which is this same object.
        obj.Child("switch").AddComponent<ViewClickListener>();
        return new LimitTipDialog
        {
            bt_tip_confirm = Button(obj, "buttons/b_confirm"),
            bt_tip_quit = Button(obj, "buttons/b_quit"),
            tv_content = obj.Get<TextMesh>("content"),
            tv_title = obj.Get<TextMesh>("title/text"),
            tv_real_tip = obj.Get<TextMesh>("hint/text"),
            ll_bubble_popup = obj.Child("switch/bubble"),
            ll_auth_switch = obj.Child("switch"),
            ll_auth_tip = obj.Child("hint"),
        };
    }

    private static RealNameDialog RealName(SceneObject obj)
    {
        // Built first because the name field below takes it as its Next. Its own next is null,
        // which ends the chain.
        InputField identity = Field(obj.Child("identity"), LongestIdentity, next: null);
        return new RealNameDialog
        {
            bt_sumbit = Button(obj, "b_submit"),
            bt_close = Button(obj, "b_close"),
            bt_back = Button(obj, "b_back"),
            tv_title = obj.Get<TextMesh>("title/text"),
            et_name = Field(obj.Child("name"), LongestName, identity),
            et_identify = identity,
            tv_tip = obj.Get<TextMesh>("tip"),
            m_waitLayer = WaitLayer(obj),
        };
    }

    private static AlertDialog Alert(SceneObject obj) => new()
    {
        tv_title = obj.Get<TextMesh>("title/text"),
        tv_message = obj.Get<TextMesh>("message"),
        bt_confirm = Button(obj, "buttons/b_confirm"),
        bt_cancel = Button(obj, "buttons/b_cancel"),
    };

    /// <summary>
    /// The path must lead to a child, but a "text" label below it is optional: without one, the
    /// marker's label is null.
    /// </summary>
    private static Button Button(SceneObject dialog, string path)
    {
        SceneObject obj = dialog.Child(path);
        obj.AddComponent(new UIMarker { m_Labeltext = obj.Find("text")?.Get<TextMesh>() });
        return obj.AddComponent<Button>();
    }

    private static InputField Field(SceneObject obj, int maxLength, InputField? next) => obj.AddComponent(new InputField
    {
        Label = obj.Get<TextMesh>("text"),
        Placeholder = obj.Child("placeholder"),
        Caret = obj.Child("caret"),
        MaxLength = maxLength,
        Next = next,
    });

    /// <summary>
    /// Serves both the overlay and the real-name dialog, each of which has a "wait" child of its
    /// own.
    /// </summary>
    private static SceneObject WaitLayer(SceneObject owner)
    {
        // Unscaled time keeps the spinner turning even when game time is slowed or stopped.
        owner.Get<Animator>("wait/spinner").UnscaledTime = true;
        return owner.Child("wait");
    }
}
