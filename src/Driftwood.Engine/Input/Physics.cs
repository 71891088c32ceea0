namespace Driftwood.Engine;

public static class Physics
{
    /// <summary>
    /// The collider under a screen point, among the layers of the mask: the one of least depth, and of those the last
    /// in the scene. A point beside the view hits nothing.
    /// </summary>
    public static BoxCollider? Raycast(Camera camera, Vector2 screenPoint, int layerMask)
    {
        BoxCollider? hit = null;
        if (Screen.Contains(screenPoint))
        {
            Search(Runtime.Current.Graph.Roots, camera.ScreenToWorld(screenPoint), layerMask, ref hit);
        }

        return hit;
    }

    /// <summary>
    /// Every collider under a screen point, among the layers of the mask, in the order of the scene; the first of
    /// those <see cref="Raycast"/> would answer is the last of least depth.
    /// </summary>
    public static void RaycastAll(Camera camera, Vector2 screenPoint, int layerMask, List<BoxCollider> hits)
    {
        hits.Clear();
        if (Screen.Contains(screenPoint))
        {
            SearchAll(Runtime.Current.Graph.Roots, camera.ScreenToWorld(screenPoint), layerMask, hits);
        }
    }

    private static void SearchAll(List<SceneObject> objects, Vector2 point, int layerMask, List<BoxCollider> hits)
    {
        foreach (SceneObject obj in objects)
        {
            if (!obj.Active || (obj.ChildList.Count > 0 && obj.GetComponent<Canvas>() is not null))
            {
                continue;
            }

            if ((layerMask & (1 << obj.Layer)) != 0
                && obj.GetComponent<BoxCollider>() is { Enabled: true } box
                && box.Contains(point))
            {
                hits.Add(box);
            }

            SearchAll(obj.ChildList, point, layerMask, hits);
        }
    }

    private static void Search(List<SceneObject> objects, Vector2 point, int layerMask, ref BoxCollider? hit)
    {
        foreach (SceneObject obj in objects)
        {
            if (!obj.Active || (obj.ChildList.Count > 0 && obj.GetComponent<Canvas>() is not null))
            {
                continue;
            }

            if ((layerMask & (1 << obj.Layer)) != 0
                && obj.GetComponent<BoxCollider>() is { Enabled: true } box
                && box.Contains(point)
                && (hit is null || obj.Depth <= hit.Object.Depth))
            {
                hit = box;
            }

            Search(obj.ChildList, point, layerMask, ref hit);
        }
    }
}
