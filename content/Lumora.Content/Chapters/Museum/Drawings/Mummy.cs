/*
 * Draws the mummy's case, its front pane and the guard as separate drawings, so that the guard can
 * be placed between case and pane. Only the guard depends on the state.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Museum;

/// <summary>
/// The mummy in the tall case, who is plainly a guard in bandages: standing stiff (0), his cap peeping out (1), and waving,
/// with a bandage come loose at his feet (2).
/// </summary>
public static class Mummy
{
    private static readonly Hue s_linen = 0xF4E9CF;

    public static Drawing Case => new(pen =>
    {
        pen.BoxShadow(-42, -34, 84, 68, 20);
        pen.Box(-42, -34, 0, 84, 68, 12, Tomb.Lapis);
        pen.Box(-42, -34, 12, 84, 10, 170, Gold.Shade(0.1));
        pen.Box(-42, -34, 12, 10, 68, 170, Gold.Shade(0.2));
        pen.Box(-46, -38, 182, 92, 76, 10, Tomb.Lapis, Gold);
    });

    /// <summary>
    /// The pane fills the open front at y 34, from the top of the base at 12 to the underside of
    /// the lid at 12 + 170 = 182.
    /// </summary>
    public static Drawing Pane => new(pen =>
        pen.Fill(Iso.Face((-42, 34, 12), (42, 34, 12), (42, 34, 182), (-42, 34, 182)), Glass.Alpha(0.18)));

    /// <summary>
    /// The state is not checked: anything below 0 looks like 0, and anything above 2 looks like 1,
    /// because the wave and the loose bandage ask for exactly 2 while cap and smile ask for 1 or
    /// more.
    /// </summary>
    public static Drawing Guard(int state) => new(pen =>
    {
        pen.Shadow(24);
        foreach (var x in new[] { -9, 9 })
            pen.Tube($"M{x} -4V-52", s_linen, 13);
        if (state == 2)
            pen.Tube("M10 -4Q30 6 52 2Q70 -2 78 6", s_linen, 7);
        pen.Solid(Rounded(-22, -108, 44, 62, 14), s_linen, 4, inside: () =>
            pen.Line(Repeat("M-30 -100L30 -112", 9, 0, 8), s_linen.Shade(0.2), 1.6));
        pen.Tube("M-22 -100Q-30 -70 -18 -56", s_linen, 10);
        pen.Tube(state == 2 ? "M22 -100Q40 -120 36 -150" : "M22 -100Q30 -70 18 -56", s_linen, 10);
        var head = Oval(0, -128, 19, 22);
        pen.Solid(head, s_linen, 3.5, inside: () =>
        {
            pen.Line(Repeat("M-24 -148L24 -140", 7, 0, 7), s_linen.Shade(0.2), 1.6);
            pen.Fill(Rounded(-13, -134, 26, 10, 4), Skins.Bronze);
            pen.Fill(Circle(-6, -129, 2.4) + Circle(6, -129, 2.4), Inky);
            if (state >= 1)
                pen.Line("M-7 -121q7 6 14 0", Inky.Light(0.2), 2.6);
        });
        if (state >= 1)
        {
            // The cap comes after the head to cover its top, and the brim after the crown to cover
            // the crown's lower edge.
            pen.Solid("M-20 -146Q-20 -162 0 -162Q20 -162 20 -146Z", Walls.Midnight, 2);
            pen.Solid("M-24 -146H26L34 -140H-18Z", Walls.Midnight.Shade(0.3), 1.5);
            pen.Fill(Rounded(-6, -156, 12, 6, 2), Gold);
        }
    });
}
