/*
 * Sets out the yard's machines, the crane and the larger works by the hall, and scatters plants
 * and small creatures over the meadow below. The three methods share only the stage field and pass
 * nothing to one another. Most things are put straight on the stage, but the signal tower and the
 * crane are built of parts: their glows and hook are put on the parent's node, at offsets that
 * must agree with how the parent is drawn.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Sugarland;

internal sealed partial class FactoryStage
{
    /// <summary>The lesser machines of the yard, and the signal tower that flashes as each batch is done.</summary>
    private void YardMachines()
    {
        stage.Put(Works.GumballMachine, 640, 730).OnTap(Reaction.Wiggle, SugarlandSounds.SugarChime);
        // The pipe's path ends 70 right of and 110 above its foot, so this one opens at about
        // (1270, 360) and the mint one at about (550, 350).
        stage.Put(Works.Pipe(Red), 1200, 470);
        stage.Put(Works.Pipe(Mint), 480, 460);
        stage.Put(Works.MouldTrolley, 880, 780).OnTap(Reaction.Wiggle, PropSounds.Bump);
        stage.Put(Works.CoolingRack(Pink), 260, 680);
        stage.Put(Works.CoolingRack(Yellow), 1180, 880);
        stage.Put(Works.BarrelStack, 140, 620);
        stage.Put(Works.SackTrolley, 1290, 760);
        // Floss is drawn without a shadow of its own, so it can be held in the hand as it is.
        stage.Put(Boy(1680).AsElf(Lilac, Mint).Doing(Pose.Hold, Mood.Joy).Holding(Works.Floss(Pink)), 420, 760);
        stage.Put(Girl(1681).AsElf(Mint, Lilac).Doing(Pose.Hold, Mood.Grin).Holding(Works.Floss(Lilac)), 250, 790, flip: true);

        // The tower's lamps blink by turns, the middle against the other two.
        var tower = stage.Put(Works.SignalTower, 1000, 560);
        tower.OnTap(Reaction.Wiggle, SugarlandSounds.SugarChime);
        // Each glow is drawn 10 above its own origin, and the added 10 cancels that, so the first
        // is centred at -150 + 10 - 10 = -150 from the tower's foot. ToArray puts the glows on the
        // tower at once and just once, where a bare Select would put them again each time it was
        // read.
        var lamps = new[] { (-150.0, Lime), (-170.0, Yellow), (-190.0, Red) }
            .Select(lamp => tower.Put(Works.SignalGlow(lamp.Item2), 0, lamp.Item1 + 10)).ToArray();
        stage.FlipFlop(lamps, 0.5);
        stage.Put(Trimmings.Lantern(Pink), 160, 1000);
        stage.Put(Trimmings.Letterbox, 640, 580);
        stage.Put(Critters.SugarButterfly(Yellow)[0], 900, 1000, depth: Depth.Sky).FlipBook(Critters.SugarButterfly(Yellow), 6)
            .Drift(40, 8).Bob(10, 2.2);
    }

    /// <summary>The crane that swings a giant sweet over the yard, the wrapping store and the elves' tool board.</summary>
    private void TheCrane()
    {
        var mast = stage.Put(Yardage.CraneMast, 1330, 1060);
        // The hook's line starts at its own origin, which is set on the jib's end, here (1330 -
        // 140, 1060 - 240) = (1190, 820). JIB_X and JIB_Y repeat the last point of the mast's
        // path, so change them together.
        mast.Put(Yardage.CraneHook(Pink), Yardage.JIB_X, Yardage.JIB_Y, depth: Depth.Sky).Sway(8, 4);
        stage.Put(Boy(1690).AsElf(Yellow, Teal).Doing(Pose.Point, Mood.Grin), 1260, 1080, flip: true);
        stage.PutAll(Yardage.WrappingRolls, (130, 1060), (1300, 1180));
        stage.Put(Yardage.ToolBoard, 1140, 860).OnTap(Reaction.Wiggle, PropSounds.Knock);
        stage.Put(Yardage.Barrow(Mint), 240, 1400).OnTap(Reaction.Wiggle, PropSounds.Bump);
        stage.PutAll(Orchard.JellyBeanBush(7), (60, 1300), (1380, 1400));
        stage.PutAll(Orchard.MintShrub(8), (640, 1620), (880, 1560), (1180, 1640));
        stage.PutAll(Orchard.ChocolateTree(9), (80, 1480), (1360, 1560));
        stage.PutAll(Orchard.Ladybird, (600, 1380), (1000, 1560));
        stage.Put(Orchard.Balloons, 860, 600).Sway(3, 3);
        // These stand by the outer sitters of TheCanteen, each 20 further out and 20 lower, so
        // they need moving along with its tables.
        stage.PutAll(Orchard.MarshmallowStool(Pink), (700, 1150), (1060, 1140));
    }

    /// <summary>The chocolate vat and the sugar hopper beside the hall, the flags over the yard, and the sweetshop below.</summary>
    private void VatAndHopper()
    {
        stage.Put(Sundries.ChocolateVat, 1280, 560).Breathe(0.02, 2).OnTap(Reaction.Squash, PropSounds.Splash);
        stage.Put(Sundries.Sweetshop, 430, 1590).OnTap(Reaction.Squash, PropSounds.ShopBell);
        stage.Put(Sundries.Hopper, 420, 620).OnTap(Reaction.Wiggle, SugarlandSounds.FactoryMachines);
        stage.Put(Sundries.Flagpole(Pink), 520, 420).Sway(2, 3);
        stage.Put(Sundries.Flagpole(Mint), 1180, 520).Sway(2, 3);
        stage.Put(Works.Fan, 330, 640).OnTap(Reaction.Wiggle, PropSounds.Swish);
        // The rest, but for the kite, dresses the lawns and meadow, not the ground about the vat.
        stage.PutAll(Orchard.SugarDaisies, (700, 1460), (1100, 1580), (200, 1360));
        stage.PutAll(Sundries.BiscuitFlower, (980, 1480), (140, 1200), (760, 1620));
        stage.PutAll(Sundries.CandyCorn, (560, 1500), (1240, 1280), (300, 1120));
        stage.Put(Critters.MarshmallowBunny, 860, 1450).OnTap(Reaction.Hop, SugarlandSounds.MarshmallowSqueak);
        stage.Put(Critters.JellyWorm(Pink, Mint), 1100, 1320);
        stage.Put(Sundries.Kite(Yellow), 200, 150, depth: Depth.Sky).Sway(8, 3).Bob(10, 4);
    }
}
