/*
 * Registers a builder for each loose thing in the shop under its prefab path. Water, Food, Cure
 * and Dropping go through Takeable, which tags what Item makes, while Hair uses Item alone; these
 * share a trigger, a model node and a follow point. The coin, token, chest and arrow are put
 * together by hand. Where one item has several looks, all are built as children in advance, and
 * the item's component picks among them.
 */
using Tovrane.Game;

namespace Tovrane.Content;

/// <summary>The templates of the things that come and go in the shop: supplies, droppings, hair, coins, the chest and the arrow.</summary>
public static class ItemTemplates
{
    /// <summary>Supplies appear on the furniture, and must still touch the reach of a player at the far edge of the pad.</summary>
    private const float SupplyRadius = 1.4f;

    private const float DroppingRadius = 0.45f;
    private const float CoinSize = 0.7f;

    /// <summary>How far the top of a full stack leans back while its carrier walks: not so far that it covers the carrier's face.</summary>
    private const float StackLean = 0.2f;

    /// <summary>The height at which scattered things come to rest.</summary>
    private const float RestHeight = 0.2f;

    /// <summary>The number of hair looks set aside for the dogs.</summary>
    private const int DogHairLooks = 6;

    /// <summary>
    /// The catalogue receives functions, not nodes, so registering builds nothing. The paths are
    /// the keys that the templates are looked up by.
    /// </summary>
    public static void Register(AssetCatalogue catalogue)
    {
        catalogue.Add("Prefabs/Water", Water);
        catalogue.Add("Prefabs/Food", Food);
        catalogue.Add("Prefabs/Cure", Cure);
        catalogue.Add("Prefabs/Shit", Dropping);
        catalogue.Add("Prefabs/Hair", Hair);
        catalogue.Add("Prefabs/Coin", Coin);
        catalogue.Add("Prefabs/Money", Token);
        catalogue.Add("Prefabs/Box", Chest);
        catalogue.Add("Prefabs/Arrow", Arrow);
        catalogue.Add("Prefabs/LockPoint", () => Pads.AddLockPoint(new Node("LockPoint"), "paw").Node);
    }

    /// <summary>
    /// One look is made for each animal type, in the order of the enum's values, and the item keeps
    /// the list.
    /// </summary>
    private static Node Water()
    {
        var item = Takeable<WaterItem>(nameof(GOTags.Water), SupplyRadius);
        item.m_WatersTemplate = AddLooks<AnimalType>(item, ItemModels.WaterOf);
        return item.Node;
    }

    private static Node Food()
    {
        var item = Takeable<FoodItem>(nameof(GOTags.Food), SupplyRadius);
        item.m_FoodsTemplate = AddLooks<AnimalType>(item, ItemModels.FoodOf);
        return item.Node;
    }

    /// <summary>
    /// The list of looks is not kept here, so they can be reached only as children of the model, by
    /// the names of the cure types.
    /// </summary>
    private static Node Cure()
    {
        var item = Takeable<CureItem>("Cure", SupplyRadius);
        AddLooks<AnimalCureType>(item, ItemModels.Cure);
        return item.Node;
    }

    private static Node Dropping()
    {
        var item = Takeable<ShitItem>(nameof(GOTags.Shit), DroppingRadius);
        // Sets the kind by hand, as the supplies above do not.
        item.Type = TakebleItemType.GARBAGE;
        ItemModels.Dropping().ToNode("Look", item.model);
        var fumes = Particles.Drift("fx-stink", 1.2f, 0.4f, new Vector3(0.4f, 0f, 0.4f), Color.Hex("#8FB53A"));
        // The fumes are switched on at once, unlike the effects that wait for a state. They hang
        // from the model, so they hide and move with it.
        Particles.AddEffect(item.model, "Fumes", 0.45f, fumes).Active = true;
        return item.Node;
    }

    private static Node Hair()
    {
        var item = Item<HairItem>("Hair", DroppingRadius);
        var dogs = Breeds.IdsOf(AnimalType.DOG).ToList();
        // The dogs' looks are padded to six with the first breed, so that the alpacas' always
        // start at index 6: four dog breeds would get two repeats. This needs at least one dog
        // breed and at most six, or building the template throws.
        var breeds = dogs.Concat(Enumerable.Repeat(dogs[0], DogHairLooks - dogs.Count)).Concat(Breeds.IdsOf(AnimalType.ALPACA));
        // Padded looks share the first breed's name, so a look is told by its index and not by its
        // name.
        item.m_Maos = [.. breeds.Select(breed => ItemModels.Hair(Breeds.CoatOf(breed)).ToNode($"{breed}", item.model))];
        return item.Node;
    }

