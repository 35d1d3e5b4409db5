/*
 * Paints the stage, its light beam and the equipment round it, partly as isometric boxes and
 * partly as flat shapes. The stage is built from back to front, since later calls cover earlier
 * ones: rear wall, drapes, deck, front trim, then the truss. Wall and floor scopes switch the pen
 * to the plane of a face, and must be closed before the next box is drawn in stage coordinates.
 * The other drawings have their own origins and are placed by whoever uses them.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Festival;

/// <summary>The dance stage and its gear. The stage's front runs to the lower right from its origin.</summary>
public static class Showstage
{
    /// <summary>
    /// The stage runs from 0 to WIDTH across and from -DEPTH to 0 towards the front. Some
    /// decoration is spaced by hand for 440, such as ten trim stars at steps of 44 and wall stars
    /// centred on 220, so a new width needs new spacing there.
    /// </summary>
    public const double WIDTH = 440;
    public const double DEPTH = 250;
    public const double FLOOR = 50;

    public static Drawing Stage => new(pen =>
    {
        pen.BoxShadow(0, -DEPTH, WIDTH, DEPTH, 40);
        pen.Box(0, -DEPTH, 0, WIDTH, 24, 300, Purple.Shade(0.2));
        // This plane is the front face of the rear wall, 24 in from the back. Backdrop and drapes
        // end at -50, level with FLOOR, where the deck begins.
        using (pen.OnLeftWall(0, -DEPTH + 24, 0))
        {
            pen.Flat(Rectangle(20, -290, WIDTH - 40, 240), Purple.Shade(0.45));
            foreach (var (x, size) in new[] { (90.0, 30.0), (220.0, 46.0), (350.0, 30.0) })
            {
                pen.Fill(Star(x, -190, size, size * 0.45), Yellow.Alpha(0.9));
                pen.Line(Star(x, -190, size, size * 0.45), Gold.Outline, 1.4);
            }

            Shape drape = "M0 -300H70Q60 -200 78 -50H0Z";
            pen.Flat(drape, Red, 1.6, Wash.Across(Red.Shade(0.3), Red.Light(0.2)));
            // Mirroring puts the drape on the negative side, and the move by WIDTH brings it to
            // the right edge. Its wash is reversed so that both drapes are darkest at the outer
            // ends.
            pen.Flat(drape.Mirrored().Moved(WIDTH, 0), Red, 1.6, Wash.Across(Red.Light(0.2), Red.Shade(0.3)));
            pen.Flat(Rectangle(0, -300, WIDTH, 30), Red.Shade(0.2), inside: () =>
                pen.Fill(Repeat(Circle(16, -285, 6), 14, 31), Yellow));
        }

        pen.Box(0, -DEPTH + 24, 0, WIDTH, DEPTH - 24, FLOOR, Wood, Wood.Light(0.35));
        using (pen.OnFloor(0, -DEPTH + 24, FLOOR))
            pen.Line(Repeat($"M0 20H{WIDTH}", 5, 0, 44), Brown.Alpha(0.3), 1.4);
        using (pen.OnLeftWall(0, 0, 0))
        {
            pen.Fill(Rectangle(0, -FLOOR, WIDTH, 12), Yellow);
            pen.Fill(Repeat(Star(22, -22, 9, 4), 10, 44), Red.Light(0.2));
        }

        // The lighting truss over the front of the stage, on two towers.
        foreach (var x in new[] { 6.0, WIDTH - 20 })
            pen.Box(x, -12, 0, 14, 14, 330, Inky.Light(0.35));
        pen.Box(0, -12, 316, WIDTH, 14, 14, Inky.Light(0.35));
        foreach (var (x, hue) in new[] { (70.0, Pink), (170.0, Yellow), (270.0, Teal), (370.0, Purple) })
        {
            // The lamp's anchor is projected once; housing and light are then flat shapes measured
            // from that point.
            var lamp = Iso.At(x, -4, 310);
            pen.Solid(Rounded(lamp.X - 9, lamp.Y - 6, 18, 20, 5), Inky.Light(0.2), 2, 1.3);
            pen.Fill(Circle(lamp.X, lamp.Y + 12, 6), hue.Light(0.4));
        }
    });

    /// <summary>A coloured beam from one of the truss lamps, for a light show.</summary>
    public static Drawing Beam(Hue hue) => new(pen =>
        pen.Soft(Polygon((-8, 0), (8, 0), (60, 250), (-40, 250)), hue.Alpha(0.35), 6));

    public static Drawing Speaker => new(pen =>
    {
        pen.BoxShadow(-30, -30, 60, 40, 14);
        pen.Box(-30, -30, 0, 60, 40, 110, Inky.Light(0.3));
        using (pen.OnLeftWall(-30, 10))
        {
            pen.Solid(Circle(30, -34, 18), Inky, 2, 1.4);
            pen.Fill(Circle(30, -34, 7), Inky.Light(0.5));
            pen.Solid(Circle(30, -82, 11), Inky, 2, 1.4);
        }
    });

    /// <summary>The curtain of the wings, drawn shut or pulled back.</summary>
    public static Drawing Curtain(bool open) => new(pen =>
    {
        // The width also sets the number of folds by integer division: 80 / 16 gives 5 lines, and
        // 26 / 16 gives 1.
        var width = open ? 26 : 80;
        Shape cloth = $"M0 0V-230H{width}Q{width - 10} -120 {width + 8} 0Z";
        pen.Flat(cloth, Red, 1.6, Wash.Across(Red.Light(0.2), Red.Shade(0.3)), () =>
            pen.Line(Repeat("M12 -230V0", width / 16, 16), Red.Shade(0.45), 1.4));
        if (open)
            pen.Tube("M4 -120q14 6 26 0", Gold, 4);
    });

    public static Drawing DrumKit => new(pen =>
    {
        pen.Shadow(50, 6);
        pen.Cylinder(0, 0, 30, 36, Red, top: Cream);
        pen.Cylinder(-40, -4, 16, 30, Red, top: Cream);
        pen.Cylinder(40, -10, 14, 34, Red, top: Cream);
        pen.Tube("M52 -10L60 -84", Steel, 3);
        pen.Solid(Oval(60, -86, 24, 6), Gold, 2, 1.3);
        pen.Fill(Star(0, -18, 10, 4), Yellow);
    });

    public static Drawing MusicNotes => new(pen =>
    {
        pen.Draw(Props.MusicNote(Purple), -14, 0);
        pen.Draw(Props.MusicNote(Pink), 12, -26, 0.8);
    });
}
