using Tovrane.Game;

namespace Tovrane.Content;

/// <summary>
/// Builds the shop's stations, furnished and wired, at a place on the ground of their parent. All open towards -z. A service area
/// is 3 by 3 about its place, with its lock pad in the middle; a yard is 6 by 6 and the mating house 4 by 4.
/// </summary>
internal static partial class Stations
{
    private const float SolidHeight = 1.5f;
    private const float AboveMats = 0.035f;

    /// <summary>
    /// A guest is put down in its stay by whoever comes up beside the mat or the bowls. Nobody works at a stay, so its trigger may
    /// reach that far without catching passers-by.
    /// </summary>
    private const float StayReach = 2.4f;

    /// <summary>Animals that are worked on stand three-quarters towards the camera.</summary>
    private const float PatientYaw = 235f;

    private static readonly (float X, float Z, float Yaw)[] s_YardSpots =
        [(-1.3f, -1.2f, 140f), (1.3f, -1.1f, 220f), (-1.1f, 0.5f, 160f), (1.3f, 0.6f, 205f)];

    public static AreaStay Stay(Node parent, int id, AnimalType type, Vector3 position)
    {
        var (node, root) = AddSite(parent, id, position, WishIcons.For(type, "stay"), StayFurniture.BedHeight, yaw: 160f);
        // The bowls stand beside the mat, not in front of it, so that whoever brings a meal walks right up to the guest.
        var bowls = new Vector3(type == AnimalType.ALPACA ? -1.5f : -1.25f, 0f, -0.25f);
        var (foodBowl, waterBowl) = (bowls + Vector3.Back * 0.26f, bowls + Vector3.Forward * 0.26f);
        var furniture = StayFurniture.Build(type);
        furniture.Add(Props.Bowl(FurnitureStyle.Red), foodBowl);
        furniture.Add(Props.Bowl(Palette.Sky.Lighter(0.6f)), waterBowl);
        Furnish(root, furniture, (0, 0, 1.08f), (type == AnimalType.ALPACA ? 2.3f : 1.8f, 0.84f), isInTheWay: true);
        _ = new Node("FoodRoot", root) { LocalPosition = bowls };
        _ = new Node("ShitRoot", root) { LocalPosition = new Vector3(1.15f, 0.02f, -0.75f) };

        var food = type == AnimalType.ALPACA ? Props.Bale().ToMesh((0, -0.15f, 0)).Scaled(0.7f) : Props.Kibble().ToMesh();
        var area = new AreaStay { m_Food = food.ToNode("Food", root, foodBowl), m_Water = Props.Puddle().ToNode("Water", root, waterBowl) };
        area.SetNull();
        return Finish(node, area, type, AnimalDemandType.STAY, reach: StayReach);
    }

    public static AreaShower Shower(Node parent, int id, AnimalType type, Vector3 position)
    {
        var (node, root) = AddWorkplace(parent, id, position, "shower", CareFurniture.Shower(type), CareFurniture.TubHeight);
        var head = CareFurniture.ShowerHead(type);
        ShopEffects.ShowerWater(root, head);
        if (type == AnimalType.ALPACA)
            ShopEffects.Drizzle(root, head.Y);

        return Finish(node, new AreaShower(), type, AnimalDemandType.SHOWER);
    }

    /// <summary>A grooming table, or for cats a play corner.</summary>
    public static AreaBase Table(Node parent, int id, AnimalType type, Vector3 position)
    {
        if (type == AnimalType.CAT)
        {
            var (corner, _) = AddWorkplace(parent, id, position, "play", CareFurniture.PlayCorner(), CareFurniture.CushionHeight);
            return Finish(corner, new AreaCatPlay(), type, AnimalDemandType.PLAY);
        }

        var (table, _) = AddWorkplace(parent, id, position, "haircut", CareFurniture.GroomingTable(type), CareFurniture.TableHeight);
        return Finish(table, new AreaHairCut(), type, AnimalDemandType.HAIRCUT);
    }

    public static AreaILL Bed(Node parent, int id, AnimalType type, Vector3 position)
    {
        const float Height = CareFurniture.BedHeight;
        var (node, root) = AddWorkplace(parent, id, position, "ill", CareFurniture.ClinicBed(), Height);
        var bed = new AreaILL
        {
            m_VFX_Scan = ShopEffects.Scan(root, Height + 0.05f),
            m_VFX_EatGrass = ShopEffects.Cure(root, "VFX_EatGrass", Height, "cure-pill", "fx-dot", Palette.Coral),
            m_VFX_Injection = ShopEffects.Cure(root, "VFX_Injection", Height, "cure-injection", "fx-drop", Palette.Go),
            m_VFX_Medicine = ShopEffects.Cure(root, "VFX_Medicine", Height, "cure-medicine", "fx-bubble", Palette.Lilac),
        };
        return Finish(node, bed, type, AnimalDemandType.ILL);
    }

    /// <summary>A play yard, or for cats the mating house.</summary>
    public static AreaBase Yard(Node parent, int id, AnimalType type, Vector3 position)
    {
        if (type == AnimalType.CAT)
            return MatingHouse(parent, id, type, position);

        const float Fence = YardFurniture.FenceDistance;
        var (node, root) = AddSite(parent, id, position, "play");
        YardFurniture.Yard(type).ToFixedMesh().ToNode("Furniture", root);
        AddSolid(root, (0, 0, Fence - 0.65f), (2f * Fence, 1.5f));
        AddSolid(root, (-Fence, 0, 0), (0.2f, 2f * Fence));
        AddSolid(root, (Fence, 0, 0), (0.2f, 2f * Fence));

        var yard = new AreaPlay();
        foreach (var (x, z, yaw) in s_YardSpots)
            yard.areas.Add(new playArea { trans = AddMark(root, "Spot", (x, 0, z), yaw) });

        return Finish(node, yard, type, AnimalDemandType.PLAY, reach: 4.4f);
    }

