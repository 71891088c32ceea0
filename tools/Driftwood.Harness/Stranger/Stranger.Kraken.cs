using Drawn = Driftwood.Engine.Compositor.Drawn;

namespace Driftwood.Harness;

// The last fight, as it looks: gold arrows over rings on the ground show where to stand for the kraken, from the moment
// it starts to go down until it rises there, with foam spreading on the water beside them; a figure jumps off it when
// a blow lands, and then it sinks, to rise again somewhere else.
public sealed partial class Stranger
{
    /// <summary>Where it last ran to for the kraken; a spot elsewhere means the kraken has moved on.</summary>
    private Vector2? krakenGoal;

    /// <summary>How many looks in a row the castaway has stood still short of the goal.</summary>
    private int krakenStalls;

    /// <summary>
    /// Runs to the nearest marked spot as soon as one shows, by a tap on the spot or, when it lies beside the kraken, on
    /// the kraken, and waits there, since the castaway strikes by himself. When he stays put short of it, breaks the
    /// boulder on the stairs between his level and the spot's.
    /// </summary>
    private void FightKraken(Sight sight)
    {
        KrakenLook look = KrakenLook.Of(sight);

        // Where his feet are: the foot of his picture.
        Vector2? me = sight.Castaway is { } drawn ? new Vector2(drawn.Center.X, drawn.Min.Y + 2) : null;
        Vector2? spot = me is { } feet && look.Spots.Count > 0 ? look.Spots.MinBy(s => Vector2.Distance(s, feet))
            : look.Foam;
        bool moved = spot is { } r && (krakenGoal is not { } goal || Vector2.Distance(goal, r) > 12);
        bool there = spot is { } at && me is { } self && Vector2.Distance(self, at) < 5;
        krakenStalls = sight.CastawayIdle && !there && !moved ? krakenStalls + 1 : 0;
        if (spot is { } target && me is { } from && krakenStalls >= 1 && BoulderBetween(sight, from, target) is { } rock)
        {
            Tap(rock);
        }
        else if (spot is { } target2 && !there && (moved || sight.CastawayIdle))
        {
            krakenGoal = target2;
            if (look.Body is { } body && Vector2.Distance(body.Center, target2) < 40 && random.NextDouble() < 0.3)
            {
                TapAt("tap the kraken", body.Center, spread: 4);
            }
            else
            {
                TapAt("run to the kraken's spot", target2, spread: 0);
            }
        }
        else
        {
            krakenGoal = spot is null ? null : krakenGoal;
            string state = $"the kraken's bar {look.Power:P0}{(look.Blow is { } blow ? $", a blow of {blow} lands" : "")}";
            Doing = there ? $"Waiting on the spot; {state}"
                : spot is not null ? $"Watching the castaway ({sight.Pose}); {state}"
                : $"Waiting for the kraken; {state}";
        }
    }

    /// <summary>A fallen boulder on the stairs between the castaway's level and the spot's, the nearest to him.</summary>
    private static Sight.Figure? BoulderBetween(Sight sight, Vector2 from, Vector2 to)
    {
        (float low, float high) = (Math.Min(from.Y, to.Y), Math.Max(from.Y, to.Y));
        return sight.Field
            .Where(figure => figure.Look.Contains("boulder", StringComparison.Ordinal)
                && figure.Screen.Center.Y > low - 4 && figure.Screen.Center.Y < high + 4)
            .MinBy(figure => Math.Abs(figure.Screen.Center.Y - from.Y));
    }

    /// <summary>
    /// The kraken's part of the picture: its body, the foam where it is about to rise, the marked spots, the figure of
    /// a blow that has just landed, and how full its bar beside the countdown is.
    /// </summary>
    private readonly record struct KrakenLook(Rect? Body, Vector2? Foam, List<Vector2> Spots, string? Blow, float Power)
    {
        public static KrakenLook Of(Sight sight)
        {
            Rect? body = null;
            Vector2? foam = null;
            string? blow = null;
            float frame = 0, fill = 0;
            List<Vector2> spots = [];
            foreach (Drawn drawn in sight.Shown)
            {
                if (drawn.Renderer is TextMesh { Text: { Length: > 0 } text } && text.All(char.IsAsciiDigit))
                {
                    blow = text;
                }

                if (drawn.Renderer is not SpriteRenderer { Sprite: { } sprite })
                {
                    continue;
                }

                // The bar beside the countdown: a red fill inside a frame two pixels wider on each side.
                if (sprite.Name == "bar_frame" && drawn.Screen.Min.Y < 24)
                {
                    frame = drawn.Screen.Width - 4;
                }
                else if (sprite.Name == "bar_fill_red" && drawn.Screen.Min.Y < 24)
                {
                    fill = drawn.Screen.Width;
                }

                if (sprite.Name.StartsWith("kraken_surfacing", StringComparison.Ordinal))
                {
                    foam = drawn.Screen.Center;
                }

                // The arrows float a head's height over the rings on which a blow lands, and point down at them.
                if (sprite.Name == "kraken_pointer")
                {
                    spots.Add(new Vector2(drawn.Screen.Center.X, drawn.Screen.Min.Y - 16));
                }

                if (sprite.Name.StartsWith("ch_kraken_", StringComparison.Ordinal))
                {
                    body = drawn.Screen;
                }
            }

            return new KrakenLook(body, foam, spots, blow, frame > 0 ? fill / frame : 0);
        }
    }
}
