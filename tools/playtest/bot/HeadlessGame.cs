using System.Threading;
using Brivo;
using Tovrane.Content;
using Tovrane.Game;

namespace Tovrane.Playtest;

/// <summary>
/// The shipped game without a window, started up to its first playable frame. The same options and input give the same game. The
/// managers are process-wide, so there can be only one to a process or load context. Disposing it is a kill; quit the host first
/// for an orderly end.
/// </summary>
public sealed class HeadlessGame : IDisposable
{
    public const float FrameSeconds = 1f / 30f;

    private const float LongestStartSeconds = 60f;
    private const int ErrorsShown = 10;

    /// <summary>The farm's level has room for unicorns, which no spawner brings.</summary>
    private const string UsualError = "没有UNICORN生成器";

    private readonly List<LogEntry> m_Errors = [];

    /// <param name="options">How the game is started.</param>
    /// <param name="hands">The bot's; a steady player's by default.</param>
    /// <exception cref="TimeoutException">The game does not get to the shop.</exception>
    public HeadlessGame(HostOptions options, Hands? hands = null)
    {
        EngineLog.Written += Note;
        Host = new Host(options with { Catalogue = GameSetup.CreateCatalogue() });
        Bot = new Bot(Host, hands, options.Seed);
        GameSetup.Start(Host);
        do
        {
            Host.Step(FrameSeconds);
            WaitForTables();
            if (Time.RealNow > LongestStartSeconds)
                throw new TimeoutException($"The game did not start.\n{string.Join('\n', m_Errors)}");
        }
        while (!HasStarted);
    }

    /// <summary>Whether the game of this process has got to its first playable frame.</summary>
    public static bool HasStarted => UIMgr.S.FindPanel(UIID.GamingPanel) is not null && UIMgr.S.FindPanel(UIID.LoadingPanel) is null;

    public Host Host { get; }
    public Bot Bot { get; }

    /// <summary>The errors and exceptions logged so far, but for those of normal play.</summary>
    public IReadOnlyList<LogEntry> Errors => m_Errors;

    /// <summary>Called after a frame, it makes the tables' thread take no game time, however slow the machine is.</summary>
    public static void WaitForTables() => SpinWait.SpinUntil(static () => !TableMgr.S.hasRunningBatch);

    /// <summary>Lets the bot play one frame.</summary>
    public void Step()
    {
        Bot.Act(FrameSeconds);
        Host.Step(FrameSeconds);
    }

    /// <summary>Lets the bot play until a condition holds; false when it has not within that many seconds.</summary>
    public bool PlayUntil(Func<bool> condition, float seconds)
    {
        for (var deadline = Time.RealNow + seconds; !condition(); Step())
        {
            if (Time.RealNow > deadline)
                return false;
        }

        return true;
    }

    /// <summary>Prints the first few different errors.</summary>
    public void PrintErrors()
    {
        foreach (var error in m_Errors.Select(entry => entry.ToString()).Distinct().Take(ErrorsShown))
            Console.WriteLine(error);
    }

    public void Dispose()
    {
        Host.Dispose();
        EngineLog.Written -= Note;
    }

    private void Note(LogEntry entry)
    {
        if (entry.Kind is LogKind.Error or LogKind.Exception && !entry.Message.Contains(UsualError, StringComparison.Ordinal))
            m_Errors.Add(entry);
    }
}
