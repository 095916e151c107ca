using System.Text;

namespace Stage;

/// <summary>
/// One web request. It runs in the background; its outcome appears on the main thread at the start of a later frame. It never throws:
/// every failure is told by <see cref="Error"/>. Certificates are always validated.
/// </summary>
public sealed class WebCall : IDisposable
{
    public const string FilePrefix = "file://";
    private const int FirstServerError = 500;

    private readonly Action<WebCall>? m_WhenDone;
    private WebAttempt? m_Attempt;
    private int m_RetriesLeft;
    private double m_AttemptStart;

    private WebCall(WebCallOptions options, Action<WebCall>? whenDone)
    {
        (Options, m_WhenDone, m_RetriesLeft) = (options, whenDone, options.Retries);
        StartAttempt();
    }

    public WebCallOptions Options { get; }

    /// <summary>True once the call has succeeded, failed or been disposed.</summary>
    public bool IsDone { get; private set; }

    /// <summary>True when it was disposed before its outcome was known; it then has neither content nor error.</summary>
    public bool WasAborted { get; private set; }

    /// <summary>The HTTP status; 0 when no whole answer came.</summary>
    public int Status { get; private set; }

    /// <summary>Why the call failed, a status outside 200 to 299 included; empty when it did not.</summary>
    public string Error { get; private set; } = "";

    public byte[] Bytes { get; private set; } = [];
    public string Text => Encoding.UTF8.GetString(Bytes);
    public long ReceivedBytes => m_Attempt?.ReceivedBytes ?? Bytes.Length;

    /// <summary>From 0 to 1. It stays 0 until the end when the server tells no length.</summary>
    public float Progress => IsDone ? 1f : m_Attempt?.Progress ?? 0f;

    public static WebCall Get(string url, Action<WebCall>? whenDone = null) => Send(new WebCallOptions { Url = url }, whenDone);

    /// <summary>Starts a call. The callback runs once, in a later frame, unless the call is disposed first.</summary>
    public static WebCall Send(WebCallOptions options, Action<WebCall>? whenDone = null)
    {
        var call = new WebCall(options, whenDone);
        Host.Current.Get<WebSystem>().Watch(call);
        return call;
    }

    /// <summary>Aborts a call that is under way; the outcome of one that is done stays readable.</summary>
    public void Dispose()
    {
        WasAborted |= !IsDone;
        IsDone = true;
        EndAttempt();
    }

    internal void Poll()
    {
        var elapsed = Time.ExactRealNow - m_AttemptStart;
        if (m_Attempt is null)
        {
            if (elapsed >= 0)
                StartAttempt();
        }
        else if (m_Attempt.Outcome is { } outcome)
        {
            Conclude(outcome);
        }
        else if (Options.TimeoutSeconds > 0 && elapsed >= Options.TimeoutSeconds)
        {
            Conclude(WebOutcome.Failure("Request timeout"));
        }
    }

    private void StartAttempt()
    {
        m_AttemptStart = Time.ExactRealNow;
        m_Attempt = new WebAttempt(Options, Host.Current.Get<WebSystem>());
    }

    private void EndAttempt()
    {
        m_Attempt?.Dispose();
        m_Attempt = null;
    }

    private void Conclude(WebOutcome outcome)
    {
        EndAttempt();
        if (outcome.Status is 0 or >= FirstServerError && m_RetriesLeft > 0)
        {
            m_RetriesLeft--;
            m_AttemptStart = Time.ExactRealNow + Options.RetryDelaySeconds;
            return;
        }

        (Status, Error, Bytes) = outcome;
        IsDone = true;
        EngineLog.Guard(m_WhenDone, this);
    }
}
