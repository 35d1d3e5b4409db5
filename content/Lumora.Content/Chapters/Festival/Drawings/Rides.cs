using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Festival;

/// <summary>The big rides. Each moving part is its own drawing, with its origin where it turns.</summary>
public static class Rides
{
    /// <summary>How far the wheel's hub stands above its feet, and the radius on which its cabins hang.</summary>
    public const double HUB = 400;
    public const double RIM = 270;
    public const int CABINS = 10;

    private static readonly Hue s_lilacSteel = 0xE9DDFB;

    /// <summary>The far legs' feet and the near legs' feet, each pair meeting at the hub.</summary>
    public static readonly Spot[] BackFeet = [(-130, -20), (130, -20)];
    public static readonly Spot[] FrontFeet = [(-150, 0), (150, 0)];

    /// <summary>The wheel's plinth, drawn behind everything else of it.</summary>
    public static Drawing WheelStand => new(pen =>
    {
        pen.Shadow(Oval(30, 0, 200, 44));
        pen.Box(-150, -40, 0, 300, 80, 26, Purple);
        using (pen.OnLeftWall(-150, 40))
            pen.Fill(Repeat(Rectangle(10, -18, 20, 10), 7, 42), Yellow);
    });

    /// <summary>A straight girder from the origin to the right, for turning into place.</summary>
    public static Drawing Girder(double length, Hue paint) => new(pen => pen.Tube($"M0 0H{length:0}", paint, 14));

    /// <summary>The rim, the spokes and the lights, round the hub at the origin.</summary>
    public static Drawing Wheel => new(pen =>
    {
        pen.Tube(Circle(0, 0, RIM), s_lilacSteel, 9);
        pen.Tube(Circle(0, 0, RIM - 36), s_lilacSteel, 5);
        for (var spoke = 0; spoke < CABINS; spoke++)
        {
            var end = Spot.Around(spoke * 360.0 / CABINS + 90, RIM);
            var next = Spot.Around((spoke + 0.5) * 360.0 / CABINS + 90, RIM - 36);
            pen.Tube($"M0 0L{end}", s_lilacSteel, 4.5);
            pen.Line($"M{end}L{next}", s_lilacSteel.Shade(0.3), 2);
        }

        for (var bulb = 0; bulb < CABINS * 3; bulb++)
        {
            var at = Spot.Around(bulb * 360.0 / (CABINS * 3), RIM);
            pen.Solid(Circle(at.X, at.Y, 4.5), bulb % 3 == 0 ? Red : Yellow, 1, 1.1);
        }

        pen.Solid(Circle(0, 0, 34), Red, 4, inside: () => pen.Fill(Star(0, 0, 22, 9), Yellow));
        pen.Solid(Circle(0, 0, 8), Gold, 2, 1.3);
    });

    /// <summary>A cabin as it hangs from its pin at the origin, with whoever rides in it.</summary>
    public static Drawing Cabin(Hue paint, Person? left = null, Person? right = null) => new(pen =>
    {
        pen.Tube("M0 0V22", Steel.Shade(0.3), 4);
        pen.Solid("M-34 22Q0 4 34 22L30 30H-30Z", paint.Light(0.2), 3, 1.4);
        pen.Tube("M-28 30V52M28 30V52", Steel, 3);
        foreach (var (rider, x) in new[] { (left, -12.0), (right, 13.0) })
        {
            if (rider is not null)
                pen.Draw(rider.Without(BodyParts.Legs), x, 116, 0.8);
        }

        pen.Solid("M-34 52H34L30 78Q0 90 -30 78Z", paint, 5, inside: () =>
        {
            pen.Line("M-32 60H32", White, 3);
            pen.Fill(Star(0, 70, 7, 3), Yellow);
        });
    });

    /// <summary>The swing boat's A-frame, its far legs; the pivot is 300 above the feet.</summary>
    public static Drawing ShipFrameBack => new(pen =>
    {
        pen.Shadow(Oval(20, 0, 220, 50));
        pen.Box(-200, -50, 0, 400, 100, 16, Navy.Light(0.3));
        pen.Tube("M-170 -40L-20 -300L130 -40", Purple.Shade(0.3), 12);
    });

