using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.ParisNights;

/// <summary>The small things of the night: the ring box of the proposal, glows and the moon.</summary>
public static class NightProps
{
    public static Drawing Glow(Hue hue) => new(pen =>
    {
        pen.Soft(Circle(0, -20, 22), hue.Alpha(0.5), 9);
        pen.Flat(Circle(0, -20, 5), hue.Light(0.6), 0);
    });

    /// <summary>The box in the suitor's hand, shut.</summary>
    public static Drawing RingBox => new(pen =>
    {
        pen.Box(-12, -10, 0, 24, 20, 14, Red.Shade(0.2));
        pen.Box(-13, -11, 14, 26, 22, 8, Red.Shade(0.1));
        pen.Shine("M-18 -16h10", 1.6);
    });

    /// <summary>The same box, open, its velvet showing.</summary>
    public static Drawing OpenRingBox => new(pen =>
    {
        pen.Box(-12, -10, 0, 24, 20, 14, Red.Shade(0.2), Purple.Shade(0.3));
        pen.Solid("M-24 -22L2 -36L4 -58L-22 -44Z", Red.Shade(0.1), 2, inside: () => pen.Fill("M-20 -26L0 -38L1 -54L-19 -42Z", Purple.Shade(0.2)));
    });

    /// <summary>A velvet cushion that lies over the last ring, on the bridge's parapet.</summary>
    public static Drawing Cushion => new(pen =>
    {
        pen.Shadow(20);
        pen.Solid(Puff(0, -12, 28, 12, 6, 4), Purple, 3, inside: () => pen.Fill(Circle(0, -14, 3), Gold));
        pen.Flat(Circle(-26, -8, 4) | Circle(26, -8, 4), Gold, 1);
    });

    public static Drawing Moon => new(pen =>
    {
        pen.Soft(Circle(0, 0, 70), Cream.Alpha(0.25), 20);
        pen.Flat(Circle(0, 0, 44), Cream.Light(0.3), 0, inside: () => pen.Fill(Circle(-12, -8, 8) | Circle(14, 12, 5), Cream.Shade(0.12)));
    });

    public static Drawing Hearts => new(pen =>
    {
        pen.Flat(Heart(0, -10, 12), Pink.Light(0.2), 1.4);
        pen.Flat(Heart(18, -30, 8), Red.Light(0.2), 1.2);
        pen.Flat(Heart(-14, -38, 6), Pink.Light(0.4), 1);
    });

    /// <summary>A star twinkling in the night sky over a locked stage, with its glow.</summary>
    public static Drawing Twinkle => new(pen =>
    {
        pen.Soft(Circle(0, 0, 22), Yellow.Alpha(0.35), 8);
        pen.Flat(Sparkle(0, 0, 16), Yellow.Light(0.5), 1.4);
    });

    /// <summary>A thin new moon for the covers.</summary>
    public static Drawing Crescent => new(pen =>
    {
        pen.Soft(Circle(0, 0, 40), Cream.Alpha(0.25), 12);
        pen.Flat("M-10 -30A30 30 0 1 0 22 20A24 24 0 1 1 -10 -30Z", Cream.Light(0.3), 1.6);
    });

    /// <summary>A firefly's glow, for the vines and the hedges.</summary>
    public static Drawing Firefly => new(pen =>
    {
        pen.Soft(Circle(0, 0, 8), Lime.Light(0.4).Alpha(0.6), 4);
        pen.Flat(Circle(0, 0, 2.2), Lime.Light(0.7), 0);
    });

    /// <summary>The night's programme, dropped on the cobbles.</summary>
    public static Drawing Programme => new(pen =>
    {
        pen.Flat(Iso.Laid(Rectangle(-14, -10, 28, 20)), Cream, 1.4,
            inside: () => pen.Fill(Iso.Laid(Rectangle(-10, -6, 12, 12)), Purple.Light(0.2)));
    });
}
