/*
 * ShowWebviewInformation builds the panel from a template under a holder that outlives scene
 * changes, then requests the list. TryBuildTiles turns the reply into hidden tiles that each fetch
 * their own picture, and Appear fades the panel in and lets clicks count. A missing network, a
 * failed request or an unusable list goes to GiveUp, which closes by the same path as the close
 * button, so the caller's close action runs there too.
 */
namespace com.tarnik.kelvanes;

/// <summary>
/// The publisher's promotion panel. It waits unseen, and lets taps through, until its list has arrived; without a list
/// it closes itself.
/// </summary>
public sealed partial class SimpleWebview : Behaviour
{
    public const string TemplatePath = "QxWebview/WebviewPanel";
    public const string LinkOpenerClass = "Corvale";

    /// <summary>The animator's parameter that fades the panel in.</summary>
    public const string FadeInParameter = "createDialog";

    /// <summary>The version of the list that this panel understands.</summary>
    public const int CurrentVersionCode = 2;

    /// <summary>The most tiles that a list is given; items after them are left out.</summary>
    public const int MaxTiles = 24;

    /// <summary>The most memory that the tiles' pictures may take together, in bytes.</summary>
    public const long PictureBudget = 48L << 20;

    public string? Url;
    public Button CloseButton = null!;
    public Canvas WebviewCanvas = null!;
    public Camera? WebviewCamera;
    public Template ItemSample = null!;
    public SceneObject ItemContents = null!;
    /// <summary>
    /// Gates the close button; each tile has a flag of its own, which Appear sets at the same
    /// moment.
    /// </summary>
    public bool isClickable;
    public Action? onCloseEvent;
    public List<GViewButton> viewButtons = [];

    /// <summary>Whether the panel has closed.</summary>
    public bool isClicked;

    /// <summary>What the pictures shown so far take, in bytes.</summary>
    private long pictureBytes;

    private CanvasGroup Group => WebviewCanvas.Object.Get<CanvasGroup>();

    public static void ShowWebviewInformation(
        string packageName, string? channelName, DevicePlatform platform, Action? onClose) =>
        ShowWebviewInformation(
            TolkaAdAdc.EndpointUrl(TolkaAdAdc.PlatformName(platform), packageName, channelName, CurrentVersionCode),
            onClose);

    public static void ShowWebviewInformation(string url, Action? onClose)
    {
        if (!KelvanesSystem.Game.PromotionAllowed)
        {
            // The caller continues just as it would after a panel had closed.
            onClose?.Invoke();
            return;
        }

        var holder = new SceneObject("QxWebviewInformation");
        holder.KeepAcrossScenes();
        // The layout is chosen once, from the screen's shape at opening; a square screen counts as
        // portrait.
        SimpleWebview panel =
            Resources.Load<Template>(TemplatePath + (IsLandscape() ? "_landscape" : "_portrait"))!.Instantiate(holder)
                .Get<SimpleWebview>();
        // Must come before ShowWebview, which without a network closes the panel before it returns
        // and would find no action to run.
        panel.SetOnCloseListener(onClose);
        panel.ShowWebview(url);
    }

    public static void openHPLink(string url)
    {
        if (Device.IsEditor)
        {
            Application.OpenUrl(url);
            return;
        }

        try
        {
            Application.Plugins.CallStatic(LinkOpenerClass, "OpenHpLink", url);
        }
        catch (Exception e)
        {
            Log.Info("[SimpleWebview] openHPLink: call method error.");
            Log.Error(e.StackTrace ?? e.Message);
        }
    }

    public static bool IsLandscape() => Screen.Size.Y < Screen.Size.X;

    public void SetOnCloseListener(Action? action) => onCloseEvent = action;

    public void OnCloseButton_Clicked()
    {
        if (isClickable && !isClicked)
        {
            // Set before the action runs, so that an action which closes the panel again does not
            // get here twice.
            isClicked = true;
            onCloseEvent?.Invoke();
            isClickable = false;
            Object.DestroyNow();
        }
    }

