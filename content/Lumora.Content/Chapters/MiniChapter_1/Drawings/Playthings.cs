/*
 * Draws the big toys, from dollhouse and castle to scooter and cushion, as pictures built by pen
 * calls. The larger ones start from a box or cylinder, then open a wall scope to decorate one face
 * in that face's own coordinates. Parts are painted from back to front, because later shapes cover
 * earlier ones. Room and Tower hold the pieces that the dollhouse and castle repeat, and small
 * figures from Toys are placed whole inside the bigger scenes.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.MiniChapter_1;

/// <summary>The toys that are large enough to sit on or climb into.</summary>
public static class Playthings
{
    public static Drawing Dollhouse => new(pen =>
    {
        pen.BoxShadow(-130, -80, 130, 80);
        pen.Box(-130, -80, 0, 130, 80, 130, Pink.Light(0.4));
        using (pen.OnLeftWall(-130))
        {
            // Four rooms of 54 fill the 130 by 130 wall: columns at 8 and 68 and rows at -122 and
            // -62 leave gaps of 6 and margins of 8.
            Room(pen, 8, -122, Mint, Toys.Bear(Wood));
            Room(pen, 68, -122, Yellow.Light(), Toys.NestingDoll(Blue));
            Room(pen, 8, -62, Sky, Toys.Doll(Red, Brown));
            Room(pen, 68, -62, Lilac, Furniture.CafeTable(Red));
        }

        using (pen.OnRightWall())
            pen.Window(Arch(24, -76, 32, 42) + Arch(24, -16, 32, 42));
        pen.Roof(-130, -80, 130, 130, 80, 48, Purple, Pink.Light(0.4));
    });

    public static Drawing Castle => new(pen =>
    {
        pen.BoxShadow(-100, -100, 100, 100);
        // Towers take picture coordinates but the box takes floor coordinates, so they are set by
        // hand over its corners. The back tower comes before the box, the side and front ones
        // after it. If the box moves, all four must be placed again.
        Tower(pen, 0, -88, Blue);
        pen.Box(-90, -90, 0, 80, 80, 56, Yellow);
        using (pen.OnLeftWall(-90, -10))
            pen.Flat(Arch(26, 0, 30, 40), Brown);
        Tower(pen, -80, -46, Red);
        Tower(pen, 80, -46, Green);
        Tower(pen, 0, -8, Purple);
    });

    public static Drawing RockingHorse(Hue coat) => new(pen =>
    {
        pen.Shadow(42);
        pen.Tube("M-22 -38L-30 -8M20 -38L28 -8", coat, 8);
        pen.Tube("M-46 -16Q0 10 46 -16", Red, 6);
        pen.Tube("M-30 -50Q-46 -50 -44 -30M16 -86Q6 -74 8 -58", Brown, 8);
        pen.Solid(
            "M-32 -46Q-32 -60 -14 -58H10Q12 -86 28 -88Q44 -80 48 -68Q44 -60 32 -66Q32 -32 14 -32H-18Q-32 -32 -32 -46Z", coat);
        pen.Solid("M-14 -60H6V-46Q-4 -38 -14 -46Z", Blue, 2);
        pen.Fill(Circle(31, -77, 2), Pupil);
    });

    public static Drawing Tepee => new(pen =>
    {
        pen.Shadow(70, 0, -6);
        // The poles start at y -140, below the cloth's peak at -156, so the cloth painted next
        // hides their lower ends.
        pen.Tube("M8 -140L-12 -176M-8 -140L12 -176M0 -140V-180", Wood, 4);
        pen.Solid("M0 -156L68 -12Q0 14 -68 -12Z", Cream, 6, inside: () =>
        {
            // The zigzag runs past the sloping sides, which are about 55 from the middle at y -40,
            // and relies on being drawn inside the cloth to be trimmed.
            pen.Line("M-70 -40l14 -12l14 18l14 -14l28 4l14 -12l14 12l14 -16l14 8", Teal, 7);
            pen.Line("M-40 -110Q0 -96 40 -110", Coral, 9);
        });
        pen.Flat("M0 -86L26 -1Q0 3 -26 -1Z", Dusk);
    });

    public static Drawing BallPit => new(pen =>
    {
        var dice = new Dice(5);
        pen.Shadow(104);
        pen.Cylinder(0, 0, 100, 30, Teal, top: Teal.Shade(), inside: () => pen.Line("M-100 -14C-80 48 80 48 100 -14", Yellow, 6));
        // Sorting by y paints the far balls first, so nearer ones overlap them. Colours are picked
        // in this sorted order, so changing the sort also changes which ball gets which colour.
        foreach (var spot in dice.Scatter(Oval(0, -31, 88, 42), 11).OrderBy(spot => spot.Y).ToList())
            pen.Solid(Circle(spot, 8), dice.Pick(Red, Yellow, Blue, Lime, Pink), 2, 1.1);
    });

    public static Drawing PuppetTheatre => new(pen =>
    {
        pen.BoxShadow(-110, -36, 110, 36);
        pen.Box(-110, -36, 0, 110, 36, 160, Navy.Light(0.2));
        using var _ = pen.OnLeftWall(-110);
        pen.Flat(Rectangle(10, -146, 90, 72), Dusk, inside: () =>
        {
            // The puppets' feet, at y -66, lie 8 below the opening's lower edge at -146 + 72 =
            // -74, so the stage front cuts them off. The curtains follow so that they hang in
            // front.
            pen.Draw(Toys.Soldier(Red), 40, -66);
            pen.Draw(Toys.Doll(Yellow, Orange), 72, -66);
            pen.Flat("M10 -146H48Q36 -116 16 -106V-74H10ZM100 -146H62Q74 -116 94 -106V-74H100Z", Red);
        });
        pen.Flat("M0 -158Q55 -206 110 -158Z", Gold);
        pen.Flat(Star(55, -170, 9, 4) + Star(28, -38, 14, 6.5) + Star(82, -38, 14, 6.5), Yellow.Light(), 1.2);
    });

    public static Drawing Scooter(Hue frame) => new(pen =>
    {
        pen.Shadow(30);
        pen.Tube("M-26 -10H16L22 -22M26 -8L18 -64M8 -66L28 -62", frame, 4.5);
        pen.BothSides(() => pen.Flat(Circle(26, -8, 8), Inky, inside: () => pen.Fill(Circle(26, -8, 3.4), White)));
    });

    public static Drawing Cushion(Hue cover) => new(pen =>
    {
        pen.Shadow(28);
        pen.Solid("M-32 -10Q-14 -16 0 -27Q14 -16 32 -10Q16 2 0 6Q-16 2 -32 -10Z", cover, 4);
        pen.Flat(Circle(0, -11, 2.6), Cream, 1);
    });

    /// <summary>
    /// Stands the tenant on the room's centre line, 2 above its lower edge, at 0.7 scale. The room
    /// at (8, -122) puts its tenant at (35, -70). It expects a drawing whose feet are at its own
    /// origin.
    /// </summary>
    private static void Room(Pen pen, double x, double y, Hue paper, Drawing tenant) =>
        pen.Flat(Rectangle(x, y, 54, 54), paper, inside: () => pen.Draw(tenant, x + 27, y + 52, 0.7));

    private static void Tower(Pen pen, double x, double y, Hue roof)
    {
        pen.Cylinder(x, y, 20, 78, Cream);
        pen.Flat(Arch(x - 5, y - 36, 10, 18), Navy, 1.2);
        // The shift of 78 is the cylinder's height, which puts the roof's origin at the centre of
        // the tower's top. Change both numbers together.
        using var _ = pen.At(x, y - 78);
        pen.Solid("M0 -46L25 0Q0 22 -25 0Z", roof);
    }
}
