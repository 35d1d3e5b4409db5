/*
 * Draws the farm's animals as vector pictures, built from path strings and simple shapes in code.
 * Each picture is a new Drawing made from a callback that gets a pen, with the ground at y 0 and
 * heights as negative y, so an animal is placed by its feet. Later pen calls paint over earlier
 * ones, so their order matters: a shadow comes first, and bodies hide the tops of legs. Pose
 * arguments go into the coordinates unclamped, and the frame arrays call the same methods with a
 * run of poses. The only shared state is a few read-only hues, and each read of a property builds
 * its drawings anew.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Farm;

/// <summary>The animals of the orchard and the hill: pigs in the mud, goats, horses, the donkey, turkeys, frogs and ducklings.</summary>
[Living]
public static class Smallholding
{
    /// <summary>
    /// Also colours the inside of the donkey's ear, so a change here reaches beyond the pigs.
    /// </summary>
    private static readonly Hue s_pink = 0xF4A7A0;
    /// <summary>
    /// Used only by the foal, and only after lightening; a horse gets its coat from the caller.
    /// </summary>
    private static readonly Hue s_bay = 0x9A5A3A;
    /// <summary>
    /// Colours the kid alone. A grown goat takes its coat as an argument, so the two match only if
    /// the caller passes a similar hue.
    /// </summary>
    private static readonly Hue s_goat = 0xF2EBDD;

    /// <summary>The sow, lying on her side in the mud.</summary>
    public static Drawing Sow => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 46, 8), 0.2);
        pen.Solid("M-44 -4Q-48 -36 -8 -38Q34 -40 40 -16Q40 -2 24 0H-36Z", s_pink, 5, inside: () =>
        {
            pen.Fill(Puff(-14, -4, 20, 6, 6, 2), Soil.Alpha(0.8));
            pen.Line("M-30 -22Q-10 -14 14 -22", s_pink.Shade(0.25), 1.4);
        });
        pen.Solid(Rounded(36, -20, 12, 14, 5), s_pink.Shade(0.1), 2, inside: () => pen.Fill(Circle(41, -13, 1.6), Brown));
        pen.Solid("M24 -34l12 -8l0 12Z", s_pink.Shade(0.15), 1.5);
        // The eye is a shallow curve instead of a pupil dot, which makes her look asleep.
        pen.Line("M26 -24q3 2 6 0", Inky, 1.4);
        pen.Tube("M-46 -18q-8 -4 -4 -10", s_pink.Shade(0.2), 2);
    });

    /// <summary>A piglet; <paramref name="stride"/> swings its legs.</summary>
    public static Drawing Piglet(double stride = 0) => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 18, 4), 0.2);
        // The upper ends stay at x -7 and 6 while the feet swing in opposite directions. Stride 1
        // puts the feet at -11 and 9, spread apart; stride -1 puts them at -5 and 3, drawn
        // together.
        pen.Tube($"M{-8 - stride * 3} -1L-7 -8M{6 + stride * 3} -1L6 -8", s_pink.Shade(0.2), 3.4, 1.2);
        pen.Solid(Oval(0, -14, 16, 10), s_pink.Light(0.1), 3);
        pen.Solid(Rounded(14, -18, 6, 8, 3), s_pink, 1.4);
        pen.Solid("M8 -22l5 -6l2 6Z", s_pink.Shade(0.1), 1);
        pen.Fill(Circle(11, -17, 1.2), Pupil);
        pen.Line("M-16 -16q-4 -2 -2 -6", s_pink.Shade(0.2), 1.2);
    });

    /// <summary>
    /// The upright pose stands between the two extremes and again at the end, so a loop back to the
    /// first frame has no jump.
    /// </summary>
    public static Drawing[] PigletTrot => [Piglet(-1), Piglet(0), Piglet(1), Piglet(0)];

    /// <summary>A nanny goat with a beard and little horns; <paramref name="head"/> 1 has her browsing low.</summary>
    public static Drawing Goat(Hue coat, double head = 0) => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 30, 6), 0.2);
        // The legs run up to y -24, while the body drawn after them reaches down to -20, so the
        // overlap hides their tops.
        pen.Tube("M-18 -2V-24M-10 -2V-24M12 -2V-24M18 -2V-24", coat.Shade(0.25), 4, 1.3);
        pen.Tube("M-26 -40l-6 -8", coat, 4);
        pen.Solid(Rounded(-28, -44, 54, 24, 11), coat, 4);
        // Moves and turns the pen for the rest of the callback, so the head, beard, horns and ear
        // are written relative to the neck and move as one. Anything that belongs to the body must
        // be drawn above this line. With head at 1 the neck point drops from y -40 to -14 and the
        // turn is 30.
        using var _ = pen.At(22, -40 + head * 26, turn: head * 30);
        pen.Solid("M0 -6Q6 -18 16 -14L22 4Q18 10 12 8Q4 4 0 -6Z", coat, 3, inside: () => pen.Fill(Circle(12, -6, 1.6), Pupil));
        pen.Solid("M14 8l2 10l-6 -8Z", coat.Shade(0.2), 1.2);
        pen.Tube("M6 -14q-2 -10 -8 -12M10 -14q0 -10 -4 -14", Stone.Shade(0.2), 2.4, 1);
        pen.Solid("M2 -10l-10 0l8 6Z", coat.Shade(0.1), 1.2);
    });

    /// <summary>A kid, up on a rock or the cart's edge, legs stiff for a spring.</summary>
    public static Drawing Kid(double spring = 0) => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 18, 4), 0.2);
        // Only the outer legs answer to spring. At 1 the hind leg keeps its foot at x -10 and its
        // top moves from -12 to -16, the body's left edge, while the foreleg keeps its top at 12
        // and its foot moves out to 16.
        pen.Tube($"M-10 -2L{-12 - spring * 4} -16M-4 -2V-16M8 -2V-16M{12 + spring * 4} -2L12 -16", s_goat.Shade(0.2), 3, 1.2);
        pen.Solid(Rounded(-16, -30, 32, 16, 8), s_goat, 3, inside: () => pen.Fill(Oval(-4, -24, 6, 5), Brown.Light(0.3)));
        pen.Solid("M12 -30Q18 -40 24 -34L26 -22Q22 -18 18 -20Z", s_goat, 2.5, inside: () => pen.Fill(Circle(20, -30, 1.3), Pupil));
        pen.Solid("M14 -32l-8 -2l6 6Z", s_goat.Shade(0.1), 1);
    });

    /// <summary>A horse, side on; <paramref name="graze"/> 1 has his head down.</summary>
    public static Drawing Horse(Hue coat, Hue mane, double graze = 0) => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 60, 10), 0.22);
        pen.Tube("M-36 -4V-48M-24 -2V-48M24 -2V-48M36 -4V-48", coat.Shade(0.2), 8, 1.5);
        // Four hooves joined into one shape, filled after the legs so that they cover the leg
        // ends.
        pen.Fill(Rectangle(-40, -6, 9, 6) + Rectangle(-28, -4, 9, 5) + Rectangle(20, -4, 9, 5) + Rectangle(32, -6, 9, 6), Inky.Light(0.2));
        pen.Tube("M-48 -78Q-62 -60 -56 -34", mane, 7);
        pen.Solid(Rounded(-50, -88, 96, 44, 22), coat, 5, inside: () => pen.Shine("M-36 -80Q-10 -86 20 -84", 3));
        // Everything below is in the head's own frame, so eye, blaze, ear and mane follow the
        // grazing without sums of their own. Graze 1 lowers the neck point from y -80 to -24 with
        // a turn of 50; 0.5 gives -52 and 25.
        using var _ = pen.At(36, -80 + graze * 56, turn: graze * 50);
        pen.Solid("M-6 -8Q0 -40 16 -44L40 -12Q44 -4 36 0Q28 2 22 -6L6 4Z", coat, 4, inside: () =>
        {
            pen.Fill(Circle(20, -30, 2.2), Pupil);
            pen.Fill(Circle(38, -6, 1.6), Inky);
            pen.Line("M14 -40L34 -8", White.Alpha(0.8), 4);
        });
        pen.Solid("M12 -42l-2 -14l8 10Z", coat.Shade(0.1), 1.4);
        pen.Solid("M10 -40Q-6 -30 -10 -4Q-2 -16 4 -20Q0 -10 -2 0Q10 -20 14 -36Z", mane, 2);
    });

    /// <summary>A leggy foal.</summary>
    public static Drawing Foal(double kick = 0) => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 36, 6), 0.2);
        // Kick moves only the hindmost leg: its foot stays at x -20 while its upper end goes from
        // -22 to -32 at kick 1.
        pen.Tube($"M-20 -2L{-22 - kick * 10} -40M-12 -2V-40M14 -2V-40M20 -2V-40", s_bay.Light(0.35), 5, 1.3);
        pen.Tube("M-26 -60q-8 8 -6 20", Cream, 4);
        pen.Solid(Rounded(-28, -66, 56, 28, 14), s_bay.Light(0.35), 4);
        pen.Solid("M16 -60Q22 -86 32 -88L48 -66Q50 -58 42 -56Q34 -58 30 -62L24 -52Z", s_bay.Light(0.35), 3, inside: () =>
            pen.Fill(Circle(32, -76, 1.8), Pupil));
        pen.Solid("M28 -86l0 -10l6 8Z", s_bay.Light(0.2), 1.2);
        pen.Tube("M26 -86Q18 -74 18 -60", Cream, 3);
    });

    /// <summary>A grey donkey with long ears and a pale muzzle.</summary>
    public static Drawing Donkey(double ears = 0) => new(pen =>
    {
        Hue coat = 0xA79AA8;
        pen.Shadow(Oval(0, 0, 44, 8), 0.2);
        pen.Tube("M-26 -2V-36M-16 -2V-36M18 -2V-36M26 -2V-36", coat.Shade(0.2), 6, 1.4);
        pen.Tube("M-36 -58q-8 10 -4 24", coat.Shade(0.3), 2.4);
        pen.Solid(Rounded(-38, -66, 72, 34, 16), coat, 5, inside: () => pen.Fill(Oval(-2, -34, 20, 5), Cream.Alpha(0.7)));
        pen.Solid("M20 -60Q26 -80 38 -80L54 -50Q54 -42 46 -40Q38 -42 34 -48L26 -40Z", coat, 3, inside: () =>
        {
            pen.Fill(Oval(48, -46, 7, 6), Cream);
            pen.Fill(Circle(36, -68, 1.8), Pupil);
        });
        // Ears at 1 moves this tip from x 20 to 14 and the far ear's from 40 to 44, so the pair
        // spreads. The pink lining shifts by 5 where the ear shifts by 6, keeping its tip within
        // the outline.
        pen.Solid($"M30 -78L{20 - ears * 6} -104L36 -80Z", coat, 2, inside: () => pen.Fill($"M30 -82L{24 - ears * 5} -98L34 -82Z", s_pink));
        pen.Solid($"M36 -80L{40 + ears * 4} -104L42 -78Z", coat.Shade(0.15), 2);
    });

    /// <summary>A turkey cock, his tail fanned.</summary>
    public static Drawing Turkey(double fan = 1) => new(pen =>
    {
        pen.Shadow(14);
        pen.Line("M-4 0l2 -14M6 0l0 -14", Coral.Shade(0.2), 2.4);
        // Half the tail's opening in degrees: 34 at fan 1, and still 20 at fan 0, so the tail
        // never shuts fully.
        var spread = 20 + fan * 14;
        for (var n = -3; n <= 3; n++)
        {
            // Straight up is -90 because y grows downwards, and the further -20 leans the fan
            // back, away from the head. At fan 1 the seven feathers run from -144 to -76 degrees,
            // with the middle one at -110.
            var angle = (n * spread / 3 - 90 - 20) * Math.PI / 180;
            // Tips lie on a circle of radius 44 about the tail's root at (-10, -30); the middle
            // feather's is near (-25, -71). Declared inside the loop, so each feather's inner
            // callback captures its own tip.
            var tip = new Spot(-10 + Math.Cos(angle) * 44, -30 + Math.Sin(angle) * 44);
            pen.Solid($"M-10 -30L{tip.X - 6} {tip.Y}Q{tip.X} {tip.Y - 8} {tip.X + 6} {tip.Y}Z", Brown.Light(0.15), 2, 1.2,
                () => pen.Fill(Circle(tip.X, tip.Y + 2, 3), Cream.Shade(0.1)));
        }

        // Drawn after the feathers so that the body covers the point where they meet.
        pen.Solid("M-16 -16Q-20 -40 2 -40Q16 -38 16 -24Q12 -8 -2 -8Q-14 -8 -16 -16Z", Brown.Shade(0.15), 4, inside: () =>
            pen.Line("M-10 -24Q0 -18 10 -24", Brown.Light(0.3), 1.4));
        pen.Tube("M10 -34Q16 -46 12 -56", Slate.Light(0.5), 5, 1.2);
        pen.Solid(Circle(12, -58, 5), Slate.Light(0.6), 1.4);
        pen.Fill("M16 -58l6 2l-6 2Z", Gold);
        pen.Tube("M14 -54q6 6 0 12", Red, 2.4, 0.8);
        pen.Fill(Circle(12, -59, 1.2), Pupil);
    });

    /// <summary>Frames, which a tap plays once: the turkey fans his tail and puffs up.</summary>
    public static Drawing[] TurkeyDisplay => [Turkey(0.3), Turkey(0.7), Turkey(1), Turkey(1), Turkey(0.7), Turkey(0.3)];

    /// <summary>A green frog on a stone or a pad; <paramref name="puff"/> swells its throat.</summary>
    public static Drawing Frog(double puff = 0) => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 14, 3), 0.18);
        pen.Solid("M-14 0Q-18 -12 -6 -16Q8 -20 14 -8Q16 0 8 0Z", Lime.Shade(0.1), 3);
        // The centre sinks as the throat grows, so the swelling goes mostly downwards: at puff 1
        // the top rises from y -12 to -13 while the bottom drops from -4 to 1.
        pen.Solid(Oval(8, -8 + puff * 2, 6 + puff * 4, 4 + puff * 3), Cream, 1.2);
        pen.Solid(Circle(2, -18, 4) + Circle(10, -17, 4), Lime.Shade(0.1), 1.4, inside: () =>
            pen.Fill(Circle(3, -19, 1.8) + Circle(11, -18, 1.8), Pupil));
        pen.Tube("M-12 -2l-6 2M4 -2l4 2", Lime.Shade(0.25), 2.4, 0.8);
    });

    /// <summary>
    /// Two puffs, beginning and ending at rest, so the frog is back in its default pose when the
    /// frames run out.
    /// </summary>
    public static Drawing[] Croak => [Frog(0), Frog(1), Frog(0), Frog(1), Frog(0)];

    /// <summary>A fluffy duckling, paddling or waddling.</summary>
    public static Drawing Duckling => new(pen =>
    {
        // The body's lower edge sits on y 0 with no legs or shadow, so the same picture serves on
        // water and on land.
        pen.Solid(Oval(0, -6, 9, 6), Yellow.Light(0.1), 2);
        pen.Solid(Circle(6, -13, 5), Yellow.Light(0.1), 1.4);
        pen.Fill("M10 -13l5 1l-5 2Z", Orange);
        pen.Fill(Circle(7, -14, 1), Pupil);
    });

    /// <summary>A ram with curled horns, heavy with wool.</summary>
    public static Drawing Ram => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 36, 6), 0.2);
        pen.Tube("M-20 -2V-20M-10 -2V-20M12 -2V-20M22 -2V-20", Inky.Light(0.2), 4.4, 1.3);
        pen.Solid(Puff(0, -34, 34, 20, 12, 9), Cream.Light(0.3), 5);
        pen.Solid("M26 -42Q36 -50 42 -40L46 -26Q40 -20 32 -24Z", Inky.Light(0.25), 3, inside: () => pen.Fill(Circle(36, -38, 1.8), White));
        pen.Tube("M30 -46q-12 -6 -10 6q2 8 10 4", Sand.Shade(0.1), 5, 1.4);
        // This tuft has to come last, as it covers the root of the horn at (30, -46).
        pen.Fill(Puff(30, -48, 9, 5, 5, 4), Cream.Light(0.3));
    });

    /// <summary>A sheep fresh from the shears, thin and surprised.</summary>
    public static Drawing Shorn => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 28, 5), 0.2);
        pen.Tube("M-16 -2V-20M-8 -2V-20M10 -2V-20M16 -2V-20", Inky.Light(0.2), 3.6, 1.2);
        pen.Solid(Rounded(-24, -38, 48, 22, 11), Cream.Shade(0.05), 4, inside: () =>
            pen.Line("M-16 -32q4 2 8 0M-4 -30q4 2 8 0M8 -32q4 2 8 0", Cream.Shade(0.2), 1));
        pen.Solid("M20 -38Q30 -46 36 -36L38 -24Q32 -18 26 -22Z", Inky.Light(0.25), 3, inside: () =>
        {
            // The white goes down first and the half-size pupil on top, leaving the wide ring that
            // gives the startled look.
            pen.Fill(Circle(30, -34, 2.2), White);
            pen.Fill(Circle(30, -34, 1.1), Pupil);
        });
    });

    /// <summary>A black-and-white sheepdog running low; <paramref name="phase"/> runs its legs.</summary>
    public static Drawing Sheepdog(double phase = 0) => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 28, 5), 0.2);
        // Phase counts whole turns, so 0 and 1 give the same pose. The two swings are opposite: at
        // 0.25 front is 10 and back is -10, which puts the feet at x -24, 2, 22 and 8.
        var (front, back) = (Math.Sin(phase * Math.Tau) * 10, -Math.Sin(phase * Math.Tau) * 10);
        pen.Tube($"M-14 -14L{-14 + back} -1M-8 -14L{-8 - back} -1M12 -14L{12 + front} -1M18 -14L{18 - front} -1", Inky.Light(0.2), 3.6, 1.2);
        pen.Tube("M-22 -22Q-34 -20 -38 -12", Inky.Light(0.15), 5, 1.2);
        pen.Solid(Rounded(-24, -30, 46, 18, 9), Inky.Light(0.15), 3, inside: () => pen.Fill(Oval(12, -16, 10, 5), White));
        pen.Solid("M16 -30Q22 -40 32 -36L40 -26Q38 -20 30 -20Q20 -20 16 -30Z", Inky.Light(0.15), 2.5, inside: () =>
        {
            pen.Fill("M26 -36L40 -26Q36 -22 30 -22Z", White);
            pen.Fill(Circle(26, -31, 1.4), Pupil);
        });
        pen.Solid("M20 -34l-6 -6l10 2Z", Inky.Light(0.1), 1);
    });

    /// <summary>
    /// Quarter turns: 0 and 0.5 both bring the legs to their middle, and 0.25 and 0.75 are the
    /// opposite extremes. Phase 1 is left out because it would repeat the first frame in a loop.
    /// </summary>
    public static Drawing[] SheepdogRun => [Sheepdog(0), Sheepdog(0.25), Sheepdog(0.5), Sheepdog(0.75)];

    /// <summary>A grey heron standing in the shallows, watching for fish.</summary>
    public static Drawing Heron => new(pen =>
    {
        Hue plumage = 0xB9B4CC;
        pen.Line("M-4 0l2 -34M6 0l0 -34", Gold.Shade(0.3), 2);
        pen.Solid("M-20 -40Q-18 -66 4 -64Q16 -60 12 -44Q4 -32 -20 -40Z", plumage, 4, inside: () =>
            pen.Line("M-16 -46Q-4 -42 8 -48", plumage.Shade(0.3), 1.4));
        pen.Tube("M8 -60Q20 -76 12 -92", White, 5, 1.3);
        pen.Solid(Oval(14, -94, 6, 5), White, 1.6, inside: () => pen.Line("M12 -98l-12 -4", Navy, 2));
        // The beak's base overlaps the head by one unit, so no gap shows between them.
        pen.Solid("M19 -96l20 3l-20 3Z", Gold, 1);
        pen.Fill(Circle(16, -95, 1.2), Pupil);
    });

    /// <summary>A downy gosling.</summary>
    public static Drawing Gosling => new(pen =>
    {
        pen.Shadow(6);
        pen.Line("M-2 0v-5M3 0v-5", Orange, 1.4);
        // Body, neck and head repeat the same mix of yellow and lime so that they read as one
        // bird; change the three together.
        pen.Solid(Oval(0, -11, 10, 7), Yellow.Mix(Lime, 0.3), 2);
        pen.Tube("M6 -14Q10 -20 8 -24", Yellow.Mix(Lime, 0.3), 5, 1);
        pen.Solid(Circle(9, -25, 4.4), Yellow.Mix(Lime, 0.3), 1.2);
        pen.Fill("M12 -26l5 1l-5 2Z", Orange);
        pen.Fill(Circle(10, -26, 1), Pupil);
    });
}
