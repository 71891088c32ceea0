namespace Driftwood.Harness;

/// <summary>
/// Plays the game as somebody who has never seen it: it looks at the screen, picks at random among what looks as if it
/// could be tapped, and taps it a little off the middle, a person's pause after what it answers was first drawn, now
/// and then missing. What it decides comes from the picture alone (<see cref="Sight"/>): where the hint hand points,
/// what is outlined, faint or a button, what a price reads. What it has learned, what it is after and the odds and
/// times it goes by are kept apart (<see cref="Knowledge"/>, <see cref="Goals"/>, <see cref="Rules"/>).
/// </summary>
public sealed partial class Stranger
{
    private const int FramesPerSecond = Runtime.StepsPerSecond;

    private readonly HeadlessHost host;
    private readonly Random random;
    private readonly Compositor compositor = new();
    private readonly Knowledge known = new();
    private readonly Goals goals = new();
    private readonly Reactions reactions = new();

    // What it has just seen and done, which it forgets as soon as it is past.

    private long busySince;
    private long lastTapAt = long.MinValue / 2;

    /// <summary>What the choice being made rests on besides what it taps: its answer comes a reaction after the newest of them showed.</summary>
    private List<object> context = [];

    /// <summary>The buttons of the last dialog answered, and how many answers in a row they stayed so.</summary>
    private string lastFace = "";
    private int sameFace;

    private (string Kind, long Frame, Rect Where)? lastWork;

    /// <summary>The kind of thing a tap on which opened the dialog now or last on screen.</summary>
    private string? openedBy;
    private bool dialogWasOpen;
    private string? lastThing;
    private long lastThingAt;
    private Rect lastThingWhere;
    private (string Kind, int Floor)? lastWay;

    /// <summary>Whether he was below the island, in the cellar or the caves, at the last look at him.</summary>
    private bool underground;

    private long krakenSeenAt = long.MinValue / 2;
    private HashSet<string> krakenCalledBy = [];
    private bool krakenFought;

    /// <summary>The things tapped lately, by kind, and when.</summary>
    private readonly Queue<(string Kind, long Frame)> lately = [];

    public Stranger(HeadlessHost host, int seed)
    {
        this.host = host;
        random = new Random(seed);
    }

    /// <summary>Whether it means to better the sword: enemies have shrugged off its blows, and it is not yet as good as it gets.</summary>
    private bool SwordGoal => known.SwordMatters && !Within(goals.SwordCappedAt, Rules.CappedFor);

    /// <summary>What it saw when it last looked.</summary>
    public Sight? Seen { get; private set; }

    /// <summary>The highest number the cellar's floor sign has shown it.</summary>
    public int DeepestFloor => known.Deepest;

    /// <summary>What it has learned and is after, in words.</summary>
    public string Memory => $"{known}; {goals}{(SwordGoal ? ", a better sword" : "")}";

    /// <summary>How fast it answered what had just been drawn.</summary>
    public Reactions Reactions => reactions;

    /// <summary>What it last did, in words.</summary>
    public string Doing { get; private set; } = "Nothing yet";

    private bool Within(long since, double seconds) => host.Frames - since < seconds * FramesPerSecond;

