/*
 * Scatters people, belongings, labels and small exhibits over the great hall's stage. Positions
 * are in the stage's own units, inside its 1400 by 1700, and the calls returning a placed piece
 * are chained to give it movement or a reaction to taps.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Museum;

// The bustle of opening time: families, ropes and the things that visitors put down.
internal sealed partial class GreatHall
{
    private void Bustle()
    {
        Roped(850, 520, 1, 1);
        Roped(250, 390, 1, 1);
        Put(Props.Cup(Red), 640, 1030);
        Put(Props.Book(Purple), 520, 1020);
        Put(Props.ShoppingBag(Pink), 1000, 1015);
        // The fern is built once and the same drawing goes to all three spots; the other PutAll
        // calls work likewise.
        PutAll(Plants.Fern(Green), (760, 900), (560, 470), (1100, 980));
        // The with expression applies to the finished figure, after its pose and phone, and
        // changes only the skin and hair.
        Put(Woman(220).Doing(Pose.Hold, Mood.Joy).Holding(Props.Phone) with { Skin = Skins.Deep, Hairdo = Hairdo.Afro }, 760, 1000);
        Put(Boy(221).Doing(Pose.Jump, Mood.Joy) with { Skin = Skins.Deep }, 800, 1010, flip: true).Bob(4, 0.7);
        Put(Man(222).FromBehind().Doing(Pose.Hold).Holding(Props.Cup(Teal)) with { Extras = Extras.Beard }, 460, 1060);
        Put(Grandpa(223).Doing(Pose.Point, Mood.Surprise).Holding(Props.Cane) with { Skin = Skins.Tan }, 1000, 560, flip: true);
        Put(Girl(224).FromBehind().Doing(Pose.Point) with { Hairdo = Hairdo.Pigtails }, 380, 760);
        Put(Woman(225).Doing(Pose.Carry, Mood.Smile) with { InArms = Props.Book(Teal), Skin = Skins.Bronze }, 1130, 640);
        // The route ends at its starting point, (1140, 880), so the boy's run forms a closed loop.
        Walk(Boy(226).OnTheTrip().RunCycle(), 60, (1140, 880), (1300, 960), (1180, 1020), (1140, 880));
        Put(Animals.SleepingCat(Cream), 245, 570).Breathe();
        Put(Souvenirs.Backpack(Yellow), 990, 1080);
        Put(Props.Cup(Yellow), 890, 1465);
        // Every second track is set 6 lower, so the given y of 1030 becomes 1036 while those at
        // 1000 stay. This Lay takes a drawing and a spot, unlike the parameterless one that
        // MuseumPlan calls.
        foreach (var (index, (x, y)) in new Spot[] { (240, 1000), (290, 1030), (330, 1000), (380, 1030), (430, 1000) }.Index())
            Lay(Labels.Track, x, y + index % 2 * 6);
        PutAll(Labels.Plaque(Fossils.Rib), (560, 860), (740, 870), (700, 590));
        PutAll(Labels.Plaque(Fossils.Trilobite), (440, 400), (660, 300), (700, 1270));
        PutAll(Labels.Uplight, (460, 840), (820, 760));
        PutAll(Labels.Leaflet, (1090, 1110), (350, 1070));
        Put(Figurines.HighChair, 990, 1500);
        PutAll(Figurines.Cake, (905, 1448), (1300, 1400));
        Put(Modern.Ribbon, 1190, 560).OnTap(Reaction.Wiggle, PropSounds.Swish);
        // The mobile names Depth.Sky, where the pieces around it name no depth.
        stage.Put(Modern.Mobile, 1120, 240, depth: Depth.Sky).Sway(8, 7);
        Put(Fossils.Amber, 520, 560);
        Put(Fittings.Vitrine(Fossils.FernSlab, 0.6), 1150, 1380);
        Put(Belongings.WheeledCase(Orange), 300, 960);
        Put(Belongings.Scooter(Red), 1230, 1110);
        Put(Belongings.CupStack, 1230, 1350);
        // The second post is 25 across and 12 down from the first, close to the one-in-two slant
        // of the floor's axes, so the pair lines up with the tiles.
        PutAll(Labels.Post, (980, 1240), (1005, 1252));
        PutAll(Labels.Uplight, (300, 330), (1060, 450));
        PutAll(Labels.Plaque(Fossils.Nest), (160, 820), (1180, 1000));
        Put(Props.Cup(Teal), 1150, 1160);
    }
}
