using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Farm;

/// <summary>
/// The small things of the field's edge and the kitchen garden: wild flowers, molehills and puddles, the vegetable beds, the
/// birdhouse and the dovecote, and the tools that people carry about the farm.
/// </summary>
public static class Fieldside
{
    public static readonly Hue MilkWhite = 0xFFFBF2;

    /// <summary>A clump of poppies.</summary>
    public static Drawing Poppies(int seed = 0) => new(pen => Flowers(pen, seed, Red, Inky.Light(0.2), 6));

    /// <summary>A clump of cornflowers.</summary>
    public static Drawing Cornflowers(int seed = 0) => new(pen => Flowers(pen, seed, Blue.Light(0.15), Navy, 5));

    /// <summary>A clump of buttercups.</summary>
    public static Drawing Buttercups(int seed = 0) => new(pen => Flowers(pen, seed, Yellow, Gold.Shade(0.2), 7));

    private static void Flowers(Pen pen, int seed, Hue petals, Hue eye, int count)
    {
        var dice = new Dice(seed);
        pen.Fill(Puff(0, -3, 16, 5, 6, seed), Green.Shade(0.1));
        for (var n = 0; n < count; n++)
        {
            var (x, height) = (dice.Between(-14, 14), dice.Between(14, 26));
            pen.Line($"M{x * 0.6} 0Q{x * 0.8} {-height / 2} {x} {-height}", Green.Shade(0.2), 1.4);
            pen.Solid(Circle(x, -height, 4), petals, 1.2, 1);
            pen.Fill(Circle(x, -height, 1.4), eye);
        }
    }

    /// <summary>Clover in flower, low in the grass.</summary>
    public static Drawing Clover => new(pen =>
    {
        var dice = new Dice(4);
        for (var n = 0; n < 6; n++)
        {
            var spot = new Spot(dice.Between(-16, 16), dice.Between(-6, 2));
            pen.Fill(Circle(spot.X - 2, spot.Y, 2.6) + Circle(spot.X + 2, spot.Y, 2.6) + Circle(spot.X, spot.Y - 3, 2.6), Green.Light(0.1));
        }

        pen.Solid(Circle(-4, -10, 3.4), Pink.Light(0.2), 1, 1);
        pen.Solid(Circle(8, -8, 3.4), White, 1, 1);
    });

    /// <summary>A heap of fresh earth where a mole has come up.</summary>
    public static Drawing Molehill => new(pen =>
    {
        pen.Solid("M-20 0Q-14 -16 0 -18Q14 -16 20 0Z", Soil.Light(0.1), 3, inside: () =>
            pen.Fill(Circle(-6, -8, 2) + Circle(6, -10, 1.6) + Circle(2, -4, 1.8), Soil.Shade(0.2)));
    });

    /// <summary>The mole himself, peeping out of his hill.</summary>
    public static Drawing Mole => new(pen =>
    {
        pen.Draw(Molehill);
        pen.Solid("M-8 -12Q-8 -26 0 -26Q8 -26 8 -12Z", Inky.Light(0.25), 2);
        pen.Fill(Oval(0, -20, 3, 2.4), Pink);
        pen.Fill(Circle(-4, -22, 1) + Circle(4, -22, 1), White);
        pen.Fill(Oval(-8, -12, 4, 2) + Oval(8, -12, 4, 2), Pink.Light(0.2));
    });

    /// <summary>A puddle left by the last shower.</summary>
    public static Drawing Puddle(int seed = 0) => new(pen =>
    {
        pen.Fill(Puff(0, 0, 36, 10, 8, seed), Water.Light(0.25).Alpha(0.8));
        pen.Line($"M-16 -2q6 -3 12 0", White.Alpha(0.7), 1.6);
    });

