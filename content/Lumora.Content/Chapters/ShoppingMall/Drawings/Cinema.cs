using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.ShoppingMall;

/// <summary>The cinema's foyer: its front with bulbs round the posters, the popcorn cart and the queue's ropes.</summary>
public static class Cinema
{
    public const double WIDTH = 620;
    private const double HEIGHT = 300;
    private const double DEPTH = 90;

    /// <summary>From the foot of its left corner; the bulbs are a separate drawing, so that they can chase.</summary>
    public static Drawing Front => new(pen =>
    {
        pen.BoxShadow(0, -DEPTH, WIDTH, DEPTH, 40);
        pen.Box(0, -DEPTH, 0, WIDTH, DEPTH, HEIGHT, Purple.Shade(0.3));
        using (pen.OnLeftWall())
        {
            pen.Fill(Rectangle(0, -HEIGHT, WIDTH, 70), Purple);
            pen.Fill(Rectangle(0, -HEIGHT + 62, WIDTH, 10), Gold);
            pen.Draw(Emblems.Film(Gold), WIDTH / 2, -HEIGHT + 34, 2.2);
            pen.Draw(Emblems.Star(Gold), WIDTH / 2 - 80, -HEIGHT + 34, 1.3);
            pen.Draw(Emblems.Star(Gold), WIDTH / 2 + 80, -HEIGHT + 34, 1.3);
            foreach (var (x, poster) in new (double, Drawing)[] { (30, Poster(Teal, 0)), (150, Poster(Pink, 1)), (470, Poster(Gold, 2)) })
                pen.Draw(poster, x, -60);
            for (var door = 0; door < 2; door++)
                pen.Flat(Rounded(280 + door * 78, -150, 72, 150, 6), Gold, 2, Wash.Down(0x7E5FCF, 0x4E3A9E), () =>
                    pen.Line($"M{300 + door * 78} -140l30 40", White.Alpha(0.3), 10));
        }

        pen.Box(-10, -DEPTH - 10, HEIGHT, WIDTH + 20, DEPTH + 20, 16, Pink, Pink.Light(0.4));
    });

    /// <summary>
    /// A quarter of the bulbs along the front's crest, from the left end of that quarter: every other one is lit, the
    /// others when <paramref name="odd"/> changes.
    /// </summary>
    public static Drawing Bulbs(bool odd) => new(pen =>
    {
        for (var (x, i) = (12.0, 0); x < WIDTH / 4; x += 24, i++)
        {
            var at = Iso.At(x, 0, HEIGHT - 8);
            var lit = i % 2 == (odd ? 1 : 0);
            if (lit)
                pen.Soft(Circle(at.X, at.Y, 8), Yellow.Alpha(0.6), 4);
            pen.Flat(Circle(at.X, at.Y, 4.4), lit ? Yellow.Light(0.5) : Gold.Shade(0.3), 1);
        }
    });

    /// <summary>A poster with a picture in place of a title, from its bottom left corner.</summary>
    public static Drawing Poster(Hue hue, int story) => new(pen =>
    {
        pen.Flat(Rectangle(-4, -184, 108, 188), Gold, 2);
        pen.Flat(Rectangle(0, -180, 100, 180), hue, 1.2, Wash.Down(hue.Light(0.3), hue.Shade(0.4)), () =>
        {
            switch (story)
            {
                case 0:
                    pen.Fill(Circle(70, -140, 18), Yellow);
                    pen.Draw(Atrium.ZipRider(Folk.Girl(3).Doing(Pose.Cheer, Mood.Joy)), 40, -150, 0.5);
                    break;
                case 1:
                    pen.Fill(Heart(50, -110, 30), Red);
                    pen.Fill(Sparkle(24, -150, 8) + Sparkle(80, -60, 6), White);
                    break;
                default:
                    pen.Fill("M0 -40L30 -110L50 -80L70 -130L100 -40Z", Navy);
                    pen.Fill(Shapes.Star(50, -150, 12, 5), White);
                    break;
            }

            pen.Fill(Rectangle(0, -34, 100, 34), Inky.Alpha(0.4));
            pen.Fill(Repeat(Shapes.Star(14, -17, 6, 2.6), 5, 18), Yellow);
        });
    });

    /// <summary>A popcorn cart with a striped roof.</summary>
    public static Drawing PopcornCart => new(pen =>
    {
        pen.Shadow(50, 10);
        pen.Draw(Furniture.Wheel(14, Gold), -30, -14);
        pen.Box(-40, -30, 14, 80, 60, 60, Red);
        using (pen.OnLeftWall(-40, 30, 14))
            pen.Fill(Repeat(Rectangle(6, -60, 10, 60), 4, 20), White.Alpha(0.85));
        pen.Box(-36, -26, 74, 72, 52, 64, Glass.Alpha(0.4), Glass.Alpha(0.3));
        var dice = new Dice(3);
        for (var kernel = 0; kernel < 28; kernel++)
            pen.Fill(Circle(dice.Between(-40, 40), dice.Between(-60, -90), 5), Cream);
        pen.Tube(Iso.Edge((-36, 26, 74), (-36, 26, 150)) + Iso.Edge((36, 26, 74), (36, 26, 150)), Gold, 3);
        pen.Flat(Iso.Face((-48, -38, 150), (48, -38, 150), (48, 38, 150), (-48, 38, 150)), Red, inside: () =>
            pen.Fill(Iso.Face((-48, -12, 150), (48, -12, 150), (48, 12, 150), (-48, 12, 150)), White));
        pen.Draw(Furniture.Wheel(14, Gold), 28, 18);
    });

    /// <summary>A brass post of the queue's rope, with its rope running to the next post on the right.</summary>
    public static Drawing RopePost(bool rope) => new(pen =>
    {
        pen.Shadow(12);
        pen.Cylinder(0, 0, 10, 4, Gold);
        pen.Tube("M0 -4V-48", Gold, 4);
        pen.Solid(Circle(0, -50, 5), Gold, 1.4, 1.2);
        if (rope)
            pen.Tube("M2 -44Q38 -22 76 -6", Red, 5, 1.4);
    });

    /// <summary>A striped carton of popcorn as people carry it, small and heaped.</summary>
    public static Drawing Carton => new(pen =>
    {
        pen.Fill(Puff(0, -24, 12, 7, 5, 2), Cream);
        pen.Flat("M-10 -24L-7 0H7L10 -24Z", Red, 1.3, inside: () => pen.Line("M-3 -24V0M3 -24V0", White, 2.5));
    });
}
