using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.ShoppingMall;

// What stands about the car park between the stories.
internal sealed partial class CinemaStage
{
    private void TheKerb()
    {
        PutAll(Outdoors.Bollard, (480, 760), (560, 720), (700, 650), (780, 610), (940, 530));
        Put(Outdoors.TicketMachine, 640, 700).OnTap(Reaction.Wiggle, PropSounds.Pop);
        Put(Outdoors.BikeRack, 300, 880);
        Put(Outdoors.Charger, 180, 1120);
        Put(Outdoors.Charger, 180, 1330);
        Put(Outdoors.Scooter(Pink), 1000, 720).OnTap(Reaction.Hop, PropSounds.BicycleBell);
        Put(Outdoors.Scooter(Teal), 1050, 750, flip: true);
        PutAll(Outdoors.Cone, (1380, 880), (1320, 850), (960, 1000));
        Put(Outdoors.Tree(Green, 8), 1380, 1060);
        Put(Furnishings.UmbrellaStand, 430, 640);
        Put(Woman(220).Doing(Pose.Run, Mood.Surprise).Holding(Props.ShoppingBag(Gold)), 850, 640).Bob(2, 0.5);
        Put(Man(221).FromBehind().Doing(Pose.Push), 620, 900);
        Put(CarPark.Trolley(Pink, laden: true), 680, 920);
        Put(Girl(222).Doing(Pose.Wave, Mood.Grin), 740, 940, flip: true);
    }
}

// The foyer's own stands.
internal sealed partial class CinemaStage
{
    private void TheFoyer()
    {
        Put(Displays.TicketBooth(Woman(234).AsAssistant(Red).Doing(Pose.Wave, Mood.Grin)), 60, 470);
        Put(Displays.WatchCase, 650, 560);
        Put(Displays.ParkingSign, 880, 690);
        Put(Displays.RingTray, 760, 470);
        Put(Furnishings.NumberBoard, 30, 560);
    }
}
