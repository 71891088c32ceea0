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

    private readonly HeadlessHost host;
    private readonly Random random;
    private readonly Compositor compositor = new();
    private Vector2? lastTap;
    private long busySince;

    public Stranger(HeadlessHost host, int seed)
    {
        this.host = host;
        random = new Random(seed);
    }

    /// <summary>What it saw when it last looked.</summary>
    public Sight? Seen { get; private set; }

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

    /// <summary>A dialog: mostly yes, sometimes no, sometimes whatever else it shows.</summary>
    private void Answer(Sight sight)
    {
        List<Sight.Figure> buttons = [.. sight.Buttons.Where(button => !Sight.IsBar(button.Look))];
        Sight.Figure? Find(string look) => buttons.FirstOrDefault(b => b.Look == look);
        double roll = random.NextDouble();
        Sight.Figure choice = roll < 0.45 && Find("button_ok") is { } ok ? ok
            : roll < 0.6 && (Find("button_cancel") ?? Find("button_close")) is { } no ? no
            : buttons[random.Next(buttons.Count)];
        Tap(choice);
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
            Doing = $"Watching the castaway ({sight.Pose})";
            return;
        }

        busySince = sight.CastawayIdle ? 0 : host.Frames;
        double roll = random.NextDouble();
        if (sight.Fingertip is { } tip && roll < 0.75)
        {
            TapAt("tap where the hand points", tip, spread: 1);
        }
        else if (sight.Field.Count + sight.Ways.Count > 0 && roll < 0.9)
        {
            List<Sight.Figure> things = [.. sight.Field, .. sight.Ways];
            Tap(things[random.Next(things.Count)]);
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

    private void Tap(Sight.Figure figure)
    {
        // Something small is aimed at its middle; a large one anywhere in its middle half.
        Vector2 spread = Vector2.Max(Vector2.Zero, (figure.Screen.Size / 4) - new Vector2(Aim));
        Vector2 at = figure.Screen.Center + new Vector2(Between(-spread.X, spread.X), Between(-spread.Y, spread.Y));
        TapAt($"tap {figure}", at, spread: 0);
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
        lastTap = at;
        host.Tap(at);
    }

    private float Between(float low, float high) => low + ((float)random.NextDouble() * (high - low));
}
