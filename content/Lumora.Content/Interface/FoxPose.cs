namespace Lumora.Content.Interface;

internal enum FoxEyes { Open, Shut, Joy, Wink, Tearful, Wondering }

internal enum FoxMouth { Smile, Laugh, Frown, Hum }

/// <summary>How the fox stands. Paws are placed from the point between his feet; angles are clockwise degrees.</summary>
internal sealed record FoxPose
{
    public FoxEyes Eyes { get; init; }

    public FoxMouth Mouth { get; init; }

    public Spot LeftPaw { get; init; } = (-31, -32);

    public Spot RightPaw { get; init; } = (31, -32);

    public double HeadTilt { get; init; }

    public double EarDroop { get; init; }

    public double TailSwing { get; init; }

    public double Hop { get; init; }

    public bool Points { get; init; }

    public bool HasRightArm { get; init; } = true;

    /// <summary>Painted in front of the body and behind the paws.</summary>
    public Drawing? Prop { get; init; }
}
