/*
 * Converts between a cell's id, its column and row, and its place in a region, and steps from an
 * id to its neighbours. Every conversion draws on two tables indexed by the region's numeric
 * value, so their entries must stay in that order. A step off the grid gives None, and diagonal
 * steps chain two straight ones, so the second must pass None on.
 */
namespace Driftwood.Game;

// Grid arithmetic. Ids run left to right, then bottom to top; none of this asks whether a cell holds a node.
public sealed partial class ANode
{
    public const int Size = 6;

    /// <summary>The id that stands for no node.</summary>
    public const int None = -1;

    public static readonly (int x, int y)[] Nodes = [(Map.HorizontalNodes, Map.VerticalNodes), (20, 20)];
    public static readonly (int x, int y)[] BaseCoord = [(0, -12), (38, 95)];

    public static (int x, int y) GetNodes(Data.Region region) => Nodes[(int)region];

    public static int GetNodesAll(Data.Region region) => GetNodes(region).x * GetNodes(region).y;

    public static (int x, int y) GetBaseCoord(Data.Region region) => BaseCoord[(int)region];

    /// <summary>
    /// In a grid 32 wide, id 70 is column 6, row 2.
    /// </summary>
    public static (int x, int y) GetPrefixId(Data.Region region, int id) => (id % Width(region), id / Width(region));

    /// <summary>The lower left corner of the cell.</summary>
    public static Vector2 GetCoord(Data.Region region, int id)
    {
        (int x, int y) = GetBaseCoord(region);
        (int column, int row) = GetPrefixId(region, id);
        // With base (0, -12), column 6 and row 2 give (36, 0).
        return new Vector2(x + (Size * column), y + (Size * row));
    }

    /// <summary>Where an actor's feet stand: the middle of the cell's lower edge.</summary>
    public static Vector2 GetPos(ANode node) => node.coord + new Vector2(Size / 2, node.offset_y);

    public static int GetId(Data.Region region, Vector2 point)
    {
        (int x, int y) = GetBaseCoord(region);
        (int columns, int rows) = GetNodes(region);
        // The bounds come first because the cast truncates toward zero and would put a point just
        // left of the grid into column 0. With base (0, -12) and 32 columns, point (40, 1) gives
        // column 6, row 2, id 70.
        return point.X < x || point.X > x + (Size * columns) || point.Y < y || point.Y > y + (Size * rows)
            ? None
            : ((int)(point.X - x) / Size) + (columns * ((int)(point.Y - y) / Size));
    }

    /// <summary>
    /// Testing id &gt; 0 also stops None, since -1 % 32 is -1 and would pass the column test.
    /// </summary>
    public static int GetLeft(Data.Region region, int id) => id > 0 && id % Width(region) != 0 ? id - 1 : None;

    /// <summary>
    /// In a grid 32 wide, id 31 ends its row: 32 % 32 is 0, so the answer is None.
    /// </summary>
    public static int GetRight(Data.Region region, int id) =>
        id != None && id + 1 < GetNodesAll(region) && (id + 1) % Width(region) != 0 ? id + 1 : None;

    /// <summary>
    /// Without the test for None, -1 + 32 would give cell 31, and GetLeftUpper would jump there
    /// from the left edge.
    /// </summary>
    public static int GetUpper(Data.Region region, int id) =>
        id != None && id + Width(region) < GetNodesAll(region) ? id + Width(region) : None;

    public static int GetLower(Data.Region region, int id) => id >= Width(region) ? id - Width(region) : None;

    public static int GetLeftUpper(Data.Region region, int id) => GetUpper(region, GetLeft(region, id));

    public static int GetRightUpper(Data.Region region, int id) => GetUpper(region, GetRight(region, id));

    public static int GetLeftLower(Data.Region region, int id) => GetLower(region, GetLeft(region, id));

    public static int GetRightLower(Data.Region region, int id) => GetLower(region, GetRight(region, id));

    private static int Width(Data.Region region) => GetNodes(region).x;
}
