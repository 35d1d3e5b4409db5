/*
 * Lays out the whole gingerbread lane on the stage it is given. Lay is the way in: it plants the
 * edges, sets the houses, then the stories, and last the dressing and two gift boxes, with each
 * step adding to the same stage. Steps hand nothing to one another, but later ones place their
 * pieces by the coordinates of earlier ones, above all those of Houses. The edges come from a dice
 * made with a fixed number, while houses and finds have fixed places.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;

namespace Lumora.Content.Chapters.Sugarland;

/// <summary>
/// The first stage: the gingerbread lane, with the baker's great house on its iced square, the cake being iced in the yard,
/// the jelly pools where a child is stuck, and the candy path that leads on to the river.
/// </summary>
internal sealed partial class LaneStage(Stage stage)
{
    /// <summary>
    /// The hues for the floss trees on the edges, made once and shared; EdgeTree picks one from
    /// here for each tree.
    /// </summary>
    private static readonly Hue[] s_floss = [Pink, Lilac, Mint, Coral.Light(0.3), Pink.Light(0.3)];

    public void Lay()
    {
        Edges();
        Houses();
        TheSquare();
        TheBakeryYard();
        TheJellyPools();
        TheNibblingBeetle();
        ThePicnic();
        ThePath();
        Strays();
        Dressing();
        StreetThings();
        Orchards();
        Borders();
        stage.GiftBox(90, 1600, GiftBoxController.GiftBoxColor.Blue);
        stage.GiftBox(1330, 1520);
    }

    // Candy floss, lollipop trees and canes along every edge but the one the river stage joins.
    private void Edges()
    {
        // One dice feeds every loop below, so a draw added, dropped or moved in one loop changes
        // all the trees and bushes that come after it. Each pass draws for the tree first, then
        // for its place, and last for the step to the next.
        var dice = new Dice(21);
        for (var x = -120.0; x < 1500; x += dice.Between(110, 160))
        {
            stage.Put(EdgeTree(dice), x, dice.Between(-160, -60)).Sway(1.2);
            stage.Put(EdgeTree(dice), x + 50, dice.Between(1760, 1830)).Sway(1.2);
        }

        // Only the left side gets a column of trees, between x = -130 and -60. The right side is
        // left open, since the lane goes on to the river there.
        for (var y = 80.0; y < 1700; y += dice.Between(140, 200))
            stage.Put(EdgeTree(dice), dice.Between(-130, -60), y).Sway(1.2);

        for (var row = 0; row < 3; row++)
        {
            // The rows start at x = -100, -50 and 0, and lie around y = 1960, 2110 and 2260, give
            // or take 30. The shifted starts keep the trees from lining up in columns.
            for (var x = -100.0 + row * 50; x < 1500; x += dice.Between(120, 170))
                stage.Put(EdgeTree(dice), x, 1960 + row * 150 + dice.Between(-30, 30)).Sway(1.2);
        }

        for (var x = 20.0; x < 1400; x += dice.Between(90, 130))
            stage.Put(Sweets.GumdropBush(dice.Pick(Lime, Pink, Yellow, Mint, Coral), (int)x), x, 1690 + dice.Between(-10, 10));
        for (var x = -40.0; x < 1400; x += dice.Between(100, 150))
            stage.Put(Sweets.GumdropBush(dice.Pick(Lime, Pink, Purple), (int)x + 1), x, dice.Between(-30, 0));
    }

    /// <summary>
    /// Of the six values the dice can give, one makes a lollipop tree, one a cane, and the
    /// remaining four fall through to floss, so candy floss makes up about two thirds of the edge.
    /// </summary>
    private static Drawing EdgeTree(Dice dice) => dice.Below(6) switch
    {
        0 => Sweets.LollipopTree(dice.Pick(Pink, Red, Purple), dice.Pick(White, Cream, Yellow), dice.Pick(170.0, 200.0)),
        1 => Sweets.Cane(dice.Pick(Red, Pink, Pine), dice.Pick(190.0, 220.0), dice.Chance(0.5)),
        _ => Sweets.FlossTree(dice.Pick(s_floss), dice.Below(3)),
    };

    /// <summary>The gingerbread houses that line the top of the lane.</summary>
    private void Houses()
    {
        var grand = stage.Put(Gingerbread.Grand, 860, 470);
        // The bird is put on the house and not on the stage, so (-150, -376) is counted from (860,
        // 470) and brings it to about (710, 94), up on the roof. It stays there if the house is
        // moved.
        grand.Put(Birds.Songbird(Pink), -150, -376).OnTap(Reaction.Hop, PropSounds.Birdsong);
        stage.Put(Gingerbread.Cottage(180, 120, Mint, 1), 330, 330).OnTap(Reaction.Squash, PropSounds.Knock);
        stage.Put(Gingerbread.Cottage(160, 110, Lilac, 2), 1240, 330).OnTap(Reaction.Squash, PropSounds.Knock);
        stage.Put(Gingerbread.Cottage(150, 110, Pink.Light(0.3), 3), 190, 640);
        stage.Put(Gingerbread.Cottage(140, 100, Yellow.Light(0.3), 4), 1330, 640);

        stage.Put(Sweets.LollipopTree(Pink, White), 470, 260).Sway(1.5).OnTap(Reaction.Wiggle, SugarlandSounds.SugarChime);
        stage.Put(Sweets.LollipopTree(Purple, Yellow, 170), 1000, 200).Sway(1.5);
        stage.Put(Sweets.FlossTree(Pink, 1), 130, 260).Sway(1);
        stage.Put(Sweets.FlossTree(Mint, 4), 1100, 170).Sway(1);
        stage.Put(Sweets.Cane(Red, 210), 600, 140);
        stage.Put(Sweets.Cane(Pine, 190, facingLeft: true), 1360, 200);
        stage.PutAll(Sweets.CaneFence(5), (390, 380), (1000, 540));
        stage.PutAll(Sweets.IcingFlowers(Pink), (300, 360), (1180, 360), (230, 670), (560, 350));
        stage.PutAll(Sweets.IcingFlowers(Yellow), (360, 370), (1260, 370), (1290, 670));
        stage.Put(Animals.Cat(Cream), 270, 356).OnTap(Reaction.Hop, PropSounds.Meow);
        stage.Hide(SugarlandKinds.Gumdrop, 1210, 395, scale: 0.9);
        stage.Hide(SugarlandKinds.Macaron, 1010, 560, scale: 0.85);
        stage.Hide(SugarlandKinds.Lollipop, 445, 327, turn: -8);
    }
}
