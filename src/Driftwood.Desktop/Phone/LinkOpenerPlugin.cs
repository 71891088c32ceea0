/*
 * Passes the game's links to the host, which does the opening.
 */
namespace Driftwood.Desktop;

internal sealed class LinkOpenerPlugin(IHost host) : Plugin
{
    public void OpenHpLink(string link) => host.OpenUrl(link);
}
