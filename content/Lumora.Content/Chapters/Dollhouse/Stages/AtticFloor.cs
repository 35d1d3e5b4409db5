/*
 * Builds the third stage of the house, an attic with a garden below it. Lay is the entry point and
 * calls one method per scene, then adds two gift boxes; the scene methods are private and spread
 * over the parts of this class. Places are given either as stage coordinates or, for things along
 * a wall, through ByLeftWall and ByRightWall. The scenes are independent of one another, except
 * that the nesting dolls are linked among themselves and must be created in the order shown.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Dollhouse;

/// <summary>
/// The third stage: the attic of old toys under the roof, with the rocking horse, the trunk, the nesting dolls and the clockwork
/// train, and below its fence the garden board with the swing, the picnic and the pond.
/// </summary>
internal sealed partial class AtticFloor(Stage stage) : Room(stage)
{
    /// <summary>
    /// The height of the fence's top corner. The fence falls 1 for every 2 across, so over half the
    /// stage's width it drops a quarter of that width, which brings it down to GARDEN_EDGE_Y at the
    /// sides.
    /// </summary>
    private const double APEX_Y = DollhouseGround.GARDEN_EDGE_Y - DollhouseGround.STAGE_WIDTH / 4;

    public override void Lay()
    {
        TheRockingHorse();
        TheNestingDolls();
        TheTrunk();
        TheTrain();
        ThePuppets();
        TheFence();
        TheSwing();
        ThePicnic();
        ThePond();
        TheBeds();
        TheFront();
        Crowd();
        Dressing();
        stage.GiftBox(100, 720);
        stage.GiftBox(1330, 1600, GiftBoxController.GiftBoxColor.Blue);
    }

    private void TheRockingHorse()
    {
        Put(Attic.RockingHorse, 720, 540).Sway(5, 2.2).OnTap(Reaction.Hop, PropSounds.Knock);
        Put(Boy(201).Doing(Pose.Cheer, Mood.Joy) with { Skin = Skins.Deep }, 620, 580);
        Put(Girl(202).Doing(Pose.Point, Mood.Grin) with { Hairdo = Hairdo.Pigtails, Skin = Skins.Fair }, 840, 600, flip: true);
        Tuck(DollhouseKinds.SpinningTop, 760, 600, Keepsakes.Pouf(Teal), scale: 0.8);
        Tuck(DollhouseKinds.YoYo, 560, 520, Nursery.Ball(Red), scale: 0.8, below: 16);
    }

    /// <summary>Three dolls, each inside the one before: finding the little one lets the big one open, and so on down.</summary>
    private void TheNestingDolls()
    {
        // The two large dolls come first because the hidden ones below refer to them. Both start
        // closed.
        var big = Put(Attic.Matryoshka(Red, open: false), 960, 390);
        var middle = Put(Attic.Matryoshka(Blue, open: false), 1070, 440, scale: 0.8);
        // Finding this doll, which stands in the open beside the big one, swaps the big one's
        // drawing for the open version.
        var beside = Hide(DollhouseKinds.NestingDoll, 890, 430, scale: 0.8).Changes(big, Attic.Matryoshka(Red, open: true));
        // Placed on the big doll, so 0 and -30 are counted from that doll and not from the stage.
        // It starts concealed, and finding it opens the middle doll in turn.
        var inBig = big.Hide(DollhouseKinds.NestingDoll, 0, -30, scale: 0.7, shadow: false).Concealed()
            .Changes(middle, Attic.Matryoshka(Blue, open: true));
        var inMiddle = middle.Hide(DollhouseKinds.NestingDoll, 0, -28, scale: 0.6, shadow: false).Concealed();
        // The order of the arguments is the order of discovery: beside, then inside the big one,
        // then inside the middle one. It has to agree with the Changes links above. The last doll
        // opens nothing and so has no link.
        stage.Chain<MatryoshkaDollsNestedItemController>(beside, inBig, inMiddle);
        Put(Grandma(203).Doing(Pose.Point, Mood.Joy) with { Skin = Skins.Bronze, Extras = Extras.Glasses }, 1010, 500, flip: true);
        Put(Attic.Matryoshka(Green, open: false), 1150, 400, scale: 0.6);
    }

    private void TheTrunk()
    {
        Put(Attic.Trunk, ByLeftWall(300, 60).X, ByLeftWall(300, 60).Y, flip: true).OnTap(Reaction.Wiggle, PropSounds.DoorClose);
        Put(Grandpa(204).FromBehind().Doing(Pose.Point) with { Skin = Skins.Tan }, 470, 360);
        Put(Attic.Dummy(Pink), ByRightWall(560, 40).X, ByRightWall(560, 40).Y);
        Put(Attic.Boxes(1), ByLeftWall(90, 40).X, ByLeftWall(90, 40).Y);
        Put(Attic.Boxes(2), ByLeftWall(560, 40).X, ByLeftWall(560, 40).Y);
        Put(Attic.Boxes(3), ByRightWall(650, 36).X, ByRightWall(650, 36).Y);
        Tuck(DollhouseKinds.JackInTheBox, 260, 460, Keepsakes.HatBox(Yellow), below: 16);
        Put(Attic.OldLamp, ByLeftWall(450, 30).X, ByLeftWall(450, 30).Y);
        Put(Attic.ClownDoll, 330, 420).OnTap(Reaction.Squash, DollhouseSounds.ClockworkKey);
        // Hang takes the spot whole, where Put takes x and y, and the third number lifts it up the
        // wall: 130 for this kite, 300 for the cobweb.
        Hang(Attic.Kite(Pink), ByLeftWall(420, 0, 130));
        Hang(Attic.Kite(Teal), ByRightWall(460, 0, 140));
        Hang(Attic.Cobweb, ByLeftWall(10, 0, 300));
        Hang(Attic.Cobweb, ByRightWall(640, 0, 290));
    }

    private void TheTrain()
    {
        Spot centre = (380, 720);
        Lay(Attic.Track, centre.X, centre.Y);
        // Thirteen spots, 30 degrees apart, go from 0 to 360, so the last falls on the first and
        // closes the loop; twelve would leave the final stretch open. The radii of 150 and 110 are
        // measured on the floor and turned into stage offsets by Iso.At: step 3, at 90 degrees,
        // gives the centre plus Iso.At(0, 110). They have to suit the size of the track drawn
        // around the same centre.
        Spot[] round = [.. Enumerable.Range(0, 13).Select(step =>
        {
            var angle = step * Math.PI / 6;
            return centre + Iso.At(150 * Math.Cos(angle), 110 * Math.Sin(angle));
        })];
        stage.Walk(Attic.Chuffing, round, 50, framesPerSecond: 6).OnTap(Reaction.Hop, DollhouseSounds.ClockworkKey);
        // Sits at the track's centre, written out as numbers; change them if centre changes.
        Put(Boy(205).Doing(Pose.SitOnGround, Mood.Joy) with { Skin = Skins.Bronze }, 380, 720);
        Put(Girl(206).FromBehind().Doing(Pose.Cheer) with { Hairdo = Hairdo.Bob }, 250, 640);
        Tuck(DollhouseKinds.SpinningTop, 320, 600, Keepsakes.Pouf(Teal), scale: 0.8);
    }

    private void ThePuppets()
    {
        Put(Attic.PuppetTheatre, ByRightWall(280, 30).X, ByRightWall(280, 30).Y).OnTap(Reaction.Wiggle, DollhouseSounds.PantryMouse);
        Put(Girl(207).FromBehind().Doing(Pose.SitOnGround) with { Skin = Skins.Deep, Hairdo = Hairdo.Puffs }, 900, 300);
        Put(Boy(208).FromBehind().Doing(Pose.SitOnGround) with { Skin = Skins.Tan }, 980, 330);
        Tuck(DollhouseKinds.YoYo, 1100, 310, Nursery.Ball(Red), scale: 0.8, below: 16);
        Put(Nursery.Teddy(Cream), 830, 280);
    }

    private void TheFence()
    {
        // The left arm of the fence. 400 is missing from the list, which leaves an opening there.
        // A panel at 100 stands (700 - 100) / 2 = 300 below the corner.
        foreach (var x in new[] { 700.0, 600, 500, 300, 200, 100 })
            Put(Fixtures.FenceAcross, x, APEX_Y + (700 - x) / 2);
        // The right arm starts at 700 as well, so the two arms share the corner, and it runs on to
        // 1300 without a gap.
        foreach (var x in new[] { 700.0, 800, 900, 1000, 1100, 1200, 1300 })
            Put(Fixtures.Fence, x, APEX_Y + (x - 700) / 2);
    }
}
