/*
 * Draws the beach furniture and toys, from towels and parasols to the sandcastles. Upright things
 * such as the surfboard use plain picture coordinates, solid ones go through Iso, and flat
 * patterns are drawn inside a floor or wall scope that slants them. Lounger and LifeguardChair
 * take an optional person, whom they pose themselves and draw without a shadow, as the furniture
 * has laid its own. Parts are painted from back to front, so reordering calls changes what hides
 * what.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Resort;

/// <summary>Where the guests lie, sit and shade themselves. Loungers face the lower left.</summary>
public static class Sunbathing
{
    public static readonly Hue Sand = 0xF2CF8A;

    public static Drawing Towel(Hue hue, Hue? stripe = null) => new(pen =>
    {
        // Within this scope the coordinates lie on the floor, so the plain 52 by 100 rectangle
        // comes out as a towel lying flat.
        using var _ = pen.OnFloor();
        pen.Flat(Rounded(-26, -50, 52, 100, 4), hue, 1.2, inside: () =>
        {
            // Four stripes start at y -40, -16, 8 and 32. They are 60 wide on a 52-wide towel, so
            // the inside callback has to trim them; a null stripe gives white.
            pen.Fill(Repeat(Rectangle(-30, -40, 60, 7), 4, 0, 24), stripe ?? White);
            pen.Line("M-26 -50v100M26 -50v100", hue.Shade(0.25), 3);
        });
    });

    public static Drawing Lounger(Hue cushion, Person? sunbather = null) => new(pen =>
    {
        pen.BoxShadow(-22, -50, 44, 100, 10);
        // The legs reach height 14 and the frame starts at 12, so the frame painted next hides
        // their tops.
        pen.Tube(Iso.Edge((-20, 44, 0), (-20, 44, 14)) + Iso.Edge((20, 44, 0), (20, 44, 14))
            + Iso.Edge((-20, -20, 0), (-20, -20, 14)) + Iso.Edge((20, -20, 0), (20, -20, 14)), White, 3.2);
        pen.Box(-22, -20, 12, 44, 70, 5, White, cushion);
        // The backrest climbs 35 units while it goes back 26. The seams keep to that slope: 8
        // units back gives 17 + 10.8, hence 28, and 17 units back gives 40.
        pen.Flat(Iso.Face((-22, -20, 17), (22, -20, 17), (22, -46, 52), (-22, -46, 52)), cushion, inside: () =>
            pen.Line(Iso.Edge((-22, -28, 28), (22, -28, 28)) + Iso.Edge((-22, -37, 40), (22, -37, 40)), cushion.Shade(0.2), 1.4));
        pen.Line(Iso.Edge((-10, 48, 17), (-10, -20, 17)) + Iso.Edge((10, 48, 17), (10, -20, 17)), cushion.Light(0.4), 3);
        // Null leaves the lounger empty. The person comes last, so as to lie on top of the
        // cushion.
        if (sunbather is { } person)
            pen.Draw(person.Doing(Pose.Sit).Draw().WithoutShadow(), Iso.At(0, -4, 14), 0.98, -58);
    });

    /// <summary>A fringed parasol of alternating panels, leaning a little.</summary>
    public static Drawing Parasol(Hue hue, Hue other, double tilt = 6) => new(pen =>
    {
        // The shadow is laid before the turn, so the tilt moves the parasol but not its shade on
        // the ground.
        pen.Shadow(Oval(40, 6, 70, 26), 0.16);
        using var _ = pen.At(0, 0, turn: tilt);
        pen.Tube("M0 0V-168", White, 3.4);
        const int panels = 8;
        for (var panel = 0; panel < panels; panel++)
        {
            // A panel ends at the hem point where the next one starts, so no gaps open; eight
            // panels use points 0 to 8.
            var (from, to) = (Hem(panel), Hem(panel + 1));
            var scallop = from.Toward(to, 0.5) + (0, 9);
            // Panels 2 and 3 are the lightest at 0.025, and the shade grows to 0.125 at panel 0
            // and 0.225 at panel 7, which rounds the canopy.
            var colour = (panel % 2 == 0 ? hue : other).Shade(Math.Abs(panel - 2.5) * 0.05);
            pen.Flat($"M0 -170L{from}Q{scallop} {to}Z", colour, 1.4);
        }

        // Nineteen teeth of width 8 follow without a gap and run from x -76 to 76.
        pen.Fill(Repeat("M-76 -110l4 8l4 -8", 19, 8), Cream.Alpha(0.9));
        pen.Solid(Circle(0, -172, 4.5), Yellow, 1.4);

        // Index 0 gives 180 degrees and index 8 gives 0, so the hem is half of a flattened circle.
        // Changing the panel count means changing the 22.5 step too.
        static Spot Hem(int index) => Spot.Around(180 - index * 22.5, 80, 22) + (0, -112);
    });

    /// <summary>The lifeguard's perch: a tall white chair with a red cross and a striped umbrella.</summary>
    public static Drawing LifeguardChair(Person? guard = null) => new(pen =>
    {
        pen.BoxShadow(-30, -30, 60, 60, 30);
        pen.Tube(Iso.Edge((-26, 26, 0), (-20, 20, 110)) + Iso.Edge((26, 26, 0), (20, 20, 110))
            + Iso.Edge((26, -26, 0), (20, -20, 110)) + Iso.Edge((-26, -26, 0), (-20, -20, 110)), White, 5);
        // The legs lean in from 26 at the ground to 20 at height 110, so the rungs are set at 24
        // for height 36 and 22 for 72 to meet them.
        pen.Tube(Iso.Edge((-24, 24, 36), (24, 24, 36)) + Iso.Edge((-22, 22, 72), (22, 22, 72)), White, 3.4);
        pen.Box(-24, -24, 110, 48, 48, 8, White, Red);
        // The braces end the wall scope before the guard is drawn, who would otherwise be slanted
        // with the sign.
        using (pen.OnRightWall(24, -24, 118))
            pen.Flat(Rectangle(0, 0, 48, -40), White, inside: () =>
                pen.Fill("M18 -32h12v10h10v12h-10v10h-12v-10h-10v-12h10Z", Red));
        if (guard is { } person)
            pen.Draw(person.Doing(Pose.Sit with { Right = Reach.Point }).Draw().WithoutShadow(), Iso.At(0, 0, 118) + (0, 4));
        pen.Tube("M24 -118V-230", White, 3);
        for (var panel = 0; panel < 6; panel++)
        {
            var from = Spot.Around(180 - panel * 30, 56, 16) + (24, -196);
            var to = Spot.Around(150 - panel * 30, 56, 16) + (24, -196);
            pen.Flat($"M24 -232L{from}L{to}Z", panel % 2 == 0 ? Red : White, 1.4);
        }
    });

    public static Drawing VolleyballNet => new(pen =>
    {
        pen.Shadow(8, -90, 45);
        pen.Shadow(8, 90, -45);
        // Both posts are 105 tall. The right foot is 90 units higher in the picture, so the net
        // climbs one unit for every two across.
        pen.Tube("M-90 45V-60M90 -45V-150", Wood, 5);
        pen.Line("M-90 -58L90 -148", White, 4);
        pen.Line("M-90 -20L90 -110", White, 2.4);
        // The strands follow that slope through (x + 90) / 2.0: at x -80 one runs from -61 to -25.
        // The last is at x 88, just short of the post.
        for (var x = -80; x < 90; x += 12)
            pen.Line($"M{x} {-58 - (x + 90) / 2.0 + 2}V{-20 - (x + 90) / 2.0}", White.Alpha(0.8), 1.2);
        // The net is 38 deep, so steps of 9.5 put three cords at its quarters.
        for (var row = 1; row < 4; row++)
            pen.Line($"M-90 {-58 + row * 9.5}L90 {-148 + row * 9.5}", White.Alpha(0.8), 1.2);
        pen.Solid(Circle(-90, -64, 5) + Circle(90, -154, 5), Red, 1.2);
    });

    public static Drawing Volleyball => new(pen =>
    {
        pen.Solid(Circle(0, 0, 11), White, 2, inside: () =>
            pen.Line("M-11 -2Q0 -8 11 2M-4 -10Q4 0 -2 10M4 -10Q10 0 6 9", Yellow, 2.2));
    });

    /// <summary>One entry in the sandcastle contest; a higher <paramref name="towers"/> is a grander castle.</summary>
    public static Drawing Sandcastle(int towers, Hue flag) => new(pen =>
    {
        var sand = Sand;
        pen.Shadow(Oval(14, 2, 30 + towers * 12, 14 + towers * 4), 0.2);
        pen.Fill(Oval(0, -2, 28 + towers * 12, 12 + towers * 5), Water.Alpha(0.55));
        pen.Box(-16 - towers * 4, -16 - towers * 4, 0, 32 + towers * 8, 32 + towers * 8, 18, sand);
        // Take works on this fixed list, so zero leaves just the keep, and beyond four the base
        // goes on growing without new corner towers.
        var spots = new Spot[] { (-1, -1), (1, 1), (1, -1), (-1, 1) }.Take(towers);
        // Sorting by x + y paints the far corners first, so nearer towers overlap them.
        foreach (var (x, y) in spots.OrderBy(spot => spot.X + spot.Y))
        {
            var at = Iso.At(x * (12 + towers * 3), y * (12 + towers * 3), 18);
            pen.Cylinder(at.X, at.Y, 10, 26, sand);
            // Three merlons of width 5, 7.5 apart, exactly span the tower's width of 20.
            pen.Solid(Repeat(Rectangle(at.X - 10, at.Y - 32, 5, 6), 3, 7.5), sand, 1.4, 1.2);
        }

        var top = Iso.At(0, 0, 18) + (0, -towers * 8);
        pen.Cylinder(top.X, top.Y, 12, 26 + towers * 6, sand.Light(0.1));
        // The pole starts at the top of the keep, 26 + 6 per tower, and rises 24; the flag's 50 is
        // that same sum and must change with it.
        pen.Tube($"M{top.X} {top.Y - 26 - towers * 6}v-24", Wood, 1.8, 1);
        pen.Flat($"M{top.X} {top.Y - 50 - towers * 6}l16 5l-16 5Z", flag, 1.2);
        pen.Fill(Circle(top.X - 4, top.Y - 14, 3) + Circle(top.X + 4, top.Y - 14, 3), sand.Shade(0.4));
    });

    public static Drawing Surfboard(Hue hue, Hue stripe) => new(pen =>
    {
        pen.Shadow(Oval(10, 0, 22, 8), 0.2);
        pen.Solid("M0 0Q-16 -40 -4 -130Q2 -144 8 -130Q20 -40 0 0Z", hue, 3, inside: () =>
            pen.Line("M2 -2Q12 -50 2 -136", stripe, 5));
        pen.Shine("M-6 -30Q-10 -80 -2 -120", 2.4);
    });

    public static Drawing CoolBox(Hue hue) => new(pen =>
    {
        pen.BoxShadow(-20, -14, 40, 28);
        pen.Box(-20, -14, 0, 40, 28, 26, hue, White);
        pen.Tube(Iso.Edge((-10, 0, 32), (-10, 0, 38), (10, 0, 38), (10, 0, 32)), White, 3);
    });

    public static Drawing Windbreak(Hue hue, Hue stripe) => new(pen =>
    {
        pen.BoxShadow(-60, -3, 120, 6, 14);
        using var _ = pen.OnLeftWall(-60);
        // Three cloths of 40 make 120, so the stripes run to 120 and four poles, one more than the
        // cloths, close both ends.
        pen.Solid(Repeat("M0 -52q20 5 40 0V-4q-20 3 -40 0Z", 3, 40), hue, 3, inside: () =>
            pen.Line("M0 -36H120M0 -18H120", stripe, 7));
        pen.Tube(Repeat("M0 2V-60", 4, 40), Wood, 3.2);
    });

    public static Drawing Spade(Hue hue) => new(pen =>
    {
        pen.Tube("M0 -60V-18", Wood, 3.4, 1.2);
        pen.Tube("M-7 -62H7", Wood, 3.4, 1.2);
        pen.Solid("M-10 -20H10L8 -4Q0 4 -8 -4Z", hue, 2);
    });

    /// <summary>A squeezy tube of after-sun, which is not the findable bottle of sunscreen.</summary>
    public static Drawing AfterSun => new(pen =>
    {
        pen.Solid("M-8 -44H8L10 -4H-10Z", Mint, 2, inside: () => pen.Fill(Rectangle(-10, -30, 20, 8), Teal));
        pen.Solid(Rounded(-6, -4, 12, 6, 2), White, 1.2);
    });
}
