using static Driftwood.Game.Props.Category;
using static Driftwood.Game.Props.Type;

namespace Driftwood.Game;

// Some things are drawn as part of a bigger one and have nothing of their own to be done with. A tap
// on them answers as a tap on that one does, so that nothing that looks like a thing lets a tap fall through to
// whatever lies behind it, or says nothing at all.
public abstract partial class Props
{
    private static readonly Dictionary<(int, int, int), (int, int, int)> IslandStandIns = new()
    {
        // The forge, the trough and the barrel belong to the smithy at the anvil.
        [Data.PKey(Furnace_0, Art, 0)] = Data.PKey(Anvil_0, Spot, 0),
        [Data.PKey(WaterBath_0, Art, 0)] = Data.PKey(Anvil_0, Spot, 0),
        [Data.PKey(Barrel_0, Art, 0)] = Data.PKey(Anvil_0, Spot, 0),

        // A mine's mouth, to the ore that lies at it.
        [Data.PKey(Mine, Art, 0)] = Data.PKey(Iron, Reuse, 0),
        [Data.PKey(SilverMine, Art, 0)] = Data.PKey(Silver, Reuse, 0),

        // The two young moles stand for no one: they have no place to be spoken to, so a tap on one walks the
        // castaway towards it, and only their mother answers with her offer.
    };

    private static readonly Dictionary<(int, int, int), (int, int, int)> CavernStandIns = new()
    {
        // The warded arch over each gate, to the wall across it.
        [Data.PKey(Anonymous, Obstacle, 0)] = Data.PKey(DefensiveWall_0, Obstacle, 0),
        [Data.PKey(Anonymous, Obstacle, 3)] = Data.PKey(DefensiveWall_0, Obstacle, 1),
        [Data.PKey(Anonymous, Obstacle, 6)] = Data.PKey(DefensiveWall_0, Obstacle, 2),
        [Data.PKey(Anonymous, Obstacle, 9)] = Data.PKey(DefensiveWall_0, Obstacle, 3),

        // The fairies held in a cage, to the cage, for as long as it stands. They fill most of it, so that a tap
        // on the cage is as often a tap on one of them.
        [Data.PKey(Mob, Ch, 8)] = Data.PKey(Prison_0, Obstacle, 0),
        [Data.PKey(Mob, Ch, 9)] = Data.PKey(Prison_0, Obstacle, 0),
        [Data.PKey(Mob, Ch, 10)] = Data.PKey(Prison_0, Obstacle, 1),
        [Data.PKey(Mob, Ch, 11)] = Data.PKey(Prison_0, Obstacle, 1),
        [Data.PKey(Mob, Ch, 12)] = Data.PKey(Prison_0, Obstacle, 2),
        [Data.PKey(Mob, Ch, 13)] = Data.PKey(Prison_0, Obstacle, 2),
        [Data.PKey(Mob, Ch, 14)] = Data.PKey(Prison_0, Obstacle, 3),
        [Data.PKey(Mob, Ch, 15)] = Data.PKey(Prison_0, Obstacle, 3),
        [Data.PKey(Mob, Ch, 16)] = Data.PKey(Prison_0, Obstacle, 4),
    };

    /// <summary>The prop that answers a tap on this one, when this one is only drawn as part of it.</summary>
    public Props? StandsFor() =>
        region == Data.Region.Field
        && (area == Data.Area.Island ? IslandStandIns : CavernStandIns).TryGetValue(Key, out var other)
            ? PropsManager.GetProps(region, other)
            : null;

    /// <summary>Whether it takes taps in that state: by its category, or for the prop it stands for while it stands.</summary>
    private bool TakesTaps(State state) => cond.ChkTouch(state) || (state == State.Exist && StandsFor() != null);

    /// <summary>
    /// Lets a piece of scenery that marks where this prop will stand, as the first posts of a bridge, answer a tap:
    /// it goes to the nearest of the things still in this prop's way, which answers as itself (worked, or showing the
    /// tool it needs, or that there is no way to it yet), and to this prop once nothing is.
    /// </summary>
    protected void AnswerForPlace(string path)
    {
        if (region == Data.Region.Field && m.Object.Find(path)?.Find("touch")?.GetComponent<TouchEvent>() is { } place)
        {
            place.ClickUp.Clear();
            place.ClickUp.Add(OnPlaceTouch);
        }
    }

    /// <summary>
    /// Shows this prop's own picture, faint under the builder's plan, where it will stand for as long as things in its
    /// way keep it from being there at all, so that the place shows before they are cleared. Once they are, the prop
    /// itself stands there, faint until it is built.
    /// </summary>
    protected void ShowPlace(string path)
    {
        if (region == Data.Region.Field && m.Object.Find(path) is { } place)
        {
            place.SetActive(state.state == State.NotExist);
            place.Find("plan")?.SetActive(true);
        }
    }

    private void OnPlaceTouch()
    {
        Props? inTheWay = state.state == State.NotExist && meta?.not_exist_dependent is { } rule
            ? rule.targets.Select(key => PropsManager.GetProps(region, key)).OfType<Props>()
                .Where(other => other.state.state == State.Exist)
                .MinBy(other => Vector2.Distance(other.Object.LocalPosition, m.main.Object.LocalPosition))
            : null;
        if (inTheWay != null)
        {
            inTheWay.OnTouch();
        }
        else if (state.state != State.NotExist)
        {
            OnTouch();
        }
    }
}
