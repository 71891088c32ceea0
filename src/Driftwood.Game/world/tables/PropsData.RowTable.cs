/*
 * Starts each listed prop with an empty row, lets rules change the rows, and then adds the nodes
 * from a map's layout. Share, Face, LetEnemiesPass and the two When methods go through Change,
 * which swaps the Meta and keeps the key's place in the order. A prop holds one rule of each kind,
 * so a second WhenThere or WhenGone for it replaces the first.
 */
namespace Driftwood.Game;

public static partial class PropsData
{
    /// <summary>Joins what the story fixes about a map's props with the nodes that its layout gives them.</summary>
    private sealed class RowTable
    {
        public RowTable(params (int, int, int)[][] keys)
        {
            foreach ((int, int, int) key in keys.SelectMany(group => group))
            {
                // Add throws on a key listed twice.
                Rows.Add(key, new Meta());
            }
        }

        private OrderedDictionary<(int, int, int), Meta> Rows { get; } = [];

        /// <summary>
        /// Drops all that the row held, so it has to come before other changes to the same prop.
        /// </summary>
        public void Share(Meta shared, params (int, int, int)[][] props) => Change(props, _ => shared);

        public void Face(Utils.Dir dir, params (int, int, int)[][] props) =>
            Change(props, row => row with { event_dir = dir });

        public void LetEnemiesPass(params (int, int, int)[][] props) =>
            Change(props, row => row with { arrow_ch = ArrowCh(Character.Category.Enemy) });

        /// <summary>Once all the targets exist, the props take that state.</summary>
        public void WhenThere((int, int, int)[] targets, Props.State state, params (int, int, int)[][] props) =>
            Change(props, row => row with { exist_dependent = new Dependent(state, targets) });

        /// <summary>Once all the targets are gone, the props take that state.</summary>
        public void WhenGone((int, int, int)[] targets, Props.State state, params (int, int, int)[][] props) =>
            Change(props, row => row with { not_exist_dependent = new Dependent(state, targets) });

        public OrderedDictionary<(int, int, int), Meta> WithNodesOf(LayoutNode map)
        {
            foreach (LayoutNode node in map.SelfAndDescendants())
            {
                (int[]? blocks, int[]? build, int[]? work) =
                    (node.Wholes("blocks"), node.Wholes("build"), node.Wholes("work"));
                if ((blocks ?? build ?? work) is null)
                {
                    continue;
                }

                (Props.Type type, Props.Category category) = PropsLayout.KindOf(node);
                (int, int, int) key = Data.PKey(type, category, PropsManager.ParseId(type, node.Name));
                // A layout prop with nodes but no row stops the build; a row that no layout node
                // matches keeps its nodes null.
                Meta row = Rows.GetValueOrDefault(key)
                    ?? throw node.Fault("this prop has no row that could take its nodes");
                // Indexed by state, so slot 0 is for NotExist, in which there is nothing to work
                // on.
                int[]?[]? spots = (build ?? work) is null ? null : [null, build, work];
                Rows[key] = row with { invalid_nodes = blocks, event_nodes = spots };
            }

            return Rows;
        }

        private void Change((int, int, int)[][] props, Func<Meta, Meta> change)
        {
            foreach ((int, int, int) key in props.SelectMany(group => group))
            {
                // The getter throws KeyNotFoundException for a key the constructor was not given,
                // so a mistyped id cannot add a row.
                Rows[key] = change(Rows[key]);
            }
        }
    }
}
