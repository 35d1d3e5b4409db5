using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.ParisNights;

/// <summary>The small iron of the pavements: clocks, post boxes, hydrants, racks, grates and the newsagent's stand.</summary>
public static class Pavement
{
    private static readonly Hue Iron = Green.Shade(0.55);

    /// <summary>A street clock on its fluted post, its face lit.</summary>
    public static Drawing Clock => new(pen =>
    {
        pen.Shadow(14);
        pen.Cylinder(0, 0, 10, 12, Iron);
        pen.Cylinder(0, -12, 4, 120, Iron, 3);
        pen.Soft(Circle(0, -150, 24), Yellow.Alpha(0.3), 8);
        pen.Solid(Circle(0, -150, 20), Iron, 2.4, inside: () =>
        {
            pen.Fill(Circle(0, -150, 16), Cream.Light(0.3));
            pen.Line("M0 -150V-161M0 -150L8 -146", Inky, 2);
            pen.Line(Repeat("M0 -164v2", 1, 0) + "M14 -150h-2M-14 -150h2M0 -136v-2", Inky.Light(0.3), 1.4);
        });
        pen.Flat(Circle(0, -174, 4), Gold);
    });

    /// <summary>A yellow post box on its post.</summary>
    public static Drawing PostBox => new(pen =>
    {
        pen.Shadow(12);
        pen.Cylinder(0, 0, 4, 50, Iron, 3);
        pen.Solid(Rounded(-16, -86, 32, 40, 6), Yellow.Shade(0.1), 3, inside: () =>
        {
            pen.Fill(Rectangle(-10, -76, 20, 4), Inky.Light(0.2));
            pen.Fill("M-8 -64h16l-8 6Z", Blue.Shade(0.2));
        });
    });

    public static Drawing Hydrant => new(pen =>
    {
        pen.Shadow(12);
        pen.Cylinder(0, 0, 10, 34, Red.Shade(0.15), 8);
        pen.Solid("M-10 -34Q0 -46 10 -34Z", Red.Shade(0.15), 2);
        pen.Tube("M-14 -20h28", Red.Shade(0.3), 5);
    });

    /// <summary>A rack with two bicycles' worth of hoops.</summary>
    public static Drawing BikeRack => new(pen =>
    {
        pen.Shadow(20);
        pen.Tube("M-30 0V-26Q-30 -36 -20 -36Q-10 -36 -10 -26V0M10 0V-26Q10 -36 20 -36Q30 -36 30 -26V0", Steel.Shade(0.2), 3);
    });

    /// <summary>The iron grille round a tree's foot, laid on the cobbles.</summary>
    public static Drawing Grate => new(pen =>
    {
        var grille = Inky.Light(0.35);
        pen.Fill(Iso.Laid(Circle(0, 0, 26)), Inky.Alpha(0.25));
        pen.Line(Iso.Laid(Circle(0, 0, 26)), grille, 3);
        pen.Line(Iso.Laid(Circle(0, 0, 12)), grille, 2);
        for (var angle = 0; angle < 360; angle += 30)
        {
            var (x, y) = (Math.Cos(angle * Math.PI / 180), Math.Sin(angle * Math.PI / 180));
            pen.Line(Iso.Edge((x * 12, y * 12, 0), (x * 26, y * 26, 0)), grille, 1.6);
        }
    });

    /// <summary>A drain in the gutter, laid flat.</summary>
    public static Drawing Drain => new(pen =>
    {
        var plate = Iso.Laid(Rectangle(-16, -10, 32, 20));
        pen.Flat(plate, Inky.Light(0.3), 1.6, inside: () => pen.Line(Iso.Laid(Repeat("M-12 -10V10", 5, 6)), Inky, 1.6));
    });

    /// <summary>The newsagent's rack of papers and magazines.</summary>
    public static Drawing NewsRack => new(pen =>
    {
        pen.Shadow(22);
        pen.Tube("M-22 0V-70M22 0V-70", Iron, 3);
        foreach (var (row, hues) in new[] { (0, new[] { Red, Cream, Teal }), (1, new[] { Yellow, Pink, White }) })
        {
            for (var i = 0; i < 3; i++)
                pen.Flat(Rectangle(-20 + i * 14, -66 + row * 30, 12, 24), hues[i], 1.2,
                    inside: () => pen.Line($"M{-18 + i * 14} {-58 + row * 30}h8", Inky.Alpha(0.5), 1.2));
        }
    });

    /// <summary>A bench's cousin: a low stone wall to sit on, with a tuft of ivy.</summary>
    public static Drawing Parapet => new(pen =>
    {
        pen.BoxShadow(-50, -10, 100, 20);
        pen.Box(-50, -10, 0, 100, 20, 22, Stone.Shade(0.3), Stone.Shade(0.1));
        pen.Foliage(-36, -26, 18, 8, Green.Shade(0.45), 3);
    });

    /// <summary>A round sign on a post that shows the way to the river with a boat.</summary>
    public static Drawing Sign => new(pen =>
    {
        pen.Shadow(10);
        pen.Tube("M0 0V-80", Steel.Shade(0.2), 3);
        pen.Solid(Circle(0, -94, 16), Blue, 2.4, inside: () =>
            pen.Fill("M-10 -90H10L6 -84H-6ZM-1 -90V-104L8 -92Z", White));
    });
}
