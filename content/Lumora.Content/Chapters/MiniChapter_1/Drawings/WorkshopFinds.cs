/*
 * Draws the toys and tools of the workshop as small vector pictures. The properties share no
 * state, and reading one builds a new Drawing from its own list of pen calls. Shapes stand on the
 * ground near y 0, with negative y going up and x 0 as the middle. Every list starts with the
 * shadow and then works from back to front, so later shapes cover the joints of earlier ones and
 * reordering calls changes what is seen. Shapes passed as "inside" are kept within the outline
 * they belong to, which lets them be drawn larger than it.
 */
namespace Lumora.Content.Chapters.MiniChapter_1;

/// <summary>What there is to find in the workshop: finished toys, and the tools that made them.</summary>
public static class WorkshopFinds
{
    public static Drawing Robot => new(pen =>
    {
        pen.Shadow(20);
        // Only the right limb is written out; BothSides adds its mirror image across x 0. The
        // limbs come before the body because the legs begin at y -14 while the body reaches down
        // to -12, so the body hides their top edges.
        pen.BothSides(() =>
        {
            pen.Solid(Rounded(3, -14, 12, 14), Navy, 2);
            pen.Tube("M15 -35Q27 -32 24 -20", Steel, 5);
            pen.Solid(Circle(24, -18, 4.5), Red, 1.5);
        });
        pen.Solid(Rounded(-16, -40, 32, 28, 5), Sky);
        pen.Flat(Rounded(-9, -33, 18, 13), Cream, 1.2, inside: () => pen.Fill(Heart(0, -27, 6), Red));
        // Starts at y -62, just below the head's top at -63, so that the head drawn afterwards
        // covers the foot of the rod.
        pen.Tube("M0 -62V-70", Steel, 2);
        pen.Solid(Circle(0, -72, 4), Red, 1.5);
        pen.Solid(Rounded(-14, -63, 28, 22, 6), Sky);
        pen.BothSides(() => pen.Flat(Circle(6, -54, 4), Yellow, 1.2));
        pen.Line("M-5 -46h10", Navy);
    });

    public static Drawing SpinningTop => new(pen =>
    {
        pen.Shadow(18);
        // The tilt lasts until the variable is disposed at the end of the lambda. The shadow is
        // drawn before it and therefore stays level.
        using var _ = pen.At(0, 0, turn: 10);
        pen.Solid(Rounded(-4, -64, 8, 20, 4), Wood, 2);
        pen.Solid("M0 0Q-8 -14 -28 -26Q-34 -46 0 -49Q34 -46 28 -26Q8 -14 0 0Z", Purple, inside: () =>
        {
            pen.Line("M-32 -36Q0 -22 32 -36", Yellow, 7);
            pen.Line("M-22 -22Q0 -12 22 -22", Pink, 4);
        });
        pen.Shine("M-19 -41q5 -3 11 -3");
    });

    public static Drawing Drum => new(pen =>
    {
        pen.Shadow(28);
        pen.Cylinder(
            0, -12, 26, 28, Red, top: Cream, inside: () => pen.Line("M-26 -36l9 28l9 -24l8 28l8 -28l9 24l9 -28", Gold, 2.4));
        // The cylinder stands at y -12 and is 28 high, so its upper rim lies at -40. This oval
        // repeats that centre and the radius of 26, and must change along with them.
        pen.Line(Oval(0, -40, 26, 13), Blue, 4);
        pen.BothSides(() =>
        {
            pen.Tube("M24 -62L4 -44", Wood, 3);
            pen.Solid(Circle(4, -44, 3.6), White, 1);
        });
    });

    public static Drawing Rocket => new(pen =>
    {
        pen.Shadow(20);
        pen.BothSides(() => pen.Solid("M10 -32Q26 -22 24 0Q16 -10 8 -10Z", Red, 2));
        // The red areas are plain rectangles 40 wide, cut to the curved hull: y -78 to -58 colours
        // the nose, and -15 to -7 gives the band near the tail.
        pen.Solid("M-11 -8Q-22 -48 0 -76Q22 -48 11 -8Z", White, inside: () =>
            pen.Fill(Rectangle(-20, -78, 40, 20) + Rectangle(-20, -15, 40, 8), Red));
        pen.Flat(Circle(0, -42, 8.5), Gold);
        pen.Flat(Circle(0, -42, 5), Blue, 1);
    });

