namespace Lumora.Content.Chapters.Supermarket;

/// <summary>Loose produce and the small fittings of the shop floor: tags, dividers, trays and stands.</summary>
public static class Sundries
{
    /// <summary>An avocado.</summary>
    public static Drawing Avocado => new(pen =>
    {
        pen.Shadow(7);
        pen.Solid("M0 0Q-9 0 -8 -9Q-6 -14 -3 -20Q0 -23 3 -20Q6 -14 8 -9Q9 0 0 0Z", Pine.Light(0.15), 2);
    });

    /// <summary>A truss of tomatoes on the vine.</summary>
    public static Drawing Tomatoes => new(pen =>
    {
        pen.Shadow(12);
        foreach (var (x, y) in new Spot[] { (-9, -6), (1, -6), (10, -7), (-4, -14), (6, -15) })
            pen.Solid(Circle(x, y, 5.4), Red, 1.6, 1);
        pen.Line("M-10 -18Q0 -24 10 -20M-4 -19v-4M6 -20v-4", Green, 1.8);
    });

    /// <summary>An aubergine, laid down.</summary>
    public static Drawing Aubergine => new(pen =>
    {
        pen.Shadow(Iso.Laid(Rounded(-14, -5, 28, 10, 5)));
        pen.Solid("M-14 -6Q-14 -14 -4 -12L8 -9Q14 -8 14 -4Q12 0 4 0L-8 0Q-14 0 -14 -6Z", Purple.Shade(0.2), 2);
        pen.Flat("M-14 -7l-5 -3l1 5Z", Green, 1);
    });

    /// <summary>A cob of corn in its husk.</summary>
    public static Drawing Corn => new(pen =>
    {
        pen.Shadow(Iso.Laid(Rounded(-16, -5, 32, 10, 5)));
        pen.Solid(Rounded(-12, -12, 24, 10, 5), Yellow, 1.6, inside: () => pen.Line("M-8 -12v10M-3 -12v10M2 -12v10M7 -12v10", Gold, 0.8));
        pen.Flat("M-12 -2Q2 2 16 -12Q4 -4 -12 -8Z", Green, 1);
    });

    /// <summary>A net bag of onions.</summary>
    public static Drawing Onions => new(pen =>
    {
        pen.Shadow(12);
        foreach (var (x, y) in new Spot[] { (-6, -6), (6, -6), (0, -15) })
            pen.Solid(Oval(x, y, 7, 6.5), Ochre, 1.4, 1);
        pen.Line("M-13 -3L0 -22L13 -3M-10 -10H10M-6 -16H6", Red.Alpha(0.8), 0.9);
        pen.Fill(Rectangle(-2, -24, 4, 3), Red);
    });

    /// <summary>A price card on its clip, pushed into the shelf edge.</summary>
    public static Drawing EdgeTag(Hue hue) => new(pen =>
    {
        pen.Flat(Rounded(-11, -8, 22, 14, 1.5), hue, 1);
        pen.Fill(Rectangle(-8, -5, 10, 3), Inky);
        pen.Fill(Rectangle(-8, 0, 16, 2), Inky.Alpha(0.5));
    });

    /// <summary>A star-shaped offer card that hangs from a shelf.</summary>
    public static Drawing OfferStar => new(pen =>
    {
        pen.Line("M0 -34V-22", Steel, 1);
        pen.Flat("M0 -22L3 -14L11 -14L5 -9L7 -1L0 -6L-7 -1L-5 -9L-11 -14L-3 -14Z", Yellow, 1.2);
        pen.Fill(Circle(0, -11, 2.6), Red);
    });

    /// <summary>A till divider bar, laid on the belt.</summary>
    public static Drawing Divider => new(pen =>
    {
        pen.Shadow(Iso.Laid(Rounded(-4, -20, 8, 40, 3)));
        pen.Box(-3, -20, 0, 6, 40, 6, Red, Red.Light(0.4));
        using (pen.OnRightWall(3, -20, 0))
            pen.Fill(Rectangle(8, -5, 24, 3), White);
    });

