namespace Driftwood.Engine;

/// <summary>A font that is shaped and drawn at the window's resolution.</summary>
/// <param name="files">Its own file, then those that supply the characters it lacks.</param>
public sealed class OutlineFont(string name, IReadOnlyList<string> files) : Font(name, lineHeight: 1.6f)
{
    public IReadOnlyList<string> Files => files;
}
