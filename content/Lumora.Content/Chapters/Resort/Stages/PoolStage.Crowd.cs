using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Resort;

// Guests and their belongings between the deck's big pieces.
internal sealed partial class PoolStage
{
    private void Crowd()
    {
        AtThePoolEdge();
        OnTheSand();
        Belongings();
        Trimmings();
    }

    private void AtThePoolEdge()
    {
        stage.Put(Girl(280).InSwimsuit(Coral).Doing(Pose.SitOnGround, Mood.Joy), 1000, 1290);
        stage.Put(Boy(281).InTrunks(Teal).Doing(Pose.SitOnGround, Mood.Grin), 1060, 1250);
        stage.Put(Man(282).AsWaiter().Doing(Pose.Push, Mood.Calm).Holding(Props.Broom), 150, 1180);
        stage.Put(Clutter.Trolley, 80, 1160);
        stage.Put(Woman(283).InSwimsuit(Navy, Hats.Cap(Teal)).Doing(Pose.Jump, Mood.Joy), 250, 1030).Bob(10, 1);
        stage.Put(Grandpa(284).InTrunks(Coral).Doing(Pose.Point, Mood.Surprise), 180, 920);
        stage.Put(Poolside.Planter(Pink), 1140, 760);
        stage.Put(Palms.Hibiscus(Coral, 8), 140, 760);
        stage.Put(Palms.Fern, 60, 830);
        stage.Put(Sunbathing.Parasol(Yellow, Teal, 2), 720, 1450);
        stage.Put(Man(285).InShorts(Orange, Navy).Doing(Pose.Carry, Mood.Grin) with { InArms = Clutter.Towel(Teal) }, 1000,
            1580);
        stage.Put(Woman(286).InSundress(Lime).Doing(Pose.Wave, Mood.Joy), 860, 1620, flip: true);
        stage.Put(Animals.Cat(White), 560, 1640).OnTap(Reaction.Hop, PropSounds.Meow);
    }

    private void OnTheSand()
    {
        stage.Walk(Man(287).InTrunks(Blue).WalkCycle(6), [(80, 420), (700, 360), (1380, 380)], 30);
        stage.Walk(Woman(288).InSwimsuit(Pink).WalkCycle(6), [(110, 440), (730, 380), (1410, 400)], 30);
        stage.Put(Girl(289).InSwimsuit(Yellow).Doing(Pose.SitOnGround, Mood.Joy), 720, 520);
        stage.Put(Sunbathing.Sandcastle(2, Pink), 770, 540);
        stage.Put(Clutter.SandMoulds, 690, 550);
        stage.Put(Boy(290).InTrunks(Coral).Doing(Pose.Run, Mood.Joy), 1000, 600).OnTap(Reaction.Hop, PropSounds.Boing);
        stage.Put(Animals.Dog(White, spotted: true), 1060, 610, flip: true);
        stage.Put(Woman(291).InSwimsuit(Teal).FromBehind().Doing(Pose.Wave), 340, 330);
        stage.Put(Clutter.Croc(Green), 560, 280).Bob(3, 2.4).Drift(40, 12);
        stage.Put(Sunbathing.Surfboard(Pink, White), 1280, 500);
        stage.Put(Sunbathing.Surfboard(Blue, Yellow), 1310, 515);
    }

    private void Belongings()
    {
        stage.PutAll(Clutter.Clam(Pink), (230, 620), (950, 580));
        stage.PutAll(Clutter.Pebbles, (600, 500), (1120, 420));
        stage.Put(Clutter.Tote(Pink), 260, 600);
        stage.Put(Clutter.Radio(Teal), 1000, 520);
        stage.Put(Clutter.Bottle(Coral), 940, 530);
        stage.Put(Clutter.Sandals(Yellow), 200, 960);
        stage.Put(Clutter.Towel(Coral), 300, 900);
        stage.Put(Clutter.Bottle(Teal), 370, 905);
        stage.Put(Clutter.Tote(Yellow), 960, 900);
        stage.Put(Clutter.Sandals(Teal), 820, 880);
        stage.Put(Clutter.Towel(Yellow), 400, 1460);
        stage.Put(Clutter.Radio(Coral), 860, 1460);
        stage.Put(Clutter.Sandals(Pink), 600, 1430);
        stage.Put(Clutter.Sign(Teal, Coast.Swimmer(Boy(292).InTrunks(Red))), 1220, 1330);
    }

    // The deck's fittings and the bar's pets.
    private void Trimmings()
    {
        stage.Put(Fittings.DivingBoard, 250, 1160);
        stage.Put(Fittings.PoolNoodle(Pink), 520, 1220).Bob(2, 2.6);
        stage.Put(Fittings.PoolNoodle(Lime), 800, 1040).Bob(2, 2.2);
        stage.Put(Fittings.HotTub(Man(323).InTrunks(Red), Woman(324).InSwimsuit(Yellow)), 1250, 840);
        stage.Put([.. Enumerable.Range(0, 6).Select(frame => Fittings.Fountain(frame / 6.0))], 480, 1560, framesPerSecond: 8);
        stage.Put(Boy(325).InTrunks(Yellow).Doing(Pose.Jump, Mood.Joy), 440, 1590).Bob(8, 0.8);
        stage.Put(Fittings.IceBucket, 990, 910);
        stage.Put(Fittings.MenuBoard, 860, 790);
        stage.Put(Wildlife.MacawOnPerch, 560, 760).OnTap(Reaction.Wiggle, PropSounds.Birdsong);
        stage.PutAll(Fittings.LampPost, (300, 690), (1000, 660));
        stage.Put(Fittings.LuggageCart(Coral, Teal), 1330, 700);
        stage.Put(Man(326).AsVendor(Red).Doing(Pose.Push, Mood.Grin), 1280, 690);
        stage.Put(Wildlife.Monkey, 690, 392).OnTap(Reaction.Hop, PropSounds.Boing);
        stage.Put(Fittings.DayBed(Teal), 980, 1640);
        stage.Put(Fittings.TowelRack(Coral, Teal), 1150, 1450);
        stage.Put(Fittings.FootBath, 330, 1600);
        stage.Put(Clutter.Goggles(Pink), 230, 1450);
        stage.Put(Clutter.FurledParasol(Teal), 150, 850);
    }
}
