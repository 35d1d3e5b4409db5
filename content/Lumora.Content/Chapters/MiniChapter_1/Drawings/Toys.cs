/*
 * Draws the small toys, from bears and dolls to trains and blocks, each as a new Drawing made by
 * pen calls. Standing toys are set around x 0 with their feet near y 0, which lets other scenes
 * place, scale and tilt them by a single point. Limbs that belong behind are painted before the
 * body, and faces and trims after it. Shapes joined with | get one shared outline, and inside
 * keeps a pattern within its shape. Eyes and Wheels serve several toys and must be called after
 * the parts they sit on.
 */
namespace Lumora.Content.Chapters.MiniChapter_1;

/// <summary>The toys that crowd the shelves and the floor, none of which is looked for.</summary>
public static class Toys
{
    public static Drawing Bear(Hue fur) => new(pen =>
    {
        pen.Shadow(19);
        // BothSides draws its content and the mirror image across x 0. Ears and arms come before
        // the torso and head so that they tuck behind, while the feet come later and rest in
        // front.
        pen.BothSides(() => pen.Solid(Circle(11, -52, 6) + Oval(16, -24, 5.5, 9), fur, 2));
        pen.Solid(Oval(0, -17, 14, 16), fur, inside: () => pen.Fill(Oval(0, -15, 8, 9), fur.Light(0.55)));
        pen.BothSides(() => pen.Solid(Circle(12, -6, 6.5), fur, 2));
        pen.Solid(Oval(0, -42, 15, 13), fur, inside: () => pen.Fill(Oval(0, -37, 6.5, 5), fur.Light(0.6)));
        pen.Fill(Circle(0, -39, 2), Pupil);
        Eyes(pen, -44, 6.5);
        pen.Flat("M0 -29l-8 -4v8ZM0 -29l8 -4v8Z", Red, 1);
    });

    public static Drawing Doll(Hue frock, Hue hair) => new(pen =>
    {
        pen.Shadow(15);
        pen.BothSides(() => pen.Tube("M4 -12V-2M7 -32L15 -22", Cream, 4));
        pen.Solid("M-6 -36h12L15 -11Q0 -6 -15 -11Z", frock, 2.5, inside: () => pen.Line("M-15 -15Q0 -10 15 -15", White, 2));
        pen.BothSides(() => pen.Solid(Oval(13, -42, 4.5, 8), hair, 1.5));
        // The hair shape is wider and taller than the head, reaching x 12 and y -60 against a
        // radius of 11 and a top at -57, so it needs inside to trim it to the head's curve.
        pen.Solid(Circle(0, -46, 11), Cream, 2, inside: () => pen.Fill("M-12 -46Q-4 -48 0 -53Q4 -48 12 -46V-60H-12Z", hair));
        Eyes(pen, -44, 4.4);
    });

    public static Drawing Soldier(Hue coat) => new(pen =>
    {
        pen.Shadow(12);
        pen.Solid(Rounded(-7, -18, 14, 18), Navy, 2);
        pen.Solid(Rounded(-11, -36, 22, 20, 5), coat, 2.5, inside: () => pen.Line("M-8 -36L8 -16M8 -36L-8 -16", White, 2));
        pen.Solid(Circle(0, -42, 8), Cream, 2);
        // The hat's lower edge is at -62 + 17 = -45, covering the top of the head but stopping
        // short of the eyes at -41.
        pen.Solid(Rounded(-8.5, -62, 17, 17, 5), Inky, 2, inside: () => pen.Fill(Circle(0, -53, 2.6), Gold));
        Eyes(pen, -41, 3.4);
    });

    public static Drawing NestingDoll(Hue shawl) => new(pen =>
    {
        pen.Shadow(15);
        // Joining body and head before painting avoids an outline across the neck.
        pen.Solid(Oval(0, -17, 16, 17) | Circle(0, -38, 12), shawl, inside: () => pen.Fill(Oval(0, -14, 10, 11), Yellow.Light()));
        pen.Fill(Puff(0, -14, 5, 5, 5), Red);
        pen.Flat(Circle(0, -38, 7.5), Cream, 1);
        Eyes(pen, -38, 3);
    });

    public static Drawing Penguin => new(pen =>
    {
        pen.Shadow(15);
        pen.BothSides(() => pen.Flat(Oval(7, -2, 6, 3), Orange, 1.2));
        pen.Solid("M0 -48C18 -48 22 -2 0 -2C-22 -2 -18 -48 0 -48Z", Navy,
            inside: () => pen.Fill(Oval(0, -16, 10, 13) + Oval(0, -34, 8, 7), White));
        pen.Flat("M-3 -32h6l-3 5Z", Orange, 1);
        Eyes(pen, -36, 4);
    });

