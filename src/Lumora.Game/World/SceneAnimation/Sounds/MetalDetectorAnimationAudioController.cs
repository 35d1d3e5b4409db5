/*
 * Enabling starts a repeating tween that plays the sound at this node, and disabling kills it, so
 * each enable counts its first period afresh.
 */
namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Beeps after every period while it is enabled.</summary>
public sealed class MetalDetectorAnimationAudioController : Component
{
    private Tween? _audioPlayTween;

    [Authored] public string MetalDetectorSound { get; init; } = "";
    [Authored] public float SecondPerAudio { get; init; } = 3;

    protected override void OnEnable() =>
        _audioPlayTween = Tween.Every(SecondPerAudio, () => Mixer.Current.PlayAt(MetalDetectorSound, Node)).Unscaled();

    protected override void OnDisable() => _audioPlayTween?.Kill();
}
