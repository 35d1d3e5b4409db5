namespace Lumora.Content.Chapters.MidnightParadise;

/// <summary>The beach's furniture: palms, torches, lanterns, the hut bar, the bonfire and the boats.</summary>
public static class Shore
{
    public static readonly Hue Thatch = 0xC99A52;
    public static readonly Hue Bamboo = 0xD8B36A;
    public static readonly Hue Frond = 0x3E9A5A;
    public static readonly Hue Flame = 0xFFB23C;

    /// <summary>A coconut palm leaning over, its crown of fronds 230 up.</summary>
    public static Drawing Palm(int seed = 0, double lean = 1) => new(pen =>
    {
        var dice = new Dice(300 + seed);
        var (topX, topY) = (lean * dice.Between(30, 60), -dice.Between(210, 250));
        pen.Shadow(30, 24);
        pen.Tube($"M0 0Q{topX * 0.2} {topY * 0.55} {topX} {topY}", Wood.Light(0.15), 15, 1.8);
        for (var ring = 1; ring < 9; ring++)
        {
            var t = ring / 9.0;
            var (x, y) = (topX * t * t, topY * t);
            pen.Line($"M{x - 7} {y}q7 3 14 0", Wood.Shade(0.3), 1.4);
        }

        using var _ = pen.At(topX, topY);
        pen.Solid(Circle(-6, 8, 7) + Circle(6, 9, 7) + Circle(0, 2, 7), Brown.Light(0.1), 2);
        foreach (var angle in new[] { -160, -125, -90, -55, -20, 15, 160, 195 })
        {
            var length = dice.Between(90, 120);
            var tip = Spot.Around(angle + dice.Between(-8, 8), length, length * 0.55) + (0, length * 0.35);
            var mid = Spot.Around(angle, length * 0.5, length * 0.4) + (0, -16);
            var hue = dice.Pick(Frond, Frond.Shade(0.15), Frond.Light(0.12));
            pen.Solid($"M0 0Q{mid.X} {mid.Y - 10} {tip.X} {tip.Y}Q{mid.X * 0.9} {mid.Y + 10} 0 0Z", hue, 2.5);
            pen.Line($"M0 0Q{mid.X} {mid.Y - 2} {tip.X} {tip.Y}", hue.Shade(0.35), 1.2);
        }
    });

    /// <summary>A tiki torch on a bamboo pole, lit or cold.</summary>
    public static Drawing Torch(bool lit) => new(pen =>
    {
        pen.Shadow(10);
        pen.Tube("M0 0V-96", Bamboo, 6, 1.4);
        pen.Line("M-3 -30h6M-3 -62h6", Bamboo.Shade(0.35), 1.4);
        pen.Solid("M-10 -110L10 -110L7 -94L-7 -94Z", Thatch, 2, inside: () =>
            pen.Line("M-9 -104h18M-8 -99h16", Thatch.Shade(0.35), 1.2));
        if (lit)
            Fire(pen, 0, -110, 11);
    });

    /// <summary>A flame standing on (x, y), <paramref name="size"/> across.</summary>
    public static void Fire(Pen pen, double x, double y, double size)
    {
        using var _ = pen.At(x, y, size / 10);
        pen.Soft(Circle(0, -10, 18), Flame.Alpha(0.45), 8);
        pen.Flat("M0 0C-12 -2 -10 -16 -2 -30C-1 -20 4 -20 3 -26C10 -18 10 -2 0 0Z", Orange, 1, Wash.Down(Yellow, Orange));
        pen.Fill("M0 -2C-5 -3 -4 -10 0 -16C2 -10 5 -6 0 -2Z", Cream);
    }

    /// <summary>A paper lantern, drawn pale so that a colour effect can tint it.</summary>
    public static Drawing Lantern => new(pen =>
    {
        pen.Line("M0 -30v-8", Inky.Light(0.3), 1.2);
        pen.Solid(Oval(0, -16, 13, 15), White, 2, 1.4, inside: () =>
        {
            pen.Line("M-12 -22q12 3 24 0M-13 -14q13 3 26 0M-11 -6q11 3 22 0", Cream.Shade(0.3), 1);
            pen.Fill(Oval(-3, -18, 5, 8), White.Alpha(0.8));
        });
        pen.Flat(Rounded(-6, -33, 12, 4, 1.5), Inky.Light(0.3), 1);
        pen.Flat(Rounded(-5, -2, 10, 3, 1), Inky.Light(0.3), 1);
    });

