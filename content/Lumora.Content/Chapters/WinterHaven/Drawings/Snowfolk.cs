/*
 * Paints snowmen, snowballs, a block wall and the tools for them, with each member wrapping a
 * paint function in a Drawing. Upward is negative y, and most origins lie at the foot, though Hat
 * is placed by its brim and Shovel by the top of its blade. Later strokes cover earlier ones, so
 * the order inside a function matters. A Hat can be handed to Snowman, which sets it on the head.
 * Nothing is kept between calls.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.WinterHaven;

/// <summary>Snowmen, snowballs and what children build and throw.</summary>
public static class Snowfolk
{
    /// <param name="nose">Whether a carrot is in place; a nose that can be found is hidden apart.</param>
    public static Drawing Snowman(Hue scarf, Drawing? hat = null, bool nose = true, double size = 1) => new(pen =>
    {
        // Held until the function ends, so size scales the shadow, the body and the hat together.
        using var _ = pen.At(0, 0, size);
        pen.Shadow(Oval(14, 2, 46, 12), 0.18);
        pen.Tube("M-22 -66L-48 -92M-46 -88l-8 -2M-46 -88l-2 -9", Frost.DarkTimber, 3, 1.3);
        pen.Tube("M22 -66L46 -84M42 -82l8 -6", Frost.DarkTimber, 3, 1.3);
        pen.Solid(Circle(0, -30, 34), Frost.Snow, 9, inside: () => pen.Fill(Oval(14, -10, 24, 10), Frost.Drift));
        pen.Solid(Circle(0, -82, 25), Frost.Snow, 8);
        pen.Fill(Circle(0, -48, 3.4) + Circle(0, -30, 3.4) + Circle(0, -12, 3.4), Inky);
        // The scarf hides the seam where the lower ball's top, y -64, meets the middle ball's
        // foot, y -57.
        pen.Tube("M-22 -62Q0 -52 22 -62", scarf, 9);
        pen.Solid("M10 -60l6 24h-10l-4 -22Z", scarf, 2, 1.3);
        pen.Solid(Circle(0, -122, 22), Frost.Snow, 7);
        pen.Fill(Circle(-8, -126, 3) + Circle(8, -126, 3), Inky);
        pen.Dashes("M-10 -112Q0 -105 10 -112", Inky, 3, 0, 5);
        if (nose)
            pen.Solid("M-2 -122L-24 -116L-2 -114Z", Orange, 1.5, 1.2);
        // The head's top is at -122 - 22 = -144; setting the brim at -140 sinks it 4 into the
        // snow. Null leaves the head bare.
        if (hat is not null)
            pen.Draw(hat, 0, -140, 1.3);
    });

    /// <summary>A snowman's second storey waiting to be lifted on: a ball as big as a child can roll.</summary>
    public static Drawing BigBall => new(pen =>
    {
        pen.Shadow(Oval(12, 2, 42, 11), 0.18);
        pen.Solid(Circle(0, -32, 34), Frost.Snow, 9, inside: () =>
        {
            pen.Line("M-30 -40Q0 -20 30 -44", Frost.Drift, 4);
            pen.Fill(Oval(-10, -50, 10, 5), Frost.Sunlit);
        });
    });

    public static Drawing Snowball => new(pen => pen.Solid(Circle(0, -8, 8), Frost.Snow, 3, 1.3));

    public static Drawing SnowballPile => new(pen =>
    {
        pen.Shadow(Oval(6, 0, 28, 7), 0.16);
        // Rows of three, two and one, 12 apart with radius 9, are listed bottom first so that
        // upper balls overlap lower ones.
        foreach (var (x, y) in new Spot[] { (-14, -8), (2, -8), (18, -8), (-6, -20), (10, -20), (2, -32) })
            pen.Solid(Circle(x, y, 9), Frost.Snow, 3, 1.3);
    });

    /// <summary>A low wall of snow blocks to hide behind in a fight.</summary>
    public static Drawing Fort(double length = 150) => new(pen =>
    {
        pen.Shadow(Iso.Laid(Rectangle(-6, -20, length + 12, 40)), 0.16);
        for (var row = 0; row < 2; row++)
        {
            // The upper row starts 18 along, half the 36 pitch, to stagger the joints. At length
            // 150 the rows start at 0, 36, 72, 108 and 18, 54, 90, 126, so the last block ends at
            // 160. A length of 20 or less draws no blocks.
            for (var x = row * 18.0; x < length - 20; x += 36)
                pen.Box(x, -16, row * 22, 34, 32, 22, Frost.Snow, Frost.Sunlit);
        }
    });

    public static Drawing Bucket(Hue hue) => new(pen =>
    {
        pen.Shadow(20);
        pen.Tube("M-16 -34Q0 -56 16 -34", Steel, 2.2);
        pen.Cylinder(0, 0, 15, 34, hue, 20);
    });

    public static Drawing TippedBucket(Hue hue) => new(pen =>
    {
        pen.Shadow(22);
        // The cylinder spans local y 16 to -18, so the turn pivots near its middle and keeps it
        // over the shadow, painted beforehand and left unturned.
        using var _ = pen.At(0, -16, turn: -80);
        pen.Cylinder(0, 16, 15, 34, hue, 20);
    });

    public static Drawing Shovel => new(pen =>
    {
        pen.Tube("M0 0L-4 -70", Frost.Timber, 3.4);
        pen.Tube("M-10 -72h12", Frost.DarkTimber, 3);
        pen.Solid("M-12 0L12 0L10 22L-10 22Z", Red, 2, inside: () => pen.Fill(Rectangle(-10, 14, 20, 8), Frost.Snow));
    });

    /// <summary>A spray of snow thrown off a shovel.</summary>
    public static Drawing Spray => new(pen =>
    {
        foreach (var (x, y, r) in new (double, double, double)[] { (0, -10, 7), (12, -18, 5), (-10, -20, 4), (4, -28, 3.4) })
            pen.Solid(Circle(x, y, r), Frost.Snow, 2, 1.1);
    });

    public static Drawing Hat(Hue hue) => new(pen =>
    {
        pen.Solid(Oval(0, 0, 18, 5), hue, 2);
        // The band is Red whatever the hue, so a Red hat shows little of it.
        pen.Solid(Rounded(-12, -24, 24, 24, 3), hue, 3, inside: () => pen.Fill(Rectangle(-12, -8, 24, 5), Red));
    });

    /// <summary>A carrot lying in the snow, a decoy among the finds.</summary>
    public static Drawing Turnip => new(pen =>
    {
        pen.Shadow(12);
        pen.Solid(Circle(0, -12, 11), Lilac.Light(0.3), 3, inside: () => pen.Fill(Oval(0, -20, 11, 5), Purple));
        pen.Solid("M0 -22l-6 -14l6 6l5 -8l-1 14Z", Green, 1.5, 1.2);
    });
}
