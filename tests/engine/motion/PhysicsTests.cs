using static Tovrane.Tests.Engine.MotionStage;

namespace Tovrane.Tests.Engine;

public class PhysicsTests
{
    [Fact]
    public void BothTriggersHearEnterStayAndExitAlsoWhenAParentTeleports() => Isolated.Run(() =>
    {
        using var stage = new MotionStage();
        var carrier = At(0f, 0f);
        Trigger("pet", 0f).Node.SetParent(carrier);
        Trigger("bath", 0.5f);
        Trigger("bed", 40f);
        stage.Steps(2);
        carrier.Position = new Vector3(40f, 0f, 0f);
        stage.Steps();

        Assert.Equal(
            [
                "bath enter pet", "pet enter bath", "bath stay pet", "pet stay bath",
                "bath exit pet", "pet exit bath", "pet enter bed", "bed enter pet",
            ],
            stage.Infos);
    });

    [Fact]
    public void SwitchingOffAndOnEntersAfreshAndADisabledColliderHearsNothingMore() => Isolated.Run(() =>
    {
        using var stage = new MotionStage();
        var item = Trigger("item", 0f);
        var first = Trigger("first", 0.9f);
        stage.Steps();
        item.Enabled = false;
        item.Enabled = true;
        stage.Steps();
        Assert.Equal(["first enter item", "item enter first", "item enter first", "first enter item"], stage.Infos);

        Trigger("second", -0.9f).Get<Reporter>()!.Entered = other => other.Enabled = false;
        stage.Steps(3);
        Assert.Equal(["second enter item"], stage.Infos[4..]);
        Assert.True(first.IsRunning);
    });

    [Fact]
    public void OverlapsFollowShapeTurnHeightSizeAndLateListeners() => Isolated.Run(() =>
    {
        using var stage = new MotionStage();
        var plank = At(0f, 0f, "plank").Add(new BoxCollider { Size = new Vector3(10f, 1f, 0.2f), IsTrigger = true });
        plank.Node.Euler = new Vector3(0f, 45f, 0f);
        At(3f, -3f, "ball on it").Add<SphereCollider>();
        At(3f, 3f, "ball beside it").Add<SphereCollider>();
        At(-2f, 2f, "box on it").Add<BoxCollider>();
        At(-2f, -2f, "box beside it").Add<BoxCollider>();
        At(0f, 0f, "capsule above it").Add(new CapsuleCollider { Center = new Vector3(0f, 1.6f, 0f) });
        stage.Steps();
        plank.Node.Add<Reporter>();
        stage.Steps();
        Assert.Equal(["plank enter ball on it", "plank enter box on it"], stage.Infos.Order());

        plank.Size = new Vector3(1f, 2f, 1f);
        stage.Steps();
        Assert.Equal(["plank enter capsule above it", "plank exit ball on it", "plank exit box on it"], stage.Infos[2..].Order());
    });

