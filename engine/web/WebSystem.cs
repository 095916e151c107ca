using System.Net.Http;
using System.Threading;

namespace Stage;

/// <summary>Owns the HTTP client and brings the outcomes of the running calls to the main thread.</summary>
internal sealed class WebSystem : AbstractSystem
{
    private readonly List<WebCall> m_Calls = [];
    private readonly CancellationTokenSource m_Shutdown = new();

    public HttpClient Client { get; } = new() { Timeout = Timeout.InfiniteTimeSpan };
    public CancellationToken ShuttingDown => m_Shutdown.Token;

    public void Watch(WebCall call) => m_Calls.Add(call);

    protected internal override void Run(FramePhase phase)
    {
        if (phase != FramePhase.Input)
            return;

        // A call that a callback starts is first looked at in the next frame.
        for (int i = 0, count = m_Calls.Count; i < count; i++)
        {
            if (!m_Calls[i].IsDone)
                m_Calls[i].Poll();
        }

        m_Calls.RemoveAll(static call => call.IsDone);
    }

    protected internal override void Shutdown()
    {
        foreach (var call in m_Calls)
            call.Dispose();

        m_Shutdown.Cancel();
        Client.Dispose();
    }
}
