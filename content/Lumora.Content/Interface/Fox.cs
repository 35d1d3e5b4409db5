/*
 * Paints a fox from a FoxPose as jointed parts. Paint lifts the whole figure by the hop, then lays
 * down tail, body, head, prop and arms, so that the paws end up in front of what they hold. Parts
 * that turn first move the pen to their joint in a using scope, which makes them pivot there and
 * restores the pen afterwards. PaintHead and PaintArm can also be used without the rest of the
 * figure.
 */
namespace Lumora.Content.Interface;

/// <summary>Paints Nilo in any pose, 150 tall, standing on the origin.</summary>
internal static class Fox
{
    private const double EDGE = 2.1;

    private static readonly Hue s_fur = 0xFF8E3C;
    private static readonly Hue s_socks = 0x6B4468;

    public static void Paint(Pen pen, FoxPose pose)
    {
        // Y runs down, so a positive hop needs a negative offset to lift him.
        using var hop = pen.At(0, -pose.Hop);
        PaintTail(pen, pose.TailSwing);
        PaintBody(pen, pose.Hop);
        using (pen.At(0, -62, turn: pose.HeadTilt))
            PaintHead(pen, pose);
        if (pose.Prop is { } prop)
            pen.Draw(prop);
        PaintArm(pen, (-19, -49), pose.LeftPaw, points: false);
        if (pose.HasRightArm)
            PaintArm(pen, (19, -49), pose.RightPaw, pose.Points);
    }

    /// <summary>The head alone, with its chin on the origin.</summary>
    public static void PaintHead(Pen pen, FoxPose pose)
    {
        // The head is drawn with its lowest point near y -30, so moving it down by 33 brings the
        // chin to the origin. Paint then turns it about the neck at y -62.
        using var chin = pen.At(0, 33);
        // The ears go first so that the head covers their roots.
        pen.BothSides(() => PaintEar(pen, pose.EarDroop));
        Shape head = "M-42 -66C-40 -86 -24 -94 -8 -95Q-8 -101 -2 -104Q-2 -99 2 -97Q5 -101 10 -101Q8 -98 9 -95"
            + "C26 -93 40 -86 42 -66Q46 -59 54 -56Q50 -53 46 -53L50 -46"
            + "C30 -25 -30 -25 -50 -46L-46 -53Q-50 -53 -54 -56Q-46 -59 -42 -66Z";
        pen.Solid(head, s_fur, 3.5, EDGE, () =>
        {
            pen.Fill(head, Wash.Down(s_fur.Light(0.18), s_fur, s_fur));
            pen.Fill("M-56 -56Q-40 -57 -34 -69C-25 -83 -7 -75 0 -56C7 -75 25 -83 34 -69Q40 -57 56 -56V-20H-56Z", Cream.Light());
        });
        pen.Fill(Sparkle(0, -82, 9), 0xFFF6B0);
        pen.Fill(Oval(-32, -47, 6.5, 4) + Oval(32, -47, 6.5, 4), Blush.Alpha(0.5));
        // A wink is split here into an open eye on the left and a joyful one on the right, so
        // PaintEye is never given Wink.
        PaintEye(pen, -19, pose.Eyes == FoxEyes.Wink ? FoxEyes.Open : pose.Eyes);
        PaintEye(pen, 19, pose.Eyes == FoxEyes.Wink ? FoxEyes.Joy : pose.Eyes);
        PaintMuzzle(pen, pose.Mouth);
    }

    private static void PaintTail(Pen pen, double swing)
    {
        using var root = pen.At(-14, -18, turn: swing, flip: true);
        pen.Solid("M0 6C44 22 78 -10 60 -62C54 -46 36 -48 24 -36C16 -28 16 -14 0 -12Z", s_fur, 5, EDGE,
            () => pen.Fill("M28 -46L38 -30L42 -38L50 -23L54 -32L68 -20L80 -70H30Z", Cream.Light()));
    }

    private static void PaintBody(Pen pen, double hop)
    {
        pen.BothSides(() =>
        {
            // The legs swing as he rises: a hop of 10 turns the hip by -24 degrees.
            using var hip = pen.At(12, -18, turn: -hop * 2.4);
            pen.Solid("M-8 -4H9V7Q17 9 16 14Q15 18 8 18H-3Q-8 18 -8 12Z", s_socks, 2, EDGE);
            pen.Line("M6 14v3M11 14v3", s_socks.Light(0.35), 1.2);
        });
        pen.Solid("M-16 -66C-27 -48 -31 -26 -24 -15Q0 -5 24 -15C31 -26 27 -48 16 -66Z", s_fur, 5, EDGE,
            () => pen.Fill(Oval(0, -28, 15, 20), Cream.Light()));
        pen.Solid("M5 -55L17 -57Q22 -44 21 -32L8 -31Q9 -44 5 -55Z", Teal, 2, EDGE, () => pen.Line("M4 -37H24", Yellow, 2.5));
        pen.Solid("M-22 -66H22Q27 -60 22 -55Q0 -44 -22 -55Q-27 -60 -22 -66Z", Teal, 2.5, EDGE);
    }

