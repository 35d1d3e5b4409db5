/*
 * Fills the front of the music floor with hidden objects, furniture, dolls and animals. Lay calls
 * TheFront and then Crowd, after it has set up the groups along the walls. Both hold nothing of
 * their own: they pass fixed stage coordinates to the helpers of Room, which hand them on to the
 * stage. Tuck hides an object and sets its cover in one call, Put sets a single thing down, and
 * Walk sends a row of frames along a route.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Dollhouse;

// The front of the music floor, and the dolls who come and go across it.
internal sealed partial class MusicFloor
{
    private void TheFront()
    {
        // Tuck sets the cover 6 to the right of the object and 6 lower unless told otherwise, so
        // this record stack lands at (686, 1166). Move the pair through these coordinates, not the
        // cover alone.
        Tuck(DollhouseKinds.Metronome, 680, 1160, Keepsakes.RecordStack);
        Tuck(DollhouseKinds.Metronome, 120, 1360, Keepsakes.RecordStack);
        Tuck(DollhouseKinds.Metronome, 1300, 860, Keepsakes.RecordStack, scale: 0.8);
        Tuck(DollhouseKinds.Palette, 445, 1275, Studio.PaintPots);
        Tuck(DollhouseKinds.Palette, 860, 1525, Studio.PaintPots);
        Tuck(DollhouseKinds.Palette, 1255, 1435, Studio.PaintPots);
        Tuck(DollhouseKinds.ToyDrum, 530, 1370, MusicRoom.Tambourine);
        Tuck(DollhouseKinds.ToyDrum, 1000, 1600, MusicRoom.Tambourine);
        Tuck(DollhouseKinds.ToyDrum, 250, 1560, MusicRoom.Tambourine);
        Tuck(DollhouseKinds.Candlestick, 960, 1300, Sitting.Books);
        Tuck(DollhouseKinds.HandMirror, 1140, 1420, Sitting.Cushion(Pink));
        // The cover drops by 16 here instead of 6, to (391, 1531), which leaves more of the
        // perfume showing above the pouf.
        Tuck(DollhouseKinds.Perfume, 385, 1515, Keepsakes.Pouf(Lilac), below: 16);
        Tuck(DollhouseKinds.TinSoldier, 670, 655, Toys.Letters);
        Tuck(DollhouseKinds.TinSoldier, 325, 1155, Toys.Letters);
        Put(Toys.Bookcase, 80, 1100, flip: true);
        Put(Toys.DollHouseClock, 1360, 1000).Put(Toys.Pendulum, Iso.At(0, 0, 110).X, Iso.At(0, 0, 110).Y - 10).Sway(14, 1.4);
        Put(Sitting.Sofa(Lilac), 500, 1560);
        // The second Put counts from the table, not from the stage, and y grows downwards, so -54
        // lifts the vase to the table top. It moves along with the table.
        Put(Toys.SideTable(Pink), 660, 1560).Put(Toys.Vase(Red), 0, -54);
        Put(Sitting.PottedFern(Pink), 40, 1300);
        Put(Sitting.PottedFern(Teal), 1370, 1220);
        Put(Sitting.StandardLamp(Pink), 1220, 1560);
        Put(MusicRoom.Cello, 1060, 1500);
        Put(MusicRoom.MusicStand, 1000, 1480);
    }

    private void Crowd()
    {
        Walk(Woman(160).InPinafore(Teal).WalkCycle(), 28, (460, 1100), (720, 1230));
        // The route ends on the spot where it began, so the run closes into a ring.
        Walk(Boy(161).AsSailor().RunCycle(), 55, (780, 1300), (1000, 1380), (880, 1440), (780, 1300));
        // The with clause applies to the doll that the whole chain returns, so what it sets wins
        // over the same property set earlier in the chain.
        Put(Man(162).Doing(Pose.Wave, Mood.Grin) with { Outfit = Outfit.Suit, Top = Purple, Skin = Skins.Tan }, 560, 1080);
        Put(Woman(163).FromBehind().Doing(Pose.Point) with { Hairdo = Hairdo.Bun, Skin = Skins.Deep }, 600, 620);
        Put(Girl(164).Doing(Pose.Point, Mood.Joy) with { Skin = Skins.Fair, Hairdo = Hairdo.Ponytail }, 480, 560, flip: true);
        Put(Grandpa(165).Doing(Pose.Hold, Mood.Smile).Holding(Props.Cane) with { Skin = Skins.Bronze }, 820, 1060);
        Put(Boy(166).Doing(Pose.Cheer, Mood.Joy) with { Skin = Skins.Deep }, 860, 600);
        Put(Woman(167).AsPainter(Yellow).Doing(Pose.Carry, Mood.Grin) with { InArms = Studio.PaintPots, Skin = Skins.Bronze }, 930, 620, flip: true);
        Put(Animals.SittingDog(Wood), 780, 1180).OnTap(Reaction.Hop, PropSounds.Bark);
        Put(Critters.Mouse(), 120, 700).OnTap(Reaction.Hop, DollhouseSounds.PantryMouse);
        Walk(Critters.MouseRun, 40, (1240, 1100), (1380, 1170));
        Put(Toys.Footstool(Pink), 520, 700);
        Put(Toys.Footstool(Teal), 880, 700);
        Put(Sitting.Cushion(Pink), 400, 780);
        Put(Sitting.Cushion(Yellow), 980, 780);
        Put(MusicRoom.Trumpet, 460, 1000);
        Put(MusicRoom.Tambourine, 640, 1000);
        Put(Studio.PaintPots, 1240, 960);
        Put(Studio.Canvases, 1310, 700);
        Put(Toys.Vase(Pink), 170, 640);
        Put(Toys.SideTable(Mint), 1240, 800).Put(Studio.Scents, 0, -54);
        Put(MusicRoom.MusicStand, 420, 640);
        Put(Kitchen.Cup(Pink), 380, 1040);
        Put(Sitting.Books, 700, 980);
        Put(Toys.Letters, 200, 1220);
        Put(Nursery.Ball(Lilac), 560, 1300);
        Put(Toys.HobbyHorse, 980, 1280);
        Put(MusicRoom.Xylophone, 1120, 1300);
        Put(Girl(168).InPinafore(Red).Doing(Pose.Jump, Mood.Joy) with { Skin = Skins.Tan }, 1060, 1320).Bob(5, 0.7);
        Put(Man(169).AsSoldier().Doing(Pose.Proud, Mood.Grin) with { Skin = Skins.Deep }, 1330, 760, flip: true);
        Put(Woman(170).Doing(Pose.Hold, Mood.Joy).Holding(Props.Bouquet(Pink)) with { Hairdo = Hairdo.Curls }, 340, 700);
        Put(Boy(171).FromBehind().Doing(Pose.Point) with { Skin = Skins.Fair }, 760, 930);
    }
}
