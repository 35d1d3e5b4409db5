using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Sugarland;

internal sealed partial class LaneStage
{
    /// <summary>The lane's lesser buildings and its street things: the sweet stall, the syrup well, garlands and letterboxes.</summary>
    private void StreetThings()
    {
        stage.Put(Trimmings.CupcakeHouse(Pink), 80, 1460).OnTap(Reaction.Squash, PropSounds.Knock);
        stage.Put(Trimmings.GumdropHut(Lime), 1300, 1250).OnTap(Reaction.Squash, SugarlandSounds.JellyWobble);
        stage.Put(Trimmings.SweetStall(Pink, Woman(1480).AsBaker().Doing(Pose.Hold, Mood.Grin)), 560, 930);
        stage.Put(Girl(1481).InSweetColours(44).FromBehind().Doing(Pose.Point), 470, 900);
        stage.Put(Trimmings.SyrupWell, 200, 470).OnTap(Reaction.Wiggle, PropSounds.Splash);
        stage.Put(Trimmings.Garland(160), 560, 700, depth: Depth.Back);
        stage.Put(Trimmings.ChocolateBench, 1190, 1580);
        stage.Put(Trimmings.TeacupPlanter(Mint), 780, 460);
        stage.Put(Trimmings.TeacupPlanter(Pink), 1000, 470);
        stage.Put(Trimmings.Letterbox, 420, 410).OnTap(Reaction.Hop, PropSounds.Knock);
        stage.Put(Trimmings.Birdhouse, 1210, 780).OnTap(Reaction.Wiggle, PropSounds.Birdsong);
        stage.PutAll(Trimmings.Lantern(Yellow), (720, 880), (560, 1230));
        stage.Put(Trimmings.Loaves, 1100, 1000);
        stage.Put(Critters.SugarButterfly(Pink)[0], 660, 860, depth: Depth.Sky).FlipBook(Critters.SugarButterfly(Pink), 6)
            .Drift(50, 9).Bob(12, 2.4);
        stage.Put(Critters.Hedgehog, 940, 1420).OnTap(Reaction.Hop, PropSounds.Rustle);
        stage.Put(Critters.JellyFrog, 420, 1010).OnTap(Reaction.Hop, SugarlandSounds.JellyWobble);
    }
}
