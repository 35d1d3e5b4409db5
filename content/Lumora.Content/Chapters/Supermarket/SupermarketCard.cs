namespace Lumora.Content.Chapters.Supermarket;

/// <summary>The chapter's card: the sliding doors under their sign, with trolleys and a car before them.</summary>
public static class SupermarketCard
{
    public static Drawing Picture => new Drawing(pen =>
    {
        pen.Draw(SupermarketGround.Picture, -700, -1100);
        pen.Draw(Store.GlassFront(560), -700, -60);
        pen.Draw(Store.GlassFront(560), 130, -60);
        pen.Draw(Store.DoorFrame, 0, -60);
        pen.Draw(Store.DoorLeaf, -120, -60);
        pen.Draw(Store.DoorLeaf, 120, -60);
        pen.Draw(Store.Planter(Blue), -300, 20);
        foreach (var x in new[] { 240, 270, 300 })
            pen.Draw(Store.Trolley(Lime), x, 40);
        pen.Draw(Store.Car(Orange), -250, 200);
        pen.Draw(Store.Car(Blue), 330, 210);
    }).Cropped(-482, -217, 964, 434);
}
