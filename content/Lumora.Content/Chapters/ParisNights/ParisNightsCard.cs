namespace Lumora.Content.Chapters.ParisNights;

/// <summary>The cabaret's sign, a lamp and a bateau on the river, framed to 964 by 434.</summary>
internal static class ParisNightsCard
{
    public static Drawing Picture => new Drawing(pen =>
    {
        pen.Draw(ParisNightsGround.Whole, -700, -1150);
        pen.Fill(Rectangle(-482, -217, 964, 434), Navy.Alpha(0.35));
        pen.Draw(NightProps.Moon, 360, -140);
        pen.Draw(Cabaret.Roofs(2), -250, -40);
        pen.Draw(Cabaret.Sign, 40, -10, 1.1);
        pen.Draw(Cabaret.SignGlow, 40, -10, 1.1);
        pen.Draw(Boulevard.Lamp, -330, 150);
        pen.Draw(Boulevard.LampGlow, -330, 150);
        pen.Draw(River.Bateau, 160, 200, 0.9);
        pen.Draw(River.Bulbs(true), 160, 200, 0.9);
        pen.Draw(River.Bulbs(false), 160, 200, 0.9);
    }).Cropped(-482, -217, 964, 434);
}
