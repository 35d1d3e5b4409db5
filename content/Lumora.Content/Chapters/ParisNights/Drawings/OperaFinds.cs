/*
 * Draws six small objects as independent vector drawings that share no state. Each property builds
 * a new drawing with its foot at the origin and its height in negative y. The ground shadow is
 * painted first and the parts follow from back to front, so moving a call changes what hides what.
 */
namespace Lumora.Content.Chapters.ParisNights;

/// <summary>What is sought round the opera and the carousel, each standing on its origin and 55 to 80 high.</summary>
public static class OperaFinds
{
    /// <summary>A masquerade mask on its stick.</summary>
    public static Drawing Mask => new(pen =>
    {
        pen.Shadow(18);
        pen.Tube("M18 0L6 -34", Gold.Shade(0.2), 3);
        pen.Solid("M-30 -56Q-16 -70 0 -56Q16 -70 30 -56Q28 -36 12 -34Q4 -34 0 -42Q-4 -34 -12 -34Q-28 -36 -30 -56Z", Teal, 3,
            inside: () =>
            {
                pen.Fill(Oval(-13, -50, 7, 5) | Oval(13, -50, 7, 5), Inky);
                pen.Line("M-28 -58Q-16 -66 -2 -58M2 -58Q16 -66 28 -58", Gold, 2.2);
            });
        // The feather comes last, so its root covers the mask's right corner.
        pen.Solid("M28 -58Q40 -80 34 -92Q46 -74 30 -54Z", Pink, 1.4);
    });

    /// <summary>A cut-glass bottle of scent with its bulb.</summary>
    public static Drawing Perfume => new(pen =>
    {
        pen.Shadow(18);
        pen.Solid("M-18 0H18L22 -30Q22 -44 0 -46Q-22 -44 -22 -30Z", Pink.Light(0.3), 3,
            inside: () =>
            {
                // The scent is a plain rectangle 22 wide each way, more than the bottle's foot at
                // 18, so it belongs inside the outline.
                pen.Fill("M-22 -22H22V0H-22Z", Pink.Shade(0.1));
                pen.Line("M-10 -40V-4M10 -40V-4", White.Alpha(0.6), 2);
            });
        pen.Cylinder(0, -46, 6, 8, Gold);
        pen.Tube("M6 -52Q20 -58 22 -66", Inky.Light(0.3), 2);
        // Drawn after the tube to hide its end at 22, -66, which falls within the bulb's radius.
        pen.Solid(Circle(26, -70, 7), Purple, 1.6);
        pen.Shine("M-14 -36q-2 10 0 18");
    });

    /// <summary>Three macarons stacked, pink, mint and lemon.</summary>
    public static Drawing Macaron => new(pen =>
    {
        pen.Shadow(20);
        // Each macaron is 22 high but they are 20 apart, so each sinks 2 into the one below. The
        // list must run from the bottom up for the upper one to cover the join.
        foreach (var (y, hue) in new[] { (-2, Pink), (-22, Mint), (-42, Yellow) })
        {
            pen.Solid(Rounded(-20, y - 10, 40, 10, 5), hue, 2);
            pen.Flat(Rectangle(-18, y - 14, 36, 4), Cream, 1.2);
            pen.Solid(Rounded(-20, y - 22, 40, 10, 5), hue, 2);
        }

        pen.Shine("M-12 -58h10", 2);
    });

    /// <summary>A red rose with two leaves.</summary>
    public static Drawing Rose => new(pen =>
    {
        pen.Shadow(12);
        pen.Tube("M0 0C-4 -20 4 -36 0 -50", Green.Shade(0.2), 3);
        pen.Solid("M0 -22Q-18 -30 -20 -16Q-8 -12 0 -22Z", Green, 1.6);
        pen.Solid("M0 -32Q16 -40 18 -28Q8 -24 0 -32Z", Green, 1.6);
        // The bloom reaches down past the stem's tip at -50 and hides it, so it is drawn after the
        // stem.
        pen.Solid(Puff(0, -60, 16, 14, 5, 3), Red, 2.4, inside: () =>
            pen.Line("M-8 -60q8 -10 14 -2q-4 8 -10 4q0 -6 4 -6", Red.Shade(0.4), 1.8));
    });

    public static Drawing Croissant => new(pen =>
    {
        pen.Shadow(24);
        pen.Solid("M-34 -14Q-30 -40 0 -46Q30 -40 34 -14Q24 -10 20 -22Q10 -32 0 -32Q-10 -32 -20 -22Q-24 -10 -34 -14Z", Gold, 3,
            inside: () => pen.Line("M-22 -36l6 12M-8 -44l2 14M8 -44l-2 14M22 -36l-6 12", Orange.Shade(0.3), 2));
        pen.Shine("M-18 -38q10 -6 20 -6", 2.4);
    });

    /// <summary>A tall silk hat with a ribbon.</summary>
    public static Drawing TopHat => new(pen =>
    {
        pen.Shadow(22);
        pen.Flat(Oval(0, -8, 30, 9), Inky.Light(0.15), 2.4);
        // The crown hides the middle of the brim and widens from 19 to 21 at the top; the ribbon
        // is 22 each way to reach both edges.
        pen.Cylinder(0, -10, 19, 52, Inky.Light(0.15), 21, inside: () => pen.Fill(Rectangle(-22, -22, 44, 9), Red.Shade(0.2)));
        pen.Shine("M-12 -54v26", 3, 0.4);
    });
}
