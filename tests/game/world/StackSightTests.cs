using Tovrane.Game;
using static Tovrane.Game.AllAnimalPositionType;

namespace Tovrane.Tests.Game;

/// <summary>A full stack in the avatar's hands, seen from the game's camera, leaves its face and the guest before it in sight.</summary>
public class StackSightTests
{
    /// <summary>The rim of a bowl, the widest of the supplies, and its height, at the size of the model.</summary>
    private const float BowlRadius = 0.34f;

    private const float BowlHeight = 0.2f;

    /// <summary>The middle of the face above the head's joint.</summary>
    private const float FaceAboveHead = 0.32f;

    /// <summary>How far in front of its mat a guest takes its supplies.</summary>
    private const float ServedFrom = 2.3f;

    /// <summary>What is left of a full stack at least, when the guest has taken its share: still a tall one.</summary>
    private const int TallStack = 12;

    /// <summary>Points over a guest lying on its mat: across it, and from its belly up to its back.</summary>
    private static readonly Vector3[] s_GuestPoints =
        [.. from x in new[] { -0.35f, 0f, 0.35f } from y in new[] { 0.3f, 0.6f, 0.9f } select new Vector3(x, y, 0f)];

    [Theory]
    [InlineData(WATER_POINT)]
    [InlineData(FOOD_POINT)]
    public void AFullStackHidesNeitherTheFaceNorTheGuestAhead(AllAnimalPositionType supply) => Isolated.Run(() =>
    {
        using var floor = new ShopFloor();
        var (dog, player) = (floor.Call(AnimalType.DOG, AnimalDemandType.STAY), Shop.Player);
        var hidden = new List<string>();
        floor.Walk(Shop.Root.GetTransform(AnimalType.DOG, supply)!, player.IsHandItemMax);
        var head = Brivo.CustomExtensions.FindFunc(player.Node, "Head")!;

        // Towards the camera, from the middle of the hall.
        var middle = Shop.Root.allSceneDict[Shop.Scene.curActiveSceneId].playerPos;
        floor.Walk(middle, () => (player.Node.Position - middle.Position).XZ.Length() < 0.3f);
        var start = player.Node.Position;
        floor.Stage.WalkStraight(start + Vector3.Back * 4f, () => (player.Node.Position - start).Length() > 1.5f, 10f);
        Look(hidden, head.Position + Vector3.Up * FaceAboveHead, "the face of an avatar walking towards the camera");
        floor.Stage.Seconds(1f);
        Look(hidden, head.Position + Vector3.Up * FaceAboveHead, "the face of an avatar standing towards the camera");

        // Up to a kennel from the front, to where its guest takes what it asks for.
        var stay = floor.Carry(dog).Node;
        floor.Walk(Shop.Root.GetTransform(AnimalType.DOG, supply)!, player.IsHandItemMax);
        var front = new Node("Front") { Position = stay.Position + Vector3.Back * 4f };
        floor.Walk(front, () => (player.Node.Position - front.Position).XZ.Length() < 0.3f);
        floor.Stage.WalkStraight(stay.Position, () => (player.Node.Position - stay.Position).XZ.Length() < ServedFrom, 10f);
        LookAtGuest(hidden, dog, "walks up to");
        floor.Stage.Seconds(1f);
        LookAtGuest(hidden, dog, "stands before");
        Assert.True(player.Stack.Count > TallStack);
        Assert.True(hidden.Count == 0, string.Join(Environment.NewLine, hidden));
    });

    /// <summary>Notes it when more than a third of a guest is behind the stack.</summary>
    private static void LookAtGuest(List<string> hidden, AnimalCtrBase guest, string what)
    {
        var behind = new List<string>();
        foreach (var point in s_GuestPoints)
            Look(behind, guest.Node.Position + point, $"{point}");
        if (behind.Count * 3 > s_GuestPoints.Length)
            hidden.Add($"the guest of a kennel that the avatar {what}: {string.Join("; ", behind)}");
    }

    /// <summary>Notes it when the line from the camera to a point passes through the column of the stack.</summary>
    private static void Look(List<string> hidden, Vector3 point, string what)
    {
        var items = Shop.Player.Stack.Items;
        var scale = items[^1].Node.WorldScale.X;
        var bottom = items[0].model.Position;
        var top = items[^1].model.Position;
        top += (top - bottom).Normalized * BowlHeight * scale;
        var eye = Camera.Main!.Node.Position;

        var clearance = Distance(eye, point, bottom, top) - BowlRadius * scale;
        if (clearance <= 0f)
            hidden.Add($"{what} is behind the stack from {bottom} to {top}, {-clearance:0.00} inside its rim");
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
}
