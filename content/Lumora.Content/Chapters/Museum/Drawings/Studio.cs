using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Museum;

/// <summary>The restorer's corner of the gallery: an old painting coming back to life, and her tools.</summary>
public static class Studio
{
    /// <summary>The easel with the painting at each stage of its cleaning, from grimy (0) to bright (2).</summary>
    public static Drawing Easel(int cleaned) => new(pen =>
    {
        pen.Shadow(40);
        pen.Tube("M-30 0L-6 -150M30 0L6 -150M0 -150L0 -6", Wood, 5);
        pen.Solid(Rounded(-44, -52, 88, 8, 2), Wood, 2);
        Walls.Frame(pen, -40, -56, 80, 92, () =>
        {
            Paintings.Portrait(pen, -40, -56, 80, 92, Red);
            if (cleaned < 2)
                pen.Fill(Rectangle(-40, -148, 80, cleaned == 0 ? 92 : 46), ((Hue)0x8A6E4A).Alpha(0.78));
        });
    });

    /// <summary>A paint box on a stool, with a rag over half of it.</summary>
    public static Drawing PaintBox => new(pen =>
    {
        pen.Draw(Furniture.Stool(Wood));
        pen.Box(-22, -14, 44, 44, 28, 12, Brown);
        pen.Fill(Iso.Laid(Rectangle(-18, -10, 36, 20)).Moved(0, -56), Cream);
        pen.Fill(Circle(-14, -60, 3) + Circle(-4, -56, 3) + Circle(6, -60, 3), Wash.Across(Red, Blue));
    });

    public static Drawing Rag => new(pen =>
        pen.Solid("M-26 -4Q-22 -20 -4 -18Q12 -26 24 -14Q30 -4 18 2Q0 6 -26 -4Z", Cream.Shade(0.15), 2.5, inside: () =>
            pen.Fill(Oval(-8, -8, 6, 3) + Oval(10, -12, 5, 3), Blue.Alpha(0.5))));

    /// <summary>A palette with blobs of paint.</summary>
    public static Drawing Palette => new(pen =>
    {
        pen.Solid("M-26 -10Q-30 -30 -6 -34Q22 -36 26 -18Q28 -4 12 -6Q2 -8 4 -2Q0 4 -14 2Q-24 0 -26 -10Z", Wood.Light(0.2), 2.5,
            inside: () => pen.Fill(Circle(-14, -20, 4), Red));
        pen.Fill(Circle(-2, -26, 4), Yellow);
        pen.Fill(Circle(12, -24, 4), Blue);
        pen.Fill(Circle(16, -14, 3.5), Green);
    });

    public static Drawing FineBrush => new(pen =>
    {
        pen.Tube("M0 0L16 -22", Wood, 2.6, 1.2);
        pen.Fill("M16 -22l4 -6l1 2Z", Blue);
    });
}
