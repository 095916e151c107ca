using Tovrane.Content;
using Tovrane.Game;
using static Tovrane.Game.AnimalType;

namespace Tovrane.Tests.Game;

/// <summary>Where the avatar meets the walls and the furniture of a wing.</summary>
public class SlidingTests
{
    private const float Speed = 5f;
    private const float FrameSeconds = 1f / 60f;

    /// <summary>How far ahead a notch leaves room that the avatar sees but cannot reach.</summary>
    private const float Beyond = 0.6f;

    /// <summary>
    /// A bot walks from all over a wing with the stick held at a slant, until something stops it. Where two solids stop it, the room
    /// that lies ahead must be out of its reach: a corner. A notch, such as a door's recess or the end of a wall that stands out from
    /// the one it meets, leaves room ahead that the stick would slide into past a straight wall. One solid alone stops it only head on.
    /// </summary>
    [Theory]
    [InlineData(DOG, true)]
    [InlineData(CAT, true)]
    [InlineData(ALPACA, true)]
    [InlineData(DOG, false)]
    public void NoNotchCatchesAStickHeldAtASlantAlongAnEdge(AnimalType wing, bool isFinished) => Isolated.Run(() =>
    {
        using var stage = isFinished ? new ShopFloor(wing).Stage : new GameStage().Boot();
        var origin = Wing.All[(int)wing].Origin;
        var mover = Shop.Player.Get<CharacterMover>()!;
        var solids = Scenes.FindComponents<Collider>()
            .Where(solid => !solid.IsTrigger && solid.Body.Blocks.HasFlag(Blocking.Mover) && solid != mover)
            .Select(solid => solid.Measure())
            .Where(volume => volume.Max.X > origin.X - RoomPlan.HalfWidth - 2f && volume.Min.X < origin.X + RoomPlan.HalfWidth + 2f)
            .ToList();
        List<string> notches = [];
        for (var x = -RoomPlan.HalfWidth + 0.5f; x < RoomPlan.HalfWidth; x += 0.7f)
        {
            for (var z = -RoomPlan.PavementDepth + 0.4f; z < RoomPlan.Depth; z += 0.7f)
            {
                var start = new Vector2(origin.X + x, z);
                if (Depth(start) > 0f)
                    continue;

                for (var angle = 22.5f; angle < 360f; angle += 22.5f)
                {
                    // Slants only: a stick held square to an edge rightly stops on it.
                    if (angle % 90f == 0f)
                        continue;

                    var (sin, cos) = MathF.SinCos(angle * Maths.Deg2Rad);
                    var stick = new Vector2(cos, sin);
                    var rest = Walk(start, stick);
                    var touching = solids.Count(solid => solid.OffsetFromCore(rest).Length() - solid.Radius < mover.Radius + 0.05f);
                    if (touching >= 2 && IsRoomAhead(rest, stick) && MathF.Abs(rest.X - origin.X) < RoomPlan.HalfWidth)
                        notches.Add($"{rest.X - origin.X:0.00},{rest.Y:0.00} at {angle}°");
                }
            }
        }

        Assert.True(notches.Count == 0, $"caught at {string.Join("; ", notches.Distinct().Take(12))}");

        Vector2 Walk(Vector2 from, Vector2 stick)
        {
            mover.Node.Position = new Vector3(from.X, 0f, from.Y);
            for (var frame = 0; frame < 600; frame++)
            {
                var before = mover.Node.Position.XZ;
                mover.Move(new Vector3(stick.X * Speed, -9.8f, stick.Y * Speed) * FrameSeconds);
                if (Vector2.Distance(before, mover.Node.Position.XZ) < Speed * FrameSeconds * 0.05f)
                    break;
            }

            return mover.Node.Position.XZ;
        }

        bool IsRoomAhead(Vector2 rest, Vector2 stick)
        {
            for (var angle = -70f; angle <= 70f; angle += 2f)
            {
                var (sin, cos) = MathF.SinCos(angle * Maths.Deg2Rad);
                var way = new Vector2(stick.X * cos - stick.Y * sin, stick.X * sin + stick.Y * cos);
                if (Depth(rest + way * Beyond) <= 1e-3f)
                    return true;
            }

            return false;
        }

        float Depth(Vector2 at) => solids.Sum(solid => MathF.Max(0f, mover.Radius + solid.Radius - solid.OffsetFromCore(at).Length()));
    });
}