    /// <summary>Glances at the screen, and answers what it sees there, if anything, when a person would.</summary>
    public void Move()
    {
        if (host.Runtime.QuitRequested)
        {
            host.Restart();
        }

        host.Step(Rules.GlanceFrames);
        if (Manager.instance == null)
        {
            Doing = "Waiting for the game";
            return;
        }

        Sight sight = Seen = Sight.Take(compositor);
        reactions.See(Cues(sight), host.Frames);
        // Once a fight with the kraken was lost, the sword is what it is after: a bubble that asks for another tool, as
        // a rock off the way does, does not put that out of its mind, but the thing that showed it is left alone.
        if (sight.Wanted is { } ignored && goals.Dreaded.Count > 0 && ignored is not ("item_sword" or "item_heart")
            && lastThing is { } locked && Within(lastThingAt, Rules.AnswerWithin))
        {
            goals.Refused[locked] = host.Frames;
        }

        if (sight.Wanted is { } lacking && (goals.Dreaded.Count == 0 || lacking is "item_sword" or "item_heart")
            && !Within(goals.GaveUp.GetValueOrDefault(lacking, long.MinValue / 2), Rules.GiveUpFor))
        {
            (goals.Wanted, goals.WantedSince) = (lacking, host.Frames);
            known.SwordMatters |= lacking == "item_sword";
            if (lacking == "item_sword" && sight.Floor is { } floor)
            {
                (goals.TooStrongFrom, goals.TooStrongAt) = (Math.Min(goals.TooStrongFrom, floor), host.Frames);
            }
        }
        else if (goals.Wanted == "item_heart" && sight.Castaway is not null && sight.EmptyHearts == 0 && sight.FullHearts > 0)
        {
            goals.Wanted = null;
        }
        else if (!Within(goals.WantedSince, Rules.WantFor))
        {
            goals.Wanted = null;
        }

        // After a while, a person tries again how far down the sword now goes.
        if (!Within(goals.TooStrongAt, Rules.RetryDepthAfter))
        {
            goals.TooStrongFrom = int.MaxValue;
        }

        // A fight with the kraken that ends short of the ending, or brings up the screen that says it is over, was lost,
        // by blows or by the clock: its sword was not good enough for it, and the thing tapped before it rose is left
        // alone until the sword is better.
        if (sight.Kraken is not null || sight.Countdown)
        {
            krakenCalledBy = !Within(krakenSeenAt, Rules.NewFightAfter)
                ? [.. lately.Where(tap => Within(tap.Frame, Rules.CalledWithin)).Select(tap => tap.Kind)
                    .Where(kind => !known.Doors.Contains(kind) && !known.Restorers.Contains(kind))]
                : krakenCalledBy;
            (krakenSeenAt, krakenFought) = (host.Frames, true);
        }

        if (krakenFought && (sight.DialogOpen || !Within(krakenSeenAt, Rules.FightOverAfter)))
        {
            (goals.Wanted, goals.WantedSince, known.SwordMatters, goals.Dreaded, krakenFought) =
                ("item_sword", host.Frames, true, krakenCalledBy, false);
        }

        Learn(sight);
        if (sight.DialogOpen)
        {
            context = [Cue("face", Face(sight))];
            Answer(sight);
        }
        else if (sight.Castaway is not null && (sight.Kraken is not null || sight.Countdown))
        {
            context = [Cue("pose", KindOf(sight.Pose))];
            FightKraken(sight);
        }
        else if (sight.Castaway is null)
        {
            // A story, an ending or a fade: a tap moves on whatever takes taps.
            context = [Cue("picture", sight.Shown.Count > 0 ? sight.Shown[0].Renderer : "nothing")];
            TapAt($"tap through a picture", Screen.Size / 2, spread: Rules.PictureSpread);
        }
        else
        {
            context = [Cue("pose", KindOf(sight.Pose))];
            Explore(sight);
        }
    }

    /// <summary>Everything in sight that it may answer, each as it knows it again from one look to the next.</summary>
    private static IEnumerable<object> Cues(Sight sight)
    {
        foreach (Sight.Figure figure in sight.Field.Concat(sight.Ways).Concat(sight.Buttons))
        {
            yield return figure.Id ?? figure.Look;
        }

        yield return Cue("pose", KindOf(sight.Pose));
        yield return Cue("face", Face(sight));
        yield return Cue("picture", sight.Shown.Count > 0 ? sight.Shown[0].Renderer : "nothing");
        if (sight.Fingertip is { } tip)
        {
            yield return HandCue(sight, tip);
        }

        foreach (object spot in KrakenLook.Of(sight).Spots.Select(spot => spot.Id))
        {
            yield return spot;
        }
    }

    private static object Cue(string what, object which) => (what, which);

    /// <summary>The hand, known again while it points at the same place.</summary>
    private static object HandCue(Sight sight, Vector2 tip) => ("hand", sight.Hand, (int)(tip.X / Rules.HandMoved), (int)(tip.Y / Rules.HandMoved));

    /// <summary>The buttons a dialog shows, where: a screen that moves or changes is a new one to take in.</summary>
    private static string Face(Sight sight) =>
        sight.DialogOpen ? string.Join(' ', sight.Buttons.Where(b => !Sight.IsBar(b.Look)).Select(b => b.ToString())) : "";

