namespace Driftwood.Game;

/// <summary>Owns the one saved-game record, across all scenes.</summary>
public sealed class DataHolder : Behaviour
{
    public const string TemplatePath = "Prefab/DataHolder";

    public static DataHolder instance = null!;

    /// <summary>The same object for the whole process, although each reading replaces its sections.</summary>
    public Data data = null!;

    public bool no_ads;

    /// <summary>For development: starts the process from the debug set.</summary>
    public bool debug_init;

    /// <summary>For development: forces a language at every reading.</summary>
    public Data.Lang lang = Data.Lang.None;

    /// <summary>Whether the record has been read for the current scene.</summary>
    public bool initialization;

    public bool is_first_start;

    /// <summary>Answers the record, read from the store if this is the first call since the start or a Clear.</summary>
    public static Data Init()
    {
        if (instance == null)
        {
            instance = FrameTemplates.CreateLasting<DataHolder>(TemplatePath);
            instance.data = new Data();
        }

        if (!instance.initialization)
        {
            instance.Read();
        }

        return instance.data;
    }

    /// <summary>The record. It is null only before the boot scene's loader has run.</summary>
    public static Data Get() => instance.Alive()?.data!;

    /// <summary>Has the next scene read the record afresh, which drops whatever was never written.</summary>
    public static void Clear() => instance.initialization = false;

    public static DataHolder Instance() => instance;

    private void Read()
    {
        data.Init();
        if (!is_first_start && debug_init)
        {
            Utils.Log("!!!!!!!!!!!!!!");
            data.InitDebug();
        }

        is_first_start = true;
        if (lang != Data.Lang.None)
        {
            data.setting.SetLang(lang);
        }

        initialization = true;
    }
}
