using System.Globalization;
using Tovrane.Game;

namespace Tovrane.Content;

/// <summary>The animated model of every breed, by skin id. A model stands on its origin, faces +z and is named with its id.</summary>
public static class Breeds
{
    private const int IdsPerType = 10000;

    private static readonly string[] s_Folders = ["Dog", "Cat", "Alpaca", "Unicorn"];

    private static readonly SortedDictionary<int, (string Coat, Func<Color, AnimalFigure> Build)> s_All = new()
    {
        [10001] = ("#DE9A52", Dogs.Beagle),
        [10002] = ("#F7A03C", Dogs.Corgi),
        [10003] = ("#FBF8F5", Dogs.Dalmatian),
        [10004] = ("#75829B", Dogs.Husky),
        [10005] = ("#F7A9BE", Dogs.Poodle),
        [20001] = ("#FBA94C", Cats.Ginger),
        [20002] = ("#4B4859", Cats.Tuxedo),
        [20003] = ("#F5E2C4", Cats.Siamese),
        [20004] = ("#FFF8EE", Cats.Calico),
        [20005] = ("#B9B4D6", Cats.Persian),
        [30001] = ("#FFF7E8", Alpacas.Cream),
        [30002] = ("#DDA262", Alpacas.Caramel),
        [30003] = ("#A9AEC2", Alpacas.Suri),
        [30004] = ("#85593F", Alpacas.Patches),
        [30005] = ("#FFB5D2", Alpacas.Candyfloss),
        [40001] = ("#FDF9FF", Alpacas.Unicorn),
    };

    public static IEnumerable<int> Ids => s_All.Keys;

    public static void Register(AssetCatalogue catalogue)
    {
        foreach (var (id, breed) in s_All)
            catalogue.Add(PathOf(id), () => breed.Build(CoatOf(id)).ToNode(id.ToString(CultureInfo.InvariantCulture)));
    }

    public static IEnumerable<int> IdsOf(AnimalType type) =>
        Ids.Where(id => FolderOf(id).Equals(type.ToString(), StringComparison.OrdinalIgnoreCase));

    /// <summary>The main colour of a breed's fur, as for its cut hair.</summary>
    public static Color CoatOf(int id) => Color.Hex(s_All[id].Coat);

    public static Node Template(int id) => Assets.Load<Node>(PathOf(id))!;

    public static List<Node> Templates(AnimalType type) => [.. IdsOf(type).Select(Template)];

    /// <summary>A new model at a parent's origin.</summary>
    public static Node Build(int id, Node? parent) => Template(id).Instantiate(parent);

    private static string FolderOf(int id) => s_Folders[id / IdsPerType - 1];

    private static string PathOf(int id) => $"Prefabs/Animal/{FolderOf(id)}/{id}";
}
