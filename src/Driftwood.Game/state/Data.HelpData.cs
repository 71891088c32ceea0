/*
 * Keeps a flag for each hint, which Init loads and Complete writes to memory and storage together.
 */
namespace Driftwood.Game;

public sealed partial class Data
{
    /// <summary>Which tutorial hints are done with.</summary>
    public sealed class HelpData
    {
        public int[] completed = new int[(int)Help.Type.Max];

        public void Init()
        {
            for (int type = 0; type < completed.Length; type++)
            {
                completed[type] = GetInt(Prefix.HELP, No, type);
            }
        }

        /// <summary>
        /// Passing No instead of Yes makes the hint count as not completed again.
        /// </summary>
        public void Complete(Help.Type type, int onoff) => SetInt(Prefix.HELP, completed[(int)type] = onoff, (int)type);

        public bool IsCompleted(Help.Type type) => completed[(int)type] == Yes;
    }
}
