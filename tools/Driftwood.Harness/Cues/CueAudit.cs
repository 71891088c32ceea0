using static Driftwood.Game.Props.Category;
using Thing = Driftwood.Game.Data.Item.Type;

namespace Driftwood.Harness;

/// <summary>
/// Follows the test player through both endings and asks, at each step of the main road, whether a person could tell
/// from the screen what to do next. A thing to work is singled out when the hand points at it, when nothing else on
/// the screen looks like it, or when its look has not been seen before. A material first wanted for a price is found
/// when its source, or what is drawn around it, has been seen looking like the material's icon, and like nothing
/// else on the screen, by then.
/// </summary>
public sealed class CueAudit
{
    /// <summary>Moves between two looks at the screen while nothing is being approached, and while something is.</summary>
    private const int Every = 20, Closely = 2;

    /// <summary>How far around a thing, in view pixels, what is drawn counts as part of its look.</summary>
    private const float Around = 24;

    /// <summary>How far, in view pixels, from the stairs a castaway coming down them is set on the floor.</summary>
    private const float SetDownBy = 2 * Around;

    /// <summary>How long a person would stand looking at a thing with nothing to go by, waiting for the hand.</summary>
    private const int PatienceSeconds = 30;

    /// <summary>For how long after a look is first shown it still catches the eye as new.</summary>
    private const int NewFor = 30;

    /// <summary>For how long after coming to a map or floor what first showed there still counts as new.</summary>
    private const int NewOnArrival = 120;

    /// <summary>How many of the last looks at the screen are kept, for a thing already out of sight when it is wanted.</summary>
    private const int Remembered = 10;

    /// <summary>A picture larger than this share of the screen is a room or the ground, not a thing in it.</summary>
    private const float Backdrop = 16;

    /// <summary>How far the chain of what opens a source is followed back.</summary>
    private const int Openers = 4;


    private readonly HeadlessHost host;
    private readonly TestPlayer player;
    private readonly string folder;
    private readonly List<CueStep> steps = [];
    private readonly HashSet<string> worked = [];
    private readonly HashSet<Thing> held = [];
    private readonly Dictionary<Thing, string> found = [];
    private readonly HashSet<Thing> judged = [];
    private readonly List<(Sprite Look, long Frame)> looks = [];
    private readonly Dictionary<Thing, HashSet<(Place, (int, int, int))>> chains = [];
    private readonly Dictionary<Thing, HashSet<Sprite>> misleading = [];
    private readonly List<Sprite> learned = [];
    private readonly Queue<Glance> recent = [];
    private readonly Dictionary<Thing, int> pending = [];
    private readonly HashSet<Thing> stumbled = [];
    private readonly HashSet<Sprite> ways = [];
    private readonly Dictionary<string, HashSet<(int, int, int)>> entrances = [];
    private bool setDown;
    private string entering = "";
    private Vector2 standing, leftFrom;
    private string here = "";
    private long arrived;
    private Approach? approach;
    private Errand? decided;
    private bool looking;
    private bool every;
    private long moves;

    private CueAudit(HeadlessHost host, TestPlayer player, string folder) =>
        (this.host, this.player, this.folder) = (host, player, folder);

    /// <summary>Every step that was judged, in order, with what singled it out or null.</summary>
    public IReadOnlyList<CueStep> Steps => steps;

    /// <summary>Plays one game through both endings; the pictures of steps with no cue go into the folder.</summary>
    /// <param name="every">Keeps a picture of every step, those with a cue too.</param>
    public static CueAudit Run(int seed, string folder, bool every = false, Action<string>? progress = null)
    {
        Directory.CreateDirectory(folder);
        using var host = new HeadlessHost(new HeadlessOptions { Seed = seed });
        var player = new TestPlayer(host);
        var audit = new CueAudit(host, player, folder) { every = every };
        player.BeforeMove = audit.Watch;
        player.Lacking = audit.Lack;
        foreach (Feat feat in Enum.GetValues<Feat>())
        {
            player.PlayTo(feat, hours: 4);
            progress?.Invoke($"{feat,-18} {audit.steps.Count(step => step.Cue is null)} steps without a cue so far");
        }

        foreach (Thing material in audit.pending.Keys.ToArray())
        {
            audit.Settle(material);
        }

        return audit;
    }