    /// <summary>A sagging cord from the origin to (x, y).</summary>
    public static Drawing Cord(double x, double y, double sag) => new(pen =>
        pen.Line($"M0 0Q{x / 2} {y / 2 + sag * 2} {x} {y}", Inky.Light(0.35), 1.6));

    /// <summary>Where along a cord a lantern hangs, from 0 to 1.</summary>
    public static Spot OnCord(double x, double y, double sag, double along) =>
        new(x * along, y * along + sag * 4 * along * (1 - along));

    /// <summary>The beach bar: a thatched hut on stilts with a bamboo counter along its front.</summary>
    public static Drawing Hut => new(pen =>
    {
        pen.BoxShadow(-40, -200, 230, 170, 30);
        pen.Box(-40, -200, 0, 230, 170, 14, Wood.Shade(0.1));
        foreach (var (x, y) in new Spot[] { (-40, -30), (190, -30), (190, -200) })
        {
            var foot = Iso.At(x, y, 14);
            pen.Tube($"M{foot.X} {foot.Y}v-130", Bamboo, 8, 1.4);
        }

        var (a, b, c, d) = (Iso.At(-70, -230, 140), Iso.At(230, -230, 140), Iso.At(230, 10, 140), Iso.At(-70, 10, 140));
        var peak = Iso.At(80, -110, 230);
        pen.Solid(Polygon(d, c, peak), Thatch, 3, inside: () =>
        {
            for (var i = 1; i < 12; i++)
            {
                var low = d.Toward(c, i / 12.0);
                pen.Line($"M{low.X} {low.Y}L{peak.X} {peak.Y}", Thatch.Shade(0.3), 1.1);
            }
        });
        pen.Solid(Polygon(c, b, peak), Thatch.Shade(0.3), 3);
        pen.Line($"M{d.X} {d.Y + 2}L{c.X} {c.Y + 2}L{b.X} {b.Y + 2}", Thatch.Light(0.3), 4);
        pen.Dashes($"M{d.X} {d.Y + 8}L{c.X} {c.Y + 8}L{b.X} {b.Y + 8}", Thatch.Shade(0.2), 6, 3, 5);
        _ = a;
    });

    /// <summary>The bar's bamboo counter, with its drinks, for the hut's front; the barman stands behind it.</summary>
    public static Drawing Counter => new(pen =>
    {
        pen.Box(-20, -70, 14, 200, 40, 52, Bamboo.Shade(0.1), Wood.Light(0.2));
        using (pen.OnLeftWall(-20, -30, 14))
        {
            for (var x = 10; x < 200; x += 16)
                pen.Line($"M{x} 4V48", Bamboo.Shade(0.4), 1.4);
        }

        foreach (var (x, hue) in new[] { (20.0, Lime), (60.0, Orange), (100.0, Pink), (150.0, Sky) })
        {
            var at = Iso.At(x, -55, 66);
            pen.Cylinder(at.X, at.Y, 4, 14, hue.Light(0.2), 5);
        }

    });

    /// <summary>A stool at the bar.</summary>
    public static Drawing BarStool => new(pen =>
    {
        pen.Shadow(12);
        pen.Tube("M-8 0L-5 -34M8 0L5 -34", Bamboo, 3, 1.1);
        pen.Solid(Oval(0, -36, 14, 6), Thatch, 3);
    });

    /// <summary>The bonfire: a ring of stones, a stack of driftwood, and its flames.</summary>
    public static Drawing Bonfire(int frame) => new(pen =>
    {
        foreach (var angle in Enumerable.Range(0, 11).Select(i => i * 360.0 / 11))
        {
            var at = Spot.Around(angle, 54, 24);
            pen.Solid(Oval(at.X, at.Y, 11, 7), Stone.Shade(0.1), 3);
        }

        pen.Tube("M-40 6L28 -24M36 8L-30 -26M-6 14L4 -36", Wood.Shade(0.15), 9, 1.4);
        var sway = frame switch { 0 => 0, 1 => 4, _ => -4 };
        using var _ = pen.At(0, -8);
        pen.Soft(Circle(0, -40, 50), Flame.Alpha(0.35), 18);
        pen.Flat($"M-34 0C-44 -30 -20 -50 -14 -84C-6 -60 4 -66 {2 + sway} -{104 + frame * 4}C14 -70 30 -74 32 -52C42 -30 34 -6 -34 0Z",
            Orange, 1, Wash.Down(Yellow, Orange.Shade(0.1)));
        pen.Fill($"M-18 -2C-24 -20 -10 -30 -6 -52C0 -38 {6 + sway} -44 10 -60C16 -36 24 -20 18 -2Z", Yellow.Light(0.3));
        pen.Fill("M-8 -4C-10 -14 -4 -20 0 -30C4 -20 8 -14 6 -4Z", Cream);
    });

