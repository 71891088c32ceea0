/*
 * Selects the test that ends a wait; zero means NextFrame.
 */
namespace Driftwood.Engine;

internal enum WaitKind
{
    NextFrame,
    GameTime,
    RealTime,
    EndOfFrame,
}
