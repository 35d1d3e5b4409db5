/*
 * Draws the park's animals from back to front: first the water ring or ground shadow if there is
 * one, then far limbs, then the body over their joints, then markings and the face. Water or
 * ground contact lies near y = 0, so a stage can place an animal by its feet or waterline and
 * mirror it to make it face left. Most parts are fixed paths that meet only because their numbers
 * agree, so moving a neck or head means moving beak and eye as well. The koi varies by colour and
 * the molehill by how far its mole has risen.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Park;

/// <summary>The park's own creatures, facing right.</summary>
[Living]
internal static class Wildlife
{
    public static Drawing Swan => new(pen =>
    {
        pen.Line(Oval(0, 0, 40, 10), White.Alpha(0.7), 1.8);
        pen.Solid("M-36 -26Q-20 -14 8 -18C20 -26 4 -40 10 -56C16 -68 34 -64 32 -52"
            + "L22 -50C22 -40 36 -30 31 -12Q26 4 -4 4Q-34 4 -36 -26Z", White, 3.5);
        pen.Flat("M30 -58L43 -50L28 -49Z", Orange, 1.2);
        pen.Solid("M12 -10Q0 -34 -26 -34q0 7 6 9q-2 7 6 8q2 12 26 7Z", White, 2, 1.3);
        Animals.Eye(pen, 24, -57, 0.65);
    });

    public static Drawing Heron => new(pen =>
    {
        pen.Line(Oval(0, 0, 16, 6), White.Alpha(0.7), 1.8);
        pen.Tube("M0 0V-42M4 -42l10 14l-12 4", Gold, 2, 1);
        pen.Solid("M-28 -36Q-16 -68 6 -64C14 -70 0 -82 6 -96C12 -106 26 -100 24 -92L15 -88C16 -80 26 -68 18 -52Q6 -34 -28 -36Z",
            0xDDE0F7, 3);
        pen.Flat("M-26 -38Q-12 -64 8 -56Q4 -40 -26 -38Z", 0x8C92C4, 1.2);
        pen.Flat("M22 -98L46 -91L22 -91Z", Gold, 1.1);
        pen.Line("M14 -100Q2 -104 -6 -96", Navy, 2.4);
        Animals.Eye(pen, 17, -95, 0.6);
    });

    public static Drawing Flamingo => new(pen =>
    {
        pen.Line(Oval(0, 0, 16, 6), White.Alpha(0.7), 1.8);
        pen.Tube("M0 0V-44M2 -44l-14 14l16 2", Coral, 2, 1);
        // Goes before the body, which covers the neck's lower end. The path finishes at (14 + 11,
        // -98 - 2) = (25, -100), and the beak at (26, -101) and the eye at (21, -98) are fitted to
        // that point.
        pen.Tube("M14 -58C34 -64 8 -84 14 -98q5 -8 11 -2", Pink, 6.5);
        pen.Solid("M-28 -46Q-14 -72 10 -66Q26 -60 16 -46Q0 -36 -28 -46Z", Pink, 3);
        pen.Flat("M-24 -48Q-10 -66 8 -58Q2 -44 -24 -48Z", Pink.Shade(0.3), 1.1);
        // The dark rectangle is wider than the beak and relies on being painted inside it, so that
        // only the tip turns dark.
        pen.Flat("M26 -101Q39 -97 34 -83L25 -92Z", Cream, 1.1, inside: () => pen.Fill(Rectangle(24, -90, 16, 9), Inky));
        Animals.Eye(pen, 21, -98, 0.55);
    });

    /// <summary>A carp seen through the water.</summary>
    public static Drawing Koi(Hue hue) => new(pen =>
    {
        using var _ = pen.Faded(0.85);
        pen.Fill("M-14 2L-30 -7Q-25 3 -29 11ZM4 -4l-9 -9l-2 9ZM4 5l-9 9l-2 -9Z", hue.Light());
        // The patches must contrast with the body: a white koi gets red ones, and any other hue
        // gets white.
        pen.Flat("M-18 2Q2 -14 21 -1Q6 14 -18 2Z", hue, 0, inside: () =>
            pen.Fill(Circle(2, -3, 5) + Circle(-9, 3, 3), hue == White ? Red : White));
        pen.Fill(Circle(14, -2, 1.4), Pupil);
    });

    public static Drawing Turtle => new(pen =>
    {
        pen.Shadow(20);
        pen.Tube("M-11 -8l-3 6M9 -8l3 6", Ochre, 5);
        // The head spans x from 13 to 29 and the shell reaches 17, so painting the shell
        // afterwards hides the overlap and leaves the eye at 23 clear.
        pen.Solid(Oval(21, -13, 8, 6.5), Ochre, 2, 1.4);
        pen.Solid("M-19 -7C-18 -32 16 -32 17 -7Q0 -2 -19 -7Z", Teal, 3,
            inside: () => pen.Line("M-6 -26l-3 9l5 6h7l4 -7l-3 -8M-9 -17h-9M7 -18h9M-4 -11l-2 7M3 -11l3 7",
                Teal.Outline.Alpha(0.7), 1.2));
        Animals.Eye(pen, 23, -14, 0.55);
    });

    public static Drawing Hedgehog => new(pen =>
    {
        pen.Shadow(20);
        pen.Solid("M8 -17Q18 -15 26 -6Q18 1 4 0Z", Cream, 2, 1.4);
        // The star would reach down to -10 + 21 = 11, but the rectangle ends at -40 + 41 = 1,
        // which cuts the spines to a flat underside at ground level.
        pen.Solid(Star(-4, -10, 21, 15, 13) & Rectangle(-30, -40, 60, 41), Brown, 4, 1.4,
            () => pen.Line("M-12 -13l-3 -3M-3 -18l-1 -4M-4 -7l-4 -2", Cream, 1.4));
        pen.Fill(Circle(26, -6, 2.2), Pupil);
        Animals.Eye(pen, 18, -9, 0.55);
    });

    /// <summary>A molehill whose mole has come up by <paramref name="peek"/>, from 0 to 1.</summary>
    public static Drawing Molehill(double peek = 1) => new(pen =>
    {
        pen.Solid(Puff(0, -6, 24, 10, 9), Soil.Light(0.15), 3, 1.4);
        pen.Fill(Oval(0, -10, 14, 5), Pupil);
        // Shows the mole only above y = -10 or within the hole. The clip opens before the shift,
        // so it stays with the mound while the mole moves. A peek of 0 shifts by 24 and leaves the
        // crown at -36 + 24 = -12, under the hole's upper rim at -15; a peek of 1 shifts by 24 -
        // 28 = -4 and lifts it to -40. Even then the body ends at 8 - 4 = 4, below the clip, so
        // its lower end stays out of sight.
        using (pen.Clip(Rectangle(-30, -70, 60, 60) | Oval(0, -10, 14, 5)))
        using (pen.At(0, 24 - peek * 28))
        {
            pen.Solid(Rounded(-13, -36, 26, 44, 13), 0x7A6C9C, 3);
            pen.Line("M-8 -24q2 -3 5 0M4 -24q2 -3 5 0", Pupil, 1.6);
            pen.Flat(Oval(1, -18, 4.5, 3.4) + Oval(-9, -7, 4.5, 3) + Oval(10, -7, 4.5, 3), Pink, 1.1);
        }
    });

    public static Drawing Fawn => new(pen =>
    {
        pen.Shadow(26);
        pen.Tube("M-12 -28l2 24M16 -28l2 24", Wood.Shade(0.3), 4);
        pen.Tube("M-19 -30l-2 29M9 -28V0M-24 -42l-5 -5", Wood, 4.6);
        pen.Solid(Rounded(-25, -46, 46, 22, 11) | "M8 -42L14 -64H26L21 -36Z", Wood, 3,
            inside: () => pen.Fill(Repeat(Circle(-16, -39, 2), 3, 9) + Repeat(Circle(-11, -33, 1.7), 2, 9), Cream));
        pen.Flat("M14 -72Q0 -76 0 -87Q14 -86 17 -74ZM24 -75Q26 -88 36 -89Q38 -78 28 -72Z", Wood, 1.3);
        pen.Solid("M10 -68C12 -82 30 -80 32 -70L40 -63Q36 -55 22 -56Q10 -57 10 -68Z", Wood, 2.5);
        pen.Fill(Circle(39, -63, 2.4), Pupil);
        Animals.Eye(pen, 24, -68, 0.85);
    });

    public static Drawing Dragonfly => new(pen =>
    {
        pen.Flat("M2 0C-12 -22 2 -24 4 0C8 -22 20 -16 5 0Z", Sky, 1, White.Alpha(0.8));
        pen.Tube("M-16 3L6 0", Purple, 2.4, 1);
        pen.Flat(Circle(9, -1, 3.6), Purple, 1);
    });
}
