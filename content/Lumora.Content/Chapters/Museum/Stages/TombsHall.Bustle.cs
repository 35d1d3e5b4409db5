/*
 * Adds a last layer of visitors, ropes and small props to the tombs hall. Lay calls Bustle after
 * Crowd, just before the gift boxes. Three visitors walk along routes and the others stay where
 * they are put. Nothing is hidden here, so a change alters the look of the hall and not what there
 * is to find.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Museum;

// The bustle of opening time in the tombs hall.
internal sealed partial class TombsHall
{
    private void Bustle()
    {
        // The two numbers after the spot count rope sections: 1 by 1 takes four pieces, and the 2
        // by 1 below takes six.
        Roped(940, 600, 1, 1);
        Roped(1100, 850, 2, 1);
        Walk(Man(230).AsTourist(Lime).WalkCycle(4), 30, (600, 800), (860, 930));
        // The route ends on the spot where it began, (300, 880), so she runs a closed loop. Keep
        // the first and last spots equal.
        Walk(Girl(231).OnTheTrip().RunCycle(), 55, (300, 880), (480, 860), (420, 940), (300, 880));
        Walk(Woman(232).Holding(Props.ShoppingBag(Red)).WalkCycle(4), 24, (1000, 1100), (1240, 1000));
        Put(Grandpa(233).Doing(Pose.Hold, Mood.Calm).Holding(Props.Newspaper) with { Skin = Skins.Deep }, 700, 560);
        Put(Woman(234).FromBehind().Doing(Pose.Point) with { Hairdo = Hairdo.Long, Skin = Skins.Tan }, 860, 480);
        Put(Boy(235).Doing(Pose.Cheer, Mood.Joy) with { Skin = Skins.Fair }, 900, 500, flip: true);
        Put(Man(236).Doing(Pose.Point, Mood.Grin) with { Extras = Extras.Glasses | Extras.Beard }, 1150, 600, flip: true);
        Put(Girl(237).Doing(Pose.Hold, Mood.Joy).Holding(Props.Balloon(Pink)) with { Skin = Skins.Bronze }, 760, 1040);
        Put(Woman(238).Doing(Pose.Hold, Mood.Smile).Holding(Props.Cup(Red)) with { Hairdo = Hairdo.Bob }, 360, 1160);
        PutAll(Plants.Fern(Green), (620, 1000), (1010, 880), (240, 540));
        Put(Props.Book(Red), 420, 1130);
        Put(Souvenirs.Backpack(Red), 560, 1110);
        Put(Tomb.Jar, 990, 450);
        Put(Relics.Offering, 880, 640);
        // This cat is placed with Put because OnTap needs the returned thing, and PutAll returns
        // none.
        Put(Animals.Cat(Inky.Light(0.3)), 600, 520).OnTap(Reaction.Hop, PropSounds.Meow);
        Put(Shop.Balloons, 1290, 1290).Sway(4, 3);
        PutAll(Labels.Plaque(Tomb.Jar), (700, 470), (560, 640), (1220, 560));
        PutAll(Labels.Plaque(Figurines.Servant), (1120, 990), (880, 900));
        PutAll(Labels.Uplight, (540, 560), (760, 450));
        // Each servant is 20 right and 10 down from the one before, which forms a slanting row.
        PutAll(Figurines.Servant, (800, 830), (820, 840), (840, 850));
        PutAll(Figurines.Urn, (640, 760), (1240, 880));
        PutAll(Figurines.Reeds, (560, 420), (260, 1060), (1160, 1110));
        PutAll(Labels.Leaflet, (700, 1060), (460, 890));
        PutAll(Labels.Post, (1010, 1040), (1060, 1070));
        PutAll(Antiquities.WrappedCat, (760, 560), (1330, 900));
        Put(Antiquities.Wheel, 200, 560);
        Put(Antiquities.Board, 560, 1180);
        Put(Antiquities.Queen, 1020, 420);
        Put(Belongings.WheeledCase(Teal), 1090, 770);
        Put(Belongings.Scooter(Yellow), 420, 1230);
        Put(Antiquities.Ankh, 1360, 1030);
        PutAll(Labels.Post, (160, 840), (190, 855));
        PutAll(Labels.Uplight, (210, 480), (880, 300));
        // This makes the jar plaque a second time, so a change to its look has to be made here and
        // above.
        PutAll(Labels.Plaque(Tomb.Jar), (440, 700), (960, 1120));
        Put(Props.Cup(Yellow), 640, 1120);
        Put(Antiquities.WrappedCat, 480, 560);
    }
}
