using Tovrane.Game;
using static Tovrane.Game.AllAnimalPositionType;

namespace Tovrane.Tests.Game;

/// <summary>A full stack in the avatar's hands, seen from the game's camera, leaves its face and the guest before it in sight.</summary>
public class StackSightTests
{
    /// <summary>The middle of the face above the head's joint.</summary>
    private const float FaceAboveHead = 0.32f;

    /// <summary>How far in front of its mat a guest takes its supplies.</summary>
    private const float ServedFrom = 2.3f;

    /// <summary>What is left of a full stack at least, when the guest has taken its share: still a tall one.</summary>
    private const int TallStack = 12;

    /// <summary>The share of a guest straight ahead that a stack may hide: two points in nine, and no more.</summary>
    private const float MostHidden = 1f / 4f;

    /// <summary>Where a guest is looked at: across its figure, and from low on its body up to its back.</summary>
    private static readonly float[] s_Across = [0.2f, 0.5f, 0.8f];
    private static readonly float[] s_Up = [0.3f, 0.55f, 0.8f];

    /// <summary>
    /// The supplies of each wing, with the radius of the column that a stack of them fills and the height of one, at the size of
    /// the model: the bowls of dogs and cats, the farm's pail, and its bale, which lies across the hands.
    /// </summary>
    [Theory]
    [InlineData(AnimalType.DOG, WATER_POINT, 0.34f, 0.2f)]
    [InlineData(AnimalType.DOG, FOOD_POINT, 0.34f, 0.2f)]
    [InlineData(AnimalType.CAT, WATER_POINT, 0.34f, 0.2f)]
    [InlineData(AnimalType.CAT, FOOD_POINT, 0.34f, 0.2f)]
    [InlineData(AnimalType.ALPACA, WATER_POINT, 0.3f, 0.3f)]
    [InlineData(AnimalType.ALPACA, FOOD_POINT, 0.33f, 0.29f)]
    public void AFullStackHidesNeitherTheFaceNorTheGuestAhead(AnimalType wing, AllAnimalPositionType supply, float radius, float height) =>
        Isolated.Run(() =>
    {
        var column = new Column(radius, height);
        using var floor = new ShopFloor(wing);
        var (guest, player) = (floor.Call(wing, AnimalDemandType.STAY), Shop.Player);
        var hidden = new List<string>();
        floor.Walk(Shop.Root.GetTransform(wing, supply)!, player.IsHandItemMax);
        var head = Brivo.CustomExtensions.FindFunc(player.Node, "Head")!;

        // Towards the camera, from the middle of the hall.
        var middle = Shop.Scene.ActiveArea.playerPos;
        floor.Walk(middle, () => (player.Node.Position - middle.Position).XZ.Length() < 0.3f);
        var start = player.Node.Position;
        floor.Stage.WalkStraight(start + Vector3.Back * 4f, () => (player.Node.Position - start).Length() > 1.5f, 10f);
        Look(column, hidden, head.Position + Vector3.Up * FaceAboveHead, "the face of an avatar walking towards the camera");
        floor.Stage.Seconds(1f);
        Look(column, hidden, head.Position + Vector3.Up * FaceAboveHead, "the face of an avatar standing towards the camera");

        // Up to a stay from the front, to where its guest takes what it asks for.
        var stay = floor.Carry(guest).Node;
        floor.Walk(Shop.Root.GetTransform(wing, supply)!, player.IsHandItemMax);
        var front = new Node("Front") { Position = stay.Position + Vector3.Back * 4f };
        floor.Walk(front, () => (player.Node.Position - front.Position).XZ.Length() < 0.3f);
        floor.Stage.WalkStraight(stay.Position, () => (player.Node.Position - stay.Position).XZ.Length() < ServedFrom, 10f);
        LookAtGuest(column, hidden, guest, "walks up to");
        floor.Stage.Seconds(1f);
        LookAtGuest(column, hidden, guest, "stands before");
        Assert.True(player.Stack.Count > TallStack);
        Assert.True(hidden.Count == 0, string.Join(Environment.NewLine, hidden));
    });

    /// <summary>The box round what is drawn of a thing.</summary>
    private static Bounds Figure(Node node) =>
        node.GetAllInChildren<MeshView>().Select(view => view.Bounds).Aggregate((all, next) => all.Including(next));

    /// <summary>Notes it when more than the allowed share of a guest is behind the stack.</summary>
    private static void LookAtGuest(Column column, List<string> hidden, AnimalCtrBase guest, string what)
    {
        var figure = Figure(guest.Node);
        var size = figure.Max - figure.Min;
        var behind = new List<string>();
        foreach (var across in s_Across)
        {
            foreach (var up in s_Up)
                Look(column, behind, new Vector3(figure.Min.X + size.X * across, figure.Min.Y + size.Y * up, guest.Node.Position.Z), "");
        }

        var points = s_Across.Length * s_Up.Length;
        if (behind.Count > MostHidden * points)
            hidden.Add($"{behind.Count} of {points} points of the guest of a stay that the avatar {what}: {string.Join("; ", behind)}");
    }

    /// <summary>Notes it when the line from the camera to a point passes through the column of the stack.</summary>
    private static void Look(Column column, List<string> hidden, Vector3 point, string what)
    {
        var items = Shop.Player.Stack.Items;
        var scale = items[^1].Node.WorldScale.X;
        var bottom = items[0].model.Position;
        var upper = items[^1].model.Position;
        upper += (upper - bottom).Normalized * column.Height * scale;
        var eye = Camera.Main!.Node.Position;

        var clearance = Distance(eye, point, bottom, upper) - column.Radius * scale;
        if (clearance <= 0f)
            hidden.Add($"{what} {point} is behind the stack from {bottom} to {upper}, {-clearance:0.00} inside its rim");
    }

    /// <summary>The shortest distance between two segments.</summary>
    private static float Distance(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2)
    {
        var (d1, d2, r) = (q1 - p1, q2 - p2, p1 - p2);
        var (a, e, f) = (Vector3.Dot(d1, d1), Vector3.Dot(d2, d2), Vector3.Dot(d2, r));
        var (b, c) = (Vector3.Dot(d1, d2), Vector3.Dot(d1, r));
        var denominator = a * e - b * b;
        var s = denominator > 1e-6f ? Math.Clamp((b * f - c * e) / denominator, 0f, 1f) : 0f;
        var t = (b * s + f) / e;
        if (t < 0f)
            (t, s) = (0f, Math.Clamp(-c / a, 0f, 1f));
        else if (t > 1f)
            (t, s) = (1f, Math.Clamp((b - c) / a, 0f, 1f));

        return (p1 + d1 * s - (p2 + d2 * t)).Length();
    }

    /// <summary>The room that a stack of one kind of supply takes: the radius of its rim and the height of one item.</summary>
    private readonly record struct Column(float Radius, float Height);
}
