namespace Lumora.Engine.Tweening;

/// <summary>Advances an app's tweens once a frame, oldest first.</summary>
internal sealed class TweenSystem : AppSystem
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Kill(Predicate<Tween> matches, bool complete)
    {
        // A copy: whoever awaits one of them continues inline and may start others.
        foreach (var tween in _tweens.FindAll(tween => !IsSpent(tween) && matches(tween)))
            tween.Kill(complete && !tween.IsOrphaned);
    }

    protected internal override void OnFrame()
    {
        // Tweens made during this step start with the next one.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (IsSpent(tween))
                continue;
            if (tween.IsOrphaned)
                tween.Kill();
            else if (tween.IsPlaying)
                tween.Advance(tween.IsUnscaled ? Clock.UnscaledDelta : Clock.Delta);
        }

        _tweens.RemoveAll(IsSpent);
    }

    private static bool IsSpent(Tween tween) => !tween.IsActive || tween.Parent is not null;
}
