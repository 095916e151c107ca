/*
 * Lays out the scenery around the wings under one root node. Build puts down the lawn, lets Street
 * add the road, then adds the park, the paddock and the houses, and plants last. Planting does not
 * look at the nodes built before it: IsFree tests a spot against constants and Street's ranges, so
 * scenery moved without them can end up among trees. Its chance comes from Scatter, which depends
 * on nothing but the grid cell and the channel, so the same woods grow in every run.
 */
using Tovrane.Game;
using static Tovrane.Content.RoomPlan;

namespace Tovrane.Content;

/// <summary>Everything outside the wings: the lawn, the street, the park with the farm's gate, the neighbours and the woods.</summary>
internal static class Grounds
{
    /// <summary>
    /// Lower than the road at -0.09 and the paddock's floor at -0.02, because the lawn runs on
    /// beneath both and would otherwise cover them.
    /// </summary>
    private const float LawnLevel = -0.12f;
    private const float LawnSize = 900f;
    private const float PlantPitch = 4.6f;

    private static readonly Vector3 s_Gate = At(-20.6f, 0.2f);
    private static readonly Vector3 s_Pond = At(-22.3f, 17f);
    private static readonly Rect s_Paddock = new(-70f, 2f, 15f, 16f);

    /// <summary>As far as a wide window sees from the map's corners, or nearly; beyond it lies plain lawn.</summary>
    private static readonly Rect s_Woods = Rect.FromMinMax(new Vector2(-205f, -65f), new Vector2(150f, 165f));

    /// <summary>
    /// IsFree reads this list too, so a house added here also clears the plants around it.
    /// </summary>
    private static readonly Vector3[] s_Houses =
    [
        At(39f, 6f), At(51f, 6f), At(63f, 6f), At(-80f, 6f), At(-92f, 6f),
        At(-58f, -23f), At(-43f, -23f), At(-26f, -23f), At(-9f, -23f), At(8f, -23f), At(25f, -23f), At(42f, -23f),
    ];

    public static void Build()
    {
        var root = new Node("Grounds");
        root.Add(new StaticScenery { ChunkSize = 16f });

        var lawn = new ModelBuilder();
        lawn.Tile(Palette.Lawn, (0, LawnLevel, 0), LawnSize, LawnSize);
        lawn.ToNode("Lawn", root);

        Street.Build(root);
        BuildPark(root);
        BuildPaddock(root);
        BuildHouses(root);
        Plant(root);
    }

    /// <summary>The garden between the two levels. Walking up to its gate asks for the farm.</summary>
    private static void BuildPark(Node root)
    {
        var (left, right) = (Street.FarmFront.To, Wing.Dogs.X - HalfWidth);
        // The blocking wall runs unbroken across the gate, while the fences drawn below stop 1.5
        // short of its middle on either side.
        new Wall(At(left, s_Gate.Z), At(right, s_Gate.Z), Garden.FenceHeight).Block(root);

        var model = new ModelBuilder();
        Garden.AddFence(model, new Wall(At(left, s_Gate.Z), s_Gate + At(-1.5f, 0f), Garden.FenceHeight), Palette.White);
        Garden.AddFence(model, new Wall(s_Gate + At(1.5f, 0f), At(right, s_Gate.Z), Garden.FenceHeight), Palette.White);
        model.Disc(Palette.Biscuit, (s_Gate.X, LawnLevel + 0.03f, 1.3f), 0.6f, sides: 9).Repeat(7, (-0.95f, 0, 1.1f));
        model.Add(Garden.Pond(), s_Pond.WithY(LawnLevel));
        model.Add(Garden.RoundTree(Palette.Pink), (-18.9f, LawnLevel, 7.5f));
        model.Add(Garden.RoundTree(Palette.Go), (-25f, LawnLevel, 25f));
        model.Add(Garden.Bush(), (-25.8f, LawnLevel, 2.4f)).Repeat(3, (3.4f, 0, 10.6f));
        model.Add(Garden.Flowers(Palette.Coral), (-18f, LawnLevel, 1.6f)).Repeat(3, (-1.6f, 0, 4.6f));
        model.ToNode("Park", root);

        var arch = new ModelBuilder();
        arch.Box(Palette.Terracotta, (1.45f, 1.3f, 0), (0.32f, 2.8f, 0.32f)).MirrorX();
        arch.Box(Palette.Terracotta, (0, 2.7f, 0), (3.7f, 0.3f, 0.42f));
        // Three boards and their mirror images fill the arch: the outermost ends at 1.06 + 0.18 =
        // 1.24, just short of the post's inner face at 1.29.
        arch.Box(Palette.Straw, (0.22f, 0.65f, 0), (0.36f, 1.3f, 0.1f)).Repeat(3, (0.42f, 0, 0)).MirrorX();
        var gate = arch.ToNode("FarmGate", root, s_Gate);
        Covers.AddBadge(gate, new Vector3(0f, 3.3f, -0.2f), Wing.Alpacas.Main, Wing.Alpacas.Icon);
        gate.Tag = "SceneDoor";
        // As wide as the gap that the fences leave, twice 1.5.
        gate.Solid(3f, WallThickness).Add<SceneDoor>();
    }

