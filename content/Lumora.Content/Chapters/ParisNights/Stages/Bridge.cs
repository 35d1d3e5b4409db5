/*
 * Builds the first stage by placing pictures, people, sounds, effects and hidden objects on the
 * Stage given to the constructor. Lay is the entry point and calls one method for each area, then
 * adds the gift boxes. The areas pass nothing to each other and share only s, but some repeat the
 * same coordinates, such as the x of the lamps. Put and Hide return the placed thing, which can
 * then be animated, made to react to a tap or given children of its own. Lamp, Effect and Light at
 * the end pass the lighting work on to Lamplight.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;
using static Lumora.Content.Chapters.ParisNights.ParisNightsKinds;

namespace Lumora.Content.Chapters.ParisNights;

/// <summary>
/// The first stage: the cabaret on the boulevard, the footbridge where someone is proposing, the bateaux below it and the
/// night market on the quay.
/// </summary>
internal sealed partial class Bridge(Stage s)
{
    /// <summary>
    /// Call this once for a stage, because each call places everything again. Positions are in
    /// stage units with y growing downwards, and a thing with a larger y sorts in front of one with
    /// a smaller y unless a depth or Forward says otherwise.
    /// </summary>
    public void Lay()
    {
        TheRoofs();
        TheCabaret();
        TheBoulevard();
        TheCafe();
        TheMusicians();
        TheRiver();
        TheProposal();
        TheMarket();
        ThePainter();
        TheEdges();
        Passers();
        TheNight();
        s.GiftBox(1330, 880, GiftBoxController.GiftBoxColor.Blue);
        s.GiftBox(80, 1620);
    }

    /// <summary>
    /// The variable lovers holds the roof and not the couple. What is put on it is measured from
    /// the roof's own position, with negative y going up: the telescope at 40, -230 on the roof at
    /// 260, 470 ends up at 300, 240 on the stage. Moving the roof therefore takes the couple, the
    /// hearts and the hidden star along, while the cat, the owl and the lantern are placed on the
    /// stage and stay.
    /// </summary>
    private void TheRoofs()
    {
        s.Put(NightProps.Moon, 1180, 80, depth: Depth.Back);
        s.Put(Cabaret.Roofs(1), 200, 300);
        var lovers = s.Put(Cabaret.Roofs(3), 260, 470);
        lovers.Put(Cabaret.Telescope, 40, -230).OnTap(Reaction.Wiggle, PropSounds.Swish);
        lovers.Put(Man(41).Wearing(Outfit.Coat, Teal) with { Facing = Facing.Away }, 0, -226);
        lovers.Put(Woman(42).Wearing(Outfit.Dress, Pink).Doing(Pose.Point, Mood.Joy), -36, -214);
        lovers.Put(NightProps.Hearts, -20, -360).Bob(6);
        lovers.Hide(ParisNightsKinds.Star, 150, -196);
        s.Put(Animals.Cat(Inky.Light(0.2)), 380, 160).OnTap(Reaction.Hop, PropSounds.Meow);
        s.Hide(Owl, 440, 112);
        s.Hide(Lantern, 470, 487);
        s.Put(Birds.Flying(Lilac), 640, 60, depth: Depth.Sky).Drift(60, 14);
    }

    private void TheCabaret()
    {
        // The hall carries the mill and the mill carries the sails, so moving the hall brings both
        // along. Spin is applied to the sails alone, which leaves the building still while they
        // turn.
        var hall = s.Put(Cabaret.Hall, 1080, 640, scale: 0.8);
        var mill = hall.Put(Cabaret.Mill, -120, -380);
        mill.Put(Cabaret.Sails, 30, -110).Spin(16);
        s.Hide(Feather, 1010, 655, shadow: false);
        s.Hide(Fan, 1160, 652);

        var sign = s.Put(Cabaret.Sign, 640, 700);
        var glow = sign.Put(Cabaret.SignGlow, 0, 0);
        // One flicker controller drives two targets, the painted glow and a light 80 above the
        // sign's foot, so the picture and the light it casts go dark together. Each delay is a
        // pair of bounds, which keeps the flicker irregular.
        Effect(
            [glow.Attach(new EffectAnimationTargetController { Target = glow.Picture }), Light(sign, 0, -80, Cabaret.Neon, 260)],
            new FlickerEffectAnimationController { FlickerTriggerDelay = (1.5f, 4.5f), FlickerDelay = (0.1f, 0.35f) });
        s.Sound(nameof(ParisNightsSounds.NeonHum), 640, 700);

        s.Put(Man(43).Wearing(Outfit.Suit, Inky.Light(0.2), Red, Hats.Bowler(Inky.Light(0.2))).Doing(Pose.Proud, Mood.Smile),
            800, 610, flip: true);
        s.Put(Woman(44).Wearing(Outfit.Dress, Red).Doing(Pose.Wave, Mood.Wink).Holding(Props.Bouquet(Red)), 880, 640, flip: true);
        s.Put(Woman(45).Wearing(Outfit.Dress, Pink).Doing(Pose.Cheer, Mood.Joy), 940, 672, flip: true);
        s.Put(Man(46).Wearing(Outfit.Suit, Navy, White) with { Facing = Facing.Away }, 740, 665);
        s.Put(Woman(47).Wearing(Outfit.Coat, Purple) with { Facing = Facing.Away }, 700, 690);
        s.Hide(Bowtie, 664, 526);
        s.Put(Grandpa(48).Wearing(Outfit.Coat, Brown, null, Hats.Beret(Red)).Doing(Pose.Hold).Holding(Props.Cane), 1120, 660);
    }

    private void TheBoulevard()
    {
        // The same four x values are used for the glints in TheRiver and for the moths in
        // TheNight. When a lamp moves, change all three lists, or its reflection and its moth stay
        // at the old place.
        foreach (var x in new[] { 130, 470, 900, 1270 })
            Lamp(x, 740);
        s.Walk(Woman(49).Wearing(Outfit.Coat, Teal).WalkCycle(4), [(60, 650), (560, 660), (60, 650)], speed: 34);
        s.Walk(Man(50).Wearing(Outfit.Suit, Brown).WalkCycle(4), [(1350, 690), (1000, 700)], speed: 30);
        s.Put(Animals.Dog(Wood), 790, 790).OnTap(Reaction.Hop, PropSounds.Bark);
        s.Put(Boy(51).Doing(Pose.Point, Mood.Grin), 830, 800, flip: true);
    }

    private void TheCafe()
    {
        // The rising y values set the order at the table: the table at 880, the chair at 890 and
        // the sitter at 896. The man is therefore drawn over his chair, and both come before the
        // table.
        s.Put(Boulevard.CafeTable, 170, 880);
        s.Put(Boulevard.Chair(Red.Shade(0.2)), 140, 890);
        s.Put(Man(52).Wearing(Outfit.Jumper, Blue).Doing(Pose.Sit, Mood.Smile), 140, 896);
        s.Put(Woman(53).Wearing(Outfit.Dress, Yellow).Doing(Pose.Sit, Mood.Joy), 205, 898, flip: true);
        s.Put(Boulevard.StackedChairs, 320, 850);
        s.Put(Boulevard.StackedChairs, 260, 930);
        // The with expression applies to the whole chain before it, so the apron and the pose are
        // kept and only InArms is added. Moved(0, 20) lowers the chair within the waiter's arms
        // without moving him.
        s.Put(Man(54).Wearing(Outfit.Apron, White, Inky).Doing(Pose.Carry, Mood.Calm) with
        {
            InArms = Boulevard.Chair(Red.Shade(0.2)).Moved(0, 20),
        }, 390, 900, flip: true);
        s.Hide(Candle, 330, 800, shadow: false);
        // This one belongs to the café only in the code: at y 1280 it lies down on the quay.
        // Hidden objects are not always listed with the area where they are seen, so look for them
        // by coordinates.
        s.Hide(Bowtie, 1000, 1280);
    }

    private void TheMusicians()
    {
        // The figure is kept in a variable so that the guitar can be added before Gesture is
        // called on it. The second pose is the same Carry pose with only HeadTilt changed to 8, so
        // the head nods while the arms stay on the guitar.
        var busker = Man(55).Wearing(Outfit.Stripes, Navy, White, Hats.Beret(Red)).Doing(Pose.Carry, Mood.Sing) with
        {
            InArms = Props.Guitar,
        };
        s.Put(busker.Gesture(Pose.Carry with { HeadTilt = 8 }, 4), 960, 860, framesPerSecond: 4);
        // The second Put is called on the violinist and returns the note, so Bob moves the note
        // and not the woman. The note sits 140 above her feet.
        s.Put(Woman(56).Doing(Pose.Hold, Mood.Sing).Holding(Boulevard.Violin), 1030, 880, flip: true)
            .Put(Props.MusicNote(Pink), 20, -140).Bob(8);
        s.Put(Girl(57).Doing(Pose.Jump, Mood.Joy), 880, 920).Bob(3, 0.7);
        s.Put(Grandma(58).Doing(Pose.Hold, Mood.Joy).Holding(Props.Cane), 1130, 920, flip: true);
        s.Hide(ParisNightsKinds.Star, 1000, 930);
        s.Hide(Fan, 352, 940);
        s.Put(Boulevard.Bench, 1180, 940);
    }

    private void TheRiver()
    {
        // The passengers, the bulbs and the lantern are put on the boat and not on the stage, so
        // they drift along with it and their coordinates are measured from the boat. The people
        // are scaled to 0.6 to suit it.
        var west = s.Put(River.Bateau, 250, 1160).Drift(50, 16);
        west.Put(Man(59).Wearing(Outfit.Coat, Orange), -110, -24, scale: 0.6);
        west.Put(Woman(60).Wearing(Outfit.Dress, Lilac), 150, -26, scale: 0.6, flip: true);
        var odd = west.Put(River.Bulbs(true), 0, 0);
        var even = west.Put(River.Bulbs(false), 0, 0).Bob(1.5, 2);

        // The odd bulbs are switched by their renderer and the even ones by their whole node.
        Effect(
            [
                odd.Attach(new EffectAnimationTargetController { Target = odd.Picture, SwitchesComponent = true }),
                even.Attach(new EffectAnimationTargetController { Target = even.Animator }),
            ],
            new FlipFlopEffectAnimationController { FlipFlopPeriod = 0.5f, DarkColor = Color.Clear });
        west.Hide(Lantern, 160, -52, shadow: false).Behind();

        // This boat is mirrored, and its bulb pictures and passengers are mirrored one by one to
        // match. Its period of 0.7 differs from the 0.5 of the western boat, so the two do not
        // blink in step.
        var east = s.Put(River.Bateau, 1150, 1210, flip: true).Drift(40, 19);
        east.Put(Grandpa(61).Wearing(Outfit.Suit, Teal), 140, -26, scale: 0.6, flip: true);
        east.Put(Grandma(84).Wearing(Outfit.Coat, Pink), 110, -24, scale: 0.6, flip: true);
        s.FlipFlop([east.Put(River.Bulbs(true).Flipped(), 0, 0), east.Put(River.Bulbs(false).Flipped(), 0, 0)], 0.7);

        s.Put(River.Swan, 440, 1060).Bob(2).OnTap(Reaction.Hop, PropSounds.Quack);
        s.Put(River.Swan, 480, 1075, flip: true).Bob(2, 3);
        // A glint lies on the water straight below each boulevard lamp. Depth.Floor keeps it
        // beneath the boats and swans.
        foreach (var x in new[] { 130, 470, 900, 1270 })
            s.Put(River.Glint(Yellow), x, 1020, depth: Depth.Floor);
        s.Hide(Owl, 1000, 1080, shadow: false);
    }

    private void TheProposal()
    {
        // Depth.Floor lays the pier and the bridge under the people, whatever their y. The two
        // lamps that follow stand 110 to either side of the bridge's centre at 700, one at the far
        // end and one at the near end.
        s.Put(River.Pier, 700, 1000, depth: Depth.Floor);
        s.Put(River.Bridge, 700, 940, depth: Depth.Floor);
        Lamp(590, 1000);
        Lamp(810, 1260);

        // The suitor is kept because both the ring box and the last ring are put on him. From his
        // place at 670, 1130 the box comes to 696, 1074 and the last ring to 710, 1080, right
        // beside it.
        var suitor = s.Put(Man(62).Wearing(Outfit.Suit, Navy, White).Doing(Pose.Hold, Mood.Smile), 670, 1130);
        var box = suitor.Put(NightProps.RingBox, 26, -56);
        s.Put(Woman(63).Wearing(Outfit.Dress, Red).Doing(Pose.Cheer, Mood.Surprise), 740, 1110, flip: true);
        s.Put(Man(64).Wearing(Outfit.Tee, Yellow).Doing(Pose.Point, Mood.Grin), 770, 1210, flip: true);
        var cushion = s.Put(NightProps.Cushion, 610, 1190);
        // The hearts start inactive and are shown only through the events of the last ring, set at
        // the end of this method.
        var hearts = s.Put(NightProps.Hearts, 710, 960).Inactive();
        var last = suitor.Hide(Ring, 40, -50, shadow: false, scale: 0.75).Concealed();
        // The rings are found in the order listed. The first is in view, and taking it shifts the
        // cushion by 30, 16, which clears the second at 612, 1198. Taking the second swaps the
        // closed box for the open one, and then the last ring can be found. The second and third
        // start concealed, so the order cannot be skipped.
        s.Chain<RingNestedItemController>(
            s.Hide(Ring, 610, 1176, shadow: false).Moves(cushion, 30, 16, turn: 10),
            s.Hide(Ring, 612, 1198, shadow: false).Concealed().Changes(box, NightProps.OpenRingBox),
            last);
        // Taking the last ring shows the hearts and returning it hides them again, so the scene
        // always matches the state of the ring. Keep the two handlers as a pair.
        last.OnTaken.Add(hearts.Node.SetActive, true);
        last.OnReturned.Add(hearts.Node.SetActive, false);
    }

    private void TheMarket()
    {
        // Each entry gives a stall's foot and its stripe colour, which is used again for the
        // middle basket. The three baskets step down the counter by 50, 25 each time: on the stall
        // at 250, 1480 they come to 210, 1398, then 260, 1423, then 310, 1448.
        var stalls = new[] { (250, 1480, Red), (560, 1420, Teal), (1060, 1450, Purple) };
        foreach (var (x, y, stripe) in stalls)
        {
            var stall = s.Put(Boulevard.Stall(stripe), x, y).OnTap(Reaction.Wiggle, PropSounds.ShopBell);
            stall.Put(Boulevard.Basket(Orange), -40, -82);
            stall.Put(Boulevard.Basket(stripe), 10, -57);
            stall.Put(Boulevard.Basket(Lime), 60, -32);
        }

        s.Put(Boulevard.Basket(Orange), 200, 1440);
        s.Put(Boulevard.Basket(Red), 270, 1450);
        s.Put(Woman(65).Wearing(Outfit.Apron, Green, White).Doing(Pose.Wave, Mood.Smile), 260, 1400);
        s.Put(Man(66).Wearing(Outfit.Coat, Blue) with { Facing = Facing.Away }, 300, 1540);
        s.Put(Girl(67).Doing(Pose.Point, Mood.Joy), 350, 1560, flip: true);
        s.Put(Boulevard.Basket(Yellow), 540, 1390);
        s.Put(Man(68).Wearing(Outfit.Apron, Brown, Cream).Doing(Pose.Hold, Mood.Grin).Holding(Boulevard.Basket(Red)), 580, 1350);
        s.Put(Grandma(69).Wearing(Outfit.Coat, Lilac).Doing(Pose.Hold).Holding(Props.ShoppingBag(Pink)), 640, 1480, flip: true);
        s.Put(Woman(70).Wearing(Outfit.Jumper, Orange).Doing(Pose.Hold, Mood.Calm), 1040, 1380);
        s.Put(Boy(71).Doing(Pose.Run, Mood.Joy), 960, 1530);
        s.Put(Animals.SleepingCat(Orange), 1130, 1500).Breathe();
        // This candle is up by the café, far above the market stalls.
        s.Hide(Candle, 108, 822);
        s.Hide(Feather, 1110, 1452, shadow: false);
        s.Hide(Paintbrush, 160, 1560);
        s.Hide(Lantern, 1190, 1560);
        s.Hide(ParisNightsKinds.Star, 1000, 1476);
        s.Hide(Owl, 1340, 1350);
    }

    private void ThePainter()
    {
        s.Put(Boulevard.Easel, 820, 1420);
        s.Put(Man(72).Wearing(Outfit.Stripes, White, Navy, Hats.Beret(Inky.Light(0.2))).Doing(Pose.Carry, Mood.Calm) with
        {
            InArms = Boulevard.PaintBox.Moved(0, 20),
        }, 880, 1440, flip: true);
        s.Put(Boulevard.PaintBox, 780, 1460);
        s.Hide(Paintbrush, 588, 1428, turn: 20, shadow: false);
        // The brush is at y 1442 and the paint box at 1460, so the brush sorts behind the box.
        s.Hide(Paintbrush, 780, 1442);
        s.Hide(Feather, 1375, 1560);
        s.Hide(Bowtie, 240, 1281);
        s.Hide(Fan, 90, 1300);
        s.Put(Furniture.Bin(Green.Shade(0.4)), 1250, 1620);
        Lamp(60, 1380);
        Lamp(1330, 1420);
    }

    /// <summary>
    /// Supplies the stage, so that the areas above need only give the foot of the lamp.
    /// </summary>
    private void Lamp(double x, double y) => Lamplight.Lamp(s, x, y);

    private void Effect(EffectAnimationTargetController[] targets, EffectAnimationControllerBase effect) =>
        Lamplight.Effect(s, targets, effect);

    /// <summary>
    /// Static because it needs no stage: the light hangs on the given thing, at an offset from it.
    /// The returned target can go straight into the list for Effect, as the neon sign does, to make
    /// the light follow the same flicker as a picture.
    /// </summary>
    private static EffectAnimationTargetController Light(Thing on, double x, double y, Hue hue, double radius) =>
        Lamplight.Light(on, x, y, hue, radius);
}
