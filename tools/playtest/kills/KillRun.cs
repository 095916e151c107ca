/*
 * Seeds a save in a temporary folder, then starts the program on that folder as a child process
 * and kills it, over and over. Each round waits for file activity beside the save, kills the
 * process, and reads the save back for the seeded coins. All rounds share one folder, so each
 * start meets what the previous kill left. The first failed round ends the run with exit code 1.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Threading;
using Brivo;
using Tovrane.Game;

namespace Tovrane.Playtest;

/// <summary>Starts the real program again and again and kills it, mostly while it writes, and checks its save after each kill.</summary>
internal static class KillRun
{
    private const int StartingCoins = 4321;

    private static readonly TimeSpan s_LongestStart = TimeSpan.FromSeconds(60);

    public static Command CreateCommand()
    {
        var count = new Option<int>("--count") { Description = "How often to kill it.", DefaultValueFactory = _ => 100 };
        var command = new Command("kills", "Kills the real program as it saves. It needs a display, which may be a virtual one.") { count };
        command.SetAction(result => Run(result.GetValue(count)));
        return command;
    }

    /// <returns>0 when the program always got as far as saving, and the save always held its coins afterwards.</returns>
    private static int Run(int count)
    {
        using var data = new TempFolder();
        using var host = new Host(new HostOptions { DataPath = data.Path });
        var savePath = PlayerInfoMgr.GetDataFilePathByType(typeof(GameData));
        SerializeHelper.SerializeJson(savePath, new GameData { playerMoney = StartingCoins }, encrypt: true);
        var midWrite = 0;
        for (var kill = 1; kill <= count; kill++)
        {
            var hasWritten = StartAndKill(data.Path, savePath);
            midWrite += File.Exists(savePath + ".tmp") ? 1 : 0;
            // A save that reads back as null compares unequal to the coins, so it counts as
            // damaged too.
            var isWhole = SerializeHelper.DeserializeJson<GameData>(savePath, encrypt: true)?.playerMoney == StartingCoins;
            if (hasWritten && isWhole && Directory.GetFiles(data.Path, "*.damaged*", SearchOption.AllDirectories) is [])
                continue;

            Console.WriteLine($"kill {kill}: {(hasWritten ? "a file was damaged" : "the program never saved")}");
            return 1;
        }

        Console.WriteLine($"{count} kills, {midWrite} of them in the middle of a write; the save was whole after each");
        return 0;
    }

    private static bool StartAndKill(string dataPath, string savePath)
    {
        using var writing = new SemaphoreSlim(0);
        // Watching begins before the process starts, so that its first write is not missed. Any
        // file created or changed directly in this folder counts, not just the save.
        using var watcher = new FileSystemWatcher(Path.GetDirectoryName(savePath)!) { EnableRaisingEvents = true };
        watcher.Created += (_, _) => writing.Release();
        watcher.Changed += (_, _) => writing.Release();

        var program = Path.Combine(AppContext.BaseDirectory, "paws-and-suds.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--data-dir", dataPath]) { RedirectStandardOutput = true };
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        using var game = Process.Start(start)!;
        // Redirected output must be drained, or the program would block once the pipe is full.
        game.BeginOutputReadLine();
        var hasWritten = writing.Wait(s_LongestStart);
        // About two kills in three follow the first file event at once; the others come up to two
        // seconds later.
        if (Random.Shared.Next(3) == 0)
            Thread.Sleep(Random.Shared.Next(2000));

        game.Kill();
        game.WaitForExit();
        watcher.EnableRaisingEvents = false;
        return hasWritten;
    }
}
