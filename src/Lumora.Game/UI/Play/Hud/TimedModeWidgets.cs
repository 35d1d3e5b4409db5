namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Scales its node by whether standard chapters have a time limit at all.</summary>
public sealed class TimedModeScaleController(float timedModeScaleFactor = 1, float standardModeScaleFactor = 1) : Component
{
    private Vector2 _initialScale;

    protected override void OnCreate() => _initialScale = Node.LocalScale;

    protected override void OnEnable() => Node.LocalScale =
        _initialScale
        * (RemoteConfigController.DoesStandardGameModeHaveTimeLimit.Value ? timedModeScaleFactor : standardModeScaleFactor);
}

/// <summary>Switches its node off, each time it is enabled, unless the game's timed mode is as it wants.</summary>
public sealed class TimedModeVisibilityController(TimedModeVisibilityController.VisibilityBehaviour showWhen) : Component
{
    public enum VisibilityBehaviour { CountdownIsEnabled = 0, CountdownIsDisabled = 10 }

    protected override void OnEnable() =>
        Node.IsActive = RemoteConfigController.DoesStandardGameModeHaveTimeLimit.Value
            == (showWhen == VisibilityBehaviour.CountdownIsEnabled);
}
