namespace Driftwood.Harness;

/// <summary>
/// Plays the game as somebody who has never seen it: it looks at the screen, picks at random among what looks as if it
/// could be tapped, and taps it a little off the middle, after a person's pause, now and then missing. What it decides
/// comes from the picture alone (<see cref="Sight"/>): where the hint hand points, what is outlined, faint or a button.
/// </summary>
public sealed partial class Stranger
{
    private const int FramesPerSecond = Runtime.StepsPerSecond;

    /// <summary>How far off the middle a tap may land, in view pixels.</summary>
    private const float Aim = 3;

    /// <summary>How often a tap goes somewhere else than meant.</summary>
    private const double Slip = 0.05;

    /// <summary>Seconds for which it remembers the tool that a bubble last asked for.</summary>
    private const int WantFor = 600;

    /// <summary>Seconds above ground for which it goes after a material that a price showed too few of.</summary>
    private const int NeedFor = 150;

    /// <summary>Seconds for which it leaves the sword alone once the anvil has said it can go no higher.</summary>
    private const int CappedFor = 1200;

    /// <summary>How much less a kind of thing draws it with each recent tap on one.</summary>
    private const float Boredom = 1;

    /// <summary>The distance in view pixels at which a thing draws half as much as one beside the castaway.</summary>
    private const float Nearby = 60;

    /// <summary>How much more a kind of thing never tapped draws it: something new catches the eye.</summary>
    private const float Novelty = 4;

    private readonly HeadlessHost host;
    private readonly Random random;
    private readonly Compositor compositor = new();
    private long busySince;

    // What it has come to know by watching. Things are known by kind: a picture's name without its frame.

    /// <summary>Recent taps by kind of thing, fading with every tap: a person tries what they have not yet tried.</summary>
    private readonly Dictionary<string, float> tried = [];

    /// <summary>By item, the kinds of thing that were seen to give it.</summary>
    private readonly Dictionary<string, HashSet<string>> givers = [];

    /// <summary>
    /// By item and kind, how many times in a row work on one brought other things but not the item: a guess that the
    /// next several harvests disprove is dropped, as when a thief's loot flew past while a tree was being cut.
    /// </summary>
    private readonly Dictionary<(string Item, string Kind), int> misses = [];

    /// <summary>By item, the floor signs under which it was gained: summed, and how many times.</summary>
    private readonly Dictionary<string, (int Sum, int Times)> foundOn = [];

    /// <summary>Every item it has seen come out of something it worked.</summary>
    private readonly HashSet<string> everGained = [];

    /// <summary>
    /// The places on the island and in the caves where it has tapped something, to a few pixels: they stay as they
    /// are drawn, so a person knows which of them they have been at.
    /// </summary>
    private readonly HashSet<(int? Depth, int X, int Y)> visited = [];

    /// <summary>By kind, how many times it was tapped: one that never did anything after several is taken to do nothing.</summary>
    private readonly Dictionary<string, int> taps = [];

    /// <summary>The items gained, by the floors on which they were.</summary>
    private readonly HashSet<(string Item, int Depth)> foundAt = [];

    /// <summary>By kind, the pictures of items that the screen showed after a tap on one.</summary>
    private readonly Dictionary<string, HashSet<string>> offers = [];

    /// <summary>The kinds of thing a tap on which led down into the cellar.</summary>
    private readonly HashSet<string> doors = [];

    /// <summary>Whether an enemy's bubble has shown that its sword was too weak for it.</summary>
    private bool swordMatters;

    /// <summary>The shallowest floor on which enemies shrugged off its blows since the sword was last bettered.</summary>
    private int tooStrongFrom = int.MaxValue;
    private long tooStrongAt;

    /// <summary>When the anvil last showed the sword at its highest level.</summary>
    private long swordCappedAt = long.MinValue / 2;

    /// <summary>Whether he was below the island, in the cellar or the caves, at the last look at him.</summary>
    private bool underground;

    /// <summary>The kinds of thing beside which the castaway lay down to rest.</summary>
    private readonly HashSet<string> restorers = [];

    /// <summary>By kind, how far the steps taken on one have led to higher numbers on the floor sign rather than lower.</summary>
    private readonly Dictionary<string, int> waysLead = [];

    /// <summary>The materials that the last screen with a price showed too few of, and when it did.</summary>
    private List<string> needed = [];
    private long neededSince;

    /// <summary>The thing whose price that was, when the screen showed which.</summary>
    private string? neededFor;

