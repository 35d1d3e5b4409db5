using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Supermarket;

// Shoppers, staff and the clutter of a busy morning between the stage's big pieces.
internal sealed partial class EntranceStage
{
    private void Crowd()
    {
        InTheAisles();
        ByTheFreshCounters();
        OnThePavement();
        AlongTheCarPark();
    }

    private void InTheAisles()
    {
        // Between the two rows of shelves, half hidden by the nearer row.
        stage.Put(Woman(1240).Shopping(Orange).FromBehind().Doing(Pose.Hold), 110, 440);
        stage.Put(Man(1241).Shopping(Sky).Doing(Pose.Point, Mood.Calm), 400, 445, flip: true);
        stage.Put(Store.Trolley(Blue), 340, 448, flip: true);
        stage.Put(Boy(1242).Shopping(Lime).Doing(Pose.Run, Mood.Grin), 250, 760).OnTap(Reaction.Hop, PropSounds.Boing);
        stage.Put(Woman(1243).Shopping(Purple).Doing(Pose.Carry, Mood.Smile) with { InArms = Store.BasketFront(Lime) }, 560,
            740, flip: true);
        stage.Put(Store.BasketBack(Blue), 40, 760);
        stage.Put(Store.BasketFront(Blue), 40, 760);
        stage.Put(Store.BasketFront(Orange), 46, 748);
        foreach (var (x, hue) in new[] { (60.0, Orange), (280.0, Lime), (390.0, Blue), (600.0, Orange) })
            stage.Put(Store.PriceFlag(hue), x, 170, depth: Depth.Back).Sway(4, 2.2);
        stage.Put(Props.Balloon(Lime), 660, 560).Sway(5, 3);
        stage.Put(Props.Balloon(Orange, -8, -70), 670, 560).Sway(4, 3.6);
        stage.Put(Store.Carton(Lime), 760, 430);
        stage.Put(Store.Carton(Blue), 790, 445);
        stage.Put(Store.Carton(Orange), 770, 470);
        stage.Put(Man(1244).Wearing(Outfit.Uniform, Lime, Navy).Doing(Pose.Carry, Mood.Grin) with
        {
            InArms = Store.Carton(Lime),
        }, 860, 480).OnTap(Reaction.Wiggle, PropSounds.Knock);
    }

    private void ByTheFreshCounters()
    {
        stage.Put(Man(1245).Shopping(Navy).FromBehind().Doing(Pose.Point), 1240, 260);
        stage.Put(Woman(1246).InCoat(Coral).Doing(Pose.Hold, Mood.Smile).Holding(Props.ShoppingBag(Orange)), 860, 280);
        stage.Put(Girl(1247).Shopping(Teal).Doing(Pose.Cheer, Mood.Joy), 1360, 360).Bob(6, 1.2);
        stage.Put(Store.Crate(Red, Green, 11), 960, 640);
        stage.Put(Store.PriceFlag(Lime), 980, 580);
        stage.Put(Store.PriceFlag(Orange), 1150, 390).Sway(4, 2.6);
        stage.Put(Grandpa(1248).Shopping(Sand, Brown).Doing(Pose.Hold, Mood.Calm).Holding(Props.Cane), 1380, 690, flip: true);
        stage.Put(Woman(1249).Shopping(Pink).Doing(Pose.Push, Mood.Calm), 1060, 800);
        stage.Put(Store.Trolley(Lime), 1010, 805);
        stage.Put(Man(1250).Shopping(Yellow, Brown).FromBehind().Doing(Pose.Hold), 780, 800);
        stage.Put(Store.WetFloor, 1290, 800);
    }

    private void OnThePavement()
    {
        stage.Put(Furniture.Bench(Orange), 480, 1150);
        stage.Put(Grandma(1251).InCoat(Lime).Doing(Pose.Sit, Mood.Smile), 460, 1150);
        stage.Put(Grandpa(1252).InCoat(Navy).Doing(Pose.Sit, Mood.Asleep), 510, 1150).Breathe(0.03);
        stage.Put(Furniture.Bin(Blue), 580, 1140);
        stage.Put(Store.Planter(Orange), 120, 1230);
        stage.Put(Woman(1253).Shopping(Blue).Doing(Pose.Push, Mood.Grin), 90, 1110, flip: true);
        stage.Put(Furniture.Pram(Pink), 30, 1120, flip: true);
        stage.Put(Man(1254).Shopping(Red).Doing(Pose.Wave, Mood.Joy), 1290, 1230, flip: true).OnTap(Reaction.Hop, PropSounds.Pop);
        stage.Put(Furniture.Lamp(), 400, 1250);
        stage.Put(Furniture.Lamp(), 1000, 1250);
        stage.Put(Birds.Pigeon(), 630, 1200).OnTap(Reaction.Hop, PropSounds.Coo);
        stage.Put(Props.Newspaper, 560, 1180);
    }

    private void AlongTheCarPark()
    {
        stage.Put(Store.Bays(4), 120, 1690, depth: Depth.Floor);
        stage.Put(Store.Car(Sky), 280, 1680, flip: true);
        stage.Put(Store.Car(Purple), 580, 1685);
        stage.Put(Man(1255).Shopping(Teal).Doing(Pose.Carry, Mood.Smile) with { InArms = Props.ShoppingBag(Blue) }, 420, 1600);
        stage.PutAll(Plants.Hedge(160, 3), (-80, 1300), (-80, 1560));
        stage.PutAll(Trees.Oak(Green, 4), (1380, 1320), (-60, 1450));
        stage.Put(Animals.Dog(Brown), 160, 1560).OnTap(Reaction.Hop, PropSounds.Bark);

        // The far rows of the car park, under the trees that line it.
        stage.Put(Store.Bays(8), 80, 1960, depth: Depth.Floor);
        foreach (var (x, hue, flip) in new[] { (200.0, Orange, false), (500.0, Lime, true), (800.0, Blue, false), (1100.0, Sky, true) })
            stage.Put(Store.Car(hue), x, 1950, flip: flip);
        stage.PutAll(Trees.Oak(Green, 4), (60, 2150), (420, 2180), (780, 2150), (1140, 2180), (1480, 2150));
        stage.PutAll(Plants.Hedge(160, 3), (240, 2200), (600, 2210), (960, 2200), (1320, 2210));
        stage.Walk(Woman(1256).Shopping(Lime).WalkCycle(6), [(100, 1520), (800, 1540), (1300, 1500)], 35);
    }
}
