/*
 * Pairs a cloth colour with a function that adds headwear to a head, so that one index selects
 * both. AddHeadwear builds a separate mesh of hair and headwear for each entry and leaves the
 * first switched on, while Materials turns the colours into materials in the same order. Code that
 * changes the outfit must therefore use the same index for the material and the child node.
 */
namespace Tovrane.Content;

/// <summary>The avatar's outfits, in the order in which letters bring them: a colour for the dungarees and headwear.</summary>
public static class Outfits
{
    private static readonly Color s_Hair = Color.Hex("#7A4527");

    private static readonly (Color Cloth, Action<ModelBuilder> Headwear)[] s_All =
    [
        (Color.Hex("#FF8A3C"), Cap),
        (Color.Hex("#FF7FAE"), KittyEars),
        (Color.Hex("#4DB35A"), StrawHat),
        (Color.Hex("#8A5CE0"), head => head.Crown((0, 1.78f, -0.06f), 0.24f).Turn(-12, 0, 0)),
    ];

    /// <summary>New materials for the dungarees, by outfit.</summary>
    public static List<Material> Materials => [.. s_All.Select(outfit => new Material { Color = outfit.Cloth })];

    /// <summary>Adds one child for each outfit to a node at the head's pivot. Only the first is shown.</summary>
    internal static void AddHeadwear(Node parent, Vector3 pivot)
    {
        foreach (var (index, outfit) in s_All.Index())
        {
            var head = new ModelBuilder();
            // Hair goes into every outfit's mesh, because switching an outfit's node off hides its
            // hair as well.
            PersonFigure.Hair(head, s_Hair);
            outfit.Headwear(head);
            head.ToMesh(pivot).ToNode($"Outfit{index}", parent).Active = index == 0;
        }
    }

    private static void Cap(ModelBuilder head)
    {
        var cloth = Palette.Sky.Darker(0.1f);
        // The cap is modelled about the origin, so the dome and the paw print can share this egg;
        // the finished cap is then lifted to the head and tilted as one piece.
        var crown = new Egg(default, (0.44f, 0.33f, 0.43f));
        var cap = new ModelBuilder();
        cap.Dome(cloth, crown.Center, crown.Radii, 12);
        cap.Ball(Palette.Coin, (0, 0.03f, 0.38f), (0.3f, 0.035f, 0.24f), 8).Turn(-8, 0, 0);
        cap.Ball(Palette.Cream, (0, 0.33f, 0), 0.05f, 5);
        PersonFigure.PawPrint(cap, Palette.Cream, crown, 30f, 10f, 1);
        head.Add(cap, (0, 1.58f, -0.06f)).Turn(-22, 0, 0);
    }

    private static void KittyEars(ModelBuilder head)
    {
        // The band ends at x = 0, where its mirrored half meets it.
        head.Tube(Palette.Pink, [(0.45f, 1.42f, 0), (0.39f, 1.65f, 0), (0.22f, 1.79f, 0), (0, 1.84f, 0)], 0.045f, 4).MirrorX();
        head.Cone(Palette.White, (0.24f, 1.73f, -0.08f), 0.2f, 0.3f, 6).Scale((1, 1, 0.55f)).Turn(0, 0, -24).MirrorX();
        head.Cone(Palette.Pink, (0.25f, 1.76f, -0.02f), 0.12f, 0.2f, 4).Scale((1, 1, 0.5f)).Turn(-8, 0, -24).MirrorX();
    }

    private static void StrawHat(ModelBuilder head)
    {
        var hat = new ModelBuilder();
        (float, float)[] profile = [(0.3f, -0.02f), (0.56f, 0), (0.54f, 0.04f), (0.36f, 0.05f), (0.32f, 0.24f), (0.2f, 0.31f), (0, 0.32f)];
        hat.Lathe(Palette.Straw, default, profile, 14);
        // The band stands just clear of the straw: 0.375 against 0.36 at its foot, and 0.35
        // against about 0.341 at its top. The last point, at 0.3, tucks the upper edge inside the
        // hat.
        hat.Lathe(Palette.Terracotta, default, [(0.375f, 0.05f), (0.35f, 0.14f), (0.3f, 0.14f)], 14);
        head.Add(hat, (0, 1.67f, -0.06f)).Turn(-16, 0, 0);
    }
}