    public static Drawing Elephant(Hue hide) => new(pen =>
    {
        pen.Shadow(22);
        // The arch cut from the body leaves two legs, each 13 wide. Its base is at y 1, just below
        // the body's edge at 0, so the cut opens fully at the bottom with no sliver left.
        pen.Solid(Rounded(-22, -32, 36, 32, 11) - Arch(-9, 1, 10, 10), hide);
        pen.Tube("M20 -28Q30 -20 28 -10", hide, 6);
        pen.Solid(Circle(13, -30, 12), hide, 2.5);
        pen.Solid(Oval(4, -30, 7, 10), Pink, 2);
        pen.Fill(Circle(18, -33, 1.7), Pupil);
    });

    public static Drawing Giraffe => new(pen =>
    {
        pen.Shadow(17);
        pen.Tube("M-11 -18V-2M7 -18V-2M8 -62V-68", Gold, 4);
        // Body, neck and head are one joined shape, so the spots can be laid out freely and are
        // trimmed by a single outline.
        pen.Solid(Rounded(-15, -30, 28, 16, 7) | Rounded(3, -60, 10, 40, 5) | Oval(12, -58, 10, 6), Yellow, 2.5,
            inside: () => pen.Fill(Repeat(Circle(7, -48, 2.6), 3, 0, 10) + Repeat(Circle(-9, -23, 3), 2, 9, 2), Brown));
        pen.Fill(Circle(13, -60, 1.5), Pupil);
    });

    public static Drawing Whale => new(pen =>
    {
        pen.Shadow(22);
        pen.Solid("M24 -12C26 -38 -10 -34 -16 -16L-22 -30L-30 -26Q-26 0 -4 0H12Q24 0 24 -12Z", Blue,
            inside: () => pen.Fill(Oval(8, 0, 22, 8), White));
        pen.Line("M8 -31q0 -8 -6 -9M8 -31q0 -8 6 -9", Sky, 2.4);
        pen.Fill(Circle(14, -16, 1.8), Pupil);
    });

    public static Drawing RingStack => new(pen =>
    {
        pen.Shadow(19);
        // Each ring is 7 narrower and moves in by 3.5, which keeps it centred. The rise of 9 is
        // less than the height of 11, so rings overlap by 2. Level 3 gives x -8.5, y -38, width
        // 17.
        foreach (var (level, hue) in new[] { Blue, Green, Yellow, Orange }.Index())
            pen.Solid(Rounded(-19 + level * 3.5, -11 - level * 9, 38 - level * 7, 11, 5.5), hue, 2);
        pen.Solid(Circle(0, -43, 6), Red, 2);
    });

    public static Drawing Boat(Hue hull) => new(pen =>
    {
        pen.Shadow(20);
        pen.Flat("M2 -50L22 -17H2ZM-2 -42L-17 -17H-2Z", White, 1.3);
        pen.Tube("M0 -52V-12", Wood, 2.4);
        pen.Solid("M-24 -14H24Q20 0 10 0H-10Q-20 0 -24 -14Z", hull, 2.5);
    });

    public static Drawing Car(Hue paint) => new(pen =>
    {
        pen.Shadow(23);
        pen.Solid(Rounded(-24, -20, 48, 14, 6) | Rounded(-14, -32, 26, 18, 8), paint, 2.5);
        pen.Flat(Rounded(-9, -28, 16, 8), Glass, 1);
        pen.BothSides(() => pen.Flat(Circle(13, -6, 6), Inky, inside: () => pen.Fill(Circle(13, -6, 2.4), Cream)));
    });

    public static Drawing Abacus => new(pen =>
    {
        pen.Shadow(21);
        pen.Line(Repeat("M-19 -32h38", 3, 0, 10), Brown);
        // Each row of beads starts 5 further right than the one above. The last bead of row 2 sits
        // at -3 + 2 * 7.6 = 12.2, still inside the frame, which is painted last to cover the wire
        // ends.
        foreach (var (row, hue) in new[] { Red, Teal, Yellow }.Index())
            pen.Flat(Repeat(Circle(-13 + row * 5, -32 + row * 10, 3.6), 3, 7.6), hue, 1);
        pen.Tube(Rounded(-20, -42, 40, 40), Wood, 3.4);
    });