    /// <summary>Sparks rising off the fire.</summary>
    public static Drawing Sparks => new(pen =>
    {
        foreach (var (x, y, r) in new[] { (-10, -20, 2.2), (8, -46, 1.8), (-4, -72, 1.6), (14, -94, 1.3), (-14, -110, 1.2) })
            pen.Fill(Circle(x, y, r), Yellow.Light(0.5));
    });

    /// <summary>A wooden boat with an outrigger, drawn side on, bow to the left.</summary>
    public static Drawing Outrigger => new(pen =>
    {
        pen.Tube("M-60 22L-50 -4M40 22L34 -4", Wood.Shade(0.3), 3, 1.1);
        pen.Solid("M-90 26Q0 36 90 26Q0 30 -90 26Z", Wood.Light(0.2), 2);
        pen.Solid("M-120 -20Q-100 6 -60 8H80Q110 4 124 -22Q60 -10 0 -10Q-60 -10 -120 -20Z", Teal.Shade(0.15), 4,
            inside: () =>
            {
                pen.Line("M-110 -12Q-60 -4 0 -4Q70 -4 118 -14", Cream, 3);
                pen.Line("M-76 2H70", Teal.Shade(0.5), 1.4);
            });
    });

    /// <summary>The wooden jetty into the lagoon, from its shore end to its head up to the left.</summary>
    public static Drawing Jetty => new(pen =>
    {
        for (var along = 0; along < 260; along += 40)
        {
            foreach (var side in new[] { -30, 30 })
            {
                var at = Iso.At(-along, side);
                pen.Tube($"M{at.X} {at.Y + 22}V{at.Y}", Wood.Shade(0.35), 6, 1.2);
            }
        }

        for (var along = 0; along < 280; along += 14)
        {
            var (left, right) = (Iso.At(-along, -34, 0), Iso.At(-along, 34, 0));
            var (leftNext, rightNext) = (Iso.At(-along - 12, -34, 0), Iso.At(-along - 12, 34, 0));
            pen.Flat(Polygon(left, right, rightNext, leftNext), Wood.Light(along % 28 == 0 ? 0.2 : 0.1), 1.1);
        }
    });

    /// <summary>A hammock slung between two palms 170 apart, and who sleeps in it.</summary>
    public static Drawing Hammock(Drawing sleeper, double span = 170) => new(pen =>
    {
        pen.Shadow(Oval(span / 2, 4, span * 0.4, 10), 0.18);
        pen.Line($"M0 -96L24 -64M{span} -96L{span - 24} -64", Cream.Shade(0.25), 1.6);
        pen.Draw(sleeper, span / 2 - 58, -58, turn: 90);
        pen.Solid($"M24 -66Q{span / 2} 12 {span - 24} -66Q{span / 2} -50 24 -66Z", Red, 3, inside: () =>
        {
            pen.Line($"M30 -58Q{span / 2} 0 {span - 30} -58", Yellow, 3);
            pen.Line($"M36 -50Q{span / 2} -12 {span - 36} -50", Teal, 3);
        });
    });

    /// <summary>A swing hung from a bough, with its two riders, drawn down from where its ropes hang.</summary>
    public static Drawing Swing(Drawing left, Drawing right) => new(pen =>
    {
        pen.Line("M-44 0V140M44 0V140", Cream.Shade(0.2), 2);
        pen.Draw(left, -18, 146);
        pen.Draw(right, 20, 146);
        pen.Solid(Rounded(-54, 138, 108, 8, 2), Wood, 3);
    });

