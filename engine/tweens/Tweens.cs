namespace Stage;

/// <summary>Makes sequences and tweens of plain values, and finds running tweens by their target.</summary>
public static class Tweens
{
    /// <summary>The ease that new tweens start with; sequences start linear.</summary>
    public static Ease DefaultEase
    {
        get => Running.DefaultEase;
        set => Running.DefaultEase = value;
    }

    private static TweenSystem Running => Host.Current.Get<TweenSystem>();

    /// <summary>Reserves room for that many at a time; more may still run.</summary>
    public static void SetCapacity(int tweens, int sequences) => Running.Reserve(tweens + sequences);

    public static Sequence Sequence() => new();

    /// <summary>A tween that changes nothing.</summary>
    public static Tween Delay(float seconds, Action? callback = null) => new ChangeTween(null, seconds, null).OnComplete(callback);

    /// <summary>Reports a number that runs between two fixed ends.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> set) => To(() => from, set, to, seconds);

    /// <summary>Takes a value from what it is when the tween starts to <paramref name="end"/>.</summary>
    public static Tween To(Func<float> get, Action<float> set, float end, float seconds) => To(get, set, end, seconds, float.Lerp);

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public static Tween To(Func<int> get, Action<int> set, int end, float seconds) =>
        To(get, set, end, seconds, static (a, b, t) => (int)Math.Round(double.Lerp(a, b, t)));

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) => To(get, set, end, seconds, Vector2.Lerp);

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) => To(get, set, end, seconds, Vector3.Lerp);

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public static Tween To(Func<Color> get, Action<Color> set, Color end, float seconds) => To(get, set, end, seconds, Color.Lerp);

    /// <summary>Ends the tweens of a target and tells how many there were. A component is not the same target as its node.</summary>
    public static int Kill(object? target, bool complete = false) =>
        complete ? Running.ForEach(target, static tween => tween.Kill(true)) : Running.ForEach(target, static tween => tween.Kill());

    /// <summary>Takes the tweens of a target to their ends and tells how many there were.</summary>
    public static int Complete(object? target) => Running.ForEach(target, static tween => tween.Complete());

    public static bool IsTweening(object? target) => Running.ForEach(target, null) > 0;

    /// <summary>Whether a tween of the target that has an end is running or waiting out its delay; endless ones do not count.</summary>
    public static bool IsSettling(object? target)
    {
        var ending = 0;
        Running.ForEach(target, tween => ending += tween.IsEndless ? 0 : 1);
        return ending > 0;
    }

    /// <summary>The general form: <paramref name="blend"/> gives the value from the start, the end and the progress.</summary>
    internal static Tween To<T>(Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> blend) =>
        new ChangeTween(null, seconds, () =>
        {
            var start = get();
            return progress => set(blend(start, end, progress));
        });
}
