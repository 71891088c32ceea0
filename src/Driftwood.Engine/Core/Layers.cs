namespace Driftwood.Engine;

/// <summary>The game's render and sorting layers by name; -1 for a name it does not have.</summary>
public static class Layers
{
    public static int Render(string name) => IndexOf(Runtime.Current.Game.RenderLayers, name);

    public static int Sorting(string name) => IndexOf(Runtime.Current.Game.SortingLayers, name);

    public static int Mask(params string[] names) => names.Aggregate(0, (mask, name) => mask | (1 << Render(name)));

    private static int IndexOf(IReadOnlyList<string> names, string name)
    {
        for (int i = 0; i < names.Count; i++)
        {
            if (names[i] == name)
            {
                return i;
            }
        }

        return -1;
    }
}
