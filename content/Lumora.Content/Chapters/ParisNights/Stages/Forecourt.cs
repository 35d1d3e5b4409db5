/*
 * Lays out the second stage on the Stage given to the constructor. Lay is the entry point: it runs
 * the areas from the opera down to the lower quay, then the walkers and the kerb, and ends with
 * the gift boxes. The areas return nothing and share only s and the fixed spots at the top of the
 * class. Within an area, a thing that carries others is kept in a variable, and its children are
 * measured from it, as with the opera house, the carousel and the crêpe cart.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;
using static Lumora.Content.Chapters.ParisNights.ParisNightsKinds;

namespace Lumora.Content.Chapters.ParisNights;

/// <summary>
/// The second stage: the opera on its forecourt as the audience comes out, the carousel on the upper quay, the grand bridge
/// with its candelabra, the boats at the landing and the dance on the lower quay.
/// </summary>
internal sealed partial class Forecourt(Stage s)
{
    // The forecourt and the carousel's floor are laid in the ground; these are the same spots in the stage.
    private static readonly Spot Court = ParisNightsGround.Forecourt - (ParisNightsPlan.WIDTH, 0);
    /// <summary>
    /// One stage width is taken off x and y is left alone, because the ground counts across the
    /// whole chapter and this stage begins one width in. TheCarousel measures from this spot, so a
    /// change to the ground's carousel moves the ride, its booth and the people round it together.
    /// </summary>
    private static readonly Spot Ride = ParisNightsGround.Carousel - (ParisNightsPlan.WIDTH, 0);

    /// <summary>
    /// Call this once for a stage, since each call places everything again. TheKerb comes after the
    /// areas whose lamps, river and flower cart it adds to.
    /// </summary>
    public void Lay()
    {
        TheOpera();
        TheAudience();
        TheBoulevard();
        TheCarousel();
        TheCrepes();
        TheBridge();
        TheLanding();
        TheDance();
        TheFountain();
        TheEdges();
        Passers();
        TheKerb();
        s.GiftBox(1340, 760, GiftBoxController.GiftBoxColor.Blue);
        s.GiftBox(60, 1560);
    }

    /// <summary>
    /// The house stands at y 620 and Forward(-250) makes it sort as 370. People on the steps, such
    /// as the doorman at y 560, are therefore drawn before it, while the roofs at 250 and 330 still
    /// fall behind it.
    /// </summary>
    private void TheOpera()
    {
        // The front runs far up the picture from the house's feet: sort it by its middle, so that the audience on the
        // steps stands before it.
        var house = s.Put(Opera.House, 900, 620, scale: 0.8).Forward(-250);
        s.Put(Cabaret.Roofs(2), 240, 250);
        s.Put(Cabaret.Roofs(3), 1320, 330);
        s.Put(Cabaret.Roofs(1), 560, -40);
        s.Put(Animals.Cat(White), 300, 70, flip: true).OnTap(Reaction.Hop, PropSounds.Meow);
        // The two bats drift in opposite directions, by 90 and by -70, at different speeds, and
        // Depth.Sky takes them out of the sorting by y.
        s.Put(NightCreatures.Bat(), 980, -60, depth: Depth.Sky).FlipBook(NightCreatures.Flight, 6).Drift(90, 11);
        s.Put(NightCreatures.Bat(0.3), 1160, 40, depth: Depth.Sky).FlipBook(NightCreatures.Flight, 7).Drift(-70, 9);
        house.Hide(Owl, -40, -350, shadow: false);
        s.Hide(ParisNightsKinds.Star, 1205, 505, shadow: false);

        // The second lamp stands lower, to follow the slant of the forecourt: 560 at x 330, and
        // 560 + 530 * 0.09 = 607.7 at x 860. As on the bridge, the target returned by Light goes
        // unused and the light stays steady.
        foreach (var x in new[] { 330, 860 })
        {
            var lamp = s.Put(Opera.Candelabra, x, 560 + (x - 330) * 0.09);
            lamp.Put(Opera.CandelabraGlow, 0, 0);
            Lamplight.Light(lamp, 0, -190, Yellow.Light(0.4), 230);
        }

        s.Put(Opera.Bill, 450, 520).OnTap(Reaction.Wiggle, PropSounds.Knock);
        // At y 516 the mask sorts just behind the bill at 520, which covers part of it.
        s.Hide(Mask, 478, 516);
        s.Put(Opera.Kiosk, 150, 560).OnTap(Reaction.Wiggle, PropSounds.Knock);
        s.Hide(Perfume, 90, 528);
        // Only the glow is passed to Flicker, so the entrance itself stays lit as it was drawn.
        var metro = s.Put(Opera.Entrance, 1190, 600);
        var glow = metro.Put(Opera.EntranceGlow, 0, 0);
        s.Flicker(glow);
    }

    private void TheAudience()
    {
        // Couples are made to face each other by flipping the one on the right, as with the man at
        // 560 and the woman at 600. Keep this when moving people, or they turn their backs on each
        // other.
        s.Put(Man(101).Wearing(Outfit.Suit, Inky.Light(0.15), White, Hats.Bowler(Inky.Light(0.15))).Doing(Pose.Wave, Mood.Smile),
            560, 560);
        s.Put(Woman(102).Wearing(Outfit.Dress, Gold).Doing(Pose.Hold, Mood.Joy).Holding(Props.Bouquet(Red)), 600, 575, flip: true);
        s.Hide(TopHat, 648, 614);
        s.Put(Grandma(103).Wearing(Outfit.Dress, Purple).Doing(Pose.Hold, Mood.Smile).Holding(Props.Cane), 700, 600);
        s.Put(Grandpa(104).Wearing(Outfit.Suit, Navy, White, Hats.Bowler(Navy)).Doing(Pose.Point, Mood.Grin), 740, 612, flip: true);
        s.Put(Woman(105).Wearing(Outfit.Dress, Teal) with { Facing = Facing.Away }, 380, 610);
        s.Put(Man(106).Wearing(Outfit.Suit, Purple.Shade(0.3), Pink) with { Facing = Facing.Away }, 410, 600);
        s.Put(Girl(107).Wearing(Outfit.Dress, Pink).Doing(Pose.Jump, Mood.Joy), 500, 630).Bob(4, 0.8);
        s.Put(Man(108).Wearing(Outfit.Uniform, Red, Gold, Hats.Peaked(Red)).Doing(Pose.Proud, Mood.Calm), 960, 560, flip: true);
        s.Hide(Fan, 800, 645);
        s.Put(Woman(109).Wearing(Outfit.Coat, Lilac).Doing(Pose.Point, Mood.Surprise), 225, 705, flip: true);
        s.Put(Boy(110).Doing(Pose.Hold, Mood.Grin).Holding(Props.Newspaper), 120, 610);
        s.PutAll(Terrace.BoxTree, (300, 470), (420, 530), (1000, 700), (290, 620));
        s.Put(Terrace.Bicycle(Red), 1010, 640);
        s.Put(Terrace.Scooter(Mint), 1320, 610);
        s.Put(Terrace.Bicycle(Teal), 250, 770, flip: true);
        s.Put(Man(163).Wearing(Outfit.Coat, Gold.Shade(0.3), null, Hats.Bowler(Brown)) with { Facing = Facing.Away }, 560, 690);
        s.Put(Woman(164).Wearing(Outfit.Dress, Lilac.Shade(0.2)).Doing(Pose.Point, Mood.Joy), 592, 700, flip: true);
        s.Put(Woman(165).Wearing(Outfit.Coat, Inky.Light(0.3)).Doing(Pose.Hold, Mood.Calm).Holding(Props.Phone), 1120, 600);
        s.Put(Man(166).Wearing(Outfit.Suit, Teal.Shade(0.3), Cream).Doing(Pose.Wave, Mood.Grin), 820, 520, flip: true);
    }

    private void TheBoulevard()
    {
        // A garland keeps 30 clear of the lamp at each end, which takes 60 off its length: between
        // 130 and 470 it starts at 160 and is 280 long, and between 900 and 1270 it starts at 930
        // and is 310 long. The pairs must match the lamps in the next loop.
        foreach (var (from, to) in new[] { (130, 470), (900, 1270) })
            s.Put(Boulevard.Garland(to - from - 60), from + 30, 740 - 1, depth: Depth.Front).Forward(-1);
        foreach (var x in new[] { 130, 470, 900, 1270 })
            Lamplight.Lamp(s, x, 740);
        // The walk starts and ends at x -60, beyond the left edge of the stage, so the man comes
        // into view and leaves it again.
        s.Walk(Man(111).Wearing(Outfit.Coat, Red.Shade(0.3), null, Hats.Beret(Navy)).WalkCycle(4), [(-60, 690), (620, 700), (-60, 690)],
            speed: 36);
        s.Walk(Woman(112).Wearing(Outfit.Dress, Coral).WalkCycle(4), [(1340, 660), (760, 680), (1340, 660)], speed: 30);
        s.Put(NightCreatures.Poodle(White), 1050, 700).OnTap(Reaction.Hop, PropSounds.Bark);
        s.Put(Woman(113).Wearing(Outfit.Coat, Pink.Shade(0.2)).Doing(Pose.Hold, Mood.Smile), 1090, 690, flip: true);
        s.Put(Boulevard.Bench, 1240, 820);
        s.Put(Grandpa(114).Wearing(Outfit.Coat, Green.Shade(0.3)).Doing(Pose.Sit, Mood.Asleep), 1220, 822);
        s.Hide(TopHat, 1300, 852);
        s.PutAll(Streetside.Planter(Red), (640, 720), (1160, 760));
        s.Hide(Rose, 660, 700, shadow: false);
    }

    private void TheCarousel()
    {
        var floor = s.Put(Carousel.Floor, Ride);
        // The canopy is put 100 below the ride's centre and Forward(-100) takes the same amount
        // out of its sorting; the bulbs do so with 101. Change the offset and the Forward value
        // together.
        var canopy = s.Put(Carousel.Canopy, Ride.X, Ride.Y + 100).Forward(-100);
        // Select does nothing until it is read, so ToArray makes both strings of bulbs be placed
        // here, exactly once.
        var bulbs = new[] { true, false }.Select(odd => s.Put(Carousel.Bulbs(odd), Ride.X, Ride.Y + 101).Forward(-101)).ToArray();
        s.FlipFlop(bulbs, 0.45);
        s.Sound(nameof(ParisNightsSounds.CarouselOrgan), Ride.X, Ride.Y);

        // There is one coat for each horse, looked up by position. A seventh spot without a
        // seventh coat would fail with an index out of range.
        var coats = new[] { White, Pink.Light(0.3), Sky.Light(0.3), Cream, Lilac, Mint };
        // Spots are measured from the centre of the floor. Odd positions are the horses on the
        // right, and they are flipped. Each horse has its own Bob timing, from 1.6 up to 2.35, so
        // that they rise at different moments: horse 4 is put at -80, 8 with 2.2.
        foreach (var (i, (x, y)) in new Spot[] { (-120, -30), (120, -28), (-40, -60), (60, -58), (-80, 30), (70, 34) }.Index())
        {
            var horse = floor.Put(Carousel.Horse(coats[i]), x, y - 22, flip: i % 2 == 1).Bob(10, 1.6 + i * 0.15);
            // The riders sit on horses 4 and 5, the two nearest the viewer, and are put on the
            // horse itself so that they go up and down with it. If the spots are reordered, these
            // two numbers must follow.
            if (i == 4)
                horse.Put(Girl(115).Doing(Pose.Cheer, Mood.Joy), -4, -36, scale: 0.8);
            if (i == 5)
                horse.Put(Boy(116).Doing(Pose.Hold, Mood.Grin), 0, -36, scale: 0.8);
        }

        floor.Hide(TopHat, 130, 24);
        s.Put(Carousel.Booth, Ride.X + 230, Ride.Y - 20).OnTap(Reaction.Wiggle, PropSounds.ShopBell);
        s.Put(Man(117).Wearing(Outfit.Stripes, Red, White, Hats.FlatCap(Navy)).Doing(Pose.Point, Mood.Grin), Ride.X + 270, Ride.Y);
        s.Put(Woman(118).Wearing(Outfit.Jumper, Yellow).Doing(Pose.Wave, Mood.Joy), Ride.X - 150, Ride.Y + 110, flip: true);
        s.Put(Man(119).Wearing(Outfit.Hoodie, Blue) with { Facing = Facing.Away }, Ride.X - 100, Ride.Y + 125);
        // The canopy's own position is 100 below the ride, so the -100 brings the star back to the
        // ride's centre before it goes up by ROOF and 60 more.
        canopy.Hide(ParisNightsKinds.Star, 30, -100 - Carousel.ROOF - 60, shadow: false, turn: 10);
        s.Hide(Fan, Ride.X - 210, Ride.Y + 20);
    }

    private void TheCrepes()
    {
        var cart = s.Put(Quay.CrepeCart, 900, 880);
        s.Put(Man(120).Wearing(Outfit.Apron, White, Red, Hats.Chef).Doing(Pose.Hold, Mood.Smile), 880, 840);
        cart.Hide(Macaron, 30, -56, shadow: false).Behind();
        s.Put(Girl(121).Doing(Pose.Point, Mood.Joy), 800, 900, flip: true);
        s.Put(Man(122).Wearing(Outfit.Jumper, Teal).Doing(Pose.Hold, Mood.Calm).Holding(Props.Cup(Red)), 760, 920, flip: true);
        // The croissant is hidden on the woman and not on the stage, 30 to her left and 44 above
        // her feet, so it moves with her.
        s.Put(Woman(123).Wearing(Outfit.Coat, Orange) with { Facing = Facing.Away }, 720, 930)
            .Hide(Croissant, -30, -44, shadow: false, scale: 0.8, turn: -20);
        // Places two chairs and a table for each spot and keeps the table. ToArray is needed:
        // without it the lambda would not run here and no furniture would appear. For 1100, 900
        // the chairs come to 1072, 906 and 1128, 908, and the table to 1100, 910.
        var tables = new[] { (1100, 900), (1180, 950) }.Select(at =>
        {
            s.Put(Boulevard.Chair(Purple.Shade(0.2)), at.Item1 - 28, at.Item2 + 6);
            s.Put(Boulevard.Chair(Purple.Shade(0.2)), at.Item1 + 28, at.Item2 + 8, flip: true);
            return s.Put(Boulevard.CafeTable, at.Item1, at.Item2 + 10);
        }).ToArray();
        s.Put(Terrace.MenuBoard, 1010, 930);
        s.PutAll(Terrace.Heater, (1240, 880), (1040, 860));
        s.Put(Terrace.IceBucket, 1140, 940);
        // The two guests sit at exactly the spots worked out for the chairs of the first table.
        // Those numbers are written out by hand, so they must change whenever that table moves.
        // The second table stays empty.
        s.Put(Woman(124).Wearing(Outfit.Dress, Red).Doing(Pose.Sit, Mood.Joy), 1072, 906);
        s.Put(Man(125).Wearing(Outfit.Suit, Brown, Cream).Doing(Pose.Sit, Mood.Smile), 1128, 908, flip: true);
        tables[0].Hide(Croissant, 8, -58, shadow: false, scale: 0.8);
        s.Hide(Candle, 1228, 990);
    }

    // The red carpet and its ropes, the taxis at the kerb and the pavement's iron.
    private void TheKerb()
    {
        // Depth.Floor lays the carpet under the audience, who would otherwise sort behind it
        // wherever their y is below 560.
        s.Put(Opera.Carpet, 600, 560, depth: Depth.Floor);
        s.Put(Opera.Rope, 520, 600);
        s.Put(Opera.Rope, 760, 655);
        s.Put(Opera.Cab, 1180, 700).OnTap(Reaction.Wiggle, PropSounds.CarHorn);
        s.Put(Pavement.Clock, 700, 760);
        s.Put(Pavement.PostBox, 80, 700);
        s.Put(Pavement.NewsRack, 90, 580);
        s.Put(Pavement.BikeRack, 250, 790);
        s.Put(Pavement.Hydrant, 1300, 960);
        // The drains lie at y 714, the same line as those on the first stage, so the kerb runs on
        // from one stage to the next.
        foreach (var x in new[] { 300, 1100 })
            s.Put(Pavement.Drain, x, 714, depth: Depth.Floor);
        s.Put(Bakery.Tart, 1100, 858).Forward(44);
        s.Put(Cafe.Vase, 1186, 908).Forward(44);
        s.Put(River.Buoy, 820, 1200).Bob(3, 3.2);
        // The mooring posts stand on either side of the bridge, clear of its span from 878 to
        // 1162.
        s.PutAll(River.Mooring, (700, 986), (1240, 986));
        // Only two of the four boulevard lamps get a moth here, at the same offset from the lamp
        // as on the first stage.
        foreach (var x in new[] { 130, 900 })
            s.Put(NightCreatures.Moth(), x + 22, 600, depth: Depth.Sky).FlipBook(NightCreatures.Flutter, 10).Drift(30, 3).Bob(10, 2.2);
        s.Put(NightCreatures.Heron, 1250, 996).OnTap(Reaction.Hop, PropSounds.Swish);
        s.Put(Man(240).Wearing(Outfit.Suit, Inky.Light(0.2), White, Hats.Peaked(Inky.Light(0.2))).Doing(Pose.Proud, Mood.Smile), 1120, 690);
        s.Put(Woman(241).Wearing(Outfit.Dress, Gold.Shade(0.1)) with { Facing = Facing.Away }, 1240, 730);
        s.Put(Man(242).Wearing(Outfit.Coat, Red.Shade(0.35)).Doing(Pose.Hold, Mood.Calm).Holding(Props.Book(Teal)), 300, 860, flip: true);
        // These two bunches flank the flower cart that TheFountain puts at 500, 1370.
        s.Put(Cafe.Flowers(Red), 460, 1380);
        s.Put(Cafe.Flowers(White), 590, 1390);
    }
}
