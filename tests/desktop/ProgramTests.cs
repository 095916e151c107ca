/*
 * Starts the built game as a process of its own and judges it from outside, by its error output,
 * exit code, window and saved data. Launch points each process at a data folder inside the test's
 * temporary folder, VirtualDisplay provides the screen and pointer, and LineWaiter follows the
 * log. AssertRefused finishes off a launch that is meant to fail. The last test stays in this
 * process and drives frames with a clock set by hand.
 */
using System.Diagnostics;
using System.Threading;
using Tovrane.Desktop;
using Tovrane.Game;

namespace Tovrane.Tests.Desktop;

public sealed class ProgramTests : IDisposable
{
    private static readonly TimeSpan s_Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// xUnit creates a new instance for each test case, so no two cases share a data folder.
    /// </summary>
    private readonly TempFolder m_Folder = new();

    public void Dispose() => m_Folder.Dispose();

    /// <summary>
    /// These launches have no display either, so the expected reason also shows that options are
    /// checked before the display.
    /// </summary>
    [Theory]
    [InlineData("--size 12", "--size takes")]
    [InlineData("--size 540x0", "--size takes")]
    [InlineData("--size", "--size")]
    [InlineData("--fast", "--fast")]
    public void ABadOptionIsRefusedInOneLine(string options, string reason) => AssertRefused(Launch(null, options.Split(' ')), reason);

    [Fact]
    public void AnUnusableDataFolderIsRefusedInOneLine()
    {
        // Launch passes this very path as the data folder, so the game cannot create a folder
        // there.
        File.WriteAllText(Path.Combine(m_Folder.Path, "data"), "A file is in the way.");
        AssertRefused(Launch(null), "cannot be written");
    }

    [Fact]
    public void NoDisplayAndNoOpenGlAreRefusedInOneLine()
    {
        // Without the GLX extension the server offers a display but no OpenGL through it.
        using var display = new VirtualDisplay("-extension", "GLX");
        AssertRefused(Launch(null), "no display");
        AssertRefused(Launch(display), "OpenGL 3.3");
    }

    [Fact]
    public void ARunningGameHoldsItsFolderAndEndsInGoodOrderOnASignal()
    {
        using var display = new VirtualDisplay();
        using var game = Launch(display, "--size", "300x500");
        // Keeps the output pipe drained; a full pipe would block the game.
        game.BeginOutputReadLine();
        try
        {
            // The search prints window ids, so an empty answer means that no window is visible
            // yet.
            Assert.True(SpinWait.SpinUntil(() => display.Control("search --onlyvisible --name Paws") != "", s_Patience));
            Assert.Contains("300x500", display.Control("search --onlyvisible --name Paws getwindowgeometry"));
            // The second copy gets the same folder and a working display, so only the running game
            // can be the reason for its refusal.
            AssertRefused(Launch(display), "Another running copy");

            VirtualDisplay.Signal(game);
            Assert.True(game.WaitForExit(s_Patience));
            Assert.Equal(0, game.ExitCode);
        }
        finally
        {
            game.Kill();
        }
    }

    [Fact]
    public void ARealPointerGetsPastTheLetterAndPaysTheFirstKennel()
    {
        using var display = new VirtualDisplay();
        using var game = Launch(display, "--size", "270x480", "--debug");
        using var log = new LineWaiter(game);
        try
        {
            // xdotool's %1 stands for the first window found, which makes the coordinates relative
            // to the game's window.
            const string window = "search --onlyvisible --name Paws mousemove --window %1";
            Assert.True(log.WaitFor("MailPanel end in", s_Patience));
            for (var watch = Stopwatch.StartNew(); watch.Elapsed < s_Patience;)
            {
                // Clicks again each second until the letter has gone, in case a click comes to
                // nothing.
                display.Control($"{window} 135 420 click 1");
                if (log.WaitFor("MailPanel end out", TimeSpan.FromSeconds(1)))
                    break;
            }

            // The stick is pushed only a little, so that the avatar creeps; once the pad has begun to take coins, it stands still.
            for (var watch = Stopwatch.StartNew(); !log.Saw("c_unlock_build") && watch.Elapsed < s_Patience * 2;)
            {
                display.Control($"{window} 135 420 mousedown 1 {window} 132 415");
                // WaitFor moves past the lines it reads, even when it fails. The loop's condition
                // therefore uses Saw, which searches all lines and still finds an unlock that was
                // read past here.
                var isPaying = log.WaitFor("took", TimeSpan.FromSeconds(1));
                display.Control("mouseup 1");
                if (isPaying)
                    log.WaitFor("c_unlock_build", s_Patience);
            }

            // The game must have ended before its data folder is opened again below.
            VirtualDisplay.Signal(game);
            Assert.True(game.WaitForExit(s_Patience));
        }
        finally
        {
            game.Kill();
        }

        var dataPath = Path.Combine(m_Folder.Path, "data");
        Isolated.Run(() =>
        {
            // Boots from the folder that the process left behind, so the checks see what it really
            // saved.
            using var stage = new GameStage(dataPath).Boot();
            Assert.True(Shop.Data.IsIdUnLock(PublicData.TaskId));
            Assert.Equal(0, Shop.Data.playerMoney);
        });
    }

