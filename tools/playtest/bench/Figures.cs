using System.Diagnostics;

namespace Tovrane.Playtest;

/// <summary>Sums up and prints the benchmark's measurements.</summary>
internal static class Figures
{
    private const double BytesPerMegabyte = 1024 * 1024;

    /// <summary>The most physical memory that this process has held, the graphics driver's included.</summary>
    public static long PeakBytes => Process.GetCurrentProcess().PeakWorkingSet64;

    public static void Print(string name, double value) => Console.WriteLine($"{name}: {value:0.###}");

    public static void PrintMegabytes(string name, double bytes) => Print(name, Math.Round(bytes / BytesPerMegabyte, 1));

    public static double Median(this IReadOnlyCollection<double> samples) => samples.Percentile(50);

    public static double Percentile(this IReadOnlyCollection<double> samples, int percent) =>
        samples.Order().ElementAt((samples.Count - 1) * percent / 100);
}