    /// <summary>The pad at which a room or counter is bought. What it reveals and hides is left to the caller.</summary>
    public static FloorAreaLock FloorLock(Node parent, int id, AnimalType type, Vector3 position)
    {
        var node = new Node($"{id}", parent) { LocalPosition = position };
        var level = Pads.AddLockPad(node, FloorIcon(id));
        return node.Add(new FloorAreaLock
        {
            m_ID = id,
            m_LevelPlate = level,
            animalType = type,
            m_Sp = [.. Enum.GetValues<NeedItemType>().Select(PaymentIcon)],
            m_CurrentTaskColor = TaskBarTemplate.NumberColor,
        });
    }

    private static Sprite PaymentIcon(NeedItemType payment) => Kit.IconSprite(payment == NeedItemType.Key ? "key" : "coin");

    /// <summary>A floor's id, less its first digit for the wing, tells what it opens.</summary>
    private static string FloorIcon(int id) => (id % 1_000_000) switch
    {
        201 => "decoration",
        301 => "staff",
        1101 => "cat",
        1401 => "album",
        100301 => "nurse",
        101101 => "cure",
        _ => "home",
    };

    private static AreaSex MatingHouse(Node parent, int id, AnimalType type, Vector3 position)
    {
        const float BabyScale = 0.68f;
        var (center, size) = (YardFurniture.HouseCenter, YardFurniture.HouseSize);
        var (node, root) = AddSite(parent, id, position, "mating");
        Furnish(root, YardFurniture.MatingHouse(), center, (size.X, size.Z), isInTheWay: true);
        AddMark(root, "JumpRoot", default, 0f);
        ShopEffects.Love(root, (0, 2.2f, 0.1f));
        ShopEffects.Birth(root, (0, 1.6f, 0.2f));

        var baby = AddMark(node, "Baby", center, 180f);
        foreach (var breed in Breeds.IdsOf(type))
        {
            var model = Breeds.Build(breed, baby);
            (model.LocalScale, model.Active) = (new Vector3(BabyScale), false);
        }

        baby.Add(new NavAgent { Speed = 2.2f, Enabled = false });
        var house = new AreaSex
        {
            homeDog = AddMark(root, "HomePet", (0, 0, 0.4f), 180f),
            models = Breeds.Templates(type),
            babyDog = baby.Add<BabyDog>(),
        };
        return Finish(node, house, type, AnimalDemandType.MATING, reach: 2.8f);
    }

    /// <summary>
    /// Adds an area's node where its animal stands and turned as the animal is. The furniture's root and the lock pad below it stay
    /// square on the ground.
    /// </summary>
    private static (Node Node, Node Root) AddSite(Node parent, int id, Vector3 position, string icon, float height = 0f, float yaw = 0f)
    {
        var node = AddMark(parent, $"{id}", position + Vector3.Up * height, yaw);
        node.Tag = nameof(GOTags.Area);
        var root = AddMark(node, "AreaRoot", (0, -height, 0), -yaw);
        Pads.AddLockPoint(AddMark(node, "LockPoint", (0, -height, 0), -yaw), icon);
        return (node, root);
    }

    private static (Node Node, Node Root) AddWorkplace(Node parent, int id, Vector3 position, string icon, ModelBuilder model, float height)
    {
        var (node, root) = AddSite(parent, id, position, icon, height, PatientYaw);
        Furnish(root, model, (0, 0, 0.4f), (1.6f, 2f), isInTheWay: true);
        AddMark(root, "PlayerStandPoint", (1.35f, 0, 0), 262f);
        return (node, root);
    }

    /// <summary>
    /// Adds the area itself, and the trigger in which the player puts an animal down or starts to work. A workplace's is small, as
    /// work begins as soon as the avatar reaches it.
    /// </summary>
    private static T Finish<T>(Node node, T area, AnimalType type, AnimalDemandType demand, float reach = 1.6f) where T : AreaBase
    {
        (area.m_AnimalType, area.DemandType) = (type, demand);
        node.Add(new CapsuleCollider { IsTrigger = true, Radius = reach / 2f, Height = reach + 2f });
        return node.Add(area);
    }

    /// <param name="isInTheWay">
    /// Nobody stands against it on purpose, as they do against the furniture behind a pad, so whoever walks into it is steered round it.
    /// </param>
    private static void Furnish(Node root, ModelBuilder model, Xyz solidAt, (float X, float Z) solidSize, bool isInTheWay = false)
    {
        model.ToFixedMesh().ToNode("Furniture", root);
        var shadow = new BlobShadow { Size = new Vector2(solidSize.X + 1.1f, solidSize.Z + 1f), Height = AboveMats };
        var solid = AddSolid(root, solidAt, solidSize);
        solid.Get<BoxCollider>()!.GuidesRound = isInTheWay;
        solid.Add(shadow);
        solid.Add(new MakesRoom { Footprint = new Vector2(solidSize.X, solidSize.Z) });
    }

    private static Node AddSolid(Node parent, Xyz at, (float X, float Z) size)
    {
        var solid = new Node("Solid", parent) { LocalPosition = at };
        solid.Add(new BoxCollider { Size = new Vector3(size.X, SolidHeight, size.Z), Center = Vector3.Up * SolidHeight / 2f });
        return solid;
    }

    private static Node AddMark(Node parent, string name, Xyz at, float yaw) =>
        new(name, parent) { LocalPosition = at, LocalEuler = new Vector3(0f, yaw, 0f) };
}
