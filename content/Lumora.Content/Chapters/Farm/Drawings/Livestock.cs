/*
 * Draws farm animals as layered vector shapes, one pen callback to a drawing. Parts are painted in
 * order, so legs, tails and wings usually come first and the body then covers their inner ends;
 * reordering calls changes what shows. Height runs negative: the ground is y 0 and larger negative
 * numbers are higher up. Pose arguments are not clamped, and are worked straight into coordinates
 * or into a moved pen frame. Two properties string several poses of one animal into looping
 * frames, and the only shared state is a pair of read-only colours.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Farm;

/// <summary>The farm's animals, side on and facing right, each from between its feet.</summary>
[Living]
public static class Livestock
{
    /// <summary>
    /// Shared by the fleece and topknot of both Lamb and Ewe, so a change recolours the two
    /// together.
    /// </summary>
    private static readonly Hue s_wool = 0xF6F0E2;
    /// <summary>
    /// Serves as the pig's base colour, but also as the cow's udder and muzzle, the calf's muzzle
    /// and the mouse's ear and tail.
    /// </summary>
    private static readonly Hue s_pink = 0xF4A7A0;

    /// <summary>A black-and-white cow; <paramref name="graze"/> 1 has her head down in the grass.</summary>
    public static Drawing Cow(Hue patches, double graze = 0, double tail = 0) => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 56, 10), 0.2);
        // Leg tops reach y -34 while the body's lower edge is at -30 (-72 + 42), so the body
        // painted later hides the joins by 4 units. Keep that overlap if either moves.
        pen.Tube("M-34 -4V-34M-22 -2V-34M22 -2V-34M34 -4V-34", White.Shade(0.2), 7, 1.5);
        pen.Fill(Rectangle(-38, -6, 8, 6) + Rectangle(-26, -4, 8, 5) + Rectangle(18, -4, 8, 5) + Rectangle(30, -6, 8, 6), Inky);
        // The root stays put while the tip and the bend go opposite ways, which makes the tail
        // curl rather than slide. With tail 1 the tip moves from x -50 to -44 and the control
        // point from -54 to -58.
        pen.Tube($"M-44 -56Q{-54 - tail * 4} -40 {-50 + tail * 6} -22", White.Shade(0.2), 3);
        // Repeats the tip's x expression from the line above, so the tuft stays on the tail's end;
        // change both together.
        pen.Fill(Circle(-50 + tail * 6, -20, 4), Inky);
        pen.Solid(Rounded(-46, -72, 90, 42, 20), White, 5, inside: () =>
        {
            pen.Fill(Puff(-20, -60, 16, 12, 7, 2) + Puff(18, -44, 14, 10, 6, 5) + Puff(30, -68, 10, 6, 5, 1), patches);
            pen.Fill(Oval(-4, -30, 12, 6), s_pink);
        });
        // The moved frame lasts until the callback ends, so everything below is in head
        // coordinates and any new body part must go above. Graze 0 puts the head's origin at y
        // -62, level; graze 1 puts it at -62 + 44 = -18, turned by 40.
        using var _ = pen.At(42, -62 + graze * 44, turn: graze * 40);
        pen.Solid("M-4 -12Q6 -18 18 -10L26 12Q26 22 16 22H6Q-2 18 -4 6Z", White, 4, inside: () =>
            pen.Fill(Puff(6, -6, 8, 6, 5, 3), patches));
        pen.Solid(Rounded(6, 10, 22, 14, 7), s_pink, 2, inside: () => pen.Fill(Circle(14, 16, 1.6) + Circle(22, 16, 1.6), Brown));
        pen.Solid("M-4 -10l-14 -4l12 10Z", White.Shade(0.1), 1.5);
        pen.Tube("M4 -14q-4 -10 2 -12M14 -14q4 -10 10 -8", Cream.Shade(0.2), 3, 1.2);
        pen.Fill(Circle(12, -2, 2.2), Pupil);
    });

    public static Drawing Calf => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 30, 6), 0.2);
        pen.Tube("M-18 -2V-22M-10 -2V-22M12 -2V-22M20 -2V-22", Brown.Light(0.3), 5, 1.4);
        pen.Solid(Rounded(-26, -44, 52, 26, 12), Brown.Light(0.35), 4, inside: () => pen.Fill(Oval(-6, -24, 10, 4), Cream));
        // With no moved frame here, the head, muzzle, ear and eye all use whole-drawing
        // coordinates and must be shifted one by one if the head moves.
        pen.Solid("M20 -50Q30 -54 38 -46L40 -30Q36 -24 28 -26Q20 -30 20 -50Z", Brown.Light(0.35), 3);
        pen.Solid(Rounded(28, -36, 14, 10, 5), s_pink, 1.5);
        pen.Solid("M20 -48l-10 -2l8 8Z", Brown.Light(0.2), 1.2);
        pen.Fill(Circle(30, -44, 1.8), Pupil);
    });

    /// <summary>A woolly lamb; <paramref name="hop"/> lifts its front feet.</summary>
    public static Drawing Lamb(double hop = 0) => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 24, 5), 0.2);
        // Only the two front feet depend on hop; the leg tops stay at y -16, so the legs shorten
        // and the body does not rise. Hop 1 puts those feet at -10, and at 1.75 they would meet
        // the leg tops.
        pen.Tube($"M-12 -2V-16M-5 -2V-16M8 {-2 - hop * 8}V-16M14 {-2 - hop * 8}V-16", Inky.Light(0.2), 3.4, 1.2);
        pen.Solid(Puff(0, -24, 22, 13, 9, 3), s_wool, 4);
        pen.Solid(Oval(22, -34, 9, 8), Inky.Light(0.25), 2, inside: () => pen.Fill(Circle(24, -36, 1.6), White));
        pen.Solid("M16 -38l-10 -2l8 6Z", Inky.Light(0.25), 1.2);
        pen.Fill(Puff(18, -40, 7, 4, 5, 1), s_wool);
    });

    public static Drawing Ewe => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 34, 6), 0.2);
        pen.Tube("M-18 -2V-20M-8 -2V-20M12 -2V-20M20 -2V-20", Inky.Light(0.2), 4, 1.3);
        pen.Solid(Puff(0, -32, 32, 18, 11, 7), s_wool, 5);
        pen.Solid("M26 -40Q36 -48 42 -38L44 -24Q38 -18 32 -22Z", Inky.Light(0.25), 3, inside: () =>
            pen.Fill(Circle(36, -36, 1.8), White));
        pen.Solid("M28 -42l-12 -2l10 8Z", Inky.Light(0.25), 1.2);
        // Painted after the face and ear so that the wool lies over the brow and the ear's root.
        pen.Fill(Puff(30, -46, 9, 5, 5, 2), s_wool);
    });

    /// <summary>A pink pig; <paramref name="stride"/> swings its legs for a trot.</summary>
    public static Drawing Pig(double stride = 0) => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 34, 6), 0.2);
        // The outer legs swing against the inner two, with tops fixed and feet kept at y -2.
        // Stride 1 puts the feet at x -21, -3, 17 and 13, so the front pair cross; stride -1 gives
        // -11, -13, 7 and 23, so the hind pair cross.
        pen.Tube($"M{-16 - stride * 5} -2L-14 -16M{-8 + stride * 5} -2L-8 -16M{12 + stride * 5} -2L12 -16M{18 - stride * 5} -2L18 -16",
            s_pink.Shade(0.2), 5, 1.4);
        pen.Tube("M-30 -30q-8 -2 -6 -8q4 -4 2 -10", s_pink.Shade(0.2), 2);
        pen.Solid(Oval(0, -28, 32, 18), s_pink, 5, inside: () => pen.Fill(Oval(-8, -16, 18, 5), s_pink.Shade(0.25)));
        pen.Solid(Rounded(30, -34, 10, 14, 5), s_pink.Shade(0.1), 2, inside: () =>
            pen.Fill(Circle(34, -29, 1.5) + Circle(34, -24, 1.5), Brown));
        pen.Solid("M18 -42l10 -12l4 12Z", s_pink.Shade(0.15), 1.5);
        pen.Fill(Circle(24, -36, 2), Pupil);
    });

    /// <summary>
    /// The level pose appears twice so that a loop passes through it between the two extremes,
    /// including on the wrap from last to first. Each read builds four new drawings, so keep the
    /// array rather than reading it for every frame.
    /// </summary>
    public static Drawing[] PigTrot => [Pig(-1), Pig(0), Pig(1), Pig(0)];

    /// <summary>A hen on her nest, her legs hidden in the straw.</summary>
    public static Drawing Hen(Hue feathers) => new(pen =>
    {
        pen.Solid("M-20 -14Q-30 -34 -22 -40Q-14 -30 -10 -24Z", feathers.Shade(0.25), 2);
        pen.Solid("M-18 -12Q-20 -30 0 -30Q12 -36 14 -28Q20 -12 6 -4Q-10 0 -18 -12Z", feathers, 4, inside: () =>
            pen.Line("M-10 -18Q0 -12 8 -18", feathers.Shade(0.35), 1.6));
        pen.Solid("M8 -36Q8 -40 12 -40Q14 -44 16 -40Q20 -40 18 -34Z", Red, 1.2);
        pen.Solid("M18 -30l7 2l-7 2Z", Gold, 1);
        pen.Solid("M16 -26q2 6 -2 6Z", Red, 1);
        pen.Fill(Circle(14, -31, 1.4), Pupil);
    });

    /// <summary>A hen up on her feet, pecking or looking about.</summary>
    public static Drawing StandingHen(Hue feathers, double peck = 0) => new(pen =>
    {
        pen.Shadow(12);
        pen.Line("M-4 0l2 -12M6 0l0 -12M-8 0h8M2 0h8", Gold.Shade(0.3), 2);
        // The tail, comb, beak and eye repeat Hen's outlines raised by 12 to make room for the
        // legs. A change of shape in one usually belongs in the other too.
        pen.Solid("M-20 -26Q-30 -46 -22 -52Q-14 -42 -10 -36Z", feathers.Shade(0.25), 2);
        pen.Solid("M-18 -24Q-20 -42 0 -42Q12 -48 14 -40Q20 -24 6 -14Q-10 -10 -18 -24Z", feathers, 4);
        // Only the comb, beak and eye below follow the peck; legs, tail and body are already
        // painted and stay still. Those parts keep whole-drawing coordinates, so the turn is about
        // the frame's origin and not the neck, unlike Cow, whose head is drawn around its own
        // origin.
        using var _ = pen.At(0, peck * 22, turn: peck * 50);
        pen.Solid("M8 -48Q8 -52 12 -52Q14 -56 16 -52Q20 -52 18 -46Z", Red, 1.2);
        pen.Solid("M18 -42l7 2l-7 2Z", Gold, 1);
        pen.Fill(Circle(14, -43, 1.4), Pupil);
    });

    public static Drawing Rooster => new(pen =>
    {
        pen.Shadow(14);
        pen.Line("M-4 0l2 -16M6 0l0 -16M-8 0h8M2 0h8", Gold.Shade(0.3), 2.4);
        pen.Solid("M-16 -34Q-40 -70 -24 -76Q-22 -56 -8 -44Z", Pine, 2);
        pen.Solid("M-14 -30Q-34 -54 -30 -64Q-18 -50 -6 -40Z", Teal.Shade(0.3), 2);
        // Comes after both tail feathers so that the body covers their roots.
        pen.Solid("M-16 -30Q-18 -50 2 -50Q10 -60 14 -52Q22 -32 8 -18Q-8 -14 -16 -30Z", Orange.Shade(0.15), 4, inside: () =>
            pen.Fill("M-16 -30Q-6 -22 8 -26Q4 -18 -6 -18Z", Pine.Shade(0.2)));
        pen.Solid("M6 -58Q4 -66 10 -64Q12 -70 16 -64Q22 -66 18 -56Z", Red, 1.2);
        pen.Solid("M18 -52l8 2l-8 3Z", Gold, 1);
        pen.Solid("M15 -47q3 8 -2 8Z", Red, 1);
        pen.Fill(Circle(14, -54, 1.5), Pupil);
    });

    public static Drawing Chick => new(pen =>
    {
        pen.Shadow(6);
        pen.Line("M-2 0v-4M2 0v-4", Orange, 1.2);
        // The belly reaches y -3 and the legs go up to -4, so just 1 unit of overlap hides the leg
        // tops.
        pen.Solid(Oval(0, -9, 8, 6), Yellow, 2);
        pen.Solid(Circle(6, -15, 5), Yellow, 1.5);
        pen.Fill("M10 -16l4 1l-4 2Z", Orange);
        pen.Fill(Circle(7, -16, 1), Pupil);
    });

    public static Drawing Goose => new(pen =>
    {
        pen.Shadow(16);
        pen.Line("M-2 0v-10M6 0v-10", Orange, 2.4);
        pen.Solid("M-24 -22Q-20 -34 0 -32Q14 -30 14 -20Q10 -8 -6 -8Q-20 -10 -24 -22Z", White, 4, inside: () =>
            pen.Line("M-14 -22Q-2 -16 8 -22", Steel.Light(0.3), 1.4));
        // Starts within the body and ends at y -56, inside the head oval painted next (centre -58,
        // half-height 6), which covers the neck's upper end.
        pen.Tube("M10 -26Q18 -44 14 -56", White, 8, 1.5);
        pen.Solid(Oval(16, -58, 7, 6), White, 2);
        pen.Solid("M21 -60l10 3l-10 3Z", Orange, 1);
        pen.Fill(Circle(18, -60, 1.4), Pupil);
    });

    /// <summary>A field mouse, grey-brown, with a long tail.</summary>
    public static Drawing Mouse(double sniff = 0) => new(pen =>
    {
        pen.Shadow(8);
        pen.Tube("M-10 -4Q-24 -2 -26 -12", s_pink.Shade(0.2), 1.4, 0.8);
        // The ear below repeats this coat colour as a literal, so recolour both together.
        pen.Solid("M-12 -2Q-12 -16 2 -16Q12 -14 16 -6Q16 -2 10 -2Z", 0x9C8576, 2.5);
        pen.Solid(Circle(0, -16, 5), 0x9C8576, 1.5, inside: () => pen.Fill(Circle(0, -16, 2.6), s_pink));
        // Sniff pushes the nose along x, and the upper whisker's tip rises by the same amount.
        // With sniff 1 the nose is at x 17 and that tip at y -9, while the lower whisker and both
        // roots stay fixed.
        pen.Fill(Circle(16 + sniff, -6, 1.6), Pupil);
        pen.Fill(Circle(9, -10, 1.4), Pupil);
        pen.Line($"M16 -6l6 {-2 - sniff}M16 -6l6 2", Inky.Alpha(0.5), 0.8);
    });

    public static Drawing Crow => new(pen =>
    {
        pen.Line("M-2 0v-6M3 0v-6", Iron, 1.6);
        pen.Solid("M-18 -10L-6 -14L-4 -8Z", Inky, 1.2);
        pen.Solid(Oval(0, -13, 11, 8), Inky.Light(0.1), 2.5);
        pen.Solid(Circle(9, -21, 6), Inky.Light(0.1), 1.5);
        pen.Fill("M14 -23l8 2l-8 3Z", Iron.Light(0.2));
        pen.Fill(Circle(10, -22, 1.4), White);
    });

    /// <summary>The eagle in flight, seen from below; <paramref name="beat"/> from 0, wings level, to 1, wings high.</summary>
    public static Drawing Eagle(double beat = 0) => new(pen =>
    {
        Hue plumage = 0x6A4A36;
        // Lift is the rise in drawing units, scaled by a different factor at each point so that
        // the wing bends instead of shifting whole. At beat 1 it is 26: the tip goes from y -6 to
        // -47.6, the innermost trailing notch from 6 to -14.8, and the root does not move.
        var lift = beat * 26;
        pen.Solid($"M-6 -4Q-40 {-14 - lift} -78 {-6 - lift * 1.6}L-70 {2 - lift}L-64 {4 - lift}L-56 {6 - lift * 0.8}Q-30 6 -6 6Z",
            plumage, 3, inside: () => pen.Line($"M-60 {-2 - lift}l-8 6M-68 {-3 - lift * 1.3}l-8 6", plumage.Shade(0.4), 1.4));
        // The left wing with each x negated; the two paths and their feather lines must be edited
        // as a pair to stay symmetrical.
        pen.Solid($"M6 -4Q40 {-14 - lift} 78 {-6 - lift * 1.6}L70 {2 - lift}L64 {4 - lift}L56 {6 - lift * 0.8}Q30 6 6 6Z",
            plumage, 3, inside: () => pen.Line($"M60 {-2 - lift}l8 6M68 {-3 - lift * 1.3}l8 6", plumage.Shade(0.4), 1.4));
        pen.Solid("M-8 6L-12 24H12L8 6Z", plumage.Shade(0.1), 2);
        // Centred on the origin, so the eagle is placed by its middle and not by its feet. Its
        // half-width of 9 covers the wing roots at x -6 and 6, which is why it follows the wings.
        pen.Solid(Oval(0, 0, 9, 14), plumage, 3);
        pen.Solid(Circle(0, -14, 7), White, 2);
        pen.Fill("M-2 -8l2 6l2 -6Z", Gold);
    });

    /// <summary>
    /// Runs up and back down, with the half-raised pose (lift 13) used both ways so that the loop
    /// closes without a jump. Like PigTrot, it builds its drawings afresh on each read.
    /// </summary>
    public static Drawing[] EagleWings => [Eagle(0), Eagle(0.5), Eagle(1), Eagle(0.5)];
}
