/*
 * Paints the pictures used around play: boosters, slots, the pointing hand, the mouse and small
 * signs. Each property wraps a paint delegate in Icon, which enlarges it about the origin, so
 * coordinates here are in the small unscaled frame with y growing downwards. Later calls paint
 * over earlier ones, so the order inside a delegate is the stacking order. Motifs shared by
 * several icons live in the private Paint methods, which take colours, a position or a bend from
 * the caller.
 */
using static Lumora.Content.Interface.Lacquer;

namespace Lumora.Content.Interface;

public static partial class Icons
{
    public static Drawing NiloBooster => Icon(pen =>
    {
        pen.Tube("M-20 36Q0 48 20 36M12 42l6 11", Teal, 9, 2.4);
        using (pen.At(0, 36, 0.96))
            Fox.PaintHead(pen, new FoxPose { Mouth = FoxMouth.Laugh });
    });

    public static Drawing ShineBooster => Icon(pen =>
    {
        PaintMagnifier(pen, Gold, Coral);
        pen.Fill(Sparkle(-9, -9, 23), Snow);
        pen.Twinkle(38, -32, 14);
        pen.Twinkle(-40, 34, 11);
    });

    public static Drawing UndoBooster => Icon(pen =>
    {
        // The cast is required: Plump extends Shape, and C# does not convert a string to the
        // receiver of an extension method.
        pen.Candy(((Shape)"M-44 -12L-9 -43V-25C52 -29 56 42 -4 42Q-14 33 -4 25C25 23 23 -3 -9 1V19Z").Plump(1.5), Yellow);
        pen.Shine("M-33 -13l16 -14M0 -18q14 0 22 7", 4, 0.85);
    });

    public static Drawing ExtraTimeBooster => Icon(pen =>
    {
        PaintStopwatch(pen, Orange);
        PaintPlus(pen, 32, 30);
    });

    public static Drawing Magnifier => Icon(pen =>
    {
        PaintMagnifier(pen, Silver, Purple);
        pen.Shine("M-26 -10q1 -14 15 -17", 5, 0.95);
    });

    public static Drawing ExtraSlot => Icon(pen =>
    {
        pen.Candy(Rounded(-44, -44, 84, 84, 20), 0xEBA85C);
        pen.Well(Rounded(-33, -33, 62, 60, 13), Cream, Wood.Outline, 6);
        pen.Fill(Sparkle(-3, -2, 19), Gold);
        PaintPlus(pen, 30, 30);
    });

    public static Drawing FullRack => Icon(pen =>
    {
        pen.Candy(Rounded(-72, -24, 144, 58, 15), 0xEBA85C, 4);
        // Left edges fall at -64, -20 and 24. Each well is 40 wide, so their centres are -44, 0
        // and 44, the x positions of the three pieces painted next.
        for (var slot = -1; slot <= 1; slot++)
            pen.Well(Rounded(slot * 44 - 20, -16, 40, 40, 9), Cream, Wood.Outline, 4);
        pen.Solid(Shapes.Heart(-44, 5, 15), Rose, 2, 2);
        pen.Solid(Shapes.Star(0, 5, 13, 7).Plump(1.5), Yellow, 2, 2);
        pen.Solid(Circle(44, 5, 12), Blue, 3, 2);
        PaintAlert(pen, 62, -26);
    });

    /// <summary>Its origin is the fingertip.</summary>
    public static Drawing Hand => Icon(pen => PaintHand(pen, 0));

    /// <summary>
    /// A bend of 9 lowers the fingertip by 9 while the rest of the hand stays put, so swapping with
    /// Hand reads as a press.
    /// </summary>
    public static Drawing PressingHand => Icon(pen => PaintHand(pen, 9));

    public static Drawing Mouse => Icon(pen => PaintMouse(pen, White, Steel));

    public static Drawing MouseClick => Icon(pen =>
    {
        PaintMouse(pen, Yellow, Steel);
        pen.Tube("M-34 -42l-8 -7M-22 -51l-4 -9M-40 -28l-10 -1", Yellow, 3.5, 2);
    });

    public static Drawing MouseWheel => Icon(pen =>
    {
        PaintMouse(pen, White, Orange);
        pen.Tube("M42 -20l9 -11l9 11M42 -2l9 11l9 -11", Yellow, 6, 2.5);
    });

    /// <summary>Points down.</summary>
    public static Drawing Arrow => Icon(pen =>
    {
        pen.Candy(((Shape)"M-14 -42H14V0H34L0 42L-34 0H-14Z").Plump(4), Yellow, 6);
        pen.Shine("M-9 -36V-6", 4.5);
    });

