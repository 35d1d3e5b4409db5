/*
 * Lays out the first stage. Lay is the entry point: it runs the private scene methods one after
 * another, then adds two gift boxes straight to the stage. The scenes pass nothing to one another;
 * each places people, props and hidden finds through the helpers inherited from Setting, and nests
 * things where a load must follow its carrier. The stage parameter goes to the base class and is
 * also used directly by the scenes.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.TrainStation;

/// <summary>The first stage: the square before the clock tower, with its fountain, stalls and buses.</summary>
internal sealed partial class Forecourt(Stage stage) : Setting(stage, 0)
{
    /// <summary>
    /// A scene method has no effect until it is called here, so a new one must be added to this
    /// list, and dropping a call also drops the finds hidden in that scene.
    /// </summary>
    public override void Lay()
    {
        TheHall();
        StationmastersGarden();
        MorningPapers();
        TicketQueue();
        LateForTheTrain();
        TheGates();
        TheFountain();
        TheMagician();
        Buskers();
        TheBaker();
        TheFlorist();
        Sightseers();
        TheRoad();
        PainterOnTheGreen();
        ThePhoneCall();
        stage.GiftBox(1340, 672);
        stage.GiftBox(540, 1585);
    }

    private void TheHall()
    {
        // The pigeons, the cat and the three finds belong to the hall and are placed from its
        // origin: the letter at (590, 258) comes to about (790, 688) on the stage. The tubs below
        // use stage coordinates and would not follow the hall.
        var hall = Put(StationHall.Hall, 200, 430);
        Cat(hall, White, 684, 112);
        hall.Put(Birds.Pigeon(), 40, -222);
        hall.Put(Birds.Pigeon(), 770, 50, flip: true);
        hall.Put(Birds.Pigeon(), 735, 32);
        hall.Hide(TrainStationKinds.PocketWatch, 442, 4);
        hall.Hide(TrainStationKinds.Letter, 590, 258, scale: 0.75, turn: 20);
        hall.Hide(TrainStationKinds.Mouse, 184, -206, scale: 0.85);
        PutAll(Plants.Tub(Red), (440, 610), (652, 706));
    }

    private void StationmastersGarden()
    {
        var cottage = Put(Outbuildings.Cottage(Cream, Red), 790, 200);
        // The smoke rises from an offset on the cottage, about (896, -62) on the stage, which is
        // above y = 0.
        cottage.Smoking((106, -262));
        Put(Trees.Blossom(1), 70, 250).Sway(1);
        Put(Trees.Oak(Green, 2, Orange), 210, 190);
        Put(Trees.Fir(Pine), 330, 130);
        Put(Trees.Birch(Lime, 1), 440, 190);
        Put(Trees.Oak(Lime, 4, Red), 690, 190);
        Put(Trees.Poplar(Green, 2), 555, 110);
        Put(Furniture.Fence(9), 10, 290);
        Put(Plants.Bush(Green, Pink, 1), 160, 330);
        Put(Plants.Bush(Lime, White, 2), 40, 372);
        // This clover sits 32 left of and 8 above the bush at (160, 330), and the second one 32
        // left of and 7 above the bush at (1300, 345). They are not children of the bushes, so
        // moving a bush alone would leave its clover in the open.
        Hide(TrainStationKinds.Clover, 128, 322);
        Put(Grandpa(8).AsFarmer().Doing(Pose.Hold).Holding(Goods.Bucket(Blue).Moved(0, 30)), 800, 345);
        PutAll(Plants.Sunflower, (752, 305), (772, 240), (1125, 290));
        PutAll(Plants.Tulip(Red), (868, 385), (890, 398), (912, 410), (934, 424));
        PutAll(Plants.Lupins(Purple), (975, 335), (1000, 348), (1110, 450));
        Put(Girl(11).Doing(Pose.Run, Mood.Joy), 1050, 405);
        Put(Birds.Flutter(Yellow), 1092, 305, framesPerSecond: 10).Bob(10);
        Put(Animals.Rabbit(White), 975, 420);
        Put(Animals.Squirrel, 500, 170);
        // The bush is drawn once and that one Drawing is set down at the three places.
        PutAll(Plants.Bush(Green, Yellow, 3), (370, 170), (630, 60), (20, 90));
        Put(Livestock.Hen(White), 1045, 312);
        Hide(TrainStationKinds.Key, 1152, 332);
        Put(Plants.Bush(Green, Yellow, 3), 1190, 352);
        Put(Goods.WashingLine, 1220, 270);
        Hide(TrainStationKinds.Clover, 1268, 338, flip: true);
        Put(Plants.Bush(Green, Pink, 1), 1300, 345);
        Put(Furniture.Fence(9), 1150, 160);
        Put(Plants.Tub(Yellow), 1290, 40);
        // The second Put returns the arm, so only the arm sways and the post stands still.
        Put(Fixtures.SemaphorePost, 1365, 300).Put(Fixtures.SemaphoreArm, 0, -168).Sway(14, 6);
        Put(Woman(10).Wearing(Outfit.Dress, Yellow).FromBehind().Doing(Pose.Wave), 728, 235, flip: true);
        PutAll(Plants.Daisies(White), (490, 120), (545, 165), (1085, 345));
    }

    private void MorningPapers()
    {
        var kiosk = Put(Outbuildings.NewsKiosk, 22, 560);
        kiosk.Hide(TrainStationKinds.Globe, 150, -118);
        Put(Man(3).Reading(Props.Newspaper), 50, 690);
        // The newspaper is moved before it is scaled, so the shift shrinks with it, from (18, -8)
        // to (14.4, -6.4).
        Put(Boy(6).In(Hats.FlatCap(Teal)).Doing(Pose.Wave, Mood.Sing).Holding(Props.Newspaper.Moved(18, -8).Scaled(0.8)), 135,
            725);
        Put(Fixtures.Postbox, 262, 590).OnTap(Reaction.Squash, PropSounds.Knock);
        Put(Woman(14).Wearing(Outfit.Uniform, Blue, Yellow).In(Hats.Peaked(Blue)).Doing(Pose.Carry) with
        {
            InArms = Luggage.Parcel(Red).Moved(0, 14),
        }, 228, 680);
        Hide(TrainStationKinds.Letter, 318, 636, turn: 14);
        Put(Luggage.Parcel(Blue), 352, 678).Put(Luggage.Parcel(Red), 0, -21);
        Put(Luggage.MailSack, 292, 662);
        // The snore is hung on the bench and not on the sleeper, so its offset of 48 has to match
        // the seat Grandpa takes; swapping the two sitters would put it over Grandma.
        var bench = Bench(Wood, 350, 556, Grandma(4).Doing(Pose.Hold, Mood.Joy), Grandpa(5) with { Mood = Mood.Asleep });
        bench.Put(Signs.Snore, 48, -104).Bob();
    }

    private void TicketQueue()
    {
        // The queue runs down to the right from here, with about 70 in x between one person and
        // the next. Someone added at the end belongs near x = 1000, where the bird cage and the
        // skis already stand.
        Put(Woman(5).FromBehind().Doing(Pose.Hold), 728, 775);
        Put(Man(12).In(Hats.Beanie(Orange)) with { Extras = Extras.Backpack | Extras.Beard }, 800, 835, flip: true);
        Put(Girl(7).Doing(Pose.Hold).Holding(Props.Balloon(Red)), 868, 862, flip: true);
        Put(Grandma(9).Doing(Pose.Hold).Holding(Props.Cane), 935, 898, flip: true);
        Put(Luggage.BirdCage, 985, 915);
        Hide(TrainStationKinds.Violin, 700, 830);
        Put(Luggage.Suitcase(Orange), 730, 850);
        Put(Luggage.Skis, 1010, 870);
        Put(Luggage.Holdall(Purple), 838, 892);
    }

    private void LateForTheTrain()
    {
        // The case is scaled first and then lowered, so the full 32 counts; the other way round it
        // would drop by only 24.
        var briefcase = Luggage.Suitcase(Brown).Scaled(0.75).Moved(0, 32);
        Put(Man(21).Wearing(Outfit.Suit, White, Red).Doing(Pose.Run, Mood.Surprise).Holding(briefcase), 520, 700);
        Put(Man(2).AsPorter().Doing(Pose.Push), 395, 760);
        var trolley = Put(Luggage.Trolley(Red), 480, 802);
        trolley.Put(Luggage.Pile(Blue, Orange, Pink), -16, -30);
        trolley.Hide(TrainStationKinds.Globe, 34, -6);
        Put(Woman(8).In(Hats.Sun(Red)).Doing(Pose.Point, Mood.Worry), 615, 820, flip: true);
        Put(Animals.Dachshund(Wood), 580, 858, flip: true).OnTap(Reaction.Hop, PropSounds.Bark);
        Put(Luggage.WheeledCase(Pink), 655, 770);
        Put(Luggage.Hatbox(Teal), 410, 835);
    }

    private void TheGates()
    {
        Put(Fixtures.SweetMachine, 1235, 500);
        Put(Boy(13).FromBehind().Doing(Pose.Point), 1215, 585);
        Put(Plants.Topiary, 1310, 440);
        Bench(Teal, 1325, 570, Woman(16).Reading(Props.Book(Red))).Hide(TrainStationKinds.Pretzel, 30, -8, scale: 0.85);
        // The inner brackets make the two numbers a single spot. Without them they would be two
        // separate arguments.
        Pigeons((1275, 622));
        Put(Woman(18).AsGuard().Doing(Pose.Point), 1245, 745);
        PutAll(Fixtures.TicketGate, (1350, 735), (1300, 775), (1240, 812));
        Put(Plants.Tub(Purple), 1160, 830);
        Hide(TrainStationKinds.Mouse, 1122, 838, flip: true);
        Put(Man(25).Doing(Pose.Cheer, Mood.Joy), 1270, 935);
        Put(Woman(26).Doing(Pose.Run, Mood.Joy).Holding(Props.Bouquet(Red)), 1362, 915, flip: true);
        // The hearts hang at y = 815 between two people who stand at 935 and 915. Forward(140)
        // makes up for that height, as 815 + 140 = 955 exceeds both; lower the couple further and
        // it has to grow.
        Put(Signs.Hearts, 1316, 815).Forward(140).Bob();
        Put(Luggage.WheeledCase(Teal), 1205, 940);
        Put(Fixtures.Signpost, 1085, 950);
        Hide(TrainStationKinds.Key, 1150, 935, flip: true);
        Put(Luggage.Suitcase(Yellow), 1135, 962);
        Put(Sundries.FurledUmbrella(Red), 1388, 604);
        Put(Furniture.Bin(Teal), 1205, 660);
    }

    /// <summary>
    /// This scene fits between the signpost at (1085, 950) and the sightseers' trunk at (1110,
    /// 1300), which other methods place, so check those before moving anything here.
    /// </summary>
    private void ThePhoneCall()
    {
        Put(Sundries.PhoneBox, 1075, 1085).OnTap(Reaction.Wiggle, PropSounds.ShopBell);
        Put(Man(27).Wearing(Outfit.Coat, Teal).Doing(Pose.Proud, Mood.Cross), 975, 1075);
        Put(Sundries.FurledUmbrella(Purple), 1042, 1098);
        Put(Furniture.Bin(Teal), 1150, 1030);
    }
}
