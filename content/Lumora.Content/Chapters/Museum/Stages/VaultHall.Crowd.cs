/*
 * Lays small scenes of visitors in the space the set pieces leave, then loose props, souvenirs and
 * wall fittings. Lay calls Crowd after the set pieces and before Bustle, and Crowd in turn runs
 * five scene methods that take nothing, return nothing and share no local state. Within a scene
 * the figures and their props are mostly separate things tied only by their coordinates, so a
 * scene has to be moved as a group. No hidden thing is placed here.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Museum;

// The little stories between the armoury's and the shop's set pieces.
internal sealed partial class VaultHall
{
    private void Crowd()
    {
        TheCopyist();
        TheKnight();
        ShoppingForToys();
        TheGuidedTour();
        AtTheBeams();
        Put(Visitors.Leaflets, 1100, 1120);
        Put(Visitors.FloorPlan, 660, 1180);
        PutAll(Plants.Fern(Green), (20, 1000), (1380, 1260), (880, 1200));
        Put(Visitors.Globe, 1020, 1530).OnTap(Reaction.Wiggle, PropSounds.Swish);
        Put(Man(171).Doing(Pose.Hold, Mood.Grin).Holding(Props.ShoppingBag(Teal)) with { Skin = Skins.Tan }, 1130, 1580);
        Put(Woman(172).Doing(Pose.Point, Mood.Joy) with { Hairdo = Hairdo.Braid, Skin = Skins.Deep }, 1190, 1600, flip: true);
        // The sitter is placed on the wheelchair, 4 right of and 8 above its origin, so she
        // follows it when the chair is given another spot.
        Put(Visitors.Wheelchair(Red), 850, 1120).Put(Woman(173).Doing(Pose.Sit, Mood.Smile) with { Skin = Skins.Bronze }, 4, -8);
        Put(Boy(174).Doing(Pose.Point, Mood.Surprise) with { Extras = Extras.Headphones }, 910, 1140, flip: true);
        Put(Visitors.StandardLamp, 20, 1280);
        // Wall fittings are measured from the same corner that OnLedge uses. Iso.At turns a
        // distance along the wall and a height into a stage offset, which is added to the corner:
        // the camera hangs 650 along and 250 up, the bell 560 along and 215 up, so nearer the
        // corner and lower.
        var wall = MuseumGround.Corner(0);
        Put(Fixtures.WatchCamera, wall.X + Iso.At(650, 0, 250).X, wall.Y + Iso.At(650, 0, 250).Y).Sway(24, 5);
        Put(Fixtures.AlarmBell, wall.X + Iso.At(560, 0, 215).X, wall.Y + Iso.At(560, 0, 215).Y).OnTap(Reaction.Wiggle, PropSounds.ShopBell);
        Put(Fixtures.Safe, 1200, 650);
        Put(Souvenirs.BookTable, 580, 1290);
        Put(Souvenirs.MugTable, 950, 1230);
        Put(Souvenirs.Posters, 1050, 1470);
        Put(Souvenirs.Keyrings, 1240, 1460);
        Put(Souvenirs.Backpack(Purple), 480, 1100);
        Put(Treasures.Horseman, 1290, 1090).OnTap(Reaction.Squash, PropSounds.Knock);
        Put(Vault.Stand(Pink), 1330, 620).Put(Treasures.Tiara, 0, -Vault.STAND_TOP);
        Put(Fittings.Vitrine(Treasures.Crystals(Purple), 0.8), 870, 1660);
        Put(Curios.Cannon, 1050, 1020).OnTap(Reaction.Squash, PropSounds.Bump);
        PutAll(Curios.Standard(Red), (30, 560));
        Put(Curios.Standard(Tomb.Lapis), 640, 260);
        Put(Curios.ToyBin, 700, 1600).OnTap(Reaction.Hop, PropSounds.Boing);
        Put(Curios.Flowers(Red), 1340, 1380);
    }

    private void TheCopyist()
    {
        Put(Studio.Easel(2), 650, 640);
        Put(Woman(175).AsRestorer().Doing(Pose.Point, Mood.Calm).Holding(Studio.FineBrush) with { Skin = Skins.Deep }, 710, 670);
        Put(Studio.PaintBox, 600, 680);
    }

    private void TheKnight()
    {
        // The armour is an ordinary uniform coloured steel with a steel helmet on top. The figure
        // is finished first and posed only when it is placed.
        var knight = Man(176).Wearing(Outfit.Uniform, Armoury.Steel, Red, Hats.Helmet(Armoury.Steel)) with { Hairdo = Hairdo.Short };
        Put(knight.Doing(Pose.Proud, Mood.Grin), 200, 460);
        Put(Girl(177).Doing(Pose.Cheer, Mood.Joy), 250, 500, flip: true);
        Put(Boy(178).Doing(Pose.Jump, Mood.Grin) with { Skin = Skins.Deep }, 150, 500).Bob(4, 0.8);
    }

    private void ShoppingForToys()
    {
        // The woman and the pram are two separate things, the pram 70 to the right and 20 lower,
        // so her pushing pose fits only while both keep that distance.
        Put(Woman(179).Doing(Pose.Push, Mood.Smile), 120, 1480);
        Put(Furniture.Pram(Pink), 190, 1500);
        Put(Girl(180).Doing(Pose.Point, Mood.Joy), 60, 1370, flip: true);
        Put(Boy(181).FromBehind().Doing(Pose.Hold).Holding(Props.Balloon(Yellow)), 430, 1510);
    }

    private void TheGuidedTour()
    {
        var guide = Woman(190).Wearing(Outfit.Suit, Teal, Gold).Doing(Pose.Wave, Mood.Grin).Holding(Props.Flag(Teal));
        Put(guide with { Skin = Skins.Tan }, 760, 1180, flip: true);
        // Two loose rows of three below the guide. Each spot is matched by its index to a person
        // in the next array, so both lists must be changed together: a spot too many would index
        // past the end of the tourists, and a person too many would never be placed.
        Spot[] group = [(680, 1230), (730, 1260), (800, 1250), (640, 1280), (700, 1310), (770, 1300)];
        Person[] tourists =
        [
            Grandpa(191).FromBehind(), Grandma(192).FromBehind().Doing(Pose.Hold).Holding(Props.Phone),
            Man(193).AsTourist(Blue).FromBehind(), Woman(194).AsTourist(Coral), Man(195).FromBehind() with { Extras = Extras.Backpack },
            Woman(196).FromBehind().Doing(Pose.Point) with { Hairdo = Hairdo.Headscarf },
        ];
        // Every second tourist is mirrored to break up the rows: indexes 1, 3 and 5, which are the
        // grandmother with the phone and the two women.
        foreach (var (index, (x, y)) in group.Index())
            Put(tourists[index], x, y, flip: index % 2 == 1);
        Put(Fixtures.GuidePost, 860, 1270);
    }

    private void AtTheBeams()
    {
        Put(Boy(197).FromBehind().Doing(Pose.Point), 860, 600);
        Put(Girl(198).FromBehind().Doing(Pose.Cheer), 905, 625);
        Put(Man(199).Doing(Pose.Hold, Mood.Worry).Holding(Props.Phone) with { Skin = Skins.Deep }, 1110, 760, flip: true);
        Put(Fixtures.WetFloor, 1000, 1140);
        // She sits on the stool placed next, which shares her x and lies 4 lower; change the two
        // spots together.
        Put(Grandma(200).Seated().Doing(Pose.Sit, Mood.Joy) with { Skin = Skins.Tan }, 1130, 880);
        Put(Curios.SketchStool, 1130, 884);
        Put(Man(201).AsGuard().Doing(Pose.Proud, Mood.Calm) with { Skin = Skins.Bronze }, 1380, 470, flip: true);
    }
}
