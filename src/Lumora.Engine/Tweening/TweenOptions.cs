namespace Lumora.Engine.Tweening;

/// <summary>Chained settings of a tween. Give them before it starts, and before it joins a sequence.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Replaces the default ease: out-quad for a tween, linear for a sequence.</summary>
        public T Eased(Ease ease)
        {
            (tween.Ease, tween.Curve) = (ease, null);
            return tween;
        }

        public T Eased(Curve curve)
        {
            tween.Curve = curve;
            return tween;
        }

        /// <summary>Waits before the first pass only.</summary>
        public T Delayed(float seconds)
        {
            tween.Delay = seconds > 0 ? seconds : 0;
            return tween;
        }

        public T Loop(int passes = Tween.FOREVER, Repeat repeat = Repeat.FromStart)
        {
            (tween.Loops, tween.Repeat) = (passes < 0 ? Tween.FOREVER : Math.Max(passes, 1), repeat);
            return tween;
        }

        /// <summary>Loops with every other pass running backwards.</summary>
        public T BackAndForth(int passes = Tween.FOREVER) => tween.Loop(passes, Repeat.BackAndForth);

        /// <summary>Ignores the clock's time scale.</summary>
        public T Unscaled()
        {
            tween.IsUnscaled = true;
            return tween;
        }

        /// <summary>Keeps the tween after it completes, so that it can be restarted.</summary>
        public T Keep()
        {
            tween.IsKept = true;
            return tween;
        }

        public T WithId(string id)
        {
            tween.Id = id;
            return tween;
        }

        /// <summary>Sets the <see cref="Tween.Target"/>.</summary>
        public T On(object target)
        {
            tween.Target = target;
            return tween;
        }

        public T OnStart(Action action)
        {
            tween.Started += action;
            return tween;
        }

        public T OnUpdate(Action action)
        {
            tween.Updated += action;
            return tween;
        }

        /// <summary>Runs when the tween reaches its end; not when it is killed.</summary>
        public T OnComplete(Action action)
        {
            tween.Completed += action;
            return tween;
        }
    }
}