    /// <summary>A row of tomatoes on their canes.</summary>
    public static Drawing Tomatoes => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 16, 4), 0.16);
        pen.Tube("M0 0V-64", Barnyard.Timber, 2.4);
        var dice = new Dice(6);
        for (var n = 0; n < 10; n++)
            pen.Solid(Oval(dice.Between(-12, 12), dice.Between(-60, -8), 6, 4), Green.Shade(0.05), 1.2, 1);
        pen.Fill(Circle(-6, -34, 4) + Circle(5, -22, 4) + Circle(7, -48, 3.4) + Circle(-4, -14, 3.6), Red);
    });

    /// <summary>A bed of strawberries, laid in straw.</summary>
    public static Drawing Strawberries => new(pen =>
    {
        pen.Fill(Iso.Laid(Rounded(-30, -20, 60, 40, 10)), Barnyard.Hay.Light(0.2));
        var dice = new Dice(8);
        for (var n = 0; n < 6; n++)
        {
            var spot = Iso.At(dice.Between(-24, 24), dice.Between(-14, 14));
            pen.Fill(Puff(spot.X, spot.Y - 4, 9, 5, 5, n), Green.Light(0.05));
            pen.Fill($"M{spot.X + 3} {spot.Y - 4}l4 0l-2 5Z", Red);
        }
    });

    /// <summary>Onions in a row, their tops up.</summary>
    public static Drawing Onions => new(pen =>
    {
        for (var n = 0; n < 4; n++)
        {
            var at = Iso.At(n * 16, 0);
            pen.Solid(Circle(at.X, at.Y - 4, 5), Wood.Light(0.3), 1.2, 1);
            pen.Line($"M{at.X} {at.Y - 8}l-3 -16M{at.X} {at.Y - 8}l3 -14", Lime.Shade(0.1), 2);
        }
    });

    /// <summary>A birdhouse on a pole, with its tenant at the door.</summary>
    public static Drawing Birdhouse => new(pen =>
    {
        pen.Shadow(8);
        pen.Tube("M0 0V-90", Barnyard.Timber.Shade(0.2), 4);
        pen.Box(-12, -12, 90, 24, 24, 24, Teal.Light(0.2));
        pen.Roof(-16, -16, 114, 32, 32, 14, Barnyard.BarnRed, Teal);
        pen.Fill(Circle(-6, -104, 4), Inky.Light(0.2));
    });

    /// <summary>A dovecote on a tall post.</summary>
    public static Drawing Dovecote => new(pen =>
    {
        pen.Shadow(12);
        pen.Tube("M0 0V-120", White.Shade(0.1), 6);
        pen.Box(-22, -22, 120, 44, 44, 40, White);
        using (pen.OnLeftWall(-22, 22, 120))
        {
            foreach (var x in new[] { 6.0, 24 })
                pen.Flat(Arch(x, -10, 12, 16), Inky.Light(0.2));
        }

        pen.Roof(-28, -28, 160, 56, 56, 30, Homestead.RoofTile, White);
    });

    /// <summary>A weathervane with a cockerel, on its own post by the henhouse.</summary>
    public static Drawing Weathervane => new(pen =>
    {
        pen.Shadow(8);
        pen.Tube("M0 0V-120", Iron, 3);
        pen.Line("M-16 -100H16M0 -116V-84", Iron, 1.6);
        pen.Solid("M-14 -128Q-18 -140 -8 -140L-4 -150L2 -140Q14 -142 16 -128Q4 -124 -14 -128Z", Iron.Light(0.2), 2);
    });

    /// <summary>A stone trough planted with flowers.</summary>
    public static Drawing Planter(Hue flowers) => new(pen =>
    {
        pen.BoxShadow(-30, -12, 60, 24, 8);
        pen.Box(-30, -12, 0, 60, 24, 18, Stone.Light(0.1));
        pen.Fill(Puff(0, -26, 30, 10, 8, 2), Green);
        pen.Fill(Circle(-16, -30, 4) + Circle(-2, -34, 4) + Circle(12, -30, 4) + Circle(20, -24, 3), flowers);
    });

    /// <summary>A hedgehog trundling through the grass.</summary>
    public static Drawing Hedgehog => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 16, 4), 0.2);
        pen.Solid("M-16 0Q-18 -20 0 -22Q14 -22 18 -6L22 -2Q18 2 10 0Z", Brown.Light(0.1), 3, inside: () =>
            pen.Line("M-12 -10l-4 -6M-6 -16l-2 -6M2 -18l2 -6M8 -16l4 -5M-8 -6l-4 -4M0 -10l0 -6", Brown.Shade(0.35), 1.4));
        pen.Fill(Circle(21, -3, 1.6), Inky);
        pen.Fill(Circle(14, -8, 1.2), Pupil);
    });

    /// <summary>An owl, asleep on a branch stump by day.</summary>
    public static Drawing Owl => new(pen =>
    {
        pen.Solid(Oval(0, -16, 12, 16), Wood.Shade(0.1), 3, inside: () =>
        {
            pen.Fill(Oval(0, -10, 7, 9), Cream);
            pen.Line("M-6 -24q3 2 5 0M1 -24q3 2 5 0", Inky, 1.4);
        });
        pen.Fill("M-10 -30l3 -8l4 6ZM10 -30l-3 -8l-4 6Z", Wood.Shade(0.2));
        pen.Fill("M-2 -20l2 4l2 -4Z", Gold);
    });

    /// <summary>A fox, peeping out from the hedge at the hens.</summary>
    public static Drawing Fox => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 20, 4), 0.18);
        pen.Solid("M-10 0Q-14 -22 0 -26Q14 -22 10 0Z", Orange, 3, inside: () => pen.Fill("M-6 0Q0 -12 6 0Z", White));
        pen.Solid("M-14 -22L-12 -44L-4 -30Q0 -32 4 -30L12 -44L14 -22Q8 -10 0 -8Q-8 -10 -14 -22Z", Orange, 3, inside: () =>
        {
            pen.Fill("M-14 -22Q-8 -14 0 -12Q8 -14 14 -22Q8 -18 0 -18Q-8 -18 -14 -22Z", White);
            pen.Fill(Circle(-6, -26, 1.8) + Circle(6, -26, 1.8), Pupil);
            pen.Fill(Circle(0, -14, 2), Inky);
        });
    });

    /// <summary>A swallow on the wing, as a flip-book.</summary>
    public static Drawing Swallow(double beat = 0) => new(pen =>
    {
        var lift = beat * 10;
        pen.Solid($"M0 0L-22 {-8 - lift}L-6 -2ZM0 0L22 {-8 - lift}L6 -2Z", Navy, 1.2, 1);
        pen.Solid("M-4 -2Q0 -6 4 -2L2 10L0 6L-2 10Z", Navy, 1.2, 1, () => pen.Fill(Circle(0, -2, 2), Red));
    });

    public static Drawing[] Swooping => [Swallow(0), Swallow(0.5), Swallow(1), Swallow(0.5)];

    /// <summary>A garden rake, held.</summary>
    public static Drawing Rake => new(pen =>
    {
        pen.Tube("M0 36V-70", Barnyard.Timber, 3);
        pen.Tube("M-12 -70H12", Iron, 3);
        pen.Line("M-10 -70v6M-5 -70v6M0 -70v6M5 -70v6M10 -70v6", Iron, 1.6);
    });

    /// <summary>A hoe, held.</summary>
    public static Drawing Hoe => new(pen =>
    {
        pen.Tube("M0 36V-70", Barnyard.Timber.Light(0.1), 3);
        pen.Solid("M0 -70h12v8h-12Z", Iron.Light(0.2), 1.2, 1);
    });

    /// <summary>A shrimping net, held up.</summary>
    public static Drawing Net => new(pen =>
    {
        pen.Tube("M0 30L14 -50", Yellow.Shade(0.1), 2.6);
        pen.Flat(Oval(18, -62, 12, 14), White.Alpha(0.3), 1.4, inside: () => pen.Line("M10 -70l16 16M8 -60l14 12M14 -74l14 14", White, 1));
        pen.Line(Oval(18, -62, 12, 14), Red, 2);
    });

    /// <summary>A basket of vegetables on the arm.</summary>
    public static Drawing TrugBasket => new(pen =>
    {
        pen.Tube("M-16 -12Q0 -34 16 -12", Barnyard.Timber.Shade(0.1), 2.4);
        pen.Fill(Puff(-4, -14, 8, 5, 5, 1), Green);
        pen.Solid("M6 -24l4 14l-4 2Z", Orange, 1.2, 1);
        pen.Solid(Circle(-8, -14, 5), Purple, 1.2, 1);
        pen.Solid("M-18 -12H18L14 0H-14Z", Barnyard.Timber.Light(0.1), 2, inside: () => pen.Line("M-16 -6H16", Barnyard.Timber.Shade(0.3), 1));
    });

    /// <summary>A bunch of wild flowers, picked on the way.</summary>
    public static Drawing Posy => new(pen =>
    {
        pen.Line("M0 0l-4 -14M0 0l0 -16M0 0l4 -14", Green.Shade(0.2), 1.4);
        pen.Fill(Circle(-4, -16, 3.4), Red);
        pen.Fill(Circle(0, -19, 3.4), Blue.Light(0.2));
        pen.Fill(Circle(4, -16, 3.4), Yellow);
    });

    /// <summary>A flask of tea and its cup, for the picnic in the field.</summary>
    public static Drawing Flask => new(pen =>
    {
        pen.Shadow(10);
        pen.Solid(Rounded(-8, -40, 16, 40, 5), Red.Shade(0.1), 3, inside: () => pen.Shine("M-4 -34V-10", 2));
        pen.Solid(Rounded(-9, -48, 18, 10, 3), Steel.Light(0.2), 2);
        pen.Solid("M12 -14H26L24 0H14Z", Steel.Light(0.3), 2);
    });

    /// <summary>A tin bucket standing on the ground.</summary>
    public static Drawing Bucket(Hue? load = null) => new(pen =>
    {
        pen.Shadow(14);
        pen.Tube("M-14 -30Q0 -48 14 -30", Iron, 1.6);
        pen.Solid("M-16 -30H16L12 0H-12Z", Steel.Light(0.3), 3, inside: () =>
        {
            pen.Line("M-15 -22H15M-13 -6H13", Steel.Shade(0.1), 1.4);
            pen.Fill(Oval(0, -30, 15, 4), load ?? Water.Light(0.2));
        });
    });

    /// <summary>A milk stand by the lane, with churns waiting for the lorry.</summary>
    public static Drawing MilkStand => new(pen =>
    {
        pen.BoxShadow(-40, -20, 80, 40, 12);
        foreach (var (x, y) in new (double, double)[] { (-36, 16), (36, 16), (36, -16) })
            pen.Tube(Iso.Edge((x, y, 0), (x, y, 30)), Barnyard.Timber.Shade(0.3), 5);
        pen.Box(-40, -20, 30, 80, 40, 8, Barnyard.Timber);
        foreach (var x in new[] { -20.0, 6, 30 })
            pen.Draw(Barnyard.Churn, Iso.At(x, 0, 38));
    });
}
