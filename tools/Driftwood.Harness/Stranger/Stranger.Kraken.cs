using Drawn = Driftwood.Engine.Compositor.Drawn;

namespace Driftwood.Harness;

// The last fight, as it looks: foam rings spread where the kraken is about to rise, with a ring on the ground beside
// it; a figure jumps off it when a blow lands, and then it sinks, to rise again somewhere else.
public sealed partial class Stranger
{
    /// <summary>Where it last ran to for the kraken; a ring elsewhere means the kraken has moved.</summary>
    private Vector2? krakenGoal;

    /// <summary>How many looks in a row the castaway has stood still short of the goal.</summary>
    private int krakenStalls;

    /// <summary>
    /// Runs to the ring as soon as the foam shows where the kraken comes up, by a tap on the ring or on the kraken, and
    /// waits there, since the castaway strikes by himself. When he stays put short of it, clears what lies in between:
    /// a boulder on the stairs between him and the ring, or whatever lies on the way.
    /// </summary>
    private void FightKraken(Sight sight)
    {
        KrakenLook look = KrakenLook.Of(sight);
        // Where his feet are: the foot of his picture.
        Vector2? me = sight.Castaway is { } drawnAt ? new Vector2(drawnAt.Center.X, drawnAt.Min.Y + 2) : null;
        Vector2? ring = look.Up && me is { } self0 ? look.Spots.Count > 0
            ? look.Spots.MinBy(spot => Vector2.Distance(spot, self0))
            : sight.Footing?.Center ?? look.Body?.Center : null;
        bool moved = ring is { } r && (krakenGoal is not { } goal || Vector2.Distance(goal, r) > 12);
        bool there = ring is { } at && me is { } self && Vector2.Distance(self, at) < 5;
        krakenStalls = sight.CastawayIdle && !there && !moved ? krakenStalls + 1 : 0;
        double roll = random.NextDouble();
        if (ring is { } target && me is { } from && krakenStalls >= 1 && BoulderBetween(sight, from, target) is { } rock)
        {
            Tap(rock);
        }
        else if (ring is { } target2 && !there && (moved || sight.CastawayIdle))
        {
            krakenGoal = target2;
            if (roll < 0.7 || look.Body is null)
            {
                TapAt("run to the kraken's ring", target2, spread: 0);
            }
            else
            {
                TapAt("tap the kraken", look.Body.Value.Center, spread: 4);
            }
        }
        else
        {
            if (!look.Up)
            {
                krakenGoal = null;
            }

            Doing = there ? "Waiting by the kraken"
                : look.Sinking ? "Watching the kraken sink"
                : look.Up ? $"Watching the castaway ({sight.Pose})"
                : "Waiting for the kraken";
        }
    }

    /// <summary>A fallen boulder on the stairs between the castaway's level and the ring's, the nearest to him.</summary>
    private static Sight.Figure? BoulderBetween(Sight sight, Vector2 from, Vector2 to)
    {
        (float low, float high) = (Math.Min(from.Y, to.Y), Math.Max(from.Y, to.Y));
        return sight.Field
            .Where(figure => figure.Look.Contains("boulder", StringComparison.Ordinal)
                && figure.Screen.Center.Y > low - 4 && figure.Screen.Center.Y < high + 4)
            .MinBy(figure => Math.Abs(figure.Screen.Center.Y - from.Y));
    }

    /// <summary>The kraken as drawn: its body, and whether foam shows that it is coming up rather than going down.</summary>
    private readonly record struct KrakenLook(Rect? Body, bool Surfacing, bool Struck, List<Vector2> Spots)
    {
        /// <summary>Up, or on its way up: worth running to.</summary>
        public bool Up => Body is not null && !Sinking;

        /// <summary>Half under with no foam rings about it, or just struck: it is going down.</summary>
        public bool Sinking => Body is not null && !Surfacing && (Struck || Rising);

        private bool Rising { get; init; }

        public static KrakenLook Of(Sight sight)
        {
            Rect? body = null;
            bool surfacing = false, half = false;
            List<Vector2> spots = [];
            foreach (Drawn drawn in sight.Shown)
            {
                if (drawn.Renderer is not SpriteRenderer { Sprite: { } sprite })
                {
                    continue;
                }

                surfacing |= sprite.Name.StartsWith("kraken_surfacing", StringComparison.Ordinal)
                    || sprite.Name.StartsWith("kraken_bubbles", StringComparison.Ordinal);
                // The arrows float a head's height over the rings on which a blow lands, and point down at them.
                if (sprite.Name == "kraken_pointer")
                {
                    spots.Add(new Vector2(drawn.Screen.Center.X, drawn.Screen.Min.Y - 16));
                }

                if (sprite.Name.StartsWith("ch_kraken_", StringComparison.Ordinal))
                {
                    body = drawn.Screen;
                    half = sprite.Name.StartsWith("ch_kraken_rise", StringComparison.Ordinal);
                }
            }

            // A figure over the kraken is the blow that just landed.
            bool struck = body is { } b && sight.Shown.Exists(drawn => drawn.Renderer is TextMesh { Text: var text }
                && text.Length > 0 && text.All(char.IsAsciiDigit) && drawn.Screen.Center.Y > b.Min.Y
                && Math.Abs(drawn.Screen.Center.X - b.Center.X) < 30);
            return new KrakenLook(body, surfacing, struck, spots) { Rising = half };
        }
    }
}
