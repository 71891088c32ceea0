/*
 * Keeps a flag for each story trigger in memory and in storage: Init reads them, taking No for one
 * never stored, and Occur sets both, so firing a trigger again changes nothing.
 */
namespace Driftwood.Game;

public sealed partial class Data
{
    /// <summary>Which story triggers have fired.</summary>
    public sealed class EventData
    {
        public int[] completed = new int[(int)Events.Trigger.Max];

        public void Init()
        {
            for (int trigger = 0; trigger < completed.Length; trigger++)
            {
                completed[trigger] = GetInt(Prefix.EVENT, No, trigger);
            }
        }

        public void Occur(Events.Trigger trigger) => SetInt(Prefix.EVENT, completed[(int)trigger] = Yes, (int)trigger);

        public bool IsOccured(Events.Trigger trigger) => completed[(int)trigger] == Yes;
    }
}
