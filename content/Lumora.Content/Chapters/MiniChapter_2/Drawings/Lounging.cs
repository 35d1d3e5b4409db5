/*
 * Draws what people lie on or shelter under, in colours and with sleepers chosen by the caller.
 * Flat goods are painted on the floor plane and upright ones on a wall plane, while the lounger is
 * built from isometric points. A plane or tilt taken with a using declaration lasts to the end of
 * the callback, so shadows that should not be skewed are painted before it.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.MiniChapter_2;

/// <summary>Shade, shelter and somewhere to lie.</summary>
internal static class Lounging
{
    public static Drawing Towel(Hue hue, Hue? stripe = null) => new(pen =>
    {
        using var _ = pen.OnFloor();
        // The fringe is 116 long and the towel 106, so 5 shows at each end once the towel covers
        // the middle.
        pen.Line(Repeat("M-28 -58v116", 9, 7), hue.Shade(0.3), 1.6);
        pen.Flat(Rounded(-31, -53, 62, 106), hue, 1.2, inside: () =>
            pen.Fill(Repeat(Rectangle(-32, -45, 64, 9), 5, 0, 20), stripe ?? White));
    });

    public static Drawing Blanket(Hue hue) => new(pen =>
    {
        using var _ = pen.OnFloor();
        pen.Flat(Rounded(-60, -60, 120, 120, 5), hue, 1.2, White, () =>
        {
            // Five bars of 13 at steps of 26.7 run from -60 to 59.8 and so fill the width. Where
            // the two translucent sets cross, the colour covers about 80 percent instead of 55,
            // which makes the check.
            pen.Fill(Repeat(Rectangle(-60, -60, 13, 120), 5, 26.7), hue.Alpha(0.55));
            pen.Fill(Repeat(Rectangle(-60, -60, 120, 13), 5, 0, 26.7), hue.Alpha(0.55));
        });
    });

    public static Drawing Sunshade(Hue hue, Hue? other = null) => new(pen =>
    {
        pen.Shadow(Oval(26, 4, 66, 27), 0.15);
        using var _ = pen.At(0, 0, turn: 7);
        pen.Tube("M0 0V-172", White, 3.6);
        // Six rib positions bound five panels. They crowd toward the sides to make the canopy look
        // round.
        double[] ribs = [-76, -54, -20, 20, 54, 76];
        for (var panel = 0; panel < 5; panel++)
        {
            // Each panel hangs between two hem points and sags 12 at its middle. Even panels take
            // hue, odd ones other or white, and the shade grows with the square of the index, from
            // 0 to 0.32 at the right. The path text depends on a Spot printing as its coordinates.
            var (from, to) = (Hem(ribs[panel]), Hem(ribs[panel + 1]));
            var scallop = from.Toward(to, 0.5) + (0, 12);
            pen.Flat($"M0 -168Q{from.X * 0.8} -164 {from}Q{scallop} {to}Q{to.X * 0.8} -164 0 -168Z", hue, 1.5,
                (panel % 2 == 0 ? hue : other ?? White).Shade(panel * panel * 0.02));
        }
        pen.Solid(Circle(0, -171, 4.5), Yellow, 1.5);

        // The hem rises toward the sides like the near rim of a dome: about -113 at x 20 and -127
        // at x 76.
        static Spot Hem(double x) => (x, -112 - x * x / 380);
    });

    public static Drawing Lounger(Hue hue) => new(pen =>
    {
        pen.BoxShadow(-22, -50, 44, 100, 10);
        pen.Tube(Iso.Edge((-20, 44, 0), (-20, 44, 14)) + Iso.Edge((20, 44, 0), (20, 44, 14))
            + Iso.Edge((20, -44, 0), (20, -44, 44)), White, 3.5);
        pen.Box(-22, -20, 13, 44, 70, 6, White, hue);
        pen.Flat(Iso.Face((-22, -20, 19), (22, -20, 19), (22, -50, 56), (-22, -50, 56)), hue);
        // The stripe bends with the seat, flat at 19 and then up the backrest. The copy's step of
        // 20 and 10 on screen equals 20 along the lounger's width.
        pen.Line(Repeat(Iso.Edge((-10, 48, 19), (-10, -20, 19), (-10, -48, 54)), 2, 20, 10), White, 5);
    });

    public static Drawing Windbreak(Hue hue) => new(pen =>
    {
        pen.BoxShadow(-66, -3, 132, 6, 16);
        using var _ = pen.OnLeftWall(-66);
        // Three panels of 44 make up the 132 of the shadow, and four poles at 0, 44, 88 and 132
        // stand on their edges.
        pen.Solid(Repeat("M0 -56q22 5 44 0V-4q-22 3 -44 0Z", 3, 44), hue, 3, inside: () =>
        {
            pen.Line("M0 -40H132M0 -16H132", White, 6);
            pen.Line("M0 -28H132", Yellow, 7);
        });
        pen.Tube(Repeat("M0 2V-64", 4, 44), Wood, 3.4);
    });

    /// <summary>Slung between two trunks 180 apart, with the origin on the ground under its middle.</summary>
    public static Drawing Hammock(Person sleeper) => new(pen =>
    {
        pen.Shadow(48);
        pen.Tube("M-90 -84L-62 -60M90 -84L62 -60", Cream, 2);
        // The far side of the cloth, then the sleeper, then the near side: this order is what puts
        // the sleeper inside the hammock.
        pen.Solid("M-66 -62Q0 -56 66 -62Q0 -4 -66 -62Z", Red.Shade(), 2);
        pen.Draw(sleeper.Draw().WithoutShadow(), 52, -44, 0.9, -76);
        pen.Solid("M-66 -62Q0 -28 66 -62Q50 -20 0 -20T-66 -62Z", Red, 3, inside: () =>
            pen.Line("M-66 -58Q0 -10 66 -58", Yellow, 5));
    });

    public static Drawing VolleyballNet => new(pen =>
    {
        // These spots are in screen coordinates and match the feet of the posts, which stand at 0
        // and 160 along the wall plane opened below.
        pen.Shadow(9, -80, 40);
        pen.Shadow(9, 80, -40);
        using var _ = pen.OnRightWall(0, 80);
        pen.Line(Repeat("M10 -112v44", 15, 10) + Repeat("M0 -101h160", 3, 0, 11), Navy.Alpha(0.65), 1.2);
        pen.Tube("M0 -112H160M0 -68H160", White, 3.4, 1.2);
        pen.Tube("M0 0V-120M160 0V-120", Red, 5);
    });

    public static Drawing Tent => new(pen =>
    {
        pen.Shadow(58);
        pen.Solid("M-66 0C-60 -106 56 -112 68 -8Q10 26 -66 0Z", Teal, 8, inside: () =>
            pen.Fill("M-4 -90Q44 -50 30 20L70 10Q70 -70 -4 -90Z", Yellow));
        pen.Flat("M-50 4C-48 -74 10 -74 14 11Q-20 12 -50 4Z", Navy);
        pen.Tube("M-50 4C-48 -74 10 -74 14 11", White, 3);
    });
}