    /// <summary>
    /// By material short on the last price seen on the island, how many more its figures asked for than were held, and
    /// how many times one has been gained since: a person keeps a rough count.
    /// </summary>
    private readonly Dictionary<string, (int Lacking, int Gained)> toGather = [];

    /// <summary>About as many have been gathered as the price lacked: up to it, then.</summary>
    private bool gathered;

    /// <summary>The item that a bubble last said was lacking, and when.</summary>
    private string? wanted;
    private long wantedSince;

    /// <summary>The buttons of the last dialog answered, and how many looks in a row they stayed so.</summary>
    private string lastFace = "";
    private int sameFace;

    /// <summary>The highest number the floor sign has shown.</summary>
    private int deepest;

    private (string Kind, long Frame, Rect Where)? lastWork;

    /// <summary>The kind of thing a tap on which opened the dialog now or last on screen.</summary>
    private string? openedBy;
    private bool dialogWasOpen;
    private string? lastThing;
    private long lastThingAt;
    private Rect lastThingWhere;
    private (string Kind, int Floor)? lastWay;

    private long krakenSeenAt = long.MinValue / 2;
    private HashSet<string> krakenCalledBy = [];
    private bool krakenFought;

    /// <summary>The things tapped lately, by kind, and when.</summary>
    private readonly Queue<(string Kind, long Frame)> lately = [];

    /// <summary>
    /// The kinds of thing tapped in the half minute before a fight that was lost, until the sword is bettered: which of
    /// them brought it on cannot be told, since he may walk a long way before the story starts.
    /// </summary>
    private HashSet<string> dreaded = [];

    /// <summary>
    /// By kind, when a tap on one last brought a bubble for a tool that it did not go after, being set on the sword:
    /// that one gives nothing with the tools it has, so it is passed over for a while.
    /// </summary>
    private readonly Dictionary<string, long> refused = [];

    /// <summary>Whether it is on its way up to the island, to better a tool there.</summary>
    private bool climbing;

    public Stranger(HeadlessHost host, int seed)
    {
        this.host = host;
        random = new Random(seed);
    }

    /// <summary>Whether it means to better the sword: enemies have shrugged off its blows, and it is not yet as good as it gets.</summary>
    private bool SwordGoal => swordMatters && host.Frames - swordCappedAt > CappedFor * FramesPerSecond;

    /// <summary>What it saw when it last looked.</summary>
    public Sight? Seen { get; private set; }

    /// <summary>The highest number the cellar's floor sign has shown it.</summary>
    public int DeepestFloor => deepest;

    /// <summary>What it has learned, in words.</summary>
    public string Memory =>
        $"rests at {string.Join(' ', restorers)}; gets {string.Join(", ", givers.Select(g => $"{g.Key} from {string.Join(' ', g.Value)}"))}; "
        + $"opens {string.Join(", ", offers.Where(o => o.Value.Count > 0).Select(o => $"{o.Key} on {string.Join(' ', o.Value)}"))}; "
        + $"enters by {string.Join(' ', doors)}; short of {string.Join(' ', needed)}; wants {wanted ?? "nothing"}{(SwordGoal ? ", a better sword" : "")}; ways {string.Join(", ", waysLead.Select(w => $"{w.Key} {w.Value:+0;-0}"))}";

    /// <summary>What it last did, in words.</summary>
    public string Doing { get; private set; } = "Nothing yet";

