using Lumora.Content.Cast;
using Lumora.Content.Sounds;

namespace Lumora.Content.Chapters.StreetsOfParis;

// The island's keepers and the corners of the roundabout, where people wait for the lights.
internal sealed partial class ArchStage
{
    // A guard of honour by the flame under the vault, where the old soldier has come with his flowers.
    private void LayMemorial()
    {
        stage.Put(ArchStreet.MemorialSlab, 598, 824, depth: Depth.Floor);
        Drawing[] flame = [ArchStreet.Flame(-3), ArchStreet.Flame(2), ArchStreet.Flame(5)];
        stage.Put(flame, 598, 824, framesPerSecond: 5).Breathe(0.06, 0.9).Put(ArchStreet.FlameGlow, 0, 0).Behind();
        stage.Put(ArchStreet.Wreath, 512, 836);
        var guard = Folk.Man(401).Wearing(Outfit.Uniform, Navy, Red, Hats.Peaked(Navy, Red)) with { Mood = Mood.Calm };
        stage.Put(guard.Doing(Pose.Proud), 646, 862, flip: true);
    }

    private void LayGardeners()
    {
        var waterer = Folk.Woman(402).Wearing(Outfit.Dungarees, Green, hat: Hats.Sun(Lime)).Holding(ArchStreet.WateringCan(Teal));
        stage.Put(waterer.Doing(waterer.Pose with { Right = Reach.Out }, Mood.Joy), 360, 840);
        stage.Put(ArchStreet.Sprinkle, 426, 778, depth: Depth.Front).Bob(2, 0.6);
        stage.Put(Plants.Lupins(Red), 432, 832);

        stage.Put(ArchStreet.Wheelbarrow, 926, 828);
        stage.Put(Folk.Man(403).Wearing(Outfit.Dungarees, Green, hat: Hats.Cap(Lime)).Doing(Pose.Point, Mood.Grin), 930, 776,
            flip: true);
    }

    // A selfie with the arch behind, and her husband cheering in it.
    private void LaySelfie()
    {
        stage.Put(Folk.Woman(404).Under(Hats.Sun(Pink)).Raising(Props.Phone) with { Mood = Mood.Wink }, 750, 896, flip: true);
        stage.Put(Folk.Man(405).Doing(Pose.Cheer, Mood.Joy) with { Extras = Extras.Shorts | Extras.Glasses }, 802, 884,
            flip: true);
    }

    // The morning papers, bought on the way to the bus.
    private void LayKiosk()
    {
        var kiosk = stage.Put(ArchStreet.KioskInside, 124, 1188);
        kiosk.Put(Folk.Grandma(406).Doing(Pose.Hold, Mood.Grin) with { InRightHand = Props.Newspaper }, ArchStreet.KioskWindow.X,
            ArchStreet.KioskWindow.Y, flip: true, scale: 0.95);
        kiosk.Put(ArchStreet.Kiosk, 0, 0).Put(Animals.SleepingCat(Orange), 14, -154).Breathe();
        stage.Put(Folk.Man(407).Under(Hats.Bowler(Inky)).Carrying(Props.Newspaper) with { Mood = Mood.Calm }, 54, 1236);
        stage.Put(Animals.SittingDog(Cream), 16, 1254).OnTap(Reaction.Hop, PropSounds.Bark);

        // Waiting for the green man, hand in hand.
        stage.Put(Folk.Woman(420).Wearing(Outfit.Coat, Coral).Doing(Pose.Stand with { Right = Reach.Low }), 258, 1122, flip: true);
        stage.Put(Folk.Girl(421).Doing(Pose.Stand with { Left = Reach.High }, Mood.Grin), 210, 1140, flip: true);
    }

    private void LayCornerCafe()
    {
        stage.Put(Furniture.Parasol(Teal), 76, 790);
        var table = stage.Put(Furniture.CafeTable(Red), 76, 792);
        table.Put(Wares.Lemonade, -10, -38);
        table.Put(Wares.Teacup(White), 12, -36);
        stage.Sit(Folk.Woman(408).Under(Hats.Beret(Red)).Seated(Mood.Joy), 28, 786, Red);
        stage.Sit(Folk.Man(409).Seated(Mood.Grin).Offering(Wares.Teacup(Pink)), 124, 804, Red, flip: true);
    }

    // A bunch of balloons, and a boy who wants the red one.
    private void LayBalloonSeller()
    {
        var seller = Folk.Man(410).Under(Hats.FlatCap(Red)).Doing(Pose.Wave with { Right = Reach.High }, Mood.Joy);
        stage.Put(seller, 436, 1138);
        stage.Put(Market.Balloons, 436 + seller.RightHand.X, 1138 + seller.RightHand.Y, depth: Depth.Front).Bob(5, 2.2).Sway(4, 3);
        stage.Put(Folk.Boy(411).Doing(Pose.Stand with { Right = Reach.High }, Mood.Joy), 392, 1160);
    }

    // The pâtissier's tray is out for the shoppers, and a little girl is after the pigeons.
    private void LayPatisserieDoor()
    {
        var baker = Folk.Man(418).Wearing(Outfit.Apron, White, Pink, Hats.Chef) with { Mood = Mood.Grin };
        stage.Put(baker.Offering(Handhelds.Tray), 300, 438);
        stage.Put(Folk.Girl(419).Doing(Pose.Run, Mood.Joy), 70, 548);
        stage.Put(Birds.Flying(White), 126, 486, depth: Depth.Sky).Bob(10, 1.2).Drift(14, 3);
    }

    private void LayFans()
    {
        stage.Put(Folk.Girl(412).Offering(Props.Book(Pink)) with { Mood = Mood.Surprise }, 964, 444, flip: true);
        stage.Put(Folk.Grandma(413).Under(Hats.Sun(Purple)).Doing(Pose.Point, Mood.Grin), 1066, 424, flip: true);
        stage.Put(Handhelds.Poodle(White), 1100, 436, flip: true).OnTap(Reaction.Hop, PropSounds.Bark);
    }

    // A dog that trots along the kerb, a bird over the traffic, and the marks the cars follow.
    private void LayRoad()
    {
        stage.Walk(Animals.DogTrot(Wood, spotted: true), [(560, 1122), (850, 1094)], speed: 55);
        stage.Put(Birds.Flight(White), 1000, 600, depth: Depth.Sky).Drift(60, 9).Bob(8);
        foreach (var (x, y, turn) in new[] { (1193, 452, 0), (1286, 509, 180) })
            stage.Put(ArchStreet.LaneArrow, x, y, turn: turn, depth: Depth.Floor);
        foreach (var (x, y) in new[] { (1060, 640), (300, 760), (700, 986), (420, 616) })
            stage.Put(StreetFurniture.Manhole, x, y, depth: Depth.Floor);
    }
}
