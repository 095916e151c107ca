/*
 * Checks that the kinematic switch, drag and force given to a parent node reach the rigid bodies
 * below it, by letting the stage run and comparing where two child bodies end up.
 */
using Brivo;

namespace Tovrane.Tests.Engine;

public class RigidBodyTests
{
    [Fact]
    public void ABlowThrowsTheLooseBodiesBelowANodeAndDragStopsThem() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var pile = new Node("Pile");
        var loose = new Node("Loose", pile).Add(new RigidBody { IsKinematic = true, Mass = 2f, Spin = new Vector3(0f, 90f, 0f) });
        // The tag exempts this body from the switch below, so it must still be at the origin at
        // the end.
        var nailed = new Node("Nailed", pile) { Tag = "StayKinematic" }.Add<RigidBody>();

        pile.SetRigidBodiesKinematic(false);
        pile.SetRigidBodiesDrag(2f);
        pile.SetRigidBodiesAngularDrag(3f);
        pile.AddRigidBodiesForce(new Vector3(8f, 10f, 0f), PushMode.Impulse);
        stage.Seconds(0.2f);
        Assert.True(loose.Node.Position.Y > 0.3f);

        // Each comes as far as its speed divided by its drag.
        stage.Seconds(5f);
        // An impulse of 8 on a mass of 2 gives a speed of 4, and 4 / 2 = 2; the spin gives 90 / 3
        // = 30 degrees.
        Assert.Equal(2f, loose.Node.Position.X, 0.01f);
        Assert.Equal(30f, loose.Node.Euler.Y, 0.1f);
        Assert.Equal((0f, Vector3.Zero), (loose.Node.Position.Y, nailed.Node.Position));
    });
}
