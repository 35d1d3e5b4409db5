/*
 * Draws the workshop's smaller goods and fittings, such as parcels, a toy chest, cloth, a ladder
 * and a clock, each as a new Drawing built by pen calls. Things that hold other things are
 * layered: contents are painted first and the front of the container afterwards, so the contents
 * seem to stand inside. Rows and stacks come from Repeat, which takes a count and a step in x and
 * y, or from short loops. Standing goods rest near y 0, while the pendulum and pendant lamp are
 * laid out around the point or rim they hang by.
 */
namespace Lumora.Content.Chapters.MiniChapter_1;

/// <summary>The workshop's stores and comforts.</summary>
public static class Supplies
{
    public static Drawing Parcel(Hue paper, Hue ribbon) => new(pen =>
    {
        pen.Shadow(32);
        pen.Box(-24, -18, 0, 36, 30, 28, paper);
        // Each ribbon climbs the middle of one visible face and crosses the lid. The box spans x
        // -24 to 12 and y -18 to 12, so the middles are x -6 and y -3. The bow below is set by
        // hand where they cross.
        pen.Line(
            Iso.Edge((-6, 12, 0), (-6, 12, 28), (-6, -18, 28)) + Iso.Edge((12, -3, 0), (12, -3, 28), (-24, -3, 28)), ribbon, 4.5);
        pen.Flat("M-3 -33q-16 -16 -14 -2ZM-3 -33q16 -16 14 -2Z", ribbon, 1.2);
    });

    public static Drawing Chest(Hue paint) => new(pen =>
    {
        pen.BoxShadow(-44, -26, 76, 44);
        pen.Box(-44, -30, 36, 76, 5, 38, paint);
        pen.Box(-44, -26, 0, 76, 44, 36, paint, Dusk);
        pen.Draw(Toys.Giraffe, -14, -34, 0.8, -10);
        pen.Draw(Toys.Ball(Orange), 10, -24);
        using var _ = pen.OnLeftWall(-44, 18);
        // Paints the chest's front face a second time, at its exact size of 76 by 36, to hide the
        // lower parts of the toys. It must stay after them.
        pen.Flat(Rectangle(0, -36, 76, 36), paint, inside: () => pen.Fill(Repeat(Star(16, -18, 8, 4), 3, 22), Yellow.Light()));
    });

    public static Drawing Planks => new(pen =>
    {
        pen.BoxShadow(-50, -20, 100, 40);
        // Built from the floor up. Odd layers shift 7 along x, and each layer is 5 shallower than
        // the last: layer 3 starts at x -43, y -14, height 21 and is 23 deep.
        for (var layer = 0; layer < 4; layer++)
            pen.Box(-50 + layer % 2 * 7, -20 + layer * 2, layer * 7, 96, 38 - layer * 5, 7, Wood.Light(0.15 + layer * 0.1));
    });

    public static Drawing Ladder => new(pen =>
    {
        // Rungs step 4 across and 28 up, the same slope as the rails (30 across in 210), so all
        // seven meet them. The rails come second to cover the rung ends.
        pen.Tube(Repeat("M-16 -24l30 10", 7, 4, -28), Wood.Light(), 4);
        pen.Tube("M-20 -4L10 -214M12 8L42 -202", Teal, 5);
    });

    public static Drawing Jar(Hue beads) => new(pen =>
    {
        pen.Flat(Rounded(-13, -32, 26, 32, 7), Glass, inside: () =>
            pen.Flat(Repeat(Repeat(Circle(-8, -5, 3.6), 3, 8), 3, 0.6, -7), beads, 0.9));
        pen.Solid(Rounded(-10, -38, 20, 7, 2), Wood, 1.5);
    });