    /// <summary>Looks once, perhaps taps, and waits as long as a person takes to react.</summary>
    public void Move()
    {
        if (host.Runtime.QuitRequested)
        {
            host.Restart();
        }

        host.Step(random.Next(FramesPerSecond * 3 / 10, (FramesPerSecond * 6 / 10) + 1));
        if (Manager.instance == null)
        {
            Doing = "Waiting for the game";
            return;
        }

        Sight sight = Seen = Sight.Take(compositor);
        // Once a fight with the kraken was lost, the sword is what it is after: a bubble that asks for another tool, as
        // a rock off the way does, does not put that out of its mind, but the thing that showed it is left alone.
        if (sight.Wanted is { } ignored && dreaded.Count > 0 && ignored is not ("item_sword" or "item_heart")
            && lastThing is { } locked && host.Frames - lastThingAt < 45 * FramesPerSecond)
        {
            refused[locked] = host.Frames;
        }

        if (sight.Wanted is { } lacking && (dreaded.Count == 0 || lacking is "item_sword" or "item_heart"))
        {
            (wanted, wantedSince) = (lacking, host.Frames);
            swordMatters |= lacking == "item_sword";
            if (lacking == "item_sword" && sight.Floor is { } floor)
            {
                (tooStrongFrom, tooStrongAt) = (Math.Min(tooStrongFrom, floor), host.Frames);
            }
        }
        else if (wanted == "item_heart" && sight.Castaway is not null && sight.EmptyHearts == 0 && sight.FullHearts > 0)
        {
            wanted = null;
        }
        else if (host.Frames - wantedSince > WantFor * FramesPerSecond)
        {
            wanted = null;
        }

        // After a while, a person tries again how far down the sword now goes.
        if (host.Frames - tooStrongAt > CappedFor * FramesPerSecond)
        {
            tooStrongFrom = int.MaxValue;
        }

        // A fight with the kraken that ends short of the ending, or brings up the screen that says it is over, was lost,
        // by blows or by the clock: its sword was not good enough for it, and the thing tapped before it rose is left
        // alone until the sword is better.
        if (sight.Kraken is not null || sight.Countdown)
        {
            krakenCalledBy = host.Frames - krakenSeenAt > 60 * FramesPerSecond
                ? [.. lately.Where(tap => host.Frames - tap.Frame < 30 * FramesPerSecond).Select(tap => tap.Kind)
                    .Where(kind => !doors.Contains(kind) && !restorers.Contains(kind))]
                : krakenCalledBy;
            (krakenSeenAt, krakenFought) = (host.Frames, true);
        }

        if (krakenFought && (sight.DialogOpen || host.Frames - krakenSeenAt > 5 * FramesPerSecond))
        {
            (wanted, wantedSince, swordMatters, dreaded, krakenFought) = ("item_sword", host.Frames, true, krakenCalledBy, false);
        }

        Learn(sight);
        if (sight.DialogOpen)
        {
            Answer(sight);
        }
        else if (sight.Castaway is not null && (sight.Kraken is not null || sight.Countdown))
        {
            FightKraken(sight);
        }
        else if (sight.Castaway is null)
        {
            // A story, an ending or a fade: a tap moves on whatever takes taps.
            TapAt($"tap through a picture", Screen.Size / 2, spread: 40);
        }
        else
        {
            Explore(sight);
        }
    }