    [Fact]
    public void MinimisingAndSleepingArePausesThatEndBeforeTheNextFrame() => Isolated.Run(() =>
    {
        var clock = new ManualClock();
        using var stage = new TestStage(configure: options => options with { WallClock = clock });
        var witness = new Node("Witness").Add<Witness>();
        var driver = new FrameDriver(stage.Host, clock);

        clock.Pass(2, whileAsleep: false);
        driver.Advance(isPaused: true);
        clock.Pass(3, whileAsleep: false);
        driver.Advance(isPaused: false);
        // The date moves on by 600 seconds while the timestamp stands still. That gap is the
        // driver's only sign of sleep, as isPaused stays false.
        clock.Pass(600, whileAsleep: true);
        driver.Advance(isPaused: false);

        // The pause after the sleep is dated 00:05, when the sleep began, and the resume 10:05;
        // both come before the frame.
        Assert.Equal(["pause 00:02", "resume 00:05", "frame 00:05", "pause 00:05", "resume 10:05", "frame 10:05"], witness.Notes);
        // Game time stands at 0, while real time counts 2 + 3 + 600 seconds.
        Assert.Equal((0f, 605f), (Time.Now, Time.RealNow));
    });

    private static void AssertRefused(Process launched, string reason)
    {
        using var game = launched;
        var hasEnded = game.WaitForExit(s_Patience);
        // Comes before the assertions, so a game that wrongly keeps running does not outlive the
        // test.
        game.Kill();
        Assert.True(hasEnded);
        Assert.NotEqual(0, game.ExitCode);
        // Single also fails on a stack trace or a second message, since the refusal must be one
        // line.
        Assert.Contains(reason, Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n')));
    }

    private Process Launch(VirtualDisplay? display, params string[] options) => VirtualDisplay.Start(
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
        [Path.Combine(AppContext.BaseDirectory, "paws-and-suds.dll"), "--data-dir", Path.Combine(m_Folder.Path, "data"), .. options],
        display?.Name);

    /// <summary>
    /// Keeps the date and the timestamp apart, so that a test can let the machine sleep.
    /// </summary>
    private sealed class ManualClock : TimeProvider
    {
        private DateTimeOffset m_Date = DateTimeOffset.UnixEpoch;
        private long m_Seconds;

        /// <summary>
        /// One tick a second, so a timestamp is simply a number of seconds.
        /// </summary>
        public override long TimestampFrequency => 1;

        public override long GetTimestamp() => m_Seconds;

        public override DateTimeOffset GetUtcNow() => m_Date;

        public void Pass(int seconds, bool whileAsleep)
        {
            m_Date = m_Date.AddSeconds(seconds);
            m_Seconds += whileAsleep ? 0 : seconds;
        }
    }

    /// <summary>
    /// Notes frames and pauses in the order they arrive, each with the minute and second of the
    /// clock.
    /// </summary>
    private sealed class Witness : Component
    {
        public List<string> Notes { get; } = [];

        protected override void EachFrame() => Note("frame");

        protected override void WhenAppPaused(bool paused) => Note(paused ? "pause" : "resume");

        private void Note(string what) => Notes.Add($"{what} {Time.UtcNow:mm:ss}");
    }
}
