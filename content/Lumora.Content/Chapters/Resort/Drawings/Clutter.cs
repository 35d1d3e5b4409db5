/*
 * Draws small props for the pool and beach, each as a new Drawing built from a callback that
 * receives a pen. The origin is the point where the prop meets the ground, and negative y goes up.
 * Later strokes cover earlier ones, so shadows come first and the order of calls decides what is
 * in front. Details passed as inside often run a little past the outline they decorate, so they
 * reach its edge without a gap. Members without parameters are computed properties and build a
 * fresh Drawing on every read.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Resort;

/// <summary>The little things that guests leave about, some of them near enough to the findable ones to fool an eye.</summary>
public static class Clutter
{
    private static readonly Hue s_steel = 0xDDE4F6;

    public static Drawing Tote(Hue hue) => new(pen =>
    {
        pen.Shadow(20);
        pen.Tube("M-12 -34Q-10 -52 0 -52Q10 -52 12 -34", hue.Shade(0.3), 2.6, 1);
        // The bag narrows from 40 wide at the top to 32 at the base, while the stripes are 44 wide
        // and so reach both sides all the way down. They start at y -30, -20 and -10.
        pen.Solid("M-20 -34H20L16 0H-16Z", hue, 3, inside: () => pen.Fill(Repeat(Rectangle(-22, -30, 44, 5), 3, 0, 10), White));
        pen.Solid("M-6 -40l4 -16l6 2l-4 14Z", Sunbathing.Sand, 1);
    });

    public static Drawing Bottle(Hue cap) => new(pen =>
    {
        pen.Shadow(10);
        pen.Solid(Rounded(-4, -40, 8, 6, 2), cap, 1.2);
        // The label takes the cap's colour, so one hue identifies the whole bottle.
        pen.Solid("M-8 -34H8V-4Q8 0 4 0H-4Q-8 0 -8 -4Z", Glass.Light(0.4), 2, inside: () => pen.Fill(Rectangle(-9, -24, 18, 10), cap));
    });

    /// <summary>A clam, which is not the findable scallop.</summary>
    public static Drawing Clam(Hue hue) => new(pen =>
    {
        pen.Solid("M-12 0Q-14 -14 0 -16Q14 -14 12 0Z", hue, 1.5, 1.2, () => pen.Line("M-8 -2Q-6 -10 0 -12M6 -2Q6 -10 0 -12", hue.Shade(0.3), 1));
    });

    public static Drawing Pebbles => new(pen =>
    {
        pen.Solid(Oval(-10, -3, 7, 4), Lilac.Light(0.3), 1.5, 1);
        pen.Solid(Oval(4, -2, 5, 3), Cream, 1.5, 1);
        pen.Solid(Oval(12, -4, 4, 3), Slate, 1.5, 1);
    });

    public static Drawing Seaweed => new(pen =>
        pen.Line("M-20 0q6 -6 12 0t12 0t12 0M-14 -4q4 -6 8 -2", Pine.Alpha(0.75), 3));

    public static Drawing Footprints => new(pen =>
    {
        // The prints climb to the right and alternate between two tracks: odd steps are pushed 8
        // down, while each step rises 6. The centres are (0, 0), (22, 2), (44, -12), (66, -10) and
        // (88, -24).
        for (var step = 0; step < 5; step++)
            pen.Fill(Oval(step * 22, step % 2 * 8 - step * 6, 4, 2.5), Wood.Alpha(0.3));
    });

    public static Drawing Sandals(Hue hue) => new(pen =>
    {
        pen.Shadow(18);
        // Each pass draws one sandal around its centre x. For -9 the straps run from -15 to -3 and
        // from -14 to -4, inside the sole's 14 width.
        foreach (var x in new[] { -9.0, 9 })
        {
            pen.Solid(Oval(x, -8, 7, 13), Wood.Light(0.2), 1.5, 1.2);
            pen.Tube($"M{x - 6} -10H{x + 6}M{x - 5} -2H{x + 5}", hue, 2.6, 1);
        }
    });

    public static Drawing Kite(Hue hue, Hue other) => new(pen =>
    {
        // The second colour fills the triangle above y 0, so the kite is split across its widest
        // line.
        pen.Solid("M0 -40L24 0L0 40L-24 0Z", hue, 2, inside: () => pen.Fill("M0 -40L24 0H-24Z", other));
        pen.Line("M0 40q-10 20 0 36t0 36", White.Alpha(0.9), 1.6);
        // The tail runs from y 40 to 112 and swings about x 0; both bows are centred on x 0 and
        // have to stay within that span.
        foreach (var y in new[] { 56.0, 80 })
            pen.Solid($"M-6 {y}l6 -4l6 4l-6 4Z", other, 1);
    });

    public static Drawing Croc(Hue hue) => new(pen =>
    {
        pen.Shadow(36);
        // Six spots, 10 apart, run along the back from x -26 to 24, stopping short of the raised
        // brow that starts at 30.
        pen.Solid("M-50 -8Q-52 -22 -30 -24H30Q48 -24 56 -12Q52 -2 30 -2H-30Q-48 -2 -50 -8Z", hue, 3, inside: () =>
            pen.Fill(Repeat(Circle(-26, -22, 4), 6, 10), hue.Light(0.4)));
        pen.Solid("M30 -24Q40 -34 50 -24", hue, 1.5);
        Animals.Eye(pen, 38, -26, 0.7);
    });

    public static Drawing Picnic => new(pen =>
    {
        pen.Shadow(22);
        pen.Box(-18, -12, 0, 36, 24, 20, Wood);
        // The handle starts and ends at height 20, the top of the box, and has to follow if the
        // box height changes.
        pen.Tube(Iso.Edge((-14, 0, 20), (0, 0, 38), (14, 0, 20)), Brown, 2.6, 1);
        // Until the block ends the pen draws on the box's left wall, where x runs from 0 to the
        // box's width of 36. The two slat lines sit at 7 and 14 of its 20 height.
        using (pen.OnLeftWall(-18, 12))
            pen.Line("M0 -7H36M0 -14H36", Brown.Alpha(0.5), 1.4);
    });

    public static Drawing SandMoulds => new(pen =>
    {
        pen.Solid("M-20 0L-16 -14H-4L0 0Z", Teal, 1.5, 1.2);
        pen.Solid("M4 0L6 -10H18L20 0Z", Yellow, 1.5, 1.2);
        pen.Solid(Star(-2, -22, 7, 3.5), Pink, 1.2, 1);
    });

    public static Drawing Radio(Hue hue) => new(pen =>
    {
        pen.Shadow(20);
        pen.Tube("M-12 -26Q0 -38 12 -26", Inky, 2, 1);
        pen.Solid(Rounded(-20, -26, 40, 24, 5), hue, 2.5, inside: () =>
            pen.Fill(Circle(-9, -14, 6) + Circle(9, -14, 6), Inky));
    });

    public static Drawing Towel(Hue hue) => new(pen =>
    {
        pen.Shadow(18);
        pen.Solid(Rounded(-20, -16, 40, 16, 6), hue, 2, inside: () => pen.Line("M-10 -16V0M10 -16V0", White, 3));
    });

    public static Drawing Trolley => new(pen =>
    {
        pen.BoxShadow(-24, -16, 48, 32);
        // The body starts 10 above the ground and is 40 high, so its top is at 50. The push handle
        // and the first towel layer both start there.
        pen.Box(-24, -16, 10, 48, 32, 40, White, Teal);
        pen.Solid(Circle(Iso.At(-20, 16, 4), 5) + Circle(Iso.At(20, 16, 4), 5), Inky, 1);
        pen.Tube(Iso.Edge((24, -16, 50), (34, -16, 64)), s_steel, 2.6, 1);
        // Layers are stacked from the bottom up so that each covers the one below: they start at
        // 50, 57 and 64, and each is 7 high.
        foreach (var (level, hue) in new (int, Hue)[] { (0, Coral), (1, Teal), (2, Yellow) })
            pen.Box(-20, -12, 50 + level * 7, 40, 24, 7, hue);
    });

    public static Drawing Sign(Hue hue, Drawing motif) => new(pen =>
    {
        pen.Shadow(10);
        pen.Tube("M0 0V-70", Wood, 4, 1.4);
        pen.Solid(Rounded(-22, -100, 44, 34, 6), hue, 2.5);
        // The motif's foot is placed at y -72 on a board whose top is at -100. At 0.4 scale that
        // leaves room for a motif up to 70 high.
        pen.Draw(motif, 0, -72, 0.4);
    });

    public static Drawing FurledParasol(Hue hue) => new(pen =>
    {
        pen.Shadow(10);
        pen.Tube("M0 0V-120", White, 3, 1.2);
        pen.Solid("M0 -126Q-10 -90 -6 -50H6Q10 -90 0 -126Z", hue, 2, inside: () => pen.Line("M-4 -70h8", White, 3));
    });

    public static Drawing FruitBasket => new(pen =>
    {
        pen.Shadow(20);
        // The fruit is drawn before the basket so that the rim at y -20 hides its lower part; the
        // orange one reaches down to -14.
        pen.Solid(Circle(-8, -22, 8), Orange, 1.5, 1.2);
        pen.Solid(Circle(8, -24, 7), Lime, 1.5, 1.2);
        pen.Solid("M-2 -28q6 -16 16 -14q-4 12 -16 14Z", Yellow, 1.5, 1.2);
        pen.Solid("M-20 -20H20L14 0H-14Z", Wood, 2.5, inside: () => pen.Line("M-18 -12H18M-16 -5H16", Brown.Alpha(0.5), 1.4));
    });

    /// <summary>Swimming goggles, which are not the findable mask.</summary>
    public static Drawing Goggles(Hue hue) => new(pen =>
    {
        pen.Tube("M-16 -6Q0 -16 16 -6", hue.Shade(0.3), 1.6, 0.8);
        // Both lenses form one shape and so share a single call for fill and outline. The glint is
        // given for the left lens alone.
        pen.Solid(Oval(-8, -6, 6, 4) + Oval(8, -6, 6, 4), hue, 1.2, 1, () => pen.Fill(Oval(-9, -7, 3, 2), White.Alpha(0.7)));
    });

    public static Drawing Fan(Hue hue) => new(pen =>
    {
        pen.Solid("M0 0L-20 -22Q0 -34 20 -22Z", hue, 1.5, 1.2, () => pen.Line("M0 0L-10 -28M0 0V-30M0 0L10 -28", White, 1.2));
    });

    public static Drawing Magazine(Hue hue) => new(pen =>
    {
        // The floor projection lasts until the callback returns, so everything below lies flat on
        // the ground.
        using var _ = pen.OnFloor();
        pen.Flat(Rectangle(-12, -16, 24, 32), hue, 1.2, inside: () => pen.Fill(Rectangle(-8, -10, 16, 10), White));
    });

    /// <summary>A straw trilby, which is not the findable sun hat.</summary>
    public static Drawing Trilby => new(pen =>
    {
        pen.Shadow(18);
        pen.Solid(Oval(0, -6, 20, 6), Hats.Straw, 1.5, 1.2);
        // Drawn after the brim so the crown stands in front of it. The band is 26 wide against the
        // crown's 24 and so wraps it fully.
        pen.Solid("M-12 -8Q-12 -24 0 -24Q12 -24 12 -8Z", Hats.Straw, 2, inside: () => pen.Fill(Rectangle(-13, -12, 26, 4), Navy));
    });

    public static Drawing Cup(Hue hue) => new(pen =>
    {
        pen.Shadow(8);
        // The straw comes before the cup, so its lowest 2 units disappear behind the cup's rim at
        // y -24.
        pen.Tube("M2 -22l4 -12", White, 1.4, 0.8);
        pen.Solid("M-7 -24H7L5 0H-5Z", hue, 1.5, 1.2, () => pen.Fill(Rectangle(-8, -16, 16, 4), White));
    });

    /// <summary>An ice lolly on a stick, which is not the findable cone.</summary>
    public static Drawing Lolly(Hue hue) => new(pen =>
    {
        // The stick reaches y -12 and the ice starts at -10, so the overlap hides the joint.
        pen.Tube("M0 0V-12", Wood.Light(0.3), 2.4, 1);
        pen.Solid(Rounded(-6, -32, 12, 22, 6), hue, 1.5, 1.2);
    });

    public static Drawing Rake(Hue hue) => new(pen =>
    {
        pen.Tube("M-20 -40L10 -6", hue, 2.4, 1);
        pen.Solid("M4 -10l14 -10l4 4l-14 10Z", hue, 1.2, 1);
    });

    public static Drawing WaterPistol(Hue hue) => new(pen =>
    {
        pen.Solid("M-14 -14H10L14 -8H-4L-6 0H-12Z", hue, 1.5, 1.2);
        pen.Solid(Circle(-4, -18, 5), Yellow, 1, 1);
    });

    public static Drawing Whelk => new(pen =>
        pen.Solid("M-8 0Q-10 -10 0 -12Q8 -12 10 -4L14 -2L8 0Z", Cream.Shade(0.1), 1.4, 1, () =>
            pen.Line("M-4 -4Q0 -10 6 -6", Wood, 1)));

    public static Drawing Feather => new(pen =>
    {
        pen.Line("M-10 0Q0 -4 12 -8", Slate, 1);
        // The vane covers the shaft from x -6 onwards and leaves the first 4 units bare as the
        // quill.
        pen.Solid("M-6 -1Q2 -10 12 -8Q4 -2 -6 -1Z", White, 1, 1);
    });
}
