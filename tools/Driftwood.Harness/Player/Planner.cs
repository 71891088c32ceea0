using static Driftwood.Game.Props.Category;
using static Driftwood.Game.Props.Type;
using Thing = Driftwood.Game.Data.Item.Type;

namespace Driftwood.Harness;

/// <summary>
/// One decision. It remembers nothing, so any state of the game is as good a start as another. Each method stands for
/// a goal, and answers the first errand on the way there, or null when there is nothing to do about it.
/// </summary>
internal sealed partial class Planner(Atlas atlas, int doctorsSword, int krakensSword)
{
    /// <summary>Each fence is offered when the player next walks by, once something else has happened.</summary>
    private static readonly (Events.Trigger Offer, Events.Trigger After)[] Strolls =
    [
        (Events.Trigger.EnemyLevel_1, Events.Trigger.AppearSkeleton),
        (Events.Trigger.PrepareFenceWood_1, Events.Trigger.AppearSkeleton),
        (Events.Trigger.PrepareFenceIron_0, Events.Trigger.DestroyFenceWood_0),
        (Events.Trigger.PrepareFenceIron_1, Events.Trigger.DestroyFenceWood_1),
    ];

    private readonly Data data = DataHolder.Get();
    private readonly CharacterMain main = Manager.Main();
    private readonly Place here = Places.Here;
    private readonly Survey?[] surveys = new Survey?[3];

    /// <summary>Told what is lacking each time a price is weighed.</summary>
    public Action<Thing[]>? Lacking { get; init; }

    public Errand Decide() =>
        FightBoss() ?? DefendSelf() ?? RestWhenWeak() ?? BuyHeart() ?? Advance() ?? Wait("with nothing to do");

    private static Errand.Walk Wait(string why) => new(why, []);

    private Errand? Advance() => data.property.hunt_first_boss switch
    {
        0 when !Feat.Island.IsReached() => Develop(Place.Island) ?? Wait("for a thief to break a fence"),
        0 => Improve(Thing.Sword, doctorsSword) ?? Descend(Game.Labo.LastFloor) ?? WakeDoctor(),
        1 when !Feat.Boots.IsReached() => Descend(Game.Labo.LastFloor - 1) ?? WorkInLaboratory(Boots),
        1 when !Feat.King.IsReached() => ArmForTheHalls() ?? Develop(Place.Cavern),
        1 => Improve(Thing.Sword, krakensSword) ?? Refresh() ?? Visit(atlas.Find(Place.Cavern, Mob, Ch, 16)),
        _ => null,
    };

    /// <summary>Beyond the camp, nothing weaker than the guard's level would hurt every enemy.</summary>
    private Errand? ArmForTheHalls() =>
        Feat.FirstCage.IsReached() ? Improve(Thing.Sword, Game.Enemy.GetLevel(EnemyManager.EnemyPattens[^1].Max())) : null;

    /// <summary>
    /// Does whatever can be done on a field, the nearest first; then works towards the next thing that cannot.
    /// </summary>
    private Errand? Develop(Place place)
    {
        // Somebody else may have spent the last heart before the tent was up.
        bool stranded = data.property.heart.min < 2 && !Feat.Tent.IsReached();
        Site[] open = [.. atlas.SitesOf(place)
            .Where(site => IsPending(site) && Reaches(site) && !(stranded && site.CostsHeart))
            .OrderBy(StepsTo)];
        if (open.FirstOrDefault(site => site.Shortfall == 0 && Lacks(Price(site)).Length == 0) is { } ready)
        {
            return Visit(ready);
        }

        return (place == Place.Island ? Stroll() : FightGuard())
            ?? open.Where(site => site.Action == Character.State.Manufact)
                .OrderBy(site => site.Category == Art)
                .ThenBy(site => Price(site).Sum(part => part.count))
                .Select(site => Obtain(Price(site)))
                .FirstOrDefault(errand => errand is not null)
            ?? open.Where(site => site.Shortfall > 0)
                .OrderByDescending(OpensSomething)
                .ThenBy(site => site.Shortfall)
                .ThenBy(site => site.Tool)
                .Select(site => Improve(site.Tool, site.Level))
                .FirstOrDefault(errand => errand is not null);
    }

    /// <summary>Whether something is still to be cleared, picked up, built, made or heard there.</summary>
    private bool IsPending(Site site) => site switch
    {
        { State: Props.State.NotExist } or { Story: Events.Trigger.PicStoryKraken } => false,
        { Category: Obstacle or Item } or { Story: Events.Trigger.ReviewRequest } => true,
        { Story: not Events.Trigger.None } when !data.events.IsOccured(site.Story) => true,
        _ => site.Action == Character.State.Manufact && Product(site) is not null,
    };

    private bool OpensSomething(Site site) =>
        site.Type is Prison_0 or DefensiveWall_0
        || atlas.SitesOf(site.Place).Any(other => other.Meta?.not_exist_dependent?.targets.Contains(site.Key) == true);

    private Errand.Walk? Stroll()
    {
        foreach ((Events.Trigger offer, Events.Trigger after) in Strolls)
        {
            bool due = !data.events.IsOccured(offer) && data.events.IsOccured(after)
                && (offer != Events.Trigger.PrepareFenceWood_1 || Feats.Stands(Place.Island, Mine, Art));
            int[] nodes = [.. Map.EventTrigger.Where(row => row.Value.Contains((int)offer) && row.Key != main.node.id)
                .Select(row => row.Key)];
            if (due && here == Place.Island && Ways(here).StepsTo(nodes) != Survey.Unreachable)
            {
                return new Errand.Walk($"for {offer}", Ways(here).RouteTo(nodes));
            }
        }

        return null;
    }

    private Survey Ways(Place place) => surveys[(int)place] ??= atlas.Survey(place);

    private int StepsTo(Site site) => Ways(site.Place).StepsTo(site.Spots);

    private bool Reaches(Site site) => site.Spots.Length > 0 && StepsTo(site) != Survey.Unreachable;

    /// <summary>
    /// Goes to a prop, by way of the tent if the work there would take a heart that the player has not got.
    /// </summary>
    private Errand Visit(Site site, Thing item = Thing.None, int count = 0) =>
        (site.CostsHeart && data.property.heart.min < 2 ? Rest() : null)
        ?? Travel(site.Place)
        ?? new Errand.Work(site, item, count);
}