    public static Drawing ClothRolls => new(pen =>
    {
        pen.Shadow(26);
        foreach (var (x, lean, hue) in new[] { (-11, -10, Purple), (11, 9, Coral), (0, 0, Sky) })
        {
            // Disposed at the end of each pass, so one roll's lean does not carry over to the next
            // roll or to the basket.
            using var _ = pen.At(x, -10, turn: lean);
            pen.Solid(Rounded(-8, -78, 16, 74, 5), hue, inside: () => pen.Fill(Repeat(Circle(-2, -70, 2.2), 4, 1.4, 12), White));
        }

        pen.Solid("M-25 -34H25L20 0H-20Z", Wood, inside: () => pen.Line(Repeat("M-25 -26h50", 3, 0, 9), Brown, 1.3));
    });

    public static Drawing Stuffing => new(pen =>
    {
        pen.Shadow(28);
        pen.Solid(Puff(0, -52, 24, 15, 7), White);
        pen.Solid("M-22 -46Q0 -38 22 -46Q34 -4 20 0H-20Q-34 -4 -22 -46Z", Ochre, inside: () => pen.Fill(Heart(0, -20, 9), Coral));
    });

    public static Drawing PaperRoll(Hue paper) => new(pen =>
    {
        pen.Flat("M-22 -14L12 3L-6 13L-40 -4Z", paper.Light(), 1.3);
        pen.Tube("M-22 -18L16 1", paper, 11);
        pen.Flat(Oval(18, 2, 3.4, 4.6), White, 1);
    });

    public static Drawing Shavings => new(pen =>
        pen.Tube("M-26 0q-6 -10 3 -10q6 2 0 5M-2 6q8 -2 6 -9q-6 -3 -6 3M18 -4q10 2 10 -6q-5 -4 -7 1", Cream, 2.2, 1));

    public static Drawing Splash(Hue paint) => new(pen => pen.Flat(Puff(0, 0, 28, 12, 7) + Oval(38, 6, 6, 3), paint, 1.2));

    public static Drawing Brush(Hue paint) => new(pen =>
    {
        pen.Tube("M0 4L10 -18", Wood, 3);
        pen.Flat("M7 -19Q10 -32 16 -31Q18 -22 13 -16Z", paint, 1.1);
    });

    public static Drawing Biscuits => new(pen =>
    {
        pen.Flat(Oval(0, -4, 20, 9), White);
        // The upper biscuit comes last so that it lies on the other two instead of behind them.
        foreach (var (x, y) in new[] { (-8, -6), (8, -6), (0, -11) })
            pen.Solid(Oval(x, y, 8, 5), Wood, 1.5, 1.1, () => pen.Fill(Repeat(Circle(x - 3, y - 1, 1.1), 2, 5, 1.4), Brown));
    });

    public static Drawing CuckooClock => new(pen =>
    {
        pen.Solid("M-28 0V-58L0 -84L28 -58V0Z", Wood);
        pen.Tube("M-36 -52L0 -88L36 -52", Red, 8);
        pen.Flat(Arch(-7, -52, 14, 17), Dusk);
        pen.Flat(Circle(0, -26, 19), Cream, inside: () => pen.Line("M0 -39V-26L9 -21", Inky, 2.4));
    });

    /// <summary>
    /// The origin is the pivot, with the rod running down from it, so turning the drawing about its
    /// origin swings the bob.
    /// </summary>
    public static Drawing Pendulum => new(pen =>
    {
        pen.Tube("M0 0V44", Brown, 2.4);
        pen.Solid(Circle(0, 50, 9), Gold, 2);
    });

    public static Drawing Pendant(Hue shade) => new(pen =>
    {
        pen.Soft(Oval(0, 10, 40, 30), Sunlight.Alpha(0.6), 12);
        pen.Line("M0 -30V-420", Brown, 2);
        pen.Flat(Circle(0, 2, 9), Yellow.Light(0.5));
        // Painted after the bulb, so only the part of the bulb below the rim at y 0 shows.
        pen.Solid("M-30 0Q-26 -30 0 -32Q26 -30 30 0Z", shade);
    });
}
