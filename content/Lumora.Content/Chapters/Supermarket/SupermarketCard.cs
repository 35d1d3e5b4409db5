namespace Lumora.Content.Chapters.Supermarket;

/// <summary>The chapter's card: the sliding doors under their sign, with trolleys and a car before them.</summary>
public static class SupermarketCard
{
    public static Drawing Picture => new Drawing(pen =>
    {
        var door = SupermarketGround.At(790, 0);
        pen.Draw(SupermarketGround.Picture, -door.X, -door.Y + 60);
        using (pen.At(0, 60))
        {
            foreach (var along in new[] { -400.0, -320, -240, -160, -80, 124, 204, 284, 364 })
                pen.Draw(Frontage.Pane, Iso.At(along, 0));
            pen.Draw(Frontage.DoorLeaf, Iso.At(0, 0));
            pen.Draw(Frontage.DoorLeaf, Iso.At(Frontage.LEAF, 0));
            pen.Draw(Frontage.DoorFrame);
            pen.Draw(Frontage.Planter(Blue, 1), Iso.At(-200, 80));
            foreach (var along in new[] { 220.0, 250, 280 })
                pen.Draw(Checkout.Trolley(Lime), Iso.At(along, 70));
            pen.Draw(Parking.Car(Orange).Flipped(), Iso.At(-60, 260));
        }
    }).Cropped(-482, -217, 964, 434);
}
