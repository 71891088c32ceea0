namespace Driftwood.Game;

/// <summary>
/// The whole saved game. Every setter of a section writes its key to the store at once, and <see cref="Save"/> commits
/// the store at checkpoints.
/// </summary>
public sealed partial class Data
{
    /// <summary>The prop records by area and region. The underground has no sub-map.</summary>
    public static PropsData?[,] props_data = null!;

    public Setting setting = null!;
    public Property property = null!;
    public ItemData item = null!;
    public PropsDataFirstIsland props_island = null!;
    public PropsDataUnderground props_underground = null!;
    public LaboData labo = null!;
    public CharacterData ch_main = null!;
    public EnemyManaged[] enemy_managed = null!;
    public EventData events = null!;
    public HelpData help = null!;

    public enum Area
    {
        None = -1,
        Island,
        UnderGround,
        Max,
    }

    public enum Region
    {
        None = -1,

        /// <summary>The main map of an area.</summary>
        Field,

        /// <summary>The framed sub-map.</summary>
        Popup,
        Max,
    }

    public enum Lang
    {
        None = -1,
        En,
        Ja,
        Zh_cn,
        Zh_tw,
        Ko,
        De,
        Fr,
        Ru,
        It,
        Pt,
        Es,
        Nl,
        Pl,
        Id,
        Th,
        Hi,
        Max,
    }

    /// <summary>Reads each section afresh from the store, dropping whatever was held before.</summary>
    /// <param name="delete_all">Has no effect: reading the record never wipes a save.</param>
    public void Init(bool delete_all = false)
    {
        Utils.Log("Data init");
        (setting = new Setting()).Init();
        (property = new Property()).Init();
        (item = new ItemData()).Init();

        props_data = new PropsData?[(int)Area.Max, (int)Region.Max];
        (props_island = new PropsDataFirstIsland()).Init();
        (props_underground = new PropsDataUnderground()).Init();
        (labo = new LaboData()).Init();

        (ch_main = new CharacterData()).Init(Character.Category.Main, 0, Map.GetStartNode(property.area));
        enemy_managed = [new EnemyManaged(), new EnemyManaged()];
        enemy_managed[(int)Area.Island].Init(Area.Island);
        enemy_managed[(int)Area.UnderGround].Init(Area.UnderGround);

        (events = new EventData()).Init();
        (help = new HelpData()).Init();
    }

    /// <summary>Commits everything written so far.</summary>
    public void Save() => Prefs.Save();
}