    /// <summary>A stand of balloons on sticks, nodding.</summary>
    public static Drawing BalloonStand => new(pen =>
    {
        pen.Shadow(14);
        pen.Cylinder(0, 0, 12, 6, Steel);
        Hue[] colours = [Red, Yellow, Sky, Pink, Lime];
        foreach (var (hue, index) in colours.Select((hue, index) => (hue, index)))
        {
            var (x, y) = (-24 + index * 12, -74 - (index % 2) * 14);
            pen.Line($"M0 -6L{x} {y + 10}", Steel.Shade(0.2), 1.2);
            pen.Solid(Oval(x, y, 9, 11), hue, 1.6, 1.2);
            pen.Shine($"M{x - 5} {y - 3}q1 -5 5 -6", 1.6, 0.6);
        }
    });

    /// <summary>A tasting tray of cheese cubes on sticks.</summary>
    public static Drawing TastingTray => new(pen =>
    {
        pen.Shadow(16);
        pen.Cylinder(0, 0, 18, 3, White, top: Steel.Light(0.6));
        foreach (var (x, y) in new Spot[] { (-9, -5), (0, -3), (9, -5), (-4, -8), (5, -9) })
        {
            pen.Flat(Rectangle(x - 2.5, y - 4, 5, 4), Gold.Light(0.3), 0.8);
            pen.Line($"M{x} {y - 4}v-5", Wood, 0.8);
        }
    });

    /// <summary>A cardboard tray of stock, opened on the floor.</summary>
    public static Drawing StockTray(Hue goods) => new(pen =>
    {
        pen.BoxShadow(-20, -14, 40, 28, 8);
        pen.Box(-20, -14, 0, 40, 28, 10, Wood.Light(0.2), Wood.Light(0.35));
        foreach (var (x, y) in new Spot[] { (-12, -6), (0, -6), (12, -6), (-12, 6), (0, 6), (12, 6) })
        {
            var can = Iso.At(x, y, 10);
            pen.Fill(Oval(can.X, can.Y, 5, 2.5), goods);
        }
    });

    /// <summary>A shopping list, dropped and curling.</summary>
    public static Drawing ShoppingList => new(pen =>
    {
        pen.Flat(Iso.Laid("M-8 -12H8V10Q0 14 -8 10Z"), White, 1);
        pen.Line(Iso.Laid("M-5 -6H5M-5 -1H4M-5 4H2"), Blue.Alpha(0.7), 0.9);
    });

    /// <summary>A roll of till receipts.</summary>
    public static Drawing ReceiptRoll => new(pen =>
    {
        pen.Shadow(8);
        pen.Cylinder(0, 0, 7, 10, White, top: Cream);
        pen.Flat("M5 -3Q14 -2 16 4H9Z", White, 0.8);
    });

    /// <summary>A wire bin of balls to bounce.</summary>
    public static Drawing BallBin => new(pen =>
    {
        pen.Shadow(24);
        Hue[] balls = [Red, Yellow, Sky, Lime, Pink, Orange];
        foreach (var (hue, index) in balls.Select((hue, index) => (hue, index)))
        {
            var (x, y) = (-14 + index % 3 * 14, -38 - index / 3 * 8);
            pen.Solid(Circle(x, y, 8), hue, 1.6, 1);
        }

        pen.Cylinder(0, 0, 22, 34, Steel.Alpha(0.25), top: Steel.Alpha(0.1));
        pen.Line("M-22 -34V0M-11 -34V4M0 -34V6M11 -34V4M22 -34V0", Steel, 1.2);
    });

    /// <summary>A price gun, left on a box.</summary>
    public static Drawing PriceGun => new(pen =>
    {
        pen.Shadow(9);
        pen.Flat("M-10 -20H8Q12 -20 12 -16V-12H-2L-4 0H-10Z", Orange, 1.4);
        pen.Cylinder(2, -20, 5, 5, White);
    });

    /// <summary>A dispenser of paper bags on its post, a bag pulled halfway out.</summary>
    public static Drawing BagDispenser => new(pen =>
    {
        pen.Shadow(10);
        pen.Cylinder(0, 0, 9, 3, Steel.Shade(0.2));
        pen.Tube("M0 -2V-60", Steel, 3.4);
        pen.Flat(Rounded(-12, -96, 24, 34, 3), Steel.Light(0.3), 1.4);
        pen.Flat("M-8 -62L-10 -44H10L8 -62Z", Wood.Light(0.3), 1.2);
        pen.Fill(Rectangle(-8, -90, 16, 5), Lime);
    });

