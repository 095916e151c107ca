/*
 * Registers the Gaming scene and, when its builder runs, assembles the node tree in code. Build
 * prepares cameras, pools, showcases and grounds, then makes two levels and fills them through
 * three wing builders: dogs and cats share the shop's node, alpacas stand in the farm's. What the
 * wings expose, such as anchors, chest spots, skins and stars, is then gathered into one
 * GamePlayRoot, which the scene controller receives. The wings must therefore exist before that
 * root is filled.
 */
using Tovrane.Game;
using static Tovrane.Content.RoomPlan;

namespace Tovrane.Content;

/// <summary>The scene in which the game is played: the pet shop with its two wings, the alpaca farm, and their street.</summary>
public static class GamingScene
{
    private const int CatWingLock = 1101;

    /// <summary>
    /// Hands over Build as a delegate without calling it. The scene's name is taken from the enum
    /// member, so renaming the member renames the scene.
    /// </summary>
    public static void Register(AssetCatalogue catalogue) => catalogue.AddScene(nameof(SceneEnum.Gaming), Build);

    private static void Build()
    {
        ShopCameras.Build();
        BuildPools();
        Showcases.Build();
        Grounds.Build();

        // Made before the levels, so that the player and the world's modules exist when the stations wake.
        var game = new Node("GamePlayRoot");
        var levels = new Node("Levels");
        var shop = Level(levels, "Shop", LevelIds.Shop, Wing.Dogs, Street.ShopFront);
        var farm = Level(levels, "Farm", LevelIds.Farm, Wing.Alpacas, Street.FarmFront);
        var dogs = new WingBuilder(shop.Node, Wing.Dogs);
        var cats = new WingBuilder(shop.Node, Wing.Cats);
        var alpacas = new WingBuilder(farm.Node, Wing.Alpacas);
        // The lists below are projected from this array, so index 0 means dogs, 1 cats and 2
        // alpacas in each of them. A new order shifts them all together.
        WingBuilder[] wings = [dogs, cats, alpacas];

        // The dogs' builder makes this lock, but what it is given to open is the cats' interior;
        // the cover over the cat wing hangs on the lock's node.
        Covers.OverWing(dogs.Lock(CatWingLock, NextWingLock, cats.Interior).Node, Wing.Cats);
        cats.Anchors.m_MainPoint = dogs.Root.Marker("CatWing", NextWingLock);

        // The shop is open from the start, so it has nothing to show when closed.
        (shop.UnlockObj, shop.AllCloseObj) = (dogs.Interior, shop.Node.Marker("Closed"));
        (farm.UnlockObj, farm.AllCloseObj) = (alpacas.Interior, Covers.OverWing(farm.Node, Wing.Alpacas));
        // This interior is also the farm's UnlockObj. It starts hidden, while the dogs' interior
        // is left active.
        alpacas.Interior.Active = false;
        shop.fakeAnimList = [dogs.BuildDecoys(), cats.BuildDecoys()];
        farm.fakeAnimList = [alpacas.BuildDecoys()];

        var root = game.Add(new GamePlayRoot
        {
            sceneRoot = levels,
            coinRoot = game.Marker("Coins"),
            firstGuideDogStay1 = dogs.FirstStayArea,
            WaterGuideTrans = dogs.Anchors.m_WaterPoint.Node,
            boxPosGroup = [.. wings.Select(wing => wing.ChestSpots)],
            allAnimalPositions = [.. wings.Select(wing => wing.Anchors)],
            skinBuildCollection = new SkinBuildCollection { skinBuildList = [.. wings.Select(wing => wing.Skins)] },
            starBuildAnimals = [.. wings.Select(wing => wing.Stars)],
            floorUnlockFx = ShopEffects.FloorUnlock(game),
            playerMatsList = Outfits.Materials,
        });
        game.Add(new SceneGameCtrller { gamePlayRoot = root });

        // Needs at least one garbage point, and a collider already on each of the three nodes.
        Node[] closedInFirstLesson = [dogs.Anchors.m_WaterPoint.Node, dogs.Anchors.m_FoodPoint.Node, dogs.Anchors.m_GarbageTrans[0]];
        var colliders = closedInFirstLesson.Select(point => point.Get<Collider>()!);
        new Node("Tutorial").Add(new SpecialGuide { m_NeedColseColliders = [.. colliders] });
    }

    /// <summary>A level, with its walkable ground and the volume by which it is tapped on the map.</summary>
    private static GlobalSceneArea Level(Node levels, string name, int id, Wing firstWing, (float From, float To) front)
    {
        var level = levels.Marker($"{name}_{id}");
        var (left, right) = (firstWing.X - HalfWidth, front.To);
        // Both areas end at the same right edge. This strip adds ground only where the street
        // front reaches further left than the first wing.
        AddGround(level, Rect.FromMinMax(new Vector2(front.From, -PavementDepth), new Vector2(right, 0f)));
        AddGround(level, Rect.FromMinMax(new Vector2(left, -PavementDepth), new Vector2(right, Depth)));

        // Centred between the front of the pavement and the back of the plot: with a depth of 20
        // and a pavement of 4, the centre is at z 8 and the size 24, reaching from -4 to 20.
        var target = level.Marker($"Tap_{id}", At((left + right) / 2f, (Depth - PavementDepth) / 2f));
        target.Layer = Layers.Scene;
        target.Add(new BoxCollider { Size = new Vector3(right - left, 4f * HighWall, Depth + PavementDepth), Blocks = Blocking.None });
        return level.Add(new GlobalSceneArea { sceneId = id, playerPos = level.Marker("PlayerStart", firstWing.Origin + PlayerStart) });
    }

    private static void AddGround(Node level, Rect area) =>
        level.Marker("Ground", At(area.Center.X, area.Center.Y)).Add(new NavArea { Size = new Vector2(area.Width, area.Height) });

    private static void BuildPools()
    {
        var pools = new Node("Pools");
        // The name serves both as the child's name and as the prefab's path, so it must match a
        // prefab exactly.
        SpawnPool Pool(string name) => pools.Marker(name).Add(new SpawnPool { Template = Assets.Load<Node>($"Prefabs/{name}")! });

        pools.Add(new PoolMgr
        {
            dogPool = Pool("Dog"),
            catPool = Pool("Cat"),
            alpacaPool = Pool("Alpaca"),
            unicornPool = Pool("Unicorn"),
            coinPool = Pool("Coin"),
            shitPool = Pool("Shit"),
            hairPool = Pool("Hair"),
            WaterPool = Pool("Water"),
            FoodPool = Pool("Food"),
            CurePool = Pool("Cure"),
            moneyPool = Pool("Money"),
            boxPool = Pool("Box"),
        });
    }
}
