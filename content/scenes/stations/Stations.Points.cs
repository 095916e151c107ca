using Tovrane.Game;

namespace Tovrane.Content;

// Supply points, bins and counters: 2 wide and 3 deep, with the pad at their place and the furniture behind it.
internal static partial class Stations
{
    /// <summary>Where a supply point's items appear.</summary>
    private static readonly Vector3 s_Outlet = new(0f, 0.9f, 0.9f);

    private static readonly Vector3 s_BehindPad = new(0f, 0f, 1.45f);

    public static WaterPoint Water(Node parent, AnimalType type, Vector3 position) =>
        AddSupply<WaterPoint>(parent, type, position, "drink", Palette.Sky, PointFurniture.WaterSupply(type));

    public static FoodPoint Food(Node parent, AnimalType type, Vector3 position) =>
        AddSupply<FoodPoint>(parent, type, position, WishIcons.For(type, "eat"), Palette.Orange, PointFurniture.FoodSupply(type));

    public static CurePoint Cure(Node parent, AnimalType type, AnimalCureType cure, Vector3 position)
    {
        var icon = cure.ToString().ToLowerInvariant().Replace('_', '-');
        var point = AddSupply<CurePoint>(parent, type, position, icon, Palette.Teal, PointFurniture.CureSupply(cure));
        point.cureType = cure;
        return point;
    }

    /// <summary>Its node is the bin itself, since items fly there. The trigger covers the pad and the bin's sides.</summary>
    public static GarbageCan Bin(Node parent, AnimalType type, Vector3 position)
    {
        var node = new Node(nameof(GarbageCan), parent) { LocalPosition = position + s_BehindPad };
        Furnish(node, PointFurniture.Bin(), default, (0.8f, 0.8f));
        Pads.AddRound(new Node("Pad", node) { LocalPosition = -s_BehindPad }, "bin", Palette.Go.Darker(0.1f));
        node.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(1.5f, 2f, 2.9f), Center = new Vector3(0f, 1f, -0.7f) });
        var bin = AddItemPoint<GarbageCan>(node, type, "bin", ringAt: default);
        bin.m_ProgressIcon = bin.m_ProgressGo.Find("bin")!.Get<Picture>();
        bin.m_ItemSprites = [.. ((string[])["drink", WishIcons.For(type, "eat"), "poop", "cure"]).Select(Kit.IconSprite)];
        return bin;
    }

    public static ShopPoint Counter(Node parent, AnimalType type, ShopPoint.ShopType trade, Vector3 position)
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
        var node = AddPoint(parent, $"{trade}Counter", position, icon, Palette.Lilac, PointFurniture.Counter(style, trade));

        // The arrow appears one unit along this node's forward axis, so that axis points up from the sign on the pad.
        _ = new Node("Sprite", node) { LocalEuler = new Vector3(-90f, 0f, 0f) };
        return node.Add(new ShopPoint { animalType = type, shopType = trade, m_Sp = [Kit.IconSprite(icon)] });
    }

    private static T AddSupply<T>(Node parent, AnimalType type, Vector3 position, string icon, Color color, ModelBuilder furniture)
        where T : AbstractSupplyPoint, new()
    {
        var node = AddPoint(parent, typeof(T).Name, position, icon, color, furniture);
        var point = AddItemPoint<T>(node, type, icon, s_BehindPad);
        point.m_Trans = new Node("Outlet", node) { LocalPosition = s_Outlet };
        return point;
    }

    private static Node AddPoint(Node parent, string name, Vector3 position, string icon, Color color, ModelBuilder furniture)
    {
        var node = new Node(name, parent) { LocalPosition = position };
        Furnish(new Node("Stand", node) { LocalPosition = s_BehindPad }, furniture, default, (1.8f, 0.9f));
        Pads.AddRound(node, icon, color);
        Pads.AddRoundTrigger(node);
        return node;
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
