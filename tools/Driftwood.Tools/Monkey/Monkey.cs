namespace Driftwood.Tools;

/// <summary>
/// Abuses one game. Left to chance it would never get far, so it takes turns with the test player, and pounces
/// whenever something begins: a story, a dialog, a piece of work, another floor, a death, a change of scene.
/// </summary>
internal sealed partial class Monkey
{
    private const int Second = Runtime.StepsPerSecond;
    private const int FramesPerRun = 12 * 60 * Second;
    private const int DiaryLines = 30;

    private readonly HeadlessHost host;
    private readonly Random random;
    private readonly Tally tally;
    private readonly TestPlayer player;
    private readonly Watchdog watchdog = new();
    private readonly Ledger ledger;
    private readonly Queue<string> diary = [];

    /// <summary>How readily it kills the game. Some runs need peace to see a fight through.</summary>
    private readonly int deadliness;

    /// <summary>How readily it lets the test player on. Without that help the castaway soon dies.</summary>
    private readonly int docility;

    private string moment = CurrentMoment();
    private bool provoked;
    private bool mayQuit;
    private TimeSpan furthestAhead;

    public Monkey(HeadlessHost host, int seed, Tally tally)
    {
        (this.host, this.tally) = (host, tally);

        // Not the game's own sequence.
        random = new Random(~seed);
        player = new TestPlayer(host);
        ledger = new Ledger(tally);
        deadliness = Pick([0, 5, 20, 60]);
        docility = Pick([0, 5, 25, 50]);
        host.StepWith = Watch;
    }

    /// <summary>The last things that it did and saw.</summary>
    public string Diary => string.Join('\n', diary) + "\n" + player.Describe();

    private bool IsRare => moment is "building" or "in a story" or "flying" or "dying" or "in an ending" or "held";

    /// <summary>Throws at the first fault.</summary>
    public void Play(Situation situation)
    {
        if (situation.LeadIn is { } leadIn)
        {
            player.PlayUntil(leadIn, hours: 3, situation.Name);
            Pounce();
        }

        for (long last = host.Frames + FramesPerRun; host.Frames < last;)
        {
            OneOf((30, Browse), (docility, LetThePlayerOn), (15, Frenzy), (15, Disturb), (10, Rest), (15, RunErrand));
        }

        Rest();
        Kill();

        // What was harvested in the future grows back only once that time has come again.
        host.Clock.Adjustment = furthestAhead;
        if (Feats.Next() is { } feat)
        {
            Note("the test player goes for " + feat);
            player.PlayTo(feat, hours: 4);
            tally.Add("milestones reached afterwards");
        }
    }

    /// <summary>What is going on, in a word. A change of it is the worst time for anything else to happen.</summary>
    private static string CurrentMoment() => Manager.instance == null ? "on the title" : Manager.Main() switch
    {
        _ when !DataHolder.instance.initialization => "loading",
        { victorious: true } => "in an ending",
        { state: Character.State.Death } => UIGameOver.instance == null ? "dying" : "at the game over",
        _ when UI.IsFrontFilmActive() => "fading in",
        _ when Screens.Count > 0 => "in a dialog",
        _ when TestPlayer.IsFieldFree => Watchdog.IsBossOut ? "in a boss fight" : "free",
        _ when UI.instance.film.Object.Active => "in a story",
        { body.Enabled: false } => "changing floors",
        { state: Character.State.Transfer } => "flying",
        { manufact_work.item: not Data.Item.Type.None } => "building",
        { IsAlert: false } => "at work",
        _ => "held",
    };

    private void Watch(Runtime runtime)
    {
        ledger.BeforeFrame();
        runtime.Step();
        if (host.Errors.Count > 0)
        {
            throw new CheckFailedException("An error was logged: " + host.Errors[0]);
        }

        if (runtime.QuitRequested && !mayQuit)
        {
            throw new CheckFailedException("The game quit unasked.");
        }

        ledger.AfterFrame();
        watchdog.Check();
        if (CurrentMoment() is var now && now != moment)
        {
            // What follows a story or a building may still be on its way when the field is free again.
            (moment, provoked) = (now, now != "free" || IsRare);
            Note("now " + now);
        }
    }

