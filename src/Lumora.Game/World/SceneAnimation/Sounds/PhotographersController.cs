/*
 * Two operations play one shared shutter sound and differ only in the node it is heard from.
 */
namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The shutters of two photographers, for their clips' events.</summary>
public sealed class PhotographersController : Component
{
    [Authored] public string FlashSound { get; init; } = "";
    /// <summary>
    /// The woman's camera; the second node is the man's.
    /// </summary>
    [Authored] public required Node Flash1Transform { get; init; }
    [Authored] public required Node Flash2Transform { get; init; }

    [Operation]
    public void OnWomanCameraFlash() => Mixer.Current.PlayAt(FlashSound, Flash1Transform);

    [Operation]
    public void OnManCameraFlash() => Mixer.Current.PlayAt(FlashSound, Flash2Transform);
}
