/*
 * Sets out the plaza's moving scenes: the fountain with its performers, the lady whose books are
 * found in turn, and the promenade with its skater. The three Lay methods place things on the
 * shared stage, then chain motion, taps and sounds onto them. People are kept in variables where
 * their animation frames must be made from the same person. The lady's scene depends most on
 * order, since the targets of its moves and changes must exist before the books refer to them.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;

namespace Lumora.Content.Chapters.Park;

// The stories in which something moves.
internal sealed partial class PlazaStage
{
    private void LayFountain()
    {
        var basin = stage.Put(Fountain.Basin, 700, 810).Forward(-30);
        // Foam and ripples both take the height from WATER_LEVEL, negated because y grows
        // downwards, so they stay together if the level changes. The foam is kept because Ripples
        // needs it.
        var foam = basin.Put(Fountain.Foam, 0, -Fountain.WATER_LEVEL);
        basin.Ripples(0, -Fountain.WATER_LEVEL, 104, foam, PropSounds.WaterStream);
        basin.Put(Fountain.Column, 0, 0);
        Drawing[] jets = [Fountain.Jets(), Fountain.Jets(0.34), Fountain.Jets(0.67)];
        basin.Put(jets, 0, 0);
        // The same three jet frames are put down a second time and mirrored, which gives the
        // fountain its other half.
        basin.Put(jets, 0, 0).Picture.FlipX = true;
        basin.Put(Birds.Duck(White, swimming: true), -92, -8).Bob(2).OnTap(Reaction.Hop, PropSounds.Quack);
        basin.Hide(ParkKinds.WateringCan, 122, 12, shadow: false, scale: 0.9);

        var busker = Folk.Woman(3).Wearing(Outfit.Dress, Teal, hat: Hats.Beret(Yellow)).Doing(Pose.Carry, Mood.Sing) with
        {
            Hairdo = Hairdo.Long,
            InArms = Props.Guitar,
        };
        // The frames start from the busker's own pose and change only the left arm and the tilt of
        // her head, so guitar, hair and dress stay put while she strums.
        stage.Put(busker, 462, 750).FlipBook(busker.Gesture(busker.Pose with { Left = Reach.Down, HeadTilt = -7 }, 4), 6);
        stage.Put(Props.MusicNote(Purple), 514, 676).Bob(6, 1.6).Forward(100);
        stage.Put(Wayside.GuitarCase, 410, 794);

        var seller = Folk.Man(3).Wearing(Outfit.Stripes, Red, White, Hats.Sun(Blue)).Doing(Pose.Hold, Mood.Grin);
        // RightHand is read from the seller as posed, so the balloons stay in his grip if the pose
        // is changed. The sway and the tap belong to the balloons, not to him.
        stage.Put(seller, 900, 724).Put(Wayside.Balloons, seller.RightHand).Sway(5).OnTap(Reaction.Wiggle, PropSounds.Boing);
        stage.Put(Folk.Boy(11).Wearing(Outfit.Hoodie, Lime).Doing(Pose.Point, Mood.Grin), 1000, 760, flip: true);

        stage.Put(Folk.Boy(102).Doing(Pose.Jump, Mood.Joy), 580, 690, flip: true);
        stage.Put(Folk.Man(103).Doing(Pose.Stand with { Right = Reach.Out }, Mood.Wink), 810, 690, flip: true);
        stage.Put(Folk.Girl(104) with { Facing = Facing.Away, Pose = Pose.Point }, 690, 922);
        stage.Put(Folk.Woman(105).Doing(Pose.Carry, Mood.Joy).Holding(Props.Bouquet(Yellow)), 370, 920);

        stage.Put(Folk.Grandma(3).Doing(Pose.Stand with { Right = Reach.Low }, Mood.Joy), 560, 960);
        foreach (var (index, spot) in new Spot[] { (620, 962), (668, 984), (724, 950), (616, 1004), (730, 996) }.Index())
        {
            // Pigeons 0 and 3 face one way and the others are flipped. Their rates run from 1.6 to
            // 2.8 in steps of 0.3 to keep them from pecking in unison, and each stands for two
            // frames of three.
            stage.Put(Birds.Pigeon(), spot, flip: index % 3 != 0).OnTap(Reaction.Hop, PropSounds.Coo)
                .FlipBook([Birds.Pigeon(), Birds.Pigeon(), Birds.Pigeon(pecking: true)], 1.6 + index * 0.3);
        }

        stage.Put(Folk.Girl(20).Doing(Pose.Run, Mood.Joy), 806, 990, flip: true);
        // The path ends where it began, at 330, 1260, so the round closes without a jump.
        stage.Walk(Birds.Flutter(Orange), [(330, 1260), (480, 1220), (540, 1330), (400, 1370), (330, 1260)], 34,
            depth: Depth.Sky);
    }

    private void LayReadingLady()
    {
        var bench = stage.Put(Furniture.Bench(Wood, 130), 970, 890);
        var reader = Folk.Grandma(8).Wearing(Outfit.Dress, Coral, White, Hats.Sun(Purple)).Doing(Pose.Sit, Mood.Calm);
        // Lady and basket are put down and kept before any book, because finding a book changes
        // the one or moves the other.
        var lady = bench.Put(reader, -22, -8, flip: true);
        var basket = bench.Put(Picnic.Basket.WithoutShadow(), 44, 4);

        // Robbed of one book, she lifts another to read; the last is at the bottom of her basket.
        var first = bench.Hide(ParkKinds.Book, -42, -14, scale: 0.76, turn: -10)
            .Changes(lady, reader with { Mood = Mood.Surprise });
        // The outer anchor holds the place on the bench and the inner one, at 0, 0 within it, is
        // what moves. Finding the first book lifts the inner anchor by 6 and turns it by -6.
        var book = bench.Anchor(-42, -14).Anchor(0, 0, name: "Book");
        first.Moves(book, 0, -6, turn: -6);
        // Being a child of the inner anchor, the second book starts where the first lay and is
        // raised with it. Finding it shifts the basket, which uncovers the third.
        var second = book.Hide(ParkKinds.Book, 0, 0, scale: 0.76, turn: 10).Concealed().Moves(basket, 14, 8, turn: 20);
        var third = bench.Hide(ParkKinds.Book, 24, 4, scale: 0.85, turn: -8).Concealed();
        var chain = stage.Chain<LadyNestedItemController>(first, second, third);

        // Once the first book is back she has no call to lift another, so hers is put back as it lay; the second coming back
        // leaves it raised.
        chain.BookCollectibleItem = book.Node;
        first.OnReturned.Add(chain.OnResetBookCollectibleItemProperties);
    }

    private void LayPromenade()
    {
        // The with turns Folk.Boy into an adult while keeping the helmet and shirt; Skating then
        // makes every frame from this one person.
        var skater = Folk.Boy(33)
            .Wearing(Outfit.Tee, Orange, White, Hats.Helmet(Teal)) with
        { Age = Age.Adult, Mood = Mood.Grin };
        stage.Skater([.. Skating(skater)], [(690, 1180), (1330, 1496)], sound: PropSounds.Skateboard, framesPerSecond: 2);

        var blower = Folk.Girl(15).Doing(Pose.Stand with { Right = Reach.Pump }, Mood.Sing).Holding(Wayside.BubbleWand);
        stage.Put(blower, 766, 1140);
        foreach (var (index, spot) in new Spot[] { (812, 1056), (836, 1020), (796, 1016) }.Index())
            stage.Put(Wayside.Bubble, spot, scale: 1.1 - index * 0.2, depth: Depth.Front).Bob(7).Drift(6, 4);

        var gardener = Folk.Man(18).Wearing(Outfit.Dungarees, Orange, hat: Hats.Sun(Green)).Doing(Pose.Carry)
            .Holding(Props.Broom);
        stage.Put(gardener, 610, 1580).FlipBook(gardener.Gesture(Pose.Carry with { Right = Reach.Chest }, 4), 4);
        var jogger = Folk.Woman(12) with { Outfit = Outfit.Sport, Top = Purple, Hairdo = Hairdo.Ponytail };
        stage.Walk(jogger.RunCycle(), [(390, 990), (280, 1050), (120, 1096), (-90, 1170)], 80, 11);
        // The lead is drawn as part of the man, but the dog is placed separately, so moving one
        // alone would part the dog from its lead.
        stage.Put(Folk.Man(25).Doing(Pose.Walk).Holding(Wayside.Lead(52, 20)), 1170, 990);
        stage.Put(Animals.Dog(Wood), 1246, 1010).OnTap(Reaction.Hop, PropSounds.Bark);
        stage.Put(Folk.Boy(29).Doing(Pose.Cheer, Mood.Grin) with { Hat = Hats.Helmet(Red) }, 1140, 1320, flip: true);
        stage.Put(Playground.Scooter(Blue), 1190, 1346);
        stage.Put(Folk.Man(27).Wearing(Outfit.Dungarees, Red, hat: Hats.Cap(Green)).Doing(Pose.Push), 960, 1226);
        stage.Put(Garden.Mower, 1040, 1250).Bob(0.7, 0.2);
        stage.Hide(ParkKinds.Camera, 700, 1350);
    }

    private static IEnumerable<Drawing> Skating(Person skater) =>
        skater.Doing(new Pose(Stance.Astride, Reach.Out, Reach.Point)).Gesture(new Pose(Stance.Crouch, Reach.Point, Reach.Out), 2)
            .Select(rider => new Drawing("Skater", pen =>
            {
                // The board is drawn first so that the rider, raised by 15, comes on top of it.
                // His own shadow is left off because he stands on the board and not on the ground.
                pen.Draw(Playground.Skateboard);
                pen.Draw(rider.WithoutShadow(), 0, -15);
            }));
}