    /// <summary>The swing's frame: two driftwood posts and a beam, with a creeper over each end.</summary>
    public static Drawing SwingFrame => new(pen =>
    {
        pen.Shadow(Oval(0, 2, 130, 12), 0.16);
        pen.Tube("M-110 0L-100 -196M110 0L100 -196", Wood.Shade(0.2), 12, 1.6);
        pen.Tube("M-124 -188Q0 -206 124 -190", Wood.Shade(0.1), 10, 1.6);
        pen.Foliage(-110, -196, 34, 20, Frond, 3);
        pen.Foliage(112, -198, 30, 18, Frond.Shade(0.1), 4);
        foreach (var (x, y, hue) in new[] { (-120.0, -184.0, Pink), (-96.0, -204.0, Yellow), (104.0, -186.0, Coral) })
            pen.Solid(Puff(x, y, 6, 5, 5, 1), hue, 1.5, 1);
    });

    /// <summary>Two posts for the bough, each with its own roots.</summary>
    public static Drawing Post => new(pen =>
    {
        pen.Shadow(14);
        pen.Tube("M0 0V-190", Wood.Shade(0.2), 12, 1.6);
    });

    /// <summary>A pair of drums, skins up.</summary>
    public static Drawing Drums => new(pen =>
    {
        pen.Shadow(26);
        pen.Cylinder(-14, 0, 14, 40, Wood.Shade(0.1), 15, Cream, () => pen.Line("M-14 -30l28 18M-14 -12l28 -18", Cream.Shade(0.3), 1.2));
        pen.Cylinder(16, 4, 12, 30, Brown, 13, Cream);
    });

    /// <summary>A low mat to sit on, seen from above.</summary>
    public static Drawing Mat(Hue hue) => new(pen =>
    {
        var mat = Iso.Laid(Rectangle(-50, -34, 100, 68));
        pen.Flat(mat, hue, 1.2, inside: () =>
        {
            pen.Line(Iso.Laid(Polyline((-50, -20), (50, -20))), Cream, 3);
            pen.Line(Iso.Laid(Polyline((-50, 20), (50, 20))), Cream, 3);
        });
    });

    /// <summary>A driftwood log to sit on.</summary>
    public static Drawing Log => new(pen =>
    {
        pen.Shadow(Oval(0, 2, 70, 10), 0.2);
        pen.Barrel(-64, 64, 0, 12, 12, 12, Wood.Light(0.1));
        pen.Solid(Oval(64, -12, 7, 12), Wood.Light(0.4), 2, 1.2);
    });

    /// <summary>A woven basket, with its lid on or lifted off.</summary>
    public static Drawing Basket(bool withLid) => new(pen =>
    {
        pen.Shadow(24);
        pen.Cylinder(0, 0, 24, 34, Thatch.Shade(0.1), 26, Thatch.Shade(0.6), () =>
        {
            foreach (var y in new[] { -8, -16, -24 })
                pen.Dashes($"M-26 {y}q26 8 52 0", Thatch.Shade(0.4), 2, 4, 3);
        });
        if (withLid)
            BasketLid(pen);
    });

    public static Drawing Lid => new(BasketLid);

    private static void BasketLid(Pen pen)
    {
        pen.Solid("M-28 -34Q0 -54 28 -34Q0 -26 -28 -34Z", Thatch, 3);
        pen.Solid(Circle(0, -46, 5), Thatch.Shade(0.2), 2, 1.2);
    }

    /// <summary>A rock at the water's edge, wet on its sea side.</summary>
    public static Drawing Boulder(int seed) => new(pen =>
    {
        var dice = new Dice(800 + seed);
        var (w, h) = (dice.Between(30, 50), dice.Between(20, 34));
        pen.Shadow(w);
        pen.Solid(Puff(0, -h * 0.6, w, h * 0.7, 5, seed), Wood.Shade(0.45).Mix(Slate, 0.4), 5,
            inside: () => pen.Fill(Oval(-w * 0.3, -h, w * 0.4, h * 0.2), Sky.Light(0.3).Alpha(0.4)));
    });

    /// <summary>Low dune grass.</summary>
    public static Drawing Grass(int seed) => new(pen =>
    {
        var dice = new Dice(900 + seed);
        for (var blade = 0; blade < 9; blade++)
        {
            var x = dice.Between(-20, 20);
            pen.Tube($"M{x} 0q{dice.Between(-10, 10)} -20 {x + dice.Between(-14, 14)} {-dice.Between(20, 40)}",
                dice.Pick(Frond, Lime.Shade(0.2), Frond.Light(0.1)), 2.2, 0.8);
        }
    });

