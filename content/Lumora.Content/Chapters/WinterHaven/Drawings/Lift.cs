using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.WinterHaven;

/// <summary>The cable car up the mountain: its cars, its pylons and its stations.</summary>
public static class Lift
{
    public const double PYLON_HEIGHT = 250;

    /// <summary>How far apart the two cables hang on a pylon's arm.</summary>
    public const double TRACK_GAP = 36;

    /// <summary>A car hanging from its grip at the origin.</summary>
    public static Drawing Car(Hue paint, params Person[] riders) => new(pen =>
    {
        pen.Tube("M0 0V34M-8 2h16", Steel, 3, 1.3);
        pen.Solid(Rounded(-16, 30, 32, 8, 3), Steel, 2);
        pen.Solid("M-38 44Q-38 38 -30 38H30Q38 38 38 44V104Q38 114 28 114H-28Q-38 114 -38 104Z", paint, 6, inside: () =>
        {
            pen.Fill(Rectangle(-38, 92, 76, 6), Cream);
            pen.Window(Rounded(-32, 46, 64, 38, 6), Cream, barred: false, inside: () =>
            {
                pen.Fill(Rectangle(-32, 46, 64, 38), Sky.Light(0.4));
                foreach (var (index, rider) in riders.Index())
                    pen.Draw(rider.Without(BodyParts.Legs), -16 + index * 30, 98, 0.42);
            });
            pen.Line("M0 46V84", Cream, 2.6);
        });
        pen.Fill(Rounded(-36, 36, 72, 6, 3), Frost.Snow);
    });

    /// <summary>A steel lattice pylon from its foot, with the cables' saddles at the top of its arm.</summary>
    public static Drawing Pylon => new(pen =>
    {
        pen.Shadow(Oval(20, 0, 40, 10), 0.18);
        pen.Box(-16, -16, 0, 32, 32, 14, Stone, Frost.Snow);
        pen.Tube($"M-12 -10L-4 -{PYLON_HEIGHT}M12 -10L4 -{PYLON_HEIGHT}", Iron.Light(0.2), 4, 1.3);
        for (var y = -30.0; y > -PYLON_HEIGHT + 20; y -= 34)
            pen.Line($"M-11 {y}L10 {y - 30}M11 {y}L-10 {y - 30}", Iron.Light(0.3), 1.8);
        pen.Tube($"M-{TRACK_GAP / 2 + 8} -{PYLON_HEIGHT - 4}L{TRACK_GAP / 2 + 8} -{PYLON_HEIGHT + 4}", Iron, 6, 1.3);
        foreach (var side in new[] { -TRACK_GAP / 2, TRACK_GAP / 2 })
            pen.Solid(Circle(side, -PYLON_HEIGHT - side * 0.22 - 2, 4.5), Yellow, 1, 1.2);
        pen.Fill(Rounded(-TRACK_GAP / 2 - 10, -PYLON_HEIGHT - 12, TRACK_GAP + 20, 5, 2.5), Frost.Snow);
    });

    /// <summary>A short, straight piece of cable to (x, y), laid end to end along a span.</summary>
    public static Drawing Cable(double x, double y) => new(pen =>
    {
        pen.Line($"M0 0L{x} {y}", Inky.Alpha(0.8), 2.4);
        pen.Line($"M0 0L{x} {y}", Steel.Light(0.4), 0.9);
    });

    /// <summary>The valley station: a timber hall with the great wheel under its roof.</summary>
    public static Drawing Station => new(pen =>
    {
        using var _ = pen.At(Iso.At(-100, 0));
        pen.BoxShadow(0, -130, 200, 130, 50);
        pen.Box(-4, -134, 0, 208, 138, 20, Stone);
        pen.Timbered(0, -130, 20, 200, 130, 100, Frost.Timber);
        using (pen.OnLeftWall(0, 0, 20))
        {
            pen.Flat(Rounded(60, -84, 80, 84, 4), Frost.DarkTimber, inside: () =>
                pen.Fill(Rounded(66, -78, 68, 78, 3), Frost.Glow.Mix(Orange, 0.3)));
            pen.Shuttered(18, -74, Teal);
            pen.Shuttered(160, -74, Teal);
        }

        using (pen.OnRightWall(200, 0, 20))
        {
            pen.Flat(Circle(65, -56, 34), Inky, inside: () =>
            {
                pen.Tube(Circle(65, -56, 26), Steel, 5);
                pen.Line("M39 -56H91M65 -82V-30M47 -74L83 -38M83 -74L47 -38", Steel, 2.4);
            });
        }

        pen.SnowRoof(-18, -148, 120, 236, 166, 60, Teal, Frost.Timber, 7);
    });
}
