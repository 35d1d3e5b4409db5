using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Museum;

/// <summary>The vault of jewels: its round door, the ledge along its wall, the cushions, the beams and the faulty lamp.</summary>
public static class Vault
{
    public const double LEDGE = 112;
    private static readonly Hue s_plate = 0x5566A8;

    /// <summary>The vault's wall, steel plates and a round door standing open; a ledge runs along it at <see cref="LEDGE"/>.</summary>
    public static Drawing Wall(double length) => new(pen =>
    {
        Walls.East(pen, s_plate, () =>
        {
            pen.Line(Repeat("M0 -290V-62", (int)(length / 70) + 1, 70), s_plate.Shade(0.3), 2);
            pen.Fill(Repeat(Circle(8, -270, 2.5) + Circle(8, -90, 2.5), (int)(length / 70) + 1, 70), s_plate.Light(0.4));
            DrawDoor(pen, 200, -150);
        }, to: length);
        pen.Box(0, 0, LEDGE - 10, length, 22, 10, Walls.Midnight.Light(0.2), Gold.Light(0.2));
    });

    private static void DrawDoor(Pen pen, double x, double y)
    {
        pen.Fill(Circle(x, y, 84), Inky.Light(0.05));
        pen.Fill(Circle(x, y, 72), Wash.Down(Gold.Light(0.4), Gold.Shade(0.2)));
        pen.Fill(Repeat(Rounded(x - 60, y - 50, 34, 24, 3), 3, 42) + Repeat(Rounded(x - 60, y - 10, 34, 24, 3), 3, 42), Gold.Shade(0.4));
        pen.Line(Circle(x, y, 84), Steel, 8);
        pen.Fill(Rounded(x + 88, y - 64, 64, 128, 10), Steel);
        pen.Fill(Circle(x + 120, y, 20), Steel.Shade(0.3));
        pen.Line($"M{x + 120} {y - 20}V{y + 20}M{x + 100} {y}H{x + 140}", Steel.Light(0.4), 4);
    }

    /// <summary>A tall stand with a velvet cushion; a jewel is put on it at <see cref="STAND_TOP"/>.</summary>
    public static Drawing Stand(Hue velvet) => new(pen =>
    {
        pen.Shadow(22);
        pen.Box(-16, -16, 0, 32, 32, 8, Gold);
        pen.Tube("M0 -8V-64", Gold, 6);
        pen.Solid("M-26 -66Q-26 -80 0 -82Q26 -80 26 -66Q26 -58 0 -56Q-26 -58 -26 -66Z", velvet, 3);
    });

    public const double STAND_TOP = 70;

    /// <summary>A sceptre laid across a cushion: scenery, not a find.</summary>
    public static Drawing Sceptre => new(pen =>
    {
        pen.Tube("M-20 -4L20 -18", Gold, 4);
        pen.Solid(Circle(22, -20, 6), Red, 1.5);
    });

    /// <summary>A string of pearls on a bust of velvet.</summary>
    public static Drawing Necklace => new(pen =>
    {
        pen.Solid("M-16 0Q-18 -30 0 -34Q18 -30 16 0Z", Walls.Midnight, 2.5);
        pen.Fill(All(Enumerable.Range(0, 9).Select(bead => Circle(-12 + bead * 3, -20 + Math.Abs(bead - 4) * -2.2 + 8, 2.4))), White);
    });

    /// <summary>A short post that throws a beam.</summary>
    public static Drawing Emitter => new(pen =>
    {
        pen.Shadow(10);
        pen.Solid(Rounded(-6, -42, 12, 42, 3), Walls.Midnight.Light(0.2), 2);
        pen.Fill(Circle(0, -34, 3.5), Red.Light(0.3));
    });

    /// <summary>A beam from an emitter, across the floor to the right.</summary>
    public static Drawing Beam(double length) => new(pen =>
    {
        var end = Iso.At(length, 0);
        pen.Line($"M0 -34L{end.X} {end.Y - 34}", Red.Alpha(0.35), 7);
        pen.Line($"M0 -34L{end.X} {end.Y - 34}", Red.Light(0.4), 2);
    });

    /// <summary>A lamp hung from the ceiling; its glow is drawn apart, so that it can fail.</summary>
    public static Drawing Lamp => new(pen =>
    {
        pen.Line("M0 -60V-400", Steel.Alpha(0.7), 1.6);
        pen.Solid("M-24 -40Q-20 -60 0 -62Q20 -60 24 -40Z", Gold, 2.5);
        pen.Fill(Oval(0, -40, 24, 5), Cream);
    });

    public static Drawing Glow => new(pen =>
    {
        pen.Fill("M-24 -40L-90 120H90L24 -40Z", Wash.Down(Yellow.Alpha(0.55), Yellow.Alpha(0)));
        pen.Fill(Oval(0, -38, 20, 6), Yellow.Light(0.5));
    });

    /// <summary>A striped sack, slung from a hand.</summary>
    public static Drawing Sack => new(pen =>
        pen.Solid("M-4 0Q-22 10 -20 34Q-18 50 0 50Q18 50 20 34Q22 10 4 0Z", Cream.Shade(0.2), 3, inside: () =>
            pen.Line("M-20 24H20M-20 34H20", Walls.Midnight, 3)));
}