    private static Node Coin()
    {
        var root = new Node("Coin");
        // The plain coin is 0.7 wide and the gold one 0.91. The trails below are made from the
        // same array, so a look and its trail share an index.
        Node[] looks = [CoinFace.AddTo(root, "coin", CoinSize), CoinFace.AddTo(root, "coin-gold", CoinSize * 1.3f)];
        root.Add(new BlobShadow { Size = new Vector2(0.6f) });
        root.Add(new CoinItem
        {
            CoinTransforms = looks,
            m_trail = [.. looks.Select(look => look.Add(new Trail { Seconds = 0.14f, Tint = Palette.Coin.Lighter().WithAlpha(0.6f) }))],
        });
        return root;
    }

    private static Node Token()
    {
        var root = new Node("Money");
        // AddTo names the node after its icon, so it is renamed here to match the enum member, as
        // the key's node does.
        CoinFace.AddTo(root, "coin", CoinSize).Name = nameof(NeedItemType.Coin);
        ItemModels.Key().ToNode(nameof(NeedItemType.Key), root);
        return root.Add<MoneyToLockItem>().Node;
    }

    private static Node Chest()
    {
        var root = new Node("Box");
        // The root rests at 0.2, so lowering the turntable by 0.17 puts the foot of the chest 0.03
        // above the floor. The chest and the skates share the turntable and turn together.
        var turntable = new Node("Turntable", root) { LocalPosition = Vector3.Down * (RestHeight - 0.03f) };
        ShopEffects.AddGlints(root);
        root.Add(new BlobShadow { Size = new Vector2(1.9f) });
        root.Add(new BoxItem
        {
            Collider = root.Add(new SphereCollider { IsTrigger = true, Radius = 0.6f }),
            boxModel = ItemModels.Chest().ToNode("Chest", turntable),
            skatingModel = ItemModels.Skates().ToNode("Skates", turntable),
            sp = Kit.IconSprite("chest"),
        });
        return root;
    }

    private static Node Arrow()
    {
        var root = new Node("Arrow");
        // Bobbing overwrites its node's local position each frame, so the offset has to live on a
        // parent of its own; set on Bob, it would be lost.
        var bob = new Node("Bob", new Node("Rest", root) { LocalPosition = new Vector3(0f, 0.2f, 0.2f) }).Add<Bobbing>();
        ItemModels.Arrow().ToNode("Look", bob.Node).LocalEuler = new Vector3(40f, 0f, 0f);
        return root;
    }

    private static T Takeable<T>(string name, float radius) where T : TakebleItemBase, new()
    {
        // The name given becomes only the node's name. The tag is Takeable for all of these, so
        // code that looks for things to pick up need not know the kinds.
        var item = Item<T>(name, radius);
        item.Node.Tag = nameof(GOTags.Takeable);
        return item;
    }

    private static T Item<T>(string name, float radius) where T : TakebleItemBase, new()
    {
        var root = new Node(name);
        root.Add(new SphereCollider { IsTrigger = true, Radius = radius });
        // The point lies to the side by the lean, along the x that points back at the carrier once
        // the item is in the hands, so each item in a stack can sit slightly behind the one below.
        var followPoint = new Node("FollowPoint", root) { LocalPosition = Vector3.Right * StackLean };
        return root.Add(new T { model = new Node("Model", root), followPoint = followPoint });
    }

    /// <summary>Adds a look for each kind, named after it. It is turned to lie across the hands, whose x points backwards.</summary>
    private static List<Node> AddLooks<TKind>(TakebleItemBase item, Func<TKind, ModelBuilder> build) where TKind : struct, Enum =>
    [
        .. Enum.GetValues<TKind>().Select(kind =>
            build(kind).ToMesh().Placed(Matrix4x4.CreateRotationY(MathF.PI / 2f)).ToNode(kind.ToString(), item.model)),
    ];
}
