/*
 * Fills the lower half of the second stage, from the bridge and the boats to the dance floor, the
 * fountain and the bookstalls, and adds the walkers and bystanders. Lay calls these methods one
 * after another, and each only adds to the shared stage s, so none needs a result from another.
 * Boats act as parents for their passengers, while most things on land are placed directly and
 * lined up by coordinates. Pigeons is a small helper that both TheBridge and Passers use.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;
using static Lumora.Content.Chapters.ParisNights.ParisNightsKinds;

namespace Lumora.Content.Chapters.ParisNights;

// The river of the middle reach and the quay below it, and the people and trees round the stage.
internal sealed partial class Forecourt
{
    private void TheBridge()
    {
        s.Put(River.Pier, 1020, 1000, depth: Depth.Floor);
        s.Put(Quay.GrandBridge, 1020, 935, depth: Depth.Floor);
        // The four lamps mark the corners of the bridge: 142 to either side of its centre at 1020,
        // at the far end (990) and the near end (1300). Each light hangs 190 above the lamp's
        // foot. The target that Light returns is not passed to any effect, so these lights stay
        // steady.
        foreach (var (x, y) in new[] { (878, 990), (1162, 990), (878, 1300), (1162, 1300) })
        {
            var lamp = s.Put(Opera.Candelabra, x, y, scale: 0.8);
            lamp.Put(Opera.CandelabraGlow, 0, 0);
            Lamplight.Light(lamp, 0, -190, Yellow.Light(0.4), 200);
        }

        s.Put(Man(130).Wearing(Outfit.Coat, Navy.Light(0.2)).Doing(Pose.Hold, Mood.Joy).Holding(Props.Phone), 980, 1120);
        s.Put(Woman(131).Wearing(Outfit.Coat, Red.Light(0.1)).Doing(Pose.Cheer, Mood.Joy), 1015, 1128, flip: true);
        s.Put(Woman(132).Doing(Pose.Carry, Mood.Sing) with { InArms = Boulevard.Violin.Moved(0, 10) }, 1090, 1050, flip: true)
            .Put(Props.MusicNote(Yellow), 10, -140).Bob(8, 2);
        s.Put(Grandpa(133).Wearing(Outfit.Coat, Brown.Light(0.2), null, Hats.FlatCap(Brown)).Doing(Pose.Hold, Mood.Calm), 1060, 1230);
        Pigeons((1000, 1250), (1030, 1262), (950, 1020));
        // The boy is put in place and not given a route, so the quick Bob is what makes him seem
        // to run.
        s.Put(Boy(134).Doing(Pose.Run, Mood.Grin), 940, 1180).Bob(2, 0.5);
        // The rose goes with the red planter that TheBoulevard puts at 1160, 760. It is placed on
        // the stage, so it has to be moved by hand if the planter moves.
        s.Hide(Rose, 1160, 721);
    }

    private void TheLanding()
    {
        var barge = s.Put(Quay.Barge, 360, 1070, flip: true).Bob(1.5, 4);
        barge.Put(Woman(135).Wearing(Outfit.Dungarees, Teal).Doing(Pose.Hold, Mood.Smile).Holding(Props.Book(Yellow)), -90, -26, scale: 0.7);
        barge.Put(Animals.SleepingCat(Inky.Light(0.3)), 150, -86).Breathe();
        barge.Hide(Mask, 60, -40, shadow: false, scale: 0.8).Behind();

        s.Put(Quay.Pontoon, 420, 1268);
        s.Put(Quay.LifeRing, 560, 1262);
        // The boat drifts, and its passengers, both strings of bulbs and the hidden croissant are
        // put on it so that they keep their places aboard. FlipFlop lights the two strings in
        // turn.
        var boat = s.Put(River.Bateau, 400, 1205).Drift(24, 14);
        boat.Put(Man(136).Wearing(Outfit.Uniform, Navy, White, Hats.Peaked(Navy, White)), -170, -24, scale: 0.6);
        boat.Put(Woman(137).Wearing(Outfit.Dress, Yellow), 60, -26, scale: 0.6);
        boat.Put(Man(138).Wearing(Outfit.Suit, Teal) with { Facing = Facing.Away }, 100, -24, scale: 0.6);
        s.FlipFlop([boat.Put(River.Bulbs(true), 0, 0), boat.Put(River.Bulbs(false), 0, 0)], 0.55);
        boat.Hide(Croissant, -110, -75, shadow: false, scale: 0.8).Behind();

        // Drift and Bob both act on the rowboat, so it crosses the water and rocks at once, with
        // the rowers seated 26 to either side of its middle.
        var rowers = s.Put(Quay.Rowboat, 700, 1140).Drift(120, 22).Bob(2, 3);
        rowers.Put(Man(139).Wearing(Outfit.Stripes, White, Red, Hats.Sun(Red)).Doing(Pose.Sit, Mood.Smile), -26, -10, scale: 0.7);
        rowers.Put(Woman(140).Wearing(Outfit.Dress, Pink).Doing(Pose.Sit, Mood.Joy), 26, -10, scale: 0.7, flip: true);
        s.Put(River.Swan, 600, 1040).Bob(2).OnTap(Reaction.Hop, PropSounds.Quack);
        s.Put(River.Swan, 640, 1052, flip: true).Bob(2, 3);
        s.Put(Birds.Duck(Brown, Green, swimming: true), 200, 1180).Bob(2, 2).OnTap(Reaction.Hop, PropSounds.Quack);
        s.Put(Birds.Duck(Brown, swimming: true), 240, 1192, flip: true).Bob(2, 2.4);
        // These are the boulevard lamps again, without the one at 900: the bridge spans 878 to
        // 1162, so a glint there would fall on the bridge and not on water. The loop after this
        // one adds gold glints under the bridge's own lamps.
        foreach (var x in new[] { 130, 470, 1270 })
            s.Put(River.Glint(Yellow), x, 1020, depth: Depth.Floor);
        foreach (var x in new[] { 878, 1162 })
            s.Put(River.Glint(Gold), x, 1200, depth: Depth.Floor);
        s.Hide(Owl, 1320, 800, shadow: false);
    }

    private void TheDance()
    {
        // The garland hangs between the two lamps that follow and keeps 30 clear of each: it
        // starts at 750 + 30 = 780 and is 1170 - 750 - 60 = 360 long. If a lamp moves, work out
        // both numbers again.
        s.Put(Boulevard.Garland(360), 780, 1430, depth: Depth.Front).Forward(-1);
        Lamplight.Lamp(s, 750, 1430);
        Lamplight.Lamp(s, 1170, 1430);
        s.Put(Quay.Gramophone, 1180, 1580).OnTap(Reaction.Wiggle, PropSounds.Sparkle);
        // The music comes from a spot among the dancers and not from the gramophone, so moving the
        // gramophone leaves the sound where it is.
        s.Sound(nameof(ParisNightsSounds.Musette), 950, 1520);
        s.Put(Man(141).Wearing(Outfit.Stripes, Navy, White, Hats.Beret(Navy)).Doing(Pose.Carry, Mood.Sing) with
        {
            InArms = Quay.Accordion,
        }, 1230, 1500, flip: true);
        // Each spot is one couple, with the woman 34 to the right and turned towards the man. For
        // i = 1 that is Man(144) in brown at 980, 1540 and Woman(145) in teal at 1014, 1544. Both
        // get the same Bob, so partners move together. The numbers run from 142 to 147; a fourth
        // couple would take 148 and 149, which are used further down.
        foreach (var (i, (x, y)) in new Spot[] { (840, 1490), (980, 1540), (900, 1600) }.Index())
        {
            s.Put(Man(142 + i * 2).Wearing(Outfit.Suit, i == 1 ? Brown : Navy, White).Doing(Pose.Hold, Mood.Smile), x, y).Bob(3, 1.2);
            s.Put(Woman(143 + i * 2).Wearing(Outfit.Dress, i switch { 0 => Red, 1 => Teal, _ => Yellow }).Doing(Pose.Cheer, Mood.Joy),
                x + 34, y + 4, flip: true).Bob(3, 1.2);
        }

        s.Hide(Mask, 1160, 1636);
        s.Hide(Fan, 260, 1465);
        s.Hide(Candle, 1140, 1600);
        s.Hide(Candle, 330, 1330);
        s.Put(Boulevard.Bench, 1120, 1650);
        s.Put(Grandma(148).Wearing(Outfit.Coat, Lilac).Doing(Pose.Sit, Mood.Joy), 1100, 1652);
    }

    private void TheFountain()
    {
        s.Put(Quay.Fountain, 320, 1440).OnTap(Reaction.Wiggle, PropSounds.Splash);
        s.Put(Boy(149).Doing(Pose.Point, Mood.Joy), 370, 1460, flip: true);
        // The woman and the pram are separate things on the stage, so move them together to keep
        // her hands on it.
        s.Put(Woman(150).Wearing(Outfit.Coat, Green.Light(0.1)).Doing(Pose.Push, Mood.Smile), 220, 1500);
        s.Put(Furniture.Pram(Navy.Light(0.3)), 260, 1508);
        s.Hide(Macaron, 300, 1478);
        // The second Put hangs a yellow balloon on the man, and Sway turns only that balloon,
        // while the red one is part of his own picture.
        s.Put(Man(151).Wearing(Outfit.Jumper, Orange).Doing(Pose.Hold, Mood.Grin).Holding(Props.Balloon(Red)), 560, 1560)
            .Put(Props.Balloon(Yellow), 16, -70).Sway(4);
        s.Put(Props.Balloon(Teal), 590, 1540).Bob(5, 2).Sway(3);
        s.Put(Girl(152).Doing(Pose.Wave, Mood.Joy), 620, 1580, flip: true);
        s.Put(Streetside.FlowerCart, 500, 1370);
        s.Put(Woman(153).Wearing(Outfit.Apron, Pink, White).Doing(Pose.Hold, Mood.Smile).Holding(Props.Bouquet(Red)), 540, 1350, flip: true);
        s.Hide(Rose, 470, 1330, shadow: false);
        s.Hide(Perfume, 600, 1276);
        Lamplight.Lamp(s, 140, 1400);
    }

    private void TheEdges()
    {
        s.Put(Cabaret.Roofs(2), 1160, -30);
        s.Put(Streetside.PlaneTree(2), 1380, 560).Sway(1.5, 4.4);
        s.Put(Streetside.PlaneTree(0), 40, 880).Sway(1.5, 4.1);
        // The railing leaves a gap between 600 and 1300, where the bridge meets the pavement.
        s.PutAll(Streetside.Railing, (200, 972), (400, 972), (600, 972), (1300, 972));
        s.PutAll(Streetside.Bollard, (720, 990), (830, 990), (1210, 990), (200, 1330), (700, 1330), (1340, 1330));
        // The trees and the bookstalls share a spacing of 280, with each stall 80 to the right of
        // a tree: 340 and 420, 620 and 700, and so on. The trees stand at y 1870 and the stalls at
        // 1760, so the trees come in front. The two PutAll calls that follow alternate green and
        // purple along the row.
        foreach (var (x, seed) in new[] { (340, 2), (620, 0), (900, 1), (1180, 2) })
            s.Put(Streetside.PlaneTree(seed), x, 1870).Sway(1.2, 4.5);
        s.PutAll(Streetside.Bookstall(Green.Shade(0.3)), (420, 1760), (980, 1760));
        s.PutAll(Streetside.Bookstall(Purple.Shade(0.3)), (700, 1760), (1260, 1760));
        s.Hide(Perfume, 1300, 1680, shadow: false);
        s.PutAll(Streetside.Planter(Pink), (40, 760), (760, 560));
        s.PutAll(Streetside.Planter(Yellow), (1320, 900), (600, 1330));
        s.Put(Streetside.PosterColumn, 620, 860).OnTap(Reaction.Wiggle, PropSounds.Knock);
        // The macaron is at y 1550 and the bin at 1560, so it sorts behind the bin and only partly
        // shows.
        s.Hide(Macaron, 1316, 1550);
        s.Put(Furniture.Bin(Green.Shade(0.4)), 1300, 1560);
        s.Hide(Owl, 360, 1690);
        s.Hide(ParisNightsKinds.Star, 1010, 1320, shadow: false);
    }

    private void Passers()
    {
        // Both routes end on the point where they began, which brings each walker back to the
        // start without a jump.
        s.Walk(Woman(154).Wearing(Outfit.Coat, Teal.Shade(0.2)).WalkCycle(4), [(100, 1660), (760, 1680), (100, 1660)], speed: 30);
        s.Walk(Man(155).Wearing(Outfit.Hoodie, Red).WalkCycle(4), [(1380, 1360), (820, 1370), (1380, 1360)], speed: 34);
        s.Put(Man(156).Wearing(Outfit.Coat, Brown) with { Facing = Facing.Away }, 520, 800);
        s.Put(Woman(157).Wearing(Outfit.Skirt, Purple).Doing(Pose.Point, Mood.Joy) with { Facing = Facing.Away }, 555, 790);
        s.Put(Grandma(158).Wearing(Outfit.Coat, Red.Shade(0.2)).Doing(Pose.Hold, Mood.Smile).Holding(Props.ShoppingBag(Yellow)), 150, 905);
        s.Put(Animals.Dachshund(Brown), 195, 925).OnTap(Reaction.Hop, PropSounds.Bark);
        s.Put(Man(159).Wearing(Outfit.Sport, Green) with { Facing = Facing.Away }, 1300, 700);
        s.Put(Girl(160).Doing(Pose.Hold, Mood.Joy).Holding(Props.Balloon(Pink)), 680, 820);
        s.Put(Woman(161).Wearing(Outfit.Jumper, Blue).Doing(Pose.Hold, Mood.Calm).Holding(Props.Phone), 1000, 780, flip: true);
        s.Put(Man(162).Wearing(Outfit.Tee, Yellow).Doing(Pose.Point, Mood.Surprise), 1060, 1000);
        s.Put(NightCreatures.Fox, 1250, 1300).OnTap(Reaction.Hop, PropSounds.Rustle);
        s.Put(NightCreatures.Mouse, 180, 1000);
        Pigeons((400, 700), (430, 716), (1120, 740));
    }

    /// <summary>
    /// Poses vary with the place in the list: even positions peck, and every third one from the
    /// first is flipped. For three spots that gives pecking and flipped, then plain, then pecking
    /// only; a fourth would be flipped without pecking. The count starts again on each call, and
    /// with no spots nothing is placed.
    /// </summary>
    private void Pigeons(params Spot[] spots)
    {
        foreach (var (spot, i) in spots.Select((spot, i) => (spot, i)))
            s.Put(Birds.Pigeon(pecking: i % 2 == 0), spot, flip: i % 3 == 0).OnTap(Reaction.Hop, PropSounds.Coo);
    }
}
