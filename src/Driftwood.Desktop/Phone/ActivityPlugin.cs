namespace Driftwood.Desktop;

/// <summary>The application's activity, which the other plug-ins take as their context.</summary>
internal sealed class ActivityPlugin(IHost host) : Plugin
{
    public Plugin GetFilesDir() => new Folder(host.DataFolder);

    private sealed class Folder(string path) : Plugin
    {
        public string GetCanonicalPath() => Path.GetFullPath(path);
    }
}