    /// <summary>
    /// A dialog: where the hand points if it does, else mostly yes. A faint yes cannot be given yet, so it picks one of
    /// the things shown first, the one that a bubble lately said was lacking if it is there.
    /// </summary>
    private void Answer(Sight sight)
    {
        List<Sight.Figure> buttons = [.. sight.Buttons.Where(button => !Sight.IsBar(button.Look))];
        if (buttons.Count == 0)
        {
            TapAt("tap the screen", Screen.Size / 2, spread: Rules.BlankScreenSpread);
            return;
        }

        Sight.Figure? Find(string look) => buttons.FirstOrDefault(b => b.Look == look);
        Sight.Figure? no = Find("button_cancel") ?? Find("button_close");

        // A screen that stays the same whatever is tapped on it is given up on, as a person would after a few tries;
        // and one that cannot be paid for is closed, once what is short has been noted.
        string face = Face(sight);
        sameFace = face == lastFace ? sameFace + 1 : 0;
        lastFace = face;
        Sight.Figure? yesShown = Find("button_ok") ?? Find("button_green");
        if (no is not null && yesShown is not { Faint: false } && sight.Fingertip is null
            && (sameFace >= Rules.SameScreenTries || (sight.Short.Count > 0 && random.NextDouble() < Rules.CloseUnpaid)))
        {
            if (sight.Short.Count > 0)
            {
                NoteShort(sight);
            }
            else if (openedBy is { } kind && known.Offers.TryGetValue(kind, out HashSet<string>? shown)
                && buttons.Where(b => b.Look.StartsWith("item_", StringComparison.Ordinal)).ToList() is [{ } only])
            {
                // It offered one thing, asked for nothing that is short, and yes could not be given: whatever this one
                // does, it does not give that.
                shown.Remove(only.Look);
            }

            sameFace = 0;
            NothingFor(goals.Wanted);
            Tap(no);
            return;
        }

        List<Sight.Figure> items = [.. buttons.Where(b => b.Look.StartsWith("item_", StringComparison.Ordinal))];
        // What a bubble asked for, else the sword once enemies have shrugged off its blows; the sword first of all
        // after a lost fight with the kraken.
        Sight.Figure? sword = SwordGoal ? items.FirstOrDefault(item => item.Look == "item_sword") : null;
        Sight.Figure? lacking = (goals.Dreaded.Count > 0 ? sword : null) ?? items.FirstOrDefault(item => item.Look == goals.Wanted) ?? sword;
        Sight.Figure? yes = Find("button_ok");
        double roll = random.NextDouble();
        // The thing chosen shows a second time, large, beside the price.
        bool chosen = lacking is not null && items.Count(item => item.Look == lacking.Look) > 1;
        if (sight.Fingertip is { } tip && roll < Rules.FollowHandInDialog)
        {
            TapAt("tap where the hand points", tip, spread: Rules.HandSpread, HandCue(sight, tip));
        }
        else if (chosen && yes is { Faint: true })
        {
            // It cannot be had yet: what is short is remembered, and the dialog closed. Nothing short means it is
            // as good as it gets for now.
            NoteShort(sight);
            if (sight.Short.Count == 0 && lacking?.Look == "item_sword")
            {
                // Nothing better to be had: what it dreaded is faced again with what it has.
                (goals.SwordCappedAt, goals.Dreaded) = (host.Frames, []);
            }
            else if (sight.Short.Count > 0 && sight.Short.TrueForAll(known.Unknown) && lacking?.Look == "item_sword")
            {
                // It asks for something never yet come across: not to be had until that is found somewhere.
                goals.SwordCappedAt = host.Frames;
            }

            NothingFor(goals.Wanted);
            goals.Wanted = null;
            Tap(no ?? buttons[random.Next(buttons.Count)]);
        }
        else if (lacking is not null && roll < Rules.TakeWhatIsLacking)
        {
            if (chosen && yes is { Faint: false })
            {
                // Bettered as the bubble asked; whether that was enough, the next bubble will tell. The sword is
                // bettered as far as the materials go, since every enemy further down is stronger.
                goals.Visits.Clear();
                goals.Wanted = goals.Wanted == "item_sword" ? goals.Wanted : null;
                (goals.TooStrongFrom, goals.Dreaded) = lacking.Look == "item_sword" ? (int.MaxValue, []) : (goals.TooStrongFrom, goals.Dreaded);
                Tap(yes);
            }
            else
            {
                Tap(lacking);
            }
        }
        else if (yes is { Faint: true } && items.Count > 0 && roll < Rules.LookAtAnItem)
        {
            Tap(lacking is not null && roll < Rules.LookAtWhatIsLacking ? lacking : items[random.Next(items.Count)]);
        }
        else if (yes is { Faint: false } && roll < Rules.SayYes)
        {
            Tap(yes);
        }
        else if (lacking is not null && roll < Rules.PickWhatIsLacking)
        {
            Tap(lacking);
        }
        else if (no is not null && roll < Rules.SayNo)
        {
            NothingFor(goals.Wanted);
            Tap(no);
        }
        else
        {
            Tap(buttons[random.Next(buttons.Count)]);
        }
    }

    /// <summary>One way of choosing what to tap on the field: taken when the roll falls below its odds and it applies.</summary>
    private sealed record Rule(string Name, double Below, Func<bool> Applies, Action Act);

