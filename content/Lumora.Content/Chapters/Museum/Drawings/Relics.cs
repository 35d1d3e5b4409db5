using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Museum;

/// <summary>Smaller relics of the tombs and the great hall, for the shelves and the corners.</summary>
public static class Relics
{
    private static readonly Hue s_stone = 0xE9D2A4;
    private static readonly Hue s_bone = 0xFFEBCB;

    /// <summary>A carved slab standing on end, its face cut with pictures.</summary>
    public static Drawing Stele => new(pen =>
    {
        pen.BoxShadow(-30, -12, 60, 24, 16);
        pen.Solid("M-28 0V-90Q-28 -110 0 -112Q28 -110 28 -90V0Z", s_stone, 4, inside: () =>
        {
            pen.Fill(Circle(0, -92, 8), Gold);
            pen.Line("M-16 -70h32M-16 -50h32M-16 -30h32", s_stone.Shade(0.4), 2);
            pen.Line("M-10 -62l6 -4l6 4M4 -42a4 4 0 1 0 1 0", Tomb.Lapis, 2);
        });
    });

    /// <summary>A falcon carved in dark stone, wearing a crown.</summary>
    public static Drawing Falcon => new(pen =>
    {
        pen.Draw(Tomb.Pedestal);
        using var _ = pen.At(0, -Tomb.PEDESTAL_TOP);
        Hue basalt = 0x4A4F7A;
        pen.Solid("M-12 0Q-16 -30 -6 -46Q6 -54 12 -44Q16 -20 10 0Z", basalt, 3);
        pen.Solid("M-8 -46L-16 -40L-6 -40Z", Gold, 1);
        pen.Solid("M-4 -50L-6 -66H6L4 -50Z", Red.Light(0.1), 1.5);
        pen.Fill(Circle(-2, -42, 1.8), Gold);
    });

    /// <summary>A great claw on a little stand.</summary>
    public static Drawing Claw => new(pen =>
    {
        pen.Draw(Fittings.Plinth);
        using var _ = pen.At(0, -Fittings.PLINTH_TOP);
        pen.Solid("M-10 0Q-14 -30 4 -48Q16 -56 14 -44Q2 -30 10 0Z", s_bone, 3);
    });

    /// <summary>A horned skull, three horns and a frill, resting on a low plinth.</summary>
    public static Drawing HornedSkull => new(pen =>
    {
        pen.BoxShadow(-50, -30, 100, 60, 18);
        pen.Box(-50, -30, 0, 100, 60, 14, Walls.Midnight);
        using var _ = pen.At(0, -30);
        pen.Solid("M-40 -10Q-50 -60 0 -70Q50 -60 40 -10Q0 10 -40 -10Z", s_bone, 4, inside: () =>
            pen.Fill(Circle(-14, -30, 6) + Circle(14, -30, 6), Inky.Light(0.15)));
        pen.Solid("M-20 -44L-34 -84L-12 -52Z", s_bone, 2);
        pen.Solid("M20 -44L34 -84L12 -52Z", s_bone, 2);
        pen.Solid("M-6 -14L0 -36L6 -14Z", s_bone.Shade(0.1), 1.6);
    });

    /// <summary>A reed basket of fruit offered to the king, carved in wood.</summary>
    public static Drawing Offering => new(pen =>
    {
        pen.Shadow(22);
        pen.Fill(Circle(-10, -34, 8) + Circle(6, -36, 8), Red.Light(0.1));
        pen.Fill(Circle(-2, -42, 7), Purple);
        pen.Solid("M-24 -30L-18 0H18L24 -30Z", Wood.Light(0.2), 3, inside: () =>
            pen.Line(Repeat("M-24 -26L24 -26", 4, 0, 7), Wood.Shade(0.3), 1.4));
    });

    /// <summary>A tall stand holding a lamp of alabaster, its flame at <paramref name="flicker"/> from 0 to 1.</summary>
    public static Drawing Brazier(double flicker) => new(pen =>
    {
        pen.Shadow(18);
        pen.Tube("M-14 0L0 -70L14 0M0 4V-70", Gold.Shade(0.2), 3);
        pen.Solid("M-20 -70Q-18 -84 0 -86Q18 -84 20 -70Z", Cream, 2.5);
        var height = 24 + flicker * 10;
        pen.Flat($"M-10 -84Q-12 {-84 - height * 0.6} {flicker * 6 - 3} {-84 - height}Q12 {-84 - height * 0.5} 10 -84Z", Orange, 1.2,
            Wash.Down(Yellow, Orange));
    });
}
