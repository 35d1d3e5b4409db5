using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.WinterHaven;

/// <summary>The piste's furniture: gates, racks and signs with pictures.</summary>
public static class Slopes
{
    public static Drawing Gate(Hue flag) => new(pen =>
    {
        pen.Shadow(10);
        pen.Tube("M0 0V-96", flag, 4, 1.3);
        pen.Flat("M2 -94L34 -84L2 -70Z", flag, 1.4, inside: () => pen.Fill(Circle(12, -83, 4), Cream));
        pen.Fill(Oval(0, -1, 8, 3), Frost.Snow);
    });

    /// <summary>Skis standing in the snow against a rack.</summary>
    public static Drawing Rack(params Hue[] skis) => new(pen =>
    {
        pen.Shadow(Iso.Laid(Rectangle(-4, -8, 120, 16)), 0.16);
        foreach (var (index, hue) in skis.Index())
        {
            var x = 10 + index * 20;
            var foot = Iso.At(x, 0);
            pen.Tube($"M{foot.X} {foot.Y}L{foot.X + 6} {foot.Y - 92}q2 -8 -4 -12", hue, 6, 1.4);
        }

        pen.Tube(Iso.Edge((0, -4, 50), (120, -4, 50)), Frost.Timber, 5, 1.3);
        pen.Tube(Iso.Edge((2, -4, 0), (2, -4, 52)) + Iso.Edge((118, -4, 0), (118, -4, 52)), Frost.DarkTimber, 5, 1.3);
    });

    /// <summary>A post of arrows whose pictures show the lodge, the lift and the pond.</summary>
    public static Drawing Signpost => new(pen =>
    {
        pen.Shadow(12);
        pen.Tube("M0 0V-130", Frost.DarkTimber, 6);
        Sign(-120, false, Red, () => pen.Fill("M-30 -108l10 -8l10 8v8h-20Z", Cream));
        Sign(-94, true, Blue, () => pen.Line("M6 -88l24 -8M18 -92v8", Cream, 3));
        Sign(-68, false, Teal, () => pen.Fill(Oval(-20, -62, 12, 5), Frost.Ice));
        pen.Fill(Puff(0, -132, 10, 5, 4, 1), Frost.Snow);

        void Sign(double y, bool right, Hue hue, Action picture)
        {
            Shape board = right ? $"M2 {y}H38L46 {y + 9}L38 {y + 18}H2Z" : $"M-2 {y}H-38L-46 {y + 9}L-38 {y + 18}H-2Z";
            pen.Solid(board, hue, 2.5);
            picture();
        }
    });

    /// <summary>A bench with snow on its seat and a blanket thrown over its back.</summary>
    public static Drawing Bench(Hue blanket) => new(pen =>
    {
        pen.Shadow(Iso.Laid(Rectangle(-50, -10, 100, 26)), 0.16);
        pen.Box(-50, -8, 20, 100, 22, 6, Frost.Timber, Frost.Snow);
        pen.Box(-50, -12, 26, 100, 4, 30, Frost.Timber, Frost.Snow);
        foreach (var x in new[] { -44, 40 })
            pen.Box(x, -8, 0, 6, 20, 20, Frost.DarkTimber);
        pen.Flat(Iso.Face((-6, -14, 58), (28, -14, 58), (28, -12, 30), (-6, -12, 30)), blanket,
            inside: () => pen.Line("M-40 -30L40 20", Cream.Alpha(0.6), 3));
    });

    /// <summary>A cocoa cart with a steaming urn and an awning.</summary>
    public static Drawing CocoaCart => new(pen =>
    {
        pen.BoxShadow(0, -50, 110, 50, 24);
        pen.Box(0, -50, 22, 110, 50, 54, Teal);
        using (pen.OnLeftWall(0, 0, 22))
        {
            pen.Fill(Rectangle(6, -46, 98, 10), Cream);
            pen.Dashes("M8 -41H102", Red, 4, 6, 6);
        }

        foreach (var x in new[] { 16, 94 })
        {
            var hub = Iso.At(x, 0, 16);
            pen.Solid(Circle(hub, 15), Red, 3, inside: () => pen.Fill(Circle(hub, 5), Gold));
        }

        pen.Cylinder(Iso.At(32, -24, 76).X, Iso.At(32, -24, 76).Y, 16, 34, Gold);
        pen.Tube("M0 -120V-70M110 -66V-20", Frost.DarkTimber, 3);
        pen.Awning(-6, -56, 150, 122, 62, 24, Red, 6);
        pen.Fill(Iso.Face((-6, -56, 152), (116, -56, 152), (116, 6, 128), (-6, 6, 128)), Frost.Snow.Alpha(0.9));
    });

    /// <summary>A dome of snow blocks with a low round door, from the middle of its foot.</summary>
    public static Drawing Igloo => new(pen =>
    {
        pen.Shadow(Oval(20, 0, 90, 22), 0.16);
        var dome = Arch(-80, 0, 160, 96);
        pen.Solid(dome, Frost.Snow, 10, inside: () =>
        {
            foreach (var row in new[] { -22, -44, -66, -86 })
                pen.Line($"M-80 {row}H80", Frost.Shadow, 1.6);
            for (var row = 0; row < 4; row++)
            {
                for (var x = -72 + row % 2 * 16.0; x < 80; x += 32)
                    pen.Line($"M{x} {-row * 22}v-22", Frost.Shadow, 1.4);
            }
        });
        pen.Solid(Arch(-40, 4, 56, 44), Frost.Snow, 4);
        pen.Fill(Arch(-32, 4, 40, 34), Inky.Shade(0.2));
    });

    /// <summary>A deck chair on the terrace, its canvas striped.</summary>
    public static Drawing DeckChair(Hue canvas) => new(pen =>
    {
        pen.Shadow(Oval(10, 0, 34, 8), 0.16);
        pen.Tube("M-24 0L14 -50M20 0L-6 -24M-24 -20H24", Frost.Timber, 3, 1.2);
        pen.Flat("M-20 -16L20 -18L14 -48Z", canvas, 1.3, inside: () => pen.Line("M-10 -20L12 -40", Cream, 4));
    });

    /// <summary>A rescue dog's little barrel, worn at the collar.</summary>
    public static Drawing Cask => new(pen =>
    {
        pen.Barrel(-8, 8, 0, 0, 6, 6, Wood, -60, 150);
        pen.Line(Iso.Edge((-3, 0, -6), (-3, 0, 6)), Brown, 1.6);
    });
}