    /// <summary>
    /// The field: follows the hint hand when there is one, else taps something that looks workable, or walks about. The
    /// rules are tried in their order with one roll, each taking its odds' share of it.
    /// </summary>
    private void Explore(Sight sight)
    {
        // While he walks or works, a person waits to see what comes of the last tap.
        if (!sight.CastawayIdle && busySince == 0)
        {
            busySince = host.Frames;
        }

        if (!sight.CastawayIdle && Within(busySince, Rules.WatchFor))
        {
            Doing = $"Watching the castaway ({sight.Pose} at {sight.Castaway?.Center.X:0},{sight.Castaway?.Center.Y:0})";
            return;
        }

        busySince = sight.CastawayIdle ? 0 : host.Frames;

        // What brought on a fight that was lost is left alone until the sword is better, even where the hand points.
        bool dreadedHint = sight.Fingertip is { } hinted
            && sight.Field.Exists(figure => goals.Dreaded.Contains(KindOf(figure.Look)) && figure.Screen.Contains(hinted));
        sight.Field.RemoveAll(figure => goals.Dreaded.Contains(KindOf(figure.Look)));
        bool weak = sight.EmptyHearts > sight.FullHearts || (goals.Wanted == "item_heart" && sight.EmptyHearts > 0);
        string? tool = goals.Wanted is "item_heart" ? null : goals.Wanted;

        // On the island, or on the way up to it, rested, and with nothing known to be short, the sword is taken to be
        // bettered once enemies have shrugged off its blows: each floor further down is stronger.
        goals.Climbing &= Depth(sight) is not null;
        goals.Gathered &= Depth(sight) is not null;
        if (tool is null && !weak && (Depth(sight) is null || goals.Climbing) && goals.Needed.Count == 0 && SwordGoal)
        {
            tool = "item_sword";
        }

        List<Sight.Figure> makers = tool is null ? [] : [.. sight.Field.Where(figure =>
            known.Offers.TryGetValue(KindOf(figure.Look), out HashSet<string>? shown) && shown.Contains(tool))];
        List<Sight.Figure> Workable(Func<Sight.Figure, bool> worth) =>
            [.. sight.Field.Where(figure => !figure.Faint && !Refused(figure) && worth(figure))];
        bool seeking = !weak && goals.Needed.Count > 0;
        List<Sight.Figure> alike = seeking ? Workable(figure => LooksLikeShort(sight, figure) is not null) : [];
        List<Sight.Figure> untried = seeking ? Workable(figure => WorthATry(sight, figure)) : [];
        List<Sight.Figure> entrances = weak ? [] : [.. sight.Field.Where(figure => known.Doors.Contains(KindOf(figure.Look)))];
        List<Sight.Figure> beds = [.. sight.Field.Where(figure => known.Restorers.Contains(KindOf(figure.Look)))];
        List<Sight.Figure> givers = weak ? [] : Givers(sight);
        int? floor = sight.Floor;
        Sight.Figure? up = Shallower(sight), down = Deeper(sight);
        double roll = random.NextDouble();

        Rule[] rules =
        [
            new("where the hand points", Rules.FollowHand, () => sight.Fingertip is not null && !dreadedHint,
                () => TapAt("tap where the hand points", sight.Fingertip!.Value, spread: Rules.HandSpread, HandCue(sight, sight.Fingertip!.Value))),
            // Not while the price it last read for that tool is still short: a person goes back once there may be enough.
            new("to better a tool", Rules.BetterATool, () => makers.Count > 0 && !(goals.NeededFor == tool && goals.Needed.Count > 0),
                () => Tap(Pick(makers), "to better a tool")),
            // A bubble asked for a better tool, and what betters it is not down here: back up the way that led up, and on
            // up until it is.
            new("on the way up", Rules.BetterATool, () => tool is not null && makers.Count == 0
                && (goals.Gathered || goals.NeededFor != tool || !Within(goals.NeededSince, Rules.WantFor)) && up is not null,
                () =>
                {
                    goals.Climbing = true;
                    Tap(up!, "on the way up");
                }),
            new("to rest", Rules.Rest, () => weak && beds.Count > 0, () => Tap(Pick(beds), "to rest")),
            // What is short will not be won from enemies that shrug off its blows: a floor up, where they are weaker.
            new("a floor up", Rules.SeekShort, () => seeking && floor >= goals.TooStrongFrom && up is not null,
                () => Tap(up!, "a floor up, where enemies are weaker")),
            new("deeper", Rules.SeekShort, () => !weak && !goals.Climbing && FoundDeeper(sight) && floor + 1 < goals.TooStrongFrom
                && down is not null, () => Tap(down!, "deeper, where the material turned up")),
            new("what gave a short material", Rules.SeekShort, () => givers.Count > 0, () => Tap(Pick(givers), "for a short material")),
            // What is short has turned up on this floor, and none of what gave it is left in view: on to the next floor,
            // deeper if it turned up deeper too, and back, and the floor has been laid out afresh.
            new("the next floor", Rules.SeekShort, () => !weak && !goals.Climbing && floor is { } here && FarmedHere(here) is { } deeperNext
                && (deeperNext && here + 1 < goals.TooStrongFrom ? down : up) is not null,
                () => Tap((FarmedHere(floor!.Value)!.Value && floor + 1 < goals.TooStrongFrom ? down : up)!, "to the next floor, for a short material")),
            // A thing that looks like the picture of what is short, as a bar looks like its ore.
            new("looks like what is short", Rules.SeekShort, () => alike.Count > 0, () =>
            {
                Sight.Figure like = Pick(alike);
                if (LooksLikeShort(sight, like) is { } item)
                {
                    (string, string) key = (item, KindOf(like.Look));
                    known.FalseLikeness[key] = known.FalseLikeness.GetValueOrDefault(key) + 1;
                }

                Tap(like, "as it looks like what is short");
            }),
            // Something is short and nothing in view is known to give it: a look never seen to do anything might, and so
            // might one unlike those around it.
            new("something new", Rules.SeekShort, () => untried.Count > 0, () =>
            {
                Sight.Figure pick = Pick(untried);
                foreach (string item in goals.Needed.Where(known.Unknown))
                {
                    (string, string) key = (item, KindOf(pick.Look));
                    known.OddTries[key] = known.OddTries.GetValueOrDefault(key) + 1;
                }

                Tap(pick, "to try something new");
            }),
            // What is short came from down there, or nothing is asked for here: back to where it came from.
            new("back down", 1, () => entrances.Count > 0 && (roll < Rules.SeekShort ? GivenElsewhere(sight) : random.NextDouble() < Rules.BackDownNow),
                () => Tap(Pick(entrances), "back down")),
            new("on down", Rules.OnDown, () => !weak && tool is null && floor + 1 < goals.TooStrongFrom && down is not null,
                () => Tap(down!, "on down")),
            // The way back up is taken when the hearts run low, or when nothing else is in view.
            new("anything", Rules.AnyThing, () => sight.Field.Count + sight.Ways.Count > 0, () =>
            {
                List<Sight.Figure> ways = [.. sight.Ways.Where(way => weak || known.WaysLead.GetValueOrDefault(KindOf(way.Look)) >= 0)];
                Tap(Pick(sight.Field.Count + ways.Count > 0 ? [.. sight.Field, .. ways] : sight.Ways));
            }),
            new("a button", Rules.AnyButton, () => sight.Buttons.Count > 0, () => Tap(sight.Buttons[random.Next(sight.Buttons.Count)])),
            // Somewhere on the ground, clear of the counters and the bar.
            new("walk about", 1, () => true, () => TapAt("walk about", new Vector2(
                random.Next(Rules.WalkClearSides, Screen.Width - Rules.WalkClearSides),
                random.Next(Rules.WalkClearBars, Screen.Height - Rules.WalkClearBars)), spread: 0)),
        ];
        rules.First(rule => roll < rule.Below && rule.Applies()).Act();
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
        if (goals.Needed.Count > 0 && sight.Floor is null && sight.Castaway is not null
            && !Within(goals.NeededSince, Depth(sight) is null || goals.ToGather.Count == 0 ? Rules.NeedFor : Rules.WantFor))
        {
            goals.Needed = [];
        }

        foreach (Sight.Figure button in sight.Buttons)
        {
            if (button.Picture is { } picture && button.Look.StartsWith("item_", StringComparison.Ordinal))
            {
                known.Icons.TryAdd(button.Look, picture);
            }
        }

        // What bursts out of the thing just worked came from it; items flying about elsewhere, as when a thief takes a
        // harvest across the island, say nothing about it. He may walk a long way before he works it.
        if (lastWork is { } work && Within(work.Frame, Rules.GainWithin)
            && !sight.Pose.StartsWith("ch_main_run", StringComparison.Ordinal) && sight.Gained.Where(item => Near(item.Screen, work.Where)).Select(item => item.Look).Distinct().ToList()
                is [_, ..] gained)
        {
            foreach (string item in gained)
            {
                (known.Givers.TryGetValue(item, out HashSet<string>? kinds) ? kinds : known.Givers[item] = []).Add(work.Kind);
                known.Misses.Remove((item, work.Kind));
                known.FalseLikeness.Remove((item, work.Kind));
                known.EverGained.Add(item);
                if (goals.ToGather.TryGetValue(item, out (int Lacking, int Gained) count))
                {
                    goals.ToGather[item] = count with { Gained = count.Gained + 1 };
                }

                if (Depth(sight) is { } found)
                {
                    (int sum, int times) = known.FoundOn.GetValueOrDefault(item);
                    known.FoundOn[item] = (sum + found, times + 1);
                    if (sight.Floor is { } floor)
                    {
                        known.FoundAt.Add((item, floor));
                    }
                }
            }

            foreach ((string item, HashSet<string> kinds) in known.Givers)
            {
                if (!gained.Contains(item) && kinds.Contains(work.Kind)
                    && (known.Misses[(item, work.Kind)] = known.Misses.GetValueOrDefault((item, work.Kind)) + 1) >= Rules.MissesToDrop)
                {
                    kinds.Remove(work.Kind);
                }
            }

            lastWork = null;

            // Each time something short pops out counts one towards what the price lacked; once all of it seems
            // gathered, up to the price it goes.
            if (!goals.Gathered && Depth(sight) is not null && goals.NeededFor is not null && goals.Needed.Count > 0
                && goals.Needed.TrueForAll(item => goals.ToGather.TryGetValue(item, out (int Lacking, int Gained) count) && count.Gained >= count.Lacking))
            {
                (goals.Needed, goals.Gathered, goals.Wanted, goals.WantedSince, goals.Climbing) = ([], true, goals.NeededFor, host.Frames, true);
            }
        }

        // He lies down to rest by the thing last tapped, if he lies beside it: when the hearts run out, he may also go
        // to bed by himself from wherever he was sent.
        if (sight.Pose.StartsWith("ch_main_recover", StringComparison.Ordinal) && lastThing is { } bed
            && sight.Castaway is { } lying && Vector2.Distance(lying.Center, lastThingWhere.Center) < Rules.BedReach)
        {
            known.Restorers.Add(bed);
        }

        if (sight.Castaway is not null)
        {
            // The cellar or the caves opened under the thing last tapped, if that was a moment ago and no stairs were
            // taken since.
            if (Depth(sight) is not null && !underground && lastThing is { } door && Within(lastThingAt, Rules.DoorWithin))
            {
                known.Doors.Add(door);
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
                known.WaysLead[way.Kind] = Math.Clamp(known.WaysLead.GetValueOrDefault(way.Kind) + Math.Sign(depth - way.Floor), -Rules.WayTrust, Rules.WayTrust);
            }

            lastWay = null;
        }

        if (sight.Floor is { } shown)
        {
            known.Deepest = Math.Max(known.Deepest, shown);
        }

        // A dialog that comes up was opened by the thing last tapped, however far he walked to it.
        if (sight.DialogOpen && !dialogWasOpen)
        {
            openedBy = lastThing;
        }

        dialogWasOpen = sight.DialogOpen;
        if (sight.DialogOpen && lastWork is { } opened && Within(opened.Frame, Rules.OfferWithin))
        {
            HashSet<string> offered = known.Offers.TryGetValue(opened.Kind, out HashSet<string>? already) ? already : known.Offers[opened.Kind] = [];
            offered.UnionWith(sight.Buttons.Where(b => b.Look.StartsWith("item_", StringComparison.Ordinal)).Select(b => b.Look));

            // It answered with a screen: whatever flies about next was not dug out of it.
            lastWork = null;
        }

        if (sight.DialogOpen && sight.Short.Count > 0)
        {
            NoteShort(sight);
        }
    }

