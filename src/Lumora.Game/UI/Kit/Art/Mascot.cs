/*
 * Names the sprites of the mascot by pose. Most poses come as a pair, the second key ending in 2,
 * and the guiding pose has arm sprites besides. The shared frame lets one picture replace another
 * without the figure shifting, so a new pose must keep to it.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Nilo's poses, all in one frame with his feet at its lower edge. <see cref="NiloFigure"/> animates them.</summary>
public static class Mascot
{
    public static readonly SpriteName Happy = new("Mascot.Happy");
    public static readonly SpriteName Happy2 = new("Mascot.Happy2");
    /// <summary>
    /// Has no second picture, so code that adds a 2 to a pose's key cannot do so here.
    /// </summary>
    public static readonly SpriteName Blinking = new("Mascot.Blinking");
    public static readonly SpriteName Cheering = new("Mascot.Cheering");
    public static readonly SpriteName Cheering2 = new("Mascot.Cheering2");
    public static readonly SpriteName Pointing = new("Mascot.Pointing");
    public static readonly SpriteName Pointing2 = new("Mascot.Pointing2");
    public static readonly SpriteName Guiding = new("Mascot.Guiding");
    public static readonly SpriteName Guiding2 = new("Mascot.Guiding2");
    /// <summary>
    /// The arm and its edge have sprites of their own, apart from the two Guiding pictures.
    /// </summary>
    public static readonly SpriteName GuidingArm = new("Mascot.GuidingArm");
    public static readonly SpriteName GuidingArmEdge = new("Mascot.GuidingArmEdge");
    public static readonly SpriteName Sad = new("Mascot.Sad");
    public static readonly SpriteName Sad2 = new("Mascot.Sad2");
    public static readonly SpriteName Thinking = new("Mascot.Thinking");
    public static readonly SpriteName Thinking2 = new("Mascot.Thinking2");
    public static readonly SpriteName Searching = new("Mascot.Searching");
    public static readonly SpriteName Searching2 = new("Mascot.Searching2");
}
