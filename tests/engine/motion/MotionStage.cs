namespace Tovrane.Tests.Engine;

/// <summary>A stage with short ways to put volumes on the ground.</summary>
internal sealed class MotionStage : TestStage
{
    public static Node At(float x, float z, string name = "Node") => new(name) { Position = new Vector3(x, 0f, z) };

    public static BoxCollider Wall(float x, float z, float width, float depth, Blocking blocks = Blocking.All) =>
        At(x, z, "Wall").Add(new BoxCollider { Size = new Vector3(width, 2f, depth), Center = Vector3.Up, Blocks = blocks });

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.002f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");

    /// <summary>Runs frames that hold one physics step each.</summary>
    public void Steps(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Host.Step(Time.PhysicsStep + 1e-6f);
    }
}
