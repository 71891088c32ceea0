namespace Driftwood.Harness;

// The last fight, as it looks: the kraken rises somewhere with a ring on the ground beside it, and sinks again.
public sealed partial class Stranger
{
    /// <summary>Where it last ran to for the kraken; a ring elsewhere means the kraken has moved.</summary>
    private Vector2? krakenGoal;

    /// <summary>How many looks in a row the castaway has stood still short of the goal.</summary>
    private int krakenStalls;

    /// <summary>
    /// Runs to the ring whenever the kraken is up, by a tap on the ring or on the kraken, and waits there, since the
    /// castaway strikes by himself. When he stays put short of it, clears what lies in between.
    /// </summary>
    private void FightKraken(Sight sight)
    {
        bool up = sight.Kraken is { Pose: var pose } && !pose.Contains("runaway", StringComparison.Ordinal);

        // Until the ring shows, the kraken itself tells where it rises; a tap on it leads there too.
        Vector2? ring = up ? sight.Footing?.Center ?? sight.Kraken?.Screen.Center : null;
        bool moved = ring is { } r && (krakenGoal is not { } goal || Vector2.Distance(goal, r) > 12);
        Vector2? me = sight.Castaway?.Center;
        bool there = ring is { } at && me is { } self && Vector2.Distance(self, at) < 10;
        krakenStalls = sight.CastawayIdle && !there && !moved ? krakenStalls + 1 : 0;
        double roll = random.NextDouble();
        if (ring is { } target && me is { } from && krakenStalls >= 2 && InTheWay(sight, from, target) is { } rock)
        {
            Tap(rock);
        }
        else if (ring is { } target2 && !there && (moved || sight.CastawayIdle))
        {
            krakenGoal = target2;
            if (roll < 0.7)
            {
                TapAt("run to the kraken's ring", target2, spread: 0);
            }
            else
            {
                TapAt("tap the kraken", sight.Kraken!.Value.Screen.Center, spread: 4);
            }
        }
        else if (!up && sight.CastawayIdle && sight.Field.Count > 0 && roll < 0.1)
        {
            Tap(sight.Field[random.Next(sight.Field.Count)]);
        }
        else
        {
            Doing = there ? "Waiting by the kraken" : up ? $"Watching the castaway ({sight.Pose})" : "Waiting for the kraken";
        }
    }

    /// <summary>Something workable near the line from the castaway to where he should be, the nearest mostly.</summary>
    private Sight.Figure? InTheWay(Sight sight, Vector2 from, Vector2 to)
    {
        Sight.Figure[] between = [.. sight.Field
            .Where(figure => DistanceToSegment(figure.Screen.Center, from, to) < 20)
            .OrderBy(figure => Vector2.Distance(figure.Screen.Center, from))];
        return between.Length == 0 ? null : random.NextDouble() < 0.7 ? between[0] : between[random.Next(between.Length)];
    }

    private static float DistanceToSegment(Vector2 point, Vector2 a, Vector2 b)
    {
        Vector2 along = b - a;
        float t = along.LengthSquared() == 0 ? 0 : Math.Clamp(Vector2.Dot(point - a, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(point, a + (t * along));
    }
}
