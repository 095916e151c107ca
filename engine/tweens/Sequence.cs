namespace Stage;

/// <summary>
/// Tweens and callbacks on one time line. A step reads its start value when it starts, and where two steps change one value, the one
/// that started later wins. Configure a step before adding it: from then on it runs on the sequence's clock and is not found by its
/// target. The sequence ends silently when the target of any step is destroyed.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<(Tween Tween, float Start, float End)> m_Steps = [];
    private float m_LastAppendedAt;
    private float m_Position;

    internal Sequence() : base(null, 0f, Ease.Linear)
    {
    }

    internal override bool HasLostTarget => base.HasLostTarget || m_Steps.Exists(static step => step.Tween.HasLostTarget);

    /// <summary>Adds a step after everything so far.</summary>
    public Sequence Append(Tween step)
    {
        m_LastAppendedAt = Duration;
        return Join(step);
    }

    /// <summary>Adds a step that starts with the one appended last.</summary>
    public Sequence Join(Tween step) => Insert(m_LastAppendedAt, step);

    /// <summary>Adds a step at a time, to which its own delay is added.</summary>
    public Sequence Insert(float time, Tween step)
    {
        if (step.IsEndless || step.Owner is not null)
            throw new ArgumentException("A step must have an end, and can be in one sequence only.", nameof(step));

        step.Owner = this;
        var start = time + step.Delay;
        var end = start + (float)step.TotalDuration;
        m_Steps.Insert(m_Steps.FindLastIndex(other => other.Start <= start) + 1, (step, start, end));
        Duration = MathF.Max(Duration, end);
        return this;
    }

    public Sequence AppendInterval(float seconds) => Append(Tweens.Delay(seconds));

    public Sequence AppendCallback(Action? callback) => Append(Tweens.Delay(0f, callback));

    public Sequence InsertCallback(float time, Action? callback) => Insert(time, Tweens.Delay(0f, callback));

    private protected override void Show(float progress) => MoveTo(Maths.Clamp01(progress) * Duration);

    private protected override void Rewind() => MoveTo(-1f);

    private protected override void BeginLoop(bool backwards)
    {
        if (!backwards)
            Rewind();
    }

    private protected override float ProgressBefore(int loop) => 0f;

    private void MoveTo(float position)
    {
        var backwards = position < m_Position;
        m_Position = position;
        for (var i = 0; i < m_Steps.Count; i++)
        {
            var (step, start, end) = m_Steps[backwards ? m_Steps.Count - 1 - i : i];
            step.Seek(position >= end ? step.TotalDuration : position - start);
        }
    }
}