    /// <summary>
    /// A screen it went to for a tool is closed without the tool bettered: after a few such visits a person stops
    /// going after that tool for a while, whatever bubbles ask for it.
    /// </summary>
    private void NothingFor(string? tool)
    {
        if (tool is null or "item_heart" or "item_sword" || openedBy is null
            || !known.Offers.TryGetValue(openedBy, out HashSet<string>? offered) || !offered.Contains(tool))
        {
            return;
        }

        if ((goals.Visits[tool] = goals.Visits.GetValueOrDefault(tool) + 1) >= Rules.VisitsBeforeGivingUp)
        {
            (goals.Wanted, goals.GaveUp[tool]) = (null, host.Frames);
            goals.Visits.Remove(tool);
        }
    }

    /// <summary>What a price shows too few of, and for what; on the island, also how many of each it lacks.</summary>
    private void NoteShort(Sight sight)
    {
        (goals.Needed, goals.NeededSince, goals.NeededFor, goals.Gathered) = (sight.Short, host.Frames, Priced(sight), false);
        goals.ToGather.Clear();
        foreach (string item in sight.Short)
        {
            if (Depth(sight) is null && sight.Counts.TryGetValue(item, out (int Held, int? Asked) count) && count.Asked is { } price)
            {
                goals.ToGather[item] = (price - count.Held, 0);
            }
        }
    }

