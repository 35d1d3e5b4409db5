/*
 * Places the swing boat, bumper cars, duck pool, midway, carousel and showmen's corner on the
 * shared stage. The methods do not depend on one another's results, and Lay runs them in turn.
 * Moving rides follow one pattern: a floor or back piece, then the moving things, then a front
 * piece or canopy brought forward, so that riders appear inside the ride. Things that go round
 * take a closed route from Rounds.Ellipse and are driven by Traffic, while the boat has its own
 * rotation that plays only in view.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;
using Kinds = Lumora.Content.Chapters.Festival.FestivalKinds;

namespace Lumora.Content.Chapters.Festival;

// The swing boat, the bumper cars, the duck pool and the midway below them.
internal sealed partial class RidesStage
{
    private void TheSwingBoat()
    {
        // The back frame, the ship and the front frame are put in that order, so the boat swings
        // between the two halves. Ship and front are measured from the back frame, and moving it
        // moves the whole ride.
        var frame = stage.Put(Rides.ShipFrameBack, 1130, 720);
        var ship = frame.Put(Rides.Ship(Boy(151), Girl(152), Woman(153), Man(154), Girl(155)), 20, -300);
        frame.Put(Rides.ShipFrameFront, 0, 0);
        // Only the ship's own node turns, between -30 and 30 degrees, so the frame stands still.
        var swing = ship.Attach(new DecorativeItemRotateAnimation
        {
            RotatingTransform = ship.Node,
            InitialAngle = -30,
            RotationAngle = 30,
            RotationDuration = 1.7f,
        });
        // The area is centred on the ship: 930 + 440 / 2 = 1150, which is the frame's 1130 plus
        // the ship's offset of 20. Shift it along with the ride, or the boat may hang still while
        // in view.
        stage.WhileSeen(930, 400, 440, 340, swing.PlayRotateAnimation, swing.StopRotateAnimation);
        stage.Put(Man(156).AsStaff().Doing(Pose.Wave, Mood.Grin), 1300, 790, flip: true);
        stage.Put(Girl(157).Doing(Pose.Cheer, Mood.Joy), 1000, 800);
        stage.Put(Woman(158).Doing(Pose.Point, Mood.Surprise).Holding(Props.Balloon(Purple)), 1070, 830, flip: true);
        stage.Hide(Kinds.Pinwheel, 1268, 784);
        stage.Hide(Kinds.Dice, 1092, 826, scale: 0.85);
        stage.Put(Furniture.Bin(Yellow), 1370, 740).OnTap(Reaction.Squash, PropSounds.Knock);
    }

    private void TheBumperCars()
    {
        stage.Put(Rides.BumperFloor, 500, 1150, depth: Depth.Floor);
        Hue[] paints = [Red, Yellow, Purple, Teal, Orange, Pink];
        Person[] drivers = [Boy(161), Girl(162), Man(163), Woman(164), Boy(165), Grandpa(166)];
        // Zip pairs paint and driver by position and stops at the shorter list, so a new paint
        // without a driver adds no car. The array is needed for the ranges below and makes each
        // car just once.
        var cars = paints.Zip(drivers, (paint, driver) => Rides.BumperCar(paint, driver.Doing(Pose.Cheer, Mood.Joy))).ToArray();
        // The first four cars, red to teal, take the outer ellipse, x from 320 to 800. The other
        // two go the opposite way, and more slowly, on one from 480 to 720 that lies wholly inside
        // it.
        stage.Traffic(cars[..4], Rounds.Ellipse(560, 1330, 240, 104), speed: 90, flips: true);
        stage.Traffic(cars[4..], Rounds.Ellipse(600, 1320, 120, 50, clockwise: false), speed: 60, flips: true);
        // The rail shares its spot with the floor. The floor is sent to floor depth and the rail
        // is brought forward, which leaves the cars between them.
        stage.Put(Rides.BumperRailFront, 500, 1150).Forward(360);

        // The bumps are heard, and seen as a burst, a few times a round.
        var bumps = stage.Anchor(560, 1330, name: "Bumps");
        // One sound player serves all three bursts below.
        var sound = bumps.Attach(new BumperCarsAnimationEvents { Sound = FestivalSounds.BumperCars });
        // Each entry is an offset from the anchor and a time in seconds within the round. The
        // times are fixed and not taken from the cars, so changing a car's speed does not move the
        // bumps.
        foreach (var (x, y, at) in new[] { (-180.0, -30.0, 1.2f), (150.0, 40.0, 3.4f), (-40.0, 70.0, 5.1f) })
        {
            // The flash is raised 40 above the bump: the first, at (-180, -30) from the anchor,
            // shows at (380, 1260) on the stage.
            var burst = bumps.Put(Stalls.Flash, x, y - 40, scale: 0.8);
            // The burst is unseen until its time, full 0.02 seconds later and gone after 0.4. For
            // 1.2 that gives keys at 1.2, 1.22 and 1.6. The time must stay between 0 and 5.8 to
            // keep the keys in order before 6.2. The scale jumps from 1.2 back to 0.6 when the
            // clip loops, but by then the alpha is 0.
            burst.Clip(new MotionClip(Thing.IDLE,
                [
                    burst.Track(Channel.Alpha, Keyframes.Linear((0, 0), (at, 0), (at + 0.02f, 1), (at + 0.4f, 0), (6.2f, 0))),
                    burst.Track(Channel.Scale, Keyframes.Linear((0, 0.6f), (at, 0.6f), (at + 0.4f, 1.2f), (6.2f, 1.2f))),
                ])
            {
                // The three clips have the same length, so the bumps keep their spacing from round
                // to round. The event fires at the moment the flash begins, which keeps sound and
                // picture together.
                Duration = 6.2f,
                IsLooping = true,
                Events = [new(at, new() { sound.PlayBumpingSounds })],
            });
        }

        stage.Put(Woman(167).Doing(Pose.Point, Mood.Joy), 260, 1150);
        stage.Put(Man(168).FromBehind().Doing(Pose.Hold), 300, 1180);
        stage.Put(Boy(169).Doing(Pose.Jump, Mood.Joy), 960, 1290, flip: true);
        stage.Hide(Kinds.Dice, 930, 1350, turn: 12);
        stage.Hide(Kinds.Trophy, 120, 1240);
    }

    // Hook a duck: the tank's plastic ducks go round, and a rubber one has been left among the real ones.
    private void HookADuck()
    {
        var stall = stage.Put(Rides.PrizeStall(Woman(171).AsStaff().Doing(Pose.Wave, Mood.Grin)), 40, 560);
        stall.Hide(Kinds.RubberDuck, 176, -66, scale: 0.8);
        var pool = stage.Put(Rides.DuckPool, 290, 900);
        // Even numbers give yellow ducks and odd ones orange, three of each. The route is measured
        // from the pool, so its centre is at (290, 864) on the stage.
        pool.Traffic([.. Enumerable.Range(0, 6).Select(duck => Birds.Duck(duck % 2 == 0 ? Yellow : Orange, swimming: true))],
            Rounds.Ellipse(0, -36, 92, 30), speed: 26, flips: true);
        stage.Sound(PropSounds.WaterStream, 290, 880);
        stage.Put(Boy(172).Doing(Pose.Hold, Mood.Grin).Holding(Amusements.HookRod), 170, 930);
        stage.Put(Girl(173).Doing(Pose.Hold, Mood.Joy).Holding(Amusements.HookRod), 420, 920, flip: true);
        stage.Put(Man(174).Doing(Pose.Cheer, Mood.Joy), 360, 990, flip: true);
        // This one belongs to the pool but is not in the traffic, so it keeps its place while the
        // others swim round.
        pool.Hide(Kinds.RubberDuck, -40, -2, scale: 0.8);
        stage.Hide(Kinds.RubberDuck, 440, 860, scale: 0.8, flip: true);
        // The bear is added to the result of Doing, so the girl keeps her carrying pose.
        stage.Put(Girl(175).Doing(Pose.Carry, Mood.Joy) with { InArms = Rides.Bear(Pink) }, 80, 780);
        stage.Put(Woman(176).Doing(Pose.Hold, Mood.Joy), 30, 820, flip: true);
        stage.Hide(Kinds.Goldfish, 52, 814, scale: 0.8);
        stage.Hide(Kinds.Crown, 270, 700, turn: -10);
    }

    private void AlongTheMidway()
    {
        // The man crosses from left to right and the woman below comes from the right, so the two
        // streams meet on the midway. Both routes are open, unlike the closed rounds of the rides.
        stage.Walk(Man(177).In(Hats.Cap(Teal)).WalkCycle(4), [(-40, 1080), (400, 1020), (900, 1010), (1440, 1090)], speed: 32);
        stage.Walk(Woman(178).Wearing(Outfit.Skirt, Yellow, Red).WalkCycle(4), [(1440, 1110), (1000, 1040), (600, 1040)],
            speed: 30);
        stage.Walk(Animals.DogTrot(Wood), [(1100, 1000), (1350, 1060)], speed: 50);
        stage.Put(Furniture.Lamp(Purple), 980, 960);
        stage.Put(Furniture.Lamp(Purple), 160, 1050);
        stage.Put(Furniture.Bench(Purple), 1180, 1190);
        // The sitters are 25 to either side of the bench's x of 1180. They are placed on the stage
        // and not on the bench, so all three must be moved together.
        stage.Put(Grandma(179) with { Pose = Pose.Sit, Mood = Mood.Joy }, 1155, 1192, flip: true);
        stage.Put(Grandpa(180) with { Pose = Pose.Sit, Mood = Mood.Calm, InArms = Rides.Bear(Teal) }, 1205, 1217, flip: true);
        stage.Hide(Kinds.CandyApple, 1270, 1245, scale: 0.85);
        stage.Hide(Kinds.CandyApple, 226, 1146);
        // Carried takes a person together with a kind, so the thing to be found is in someone's
        // care instead of lying at a spot of its own.
        stage.Carried(Woman(268).Doing(Pose.Hold, Mood.Smile), 60, 1110, Kinds.CandyApple);
        stage.Carried(Boy(266).Doing(Pose.Hold, Mood.Grin), 1320, 1390, Kinds.Kite, flip: true);
        stage.Hide(Kinds.Kite, 780, 960, turn: 20);
        stage.Carried(Girl(267).Doing(Pose.Hold, Mood.Joy), 150, 1400, Kinds.Pinwheel);
        stage.Hide(Kinds.Pinwheel, 1366, 1120);
        stage.Hide(Kinds.Trophy, 1220, 1440);
        stage.Hide(Kinds.Dice, 978, 1284, turn: -8);
        stage.Hide(Kinds.Dice, 1320, 1000);
        stage.Hide(Kinds.RubberDuck, 912, 1556, scale: 0.9);
        stage.Hide(Kinds.RubberDuck, 60, 1384);
        stage.Hide(Kinds.RubberDuck, 1212, 990);
        stage.Hide(Kinds.Dice, 640, 960, scale: 0.85);
        stage.Hide(Kinds.Goldfish, 386, 984, scale: 0.85);
        // The third number is an index into Grove.Trees, which holds three drawings, so it must be
        // 0, 1 or 2. Using the shared drawings avoids making new ones for these trees.
        foreach (var (x, y, index) in new[] { (100, 1580, 1), (300, 1600, 2), (1100, 1600, 0), (1290, 1560, 1) })
            stage.Put(Grove.Trees[index], x, y).Sway(1);
        stage.PutAll(Plants.Bush(Green, Red, 7), (200, 1540), (1200, 1530), (960, 1580));
        stage.Put(Animals.Cat(Orange), 1120, 1410).OnTap(Reaction.Hop, PropSounds.Meow);
        stage.Put(Woman(181).Doing(Pose.Push), 700, 1480);
        stage.Put(Furniture.Pram(Purple), 740, 1500);
        stage.Put(Man(182).Doing(Pose.Hold, Mood.Joy).Holding(Props.Balloon(Red)), 800, 1460, flip: true);
    }

    private void TheCarousel()
    {
        // Floor, pole, horses, canopy and organ are all worked out from this point, so changing it
        // moves the ride. The two onlookers and the crown have spots of their own.
        Spot centre = (1130, 1330);
        stage.Put(Leisure.CarouselFloor, centre, depth: Depth.Floor);
        stage.Put(Leisure.CarouselPole, centre.X, centre.Y - 26);
        Drawing[] horses =
        [
            Leisure.Horse(White, Girl(231).Doing(Pose.Wave, Mood.Joy)), Leisure.Horse(Pink), Leisure.Horse(Yellow, Boy(232)),
            Leisure.Horse(Lilac, Girl(233).Doing(Pose.Cheer, Mood.Joy)), Leisure.Horse(White), Leisure.Horse(Teal, Boy(234)),
        ];
        // The horses circle (1130, 1300), close to the pole's y of 1304, so they pass behind it on
        // the far side and before it on the near side.
        stage.Traffic(horses, Rounds.Ellipse(centre.X, centre.Y - 30, 150, 54), speed: 34, flips: true);
        // The canopy stands far above the horses' route, so it has to be brought forward to be
        // drawn over them.
        stage.Put(Leisure.CarouselCanopy, centre.X, centre.Y - 250).Forward(340);
        stage.Sound(FestivalSounds.Organ, centre.X, centre.Y);
        stage.Put(Woman(235).Doing(Pose.Wave, Mood.Joy), 950, 1440);
        stage.Put(Grandpa(236).Doing(Pose.Hold, Mood.Smile).Holding(Props.Cane), 1330, 1450, flip: true);
        stage.Hide(Kinds.Crown, 1360, 1400, scale: 0.85);
    }

    // Behind the rides the showmen live in their caravans, and play the ring toss on their day off.
    private void TheShowmen()
    {
        stage.Put(Leisure.Caravan(Red), 1050, 330);
        stage.Put(Leisure.Caravan(Purple), 1200, 430);
        stage.Put(Furniture.Parasol(Teal), 1110, 470);
        // Table and parasol share an x of 1110, and the couple sit 30 to either side of it.
        stage.Put(Furniture.CafeTable(Teal), 1110, 468);
        stage.Put(Man(237) with { Pose = Pose.Sit, Mood = Mood.Joy }, 1080, 470, flip: true);
        stage.Put(Woman(238).Doing(Pose.Sit, Mood.Smile).Holding(Props.Cup(Red)), 1140, 490);
        stage.Put(Animals.SleepingCat(Orange), 1290, 470);

        stage.Put(Leisure.RingToss, 30, 1190);
        stage.Put(Man(239).AsStaff().Doing(Pose.Wave, Mood.Grin), 140, 1160, flip: true);
        stage.Put(Boy(240).Doing(Pose.Point, Mood.Grin).Holding(Leisure.Ring(Red)), 80, 1290);
        stage.Put(Girl(241).FromBehind().Doing(Pose.Cheer), 20, 1250);
        // Two thrown rings come from one drawing, while the boy above holds a red one of his own.
        stage.PutAll(Leisure.Ring(Yellow), (180, 1300), (120, 1330));
    }
}
