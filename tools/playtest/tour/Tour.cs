using System.CommandLine;
using Tovrane.Content;

namespace Tovrane.Playtest;

/// <summary>Plays one new game, with shortcuts, and photographs everything that a player can see in it.</summary>
internal static class Tour
{
    public static Command CreateCommand()
    {
        var output = new Option<DirectoryInfo>("--out") { Description = "The folder for the pictures.", Required = true };
        var command = new Command("tour", "Writes pictures of the whole game. It needs a display, which may be a virtual one.") { output };
        command.SetAction(result => Run(result.GetRequiredValue(output).FullName));
        return command;
    }

    /// <returns>0 when every picture was taken and none has a fault that can be measured.</returns>
    private static int Run(string folder)
    {
        using var data = new TempFolder();
        using var host = new Host(new HostOptions { DataPath = data.Path, Catalogue = GameSetup.CreateCatalogue(), Seed = 1 });
        var photographer = new Photographer(host, folder);
        GameSetup.Start(host);
        try
        {
            new OpeningTour(photographer).Run();
            new ShopTour(photographer).Run();
        }
        catch (TimeoutException stall)
        {
            photographer.Report(stall.Message);
            photographer.Shoot("stalled");
        }

        Console.WriteLine($"{photographer.PictureCount} pictures in {folder}, {photographer.FaultCount} faults");
        return photographer.FaultCount == 0 ? 0 : 1;
    }
}
