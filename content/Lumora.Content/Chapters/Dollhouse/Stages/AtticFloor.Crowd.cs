/*
 * Fills the gaps between the attic's larger scenes with more things to find and with figures and
 * toys to look at. Lay calls TheFront for the hunt items and then Crowd for the scenery. The two
 * share no variables, and both use fixed stage coordinates, with attic places at the smaller y
 * values and garden places at the larger. A piece moved here can therefore cover something placed
 * by another method of the class, so check its neighbours by their numbers.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Dollhouse;

// The rest of the hunt, and the dolls and clutter between the attic's and the garden's set pieces.
internal sealed partial class AtticFloor
{
    /// <summary>
    /// Tuck takes a second drawing, the cover that goes with the hidden thing, while Hide places
    /// the thing with no cover of its own. Kinds recur here that the set pieces also hide, so a
    /// count of one kind has to take in the whole class.
    /// </summary>
    private void TheFront()
    {
        Tuck(DollhouseKinds.NestingDoll, 230, 500, Sitting.Cushion(Red));
        Tuck(DollhouseKinds.NestingDoll, 1140, 620, Sitting.Cushion(Red));
        Tuck(DollhouseKinds.NestingDoll, 560, 1600, Sitting.Cushion(Red));
        Tuck(DollhouseKinds.SpinningTop, 1240, 740, Keepsakes.Pouf(Teal));
        Tuck(DollhouseKinds.SpinningTop, 1350, 1360, Plants.Daisies(Cream));
        Tuck(DollhouseKinds.SpinningTop, 860, 1640, Plants.Daisies(Cream));
        // The boats and the duck placed with Hide lie among the lily pads of ThePond, around (900,
        // 1470), so they go without the shadow they would have on solid ground.
        Hide(DollhouseKinds.ToyBoat, 1040, 1520, scale: 0.75, shadow: false);
        Tuck(DollhouseKinds.ToyBoat, 1280, 1660, Plants.Reeds);
        Tuck(DollhouseKinds.ToyBoat, 80, 1460, Plants.Reeds);
        Hide(DollhouseKinds.ToyBoat, 860, 1485, scale: 0.75, shadow: false);
        Tuck(DollhouseKinds.WateringCan, 280, 1050, Borders.Toadstools);
        Tuck(DollhouseKinds.WateringCan, 1150, 1160, Borders.Toadstools);
        Tuck(DollhouseKinds.JackInTheBox, 1000, 700, Keepsakes.HatBox(Yellow));
        Tuck(DollhouseKinds.JackInTheBox, 480, 880, Keepsakes.HatBox(Yellow));
        Hide(DollhouseKinds.RubberDuck, 740, 1490, scale: 0.7, shadow: false);
        Tuck(DollhouseKinds.RubberDuck, 1180, 1360, Plants.Daisies(Yellow), scale: 0.8);
    }

    private void Crowd()
    {
        // The numbers given to the folk run from 240 to 249 here and are not used again on this
        // floor. Cabinet calls such a number a seed; take a fresh one for a new figure.
        Walk(Woman(240).InPinafore(Mint).WalkCycle(), 28, (420, 1180), (160, 1310));
        // The last spot repeats the first, which makes the boy's route a closed triangle, unlike
        // the woman's walk between two spots above.
        Walk(Boy(241).RunCycle(), 55, (800, 780), (1000, 870), (880, 930), (800, 780));
        // The with expression applies to the finished figure, after Doing and Holding, and yields
        // a changed copy that goes to Put.
        Put(Man(242).Doing(Pose.Wave, Mood.Grin) with { Skin = Skins.Bronze }, 560, 700);
        Put(Woman(243).Doing(Pose.Point, Mood.Joy) with { Hairdo = Hairdo.Headscarf, Skin = Skins.Tan }, 900, 700, flip: true);
        // Bob is chained on what Put returns, so it moves this one girl and not the drawing she
        // was made from.
        Put(Girl(244).InPinafore(Yellow).Doing(Pose.Jump, Mood.Joy) with { Skin = Skins.Deep }, 160, 620).Bob(5, 0.8);
        Put(Grandpa(245).Doing(Pose.Hold, Mood.Smile).Holding(Props.Cane) with { Skin = Skins.Fair }, 1120, 700);
        Put(Boy(246).AsSoldier().Doing(Pose.Proud, Mood.Grin) with { Skin = Skins.Tan }, 1300, 620, flip: true);
        Put(Woman(247).AsBallerina(Pink).Doing(Pose.Cheer, Mood.Joy), 1000, 620).Bob(5, 0.9);
        Put(Girl(248).FromBehind().Doing(Pose.Point) with { Hairdo = Hairdo.Braid }, 660, 1240);
        Put(Man(249).Doing(Pose.Hold, Mood.Joy).Holding(Props.Balloon(Pink)) with { Skin = Skins.Deep }, 1180, 1220);
        Put(Critters.Mouse(), 640, 380).OnTap(Reaction.Hop, DollhouseSounds.PantryMouse);
        Put(Critters.Snail, 340, 1200);
        Put(Critters.Snail, 1050, 1320);
        Put(Critters.Frog, 500, 1300).OnTap(Reaction.Hop, DollhouseSounds.Croak);
        Put(Animals.Cat(Orange), 820, 420).OnTap(Reaction.Hop, PropSounds.Meow);
        Put(Nursery.Ball(Red), 480, 600);
        Put(Nursery.Blocks(2), 1180, 520);
        Put(Toys.HobbyHorse, 560, 430);
        Put(Toys.PullDuck(Teal), 840, 720);
        Put(Toys.ToyCar(Yellow), 140, 720);
        Put(Toys.Skittles, 1060, 760);
        Put(Nursery.DollsPram(Lilac), 260, 520);
        Put(Nursery.RockingChair(Teal), 1260, 520);
        Put(Attic.Boxes(4), 120, 600);
        Put(Attic.OldLamp, 1330, 700);
        Put(Nursery.ToyChest(Pink), 620, 740);
        Put(Toys.Letters, 740, 740);
        Put(Plants.Bush(Green, Pink, 1), 60, 1140);
        Put(Plants.Bush(Green, Yellow, 2), 1360, 1160);
        Put(Plants.Tulip(Red), 380, 1060);
        Put(Plants.Tulip(Pink), 1030, 1100);
        Put(Plants.Daisies(Yellow), 600, 1280);
        Put(Plants.Lupins(Purple), 200, 1190);
        Put(Trees.Blossom(5), 60, 1300).Sway(1.5, 4.5);
        Put(Garden.Gnome(Green), 760, 1300);
        Put(Garden.Pail(Pink), 1240, 1240);
    }
}
