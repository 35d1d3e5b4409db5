namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Where a prop's choreography stands. Playing it when idle starts it anew; when running, changes nothing.</summary>
public enum PlaybackState
{
    /// <summary>Never started, or finished.</summary>
    Idle,
    Running,
    Paused,
}
