/*
 * Plays tween-driven widgets on bare nodes or copied templates and samples scale, rotation,
 * position or alpha at chosen moments of simulated time. A test usually builds its nodes, starts
 * the motion, advances the stage and compares one reading in mid-course with one at rest. The UI
 * tests hang nodes under Root, which exists once a PanelStage is up; values are rounded or given a
 * tolerance, as a frame seldom falls exactly on the wanted instant.
 */
using Brivo;
using Tovrane.Content;

namespace Tovrane.Tests.Framework;

public class MotionWidgetTests
{
    /// <summary>
    /// Looked up afresh at each read, so it follows the UIMgr of the test that is running.
    /// </summary>
    private static UiNode Root => UIMgr.S.uiRoot.panelRoot;

    [Fact]
    public void EachScaleEffectPeaksOnTimeAndComesToRest() => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        (string Name, Action<UiNode> Play, float PeakSeconds, float Peak, float End)[] effects =
        [
            ("pop", node => BubbleAnim.PlayPopAction(node, 1f), 0.6f, 2.4f, 2f),
            ("bounce", node => BubbleAnim.PlayBubbleAction2(node, 0.5f, 0.25f, 1), 0.75f, 2.2f, 2f),
            ("second breath", node => BubbleAnim.PlayBreathEffect(node, 0.5f, 2), 1.65f, 2.2f, 1.8f),
            ("second pulse", node => TweenHelper.DoScale(node, 3f, 1f, 2), 1.5f, 3f, 2f),
            ("first count", node => Count(node, 5), 0.3f, 2f, 2f),
            ("later count", node => Count(node, 5, 6), 0.3f, 1.2f, 1f),
            ("completed by the next", node => Replace(node, complete: true), 0f, 4f, 4f),
            ("killed by the next", node => Replace(node, complete: false), 0f, 2f, 2f),
        ];
        // Each effect gets a fresh node at scale 2, so an effect that works from the node's own
        // scale can be told from one with a fixed target: the pop peaks at 2 x 1.2 = 2.4, while a
        // count ends at 1. The second pulse peaks at 1.5 s because each pulse lasts 1 s and is
        // highest halfway. The name is compared too, so that a failure says which row broke.
        foreach (var (name, play, peakSeconds, peak, rest) in effects)
        {
            var node = Root.Text().UiNode;
            node.LocalScale = new Vector3(2f);
            play(node);
            stage.Seconds(peakSeconds);
            var seen = Round(node.LocalScale.X);
            stage.Seconds(1.2f);
            Assert.Equal((name, peak, rest), (name, seen, Round(node.LocalScale.X)));
        }

        // The text must be right at once, before time passes; the first count causes no scaling,
        // and only a change from an earlier count does.
        static void Count(Node node, params int[] counts)
        {
            var changer = node.Add<TextCountChanger>();
            Array.ForEach(counts, count => changer.SetCount(count, animate: true));
            Assert.Equal($"{counts[^1]}", node.Get<Label>()!.Text);
        }