    public static Drawing ShipFrameFront => new(pen =>
    {
        pen.Tube("M-130 40L20 -292L170 40", Purple, 12);
        pen.Solid(Circle(20, -292, 12), Gold, 3, 1.4);
    });

    /// <summary>The boat on its arms, hanging from the pivot at the origin, with its sailors.</summary>
    public static Drawing Ship(params Person[] crew) => new(pen =>
    {
        pen.Tube("M-6 0L-110 210M6 0L110 210", Steel, 7);
        pen.Solid("M-30 -20h60v20h-60Z", Red, 1.5, 1.3);
        var seat = 0;
        foreach (var sailor in crew)
            pen.Draw(sailor.Without(BodyParts.Legs), -100 + seat++ * 40, 270, 0.75);
        Shape hull = "M-160 196Q-150 210 -120 212H120Q150 210 160 196L140 250Q0 276 -140 250Z";
        pen.Solid(hull, Red, 6, inside: () =>
        {
            pen.Line("M-150 222Q0 240 150 222", Yellow, 7);
            foreach (var x in new[] { -90, -30, 30, 90 })
                pen.Solid(Circle(x, 244, 7), Cream, 1, 1.2);
        });
        pen.Solid("M-166 180L-150 172L-140 208L-158 212Z", Yellow, 2, 1.3);
        pen.Solid("M166 180L150 172L140 208L158 212Z", Yellow, 2, 1.3);
    });

    /// <summary>
    /// The bumper cars' floor, laid as a rounded plan, with the far half of its rail: cars run over it, so it lies under them.
    /// </summary>
    public static Drawing BumperFloor => new(pen =>
    {
        var floor = Iso.Laid(Rounded(0, 0, 420, 300, 40));
        pen.Flat(floor.Moved(0, 12), Navy.Shade(0.5));
        pen.Flat(floor, Slate.Shade(0.2), inside: () =>
        {
            using (pen.OnFloor())
                pen.Line(Repeat("M0 40H420", 7, 0, 40) + Repeat("M40 0V300", 10, 40), White.Alpha(0.12), 2);
        });
        BumperRailBack(pen);
    });

    private static void BumperRailBack(Pen pen)
    {
        pen.Tube(Iso.Edge((0, 280, 14), (0, 20, 14)) + Iso.Edge((20, 0, 14), (400, 0, 14)), Yellow, 8, 1.6);
        foreach (var (x, y) in new[] { (0.0, 0.0), (420.0, 0.0), (0.0, 300.0) })
        {
            var foot = Iso.At(x, y);
            pen.Tube($"M{foot}v-180", Red, 7);
            pen.Solid(Circle(foot.X, foot.Y - 184, 7), Yellow, 2, 1.3);
        }
    }

    public static Drawing BumperRailFront => new(pen =>
    {
        pen.Tube(Iso.Edge((0, 300, 14), (400, 300, 14)) + Iso.Edge((420, 280, 14), (420, 20, 14)), Yellow, 8, 1.6);
        var foot = Iso.At(420, 300);
        pen.Tube($"M{foot}v-180", Red, 7);
        pen.Solid(Circle(foot.X, foot.Y - 184, 7), Yellow, 2, 1.3);
        pen.Tube($"M{Iso.At(0, 300) + (0, -180)}L{foot + (0, -180)}", Purple, 5);
        pen.Draw(Stalls.Pennants(300), Iso.At(0, 300).X, Iso.At(0, 300).Y - 176);
    });

    /// <summary>A bumper car drawn side on, facing right, with its driver and its pole.</summary>
    public static Drawing BumperCar(Hue paint, Person driver) => new(pen =>
    {
        pen.Shadow(40, 4);
        pen.Tube("M-24 -40V-120", Steel, 3);
        pen.Draw(driver.Without(BodyParts.Legs), -6, 20, 0.8);
        pen.Solid("M-44 -8Q-46 -40 -26 -42H18Q44 -40 46 -18L44 -8Z", paint, 6, inside: () =>
        {
            pen.Fill(Star(0, -22, 9, 4), Yellow);
            pen.Line("M-40 -14H40", paint.Light(0.4), 3);
        });
        pen.Solid(Rounded(-48, -12, 96, 12, 6), Inky.Light(0.3), 2);
    });

