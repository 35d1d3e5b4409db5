/*
 * Draws a tuba, a drum and an accordion around an origin at the holder's belly, each as a property
 * that builds a new Drawing when read.
 */
namespace Lumora.Content.Chapters.Park;

/// <summary>What the musicians hold, about the middle of the belly.</summary>
internal static class Instruments
{
    public static Drawing Tuba => new(pen =>
    {
        pen.Tube(Rounded(-12, -12, 24, 28, 12), Gold, 6);
        pen.Solid("M8 4Q12 -20 8 -38L40 -30Q22 -18 18 6Z", Gold, 3);
        using (pen.At(25, -36, turn: 14))
            pen.Flat(Oval(0, 0, 18, 7), Yellow, inside: () => pen.Fill(Oval(0, 1, 12, 4), Brown));
        pen.Tube("M-5 -6v14M0 -6v14", Yellow, 2, 1);
    });

    public static Drawing Drum => new(pen =>
    {
        pen.Cylinder(-2, 22, 20, 20, Blue, top: Cream, inside: () =>
            pen.Line("M-20 -16l8 22l8 -16l8 18l8 -20l8 12", Yellow, 1.8));
        pen.Tube("M-20 -6L-4 2M20 -8L6 0", Wood, 2, 1);
    });

    public static Drawing Accordion => new(pen =>
    {
        // The five folds fall at x = -9, -4.5, 0, 4.5 and 9, and the end blocks drawn next overlap
        // the bellows' upper corners.
        pen.Flat("M-14 -12Q0 -18 14 -12L11 14H-11Z", Cream, inside: () => pen.Line(Repeat("M-9 -18v34", 5, 4.5), Inky, 1.4));
        pen.Solid(Rounded(-22, -14, 10, 30) + Rounded(12, -14, 10, 30), Teal, 2);
        pen.Dashes("M-17 -8v20M17 -8v20", White, 2.6, 0, 6);
    });
}
