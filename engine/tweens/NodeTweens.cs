namespace Stage;

/// <summary>Tweens of a node's place, rotation and scale. Their target is the node.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween TweenMove(Vector3 end, float seconds) =>
            Tweens.To(() => node.Position, position => node.Position = position, end, seconds).SetTarget(node);

        public Tween TweenLocalMove(Vector3 end, float seconds) =>
            Tweens.To(() => node.LocalPosition, position => node.LocalPosition = position, end, seconds).SetTarget(node);

        public Tween TweenMoveX(float end, float seconds) =>
            Tweens.To(() => node.Position.X, x => node.Position = node.Position.WithX(x), end, seconds).SetTarget(node);

        public Tween TweenMoveY(float end, float seconds) =>
            Tweens.To(() => node.Position.Y, y => node.Position = node.Position.WithY(y), end, seconds).SetTarget(node);

        public Tween TweenMoveZ(float end, float seconds) =>
            Tweens.To(() => node.Position.Z, z => node.Position = node.Position.WithZ(z), end, seconds).SetTarget(node);

        public Tween TweenLocalMoveX(float end, float seconds) =>
            Tweens.To(() => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition.WithX(x), end, seconds).SetTarget(node);

        public Tween TweenLocalMoveY(float end, float seconds) =>
            Tweens.To(() => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition.WithY(y), end, seconds).SetTarget(node);

        public Tween TweenLocalMoveZ(float end, float seconds) =>
            Tweens.To(() => node.LocalPosition.Z, z => node.LocalPosition = node.LocalPosition.WithZ(z), end, seconds).SetTarget(node);

        /// <summary>Adds an offset bit by bit, so that other tweens can move the node at the same time.</summary>
        public Tween TweenMoveBy(Vector3 offset, float seconds) => Accumulate(node, seconds, share => node.Position += offset * share);

        /// <summary>Adds an offset bit by bit, so that other tweens can move the node at the same time.</summary>
        public Tween TweenLocalMoveBy(Vector3 offset, float seconds) =>
            Accumulate(node, seconds, share => node.LocalPosition += offset * share);

        /// <summary>Moves to a place in the world in arcs that rise <paramref name="height"/> above the straight line.</summary>
        public Tween TweenJump(Vector3 end, float height, int jumps, float seconds) =>
            Tweens.To(() => node.Position, position => node.Position = position, end, seconds, Arcs(height, jumps)).SetTarget(node);

        public Tween TweenLocalJump(Vector3 end, float height, int jumps, float seconds) =>
            Tweens.To(() => node.LocalPosition, place => node.LocalPosition = place, end, seconds, Arcs(height, jumps)).SetTarget(node);

        /// <summary>Turns the short way to Euler angles in the world.</summary>
        public Tween TweenRotate(Vector3 angles, float seconds) =>
            Tweens.To(() => node.Rotation, turn => node.Rotation = turn, Quaternion.FromEuler(angles), seconds, Turn).SetTarget(node);

        /// <summary>Turns the short way to local Euler angles.</summary>
        public Tween TweenLocalRotate(Vector3 angles, float seconds) =>
            Tweens.To(() => node.LocalRotation, turn => node.LocalRotation = turn, Quaternion.FromEuler(angles), seconds, Turn)
                .SetTarget(node);

        /// <summary>Runs the local Euler angles, read in 0..360, to the given numbers, which may mean whole turns.</summary>
        public Tween TweenLocalEuler(Vector3 angles, float seconds) =>
            Tweens.To(() => node.LocalEuler, euler => node.LocalEuler = euler, angles, seconds).SetTarget(node);

        /// <summary>Turns about the node's own axes, by any number of degrees.</summary>
        public Tween TweenRotateBy(Vector3 angles, float seconds) =>
            Tweens.To(() => node.LocalRotation, turn => node.LocalRotation = turn, default, seconds,
                (start, _, progress) => start * Quaternion.FromEuler(angles * progress)).SetTarget(node);

        public Tween TweenScale(Vector3 end, float seconds) =>
            Tweens.To(() => node.LocalScale, scale => node.LocalScale = scale, end, seconds).SetTarget(node);

        public Tween TweenScale(float end, float seconds) => node.TweenScale(new Vector3(end), seconds);

        public Tween TweenScaleX(float end, float seconds) =>
            Tweens.To(() => node.LocalScale.X, x => node.LocalScale = node.LocalScale.WithX(x), end, seconds).SetTarget(node);

        public Tween TweenScaleY(float end, float seconds) =>
            Tweens.To(() => node.LocalScale.Y, y => node.LocalScale = node.LocalScale.WithY(y), end, seconds).SetTarget(node);

        /// <summary>Swings out by the angles and back, ever less, and ends as it began.</summary>
        /// <param name="angles">The first and widest swing.</param>
        /// <param name="seconds">How long it takes.</param>
        /// <param name="vibrato">Swings to either side in a second.</param>
        /// <param name="elasticity">How far it swings to the opposite side, from 0 to 1.</param>
        public Tween TweenPunchRotation(Vector3 angles, float seconds, int vibrato = 10, float elasticity = 1f) =>
            Tweens.To(() => node.LocalRotation, turn => node.LocalRotation = turn, default, seconds,
                (start, _, progress) => start * Quaternion.FromEuler(angles * Punch(progress, vibrato * seconds, elasticity)))
                .SetTarget(node);
    }

    private static ChangeTween Accumulate(Node node, float seconds, Action<float> add) => new(node, seconds, () =>
    {
        var added = 0f;
        return progress =>
        {
            add(progress - added);
            added = progress;
        };
    });

    private static Func<Vector3, Vector3, float, Vector3> Arcs(float height, int jumps) => (start, end, progress) =>
    {
        var share = Maths.Repeat(progress * Math.Max(1, jumps), 1f);
        return Vector3.Lerp(start, end, progress) + Vector3.Up * (4f * height * share * (1f - share));
    };

    private static Quaternion Turn(Quaternion from, Quaternion to, float progress) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, progress));

    private static float Punch(float progress, float swings, float elasticity)
    {
        swings = MathF.Max(2f, MathF.Floor(swings));
        var strength = Maths.InverseLerp(1f, 0.5f / swings, progress);
        var swing = MathF.Sin(progress * swings * MathF.PI) * strength;
        return swing < 0f ? swing * Maths.Clamp01(elasticity) : swing;
    }
}
