/*
 * Each class gives a clip's event its own operation and hands it to a replay method of the base
 * class, which stops the old sound before starting it again. The method chosen decides whether
 * that stop goes by sound or by node.
 */
namespace OrvexStudio.MobileGames.Lumora;

public sealed class BumperCarsAnimationEvents : SoloSoundPlayer
{
    [Operation] public void PlayBumpingSounds() => Replay();
}

public sealed class PhotoBoothAnimationEvents : SoloSoundPlayer
{
    [Operation] public void PlaySnapShotSound() => Replay();
}

public sealed class CarsDecorativeAnimationAudioPlayer : SoloSoundPlayer
{
    [Operation] public void PlayCarsSound() => Replay();
}

public sealed class EagleDecorativeAnimationAudioPlayer : SoloSoundPlayer
{
    /// <summary>
    /// The sound moves with its source node instead of being played at it.
    /// </summary>
    [Operation] public void PlayEagleSound() => Replay(follows: true);
}

public sealed class CowsLambsDecorativeAnimationAudioPlayer : SoloSoundPlayer
{
    [Operation] public void PlayCowLambSound() => Replay();
}

public sealed class FishingAnimationAudioController : SoloSoundPlayer
{
    [Operation] public void PlayFishingSound() => Replay();
}

public sealed class SnowBallHitAudioPlayer : SoloSoundPlayer
{
    [Operation] public void PlaySnowBallHitSound() => ReplayHere();
}

public sealed class SnowShovelingAudioPlayer : SoloSoundPlayer
{
    [Operation] public void PlaySnowShovelingAudio() => ReplayHere();
}