    /// <summary>
    /// A dialog: where the hand points if it does, else mostly yes. A faint yes cannot be given yet, so it picks one of
    /// the things shown first, the one that a bubble lately said was lacking if it is there.
    /// </summary>
    private void Answer(Sight sight)
    {
        List<Sight.Figure> buttons = [.. sight.Buttons.Where(button => !Sight.IsBar(button.Look))];
        if (buttons.Count == 0)
        {
            TapAt("tap the screen", Screen.Size / 2, spread: 30);
            return;
        }

        Sight.Figure? Find(string look) => buttons.FirstOrDefault(b => b.Look == look);
        Sight.Figure? no = Find("button_cancel") ?? Find("button_close");

        // A screen that stays the same whatever is tapped on it is given up on, as a person would after a few tries;
        // and one that cannot be paid for is closed, once what is short has been noted.
        string face = string.Join(' ', buttons.Select(b => b.ToString()));
        sameFace = face == lastFace ? sameFace + 1 : 0;
        lastFace = face;
        Sight.Figure? yesShown = Find("button_ok") ?? Find("button_green");
        if (no is not null && yesShown is not { Faint: false } && sight.Fingertip is null
            && (sameFace >= 4 || (sight.Short.Count > 0 && random.NextDouble() < 0.6)))
        {
            if (sight.Short.Count > 0)
            {
                NoteShort(sight);
            }
            else if (openedBy is { } kind && offers.TryGetValue(kind, out HashSet<string>? shown)
                && buttons.Where(b => b.Look.StartsWith("item_", StringComparison.Ordinal)).ToList() is [{ } only])
            {
                // It offered one thing, asked for nothing that is short, and yes could not be given: whatever this one
                // does, it does not give that.
                shown.Remove(only.Look);
            }

            sameFace = 0;
            Tap(no);
            return;
        }

        List<Sight.Figure> items = [.. buttons.Where(b => b.Look.StartsWith("item_", StringComparison.Ordinal))];
        // What a bubble asked for, else the sword once enemies have shrugged off its blows; the sword first of all
        // after a lost fight with the kraken.
        Sight.Figure? sword = SwordGoal ? items.FirstOrDefault(item => item.Look == "item_sword") : null;
        Sight.Figure? lacking = (dreaded.Count > 0 ? sword : null) ?? items.FirstOrDefault(item => item.Look == wanted) ?? sword;
        Sight.Figure? yes = Find("button_ok");
        double roll = random.NextDouble();
        // The thing chosen shows a second time, large, beside the price.
        bool chosen = lacking is not null && items.Count(item => item.Look == lacking.Look) > 1;
        if (sight.Fingertip is { } tip && roll < 0.75)
        {
            TapAt("tap where the hand points", tip, spread: 1);
        }
        else if (chosen && yes is { Faint: true })
        {
            // It cannot be had yet: what is short is remembered, and the dialog closed. Nothing short means it is
            // as good as it gets for now.
            NoteShort(sight);
            if (sight.Short.Count == 0 && lacking?.Look == "item_sword")
            {
                // Nothing better to be had: what it dreaded is faced again with what it has.
                (swordCappedAt, dreaded) = (host.Frames, []);
            }
            else if (sight.Short.Count > 0 && sight.Short.TrueForAll(Unknown) && lacking?.Look == "item_sword")
            {
                // It asks for something never yet come across: not to be had until that is found somewhere.
                swordCappedAt = host.Frames;
            }

            wanted = null;
            Tap(no ?? buttons[random.Next(buttons.Count)]);
        }
        else if (lacking is not null && roll < 0.85)
        {
            if (chosen && yes is { Faint: false })
            {
                // Bettered as the bubble asked; whether that was enough, the next bubble will tell. The sword is
                // bettered as far as the materials go, since every enemy further down is stronger.
                wanted = wanted == "item_sword" ? wanted : null;
                (tooStrongFrom, dreaded) = lacking.Look == "item_sword" ? (int.MaxValue, []) : (tooStrongFrom, dreaded);
                Tap(yes);
            }
            else
            {
                Tap(lacking);
            }
        }
        else if (yes is { Faint: true } && items.Count > 0 && roll < 0.5)
        {
            Tap(lacking is not null && roll < 0.4 ? lacking : items[random.Next(items.Count)]);
        }
        else if (yes is { Faint: false } && roll < 0.55)
        {
            Tap(yes);
        }
        else if (lacking is not null && roll < 0.7)
        {
            Tap(lacking);
        }
        else if (no is not null && roll < 0.75)
        {
            Tap(no);
        }
        else
        {
            Tap(buttons[random.Next(buttons.Count)]);
        }
    }

