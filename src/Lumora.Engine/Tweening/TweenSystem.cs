namespace Lumora.Engine.Tweening;

/// <summary>Advances an app's tweens once a frame, oldest first.</summary>
internal sealed class TweenSystem : AppSystem
{
    private readonly List<Tween> _tweens = [];

    // Pooled lists for the tweens that a kill picks out, one for each kill that runs inside another.
    private readonly Stack<List<Tween>> _spareLists = [];

    private long _step;
    private bool _isStepping;

    public void Add(Tween tween)
    {
        tween.IsListed = true;
        _tweens.Add(tween);
    }

    /// <summary>A tween that starts again while the tweens are being advanced waits for the next step, as a new one does.</summary>
    public void StartAgain(Tween tween)
    {
        if (!tween.IsListed)
            Add(tween);
        tween.HeldStep = _isStepping ? _step : -1;
    }

    /// <param name="matches">Asked with each live tween and the state; static, so that a kill allocates nothing.</param>
    public void Kill<TState>(Func<Tween, TState, bool> matches, TState state, bool complete)
    {
        // A copy: whoever awaits one of them continues inline and may start or kill others.
        var doomed = _spareLists.TryPop(out var spare) ? spare : [];
        try
        {
            foreach (var tween in _tweens)
                if (!IsSpent(tween) && matches(tween, state))
                    doomed.Add(tween);
            foreach (var tween in doomed)
                tween.Kill(complete && !tween.IsOrphaned);
        }
        finally
        {
            doomed.Clear();
            _spareLists.Push(doomed);
        }
    }

    protected internal override void OnFrame()
    {
        // Tweens made during this step start with the next one.
        (_step, _isStepping) = (_step + 1, true);
        try
        {
            for (int i = 0, count = _tweens.Count; i < count; i++)
            {
                var tween = _tweens[i];
                if (IsSpent(tween))
                    continue;
                if (tween.IsOrphaned)
                    tween.Kill();
                else if (tween.IsPlaying && tween.HeldStep != _step)
                    tween.Advance(tween.IsUnscaled ? Clock.UnscaledDelta : Clock.Delta);
            }
        }
        finally
        {
            _isStepping = false;
        }

        _tweens.RemoveAll(Unlist);
    }

    private static bool Unlist(Tween tween)
    {
        if (!IsSpent(tween))
            return false;
        tween.IsListed = false;
        return true;
    }

    private static bool IsSpent(Tween tween) => !tween.IsActive || tween.Parent is not null;
}
