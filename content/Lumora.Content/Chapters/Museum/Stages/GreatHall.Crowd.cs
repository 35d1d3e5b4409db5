/*
 * Fills the gaps of the great hall with people and props. Lay calls Crowd after the set pieces,
 * and Crowd runs five small scenes before it places single figures. Nothing is hidden here, so it
 * adds scenery and tap reactions but no finds. Spots are hall coordinates, except where Put is
 * called on another thing and takes offsets from it.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Museum;

// The little stories between the great hall's set pieces.
internal sealed partial class GreatHall
{
    private void Crowd()
    {
        ThePhotographer();
        TheBulb();
        TheNewArrival();
        TheLostBoy();
        MoreDiggers();
        // Grandpa is put on the wheelchair, 4 right and 8 up from its spot, so he needs no hall
        // spot of his own.
        Put(Visitors.Wheelchair(Teal), 1090, 790).Put(Grandpa(140).Doing(Pose.Sit, Mood.Joy) with { Skin = Skins.Deep }, 4, -8);
        Put(Woman(141).Doing(Pose.Point, Mood.Smile) with { Hairdo = Hairdo.Ponytail }, 1150, 770, flip: true);
        Put(Visitors.Meteorite, 1220, 880).OnTap(Reaction.Squash, PropSounds.Bump);
        Put(Boy(142).Doing(Pose.Point, Mood.Surprise) with { Extras = Extras.Headphones }, 1290, 900, flip: true);
        Put(Visitors.Leaflets, 60, 880);
        Put(Visitors.DonationBox, 330, 590);
        Put(Man(143).Doing(Pose.Hold, Mood.Calm).Holding(Props.Newspaper) with { Extras = Extras.Glasses }, 390, 590);
        Put(Visitors.Globe, 820, 1190).OnTap(Reaction.Wiggle, PropSounds.Swish);
        Put(Girl(144).Doing(Pose.Point, Mood.Grin) with { Extras = Extras.Headphones }, 870, 1220, flip: true);
        // One fern drawing serves both spots. PutAll returns nothing, so a thing that needs a tap
        // or a motion has to go through Put instead.
        PutAll(Plants.Fern(Green), (1380, 620), (20, 1000));
        Put(Visitors.StandardLamp, 1360, 1180);
        Put(Relics.HornedSkull, 950, 1650).OnTap(Reaction.Squash, PropSounds.Knock);
        Put(Relics.Claw, 1370, 1000);
        Put(Fixtures.WetFloor, 600, 1320);
        Put(Fixtures.GuidePost, 300, 720);
        Put(Souvenirs.Backpack(Red), 1160, 1090);
        Put(Fixtures.WaterCooler, 1385, 830);
        Put(Treasures.Vertebra, 40, 720);
        Put(Man(212).FromBehind().Doing(Pose.Point) with { Extras = Extras.Glasses }, 880, 1560);
        Put(Curios.Tusks, 150, 1640).OnTap(Reaction.Wiggle, PropSounds.Knock);
        // Negative y goes up, so the smoke starts 40 above PLINTH_TOP. Bob and Breathe act on the
        // smoke and not on the volcano, because the inner Put returns the new thing.
        Put(Curios.Volcano, 1120, 1640).Put(Weather.Smoke(2), 0, -Fittings.PLINTH_TOP - 40, scale: 0.3).Bob(6, 3).Breathe(0.2, 3);
        Put(Curios.Fridge, 1290, 1290);
        Put(Curios.Umbrellas, 30, 1450);
        Put(Curios.Flowers(Pink), 1000, 640);
        Put(Curios.SketchStool, 1330, 1080);
        // She sits 4 above the stool's spot, the same lift that Sleeper gives its guard. Stool and
        // girl are separate things, so move both.
        Put(Girl(159).Seated().Doing(Pose.Sit, Mood.Calm).Reading(Props.Book(Yellow)), 1330, 1076);
        Put(Woman(145).FromBehind().Doing(Pose.Hold).Holding(Props.ShoppingBag(Purple)), 1190, 1190);
        Put(Man(146).Doing(Pose.Carry, Mood.Joy) with { InArms = Props.Book(Gold), Extras = Extras.Beard }, 1250, 1215, flip: true);
    }

    private void ThePhotographer()
    {
        Put(Visitors.Tripod, 770, 1060);
        Put(Man(150).FromBehind().Doing(Pose.Hold) with { Extras = Extras.Backpack }, 810, 1080);
        Put(Woman(151).Doing(Pose.Hold, Mood.Grin).Holding(Props.Phone), 700, 1100, flip: true);
    }

    private void TheBulb()
    {
        var ladder = Put(Visitors.Ladder, 1250, 690);
        // A with expression has to end its chain unless it is put in brackets, so he is kept in a
        // variable and gets his pose on the next line.
        var electrician = Man(152).Wearing(Outfit.Dungarees, Blue, White, Hats.HardHat(Yellow)) with { Hairdo = Hairdo.Short };
        ladder.Put(electrician.Doing(Pose.Cheer, Mood.Worry), 0, -72);
        Put(Woman(153).Wearing(Outfit.Dungarees, Orange, White) with { Skin = Skins.Tan }, 1200, 720);
    }

    private void TheNewArrival()
    {
        Put(Visitors.Trolley, 600, 1400);
        // The pusher stands 70 left of the trolley and 30 above it. Nothing ties the two together,
        // so move them as a pair.
        Put(Man(154).Wearing(Outfit.Jumper, Walls.Midnight, Gold).Doing(Pose.Push, Mood.Grin), 530, 1370);
        Put(Woman(155).Wearing(Outfit.Suit, Red, White).Doing(Pose.Point, Mood.Joy), 690, 1460, flip: true);
        Put(Visitors.FloorPlan, 470, 1480);
    }

    private void TheLostBoy()
    {
        // The boy and the running woman are both given Skins.Fair by hand, which keeps them alike.
        // Change one and the other must follow.
        Put(Boy(156).Doing(Pose.Stand, Mood.Cry) with { Skin = Skins.Fair }, 330, 1450);
        Put(Woman(157).AsGuard().Doing(Pose.Hold, Mood.Smile).Holding(Props.Balloon(Red)), 390, 1470, flip: true);
        Put(Woman(158).Doing(Pose.Run, Mood.Worry) with { Skin = Skins.Fair, Hairdo = Hairdo.Long }, 200, 1400);
    }

    /// <summary>
    /// Only the first two people stand near the dig pit at (300, 1210). The boy and the grandma are
    /// up near y 600, and the last woman is by the nests at the top.
    /// </summary>
    private void MoreDiggers()
    {
        Put(Girl(207).Doing(Pose.Cheer, Mood.Joy) with { Skin = Skins.Bronze, Hairdo = Hairdo.Braid }, 430, 1130);
        Put(Man(208).Doing(Pose.Hold, Mood.Joy).Holding(Props.Phone) with { Skin = Skins.Tan }, 30, 1180);
        Put(Boy(209).Doing(Pose.Point, Mood.Grin).Holding(Studio.FineBrush) with { Skin = Skins.Fair }, 200, 600);
        Put(Grandma(210).Doing(Pose.Hold, Mood.Smile).Holding(Props.ShoppingBag(Teal)), 250, 640, flip: true);
        Put(Woman(211).FromBehind().Doing(Pose.Point) with { Hairdo = Hairdo.Ponytail }, 720, 330);
        Put(Souvenirs.Backpack(Teal), 690, 1150);
    }
}
