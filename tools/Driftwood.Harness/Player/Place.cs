/*
 * Translates between a place and the game's area and region; the laboratory shares the island's
 * area, so only the region tells those two apart.
 */
namespace Driftwood.Harness;

/// <summary>The three maps.</summary>
internal enum Place
{
    Island,
    Laboratory,
    Cavern,
}

internal static class Places
{
    /// <summary>
    /// The area is tested first, so a popup region underground still gives the cavern. Throws while
    /// DataHolder.Get() is null.
    /// </summary>
    public static Place Here => DataHolder.Get().property switch
    {
        { area: Data.Area.UnderGround } => Place.Cavern,
        { region: Data.Region.Popup } => Place.Laboratory,
        _ => Place.Island,
    };

    public static Data.Area Area(this Place place) => place == Place.Cavern ? Data.Area.UnderGround : Data.Area.Island;

    public static Data.Region Region(this Place place) => place == Place.Laboratory ? Data.Region.Popup : Data.Region.Field;

    public static Data.PropsData Records(this Place place) => Data.PropsData.Get(place.Area(), place.Region());
}
