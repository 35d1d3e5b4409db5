using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Museum;

/// <summary>Smaller pieces of the collections, for the corners of every hall.</summary>
public static class Curios
{
    private static readonly Hue s_ivory = 0xFFF3DC;
    private static readonly Hue s_sandstone = 0xF2C98A;

    /// <summary>A sphinx on a low base, lying with its paws out.</summary>
    public static Drawing Sphinx => new(pen =>
    {
        pen.BoxShadow(-50, -20, 100, 40, 18);
        pen.Box(-50, -20, 0, 100, 40, 16, s_sandstone.Shade(0.15));
        pen.Solid("M-46 -16Q-44 -50 -10 -52L12 -54Q30 -56 36 -40L48 -18Z", s_sandstone, 3.5);
        pen.Solid("M-56 -36Q-58 -82 -34 -88Q-10 -82 -12 -36Z", s_sandstone, 3, inside: () =>
            pen.Line(Repeat("M-60 -80H-8", 8, 0, 6), Tomb.Lapis, 3));
        pen.Solid(Oval(-34, -60, 12, 15), s_sandstone.Light(0.1), 2, inside: () => pen.Line("M-41 -63h5M-32 -63h5", Inky, 1.8));
        pen.Tube("M-40 -20H-64M-30 -16H-58", s_sandstone, 8);
    });

    /// <summary>Two great curved tusks on a stand.</summary>
    public static Drawing Tusks => new(pen =>
    {
        pen.BoxShadow(-40, -20, 80, 40, 16);
        pen.Box(-40, -20, 0, 80, 40, 14, Walls.Midnight);
        foreach (var side in new[] { -1, 1 })
            pen.Tube($"M{side * 14} -16C{side * 40} -70 {side * 10} -120 {side * -30} -110", s_ivory, 11);
    });

    /// <summary>A model volcano, smoking gently.</summary>
    public static Drawing Volcano => new(pen =>
    {
        pen.Draw(Fittings.Plinth);
        using var _ = pen.At(0, -Fittings.PLINTH_TOP);
        pen.Solid("M-30 0L-10 -40H10L30 0Z", Brown.Light(0.2), 3, inside: () =>
            pen.Line("M-6 -40Q-10 -20 -18 -6M6 -40Q8 -24 16 -10", Orange, 3));
        pen.Fill(Oval(0, -40, 10, 3), Red);
    });

    /// <summary>A bronze cannon on a wooden carriage.</summary>
    public static Drawing Cannon => new(pen =>
    {
        pen.Shadow(40);
        pen.Box(-40, -16, 8, 70, 32, 18, Wood);
        pen.Draw(Furniture.Wheel(18, Wood), -26, 0);
        pen.Draw(Furniture.Wheel(18, Wood), 20, 8);
        pen.Tube("M-50 -38L50 -18", Gold.Shade(0.2), 18);
        pen.Solid(Circle(52, -18, 10), Gold.Shade(0.35), 2);
        pen.Fill(Circle(53, -18, 5), Inky);
    });

    /// <summary>A heraldic banner on a pole, its field quartered.</summary>
    public static Drawing Standard(Hue field) => new(pen =>
    {
        pen.Shadow(14);
        pen.Tube("M0 -2V-170", Wood, 4);
        pen.Solid(Circle(0, -174, 5), Gold, 1.5);
        pen.Flat("M2 -164H52V-96L27 -110L2 -96Z", field, 1.6, inside: () =>
        {
            pen.Fill(Rectangle(27, -164, 25, 30), Gold);
            pen.Fill(Rectangle(2, -134, 25, 30), Gold);
        });
    });

    /// <summary>A bin of soft toys in the shop, heads and tails poking out.</summary>
    public static Drawing ToyBin => new(pen =>
    {
        pen.Shadow(30);
        foreach (var (x, hue) in new[] { (-18.0, Pink), (0, Sky), (18, Lime), (-6, Yellow), (10, Purple) })
            pen.Solid(Circle(x, -44 - Math.Abs(x) * 0.3, 11), hue, 2, inside: () => pen.Fill(Circle(x - 3, -46, 1.6) + Circle(x + 3, -46, 1.6), Inky));
        pen.Solid("M-30 -40L-24 0H24L30 -40Z", Teal, 3, inside: () => pen.Line("M-28 -30H28", Cream, 3));
    });

