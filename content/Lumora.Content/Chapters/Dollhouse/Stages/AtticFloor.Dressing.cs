/*
 * Scatters keepsakes, plants, animals and more folk over the attic and the garden. Lay calls
 * Dressing last of its scenes, and Dressing ends by calling TheLumber, which carries on with the
 * same kind of work. The pieces are scenery: they are placed with Put or Lay, none with Tuck or
 * Hide, so nothing here adds to the hunt. Some answer a tap with a movement and a sound, by an
 * OnTap chained to the placement.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Dollhouse;

// The lumber of the attic and the borders of the garden.
internal sealed partial class AtticFloor
{
    private void Dressing()
    {
        // ByLeftWall gives a spot reckoned from the wall, and Put wants x and y apart, hence the
        // two equal calls. Change the numbers in both, or the piece takes its x from one place and
        // its y from another.
        Put(Keepsakes.Suitcases, ByLeftWall(190, 40).X, ByLeftWall(190, 40).Y);
        Put(Keepsakes.Birdcage, 600, 300).OnTap(Reaction.Wiggle, PropSounds.Birdsong);
        Put(Keepsakes.Globe, 360, 520);
        Put(Keepsakes.Robot, 980, 560).OnTap(Reaction.Hop, DollhouseSounds.ClockworkKey);
        Put(Keepsakes.Sledge, 200, 440);
        Put(Keepsakes.HatBox(Pink), 540, 470);
        Put(Keepsakes.HatBox(Teal), 1240, 480);
        Put(Keepsakes.RecordStack, 760, 420);
        Put(Keepsakes.Bust, 1060, 300);
        Put(Keepsakes.Accordion, 420, 440);
        Put(Keepsakes.Pouf(Lilac), 900, 560);
        Put(Pantry.RockingDuck, 140, 820).Sway(6, 1.8);
        Put(Pantry.ToyShelf, ByRightWall(120, 30).X, ByRightWall(120, 30).Y);
        Put(Keepsakes.Suitcases, 1180, 820);
        Put(Attic.ClownDoll, 1120, 560);
        Put(Borders.Beehive, 1080, 1000);
        Put(Borders.Toadstools, 640, 1040);
        Put(Borders.Toadstools, 1180, 1280);
        Put(Borders.Kennel(Red), 560, 1360);
        Put(Borders.BirdHouse, 240, 1230).OnTap(Reaction.Wiggle, PropSounds.Birdsong);
        Put(Borders.Spade, 760, 1180);
        Put(Borders.Scarecrow, 1000, 1290).OnTap(Reaction.Wiggle, PropSounds.Rustle);
        // Lay is used here for a flat thing on the ground, as for the picnic blanket and the
        // train's track. It is the overload that takes a drawing, not the Lay() that builds the
        // floor. The stones step down and to the left, from (300, 1000) to (140, 1130).
        foreach (var (x, y) in new Spot[] { (300, 1000), (240, 1040), (180, 1090), (140, 1130) })
            Lay(Borders.SteppingStone, x, y);
        Put(Garden.Pail(Teal), 380, 1240);
        Put(Plants.Tulip(Yellow), 860, 1000);
        Put(Plants.Daisies(Pink), 1100, 1100);
        Put(Plants.Tulip(Purple), 700, 1000);
        Put(Plants.Daisies(Cream), 460, 1060);
        Put(Garden.FlowerBed(Purple, 4), 1180, 1140);
        Put(Woman(260).AsGardener(Yellow).Doing(Pose.Point, Mood.Joy) with { Skin = Skins.Deep }, 1040, 1060, flip: true);
        Put(Boy(261).Doing(Pose.Hold, Mood.Joy).Holding(Props.Balloon(Yellow)) with { Skin = Skins.Fair }, 860, 1280);
        Put(Girl(262).Doing(Pose.Cheer, Mood.Joy) with { Skin = Skins.Tan, Hairdo = Hairdo.Afro }, 540, 1200).Bob(5, 0.7);
        // Holding accepts an ordinary scenery drawing: this is the same spade that stands by
        // itself at (760, 1180).
        Put(Grandpa(263).Doing(Pose.Hold, Mood.Smile).Holding(Borders.Spade) with { Skin = Skins.Bronze }, 320, 1120);
        Put(Man(264).Doing(Pose.Point, Mood.Surprise) with { Skin = Skins.Tan, Extras = Extras.Glasses }, 300, 860);
        Put(Woman(265).FromBehind().Doing(Pose.Point) with { Hairdo = Hairdo.Long }, 640, 880);
        Put(Girl(266).InPinafore(Lilac).Doing(Pose.Wave, Mood.Joy) with { Skin = Skins.Bronze }, 1180, 920, flip: true);
        Put(Boy(267).FromBehind().Doing(Pose.Cheer) with { Skin = Skins.Deep }, 460, 700);
        Put(Animals.Rabbit(Cream), 900, 1180).OnTap(Reaction.Hop, PropSounds.Rustle);
        // Shares the spot of the rabbit above, 40 to the right and 30 lower, but has no OnTap, so
        // of the pair the cream one alone answers.
        Put(Animals.Rabbit(Wood), 940, 1210);
        Put(Animals.SittingDog(Cream), 620, 1400).OnTap(Reaction.Hop, PropSounds.Bark);
        Put(Birds.Songbird(Red), 1100, 990);
        Put(Birds.Songbird(Yellow), 720, 1060);
        Put(Critters.Snail, 820, 1240);
        Put(Critters.Mouse(), 1280, 460);
        TheLumber();
    }

    // What the years have left under the roof, and the garden's small creatures.
    private void TheLumber()
    {
        Put(Attic.Boxes(5), 200, 760);
        Put(Keepsakes.Suitcases, 290, 350);
        Put(Keepsakes.HatBox(Yellow), 700, 360);
        Put(Nursery.Teddy(Lilac), 520, 640);
        Put(Nursery.Teddy(Wood), 1240, 700);
        Put(Attic.OldLamp, 440, 600);
        Put(Toys.Vase(Pink), 800, 320);
        Put(Keepsakes.Sledge, 1100, 880);
        Put(Keepsakes.RecordStack, 560, 800);
        Put(Pantry.ToyShelf, 860, 260);
        Put(Nursery.Ball(Teal), 680, 680);
        Put(Toys.ToyCar(Pink), 1040, 520);
        Put(Keepsakes.Globe, 1300, 860);
        // These two closed dolls are scenery. They are placed with Put and never given to Chain,
        // so they stay shut whatever is found in TheNestingDolls.
        Put(Attic.Matryoshka(Purple, open: false), 1330, 560, scale: 0.5);
        Put(Attic.Matryoshka(Yellow, open: false), 240, 580, scale: 0.5);
        Put(Borders.Toadstools, 400, 1160);
        Put(Borders.Toadstools, 840, 1120);
        Put(Plants.Tulip(Red), 240, 1280);
        Put(Plants.Daisies(Yellow), 1000, 1180);
        Put(Plants.Bloom(Pink), 540, 1100);
        Put(Plants.Bloom(Yellow), 1240, 1000);
        Put(Garden.Pail(Yellow), 700, 1240);
        Put(Critters.Snail, 160, 1040);
        Put(Critters.Frog, 1140, 1180).OnTap(Reaction.Hop, DollhouseSounds.Croak);
        Put(Birds.Songbird(Pink), 1060, 960);
        // A second cream rabbit, with no tap reaction, unlike the one at (900, 1180) in Dressing.
        Put(Animals.Rabbit(Cream), 420, 1290);
        Put(Woman(268).Doing(Pose.Hold, Mood.Smile).Holding(Props.Bouquet(Pink)) with { Skin = Skins.Tan }, 820, 1120, flip: true);
        Put(Man(269).AsSailor().Doing(Pose.Wave, Mood.Joy) with { Skin = Skins.Deep }, 1200, 1030);
        Put(Grandma(270).FromBehind().Doing(Pose.Point) with { Skin = Skins.Fair }, 760, 860);
    }
}