    protected override void OnCreate()
    {
        CloseButton.Clicked.Add(OnCloseButton_Clicked);
        (Group.Alpha, Group.BlocksTaps) = (0, false);
    }

    private void ShowWebview(string url)
    {
        viewButtons.Clear();
        // The loop runs over a copy because destroying a tile changes the children.
        foreach (SceneObject tile in ItemContents.Children.ToArray())
        {
            tile.DestroyNow();
        }

        if (!Application.NetworkReachable)
        {
            GiveUp("Application NetworkReachability.NotReachable", url);
            return;
        }

        // Both outcomes meet in Finish, so the panel either appears or closes.
        TolkaAdAdc.HTTPReqJson(url, json => Finish(TryBuildTiles(json)), _ => Finish(false));

        void Finish(bool listed)
        {
            if (listed)
            {
                StartRoutine(Appear(url));
            }
            else
            {
                GiveUp("Url is not reachable", url);
            }
        }
    }

    private bool TryBuildTiles(string json)
    {
        // Any exception, from the parser or from building a tile, counts as having no list, and
        // the panel then closes.
        try
        {
            List<WebAdInfo.AdItem> items = TolkaAdMsgParser.ParseJson(json).Items;
            if (items.Count > MaxTiles)
            {
                Log.Info($"The list has {items.Count} items; the first {MaxTiles} are shown.");
            }

            foreach (WebAdInfo.AdItem item in items.Take(MaxTiles))
            {
                GViewButton tile = ItemSample.Instantiate<GViewButton>(ItemContents);
                tile.Object.Name = "[WebBtn]" + item.Link;
                // The tile is hidden before its fetch begins, because the arrival of the picture
                // is what activates it.
                tile.Object.SetActive(false);
                tile.HttpFetch(item, Admit);
                viewButtons.Add(tile);
            }

            // Counts tiles, not pictures, which may still be on their way.
            return viewButtons.Count > 0;
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
            return false;
        }
    }

    private bool Admit(Image picture)
    {
        // Four bytes a pixel, widened to long before multiplying so that large sizes cannot
        // overflow an int. A picture of 800 x 1200 takes 3,840,000 bytes; thirteen fit in the
        // budget of 50,331,648, and a fourteenth is refused. A refusal adds nothing to the sum, so
        // a smaller picture may still be admitted later.
        long bytes = (long)picture.Width * picture.Height * sizeof(uint);
        if (pictureBytes + bytes > PictureBudget)
        {
            Log.Info($"No room is left for a picture of {picture.Width} x {picture.Height}; its tile stays hidden.");
            return false;
        }

        pictureBytes += bytes;
        return true;
    }

    private IEnumerator<Wait> Appear(string url)
    {
        (isClickable, Url) = (false, url);
        (Group.Alpha, Group.BlocksTaps) = (0, true);
        // The group starts at alpha 0 and already blocks taps, so during the fade they neither
        // reach the game nor count here.
        WebviewCanvas.Object.Get<Animator>().SetBool(FadeInParameter, true);

        // A tap that was meant for the game must not open a link.
        yield return Wait.RealSeconds(0.2f);
        isClickable = true;
        // Includes tiles whose pictures have not arrived, so those work as soon as they show.
        viewButtons.ForEach(tile => tile.IsClickable = true);
    }

    private void GiveUp(string reason, string url)
    {
        Log.Error($"{reason} {url} skip loading");
        // Without this the close handler would return at once, leaving an unseen panel and a
        // caller still waiting.
        isClickable = true;
        OnCloseButton_Clicked();
    }

    /// <summary>The endpoint's reply.</summary>
    public sealed class WebAdInfo
    {
        public List<AdItem> Items = [];
        public string? Layout = "layout_normal";
        public string? cfg_show_rate = "0";

        /// <summary>In seconds.</summary>
        public string? inst_interval = "0";

        public sealed class AdItem
        {
            public string? Link;
            public string? Image;
        }
    }
}
