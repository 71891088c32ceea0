namespace com.tarnik.kelvanes;

/// <summary>A tile of the promotion panel: a picture that opens a link.</summary>
public sealed class GViewButton : Behaviour, IClickHandler
{
    public const int BaseWidth = 800;

    /// <summary>The least time between two clicks that count.</summary>
    public const float invertTime = 0.5f;

    private static readonly string[] Schemes =
        ["http://", "https://", "market://", "itms-apps://", "itms://", "weixin://"];

    public RawImage webTexture = null!;
    public string? pUrl;
    public string? textureUrl;
    public bool IsClickable;

    private float lastTime;

    /// <summary>The tile shows once its picture has arrived, and never if it does not.</summary>
    /// <param name="admit">Whether there is still room for the picture; a tile without room stays hidden.</param>
    public void HttpFetch(SimpleWebview.WebAdInfo.AdItem item, Func<Image, bool>? admit = null)
    {
        // No wider than the tile is drawn on the screen: a larger picture would only take memory.
        int drawn = (int)MathF.Ceiling(BaseWidth * Object.WorldScale.X * Screen.Zoom);
        TolkaAdAdc.HTTPFetchTexture(Object, textureUrl = item.Image, Show, _ => { }, Math.Clamp(drawn, 1, BaseWidth));

        void Show(SceneObject parent, Image picture)
        {
            if (parent != null && (admit?.Invoke(picture) ?? true))
            {
                parent.SetActive(true);
                SetWebData(picture, item.Link);
            }
        }
    }

    public void SetWebData(Image tex, string? clickUrl)
    {
        Object.Get<BoxCollider>().Size = webTexture.Size = new Vector2(BaseWidth, tex.Height * BaseWidth / tex.Width);
        webTexture.Image = tex;
        pUrl = clickUrl;
    }

    public void OnClick()
    {
        if (Time.Now - lastTime < invertTime)
        {
            return;
        }

        lastTime = Time.Now;
        if (string.IsNullOrEmpty(pUrl) || !IsClickable)
        {
            Log.Info($"Open http Url OnPointerClick, args:pUrl->{pUrl}, IsClickable->{IsClickable}");
        }
        else if (Schemes.Any(scheme => pUrl.StartsWith(scheme, StringComparison.OrdinalIgnoreCase)))
        {
            SimpleWebview.openHPLink(pUrl);
        }
    }
}