    private TimeSpan Played => TimeSpan.FromSeconds(host.Frames / (double)Runtime.StepsPerSecond);

    private void Watch()
    {
        if (Manager.instance == null || !DataHolder.instance.initialization || UI.IsFrontFilmActive())
        {
            return;
        }

        moves++;
        SetDown();
        Data data = DataHolder.Get();
        for (Thing item = 0; item < Thing.Max; item++)
        {
            if (data.item.GetItemCount(item) > 0 || data.item.HasItem(item, 1))
            {
                held.Add(item);
            }
        }

        foreach (Thing material in pending.Keys.Where(held.Contains).ToArray())
        {
            Settle(material);
        }

        // Whoever clears what hides a source, with no sight of the source yet, has come on it by chance: what shows
        // after that is no cue. That holds for a thing worth working for its own sake too, as a cage that frees a
        // fairy: a person who needs the material has nothing that tells them to go there for it.
        if (player.Current is Errand.Work { Site: var opening })
        {
            foreach (Thing material in pending.Keys.Where(material => !found.ContainsKey(material)
                && opening.Yield != material && Chain(material).Contains((opening.Place, opening.Key))))
            {
                stumbled.Add(material);
            }
        }

        // Only an errand just decided names a thing on this floor; one left over from the floor before does not.
        bool fresh = !ReferenceEquals(player.Current, decided);
        decided = player.Current;
        Site? target = player.Current is Errand.Work work ? work.Site : null;
        string? id = target is null ? null : Name(target);
        if (approach is { } open && (id != open.Id || Tapped(open.Site)))
        {
            Close(open);
        }

        bool opened = false;
        // While a floor is being changed for another, the errand may name a thing of the floor that is going.
        if (fresh && target is not null && approach is null && IsDrawn(target) && worked.Add(id!) && IsOnTheRoad(target))
        {
            approach = new Approach(id!, target, host.Frames);
            opened = true;
        }

        if (opened || moves % (approach is null ? Every : Closely) == 0)
        {
            Look();
        }

        if (approach is { Cue: null, Waited: false } waiting)
        {
            waiting.Waited = true;
            Wait(waiting);

            // Hidden now, as by a crowd of enemies, the thing may have been in plain view a moment before.
            foreach (Glance before in recent.Reverse().TakeWhile(glance => glance.Where == Where()).Where(_ => waiting is { Cue: null, LastSeen: null }))
            {
                waiting.Cue = Judge(before, waiting) is { } cue ? $"{cue}, {(host.Frames - before.Frame) / Runtime.StepsPerSecond} s before" : null;
            }
        }
    }

    /// <summary>
    /// Holds the test player a while, as a person at a loss would stand and look: for the hand, which takes its turn
    /// among the hints and may never come for one who taps at once, and for the thing itself to come out from under
    /// what covers it. Hurt, a person would move on.
    /// </summary>
    private void Wait(Approach open)
    {
        int hearts = DataHolder.Get().property.heart.min;
        for (int waited = 0; waited < PatienceSeconds * Runtime.StepsPerSecond && open.Cue is null; waited += Closely * 6)
        {
            host.Step(Closely * 6);
            if (Manager.instance == null || UI.IsFrontFilmActive() || DataHolder.Get().property.heart.min < hearts)
            {
                return;
            }

            Look();
            if (open.Cue is not null)
            {
                open.Cue += $", after {waited / Runtime.StepsPerSecond} s";
            }
        }
    }

    /// <summary>
    /// Notes the stairs by which the castaway is set down on coming to a map or floor: the way in, which a person
    /// remembers on every later visit, however crowded it is then. Being set down is the first jump away from where it
    /// stood before; a door or a lid that is no stairs gives no such memory.
    /// </summary>
    private void SetDown()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        Vector2 spot = Manager.Main().Object.Position;
        if (Where() != entering)
        {
            (entering, setDown, leftFrom) = (Where(), false, standing);
        }

        if (!setDown && Vector2.Distance(camera.WorldToScreen(spot), camera.WorldToScreen(leftFrom)) > 2 * ANode.Size)
        {
            setDown = true;
            Vector2 at = camera.WorldToScreen(spot);
            if (Glance.Take(host.Frames, entering).Things
                .Where(thing => thing.Owner.GetComponentInParents<Props>() is { type: Props.Type.Stair } && Gap(thing.Screen, at) <= SetDownBy)
                .OrderBy(thing => Gap(thing.Screen, at))
                .Select(thing => thing.Owner.GetComponentInParents<Props>()!.Key)
                .FirstOrDefault() is { } key && key != default)
            {
                (entrances.TryGetValue(entering, out HashSet<(int, int, int)>? known) ? known : entrances[entering] = []).Add(key);
            }
        }

