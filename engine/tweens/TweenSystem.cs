namespace Stage;

/// <summary>Advances the tweens, oldest first. One made by a callback starts in the next frame.</summary>
internal sealed class TweenSystem : AbstractSystem
{
    private readonly List<Tween> m_Tweens = [];

    public Ease DefaultEase { get; set; } = Ease.Linear;

    public void Add(Tween tween) => m_Tweens.Add(tween);

    public void Reserve(int count) => m_Tweens.EnsureCapacity(count);

    /// <summary>Acts on the running tweens of a target and counts them. Tweens that the action starts are left out.</summary>
    public int ForEach(object? target, Action<Tween>? action)
    {
        var found = 0;
        for (int i = 0, count = target is null ? 0 : m_Tweens.Count; i < count; i++)
        {
            if (m_Tweens[i].Target != target || !RunsByItself(m_Tweens[i]))
                continue;

            found++;
            action?.Invoke(m_Tweens[i]);
        }

        return found;
    }

    protected internal override void Run(FramePhase phase)
    {
        if (phase != FramePhase.Tween)
            return;

        for (int i = 0, count = m_Tweens.Count; i < count; i++)
        {
            var tween = m_Tweens[i];
            if (RunsByItself(tween))
                tween.Advance(tween.UsesRealTime ? Time.RealDelta : Time.Delta);
        }

        m_Tweens.RemoveAll(static tween => !RunsByItself(tween));
    }

    private static bool RunsByItself(Tween tween) => tween.Owner is null && tween.IsActive;
}
