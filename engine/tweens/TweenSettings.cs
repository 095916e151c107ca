namespace Stage;

/// <summary>The chainable settings of tweens and sequences. Setting a callback replaces the earlier one of its kind.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Sets the ease, with the parameters of <see cref="Easing.Evaluate"/>.</summary>
        public T SetEase(Ease ease, float? amplitude = null, float? period = null)
        {
            (tween.Ease, tween.Amplitude, tween.Period, tween.EaseCurve) = (ease, amplitude, period, null);
            return tween;
        }

        /// <summary>Takes the progress from a curve, whose last key stands for the end of the tween.</summary>
        public T SetEase(Curve curve)
        {
            tween.EaseCurve = curve;
            return tween;
        }

        /// <summary>Waits once, before the first loop.</summary>
        public T SetDelay(float seconds)
        {
            tween.Delay = MathF.Max(0f, seconds);
            return tween;
        }

        /// <summary>Plays that many times, at least once; a negative count never ends.</summary>
        public T SetLoops(int count, LoopType type = LoopType.Restart)
        {
            (tween.Loops, tween.LoopType) = (count == 0 ? 1 : count, type);
            return tween;
        }

        /// <summary>Runs whatever the time scale is.</summary>
        public T SetRealTime(bool usesRealTime = true)
        {
            tween.UsesRealTime = usesRealTime;
            return tween;
        }

        /// <summary>Lets the tween be killed or completed by this target, and end when it is destroyed.</summary>
        public T SetTarget(object? target)
        {
            tween.Target = target;
            return tween;
        }

        /// <summary>Runs when the delay is over, before the start value is read.</summary>
        public T OnStart(Action? callback)
        {
            tween.Started = callback;
            return tween;
        }

        public T OnUpdate(Action? callback)
        {
            tween.Updated = callback;
            return tween;
        }

        /// <summary>Runs at the end of every loop.</summary>
        public T OnLoop(Action? callback)
        {
            tween.LoopCompleted = callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed = callback;
            return tween;
        }
    }
}
