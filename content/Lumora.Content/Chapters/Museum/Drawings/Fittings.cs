using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Museum;

/// <summary>What every hall has: ropes, plinths, cases, columns and palms.</summary>
public static class Fittings
{
    private static readonly Hue s_rope = 0xC0354A;

    /// <summary>Two brass posts with a velvet rope between them, running down to the right.</summary>
    public static Drawing Rope => new(pen =>
    {
        var far = Iso.At(0, 0);
        var near = Iso.At(90, 0);
        pen.Tube($"M{far.X} {far.Y - 44}Q{(far.X + near.X) / 2} {(far.Y + near.Y) / 2 - 24} {near.X} {near.Y - 44}", s_rope, 5);
        foreach (var post in new[] { far, near })
        {
            pen.Shadow(12, post.X, post.Y);
            pen.Solid(Oval(post.X, post.Y - 2, 11, 5), Gold, 1.5);
            pen.Tube($"M{post.X} {post.Y - 4}V{post.Y - 44}", Gold, 4.5);
            pen.Solid(Circle(post.X, post.Y - 48, 5), Gold, 1.5);
        }
    });

    /// <summary>The same rope, running down to the left.</summary>
    public static Drawing RopeAcross => Rope.Flipped();

    /// <summary>A marble plinth; things stand on it at <see cref="PLINTH_TOP"/>.</summary>
    public static Drawing Plinth => new(pen =>
    {
        pen.BoxShadow(-24, -24, 48, 48, 16);
        pen.Box(-24, -24, 0, 48, 48, 10, Cream.Shade(0.1));
        pen.Box(-19, -19, 10, 38, 38, 52, Cream);
        pen.Box(-24, -24, 62, 48, 48, 8, Cream.Shade(0.1));
    });

    public const double PLINTH_TOP = 70;

    /// <summary>A glass case on legs; what it shows is drawn inside, standing on its floor.</summary>
    public static Drawing Vitrine(Drawing shown, double scale = 1) => new(pen =>
    {
        pen.BoxShadow(-40, -26, 80, 52, 18);
        foreach (var (x, y) in new[] { (-38, -24), (38, -24), (-38, 24), (38, 24) })
            pen.Tube(Iso.Edge((x, y, 0), (x, y, 40)), Wood, 4);
        pen.Box(-40, -26, 40, 80, 52, 10, Wood);
        pen.Draw(shown, Iso.At(0, 0, 50), scale);
        pen.Fill(Iso.Face((-40, 26, 50), (40, 26, 50), (40, 26, 100), (-40, 26, 100)), Glass.Alpha(0.22));
        pen.Fill(Iso.Face((40, 26, 50), (40, -26, 50), (40, -26, 100), (40, 26, 100)), Glass.Alpha(0.3));
        pen.Fill(Iso.Face((-40, -26, 100), (40, -26, 100), (40, 26, 100), (-40, 26, 100)), Glass.Alpha(0.2));
        pen.Line(Iso.Edge((-40, 26, 100), (40, 26, 100), (40, -26, 100)) + Iso.Edge((40, 26, 50), (40, 26, 100)), White.Alpha(0.8), 2);
        pen.Line(Iso.Edge((-40, 26, 100), (-40, -26, 100), (40, -26, 100)), White.Alpha(0.5), 1.4);
        pen.Line(Iso.Face((-40, 26, 56), (-10, 26, 96)), White.Alpha(0.6), 3);
    });

    /// <summary>A palm in a brass-bound tub.</summary>
    public static Drawing Palm(int seed = 0) => new(pen =>
    {
        var dice = new Dice(seed);
        pen.Shadow(24);
        foreach (var lean in new[] { -70, -40, -12, 18, 48, 76 })
        {
            using (pen.At(0, -58, turn: lean + dice.Between(-8, 8)))
                pen.Solid("M0 0Q-10 -40 0 -76Q10 -40 0 0Z", lean % 20 == 0 ? Green : Pine.Light(0.2), 2, 1.4);
        }

        pen.Tube("M0 -30V-60", Brown, 6);
        pen.Cylinder(0, 0, 22, 34, Walls.Midnight, 26);
        pen.Line("M-24 -28H24M-22 -6H22", Gold, 3);
    });

    /// <summary>A round marble column that holds up nothing we can see.</summary>
    public static Drawing Column => new(pen =>
    {
        pen.Shadow(40);
        pen.Box(-30, -30, 0, 60, 60, 18, Cream.Shade(0.12));
        pen.Cylinder(0, -18, 22, 262, Cream, inside: () => pen.Line(Repeat("M-14 -260V-18", 5, 7), Cream.Shade(0.25), 1.4));
        pen.Box(-32, -32, 280, 64, 64, 20, Gold.Light(0.3));
    });

    /// <summary>A chair for a guard, padded in navy.</summary>
    public static Drawing Chair => new(pen =>
    {
        pen.Shadow(22);
        pen.Tube("M-14 -4V-34M14 -4V-34M-10 4V-30M10 -10V-34", Wood, 3.4);
        pen.Solid(Rounded(-20, -40, 40, 10, 4), Walls.Midnight, 2);
        pen.Solid(Rounded(-16, -84, 32, 46, 6), Walls.Midnight, 3, inside: () =>
            pen.Line(Rounded(-10, -78, 20, 34, 4), Gold, 1.6));
    });

    /// <summary>A stand with a picture of what lies behind it, since the signs carry no words.</summary>
    public static Drawing Sign(Drawing picture) => new(pen =>
    {
        pen.Shadow(20);
        pen.Tube("M0 -2V-70", Gold, 4);
        pen.Solid(Oval(0, -2, 14, 5), Gold, 1.5);
        pen.Solid(Rounded(-30, -118, 60, 52, 6), Walls.Midnight, 3, inside: () =>
            pen.Draw(picture, 0, -74, 0.55));
        pen.Line(Rounded(-26, -114, 52, 44, 4), Gold, 1.6);
    });

    /// <summary>A bust of someone important, on a plinth.</summary>
    public static Drawing Bust(Hue stone) => new(pen =>
    {
        pen.Draw(Plinth);
        using var _ = pen.At(0, -PLINTH_TOP);
        pen.Solid("M-26 0Q-26 -24 -6 -28H6Q26 -24 26 0Z", stone, 3);
        pen.Solid(Oval(0, -46, 15, 19), stone, 3, inside: () => pen.Line("M-6 -42h4M3 -42h4M-3 -34q3 2 6 0", stone.Shade(0.5), 1.5));
        pen.Solid("M-16 -50Q-16 -70 0 -68Q16 -70 16 -50Q8 -60 0 -58Q-8 -60 -16 -50Z", stone.Shade(0.1), 2);
    });
}
