using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.ShoppingMall;

// The counters of the fashion floor, where what is hidden lies among its look-alikes.
internal sealed partial class GalleriaStage
{
    private void TheCounters()
    {
        Put(Displays.JewelleryCase, 590, 430);
        Put(Woman(230).AsAssistant(Purple).Doing(Pose.Hold, Mood.Smile), 680, 420);
        Put(Displays.PerfumeCounter, 380, 690);
        Put(Displays.LipstickStand, 455, 745);
        Put(Woman(231).Doing(Pose.Point, Mood.Joy).Holding(Props.ShoppingBag(Pink)), 420, 800, flip: true);
        Put(Displays.BagShelf, 1160, 860);
        Put(Displays.ShoeWall, 0, 620);
        Put(Man(232).FromBehind().Doing(Pose.Hold), 90, 680);
        Put(Displays.ScarfStand, 620, 650).OnTap(Reaction.Wiggle, PropSounds.Rustle);
        Put(Furnishings.Pouf(Pink), 260, 1000);
        Put(Furnishings.Pouf(Teal), 300, 1030);
        Put(Displays.CakeStand, 540, 1130);
        Put(Displays.SweetCounter, 1180, 1520);
        Put(Furnishings.DrinkingFountain, 1340, 1380);
        Put(Displays.HangingSign(Pink, Emblems.Cup(Pink)), 640, 1230);
        Put(Furnishings.Pennants(8), 200, 560, depth: Depth.Sky);
        Put(Furnishings.Basket(Pink), 250, 800);
        Put(Grandma(233).Doing(Pose.Hold, Mood.Smile).Holding(Furnishings.Basket(Teal).Moved(0, 20)), 520, 600);
    }
}
