/*
 * Draws ribbons, tags and small trimmings for the interface, building a new Drawing each time a
 * property is read. The title ribbons and corner tags differ only in hue: Title and Tag hold the
 * geometry and derive their lighter and darker shades from the one colour they get. Pen calls
 * paint in order, so shadows and folds must come before the shapes that overlap them.
 */
using System.Runtime.CompilerServices;
using static Lumora.Content.Interface.Lacquer;

namespace Lumora.Content.Interface;

/// <summary>Title ribbons, which stretch sideways, corner tags, and the trimmings that go with them.</summary>
public static class Ribbons
{
    public static Drawing RedTitle => Title(0xF0524A);

    public static Drawing BlueTitle => Title(Blue);

    public static Drawing TealTitle => Title(Teal);

    public static Drawing OrangeTitle => Title(0xFF922E);

    public static Drawing PinkTitle => Title(Rose);

    public static Drawing RedTag => Tag(Red);

    public static Drawing PurpleTag => Tag(Purple);

    public static Drawing GreenTag => Tag(Green);

    public static Drawing Posy => new(pen =>
    {
        (double Turn, double Length, Hue Hue)[] leaves =
        [
            (-76, 1, Pine), (74, 0.95, Pine), (-14, 1.05, Pine), (-46, 1, Green),
            (20, 0.95, Lime), (48, 0.9, Green), (-98, 0.7, Lime),
        ];
        // The flowers below are painted after the leaves to cover the point at 0, 0 where the
        // leaves meet.
        foreach (var (turn, length, hue) in leaves)
        {
            // Disposed at the end of each pass, so a leaf's turn and length do not carry over to
            // the next leaf or to the flowers.
            using var stem = pen.At(0, 0, length, turn);
            pen.Solid("M0 0C-28 -36 -20 -78 0 -104C20 -78 28 -36 0 0Z", hue, 5, EDGE,
                () => pen.Line("M0 -10V-84", hue.Light(0.5), 3));
        }

        Flower(pen, -46, -20, 19, White);
        Flower(pen, 42, -24, 17, Yellow);
        Flower(pen, -2, -30, 27, Pink);
    });

    /// <summary>
    /// The torn ends mirror each other: at y -9 the edges lie at 62 and -62, at y 9 at 50 and -50.
    /// </summary>
    public static Drawing Tape => new(pen => pen.Flat("M-56 -18H56l-6 9l6 9l-6 9l6 9H-56l6 -9l-6 -9l6 -9Z", Yellow, 0,
        inside: () => pen.Line(Repeat("M-50 -20l-14 40", 7, 22), White.Alpha(0.6), 7)));

    /// <summary>A starburst for a discount or a bonus.</summary>
    public static Drawing Rosette => new(pen =>
    {
        // One shape serves for both shadow and burst, so the two cannot drift apart when the star
        // is changed.
        var burst = Star(0, 0, 66, 56, 14).Plump(4);
        pen.Fill(burst.Moved(0, 6), Night.Alpha(0.3));
        pen.Candy(burst, Red);
        pen.Dashes(Circle(0, 0, 50), Butter, 3, 0, 9);
    });

    private static void Flower(Pen pen, double x, double y, double radius, Hue hue)
    {
        pen.Solid(Puff(x, y, radius, radius, 5, 1), hue, 4, EDGE);
        // A yellow flower gets an orange centre, since a yellow one would vanish into its petals.
        pen.Solid(Circle(x, y, radius * 0.38), hue == Yellow ? Orange : Yellow, 2, 2);
    }

    /// <summary>
    /// The compiler fills in the name of the calling property, so TealTitle becomes
    /// "Ribbons.TealTitle"; renaming a property renames its drawing.
    /// </summary>
    private static Drawing Title(Hue hue, [CallerMemberName] string name = "") => new($"Ribbons.{name}", pen =>
    {
        pen.BothSides(() =>
        {
            Shape tail = "M-70 44H-130Q-170 42 -216 30L-184 92L-208 156Q-150 164 -70 156Z";
            pen.Fill(tail.Moved(0, 8), Night.Alpha(0.25));
            pen.Solid(tail, hue.Shade(0.45), 7, 4);
            pen.Flat("M-134 122L-70 156V116Z", hue, 4, hue.Outline);
        });
        Shape band = "M-128 0H128Q142 0 140 14Q134 62 140 110Q142 124 128 124"
            + "H-128Q-142 124 -140 110Q-134 62 -140 14Q-142 0 -128 0Z";
        // A shadow on the tails: the band's lower edge is at 124, so only the strip from there to
        // 135 stays visible.
        pen.Fill(Rectangle(-70, 120, 140, 15), Night.Alpha(0.2));
        pen.Flat(band, hue, 4.5, Wash.Down(hue.Light(0.28), hue, hue.Shade(0.18)),
            () => pen.Fill(Rectangle(-150, 0, 300, 52), Snow.Alpha(0.1)));
        pen.Line("M-122 14H122M-122 110H122", Yellow.Light().Alpha(0.9), 3.5);
    })
    { Border = new(170, 80, 170, 80) };

    private static Drawing Tag(Hue hue, [CallerMemberName] string name = "") => new($"Ribbons.{name}", pen =>
    {
        pen.Flat("M0 60l16 14V60Z", Night, 2.5);
        pen.Fill("M16 8H112L94 36L112 66H16Z", Night.Alpha(0.25));
        pen.Flat("M0 0H110L90 30L110 60H0Z", hue, EDGE, Wash.Down(hue.Light(0.25), hue));
    })
    { Border = new(24, 36, 36, 36) };
}
