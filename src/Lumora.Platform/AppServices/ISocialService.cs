namespace Lumora.Platform;

/// <summary>The social network's library, which is only told when the game comes to the front.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }

    /// <summary>Calls back when the attempt is over; <see cref="IsInitialized"/> tells how it went.</summary>
    void Initialize(Action attempted);

    void ActivateApp();
}
