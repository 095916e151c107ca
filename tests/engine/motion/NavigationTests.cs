/*
 * Checks path finding and walking agents on flat ground of 20 by 20, which CreateGround makes from
 * two areas. Walls and furniture are boxes put down with MotionStage's helpers, and DistanceTo
 * measures how near a path or an agent comes to them. Tests either ask Navigation for corners
 * directly or give an agent a destination and run the stage until it arrives.
 */
using static Tovrane.Tests.Engine.MotionStage;

namespace Tovrane.Tests.Engine;

[Collection(Alone.Collection)]
public class NavigationTests
{
    [Fact]
    public void AnAgentWalksRoundAWallInFewLegsFacingItsWayAndArrivesExactly() => Isolated.Run(() =>
    {
        using var stage = CreateGround();
        var wall = Wall(0f, 0f, 0.2f, 10f);
        // This wall spans the whole ground but blocks only movers, so paths must ignore it.
        Wall(-2f, 0f, 0.2f, 30f, Blocking.Mover);
        var (start, goal) = (new Vector3(-5f, 0f, 0f), new Vector3(5.03f, 0f, 0.07f));
        List<Vector3> corners = [];
        Assert.True(Navigation.FindPath(start, goal, corners));
        Assert.InRange(corners.Count, 3, 5);

        var agent = At(start.X, start.Z).Add(new NavAgent { Speed = 2f });
        agent.SetDestination(goal);
        stage.Until(() =>
        {
            // Checked on every frame, so cutting a corner on the way fails too and not just a
            // wrong end.
            Assert.True(DistanceTo(wall, agent.Node.Position) > 0.1f);
            return !agent.IsWalking;
        });

        // The shortest way round the wall's end at z = 5 or -5 is about 2 * 7.07 = 14.1, which
        // takes 7.07 seconds at speed 2. The rest allows for keeping clear of the wall.
        Assert.InRange(Time.Now, 7f, 7.8f);
        AssertNear(goal, agent.Node.Position);
        AssertNear((goal - corners[^2]).Normalized, agent.Node.Forward, 0.01f);
    });

    [Fact]
    public void AnAgentWaitsAtAClosedRoomEntersWhenItOpensAndAvoidsNewFurniture() => Isolated.Run(() =>
    {
        using var stage = CreateGround();
        var door = Wall(0f, 0f, 0.2f, 30f);
        var agent = At(-5f, 0f).Add<NavAgent>();
        var goal = new Vector3(9f, 0f, 0f);
        // The door is 30 deep on ground 20 deep, so no way round it exists. The agent still walks
        // as near as it can and waits before the face at x = -0.1.
        Assert.False(Navigation.FindPath(agent.Node.Position, goal, []));
        agent.SetDestination(goal);
        stage.Seconds(3f);
        Assert.InRange(agent.Node.Position.X, -0.6f, -0.2f);

        door.Node.Active = false;
        stage.Until(() => agent.Node.Position.X > 1f);
        // Placed across the straight way, at x from 4 to 6, after the agent has set out, so it has
        // to find a new path by itself.
        var table = Wall(5f, 0f, 2f, 2f);
        stage.Until(() =>
        {
            Assert.True(DistanceTo(table, agent.Node.Position) > 0.1f);
            return agent.Node.Position == goal;
        });
    });

    [Fact]
    public void EnablingSnapsOutOfFurnitureAndADisabledAgentLeavesItsNodeAlone() => Isolated.Run(() =>
    {
        using var stage = CreateGround();
        Wall(0f, 0f, 4f, 4f);
        var onTable = new Vector3(1.5f, 1f, 0.1f);
        var agent = At(8f, 0f).Add<NavAgent>();
        agent.SetDestination(onTable);
        stage.Until(() => !agent.IsWalking);
        // The target lies inside the 4 by 4 block, whose nearest face is at x = 2. The agent stops
        // on the ground beside that face, not at the target's height of 1.
        AssertNear(new Vector3(2.3f, 0f, 0.1f), agent.Node.Position, 0.15f);

        agent.SetDestination(new Vector3(9f, 0f, 9f));
        agent.Enabled = false;
        agent.Node.Position = onTable;
        stage.Seconds(1f);
        Assert.Equal(onTable, agent.Node.Position);

        agent.Enabled = true;
        // The agent is moved off the block and stays there, so the destination set before it was
        // disabled is not taken up again.
        stage.Seconds(1f);
        AssertNear(new Vector3(2.3f, 0f, 0.1f), agent.Node.Position, 0.15f);
    });

