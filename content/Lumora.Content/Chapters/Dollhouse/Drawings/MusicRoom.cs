/*
 * Paints musical instruments and their stands as static properties that return a new Drawing on
 * every read. The piano is built in room coordinates through Iso, while pieces such as the harp
 * and cello use screen coordinates with up as negative y; the gramophone joins both, a room box
 * under a screen-drawn horn. Later strokes cover earlier ones, so strings, cases and trims depend
 * on the order of calls. Two colours are shared as fields, and the notes are borrowed from Props.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Dollhouse;

/// <summary>The music room: the grand piano, the harp, the gramophone and the stands.</summary>
public static class MusicRoom
{
    private static readonly Hue s_lacquer = 0xFFF6EA;
    private static readonly Hue s_brass = 0xF2BE4A;

    /// <summary>The white grand piano with its lid raised, the pride of the house.</summary>
    public static Drawing GrandPiano => new(pen =>
    {
        pen.Shadow(Iso.Laid(Rounded(-90, -60, 190, 130, 50)).Moved(12, 8));
        // The legs stop at 54, the height the case's lower outline is lifted to, and come first so
        // that the case covers their tops.
        foreach (var (x, y) in new[] { (-70, -40), (70, -40), (40, 50) })
            pen.Tube(Iso.Edge((x, y, 0), (x, y, 54)), s_brass.Shade(0.1), 7);
        var body = Iso.Laid($"M-90 -60H60Q100 -60 100 -10Q100 40 50 60L-90 60Z");
        pen.Flat(body.Moved(0, -54), s_lacquer, 1.6);
        // The case is one floor outline lifted by 54 and by 84, which makes it 30 deep. Both
        // copies joined in a darker shade give the side, and the top copy painted next leaves only
        // that side showing. Keys and lid start at height 84 to meet it.
        pen.Flat(body.Moved(0, -54) | body.Moved(0, -84), s_lacquer.Shade(0.15), 1.6);
        pen.Flat(body.Moved(0, -84), s_lacquer, 1.6, inside: () => pen.Fill(body.Moved(0, -84), Wash.Down(s_lacquer, Pink.Light(0.6))));
        var keys = Iso.Face((-96, -56, 84), (-96, 56, 84), (-120, 56, 80), (-120, -56, 80));
        pen.Flat(keys, White, 1.3, inside: () =>
        {
            // Lines fall at -52, -40 and so on to 44, nine in all, since the next would be 56, the
            // keyboard's own edge. Each stays 2 short of the keys' front and back.
            for (var step = -52.0; step < 52; step += 12)
                pen.Line(Iso.Edge((-98, step, 84), (-118, step, 80)), Inky.Light(0.4), 3);
        });
        pen.Flat(Iso.Face((-90, -56, 84), (80, -50, 84), (60, -40, 220), (-90, -50, 96)), s_lacquer.Light(0.4), 1.5);
        // The prop follows the lid so that it shows in front of it, rising from the case's top at
        // 84.
        pen.Tube(Iso.Edge((40, -46, 84), (30, -46, 200)), s_brass, 2.5);
        // The repeat steps by -10 on the screen, which is upwards, so the three lines of music sit
        // at heights 100, 110 and 120 on a desk that spans 88 to 130.
        pen.Flat(Iso.Face((-106, -30, 88), (-106, 30, 88), (-110, 30, 130), (-110, -30, 130)), Cream, 1.2,
            inside: () => pen.Line(Repeat(Iso.Edge((-106, -26, 100), (-106, 26, 100)), 3, 0, -10), Inky.Light(0.5), 1.2));
    });

    public static Drawing PianoStool => new(pen =>
    {
        pen.Shadow(16);
        pen.Tube("M-10 0l2 -28M10 0l-2 -28", s_brass, 3);
        pen.Solid(Oval(0, -30, 18, 8), Red.Light(0.1), 3, 1.5);
    });

    public static Drawing Harp => new(pen =>
    {
        pen.Shadow(Oval(6, 0, 28, 10));
        pen.Solid(Rounded(-22, -12, 44, 12, 4), s_brass, 1.5, 1.3);
        // Seven strings run from x -10 to 20. They precede the pillar and neck, which are painted
        // over them.
        pen.Line(Repeat("M-10 -20V-130", 7, 5), Cream.Shade(0.1), 1.2);
        pen.Tube("M-14 -10L-14 -150", s_brass, 7);
        pen.Tube("M-14 -150q30 -20 50 10q-16 40 -36 130", s_brass, 6);
        pen.Solid(Circle(-14, -156, 8), s_brass.Light(0.2), 1.5, 1.3);
    });

    public static Drawing Gramophone => new(pen =>
    {
        pen.BoxShadow(-24, -20, 48, 40, 14);
        pen.Box(-24, -20, 0, 48, 40, 30, Wood);
        pen.Solid(Oval(Iso.At(0, 0, 30).X, Iso.At(0, 0, 30).Y, 20, 8), Inky.Light(0.3), 1, 1.2);
        pen.Tube("M10 -36q0 -30 10 -40", s_brass, 4);
        pen.Solid("M14 -76q-6 -30 18 -44q26 -6 40 12q-20 4 -42 34Z", s_brass, 2.5, 1.6,
            () => pen.Fill("M20 -80q6 -22 30 -30q-8 12 -30 30Z", s_brass.Light(0.4)));
    });

    /// <summary>Notes that drift up from the gramophone.</summary>
    public static Drawing Notes => new(pen =>
    {
        pen.Draw(Props.MusicNote(Pink), 0, 0, 0.8);
        pen.Draw(Props.MusicNote(Purple), 18, -22, 0.6);
    });

    public static Drawing MusicStand => new(pen =>
    {
        pen.Shadow(14);
        pen.Tube("M-12 0L0 -12L12 0M0 -12V-80", Inky.Light(0.4), 2.5);
        pen.Solid("M-20 -80h40l-4 -34h-32Z", Inky.Light(0.4), 1.5, 1.3, () =>
        {
            pen.Fill(Rectangle(-14, -110, 26, 28), Cream);
            // Four lines from -104 to -86 stay on the page, which spans -110 to -82.
            pen.Line(Repeat("M-12 -104h22", 4, 0, 6), Inky.Light(0.3), 1);
        });
    });

    public static Drawing Cello => new(pen =>
    {
        pen.Shadow(16);
        pen.Tube("M0 0V-10", Inky.Light(0.3), 2);
        pen.Solid("M0 -12q-22 0 -20 -22q2 -10 8 -14q-8 -8 -6 -18q4 -16 18 -16q14 0 18 16q2 10 -6 18q6 4 8 14q2 22 -20 22Z", Wood.Shade(0.1),
            3, 1.6, () => pen.Fill("M-6 -40h12v4h-12Z", Inky.Light(0.2)));
        pen.Tube("M0 -80V-130", Inky.Light(0.2), 4);
        // The strings follow the neck so that they lie on top of it, and they begin at -36, the
        // lower edge of the dark bar on the body.
        pen.Line("M-3 -36V-120M3 -36V-120", Cream, 0.8);
    });

    public static Drawing Candelabra => new(pen =>
    {
        pen.Shadow(18);
        pen.Solid("M-14 0q0 -8 10 -10v-30h8v30q10 2 10 10Z", s_brass, 2.5, 1.5);
        pen.Tube("M-24 -50q24 20 48 0M0 -40v-20", s_brass, 3.5);
        // The middle candle stands 10 higher because its arm ends at -60 and the outer ones at
        // -50. Each candle is 20 tall, giving tops of -80 and -70. The flames start 12 above those
        // and are 9 long, so they float 3 above the wax.
        foreach (var x in new[] { -24, 0, 24 })
        {
            pen.Solid(Rounded(x - 4, x == 0 ? -80 : -70, 8, 20, 2), Cream, 1, 1.3);
            pen.Fill($"M{x} {(x == 0 ? -92 : -82)}q-4 6 0 9q4 -3 0 -9Z", Orange);
        }
    });

    public static Drawing Tambourine => new(pen =>
    {
        pen.Shadow(20);
        pen.Solid(Oval(0, -10, 24, 10), Wood.Light(0.2), 3, 1.5, () => pen.Fill(Oval(0, -12, 20, 7), Cream));
        pen.Fill(Circle(-20, -8, 3) + Circle(20, -8, 3) + Circle(0, -2, 3), s_brass);
    });

    public static Drawing Xylophone => new(pen =>
    {
        pen.Shadow(Oval(4, 0, 40, 12));
        Hue[] bars = [Red, Orange, Yellow, Green, Teal, Blue, Purple];
        foreach (var (index, hue) in bars.Index())
        {
            // Bars are 10 wide at steps of 12, leaving gaps of 2. Each top drops by 2 while the
            // height shrinks by 2, so the bottoms all stay at -4: the last bar, index 6, starts at
            // -18 and is 14 tall. An eighth bar would start at 48, beyond the rail's end at 44.
            var x = -36 + index * 12;
            pen.Solid(Rounded(x, -30 + index * 2, 10, 26 - index * 2, 2), hue, 1.5, 1.2);
        }

        pen.Tube("M-40 -8L44 2", Wood, 3);
        pen.Tube("M30 -40l14 -14", Wood, 2.5);
        pen.Solid(Circle(44, -56, 4), Red, 1, 1.2);
    });

    public static Drawing Trumpet => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 26, 6));
        pen.Tube("M-26 -10H16", s_brass, 4);
        pen.Tube("M-8 -10q0 -10 10 -10h8q8 0 8 10", s_brass, 3);
        pen.Solid("M14 -10l16 -10v20Z", s_brass.Light(0.2), 1.5, 1.3);
    });

    /// <summary>A little stage of planks for the dancers, laid flat with its footlights.</summary>
    public static Drawing Footlights => new(pen =>
    {
        // The lamps stand at room x 0, 40, 80, 120 and 160, so the origin is at the first lamp and
        // not in the middle of the row.
        foreach (var step in Enumerable.Range(0, 5))
        {
            var at = Iso.At(step * 40, 0);
            pen.Solid(Oval(at.X, at.Y - 4, 9, 5), s_brass, 1.5, 1.2);
            pen.Fill(Oval(at.X, at.Y - 10, 5, 6), Yellow.Light(0.5));
        }
    });
}
