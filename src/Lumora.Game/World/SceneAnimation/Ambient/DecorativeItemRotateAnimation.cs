namespace OrvexStudio.MobileGames.Lumora;

/// <summary>A decoration that swings to an angle and back without end.</summary>
public sealed class DecorativeItemRotateAnimation : Component
{
    private Tween? _swing;

    [Authored] public required Node RotatingTransform { get; init; }
    [Authored] public float RotationDuration { get; init; }
    [Authored] public float RotationAngle { get; init; }
    [Authored] public float InitialAngle { get; init; }

    /// <summary>A rest before every other pair of swings, and after the ones between.</summary>
    [Authored] public float Delay { get; init; }

    /// <summary>Goes on from where it was stopped: a decoration that comes into view again makes nothing new.</summary>
    [Operation]
    public void PlayRotateAnimation()
    {
        if (_swing is { IsActive: true })
        {
            _swing.Resume();
            return;
        }

        _swing = new Sequence()
            .Wait(Delay)
            .Then(RotatingTransform.TurnTo(RotationAngle, RotationDuration).Eased(Ease.Linear))
            .Then(RotatingTransform.TurnTo(InitialAngle, RotationDuration).Eased(Ease.Linear))
            .BackAndForth();
    }

    /// <summary>Leaves the decoration at the angle it has.</summary>
    [Operation]
    public void StopRotateAnimation() => _swing?.Pause();
}