    /// <summary>
    /// The field: follows the hint hand when there is one, else taps something that looks workable, or walks about.
    /// </summary>
    private void Explore(Sight sight)
    {
        // While he walks or works, a person waits to see what comes of the last tap.
        if (!sight.CastawayIdle && busySince == 0)
        {
            busySince = host.Frames;
        }

        if (!sight.CastawayIdle && host.Frames - busySince < 20 * FramesPerSecond)
        {
            Doing = $"Watching the castaway ({sight.Pose} at {sight.Castaway?.Center.X:0},{sight.Castaway?.Center.Y:0})";
            return;
        }

        busySince = sight.CastawayIdle ? 0 : host.Frames;

        // What brought on a fight that was lost is left alone until the sword is better, even where the hand points.
        bool dreadedHint = sight.Fingertip is { } hinted
            && sight.Field.Exists(figure => dreaded.Contains(KindOf(figure.Look)) && figure.Screen.Contains(hinted));
        sight.Field.RemoveAll(figure => dreaded.Contains(KindOf(figure.Look)));
        bool weak = sight.EmptyHearts > sight.FullHearts || (wanted == "item_heart" && sight.EmptyHearts > 0);
        string? tool = wanted is "item_heart" ? null : wanted;

        // On the island, or on the way up to it, rested, and with nothing known to be short, the sword is taken to be
        // bettered once enemies have shrugged off its blows: each floor further down is stronger.
        climbing &= Depth(sight) is not null;
        gathered &= Depth(sight) is not null;
        if (tool is null && !weak && (Depth(sight) is null || climbing) && needed.Count == 0 && SwordGoal)
        {
            tool = "item_sword";
        }

        List<Sight.Figure> makers = tool is null ? [] : [.. sight.Field.Where(figure =>
            offers.TryGetValue(KindOf(figure.Look), out HashSet<string>? shown) && shown.Contains(tool))];
        double roll = random.NextDouble();
        if (sight.Fingertip is { } tip && !dreadedHint && roll < 0.75)
        {
            TapAt("tap where the hand points", tip, spread: 1);
        }
        else if (roll < 0.5 && makers.Count > 0)
        {
            Tap(Pick(makers), "to better a tool");
        }
        else if (roll < 0.5 && tool is not null && makers.Count == 0
            && (gathered || neededFor != tool || host.Frames - neededSince > WantFor * FramesPerSecond)
            && Shallower(sight) is { } up)
        {
            // A bubble asked for a better tool, and what betters it is not down here: back up the way that led up, and on
            // up until it is.
            climbing = true;
            Tap(up, "on the way up");
        }
        else if (weak && roll < 0.6 && sight.Field.Where(figure => restorers.Contains(KindOf(figure.Look))).ToList() is [_, ..] beds)
        {
            Tap(Pick(beds), "to rest");
        }
        else if (!weak && roll < 0.7 && needed.Count > 0 && sight.Floor >= tooStrongFrom
            && Shallower(sight) is { } back)
        {
            // What is short will not be won from enemies that shrug off its blows: a floor up, where they are weaker.
            Tap(back, "a floor up, where enemies are weaker");
        }
        else if (!weak && !climbing && roll < 0.7 && FoundDeeper(sight) && sight.Floor + 1 < tooStrongFrom
            && Deeper(sight) is { } deeper)
        {
            // What is short turned up mostly further down than this.
            Tap(deeper, "deeper, where the material turned up");
        }
        else if (!weak && roll < 0.7 && Givers(sight) is [_, ..] givers)
        {
            Tap(Pick(givers), "for a short material");
        }
        else if (!weak && !climbing && roll < 0.7 && sight.Floor is { } floor && FarmedHere(floor) is { } deeperNext
            && (deeperNext && floor + 1 < tooStrongFrom ? Deeper(sight) : Shallower(sight)) is { } onward)
        {
            // What is short has turned up on this floor, and none of what gave it is left in view: on to the next floor,
            // deeper if it turned up deeper too, and back, and the floor has been laid out afresh.
            Tap(onward, "to the next floor, for a short material");
        }
        else if (!weak && roll < 0.7 && needed.Count > 0
            && sight.Field.Where(figure => !figure.Faint && !Refused(figure) && Untried(sight, figure)).ToList() is [_, ..] untried)
        {
            // Something is short and nothing in view is known to give it: what has never been seen to do anything might,
            // and where something short has never turned up at all, so might anything at a place not yet gone to.
            Tap(Pick(untried), "to try something new");
        }
        else if (!weak && sight.Field.Where(figure => doors.Contains(KindOf(figure.Look))).ToList() is [_, ..] entrances
            && (roll < 0.7 ? GivenElsewhere(sight) : random.NextDouble() < 0.08))
        {
            // What is short came from down there, or nothing is asked for here: back to where it came from.
            Tap(Pick(entrances), "back down");
        }
        else if (roll < 0.6 && !weak && tool is null && sight.Floor + 1 < tooStrongFrom && Deeper(sight) is { } down)
        {
            Tap(down, "on down");
        }
        else if (sight.Field.Count + sight.Ways.Count > 0 && roll < 0.9)
        {
            // The way back up is taken when the hearts run low, or when nothing else is in view.
            List<Sight.Figure> ways = [.. sight.Ways.Where(way => weak || waysLead.GetValueOrDefault(KindOf(way.Look)) >= 0)];
            Tap(Pick(sight.Field.Count + ways.Count > 0 ? [.. sight.Field, .. ways] : sight.Ways));
        }
        else if (roll < 0.93 && sight.Buttons.Count > 0)
        {
            Tap(sight.Buttons[random.Next(sight.Buttons.Count)]);
        }
        else
        {
            // Somewhere on the ground, clear of the counters and the bar.
            var spot = new Vector2(random.Next(16, Screen.Width - 16), random.Next(40, Screen.Height - 40));
            TapAt("walk about", spot, spread: 0);
        }
    }