    /// <summary>Whether an item is drawn on or just beside a thing: within a third of the thing's size, or a few pixels.</summary>
    private static bool Near(Rect item, Rect thing)
    {
        Vector2 reach = Vector2.Max(thing.Size * Rules.GainReach, new Vector2(Rules.GainReachLeast));
        Vector2 gap = Vector2.Max(Vector2.Zero, Vector2.Abs(item.Center - thing.Center) - (thing.Size / 2));
        return gap.X <= reach.X && gap.Y <= reach.Y;
    }

    /// <summary>
    /// On the island, something is short that only things out of view were seen to give, or that nothing has given
    /// yet: it is to be looked for below, where there is more that has not been tried.
    /// </summary>
    private bool GivenElsewhere(Sight sight) =>
        Depth(sight) is null && goals.Needed.Exists(item => known.Unknown(item) || (known.Givers.TryGetValue(item, out HashSet<string>? kinds)
            && !sight.Field.Exists(figure => kinds.Contains(KindOf(figure.Look)))));

    /// <summary>
    /// How deep it is: the number on the floor sign in the cellar, and one further down than the deepest floor it has
    /// seen among the caves, which it reached from the cellar's bottom; nothing on the island.
    /// </summary>
    private int? Depth(Sight sight) =>
        sight.Floor ?? (sight.Field.Exists(figure => figure.Look.StartsWith("cavern_", StringComparison.Ordinal))
            ? known.Deepest + 1 : null);

