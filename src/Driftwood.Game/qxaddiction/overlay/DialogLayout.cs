namespace com.tarnik.qxaddiction;

/// <summary>
/// Makes a dialog as tall as what it holds: its texts run from one line to a dozen, and the server may change them.
/// </summary>
internal static class DialogLayout
{
    private const float TopMargin = 18;
    private const float BottomMargin = 12;
    private const float Gap = 7;
    private const float LeastTextHeight = 24;
    private const float ButtonPitch = 76;

    /// <summary>A sliced sprite lies on whole pixels only at an even size.</summary>
    public static Vector2 Even(Vector2 size) => new(MathF.Ceiling(size.X / 2) * 2, MathF.Ceiling(size.Y / 2) * 2);

    /// <summary>
    /// Stacks the text and the active rows, each as tall as its collider, and fits the panel around them.
    /// </summary>
    public static void Arrange(SceneObject dialog, TextMesh text, params SceneObject[] rows)
    {
        rows = Array.FindAll(rows, row => row.Active);
        float textHeight = Math.Max(LeastTextHeight, Even(text.Bounds.Size).Y);
        float height = TopMargin + textHeight + rows.Sum(row => Gap + HeightOf(row)) + BottomMargin;
        SpriteRenderer panel = dialog.Get<SpriteRenderer>("panel");
        panel.Size = Even(panel.Size with { Y = height });

        float top = panel.Size.Y / 2;
        Place(dialog.Child("title"), top - 1);
        top -= TopMargin;
        text.Object.LocalPosition = new Vector2((text.Anchor.X - 0.5f) * text.Bounds.Width, top - (textHeight / 2));
        top -= textHeight;
        foreach (SceneObject row in rows)
        {
            Place(row, top - Gap - (HeightOf(row) / 2));
            top -= Gap + HeightOf(row);
        }

        Centre([.. dialog.Child("buttons").Children.Where(button => button.Active)]);
    }

    private static float HeightOf(SceneObject row) => row.Get<BoxCollider>().Size.Y;

    private static void Place(SceneObject obj, float y) => obj.LocalPosition = obj.LocalPosition with { Y = y };

    private static void Centre(SceneObject[] buttons)
    {
        for (int i = 0; i < buttons.Length; i++)
        {
            buttons[i].LocalPosition = new Vector2((i - ((buttons.Length - 1) / 2f)) * ButtonPitch, 0);
        }
    }
}
