using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Sugarland;

internal sealed partial class RiverStage
{
    /// <summary>What the banks are furnished with: stepping stones, the duck house, the lemonade fountain, the fishers' gear.</summary>
    private void BankThings()
    {
        stage.Put(Wharf.SteppingStones, 420, 560, depth: Depth.Floor);
        stage.Put(Wharf.DuckHouse, 460, 760).OnTap(Reaction.Wiggle, PropSounds.Quack);
        stage.Put(Wharf.LemonadeFountain, 1150, 1240).OnTap(Reaction.Squash, PropSounds.Splash);
        stage.Put(Girl(1590).InSweetColours(82).Doing(Pose.Point, Mood.Joy), 1070, 1290);
        stage.Put(Wharf.Catch, 440, 500);
        stage.Put(Wharf.Catch, 880, 800);
        stage.Put(Wharf.SugarWall(6), 810, 1180);
        stage.Put(Wharf.SugarWall(5), 430, 880);
        stage.Put(Wharf.OarRack, 840, 580).OnTap(Reaction.Wiggle, PropSounds.Knock);
        stage.Put(Trimmings.TeacupPlanter(Lilac), 960, 1000);
        stage.Put(Trimmings.Lantern(Pink), 470, 960);
        stage.Put(Trimmings.Lantern(Mint), 910, 960);
        stage.Put(Critters.SugarButterfly(Mint)[0], 330, 760, depth: Depth.Sky).FlipBook(Critters.SugarButterfly(Mint), 6)
            .Drift(40, 8).Bob(10, 2.2);
        stage.Put(Critters.JellyFrog, 480, 1120).OnTap(Reaction.Hop, SugarlandSounds.JellyWobble);
        stage.Put(Critters.Hedgehog, 1290, 620).OnTap(Reaction.Hop, PropSounds.Rustle);
        stage.Put(Trimmings.GumdropHut(Pink), 1050, 1610).OnTap(Reaction.Squash, SugarlandSounds.JellyWobble);
    }
}
