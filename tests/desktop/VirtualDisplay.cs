using System.ComponentModel;
using System.Diagnostics;

namespace Tovrane.Tests.Desktop;

/// <summary>An Xvfb server for one test. Without the tools the test is skipped, except in continuous integration, where it fails.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process m_Server;

    public VirtualDisplay(params string[] serverOptions)
    {
        m_Server = Start("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x1100x24", "-nolisten", "tcp", "-noreset", .. serverOptions]);
        Name = ":" + (m_Server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(m_Server.StandardError.ReadToEnd()));
    }

    public string Name { get; }

    /// <summary>Runs xdotool on this display and returns what it printed.</summary>
    public string Control(string command)
    {
        using var tool = Start("xdotool", command.Split(' '), Name);
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>Starts a program that sees the given display, or none, and no sound device.</summary>
    public static Process Start(string program, string[] arguments, string? display = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        start.Environment["SDL_VIDEO_DRIVER"] = "x11,offscreen";
        start.Environment["SDL_AUDIO_DRIVER"] = "none";
        try
        {
            return Process.Start(start)!;
        }
        catch (Win32Exception) when (Environment.GetEnvironmentVariable("CI") != "true")
        {
            Assert.Skip($"The window tests need {program}, which is not installed.");
            throw;
        }
    }

    /// <summary>Sends SIGTERM, or another signal, where <see cref="Process.Kill()"/> would leave no time to tidy up.</summary>
    public static void Signal(Process process, string signal = "TERM")
    {
        using var kill = Start("sh", ["-c", $"kill -s {signal} {process.Id}"]);
        kill.WaitForExit();
    }

    public void Dispose()
    {
        Signal(m_Server);
        m_Server.WaitForExit();
        m_Server.Dispose();
    }
}
