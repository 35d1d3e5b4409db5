namespace Lumora.Engine.Tweening;

// Tweens of plain values. Those of nodes and pictures are extensions of what they change.
public abstract partial class Tween
{
    /// <summary>Calls <paramref name="action"/> once, after a wait.</summary>
    public static Tween After(float seconds, Action action) => Idle(seconds).OnComplete(action);

    /// <summary>Changes nothing and takes its time.</summary>
    public static Tween Idle(float seconds) => Custom(seconds, static () => static _ => { });

    /// <summary>Calls <paramref name="action"/> after every period, until killed.</summary>
    public static Tween Every(float seconds, Action action) => new Sequence().Wait(seconds).Call(action).Loop();

    /// <summary>
    /// The general form: <paramref name="begin"/> runs when the tween starts, reads what it needs and returns the action that
    /// shows eased progress from 0 to 1.
    /// </summary>
    public static Tween Custom(float duration, Func<Action<float>> begin) => new CustomTween(duration, begin);

    public static Tween Value(float from, float to, float duration, Action<float> set) => Value(() => from, to, duration, set);

    public static Tween Value(Func<float> get, float to, float duration, Action<float> set) =>
        Between(get, to, duration, set, float.Lerp);

    public static Tween Value(Func<Vector2> get, Vector2 to, float duration, Action<Vector2> set) =>
        Between(get, to, duration, set, Vector2.Lerp);

    public static Tween Value(Func<Color> get, Color to, float duration, Action<Color> set) =>
        Between(get, to, duration, set, Color.Lerp);

    /// <summary>Counts through whole numbers; <paramref name="set"/> hears only of changes.</summary>
    public static Tween Count(int from, int to, float duration, Action<int> set) => Custom(duration, () =>
    {
        int? shown = null;
        return t =>
        {
            var value = (int)Math.Round(double.Lerp(from, to, t));
            if (value != shown)
                set((shown = value).Value);
        };
    });

    /// <summary>Tweens a value of any type that <paramref name="blend"/> can mix.</summary>
    public static Tween Between<T>(Func<T> get, T to, float duration, Action<T> set, Func<T, T, float, T> blend) =>
        Custom(duration, () =>
        {
            var from = get();
            return t => set(t == 1 ? to : blend(from, to, t));
        });

    /// <summary>Kills the tweens of a target, and the sequences that change nothing else.</summary>
    public static void KillOn(object target, bool complete = false) =>
        App.System<TweenSystem>().Kill(static (tween, target) => tween.IsOn(target), target, complete);

    public static void KillById(string id, bool complete = false) =>
        App.System<TweenSystem>().Kill(static (tween, id) => tween.Id == id, id, complete);

    /// <summary>Kills every running or paused tween but those with one of these ids. Kept tweens at rest stay usable.</summary>
    public static void KillAllBut(params string[] ids) => App.System<TweenSystem>().Kill(
        static (tween, ids) => !tween.IsComplete && !ids.Contains(tween.Id), ids, complete: false);

    private sealed class CustomTween : Tween
    {
        private readonly Func<Action<float>> _begin;
        private Action<float>? _show;

        public CustomTween(float duration, Func<Action<float>> begin)
            : base(Ease.OutQuad)
        {
            Duration = duration > 0 ? duration : 0;
            _begin = begin;
        }

        private protected override void Begin() => _show = _begin();

        private protected override void Show(float easedProgress, bool silently) => _show?.Invoke(easedProgress);
    }
}
