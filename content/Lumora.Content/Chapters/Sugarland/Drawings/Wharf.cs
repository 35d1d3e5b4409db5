using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Sugarland;

/// <summary>The river banks' smaller things: stepping stones, a duck house, a lemonade fountain and the fishers' gear.</summary>
public static class Wharf
{
    /// <summary>Stepping stones of sugared almond across a shallow.</summary>
    public static Drawing SteppingStones => new(pen =>
    {
        foreach (var (x, y, hue) in new (double, double, Hue)[] { (-40, 10, Pink), (-10, -4, Mint), (22, 6, Lilac), (50, -8, Cream) })
        {
            pen.Fill(Oval(x + 2, y + 4, 16, 7), Dusk.Alpha(0.2));
            pen.Solid(Oval(x, y, 15, 8), hue, 2, 1.3);
        }
    });

    /// <summary>A little house for the ducks, on a post by the water.</summary>
    public static Drawing DuckHouse => new(pen =>
    {
        pen.Shadow(14);
        pen.Tube("M0 0V-40", Wood, 5, 1.2);
        pen.Box(-22, -16, 40, 34, 26, 26, Mint);
        pen.Roof(-26, -20, 66, 42, 34, 20, Pink, Mint);
        using (pen.OnLeftWall(-22, 10, 40))
            pen.Fill(Arch(10, 0, 14, 18), Inky.Light(0.2));
    });

    /// <summary>A fountain of pink lemonade in a basin of icing.</summary>
    public static Drawing LemonadeFountain => new(pen =>
    {
        pen.Shadow(50);
        pen.Cylinder(0, 0, 56, 22, White, top: Pink.Light(0.35));
        pen.Tube("M0 -22V-60", White, 10, 1.4);
        pen.Flat(Oval(0, -60, 24, 8), White, 1.4, Pink.Light(0.3));
        pen.Line("M0 -66q-20 -20 -34 30M0 -66q20 -20 34 30M0 -66q-8 -24 -14 20M0 -66q8 -24 14 20", Pink.Light(0.5).Alpha(0.8), 3);
        pen.Solid(Circle(0, -72, 6), Yellow, 1.5, 1.1);
    });

    /// <summary>A landing net and a pail of caught sweets.</summary>
    public static Drawing Catch => new(pen =>
    {
        pen.Shadow(22);
        pen.Tube("M-30 -4L10 -44", Wood, 3, 1);
        pen.Flat(Oval(16, -50, 12, 8), Cream.Alpha(0.5), 1.2, inside: () => pen.Line("M6 -56l20 12M6 -46l20 -10", Cream.Shade(0.3), 1));
        pen.Cylinder(14, 0, 14, 20, Teal, 15, Wood);
        pen.Solid(Circle(10, -24, 5), Red, 1, 1);
        pen.Solid(Circle(18, -23, 5), Yellow, 1, 1);
    });

    /// <summary>A row of sugar cubes, as the banks are walled.</summary>
    public static Drawing SugarWall(int cubes) => new(pen =>
    {
        for (var cube = 0; cube < cubes; cube++)
            pen.Box(cube * 22, -20, 0, 20, 20, 18, White, Cream.Light(0.6));
    });

    /// <summary>An oar rack of striped canes, with two oars.</summary>
    public static Drawing OarRack => new(pen =>
    {
        pen.Shadow(18);
        pen.Tube("M-20 0V-60M20 0V-60M-24 -50H24", White, 4, 1.2);
        pen.Tube("M-14 -70L10 6M14 -72L-6 4", Wood, 3, 1);
        pen.Solid("M4 -2l10 10l-4 4l-10 -10Z", Pink, 1, 1);
    });

    /// <summary>A rowing boat drawn up on the bank, upside down to keep the rain out.</summary>
    public static Drawing UpturnedBoat => new(pen =>
    {
        pen.Shadow(Oval(8, 2, 56, 12));
        pen.Flat("M-54 0Q-50 -30 0 -32Q50 -30 54 0Z", Pink.Light(0.3), 1.7, Wash.Down(Pink.Light(0.45), Pink.Shade(0.1)));
        pen.Line("M-40 -16Q0 -26 40 -16", White.Alpha(0.7), 2.4);
        pen.Tube("M-54 0H54", Cream, 4, 1.2);
    });
}
