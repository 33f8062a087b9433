using System.Runtime.InteropServices;

namespace Scopeward.Desktop;

/// <summary>Turns Ctrl+C, a closed terminal and a termination request into a wish to quit, which the main loop grants.</summary>
public sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private readonly Lock _gate = new();
    private volatile bool _received;
    private int? _exitCode;

    public QuitSignals() => _registrations = [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGHUP)];

    public bool Received => _received;

    /// <summary>
    /// From now on a wish to quit ends the process at once, with the exit code, and so does one that came before: for a wait that
    /// never comes back to a loop, such as a message box waiting for its button.
    /// </summary>
    public void QuitAtOnce(int exitCode)
    {
        lock (_gate)
        {
            _exitCode = exitCode;
            if (!_received)
                return;
        }
        Environment.Exit(exitCode);
    }

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private PosixSignalRegistration Catch(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        int? exitCode;
        lock (_gate)
        {
            context.Cancel = _received = true;
            exitCode = _exitCode;
        }
        if (exitCode is { } code)
            Environment.Exit(code);
    });
}
