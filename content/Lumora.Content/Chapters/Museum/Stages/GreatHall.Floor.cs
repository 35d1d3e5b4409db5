/*
 * Builds the middle and front of the great hall in four scenes, which Lay calls one by one: the
 * school trip, the photographing tourists, the children's dig and the front edge. Each scene mixes
 * fixed figures with finds placed by Hide. The scenes share no variables, only the hall's
 * coordinates, so a moved figure can run into a neighbouring scene. The tourists' flashes are also
 * handed to the stage.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Museum;

// The open floor of the great hall, below the skeleton.
internal sealed partial class GreatHall
{
    private void TheSchoolTrip()
    {
        var teacher = Woman(20).AsTeacher(Green).Doing(Pose.Point, Mood.Smile) with { Skin = Skins.Bronze };
        Put(teacher, 880, 930, flip: true).Put(Signs.Count(3), -10, -150).Bob(3, 1.5);
        Put(Props.Flag(Yellow), 900, 930);
        Spot[] line = [(960, 960), (1010, 990), (1060, 1020), (1110, 1050), (1160, 1080)];
        Person[] children = [Boy(21), Girl(22), Boy(23), Girl(24), Boy(25)];
        // The index pairs each spot with a child, so children needs at least as many entries as
        // line, or the lookup throws. Index 1 is Girl(22), standing and flipped at (1010, 990);
        // index 2 is Boy(23), waving, unflipped and seen from behind.
        foreach (var (index, (x, y)) in line.Index())
        {
            var child = children[index].OnTheTrip().Doing(index % 2 == 0 ? Pose.Wave : Pose.Stand, Mood.Joy);
            Put(index == 2 ? child.FromBehind() : child, x, y, flip: index % 2 == 1);
        }

        Hide(MuseumKinds.Cupcake, 1035, 1050, scale: 0.85);
        Put(Furniture.Bin(Walls.Midnight), 1210, 1000);
        Hide(MuseumKinds.Camera, 1238, 1070, scale: 0.85);
        Put(Girl(26).OnTheTrip().Doing(Pose.Run, Mood.Grin), 1230, 940, flip: true).Bob(4, 0.6);
    }

    private void TheTourist()
    {
        var tourist = Man(30).AsTourist(Orange).Doing(Pose.Hold, Mood.Grin) with { Physique = Physique.Stout };
        var flashing = Put(tourist, 360, 930, flip: true);
        var friend = Put(Woman(31).AsTourist(Pink).Doing(Pose.Hold, Mood.Joy), 270, 900);
        // Each flash is put on its own person, and the thing that Put returns is what the stage
        // receives. The side is chosen by hand: 20 for the unflipped friend, -22 for the flipped
        // tourist.
        stage.Photographers(friend.Put(Signs.Flash, 20, -96), flashing.Put(Signs.Flash, -22, -98), PropSounds.CameraFlash);
        Put(Fittings.Sign(Signs.Alarm), 210, 960);
        Hide(MuseumKinds.Camera, 420, 985, turn: -8);
        // The teacup is hidden on the bench and takes offsets from it, but the grandpa below has a
        // hall spot and must be moved separately.
        Put(Furniture.Bench(Wood), 560, 1000).Hide(MuseumKinds.Teacup, 30, -40, scale: 0.8);
        Put(Grandpa(32).Seated().Doing(Pose.Sit, Mood.Calm) with { Extras = Extras.Glasses | Extras.Beard }, 535, 990, flip: true);
    }

    private void TheDig()
    {
        // With arguments, Lay is Hall's helper that puts a drawing at floor depth, not the Lay
        // that builds the whole hall. It keeps the pit and ribs under the children.
        Lay(Fossils.DigPit, 300, 1210);
        Lay(Fossils.Rib, 260, 1180);
        Lay(Fossils.Rib, 380, 1250);
        Hide(MuseumKinds.Bone, 330, 1160, turn: -20, scale: 0.9);
        Hide(MuseumKinds.Trowel, 180, 1230);
        Hide(MuseumKinds.Ammonite, 420, 1200, scale: 0.85);
        Put(Boy(40).Doing(Pose.SitOnGround, Mood.Joy) with { Skin = Skins.Deep }, 240, 1240);
        Put(Girl(41).Doing(Pose.SitOnGround, Mood.Grin).Holding(Studio.FineBrush), 360, 1290, flip: true);
        Put(Boy(42).FromBehind().Doing(Pose.SitOnGround), 300, 1130);
        var guide = Man(43).Wearing(Outfit.Dungarees, Orange, White, Hats.Sun(Orange)) with { Extras = Extras.Beard };
        Put(guide.Doing(Pose.Wave, Mood.Grin), 520, 1230, flip: true);
        Put(Furniture.Crate(), 80, 1150);
        Hide(MuseumKinds.Trowel, 105, 1120, turn: 18);
        Put(Furniture.Crate(Orange), 470, 1300);
        Hide(MuseumKinds.Trowel, 560, 1300);
        Put(Woman(44).Doing(Pose.Hold, Mood.Smile).Holding(Props.Phone), 120, 1330);
        Put(Fittings.Palm(6), 40, 1260);
    }

    private void TheFront()
    {
        Put(Fittings.Vitrine(Fossils.Trilobite), 640, 1200);
        Hide(MuseumKinds.Magnifier, 700, 1250, turn: -15);
        // Walk takes the speed before the route, and needs an array of frames, which WalkCycle
        // supplies.
        Walk(Woman(50).Holding(Props.ShoppingBag(Teal)).WalkCycle(4), 30, (560, 1420), (780, 1540));
        Walk(Grandpa(51).Holding(Props.Cane).WalkCycle(4), 20, (200, 1480), (420, 1440));
        Put(Fittings.Bust(Cream), 460, 1560);
        Put(Fittings.Palm(3), 300, 1620);
        Hide(MuseumKinds.Magnifier, 510, 1620);
        Put(Woman(52).Doing(Pose.Push, Mood.Joy), 700, 1640);
        Put(Furniture.Pram(Teal), 770, 1650);
        Hide(MuseumKinds.ToyDinosaur, 820, 1610, scale: 0.8);
        Put(Animals.SittingDog(Cream), 230, 1600).OnTap(Reaction.Hop, PropSounds.Bark);
    }
}
