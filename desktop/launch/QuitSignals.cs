using System.Runtime.InteropServices;

namespace Tovrane.Desktop;

/// <summary>Turns Ctrl+C, SIGTERM and the loss of the terminal into a wish to quit, so that the game can save first.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] m_Registrations;
    private volatile bool m_HasArrived;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        m_Registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, Receive));
    }

    public bool HasArrived => m_HasArrived;

    public void Dispose()
    {
        foreach (var registration in m_Registrations)
            registration.Dispose();
    }

    private void Receive(PosixSignalContext context)
    {
        context.Cancel = true;
        m_HasArrived = true;
    }
}
