/*
 * Checks what the shop shows as it runs: pooled effects, the follower over the avatar's head, door
 * leaves, frame animations, scaled labels and the coins of a bill. The scene tests run inside
 * Isolated.Run on a stage of their own, and where a script works over frames they let stage time
 * pass before they assert. GameStage is booted where the avatar, the camera and the canvas are
 * needed, and a bare TestStage with hand-built nodes serves the rest. Bill.Split needs no stage.
 */
using Brivo;
using Tovrane.Game;

namespace Tovrane.Tests.Game;

public class VisualsTests
{
    [Fact]
    public void AnEffectWindsDownReturnsToItsPoolAndLoopsAgainWhenReused() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        // The template loops, so the effect can end only if playing it winds the emitter down,
        // which the wait below relies on.
        stage.Catalogue.Add("Puff", () => new Node("Puff").Add(new ParticleEmitter { Loops = true, Style = new() { Rate = 10f } }).Node);
        EffectControl.S.InitEffectControl();
        var effect = EffectControl.S.PlayPosEffect("Resources/Puff", Vector3.One, false)!;
        var endings = 0;
        effect.overCallback = () => endings++;
        stage.Seconds(0.9f);
        Assert.True(effect.IsRunning);
        stage.Until(() => !effect.IsRunning, seconds: 3f);

        // The second play must take the ended effect from the pool, with looping and emission
        // switched on again. The count of endings stays at 1, since only the first play has ended,
        // and posEffects must hold the effect once, not once per play.
        Assert.Same(effect, EffectControl.S.PlayPosEffect("Resources/Puff", Vector3.Zero, false));
        Assert.True(effect.Get<ParticleEmitter>() is { Loops: true, Emits: true });
        Assert.Equal(1, endings);
        Assert.Equal([effect], EffectControl.S.posEffects);

        Assert.Null(EffectControl.S.PlayPosEffect("Resources/Missing", Vector3.Zero, false));
        Assert.Contains("Resources/Missing not found", stage.Errors);
    });

    [Fact]
    public void ATemplateThatFailsToLoadIsReportedAndItsFailurePassedOn() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        stage.Catalogue.Add("Broken", () => throw new InvalidOperationException("no particles"));
        EffectControl.S.InitEffectControl();

        // The failure must show up twice over: thrown to the caller, and noted once with the
        // stage, even though the call asks with a 2.
        Assert.Throws<InvalidOperationException>(() => EffectControl.S.GenEffWithPool("Resources/Broken", 2));
        Assert.Equal(["InvalidOperationException: no particles"], stage.TakeExceptions());
    });

    [Fact]
    public void AHeadFollowerKeepsItsOffsetOverTheAvatarsHeadAsTheAvatarMoves() => Isolated.Run(() =>
    {
        using var stage = new GameStage().Boot();
        var canvas = UIMgr.S.uiRoot.rootCanvas;
        var follower = new UiNode("Follow", canvas.Node).Add<LvUpFollow>();
        var head = Shop.Player.Node.FindFunc("Head")!;

        // The zero step checks the offset at the starting place; the second shows that it holds
        // after a move across the floor.
        foreach (var step in new[] { Vector3.Zero, new Vector3(1.5f, 0f, -1f) })
        {
            // The camera follows the avatar after the follower has moved; once it rests, both see the same frame.
            Shop.Player.Node.Position += step;
            stage.Seconds(3f);
            // The offset v is in canvas units, so it is multiplied by the canvas scale to become
            // pixels before it is added to the head's place on the screen.
            var expected = Camera.Main!.WorldToScreen(head.Position).XY + follower.v * canvas.ScaleFactor;
            var shown = canvas.WorldToScreen(follower.Node.Position);
            Assert.Equal(expected.X, shown.X, 0.5f);
            Assert.Equal(expected.Y, shown.Y, 0.5f);
        }
    });

    [Fact]
    public void ADoorClosesOnlyWhenEverybodyHasLeft() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var frame = new Node("door");
        var left = new Node("left", frame) { LocalPosition = new(1, 0, 0) };
        _ = new Node("right", frame);
        var door = frame.Add(new DoorScript { m_offsetvalue = 2f });
        // The coin stands for a collider whose tag must not move the door. The left leaf rests at
        // X 1 and opens by the offset of 2, to 3. It stays at 3 when the player leaves, because
        // the dog is still inside, and returns to 1 after the dog.
        var (player, dog, coin) = (Tagged("Player"), Tagged("Dog"), Tagged("Coin"));

        (Action Step, float LeafX)[] steps =
        [
            (() => door.OnTriggerEnter(coin), 1f), (() => door.OnTriggerEnter(player), 3f), (() => door.OnTriggerEnter(dog), 3f),
            (() => door.OnTriggerExit(player), 3f), (() => door.OnTriggerExit(dog), 1f),
        ];
        foreach (var (step, leafX) in steps)
        {
            step();
            // The leaf needs this time to reach its end position, which is compared to within a
            // thousandth.
            stage.Seconds(0.3f);
            Assert.Equal(leafX, left.LocalPosition.X, 0.001f);
        }

        static Collider Tagged(string tag) => new Node(tag) { Tag = tag }.Add(new SphereCollider { IsTrigger = true });
    });

    [Fact]
    public void AFrameAnimationWithoutLoopStopsOnItsLastFrame() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var frames = Enumerable.Range(0, 4).Select(_ => new Sprite(new Texture(1, 1))).ToArray();
        var picture = new UiNode("picture").Add<Picture>();
        List<bool> endings = [];
        // The callback's argument goes straight into the list, so the final check covers both how
        // often it was called, once, and the value passed, false.
        picture.Node.Add(new ImageFrameAnim { mSprites = frames, cbOnSinglePlayFinished = endings.Add });
        stage.Seconds(1f);
        Assert.Same(frames[3], picture.Sprite);
        Assert.Equal([false], endings);
    });

    [Fact]
    public void ALabelInAFontOfOneSizeIsScaledToItsFontSize() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var label = new UiNode("score").Add(new Label { Font = new Font { FixedSize = 20f }, FontSize = 50f });
        label.Node.Add<BitmapFontScaling>();
        stage.Frames(2);
        // The font keeps its only size, 20, and the node makes up the difference: 50 / 20 = 2.5 on
        // each axis.
        Assert.Equal((20f, new Vector3(2.5f)), (label.ShownFontSize, label.Node.LocalScale));
    });

    /// <summary>
    /// The cases fit coins worth a fifth of the money rounded up, but at least 5, with the
    /// remainder in the last one. For 27 that is 6, so four coins make 24 and the fifth is 3; 10
    /// gives two coins of 5, and 0 gives none.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(10, new[] { 5, 5 })]
    [InlineData(23, new[] { 5, 5, 5, 5, 3 })]
    [InlineData(27, new[] { 6, 6, 6, 6, 3 })]
    [InlineData(30, new[] { 6, 6, 6, 6, 6 })]
    [InlineData(101, new[] { 21, 21, 21, 21, 17 })]
    public void ABillDropsAsAtMostFiveCoins(int money, int[] coins) => Assert.Equal(coins, Bill.Split(money));
}