    public static Drawing YoYo => new(pen =>
    {
        pen.Shadow(22);
        // The far disc comes first, then the string, then the near disc, which leaves the string
        // running between the two. The string ends at y -58, exactly where the loop of radius 6
        // around -64 begins.
        pen.Solid(Oval(11, -23, 16, 22), Green, 2);
        pen.Tube("M3 -24V-58", White, 2, 1.1);
        pen.Tube(Circle(3, -64, 6), White, 2, 1.1);
        pen.Solid(Oval(-8, -22, 17, 22), Lime, inside: () => pen.Line(Oval(-9, -22, 11, 15), White, 3));
        pen.Flat(Star(-9, -22, 7.5, 3.6), Yellow, 1.1);
    });

    public static Drawing JackInTheBox => new(pen =>
    {
        pen.Shadow(26);
        pen.Box(-18, -18, 0, 25, 25, 22, Orange, Brown);
        pen.Flat(Star(-12, -10, 7, 3.4), White, 1);
        // Zigzags from (0, -27) up to (0, -43), where the collar drawn next around (0, -44) hides
        // its end.
        pen.Tube("M0 -27l-7 -4l14 -4l-14 -4l7 -4", Steel, 2.4);
        pen.Solid(Puff(0, -44, 14, 5, 7), Teal, 1.5);
        pen.Solid("M-11 -61L5 -80L11 -60Z", Purple, 2);
        pen.Solid(Circle(0, -55, 11.5), Cream, 2);
        pen.BothSides(() => pen.Fill(Circle(5, -58, 1.6), Pupil));
        pen.Flat(Circle(0, -53, 3.2), Red, 1);
    });

    public static Drawing Hammer => new(pen =>
    {
        pen.Shadow(20);
        using var _ = pen.At(-14, -2, turn: 26);
        // The handle spans x -5 to 5 and ends at y 0. The red grip is a little wider and longer,
        // -6 to 6 and down to 2, so clipping leaves no bare edge.
        pen.Solid(Rounded(-5, -52, 10, 52, 4), Wood, 2.5, inside: () => pen.Fill(Rectangle(-6, -22, 12, 24), Red));
        pen.Solid("M-22 -64h28q16 2 20 18q-9 -7 -18 -5v3h-30Z", Steel, 3);
        pen.Shine("M-17 -60h14", 2.4);
    });

    public static Drawing PaintPot => new(pen =>
    {
        pen.Shadow(24);
        pen.Cylinder(0, -10, 22, 32, Steel, top: Pink, inside: () =>
        {
            pen.Fill("M-24 -24Q0 -8 24 -24v12Q0 4 -24 -12Z", White);
            pen.Fill("M-24 -44V-30q5 6 7 0q2 16 8 12q2 -8 6 -6q5 8 9 0q10 2 18 -8V-44Z", Pink);
        });
        pen.Tube("M4 -43L17 -66", Wood, 5);
    });

    public static Drawing Scissors => new(pen =>
    {
        pen.Shadow(20);
        pen.BothSides(() =>
        {
            // The blade crosses the middle line, from x -7 at the bottom to 18 at the tip, so its
            // mirror image crosses it. The pin at (0, -32) goes on last, over the crossing.
            pen.Solid("M-7 -22L18 -68Q20 -48 1 -22Z", Steel.Light(), 2);
            pen.Tube(Oval(12, -13, 8.5, 10), Orange, 5);
        });
        pen.Flat(Circle(0, -32, 2.8), Gold, 1.1);
    });

    public static Drawing Spool => new(pen =>
    {
        pen.Shadow(23);
        // The parts are stacked by hand: the lower disc reaches from -10 to -15, the core from
        // there to -45, and the upper disc from -46 to -51, where the hole is drawn. A new height
        // for one shifts all those above.
        pen.Cylinder(0, -10, 22, 5, Wood);
        pen.Cylinder(0, -15, 16, 30, Teal, inside: () => pen.Line(Repeat("M-16 -38q16 12 32 0", 5, 0, 5.5), Mint, 1.2));
        pen.Cylinder(0, -46, 22, 5, Wood);
        pen.Fill(Oval(0, -51, 5, 2.5), Brown);
        pen.Tube("M15 -22q16 4 12 20", Teal, 1.8, 1);
    });

