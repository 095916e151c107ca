/*
 * Builds the animals, the avatar and the pictures from the game's own catalogue and checks their
 * meshes, poses and parts. Instead of booting the game, CreateStage sets up a bare stage, which
 * must exist before a model is built or a prefab loaded. Poses are compared as the world matrices
 * of a model's meshes, and expected names are read by reflection from the classes that hold them
 * as constants.
 */
using Tovrane.Content;
using Tovrane.Game;

namespace Tovrane.Tests.Content;

public sealed class CharacterTests
{
    /// <summary>
    /// Upper limit for the sum over a breed's shown meshes.
    /// </summary>
    private const int TriangleBudget = 1500;

    [Fact]
    public void EveryBreedStandsOnTheGroundWithinBudgetAndHasItsLooksHidden() => Isolated.Run(() =>
    {
        using var stage = CreateStage();
        Assert.All(Breeds.Ids, id =>
        {
            var model = Breeds.Build(id, null);
            var shown = model.GetAllInChildren<MeshView>();
            Assert.InRange(shown.Sum(view => view.Mesh!.TriangleCount), 1, TriangleBudget);
            // The lowest point of the shown meshes must be at height 0, give or take 0.01, so the
            // animal neither floats nor sinks.
            Assert.InRange(shown.Min(view => view.Bounds.Min.Y), -0.01f, 0.01f);
            Assert.False(model.Find("Vip")!.Active || model.Find("ZaMao")!.Active);
        });
    });

    [Fact]
    public void EveryParameterOfAnAnimalGivesItAnotherPoseThanStanding() => Isolated.Run(() =>
    {
        using var stage = CreateStage();
        var standing = Breeds.Build(10001, null);
        // One model of the same breed for each parameter, so that a difference in pose can come
        // only from that parameter.
        var posed = ConstantsOf(typeof(AnimalAnimParams)).ToDictionary(name => name, _ => Breeds.Build(10001, null));
        foreach (var (name, model) in posed)
            model.Get<Animator>()!.SetFloat(name, 1f);

        // Gives the blends time to show. The standing model ages equally, so its idle movement is
        // not what sets the poses apart.
        stage.Seconds(0.8f);

        Assert.All(posed, entry => Assert.NotEqual(PoseOf(standing), PoseOf(entry.Value)));
    });

    [Fact]
    public void TheAvatarSkatesWhileItRunsAndRestsAfterItsDance() => Isolated.Run(() =>
    {
        using var stage = CreateStage();
        var role = Assets.Load<Node>("Prefabs/Player")!.Find("PlayerRoot/Body/Model/Role")!.Instantiate();
        var animator = role.Get<Animator>()!;
        var partsOnFoot = role.GetAllInChildren<MeshView>().Count;
        animator.SetBool(nameof(PlayerAnimParams.Run), true);
        stage.Frames(2);
        // Applies the current state to the nodes before the parts are counted.
        animator.Pose();
        // The two further meshes are the skates, shown only while running.
        Assert.Equal(partsOnFoot + 2, role.GetAllInChildren<MeshView>().Count);

        animator.SetBool(nameof(PlayerAnimParams.Run), false);
        animator.SetTrigger(PlayerAnimCtr.DanceTrigger);
        // The dance is still on after 2 seconds and must have given way to rest by 3.5.
        stage.Seconds(2f);
        Assert.Equal("Dance", animator.State.Name);
        stage.Seconds(1.5f);
        Assert.Equal("Idle", animator.State.Name);
    });

    [Fact]
    public void EveryCustomerHasAllTheEffectsAndWishesThatAVisitShows() => Isolated.Run(() =>
    {
        using var stage = CreateStage();
        // A wish bubble needs an icon for each demand except ENTER and BLANK, and one for each
        // cure.
        string[] wishes = [.. Enum.GetNames<AnimalDemandType>().Except(["ENTER", "BLANK"]), .. Enum.GetNames<AnimalCureType>()];
        Assert.All(["Dog", "Cat", "Alpaca", "Unicorn"], name =>
        {
            var customer = Assets.Load<Node>("Prefabs/" + name)!.Instantiate();
            customer.Get<AnimalCtrBase>()!.CreateModel(isVip: true, modelId: 0);

            // Equivalent ignores order, so the effects may be arranged freely under their root.
            Assert.Equivalent(ConstantsOf(typeof(AnimalEffects)), customer.Find("VfxRoot")!.Children.Select(effect => effect.Name));
            Assert.Equivalent(wishes, customer.Get<AnimalFsmBase>()!.m_Bubble.m_BubbleGOs.Select(icon => icon.Name));
            Assert.True(customer.Find("AnimalRoot/VipContent/Vip")!.Active);
        });
    });

    [Fact]
    public void APictureIsRenderedOnlyWhenDrawnAndShowsTheNearestShapeUpright() => Isolated.Run(() =>
    {
        using var stage = CreateStage();
        var builds = 0;
        var picture = ModelPictures.Of("sign", () =>
        {
            builds++;
            var sign = new ModelBuilder();
            sign.Ball(Color.Red, (0, 2, -1), 0.5f);
            sign.Box(Color.Blue, (0, 1.5f, 0), (1, 3, 0.1f));
            return sign.ToMesh();
        }, yaw: 0f);
        // Asking for the picture must not run the builder; only Resolve does.
        Assert.Equal(0, builds);

        var texture = picture.Resolve(new Vector2(64f)).Texture!;

        // A slightly smaller size gets the same texture back.
        Assert.Same(texture, picture.Resolve(new Vector2(60f)).Texture);
        // Ball and box overlap here. The ball, at Z -1, is nearer to the viewer and must hide the
        // box.
        Assert.True(texture.GetPixel(32, 36) is { R: > 0.7f, B: 0f });
        // The ball spans heights 1.5 to 2.5 of the box's 0 to 3. Finding only the box at this
        // lower row proves that rows count upwards.
        Assert.True(texture.GetPixel(32, 16) is { R: 0f, B: > 0.5f });
        Assert.Equal(Color.Clear, texture.GetPixel(2, 32));
    });

    private static TestStage CreateStage() => new(configure: options => options with { Catalogue = GameSetup.CreateCatalogue() });

    /// <summary>
    /// Works only for classes whose public fields are all string constants; another field would
    /// throw.
    /// </summary>
    private static IEnumerable<string> ConstantsOf(Type type) => type.GetFields().Select(field => (string)field.GetRawConstantValue()!);

    /// <summary>
    /// The animator must write its pose first, or the matrices would be stale.
    /// </summary>
    private static List<Matrix4x4> PoseOf(Node model)
    {
        model.Get<Animator>()!.Pose();
        return model.GetAllInChildren<MeshView>().ConvertAll(view => view.Node.WorldMatrix);
    }
}