    public static Drawing Xylophone => new(pen =>
    {
        pen.Shadow(26);
        // Bars are 7 wide on a step of 9, leaving gaps of 2. Moving the start by 1.5 while cutting
        // 3 from the length shortens both ends equally, so every bar stays centred on y -5.
        foreach (var (bar, hue) in new[] { Red, Orange, Yellow, Green, Blue }.Index())
            pen.Box(-26 + bar * 9, -20 + bar * 1.5, 3, 7, 30 - bar * 3, 3, hue);
    });

    public static Drawing Skittle(Hue band) => new(pen =>
    {
        pen.Shadow(9);
        pen.Solid("M-5 0Q-13 -16 -4 -30Q-8 -44 0 -44Q8 -44 4 -30Q13 -16 5 0Z", White, 2,
            inside: () => pen.Fill(Rectangle(-10, -28, 20, 7), band));
    });

    public static Drawing Ball(Hue hue) => new(pen =>
    {
        pen.Shadow(14);
        pen.Solid(Circle(0, -15, 15), hue, inside: () => pen.Line("M-16 -20Q0 -8 16 -20", White, 5));
        pen.Shine("M-8 -24q2 -2 5 -3", 2.4);
    });

    public static Drawing Block(Hue hue) => new(pen =>
    {
        pen.Shadow(18);
        pen.Box(-18, -18, 0, 18, 18, 19, hue);
        // The block's front face lies at y -18 + 18 = 0, so the wall scope needs only the starting
        // x. The star at (9, -9.5) is the centre of that 18 by 19 face.
        using var _ = pen.OnLeftWall(-18);
        pen.Fill(Star(9, -9.5, 6, 3), White);
    });

    public static Drawing Airship(Hue silk) => new(pen =>
    {
        // The ropes and hanging cord are painted first so that the balloon and basket cover their
        // ends. This toy hangs, so it has no floor shadow.
        pen.Line("M-14 -26L-8 -10M14 -26L8 -10M0 -86V-150", Brown, 1.3);
        pen.Solid("M-13 -26C-50 -60 -24 -88 0 -88C24 -88 50 -60 13 -26Z", silk,
            inside: () => pen.Fill(Oval(0, -56, 20, 36) - Oval(0, -56, 8, 36), Cream));
        pen.Solid(Rounded(-10, -12, 20, 12), Wood, 2);
    });

    public static Drawing Locomotive => new(pen =>
    {
        pen.Shadow(30);
        pen.Solid("M14 -30L11 -48H27L24 -30Z", Gold, 2);
        pen.Solid(Rounded(-10, -33, 40, 21, 9), Green, inside: () => pen.Line("M4 -34v24M18 -34v24", Gold, 2));
        pen.Solid(Rounded(-30, -46, 24, 34), Red);
        pen.Flat(Rounded(-25, -39, 13, 11), Glass, 1.1);
        pen.Solid(Rounded(-33, -50, 30, 6), Navy, 1.5);
        Wheels(pen, -17, 3, 20);
    });

    /// <summary>
    /// The load can be any drawing with its feet at its origin. It is placed at y -18, before the
    /// tub whose top edge is at -27, so the lowest 9 units are hidden and it appears to sit inside.
    /// </summary>
    public static Drawing Wagon(Hue paint, Drawing load) => new(pen =>
    {
        pen.Shadow(24);
        pen.Draw(load, 0, -18, 0.7);
        pen.Solid(Rounded(-23, -27, 46, 18), paint, 2.5);
        Wheels(pen, -13, 13);
    });

    /// <summary>
    /// Takes the x of each wheel's centre. The centre height equals the radius, 7, so wheels touch
    /// y 0; an empty list draws nothing.
    /// </summary>
    private static void Wheels(Pen pen, params double[] places)
    {
        foreach (var x in places)
            pen.Flat(Circle(x, -7, 7), Cream, inside: () => pen.Fill(Circle(x, -7, 2.6), Red));
    }

    /// <summary>
    /// The last argument is the distance from the middle line to one eye, not between the eyes: 6.5
    /// puts them at -6.5 and 6.5. It suits only faces centred on x 0, so toys seen from the side
    /// place a single pupil themselves.
    /// </summary>
    private static void Eyes(Pen pen, double y, double apart) => pen.BothSides(() => pen.Fill(Circle(apart, y, 1.5), Pupil));
}
