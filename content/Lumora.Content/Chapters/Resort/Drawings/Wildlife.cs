/*
 * Draws the coast and garden animals from a few simple shapes. Fixed animals are properties, while
 * those that vary in colour or posture are methods with parameters. Limbs and tails mostly go
 * first so that the body hides where they join, and where there is an eye it comes last through
 * the shared Animals.Eye. Some lay a ground shadow or a patch of water and others have neither, so
 * check this before placing one in a new setting.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Resort;

/// <summary>The animals of the coast and the gardens, facing right. A swimmer's origin is on the water.</summary>
public static class Wildlife
{
    public static Drawing Jellyfish(Hue hue) => new(pen =>
    {
        // The tentacles start at the bell's lower edge and are painted first, so the nearly opaque
        // bell covers their roots.
        pen.Line("M-8 -6q-3 10 0 18M0 -6q3 10 0 20M8 -6q-3 10 0 16", hue.Alpha(0.7), 2);
        pen.Solid("M-14 -6Q-14 -26 0 -26Q14 -26 14 -6Q0 -2 -14 -6Z", hue.Alpha(0.85), 2, 1.4, () =>
            pen.Fill(Oval(-4, -18, 5, 3), White.Alpha(0.6)));
    });

    public static Drawing FishSchool(Hue hue) => new(pen =>
    {
        // These are the centres of five fish. A body reaches 9 units either way and its tail 6
        // more to the left, so the one at (0, 0) spans x -15 to 9.
        foreach (var (x, y) in new Spot[] { (0, 0), (22, -8), (18, 10), (40, 2), (-20, 8) })
        {
            pen.Solid($"M{x - 9} {y}Q{x} {y - 6} {x + 9} {y}Q{x} {y + 6} {x - 9} {y}Z", hue, 1, 1);
            pen.Solid($"M{x - 9} {y}l-6 -5v10Z", hue.Shade(0.2), 1, 1);
        }
    });

    public static Drawing Turtle => new(pen =>
    {
        pen.Fill(Oval(0, 0, 36, 10), White.Alpha(0.3));
        // Flippers and head come before the shell, which covers their inner ends.
        pen.Solid("M-18 -4L-30 6Q-18 6 -10 -2ZM10 -4Q10 10 0 10Q2 2 2 -4Z", Lime, 2);
        pen.Solid(Oval(28, -8, 10, 8), Lime, 2);
        pen.Solid("M-24 -2C-22 -30 18 -30 22 -2Q0 4 -24 -2Z", Pine, 3, inside: () =>
            pen.Line("M-8 -18h12l4 8l-5 6h-10l-4 -6ZM-8 -18l-4 -4M4 -18l4 -5", Mint, 1.4));
        Animals.Eye(pen, 31, -10, 0.7);
    });

    public static Drawing Sandpiper(bool pecking = false) => new(pen =>
    {
        pen.Shadow(8);
        // The legs are drawn before the turn, so a pecking bird tips its body, beak and eye by 30
        // degrees while its feet stay put.
        pen.Tube("M-2 -10V0M3 -10V0", Orange, 1.4, 0.8);
        using var _ = pen.At(0, 0, turn: pecking ? 30 : 0);
        pen.Solid("M-14 -14Q-4 -24 8 -18Q12 -26 18 -22L30 -20L18 -18Q14 -8 0 -8Q-10 -8 -14 -14Z", Wood.Light(0.4), 2, 1.3, () =>
            pen.Fill("M-14 -14Q-4 -20 6 -14Q0 -10 -14 -14Z", Wood));
        Animals.Eye(pen, 15, -22, 0.5);
    });

    /// <summary>A flamingo on one leg.</summary>
    public static Drawing Flamingo(double head = 0) => new(pen =>
    {
        pen.Shadow(12);
        pen.Tube("M0 0V-44M0 -30l10 -6l-4 -8", Pink.Shade(0.2), 2, 1);
        pen.Solid("M-16 -48Q-14 -64 4 -62Q18 -58 12 -46Q0 -40 -16 -48Z", Pink, 2.5);
        // Neck, beak and eye all move 2 across and 4 up per unit of head: at 0 the neck ends at
        // (14, -104), at 1 at (16, -108). Use the same factors in the three calls, or the head
        // comes apart. The minus sign is part of the text, so head must stay above -26 for the
        // path to remain readable.
        pen.Tube($"M8 -58Q20 -80 8 -96Q4 -{104 + head * 4} {14 + head * 2} -{104 + head * 4}", Pink, 5, 1.4);
        pen.Solid($"M{16 + head * 2} -{106 + head * 4}l10 6l-8 4Z", Inky, 1);
        Animals.Eye(pen, 12 + head * 2, -106 - head * 4, 0.5);
    });

    public static Drawing Iguana => new(pen =>
    {
        pen.Shadow(26);
        pen.Tube("M-20 -6Q-44 -4 -56 4", Green.Shade(0.1), 4, 1.3);
        pen.Tube("M-14 -4l-6 6M10 -4l6 6", Green, 3, 1);
        pen.Solid("M-26 -10Q-20 -20 4 -18Q20 -18 28 -12Q22 -4 4 -4Q-20 -2 -26 -10Z", Green, 3, inside: () =>
            pen.Line("M-20 -18l4 -5l4 5l4 -6l4 6l4 -5l4 5", Lime, 1.6));
        Animals.Eye(pen, 20, -14, 0.6);
    });

    public static Drawing Monkey => new(pen =>
    {
        pen.Tube("M10 -20Q30 -20 26 -40", Brown, 3.4, 1.2);
        pen.Solid(Oval(0, -16, 12, 14), Brown, 2.5);
        // The face patch is centred at x 2, not 0, which turns the look to the right. The eyes at
        // -1 and 5 are spaced evenly around it.
        pen.Solid(Circle(0, -38, 11), Brown, 2.5, inside: () => pen.Fill(Oval(2, -35, 8, 7), Wood.Light(0.4)));
        pen.Solid(Circle(-11, -40, 4) + Circle(11, -40, 4), Brown, 1.2);
        Animals.Eye(pen, -1, -38, 0.5);
        Animals.Eye(pen, 5, -38, 0.5);
    });

    /// <summary>A macaw on a perch, which is not the findable parrot.</summary>
    public static Drawing MacawOnPerch => new(pen =>
    {
        pen.Shadow(12);
        pen.Tube("M0 0V-70M-16 -70H16", Wood, 3.6, 1.3);
        pen.Solid("M-4 -74L-10 -40L0 -48Z", Blue, 1.5);
        // Body and head overlap, so they are joined into one silhouette and not painted as two
        // outlined shapes.
        pen.Solid(Oval(0, -84, 9, 14) | Circle(3, -100, 8), Blue, 2.4, inside: () => pen.Fill(Oval(0, -82, 5, 9), Yellow));
        pen.Solid("M9 -104q8 2 4 10q-2 -4 -4 -4Z", Inky, 1);
        // The white patch shares its centre with the eye painted after it; move the two together.
        pen.Fill(Circle(5, -102, 3.5), White);
        Animals.Eye(pen, 5, -102, 0.5);
    });

    public static Drawing Pelican => new(pen =>
    {
        pen.Tube("M-4 -12V0h6M5 -12V0h6", Orange, 2.4, 1);
        // The pouch goes first, then the body covers its root, and the upper bill is laid along
        // its top edge afterwards.
        pen.Solid("M12 -56L44 -46Q34 -30 10 -44Z", Orange, 2.2);
        pen.Solid("M-28 -20Q-14 -38 -2 -34Q-6 -66 8 -64Q20 -62 12 -46Q8 -40 14 -30Q18 -8 -4 -8Q-18 -8 -28 -20Z", White, 3);
        pen.Tube("M14 -56L44 -47", Yellow, 3, 1.2);
        pen.Solid("M-28 -20Q-12 -34 4 -26Q-2 -6 -28 -20Z", Lilac, 2, 1.3);
        Animals.Eye(pen, 8, -57, 0.7);
    });

    public static Drawing Urchin => new(pen =>
    {
        // The spines start close to or under the body, which is painted next and tidies their
        // roots.
        pen.Line("M0 -8v-10M-8 -6l-8 -6M8 -6l8 -6M-10 -2h-10M10 -2h10M-4 -10l-4 -8M4 -10l4 -8", Purple.Shade(0.3), 1.6);
        pen.Solid(Oval(0, -4, 10, 7), Purple, 1.5, 1.2);
    });

    public static Drawing Ray => new(pen =>
    {
        // The patch and the half-clear body let the water show through, so the ray seems to swim
        // below the surface.
        pen.Fill(Oval(0, 0, 40, 10), Water.Mix(Blue, 0.3).Alpha(0.4));
        pen.Solid("M-30 0Q0 -14 30 0Q0 10 -30 0Z", Lilac.Shade(0.2).Alpha(0.8), 1.4, 1.2);
        pen.Line("M28 0Q44 4 54 -2", Lilac.Shade(0.3).Alpha(0.8), 1.6);
    });

    public static Drawing Toucan => new(pen =>
    {
        // The tail hangs to y 14, below the origin where the body ends, as suits a bird set on a
        // branch.
        pen.Solid("M-6 -4L-10 14L-2 8Z", Inky, 1.2);
        pen.Solid(Oval(0, -14, 9, 14), Inky.Light(0.15), 2, inside: () => pen.Fill(Oval(4, -20, 5, 6), White));
        // The red tip reaches x 32 while the bill ends at 30, so the bill's outline gives it its
        // shape.
        pen.Solid("M6 -26Q30 -26 30 -18Q20 -14 6 -18Z", Orange, 1.5, inside: () => pen.Fill(Rectangle(24, -28, 8, 14), Red));
        Animals.Eye(pen, 3, -24, 0.5);
    });
}