    /// <summary>A low display table with a skirt, for a promotion.</summary>
    public static Drawing PromoTable(Hue skirt) => new(pen =>
    {
        pen.BoxShadow(-40, -26, 80, 52, 14);
        pen.Box(-40, -26, 0, 80, 52, 34, skirt, White);
        using (pen.OnLeftWall(-40, 26, 0))
            pen.Line("M0 -26H80", White.Alpha(0.8), 2.4);
    });

    /// <summary>A muffin in a paper case, as big as a cake from the counter.</summary>
    public static Drawing Muffin(Hue case_) => new(pen =>
    {
        pen.Shadow(18);
        pen.Solid("M-17 -26L-12 0H12L17 -26Z", case_, 3, inside: () => pen.Line("M-9 -24l2 22M0 -24v22M9 -24l-2 22", case_.Shade(0.3), 1.4));
        pen.Solid(Puff(0, -32, 21, 13, 5, 2), Brown.Light(0.2), 3.5);
        foreach (var (x, y) in new Spot[] { (-8, -36), (6, -40), (10, -30), (-2, -28) })
            pen.Fill(Circle(x, y, 2.2), Brown.Shade(0.4));
    });

    /// <summary>A seeded bagel.</summary>
    public static Drawing Bagel => new(pen =>
    {
        pen.Shadow(22);
        pen.Solid(Oval(0, -18, 26, 17) - Oval(0, -20, 7, 4), Ochre.Shade(0.05), 4);
        foreach (var (x, y) in new Spot[] { (-14, -24), (-6, -30), (8, -29), (16, -22), (12, -14), (-10, -12), (0, -10) })
            pen.Fill(Oval(x, y, 1.8, 1), Cream);
    });

    /// <summary>A round citrus fruit with its leaf.</summary>
    public static Drawing Citrus(Hue peel) => new(pen =>
    {
        pen.Shadow(18);
        pen.Solid(Circle(0, -22, 20), peel, 4, inside: () => pen.Fill(Circle(-6, -28, 1.4) + Circle(6, -18, 1.4) + Circle(4, -32, 1.4), peel.Shade(0.2)));
        pen.Solid("M0 -42Q6 -54 16 -52Q10 -42 0 -42Z", Green, 1.5);
        pen.Shine("M-12 -30q4 -6 10 -6", 2.6);
    });

    /// <summary>A honeydew melon, netted.</summary>
    public static Drawing Melon => new(pen =>
    {
        pen.Shadow(28);
        pen.Solid(Oval(0, -26, 30, 24), Lime.Mix(Cream, 0.5), 4, inside: () =>
            pen.Line("M-22 -40l34 26M-8 -48l30 24M-26 -24l22 18M22 -42l-34 28M8 -50l-30 26", Gold.Alpha(0.5), 1.2));
        pen.Shine("M-18 -38q6 -8 14 -10", 3);
    });

    /// <summary>A heap of prawns on the ice.</summary>
    public static Drawing Prawns => new(pen =>
    {
        pen.Shadow(22);
        foreach (var (x, y, flip) in new[] { (-12, -10, 1), (8, -12, -1), (-2, -20, 1) })
        {
            pen.Tube($"M{x - 8 * flip} {y}q{8 * flip} -10 {16 * flip} 0", Coral, 7, 1.4);
            pen.Line($"M{x + 8 * flip} {y}l{5 * flip} 3", Coral.Shade(0.3), 1.2);
        }
    });

    /// <summary>A round of soft cheese with a wedge cut out.</summary>
    public static Drawing CheeseRound => new(pen =>
    {
        pen.Shadow(24);
        pen.Cylinder(0, 0, 24, 14, Cream.Shade(0.05), top: White);
        var top = Iso.At(0, 0, 14);
        pen.Flat($"M{top.X} {top.Y}L{top.X + 24} {top.Y}L{top.X + 17} {top.Y + 9}Z", Yellow.Light(0.3), 1.2);
    });
}
