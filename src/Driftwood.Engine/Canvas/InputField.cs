using System.Globalization;

namespace Driftwood.Engine;

/// <summary>One line of typed text, with the input method's unfinished part and pasting. A tap gives it the focus.</summary>
public sealed class InputField : Behaviour, IClickHandler
{
    private const float BlinkSeconds = 0.5f;

    /// <summary>Shows the text; it should be anchored at its left.</summary>
    public required TextMesh Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public SceneObject? Placeholder { get; init; }

    /// <summary>Blinks at the end of the text while the field has the focus.</summary>
    public SceneObject? Caret { get; init; }

    /// <summary>The field that Tab and Enter move on to.</summary>
    public InputField? Next { get; set; }

    public int MaxLength { get; init; } = 64;

    public string Text { get; set; } = "";

    public bool HasFocus => ReferenceEquals(Runtime.Current.CanvasInput.Focus, this);

    public void OnClick() => Runtime.Current.CanvasInput.SetFocus(this);

    internal void Receive(InputQueue input)
    {
        Append(input.TypedText ?? "");
        switch (input.StruckKey)
        {
            case Key.Paste:
                Append(Runtime.Current.Host.Clipboard);
                break;
            case Key.Backspace when Text.Length > 0 && input.Composition.Length == 0:
                Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
                break;
            case Key.Tab or Key.Enter:
                Runtime.Current.CanvasInput.SetFocus(Next.Alive());
                break;
            case Key.Escape:
                // As on a phone, where it only puts the keyboard away. The game would take it for a wish to quit.
                input.StruckKey = null;
                Runtime.Current.CanvasInput.SetFocus(null);
                break;
        }
    }

    protected override void OnLateUpdate()
    {
        Label.Text = HasFocus ? Text + Runtime.Current.Input.Composition : Text;
        Placeholder?.SetActive(Label.Text.Length == 0);
        if (Caret is not null)
        {
            Caret.SetActive(HasFocus && Time.RealNow % (2 * BlinkSeconds) < BlinkSeconds);
            Caret.Position = Caret.Position with { X = Label.Bounds.Max.X + 1 };
        }
    }

    protected override void OnDeactivate()
    {
        if (HasFocus)
        {
            Runtime.Current.CanvasInput.SetFocus(null);
        }
    }

    private void Append(string text)
    {
        foreach (System.Text.Rune rune in text.EnumerateRunes())
        {
            if (!System.Text.Rune.IsControl(rune) && Text.Length + rune.Utf16SequenceLength <= MaxLength)
            {
                Text += rune.ToString();
            }
        }
    }
}