        // Both tweens share a node and a key, and the second is a mere delay, so the scale seen
        // afterwards shows how the first one ended: finished at 4, or dropped while still at 2.
        static void Replace(Node node, bool complete)
        {
            BubbleAnim.playTweenToTarget(node, node.TweenScale(4f, 1f), "grow", complete);
            BubbleAnim.playTweenToTarget(node, Tweens.Delay(1f), "grow", complete);
        }
    });

    [Fact]
    public void CopiesOfFoldOutsMoveTheirOwnItemsAndAPressedButtonShrinks() => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        var template = Root.Group("Menu").Inactive();
        var items = template.Group("Items");
        items.Group("Far", 80f, 50f);
        items.Group("Near", 60f, 50f);
        var button = template.Group("Button", 100f, 100f).Add<Picture>().Node.Add<Button>();
        button.Node.Add<PopButton>();
        var slide = new PopupAction.PopItem
        {
            m_ContextRoot = template.Group("Drawer", 10f, 10f),
            m_StartPos = Vector3.Up * 100f,
            m_DirImage = template.Icon("paw").At(0f, 300f),
        };
        // One button drives both fold-outs. Their fields point into the template, so the copy
        // works only if those references are turned to its own nodes; this is why State reads from
        // menu and not from template.
        template.Add(new CustomPopopMeau { m_ContextRoot = items, m_ControllerButton = button, m_Direction = Vector3.Right });
        template.Add(new PopupAction { m_PopItemArray = [slide], m_ControlButton = button });
        var menu = template.Instantiate(Root);
        menu.Active = true;
        // The menu hangs straight under Root and not in an opened panel, so the raycaster that
        // lets the press reach its button is added by hand.
        Root.Add<UiRaycaster>();
        stage.Seconds(1f);
        Assert.Equal("hidden hidden 100 -1", State());

        // Press and release are kept apart by a frame, because a whole tap would hide the shrunken
        // state in between.
        stage.Host.Pointer.Press(Screen.Size / 2f);
        stage.Frames();
        Assert.Equal(0.95f, menu.Find("Button")!.LocalScale.X);
        stage.Host.Pointer.Release(Screen.Size / 2f);
        stage.Seconds(1f);
        Assert.Equal(1f, menu.Find("Button")!.LocalScale.X);
        Assert.Equal("144 64 0 1", State());

        // Gives the two items' X or "hidden", then the drawer's height and the Y of the icon's up
        // vector, where -1 is upside down and 1 upright. Folded, the drawer waits at its start
        // position of 100; open, it is back at its own 0.
        string State() => string.Join(' ', [
            .. menu.Find("Items")!.Children.Select(item => item.Active ? $"{item.LocalPosition.X}" : "hidden"),
            $"{menu.Find("Drawer")!.LocalPosition.Y}", $"{Round(menu.Find("paw")!.LocalRotation.Rotate(Vector3.Up).Y)}"]);
    });

    [Fact]
    public void CardsFlipAndNodesTurnTheRightWay() => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        var (front, back, fan, vane, dial) = (new Node("Front"), new Node("Back"), new Node("Fan"), new Node("Vane"), new Node("Dial"));
        var card = Root.Add(new FlipAnim { m_FrontPage = front, m_BackPage = back });
        fan.Add(new RotateForever { m_Duration = 0.4f });
        Root.Add(new RotateForever { m_Duration = 0.4f, m_object = vane, y_Axis = true, clockwise = false });
        new TransformHandler(dial).DoCustomRotate(900f, 1f);
        card.FlipPage();
        stage.Seconds(0.5f);

        Assert.Equal((0f, 0.67f), (Round(front.LocalScale.X), Round(back.LocalScale.X)));
        // A turn of 0.4 s covers 450 degrees in half a second, which reads as 90, or as 270 when
        // it runs the other way. The dial is halfway through its 900 degrees, so it reads 90 as
        // well.
        Assert.Equal(new Vector3(90f, 270f, 90f), Vector3.Round(new(fan.LocalEuler.Z, vane.LocalEuler.Y, dial.LocalEuler.Z)));
        // Lets the first flip finish, so that the second starts from a fully turned card.
        stage.Seconds(0.2f);
        card.FlipPage();
        stage.Seconds(0.7f);
        Assert.Equal((1f, 0f), (front.LocalScale.X, back.LocalScale.X));
    });

    [Fact]
    public void ASignThatWasHiddenInMidSwingStillEndsUpright() => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        var sign = new Node("Sign");
        var swing = sign.Add(new CircleRotateAnim { m_Target = sign, m_RotateSpeed = 90f });
        swing.StartAction();
        stage.Seconds(1f);
        Assert.Equal(35f, sign.LocalEuler.Z, 0.5f);

        // Hiding cuts the swing off at about 35 degrees. If the next start took that tilt for the
        // rest pose, the sign would end crooked.
        sign.Active = false;
        sign.Active = true;
        swing.StartAction();
        stage.Seconds(5f);
        // DeltaAngle is needed because a sign just short of upright may read 359.8, which is 0.2
        // away from 0 and not 359.8.
        Assert.Equal(0f, Maths.DeltaAngle(0f, sign.LocalEuler.Z), 0.5f);
    });

    [Fact]
    public void StarsKeepTwinklingAndACloudKeepsCrossingItsArea() => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        Picture[] stars = [Root.Icon("paw"), Root.Icon("paw"), Root.Icon("paw")];
        stars[0].Node.Add<StarAnim>();
        stars[1].Node.Add<StarAnim>().ShowOnce();
        stars[2].Node.Add(new StarAnim { m_IsAutoPlay = false }).ShowLoop();
        var cloud = new Node("Cloud");
        cloud.Add(new CloudAnim { m_Rect = new Rect(-20f, 0f, 40f, 30f) });
        // Gives the single twinkle time to end, so its alpha stays at 0 through the sampling.
        stage.Seconds(5f);

        // ToList runs the sampling once, here. Left lazy, each Min, Max or All below would step
        // the stage again and see different frames.
        var samples = Enumerable.Range(0, 300).Select(_ =>
        {
            stage.Frames(2);
            return (Alphas: Array.ConvertAll(stars, star => star.Alpha), Cloud: cloud.LocalPosition);
        }).ToList();

        var ranges = stars.Select((_, i) => (MathF.Round(samples.Min(s => s.Alphas[i])), MathF.Round(samples.Max(s => s.Alphas[i]))));
        Assert.Equal([(0f, 1f), (0f, 0f), (0f, 1f)], ranges);
        // Coming within 1 of both edges shows that the cloud crosses the whole width from -20 to
        // 20.
        Assert.InRange(samples.Min(s => s.Cloud.X), -20f, -19f);
        Assert.InRange(samples.Max(s => s.Cloud.X), 19f, 20f);
        Assert.All(samples, s => Assert.InRange(s.Cloud.Y, -20f, 130f));
    });

    /// <summary>
    /// A delay of 0 falls back to m_DelayTime, so after 0.5 s the node has only reached its start
    /// at 10. A delay of 0.25 leaves 0.25 s of a linear run over 100, which gives 10 + 25 = 35.
    /// World and local mode must agree once the parent's 1000 is added to the end position.
    /// </summary>
    [Theory]
    [InlineData(true, 0f, 10f)]
    [InlineData(true, 0.25f, 35f)]
    [InlineData(false, 0.25f, 35f)]
    public void APositionTweenWaitsMovesAndStops(bool isLocal, float delay, float expected) => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var node = new Node("Door", new Node("House") { Position = Vector3.Right * 1000f }) { LocalPosition = Vector3.Right * 10f };
        var origin = isLocal ? Vector3.Zero : node.Parent!.Position;
        var tween = node.Add(new PositionTweenBehaviour
        {
            m_IsLocalPosition = isLocal,
            m_AutoSyncStartPosition = true,
            m_DelayTime = 0.5f,
            m_Duration = 1f,
            m_EaseMode = Ease.Linear,
            endPos = origin + Vector3.Right * 110f,
        });
        // The start was taken when the tween was added, so this move must not change it; the tween
        // puts the node back to 10.
        node.LocalPosition = Vector3.Zero;

        tween.StartAnim(delay);
        stage.Seconds(0.5f);
        tween.StopAnim();
        stage.Seconds(1f);

        Assert.Equal(expected, node.LocalPosition.X, 0.1f);
    });

    [Fact]
    public void ProgressFillsSegmentsInTurnAndCarriesAMarker() => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        var template = Root.Group("Bar", 400f, 20f);
        template.Image(null, 100f, 20f);
        template.Image(null, 300f, 20f);
        template.Add(new MultiStepProgressBar { m_AutoBiild = true }).ApplySettings();
        var bar = template.Instantiate(Root).Get<MultiStepProgressBar>()!;
        var marker = new Node("Marker");
        var setter = marker.Add(new ProgressPositionSetter { m_Target = marker, m_EndLocalPosition = new Vector3(8f, 0f, 16f) });

        // The segments are 100 and 300 wide, so the first covers progress up to 0.25. Thus 0.125
        // fills half of it, and 0.625 fills (0.625 - 0.25) / 0.75 = half of the second. At 2 the
        // fills stop at 1, but the marker goes on to twice its end position.
        foreach (var (progress, first, second) in new[] { (0.125f, 0.5f, 0f), (0.625f, 1f, 0.5f), (2f, 1f, 1f) })
        {
            bar.progress = setter.progress = progress;
            Assert.Equal([first, second], bar.Node.Children.Select(segment => segment.Get<Picture>()!.FillAmount));
            Assert.Equal(setter.m_EndLocalPosition * progress, marker.LocalPosition);
        }
    });

    private static float Round(float value) => MathF.Round(value, 2);
}