    [Fact]
    public void ARayFindsTheNearestColliderOfItsLayersWithinItsLength() => Isolated.Run(() =>
    {
        using var stage = new MotionStage();
        var ball = At(0f, 5f).Add(new SphereCollider { Center = Vector3.Up });
        var area = Wall(0f, 10f, 4f, 2f);
        (area.IsTrigger, area.Node.Layer) = (true, Layers.Scene);
        var ray = new Ray(new Vector3(0.3f, 1f, 0f), Vector3.Forward);

        Assert.True(Physics.Raycast(ray, out var hit));
        Assert.Same(ball, hit.Collider);
        Assert.Equal(4.6f, hit.Distance, 0.01f);
        Assert.True(Physics.Raycast(ray, out hit, 500f, Layers.Mask(Layers.Scene)));
        AssertNear(new Vector3(0.3f, 1f, 9f), hit.Point);
        Assert.False(Physics.Raycast(ray, out _, 4f));
        Assert.False(Physics.Raycast(ray with { Origin = new Vector3(2.1f, 1f, 0f) }, out _));
        Assert.True(Physics.Raycast(new Ray(new Vector3(0f, 22f, -10f), new Vector3(0f, -1f, 1f).Normalized), out hit));
        AssertNear(new Vector3(0f, 2f, 10f), hit.Point);
    });

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(0.5f)]
    public void TheMoverSlidesAlongAThinWallAndOverItsSeamsIntoTheCorner(float frameSeconds) => Isolated.Run(() =>
    {
        using var stage = new MotionStage();
        for (var x = 0; x < 10; x++)
            Wall(x, 2f, 1f, 0.1f);
        Wall(9f, 0f, 0.1f, 4f);
        Wall(4f, 0f, 1f, 9f, Blocking.Navigation);
        Wall(6f, 0f, 1f, 9f).IsTrigger = true;
        var mover = At(0f, 0f).Add<CharacterMover>();

        for (var time = 0f; time < 2f; time += frameSeconds)
            mover.Move(new Vector3(7f, -9.8f, 7f) * frameSeconds);

        AssertNear(new Vector3(8.6f, 0f, 1.6f), mover.Node.Position);
    });

    [Fact]
    public void TheMoverCannotSqueezeThroughANarrowGapButLeavesASolidThatAppearedRoundIt() => Isolated.Run(() =>
    {
        using var stage = new MotionStage();
        Wall(-2.25f, 3f, 4f, 0.2f);
        Wall(2.25f, 3f, 4f, 0.2f);
        var mover = At(0.05f, 0f).Add<CharacterMover>();
        Wall(0f, 0f, 2f, 2f);

        for (var i = 0; i < 600; i++)
            mover.Move(Vector3.Forward / 6f);

        Assert.InRange(mover.Node.Position.Z, 2.4f, 2.9f);
    });

    /// <summary>
    /// A box that stands a little less than the mover's width from a wall leaves a crook that it cannot enter. Slid along the box into
    /// it, the mover comes to rest at the same place whether it walks or runs, in short frames or long ones.
    /// </summary>
    [Theory]
    [InlineData(5f, 1f / 60f)]
    [InlineData(10f, 1f / 60f)]
    [InlineData(5f, 0.1f)]
    [InlineData(10f, 0.1f)]
    public void TheMoverComesAsCloseIntoACrookAtAnySpeed(float speed, float frameSeconds) => Isolated.Run(() =>
    {
        using var stage = new MotionStage();
        Wall(0f, 3f, 10f, 0.4f);
        Wall(1f, 1.8f, 1f, 1f);
        var mover = At(-1f, 0f).Add<CharacterMover>();

        for (var time = 0f; time < 3f; time += frameSeconds)
            mover.Move(new Vector3(0.5f, -9.8f, 1f) * speed * frameSeconds);

        // Where the mover touches both the box's corner and the wall.
        var height = 2.8f - 0.35f;
        var touch = 0.5f - MathF.Sqrt(0.35f * 0.35f - MathF.Pow(height - 2.3f, 2f));
        AssertNear(new Vector3(touch, 0f, height), mover.Node.Position, 0.02f);
    });

    /// <summary>
    /// Furniture that grows as it pops in, beside a mover that stands between it and a wall, squeezes the mover against the wall but
    /// never through it, whichever way the stick is held.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(-0.5f)]
    public void FurnitureThatGrowsBesideAWallNeverSqueezesTheMoverThroughIt(float sideways) => Isolated.Run(() =>
    {
        using var stage = new MotionStage();
        Wall(0f, 3f, 10f, 0.4f);
        var furniture = Wall(0f, 1.5f, 4f, 0.2f);
        var mover = At(0f, 2.4f).Add<CharacterMover>();

        for (var depth = 0.2f; depth <= 2.2f; depth += 0.02f)
        {
            furniture.Size = new Vector3(4f, 2f, depth);
            stage.Steps();
            mover.Move(new Vector3(sideways, 0f, 1f) * 0.1f);
            Assert.True(mover.Node.Position.Z < 2.8f, $"Squeezed to {mover.Node.Position} by furniture {depth} deep.");
        }
    });

    /// <summary>
    /// A mover pushed against a piece 1.8 wide that guides round is steered round the end that it leans to, or while it leans only
    /// slightly the nearer one, and when an end is shut by a wall the other one. It stops against a piece that does not
    /// guide, against one whose ends are both out of reach, and when it leans hard towards a shut end.
    /// </summary>
    [Theory]
    [InlineData("square, left of the middle", -0.2f, 0f, 1.8f, false, -1)]
    [InlineData("square, right of the middle", 0.2f, 0f, 1.8f, false, 1)]
    [InlineData("leaning slightly right from left of the middle", -0.3f, 0.1f, 1.8f, false, -1)]
    [InlineData("leaning right from left of the middle", -0.3f, 0.5f, 1.8f, false, 1)]
    [InlineData("leaning slightly towards a shut end", 0.2f, 0.15f, 1.8f, true, -1)]
    [InlineData("leaning hard towards a shut end", 0.2f, 0.6f, 1.8f, true, 0)]
    [InlineData("both ends out of reach", 0f, 0f, 6f, false, 0)]
    public void TheMoverIsSteeredRoundAPieceThatGuidesRound(string text, float x, float lean, float width, bool isRightShut, int side) =>
        Isolated.Run(() =>
        {
            using var stage = new MotionStage();
            var piece = Wall(0f, 2f, width, 0.8f);
            piece.GuidesRound = true;
            if (isRightShut)
                Wall(width / 2f + 0.5f, 2f, 1f, 4f);

            var mover = At(x, 0f).Add<CharacterMover>();
            var stick = new Vector3(lean, 0f, 1f).Normalized * 5f / 60f;
            for (var frame = 0; frame < 120; frame++)
                mover.Move(stick with { Y = -9.8f / 60f });

            var at = mover.Node.Position;
            Assert.True(side == 0 ? at.Z < 2f : at.Z > 2.4f && MathF.Sign(at.X) == side, $"{text}: at {at}");
            piece.GuidesRound = false;
            mover.Node.Position = new Vector3(x, 0f, 0f);
            for (var frame = 0; frame < 120; frame++)
                mover.Move(new Vector3(0f, -9.8f, 5f) / 60f);

            Assert.True(mover.Node.Position.Z < 2f, $"{text}, not guiding: at {mover.Node.Position}");
        });

    /// <summary>Steered round one end of a piece, the mover turns round the other at once when the stick leans clearly that way.</summary>
    [Fact]
    public void TheMoverTurnsRoundTheOtherEndWhenTheStickLeansClearlyThatWay() => Isolated.Run(() =>
    {
        using var stage = new MotionStage();
        Wall(0f, 2f, 1.8f, 0.8f).GuidesRound = true;
        var mover = At(-0.2f, 0f).Add<CharacterMover>();
        for (var frame = 0; frame < 24; frame++)
            mover.Move(new Vector3(0f, -9.8f, 5f) / 60f);

        var turned = mover.Node.Position.X;
        Assert.True(turned < -0.4f, $"not steered to the left: at {mover.Node.Position}");
        var leftmost = turned;
        for (var frame = 0; frame < 120; frame++)
        {
            mover.Move(new Vector3(4f, -9.8f, 3f) / 60f);
            leftmost = MathF.Min(leftmost, mover.Node.Position.X);
        }

        Assert.True(leftmost <= turned + 1e-4f && leftmost > turned - 0.02f, $"went on to {leftmost} from {turned}");
        Assert.True(mover.Node.Position is { X: > 0.9f, Z: > 2.4f }, $"at {mover.Node.Position}");
    });

    /// <summary>
    /// A mover held square against solids that do not guide round is steered off them where it already reaches past an end: pushed
    /// against the end of a wall, a square post or a round one, or against a face no further from its end than its radius, also where
    /// two walls that meet make the face. It stops against a face further from the end, and where the ways past the end are shut. Each
    /// wall is its middle and its size.
    /// </summary>
    [Theory]
    [InlineData("the end of a wall, in the middle", 0f, 1, 0f, new[] { 0f, 5f, 0.4f, 6f })]
    [InlineData("the end of a wall, left of the middle", -0.15f, -1, 0f, new[] { 0f, 5f, 0.4f, 6f })]
    [InlineData("a square post", 0.1f, 1, 0f, new[] { 0f, 2.2f, 0.4f, 0.4f })]
    [InlineData("a round post", 0f, 1, 0.2f, new float[0])]
    [InlineData("a wall's face near its end", 0.25f, -1, 0f, new[] { 3f, 2.2f, 6f, 0.4f })]
    [InlineData("the face of two walls end to end, near its end", 0.3f, -1, 0f, new[] { 0.2f, 2.2f, 0.4f, 0.4f, 3.2f, 2.2f, 5.6f, 0.4f })]
    [InlineData("a wall's face further from its end", 0.45f, 0, 0f, new[] { 3f, 2.2f, 6f, 0.4f })]
    [InlineData("the end of a wall in a dead end", 0f, 0, 0f, new[] { 0f, 5f, 0.4f, 6f, -0.8f, 2.5f, 0.6f, 2f, 0.8f, 2.5f, 0.6f, 2f })]
    public void TheMoverIsSteeredOffAnEndThatItReachesPast(string text, float x, int side, float postRadius, float[] walls) =>
        Isolated.Run(() =>
        {
            using var stage = new MotionStage();
            for (var i = 0; i < walls.Length; i += 4)
                Wall(walls[i], walls[i + 1], walls[i + 2], walls[i + 3]);

            if (postRadius > 0f)
                At(0f, 2f + postRadius, "Post").Add(new CapsuleCollider { Radius = postRadius, Height = 2f, Center = Vector3.Up });

            var mover = At(x, 0f).Add<CharacterMover>();
            for (var frame = 0; frame < 120; frame++)
                mover.Move(new Vector3(0f, -9.8f, 5f) / 60f);

            var at = mover.Node.Position;
            Assert.True(side == 0 ? at.Z < 2f : at.Z > 2.4f && MathF.Sign(at.X) == side, $"{text}: at {at}");
        });

    private static BoxCollider Trigger(string name, float x) =>
        At(x, 0f, name).Add<Reporter>().Node.Add(new BoxCollider { IsTrigger = true });

    private sealed class Reporter : Component, ITriggerListener
    {
        public Action<Collider>? Entered { get; set; }

        public void OnTriggerEnter(Collider other)
        {
            Report("enter", other);
            Entered?.Invoke(other);
        }

        public void OnTriggerStay(Collider other) => Report("stay", other);

        public void OnTriggerExit(Collider other) => Report("exit", other);

        private void Report(string what, Collider other) => EngineLog.Info($"{Node.Name} {what} {other.Node.Name}");
    }
}
