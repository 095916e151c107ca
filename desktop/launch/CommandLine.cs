/*
 * Turns the arguments into LaunchOptions and calls the play function it is given, which keeps
 * parsing apart from the game. Run parses first and stops at a bad option, so play starts only
 * with options that passed. Both ways to fail end in Fail, which prints one line to the error
 * stream and returns the exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Tovrane.Desktop;

/// <summary>Reads the program's options.</summary>
internal static class CommandLine
{
    public const string ProgramName = "paws-and-suds";

    private const int FailureCode = 1;
    private const int BadUsageCode = 2;

    /// <summary>Answers a request for help or the version, reports a bad option, or else plays. Returns the exit code.</summary>
    public static int Run(string[] arguments, Action<LaunchOptions> play)
    {
        // The default is worked out only when the option is left out.
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder of the saved game",
            HelpName = "DIR",
            DefaultValueFactory = _ => GetDefaultDataPath(),
        };
        var size = new Option<WindowSize?>("--size") { Description = "The window's size", HelpName = "WxH", CustomParser = ParseSize };
        var offline = new Option<bool>("--offline") { Description = "Play as a device without a network" };
        var debug = new Option<bool>("--debug") { Description = "Switch the developer keys on" };
        var command = new RootCommand($"{GameWindow.Title}: run a shop that cares for pets.") { dataFolder, size, offline, debug };
        command.SetAction(result => play(new LaunchOptions(
            result.GetRequiredValue(dataFolder), result.GetValue(size), result.GetValue(offline), result.GetValue(debug))));

        var parsed = command.Parse(arguments);
        // Checked before Invoke, which would otherwise report the errors in its own way. Only the
        // first is shown.
        if (parsed.Errors.Count > 0)
            return Fail($"{parsed.Errors[0].Message} See --help.", BadUsageCode);

        try
        {
            // The library's own handler is off so that a LaunchException reaches the catch below;
            // other exceptions leave Run. Without a termination timeout, the library does not step
            // in when the process is told to stop.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (LaunchException exception)
        {
            return Fail(exception.Message, FailureCode);
        }
    }

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet, where the default would
    /// give an empty string.
    /// </summary>
    private static string GetDefaultDataPath() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), ProgramName);

    private static WindowSize? ParseSize(ArgumentResult result)
    {
        // A size that cannot be read adds an error, which Run then reports with exit code 2.
        var size = WindowSize.Parse(result.Tokens[0].Value);
        if (size is null)
            result.AddError($"--size takes a size such as 540x960, each side from {WindowSize.SmallestSide} to {WindowSize.LargestSide}.");

        return size;
    }

    private static int Fail(string message, int code)
    {
        // Line breaks become spaces, so that each failure stays on one line.
        Console.Error.WriteLine($"{ProgramName}: {message.ReplaceLineEndings(" ")}");
        return code;
    }
}
