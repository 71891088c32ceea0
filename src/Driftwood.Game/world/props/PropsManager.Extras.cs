/*
 * Drops a region's prop by key and hands out the live root list.
 */
namespace Driftwood.Game;

public sealed partial class PropsManager
{
    public static void RemoveProps(Data.Region region, Props props) => Of(region).list.Remove(props.Key);

    public List<SceneObject> GetPropsList() => props_obj;
}
