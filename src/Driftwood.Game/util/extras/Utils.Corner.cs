/*
 * Holds an upright box as four edges, with y growing upwards, and answers containment, overlap and
 * nearest-point questions from them. The constructors all go through Set, which turns centre,
 * pivot and size into edges rounded to hundredths. The two corner arrays are derived data: Set
 * does not touch them, and Fill rewrites them from the edges when vertices or a nearest point are
 * asked for.
 */
namespace Driftwood.Game;

public static partial class Utils
{
    /// <summary>An upright box by its edges. The game does not use it at present.</summary>
    public sealed class Corner
    {
        private static readonly Vector2 DefaultPivot = new(0.5f, 0.5f);

        public float left;
        public float right;
        public float top;
        public float bottom;
        public Vector2[] vertexs = new Vector2[4];
        public Vector2[] surround_vertexs = new Vector2[4];
        /// <summary>
        /// While true, GetVertex refills on every call. A caller that sets it to false gets the
        /// last filled corners, even after Set, until Clear or a reset argument.
        /// </summary>
        public bool reset_vertexs = true;
        public bool reset_surround_vertexs = true;

        /// <summary>
        /// This goes through the default pivot, so all four edges start at 0.5, whereas Clear puts
        /// them at 0.
        /// </summary>
        public Corner() => Set(Vector2.Zero, Vector2.Zero);

        public Corner(Vector2 center, Vector2 size) => Set(center, size);

        public Corner(Vector2 center, Vector2 pivot, Vector2 size) => Set(center, pivot, size);

        public void Set(Vector2 center, Vector2 pivot, Vector2 size)
        {
            // The pivot is added as a plain offset, not scaled by the size: centre (0, 0), pivot
            // (0.5, 0.5) and size (2, 2) give edges from -0.5 to 1.5.
            Vector2 min = Ceil3rd(center + pivot - (size / 2));
            Vector2 max = Ceil3rd(center + pivot + (size / 2));
            Set(min.X, max.X, max.Y, min.Y);
        }

        public void Set(Vector2 center, Vector2 size) => Set(center, DefaultPivot, size);

        public void Set(float left, float right, float top, float bottom) =>
            (this.left, this.right, this.top, this.bottom) = (left, right, top, bottom);

        public void Clear()
        {
            reset_vertexs = reset_surround_vertexs = true;
            Set(0, 0, 0, 0);
        }

        public bool FitIn(Corner other) =>
            top >= other.top && bottom <= other.bottom && left <= other.left && right >= other.right;

        /// <param name="yield">How much of the other box must lie inside: 0 for touching, 1 for all of it.</param>
        public bool FitIn(Corner other, float yield)
        {
            // Each axis is tested alone. For another box from 0 to 2 and a yield of 0.5, v is 1,
            // so left must be at most 1 and right at least 1.
            Vector2 v = new Vector2(other.right - other.left, other.top - other.bottom) * yield;
            return top >= other.bottom + v.Y && bottom <= other.top - v.Y
                && left <= other.right - v.X && right >= other.left + v.X;
        }

        /// <summary>
        /// Strict comparisons: boxes that only share an edge do not overlap, while OverlapPoint
        /// counts a point on the edge.
        /// </summary>
        public bool Overlap(Corner other) =>
            left < other.right && other.left < right && bottom < other.top && other.bottom < top;

        public bool OverlapPoint(Vector2 point) =>
            left <= point.X && point.X <= right && bottom <= point.Y && point.Y <= top;

        public void SetVertex() => Fill(vertexs, 0, 0);

        public Vector2[] GetVertex(bool reset = false)
        {
            if (reset_vertexs || reset)
            {
                SetVertex();
            }

            // This is the array itself, so the next refill changes what an earlier caller still
            // holds.
            return vertexs;
        }

        public void SetSurroundVertex() => Fill(surround_vertexs, 0.05f, 0.01f);

        public Vector2[] GetSurroundVertex(bool reset = false)
        {
            if (reset_surround_vertexs || reset)
            {
                SetSurroundVertex();
            }

            return surround_vertexs;
        }

        /// <summary>
        /// The nearest point on the lines from vertex to vertex: top edge, bottom edge and diagonals.
        /// </summary>
        public Vector2 Nearest(Vector2 point)
        {
            SetVertex();
            // Distances are whole thousandths, and on a tie the earlier line wins.
            return Ceil3rd(Enumerable.Range(0, 4)
                .Select(i => new ShortestCoord(vertexs[i], vertexs[(i + 1) % 4], point))
                .MinBy(coord => coord.dis)!.pos);
        }

        private void Fill(Vector2[] points, float marginX, float marginY)
        {
            // The corners go row by row, not around the box; Nearest relies on this order for its
            // lines.
            points[0] = new Vector2(left - marginX, top + marginY);
            points[1] = new Vector2(right + marginX, top + marginY);
            points[2] = new Vector2(left - marginX, bottom - marginY);
            points[3] = new Vector2(right + marginX, bottom - marginY);
        }

        public sealed class ShortestCoord
        {
            public Vector2 pos;

            /// <summary>In thousandths of a unit.</summary>
            public int dis;

            public ShortestCoord(Vector2 A, Vector2 B, Vector2 P)
            {
                // The qualifier is needed: inside Corner the bare name finds Corner.Nearest, which
                // takes a single point.
                pos = Utils.Nearest(A, B, P);
                dis = (int)(Vector2.Distance(pos, P) * 1000);
            }
        }
    }
}
