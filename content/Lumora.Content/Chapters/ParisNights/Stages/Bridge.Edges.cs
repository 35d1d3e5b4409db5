/*
 * Dresses the first stage with scenery round its rim and with passers-by, all put on the stage s
 * that the class shares. TheEdges sets out roofs, trees and street furniture, Passers adds people,
 * animals and one hidden candle, and both leave their flocks to Pigeons. This stage begins at the
 * map's origin, so its coordinates can be read directly against those in ParisNightsGround. Spots
 * outside 0 to 1400 across or 0 to 1700 down lie in the margins beyond the stage.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;
using static Lumora.Content.Chapters.ParisNights.ParisNightsKinds;

namespace Lumora.Content.Chapters.ParisNights;

// The roofs and trees round the stage, and the people who pass along the boulevard and the quay.
internal sealed partial class Bridge
{
    private void TheEdges()
    {
        foreach (var (x, seed) in new[] { (-60, 1), (620, 3), (1080, 2), (1560, 1) })
            s.Put(Cabaret.Roofs(seed), x, -30);
        s.Put(Cabaret.Roofs(2), 1330, 330);
        s.Put(Streetside.PlaneTree(1), -70, 840).Sway(1.5, 4.4);
        s.Put(Streetside.PlaneTree(2), 1470, 860).Sway(1.5, 4.8);
        s.Put(Animals.Cat(Orange), 1290, 120, flip: true).OnTap(Reaction.Hop, PropSounds.Meow);
        s.Put(Birds.Pigeon(), 1220, 160);

        // Select numbers the trees by their place in the list, giving seeds 0, 1, 2 and 0, so the
        // first and last are the same tree. The seed also varies the sway, with 4, 4.3, 4.6 and 4
        // as its second value.
        foreach (var (x, y, seed) in new[] { (40, 560), (300, 560), (760, 548), (1340, 560) }.Select((at, i) => (at.Item1, at.Item2, i % 3)))
            s.Put(Streetside.PlaneTree(seed), x, y).Sway(1.5, 4 + seed * 0.3);
        // The feet stand 170 below the stage's bottom edge, but a crown can rise about 230 above
        // its foot, so the treetops may show inside the stage from about y 1640.
        foreach (var (x, seed) in new[] { (-90, 0), (200, 1), (480, 2), (760, 0), (1040, 1), (1320, 2), (1560, 0) })
            s.Put(Streetside.PlaneTree(seed), x, 1870).Sway(1.2, 4.5);
        // Each railing is 200 long about its middle, so these join end to end from 0 to 400 and
        // from 800 to 1400, just above the river's edge at 980. The gap from 400 to 800 stays
        // open, and Passers stands two people in it.
        s.PutAll(Streetside.Railing, (100, 972), (300, 972), (900, 972), (1100, 972), (1300, 972));
        s.PutAll(Streetside.Bollard, (520, 1330), (880, 1330), (-40, 1700), (1440, 1700));
        s.PutAll(Streetside.Bookstall(Green.Shade(0.3)), (140, 1760), (400, 1760), (1000, 1760), (1260, 1760));
        foreach (var (x, y, seed) in new[] { (-80, 1420, 2), (-60, 1180, 0), (1480, 1180, 1), (1470, 1460, 0) })
            s.Put(Streetside.PlaneTree(seed), x, y).Sway(1.3, 4.2);
        s.PutAll(Streetside.Bookstall(Red.Shade(0.3)), (-90, 1620), (1490, 1620));
        // Each garland starts 30 in from its left end and is 60 shorter than the span, leaving 30
        // free on both sides: 130 to 470 gives a length of 280 from x 160.
        foreach (var (from, to) in new[] { (130, 470), (470, 900), (900, 1270) })
            s.Put(Boulevard.Garland(to - from - 60), from + 30, 740 - 1, depth: Depth.Front).Forward(-1);
        // The chairs stand 28 to either side of their table, the right one flipped to mirror the
        // left.
        foreach (var (x, y) in new[] { (80, 830), (380, 960), (1010, 960) })
        {
            s.Put(Boulevard.CafeTable, x, y);
            s.Put(Boulevard.Chair(Teal.Shade(0.2)), x - 28, y + 6);
            s.Put(Boulevard.Chair(Teal.Shade(0.2)), x + 28, y + 8, flip: true);
        }

        Pigeons((300, 640), (330, 655), (1170, 700), (880, 560));
        s.PutAll(Birds.Songbird(Lilac), (150, 240), (1260, 240), (950, 260));
        s.PutAll(Streetside.Planter(White), (240, 680), (700, 560), (1230, 700));
        s.PutAll(Streetside.Bollard, (200, 990), (1200, 990), (1000, 990), (300, 990));
        s.Put(Streetside.PosterColumn, 1230, 790).OnTap(Reaction.Wiggle, PropSounds.Knock);
        s.Put(Streetside.Planter(Red), 470, 540);
        s.Put(Streetside.Planter(Pink), 1360, 640);
        // Drawn as seen from above, so it belongs on the floor layer and not among the things that
        // stand up.
        s.Put(Streetside.Steps, 1340, 1275, depth: Depth.Floor);
    }

    /// <summary>
    /// Each figure is made with a number of its own, between 73 and 96; keep to that when adding
    /// one.
    /// </summary>
    private void Passers()
    {
        s.Put(Streetside.FlowerCart, 1260, 1620);
        s.Put(Woman(73).Wearing(Outfit.Apron, Teal, White).Doing(Pose.Hold, Mood.Smile).Holding(Props.Bouquet(Pink)), 1310, 1600,
            flip: true);
        s.Put(Man(74).Wearing(Outfit.Coat, Brown).Doing(Pose.Point, Mood.Smile), 1200, 1660);
        // Tucked against the flower cart: the cart's red flowers are centred on (1226, 1556), 6
        // away each way. Move the cart and the candle must move with it.
        s.Hide(Candle, 1220, 1562);

        s.Put(Grandpa(75).Wearing(Outfit.Coat, Navy).Doing(Pose.Hold, Mood.Calm).Holding(Props.Book(Red)), 420, 1690);
        // The with expression copies the dressed figure and changes its facing alone.
        s.Put(Woman(76).Wearing(Outfit.Jumper, Yellow) with { Facing = Facing.Away }, 1040, 1700);
        // The pink balloon is put on the boy, so (20, -80) is measured from him and not from the
        // stage.
        s.Put(Boy(77).Doing(Pose.Hold, Mood.Grin).Holding(Props.Balloon(Red)), 700, 1530).Put(Props.Balloon(Pink), 20, -80).Sway(4);
        s.Put(Man(78).Wearing(Outfit.Uniform, Navy, Gold, Hats.Peaked(Navy)).Doing(Pose.Proud, Mood.Smile), 40, 760);
        s.Put(Woman(79).Wearing(Outfit.Coat, Red).Doing(Pose.Hold, Mood.Joy).Holding(Props.Phone), 560, 860, flip: true);
        s.Put(Man(80).Wearing(Outfit.Hoodie, Green) with { Facing = Facing.Away }, 610, 880);
        s.Put(Animals.SittingDog(Cream), 1280, 1000 - 80);
        s.Put(Girl(81).Doing(Pose.Wave, Mood.Joy), 1120, 1330);
        s.Put(Man(82).Wearing(Outfit.Jumper, Purple).Doing(Pose.Hold, Mood.Smile), 1180, 1300, flip: true);
        Pigeons((620, 1370), (660, 1380), (160, 1640), (900, 1650));
        s.Put(Man(85).Wearing(Outfit.Coat, Slate.Light(0.2)) with { Facing = Facing.Away }, 625, 1010);
        s.Put(Woman(86).Wearing(Outfit.Skirt, Coral).Doing(Pose.Point, Mood.Joy) with { Facing = Facing.Away }, 655, 1000);
        s.Put(Grandpa(87).Wearing(Outfit.Jumper, Green).Doing(Pose.Point, Mood.Grin), 420, 955);
        s.Put(Girl(88).Doing(Pose.Wave, Mood.Joy), 455, 962, flip: true);
        s.Put(Boy(89).Doing(Pose.Hold, Mood.Surprise) with { Facing = Facing.Away }, 740, 1480);
        s.Put(Woman(90).Wearing(Outfit.Coat, Yellow).Doing(Pose.Hold, Mood.Calm).Holding(Props.ShoppingBag(Teal)), 350, 1380,
            flip: true);
        s.Put(Man(91).Wearing(Outfit.Suit, Purple, Pink).Doing(Pose.Wave, Mood.Wink), 1060, 740);
        s.Put(Woman(92).Wearing(Outfit.Dress, Teal).Doing(Pose.Hold, Mood.Smile).Holding(Props.Bouquet(White)), 1100, 760,
            flip: true);
        s.Put(Boy(93).Doing(Pose.Run, Mood.Grin), 1340, 1470, flip: true);
        // Both sums come to 980, the river's top edge.
        s.PutAll(Streetside.Bollard, (60, 1020 - 40), (1340, 1010 - 30));
        s.PutAll(Streetside.Planter(Yellow), (1000, 1330), (240, 1330));
        s.Put(Boulevard.Basket(Green), 600, 1445);
        s.Put(Boulevard.Basket(Purple), 1110, 1470);
        s.Put(Boulevard.Basket(Pink), 1000, 1480);
        s.Put(Woman(94).Wearing(Outfit.Coat, Mint.Shade(0.2)).Doing(Pose.Hold, Mood.Calm).Holding(Props.Phone), 1300, 800,
            flip: true);
        s.Put(Man(95).Wearing(Outfit.Sport, Orange) with { Facing = Facing.Away }, 360, 700);
        s.Put(Girl(96).Doing(Pose.Point, Mood.Surprise), 395, 712, flip: true);
        s.Put(Animals.Cat(White), 230, 1000 - 30).OnTap(Reaction.Hop, PropSounds.Meow);
        // The path ends on the point where it starts, so she comes back to her first spot with no
        // jump.
        s.Walk(Woman(83).Wearing(Outfit.Dress, Teal).WalkCycle(4), [(120, 1600), (600, 1620), (120, 1600)], speed: 32);
    }

    /// <summary>
    /// Varies a flock by each bird's place in the list: even places peck and every third is
    /// flipped. In a flock of four the birds all differ: pecking and flipped, plain, pecking,
    /// flipped. Reordering the spots therefore changes the poses, and the pattern repeats after
    /// six.
    /// </summary>
    private void Pigeons(params Spot[] spots)
    {
        foreach (var (spot, i) in spots.Select((spot, i) => (spot, i)))
            s.Put(Birds.Pigeon(pecking: i % 2 == 0), spot, flip: i % 3 == 0).OnTap(Reaction.Hop, PropSounds.Coo);
    }
}
