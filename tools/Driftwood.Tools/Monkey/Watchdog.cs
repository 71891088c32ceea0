/*
 * Keeps a table of conditions that must not last, and counts for each the frames in a row in which
 * it has held. Check evaluates the whole table against the live game and throws as soon as one
 * count passes its rule's limit. A frame in which the condition is false sets that count back to
 * zero, and Forget does so for all of them.
 */
namespace Driftwood.Tools;

/// <summary>Looks at every frame for the faults that log nothing.</summary>
internal sealed class Watchdog
{
    /// <summary>The time in which everything on a free field must have come to rest.</summary>
    public const int SettlingSeconds = 8;

    /// <summary>Longer than either ending, or the king's story with the kraken's rise.</summary>
    private const int LongestSceneSeconds = 40;

    /// <summary>What must not be, and for how many seconds it may be so all the same.</summary>
    private static readonly (string Fault, float Seconds, Func<bool> Holds)[] Rules =
    [
        ("The coins are out of range", 0, () => Saved.coin is < 0 or > Data.Property.CoinMax),
        ("The hearts are out of range", 0, () => Saved.heart.min < 0 || Saved.heart.min > Saved.heart.max
            || Saved.heart.max > Data.Property.FixedHeart + Data.Property.HeartMax),
        ("An item's count or level is out of range", 0, () => Array.Exists(DataHolder.Get().item.items, IsOutOfRange)),
        ("The floor is out of range", 0, () => DataHolder.Get().labo.floor is < 0 or > Labo.LastFloor),
        ("The dead player has the field", 0, () => Free && Player.state == Character.State.Death),
        ("The field takes taps during an ending", 0, () => Player.victorious && Map.instance.running),
        ("The field takes taps while the next scene loads", 0, () =>
            !DataHolder.instance.initialization && Map.instance.running),
        ("The field takes taps under a screen", 0.5f, () => Free && Screens.Count > 0),
        ("Two screens are up", 0.5f, () => Screens.Count > 1),
        ("The field is free but dimmed", 0.5f, () => Free && UI.instance.film.Object.Active),
        ("The field is free but the player is unseen", 0.5f, () => Free && !Player.body.Enabled),
        ("The field is free but the player is frozen", 1, () => Free && !Player.running),
        ("The field is free but the enemies are frozen", 1, () =>
            Free && EnemyManager.GetEnemies(Player.region).Exists(enemy => !enemy.running)),
        ("The field is free but the menu is gone", 0.5f, () =>
            Free && !IsBossOut && !UIMenu.instance.touch[0].Object.Active),
        ("The player is away from his node", 0.5f, () =>
            Free && Vector2.Distance(Player.Position, Player.node.pos) > 3 * ANode.Size),
        ("The player is not in the saved region", 0.5f, () => Free && Player.region != Saved.region),
        ("A bar of work stands although the player is free", 0.5f, () => Free && Player.progress != null),
        ("The player is stuck in an action", SettlingSeconds, () =>
            Free && !Player.IsAlert && Player.state is not (Character.State.Recover or Character.State.Talk)),
        ("Escape has a page to close that is not there", 0.5f, () =>
            UIMenu.current_menu > UIMenu.Type.Menu && Screens.Count == 0),
        ("The hearts shown are not those saved", SettlingSeconds, () => Free && !UIHeart.IsValid()),
        ("The coins shown are not those saved", SettlingSeconds, () =>
            Free && !UICoin.instance.update_coin && UICoin.GetCurrentCoin() != Saved.coin),
        ("The view stays shifted", SettlingSeconds, () =>
            Camera.Main!.Object.LocalPosition != Manager.instance.touch_ui.target_camera.Object.LocalPosition),
        ("A screen has no way out", SettlingSeconds, () => Screens.Count > 0 && Screens.WayOut() == null),
        ("Input stays locked", LongestSceneSeconds, () => !Free && Screens.Count == 0),
    ];

    /// <summary>
    /// One count per rule, under the same index as in Rules. It is the length of the present
    /// unbroken stretch, not a total.
    /// </summary>
    private readonly int[] frames = new int[Rules.Length];

    /// <summary>
    /// Reads the region through Manager.Main(), so it should be asked only while there is a
    /// Manager; Check sees to that for the rules.
    /// </summary>
    public static bool IsBossOut => EnemyManager.GetEnemies(Player.region).Exists(enemy => enemy.IsBoss);

    /// <summary>
    /// Fetched at every use rather than kept, so a rule compares against the data held in that very
    /// frame.
    /// </summary>
    private static Data.Property Saved => DataHolder.Get().property;

    private static CharacterMain Player => Manager.Main();

    /// <summary>
    /// Many rules start with this, so that time in which the field is locked does not count against
    /// them. The last rule uses its opposite to catch a lock that never ends.
    /// </summary>
    private static bool Free => TestPlayer.IsFieldFree;

    /// <summary>
    /// Frames seen before this call can then no longer add up with those after it.
    /// </summary>
    public void Forget() => Array.Clear(frames);

    /// <summary>
    /// Meant to be called once per game step: the limits are turned into frames through
    /// StepsPerSecond, so another rhythm would stretch or shrink them.
    /// </summary>
    public void Check()
    {
        for (int i = 0; i < Rules.Length; i++)
        {
            // The Manager is tested before the rule because the rules read through it. A frame
            // without one ends the stretch just as a false condition does.
            frames[i] = Manager.instance != null && Rules[i].Holds() ? frames[i] + 1 : 0;
            // The limit itself is still allowed. A rule of 0 seconds fails on its first frame, as
            // 1 > 0; a rule of 1 second lets StepsPerSecond frames pass and fails on the next.
            if (frames[i] > Rules[i].Seconds * Runtime.StepsPerSecond)
            {
                // The first rule over its limit, in table order, ends the check, so later rules
                // are not counted for this frame.
                throw new CheckFailedException($"{Rules[i].Fault} (for {frames[i]} frames).");
            }
        }
    }

    /// <summary>
    /// A count of -1 is still in range, -2 is not. Unique items may be held once, others up to
    /// Item.Max, and the highest level depends on the item's type.
    /// </summary>
    private static bool IsOutOfRange(Data.Item item) =>
        item.count < -1 || item.count > (Data.Item.Unique.Contains(item.type) ? 1 : Data.Item.Max)
        || item.level < 0 || item.level > item.GetLevelMax(item.type);
}
