/*
 * Builds the pictures of the small children's rides, the vans and the picnic things as drawings
 * made of pen calls. Each member hands a new Drawing a callback that does the painting, and no
 * state is kept here, so a colour or a rider reaches the callback only as a captured argument.
 * Solid bodies are given in plan units through Box and Iso.At, while details on a face are drawn
 * within a using block that moves the pen to that wall. Later calls paint over earlier ones, so
 * moving a call within a callback can hide or uncover parts.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Festival;

/// <summary>Rides for the smallest, the showmen's vans and what families bring for the day.</summary>
public static class Leisure
{
    /// <summary>A bouncy castle from the foot of its left corner, its front to the lower left.</summary>
    public static Drawing BouncyCastle => new(pen =>
    {
        pen.BoxShadow(0, -160, 240, 160, 30);
        pen.Box(0, -160, 0, 240, 160, 36, Red, Yellow.Light(0.2));
        // The back pair of turrets comes first so that the front pair, at y -40, paints over it;
        // each is 40 wide, so 200 + 40 ends flush with the base.
        foreach (var (x, y) in new[] { (0.0, -160.0), (200.0, -160.0), (0.0, -40.0), (200.0, -40.0) })
        {
            pen.Box(x, y, 0, 40, 40, 150, Purple);
            var top = Iso.At(x + 20, y + 20, 150);
            pen.Solid($"M{top.X - 30} {top.Y + 6}Q{top.X} {top.Y - 60} {top.X + 30} {top.Y + 6}Z", Yellow, 3, 1.5);
        }

        // The back wall fills the 160 between the turrets and stands on the base at 36; its front
        // lies at -160 + 16 = -144, where the wall frame below opens.
        pen.Box(40, -160, 36, 160, 16, 110, Teal);
        using (pen.OnLeftWall(40, -144, 36))
        {
            pen.Fill(Repeat(Rounded(10, -100, 26, 20, 10), 5, 30), Teal.Light(0.3));
            pen.Fill(Star(80, -60, 22, 10), Yellow);
        }

        // Eight patches 29 apart end at 8 + 7 * 29 + 26 = 237, just inside the 240 front.
        using (pen.OnLeftWall())
            pen.Fill(Repeat(Rounded(8, -30, 26, 22, 11), 8, 29), Red.Light(0.25));
    });

    /// <summary>The carousel's floor; its horses go round the pole and its canopy goes over them.</summary>
    public static Drawing CarouselFloor => new(pen =>
    {
        pen.Shadow(Oval(10, 0, 200, 80));
        pen.Cylinder(0, 0, 190, 26, Purple, top: Cream, inside: () =>
            pen.Fill(Repeat(Circle(-170, -12, 5), 18, 20), Yellow));
    });

    public static Drawing CarouselPole => new(pen =>
        pen.Cylinder(0, 0, 30, 220, Gold, inside: () => pen.Line(Repeat("M-30 -40l60 -26", 6, 0, -32), Red, 5)));

    /// <summary>
    /// The rim is centred on the origin, not at the top of the 220 high pole, so the scene has to
    /// lift the canopy into position.
    /// </summary>
    public static Drawing CarouselCanopy => new(pen =>
    {
        Hue[] stripes = [Red, Cream];
        // Twelve slices of 30 degrees close the circle, and the even count keeps the colours
        // alternating where the last slice meets the first.
        for (var slice = 0; slice < 12; slice++)
        {
            var (from, to) = (Spot.Around(slice * 30, 200, 80), Spot.Around(slice * 30 + 30, 200, 80));
            pen.Fill(Polygon((0, -110), (from.X, from.Y), (to.X, to.Y)), stripes[slice % 2].Light(0.1));
        }

        pen.Line(Oval(0, 0, 200, 80), Red.Outline, 1.7);
        // Dividing by 15 for 16 balls puts one at both 0 and 180 degrees, 12 degrees apart; the
        // other half of the rim gets none.
        for (var scallop = 0; scallop < 16; scallop++)
        {
            var at = Spot.Around(scallop * 180.0 / 15, 196, 78);
            pen.Solid(Circle(at.X, at.Y + 6, 10), scallop % 2 == 0 ? Yellow : Red, 1.2, 1.2);
        }

        pen.Solid(Circle(0, -116, 12), Gold, 2, 1.4);
        pen.Tube("M0 -128v-30", Gold, 3);
        pen.Flat("M1 -158l24 7l-24 7Z", Purple, 1.3);
    });

    /// <summary>A carousel horse on its pole, drawn facing right, with a child on its back or none.</summary>
    public static Drawing Horse(Hue coat, Person? rider = null) => new(pen =>
    {
        pen.Tube("M0 24V-196", Gold, 4);
        pen.Solid("M-34 -64Q-30 -84 -4 -84H20L34 -110Q42 -116 46 -104L40 -84Q44 -66 28 -60H-24Q-34 -58 -34 -64Z", coat, 5);
        pen.Tube("M-20 -60L-32 -28M22 -60L34 -34", coat, 6);
        pen.Line("M-34 -70q-12 4 -14 20", Gold, 4);
        pen.Fill(Circle(38, -100, 2), Pupil);
        pen.Solid(Rounded(-14, -90, 26, 10, 4), Red, 1.5, 1.3);
        // The rider goes on last, over the saddle, and without legs, so that none hang down across
        // the horse's flank.
        if (rider is not null)
            pen.Draw(rider.Without(BodyParts.Legs), -2, -30, 0.8);
    });

    public static Drawing IceCreamVan => new(pen =>
    {
        pen.BoxShadow(0, -90, 230, 90, 26);
        // Wheels go down before the body, which starts at 14 and so covers their upper part.
        foreach (var x in new[] { 34.0, 190.0 })
            pen.Draw(Furniture.Wheel(18, Red), Iso.At(x, 0, 4));
        pen.Box(0, -90, 14, 230, 90, 110, Pink, Cream);
        // This block starts at 14 + 110 = 124, the top of the body, and ends flush with it at 230.
        pen.Box(170, -90, 124, 60, 90, 40, Pink);
        using (pen.OnLeftWall(0, 0, 14))
        {
            pen.Flat(Rounded(20, -96, 120, 60, 6), Navy.Light(0.3));
            pen.Fill(Rectangle(0, -30, 230, 12), Cream);
            pen.Fill(Repeat(Circle(20, -24, 4), 11, 20), Pink.Shade(0.3));
        }

        using (pen.OnRightWall(230, 0, 14))
            pen.Window(Rounded(14, -100, 60, 46, 6), White.Shade(0.3), barred: false);
        var cone = Iso.At(80, -45, 150);
        pen.Solid($"M{cone.X - 14} {cone.Y}L{cone.X} {cone.Y + 36}L{cone.X + 14} {cone.Y}Z", Wood, 2, 1.4);
        pen.Solid(Circle(cone.X, cone.Y - 8, 16), Mint, 3, 1.4);
        pen.Solid(Circle(cone.X - 2, cone.Y - 24, 11), Pink, 2, 1.3);
    });

    public static Drawing Caravan(Hue paint) => new(pen =>
    {
        pen.BoxShadow(0, -90, 200, 90, 24);
        pen.Draw(Furniture.Wheel(16, Steel), Iso.At(100, 0, 4));
        // The body starts at 12 and the wall frame opens at the same height, so the door reaches
        // its lower edge; change both together.
        pen.Box(0, -90, 12, 200, 90, 96, Cream, White);
        using (pen.OnLeftWall(0, 0, 12))
        {
            pen.Fill(Rectangle(0, -40, 200, 14), paint);
            pen.Window(Rounded(20, -84, 50, 34, 8), Glass);
            pen.Window(Rounded(130, -84, 50, 34, 8), Glass);
            pen.Flat(Rounded(84, -80, 34, 80, 4), paint);
        }

        // The bar reaches 50 past the end wall, so the caravan needs more room than its 200 long
        // body.
        pen.Tube(Iso.Edge((200, -45, 20), (250, -45, 8)), Steel, 4);
    });

    public static Drawing PicnicBlanket(Hue check) => new(pen =>
    {
        // The outline is laid flat as a shape and the checks through the floor frame; both start
        // from plan corner (-50, -40), so the pattern lines up with the edge.
        var blanket = Iso.Laid(Rounded(-50, -40, 100, 80, 6));
        pen.Flat(blanket, White, 1.4, inside: () =>
        {
            using (pen.OnFloor())
            {
                pen.Fill(Repeat(Rectangle(-50, -40, 100, 12), 4, 0, 22), check.Alpha(0.6));
                pen.Fill(Repeat(Rectangle(-44, -40, 12, 80), 4, 26), check.Alpha(0.6));
            }
        });
    });

    public static Drawing Hamper => new(pen =>
    {
        pen.BoxShadow(-22, -14, 44, 28, 8);
        pen.Box(-22, -14, 0, 44, 28, 26, Wood);
        using (pen.OnLeftWall(-22, 14))
            pen.Line(Repeat("M2 -20H42", 3, 0, 7), Brown.Alpha(0.5), 1.4);
        pen.Tube(Iso.Edge((-10, 0, 26), (-10, 0, 40), (10, 0, 40), (10, 0, 26)), Brown, 3);
    });

    /// <summary>A low table with bottle pins and rings thrown at them.</summary>
    public static Drawing RingToss => new(pen =>
    {
        pen.BoxShadow(0, -70, 180, 70, 20);
        pen.Box(0, -70, 0, 180, 70, 40, Teal, Cream);
        foreach (var (x, y, hue) in new[] { (30.0, -50.0, Lime), (70.0, -40.0, Orange), (110.0, -55.0, Pink), (150.0, -36.0, Lime),
            (50.0, -20.0, Purple), (130.0, -15.0, Orange) })
        {
            var at = Iso.At(x, y, 40);
            pen.Solid($"M{at.X - 6} {at.Y}l1 -22q5 -10 10 0l1 22Z", hue, 2, 1.3);
        }

        // This is the plan spot of the second pin, 6 above the table top, and it is painted later,
        // so the ring lies round that pin.
        pen.Line(Oval(Iso.At(70, -40, 46).X, Iso.At(70, -40, 46).Y, 10, 4), Red, 3);
        using (pen.OnLeftWall())
            pen.Fill(Repeat(Circle(20, -20, 8), 5, 35), Yellow);
    });

    public static Drawing Ring(Hue hue) => new(pen => pen.Line(Oval(0, -4, 12, 5), hue, 3.4));

    /// <summary>A signpost whose arrows carry pictures of where they lead.</summary>
    public static Drawing Waymarks => new(pen =>
    {
        pen.Shadow(14);
        pen.Tube("M0 0V-130", Wood, 6);
        foreach (var (y, left, hue) in new[] { (-120.0, false, Red), (-96.0, true, Purple), (-72.0, false, Teal) })
        {
            var sign = left ? "M4 -10H-34L-44 0L-34 10H4Z" : "M-4 -10H34L44 0L34 10H-4Z";
            // The shift ends with each pass of the loop, so every y counts from the post's foot
            // and the shifts don't add up.
            using var _ = pen.At(0, y);
            pen.Solid(sign, hue, 2, 1.4);
            pen.Fill(Circle(left ? -18 : 18, 0, 5), Cream);
        }
    });
}
