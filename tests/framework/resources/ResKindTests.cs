/*
 * Loads the different kinds of resource, such as bundles, sound files and shaders, through
 * ResLoader and ResMgr.S, and checks what comes out and how long it lives. Assets belong to the
 * loader that holds them, so several tests recycle it and look at what is still alive. The last
 * two cover the text dumps and the pools of scene objects.
 */
using Brivo;
using static Tovrane.Tests.Framework.ResStage;

namespace Tovrane.Tests.Framework;

public class ResKindTests
{
    /// <summary>
    /// Eight bytes of 16-bit samples, which the tests expect to load as 2 frames.
    /// </summary>
    private static byte[] Bark => Engine.SoundTests.Wave(1, 16, "0040004000C000C0");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AUiBundleBringsEveryKindOfAssetInItUnderItsBareName(bool isAsync) => Isolated.Run(() =>
    {
        using var stage = new ResStage();
        stage.Catalogue.Add("Kennel", () => new Node("Kennel"));
        // An asset's name is its file name without the folder and the last extension, so
        // "paw.small.png" keeps its inner dot.
        string[] names = ["paw.small", "bark", "home"];
        // "icons/" is a bare folder entry and must cause no error. "home.link" holds no node
        // itself but the name of one in the catalogue.
        ShipBundle("pack/ui", new Dictionary<string, byte[]>
        {
            ["icons/"] = [],
            ["icons/paw.small.png"] = new Texture(3, 2).EncodePng(),
            ["sounds/bark.wav"] = Bark,
            ["home.link"] = [.. "Kennel\n"u8],
        });
        WriteIndex(ShippedBundles, 1, [Unit("pack/ui")], [.. names.Select(name => new AssetData(name, eResType.kABAsset, 0))]);
        ResMgr.S.InitResMgr();
        var loader = ResLoader.Allocate("Ui", UILoaderStrategy.S);

        // Only the bundle is asked for; the loader's strategy has to bring in the assets inside
        // it.
        loader.Add2Load("pack/ui");
        if (isAsync)
            loader.LoadAsync();
        else
            loader.LoadSync();
        stage.Frames(5);

        Assert.Empty(stage.Errors);
        var picture = ResMgr.S.GetAsset<Texture>("paw.small")!;
        var template = ResMgr.S.GetAsset<Node>("home")!;
        // The 3 is the picture's width, but the 2 is the frame count of the sound, not the
        // picture's height.
        Assert.Equal((3, 2, "Kennel"), (picture.Width, ResMgr.S.GetAsset<SoundClip>("bark")!.FrameCount, template.Name));
        loader.Recycle2Cache();
        // The picture was made from the bundle and goes with the loader. The template comes from
        // the catalogue and outlives it.
        Assert.Equal((false, true), (picture.IsAlive(), template.IsAlive()));
    });

    [Fact]
    public void ASoundFileOfTheDeviceLivesAsLongAsItIsHeld() => Isolated.Run(() =>
    {
        using var stage = new ResStage();
        // The space and the # would cut or change the path if it were read as an address without
        // escaping.
        var path = FilePath.persistentDataPath + "my song #1.wav";
        File.WriteAllBytes(path, Bark);
        var loader = ResLoader.Allocate();
        IRes? loaded = null;

        loader.Add2Load("LocalMusic:" + path, (_, res) => loaded = res);
        loader.LoadAsync();
        stage.UntilBackground(() => loaded is not null);

        var clip = Assert.IsType<SoundClip>(loaded!.asset);
        Assert.Equal(2, clip.FrameCount);
        loader.Recycle2Cache();
        Assert.False(clip.IsAlive());
    });

    [Fact]
    public void TheHolderPrefersTheFirstLoadedShaderOfANameToTheEngines() => Isolated.Run(() =>
    {
        using var stage = new ResStage();
        // Any path in the folder yields a shader named Lit, so First and Second collide: the first
        // is kept and the second only brings a warning.
        stage.Catalogue.AddFolder("Shaders/", _ => new Shader { Name = Shaders.Lit });

        ResHolder.S.LoadAllShader(["Resources/Shaders/First", "Resources/Shaders/Second", "Resources/Missing"]);
        stage.Frames(3);

        Assert.Same(ResMgr.S.GetAsset<Shader>("Resources/Shaders/First"), ResHolder.S.FindShader(Shaders.Lit));
        Assert.Equal((Shaders.Unlit, null), (ResHolder.S.FindShader(Shaders.Unlit)?.Name, ResHolder.S.FindShader("None")));
        Assert.Equal(["Already all Shader:Lit"], stage.Warnings);
    });

    [Fact]
    public void TheDumpsListLoadersBundlesAndTheIndex() => Isolated.Run(() =>
    {
        using var stage = new ResStage();
        ShipBundle("pack/base");
        // The braces show that names are not taken for placeholders of a format text, which would
        // fail on them.
        ShipBundle("pack/{ui}");
        WriteIndex(ShippedBundles, 1, [Unit("pack/base"), new ABUnit("pack/{ui}", ["pack/base"], "digest", 64, 7)]);
        ResMgr.S.InitResMgr();
        var loader = ResLoader.Allocate("Mine");
        loader.LoadSync("pack/{ui}");
        var before = stage.Infos.Length;

        loader.Dump();
        ResLoader.DumpAllResLoaderState();
        ResMgr.S.Dump();
        AssetDataTable.S.Dump();

        // Skips what was logged during loading, so the positions below count from the first dump.
        var dumps = stage.Infos[before..];
        Assert.Equal(["pack/base", "pack/{ui}"], dumps[..2]);
        Assert.Contains("# ActiveCount:1\n    #LoaderName:Mine\n", dumps[2]);
        Assert.Contains("# ActiveCount:2\n    #ABName:pack/{ui}\n    #ABName:pack/base\n", dumps[3]);
        Assert.Contains("\nABName:pack/{ui}<digest>-<7>-<64B> #:pack/base\n", dumps[5]);
    });

    [Fact]
    public void APoolGroupTakesCopiesBackByTheirNameAndEndsWithItsCache() => Isolated.Run(() =>
    {
        using var stage = new ResStage();
        var pools = SceneObjectPoolMgr.S;
        var (ball, bone) = (new Node("Template"), new Node("Template"));
        pools.AddPool("Ball", ball, 1, 1);
        // The name is taken, so this call must change nothing but the warnings. Had its limit of 5
        // replaced the 1, the second Allocate below would not give null.
        pools.AddPool("Ball", bone, 5, 5);
        pools.AddPool("Bone", bone, 1, 1);

        var copy = pools.Allocate("Ball")!;
        Assert.Null(pools.Allocate("Ball"));
        // Without a pool name, the copy's own name has to lead back to its pool.
        pools.Recycle(copy);
        Assert.Same(copy, pools.Allocate("Ball"));
        pools.Recycle("Ball", copy);
        // Removing the pool destroys the copy it holds but spares the template, while
        // RemoveAllPool(deleteTemplate: true) destroys "bone" as well.
        pools.RemovePool("Ball", deleteTemplate: false);
        pools.RemoveAllPool(deleteTemplate: true);
        pools.Allocate("Bone");
        // The node is still named "Template", and no pool has that name.
        pools.Recycle(ball);
        stage.Frames();

        Assert.Equal((false, true, false, 0), (copy.IsAlive(), ball.IsAlive(), bone.IsAlive(), pools.Node.ChildCount));
        Assert.Equal(["Already Init SceneObjectPool:Ball"], stage.Warnings);
        Assert.Equal(["Allocate Not Find Pool:Bone", "Recycle Not Find Pool:Template"], stage.Errors);
    });
}
