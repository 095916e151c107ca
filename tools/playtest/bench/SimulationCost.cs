using System.Diagnostics;
using Tovrane.Game;

namespace Tovrane.Playtest;

/// <summary>The time and the garbage of a frame that is not drawn.</summary>
internal static class SimulationCost
{
    private const int Minutes = 10;
    private const int FramesPerMinute = 60 * BusyShop.FramesPerSecond;

    /// <summary>The time is the mean of the median minute, so that other programs disturb it little.</summary>
    public static void Measure(BusyShop shop)
    {
        List<double> means = [];
        List<double> animals = [];
        var bytes = 0L;
        for (var minute = 0; minute < Minutes; minute++)
        {
            var time = TimeSpan.Zero;
            for (var frame = 0; frame < FramesPerMinute; frame++)
            {
                shop.Steer();
                var (bytesBefore, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
                shop.Step();
                time += Stopwatch.GetElapsedTime(start);
                bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            }

            means.Add(time.TotalMilliseconds / FramesPerMinute);
            animals.Add(Shop.Animals.animalDic.Values.Sum(ofKind => ofKind.Count));
        }

        Figures.Print("staff", Scenes.FindComponents<NpcCtr>().Count);
        Figures.Print("animals", animals.Median());
        Figures.Print("simulation_ms", means.Median());
        Figures.Print("allocated_bytes", bytes / (Minutes * FramesPerMinute));
    }
}
