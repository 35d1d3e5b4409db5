/*
 * Draws the food court's stalls, wares, tables and cleaning gear in layers, so the order of the
 * pen calls decides what hides what. Stall paints its shell, cook, counter and canopy, and lets a
 * caller's Action<Pen> set goods on the counter before the canopy goes on. Buns, Cones and Noodles
 * fit that parameter and space their goods by x along the counter. The other members return
 * Drawings that stand near their own origin, with negative y going up.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.ShoppingMall;

/// <summary>The food court: stalls under striped canopies, and tables.</summary>
public static class FoodCourt
{
    /// <summary>A stall that faces the lower left, from the foot of its left corner.</summary>
    public static Drawing Stall(Hue hue, Drawing sign, Person cook, Action<Pen>? counter = null) => new(pen =>
    {
        const double WIDTH = 200;
        pen.BoxShadow(0, -70, WIDTH, 70, 24);
        pen.Box(0, -70, 0, WIDTH, 70, 200, Cream);
        using (pen.OnLeftWall(0, -40))
            pen.Fill(Rectangle(10, -180, WIDTH - 20, 110), hue.Light(0.5));
        // The clip keeps the cook inside the window, from height 60 to 180. Without legs the
        // figure would float, so it is sunk by their height at the 0.85 scale: 56 × 0.85 = 47.6
        // for an adult, 34 for a child.
        using (pen.Clip(Iso.Face((20, -30, 60), (WIDTH - 20, -30, 60), (WIDTH - 20, -30, 180), (20, -30, 180))))
            pen.Draw(cook.Without(BodyParts.Legs), Iso.At(WIDTH * 0.55, -30, 60 - (cook.Age == Age.Child ? 40 : 56) * 0.85), 0.85);
        pen.Box(0, -20, 0, WIDTH, 20, 62, hue);
        using (pen.OnLeftWall())
        {
            pen.Fill(Rectangle(0, -50, WIDTH, 8), White.Alpha(0.6));
            pen.Fill(Repeat(Circle(20, -24, 6), 6, 32), White.Alpha(0.3));
        }

        // The slab's top lies at 62 + 6 = 68, the height at which the counter callback gets its
        // origin, so the two must change together.
        pen.Box(-4, -24, 62, WIDTH + 8, 28, 6, White);
        if (counter is not null)
        {
            using (pen.At(Iso.At(0, -10, 68)))
                counter(pen);
        }

        pen.Awning(0, -6, 200, WIDTH, 28, 18, hue, 10);
        using (pen.OnLeftWall(0, -70, 200))
        {
            // The posts end at -30 and the panel reaches down to -76 + 52 = -24, so the panel,
            // painted next, hides their tops.
            pen.Tube($"M{WIDTH / 2 - 20} 0V-30M{WIDTH / 2 + 20} 0V-30", Steel, 3, 1);
            pen.Flat(Rounded(WIDTH / 2 - 34, -76, 68, 52, 14), White, 2);
            pen.Line(Rounded(WIDTH / 2 - 30, -72, 60, 44, 11), hue, 2.4);
            pen.Draw(sign, WIDTH / 2, -50, 1.4);
        }
    });

    public static void Buns(Pen pen)
    {
        foreach (var x in new double[] { 30, 64, 98, 132 })
        {
            var at = Iso.At(x, 0);
            pen.Solid(Oval(at.X, at.Y - 6, 12, 7), Wood, 2, 1.2);
            pen.Fill(Oval(at.X, at.Y - 3, 12, 3), Lime);
        }
    }

    public static void Cones(Pen pen)
    {
        Hue[] scoops = [Pink, Mint, Yellow, Coral];
        // The bound of 4 must match the scoops array. The cones stand at x 34, 70, 106 and 142.
        for (var i = 0; i < 4; i++)
            pen.Draw(Emblems.Cone(scoops[i]), Iso.At(34 + i * 36, 0) + new Spot(0, -14), 1.1);
    }

    public static void Noodles(Pen pen)
    {
        foreach (var x in new double[] { 40, 90, 140 })
        {
            var at = Iso.At(x, 0);
            pen.Solid($"M{at.X - 14} {at.Y - 12}H{at.X + 14}Q{at.X + 12} {at.Y} {at.X} {at.Y}Q{at.X - 12} {at.Y} {at.X - 14} {at.Y - 12}Z",
                Red, 2, 1.3);
            pen.Line($"M{at.X - 8} {at.Y - 14}q4 -6 8 0t8 0", Yellow, 2);
            pen.Tube($"M{at.X + 4} {at.Y - 12}l10 -18M{at.X + 8} {at.Y - 12}l10 -16", Wood, 1.6, 0.8);
        }
    }

    /// <summary>A round table with its stools.</summary>
    public static Drawing Table(Hue top) => new(pen =>
    {
        pen.Shadow(40, 8);
        foreach (var (x, y) in new Spot[] { (-38, -4), (36, -8), (0, 14) })
        {
            pen.Tube($"M{x} {y}v-22", Steel, 3);
            pen.Flat(Oval(x, y - 24, 14, 6), top.Light(0.3), 1.3);
        }

        pen.Tube("M0 2V-44", Steel, 4);
        // Two equal ovals, 4 apart, give the top its thickness: this one is the edge, and the
        // lighter one painted over it is the surface.
        pen.Flat(Oval(0, -46, 36, 16), top, 1.6, inside: () => pen.Fill(Oval(0, -44, 36, 16), top.Shade(0.3)));
        pen.Flat(Oval(0, -50, 36, 16), top.Light(0.2), 1.4);
    });

    /// <summary>A tray of lunch, to stand on a table.</summary>
    public static Drawing Tray(Hue cup) => new(pen =>
    {
        pen.Flat(Iso.Laid(Rounded(-18, -14, 36, 28, 4)), Teal, 1.3);
        pen.Draw(Props.Cup(cup), -6, -2, 0.5);
        pen.Solid(Oval(8, -4, 8, 4), Wood, 1.2, 1);
    });

    public static Drawing Sweeper => new(pen =>
    {
        pen.Shadow(20);
        pen.Tube("M-4 -2L20 -60", Wood, 3);
        pen.Solid(Rounded(-18, -8, 26, 10, 4), Yellow, 2, 1.3);
        // The last bristle ends at -16 + 6 × 3.4 + 2 = 6.4, just short of the head's right edge at
        // 8.
        pen.Fill(Repeat(Rectangle(-16, -2, 2, 6), 7, 3.4), Brown);
    });

    public static Drawing WetFloorSign => new(pen =>
    {
        pen.Shadow(16);
        pen.Flat("M-14 0L-4 -52H4L14 0Z", Yellow, 1.6, inside: () =>
        {
            pen.Fill("M-2 -38l6 10l-4 2l6 12", Inky);
            pen.Fill(Oval(0, -12, 7, 3), Glass);
        });
    });

    public static Drawing MopBucket => new(pen =>
    {
        pen.Shadow(20);
        pen.Cylinder(0, 0, 18, 24, Blue, 20, top: Glass);
        pen.Tube("M-6 -24L12 -80", Wood, 3);
        // The foam goes on after the handle and covers its foot at (-6, -24), so the handle seems
        // to stand in the suds.
        pen.Fill(Puff(-6, -26, 10, 6, 5), White);
        pen.Fill(Circle(-12, 2, 3) + Circle(12, 2, 3), Inky);
    });
}
