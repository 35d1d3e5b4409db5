using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Museum;

/// <summary>Treasures shown under glass or on stands: a gold mask, a throne, a tiara, crystals and a horseman in bronze.</summary>
public static class Treasures
{
    /// <summary>A king's gold mask with its striped headcloth.</summary>
    public static Drawing Mask => new(pen =>
    {
        pen.Solid("M-22 0Q-26 -30 -16 -48Q0 -58 16 -48Q26 -30 22 0Z", Gold, 3, inside: () =>
            pen.Line(Repeat("M-26 -44H26", 6, 0, 7), Tomb.Lapis, 3));
        pen.Solid(Oval(0, -28, 11, 14), Gold.Light(0.2), 2, inside: () =>
        {
            pen.Line("M-7 -31h4M3 -31h4", Inky, 2);
            pen.Fill(Rounded(-2, -18, 4, 8, 1), Tomb.Lapis);
        });
    });

    /// <summary>A gilded throne with lion feet.</summary>
    public static Drawing Throne => new(pen =>
    {
        pen.BoxShadow(-30, -26, 60, 52, 16);
        pen.Box(-30, -26, 30, 60, 52, 8, Gold);
        foreach (var (x, y) in new[] { (-28, 24), (28, 24), (28, -24) })
            pen.Tube(Iso.Edge((x, y, 0), (x, y, 30)), Gold.Shade(0.2), 5);
        pen.Box(-30, -26, 38, 60, 8, 70, Gold, Gold.Light(0.3));
        using var _ = pen.OnLeftWall(-30, -18, 38);
        pen.Fill(Rectangle(10, -60, 40, 46), Tomb.Lapis);
        pen.Fill(Circle(30, -38, 9), Gold.Light(0.3));
    });

    /// <summary>A tiara of silver and pale stones.</summary>
    public static Drawing Tiara => new(pen =>
    {
        pen.Tube("M-20 0Q0 -10 20 0", Armoury.Steel, 3);
        pen.Line("M-16 -2L-10 -16L-4 -6L0 -22L4 -6L10 -16L16 -2", Armoury.Steel, 2.4);
        pen.Fill(Circle(0, -22, 3) + Circle(-10, -16, 2.4) + Circle(10, -16, 2.4), Mint);
    });

    /// <summary>A cluster of raw crystals, straight from the mine.</summary>
    public static Drawing Crystals(Hue hue) => new(pen =>
    {
        pen.Shadow(20);
        foreach (var (x, height, lean) in new[] { (-12.0, 34.0, -18.0), (12, 30, 16), (0, 46, 0), (-4, 24, -6) })
        {
            using (pen.At(x, 0, turn: lean))
                pen.Solid($"M-6 0V{-height + 8}L0 {-height}L6 {-height + 8}V0Z", hue, 2, inside: () => pen.Fill($"M0 0V{-height}L6 {-height + 8}V0Z", hue.Shade(0.2)));
        }
    });

    /// <summary>A rider in bronze on a rearing horse, on a tall plinth.</summary>
    public static Drawing Horseman => new(pen =>
    {
        Hue bronze = 0x6C7FB0;
        pen.BoxShadow(-50, -40, 100, 80, 26);
        pen.Box(-50, -40, 0, 100, 80, 60, Armoury.Marble.Shade(0.1));
        using var _ = pen.At(0, -60);
        pen.Tube("M-26 -2L-30 -40M-8 -2L-12 -40", bronze.Shade(0.15), 8);
        pen.Tube("M-30 -44Q-52 -40 -54 -14", bronze.Shade(0.2), 6);
        pen.Solid(Oval(-6, -54, 34, 20), bronze, 4);
        pen.Tube("M20 -60L40 -44L36 -26M14 -62L30 -38L24 -22", bronze.Shade(0.1), 7);
        pen.Solid("M16 -66L30 -104Q36 -116 48 -112L62 -98Q66 -90 58 -88L44 -94L32 -64Z", bronze, 3.5);
        pen.Fill(Circle(48, -104, 2), Inky.Light(0.3));
        pen.Tube("M30 -104Q22 -92 20 -76", bronze.Shade(0.3), 4);
        pen.Solid(Rounded(-16, -102, 20, 38, 8), bronze, 3);
        pen.Tube("M-6 -66L2 -44", bronze.Shade(0.1), 6);
        pen.Solid(Circle(-6, -112, 10), bronze, 2.5);
        pen.Tube("M2 -96L30 -134", bronze.Shade(0.1), 4);
    });

    /// <summary>A spine bone of the great lizard, on a stand.</summary>
    public static Drawing Vertebra => new(pen =>
    {
        pen.Draw(Fittings.Plinth);
        using var _ = pen.At(0, -Fittings.PLINTH_TOP);
        Hue bone = 0xFFEBCB;
        pen.Solid(Rounded(-14, -22, 28, 22, 8), bone, 3);
        pen.Solid("M-6 -22L0 -52L6 -22Z", bone, 2);
        pen.Tube("M-14 -14H-26M14 -14H26", bone, 6);
    });

    /// <summary>A panel that stands in the hall, with two pictures hung on it.</summary>
    public static Drawing Panel => new(pen =>
    {
        pen.BoxShadow(-80, -10, 160, 20, 18);
        pen.Box(-80, -10, 0, 160, 20, 170, Walls.Midnight.Light(0.15), Gold.Light(0.2));
        using var _ = pen.OnLeftWall(-80, 10);
        Walls.Frame(pen, 14, -60, 60, 80, () => Paintings.Night(pen, 14, -60, 60, 80));
        Walls.Frame(pen, 90, -60, 56, 80, () => Paintings.Portrait(pen, 90, -60, 56, 80, Purple));
    });
}
