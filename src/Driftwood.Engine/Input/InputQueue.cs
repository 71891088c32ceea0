namespace Driftwood.Engine;

/// <summary>
/// Input as the host reports it. Each frame takes at most one press, release, key or typed text from the queue, so a
/// click that is quicker than a frame is still seen, over two.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<Entry> entries = new();
    private bool hostHolds;
    private Vector2 hostPosition;

    private enum Kind
    {
        Move,
        Press,
        Release,
        Key,
        Text,
    }

    /// <summary>What the input method has gathered but not yet turned into text.</summary>
    public string Composition { get; set; } = "";

    internal Vector2 Position { get; private set; }

    internal bool Pressed { get; private set; }

    internal bool Held { get; private set; }

    internal bool Released { get; private set; }

    /// <summary>Whether a canvas has taken the current touch.</summary>
    internal bool Captured { get; set; }

    internal Key? StruckKey { get; set; }

    internal string? TypedText { get; private set; }

    public void MovePointer(Vector2 position)
    {
        hostPosition = position;
        entries.Enqueue(new Entry(Kind.Move, position));
    }

    /// <summary>A press beside the view is no touch at all, and neither is its release.</summary>
    public void PressPointer()
    {
        if (!hostHolds && Screen.Contains(hostPosition))
        {
            hostHolds = true;
            entries.Enqueue(new Entry(Kind.Press));
        }
    }

    public void ReleasePointer()
    {
        if (hostHolds)
        {
            hostHolds = false;
            entries.Enqueue(new Entry(Kind.Release));
        }
    }

    /// <summary>Ends the touch beside the view, so that it taps nothing.</summary>
    public void CancelPointer()
    {
        MovePointer(-Vector2.One);
        ReleasePointer();
    }

    public void Strike(Key key) => entries.Enqueue(new Entry(Kind.Key, Key: key));

    public void Type(string text)
    {
        Composition = "";
        entries.Enqueue(new Entry(Kind.Text, Text: text));
    }

    internal void BeginFrame()
    {
        (Pressed, Released, StruckKey, TypedText) = (false, false, null, null);
        while (entries.TryDequeue(out Entry entry))
        {
            switch (entry.Kind)
            {
                case Kind.Move:
                    Position = entry.Position;
                    continue;
                case Kind.Press:
                    (Pressed, Held, Captured) = (true, true, false);
                    return;
                case Kind.Release:
                    (Released, Held) = (true, false);
                    return;
                case Kind.Key:
                    StruckKey = entry.Key;
                    return;
                case Kind.Text:
                    TypedText = entry.Text;
                    return;
            }
        }
    }

    private readonly record struct Entry(Kind Kind, Vector2 Position = default, Key Key = default, string? Text = null);
}
