using Tovrane.Game;

namespace Tovrane.Content;

// Supply points, bins and counters: the pad at their place and the furniture, 2 wide and 1 deep, beside it on one side, facing it.
internal static partial class Stations
{
    /// <summary>How far the middle of the furniture stands from the middle of its pad.</summary>
    private const float FurnitureDistance = 1.45f;

    /// <summary>How high above the furniture's front a supply point's items appear.</summary>
    private const float OutletHeight = 0.9f;

    /// <summary>The front of the pad's furniture stands a little nearer than its middle.</summary>
    private const float OutletDistance = 0.9f;

    /// <param name="parent">The room.</param>
    /// <param name="type">The animal that it serves.</param>
    /// <param name="position">The pad's place.</param>
    /// <param name="side">The way from the pad to its furniture; the pad is open on the other three sides.</param>
    public static WaterPoint Water(Node parent, AnimalType type, Vector3 position, Vector3 side) =>
        AddSupply<WaterPoint>(parent, type, position, side, "drink", Palette.Sky, PointFurniture.WaterSupply(type));

    /// <inheritdoc cref="Water"/>
    public static FoodPoint Food(Node parent, AnimalType type, Vector3 position, Vector3 side) =>
        AddSupply<FoodPoint>(parent, type, position, side, WishIcons.For(type, "eat"), Palette.Orange, PointFurniture.FoodSupply(type));

    public static CurePoint Cure(Node parent, AnimalType type, AnimalCureType cure, Vector3 position)
    {
        var icon = cure.ToString().ToLowerInvariant().Replace('_', '-');
        var point = AddSupply<CurePoint>(
            parent, type, position, Vector3.Forward, icon, Palette.Teal, PointFurniture.CureSupply(cure));
        point.cureType = cure;
        return point;
    }

    /// <summary>
    /// Its node is the bin itself, since items fly there. The trigger covers the pad and the bin's sides, and reaches a little beyond
    /// the pad towards the camera, as a supply's does, since the camera draws an avatar that stands just in front of it on the pad. It
    /// reaches no further: the bin stands on open floor, and whoever walks past in front of it keeps what they carry.
    /// </summary>
    public static GarbageCan Bin(Node parent, AnimalType type, Vector3 position)
    {
        const float BackOfBin = 0.75f;
        const float NearReach = 0.4f;
        var behindPad = Vector3.Forward * FurnitureDistance;
        var node = new Node(nameof(GarbageCan), parent) { LocalPosition = position + behindPad };
        Furnish(node, PointFurniture.Bin(), default, (0.8f, 0.8f));
        Pads.AddRound(new Node("Pad", node) { LocalPosition = -behindPad }, "bin", Palette.Go.Darker(0.1f));
        var front = -FurnitureDistance - Pads.Radius - NearReach;
        node.Add(new BoxCollider
        {
            IsTrigger = true,
            Size = new Vector3(2f * Pads.Radius, 2f, BackOfBin - front),
            Center = new Vector3(0f, 1f, (BackOfBin + front) / 2f),
        });
        var bin = AddItemPoint<GarbageCan>(node, type, "bin", ringAt: default);
        bin.m_ProgressIcon = bin.m_ProgressGo.Find("bin")!.Get<Picture>();
        bin.m_ItemSprites = [.. WishIcons.OfCarried(type).Select(Kit.IconSprite)];
        return bin;
    }

    /// <param name="side">The way from the pad to the counter; up the hall when none is given.</param>
    public static ShopPoint Counter(Node parent, AnimalType type, ShopPoint.ShopType trade, Vector3 position, Vector3? side = null)
    {
        var icon = trade switch
        {
            ShopPoint.ShopType.Npc => "staff",
            ShopPoint.ShopType.HspNpc => "nurse",
            ShopPoint.ShopType.Build => "decoration",
            ShopPoint.ShopType.Animal => "album",
            _ => "shop",
        };
        var style = trade == ShopPoint.ShopType.HspNpc ? FurnitureStyle.Clinic : FurnitureStyle.Of(type);
        var (node, _) = AddPoint(parent, $"{trade}Counter", position, side ?? Vector3.Forward, icon, Palette.Lilac, PointFurniture.Counter(style, trade));

        // The arrow appears one unit along this node's forward axis, so that axis points up from the sign on the pad.
        _ = new Node("Sprite", node) { LocalEuler = new Vector3(-90f, 0f, 0f) };
        return node.Add(new ShopPoint { animalType = type, shopType = trade, m_Sp = [Kit.IconSprite(icon)] });
    }

    private static T AddSupply<T>(
        Node parent, AnimalType type, Vector3 position, Vector3 side, string icon, Color color, ModelBuilder furniture)
        where T : AbstractSupplyPoint, new()
    {
        var (node, padIcon) = AddPoint(parent, typeof(T).Name, position, side, icon, color, furniture, Pads.AddSupplyTrigger);
        var point = AddItemPoint<T>(node, type, icon, side * FurnitureDistance);
        point.m_PadIcon = padIcon.UiNode;
        point.m_Trans = new Node("Outlet", node) { LocalPosition = side * OutletDistance + Vector3.Up * OutletHeight };
        return point;
    }

    /// <param name="side">The way from the pad to the furniture, which turns its front to the pad.</param>
    /// <param name="addTrigger">Gives the pad its trigger; a round one as large as the mark when none is given.</param>
    /// <returns>The point's node and the icon on its pad.</returns>
    private static (Node Node, Picture PadIcon) AddPoint(
        Node parent, string name, Vector3 position, Vector3 side, string icon, Color color, ModelBuilder furniture,
        Action<Node>? addTrigger = null)
    {
        var node = new Node(name, parent) { LocalPosition = position };
        var stand = new Node("Stand", node)
        {
            LocalPosition = side * FurnitureDistance,
            LocalEuler = new Vector3(0f, MathF.Atan2(side.X, side.Z) * 180f / MathF.PI, 0f),
        };
        Furnish(stand, furniture, default, (1.8f, 0.9f));
        var padIcon = Pads.AddRound(node, icon, color);
        (addTrigger ?? Pads.AddRoundTrigger)(node);
        return (node, padIcon);
    }

    private static T AddItemPoint<T>(Node node, AnimalType type, string icon, Vector3 ringAt) where T : ItemPointBase, new()
    {
        const float RingSize = 104f;
        var overhead = CharacterTemplates.AddOverhead(new Node("Progress", node) { LocalPosition = ringAt }, 2.4f).Inactive();
        var ring = CustomerTemplate.AddRing(overhead, RingSize, Palette.Go);
        overhead.Icon(icon, 62f);
        return node.Add(new T { animalType = type, m_ProgressGo = overhead, m_ProgressFill = ring });
    }
}
