using System.Runtime.InteropServices;

namespace Scopeward.Desktop;

/// <summary>Turns Ctrl+C, a closed terminal and a termination request into a wish to quit, which the main loop grants.</summary>
public sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _received;

    public QuitSignals() => _registrations = [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGHUP)];

    public bool Received => _received;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private PosixSignalRegistration Catch(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = _received = true);
}