    /// <summary>
    /// Remembers what a tap on a thing brought, as the item that pops up after it shows, and what a price said was
    /// short.
    /// </summary>
    private void Learn(Sight sight)
    {
        // Without counting, a person goes back to the price after a while to see whether there is enough now: above
        // ground, or on coming up, since the price is up there. In the caves, what a price on the island lacked is kept
        // in mind longer, since that price is a long way up.
        if (needed.Count > 0 && sight.Floor is null && sight.Castaway is not null
            && host.Frames - neededSince > (Depth(sight) is null || toGather.Count == 0 ? NeedFor : WantFor) * FramesPerSecond)
        {
            needed = [];
        }

        // What bursts out of the thing just worked came from it; items flying about elsewhere, as when a thief takes a
        // harvest across the island, say nothing about it. He may walk a long way before he works it.
        if (lastWork is { } work && host.Frames - work.Frame < 45 * FramesPerSecond
            && !sight.Pose.StartsWith("ch_main_run", StringComparison.Ordinal) && sight.Gained.Where(item => Near(item.Screen, work.Where)).Select(item => item.Look).Distinct().ToList()
                is [_, ..] gained)
        {
            foreach (string item in gained)
            {
                (givers.TryGetValue(item, out HashSet<string>? kinds) ? kinds : givers[item] = []).Add(work.Kind);
                misses.Remove((item, work.Kind));
                everGained.Add(item);
                if (toGather.TryGetValue(item, out (int Lacking, int Gained) count))
                {
                    toGather[item] = count with { Gained = count.Gained + 1 };
                }
                if (Depth(sight) is { } found)
                {
                    (int sum, int times) = foundOn.GetValueOrDefault(item);
                    foundOn[item] = (sum + found, times + 1);
                    foundAt.Add((item, found));
                }
            }

            foreach ((string item, HashSet<string> kinds) in givers)
            {
                if (!gained.Contains(item) && kinds.Contains(work.Kind)
                    && (misses[(item, work.Kind)] = misses.GetValueOrDefault((item, work.Kind)) + 1) >= 5)
                {
                    kinds.Remove(work.Kind);
                }
            }

            lastWork = null;

            // Each time something short pops out counts one towards what the price lacked; once all of it seems
            // gathered, up to the price it goes.
            if (!gathered && Depth(sight) is not null && neededFor is not null && needed.Count > 0
                && needed.TrueForAll(item => toGather.TryGetValue(item, out (int Lacking, int Gained) count) && count.Gained >= count.Lacking))
            {
                (needed, gathered, wanted, wantedSince, climbing) = ([], true, neededFor, host.Frames, true);
            }
        }

        // He lies down to rest by the thing last tapped, if he lies beside it: when the hearts run out, he may also go
        // to bed by himself from wherever he was sent.
        if (sight.Pose.StartsWith("ch_main_recover", StringComparison.Ordinal) && lastThing is { } bed
            && sight.Castaway is { } lying && Vector2.Distance(lying.Center, lastThingWhere.Center) < 32)
        {
            restorers.Add(bed);
        }
        if (sight.Castaway is not null)
        {
            // The cellar or the caves opened under the thing last tapped, if that was a moment ago and no stairs were
            // taken since.
            if (Depth(sight) is not null && !underground && lastThing is { } door
                && host.Frames - lastThingAt < 40 * FramesPerSecond)
            {
                doors.Add(door);
            }

            underground = Depth(sight) is not null;
        }

        // Stairs go one floor, the caves lying one under the cellar's last; a bigger change is being carried off when
        // beaten, and says nothing of the way.
        if (Depth(sight) is { } depth && lastWay is { } way && depth != way.Floor)
        {
            if (Math.Abs(depth - way.Floor) == 1)
            {
                // One odd step, as when the castaway was already on the other stairs, does not undo the rest.
                waysLead[way.Kind] = Math.Clamp(waysLead.GetValueOrDefault(way.Kind) + Math.Sign(depth - way.Floor), -3, 3);
            }

            lastWay = null;
        }

        if (sight.Floor is { } floor)
        {
            deepest = Math.Max(deepest, floor);
        }

        // A dialog that comes up was opened by the thing last tapped, however far he walked to it.
        if (sight.DialogOpen && !dialogWasOpen)
        {
            openedBy = lastThing;
        }

        dialogWasOpen = sight.DialogOpen;
        if (sight.DialogOpen && lastWork is { } opened && host.Frames - opened.Frame < 10 * FramesPerSecond)
        {
            HashSet<string> shown = offers.TryGetValue(opened.Kind, out HashSet<string>? known) ? known : offers[opened.Kind] = [];
            shown.UnionWith(sight.Buttons.Where(b => b.Look.StartsWith("item_", StringComparison.Ordinal)).Select(b => b.Look));

            // It answered with a screen: whatever flies about next was not dug out of it.
            lastWork = null;
        }

        if (sight.DialogOpen && sight.Short.Count > 0)
        {
            NoteShort(sight);
        }
    }

