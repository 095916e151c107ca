namespace Stage;

/// <summary>A tween of one value. <paramref name="begin"/> reads the start value and gives the action that shows a progress.</summary>
internal sealed class ChangeTween(object? target, float duration, Func<Action<float>>? begin) : Tween(target, duration, Tweens.DefaultEase)
{
    private Action<float>? m_Show;

    private protected override void Show(float progress)
    {
        m_Show ??= begin?.Invoke();
        m_Show?.Invoke(progress);
    }

    private protected override void Rewind() => m_Show?.Invoke(0f);
}
