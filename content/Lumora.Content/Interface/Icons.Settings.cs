/*
 * Paints the pictures for settings and general interface actions, such as music, haptics, mail,
 * sharing and a lost connection. Each property gives Icon a delegate that works from back to
 * front, hiding line ends and joints under whatever is painted later. Details that must follow a
 * body's edge are painted in that body's inside callback, and may therefore overshoot it. A tilt
 * held by a using declaration covers everything after it in the same delegate, so its place among
 * the calls matters.
 */
using static Lumora.Content.Interface.Lacquer;

namespace Lumora.Content.Interface;

public static partial class Icons
{
    public static Drawing Music => Icon(pen =>
    {
        // The two heads and the stem are united before painting, so one outline encloses the note
        // and none crosses it where they overlap.
        pen.Candy(Oval(-25, 29, 17, 13) | Oval(23, 20, 17, 13) | ((Shape)"M-16 29V-32L38 -43V20H31V-22L-9 -14V29Z").Plump(2),
            Rose, 4);
        pen.Shine("M-10 -28l26 -5M-34 26q2 -5 8 -5", 3.5);
    });

    public static Drawing Sound => Icon(pen =>
    {
        pen.Candy(((Shape)"M-42 -13H-24L2 -35V35L-24 13H-42Z").Plump(4), Orange, 5,
            () => pen.Line("M-23 -18V18", Orange.Outline, 2.5));
        pen.Tube("M19 -14q11 14 0 28M31 -28q23 28 0 56", Blue, 6, 2.5);
    });

    public static Drawing Haptics => Icon(pen =>
    {
        // Comes before the tilt, so the waves stay upright while the phone leans. Only the
        // right-hand wave is written out; BothSides supplies its partner.
        pen.BothSides(() => pen.Tube("M38 -22l8 11l-8 11l8 11l-8 11", Yellow, 4.5, 2.2));
        using var tilt = pen.At(0, 0, turn: 8);
        pen.Candy(Rounded(-25, -43, 50, 86, 11), Purple, 3);
        pen.Flat(Rounded(-18, -33, 36, 60, 4), Purple, 2, Wash.Down(0xD6FAFF, Sky));
        pen.Fill(Shapes.Heart(0, -3, 11), Rose);
        pen.Fill(Circle(0, 35, 3.5), White);
    });

    public static Drawing Bell => Icon(pen =>
    {
        using var tilt = pen.At(0, 0, turn: 10);
        // Painted before the bell, which covers the inner part of both circles. The lower one
        // spans 23 to 45 and the bell's edge is at 31, so 14 of it hangs out.
        pen.Candy(Circle(0, 34, 11) + Circle(0, -39, 7), Orange, 2);
        pen.Candy("M0 -37C38 -37 22 6 39 22Q43 31 33 31H-33Q-43 31 -39 22C-22 6 -38 -37 0 -37Z", Yellow, 6,
            () => pen.Fill(Rectangle(-44, 16, 88, 6), Orange));
        pen.Shine("M-19 -6q0 -18 12 -22", 4.5);
    });

    public static Drawing Globe => Icon(pen =>
    {
        // The land shapes run past the sea's radius of 43, for example to (50, 4), so they belong
        // in this callback and not after it.
        pen.Candy(Circle(0, 0, 43), 0x4FB6F5, 6, () =>
        {
            pen.Flat(Blob((-44, -22), (-20, -38), (-4, -26), (-14, -12), (-8, 4), (2, 16), (-12, 36), (-22, 12), (-36, 0)),
                Lime, 2);
            pen.Flat(Blob((14, -32), (40, -30), (50, 4), (32, 24), (22, 4), (10, -10)), Lime, 2);
        });
        pen.Shine("M-33 -14q5 -13 17 -19", 4);
    });

    public static Drawing Mail => Icon(pen =>
    {
        pen.Candy(Rounded(-45, -32, 90, 64, 9), Cream, 4, () => pen.Line("M-45 32L-10 0M45 32L10 0", Wood, 2.5));
        // The flap goes on after the fold lines because their inner ends, at (-10, 0) and (10, 0),
        // lie just beneath its slanting edges.
        pen.Flat("M-42 -29Q-40 -32 -36 -32H36Q40 -32 42 -29L5 6Q0 10 -5 6Z", Cream, EDGE, White);
        pen.Solid(Shapes.Heart(0, 6, 14), Red, 2, 2);
    });

    public static Drawing Share => Icon(pen =>
    {
        // The corners of this path are the centres of the three discs, which cover its ends and
        // bend. Moving a disc means moving its point here too.
        pen.Tube("M24 -28L-26 0L24 28", Cream, 8, EDGE);
        pen.Candy(Circle(-26, 0, 17), Teal, 4);
        pen.Candy(Circle(24, -28, 16), Orange, 4);
        pen.Candy(Circle(24, 28, 16), Rose, 4);
    });

    public static Drawing Shield => Icon(pen =>
    {
        Shape shield = "M0 -45Q18 -33 38 -33C41 10 26 34 0 46C-26 34 -41 10 -38 -33Q-18 -33 0 -45Z";
        pen.Candy(shield, Yellow, 3);
        // Scaling about the origin leaves a yellow border: the half width of 38 becomes about 29,
        // so some 9 shows at each side.
        pen.Candy(shield.Scaled(0.76), Blue, 4);
        pen.Line("M-13 0l9 10l17 -21", White, 8);
    });

    public static Drawing Document => Icon(pen =>
    {
        pen.Candy(((Shape)"M-31 -41H13L31 -22V41H-31Z").Plump(3), White, 4);
        pen.Flat("M13 -43V-22H33Z", Lilac, 2.5);
        pen.Line("M-20 -22H0M-20 -7H20M-20 7H20M-20 21H0", Purple.Light(), 5);
        pen.Solid(Puff(21, 29, 11, 11, 8), Red, 2, 2);
    });

    public static Drawing Sliders => Icon(pen =>
    {
        pen.Tube("M-38 -28H38M-38 0H38M-38 28H38", Lilac, 7, 2.5);
        // Each knob's y repeats that of its track, -28, 0 or 28. Its x may be anything between -38
        // and 38.
        pen.Candy(Circle(-16, -28, 12), Teal, 3);
        pen.Candy(Circle(18, 0, 12), Orange, 3);
        pen.Candy(Circle(-6, 28, 12), Rose, 3);
    });

    public static Drawing Chat => Icon(pen =>
    {
        pen.Candy(Rounded(-44, -36, 88, 62, 24) | "M-24 20L-30 43L2 22Z", Sky);
        // Three copies at steps of 21 put the dots at -21, 0 and 21, centred in the bubble.
        pen.Flat(Repeat(Circle(-21, -5, 6.5), 3, 21), Sky, 2, White);
    });

    public static Drawing Calendar => Icon(pen =>
    {
        pen.Candy(Rounded(-41, -35, 82, 78, 12), White, 4, () => pen.Flat(Rectangle(-46, -40, 92, 28), Red, 2.5));
        pen.Tube("M-20 -43v15M20 -43v15", Silver, 6, 2.5);
        pen.Solid(Shapes.Star(0, 16, 18, 9.5).Plump(2), Yellow, 3, 2.4);
    });

    public static Drawing NoConnection => Icon(pen =>
    {
        pen.Tube("M-44 -16Q0 -56 44 -16M-29 2Q0 -25 29 2M-14 19Q0 6 14 19", Sky, 10, EDGE);
        pen.Candy(Circle(0, 36, 8), Sky, 2);
        PaintAlert(pen, 34, 28);
    });
}
