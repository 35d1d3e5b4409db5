/*
 * Lays the lower half of the stage, from the jazz trio on the quay down to the trees at its foot.
 * Lay calls each method that takes no arguments once, and they share nothing but the stage s
 * captured by the constructor, to which each adds its own things. Coordinates are those of the
 * stage, with y growing down the map, but a Put or Hide called on a thing counts from that thing,
 * which is how the boats carry their passengers. Pigeons is the one helper, and the square in the
 * upper half uses it too.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;
using static Lumora.Content.Chapters.ParisNights.ParisNightsKinds;

namespace Lumora.Content.Chapters.ParisNights;

// The quays and the river of the east reach, and the people and trees round the stage.
internal sealed partial class Hilltop
{
    /// <summary>
    /// The x of the middle of the footbridge. The bridge, the couple, their padlocks and two lamps
    /// are placed from it, but the hung locks, the key and the bollards have fixed x values and
    /// would stay behind if it changed.
    /// </summary>
    private const double FOOTBRIDGE = 520;

    private void TheJazz()
    {
        Lamplight.Lamp(s, 330, 800);
        s.Sound(nameof(ParisNightsSounds.JazzTrio), 380, 840);
        s.Put(Jazz.Bass, 300, 850);
        s.Put(Man(192).Wearing(Outfit.Suit, Inky.Light(0.3), Red, Hats.Bowler(Inky.Light(0.3))).Doing(Pose.Point, Mood.Sing), 330, 846,
            flip: true);
        // The trumpet is set on the figure first, because Gesture is then called on the copy that
        // already holds it.
        var trumpeter = Woman(193).Wearing(Outfit.Dress, Gold.Shade(0.2)).Doing(Pose.Carry, Mood.Sing) with
        {
            InArms = Jazz.Trumpet.Moved(10, 0),
        };
        s.Put(trumpeter.Gesture(Pose.Carry with { HeadTilt = -8 }, 4), 400, 830, framesPerSecond: 3);
        s.Put(Jazz.Drums, 450, 880);
        s.Put(Man(194).Wearing(Outfit.Tee, Red).Doing(Pose.Sit, Mood.Grin), 480, 870, flip: true);
        s.Put(Props.MusicNote(Yellow), 390, 700).Bob(10, 2.2);
        s.Put(Props.MusicNote(Pink), 300, 720).Bob(8, 2.8);
        s.Put(Bakery.HatOnTheGround, 370, 890);
        // The teacup shares the hat's x and lies 12 above it, so the two have to be moved
        // together. The beret by the juggler's hat keeps the same distance.
        s.Hide(Teacup, 370, 878);
        s.Put(Grandpa(195).Wearing(Outfit.Coat, Green.Shade(0.3)).Doing(Pose.Hold, Mood.Joy).Holding(Props.Cane), 230, 880);
        s.Put(Woman(196).Wearing(Outfit.Coat, Sky.Shade(0.2)).Doing(Pose.Cheer, Mood.Joy), 260, 900, flip: true);
        s.Put(Boy(197).Doing(Pose.Jump, Mood.Joy), 560, 860).Bob(4, 0.7);
        s.Hide(Feather, 330, 934);
    }

    private void TheChestnuts()
    {
        var brazier = s.Put(Jazz.Brazier, 800, 850);
        // The coals are a child of the brazier at its own origin, so they stay in register with
        // it, and being a separate thing they can flicker without the brazier round them.
        var coals = brazier.Put(Jazz.Coals, 0, 0);
        // Both targets go to one flicker controller, so the coals and the orange light they throw
        // share it. Light makes its own target, while the coals need one attached here to their
        // picture. The light's radius of 150 is smaller than a lamp's 200.
        Lamplight.Effect(s,
            [coals.Attach(new EffectAnimationTargetController { Target = coals.Picture }), Lamplight.Light(brazier, 10, -62, Orange, 150)],
            new FlickerEffectAnimationController { FlickerTriggerDelay = (0.6f, 2f), FlickerDelay = (0.08f, 0.2f) });
        s.Put(Man(198).Wearing(Outfit.Coat, Brown, null, Hats.FlatCap(Inky.Light(0.3))).Doing(Pose.Hold, Mood.Smile), 850, 830, flip: true);
        s.Put(Woman(199).Wearing(Outfit.Coat, Red.Shade(0.1)).Doing(Pose.Point, Mood.Joy), 740, 880);
        s.Put(Girl(200).Doing(Pose.Hold, Mood.Grin), 770, 900);
        s.Hide(ParisNightsKinds.Key, 800, 790);
        s.Put(Streetside.PosterColumn, 660, 800).OnTap(Reaction.Wiggle, PropSounds.Knock);
    }

    private void TheFootbridge()
    {
        s.Put(River.Pier, FOOTBRIDGE, 1000, depth: Depth.Floor);
        s.Put(LoveLocks.Footbridge, FOOTBRIDGE, 935, depth: Depth.Floor);
        // The list jumps from 340 to 700, which is 180 either side of the bridge's middle at 520
        // and keeps the couple's stretch clear. Elsewhere the step is 60.
        foreach (var x in new[] { 160, 220, 280, 340, 700, 760, 820, 880, 940, 1000, 1060, 1120, 1180, 1240, 1300 })
            s.Put(LoveLocks.Hung(x), x, 972);
        s.Hide(ParisNightsKinds.Key, 1090, 960, shadow: false, scale: 0.8);

        // A couple locking their padlock to the bridge: the posy lies over the second, the last waits in her box.
        var suitor = s.Put(Man(201).Wearing(Outfit.Coat, Navy.Light(0.1)).Doing(Pose.Point, Mood.Smile), FOOTBRIDGE - 30, 1150);
        var beloved = s.Put(Woman(202).Wearing(Outfit.Coat, Pink).Doing(Pose.Hold, Mood.Joy), FOOTBRIDGE + 30, 1140, flip: true);
        var box = beloved.Put(LoveLocks.Box, -26, -48);
        var posy = s.Put(LoveLocks.Posy, FOOTBRIDGE - 90, 1218);
        var hearts = s.Put(NightProps.Hearts, FOOTBRIDGE, 1000, depth: Depth.Sky).Bob(6).Inactive();
        // Lies 2 left of and 4 above the origin of the box, and like the box it is a child of the
        // woman, so all three move together. It is kept in a variable because the hearts are
        // hooked to it once the chain is made.
        var last = beloved.Hide(Padlock, -28, -52, shadow: false, scale: 0.75).Concealed();
        // The arguments stand in the order of the finds. The first lock moves the posy away from
        // 430, 1218, which bares the second at 430, 1222, and the second changes the box to its
        // open drawing, where the last one waits. The posy and the box must therefore be put
        // before this call.
        s.Chain<RingNestedItemController>(
            s.Hide(Padlock, FOOTBRIDGE - 94, 1196, shadow: false).Moves(posy, 30, 16, turn: 12),
            s.Hide(Padlock, FOOTBRIDGE - 90, 1222, shadow: false).Concealed().Changes(box, LoveLocks.OpenBox),
            last);
        // The hearts start inactive, and the two hooks mirror each other: taking the last lock
        // shows them and returning it hides them, so an undone find leaves no hearts behind.
        last.OnTaken.Add(hearts.Node.SetActive, true);
        last.OnReturned.Add(hearts.Node.SetActive, false);
        _ = suitor;

        Lamplight.Lamp(s, FOOTBRIDGE - 110, 1000);
        Lamplight.Lamp(s, FOOTBRIDGE + 110, 1290);
        s.Put(Grandma(203).Wearing(Outfit.Coat, Lilac).Doing(Pose.Hold, Mood.Smile).Holding(Props.Bouquet(Pink)), FOOTBRIDGE + 40, 1260);
        s.Put(Man(204).Wearing(Outfit.Hoodie, Orange) with { Facing = Facing.Away }, FOOTBRIDGE - 50, 1290);
    }

    private void TheRiver()
    {
        var boat = s.Put(River.Bateau, 1000, 1150).Drift(60, 18);
        boat.Put(Woman(205).Wearing(Outfit.Dress, Teal), -120, -26, scale: 0.6);
        boat.Put(Man(206).Wearing(Outfit.Suit, Brown), -90, -24, scale: 0.6);
        boat.Put(Girl(207), 110, -24, scale: 0.6, flip: true);
        // The two sets of bulbs lie on the same spot of the boat and take turns, and as children
        // of the boat they drift with it.
        s.FlipFlop([boat.Put(River.Bulbs(true), 0, 0), boat.Put(River.Bulbs(false), 0, 0)], 0.65);
        var barge = s.Put(Quay.Barge, 220, 1080).Bob(1.5, 4.4);
        barge.Put(Man(208).Wearing(Outfit.Stripes, Navy, White, Hats.Beanie(Red)).Doing(Pose.Hold, Mood.Calm).Holding(Props.Cup(Teal)),
            -150, -26, scale: 0.7);
        barge.Hide(Lantern, 110, -70, shadow: false).Behind();
        s.Put(River.Swan, 760, 1220).Bob(2).OnTap(Reaction.Hop, PropSounds.Quack);
        s.Put(River.Swan, 800, 1232, flip: true).Bob(2, 3);
        s.Put(Birds.Duck(Brown, Green, swimming: true), 1260, 1040).Bob(2, 2).OnTap(Reaction.Hop, PropSounds.Quack);
        // The glints have the same x values as the four boulevard lamps at y 740, so moving a lamp
        // there means moving its glint here.
        foreach (var x in new[] { 130, 470, 900, 1270 })
            s.Put(River.Glint(Yellow), x, 1020, depth: Depth.Floor);
        s.Hide(Feather, 380, 1285, shadow: false);
    }

    private void TheStalls()
    {
        var bakery = s.Put(Boulevard.Stall(Red), 900, 1460).OnTap(Reaction.Wiggle, PropSounds.ShopBell);
        // The goods on the counter are offsets from the stall's origin: the baguette at 60, -40
        // comes out at 960, 1420 on the stage.
        bakery.Put(Bakery.Loaves, -40, -82);
        bakery.Put(Bakery.Boule, 10, -57);
        bakery.Hide(Baguette, 60, -40, shadow: false, turn: -20);
        s.Put(Bakery.Loaves, 980, 1480);
        s.Put(Woman(209).Wearing(Outfit.Apron, White, Gold).Doing(Pose.Hold, Mood.Smile).Holding(Bakery.Boule), 900, 1400);
        s.Put(Man(210).Wearing(Outfit.Coat, Teal.Shade(0.2)) with { Facing = Facing.Away }, 860, 1530);
        s.Hide(Baguette, 980, 1436);

        s.Put(Painters.Easel(2), 380, 1440);
        s.Put(Painters.Stool, 440, 1470);
        s.Put(Man(211).Wearing(Outfit.Stripes, White, Red, Hats.Beret(Inky.Light(0.2))).Doing(Pose.Point, Mood.Calm), 330, 1450);
        s.Put(Boy(212).Doing(Pose.Sit, Mood.Grin), 450, 1474, flip: true);
        s.Put(Painters.Portfolio, 290, 1470);
        s.Hide(ParisNightsKinds.Palette, 290, 1455, turn: -15);
        s.Hide(Paintbrush, 300, 1350, turn: 30, shadow: false);

        // Put returns the thing just put, so the Bob at the end of the chain moves the clubs, 140
        // above the juggler's origin, and not the man.
        s.Put(Man(213).Wearing(Outfit.Stripes, White, Inky, Hats.Bowler(Inky.Light(0.2))).Doing(Pose.Cheer, Mood.Grin), 640, 1540)
            .Put(Bakery.Clubs, 0, -140).Bob(14, 1.2);
        s.Put(Girl(214).Doing(Pose.Cheer, Mood.Joy), 700, 1580, flip: true);
        s.Put(Grandpa(215).Wearing(Outfit.Coat, Navy).Doing(Pose.Hold, Mood.Joy).Holding(Props.Cane), 590, 1590);
        s.Put(Bakery.HatOnTheGround, 660, 1600);
        s.Hide(Beret, 660, 1588);

        s.Put(Bakery.Rod, 1180, 1300);
        s.Put(Grandpa(216).Wearing(Outfit.Jumper, Yellow.Shade(0.2), null, Hats.Bucket(Green)).Doing(Pose.Sit, Mood.Calm), 1170, 1330);
        s.Put(Bakery.Bucket, 1220, 1340);
        s.Put(NightCreatures.Fox, 1300, 1420).OnTap(Reaction.Hop, PropSounds.Rustle);
        s.Hide(Hedgehog, 1000, 1405);
        s.Hide(Paintbrush, 1000, 1310);
        s.Hide(Teacup, 160, 1330);
    }

    private void TheEdges()
    {
        s.Put(Cabaret.Roofs(1), 60, 220);
        s.Put(Animals.Cat(Orange), 20, -10, flip: true).OnTap(Reaction.Hop, PropSounds.Meow);
        s.Put(Cabaret.Roofs(3), 1500, 300);
        s.Put(Streetside.PlaneTree(0), 1470, 860).Sway(1.5, 4.3);
        s.Put(Streetside.PlaneTree(1), 1480, 1180).Sway(1.3, 4.0);
        s.Put(Streetside.PlaneTree(2), 1470, 1460).Sway(1.3, 4.6);
        s.Put(Streetside.PlaneTree(1), 1300, 140).Sway(1.4, 4.4);
        s.Put(Streetside.PlaneTree(0), 1480, 560).Sway(1.5, 4.1);
        // The seeds run 1, 2, 0 and round again, so that neighbouring trees differ.
        foreach (var (x, seed) in new[] { (200, 1), (480, 2), (760, 0), (1040, 1), (1320, 2), (1560, 0) })
            s.Put(Streetside.PlaneTree(seed), x, 1870).Sway(1.2, 4.5);
        // Green and red stalls alternate along y 1760 at 300, 580, 860 and 1140, though each
        // colour has its own call. The last red one stands apart at 1490, 1620.
        s.PutAll(Streetside.Bookstall(Green.Shade(0.3)), (300, 1760), (860, 1760));
        s.PutAll(Streetside.Bookstall(Red.Shade(0.3)), (580, 1760), (1140, 1760), (1490, 1620));
        s.PutAll(Streetside.Bollard, (180, 990), (380, 990), (1060, 990), (300, 1330), (760, 1330), (1000, 1330));
        s.PutAll(Streetside.Planter(Pink), (700, 560), (1000, 600));
        s.Hide(Hedgehog, 120, 1040 - 40);
        Lamplight.Lamp(s, 160, 1400);
        Lamplight.Lamp(s, 1240, 1420);
    }

    private void Passers()
    {
        // The route ends on the spot where it starts, so the walk can begin again without a jump.
        s.Walk(Man(217).Wearing(Outfit.Coat, Orange.Shade(0.2)).WalkCycle(4), [(80, 1650), (820, 1670), (80, 1650)], speed: 30);
        s.Put(Woman(218).Wearing(Outfit.Skirt, Blue).Doing(Pose.Hold, Mood.Calm).Holding(Props.ShoppingBag(Red)), 1080, 1390, flip: true);
        s.Put(Animals.Dog(Cream, spotted: true), 1120, 1410).OnTap(Reaction.Hop, PropSounds.Bark);
        s.Put(NightCreatures.Mouse, 1040, 1520);
        s.Put(Man(219).Wearing(Outfit.Suit, Green.Shade(0.4), Cream) with { Facing = Facing.Away }, 960, 900);
        s.Put(Woman(220).Wearing(Outfit.Dress, Red).Doing(Pose.Wave, Mood.Joy), 1000, 920, flip: true);
        s.Put(Boy(221).Doing(Pose.Hold, Mood.Joy).Holding(Props.Balloon(Teal)), 640, 940);
        Pigeons((140, 720), (1150, 930), (720, 1000));
    }

    /// <summary>
    /// The index within one call sets each bird's look: even ones peck, and those divisible by
    /// three are flipped. Of three spots the first pecks and is flipped, the second does neither
    /// and the third only pecks, so the order of the arguments matters.
    /// </summary>
    private void Pigeons(params Spot[] spots)
    {
        foreach (var (spot, i) in spots.Select((spot, i) => (spot, i)))
            s.Put(Birds.Pigeon(pecking: i % 2 == 0), spot, flip: i % 3 == 0).OnTap(Reaction.Hop, PropSounds.Coo);
    }
}
