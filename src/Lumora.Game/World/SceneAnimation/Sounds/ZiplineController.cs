/*
 * The first frame starts a single voice at the quiet level, and the two operations only fade that
 * voice, so the sound is not restarted for a ride.
 */
namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The hum of a zip line: always there, and swelling while someone rides.</summary>
public sealed class ZiplineController : Component
{
    private const float QUIET = 0.01f;
    private const float LOUD = 0.1f;
    private const float FADE_SECONDS = 0.25f;

    private Voice? _voice;

    [Authored] public string ZiplineSound { get; init; } = "";
    [Authored] public required Node SoundEffectPlayPoint { get; init; }

    /// <summary>
    /// Until the first frame has made the voice, a fade does nothing.
    /// </summary>
    [Operation]
    public void FadeIn() => _voice?.FadeTo(LOUD, FADE_SECONDS);

    [Operation]
    public void FadeOut() => _voice?.FadeTo(QUIET, FADE_SECONDS);

    protected override void OnFirstFrame() => _voice = Mixer.Current.PlayAt(ZiplineSound, SoundEffectPlayPoint, QUIET);
}
