namespace com.tarnik.qxaddiction;

/// <summary>Holds a button's label, if it has one.</summary>
public sealed class UIMarker : Component
{
    public TextMesh? m_Labeltext;

    public void setText(string t) => m_Labeltext?.Text = t;
}
