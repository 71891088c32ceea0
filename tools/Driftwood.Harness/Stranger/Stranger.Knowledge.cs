namespace Driftwood.Harness;

public sealed partial class Stranger
{
    /// <summary>
    /// What it has come to know by watching. Things are known by kind: a picture's name without its frame, as a
    /// person calls two trees of one look the same thing.
    /// </summary>
    private sealed class Knowledge
    {
        /// <summary>Recent taps by kind of thing, fading with every tap: a person tries what they have not yet tried.</summary>
        public readonly Dictionary<string, float> Tried = [];

        /// <summary>By item, the kinds of thing that were seen to give it.</summary>
        public readonly Dictionary<string, HashSet<string>> Givers = [];

        /// <summary>
        /// By item and kind, how many times in a row work on one brought other things but not the item: a guess that the
        /// next several harvests disprove is dropped, as when a thief's loot flew past while a tree was being cut.
        /// </summary>
        public readonly Dictionary<(string Item, string Kind), int> Misses = [];

        /// <summary>By item, how deep it was when it gained one: summed, and how many times.</summary>
        public readonly Dictionary<string, (int Sum, int Times)> FoundOn = [];

        /// <summary>The items gained, by the cellar floors on which they were.</summary>
        public readonly HashSet<(string Item, int Floor)> FoundAt = [];

        /// <summary>Every item it has seen come out of something it worked.</summary>
        public readonly HashSet<string> EverGained = [];

        /// <summary>By kind, how many times it was tapped: one that never did anything after several is taken to do nothing.</summary>
        public readonly Dictionary<string, int> Taps = [];

        /// <summary>By kind, the pictures of items that the screen showed after a tap on one.</summary>
        public readonly Dictionary<string, HashSet<string>> Offers = [];

        /// <summary>The kinds of thing a tap on which led down below the island.</summary>
        public readonly HashSet<string> Doors = [];

        /// <summary>The kinds of thing beside which the castaway lay down to rest.</summary>
        public readonly HashSet<string> Restorers = [];

        /// <summary>By kind, how far the steps taken on one have led to higher numbers on the floor sign rather than lower.</summary>
        public readonly Dictionary<string, int> WaysLead = [];

        /// <summary>The pictures of items as screens showed them, to know a material's look when it is short.</summary>
        public readonly Dictionary<string, Sprite> Icons = [];

        /// <summary>By item and kind, taps on a thing that looked like the item's picture and did not give it.</summary>
        public readonly Dictionary<(string Item, string Kind), int> FalseLikeness = [];

        /// <summary>By material never come across and kind, taps on a thing unlike the others in looking for it.</summary>
        public readonly Dictionary<(string Item, string Kind), int> OddTries = [];

        /// <summary>Whether an enemy's bubble has shown that its sword was too weak for it.</summary>
        public bool SwordMatters;

        /// <summary>The highest number the floor sign has shown.</summary>
        public int Deepest;

        /// <summary>Whether a kind of thing was ever seen to do something when tapped: give, open a screen, lead somewhere or bed him.</summary>
        public bool DoesSomething(string kind) =>
            Givers.Values.Any(kinds => kinds.Contains(kind)) || Offers.ContainsKey(kind) || Doors.Contains(kind) || Restorers.Contains(kind);

        /// <summary>Whether an item has never come out of anything it worked.</summary>
        public bool Unknown(string item) => !EverGained.Contains(item);

        public override string ToString() =>
            $"rests at {string.Join(' ', Restorers)}; gets {string.Join(", ", Givers.Select(g => $"{g.Key} from {string.Join(' ', g.Value)}"))}; "
            + $"opens {string.Join(", ", Offers.Where(o => o.Value.Count > 0).Select(o => $"{o.Key} on {string.Join(' ', o.Value)}"))}; "
            + $"enters by {string.Join(' ', Doors)}; ways {string.Join(", ", WaysLead.Select(w => $"{w.Key} {w.Value:+0;-0}"))}";
    }

    /// <summary>What it is after, each goal with the moment it was set, so that it can be given up as a person gives up.</summary>
    private sealed class Goals
    {
        /// <summary>The item that a bubble last said was lacking, and when.</summary>
        public string? Wanted;
        public long WantedSince;

        /// <summary>The materials that the last screen with a price showed too few of, and when it did.</summary>
        public List<string> Needed = [];
        public long NeededSince;

        /// <summary>The thing whose price that was, when the screen showed which.</summary>
        public string? NeededFor;

        /// <summary>
        /// By material short on the last price seen on the island, how many more its figures asked for than were held, and
        /// how many times one has been gained since: a person keeps a rough count.
        /// </summary>
        public readonly Dictionary<string, (int Lacking, int Gained)> ToGather = [];

        /// <summary>About as many have been gathered as the price lacked: up to it, then.</summary>
        public bool Gathered;

        /// <summary>Whether it is on its way up to the island, to better a tool there.</summary>
        public bool Climbing;

        /// <summary>By tool, the screens it went to for it and closed with the tool as it was.</summary>
        public readonly Dictionary<string, int> Visits = [];

        /// <summary>By tool, when it gave up going after it.</summary>
        public readonly Dictionary<string, long> GaveUp = [];


        /// <summary>The shallowest floor on which enemies shrugged off its blows since the sword was last bettered.</summary>
        public int TooStrongFrom = int.MaxValue;
        public long TooStrongAt;

        /// <summary>When the anvil last showed the sword at its highest level, or asked for what it never came across.</summary>
        public long SwordCappedAt = long.MinValue / 2;

        /// <summary>
        /// The kinds of thing tapped in the half minute before a fight that was lost, until the sword is bettered: which of
        /// them brought it on cannot be told, since he may walk a long way before the story starts.
        /// </summary>
        public HashSet<string> Dreaded = [];

        /// <summary>
        /// By kind, when a tap on one last brought a bubble for a tool that it did not go after, being set on the sword:
        /// that one gives nothing with the tools it has, so it is passed over for a while.
        /// </summary>
        public readonly Dictionary<string, long> Refused = [];

        public override string ToString() =>
            $"short of {string.Join(' ', Needed)}{(NeededFor is null ? "" : $" for {NeededFor}")}; wants {Wanted ?? "nothing"}"
            + (Dreaded.Count > 0 ? $"; dreads {string.Join(' ', Dreaded)}" : "");
    }
}