    public static Drawing Trumpet => new(pen =>
    {
        pen.Shadow(26);
        using var _ = pen.At(0, -26, turn: -24);
        pen.Tube(Rounded(-20, 0, 30, 15, 7), Gold, 4);
        pen.Tube(Repeat("M-12 -11v20", 3, 7), Orange, 3.4);
        pen.Solid("M-34 -3H10Q22 -4 30 -18V18Q22 4 10 3H-34Z", Gold, 2.5);
        pen.Flat(Oval(30, 0, 5.5, 18), Orange);
        pen.Flat(Rounded(-38, -5, 6, 10), Red, 1.2);
    });

    public static Drawing Aeroplane => new(pen =>
    {
        pen.Shadow(28);
        pen.Solid(Circle(12, -7, 7), Inky, 2);
        pen.Solid("M-34 -32L-38 -52Q-26 -52 -20 -32Z", Yellow, 2);
        pen.Solid("M-36 -34Q0 -42 26 -38Q34 -26 26 -15Q-4 -12 -36 -28Z", Blue);
        // The struts run from y -46 to -24. The wings, drawn next, end at -45 and begin at -26, so
        // they cover both ends.
        pen.Tube("M-2 -46V-24M14 -46V-24", Wood, 2);
        pen.Solid(Rounded(-14, -54, 40, 9, 4.5), Yellow, 2);
        pen.Solid(Rounded(-14, -26, 38, 9, 4.5), Yellow, 2);
        pen.Flat(Oval(34, -27, 3.4, 17), Red, 1.3);
    });

    public static Drawing Dinosaur => new(pen =>
    {
        pen.Shadow(26);
        pen.Flat("M-24 -26l1 -13l8 6l5 -12l6 9l7 -8l2 14Z", Orange, 1.3);
        pen.Solid("M-36 -20Q-26 -18 -20 -28Q-8 -38 6 -34V-54Q8 -68 22 -66Q36 -64 34 -54"
            + "Q32 -48 20 -48Q22 -28 16 -16V0H6V-10H-8V0H-18V-10Q-32 -10 -36 -20Z",
            Green, inside: () => pen.Fill(Circle(-8, -24, 3.4) + Circle(2, -20, 2.6) + Circle(-16, -19, 2.2), Lime));
        pen.Fill(Circle(20, -59, 2.2), Pupil);
    });

    public static Drawing Die => new(pen =>
    {
        pen.Shadow(28);
        pen.Box(-28, -28, 0, 28, 28, 30, Red);
        // Three dots step by (7.5, -8): (6.5, -7), (14, -15) and (21.5, -23), a diagonal through
        // the middle of a wall 28 wide and 30 high. The using covers this one statement, so the
        // wall's slant does not reach the dots that follow.
        using (pen.OnLeftWall(-28))
            pen.Fill(Repeat(Circle(6.5, -7, 3.2), 3, 7.5, -8), White);
        using (pen.OnRightWall())
            pen.Fill(Repeat(Circle(8, -8, 3.2) + Circle(20, -8, 3.2), 2, 0, -14), White);
        pen.Fill(Oval(0, -44, 7, 3.6), White);
    });

    public static Drawing Crown => new(pen =>
    {
        pen.Shadow(25);
        pen.Solid("M-23 -5L-29 -44L-13 -28L0 -52L13 -28L29 -44L23 -5Q0 3 -23 -5Z", Gold,
            inside: () => pen.Line("M-26 -13Q0 -5 26 -13", Orange, 3));
        pen.Solid(Circle(-29, -46, 4) + Circle(0, -54, 4.4) + Circle(29, -46, 4), Pink, 1.5);
        pen.Flat("M0 -30l6 7l-6 7l-6 -7Z", Blue, 1.2);
    });

    public static Drawing Maracas => new(pen =>
    {
        pen.Shadow(21);
        foreach (var (lean, hue) in new[] { (-24, Coral), (24, Yellow) })
        {
            // The foot moves against the lean: -24 starts at x 7.2 and 24 at -7.2. Disposal at the
            // end of each pass keeps the second turn from adding to the first.
            using var _ = pen.At(-lean * 0.3, -2, turn: lean);
            pen.Tube("M0 0V-32", Wood, 5);
            pen.Solid(Oval(0, -46, 14, 17), hue, inside: () => pen.Line("M-15 -44l5 -5l5 5l5 -5l5 5l5 -5l5 5", Teal, 3));
        }
    });
}
