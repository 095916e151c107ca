/*
 * Checks the easing curves and the tweens built on them. The curve tests call Easing directly,
 * while the others start tweens on nodes, move a stage on by a number of seconds and compare the
 * values reached with ones worked out by hand. The waits add up within a test, so each expected
 * value depends on the steps before it. Completions and callbacks are collected in counters or
 * lists, which also shows that nothing was called twice or out of order.
 */
using static Tovrane.Tests.Engine.MotionStage;

namespace Tovrane.Tests.Engine;

public class TweenTests
{
    /// <summary>
    /// The expected values come from the usual formulas. InExpo at 0.9 is 2^(9 - 10) = 0.5, OutCirc
    /// at 0.2 is the root of 1 - 0.8², so 0.6, and OutQuint at 0.5 is 1 - 0.5^5 = 0.9688.
    /// OutElastic and OutBack pass 1 on the way, so progress must not be clamped.
    /// </summary>
    [Theory]
    [InlineData(Ease.InSine, 0.5f, 0.2929f)]
    [InlineData(Ease.OutSine, 0.5f, 0.7071f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.OutQuint, 0.5f, 0.9688f)]
    [InlineData(Ease.InExpo, 0.9f, 0.5f)]
    [InlineData(Ease.OutCirc, 0.2f, 0.6f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3536f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    public void EasesFollowTheirCurves(Ease ease, float time, float progress) =>
        Assert.Equal(progress, Easing.Evaluate(ease, time), 0.001f);

    [Fact]
    public void NoEaseJumps()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // The tolerance has to leave room for curves that start or end vertically: the first
            // step of OutCirc, from 0 to 0.0001, already rises by about 0.014.
            for (var i = 0; i < 10_000; i++)
                Assert.Equal(Easing.Evaluate(ease, i / 10_000f), Easing.Evaluate(ease, (i + 1) / 10_000f), 0.02f);
        }
    }

    /// <summary>
    /// After 1.75 seconds, less one delay of 0.5, the tween is 1.25 loops in. A quarter of the
    /// second loop is 2.5 when restarted, 7.5 on the way back and 12.5 when added to the first. A
    /// delay before each loop would leave it still waiting there.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 2.5f, 10f)]
    [InlineData(LoopType.Yoyo, 7.5f, 0f)]
    [InlineData(LoopType.Incremental, 12.5f, 20f)]
    public void LoopsFollowOneDelay(LoopType type, float inSecondLoop, float atEnd) => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var (node, completions) = (At(99f, 0f), 0);
        var tween = node.TweenMoveX(10f, 1f).SetDelay(0.5f).SetLoops(2, type).OnComplete(() => completions++);
        stage.Seconds(0.25f);
        // Moving the node during the delay shows that the start value is read when the delay ends,
        // not when the tween is made. Hiding it shows that tweens also run on inactive nodes.
        node.Position = Vector3.Zero;
        node.Active = false;

