/*
 * Draws what floats in the bay, with y = 0 at the water's surface and negative y above it. Most
 * pieces begin with a wake and build up from back to front, so a hull or ring can hide the cut
 * edge of a person without legs. Yacht, Trawler and Dinghy share Hull, which each of them calls
 * last.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.MiniChapter_2;

/// <summary>Boats and bathers, facing right, with the origin on the waterline.</summary>
internal static class Afloat
{
    public static Drawing Swimmer(Person bather, Hue? ring = null) => new(pen =>
    {
        // The bather is lowered by the height of the waist, 28 for a child and 42 for others, so
        // the waist comes to the waterline.
        var waist = bather.Age == Age.Child ? 28 : 42;
        pen.Draw(Surf.Wake(ring is null ? 30 : 40));
        if (ring is { } back)
            pen.Draw(Gear.SwimRing(back).WithoutShadow(), 0, 12);
        // The clip ends the body in a curve below y = -8. Without a ring it reaches down to 6;
        // with one it stops at 0, which leaves the front of the ring, drawn before, in sight.
        using (pen.Clip(Rectangle(-80, -140, 160, 132) | Oval(0, -8, 20, ring is null ? 14 : 8)))
            pen.Draw(bather.Without(BodyParts.Legs), 0, waist);
    });

    public static Drawing Flamingo(Person rider) => new(pen =>
    {
        pen.Draw(Surf.Wake(62));
        pen.Solid("M-40 -14L-66 -44Q-44 -42 -30 -28Z", Pink, 2.5);
        pen.Solid(Oval(0, -10, 52, 23), Pink, 6, inside: () => pen.Fill(Oval(-2, -17, 28, 9), Pink.Shade(0.6)));
        pen.Draw(rider.Draw().WithoutShadow(), -12, -16);
        // The neck comes after the rider and so passes in front.
        pen.Tube("M42 -16C66 -40 34 -62 46 -82Q54 -92 64 -84", Pink, 13);
        pen.Solid("M66 -92Q86 -88 80 -68Q74 -78 64 -78Z", White, 2, inside: () => pen.Fill(Circle(82, -70, 9), Inky));
        Animals.Eye(pen, 57, -86, 0.85);
        pen.Shine("M-38 -6q12 9 30 10");
    });

    public static Drawing Airbed(Person sleeper) => new(pen =>
    {
        pen.Draw(Surf.Wake(80));
        pen.Tube(Repeat("M-50 -34L62 -14", 4, -4, 9), Yellow, 11);
        // The sleeper is an upright figure turned by -76, which lays it back along the tubes with
        // the head to the left. Its own shadow is removed, as it would turn with the figure.
        pen.Draw(sleeper.Draw().WithoutShadow(), 52, 0, 0.95, -76);
    });

    public static Drawing Surfer(Person rider) => new(pen =>
    {
        pen.Draw(Surf.Breaker);
        pen.Draw(Gear.Surfboard(Orange).WithoutShadow(), -40, -10, 1.05, 100);
        pen.Draw(rider.Draw().WithoutShadow(), 18, 0);
    });

    public static Drawing BananaBoat(params Person[] riders) => new(pen =>
    {
        pen.Draw(Surf.Wake(112));
        foreach (var (index, rider) in riders.Index())
            pen.Draw(rider.Without(BodyParts.Legs), index * 54 - 60, 12);
        pen.Solid("M-108 -40Q-90 -24 0 -25Q84 -24 112 -58Q120 8 0 10Q-104 8 -108 -40Z", Yellow, 6, inside: () =>
            pen.Line("M-106 -24Q-70 -4 0 -6T112 -36", Orange, 3));
        pen.Tube("M112 -56l3 -7", Brown, 6);
    });

    public static Drawing Kayak(Person paddler) => new(pen =>
    {
        pen.Draw(Surf.Wake(72));
        pen.Solid("M-78 -14Q0 -30 78 -14Q50 10 0 10T-78 -14Z", Lime, 5, inside: () => pen.Fill(Oval(0, -12, 24, 7), Navy));
        // Here the person follows the hull, so as to sit in the dark opening and not behind the
        // side. A child's waist comes to 12 - 28 = -16, within the opening's -19 to -5. The paddle
        // goes over both.
        pen.Draw(paddler.Without(BodyParts.Legs), 0, 12);
        pen.Tube("M-36 0L44 -38", Wood, 3);
        pen.Tube("M-46 5l12 -6M42 -37l12 -6", Yellow, 9);
    });

    public static Drawing Yacht(Hue hull, Hue sail, Person skipper) => new(pen =>
    {
        pen.Draw(Surf.Wake(96));
        pen.Flat(Oval(0, -30, 84, 15), Wood);
        pen.Tube("M14 -28V-206", Wood, 4);
        pen.Solid("M8 -198Q-18 -150 -44 -108L8 -96Z", White, 4, inside: () =>
            pen.Line("M-50 -126l60 12M-50 -160l60 12", sail, 11));
        pen.Solid("M20 -192Q84 -124 84 -50Q50 -64 20 -52Z", sail, 6, inside: () => pen.Fill(Star(46, -104, 15, 8, 8), White));
        pen.Flat("M14 -208l-24 6l24 7Z", Red, 1.2);
        pen.Draw(skipper.Without(BodyParts.Legs), -38, 8, 0.9);
        // Drawn last, the side hides the front of the deck and the skipper's cut waist.
        Hull(pen, hull);
    });

    public static Drawing Trawler => new(pen =>
    {
        pen.Draw(Surf.Wake(120));
        // The scale starts after the wake, whose 120 is therefore at full size and matches the
        // enlarged hull: 92 * 1.25 = 115.
        using var _ = pen.At(0, 0, 1.25);
        pen.Flat(Oval(0, -30, 84, 15), Wood);
        pen.Solid(Rounded(-46, -112, 17, 28), Yellow, 3, inside: () => pen.Line("M-48 -104h22", Red, 5));
        pen.Solid(Rounded(-58, -86, 62, 64, 5), White, 5);
        pen.Window(Rounded(-48, -74, 17, 19), barred: false);
        pen.Window(Rounded(-22, -74, 17, 19), barred: false);
        pen.Solid(Rounded(-64, -93, 74, 10, 5), Teal, 2);
        pen.Draw(Folk.Grandpa(3).Wearing(Outfit.Coat, Yellow, hat: Hats.Bucket(Yellow)).Doing(Pose.Wave, Mood.Grin)
            .Without(BodyParts.Legs), 36, 0, 0.8);
        Hull(pen, Red);
    });

    public static Drawing Dinghy => new(pen =>
    {
        // Has a shadow and no wake, so it looks beached and not afloat.
        pen.Shadow(62, 0, -2);
        using var _ = pen.At(0, 0, 0.8);
        pen.Flat(Oval(0, -32, 84, 20), Wood, inside: () =>
        {
            pen.Fill(Oval(0, -22, 70, 16), Brown);
            pen.Tube("M-30 -54l-12 40M36 -54l-12 40", Wood.Light(), 12);
        });
        Hull(pen, Teal);
    });

    public static Drawing Buoy => new(pen =>
    {
        pen.Draw(Surf.Wake(24));
        pen.Cylinder(0, 0, 17, 8, Red);
        pen.Cylinder(0, -8, 11, 34, White, 4, inside: () => pen.Line("M-12 -14q12 7 24 0", Red, 9));
        pen.Solid(Circle(0, -47, 6), Yellow, 2);
    });

    /// <summary>The line of floats that marks how far out one may swim.</summary>
    public static Drawing FloatLine(params Spot[] course) => new(pen =>
    {
        var rope = Curve(course);
        pen.Line(rope, White, 2);
        // Floats sit every 30 along the curve, not between the given points, so their spacing
        // stays even however the course is bent.
        foreach (var (index, (spot, _)) in rope.Walk(30).Index())
            pen.Solid(Oval(spot.X, spot.Y, 7, 5.5), index % 2 == 0 ? Red : White, 2, 1.2);
    });

    /// <summary>
    /// The white band and the three portholes, at -26, 0 and 26, are drawn inside the outline, so
    /// the band may run past the hull's ends without spilling over.
    /// </summary>
    private static void Hull(Pen pen, Hue paint) =>
        pen.Solid("M-86 -32Q0 -6 92 -38Q78 12 0 12Q-76 12 -86 -32Z", paint, 5, inside: () =>
        {
            pen.Line("M-86 -30Q0 -4 92 -36", White, 9);
            pen.Flat(Repeat(Circle(-26, -2, 4.5), 3, 26), Cream, 1.2);
        });
}
