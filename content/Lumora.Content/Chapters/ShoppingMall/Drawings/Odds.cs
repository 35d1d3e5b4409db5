using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.ShoppingMall;

/// <summary>The odds and ends that fill the floors between the stories.</summary>
public static class Odds
{
    /// <summary>A folding board that shows a sale with a star and an arrow.</summary>
    public static Drawing ABoard(Hue hue) => new(pen =>
    {
        pen.Shadow(20);
        pen.Tube("M-14 0L-6 -70M14 0L6 -70", Wood, 3);
        pen.Flat("M-18 -6L-8 -74H8L18 -6Z", hue, 1.8, inside: () =>
        {
            pen.Fill(Shapes.Star(0, -50, 10, 4.5), White);
            pen.Draw(Emblems.Arrow(White), 0, -24, 0.7);
        });
    });

    /// <summary>A heart-shaped balloon on a weighted string.</summary>
    public static Drawing HeartBalloon(Hue hue) => new(pen =>
    {
        pen.Shadow(8);
        pen.Solid(Rounded(-5, -8, 10, 8, 3), Gold, 1.2, 1.1);
        pen.Line("M0 -8Q6 -40 0 -70", Inky.Alpha(0.6), 1);
        pen.Solid(Heart(0, -84, 16), hue, 3, 1.4);
        pen.Shine("M-8 -92q3 -4 7 -4", 2);
    });

    /// <summary>A long backless seat, padded, along x.</summary>
    public static Drawing LongSeat(Hue hue) => new(pen =>
    {
        pen.BoxShadow(-50, -16, 100, 32, 12);
        pen.Box(-50, -16, 0, 100, 32, 12, Wood);
        pen.Box(-48, -14, 12, 96, 28, 12, hue, hue.Light(0.4));
        pen.Fill(Circle(Iso.At(-24, 0, 24).X, Iso.At(-24, 0, 24).Y, 2) + Circle(Iso.At(24, 0, 24).X, Iso.At(24, 0, 24).Y, 2),
            hue.Shade(0.4));
    });

    /// <summary>A long box of clipped hedge and flowers, along x.</summary>
    public static Drawing PlanterBox(Hue flowers) => new(pen =>
    {
        pen.BoxShadow(-60, -18, 120, 36, 14);
        pen.Box(-60, -18, 0, 120, 36, 30, Teal, Soil);
        for (var x = -48.0; x <= 48; x += 24)
        {
            var at = Iso.At(x, 0, 30);
            pen.Foliage(at.X, at.Y - 10, 18, 14, Green, (int)x + 60);
            pen.Flat(Circle(at.X + 4, at.Y - 18, 4), flowers, 1);
        }
    });

    /// <summary>A standing lamp of the mall, a gold pole with a round glass shade.</summary>
    public static Drawing Lamp => new(pen =>
    {
        pen.Shadow(14);
        pen.Cylinder(0, 0, 12, 6, Gold);
        pen.Tube("M0 -6V-150", Gold, 4);
        pen.Soft(Circle(0, -166, 24), Yellow.Alpha(0.35), 8);
        pen.Flat(Circle(0, -166, 15), Cream, 1.6, Wash.Down(White, Yellow.Light(0.4)));
    });

    /// <summary>A toy train of three carriages, for the toy shop's floor.</summary>
    public static Drawing ToyTrain => new(pen =>
    {
        pen.Shadow(Iso.Laid(Rectangle(-40, -12, 100, 24)));
        foreach (var (i, hue) in new[] { Red, Teal, Gold }.Index())
        {
            var x = -40 + i * 32;
            pen.Box(x, -10, 4, 28, 20, i == 0 ? 26 : 18, hue);
            var wheel = Iso.At(x + 14, 10, 4);
            pen.Fill(Circle(wheel.X - 6, wheel.Y, 3.4) + Circle(wheel.X + 6, wheel.Y, 3.4), Inky);
        }

        pen.Box(-36, -4, 30, 8, 8, 12, Inky);
    });

    /// <summary>A pile of wrapped parcels, bigger below and smaller above.</summary>
    public static Drawing ParcelPile => new(pen =>
    {
        pen.BoxShadow(-24, -20, 48, 40, 12);
        pen.Draw(GiftWrap.Parcel(Purple, Gold), 0, 0, 1.3);
        pen.Draw(GiftWrap.Parcel(Mint, Pink), 4, -28, 1);
        pen.Draw(GiftWrap.Parcel(Coral, Teal), 0, -50, 0.75);
    });

    /// <summary>A pit of coloured balls with a soft rim.</summary>
    public static Drawing BallPit => new(pen =>
    {
        pen.Shadow(60, 8);
        pen.Cylinder(0, 0, 60, 26, Pink, top: Pink.Light(0.3));
        var dice = new Dice(9);
        Hue[] balls = [Red, Teal, Gold, Purple, Lime, Blue];
        for (var ball = 0; ball < 34; ball++)
        {
            var spot = Spot.Around(dice.Between(0, 360), dice.Between(0, 50), dice.Between(0, 22));
            pen.Solid(Circle(spot.X, spot.Y - 30, 6), dice.Pick(balls), 1.6, 1.1);
        }
    });

    /// <summary>A pair of shopping bags leant together on the floor.</summary>
    public static Drawing BagPair(Hue first, Hue second) => new(pen =>
    {
        pen.Draw(Clutter.Bag(first), -8, -2, 1);
        pen.Draw(Clutter.Bag(second), 10, 4, 0.85, turn: 8);
    });

    /// <summary>A small puddle on the tarmac, with a ring in it.</summary>
    public static Drawing Puddle => new(pen =>
    {
        pen.Fill(Oval(0, 0, 40, 14), Water.Alpha(0.5));
        pen.Line(Oval(4, 0, 18, 6), White.Alpha(0.6), 1.6);
    });

    /// <summary>A napkin and straw stand for the food court's tables.</summary>
    public static Drawing Condiments => new(pen =>
    {
        pen.Shadow(14);
        pen.Box(-12, -8, 0, 24, 16, 14, Steel);
        pen.Fill(Rounded(-6, -24, 12, 8, 2), White);
        pen.Tube("M6 -14l4 -22M10 -14l2 -24", Red, 1.6, 0.6);
    });
}