        stage.Seconds(1.5f);
        Assert.Equal(inSecondLoop, node.Position.X, 0.01f);
        stage.Seconds(2f);
        Assert.Equal((atEnd, 1, false), (node.Position.X, completions, tween.IsActive));
    });

    [Fact]
    public void SequenceStepsStartFromWhereTheLastLeftOffAndRepeatWithTheirCallbacks() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var node = At(0f, 0f);
        List<string> calls = [];
        // One round lasts 2.5 seconds: a move until 1, a rest until 1.5, then a move until 2.5
        // with the scaling joined to its start. The callback inserted at 1.2 falls into the rest.
        Tweens.Sequence()
            .AppendCallback(() => calls.Add($"start {node.Position.X}"))
            .Append(node.TweenMoveX(4f, 1f).OnComplete(() => calls.Add("there")))
            .AppendInterval(0.5f)
            .Append(node.TweenMoveX(2f, 1f))
            .Join(node.TweenScale(3f, 0.5f))
            .InsertCallback(1.2f, () => calls.Add("resting"))
            .SetLoops(2)
            .OnComplete(() => calls.Add("done"));

        stage.Seconds(1.75f);
        // A quarter of the way from 4 to 2 is 3.5, so the second move starts from the first one's
        // end and not from 0, where the node stood when the tween was made.
        Assert.Equal(3.5f, node.Position.X, 0.01f);
        Assert.Equal(2f, node.LocalScale.X, 0.01f);
        stage.Seconds(1.25f);
        // Three seconds in, the second round is at 0.5. Position and scale have gone back to their
        // first values, and the scaling has not begun again.
        Assert.Equal(2f, node.Position.X, 0.01f);
        Assert.Equal(1f, node.LocalScale.X);
        stage.Seconds(3f);
        // The second "start 0" shows that the node is rewound before the first callback of the new
        // round is called.
        Assert.Equal(["start 0", "there", "resting", "start 0", "there", "resting", "done"], calls);
    });

    [Fact]
    public void AYoyoSequenceRetracesItsSteps() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var node = At(0f, 0f);
        // One pass takes 2 seconds. The waits add up to 2.5, 3.5, 4.25 and 5.5: halfway back from
        // 10 to 4, halfway back from 4 to 0, a quarter forward to 4, and halfway from 4 to 10
        // again.
        Tweens.Sequence().Append(node.TweenMoveX(4f, 1f)).Append(node.TweenMoveX(10f, 1f)).SetLoops(-1, LoopType.Yoyo);
        foreach (var (wait, x) in new[] { (2.5f, 7f), (1f, 2f), (0.75f, 1f), (1.25f, 7f) })
        {
            stage.Seconds(wait);
            Assert.Equal(x, node.Position.X, 0.01f);
        }
    });

    [Fact]
    public void RelativeMovesJumpsAndTurnsReachTheirEnds() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var (coin, letter, spinner, bell) = (At(1f, 1f), At(0f, 0f), At(0f, 0f), At(0f, 0f));
        // Both tweens write the same node's position at once, so the relative one must add its
        // share without undoing the change in height.
        Tweens.Sequence().Insert(0f, coin.TweenMoveY(2f, 0.3f)).Insert(0f, coin.TweenLocalMoveBy(new Vector3(2f, 0f, -1f), 1f));
        letter.TweenJump(Vector3.Right, 3f, 1, 1f);
        letter.TweenRotate(new Vector3(0f, 340f, 0f), 1f);
        spinner.TweenRotateBy(new Vector3(0f, 360f, 0f), 1f);
        bell.TweenPunchRotation(new Vector3(0f, 0f, 15f), 1f, vibrato: 5);

        stage.Seconds(0.1f);
        Assert.Equal(15f, bell.Euler.Z, 0.1f);
        stage.Seconds(0.4f);
        AssertNear(new Vector3(0.5f, 3f, 0f), letter.Position);
        // The turn to 340 takes the short way, 20 degrees backwards, so halfway is 350 and not
        // 170. The relative turn of 360 goes all the way round instead and faces back at its
        // middle.
        Assert.Equal(350f, letter.Euler.Y, 0.1f);
        AssertNear(Vector3.Back, spinner.Forward);
        stage.Seconds(1f);
        AssertNear(new Vector3(3f, 2f, 0f), coin.Position);
        AssertNear(Vector3.Right, letter.Position);
        AssertNear(Vector3.Up, bell.Up);
    });

    [Fact]
    public void ATargetSettlesWhileATweenWithAnEndWaitsOrRunsButNotForAnEndlessOne() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var (moving, glowing) = (At(0f, 0f), At(0f, 0f));
        moving.TweenMoveX(1f, 0.5f).SetDelay(0.5f);
        glowing.TweenScale(2f, 0.5f).SetLoops(-1, LoopType.Yoyo);

        stage.Seconds(0.25f);
        // Settling covers the delay too, before anything has moved. The endless tween does not
        // count, as a wait for it would not end.
        Assert.Equal((true, false, 0f), (Tweens.IsSettling(moving), Tweens.IsSettling(glowing), moving.Position.X));
        stage.Seconds(0.5f);
        Assert.True(Tweens.IsSettling(moving));
        stage.Seconds(0.5f);
        Assert.Equal((false, true), (Tweens.IsSettling(moving), Tweens.IsTweening(glowing)));
    });

    [Fact]
    public void KillingIsSilentCompletingIsNotAndADestroyedTargetEndsItsTweens() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var (killed, completed, destroyed) = (At(0f, 0f, "killed"), At(0f, 0f, "completed"), At(0f, 0f, "destroyed"));
        List<string> calls = [];
        foreach (var node in new[] { killed, completed, destroyed })
            node.TweenMoveX(10f, 1f).OnComplete(() => calls.Add(node.Name));
        // The sequence holds a tween of the node destroyed at 0.5 seconds, which must end the
        // whole sequence before its callback at 0.8.
        Tweens.Sequence().InsertCallback(0.8f, () => calls.Add("orphan")).Append(destroyed.TweenScale(2f, 1f));
        var quitter = Tweens.Sequence();
        // Both callbacks are due at the same moment, so a kill from inside the first must also
        // stop the rest of that step.
        quitter.InsertCallback(0.1f, () => quitter.Kill()).InsertCallback(0.1f, () => calls.Add("after the kill"));

        stage.Seconds(0.5f);
        Assert.Equal((1, 1), (Tweens.Kill(killed), Tweens.Complete(completed)));
        Assert.Equal(10f, completed.Position.X);
        destroyed.Destroy();
        stage.Seconds(2f);

        Assert.Equal(5f, killed.Position.X, 0.01f);
        Assert.Equal(["completed"], calls);
    });

    [Fact]
    public void OnlyRealTimeTweensRunWhilePausedAndAFailingOneStopsNoOther() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        Time.Scale = 0f;
        var (scaled, real) = (At(0f, 0f), At(0f, 0f));
        // The setter would throw on each frame of its second. Two exceptions in all, one from here
        // and one from the delay, show that a tween is dropped after its first failure.
        Tweens.Value(0f, 1f, 1f, _ => throw new InvalidOperationException("setter")).SetRealTime();
        Tweens.Delay(0.1f, () => throw new InvalidOperationException("callback")).SetRealTime();
        scaled.TweenMoveX(1f, 0.5f);
        real.TweenMoveX(1f, 0.5f).SetRealTime();

        stage.Seconds(1f);
        Assert.Equal((0f, 1f), (scaled.Position.X, real.Position.X));
        Assert.Equal(2, stage.TakeExceptions().Length);
    });
}
