/*
 * Draws sand castles, a moat and other things made in or of sand, nearly all in the shared colour
 * s_damp. The castles are assembled from helpers: Turret and Bastion both start with a Drum and
 * add a cone with a flag or a ring of merlons, and Keep groups several of them. Depth comes from
 * the order of calls alone, so parts further back must be drawn earlier. The helpers take the foot
 * of a tower as x and y and paint straight on the caller's pen.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.MiniChapter_2;

/// <summary>What has been built, dug and scratched in the sand.</summary>
internal static class Sandworks
{
    private static readonly Hue s_damp = 0xF2BC68;

    /// <summary>The beach's landmark, with its origin in the middle of its mound.</summary>
    public static Drawing GrandCastle => new(pen =>
    {
        // The mound is 14 high from y 6, so its top lies at -8; the walls and planes below
        // therefore start at a height of 8.
        pen.Cylinder(0, 6, 152, 14, s_damp, 142);
        pen.Box(-54, -54, 8, 108, 108, 62, s_damp);
        // The side turrets stand over the left and right corners of the block, and the bastion
        // further down covers the near one, hiding the bare ends of the walls.
        Turret(pen, -104, -4, 26, 96, Blue);
        Turret(pen, 104, -4, 26, 96, Teal);
        Keep(pen);
        using (pen.OnLeftWall(-54, 54, 8))
        {
            Wall(pen, s_damp);
            pen.Flat(Arch(34, 0, 40, 50), s_damp.Light(0.5));
            pen.Flat(Arch(40, 0, 28, 43), Brown, inside: () => pen.Line(Repeat("M47 -44v22", 3, 7) + "M40 -30h28", Cream, 1.6));
        }
        using (pen.OnRightWall(54, 54, 8))
        {
            Wall(pen, s_damp.Shade(0.45));
            pen.Flat(Repeat(Arch(36, -22, 11, 22), 2, 24), Brown, 1.2);
        }
        Bastion(pen, 0, 48, 27, 78);
        // The bridge spans x -16 to 16 in front of the gate, whose door covers -14 to 14. It is 4
        // thick from height 4, hence planks at 8.
        pen.Box(-16, 66, 4, 32, 76, 4, Wood);
        using (pen.OnFloor(-16, 66, 8))
            pen.Line(Repeat("M0 11h32", 6, 0, 11), Brown, 1.2);
    });

    public static Drawing Moat => new(pen =>
    {
        // The pond and its outlet are joined into one shape, so no bank is drawn between them.
        var water = Oval(0, 8, 184, 96) | Curve((-90, 80), (-130, 130), (-120, 180), (-160, 250)).Widened(26);
        // The clip ends at y 236 while the channel runs on to 250, so the water leaves by a
        // straight cut and not a rounded end.
        using (pen.Clip(Rectangle(-220, -120, 440, 356)))
        {
            pen.Line(water, s_damp.Light(0.3), 16);
            pen.Flat(water, s_damp, 1.2, Water.Mix(Mint, 0.35), () => pen.Line(water.Moved(0, 4), White.Alpha(0.6), 4));
        }
    });

    public static Drawing SmallCastle(Hue flag) => new(pen =>
    {
        pen.Shadow(36);
        // The shadow of 36 stays outside this scale: the left bastion reaches 36 + 24 = 60, and 60
        // * 0.6 gives the same 36.
        using var _ = pen.At(0, 0, 0.6);
        Turret(pen, 0, -14, 24, 62, flag);
        Bastion(pen, -36, 2, 22, 40);
        Bastion(pen, 34, 6, 22, 34);
    });

    public static Drawing SandPie => new(pen =>
    {
        pen.Shadow(15);
        pen.Cylinder(0, -2, 15, 22, s_damp, 10);
    });

    /// <summary>Somebody buried up to the neck, with the toes sticking out.</summary>
    public static Drawing Buried(Person sleeper) => new(pen =>
    {
        pen.Shadow(54, 0, -4);
        // Head and feet go first and the mound of sand over them, so only the ends show.
        pen.Draw(sleeper.Only(BodyParts.Head), -42, -26, turn: -32);
        pen.Solid(Oval(52, -18, 6, 13) + Oval(64, -12, 6, 13), sleeper.Skin, 2);
        pen.Solid("M-58 -6Q-46 -36 -6 -42Q22 -40 38 -20Q66 -12 66 4Q20 22 -58 -6Z", s_damp, 6);
        pen.Flat(Repeat(Circle(-16, -28, 3.6), 3, 14, 6), Pink, 1.1);
    });

    public static Drawing Hole => new(pen =>
    {
        pen.Solid("M14 -8Q34 -44 50 -30Q66 -22 72 0Q40 10 14 -8Z", s_damp, 4);
        pen.Flat(Oval(0, 0, 36, 16), s_damp, inside: () => pen.Fill(Oval(0, 6, 32, 14), Brown.Light(0.15)));
    });

    public static Drawing Doodle => new(pen =>
    {
        using var _ = pen.Stretch(1, 0.6);
        var lines = Heart(0, 0, 44) + "M-56 22L54 -26l-14 -3m14 3l-8 12";
        // A pale copy just below the groove is painted first and peeps out under it like a lit
        // edge. The squash to 0.6 turns its offset of 3 into 1.8.
        pen.Line(lines.Moved(0, 3), White, 4);
        pen.Line(lines, s_damp.Shade(0.2), 4);
    });

    public static Drawing TreasureChest => new(pen =>
    {
        pen.BoxShadow(-24, -15, 48, 30);
        // The open lid stands behind the chest and so precedes it; the coins then lie over the
        // chest's rim.
        pen.Box(-24, -19, 22, 48, 5, 28, Brown, Gold);
        pen.Box(-24, -15, 0, 48, 30, 24, Brown);
        foreach (var coin in new Dice(2).Scatter(Oval(0, -29, 28, 13), 8))
            pen.Flat(Oval(coin.X, coin.Y, 6, 4.4), Yellow, 1.1);
        using (pen.OnLeftWall(-24, 15))
            pen.Flat(Repeat(Rectangle(4, -24, 5, 24), 2, 35) + Rounded(19, -20, 10, 12), Gold, 1.1);
    });

    private static void Keep(Pen pen)
    {
        Bastion(pen, 0, -72, 48, 62);
        Turret(pen, -58, -62, 15, 84, Pink);
        Turret(pen, 58, -62, 15, 84, Yellow);
        // The middle turret stands on the bastion's top: -72 - 62 = -134. Changing the bastion's
        // height or place means changing this too.
        Turret(pen, 0, -134, 26, 66, Red);
    }

    private static void Wall(Pen pen, Hue sand)
    {
        pen.Flat(Rectangle(16, -62, 78, 62) | Repeat(Rectangle(22, -73, 11, 14), 4, 18), sand);
        pen.Bricks(100, 60, sand, 3);
    }

    private static void Bastion(Pen pen, double x, double y, double radius, double height)
    {
        Drum(pen, x, y, radius, height);
        pen.Cylinder(x, y - height + 6, radius, 10, s_damp, radius + 2, s_damp.Shade(0.25));
        // The order is back to front, not round the circle: 240 and 300 degrees are the far side,
        // 180 and 0 the flanks, 120 and 60 the near side. Sorting the list would let far merlons
        // cover near ones.
        foreach (var degrees in new[] { 240, 300, 180, 0, 120, 60 })
        {
            var merlon = Spot.Around(degrees, radius - 3, radius / 2 - 1) + (x, y - height - 2);
            pen.Solid(Rounded(merlon.X - radius * 0.2, merlon.Y - 11, radius * 0.4, 12, 2), s_damp.Light(), 2, 1.3);
        }
    }

    private static void Turret(Pen pen, double x, double y, double radius, double height, Hue flag)
    {
        Drum(pen, x, y, radius, height);
        // The flag is set 0.2 of a radius below the cone's tip, since the cone is 1.9 radii high,
        // and is painted first so the cone covers its foot.
        pen.Draw(Props.Flag(flag), x, y - height - radius * 1.7, 0.8);
        pen.Cylinder(x, y - height, radius + 4, radius * 1.9, s_damp.Mix(Coral, 0.4), 0, inside: () =>
            pen.Dashes($"M{-radius} -8Q0 {radius * 0.6 - 4} {radius} -8", White, 4.5, 0, 8));
    }

    /// <summary>
    /// The wall narrows from radius + 2 to radius - 2, and the window sits at 0.42 of the height,
    /// so towers of different heights keep similar proportions.
    /// </summary>
    private static void Drum(Pen pen, double x, double y, double radius, double height) =>
        pen.Cylinder(x, y, radius + 2, height, s_damp, radius - 2, inside: () =>
        {
            pen.Flat(Arch(-7, -height * 0.42, 11, 19), Brown, 1.1);
            pen.Dashes($"M{-radius} -12Q0 {radius - 12} {radius} -12", Teal.Light(0.3), 5, 0, 10);
        });
}
