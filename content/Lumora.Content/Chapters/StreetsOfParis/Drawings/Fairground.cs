/*
 * Draws the garden's carousel, puppet theatre, fountain basin, planting and picnic things. The
 * carousel comes in separate pieces, floor, column, horses and canopy, so that a scene can put
 * riders between them; floor and canopy share an origin, and the canopy lifts itself to its
 * height. The other drawings stand alone. Within each, parts are painted from back to front, and a
 * placement opened with using lasts to the end of its scope.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.StreetsOfParis;

/// <summary>The amusements and ornaments of the tower's gardens.</summary>
public static class Fairground
{
    private const double CANOPY_HEIGHT = 196;

    public static Drawing CarouselFloor => new(pen =>
    {
        pen.Shadow(140, 0, 12);
        // The cylinder's foot is at y 14 and it is 14 high, so the origin lies at the middle of
        // its top, where the horses stand.
        pen.Cylinder(0, 14, 148, 14, Red, top: Cream);
        pen.Dashes("M-146 10a148 74 0 0 0 292 0", Yellow, 5, 0, 18);
        pen.Fill(Star(0, 0, 140, 70, 12).Scaled(1, 0.5), Pink.Light(0.45));
    });

    /// <summary>
    /// The top, at y -170, lies behind the canopy's front rim, which comes down to -140, so the
    /// canopy has to be painted after the column.
    /// </summary>
    public static Drawing CarouselColumn => new(pen => pen.Cylinder(0, 0, 32, 170, Teal, inside: () =>
    {
        pen.Flat(Repeat(Arch(-27, -20, 15, 70), 3, 19.5), Gold, 1.6, Wash.Down(Glass, White));
        pen.Line("M-32 -8q32 24 64 0", Gold, 4);
    }));

    /// <summary>Goes on the same origin as the floor.</summary>
    public static Drawing CarouselCanopy => new(pen =>
    {
        using var _ = pen.At(0, -CANOPY_HEIGHT);
        Spot Rim(int degrees) => Spot.Around(degrees, 152, 56);
        // Eighteen panels of 20 degrees go round from the left by the back and right to the front,
        // so the near ones are painted last. An even count lets pink and white alternate across
        // the seam too.
        for (var degrees = -200; degrees < 160; degrees += 20)
        {
            var hue = degrees % 40 == 0 ? Pink : White;
            // The control point is halfway from rim to peak and 12 lower, which makes the cloth
            // sag. At 0 degrees the rim is (152, 0), halfway is (76, -54) and the point is (76,
            // -42). The next panel works out the same point for the shared edge, so no gap shows.
            var sag = Rim(degrees).Toward((0, -108), 0.5) + (0, 12);
            var nextSag = Rim(degrees + 20).Toward((0, -108), 0.5) + (0, 12);
            pen.Flat($"M0 -108Q{sag} {Rim(degrees)}L{Rim(degrees + 20)}Q{nextSag} 0 -108Z", Pink, 1.3,
                degrees is > -60 and < 60 ? hue.Shade(0.15) : hue);
        }

        // The valance hangs along the front half, 0 to 180 degrees, in nine scallops, each dipping
        // 24 below the rim at its middle.
        for (var degrees = 0; degrees < 180; degrees += 20)
        {
            var (from, to) = (Rim(degrees), Rim(degrees + 20));
            pen.Solid($"M{from}v14Q{from.Toward(to, 0.5) + (0, 34)} {to + (0, 14)}v-14Z", degrees % 40 == 0 ? Teal : Gold, 2);
            pen.Flat(Circle(from.Toward(to, 0.5) + (0, 11), 4), White, 1);
        }

        pen.Tube("M-152 0a152 56 0 0 0 304 0", Gold, 4);
        pen.Draw(Props.Flag(Red), 0, -116);
        pen.Solid(Circle(0, -110, 8), Gold, 2);
    });

    /// <summary>On its pole, facing right, above the spot of floor that is its origin.</summary>
    public static Drawing CarouselHorse(Hue saddle, Person? rider = null) => new(pen =>
    {
        Shape body = Rounded(-28, -52, 54, 25, 12) | "M8 -46L16 -74Q24 -82 30 -74L42 -60Q40 -52 32 -55L27 -58L25 -38Z";
        // The pole goes first, so that the body hides the part passing through it.
        pen.Tube("M4 0V-176", Gold, 3.2, 1.2);
        pen.Tube("M-20 -32l-10 10l-4 10M18 -32l14 4l-2 12", White, 5);
        pen.Solid("M-26 -46Q-46 -52 -42 -26Q-32 -32 -26 -40Z" + Puff(13, -66, 7, 14, 7), saddle.Light(0.3), 2, 1.3);
        pen.Solid(body, White, 3);
        pen.Solid("M-16 -53H6V-40Q-5 -30 -16 -40Z", saddle, 2, 1.3);
        pen.Fill(Circle(28, -68, 1.9), Pupil);
        pen.Line("M35 -66l-4 10L8 -50", saddle, 1.6);
        // Without a rider the horse goes empty. The with makes a changed copy of the sitting pose,
        // and the rider's shadow is left out because it would hang in the air at saddle height.
        if (rider is not null)
            pen.Draw(rider.Doing(Pose.Sit with { Right = Reach.Hold }, Mood.Joy).Draw().WithoutShadow(), -10, -30, 0.9);
    });

    public static Drawing PuppetTheatre => new(pen =>
    {
        var stageOpening = Rounded(-42, -132, 84, 66, 4);
        pen.BoxShadow(-54, -22, 108, 44);
        pen.Box(-54, -22, 0, 108, 44, 146, Blue);
        // This wall needs its own block, to be closed before the front wall is opened for the rest
        // of the drawing.
        using (pen.OnRightWall(54, 22))
            pen.Fill(Repeat(Rectangle(7, -144, 8, 142), 2, 20), White.Alpha(0.45));
        using var _ = pen.OnLeftWall(0, 22);
        pen.Flat(Repeat("M-38 -52l12 22l-12 22l-12 -22Z", 4, 25.3), Yellow, 1.1);
        // The curtain reaches to x 44 and y -134, past the opening's 42 and -132, so no gap shows
        // at its outer edges.
        pen.Flat(stageOpening, Gold, 2, Wash.Down(Dusk, Purple), () =>
            pen.BothSides(() => pen.Solid("M4 -134H44V-64H34Q36 -108 4 -134Z", Red, 2)));
        pen.Solid("M-58 -140V-152Q-26 -152 0 -178Q26 -152 58 -152V-140Z", Red, 3);
        pen.Flat(Star(0, -156, 10, 4.6), Yellow, 1.1);
        pen.Tube("M-48 -64H48", Gold, 5);
    });

    public static Drawing Puppet(Hue gown) => new(pen =>
    {
        pen.Tube("M-13 -22L0 -14L13 -22", gown, 4, 1.1);
        pen.Solid("M-9 0L-6 -20H6L9 0Z", gown, 2, 1.2);
        pen.Solid(Circle(0, -27, 8.5), Skins.Fair, 1.5, 1.2);
        pen.Flat("M-9 -31L2 -48L9 -31Z", gown, 1.2);
        pen.Fill(Circle(-3, -27, 1.2) + Circle(4, -27, 1.2), Pupil);
        pen.Fill(Circle(1, -24, 2), Red);
    });

    public static Drawing Basin => new(pen =>
    {
        pen.Cylinder(0, 12, 150, 12, Stone);
        // The water's half width of 136 within the stone's 150 leaves a rim of 14.
        pen.Flat(Oval(0, 0, 136, 65), Water, fill: Wash.Down(Water.Mix(Blue, 0.45), Water, Water.Light(0.25)));
        pen.Line("M-90 -10q6 4 12 0q6 4 12 0M40 36q6 4 12 0q6 4 12 0M10 -40q6 4 12 0q6 4 12 0", White.Alpha(0.6), 1.8);
    });

    public static Drawing Flowerbed(Hue inner, Hue outer) => new(pen =>
    {
        pen.Cylinder(0, 4, 64, 6, Stone);
        pen.Flat(Oval(0, -2, 57, 27), Soil);
        // The dice are made anew with the same seed for each drawing, so a bed keeps its layout.
        // Tulips inside the smaller oval take the inner colour, the rest the outer.
        foreach (var spot in new Dice(5).Scatter(Oval(0, 0, 52, 24), 13))
            pen.Draw(Plants.Tulip(Oval(0, 0, 30, 13).Contains(spot) ? inner : outer), spot, 0.95);
    });

    public static Drawing ClippedYew => new(pen =>
    {
        pen.Shadow(22);
        pen.Tube("M0 0v-12", Brown, 6);
        pen.Solid("M0 -92Q10 -84 27 -20Q26 -6 0 -6Q-26 -6 -27 -20Q-10 -84 0 -92Z", Pine, 6, inside: () =>
            pen.Dashes("M-30 -22q30 12 60 -10M-26 -44q24 8 50 -8M-20 -64q18 6 36 -8", Lime.Alpha(0.8), 2.4, 3, 6));
    });

    public static Drawing Blanket(Hue check) => new(pen =>
    {
        using var _ = pen.OnFloor();
        pen.Flat(Rounded(-63, -49, 126, 98), White, 1.2, inside: () =>
        {
            // Five stripes 14 wide at steps of 28 fill the width exactly, 4 * 28 + 14 = 126, and
            // four fill the height, 3 * 28 + 14 = 98. Half-clear paint makes the crossings darker.
            pen.Fill(Repeat(Rectangle(-63, -49, 14, 98), 5, 28), check.Alpha(0.5));
            pen.Fill(Repeat(Rectangle(-63, -49, 126, 14), 4, 0, 28), check.Alpha(0.5));
        });
    });

    public static Drawing Boules => new(pen =>
    {
        foreach (var boule in new Spot[] { (-26, -4), (4, -12), (24, 6), (-4, 12) })
        {
            pen.Shadow(7, boule.X, boule.Y);
            // Lifting the ball by 6, with a radius of 7, rests it on its shadow.
            pen.Solid(Circle(boule - (0, 6), 7), Steel, 2, 1.3);
        }

        pen.Flat(Circle(6, 0, 3.4), Red, 1);
    });

    public static Drawing Telescope => new(pen =>
    {
        pen.Shadow(16);
        pen.Tube("M-14 0L0 -56L14 0M0 -56V5", Brown, 3, 1.2);
        // From here the tube is drawn level and turned as one about a point just above the
        // tripod's head. Its pieces overlap by 4 at both joints, so no gap shows.
        using var _ = pen.At(0, -62, turn: -28);
        pen.Solid(Rounded(-26, -4, 22, 8), Gold, 1.5);
        pen.Solid(Rounded(-8, -7, 36, 14), Navy, 2);
        pen.Solid(Rounded(24, -9, 7, 18), Gold, 1.5);
    });
}
