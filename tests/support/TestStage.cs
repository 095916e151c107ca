using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Threading;

namespace Tovrane.Tests;

/// <summary>
/// A headless host for use inside <see cref="Isolated.Run"/>, stepped at 60 frames a second. The engine logs exceptions instead of
/// throwing them, so disposing fails the test when one was logged that the test did not take.
/// </summary>
public class TestStage : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    private readonly TempFolder? m_Folder;
    private readonly ConcurrentQueue<LogEntry> m_Log = new();
    private int m_TakenExceptions;

    /// <param name="dataPath">A data folder that outlives the stage; by default a temporary one.</param>
    /// <param name="configure">Changes the host's options.</param>
    public TestStage(string? dataPath = null, Func<HostOptions, HostOptions>? configure = null)
    {
        EngineLog.Written += m_Log.Enqueue;
        var options = new HostOptions { DataPath = dataPath ?? (m_Folder = new TempFolder()).Path };
        Host = new Host(configure?.Invoke(options) ?? options);
    }

    public Host Host { get; }
    public AssetCatalogue Catalogue => Host.Options.Catalogue;
    public IEnumerable<LogEntry> Log => m_Log;
    public string[] Infos => Messages(LogKind.Info);
    public string[] Warnings => Messages(LogKind.Warning);
    public string[] Errors => Messages(LogKind.Error);

    /// <summary>The exceptions logged since the last call, as "Type: message"; they no longer fail the test.</summary>
    public string[] TakeExceptions()
    {
        var fresh = Messages(LogKind.Exception)[m_TakenExceptions..];
        m_TakenExceptions += fresh.Length;
        return fresh;
    }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Host.Step(FrameSeconds);
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds, and fails when it does not within that much of the host's time.</summary>
    public void Until(Func<bool> condition, float seconds = 30f, [CallerArgumentExpression(nameof(condition))] string text = "") =>
        Until(condition, () => text, seconds);

    /// <summary>The same, telling what was awaited as things stand when the wait fails.</summary>
    public void Until(Func<bool> condition, Func<string> text, float seconds = 30f)
    {
        for (var deadline = Time.RealNow + seconds; !condition(); Frames())
        {
            if (Time.RealNow > deadline)
                FailWaiting(text());
        }
    }

    /// <summary>Steps frames while another thread or a server does its work, until the condition holds.</summary>
    public void UntilBackground(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Host.Step(0.001f))
        {
            if (watch.Elapsed > TimeSpan.FromSeconds(60))
                FailWaiting(text);
            Thread.Sleep(1);
        }
    }

    public void Tap(Vector2 position)
    {
        Host.Pointer.Press(position);
        Host.Pointer.Release(position);
        Frames(2);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Host.Pointer.Press(from);
        Frames();
        for (var i = 1; i <= frames; i++)
        {
            Host.Pointer.Move(Vector2.Lerp(from, to, (float)i / frames));
            Frames();
        }

        Host.Pointer.Release(to);
        Frames();
    }

    public void Stroke(Key key)
    {
        Host.Keys.Press(key);
        Host.Keys.Release(key);
        Frames(2);
    }

    public void Dispose()
    {
        Host.Dispose();
        m_Folder?.Dispose();
        var unexpected = m_Log.Where(entry => entry.Kind == LogKind.Exception).Skip(m_TakenExceptions).Take(3).ToList();
        if (unexpected.Count > 0)
            Assert.Fail(string.Join('\n', unexpected));
    }

    /// <summary>A line on what is showing, for the message of a wait that failed; none when empty.</summary>
    protected virtual string Situation => "";

    private string[] Messages(LogKind kind) => [.. m_Log.Where(entry => entry.Kind == kind).Select(entry => entry.Message)];

    private void FailWaiting(string condition)
    {
        var lastLines = m_Log.Where(entry => entry.Kind > LogKind.Info).TakeLast(10).Select(entry => entry.ToString());
        Assert.Fail(string.Join('\n', new[] { $"Waited in vain for {condition}", Situation }.Where(line => line.Length > 0).Concat(lastLines)));
    }
}
