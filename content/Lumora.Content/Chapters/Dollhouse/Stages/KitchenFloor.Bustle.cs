/*
 * Scatters loose props, walkers and standing figures over the kitchen floor in one straight run of
 * placement calls. Put called on the room takes a floor position, while Put called on what an
 * earlier Put returned takes an offset from that parent. Nothing is returned or kept in a field;
 * Lay calls Bustle after the rooms and the other clutter are down. There is no Hide or Tuck here,
 * so this step adds nothing to the hidden kinds.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Dollhouse;

// The clutter and comings and goings that fill the floor between the rooms.
internal sealed partial class KitchenFloor
{
    private void Bustle()
    {
        // ByLeftWall is called once for X and once for Y, so both calls need the same arguments or
        // the clock lands at a mix of two points. Its 660 is the largest first argument used along
        // this wall, past the rocking chair's 580.
        var clock = Put(Toys.DollHouseClock, ByLeftWall(660, 30).X, ByLeftWall(660, 30).Y, flip: true);
        clock.Put(Toys.Pendulum, -Iso.At(0, 0, 110).X, Iso.At(0, 0, 110).Y - 10).Sway(14, 1.4);
        Put(Toys.Bookcase, 160, 620, flip: true);
        Put(Toys.HobbyHorse, 230, 640).OnTap(Reaction.Wiggle, PropSounds.Knock);
        Put(Toys.PullDuck(Yellow), 600, 520);
        Put(Toys.ToyCar(Red), 330, 560);
        Put(Toys.Skittles, 520, 820).OnTap(Reaction.Wiggle, PropSounds.Knock);
        Put(Toys.Letters, 380, 830);
        Put(Toys.Kettle, 1140, 640);
        Put(Toys.Jug(Teal), 1170, 760);
        Put(Toys.Vase(Pink), 720, 760);
        // The vase is put on the returned table, so 0, -54 is an offset from it, with negative Y
        // going up. The cup on the mint side table uses the same -54.
        Put(Toys.SideTable(Pink), 260, 960).Put(Toys.Vase(Yellow), 0, -54);
        Put(Toys.Footstool(Teal), 480, 1040);
        Put(Toys.Footstool(Pink), 640, 1220);
        Put(Sitting.Cushion(Teal), 150, 1100);
        Put(Nursery.Blocks(5), 870, 1000);
        Put(Toys.PullDuck(Pink), 940, 880);
        Put(Toys.ToyCar(Teal), 1080, 960);
        Put(Toys.Letters, 1210, 1250);
        Put(Kitchen.Chair(Lilac), 1160, 1010);
        Put(Kitchen.Chair(Teal), 780, 1340);
        Put(Toys.SideTable(Mint), 1300, 1120).Put(Kitchen.Cup(Pink), 0, -54);
        Put(Toys.Vase(Lilac), 180, 780);
        Put(Toys.Bookcase, 1340, 820, flip: true);
        Put(Sitting.Books, 900, 620);
        Put(Kitchen.Cup(Teal), 860, 1220);
        Put(Toys.Skittles, 1240, 1430);
        Walk(Man(50).WalkCycle(), 28, (420, 1320), (760, 1490));
        // The path ends on its first point, 900, 780, so the route closes on itself, unlike the
        // man's two-point path above.
        Walk(Girl(51).InPinafore(Pink).RunCycle(), 55, (900, 780), (1100, 880), (1000, 950), (900, 780));
        Put(Woman(52).Doing(Pose.Hold, Mood.Smile).Holding(Toys.Jug(Yellow)) with { Skin = Skins.Deep, Hairdo = Hairdo.Headscarf }, 1180, 820, flip: true);
        Put(Boy(53).FromBehind().Doing(Pose.Cheer) with { Skin = Skins.Fair }, 620, 1080);
        Put(Girl(54).Doing(Pose.Wave, Mood.Joy) with { Skin = Skins.Bronze, Hairdo = Hairdo.Bob }, 340, 880, flip: true);
        Put(Man(55).Doing(Pose.Point, Mood.Grin) with { Extras = Extras.Beard, Skin = Skins.Tan }, 1100, 1180);
        Put(Grandma(56).Doing(Pose.Hold, Mood.Joy).Holding(Toys.Vase(Pink)), 560, 950);
        Put(Critters.NibblingMouse, 1000, 1420).OnTap(Reaction.Hop, DollhouseSounds.PantryMouse);
    }
}
