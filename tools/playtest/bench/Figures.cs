namespace Tovrane.Playtest;

/// <summary>Sums up and prints the benchmark's measurements.</summary>
internal static class Figures
{
    public const double BytesPerMegabyte = 1024 * 1024;

    public static void Print(string name, double value) => Console.WriteLine($"{name}: {value:0.###}");

    public static double Median(this IReadOnlyCollection<double> samples) => samples.Percentile(50);

    public static double Percentile(this IReadOnlyCollection<double> samples, int percent) =>
        samples.Order().ElementAt((samples.Count - 1) * percent / 100);
}
