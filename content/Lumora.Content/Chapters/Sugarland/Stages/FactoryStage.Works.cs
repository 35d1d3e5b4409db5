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
        stage.Put(Works.Pipe(Red), 1200, 470);
        stage.Put(Works.Pipe(Mint), 480, 460);
        stage.Put(Works.MouldTrolley, 880, 780).OnTap(Reaction.Wiggle, PropSounds.Bump);
        stage.Put(Works.CoolingRack(Pink), 260, 680);
        stage.Put(Works.CoolingRack(Yellow), 1180, 880);
        stage.Put(Works.BarrelStack, 140, 620);
        stage.Put(Works.SackTrolley, 1290, 760);
        stage.Put(Boy(1680).AsElf(Lilac, Mint).Doing(Pose.Hold, Mood.Joy).Holding(Works.Floss(Pink)), 420, 760);
        stage.Put(Girl(1681).AsElf(Mint, Lilac).Doing(Pose.Hold, Mood.Grin).Holding(Works.Floss(Lilac)), 250, 790, flip: true);

        // The tower's lamps blink by turns, the middle against the other two.
        var tower = stage.Put(Works.SignalTower, 1000, 560);
        tower.OnTap(Reaction.Wiggle, SugarlandSounds.SugarChime);
        var lamps = new[] { (-150.0, Lime), (-170.0, Yellow), (-190.0, Red) }
            .Select(lamp => tower.Put(Works.SignalGlow(lamp.Item2), 0, lamp.Item1 + 10)).ToArray();
        stage.FlipFlop(lamps, 0.5);
        stage.Put(Trimmings.Lantern(Pink), 160, 1000);
        stage.Put(Trimmings.Letterbox, 640, 580);
        stage.Put(Critters.SugarButterfly(Yellow)[0], 900, 1000, depth: Depth.Sky).FlipBook(Critters.SugarButterfly(Yellow), 6)
            .Drift(40, 8).Bob(10, 2.2);
    }
}
