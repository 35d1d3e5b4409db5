/*
 * Lays out the river stage on the Stage given to the constructor, which all the methods share.
 * SugarlandPlan builds the object and calls Lay once; Lay then runs the private methods one after
 * another, from the border trees through the large scenery to the small dressing, and ends with
 * the gift boxes. Positions are local to the stage, 1400 wide and 1700 high, and must agree with
 * the river that SugarlandGround paints in map coordinates, 1400 further right.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;
using Kinds = Lumora.Content.Chapters.Sugarland.SugarlandKinds;

namespace Lumora.Content.Chapters.Sugarland;

/// <summary>
/// The second stage: the chocolate river, from its fall of layered cake down under the wafer bridge, with the meadow and its
/// picnickers on one bank and the candy cane wood on the other.
/// </summary>
internal sealed partial class RiverStage(Stage stage)
{
    public void Lay()
    {
        Edges();
        TheFall();
        TheCaneWood();
        TheBridge();
        TheRiver();
        TheMeadow();
        TheMill();
        TheIceCreamCart();
        Dressing();
        BankThings();
        BankLife();
        Meadowlands();
        // Both boxes lie inside the lower corners, this one 60 from the right edge and 80 above
        // the bottom; the second names no colour and leaves it to GiftBox.
        stage.GiftBox(1340, 1620, GiftBoxController.GiftBoxColor.Blue);
        stage.GiftBox(60, 1500);
    }

    // The top and the bottom are lined with the wood; the sides meet the lane and the factory.
    private void Edges()
    {
        // One Dice, started from a constant, feeds every loop below. Its throws form a single
        // sequence, so adding or dropping one shifts everything placed after it.
        var dice = new Dice(37);
        for (var x = -40.0; x < 1440; x += dice.Between(100, 150))
        {
            // The gap from 80 to 420 is centred on the chocolate fall at x = 250. A skipped tree
            // throws no dice either.
            if (x is < 80 or > 420)
                stage.Put(EdgeTree(dice), x, dice.Between(-160, -50)).Sway(1.2);
            // The test reads x but the tree stands at x + 40, so the real gap for the river is 520
            // to 900.
            if (x is < 480 or > 860)
                stage.Put(EdgeTree(dice), x + 40, dice.Between(1760, 1830)).Sway(1.2);
        }

        // Three rows fill the ground below the stage, around y = 1960, 2110 and 2260, each
        // starting 60 further right so that the trunks do not line up. The gap is wider than
        // above, because the river slants here from x = 660 at y = 1900 to 840 at y = 2400.
        for (var row = 0; row < 3; row++)
        {
            for (var x = -60.0 + row * 60; x < 1460; x += dice.Between(120, 170))
            {
                if (x is < 420 or > 940)
                    stage.Put(EdgeTree(dice), x, 1960 + row * 150 + dice.Between(-30, 30)).Sway(1.2);
            }
        }

        // Bushes stand at least 90 apart, so (int)x + 3 differs for each: the first, at x = 0,
        // gets 3.
        for (var x = 0.0; x < 1400; x += dice.Between(90, 130))
        {
            if (x is < 430 or > 830)
                stage.Put(Sweets.GumdropBush(dice.Pick(Lime, Pink, Yellow, Mint), (int)x + 3), x, 1690 + dice.Between(-10, 10));
        }
    }

    /// <summary>
    /// Of the five results, two give a cane, one a lollipop tree and two a floss tree. Only the
    /// chosen arm throws further dice, so the number of throws varies from tree to tree.
    /// </summary>
    private static Drawing EdgeTree(Dice dice) => dice.Below(5) switch
    {
        0 or 1 => Sweets.Cane(dice.Pick(Red, Pink, Pine, Purple), dice.Pick(200.0, 240.0), dice.Chance(0.5)),
        2 => Sweets.LollipopTree(dice.Pick(Pink, Red, Teal), dice.Pick(White, Cream), dice.Pick(170.0, 200.0)),
        _ => Sweets.FlossTree(dice.Pick(Pink, Lilac, Mint), dice.Below(3)),
    };

    /// <summary>The river's spring, and those who have climbed up to see it.</summary>
    private void TheFall()
    {
        // The painted river passes (1640, 200) on the map, which is (240, 200) here, so the fall
        // covers its upper end; move one and the other must follow. The two finds are placed from
        // the fall and move with it.
        var fall = stage.Put(Riverside.ChocolateFall, 250, 170);
        fall.Hide(Kinds.Cherry, 100, -68, scale: 0.75, shadow: false);
        fall.Hide(Kinds.Bonbon, -118, -10, scale: 0.8, turn: 12);
        stage.Put(Woman(1500).InSweetColours(50).Doing(Pose.Point, Mood.Joy), 440, 230, flip: true);
        stage.Put(Boy(1501).InSweetColours(51).Doing(Pose.Cheer, Mood.Joy), 470, 260);
        stage.Put(Man(1502).InSweetColours(52).FromBehind().Doing(Pose.Hold).Holding(Props.Phone), 410, 280);
        stage.Sound(PropSounds.WaterStream, 250, 150);
    }

    /// <summary>The candy cane wood, where elves saw the ripest canes and carry them off.</summary>
    private void TheCaneWood()
    {
        var canes = new (double X, double Y, Hue Stripe, double Height, bool Left)[]
        {
            (900, 120, Red, 240, false), (1010, 90, Pine, 220, true), (1130, 140, Red, 260, false), (1250, 100, Pink, 230, true),
            (1360, 160, Red, 250, false), (960, 300, Pink, 210, true), (1080, 330, Red, 230, false), (1210, 290, Pine, 240, true),
            (1340, 350, Purple, 220, false), (900, 470, Red, 200, false), (1030, 520, Pine, 210, true), (1160, 480, Red, 230, false),
            (1300, 540, Pink, 220, true), (1390, 700, Red, 210, false), (1220, 720, Pine, 190, true),
        };
        foreach (var (x, y, stripe, height, left) in canes)
        {
            var cane = stage.Put(Sweets.Cane(stripe, height, left), x, y);
            // Only canes whose x divides by 3 chime: the two at 900, and those at 960 and 1080.
            // Moving a cane from 900 to 910 would silence it.
            if (x % 3 == 0)
                cane.OnTap(Reaction.Wiggle, SugarlandSounds.SugarChime);
        }

        stage.PutAll(Sweets.FlossTree(Pink, 2), (840, 260), (1280, 420));
        stage.PutAll(Sweets.FlossTree(Mint, 5), (1100, 640), (860, 620));
        stage.PutAll(Sweets.Meringue(Pink), (990, 410), (1240, 640));
        stage.PutAll(Sweets.Meringue(White), (1140, 250), (920, 560));
        stage.PutAll(Sweets.GumdropBush(Lime, 5), (1050, 210), (1330, 260), (980, 690));

        // The standing drawing and the frames of the gesture come from this one figure, so the elf
        // keeps the same looks when the flip book plays.
        var sawyer = Boy(1510).AsElf(Red, Pine);
        stage.Put(sawyer.Doing(Pose.Push, Mood.Grin), 1070, 360).FlipBook(
            sawyer.Gesture(Pose.Pull, 4), 3);
        stage.Put(Girl(1511).AsElf(Pine, Red).Doing(Pose.Carry, Mood.Joy).Holding(Sweets.Cane(Red, 90)), 1180, 560, flip: true);
        stage.Put(Boy(1512).AsElf(Pink, Mint).Doing(Pose.Point, Mood.Grin), 1250, 760);
        stage.Put(Girl(1513).AsElf(Mint, Pink).Doing(Pose.Wave, Mood.Joy), 940, 760, flip: true);
        stage.Put(Woman(1514).InSweetColours(53).Doing(Pose.Hold, Mood.Smile).Holding(Props.Book(Mint)), 1120, 790);
        stage.Put(Animals.Squirrel, 1000, 240).OnTap(Reaction.Hop, PropSounds.Rustle);
        stage.Put(Animals.Rabbit(Cream), 1300, 650).OnTap(Reaction.Hop, PropSounds.Boing);
        stage.Put(Critters.Snail(Pink), 880, 680).OnTap(Reaction.Squash, PropSounds.Pop);

        // These finds sit at fixed spots beside their look-alikes: this cane is 100 below the one
        // at (960, 300), and the marshmallow is 30 right of the white meringue at (1140, 250).
        // They stay behind if the scenery is moved.
        stage.Hide(Kinds.CandyCane, 960, 400, scale: 0.9);
        stage.Hide(Kinds.CandyCane, 1184, 300, scale: 0.9, turn: 8);
        stage.Hide(Kinds.Marshmallow, 1170, 262, scale: 0.8);
        stage.Hide(Kinds.Gumdrop, 1000, 202, scale: 0.85);
        stage.Hide(Kinds.Cherry, 1264, 656, scale: 0.8);
    }
}
