using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.ParisNights;

/// <summary>The lower quay of the middle reach: the fountain, the crêpe cart, the dance and its music, the landing stage.</summary>
public static class Quay
{
    /// <summary>A drinking fountain: four maidens under a little dome, in dark green iron.</summary>
    public static Drawing Fountain => new(pen =>
    {
        pen.Shadow(30);
        var iron = Green.Shade(0.5);
        pen.Cylinder(0, 0, 26, 30, iron);
        foreach (var x in new[] { -16, -5, 5, 16 })
        {
            pen.Flat($"M{x - 4} -30L{x - 3} -80H{x + 3}L{x + 4} -30Z", iron.Light(0.15), 1.4);
            pen.Flat(Circle(x, -86, 4), iron.Light(0.15), 1.2);
        }

        pen.Cylinder(0, -92, 26, 8, iron);
        pen.Solid("M-26 -100Q-20 -130 0 -134Q20 -130 26 -100Z", iron, 2.4);
        pen.Flat(Circle(0, -138, 4), Gold.Shade(0.2));
        pen.Line("M0 -92V-34", Glass.Light(0.3).Alpha(0.8), 2);
    });

    /// <summary>A crêpe seller's cart under its parasol, its griddle glowing.</summary>
    public static Drawing CrepeCart => new(pen =>
    {
        pen.BoxShadow(-50, -26, 100, 52);
        pen.Box(-50, -26, 16, 100, 52, 44, Cream.Shade(0.1), Steel);
        using (pen.OnLeftWall(-50, 26, 16))
            pen.Line(Repeat("M0 -10h100", 2, 0, -14), Red, 5);
        pen.Draw(Furniture.Wheel(16, Red.Shade(0.2)), -30, 4);
        pen.Draw(Furniture.Wheel(16, Red.Shade(0.2)), 34, 2);
        pen.Soft(Oval(-8, -66, 22, 8), Orange.Alpha(0.7), 6);
        pen.Flat(Oval(-8, -64, 16, 6), Inky.Light(0.2), 1.4, inside: () => pen.Fill(Oval(-8, -65, 12, 4), Gold.Light(0.2)));
        pen.Tube("M40 -60V-170", Inky.Light(0.2), 3);
        pen.Solid("M-40 -160Q40 -210 120 -160Q40 -176 -40 -160Z", Red, 2.4,
            inside: () => pen.Line("M0 -166L40 -196L80 -166", White, 6));
    });

    /// <summary>A gramophone on a stool, its horn turned to the dancers.</summary>
    public static Drawing Gramophone => new(pen =>
    {
        pen.Shadow(20);
        pen.Tube("M-14 0L-10 -40M14 0L10 -40", Wood.Shade(0.3), 3);
        pen.Box(-18, -18, 40, 36, 36, 20, Wood.Shade(0.2));
        pen.Tube("M0 -66Q2 -80 -10 -90", Gold.Shade(0.2), 3);
        pen.Solid("M-10 -90L-40 -130Q-10 -146 6 -118Z", Gold, 2.4, inside: () => pen.Fill(Oval(-22, -128, 12, 8), Gold.Shade(0.4)));
    });

    /// <summary>An accordion in the player's arms, its bellows open.</summary>
    public static Drawing Accordion => new(pen =>
    {
        pen.Solid(Rounded(-22, -26, 12, 30, 2), Red, 2);
        pen.Flat("M-10 -26L14 -30V8L-10 4Z", Cream.Shade(0.1), 1.6, inside: () => pen.Line(Repeat("M-8 -26l2 30", 6, 4), Red.Shade(0.4), 1.4));
        pen.Solid(Rounded(14, -30, 12, 38, 2), Red, 2, inside: () => pen.Fill(Repeat("M17 -24h6v3h-6Z", 5, 0, 6), White));
    });

    /// <summary>The landing stage where the bateaux tie up, a deck 320 long on the water with its posts.</summary>
    public static Drawing Pontoon => new(pen =>
    {
        pen.Line(Rounded(-170, -4, 340, 20, 10), White.Alpha(0.3), 3);
        pen.Flat(Rectangle(-160, -10, 320, 16), Wood.Shade(0.45), 2.4);
        pen.Flat(Rectangle(-160, -50, 320, 40), Wood.Shade(0.15), 2.4, inside: () => pen.Line(Repeat("M-160 -40H160", 3, 0, 10), Wood.Shade(0.35), 1.4));
        foreach (var x in new[] { -150, -50, 50, 150 })
            pen.Cylinder(x, 6, 6, 64, Wood.Shade(0.4));
    });