    /// <summary>Taps as a curious child does, and waits to see what comes of it.</summary>
    private void Browse()
    {
        for (int taps = random.Next(1, 12); taps > 0; taps--)
        {
            Touch();
            Lurk(Some(5 * Second));
        }
    }

    private void Frenzy()
    {
        int pause = Pick([0, 2, 8]);
        for (int taps = Some(60); taps >= 0; taps--)
        {
            OneOf((60, Touch), (2, Back), (1, SetClock), (1, Minimise));
            host.Step(random.Next(pause + 1));
            if (provoked && IsRare)
            {
                Pounce();
            }
        }
    }

    /// <summary>Sends the castaway to whatever offers more than work, and stays for the offer.</summary>
    private void RunErrand()
    {
        TouchEvent[] places = Manager.instance == null ? [] :
        [
            .. PropsManager.instance[(int)Manager.Main().region].list.Values
                .Select(entry => entry.props)
                .Where(props => props is PropsCh or PropsSpot or { state.state: Props.State.Prepare })
                .Select(props => props.touch)
                .OfType<TouchEvent>()
                .Where(touch => touch.Object.ActiveInScene && touch.GetEnabled()),
        ];
        if (places.Length == 0)
        {
            return;
        }

        Tap(PointOn(Pick(places).SetCollider()));
        host.TryRunUntil(() => Manager.instance == null || Manager.Main().state != Character.State.Run, 20);
        for (int taps = 0; taps < 20 && Screens.Count > 0; taps++)
        {
            Tap(Button());
            host.Step(Some(Second / 2));
        }

        PounceIfProvoked();
    }

    private void LetThePlayerOn()
    {
        Note("the test player's turn");
        for (long last = host.Frames + random.Next(40 * Second); host.Frames < last;)
        {
            player.Move();
            PounceIfProvoked();
        }
    }

    /// <summary>Backs out of whatever is open and keeps still, until the watchdog has had time to bark.</summary>
    private void Rest()
    {
        Note("rests");
        for (long last = host.Frames + (120 * Second); !TestPlayer.IsFieldFree; host.Step(10))
        {
            if (host.Frames > last)
            {
                throw new CheckFailedException("The player does not get the field back.");
            }

            if (Screens.WayOut() is { } button)
            {
                Tap(HeadlessHost.ScreenPositionOf(button.Object));
            }
        }

        host.Run(Watchdog.SettlingSeconds + 1);
    }

    private void Lurk(int frames)
    {
        for (; frames > 0; frames--)
        {
            host.Step();
            PounceIfProvoked();
        }
    }

    private void PounceIfProvoked()
    {
        // Work is what goes on most of the time.
        if (provoked && random.Next(moment == "at work" ? 12 : IsRare ? 1 : 2) == 0)
        {
            Pounce();
        }

        provoked = false;
    }

    /// <summary>At once or some way in, and at the latest when the next thing begins.</summary>
    private void Pounce()
    {
        provoked = false;
        host.TryRunUntil(() => provoked, Some((moment == "free" ? 3 : 25) * Second) / (double)Second);
        OneOf((deadliness * (IsRare ? 6 : 1), Kill), (70, Frenzy), (15, Disturb), (15, OpenPage));
    }

    private void OneOf(params ReadOnlySpan<(int Weight, Action Act)> choices)
    {
        int total = 0;
        Action? chosen = null;
        foreach ((int weight, Action act) in choices)
        {
            total += weight;
            chosen = random.Next(total) < weight ? act : chosen;
        }

        chosen!();
    }

    private T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    /// <summary>From 0 to below the limit, with every order of magnitude as likely as any other.</summary>
    private int Some(int limit) => (int)Math.Pow(limit, random.NextDouble()) - 1;

    private void Note(string what)
    {
        diary.Enqueue($"{host.Frames,10}  {what}");
        if (diary.Count > DiaryLines)
        {
            diary.Dequeue();
        }
    }
}