    /// <summary>The hook-a-duck pool: a round tank of water under an awning of prizes.</summary>
    public static Drawing DuckPool => new(pen =>
    {
        pen.Shadow(Oval(10, 0, 150, 50));
        pen.Cylinder(0, 0, 140, 34, Teal, top: Teal.Light(0.4), inside: () =>
            pen.Line(Repeat("M-140 -20q20 8 40 0t40 0t40 0t40 0t40 0t40 0t40 0", 1, 0), White, 3));
        pen.Flat(Oval(0, -34, 124, 48), Water, 1.2, Wash.Down(Water.Shade(0.2), Water.Light(0.2)), () =>
            pen.Dashes(Oval(0, -34, 90, 34) + Oval(0, -34, 50, 18), White.Alpha(0.6), 2, 20, 14));
    });

    /// <summary>A prize stall with a counter to the lower left and rows of bears on its back shelves.</summary>
    public static Drawing PrizeStall(Person keeper) => new(pen =>
    {
        pen.BoxShadow(0, -100, 220, 100, 28);
        pen.Box(0, -100, 0, 220, 12, 170, Purple.Light(0.3));
        pen.Box(208, -100, 0, 12, 100, 170, Purple.Light(0.3));
        Hue[] bears = [Pink, Teal, Yellow, Lilac, Orange, Lime];
        for (var row = 0; row < 2; row++)
        {
            pen.Box(8, -94, 70 + row * 50, 200, 10, 4, Wood);
            for (var bear = 0; bear < 6; bear++)
                pen.Draw(Bear(bears[(bear + row * 3) % bears.Length]), Iso.At(24 + bear * 32, -88, 74 + row * 50), 0.7);
        }

        pen.Draw(keeper, Iso.At(110, -50), 0.95);
        pen.Box(0, -14, 0, 220, 20, 50, Yellow);
        using (pen.OnLeftWall(0, 6))
            pen.Fill(Repeat(Star(20, -26, 10, 4.5), 6, 36), Red);
        foreach (var x in new[] { 2.0, 214 })
            pen.Box(x, 2, 50, 5, 5, 110, Cream);
        pen.Awning(-8, -10, 160, 236, 34, 26, Purple, 8);
    });

    /// <summary>A prize bear, for the stall's shelves and the arms of lucky winners.</summary>
    public static Drawing Bear(Hue fur) => new(pen =>
    {
        pen.Solid(Oval(0, -16, 14, 16), fur, 3, 1.4);
        pen.Solid(Circle(-9, -38, 5) + Circle(9, -38, 5), fur, 1.5, 1.3);
        pen.Solid(Circle(0, -32, 11), fur, 3, 1.4);
        pen.Fill(Oval(0, -28, 5, 3.5), Cream);
        pen.Fill(Circle(-4, -34, 1.6) + Circle(4, -34, 1.6) + Circle(0, -29, 1.6), Pupil);
        pen.Fill(Heart(0, -12, 5), Red);
    });

    public static Drawing Ladder => new(pen =>
    {
        pen.Tube("M-16 0L-4 -200M16 0L28 -200", Wood, 5);
        pen.Line(Repeat("M-14 -16H18", 8, 1.5, -24), Wood.Shade(0.3), 4);
    });

    public static Drawing Toolbox => new(pen =>
    {
        pen.BoxShadow(-20, -12, 40, 24, 8);
        pen.Box(-20, -12, 0, 40, 24, 18, Red);
        pen.Tube(Iso.Edge((-6, 0, 18), (-6, 0, 28), (10, 0, 28), (10, 0, 18)), Steel, 3);
    });

    /// <summary>A call for help: a bubble with a big exclamation mark.</summary>
    public static Drawing Alarm => new(pen =>
    {
        pen.Solid("M-24 -60Q-24 -84 0 -84Q24 -84 24 -60Q24 -38 4 -36L-6 -24L-6 -37Q-24 -40 -24 -60Z", White, 3);
        pen.Fill(Rounded(-4, -78, 8, 26, 4) + Circle(0, -46, 4), Red);
    });
}