    [Fact]
    public void AnAgentCatchesUpWithADestinationThatMovesEveryFrame() => Isolated.Run(() =>
    {
        using var stage = CreateGround();
        Wall(0f, 0f, 0.2f, 10f);
        var (agent, pet) = (At(-5f, 0f).Add<NavAgent>(), At(2f, 3f));
        pet.TweenMoveZ(-3f, 3f);
        stage.Until(() =>
        {
            // A new destination on each frame must not keep the agent from making headway, and it
            // has to meet the pet exactly within the limit.
            agent.SetDestination(pet.Position);
            return agent.Node.Position == pet.Position;
        }, seconds: 8f);
    });

    [Fact]
    public void PathsAmongScatteredFurnitureNeverTouchIt() => Isolated.Run(() =>
    {
        using var stage = CreateGround();
        var furniture = Enumerable.Range(0, 40).Select(_ => Wall(Roll(), Roll(), Dice.Range(0.1f, 3f), Dice.Range(0.1f, 3f))).ToArray();
        List<Vector3> corners = [];
        var reached = 0;
        for (var i = 0; i < 200; i++)
        {
            reached += Navigation.FindPath(new Vector3(Roll(), 0f, Roll()), new Vector3(Roll(), 0f, Roll()), corners) ? 1 : 0;
            // Samples each leg at 51 points, both ends included, because corners that are clear
            // say nothing about the line between them.
            var points = corners.Zip(corners.Skip(1))
                .SelectMany(leg => Enumerable.Range(0, 51).Select(step => Vector3.Lerp(leg.First, leg.Second, step / 50f)));
            Assert.All(points, point => Assert.True(furniture.Min(box => DistanceTo(box, point)) > 0.1f));
        }

        // The lower bound keeps the test from passing with hardly any paths to check; the upper
        // one expects some random points to be out of reach.
        Assert.InRange(reached, 80, 190);

        static float Roll() => Dice.Range(-10f, 10f);
    });

    [Fact]
    public void WalkingAgentsTheirTriggersAnimatorsAndTweensAllocateNothing() => Isolated.Run(() =>
    {
        using var stage = CreateGround();
        Wall(0f, 0f, 0.2f, 10f);
        // Covers the whole ground, so the agent's own trigger overlaps it throughout and trigger
        // calls are part of what is measured.
        Wall(0f, 0f, 20f, 20f).IsTrigger = true;
        var agent = At(-5f, 0f).Add(new NavAgent { Speed = 10f });
        agent.Node.Add<SilentListener>().Node.Add(new SphereCollider { IsTrigger = true }).Node.Add<Animator>();
        Tweens.Sequence().Append(At(0f, 0f).TweenScale(2f, 0.3f)).SetLoops(-1);

        Assert.Equal(0, Allocations.OfSecondRun(WalkThereAndBack));

        void WalkThereAndBack()
        {
            // Goes to x = 5 and then back to -5, so each run starts from the same place. At speed
            // 10 the way of about 14 fits into the 2 seconds.
            for (var side = 1; side >= -1; side -= 2)
            {
                agent.SetDestination(Vector3.Right * (5f * side));
                stage.Seconds(2f);
            }
        }
    });

    private static TestStage CreateGround()
    {
        var stage = new TestStage();
        // The two areas meet at x = 0, so a path from one side to the other has to cross the seam.
        // The caller disposes the stage.
        At(-5f, 0f).Add(new NavArea { Size = new Vector2(10f, 20f) });
        At(5f, 0f).Add(new NavArea { Size = new Vector2(10f, 20f) });
        return stage;
    }

    /// <summary>
    /// Measures on the ground plane from the box's bounds, and gives 0 inside them. For a wall 0.2
    /// wide at the origin, a point at x = 0.3 is clamped to 0.1 and lies 0.2 away.
    /// </summary>
    private static float DistanceTo(BoxCollider box, Vector3 point) =>
        Vector2.Distance(point.XZ, Vector2.Clamp(point.XZ, box.Bounds.Min.XZ, box.Bounds.Max.XZ));

    private sealed class SilentListener : Component, ITriggerListener;
}