    /// <summary>A long barge, moored for the night, its deck all pots and washing.</summary>
    public static Drawing Barge => new(pen =>
    {
        pen.Line(Oval(0, 8, 250, 16), White.Alpha(0.3), 2);
        pen.Solid("M-250 -26H230Q250 -26 254 -40Q250 0 220 8H-236Q-254 -6 -250 -26Z", Green.Shade(0.45), 3,
            inside: () => pen.Line("M-250 -16H250", Red.Shade(0.2), 5));
        pen.Solid(Rounded(40, -86, 150, 60, 6), Cream.Shade(0.2), 3, inside: () =>
        {
            for (var x = 54; x < 180; x += 40)
                Cabaret.Lit(pen, Rounded(x, -74, 24, 22, 3), x < 120);
        });
        pen.Solid("M30 -86H200L190 -98H40Z", Red.Shade(0.3), 2);
        foreach (var (x, hue) in new[] { (-200, Red), (-160, Pink), (-120, Yellow), (-40, Lilac) })
        {
            pen.Cylinder(x, -26, 12, 16, Wood.Shade(0.2));
            pen.Solid(Puff(x, -54, 16, 14, 6, x), Green.Shade(0.2), 2, 1.2, () => pen.Fill(Circle(x + 4, -58, 4), hue));
        }

        pen.Line("M-100 -100Q-60 -86 -10 -100", Inky.Light(0.3), 1.4);
        foreach (var (x, hue) in new[] { (-86, White), (-60, Sky), (-34, Pink) })
            pen.Flat(Rectangle(x - 7, -96, 14, 18), hue, 1.2);
        pen.Tube("M-100 -26V-104M-10 -26V-104", Wood.Shade(0.3), 2.4);
    });

    /// <summary>A rowing boat with its oars shipped.</summary>
    public static Drawing Rowboat => new(pen =>
    {
        pen.Line(Oval(0, 6, 70, 10), White.Alpha(0.35), 2);
        pen.Solid("M-64 -22H64Q70 -22 60 -6Q40 6 -40 6Q-66 0 -64 -22Z", Wood, 3,
            inside: () => pen.Line("M-64 -14H66", Wood.Shade(0.3), 2));
        pen.Flat("M-56 -22H56L50 -16H-50Z", Wood.Shade(0.5), 1.2);
        pen.Tube("M-40 -24L40 -18M-30 -16L36 -26", Wood.Light(0.2), 2.6);
    });

    /// <summary>A life ring on a post, for the landing.</summary>
    public static Drawing LifeRing => new(pen =>
    {
        pen.Shadow(10);
        pen.Cylinder(0, 0, 5, 60, Wood.Shade(0.3));
        pen.Tube(Oval(0, -40, 15, 16), White, 6);
        pen.Line("M-15 -40h-4M15 -40h4M0 -56v-4M0 -24v4", Red, 6);
    });

    /// <summary>A grand stone bridge's deck, running down the picture from its feet, 300 wide and 380 long, with its balustrades.</summary>
    public static Drawing GrandBridge => new(pen =>
    {
        pen.Soft(Rectangle(-170, 20, 340, 340), Inky.Alpha(0.35), 10);
        pen.Flat(Rectangle(-150, 0, 300, 380), Stone.Shade(0.25), 3, inside: () =>
        {
            pen.Fill(Rectangle(-90, 0, 180, 380), Cobbles.Shade(0.05));
            pen.Line("M-90 0V380M90 0V380", Stone.Shade(0.45), 2);
        });
        foreach (var side in new[] { -150, 136 })
        {
            pen.Flat(Rectangle(side, -26, 14, 406), Stone.Light(0.1), 2.4);
            pen.Line(Repeat($"M{side + 7} 0v-22", 34, 0, 12), Stone.Shade(0.3), 3);
        }
    });

    private static readonly Hue Cobbles = ParisNightsGround.Cobbles;

    /// <summary>A coil of mooring rope on the quay, seen from above.</summary>
    public static Drawing Coil => new(pen =>
    {
        pen.Line(Iso.Laid(Circle(0, 0, 18)), Wood.Light(0.1), 5);
        pen.Line(Iso.Laid(Circle(0, 0, 10)), Wood, 4);
        pen.Tube("M18 0q12 4 20 2", Wood.Light(0.1), 3);
    });

    /// <summary>Two crates of the boatmen's stores, stacked.</summary>
    public static Drawing Crates => new(pen =>
    {
        pen.BoxShadow(-22, -22, 44, 44);
        pen.Box(-22, -22, 0, 44, 44, 28, Wood.Shade(0.2), Wood);
        pen.Box(-14, -18, 28, 30, 30, 22, Wood.Shade(0.3), Wood.Light(0.1));
        using (pen.OnLeftWall(-22, 22, 0))
            pen.Line("M4 -14H40", Wood.Shade(0.5), 2);
    });
}
