namespace Brivo;

/// <summary>Scale tweens for bubbles and pop-ups, each relative to the node's scale now. A loop count of -1 is for ever.</summary>
public static class BubbleAnim
{
    private const float WobbleAmplitude = 0.1f;
    private const float ElasticAmplitude = 0.1f;
    private const float ElasticPeriod = 0.3f;
    private const int RegistryCapacity = 50;

    private static readonly Dictionary<(Node Owner, string Name), Tween> s_AllTweenMap = new(RegistryCapacity);

    public static Sequence PlayPopAction(Node transform, float duration) => Tweens.Sequence()
        .Append(transform.TweenScale(1.2f * transform.LocalScale, 0.6f * duration))
        .Append(transform.TweenScale(transform.LocalScale, 0.4f * duration));

    /// <summary>Squashes and stretches <paramref name="circle"/> times, less each time.</summary>
    public static Sequence PlayBubbleAction(Node transform, float duration, float circle, int loops)
    {
        var phase = new FloatValue(0f);
        var wrap = new ScaleWrap(transform, phase, new FloatValue(WobbleAmplitude));
        return Tweens.Sequence()
            .Append(Tweens.Value(0f, circle * MathF.PI, duration, value => phase.value = value))
            .Join(Tweens.Value(0f, 1f, duration, value => wrap.schedule = value).SetTarget(transform))
            .SetLoops(loops);
    }

    /// <summary>Grows and shrinks back elastically.</summary>
    public static Sequence PlayBubbleAction2(Node transform, float duration, float delay, int loops) => Tweens.Sequence()
        .AppendInterval(delay)
        .Append(transform.TweenScale(1.1f * transform.LocalScale, duration).SetEase(Ease.OutElastic, ElasticAmplitude, ElasticPeriod))
        .Append(transform.TweenScale(transform.LocalScale, duration).SetEase(Ease.OutElastic, ElasticAmplitude, ElasticPeriod))
        .SetLoops(loops);

    /// <summary>Shrinks at once, then swells and shrinks slowly.</summary>
    public static Sequence PlayBreathEffect(Node transform, float duration, int loops)
    {
        var (small, large) = (0.9f * transform.LocalScale, 1.1f * transform.LocalScale);
        transform.LocalScale = small;
        return Tweens.Sequence()
            .Append(transform.TweenScale(large, duration).SetEase(Ease.InOutSine))
            .AppendInterval(0.2f * duration)
            .Append(transform.TweenScale(small, duration).SetEase(Ease.InOutSine))
            .SetLoops(loops);
    }

    /// <summary>Keeps one tween for each node and name: the one before is completed or just killed.</summary>
    public static Tween playTweenToTarget(Node obj, Tween tween, string name, bool complate)
    {
        if (s_AllTweenMap.Remove((obj, name), out var earlier) && !earlier.IsComplete)
            earlier.Kill(complate);

        return s_AllTweenMap[(obj, name)] = tween;
    }

    /// <summary>A number that one tween writes and another reads.</summary>
    public class FloatValue(float initial)
    {
        public float value { get; set; } = initial;
    }

    /// <summary>Stretches a node in x and squashes it in y by a wave that dies out as the schedule goes from 0 to 1.</summary>
    public class ScaleWrap(Node transform, FloatValue phase, FloatValue amplitude)
    {
        private readonly Vector3 m_DefaultScale = transform.LocalScale;

        public float schedule
        {
            get;
            set
            {
                field = value;
                var stretch = MathF.Sin(phase.value) * amplitude.value * (1f - value);
                transform.LocalScale = m_DefaultScale + new Vector3(stretch, -stretch, 0f);
            }
        }
    }
}