    /// <summary>The thing a screen with a price is for: the one it shows twice, in its list and large beside the price.</summary>
    private static string? Priced(Sight sight) =>
        sight.Buttons.Where(b => b.Look.StartsWith("item_", StringComparison.Ordinal)).GroupBy(b => b.Look)
            .FirstOrDefault(same => same.Count() > 1)?.Key;

    /// <summary>
    /// Whether a thing is worth a try in looking for what is short: a look never seen to do anything, unless tapped
    /// often to no end; or, for a material never yet come across, one unlike all those around it, a few times for
    /// that material.
    /// </summary>
    private bool WorthATry(Sight sight, Sight.Figure figure)
    {
        string kind = KindOf(figure.Look);
        if (!known.DoesSomething(kind) && known.Taps.GetValueOrDefault(kind) < Rules.TriesOfANewLook)
        {
            return true;
        }

        return goals.Needed.Exists(item => known.Unknown(item) && known.OddTries.GetValueOrDefault((item, kind)) < Rules.TriesOfAnOddOne)
            && OddOne(sight, figure);
    }

    /// <summary>The only one of its look among several other things in view, as a lone cottage among trees and rocks.</summary>
    private static bool OddOne(Sight sight, Sight.Figure figure)
    {
        string kind = KindOf(figure.Look);
        return sight.Field.Count > Rules.Crowd && !sight.Field.Exists(other => other != figure && KindOf(other.Look) == kind);
    }

    private readonly Dictionary<(string Icon, object Thing, string Look), double> likeness = [];

    /// <summary>
    /// The short material whose picture this thing, with what is drawn right around it, calls to mind, if any: one it
    /// has not tapped too often already for nothing.
    /// </summary>
    private string? LooksLikeShort(Sight sight, Sight.Figure figure)
    {
        string kind = KindOf(figure.Look);
        // A material already gained is looked for where it came from; a likeness is what there is to go by for one
        // never yet come across.
        foreach (string item in goals.Needed.Where(known.Unknown))
        {
            if (!known.Icons.TryGetValue(item, out Sprite? icon) || figure.Picture is null
                || known.FalseLikeness.GetValueOrDefault((item, kind)) >= Rules.TriesOfALikeness)
            {
                continue;
            }

            (string, object, string) key = (item, figure.Id ?? figure.Look, figure.Look);
            if (!likeness.TryGetValue(key, out double alike))
            {
                likeness[key] = alike = Likeness.Of(icon, DrawnWith(sight, figure));
            }

            if (alike >= Likeness.Alike)
            {
                return item;
            }
        }

        return null;
    }

    /// <summary>
    /// A thing's own picture and the pictures of the field drawn on or just beside it: not the ground under all of
    /// them, which says nothing of this one.
    /// </summary>
    private static IEnumerable<Sprite> DrawnWith(Sight sight, Sight.Figure figure)
    {
        float most = Rules.GroundSize * figure.Screen.Width * figure.Screen.Height;
        yield return figure.Picture!;
        Rect reach = new(figure.Screen.X - Rules.DrawnWith, figure.Screen.Y - Rules.DrawnWith,
            figure.Screen.Width + (2 * Rules.DrawnWith), figure.Screen.Height + (2 * Rules.DrawnWith));
        foreach (Compositor.Drawn drawn in sight.Shown)
        {
            if (!drawn.OnCanvas && drawn.Renderer is SpriteRenderer { Sprite: { } sprite } && drawn.Alpha >= Sight.Readable
                && !sprite.Name.StartsWith("ch_main_", StringComparison.Ordinal) && !sprite.Name.Contains("shadow", StringComparison.Ordinal)
                && drawn.Renderer.Object.Layer != Layers.Render("UI") && drawn.Screen.Width * drawn.Screen.Height <= most
                && drawn.Screen.X < reach.Max.X && reach.X < drawn.Screen.Max.X && drawn.Screen.Y < reach.Max.Y && reach.Y < drawn.Screen.Max.Y)
            {
                yield return sprite;
            }
        }
    }

    /// <summary>Something short was gained on floors deeper than this one, taken together.</summary>
    private bool FoundDeeper(Sight sight) =>
        sight.Floor is { } here && goals.Needed.Exists(item =>
            known.FoundOn.TryGetValue(item, out (int Sum, int Times) at) && at.Sum > (here + 1) * at.Times);

    /// <summary>
    /// Whether something short was gained on this floor before: if so, whether it also turned up on a deeper floor of
    /// the cellar, where there is more of it.
    /// </summary>
    private bool? FarmedHere(int floor) =>
        goals.Needed.Find(item => known.FoundAt.Contains((item, floor))) is { } item
            ? known.FoundAt.Any(found => found.Item == item && found.Floor > floor)
            : null;

