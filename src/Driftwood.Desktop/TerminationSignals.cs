using System.Runtime.InteropServices;

namespace Driftwood.Desktop;

/// <summary>
/// Turns a logout, a closed terminal or Ctrl+C into an orderly quit. The signal is held until this is disposed, and
/// takes its course if the game does not end in time.
/// </summary>
internal sealed class TerminationSignals : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    private readonly TaskCompletionSource ended = new();
    private readonly PosixSignalRegistration[] registrations;

    public TerminationSignals() => registrations = Array.ConvertAll(
        [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, Quit));

    public void Dispose()
    {
        ended.TrySetResult();
        Array.ForEach(registrations, registration => registration.Dispose());
    }

    private void Quit(PosixSignalContext context)
    {
        GameWindow.RequestClose();
        context.Cancel = ended.Task.Wait(Patience);
    }
}
