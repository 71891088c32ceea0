using com.tarnik.qxaddiction;

namespace Driftwood.Tests;

/// <summary>The real game in mainland China, with a compliance server of its own.</summary>
public abstract class KitTest : IDisposable
{
    protected static readonly Citizen Adult = ComplianceServer.Adult;
    protected static readonly Citizen Minor = ComplianceServer.Minor;

    protected ComplianceServer Server { get; } = new();

    /// <summary>All that the overlay shows, a text to a line.</summary>
    protected static string Shown => string.Join('\n', KitScript.OverlayTexts().Select(text => text.Text));

    protected static string? LastToast => Scenes.FindAll<ToastView>().LastOrDefault()?.m_title;

    public void Dispose()
    {
        Server.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Whether a tap on the menu's button gets through to it.</summary>
    protected static bool GameTakesTaps(HeadlessHost host)
    {
        host.RunUntilPlayable();
        var before = UIMenu.current_menu;
        host.Tap(UI.instance.Object.Child("menu/b_menu"));
        host.Run(0.7);
        return UIMenu.current_menu != before;
    }

    protected HeadlessHost Start(HeadlessOptions? options = null) =>
        SavedGames.Start(Milestone.Awake, options ?? Server.Options);

    /// <summary>A registered minor's next start, once the login has been answered.</summary>
    protected HeadlessHost StartAsMinor(Action<HeadlessHost> beforeLogin, HeadlessOptions? options = null)
    {
        HeadlessHost host = Start(options);
        host.Register(Minor);
        host.Restart(orderly: false);
        beforeLogin(host);
        host.AwaitLogin();
        return host;
    }
}