    /// <summary>A glass-fronted fridge of drinks.</summary>
    public static Drawing Fridge => new(pen =>
    {
        pen.BoxShadow(-30, -24, 60, 48, 18);
        pen.Box(-30, -24, 0, 60, 48, 120, White, Teal);
        using var _ = pen.OnLeftWall(-30, 24);
        pen.Flat(Rectangle(6, -112, 48, 100), Glass.Alpha(0.5), 1.4, inside: () =>
        {
            foreach (var shelf in new[] { -92.0, -62, -32 })
            {
                pen.Fill(Rectangle(6, shelf + 14, 48, 3), White);
                for (var x = 10.0; x < 50; x += 10)
                    pen.Fill(Rounded(x, shelf - 4, 6, 18, 2), x % 20 == 0 ? Red : Lime);
            }
        });
    });

    /// <summary>A folding stool for someone sketching.</summary>
    public static Drawing SketchStool => new(pen =>
    {
        pen.Shadow(12);
        pen.Tube("M-12 0L10 -30M12 0L-10 -30", Wood, 3);
        pen.Solid(Rounded(-14, -34, 28, 6, 2), Red, 1.6);
    });

    /// <summary>A stand of furled umbrellas by a door.</summary>
    public static Drawing Umbrellas => new(pen =>
    {
        pen.Shadow(16);
        foreach (var (lean, hue) in new[] { (-12.0, Red), (4, Navy), (14, Yellow) })
        {
            using (pen.At(0, -20, turn: lean))
            {
                pen.Solid("M-5 0L-3 -54H3L5 0Z", hue, 1.4);
                pen.Tube("M0 -54V-62", Wood, 2.4);
            }
        }

        pen.Cylinder(0, 0, 14, 34, Gold.Shade(0.2));
    });

    /// <summary>A tall vase of flowers on a stand.</summary>
    public static Drawing Flowers(Hue bloom) => new(pen =>
    {
        pen.Draw(Tomb.Pedestal);
        using var _ = pen.At(0, -Tomb.PEDESTAL_TOP);
        pen.Solid("M-10 0Q-16 -20 -8 -34H8Q16 -20 10 0Z", Walls.Midnight, 2.5);
        foreach (var (x, y) in new[] { (-14.0, -50.0), (0, -58), (14, -50), (-6, -44), (8, -42) })
        {
            pen.Line($"M0 -34L{x} {y}", Green, 2);
            pen.Solid(Circle(x, y, 6), bloom, 1.4);
        }
    });

    /// <summary>A low table where children rub pictures off carved stones onto paper.</summary>
    public static Drawing RubbingTable => new(pen =>
    {
        pen.BoxShadow(-60, -30, 120, 60, 16);
        foreach (var (x, y) in new[] { (-56, -26), (56, -26), (-56, 26), (56, 26) })
            pen.Tube(Iso.Edge((x, y, 0), (x, y, 34)), Wood, 4);
        pen.Box(-60, -30, 34, 120, 60, 6, Wood.Light(0.2));
        foreach (var (x, y, turn) in new[] { (-30.0, -4.0, -8.0), (4, 6, 6), (34, -8, -4) })
        {
            using (pen.At(Iso.At(x, y, 40), turn: turn))
            {
                pen.Flat(Rectangle(-14, -10, 28, 20), Cream, 1.2, inside: () =>
                    pen.Line("M-8 -2a4 4 0 1 0 1 0M0 4h8M-6 6h4", Brown.Alpha(0.7), 1.8));
            }
        }

        pen.Fill(Rounded(-48, -46, 14, 5, 2) + Rounded(40, -40, 14, 5, 2), Wash.Across(Red, Blue));
    });

    /// <summary>A little gilt frame with hills in it, for the clouds over a locked hall.</summary>
    public static Drawing Miniature => new(pen => Walls.Frame(pen, -16, 0, 32, 24, () => Paintings.Hills(pen, -16, 0, 32, 24)));

    /// <summary>The great hall's gold footprint, on its own.</summary>
    public static Drawing Footprint => new(pen =>
    {
        pen.Fill(Oval(0, 10, 9, 10), Gold);
        foreach (var lean in new[] { -32, 0, 32 })
        {
            using (pen.At(0, 2, turn: lean))
                pen.Solid("M-3.500 0Q-4 -16 0 -20Q4 -16 3.500 0Z", Gold, 1.2, 1.2);
        }
    });
}