    /// <summary>A way of a kind that led up before.</summary>
    private Sight.Figure? Shallower(Sight sight) =>
        sight.Ways.FirstOrDefault(way => known.WaysLead.GetValueOrDefault(KindOf(way.Look)) < 0);

    /// <summary>A way of a kind that led down before.</summary>
    private Sight.Figure? Deeper(Sight sight) =>
        sight.Ways.FirstOrDefault(way => known.WaysLead.GetValueOrDefault(KindOf(way.Look)) > 0);

    /// <summary>The things in view of a kind that gave something that is short.</summary>
    private List<Sight.Figure> Givers(Sight sight) =>
        [.. sight.Field.Where(figure => !Refused(figure) && goals.Needed.Exists(item =>
            known.Givers.TryGetValue(item, out HashSet<string>? kinds) && kinds.Contains(KindOf(figure.Look))))];

    /// <summary>Whether a bubble lately said that this kind of thing asks for a tool it is not going after.</summary>
    private bool Refused(Sight.Figure figure) =>
        Within(goals.Refused.GetValueOrDefault(KindOf(figure.Look), long.MinValue / 2), Rules.RefusedFor);

    /// <summary>Any of them: those near the castaway, and those of a kind tapped less lately, more likely.</summary>
    private Sight.Figure Pick(List<Sight.Figure> figures)
    {
        Vector2? me = Seen?.Castaway?.Center;
        float[] weights = [.. figures.Select(figure =>
            (known.Tried.TryGetValue(KindOf(figure.Look), out float taps) ? 1 / (1 + (Rules.Boredom * taps)) : Rules.Novelty)
            / (1 + ((me is { } at ? Vector2.Distance(at, figure.Screen.Center) : 0) / Rules.Nearby)))];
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
        foreach (string kind in known.Tried.Keys)
        {
            known.Tried[kind] *= Rules.BoredomFades;
        }

        known.Tried[KindOf(figure.Look)] = known.Tried.GetValueOrDefault(KindOf(figure.Look)) + 1;
        if (Seen?.Field.Contains(figure) == true)
        {
            known.Taps[KindOf(figure.Look)] = known.Taps.GetValueOrDefault(KindOf(figure.Look)) + 1;
            lastWork = (KindOf(figure.Look), host.Frames, figure.Screen);
            (lastThing, lastThingAt, lastThingWhere) = (KindOf(figure.Look), host.Frames, figure.Screen);
            lately.Enqueue((KindOf(figure.Look), host.Frames));
            while (lately.Count > Rules.RecentTaps)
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
        Vector2 spread = Vector2.Max(Vector2.Zero, (figure.Screen.Size * Rules.AimWithin / 2) - new Vector2(Rules.Aim));
        Vector2 at = figure.Screen.Center + new Vector2(Between(-spread.X, spread.X), Between(-spread.Y, spread.Y));
        TapAt(why is null ? $"tap {figure}" : $"tap {figure} {why}", at, spread: 0, figure.Id ?? figure.Look);
    }

    /// <summary>
    /// Taps, a person's reaction after the newest of what the choice rests on was first seen, and never sooner after
    /// its last tap: a reaction is drawn at random, from the quickest to the slowest less the glance in which it may
    /// have been drawn unseen.
    /// </summary>
    private void TapAt(string what, Vector2 at, float spread, object? target = null)
    {
        at += new Vector2(Between(-Rules.Aim - spread, Rules.Aim + spread), Between(-Rules.Aim - spread, Rules.Aim + spread));
        if (random.NextDouble() < Rules.Slip)
        {
            at += new Vector2(Between(-Rules.SlipBy, Rules.SlipBy), Between(-Rules.SlipBy, Rules.SlipBy));
            what += ", and slips";
        }

        at = Vector2.Clamp(at, Vector2.Zero, Screen.Size - Vector2.One);
        long cue = reactions.Newest(target is null ? context : [.. context, target], host.Frames);
        int quickest = (int)Math.Ceiling(Rules.QuickestReaction * FramesPerSecond);
        int slowest = (int)(Rules.SlowestReaction * FramesPerSecond) - (Rules.GlanceFrames - 1);
        long due = Math.Max(cue, lastTapAt) + random.Next(quickest, slowest + 1);
        if (due > host.Frames)
        {
            host.Step((int)(due - host.Frames));
            // Only an answer to what was drawn since its last tap is a reaction; one held back by that tap is pace.
            if (cue >= lastTapAt)
            {
                reactions.Record(host.Frames - cue);
            }
        }

        Doing = $"{what} ({at.X:0},{at.Y:0})";
        host.Tap(at);
        lastTapAt = host.Frames;
    }

    private float Between(float low, float high) => low + ((float)random.NextDouble() * (high - low));
}
