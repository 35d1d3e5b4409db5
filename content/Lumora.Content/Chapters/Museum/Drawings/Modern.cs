using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Museum;

/// <summary>The modern pieces that the gallery is proud of: a twisted ribbon and a mobile that turns in the air.</summary>
public static class Modern
{
    public static Drawing Ribbon => new(pen =>
    {
        pen.Draw(Fittings.Plinth);
        using var _ = pen.At(0, -Fittings.PLINTH_TOP);
        pen.Tube("M-14 0C-30 -30 20 -40 4 -70C-8 -92 24 -100 18 -120", Red, 9);
        pen.Tube("M-14 0C-30 -30 20 -40 4 -70", Red.Light(0.2), 4, 0);
    });

    /// <summary>A mobile of coloured shapes hung on a wire, drawn about the point it hangs from.</summary>
    public static Drawing Mobile => new(pen =>
    {
        pen.Line("M0 0V-200", Steel.Alpha(0.6), 1.4);
        pen.Tube("M-50 10H50M-30 10V30M30 10V40M-50 10V24M50 10V20", Inky.Light(0.3), 1.6, 0.6);
        pen.Solid(Circle(-50, 34, 10), Red, 2);
        pen.Solid(Polygon((-38, 30), (-22, 30), (-30, 46)), Yellow, 2);
        pen.Solid(Rounded(22, 40, 16, 16, 3), Blue, 2);
        pen.Solid(Oval(50, 28, 12, 7), Teal, 2);
    });
}