        standing = spot;
    }

    private static bool Tapped(Site site) =>
        Manager.Main().target_props is { } props && props.Key == site.Key && props.region == site.Place.Region();

    /// <summary>Reads the screen: the looks seen so far, what it shows of the materials' sources, and the thing approached.</summary>
    private Glance Look()
    {
        if (Where() != here)
        {
            (here, arrived) = (Where(), host.Frames);
        }

        Glance glance = Glance.Take(host.Frames, Where());
        recent.Enqueue(glance);
        if (recent.Count > Remembered)
        {
            recent.Dequeue();
        }

        if (approach is { } open && Judge(glance, open) is { } cue)
        {
            open.Cue ??= cue;
        }

        foreach (Glance.Thing thing in glance.Things.Where(thing => thing.IsSeen))
        {
            if (!looks.Exists(seen => seen.Look == thing.Look))
            {
                looks.Add((thing.Look, glance.Frame));
            }
        }

        foreach (Thing material in Materials().Where(material => !held.Contains(material) && !found.ContainsKey(material) && !stumbled.Contains(material)))
        {
            if (SourceShown(glance, material) is { } how)
            {
                found[material] = $"{how}, at {Clock(Played)}";
            }
        }

        if (!looking)
        {
            looking = true;
            Lack([.. Asked(glance).Distinct()]);
            looking = false;
        }

        return glance;
    }

    /// <summary>
    /// What the anvil asks for the next level of a tool that a thing on the screen, on the road, is too hard for: a
    /// person tapping the thing is told the tool, and the anvil shows the price.
    /// </summary>
    private IEnumerable<Thing> Asked(Glance glance)
    {
        Data data = DataHolder.Get();
        if (!Feat.Anvil.IsReached())
        {
            yield break;
        }

        foreach (Glance.Thing thing in glance.Things.Where(thing => thing.Workable && thing.IsSeen))
        {
            if (thing.Owner.GetComponentInParents<Props>() is not { state.state: Props.State.Exist } props
                || Site.Of(props) is not { Shortfall: > 0, Tool: not Thing.None } site || !IsOnTheRoad(site))
            {
                continue;
            }

            int level = data.item.GetLevel(site.Tool);
            if (UIManufact.CondMap.GetValueOrDefault(Data.PKey(site.Tool, 0)) is { } levels && level < levels.Length)
            {
                foreach (Data.Item part in levels[level].Where(part => !held.Contains(part.type)))
                {
                    yield return part.type;
                }
            }
        }
    }

    /// <summary>What singles the thing out on this screen, if anything does.</summary>
    private string? Judge(Glance glance, Approach open)
    {
        if (glance.Where != open.Where || ObjectOf(open.Site) is not { } obj
            || (glance.Of(obj) is { } own ? own : DrawnAt(glance, obj, open.Site)) is not { IsSeen: true } thing)
        {
            return null;
        }

        (open.LastSeen, open.Look) = (thing.Screen, thing.Look);
        open.ByItsSpot = glance.Of(obj) is null;
        if (glance.Points(thing.Screen))
        {
            return "the hand points at it";
        }

        // A way to another floor, or what stands over one, is taken for a way only when it looks like one: a chest
        // with a lock says "open me", not "go down", however much it stands out.

        if (IsWay(open.Site) || CoversWay(open.Site))
        {
            // Stairs are what a way looks like.
            if (IsWay(open.Site))
            {
                ways.Add(thing.Look);
            }

            if (!LooksLikeAWay(thing.Look))
            {
                open.NotAWay = true;
                return null;
            }



            if (IsWay(open.Site) && glance.Where == here && entrances.GetValueOrDefault(here)?.Contains(open.Site.Key) == true)
            {
                return "it is the way the castaway came in by";
            }
        }

        Glance.Thing[] alike = [.. glance.Things.Where(other =>
            other != thing && other.Workable && other.Visible > 0 && Likeness.SameLook(other.Look, thing.Look))];

        // A look that has led on before is known for what it is, outline or not, as a hatch is once one was taken.
        bool known = thing.Workable || learned.Exists(look => Likeness.SameLook(look, thing.Look));
        if (known && alike.Length == 0)
        {
            return "nothing else on the screen looks like it";
        }

        // Trying alike things one by one gets there, when each of them either leads on or goes once worked; a look
        // shared with things that grow back sends a person round in circles.
        if (known && Array.TrueForAll(alike, other => LeadsOn(other.Owner) || GoesWhenWorked(other.Owner)))
        {
            return $"the {alike.Length} others of its look each lead on or go once worked";
        }

        // New is what first showed a moment ago, or since the castaway came to this map or floor not long before.
        long since = Math.Min(
            glance.Frame - (NewFor * Runtime.StepsPerSecond),
            Math.Max(arrived, glance.Frame - (NewOnArrival * Runtime.StepsPerSecond)));
        return looks.Exists(seen => seen.Frame < since && Likeness.SameLook(seen.Look, thing.Look))
            ? null
            : "its look is new";
    }

    /// <summary>Stairs lead from one floor to the next; what is worked by a person to go on is a way.</summary>
    private static bool IsWay(Site site) => site.Type == Props.Type.Stair;

    /// <summary>An obstacle that stands where a way is: it must be cleared to take the way.</summary>
    private static bool CoversWay(Site site) =>
        site.Category == Obstacle && ObjectOf(site) is { } obj && PropsManager.instance[(int)site.Place.Region()] is { } manager
        && manager.list.Values.Any(entry => entry.props.type == Props.Type.Stair
            && Vector2.Distance(entry.props.Object.Position, obj.Position) < ANode.Size);

    /// <summary>
    /// Whether a picture shares the look of the stairs and hatches that lead from floor to floor, the ways a player
    /// takes again and again: it is set in the same stone surround. Colours and outline do not tell, for a grey
    /// chest is as grey and as square as a hatch.
    /// </summary>
    private bool LooksLikeAWay(Sprite look)
    {
        ways.UnionWith(PropsManager.instance
            .Where(manager => manager is not null)
            .SelectMany(manager => manager.list.Values)
            .Where(entry => entry.props.type == Props.Type.Stair)
            .SelectMany(entry => entry.props.renderers)
            .Where(renderer => renderer.Sprite is { } sprite && !sprite.Name.Contains("shadow", StringComparison.Ordinal))
            .Select(renderer => renderer.Sprite!));

        return ways.Any(way => Likeness.Framed(look, way) >= Likeness.Alike);
    }

    private static bool GoesWhenWorked(SceneObject owner) =>
        owner.GetComponentInParents<Props>() is { category: Obstacle or Props.Category.Item };

    /// <summary>
    /// What a person sees where a thing is worked from, for one that draws no picture of its own, as a way drawn
    /// into a room: the nearest small picture by the spot.
    /// </summary>
    private static Glance.Thing? DrawnAt(Glance glance, SceneObject obj, Site site)
    {
        if (Camera.Main is not { } camera || obj.GetComponentInParents<Props>() is null)
        {
            return null;
        }

        Vector2[] spots = [.. site.Spots.Select(node =>
            camera.WorldToScreen(ANode.GetCoord(site.Place.Region(), node) + new Vector2(ANode.Size / 2f)))];
        return glance.Things
            .Where(thing => thing.IsSeen && !IsPerson(thing.Owner)
                && thing.Screen.Width * thing.Screen.Height <= Screen.Width * Screen.Height / Backdrop)
            .Select(thing => (thing, Gap: spots.Length == 0 ? float.MaxValue : spots.Min(spot => Gap(thing.Screen, spot))))
            .Where(near => near.Gap <= Around / 2)
            .OrderBy(near => near.Gap)
            .Select(near => near.thing)
            .FirstOrDefault();
    }

    private static float Gap(Rect rect, Vector2 point) =>
        Vector2.Distance(point, Vector2.Clamp(point, rect.Min, rect.Max));

    /// <summary>Whether working the thing is itself a step of the road still to be taken.</summary>
    private bool LeadsOn(SceneObject owner) =>
        owner.GetComponentInParents<Props>() is { state.state: Props.State.Exist or Props.State.Prepare } props
        && IsOnTheRoad(Site.Of(props)) && !worked.Contains(Name(Site.Of(props)));

    private void Close(Approach open)
    {
        approach = null;
        if (open.Look is { } look)
        {
            learned.Add(look);
        }

        string what = $"{open.Site.Type} {open.Site.Category} {open.Site.Id} ({open.Id[..open.Id.IndexOf(' ')]})";
        string detail = open.LastSeen is null ? "never seen on the way to it"
            : open.NotAWay ? $"seen as {open.Look!.Name}, which looks like no way to another floor"
            : open.ByItsSpot ? $"draws no picture of its own; {open.Look!.Name}, drawn where it is worked from, has no cue"
            : $"seen as {open.Look!.Name}, with no cue";
        steps.Add(new CueStep(
            steps.Count + 1,
            what,
            Played,
            open.Cue,
            open.Cue is null || every ? Picture($"{steps.Count + 1:000}-{open.Site.Type}-{open.Site.Id}", open.LastSeen) : null,
            open.Cue is null ? detail : ""));
    }

    /// <summary>Called when the test player weighs a price: a material not had before is needed from now on.</summary>
    private void Lack(Thing[] lacks)
    {
        foreach (Thing material in lacks.Where(material => !held.Contains(material) && judged.Add(material)))
        {
            if (!found.ContainsKey(material) && !looking)
            {
                Look();
            }

            pending[material] = steps.Count;
            string? cue = found.GetValueOrDefault(material);
            string chain = string.Join(", ", Chain(material).Select(link => $"{(Props.Type)link.Item2.Item1} {(Props.Category)link.Item2.Item2} {link.Item2.Item3}"));
            steps.Add(new CueStep(
                steps.Count + 1,
                $"{material}, the way to where it comes from",
                Played,
                cue,
                cue is null || every ? Picture($"{steps.Count + 1:000}-{material}", null) : null,
                cue is null ? $"no source of it seen looking like its icon; it comes from {string.Join(" and ", new[] { chain, Dropped(material) ? "what enemies or the cellar's vases drop" : "" }.Where(part => part.Length > 0))}" : ""));
        }
    }

    /// <summary>
    /// Gives a material's step its verdict once the material is first had, or the game is over: a source seen looking
    /// like it at any time before counts, one found by chance after does not.
    /// </summary>
    private void Settle(Thing material)
    {
        int index = pending[material];
        pending.Remove(material);
        if (found.GetValueOrDefault(material) is not { } cue || steps[index].Cue is not null)
        {
            steps[index] = steps[index] with
            {
                Detail = steps[index].Detail + (held.Contains(material) ? $"; first had at {Clock(Played)}" : "; never had"),
            };
            return;
        }

        if (!every && steps[index].Picture is { } picture)
        {
            File.Delete(picture);
        }

        steps[index] = steps[index] with { Cue = cue, Picture = every ? steps[index].Picture : null, Detail = "" };
    }

    /// <summary>
    /// How the screen shows where a material comes from: the hand on a source, or a source, or something drawn just
    /// around one, that looks like the material's icon and like nothing elsewhere on the screen.
    /// </summary>
    private string? SourceShown(Glance glance, Thing material)
    {
        if (SpriteAsset.GetUIItem(material) is not { } icon)
        {
            return null;
        }

        Glance.Thing[] sources = [.. glance.Things.Where(thing => thing.IsSeen && IsSource(thing.Owner, material))];
        if (sources.FirstOrDefault(source => glance.Points(source.Screen)) is { } pointed)
        {
            return $"the hand points at {pointed.Look.Name}";
        }

        // A beast that carries the stuff on it, as a skeleton its bones, shows what it may drop.
        if (sources.FirstOrDefault(source => IsPerson(source.Owner) && Likeness.Of(icon, source.Parts) >= Likeness.Alike) is { } carrier)
        {
            return $"{carrier.Look.Name}, which may drop it, looks like {icon.Name}";
        }

        var world = glance.Sight.Shown
            .Where(drawn => drawn is { OnCanvas: false, Renderer: SpriteRenderer { Sprite: not null } } && drawn.Alpha >= Glance.Readable
                && drawn.Renderer.Object.Layer != Layers.Render("UI") && drawn.Renderer.Object.Layer != Layers.Render("System")
                && !IsPerson(drawn.Renderer.Object))
            .Select(drawn => (Sprite: ((SpriteRenderer)drawn.Renderer).Sprite!, drawn.Screen))
            .Where(part => Likeness.Of(icon, part.Sprite) >= Likeness.Alike)
            .ToList();

        Rect[] zones = [.. sources.Where(source => !IsPerson(source.Owner)).Select(source => new Rect(
            source.Screen.X - Around, source.Screen.Y - Around, source.Screen.Width + (2 * Around), source.Screen.Height + (2 * Around)))];

        // A look like the icon's, seen away from every source, teaches that the look does not lead to the material.
        HashSet<Sprite> astray = misleading.TryGetValue(material, out HashSet<Sprite>? known) ? known : misleading[material] = [];
        astray.UnionWith(world.Where(part => !Array.Exists(zones, zone => Overlap(part.Screen, zone))).Select(part => part.Sprite));
        foreach ((Glance.Thing source, Rect zone) in sources.Where(source => !IsPerson(source.Owner)).Zip(zones))
        {
            foreach ((Sprite sprite, Rect at) in world.Where(part => Overlap(part.Screen, zone)))
            {
                // What it adds to a look seen astray, as crystals standing in a vase's mouth, is what tells it apart.

                if (!astray.Any(other => Likeness.SameLook(other, sprite) && Likeness.OfChange(icon, sprite, other) < Likeness.Alike))
                {
                    return $"{sprite.Name} by {source.Look.Name} looks like {icon.Name}";
                }
            }
        }

        return null;
    }

    /// <summary>People and beasts walk about; what is drawn around a source is what stays there.</summary>
    private static bool IsPerson(SceneObject obj) =>
        obj.GetComponentInParents<Character>() is not null || obj.GetComponentInParents<Props>() is { category: Ch };

    /// <summary>Whether the object is a source of the material, or opens the way to one, as the map now stands.</summary>
    private bool IsSource(SceneObject owner, Thing material)
    {
        if (owner.GetComponentInParents<Enemy>() is { param.drop_items: { } drops } && drops.Any(drop => drop.item.type == material))
        {
            return true;
        }

        if (owner.GetComponentInParents<Props>() is not { } props)
        {
            return false;
        }

        Place here = Places.Here;
        return Chain(material).Contains((here, props.Key))
            || (here == Place.Laboratory && props.type == Props.Type.TreasureBox
                && Game.Labo.VaseItems[DataHolder.Get().labo.floor]?.Any(drop => drop.item.type == material) == true);
    }

    /// <summary>The props that give the material, and those whose going or coming makes them appear.</summary>
    private HashSet<(Place, (int, int, int))> Chain(Thing material)
    {
        if (chains.TryGetValue(material, out HashSet<(Place, (int, int, int))>? chain))
        {
            return chain;
        }

        chain = [];
        List<Site> sites = [.. Site.AllOf(Place.Island), .. Site.AllOf(Place.Cavern)];
        var next = sites.Where(site => site.Yield == material).Select(site => (site.Place, site.Key)).ToList();
        for (int depth = 0; depth <= Openers && next.Count > 0; depth++)
        {
            next = [.. next.Where(chain.Add)];
            next = [.. next.SelectMany(link => sites.Where(site => site.Place == link.Place && site.Key == link.Key))
                .SelectMany(site => (site.Meta?.not_exist_dependent?.targets ?? []).Concat(site.Meta?.exist_dependent?.targets ?? [])
                    .Select(key => (site.Place, key)))];
        }

        return chains[material] = chain;
    }

    private static bool Dropped(Thing material) =>
        Game.Labo.VaseItems.Any(drops => drops?.Any(drop => drop.item.type == material) == true)
        || Game.Enemy.Parameters.Any(kind => kind.drop_items?.Any(drop => drop.item.type == material) == true);

    private static IEnumerable<Thing> Materials() =>
        UIManufact.CondMap.Values.SelectMany(levels => levels).SelectMany(price => price).Select(part => part.type).Distinct();

    private static bool IsDrawn(Site site) =>
        ObjectOf(site)?.GetComponentInParents<Props>() is { } props && props.Object.ActiveInScene
        && props.renderers.Exists(renderer => renderer is { Enabled: true, Sprite: not null } && renderer.Object.ActiveInScene);

    private static SceneObject? ObjectOf(Site site) =>
        site.Place == Places.Here && PropsManager.instance[(int)site.Place.Region()]?.list.GetValueOrDefault(site.Key) is { } entry
            ? entry.props.Object
            : null;

    /// <summary>The map, and the floor in the laboratory: a look at another one says nothing of what is here.</summary>
    private static string Where() => $"{Places.Here} {DataHolder.Get().labo.floor}";

    /// <summary>Which prop a step is about. The laboratory's floors reuse their props' numbers.</summary>
    private static string Name(Site site) =>
        $"{site.Place} {site.Key}" + (site.Place == Place.Laboratory ? $" floor {DataHolder.Get().labo.floor}" : "");

    /// <summary>
    /// A step of the road is a thing without which the game does not go on: what is built or made, a story or a door,
    /// and an obstacle that opens something. Crops and the clearing of what opens nothing are left to the materials.
    /// </summary>
    private bool IsOnTheRoad(Site site) => site switch
    {
        { Category: Reuse } or { Type: Props.Type.TreasureBox } => false,
        { Type: Props.Type.Mob, Story: Events.Trigger.None } => false,
        { Category: Obstacle } => site.Type is Props.Type.Prison_0 or Props.Type.DefensiveWall_0 || Opens(site),
        _ => true,
    };

    private static bool Opens(Site site) => site.Place == Place.Laboratory
        || Site.AllOf(site.Place).Any(other => other.Meta is { } meta
            && ((meta.not_exist_dependent?.targets.Contains(site.Key) ?? false) || (meta.exist_dependent?.targets.Contains(site.Key) ?? false)));

    /// <summary>Keeps the screen as it stands, with the thing marked, and answers the picture's path.</summary>
    private string Picture(string name, Rect? mark)
    {
        const int zoom = HeadlessHost.CaptureZoom;
        Image image = host.Picture(zoom);
        if (mark is { } at)
        {
            int left = (int)(at.X - 3) * zoom, right = (int)(at.Max.X + 3) * zoom;
            int top = (int)(Screen.Height - at.Max.Y - 3) * zoom, bottom = (int)(Screen.Height - at.Y + 3) * zoom;
            for (int x = left; x <= right; x++)
            {
                for (int t = 0; t < zoom; t++)
                {
                    Mark(image, x, top + t);
                    Mark(image, x, bottom - t);
                }
            }

            for (int y = top; y <= bottom; y++)
            {
                for (int t = 0; t < zoom; t++)
                {
                    Mark(image, left + t, y);
                    Mark(image, right - t, y);
                }
            }
        }

        string path = System.IO.Path.Combine(folder, name + ".png");
        File.WriteAllBytes(path, host.ImageCodec.EncodePng(image));
        return path;
    }

    private static void Mark(Image image, int x, int y)
    {
        if ((uint)x < image.Width && (uint)y < image.Height)
        {
            image[x, y] = 0xffff00ff;
        }
    }

    private static bool Overlap(Rect one, Rect other) =>
        one.X < other.Max.X && other.X < one.Max.X && one.Y < other.Max.Y && other.Y < one.Max.Y;

    private static string Clock(TimeSpan time) => $"{(int)time.TotalHours}:{time:mm\\:ss}";

    /// <summary>The thing the test player is on its way to work, and what has singled it out so far.</summary>
    private sealed class Approach(string id, Site site, long since)
    {
        public string Id => id;

        public Site Site => site;

        public long Since => since;

        public string? Cue { get; set; }

        public Rect? LastSeen { get; set; }

        public Sprite? Look { get; set; }

        /// <summary>It draws no picture of its own, and was judged by what is drawn where it is worked from.</summary>
        public bool ByItsSpot { get; set; }

        public bool Waited { get; set; }

        /// <summary>Where it was opened: a look at another map or floor says nothing of it.</summary>
        public string Where { get; } = CueAudit.Where();

        /// <summary>It leads to another floor, or covers a way that does, yet looks like no way.</summary>
        public bool NotAWay { get; set; }
    }
}

/// <summary>One step of the main road as the audit judged it.</summary>
/// <param name="Cue">What singled it out on the screen; null when nothing did.</param>
/// <param name="Picture">The screen as it stood, for a step with no cue.</param>
public sealed record CueStep(int Number, string What, TimeSpan At, string? Cue, string? Picture, string Detail);
