namespace Driftwood.Engine;

/// <summary>A text laid out in its object's space.</summary>
internal abstract class TextBlock
{
    public Rect Bounds { get; protected init; }

    public float DrawnSize { get; protected init; }

    public virtual bool HasAllGlyphs => true;

    public abstract void Paint(TextMesh mesh, Painter painter, in Placement place);
}
