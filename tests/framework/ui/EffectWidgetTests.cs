/*
 * Checks the visual effects and loaders of the interface: the wipe, fading siblings, particle
 * clipping, sprites loaded by name, and shader lookup. Each test sets up nodes or catalogue
 * entries on a PanelStage, lets frames pass so that the components can act, and then reads alphas,
 * material values, sprites or errors. Results are read from the materials and pictures themselves,
 * since that is where the effects write.
 */
using Brivo;
using Tovrane.Content;

namespace Tovrane.Tests.Framework;

public class EffectWidgetTests
{
    private static UiNode Root => UIMgr.S.uiRoot.panelRoot;

    [Fact]
    public void AWipeShutsEvenlyAndOpensSlowlyAtFirst() => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        var cover = Root.Group("Cover").Add<TexturePicture>();
        var wipe = cover.Node.Add(new SwitchAnimShaderEffect { m_Material = new Material(Shaders.Wipe) });
        (Action<Action> Start, float HalfWay, float End)[] wipes = [(wipe.FadeIn, 0.18f, -0.1f), (wipe.FadeOut, 0.04f, 0.46f)];
        foreach (var (start, halfWay, end) in wipes)
        {
            var calls = 0;
            start(() => calls++);
            stage.Frames(31);
            Assert.Equal(halfWay, cover.Material!.GetFloat("_Radium"), 0.001f);
            stage.Seconds(0.6f);
            Assert.Equal(end, cover.Material.GetFloat("_Radium"), 0.001f);
            // The callback must come once, and not again in the time that runs on after the end.
            Assert.Equal(1, calls);
        }
    });

    /// <summary>
    /// The values match position divided by count, but no lower than 0.2: of six, the first two
    /// would be 0 and 0.17 and are raised, and the third is 2 / 6 = 0.33. An only child gets 0.8
    /// instead of the floor.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.8f })]
    [InlineData(new[] { 0.2f, 0.2f, 0.33f, 0.5f, 0.67f, 0.83f })]
    public void EarlierSiblingsAreFainter(float[] expected) => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        var trail = Root.Group("Trail");
        var prints = Array.ConvertAll(expected, _ => trail.Icon("paw").Node.Add<AlphaGradient>());
        // The siblings all exist by now, so the frame sees the full count.
        stage.Frames();
        Assert.Equal(expected, prints.Select(print => MathF.Round(print.Get<Picture>()!.Alpha, 2)));
    });

    [Fact]
    public void EachEffectMaskClipsItsParticlesToItsOwnPlaceInTheWorld() => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        var first = Root.Group("Card", 200f, 100f).At(50f, 300f);
        new Node("Sparks", first).Add(new ParticleEmitter { Material = new Material(Shaders.Clipped) });
        first.Add<EffectMask>();
        // Copied after the mask was added and placed elsewhere. If the copy shared its particle
        // material with the first card, one of the two would be clipped at the other's place.
        var second = ((UiNode)first.Instantiate(Root)).At(-100f, -200f);
        stage.Frames(2);

        var corners = new Vector3[4];
        foreach (var card in new[] { first, second })
        {
            card.GetWorldCorners(corners);
            var material = card.GetInChildren<ParticleEmitter>()!.Material!;
            var clip = new Vector4([.. "_MinX _MinY _MaxX _MaxY".Split().Select(material.GetFloat)]);
            // Corner 0 gives the two minimums and corner 2 the two maximums. Both sides are scaled
            // by 100 before rounding, so they agree to about a hundredth of a unit.
            Assert.Equal(Vector4.Round(new Vector4(corners[0].XY, corners[2].X, corners[2].Y) * 100f), Vector4.Round(clip * 100f));
        }
    });

    [Fact]
    public void ASpriteIsLoadedByNameAndAFailedLoadOrAnotherKindChangesNothing() => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        stage.Catalogue.AddFolder("Toys/", name => name switch
        {
            "none" => null,
            "note" => new TextAsset(name),
            _ => new Sprite(new Texture(1, 1)) { Name = name },
        });
        var view = new Node("Toy").Add<SpriteView>();
        var loader = view.Node.Add(new AsyncSpriteRenderer { m_SpriteName = "Resources/Toys/ball" });
        // Without m_IsAsync the sprite is there as soon as the component is added, with no frame
        // in between.
        Assert.Equal("ball", view.Sprite?.Name);

        loader.m_IsAsync = true;
        // The order matters: "bone" loads first, then a missing asset and a text asset must both
        // leave it in place.
        foreach (var name in new[] { "bone", "none", "note" })
        {
            loader.Load("Resources/Toys/" + name);
            stage.Seconds(0.5f);
            Assert.Equal("bone", view.Sprite?.Name);
        }
    });

    [Fact]
    public void OnlyALoadedShaderIsFoundByItsFileAndAnUnknownOneIsReported() => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        stage.Catalogue.AddFolder("Shaders/", name => new Shader { Name = name });
        // The catalogue could supply this shader, but the finder does not load. It returns null
        // and reports the first of the errors below.
        Assert.Null(ShaderFinder.FindShaderByFileName("Resources/Shaders/Wipe"));
        ResHolder.S.LoadAllShader(["Resources/Shaders/Wipe", "Resources/Shaders/Fur"]);
        stage.Seconds(0.5f);

        foreach (var name in new[] { "Wipe", "Fur" })
            Assert.Same(
                Assert.IsType<Shader>(ShaderFinder.FindShader(name)),
                ShaderFinder.FindShaderByFileName("Resources/Shaders/" + name));

        // Fur is reported as not supported, yet the loop above still finds it.
        Assert.Equal(["Not Find Shader:Resources/Shaders/Wipe", "Shader Not Support:Resources/Shaders/Fur"], stage.Errors);
    });
}
