/*
 * Lists the keys that a host can strike into the input queue.
 */
namespace Driftwood.Engine;

public enum Key
{
    Escape,
    Menu,
    Backspace,
    Enter,
    Tab,
    Paste,
}