    /// <summary>A sun lounger, folded flat for the night.</summary>
    public static Drawing Lounger(Hue hue) => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 56, 10), 0.18);
        pen.Tube("M-40 0v-12M36 0v-12", Wood.Shade(0.2), 3, 1);
        pen.Solid("M-54 -14H50L56 -30L46 -30L42 -20H-54Z", hue, 3, inside: () =>
            pen.Dashes("M-50 -16H44", Cream, 2, 6, 6));
    });

    /// <summary>A table of fruit and drinks by the fire.</summary>
    public static Drawing FeastTable => new(pen =>
    {
        pen.BoxShadow(-50, -30, 100, 60, 20);
        pen.Box(-50, -30, 30, 100, 60, 6, Wood.Light(0.1));
        foreach (var (x, y) in new Spot[] { (-46, -26), (46, -26), (46, 26), (-46, 26) })
        {
            var foot = Iso.At(x, y);
            pen.Tube($"M{foot.X} {foot.Y}v-30", Wood.Shade(0.3), 3, 1);
        }

        var bowl = Iso.At(-10, 0, 36);
        pen.Solid(Oval(bowl.X, bowl.Y - 4, 22, 8), Teal, 2);
        pen.Solid(Circle(bowl.X - 8, bowl.Y - 12, 7) + Circle(bowl.X + 6, bowl.Y - 14, 7), Red.Light(0.2), 2);
        pen.Solid(Oval(bowl.X + 2, bowl.Y - 20, 12, 5), Yellow, 2);
        var plate = Iso.At(30, 10, 36);
        pen.Solid(Oval(plate.X, plate.Y, 16, 6), Cream, 1.5);
        pen.Solid(Oval(plate.X, plate.Y - 4, 8, 4), Coral, 2);
    });

    /// <summary>A sign on a post, with a cocktail glass for the bar.</summary>
    public static Drawing BarSign => new(pen =>
    {
        pen.Shadow(10);
        pen.Tube("M0 0V-90", Wood.Shade(0.2), 5, 1.2);
        pen.Solid(Rounded(-30, -120, 60, 36, 6), Wood.Light(0.15), 3, inside: () =>
        {
            pen.Fill("M-10 -112H10L0 -100Z", Pink);
            pen.Line("M0 -100v10M-6 -90h12", Cream, 2);
            pen.Fill(Circle(8, -110, 3), Lime);
        });
    });

    /// <summary>The moon's path on the lagoon, a column of broken light.</summary>
    public static Drawing MoonPath => new(pen =>
    {
        var dice = new Dice(77);
        for (var i = 0; i < 26; i++)
        {
            var y = dice.Between(-320, 0);
            var width = 40 + (-y) * 0.1 + dice.Between(0, 30);
            pen.Fill(Rounded(dice.Between(-30, 30) - width / 2, y, width, 3, 1.5), Cream.Alpha(dice.Between(0.35, 0.7)));
        }
    });

    /// <summary>The moon itself, low over the water.</summary>
    public static Drawing Moon => new(pen =>
    {
        pen.Soft(Circle(0, -50, 70), Cream.Alpha(0.35), 30);
        pen.Flat(Circle(0, -50, 46), Cream, 1.2, Wash.Down(White, Cream));
        pen.Fill(Circle(-14, -62, 8) + Circle(12, -36, 6) + Circle(16, -64, 4), Cream.Shade(0.12));
    });

    /// <summary>A star in the night sky over the water.</summary>
    public static Drawing Twinkle => new(pen => pen.Fill(Sparkle(0, -6, 6), Cream));

    /// <summary>A juggler's clubs in the air, each lit at one end; the frames of one throw.</summary>
    public static Drawing[] Clubs => [.. Enumerable.Range(0, 6).Select(frame => new Drawing(pen =>
    {
        foreach (var club in Enumerable.Range(0, 3))
        {
            var angle = (frame / 6.0 + club / 3.0) * 360;
            var at = Spot.Around(angle, 28, 34) + (0, -40);
            using var _ = pen.At(at, turn: angle * 2);
            pen.Tube("M0 8V-8", Cream, 3, 1);
            Fire(pen, 0, -8, 7);
        }
    }))];
}
