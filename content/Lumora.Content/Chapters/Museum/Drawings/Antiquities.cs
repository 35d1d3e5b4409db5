using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Museum;

/// <summary>Antiquities for the tombs hall's tables and corners.</summary>
public static class Antiquities
{
    private static readonly Hue s_linen = 0xF4E9CF;

    /// <summary>A cat wrapped for the afterlife, with painted ears.</summary>
    public static Drawing WrappedCat => new(pen =>
    {
        pen.Shadow(12);
        pen.Solid("M-9 0Q-12 -22 -8 -34L-9 -46L-3 -40H3L9 -46L8 -34Q12 -22 9 0Z", s_linen, 3, inside: () =>
            pen.Line(Repeat("M-12 -30L12 -26", 6, 0, 5), s_linen.Shade(0.25), 1.4));
        pen.Fill(Circle(-3, -36, 1.6) + Circle(3, -36, 1.6), Inky);
    });

    /// <summary>A chariot wheel leaning on a block.</summary>
    public static Drawing Wheel => new(pen =>
    {
        pen.Box(-12, -10, 0, 24, 20, 18, 0xF2DDB0);
        pen.Draw(Furniture.Wheel(30, Gold.Shade(0.2)), 6, -4);
    });

    /// <summary>A board game of thirty squares, laid out on a low table with its pieces.</summary>
    public static Drawing Board => new(pen =>
    {
        pen.BoxShadow(-36, -20, 72, 40, 12);
        pen.Box(-36, -20, 0, 72, 40, 30, Wood);
        pen.Box(-30, -14, 30, 60, 28, 6, Cream);
        using var _ = pen.OnFloor(0, 0, 36);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 10; column++)
            {
                if ((row + column) % 2 == 0)
                    pen.Fill(Rectangle(-30 + column * 6, -14 + row * 9.3, 6, 9.3), Tomb.Lapis.Alpha(0.6));
            }
        }

        pen.Fill(Circle(-20, -6, 2.5) + Circle(4, 4, 2.5), Red);
        pen.Fill(Circle(12, -8, 2.5) + Circle(-6, 8, 2.5), Gold.Shade(0.3));
    });

    /// <summary>A painted bust of a queen in a tall blue crown.</summary>
    public static Drawing Queen => new(pen =>
    {
        pen.Draw(Tomb.Pedestal);
        using var _ = pen.At(0, -Tomb.PEDESTAL_TOP);
        pen.Solid("M-16 0Q-16 -14 -4 -18H4Q16 -14 16 0Z", Skins.Tan, 2.5, inside: () => pen.Fill(Rectangle(-16, -12, 32, 5), Gold));
        pen.Solid(Oval(0, -30, 8, 11), Skins.Tan, 2);
        pen.Solid("M-8 -36L-12 -62Q0 -68 12 -62L8 -36Z", Tomb.Lapis, 2.5, inside: () => pen.Line("M-12 -46H12", Gold, 2.4));
    });

    /// <summary>A great gold loop-topped cross on a stand, the sign of life.</summary>
    public static Drawing Ankh => new(pen =>
    {
        pen.Draw(Tomb.Pedestal);
        using var _ = pen.At(0, -Tomb.PEDESTAL_TOP);
        pen.Tube("M0 -2V-40M-16 -40H16", Gold, 7);
        pen.Tube(Oval(0, -54, 9, 13), Gold, 6);
    });
}