    /// <summary>What a price shows too few of, and for what; on the island, also how many of each it lacks.</summary>
    private void NoteShort(Sight sight)
    {
        (needed, neededSince, neededFor, gathered) = (sight.Short, host.Frames, Priced(sight), false);
        toGather.Clear();
        foreach (string item in sight.Short)
        {
            if (Depth(sight) is null && sight.Counts.TryGetValue(item, out (int Held, int? Asked) count) && count.Asked is { } price)
            {
                toGather[item] = (price - count.Held, 0);
            }
        }
    }

    /// <summary>Whether an item is drawn on or just beside a thing: within a third of the thing's size, or a few pixels.</summary>
    private static bool Near(Rect item, Rect thing)
    {
        Vector2 reach = Vector2.Max(thing.Size / 3, new Vector2(10));
        Vector2 gap = Vector2.Max(Vector2.Zero, Vector2.Abs(item.Center - thing.Center) - (thing.Size / 2));
        return gap.X <= reach.X && gap.Y <= reach.Y;
    }

    /// <summary>
    /// On the island, something is short that only things out of view were seen to give, or that nothing has given
    /// yet: it is to be looked for below, where there is more that has not been tried.
    /// </summary>
    private bool GivenElsewhere(Sight sight) =>
        Depth(sight) is null && needed.Exists(item => Unknown(item) || (givers.TryGetValue(item, out HashSet<string>? kinds)
            && !sight.Field.Exists(figure => kinds.Contains(KindOf(figure.Look)))));

    /// <summary>Whether an item has never come out of anything it worked.</summary>
    private bool Unknown(string item) => !everGained.Contains(item);

    /// <summary>
    /// How deep it is: the number on the floor sign in the cellar, and one further down than its last floor among the
    /// caves, which lie under it; nothing on the island.
    /// </summary>
    private static int? Depth(Sight sight) =>
        sight.Floor ?? (sight.Field.Exists(figure => figure.Look.StartsWith("cavern_", StringComparison.Ordinal))
            ? Game.Labo.FloorMax : null);

    /// <summary>The thing a screen with a price is for: the one it shows twice, in its list and large beside the price.</summary>
    private static string? Priced(Sight sight) =>
        sight.Buttons.Where(b => b.Look.StartsWith("item_", StringComparison.Ordinal)).GroupBy(b => b.Look)
            .FirstOrDefault(same => same.Count() > 1)?.Key;

    /// <summary>Whether a kind of thing was ever seen to do something when tapped: give, open a screen, lead somewhere or bed him.</summary>
    private bool Known(string kind) =>
        givers.Values.Any(kinds => kinds.Contains(kind)) || offers.ContainsKey(kind) || doors.Contains(kind) || restorers.Contains(kind);

    /// <summary>
    /// Whether a thing is worth a try in looking for what is short: a kind never seen to do anything, unless tapped
    /// often to no end; or, while something short has never turned up anywhere, any thing at a place not yet gone to.
    /// </summary>
    private bool Untried(Sight sight, Sight.Figure figure)
    {
        string kind = KindOf(figure.Look);
        if (!Known(kind) && taps.GetValueOrDefault(kind) < 6)
        {
            return true;
        }

        return needed.Exists(Unknown) && Place(sight, figure) is { } place && !visited.Contains(place);
    }

    /// <summary>Where a thing stands, to a few pixels, on the island or in the caves; none in the cellar, laid out afresh.</summary>
    private static (int? Depth, int X, int Y)? Place(Sight sight, Sight.Figure figure) =>
        Depth(sight) is var depth && depth is null or Game.Labo.FloorMax
            ? (depth, (int)(figure.Screen.Center.X / 8), (int)(figure.Screen.Center.Y / 8))
            : null;

    /// <summary>Something short was gained on floors deeper than this one, taken together.</summary>
    private bool FoundDeeper(Sight sight) =>
        sight.Floor is { } here && needed.Exists(item =>
            foundOn.TryGetValue(item, out (int Sum, int Times) at) && at.Sum > (here + 1) * at.Times);

    /// <summary>
    /// Whether something short was gained on this floor before: if so, whether it also turned up on a deeper floor of
    /// the cellar, where there is more of it.
    /// </summary>
    private bool? FarmedHere(int floor) =>
        needed.Find(item => foundAt.Contains((item, floor))) is { } item
            ? foundAt.Any(found => found.Item == item && found.Depth > floor && found.Depth < Game.Labo.FloorMax)
            : null;

