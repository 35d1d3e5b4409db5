/*
 * Draws the things to be found about the gates and food stalls, as vector pictures in the same
 * manner as the fair's other props. Each property builds a new Drawing on every read, and its
 * callback paints from back to front, shadow first and shine near the end. A turn or shift made
 * with pen.At holds for the rest of the callback.
 */
namespace Lumora.Content.Chapters.Festival;

/// <summary>What is hidden about the gates and the food stalls.</summary>
public static class GateFinds
{
    public static Drawing CandyFloss => new(pen =>
    {
        pen.Shadow(14);
        pen.Tube("M0 -2L-2 -34", Cream, 5);
        pen.Solid(Puff(-3, -52, 24, 20, 7, 3), Pink, 5);
        pen.Fill(Puff(-8, -58, 12, 9, 5, 1), Pink.Light(0.45));
        pen.Shine("M-18 -58q4 -9 13 -10");
    });

    public static Drawing Popcorn => new(pen =>
    {
        pen.Shadow(20);
        Shape tub = "M-20 -44L-14 0H14L20 -44Z";
        // The popcorn is painted before the tub, so the tub's front hides the lower halves. The
        // radius also serves, cut to a whole number, as the puff's last argument.
        foreach (var (x, y, r) in new[] { (-14, -50, 8.0), (-3, -56, 9.0), (10, -52, 8.0), (2, -46, 8.0), (16, -45, 6.0) })
            pen.Solid(Puff(x, y, r, r * 0.9, 5, (int)r), Cream, 2, 1.4);
        pen.Flat(tub, White, inside: () =>
        {
            // The stripes narrow from 6 to 4 like the tub itself, and overshoot it by 2 at top and
            // bottom so that no white shows.
            foreach (var x in new[] { -16, -4, 8 })
                pen.Fill(Polygon((x, -46), (x + 6, -46), (x + 5, 2), (x + 1, 2)), Red);
        });
        pen.Shine("M-15 -38l3 30", 2.4, 0.6);
    });

    public static Drawing HotDog => new(pen =>
    {
        pen.Shadow(30);
        using var _ = pen.At(0, -20, turn: -10);
        pen.Solid(Rounded(-32, -6, 64, 20, 10), 0xF2B45E, 3);
        pen.Solid(Rounded(-36, -14, 72, 14, 7), 0xD9583E, 2.5);
        pen.Line("M-26 -9q6 -4 10 0t10 0t10 0t10 0t10 0", Yellow, 3.2);
        // The front of the bun comes after the sausage and mustard, which leaves them lying
        // between two halves.
        pen.Solid(Rounded(-30, -4, 60, 14, 7), 0xF7C46F, 2);
        pen.Shine("M-22 0h20", 2.2);
    });

    public static Drawing Lollipop => new(pen =>
    {
        pen.Shadow(12);
        pen.Tube("M0 0V-38", White, 4.5);
        pen.Solid(Circle(0, -54, 20), Yellow, 3, inside: () =>
            pen.Line("M0 -54m-2 0a4 4 0 1 1 6 2a9 9 0 1 1 -12 -6a14 14 0 1 1 16 14", Red, 5));
        pen.Shine("M-12 -62q3 -7 10 -8");
    });

    public static Drawing Ticket => new(pen =>
    {
        pen.Shadow(24);
        using var _ = pen.At(0, -22, turn: -12);
        // Taking a circle of 6 from the middle of each short edge leaves the ticket's round
        // notches.
        Shape stub = Rounded(-30, -17, 60, 34, 3) - Circle(-30, 0, 6) - Circle(30, 0, 6);
        pen.Solid(stub, Orange, 2.5, inside: () =>
        {
            pen.Dashes("M14 -16V16", Cream, 2, 3, 3);
            pen.Fill(Star(-6, 0, 11, 5), Yellow);
            pen.Line(Star(-6, 0, 11, 5), Orange.Outline, 1.2);
        });
        pen.Solid(Circle(22, 0, 3.5), Cream, 1, 1);
    });

    public static Drawing Sunglasses => new(pen =>
    {
        pen.Shadow(26);
        using var _ = pen.At(0, -16);
        pen.Tube("M-34 -12L-38 -2M34 -12L38 -2", Purple, 3.5);
        pen.Tube("M-8 -10q8 -5 16 0", Purple, 4);
        foreach (var side in new[] { -1, 1 })
        {
            var lens = Rounded(side < 0 ? -34 : 8, -20, 26, 20, 8);
            // Scaling works from the origin and pulls the glass inwards: its centre goes from 21
            // to 16.8, and the shift of 4 brings it back to 20.8. The -2 does the same for the
            // height.
            pen.Solid(lens, Purple, 2, inside: () => pen.Fill(lens.Scaled(0.8).Moved(side * 4, -2), Navy.Light(0.2)));
            pen.Shine($"M{side * 21 - 6} -14l7 -4", 2.4);
        }
    });

    public static Drawing Camera => new(pen =>
    {
        pen.Shadow(24);
        pen.Solid(Rounded(-12, -48, 16, 8, 2), Inky.Light(0.3), 2);
        pen.Solid(Rounded(-28, -42, 56, 38, 7), Teal, 4, inside: () =>
            pen.Fill(Rectangle(-28, -30, 56, 12), Inky.Light(0.4)));
        pen.Solid(Circle(2, -23, 13), Cream, 2);
        pen.Solid(Circle(2, -23, 8), Navy, 1.5);
        pen.Solid(Rounded(14, -40, 9, 6, 2), Yellow, 1, 1.2);
        pen.Shine("M-2 -28q2 -4 6 -4", 2);
    });

    public static Drawing Ladybird => new(pen =>
    {
        pen.Shadow(18);
        pen.Tube("M-10 -6l-8 4M0 -4v6M10 -6l8 4", Inky, 2.2, 1);
        pen.Solid(Circle(-17, -20, 9), Inky.Light(0.2), 2);
        // The body covers the inner edge of the head, so it must come after it.
        pen.Solid(Oval(4, -22, 20, 17), Red, 4, inside: () =>
        {
            pen.Line("M4 -39V-5", Inky, 2.2);
            foreach (var (x, y) in new[] { (-6, -28), (12, -30), (-4, -14), (14, -15) })
                pen.Fill(Circle(x, y, 4), Inky);
        });
        pen.Shine("M-8 -32q5 -6 11 -6", 2.6);
    });
}
