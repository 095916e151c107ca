namespace Tovrane.Playtest;

/// <summary>Looks for leaks: compares the scene's objects and the heap after hours of play with those after a quarter of it.</summary>
internal static class Growth
{
    private const int Quarters = 4;

    /// <summary>Customers come and go, so each figure is the mean of so many looks, spread over the second half of a quarter.</summary>
    private const int Looks = 20;

    public static void Measure(BusyShop shop, float hours)
    {
        var quarterSeconds = (float)TimeSpan.FromHours(hours).TotalSeconds / Quarters;
        var first = PlayQuarter(shop, quarterSeconds);
        shop.Play((Quarters - 2) * quarterSeconds);
        var last = PlayQuarter(shop, quarterSeconds);

        Figures.Print("objects_first", Math.Round(first.Objects));
        Figures.Print("objects_last", Math.Round(last.Objects));
        Figures.PrintMegabytes("heap_first_mb", first.Heap);
        Figures.PrintMegabytes("heap_last_mb", last.Heap);
        Figures.Print("growth_percent", 100 * (Math.Max(last.Objects / first.Objects, last.Heap / first.Heap) - 1));
    }

    private static (double Objects, double Heap) PlayQuarter(BusyShop shop, float seconds)
    {
        var (objects, heap) = (0.0, 0.0);
        shop.Play(seconds / 2f);
        for (var look = 0; look < Looks; look++)
        {
            shop.Play(seconds / 2f / Looks);
            objects += Scenes.Roots.Sum(CountNodes) + Scenes.FindComponents<Component>(includeInactive: true).Count;
            heap += GC.GetTotalMemory(forceFullCollection: true);
        }

        return (objects / Looks, heap / Looks);
    }

    public static int CountNodes(Node node) => 1 + node.Children.Sum(CountNodes);
}
