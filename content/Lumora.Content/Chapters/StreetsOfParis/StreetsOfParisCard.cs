/*
 * Paints the chapter's picture in four layers, from the sky to the people in front. Nothing is
 * sorted here as it is on a stage: whatever is drawn later covers what came before, so the order
 * of the calls, and of the lines within them, is the depth. Coordinates are measured from the
 * middle of the picture.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.StreetsOfParis;

/// <summary>
/// The chapter's picture on the home screen: the tower between a café and the arch, with the best of it in a middle band.
/// </summary>
public static class StreetsOfParisCard
{
    /// <summary>
    /// Makes a new drawing at each reading. The crop runs from -482 to 482 and from -217 to 217, so
    /// the backgrounds must reach those edges.
    /// </summary>
    public static Drawing Picture => new Drawing(pen =>
    {
        Skyline(pen);
        Square(pen);
        Tower(pen);
        Crowd(pen);
    }).Cropped(-482, -217, 964, 434);

    private static void Skyline(Pen pen)
    {
        pen.Fill(Rectangle(-482, -217, 964, 300), Wash.Down(0x6CC4F5, 0xBDE8FA, 0xFFE3DC));
        pen.Draw(Weather.Cloud(1), -130, -150, 0.5);
        pen.Draw(Weather.Cloud(2), 190, -120, 0.6);
        pen.Draw(Birds.Flying(White), 110, -110, 0.8);
        // Fourteen trees 74 apart run from -480 to 482, the full width. Numbers 1, 4, 7, 10 and 13
        // are cherries.
        for (var tree = 0; tree < 14; tree++)
            pen.Draw(
                tree % 3 == 1 ? Staging.CherryTree : Trees.Oak(tree % 2 == 0 ? Green : Lime, tree), tree * 74 - 480, 56, 0.5);
    }

    private static void Square(Pen pen)
    {
        // Starts at 40, above the sky's lower edge at 83, so no gap shows and the feet of the
        // trees at 56 are covered.
        pen.Paving(Rectangle(-482, 40, 964, 180), Sand, 30, 30);
        pen.Lawn(Oval(10, 80, 210, 42));
        pen.Draw(Monuments.Windmill, -190, 52, 0.46);
        // The hub is 124 above the mill's foot at this scale; change the scale and that distance
        // must change with it.
        pen.Draw(Monuments.Sails, -190, -72, 0.46);
        pen.Draw(Monuments.TriumphalArch, 330, 74, 0.52);
        (int, int, Drawing, Drawing)[] row =
            [(-300, 66, Staging.PinkHouse, Shopfronts.Bakery), (-421, 126, Staging.CreamHouse, Shopfronts.Cafe)];
        foreach (var (x, y, house, shop) in row)
        {
            // All four parts share one place, scale and flip, or they would not fit together. The
            // rail comes last, over the balcony floor.
            foreach (var part in new[] { house, shop, Houses.BalconyFloor, Houses.BalconyRail })
                pen.Draw(part, x, y, 0.55, flip: true);
        }
    }

    private static void Tower(Pen pen)
    {
        foreach (var part in new[] { IronTower.Legs, IronTower.Waist, IronTower.Spire, IronTower.Rail })
            pen.Draw(part, 10, 78, 0.345);
    }

    private static void Crowd(Pen pen)
    {
        const double SCALE = 0.78;
        var accordionist = Folk.Man(3).Wearing(Outfit.Stripes, Navy, White, Hats.Beret(Red)).Carrying(Handhelds.Accordion(16));
        pen.Draw(Motors.Car(Red, Folk.Woman(4)), 420, 140, 0.72, flip: true);
        pen.Draw(Furniture.CafeTable(Red), -330, 142, SCALE);
        // Stands 30 above the table's foot, on its top, and so goes without a shadow.
        pen.Draw(Delicacies.CoffeePot.WithoutShadow(), -330, 112, 0.5);
        pen.Draw(Folk.Man(12).Wearing(Outfit.Apron, White, Inky).Offering(Handhelds.Tray), -268, 140, SCALE, flip: true);
        pen.Draw(accordionist, -170, 142, SCALE);
        pen.Draw(Props.MusicNote(Purple), -126, 62, SCALE);
        pen.Draw(Folk.Girl(2).Doing(Pose.Jump, Mood.Joy), -100, 144, SCALE, flip: true);
        pen.Draw(Folk.Woman(9).Under(Hats.Beret(Teal)).Offering(Handhelds.Brush), 130, 142, SCALE);
        pen.Draw(Riverside.Easel(0), 192, 140, SCALE);
        pen.Draw(Handhelds.Poodle(White), 270, 146, SCALE, flip: true);
        pen.Draw(StreetFurniture.Planter(Pink), -400, 206, SCALE);
        pen.Draw(Birds.Pigeon(), -30, 176);
        pen.Draw(Birds.Pigeon(pecking: true), 60, 184, flip: true);
        pen.Draw(Delicacies.Croissant, 16, 196, 0.6);
        pen.Draw(Motors.Scooter(Teal), -230, 212, SCALE);
        pen.Draw(Market.FlowerBucket(Red), 214, 204, SCALE);
        pen.Draw(Market.FlowerBucket(Yellow), 244, 212, SCALE);
    }
}
