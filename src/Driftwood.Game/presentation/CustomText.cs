namespace Driftwood.Game;

/// <summary>Stands beside a text mesh and gives it the font of the current language whenever its text is set.</summary>
public sealed class CustomText : Behaviour
{
    public const string DefaultFontPath = "Fonts/NotoSansCJKjp-Black";
    public const string ThaiFontPath = "Fonts/NotoSansThai-Black";

    /// <summary>For each pixel font, a line height and the character size that shows it pixel for pixel.</summary>
    public static readonly Dictionary<string, (int LineHeight, float CharacterSize)> FontSize = new()
    {
        ["PixelFontMini"] = (53, 0.00926f),
        ["PixelFarmBold"] = (44, 0.01591f),
        ["PixelFarmText"] = (32, 0.0156f),
        ["PixelFarm"] = (32, 0.0159f),
    };

    /// <summary>Null until the text is set up.</summary>
    public TextMesh text = null!;

    public int order_in_layer;
    public bool mask;
    public bool pixel_snap = true;
    public bool dont_updating;

    /// <summary>A sorting layer's name; empty to keep the one that the text has.</summary>
    public string sortingLayer = "";

    public Renderer renderer = null!;

    /// <summary>The component of a text built from a layout, added if need be. It keeps the layout's order.</summary>
    public static CustomText AddTo(SceneObject obj) =>
        obj.GetComponent<CustomText>()
        ?? obj.AddComponent(new CustomText { order_in_layer = obj.Get<TextMesh>().SortingOrder });

    public void Init()
    {
        if (text != null)
        {
            return;
        }

        SetOrderInLayer(order_in_layer);
        if (mask)
        {
            SetShader();
        }

        Object.Get<TextMesh>().Font?.PointFiltering = true;
    }

    public void SetText(string str)
    {
        SetFontType();
        text.Text = str;
    }

    /// <summary>What a language's font lacks, such as Devanagari, comes from that font's fallbacks.</summary>
    public void SetFontType()
    {
        string path = DataHolder.Get().setting.lang == Data.Lang.Th ? ThaiFontPath : DefaultFontPath;
        if (Resources.Load<Font>(path) is not { } font || font == text.Font)
        {
            return;
        }

        renderer.Material = font.Material;
        text.Font = font;
        if (mask)
        {
            SetShader();
        }
    }

    public void SetOrderInLayer(int oil)
    {
        renderer = text = Object.Get<TextMesh>();
        if (pixel_snap)
        {
            text.Font?.PointFiltering = true;
        }

        renderer.SortingOrder = order_in_layer = oil;
        if (sortingLayer.Length > 0)
        {
            renderer.SortingLayer = Layers.Sorting(sortingLayer);
        }
    }

    public void SetShader() => renderer.Material.Shader = Shader.Find("Custom/CustomFontShader");

    public void SetCharacterSize(float size) => text.CharacterSize = size;

    public void SetLineSpace(float space) => text.LineSpacing = space;

    public void SetColor(Color color) => text.Color = color;

    public Color GetColor() => text.Color;

    public void SetAlpha(float alpha) => text.Color = Utils.Alpha(text.Color, alpha);

    public void SetSortingLayer(int layer) => renderer.SortingLayer = layer;

    public Renderer GetRenderer() => renderer;

    protected override void OnStart()
    {
        Init();
        if (text.Font is { } font && FontSize.TryGetValue(font.Name, out (int LineHeight, float CharacterSize) size))
        {
            SetCharacterSize(size.CharacterSize * (size.LineHeight / font.LineHeight));
        }
    }
}
