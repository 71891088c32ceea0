namespace Driftwood.Harness;

// Turning an errand into a tap that hits what it is meant for.
public sealed partial class TestPlayer
{
    /// <summary>
    /// What a tap at a point of the screen would land on: a button, else a prop, else nothing but ground.
    /// </summary>
    private static SceneObject? Under(Vector2 at)
    {
        Manager m = Manager.instance;
        return m.touch_ui.GetObject(m.touch_ui.target_camera, at) ?? m.touch_m.GetObject(m.touch_m.target_camera, at);
    }

    /// <summary>Points of a rectangle of the world on the screen: the middle, then a grid over the rest.</summary>
    private static IEnumerable<Vector2> PointsOf(Rect area, float spacing)
    {
        yield return Camera.Main!.WorldToScreen(area.Center);
        for (float y = area.Y + 0.5f; y < area.Max.Y; y += spacing)
        {
            for (float x = area.X + 0.5f; x < area.Max.X; x += spacing)
            {
                yield return Camera.Main.WorldToScreen(new Vector2(x, y));
            }
        }
    }

    private void Follow(Errand next)
    {
        CharacterMain main = Manager.Main();
        switch (next)
        {
            case Errand.Work { Site.Props: var props } when main.state == Character.State.Run && main.target_props == props:
                break;
            case Errand.Work { Site: var site } when IsOnTheWay(main, site):
                break;
            case Errand.Work { Site: var site }:
                // A prop takes no work while the hearts are still being counted.
                if (UIHeart.IsValid() && !Tap(site.Props.touch))
                {
                    WalkAlong(atlas.Survey(site.Place).RouteTo(site.Spots));
                }

                break;
            case Errand.Walk { Route: [] }:
                StandStill(main);
                break;
            case Errand.Walk walk when main.state != Character.State.Run || main.target_props != null
                || !walk.Route.Contains(main.GetLastNode()):
                WalkAlong(walk.Route);
                break;
        }
    }

    /// <summary>
    /// A tap on a prop too far for the route search becomes a walk towards it, which is best left to run a while.
    /// </summary>
    private bool IsOnTheWay(CharacterMain main, Site site) =>
        main is { state: Character.State.Run, target_props: null, routes.Count: > 0 }
        && host.Frames - lastTap < Runtime.StepsPerSecond
        && Vector2.Distance(main.routes[^1].pos, site.Props.Object.LocalPosition) < 4 * ANode.Size;

    /// <summary>With a prop for a target he would walk on instead of fighting; a second tap on it calls that off.</summary>
    private void StandStill(CharacterMain main)
    {
        if (main.target_props.Alive()?.selector != null && Tap(main.target_props!.touch))
        {
            return;
        }

        if (main.target_props != null || main.state == Character.State.Run)
        {
            WalkAlong([main.node.id, .. Survey.Ring(main.node.id, ANode.GetNodes(main.region).x)]);
        }
    }

    /// <summary>
    /// Taps the first of the nodes that has some bare ground showing, or else the nearest other that has.
    /// </summary>
    private void WalkAlong(List<int> nodes)
    {
        CharacterMain main = Manager.Main();
        IEnumerable<int> others = nodes.Take(1).SelectMany(goal => main.astar.nodes.OfType<ANode>()
            .Where(node => node != main.node)
            .OrderBy(node => Vector2.Distance(node.pos, main.astar.GetNode(goal)!.pos))
            .Select(node => node.id));
        foreach (int id in nodes.Concat(others).Where(id => main.astar.IsValidNode(id, main)))
        {
            Vector2 corner = ANode.GetCoord(main.region, id);
            if (TapWhere(PointsOf(new Rect(corner.X, corner.Y, ANode.Size, ANode.Size), 2.5f), null))
            {
                return;
            }
        }
    }

    /// <summary>Taps a part of the thing that nothing covers; false when there is none, or it takes no taps now.</summary>
    private bool Tap(TouchEvent? thing) =>
        thing != null && thing.Object.ActiveInScene && thing.GetEnabled()
        && TapWhere(PointsOf(thing.SetCollider().Bounds, 2), thing.Object);

    private bool TapWhere(IEnumerable<Vector2> points, SceneObject? wanted)
    {
        foreach (Vector2 point in points)
        {
            if (Screen.Contains(point) && Under(point) == wanted)
            {
                host.Tap(point);
                lastTap = host.Frames;
                return true;
            }
        }

        return false;
    }
}
