/*
 * Draws the house's and garden's small animals, all side-on or facing out, with no state beyond a
 * shared fur colour. Mouse and Duckling take a number that bends parts of their outline, and
 * MouseRun turns the mouse's into a cycle of frames. The duckling and the goldfish have no ground
 * shadow, while the others stand on one.
 */
namespace Lumora.Content.Chapters.Dollhouse;

/// <summary>The small animals who share the house with the dolls.</summary>
[Living]
public static class Critters
{
    private static readonly Hue s_fur = 0xB9A8C8;

    public static Drawing Mouse(double stride = 0) => new(pen =>
    {
        pen.Shadow(14);
        pen.Tube($"M-14 -6q-14 {4 + stride * 4} -20 -10", Pink.Shade(0.2), 2);
        // Stride moves the feet in opposite directions. At -1 they reach out to -11 and 11, at 0
        // they stand at -8 and 8, and at 1 they gather at -5 and 5; the body stays still.
        pen.Tube($"M-6 -2l{-2 + stride * 3} 2M6 -2l{2 - stride * 3} 2", Pink.Shade(0.3), 2.2);
        pen.Solid("M-14 -6q0 -14 14 -14q12 0 18 10q-4 6 -16 6Z", s_fur, 2.5, 1.5);
        pen.Solid(Circle(4, -20, 7), s_fur.Light(0.2), 1.5, 1.4, () => pen.Fill(Circle(4, -20, 4), Pink.Light(0.3)));
        pen.Fill(Circle(12, -12, 1.6), Inky);
        pen.Fill(Circle(19, -9, 2), Pink.Shade(0.2));
    });

    /// <summary>
    /// Passing through 0 both ways keeps every change of frame to one step, including the return to
    /// the start.
    /// </summary>
    public static Drawing[] MouseRun => [Mouse(-1), Mouse(0), Mouse(1), Mouse(0)];

    /// <summary>A mouse sitting up to nibble, with a crumb in its paws.</summary>
    public static Drawing NibblingMouse => new(pen =>
    {
        pen.Shadow(12);
        pen.Tube("M-8 -2q-16 2 -14 -12", Pink.Shade(0.2), 2);
        pen.Solid(Oval(0, -14, 10, 14), s_fur, 2.5, 1.5, () => pen.Fill(Oval(2, -12, 6, 9), Cream));
        pen.Solid(Circle(-6, -32, 6) + Circle(8, -32, 6), s_fur.Light(0.2), 1.5, 1.3);
        // The head is drawn after the ears, which sit 7 to either side of its centre, so it hides
        // their roots.
        pen.Solid(Oval(1, -26, 8, 7), s_fur, 1.5, 1.4);
        pen.Fill(Circle(-2, -27, 1.5) + Circle(4, -27, 1.5), Inky);
        pen.Solid(Circle(2, -17, 4), Yellow, 1, 1.2);
    });

    public static Drawing Duckling(double dip = 0) => new(pen =>
    {
        pen.Fill(Oval(0, -2, 16, 5), White.Alpha(0.5));
        // Dip only moves the control point of the curve under the head, from 4 to 7 as it goes
        // from 0 to 1. The curve's ends stay put, so the eye and beak drawn next still fit.
        pen.Solid($"M-14 -6q0 -12 14 -12q2 -10 10 -10q8 0 8 8q0 {4 + dip * 3} -6 6q6 4 -2 8q-10 4 -24 0Z", Yellow, 2.5, 1.5);
        pen.Fill(Circle(12, -24, 1.6), Inky);
        pen.Solid("M18 -22l8 2l-8 3Z", Orange, 1, 1.1);
    });

    public static Drawing Frog => new(pen =>
    {
        pen.Shadow(16);
        pen.Solid("M-16 0q-6 -18 16 -20q22 2 16 20Z", Green, 3, 1.6, () => pen.Fill(Oval(0, -6, 9, 5), Lime.Light(0.3)));
        pen.Solid(Circle(-7, -20, 6) + Circle(7, -20, 6), Green, 1.5, 1.4);
        pen.Fill(Circle(-7, -21, 3) + Circle(7, -21, 3), White);
        // Both pupils sit 1 to the right of their whites, so the frog looks that way.
        pen.Fill(Circle(-6, -21, 1.6) + Circle(8, -21, 1.6), Inky);
        pen.Line("M-6 -10q6 4 12 0", Green.Shade(0.5), 1.4);
    });

    public static Drawing Goldfish => new(pen =>
    {
        pen.Solid("M-14 -6q8 -10 20 -4q4 4 0 8q-12 6 -20 -4Z", Orange, 2, 1.4);
        // The tail starts from the body's rear tip at -14, -6; move both together.
        pen.Solid("M-14 -6l-8 -6v12Z", Orange.Light(0.2), 1, 1.3);
        pen.Fill(Circle(2, -7, 1.4), Inky);
    });

    public static Drawing Snail => new(pen =>
    {
        pen.Shadow(12);
        pen.Solid("M-16 0q0 -4 8 -4h18q6 -2 6 -12l2 -2q4 8 0 16q-2 2 -34 2Z", Cream.Shade(0.15), 1.5, 1.4);
        // The path starts at the shell's centre and then moves 6 left, so the first arc runs three
        // quarters round that centre before the smaller one curls inwards.
        pen.Solid(Circle(-2, -12, 11), Coral, 2.5, 1.5, () => pen.Line("M-2 -12m-6 0a6 6 0 1 1 6 6a3 3 0 1 1 -2 -4", Coral.Shade(0.4), 1.5));
        pen.Tube("M14 -16l-2 -8M17 -15l3 -8", Cream.Shade(0.3), 1.4, 0);
    });
}
