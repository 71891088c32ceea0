/*
 * Tells whether a cell has a neighbour within its region's grid, by comparing the id arithmetic
 * with None, and gives access to a node's vertical offset. A true answer does not mean that a node
 * exists there.
 */
namespace Driftwood.Game;

public sealed partial class ANode
{
    public static bool HasLeft(Data.Region region, int id) => GetLeft(region, id) != None;

    public static bool HasRight(Data.Region region, int id) => GetRight(region, id) != None;

    public static bool HasUpper(Data.Region region, int id) => GetUpper(region, id) != None;

    public static bool HasLower(Data.Region region, int id) => GetLower(region, id) != None;

    /// <summary>
    /// On a rectangular grid a diagonal cell exists exactly when both straight neighbours do.
    /// </summary>
    public static bool HasLeftUpper(Data.Region region, int id) => HasLeft(region, id) && HasUpper(region, id);

    public static bool HasRightUpper(Data.Region region, int id) => HasRight(region, id) && HasUpper(region, id);

    public static bool HasLeftLower(Data.Region region, int id) => HasLeft(region, id) && HasLower(region, id);

    public static bool HasRightLower(Data.Region region, int id) => HasRight(region, id) && HasLower(region, id);

    /// <summary>
    /// The stored pos keeps the value from Init; a later GetPos uses the new offset.
    /// </summary>
    public void SetOffset(int offset) => offset_y = offset;

    public int GetOffset() => offset_y;
}
