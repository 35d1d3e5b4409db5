/*
 * Builds the sitting room furniture and the household things around it, each as a new Drawing
 * whose lambda paints in the cover, pot or shade colour it captured. Large pieces are put together
 * from boxes in plan coordinates, with details laid on a face through a wall scope; smaller ones
 * are flat shapes with y negative upwards. Things resting on a box are placed by projecting a
 * point of its top with Iso.At. Later parts cover earlier ones, so seats come before backs and
 * arms.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Dollhouse;

/// <summary>The soft furniture of the dolls' sitting places, and what lies about them.</summary>
public static class Sitting
{
    public static Drawing Sofa(Hue cover) => new(pen =>
    {
        pen.BoxShadow(-70, -30, 140, 60, 20);
        pen.Box(-70, -30, 0, 140, 60, 30, cover.Shade(0.1));
        pen.Box(-66, -26, 30, 132, 52, 10, cover.Light(0.15));
        pen.Box(-70, -30, 30, 140, 14, 50, cover);
        // The arms are 14 wide, so starting at -70 and 56 makes them flush with both ends of the
        // base, as 56 + 14 = 70.
        foreach (var x in new[] { -70, 56 })
            pen.Box(x, -30, 30, 14, 60, 22, cover.Shade(0.05));
        // Fourteen points of 10 each fill the front's whole width of 140; a wider sofa needs a
        // higher count.
        using (pen.OnLeftWall(-70, 30, 0))
            pen.Fill(Repeat("M0 -4h10l-5 6Z", 14, 10), cover.Shade(0.3));
        // The projected point is the middle of each cushion's lower edge, hence half its width,
        // 14, to the left and its full height, 26, up. Plan y -16 is the front of the backrest,
        // which spans -30 to -16.
        foreach (var (x, hue) in new[] { (-40.0, Cream), (30.0, Yellow) })
            pen.Solid(Rounded(Iso.At(x, -16, 44).X - 14, Iso.At(x, -16, 44).Y - 26, 28, 26, 8), hue, 2, 1.4);
    });

    public static Drawing Armchair(Hue cover) => new(pen =>
    {
        pen.BoxShadow(-32, -30, 64, 60, 18);
        pen.Box(-32, -30, 0, 64, 60, 30, cover.Shade(0.1));
        pen.Box(-28, -26, 30, 56, 52, 10, cover.Light(0.15));
        pen.Box(-32, -30, 30, 64, 14, 56, cover);
        foreach (var x in new[] { -32, 20 })
            pen.Box(x, -30, 30, 12, 60, 24, cover.Shade(0.05));
    });

    /// <summary>A round rag rug, laid flat.</summary>
    public static Drawing Rug(Hue hue) => new(pen =>
    {
        // The floor scope lasts to the end of the lambda, so the rings are laid into the floor's
        // plane together with the ground.
        using var _ = pen.OnFloor();
        pen.Flat(Circle(0, 0, 110), hue, 1.5, inside: () =>
        {
            // A shade of 0 stands for cream instead of a tone of the rug's hue, so only the ring
            // of radius 64 is cream.
            foreach (var (radius, shade) in new[] { (90.0, 0.2), (64, 0.0), (40, 0.25), (16, 0.05) })
                pen.Line(Circle(0, 0, radius), shade == 0 ? Cream : hue.Shade(shade), 9);
        });
    });

    public static Drawing Fireplace => new(pen =>
    {
        pen.BoxShadow(-70, -24, 140, 48, 18);
        pen.Box(-70, -24, 0, 140, 48, 130, Cream.Shade(0.05));
        using (pen.OnLeftWall(-70, 24, 0))
        {
            // The opening starts at 34 and is 72 wide, which centres it at 70 on the 140 wide
            // front. The fire follows in two layers, the smaller yellow flames over the orange.
            pen.Fill(Arch(34, 0, 72, 84), Inky.Light(0.15));
            pen.Fill("M46 0q6 -30 20 -40q-2 16 8 24q6 -14 4 -26q16 16 16 42Z", Orange);
            pen.Fill("M56 0q4 -16 12 -22q2 10 8 12q4 -6 2 -14q8 10 8 24Z", Yellow);
            pen.Fill(Repeat(Rounded(6, -124, 24, 14, 3), 6, 22), Pink.Light(0.3));
        }

        // The mantel rests on the box at z 130 and is 10 thick, so the clock and the vase stand on
        // points projected at z 140. Raising the shelf means changing those heights as well.
        pen.Box(-76, -28, 130, 152, 56, 10, Wood);
        pen.Solid(Rounded(Iso.At(-50, 0, 140).X - 10, Iso.At(-50, 0, 140).Y - 30, 20, 30, 5), Gold, 1.5, 1.3,
            () => pen.Fill(Circle(Iso.At(-50, 0, 140).X, Iso.At(-50, 0, 140).Y - 18, 6), Cream));
        pen.Solid(Rounded(Iso.At(40, 0, 140).X - 8, Iso.At(40, 0, 140).Y - 24, 16, 24, 4), Teal, 1.5, 1.3);
    });

    public static Drawing LaundryBasket => new(pen =>
    {
        pen.Shadow(28);
        pen.Solid(Puff(0, -44, 26, 12, 5, 2), Pink.Light(0.3), 2, 1.4);
        pen.Solid(Rectangle(-4, -54, 26, 10), Sky.Light(0.3), 1.5, 1.3);
        pen.Solid("M-30 -40h60l-6 38q-24 8 -48 0Z", Wood.Light(0.25), 2.5, 1.6,
            () => pen.Line("M-28 -30h56M-26 -20h52M-24 -10h48", Wood.Shade(0.25), 1.4));
    });

    public static Drawing IroningBoard => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 44, 10));
        pen.Tube("M-30 0L24 -60M30 0L-24 -60", Steel, 3);
        // The board reaches down to -54 and so hides the ends of the crossed legs at -60.
        pen.Solid("M-52 -62q0 -10 16 -10h70q24 0 28 10q-4 8 -28 8h-70q-16 0 -16 -8Z", Sky.Light(0.4), 2, 1.5,
            () => pen.Fill(Repeat(Circle(-40, -63, 2.5), 10, 9), Cream));
        pen.Solid("M-4 -74h26q8 0 8 8h-34Z", Lilac, 1.5, 1.3);
    });

    public static Drawing Cushion(Hue hue) => new(pen =>
    {
        pen.Shadow(18);
        pen.Solid("M-20 -4q-4 -18 20 -20q24 2 20 20q-20 8 -40 0Z", hue, 2.5, 1.5, () => pen.Fill(Circle(0, -12, 3), Cream));
    });

    public static Drawing PottedFern(Hue pot) => new(pen =>
    {
        pen.Shadow(18);
        // The fern's origin is 2 below the pot's rim at -28, and the pot is painted afterwards to
        // hide its foot.
        pen.Draw(Plants.Fern(Green), 0, -26, 0.7);
        pen.Solid("M-14 -28h28l-4 28h-20Z", pot, 2, 1.5, () => pen.Fill(Rectangle(-14, -28, 28, 6), pot.Light(0.25)));
    });

    public static Drawing StandardLamp(Hue shade) => new(pen =>
    {
        pen.Shadow(14);
        pen.Solid(Oval(0, -2, 14, 5), Gold, 1.5, 1.3);
        pen.Tube("M0 -2V-130", Gold, 3);
        pen.Solid("M-24 -124l8 -36h32l8 36Z", shade, 2.5, 1.5, () => pen.Fill(Repeat("M-24 -124h6l-3 6Z", 8, 6), Cream));
    });

    public static Drawing Books => new(pen =>
    {
        pen.Shadow(18);
        foreach (var (level, hue) in new[] { (0, Teal), (1, Red), (2, Yellow) })
            pen.Solid(Rounded(-18 + level * 3, -10 - level * 10, 36 - level * 4, 10, 2), hue, 1.5, 1.3);
    });
}
