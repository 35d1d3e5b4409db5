/*
 * Dresses the first stage with late extras: street fittings, café tableware, small animals, people
 * still out and market goods. The work sits in one method, TheNight, which Lay calls after the
 * other parts and before the gift boxes. It draws on the stage s held by the class's primary
 * constructor, returns nothing and keeps no placed object for later. Many positions are matched by
 * hand to lamps, tables, stalls and swans that the other parts place, so moving one of those may
 * need a matching change here.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.ParisNights;

// The small things of the boulevard and the quay that fill the first view: the pavement's iron, the café's last glasses, moths
// round the lamps, ducklings behind the swans, and the people still out.
internal sealed partial class Bridge
{
    private void TheNight()
    {
        foreach (var (x, y) in new[] { (40, 560), (300, 560), (760, 548), (1340, 560) })
            s.Put(Pavement.Grate, x, y, depth: Depth.Floor);
        foreach (var x in new[] { 600, 1000 })
            s.Put(Pavement.Drain, x, 714, depth: Depth.Floor);
        s.Put(Pavement.Clock, 1380, 760);
        s.Put(Pavement.PostBox, 1330, 700);
        s.PutAll(Pavement.Hydrant, (250, 720), (1050, 770));
        s.Put(Pavement.BikeRack, 330, 720);
        // The bicycle stands at y 724 and its rack at 720, so it sorts just in front of the rack.
        s.Put(Terrace.Bicycle(Blue), 334, 724);
        s.Put(Pavement.NewsRack, 560, 615);
        s.Put(Opera.Cab, 300, 640).OnTap(Reaction.Wiggle, PropSounds.CarHorn);

        // Each pair is the foot of a café table, and the vase goes 42 above it to stand on the
        // top. Forward(44) makes up for that height in the sorting: for the table at 170, 880 the
        // vase is put at 176, 838 and sorts as 882, just before the table instead of behind it.
        foreach (var (x, y) in new[] { (80, 830), (170, 880), (380, 960), (1010, 960) })
            s.Put(Cafe.Vase, x + 6, y - 42).Forward(44);
        s.Put(Cafe.Carafe, 160, 838).Forward(44);
        s.Put(Terrace.Heater, 230, 850);
        s.Put(Terrace.MenuBoard, 255, 800);
        s.Put(Terrace.BoxTree, 1230, 680);
        s.Put(Man(230).Wearing(Outfit.Apron, White, Inky).Doing(Pose.Hold, Mood.Smile) with { InArms = Cafe.Tray.Moved(0, -10) }, 110,
            930, flip: true);

        // These are the x values of the lamps in TheBoulevard, whose feet are at y 740. A moth
        // flies 22 to the right and 140 above each foot, so the lamp at 130 gets one at 152, 600.
        foreach (var x in new[] { 130, 470, 900, 1270 })
            s.Put(NightCreatures.Moth(), x + 22, 600, depth: Depth.Sky).FlipBook(NightCreatures.Flutter, 10).Drift(30, 3).Bob(10, 2.2);

        // The ducklings carry on the line of the two swans in TheRiver, at 440 and 480. Index
        // supplies i, which sets each one 5 lower than the last (1082, 1087, 1092) and gives each
        // its own Bob timing (1.8, 2.1, 2.4), so that they do not rise and fall as one.
        foreach (var (i, x) in new[] { 512, 532, 552 }.Index())
            s.Put(NightCreatures.Duckling, x, 1082 + i * 5).Bob(1.5, 1.8 + i * 0.3);
        s.Put(NightCreatures.Heron, 1130, 996).OnTap(Reaction.Hop, PropSounds.Swish);
        s.Put(NightCreatures.LyingDog(Wood.Light(0.2)), 100, 906).Breathe();
        s.Put(NightCreatures.Frog, 1300, 1292).OnTap(Reaction.Hop, PropSounds.Boing);
        s.Put(River.Buoy, 900, 1110).Bob(3, 3);
        s.Put(River.Buoy, 1310, 1070).Bob(3, 3.6);
        s.PutAll(River.Mooring, (560, 986), (840, 986));

        s.Put(Man(231).Wearing(Outfit.Suit, Inky.Light(0.25), Gold).Doing(Pose.Carry, Mood.Sing) with { InArms = Jazz.Saxophone },
            1085, 905, flip: true);
        s.Put(Jazz.Microphone, 935, 885);
        s.Put(Woman(232).Wearing(Outfit.Coat, Teal.Shade(0.3)).Doing(Pose.Hold, Mood.Joy).Holding(Props.Cup(Pink)), 520, 800);
        s.Put(Man(233).Wearing(Outfit.Coat, Brown.Light(0.2), null, Hats.FlatCap(Inky.Light(0.2))).Doing(Pose.Point, Mood.Grin), 555, 812,
            flip: true);
        s.Put(Grandma(234).Wearing(Outfit.Coat, Purple.Shade(0.2)).Doing(Pose.Hold, Mood.Smile).Holding(Props.ShoppingBag(Red)), 820, 625);
        s.Put(Boy(235).Doing(Pose.Point, Mood.Surprise), 1180, 780);
        s.Put(Woman(236).Wearing(Outfit.Dress, Lilac) with { Facing = Facing.Away }, 1220, 800);
        s.Put(Grandpa(237).Wearing(Outfit.Suit, Slate.Shade(0.3), Red, Hats.Bowler(Brown)).Doing(Pose.Hold, Mood.Calm)
            .Holding(Props.Newspaper), 860, 950, flip: true);

        // The canvases and the goods after them are placed on the stage and not on the easel or
        // the stalls, so they stay behind if ThePainter or TheMarket moves those.
        s.Put(Painters.Canvases, 740, 1450);
        s.Put(Cafe.Cheese, 570, 1372);
        s.Put(Cafe.Honey, 1090, 1400);
        s.Put(Cafe.Punnets, 300, 1430);
        s.Put(Cafe.Flowers(Pink), 1320, 1650);
        s.Put(Cafe.Flowers(Yellow), 1350, 1670);

        s.Put(NightProps.Programme, 880, 700, depth: Depth.Floor);
        s.Put(NightProps.Programme, 740, 668, depth: Depth.Floor, turn: 40);
        // Both menus follow the rule of the vases: 918 plus 44 sorts as 962, just before the
        // tables at y 960.
        s.Put(Cafe.Menu, 382, 918).Forward(44);
        s.Put(Cafe.Menu, 1012, 918).Forward(44);
        s.Put(Pavement.Sign, 1330, 960);
        s.Put(Quay.Coil, 760, 1310, depth: Depth.Floor);
        s.Put(Quay.Crates, 1220, 1310);
        s.PutAll(Streetside.Bollard, (480, 700), (820, 700));
        s.PutAll(Terrace.BoxTree, (60, 690), (1130, 720));
        s.Put(Woman(238).Wearing(Outfit.Coat, Orange.Shade(0.2)).Doing(Pose.Wave, Mood.Joy), 1250, 900, flip: true);
        s.Put(Boy(239).Doing(Pose.Hold, Mood.Grin).Holding(Props.Balloon(Yellow)), 300, 900);
        s.Put(Birds.Pigeon(), 690, 760).OnTap(Reaction.Hop, PropSounds.Coo);
        s.PutAll(Cafe.Flowers(Red), (620, 760), (200, 745));
    }
}
