namespace Lumora.Content.Chapters.MiniChapter_1;

/// <summary>The mini chapter's card: the toy machine between the dollhouse and the castle, under the shelves.</summary>
public static class WorkshopCard
{
    public static Drawing Picture => new Drawing(pen =>
    {
        pen.Draw(WorkshopGround.Whole, 0, -200);
        pen.Draw(Machinery.ToyMachine, 0, 190);
        pen.Draw(Playthings.Dollhouse, -240, 170);
        pen.Draw(Playthings.Castle, 300, 180);
    }).Cropped(-482, -217, 964, 434);
}
