using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Supermarket;

/// <summary>The shop floor behind the glass front, the pavement before it and the car park below, with their margins.</summary>
internal static class SupermarketGround
{
    public const int LEFT = -150;
    public const int TOP = -270;
    public const int RIGHT = SupermarketPlan.STAGE_WIDTH + 150;
    public const int BOTTOM = SupermarketPlan.STAGE_HEIGHT + 650;

    /// <summary>Where the glass front stands, and where the pavement gives way to the car park.</summary>
    public const int FRONT = 1040;
    public const int KERB = 1250;

    public static readonly Hue Floor = 0xEEF3F4;
    public static readonly Hue Aisle = 0xDDEBEE;

    public static Drawing Picture => new Drawing(pen =>
    {
        var shop = Rectangle(LEFT, TOP, RIGHT - LEFT, FRONT - TOP);
        pen.Fill(shop, Floor);
        var dice = new Dice(120);
        for (var y = TOP; y < FRONT; y += 48)
        {
            for (var x = LEFT; x < RIGHT; x += 48)
            {
                if (((x - LEFT) / 48 + (y - TOP) / 48) % 2 == 0)
                    pen.Fill(Rectangle(x, y, 48, 48), Aisle);
            }
        }

        // A lime runner down the main aisle to the tills, and the fresh market's warm tiles.
        pen.Fill(Rectangle(560, TOP, 180, FRONT - TOP), Lime.Light(0.55).Alpha(0.55));
        pen.Fill(Rectangle(900, 150, RIGHT - 900, 460), Orange.Light(0.6).Alpha(0.35));
        pen.Paving(Rectangle(LEFT, FRONT, RIGHT - LEFT, KERB - FRONT), Stone.Light(0.4), 60, 40, 3);
        pen.Fill(Rectangle(LEFT, KERB - 14, RIGHT - LEFT, 18), Stone.Shade(0.2));
        pen.Fill(Rectangle(LEFT, KERB + 4, RIGHT - LEFT, BOTTOM - KERB), Asphalt);
        foreach (var spot in dice.Scatter(Rectangle(LEFT, KERB + 10, RIGHT - LEFT, BOTTOM - KERB), 180))
            pen.Fill(Circle(spot.X, spot.Y, dice.Between(1, 3)), dice.Pick(Stone.Alpha(0.3), Iron.Alpha(0.3)));
    }).Cropped(LEFT, TOP, RIGHT - LEFT, BOTTOM - TOP);
}
