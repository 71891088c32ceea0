namespace Driftwood.Harness;

/// <summary>What a player who knows the way knows of the two fields: where everything is, and what is in the way.</summary>
internal sealed class Atlas
{
    private readonly Dictionary<Place, Site[]> sites = [];
    private readonly Dictionary<Place, bool[]> ground = [];

    public Site[] SitesOf(Place place) =>
        sites.TryGetValue(place, out Site[]? known) ? known : sites[place] = Site.AllOf(place);

    public Site Find(Place place, Props.Type type, Props.Category category, int id = 0) =>
        SitesOf(place).First(site => site.Key == Data.PKey(type, category, id));

    /// <param name="place">The laboratory only while the player is in it.</param>
    /// <param name="through">A kind of prop to count as no obstacle.</param>
    public Survey Survey(Place place, Props.Type through = Props.Type.None)
    {
        CharacterMain main = Manager.Main();
        if (place == Place.Laboratory)
        {
            return new Survey(Data.Region.Popup, main.node.id, node => main.astar.IsValidNode(node, main));
        }

        bool[] open = [.. GroundOf(place)];
        foreach (Site site in SitesOf(place))
        {
            if (site.Type != through && PropsData.CategoryConds[(int)site.Category].ChkInvalidNode(site.State))
            {
                foreach (int node in site.Meta?.invalid_nodes ?? [])
                {
                    open[node] &= IsGate(site, node);
                }
            }
        }

        int start = place == Places.Here ? main.node.id : Map.GetRecoverNode(place.Area());
        return new Survey(Data.Region.Field, start, node => open[node]);
    }

    /// <summary>Whether the prop is a fence that opens to the player at that node.</summary>
    private static bool IsGate(Site site, int node) =>
        Map.GetNodeArrowMap(site.Place.Area()).TryGetValue(node, out Map.CondNodeArrow? rule)
        && rule.arrow_ch?.Contains(Character.Category.Main) == true
        && rule.props_conds.Any(fence => fence.tuple == site.Key);

    private bool[] GroundOf(Place place) => ground.TryGetValue(place, out bool[]? known)
        ? known
        : ground[place] = [.. Map.BuildField(place.Area()).nodes.Select(node => node?.IsRestrict(Manager.Main()) == false)];
}
