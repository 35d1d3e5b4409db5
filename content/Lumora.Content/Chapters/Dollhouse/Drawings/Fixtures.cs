namespace Lumora.Content.Chapters.Dollhouse;

/// <summary>The dollhouse's own joinery: the posts between its rooms, its stairs and its fences.</summary>
public static class Fixtures
{
    /// <summary>The painted post where two rooms' walls meet, as tall as the walls.</summary>
    public static Drawing Post => new(pen =>
    {
        pen.BoxShadow(-16, -16, 32, 32, 14);
        pen.Box(-16, -16, 0, 32, 32, Rooms.HEIGHT + 10, Cream);
        pen.Box(-20, -20, 0, 40, 40, 18, Cream.Shade(0.1));
        pen.Box(-20, -20, Rooms.HEIGHT + 10, 40, 40, 12, Pink.Light(0.2));
        pen.Solid(Circle(Iso.At(0, 0, Rooms.HEIGHT + 30).X, Iso.At(0, 0, Rooms.HEIGHT + 30).Y, 10), Gold, 2, 1.4);
    });

    /// <summary>A picket of the garden fence, running down to the right.</summary>
    public static Drawing Fence => new(pen =>
    {
        pen.Tube(Iso.Edge((0, 0, 18), (100, 0, 18)) + Iso.Edge((0, 0, 36), (100, 0, 36)), Cream.Shade(0.05), 4);
        foreach (var x in new[] { 5, 30, 55, 80 })
        {
            var foot = Iso.At(x, 0);
            pen.Solid($"M{foot.X - 5} {foot.Y}v-40l5 -7l5 7v40Z", White, 1.5, 1.3);
        }
    });

    /// <summary>The same fence, running down to the left.</summary>
    public static Drawing FenceAcross => Fence.Flipped();
}