    /// <summary>A way of a kind that led up before.</summary>
    private Sight.Figure? Shallower(Sight sight) =>
        sight.Ways.FirstOrDefault(way => waysLead.GetValueOrDefault(KindOf(way.Look)) < 0);

    /// <summary>A way of a kind that led down before.</summary>
    private Sight.Figure? Deeper(Sight sight) =>
        sight.Ways.FirstOrDefault(way => waysLead.GetValueOrDefault(KindOf(way.Look)) > 0);

    /// <summary>The things in view of a kind that gave something that is short.</summary>
    private List<Sight.Figure> Givers(Sight sight) =>
        [.. sight.Field.Where(figure => !Refused(figure) && needed.Exists(item =>
            givers.TryGetValue(item, out HashSet<string>? kinds) && kinds.Contains(KindOf(figure.Look))))];

    /// <summary>Whether a bubble lately said that this kind of thing asks for a tool it is not going after.</summary>
    private bool Refused(Sight.Figure figure) =>
        host.Frames - refused.GetValueOrDefault(KindOf(figure.Look), long.MinValue / 2) < WantFor * FramesPerSecond;

    /// <summary>Any of them: those near the castaway, and those of a kind tapped less lately, more likely.</summary>
    private Sight.Figure Pick(List<Sight.Figure> figures)
    {
        Vector2? me = Seen?.Castaway?.Center;
        float[] weights = [.. figures.Select(figure =>
            (tried.TryGetValue(KindOf(figure.Look), out float taps) ? 1 / (1 + (Boredom * taps)) : Novelty)
            / (1 + ((me is { } at ? Vector2.Distance(at, figure.Screen.Center) : 0) / Nearby)))];
        float roll = (float)random.NextDouble() * weights.Sum();
        for (int i = 0; i < figures.Count; i++)
        {
            if ((roll -= weights[i]) < 0)
            {
                return figures[i];
            }
        }

        return figures[^1];
    }

    /// <summary>A picture's name without the number of its frame: what a person would call the same thing.</summary>
    private static string KindOf(string look) => look.TrimEnd("0123456789".ToCharArray()).TrimEnd('_');

    private void Tap(Sight.Figure figure, string? why = null)
    {
        foreach (string kind in tried.Keys)
        {
            tried[kind] *= 0.97f;
        }

        tried[KindOf(figure.Look)] = tried.GetValueOrDefault(KindOf(figure.Look)) + 1;
        if (Seen?.Field.Contains(figure) == true)
        {
            taps[KindOf(figure.Look)] = taps.GetValueOrDefault(KindOf(figure.Look)) + 1;
            if (Place(Seen, figure) is { } place)
            {
                visited.Add(place);
            }

            lastWork = (KindOf(figure.Look), host.Frames, figure.Screen);
            (lastThing, lastThingAt, lastThingWhere) = (KindOf(figure.Look), host.Frames, figure.Screen);
            lately.Enqueue((KindOf(figure.Look), host.Frames));
            while (lately.Count > 20)
            {
                lately.Dequeue();
            }
        }

        else
        {
            // A button's screen or the stairs' destination is not what the thing tapped before gives or opens.
            lastWork = null;
            lastThing = Seen?.Ways.Contains(figure) == true ? null : lastThing;
        }

        lastWay = Seen is not null && Depth(Seen) is { } depth && Seen.Ways.Contains(figure) ? (KindOf(figure.Look), depth) : null;
        // Something small is aimed at its middle; a large one anywhere in its middle half.
        Vector2 spread = Vector2.Max(Vector2.Zero, (figure.Screen.Size / 4) - new Vector2(Aim));
        Vector2 at = figure.Screen.Center + new Vector2(Between(-spread.X, spread.X), Between(-spread.Y, spread.Y));
        TapAt(why is null ? $"tap {figure}" : $"tap {figure} {why}", at, spread: 0);
    }

    private void TapAt(string what, Vector2 at, float spread)
    {
        at += new Vector2(Between(-Aim - spread, Aim + spread), Between(-Aim - spread, Aim + spread));
        if (random.NextDouble() < Slip)
        {
            at += new Vector2(Between(-16, 16), Between(-16, 16));
            what += ", and slips";
        }

        at = Vector2.Clamp(at, Vector2.Zero, Screen.Size - Vector2.One);
        Doing = $"{what} ({at.X:0},{at.Y:0})";
        host.Tap(at);
    }

    private float Between(float low, float high) => low + ((float)random.NextDouble() * (high - low));
}
