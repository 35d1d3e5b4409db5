/*
 * Peoples the tombs hall between its set pieces. Lay calls Crowd after the main scenes and before
 * Bustle; Crowd runs five little scenes and then places single visitors and exhibits. No finds are
 * hidden here. Figures that belong together are mostly separate things with their own hall spots,
 * so they have to be moved as a group.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Museum;

// The little stories between the tombs hall's set pieces.
internal sealed partial class TombsHall
{
    private void Crowd()
    {
        TheLittleMummy();
        TheSelfie();
        TheNap();
        TheRubbings();
        ThePram();
        Put(Visitors.Leaflets, 60, 700);
        Put(Visitors.FloorPlan, 1290, 760);
        Put(Man(160).Doing(Pose.Point, Mood.Calm) with { Extras = Extras.Glasses | Extras.Headphones }, 1240, 800, flip: true);
        Put(Visitors.DonationBox, 620, 1240);
        Put(Woman(161).Doing(Pose.Hold, Mood.Smile) with { Hairdo = Hairdo.Headscarf, Skin = Skins.Tan }, 580, 1280);
        PutAll(Plants.Fern(Green), (20, 880), (1380, 1120), (560, 600));
        Put(Visitors.Tripod, 760, 1560);
        Put(Woman(162).FromBehind().Doing(Pose.Hold), 800, 1590);
        Put(Grandpa(163).Doing(Pose.Point, Mood.Surprise) with { Skin = Skins.Bronze }, 1120, 1460);
        Put(Girl(164).Doing(Pose.Jump, Mood.Joy) with { Hairdo = Hairdo.Puffs, Skin = Skins.Deep }, 1180, 1500).Bob(4, 0.7);
        Put(Tomb.Jar, 1020, 1180);
        Put(Tomb.Jar, 1060, 1200);
        Put(Visitors.StandardLamp, 40, 1300);
        Put(Relics.Stele, 1370, 640);
        Put(Relics.Falcon, 760, 1380);
        Put(Relics.Offering, 610, 660);
        // Four frames run from 0 through a third and two thirds to 1. Dividing by 3.0 matters,
        // since whole-number division would give 0, 0, 0, 1. At 7 frames a second one pass takes a
        // little over half a second.
        Put([.. Enumerable.Range(0, 4).Select(step => Relics.Brazier(step / 3.0))], 300, 650, framesPerSecond: 7);
        Put(Fixtures.GuidePost, 1180, 830);
        Put(Souvenirs.Backpack(Teal), 470, 1150);
        Put(Fittings.Vitrine(Treasures.Mask, 1.1), 1240, 1180);
        Put(Treasures.Throne, 150, 1240);
        Put(Fittings.Vitrine(Treasures.Crystals(Teal), 0.8), 40, 1560);
        Put(Curios.Sphinx, 560, 1560).OnTap(Reaction.Squash, PropSounds.Knock);
        Put(Curios.Flowers(Yellow), 980, 560);
        Put(Curios.Umbrellas, 1380, 980);
        Put(Tomb.MopBucket, 1370, 1200).OnTap(Reaction.Squash, PropSounds.Splash);
        Put(Curios.SketchStool, 210, 1210);
    }

    private void TheLittleMummy()
    {
        // This is the drawing that the mummy in TheFakeMummy starts with, made smaller. It has
        // only a tap reaction and takes no part in that chain.
        Put(Mummy.Guard(0).Scaled(0.62), 860, 1000).OnTap(Reaction.Hop, PropSounds.Boing);
        Put(Boy(165).Doing(Pose.Cheer, Mood.Joy), 920, 1010, flip: true);
        Put(Woman(166).Doing(Pose.Hold, Mood.Grin).Holding(Props.Phone) with { Skin = Skins.Fair }, 950, 960);
    }

    private void TheSelfie()
    {
        Put(Man(167).Doing(Pose.Hold, Mood.Wink).Holding(Props.Phone) with { Skin = Skins.Bronze }, 690, 700);
        // She stands 50 right of the man and 20 lower, and is flipped so that the two mirror each
        // other.
        Put(Woman(168).Doing(Pose.Cheer, Mood.Joy) with { Hairdo = Hairdo.Long }, 740, 720, flip: true);
    }

    private void TheNap()
    {
        // Bench adds the seat but no mood, so sleep is set here. It returns the bench, so the
        // snore takes its offsets from the bench and not from the sleeper.
        Bench(Wood, 1300, 1390, Grandpa(169) with { Mood = Mood.Asleep }).Put(Signs.Snore, -10, -130).Bob(5, 2);
        Put(Grandma(170).Doing(Pose.Proud, Mood.Cross), 1240, 1430, flip: true);
    }

    private void TheRubbings()
    {
        // The girl is 80 left of the table and unflipped, the second boy 90 right of it and
        // flipped, so they face it from both sides.
        Put(Curios.RubbingTable, 230, 1460);
        Put(Girl(185).Doing(Pose.Point, Mood.Joy) with { Skin = Skins.Tan, Hairdo = Hairdo.Pigtails }, 150, 1460);
        Put(Boy(186).FromBehind().Doing(Pose.Hold), 220, 1390);
        Put(Boy(187).Doing(Pose.Cheer, Mood.Grin) with { Skin = Skins.Deep }, 320, 1500, flip: true);
        Put(Woman(188).Wearing(Outfit.Apron, Tomb.Lapis, Gold).Doing(Pose.Wave, Mood.Smile) with { Hairdo = Hairdo.Bun }, 90, 1390);
        Put(Curios.SketchStool, 300, 1420);
    }

    /// <summary>
    /// Only the first three things make up the pram scene, with the man 70 left of the pram and 30
    /// above it. The others are spread over the hall, as far away as (130, 720), and the rope takes
    /// six pieces.
    /// </summary>
    private void ThePram()
    {
        Put(Man(202).Doing(Pose.Push, Mood.Smile) with { Skin = Skins.Deep, Extras = Extras.Beard }, 880, 1560);
        Put(Furniture.Pram(Tomb.Lapis), 950, 1590);
        Put(Girl(203).Doing(Pose.Point, Mood.Joy) with { Hairdo = Hairdo.Puffs }, 1010, 1540, flip: true);
        Put(Woman(204).Doing(Pose.Hold, Mood.Joy).Holding(Props.Cup(Teal)) with { Skin = Skins.Fair }, 1240, 1080);
        Put(Boy(205).FromBehind().Doing(Pose.Cheer), 470, 760);
        Put(Girl(206).Doing(Pose.Hold, Mood.Grin).Holding(Props.Balloon(Gold)), 130, 720);
        Roped(1000, 1380, 2, 1);
    }
}
