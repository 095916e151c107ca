namespace Tovrane.Content;

/// <summary>A straight stretch of wall or fence.</summary>
internal readonly record struct Wall(Vector3 From, Vector3 To, float Height)
{
    public float Length => Vector3.Distance(From, To);

    private Vector3 Middle => (From + To) / 2f;
    private float Yaw => MathF.Atan2(From.Z - To.Z, To.X - From.X) * Maths.Rad2Deg;

    /// <summary>Adds a model that was built along x about its middle, with its face towards -z, along this stretch.</summary>
    public void Place(ModelBuilder model, ModelBuilder look) => model.Add(look.ToMesh().Sunlit(), Middle).Turn(0f, Yaw, 0f);

    /// <summary>Makes the stretch stop whoever walks.</summary>
    public void Block(Node parent) =>
        new Node("Wall", parent) { LocalPosition = Middle, LocalEuler = new Vector3(0f, Yaw, 0f) }.Solid(Length, RoomPlan.WallThickness);
}
