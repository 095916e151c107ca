/*
 * Checks animator clocks, events and blends, and camera shakes, by stepping a test stage for set
 * times. WalkRig stands in for a real rig: the animator calls its Advance to choose states and its
 * Pose to move the node, and the events it hears go to the log, where the stage's Infos collect
 * them.
 */
using static Tovrane.Tests.Engine.MotionStage;

namespace Tovrane.Tests.Engine;

public class AnimationTests
{
    [Fact]
    public void EventsOfACopiedAnimatorFireAtItsSpeedWhilePosingWaitsForADrawing() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var template = new Node("Walker") { Active = false };
        template.Add<WalkRig>();
        template.Add<Animator>().AddEvent("Walk", 0.5f, "step");
        var animator = template.Instantiate().Get<Animator>()!;
        // The copy starts out inactive like its template, so it has to be switched on before it
        // runs.
        animator.Node.Active = true;
        stage.Seconds(1f);
        animator.SetBool("Move", true);
        animator.SetTrigger("Cheer");
        animator.Speed = 1.5f;
        stage.Seconds(1f);

        // One second at speed 1.5 is 1.5 seconds of animation, or three rounds of a 0.5 second
        // state, which gives three steps and a progress of 3. The idle second before adds none.
        Assert.Equal(["cheer", "step", "step", "step"], stage.Infos);
        Assert.Equal(3f, animator.State.Progress, 0.01f);
        // Advancing alone leaves the node where it is; building the draw list poses it, by then
        // with a full blend.
        Assert.Equal(0f, animator.Node.Position.Y);
        new DrawList().Build(new Node("Camera").Add<Camera>());
        Assert.Equal(1f, animator.Node.Position.Y);
    });

    [Fact]
    public void ABlendFollowsItsParameterOnTheAnimatorsOwnClock() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var animator = new Node("Pet").Add(new Animator { BlendSeconds = 1f });
        Time.Scale = 0f;
        animator.SetBool("Sit", true);
        stage.Seconds(1f);
        Assert.Equal(0f, animator.GetBlend("Sit"));

        animator.UsesRealTime = true;
        stage.Seconds(0.5f);
        animator.SetBool("Sit", false);
        stage.Seconds(0.2f);
        // With a blend of one second, half a second up and 0.2 down leave 0.5 - 0.2 = 0.3.
        Assert.Equal(0.3f, animator.GetBlend("Sit"), 0.01f);
    });

    [Fact]
    public void AShakeMovesTheCameraOnlyWhileItLastsAndLeavesItWhereItWas() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var camera = At(3f, 4f);
        var rest = camera.Position;
        var shaker = camera.Add<CameraShaker>();
        var sustained = shaker.StartShake(1f, 10f, 0.1f);
        sustained.IsKept = true;
        sustained.FadeOut(0.1f);
        shaker.ShakeOnce(2f, 10f, 0.2f, 0.2f);

        // The single shake fades in for 0.2 seconds and out for 0.2, so it is at its height now
        // and over by 0.5, when the camera must be back exactly.
        stage.Seconds(0.2f);
        Assert.NotEqual(rest, camera.Position);
        stage.Seconds(0.3f);
        Assert.Equal((rest, Quaternion.Identity), (camera.Position, camera.Rotation));
        // Being kept, the first shake survives its fade-out and can be faded in again.
        sustained.FadeIn(0.1f);
        stage.Seconds(2f);
        Assert.NotEqual(rest, camera.Position);
    });

    private sealed class WalkRig : AbstractRig, IAnimationListener
    {
        public void OnAnimationEvent(string name) => EngineLog.Info(name);

        protected internal override float LengthOf(string state) => 0.5f;

        protected internal override void Advance(Animator animator, float seconds)
        {
            // Enter is called on each advance, so entering the current state again must not
            // restart it, or progress would not reach 3.
            animator.Enter(animator.GetBool("Move") ? "Walk" : "Idle");
            // Taking the trigger uses it up, so one SetTrigger raises one cheer.
            if (animator.TakeTrigger("Cheer"))
                animator.Raise("cheer");
        }

        protected internal override void Pose(Animator animator, float seconds) => Node.Position = Vector3.Up * animator.GetBlend("Move");
    }
}