    public static void PaintArm(Pen pen, Spot shoulder, Spot paw, bool points)
    {
        // The elbow is the midpoint pushed 4 units away from the body and 2 down. A shoulder at
        // (19, -49) and a paw at (31, -32) give (29, -38.5).
        var elbow = shoulder.Toward(paw, 0.5) + new Spot(Math.Sign(shoulder.X) * 4, 2);
        var arm = Curve(shoulder, elbow, paw).Widened(12.5);
        // Extends the line from shoulder to paw by 13 units. It matters just for a pointing hand,
        // whose paw must not lie on the shoulder, because the distance is a divisor.
        var fingertip = paw + (paw - shoulder) * (13 / (paw - shoulder).Length);
        var hand = points ? Circle(paw, 7.6) | Polyline(paw, fingertip).Widened(5.5) : Circle(paw, 7.6);
        // The fur is laid without an edge, and the outline follows with the shoulder clipped out,
        // so no line crosses the joint between arm and body.
        pen.Solid(arm, s_fur, 2.5, 0);
        using (pen.ClipOut(Circle(shoulder + new Spot(0, -1), 7.6)))
            pen.Line(arm, s_fur.Outline, EDGE);
        pen.Solid(hand, s_socks, 2, EDGE);
    }

    private static void PaintEar(Pen pen, double droop)
    {
        using var root = pen.At(24, -78, turn: droop);
        pen.Solid("M17 12Q30 -16 21 -40Q-6 -30 -16 -8Z", s_fur, 3, EDGE, () =>
        {
            pen.Fill("M13 4Q20 -12 17 -25Q3 -19 -4 -8Z", Cream);
            pen.Fill("M11 0Q15 -9 14 -17Q6 -13 2 -6Z", Pink.Light(0.2));
            pen.Fill("M-2 -34L8 -27L13 -31L19 -25L30 -28V-44H0Z", s_socks);
        });
    }

    private static void PaintEye(Pen pen, double x, FoxEyes eyes)
    {
        using var centre = pen.At(x, -60);
        // Closed eyes are a single curve, so they return before the pupil and highlights are
        // painted.
        if (eyes is FoxEyes.Joy or FoxEyes.Shut)
        {
            pen.Line(eyes == FoxEyes.Joy ? "M-8 3Q0 -10 8 3" : "M-8 1Q0 8 8 1", Pupil, 3);
            return;
        }

        // Both eyes shift the same way, to the right and up, so they look at one point. The brows
        // are drawn outside this scope and stay put.
        var glance = eyes == FoxEyes.Wondering ? new Spot(2, -2.5) : default;
        using (pen.At(glance))
        {
            pen.Flat(Oval(0, 0, 8.2, 10.2), Pupil, 0,
                inside: () => pen.Fill(Oval(0, 7, 6.5, 5.5), Wash.Down(0x1B6E8C, 0x35D0C0)));
            pen.Fill(Circle(-2.6, -4, 3.5) + Circle(3.2, 2.6, 1.5), White);
        }

        if (eyes == FoxEyes.Tearful)
        {
            pen.Line(x < 0 ? "M-9 -13Q-1 -13 6 -19" : "M9 -13Q1 -13 -6 -19", s_fur.Outline, 2.2);
            pen.Fill(Oval(0, 9, 9, 2.8), Sky.Alpha(0.9));
            // The sign of x tells the eyes apart; just the right one sheds a tear.
            if (x > 0)
                pen.Solid("M9 9Q16 19 12 22Q4 25 5 18Q6 14 9 9Z", Sky, 1.5, 1.2);
        }
        else if (eyes == FoxEyes.Wondering)
        {
            pen.Line(x < 0 ? "M-6 -16H6" : "M-5 -19Q2 -24 9 -18", s_fur.Outline, 2.2);
        }
    }

    private static void PaintMuzzle(Pen pen, FoxMouth mouth)
    {
        // A laugh does not return here: it also takes the default line of the switch below, which
        // draws the smile over the top of the open mouth.
        if (mouth == FoxMouth.Laugh)
        {
            pen.Flat("M-8 -44Q-3 -42 0 -46Q3 -42 8 -44C7 -31 -7 -31 -8 -44Z", 0x9E2C4E, 1.5,
                inside: () => pen.Fill(Oval(0, -35, 5.5, 4), Pink));
        }

        pen.Line(mouth switch
        {
            FoxMouth.Frown => "M0 -48v4M-6 -39Q0 -46 6 -39",
            FoxMouth.Hum => "M0 -48v4M-4 -42Q2 -44 7 -41",
            _ => "M-10 -46q5 6 10 -2q5 8 10 2",
        }, Pupil, 1.8);
        pen.Fill("M-5.5 -53Q0 -56 5.5 -53Q4 -47 0 -47T-5.5 -53Z", Pupil);
        pen.Fill(Oval(-1.5, -52.6, 1.8, 0.9), White.Alpha(0.8));
    }
}
