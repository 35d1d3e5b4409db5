using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Museum;

/// <summary>The little things that stand about the exhibits: labels, lights, single posts and the tracks painted on the floor.</summary>
public static class Labels
{
    /// <summary>A slanted plaque on a short post, with a picture of what it tells about.</summary>
    public static Drawing Plaque(Drawing picture) => new(pen =>
    {
        pen.Shadow(10);
        pen.Tube("M0 0V-30", Gold, 3);
        pen.Flat(Polygon((-16, -30), (16, -36), (16, -52), (-16, -46)), Walls.Midnight, 1.6, inside: () =>
            pen.Draw(picture, 0, -34, 0.3));
        pen.Line(Polygon((-16, -30), (16, -36), (16, -52), (-16, -46)), Gold, 1.6);
    });

    /// <summary>A light on the floor, aimed up at an exhibit.</summary>
    public static Drawing Uplight => new(pen =>
    {
        pen.Fill("M-4 -10L-20 -90H20L4 -10Z", Wash.Down(Yellow.Alpha(0), Yellow.Alpha(0.25)));
        pen.Solid(Rounded(-8, -12, 16, 12, 3), Inky.Light(0.25), 1.5);
        pen.Fill(Oval(0, -12, 6, 2), Yellow.Light(0.5));
    });

    /// <summary>One brass post, where a rope has been taken down.</summary>
    public static Drawing Post => new(pen =>
    {
        pen.Shadow(10);
        pen.Solid(Oval(0, -2, 11, 5), Gold, 1.5);
        pen.Tube("M0 -4V-44", Gold, 4.5);
        pen.Solid(Circle(0, -48, 5), Gold, 1.5);
    });

    /// <summary>A three-toed track painted on the floor, for children to follow.</summary>
    public static Drawing Track => new(pen =>
    {
        using var _ = pen.OnFloor();
        pen.Fill(Oval(0, 6, 8, 9), Lime.Alpha(0.8));
        foreach (var lean in new[] { -30, 0, 30 })
        {
            using (pen.At(0, 0, turn: lean))
                pen.Fill("M-3 0Q-4 -14 0 -18Q4 -14 3 0Z", Lime.Alpha(0.8));
        }
    });

    /// <summary>A folded map of the museum, dropped on the floor.</summary>
    public static Drawing Leaflet => new(pen =>
    {
        pen.Flat(Iso.Laid(Rectangle(-10, -14, 20, 28)), Cream, 1.2, inside: () =>
        {
            pen.Fill(Iso.Laid(Rectangle(-8, -12, 8, 10)), Lime);
            pen.Fill(Iso.Laid(Rectangle(2, -12, 6, 24)), Sky);
            pen.Fill(Iso.Laid(Rectangle(-8, 2, 8, 8)), Pink);
        });
    });
}
