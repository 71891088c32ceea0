namespace Driftwood.Game;

/// <summary>A cell that can be stood on: who may enter it, who holds it, and the path search's notes on it.</summary>
public sealed partial class ANode(int id)
{
    public Type type;
    public Data.Region region = Data.Region.Field;
    public Vector2 coord;
    public int offset_y;

    /// <summary>How many owners block the node. It opens again when the last has let go.</summary>
    public int restrict;
    public Character? occupied_ch;
    public int id = id;
    public Status status = Status.None;
    public Vector2 pos;
    public Vector2 prefix_id;
    public int cost;
    public int heuristic_cost;
    public ANode? parent;

    /// <summary>The kinds of actor that may enter although the node is blocked.</summary>
    public List<Character.Category> arrow_list = [];

    private int[]? ring;

    public enum Type
    {
        Ground,
        Sky,
        River,
        MAX,
    }

    public enum Status
    {
        None = -1,
        Open,
        Closed,
    }

    public void Init(Data.Region region, Type type)
    {
        this.type = type;
        this.region = region;
        offset_y = 0;
        restrict = 0;
        coord = GetCoord(region, id);
        pos = GetPos(this);
        (int column, int row) = GetPrefixId(region, id);
        prefix_id = new Vector2(column, row);
    }

    public int GetScore() => cost + heuristic_cost;

    public void CalcHeuristic(ANode target) =>
        heuristic_cost = (int)(MathF.Abs(target.coord.X - coord.X) + MathF.Abs(target.coord.Y - coord.Y));

    public void Clear() => status = Status.None;

    public bool IsNone() => status == Status.None;

    public void Open(ANode? parent, int cost)
    {
        status = Status.Open;
        this.cost = cost;
        this.parent = parent;
    }

    public void Close() => status = Status.Closed;

    /// <summary>Appends the way back from here to where the search began.</summary>
    public void GetPath(List<ANode> list)
    {
        for (ANode? node = this; node is not null; node = node.parent)
        {
            list.Add(node);
        }
    }

    public void SetRestrict() => restrict++;

    public void UnsetRestrict() => restrict = Math.Max(0, restrict - 1);

    public void ClearRestrict() => restrict = 0;

    public void AddArrow(Character.Category category) => arrow_list.Add(category);

    public void RemoveArrow(Character.Category category) => arrow_list.Remove(category);

    public void RemoveArrowAll() => arrow_list.Clear();

    public bool IsRestrict(Character? ch) => restrict > 0 && (ch == null || !arrow_list.Contains(ch.category));

    public void SetOccupied(Character ch) => occupied_ch = ch;

    public void UnsetOccupied(Character? ch)
    {
        if (occupied_ch == ch)
        {
            occupied_ch = null;
        }
    }

    /// <summary>Whether nobody holds the node; the one who asks counts like anyone else.</summary>
    public bool CanOccupied(Character? ch) => occupied_ch == null;

    public bool IsAround(int node_id) => node_id == id || Ring().Contains(node_id);

    /// <summary>A random neighbouring cell, which need not be a node; -1 when all are excluded.</summary>
    public int GetAround(List<int>? excludes = null)
    {
        Span<int> untried = stackalloc int[8];
        Ring().CopyTo(untried);
        while (untried.Length > 0)
        {
            int index = Rng.Range(0, untried.Length);
            int neighbour = untried[index];
            if (neighbour != None && excludes?.Contains(neighbour) != true)
            {
                return neighbour;
            }

            untried[(index + 1)..].CopyTo(untried[index..]);
            untried = untried[..^1];
        }

        return None;
    }

    /// <summary>The neighbour that a push in that direction leads to; never the one straight above or below.</summary>
    public int GetPushedNode(Data.Region region, Vector2 from, Vector2 to) => from == to
        ? GetAround()
        : Utils.GetAngle(from, to) switch
        {
            >= 330 or <= 30 => GetRight(region, id),
            <= 90 => GetRightUpper(region, id),
            <= 150 => GetLeftUpper(region, id),
            <= 210 => GetLeft(region, id),
            <= 270 => GetLeftLower(region, id),
            <= 330 => GetRightLower(region, id),
            _ => None,
        };

    /// <summary>The eight neighbouring ids, clockwise from the left.</summary>
    private int[] Ring() => ring ??=
    [
        GetLeft(region, id), GetLeftUpper(region, id), GetUpper(region, id), GetRightUpper(region, id),
        GetRight(region, id), GetRightLower(region, id), GetLower(region, id), GetLeftLower(region, id),
    ];
}
