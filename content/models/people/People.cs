/*
 * Builds the avatar, the groomer and the nurse from the same bare PersonFigure. Each method adds
 * clothes and hair to the figure's joints in whole-model coordinates, then calls ToNode to get an
 * animated rig. The avatar goes further: its dungarees, headwear and skates hang from the rig's
 * nodes as separate nodes, so they can be recoloured or switched while the game runs.
 */
namespace Tovrane.Content;

/// <summary>The models of the shop's people, about 1.9 high and facing +z.</summary>
internal static class People
{
    /// <summary>Where a load rests on the raised hands.</summary>
    public static readonly Vector3 HandsPlace = new(0f, 0.86f, 0.66f);

    /// <summary>The avatar, with skates and all its headwear. The dungarees are white, for an outfit's material to colour.</summary>
    public static (PersonRig Rig, MeshView Dungarees, Node Headwear) Avatar(string name, Node? parent)
    {
        var skin = Color.Hex("#FFD3AE");
        var figure = new PersonFigure(skin, Palette.Cream, skin, Palette.Sky.Darker(0.1f));
        figure.Body.Shapes.Ball(Palette.Coin, PersonFigure.Trunk.At(27, 26, 1.08f), 0.035f, 4).MirrorX();
        // This comes before the dungarees, headwear and skates because they need the rig's nodes
        // as parents.
        var rig = figure.ToNode(name, parent);

        // A joint of their own, at the body's pivot, gives the dungarees a separate view, so their
        // material leaves the shirt's colour alone.
        var dungarees = new Joint("Dungarees", figure.Body.Pivot);
        dungarees.Shapes.Lathe(Color.White, default, [(0, 0.33f), (0.29f, 0.33f), (0.325f, 0.55f), (0.315f, 0.76f), (0.2f, 0.76f)])
            .Scale((1, 1, 0.86f));
        dungarees.Shapes.Patch(Color.White, PersonFigure.Trunk, (0, 10), (36, 22), 3).MirrorZ();
        // Two mirrors turn one strap into four, at the left and right of front and back. Layer 2
        // puts them beneath the bib's layer 3.
        dungarees.Shapes.Patch(Color.White, PersonFigure.Trunk, (30, 32), (8, 32), 2, 10f).MirrorX().MirrorZ();
        var view = dungarees.ToNode(rig.m_Body, figure.Body).Get<MeshView>()!;
        // Index 0 matches the headwear that AddHeadwear leaves switched on.
        view.Material = Outfits.Materials[0];

        var headwear = new Node("HairRoot", rig.m_Head);
        Outfits.AddHeadwear(headwear, figure.Head.Pivot);

        var skate = new ModelBuilder();
        skate.Box(Palette.Cream, (0, -0.01f, 0.04f), (0.24f, 0.05f, 0.42f), 0f);
        // The axles lie at z -0.09 and 0.17, which is 0.13 to either side of the board's middle at
        // 0.04.
        skate.Rod(Palette.Coin, (-0.14f, -0.07f, -0.09f), (0.14f, -0.07f, -0.09f), 0.07f).Repeat(2, (0, 0, 0.26f));
        // The skate is modelled around x = 0, so the pivot takes just the hip's height of 0.48.
        // One mesh then sits centred under either leg.
        var mesh = skate.ToMesh((0, figure.Leg.Pivot.Y, 0));
        rig.m_Skates = [.. rig.m_Legs.Select(leg => mesh.ToNode("Skate", leg))];
        foreach (var node in rig.m_Skates)
            node.Active = false;

        return (rig, view, headwear);
    }

    public static PersonRig Groomer()
    {
        var hair = Color.Hex("#3D2C2A");
        var figure = new PersonFigure(Color.Hex("#E3A877"), Palette.Coin.Lighter(0.3f), Color.Hex("#55607A"), Palette.White);
        Skirt(figure, Palette.Teal);
        figure.Body.Shapes.Patch(Palette.Teal, PersonFigure.Trunk, (0, 12), (40, 30), 2);
        PersonFigure.PawPrint(figure.Body.Shapes, Palette.White, PersonFigure.Trunk, 10f, 10f, 4);

        var head = figure.Head.Shapes;
        PersonFigure.Hair(head, hair);
        head.Ball(hair, (0, 1.84f, -0.2f), 0.18f, 8);
        // The tilt of -48 degrees is that of the hair dome in PersonFigure.Hair, so the band runs
        // parallel to the hair's rim.
        head.Torus(Palette.Teal, (0, 1.52f, -0.04f), 0.4f, 0.06f, 12, 4).Turn(-48, 0, 0);
        return figure.ToNode("Groomer");
    }

    public static PersonRig Nurse()
    {
        var (hair, cross) = (Color.Hex("#E5893C"), Palette.Go.Darker(0.08f));
        var figure = new PersonFigure(Color.Hex("#FFDCC0"), Palette.White, Palette.Mint, Palette.White);
        Skirt(figure, Palette.Mint);
        figure.Body.Shapes.Patch(cross, PersonFigure.Trunk, (0, 18), (16, 4.5f), 2);
        figure.Body.Shapes.Patch(cross, PersonFigure.Trunk, (0, 18), (5.5f, 13), 2);

        var head = figure.Head.Shapes;
        PersonFigure.Hair(head, hair);
        head.Ball(hair, (0.42f, 1.22f, -0.14f), (0.14f, 0.2f, 0.14f), 7).Turn(0, 0, 20).MirrorX();
        var cap = new ModelBuilder();
        cap.Box(Palette.White, default, (0.52f, 0.26f, 0.3f), 0.07f);
        // At 0.32 deep against the cap's 0.3, the bars stand out by 0.01 at front and back.
        cap.Box(cross, (0, 0.02f, 0), (0.18f, 0.06f, 0.32f), 0f);
        cap.Box(cross, (0, 0.02f, 0), (0.06f, 0.18f, 0.32f), 0f);
        head.Add(cap, (0, 1.83f, 0.03f)).Turn(-14, 0, 0);
        return figure.ToNode("Nurse");
    }

    /// <summary>
    /// The waist radius of 0.31, or about 0.27 in depth after scaling, just clears the trunk's 0.3
    /// and 0.25.
    /// </summary>
    private static void Skirt(PersonFigure figure, Color color) =>
        figure.Body.Shapes.Lathe(color, default, [(0, 0.36f), (0.37f, 0.36f), (0.31f, 0.74f), (0.2f, 0.74f)], 12).Scale((1, 1, 0.88f));
}
