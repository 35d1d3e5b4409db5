/*
 * Composes the card from the same ground and figures as the map, painted back to front, so the
 * order of the calls decides what covers what. Coordinates are relative to the card's centre, and
 * each read of Picture builds a new Drawing.
 */
using Lumora.Content.Cast;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.WinterHaven;

/// <summary>The chapter's card: the great tree lit up in the square, with the market and a snowman before it.</summary>
internal static class WinterHavenCard
{
    public static Drawing Picture => new Drawing(pen =>
    {
        var square = WinterHavenGround.Square;
        // Shifts the ground by (-700, -700), which puts the square's middle at (0, 120), just
        // below the great tree's origin. The crop runs 482 to each side and 217 up and down, well
        // inside the shifted ground.
        pen.Draw(WinterHavenGround.Whole, -square.X, -square.Y + 120);
        pen.Draw(Chalets.Chalet(Red, Frost.Timber, 1), -380, -150);
        pen.Draw(Chalets.Chalet(Teal, Cream.Shade(0.1), 3, 170, 110), 330, -160);
        pen.Draw(Market.Stall(Red, Woman(46).Doing(Pose.Wave, Mood.Joy), Market.Heart(Cream), 1), -300, 30);
        pen.Draw(Yuletide.GreatTree, 0, 110);
        pen.Draw(Yuletide.Present(Red, Gold), -110, 150);
        pen.Draw(Yuletide.Present(Teal, Gold, 44), 60, 160);
        pen.Draw(Market.Stall(Gold, Man(49).Doing(Pose.Point, Mood.Grin), Market.ToyHorse(Red), 4), 320, 60);
        pen.Draw(Snowfolk.Snowman(Red, Snowfolk.Hat(Navy)), -200, 200);
        pen.Draw(Girl(43).Bundled(Red, Cream).Doing(Pose.Wave, Mood.Joy), -130, 210);
        pen.Draw(Boy(44).Bundled(Teal, Yellow).Doing(Pose.Cheer, Mood.Joy).Flipped(), 170, 210);
        pen.Draw(Grandma(41).Bundled(Purple, Cream).Doing(Pose.Wave, Mood.Joy).Flipped(), 260, 200);
        pen.Draw(Animals.Dog(Wood), 230, 215);
        pen.Draw(Yuletide.LampPost, -430, 190);
        pen.Draw(Yuletide.LampPost, 440, 190);
    }).Cropped(-482, -217, 964, 434);
}