    /// <summary>
    /// The bare strokes enclose no area until Widened makes them 17 thick. Scaled acts on the
    /// finished Drawing, after Icon's 1.6, giving 1.12 overall.
    /// </summary>
    public static Drawing Miss => Icon(pen => pen.Candy(((Shape)"M-20 -20L20 20M20 -20L-20 20").Widened(17), Red, 3)).Scaled(0.7);

    /// <summary>
    /// The crop is a fixed square about the origin, which keeps the ring's centre in the middle
    /// although the dots differ in size. The largest dot reaches (36 + 11.3) × 1.6, about 76, so it
    /// fits within 80.
    /// </summary>
    public static Drawing Spinner => Icon(pen =>
    {
        // Radii grow from 5 to 11.3 while the rim fades from VioletRim to Snow. Dividing by 7.0
        // matters: with an integer 7 the first seven dots would all get a mix of 0.
        for (var dot = 0; dot < 8; dot++)
            pen.Flat(Circle(Spot.Around(dot * 45, 36), 5 + dot * 0.9), Violet, 2, VioletRim.Mix(Snow, dot / 7.0));
    }).Cropped(-80, -80, 160, 160);

    private static void PaintMagnifier(Pen pen, Hue rim, Hue handle)
    {
        // The neck starts under the rim, whose edge crosses this diagonal near 16.5, so painting
        // the rim afterwards hides the joint.
        pen.Tube("M14 14L22 22", rim, 9, EDGE);
        pen.Tube("M25 25L40 40", handle, 15, EDGE);
        pen.Candy(Circle(-9, -9, 36), rim, 3);
        pen.Flat(Circle(-9, -9, 26), rim, 2.5, Wash.Down(0x4FB6F5, 0xD6FAFF));
    }

    private static void PaintPlus(Pen pen, double x, double y)
    {
        // The offset lasts until the method returns, so the caller's later painting is not
        // shifted.
        using var place = pen.At(x, y);
        pen.Flat(Circle(0, 0, 20), Apple, 2.5, White);
        pen.Fill(Circle(0, 0, 16), Wash.Down(Apple.Light(), Apple.Shade(0.2)));
        pen.Line("M-8 0H8M0 -8V8", White, 6);
    }

    private static void PaintAlert(Pen pen, double x, double y)
    {
        using var place = pen.At(x, y);
        pen.Flat(Circle(0, 0, 20), Red, 2.5, White);
        pen.Fill(Circle(0, 0, 16), Wash.Down(Red.Light(), Red));
        // The second stroke is only 0.1 long; the 5.5 line width turns it into the dot.
        pen.Line("M0 -9V1M0 9v0.1", White, 5.5);
    }

    /// <summary>
    /// Shortens the index finger from its tip: the top moves to bend and the height shrinks
    /// equally, so its base stays at 62. Bend must stay below 62.
    /// </summary>
    private static void PaintHand(Pen pen, double bend)
    {
        using var tilt = pen.At(0, 0, turn: -22);
        // Joined into one shape so that a single outline runs round the whole hand. That swallows
        // the edges between fingers, which the crease lines below put back.
        var glove = Rounded(-9, bend, 18, 62 - bend, 9) | Rounded(7, 29, 16, 36, 8) | Rounded(21, 33, 15, 34, 7.5)
            | Rounded(34, 39, 14, 32, 7) | Rounded(-9, 48, 57, 44, 21) | Polyline((-23, 54), (2, 78)).Widened(18);
        pen.Fill(glove.Moved(2, 6), Night.Alpha(0.25));
        pen.Solid(glove, 0xFBF8FF, 6, EDGE);
        pen.Line("M8 36V50M22 39V52M35 44V55", Lilac.Outline, 2.4);
        pen.Candy(Rounded(-6, 86, 50, 17, 7), Teal, 3);
    }

    private static void PaintMouse(Pen pen, Hue leftButton, Hue wheel)
    {
        pen.Solid(Rounded(-31, -46, 62, 92, 30), 0xFBF8FF, 6, EDGE, () =>
        {
            // Overshoots the body's rounded corner and relies on being painted inside Solid's
            // callback to be cut to the outline.
            pen.Fill(Rectangle(-32, -48, 32, 44), leftButton);
            pen.Line("M0 -46V-4M-32 -4H32", Lilac.Outline, 2.5);
        });
        pen.Candy(Rounded(-7, -36, 14, 25, 7), wheel, 2);
    }
}
