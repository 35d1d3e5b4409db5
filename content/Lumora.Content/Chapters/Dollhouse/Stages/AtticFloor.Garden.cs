/*
 * Lays out the garden in four scenes: swing, picnic, pond and flower beds. Lay calls them in that
 * order once the fence is up, and each mixes scenery from Put with hunt items from Tuck. The
 * scenes pass nothing to one another but stand close together in stage coordinates, and TheFront
 * later adds boats and a duck to the same pond. Movement is added by chaining Sway, Bob, Drift or
 * FlipBook to a placement.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Dollhouse;

// The garden board below the attic's fence.
internal sealed partial class AtticFloor
{
    private void TheSwing()
    {
        // The swing and the two children are separate placements; the boy stands 90 to its left
        // and the girl 90 to its right, so shift all three together.
        Put(Garden.Swing(0), 1150, 1040).Sway(6, 2.4);
        Put(Boy(220).Doing(Pose.Push, Mood.Joy) with { Skin = Skins.Deep }, 1060, 1060);
        Put(Girl(221).Doing(Pose.Cheer, Mood.Joy) with { Hairdo = Hairdo.Long }, 1240, 1080, flip: true);
        Tuck(DollhouseKinds.YoYo, 1300, 1070, Borders.Toadstools, scale: 0.8);
        Put(Trees.Blossom(3), 1330, 1000).Sway(1.5, 4);
    }

    private void ThePicnic()
    {
        // The blanket is laid on the ground, and the food and the seated pair are then set around
        // its centre at (300, 1320). They don't hang on it, so moving the blanket means moving
        // them as well.
        Lay(Garden.PicnicBlanket, 300, 1320);
        Put(Garden.Hamper, 250, 1290);
        Put(Kitchen.Cake(Pink), 330, 1320, scale: 0.7);
        Put(Kitchen.Cup(Teal), 360, 1350);
        Put(Kitchen.Cup(Pink), 280, 1350);
        Put(Woman(222).Doing(Pose.SitOnGround, Mood.Joy) with { Skin = Skins.Bronze, Outfit = Outfit.Dress, Top = Yellow }, 220, 1340);
        Put(Man(223).Doing(Pose.SitOnGround, Mood.Grin) with { Skin = Skins.Fair, Extras = Extras.Beard }, 390, 1300, flip: true);
        Put(Girl(224).Doing(Pose.Wave, Mood.Joy) with { Skin = Skins.Tan }, 300, 1400);
        Put(Animals.SittingDog(Wood), 430, 1380).OnTap(Reaction.Hop, PropSounds.Bark);
        Tuck(DollhouseKinds.SpinningTop, 180, 1380, Plants.Daisies(Cream));
    }

    private void ThePond()
    {
        // The ripples mark the water's centre. Pads, ducklings and boats have their own stage
        // coordinates around it and won't follow if it moves.
        stage.Ripples(900, 1470, radius: 140);
        foreach (var (x, y, flower) in new[] { (720.0, 1420.0, true), (1060, 1500, false), (880, 1560, true), (1000, 1400, false) })
            Put(Garden.LilyPad(flower), x, y);
        // The three ducklings bob with 1.6, 1.4 and 1.8, different values that keep them from
        // moving as one.
        Put(Critters.Duckling(), 800, 1460).Bob(3, 1.6).Drift(30, 8);
        Put(Critters.Duckling(1), 840, 1490).Bob(3, 1.4).Drift(30, 8);
        Put(Critters.Duckling(), 760, 1500).Bob(3, 1.8).Drift(24, 7);
        Put(Garden.Sailboat(Cream), 960, 1450).Bob(4, 2.2).Drift(40, 10);
        Put(Garden.Sailboat(Yellow), 1100, 1560).Bob(4, 2).Drift(30, 9);
        Put(Critters.Frog, 1030, 1400).OnTap(Reaction.Hop, DollhouseSounds.Croak);
        Put(Critters.Goldfish, 940, 1530).Bob(3, 1.2).Drift(20, 4);
        Tuck(DollhouseKinds.ToyBoat, 700, 1480, Plants.Reeds, scale: 0.8);
        Tuck(DollhouseKinds.ToyBoat, 1170, 1500, Plants.Reeds, scale: 0.8);
        Tuck(DollhouseKinds.RubberDuck, 905, 1435, Plants.Daisies(Yellow), scale: 0.7, below: 16);
        Put(Plants.Reeds, 620, 1460);
        Put(Plants.Reeds, 1230, 1460);
        Put(Boy(225).AsSailor().Doing(Pose.Point, Mood.Joy) with { Skin = Skins.Tan }, 600, 1400);
        Put(Girl(226).Doing(Pose.Hold, Mood.Smile).Holding(Garden.Sailboat(Pink)) with { Skin = Skins.Deep }, 1250, 1420, flip: true);
    }

    private void TheBeds()
    {
        Put(Garden.Wheelbarrow, 640, 1150);
        Put(Man(227).AsGardener(Red).Doing(Pose.Point, Mood.Grin) with { Skin = Skins.Deep }, 720, 1120, flip: true);
        Put(Garden.Pail(Mint), 560, 1180);
        Tuck(DollhouseKinds.WateringCan, 860, 1180, Borders.Toadstools, scale: 0.8);
        Put(Garden.FlowerBed(Pink, 1), 880, 1080);
        Put(Garden.FlowerBed(Yellow, 2), 520, 1060);
        Put(Garden.FlowerBed(Red, 3), 160, 1160);
        // The bird is put on the birdbath, not on the stage, so 10 and -50 are counted from the
        // bath: a little to the right and up at the basin. OnTap follows the inner Put and acts on
        // what that returns.
        Put(Garden.Birdbath, 960, 1240).Put(Birds.Songbird(Blue), 10, -50).OnTap(Reaction.Hop, PropSounds.Birdsong);
        Put(Garden.Gnome(Red), 1000, 1150);
        Put(Garden.Gnome(Blue), 120, 1240);
        Put(Woman(228).AsGardener(Pink).Doing(Pose.Hold, Mood.Smile).Holding(Garden.Pail(Yellow)) with { Skin = Skins.Fair }, 440, 1140);
        Put(Furniture.Bench(Pink.Light(0.2), 100), 1300, 1280);
        // Shares the bench's x of 1300 and lies 6 above it in y, which seats her on it; move the
        // two together.
        Put(Grandma(229).Seated().Doing(Pose.Sit, Mood.Smile) with { Skin = Skins.Tan }, 1300, 1274);
        // Put needs a single drawing, so the first frame goes in and FlipBook then receives the
        // whole set. Both calls must name the same colour, and the set must hold at least one
        // frame.
        Put(Birds.Flutter(Pink)[0], 820, 1000, flip: false).FlipBook(Birds.Flutter(Pink)).Drift(60, 9).Bob(20, 3);
        Put(Birds.Flutter(Yellow)[0], 300, 1100).FlipBook(Birds.Flutter(Yellow)).Drift(50, 8).Bob(16, 2.6);
    }
}