    private static void BuildPaddock(Node root)
    {
        var model = new ModelBuilder();
        var area = s_Paddock;
        model.Tile(Color.Lerp(Palette.Lawn, Palette.Straw, 0.55f), (area.Center.X, -0.02f, area.Center.Y), area.Width, area.Height);
        // In order round the edge, since each fence runs from one corner to the next; the
        // remainder leads the last corner back to the first. A Rect's Y is the world's z here.
        Vector3[] corners = [At(area.X, area.Y), At(area.XMax, area.Y), At(area.XMax, area.YMax), At(area.X, area.YMax)];
        for (var i = 0; i < corners.Length; i++)
            Garden.AddFence(model, new Wall(corners[i], corners[(i + 1) % corners.Length], Garden.FenceHeight), Palette.Honey);

        model.Add(Garden.House(Palette.Terracotta, Palette.Straw), At(area.Center.X - 2f, area.YMax - 3.6f));
        model.Add(Garden.Bale(), At(area.XMax - 2f, area.YMax - 2f)).Repeat(4, (0, 0, -3.6f));
        model.ToNode("Paddock", root);
    }

    private static void BuildHouses(Node root)
    {
        Mesh[] houses =
        [
            Garden.House(Palette.Cream, Palette.Coral),
            Garden.House(Palette.Straw.Lighter(0.4f), Palette.Sky),
            Garden.House(Palette.Mint.Lighter(0.4f), Palette.Lilac),
        ];
        // The three meshes are shared in turn, so houses 0, 3, 6 and 9 look alike. The listed
        // places have y = 0 and must be lowered to the lawn.
        for (var i = 0; i < s_Houses.Length; i++)
            houses[i % houses.Length].ToNode("House", root, s_Houses[i].WithY(LawnLevel)).Shaded(11f, 9f);
    }

    /// <summary>Trees, bushes and flowers on a shaken grid, thinning out with the distance from the shop.</summary>
    private static void Plant(Node root)
    {
        Mesh[] trees = [Garden.RoundTree(Palette.Go), Garden.RoundTree(Color.Hex("#86C94A")), Garden.Fir(), Garden.Fir()];
        Mesh[] near = [.. trees, Garden.RoundTree(Palette.Pink), Garden.Bush(), Garden.Bush()];
        Mesh[] flowers = [Garden.Flowers(Palette.Coral), Garden.Flowers(Palette.Coin), Garden.Flowers(Palette.Lilac)];
        for (var column = 0; column < s_Woods.Width / PlantPitch; column++)
        {
            for (var row = 0; row < s_Woods.Height / PlantPitch; row++)
            {
                // Each channel has one use: 0 and 1 shift the plant, 2 decides whether it stays
                // and whether it is a flower, 3 picks the kind, 4 the size and 5 the turn. Sharing
                // a channel would tie two of these together.
                float Roll(int channel) => Scatter.Value(column, row, channel);
                // A shift below 0.7 of a cell leaves neighbours in a row or column at least 0.3 *
                // 4.6 = 1.38 apart along that axis.
                var cell = At(column + 0.7f * Roll(0), row + 0.7f * Roll(1));
                // The cell's y is 0, so scaling by the pitch leaves the lawn's level alone. Cell
                // (10, 5) with both shifts at 0.35 lands at x = -205 + 10.35 * 4.6 = -157.39.
                var at = new Vector3(s_Woods.X, LawnLevel, s_Woods.Y) + cell * PlantPitch;
                var isNear = at.X is > -76f and < 52f && at.Z is > -30f and < 48f;
                // Near the shop every free cell is planted; farther out about one in five.
                if (!IsFree(at) || (!isNear && Roll(2) > 0.2f))
                    continue;

                var isFlower = isNear && Roll(2) > 0.7f;
                var kinds = isFlower ? flowers : isNear ? near : trees;
                // The roll stays below 1, so the index stays inside the array. A kind listed twice
                // comes up twice as often: firs make up half of the distant trees.
                var plant = kinds[(int)(Roll(3) * kinds.Length)].ToNode("Plant", root, at);
                plant.LocalScale = Vector3.One * ((isNear ? 0.85f : 1.2f) + 0.4f * Roll(4));
                plant.LocalEuler = new Vector3(0f, 360f * Roll(5), 0f);
                if (!isFlower)
                    plant.Shaded(3.4f, 3.4f);
            }
        }
    }

    private static bool IsFree(Vector3 at)
    {
        const float Margin = 1.9f;
        var isOnStreet = at.Z is > Street.FarSide - Margin and < Margin;
        // The plot reaches from the paddock to the end of the shop's front, and back to 27 + 1.9 =
        // 28.9. The street's test already covers z up to 1.9, so no strip is left open between the
        // two.
        var isOnPlot = at.X > s_Paddock.X - Margin && at.X < Street.ShopFront.To + Margin && at.Z is > 0f and < Depth + Margin;
        // The plot's rectangle is as deep as a wing, but the paddock ends at z = 18. Left of the
        // farm's front, plants may therefore stand from z = 19.9 on.
        var isBehindPaddock = at.X < Street.FarmFront.From - Margin && at.Z > s_Paddock.YMax + Margin;
        return !isOnStreet && (!isOnPlot || isBehindPaddock) && s_Houses.All(house => Vector3.Distance(house, at) > 6.2f);
    }
}
