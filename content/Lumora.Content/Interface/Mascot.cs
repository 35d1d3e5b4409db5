/*
 * Builds the fox's drawings from a few base poses. A property takes a base, alters a copy through
 * a with expression, and hands it to Posed, which paints it enlarged and cuts it to the common
 * frame. The guiding figures also pass through Outlined, which lays two flat silhouettes behind
 * them. Their right arm is left out of the body and drawn separately, so that it can turn freely.
 */
using System.Runtime.CompilerServices;

namespace Lumora.Content.Interface;

/// <summary>Nilo the fox. All poses share one frame, so that one can replace another without a jump.</summary>
public static class Mascot
{
    /// <summary>
    /// Used for both the body and the loose arm; they fit together only while they share it.
    /// </summary>
    private const double ENLARGEMENT = 2.1;

    private static readonly FoxPose s_waving = new() { Mouth = FoxMouth.Laugh, RightPaw = (54, -68), HeadTilt = -5 };

    private static readonly FoxPose s_cheering =
        new() { Eyes = FoxEyes.Joy, Mouth = FoxMouth.Laugh, LeftPaw = (-57, -72), RightPaw = (57, -72) };

    private static readonly FoxPose s_pointing =
        new() { Mouth = FoxMouth.Laugh, RightPaw = (54, -52), LeftPaw = (-24, -30), Points = true, HeadTilt = -6 };

    private static readonly FoxPose s_sad = new()
    {
        Eyes = FoxEyes.Tearful,
        Mouth = FoxMouth.Frown,
        EarDroop = 42,
        TailSwing = -14,
        HeadTilt = 4,
        LeftPaw = (-8, -32),
        RightPaw = (8, -32),
    };

    private static readonly FoxPose s_thinking =
        new() { Eyes = FoxEyes.Wondering, Mouth = FoxMouth.Hum, HeadTilt = -8, RightPaw = (17, -65), LeftPaw = (-4, -35) };

    /// <summary>
    /// The magnifier's position is written out here, not computed from RightPaw. A variant that
    /// moves the paw needs a matching Prop.
    /// </summary>
    private static readonly FoxPose s_searching = new()
    {
        Eyes = FoxEyes.Open,
        HeadTilt = -4,
        RightPaw = (42, -42),
        Prop = new(pen => pen.Draw(Icons.Magnifier, 59, -64, 0.36, 82)),
    };

    public static Drawing Happy => Posed(s_waving);

    public static Drawing Happy2 => Posed(s_waving with { RightPaw = (58, -58), HeadTilt = -2, TailSwing = 7, EarDroop = 5 });

    /// <summary>
    /// Differs from Happy in the eyes alone, so switching between the two moves nothing else.
    /// </summary>
    public static Drawing Blinking => Posed(s_waving with { Eyes = FoxEyes.Joy });

    public static Drawing Cheering => Posed(s_cheering with { LeftPaw = (-55, -60), RightPaw = (55, -60), EarDroop = 7 });

    /// <summary>
    /// Keeps the base's raised paws at -72, where Cheering lowers them to -60, so alternating the
    /// two pumps the arms as he hops.
    /// </summary>
    public static Drawing Cheering2 => Posed(s_cheering with { Hop = 9, TailSwing = -10, HeadTilt = 3 });

    public static Drawing Pointing => Posed(s_pointing);

    public static Drawing Pointing2 => Posed(s_pointing with { RightPaw = (60, -53), Eyes = FoxEyes.Wink, TailSwing = 7 });

    /// <summary>Without his right arm, which is <see cref="GuidingArm"/>.</summary>
    public static Drawing Guiding => Outlined(Posed(s_pointing with { HasRightArm = false }));

    public static Drawing Guiding2 =>
        Outlined(Posed(s_pointing with { HasRightArm = false, Eyes = FoxEyes.Wink, TailSwing = 7 }));

    /// <summary>Points right from a shoulder on the origin, to be turned at whatever he shows.</summary>
    public static Drawing GuidingArm => new(pen =>
    {
        // The paw is 52 from the shoulder, so the arm reaches about 109 once enlarged. No crop is
        // applied, as the shared frame is meant for the whole body.
        using (pen.At(0, 0, ENLARGEMENT))
            Fox.PaintArm(pen, (0, 0), (52, 0), points: true);
    });

    /// <summary>Goes behind the body, so that arm and body share one edge.</summary>
    public static Drawing GuidingArmEdge => Outlined(GuidingArm);

    public static Drawing Sad => Posed(s_sad);

    public static Drawing Sad2 => Posed(s_sad with { Eyes = FoxEyes.Shut, EarDroop = 48, HeadTilt = 6 });

    public static Drawing Thinking => Posed(s_thinking);

    public static Drawing Thinking2 => Posed(s_thinking with { TailSwing = 8, EarDroop = 8, HeadTilt = -10 });

    public static Drawing Searching => Posed(s_searching);

    public static Drawing Searching2 => Posed(s_searching with { Eyes = FoxEyes.Wondering, HeadTilt = -7, TailSwing = 8 });

    /// <summary>Edged like a sticker, to stand out from a crowded map.</summary>
    private static Drawing Outlined(Drawing figure, [CallerMemberName] string name = "") => new($"Mascot.{name}", pen =>
    {
        // The wider dark silhouette must come first. The white one covers all but its outer 5, and
        // the figure then covers the middle, leaving a white band of 11 inside the dark one.
        PaintSilhouette(pen, figure, Inky, spread: 16);
        PaintSilhouette(pen, figure, White, spread: 11);
        pen.Draw(figure);
    });

    /// <summary>
    /// Grows the figure by painting 24 single-coloured copies, one every 15 degrees, on a circle of
    /// radius spread. Together they cover the figure's outline widened by about that much. Spread
    /// is in final units, since the figure brings its own enlargement.
    /// </summary>
    private static void PaintSilhouette(Pen pen, Drawing figure, Hue hue, double spread)
    {
        var recolour = pen.Recolour;
        // Ignores the incoming colour, so every part of the figure comes out in the one hue.
        pen.Recolour = _ => hue;
        for (var degrees = 0; degrees < 360; degrees += 15)
        {
            var (sin, cos) = Math.SinCos(double.DegreesToRadians(degrees));
            using (pen.At(cos * spread, sin * spread))
                figure.PaintWith(pen);
        }

        // Without this, the figure that Outlined draws last would be a flat patch too.
        pen.Recolour = recolour;
    }

    /// <summary>
    /// Cropping comes after the enlargement, so the frame is in final units: x from -200 to 200, y
    /// from -350 to 10. Raised paws and hops have to fit within it, about 166 pose units above the
    /// origin.
    /// </summary>
    private static Drawing Posed(FoxPose pose, [CallerMemberName] string name = "") => new Drawing($"Mascot.{name}", pen =>
    {
        using (pen.At(0, 0, ENLARGEMENT))
            Fox.Paint(pen, pose);
    }).Cropped(-200, -350, 400, 360);
}
