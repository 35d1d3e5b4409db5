/*
 * Draws the great hall's skeleton, the dig pit and the smaller fossils, along with the information
 * desk and a hanging wire. Skeleton is put together from DrawPlinth, DrawLeg and DrawSkull, and
 * the last two shift the pen for their own strokes only, through a using that ends with the
 * method. Order matters throughout, since later strokes cover earlier ones. Paths count upwards as
 * negative y, whereas heights in Box and Iso.Edge are positive.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Museum;

/// <summary>The great hall's skeleton and the children's dig.</summary>
public static class Fossils
{
    /// <summary>
    /// Shared by the skeleton, the buried bones and the pterosaur, so they change colour together;
    /// shades for depth are derived from it.
    /// </summary>
    private static readonly Hue s_bone = 0xFFEBCB;
    private static readonly Hue s_sand = 0xF8D698;

    /// <summary>The hero of the hall: a great lizard's skeleton on a plinth, striding to the left.</summary>
    public static Drawing Skeleton => new(pen =>
    {
        DrawPlinth(pen, 300, 170, 36);
        pen.Shadow(Oval(10, -40, 230, 50), 0.18);
        // Lifts the origin onto the plinth's top, so 36 must match the height given to DrawPlinth.
        // The shift lasts to the end of the drawing and carries the legs, spine and skull with it.
        using var _ = pen.At(0, -36);
        // The shaded leg goes first so that the lighter one overlaps it. The signs give offsets of
        // 26 and -26, which DrawLeg also turns into vertical shifts of 10.4 and -10.4.
        foreach (var (leg, hue) in new[] { (1, s_bone.Shade(0.2)), (-1, s_bone) })
            DrawLeg(pen, leg * 26, hue);
        pen.Tube("M-100 -190C-40 -230 40 -220 100 -180C160 -140 220 -120 290 -150", s_bone, 16);
        // Marks the vertebrae along the spine, so this path must stay the same as the tube's
        // above.
        pen.Dashes("M-100 -190C-40 -230 40 -220 100 -180C160 -140 220 -120 290 -150", s_bone.Shade(0.3), 3, 2, 14);
        foreach (var (x, y, drop) in new[] { (-70, -206, 80), (-40, -214, 96), (-10, -216, 104), (20, -212, 104), (50, -202, 96), (80, -190, 80) })
            pen.Tube($"M{x} {y}q-16 {drop / 2} 4 {drop}", s_bone, 7);
        pen.Tube("M-62 -128C-20 -112 40 -116 76 -124", s_bone.Shade(0.15), 5);
        pen.Tube("M-100 -190C-130 -210 -150 -240 -150 -270", s_bone, 14);
        pen.Tube("M-88 -150q-20 18 -10 36M-96 -150q-28 10 -26 30", s_bone, 5);
        // The neck ends at (-150, -270), so the skull's origin sits just above it and, drawn last,
        // covers the join.
        DrawSkull(pen, -150, -275);
    });

    /// <summary>A sandpit edged with timber, where children dig for bones.</summary>
    public static Drawing DigPit => new(pen =>
    {
        var pit = Iso.Laid(Rectangle(-130, -130, 260, 260));
        pen.Shadow(pit.Moved(8, 6), 0.16);
        pen.Flat(pit, s_sand, 1.6, inside: () =>
        {
            // The fixed seed keeps the specks in the same places whenever the pit is drawn.
            foreach (var spot in new Dice(5).Scatter(pit, 12))
                pen.Fill(Oval(spot.X, spot.Y, 3, 1.4), s_sand.Shade(0.25));
            pen.Fill(Oval(-30, 20, 44, 18), s_sand.Shade(0.2));
            pen.Fill(Oval(50, -30, 30, 12), s_sand.Shade(0.2));
            // Scoped to this callback, so the turn tilts the buried bone and not the timbers drawn
            // afterwards.
            using var _ = pen.At(-30, 18, turn: 20);
            pen.Tube("M-30 0H30M-30 -6v12M30 -6v12", s_bone, 7);
        });
        // The two far edges, meeting at (-130, -130), come before the near pair, which meets at
        // (130, 130) and is thicker, so the near timbers lie on top at the shared corners.
        foreach (var (from, to) in new[] { ((-130, -130), (130, -130)), ((-130, -130), (-130, 130)) })
            pen.Tube(Iso.Edge((from.Item1, from.Item2, 6), (to.Item1, to.Item2, 6)), Wood, 9);
        foreach (var (from, to) in new[] { ((130, -130), (130, 130)), ((-130, 130), (130, 130)) })
            pen.Tube(Iso.Edge((from.Item1, from.Item2, 6), (to.Item1, to.Item2, 6)), Wood, 11);
    });

    /// <summary>A bone half dug out of the sand: scenery, not one of the finds.</summary>
    public static Drawing Rib => new(pen =>
    {
        // The hollow comes first so that the bone appears to rise out of it.
        pen.Fill(Oval(0, 0, 30, 9), s_sand.Shade(0.3));
        pen.Tube("M-20 -2Q0 -34 24 -16", s_bone, 7);
    });

    /// <summary>A stone slab with a fossil fish pressed into it, leaning on a stand.</summary>
    public static Drawing FishSlab => new(pen =>
    {
        pen.Shadow(34);
        pen.Tube("M-12 -4L-24 -70M12 -4L24 -70", Brown, 4);
        pen.Solid(Rounded(-38, -96, 76, 70, 6), 0xD8C7A8, 3, inside: () =>
        {
            pen.Line("M-24 -60Q-4 -78 18 -62Q-4 -48 -24 -60ZM18 -62l10 -8v16Z", 0xA8927A, 2.4);
            // Five bones 6 apart run from x -16 to 8, inside the body outline that spans -24 to
            // 18.
            pen.Line(Repeat("M-16 -68v14", 5, 6), 0xA8927A, 1.4);
        });
        pen.Box(-30, -10, 0, 60, 20, 6, Walls.Midnight);
    });

    /// <summary>A great egg in a nest of straw, behind a rope.</summary>
    public static Drawing Nest => new(pen =>
    {
        pen.Shadow(40);
        pen.Solid(Oval(0, -10, 44, 16), 0xE3C26A, 2, inside: () =>
            pen.Line(Repeat("M-40 -14l10 6", 7, 12), 0xB88A3A, 1.6));
        foreach (var (x, lean) in new[] { (-16, -10), (14, 12) })
        {
            // The origin is near the egg's foot, 2 above its lowest point, so the turn makes it
            // lean rather than spin about its middle. Closing the using on each pass keeps one
            // egg's tilt from carrying over to the next.
            using (pen.At(x, -14, turn: lean))
                pen.Solid(Oval(0, -22, 17, 24), 0xDCEFE0, 3, inside: () =>
                    pen.Fill(Circle(-5, -30, 3) + Circle(6, -18, 2.5) + Circle(-2, -12, 2), Teal.Light(0.3)));
        }
    });

    /// <summary>
    /// Centres the block on the origin: a width of 300 and depth of 170 start at (-150, -85). The
    /// gold line follows the two near sides, 6 below the top.
    /// </summary>
    private static void DrawPlinth(Pen pen, double width, double depth, double height)
    {
        var (x, y) = (-width / 2, -depth / 2);
        pen.BoxShadow(x, y, width, depth, 22);
        pen.Box(x, y, 0, width, depth, height, Walls.Midnight);
        pen.Line(Iso.Edge((x, y + depth, height - 6), (x + width, y + depth, height - 6), (x + width, y, height - 6)), Gold, 3);
        // Iso.Laid places the sand at floor level, so it is moved up by the block's height to lie
        // on top, leaving a margin of 10 on each side.
        pen.Fill(Iso.Laid(Rectangle(x + 10, y + 10, width - 20, depth - 20)).Moved(0, -height), s_sand.Light(0.2));
    }

    private static void DrawLeg(Pen pen, double offset, Hue hue)
    {
        using var _ = pen.At(offset, offset * 0.4);
        pen.Tube("M70 -150C110 -120 100 -80 80 -60L96 -4M80 -60L60 -4", hue, 13);
        pen.Tube("M60 -4h-22M96 -4h22", hue, 6);
        // Drawn last to cover the top of the thigh, which starts at (70, -150) within this oval.
        pen.Solid(Oval(76, -150, 30, 22), hue, 2);
    }

    private static void DrawSkull(Pen pen, double x, double y)
    {
        using var _ = pen.At(x, y);
        pen.Solid("M20 -10C10 -40 -30 -44 -70 -30L-92 -22Q-96 -10 -88 -4L-40 2L10 14Z", s_bone, 4, inside: () =>
        {
            pen.Fill(Oval(-8, -18, 12, 9) + Oval(-46, -22, 9, 6), Inky.Light(0.15));
            pen.Fill(Circle(-76, -22, 3), Inky.Light(0.15));
        });
        pen.Solid("M10 14L-40 10L-84 6Q-90 14 -80 20L-30 26L6 22Z", s_bone.Shade(0.1), 2.5);
        // Eight teeth, each 8 wide and 10 apart, run from x -80 to -2. They follow the jaw so that
        // they stay visible over its upper edge.
        pen.Line(Repeat("M-80 5l4 7l4 -7", 8, 10), White, 2);
    }

    /// <summary>A trilobite on a little stand.</summary>
    public static Drawing Trilobite => new(pen =>
    {
        Hue shell = 0x8F7FB8;
        pen.Shadow(20);
        pen.Box(-18, -12, 0, 36, 24, 6, Walls.Midnight);
        pen.Solid("M0 -58Q20 -56 18 -34Q16 -16 0 -12Q-16 -16 -18 -34Q-20 -56 0 -58Z", shell, 3, inside: () =>
        {
            // Five ridges step down by 6, the ends of the last at -20, still above the shell's
            // foot at -12.
            pen.Line(Repeat("M-16 -44Q0 -40 16 -44", 5, 0, 6), shell.Shade(0.5), 1.6);
            pen.Line("M-6 -56V-14M6 -56V-14", shell.Shade(0.4), 1.4);
        });
    });

    /// <summary>A flying reptile's bones, hung from the ceiling on two wires.</summary>
    public static Drawing Pterosaur => new(pen =>
    {
        // Only the right wing is written out; BothSides supplies its mirror image. The body and
        // head stay outside the callback so that they are drawn once.
        pen.BothSides(() =>
        {
            pen.Tube("M6 -20C40 -40 80 -60 130 -50", s_bone, 6);
            pen.Tube("M130 -50L60 -6M130 -50L90 -8", s_bone, 3);
            pen.Fill("M8 -18C40 -36 80 -54 126 -48L58 -4Z", s_bone.Alpha(0.25));
        });
        pen.Tube("M-10 -16Q0 -30 14 -16", s_bone, 8);
        pen.Tube("M0 -18Q-6 6 -20 24", s_bone, 4);
        using var _ = pen.At(-10, -34);
        pen.Solid("M-6 0L40 -8L-6 8Q-14 4 -6 0Z", s_bone, 2);
        pen.Solid("M-6 -2L-30 -16L-4 -6Z", s_bone.Shade(0.1), 1.5);
    });

    /// <summary>A wire that something hangs by, up into the dark.</summary>
    public static Drawing Wire => new(pen => pen.Line("M0 0V-260", Steel.Alpha(0.6), 1.4));

    /// <summary>The round information desk, with a stand of leaflets.</summary>
    public static Drawing Desk => new(pen =>
    {
        pen.Shadow(Oval(10, -4, 100, 34), 0.18);
        pen.Solid("M-90 -60Q-90 -10 0 0Q90 -10 90 -60V-44Q90 6 0 14Q-90 6 -90 -44Z", Walls.Midnight, 2);
        pen.Flat("M-90 -60Q-90 -10 0 0Q90 -10 90 -60V-20Q90 20 0 26Q-90 20 -90 -20Z", Walls.Midnight, 1.6, inside: () =>
            pen.Line("M-90 -40Q-90 8 0 18Q90 8 90 -40", Gold, 3));
        // Drawn last and 6 wider than the front on each side (96 against 90), so the top overhangs
        // and hides the front's upper edge.
        pen.Flat("M-96 -62Q-96 -8 0 4Q96 -8 96 -62Q96 -30 0 -22Q-96 -30 -96 -62Z", Cream, 1.6);
    });

    /// <summary>A drop of amber with a fly caught inside it, on a stand.</summary>
    public static Drawing Amber => new(pen =>
    {
        pen.Draw(Fittings.Plinth);
        // Moves the origin to the plinth's top, so the drop's base at y 0 rests on it; PLINTH_TOP
        // is the sum of the plinth's blocks, 10 + 52 + 8.
        using var _ = pen.At(0, -Fittings.PLINTH_TOP);
        pen.Solid("M-14 0Q-18 -20 0 -30Q18 -20 14 0Z", Orange.Light(0.2), 3, inside: () =>
        {
            pen.Fill(Oval(0, -12, 3, 4), Inky.Light(0.2));
            pen.Line("M-3 -14l-5 -3M3 -14l5 -3", Inky.Light(0.3), 1.2);
        });
    });

    /// <summary>A slab with a fern pressed into it, leaning on the wall of a case.</summary>
    public static Drawing FernSlab => new(pen =>
    {
        pen.Shadow(28);
        pen.Solid(Rounded(-28, -70, 56, 66, 6), 0xC9BBA0, 3, inside: () =>
        {
            pen.Line("M-4 -10Q0 -40 10 -62", 0x8E7C66, 2);
            // Each pair of fronds sits 9 higher and 1.5 further right than the last, which follows
            // the stem's lean; the fifth pair starts 36 above the first.
            pen.Line(Repeat("M0 -20l-10 -4M2 -20l10 -6", 5, 1.5, -9), 0x8E7C66, 1.4);
        });
    });
}
