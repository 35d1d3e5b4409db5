/*
 * Adds the people and animals of the quay, in methods that Lay of the same class calls after the
 * scenery is down. They work in stage coordinates and return nothing, so a figure meets the stall,
 * bench or post it belongs to only through matching numbers. The canoe is the exception: its route
 * is worked out from the river's own measures through River. No objects are hidden here, so these
 * figures can change without touching the search.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Chapters.StreetsOfParis.Staging;

namespace Lumora.Content.Chapters.StreetsOfParis;

// Who comes to the river: anglers and paddlers, the booksellers' browsers, the painters' public and the strollers.
internal sealed partial class QuayStage
{
    // Where the chapter's plan lays this stage, to find the river's lanes by the ground's own measures.
    private static readonly Spot s_corner = (1300, 1500);

    private void LayAnglers()
    {
        // He is seated with his back to the viewer, and is drawn without legs or shadow when
        // placed.
        var angler = Folk.Grandpa(42).Away.Under(Hats.Bucket(Teal)).Seated().Offering(QuaySide.LongRod);
        stage.Put(angler.Without(BodyParts.Legs).WithoutShadow(), 150, 1373, flip: true);
        // Doing comes after Raising, and the pose it passes names Right = Reach.Up itself. The boy
        // with the yacht and the woman with the phone are built the same way, so keep the two
        // calls together.
        stage.Put(Folk.Boy(41).Raising(QuaySide.Fish(Coral)).Doing(Pose.Wave with { Right = Reach.Up }, Mood.Joy), 226, 1420,
            flip: true);
        stage.Put(QuaySide.FishBucket, 100, 1434);
        stage.Put(Animals.Cat(Steel), 56, 1452, flip: true).OnTap(Reaction.Hop, PropSounds.Meow);
    }

    private void LayPaddlers()
    {
        // The same two people sit in both canoe drawings, so the crew does not change when the
        // canoe turns.
        Person bow = Folk.Woman(120).Under(Hats.Cap(Yellow)), stern = Folk.Man(121);
        // The route is a square of 170 by 170 on the plan, and its last point repeats the first so
        // that the round closes.
        Spot[] round = [River(310, 1350), River(140, 1350), River(140, 1520), River(310, 1520), River(310, 1350)];
        stage.Walk([QuaySide.Canoe(bow, stern, lengthwise: false)], round, speed: 22,
            away: [QuaySide.Canoe(bow, stern, lengthwise: true)]).Bob(2, 1.8).Sway(1.5, 2.2);
    }

    /// <summary>
    /// Turns a place on the plan, measured from the far bank, into stage coordinates: Iso.At gives
    /// a spot on the map, and taking away the stage's corner makes it local. If the stage is laid
    /// elsewhere, s_corner must change with it, or the canoe leaves the river.
    /// </summary>
    private static Spot River(double across, double along) => Iso.At(StreetsOfParisGround.FAR_BANK + across, along) - s_corner;

    private void LayBrowsers()
    {
        stage.Put(Folk.Man(124).Away.Offering(Props.Book(Yellow)), 604, 1190, flip: true);
        stage.Put(Folk.Woman(125).Away.Doing(Pose.Point), 500, 1262, flip: true);
        stage.Put(Folk.Grandma(31).Doing(Pose.Hold, Mood.Surprise).Holding(Props.Book(Teal)), 540, 1292);
        var bookseller = Folk.Man(137).Seated(Mood.Calm).Under(Hats.FlatCap(Brown)) with { InArms = Props.Newspaper };
        // The bookseller is placed on the stool at its own spot, and Forward acts on him, not on
        // the stool, because the second Put returns him. They wait 38 left of and 50 below the
        // last bookstall at (300, 1294).
        stage.Put(Furniture.Stool(Red), 262, 1344).Put(bookseller, 0, 0).Forward(8);
    }

    private void LayPublic()
    {
        stage.Put(Folk.Woman(127).Doing(Pose.Stand, Mood.Grin).Holding(Props.Cup(Pink)), 1150, 318, flip: true);
        stage.Put(Folk.Girl(47).Doing(Pose.Point, Mood.Surprise), 1196, 346, flip: true);

        // A game of chess in the shade of the plane tree.
        stage.Sit(Folk.Grandpa(38).Seated(Mood.Worry) with { Extras = Extras.Glasses }, 650, 276, Red);
        // The board lies 40 above the table's spot and belongs to it; the players sit on the
        // stage, 44 to the left and 48 to the right.
        stage.Put(Furniture.CafeTable(Teal), 694, 294).Put(QuaySide.ChessBoard, 0, -40);
        // Doing follows Seated and replaces the pose, so the new one is derived from Pose.Sit to
        // keep her on the chair while she points.
        stage.Sit(Folk.Woman(138).Seated(Mood.Grin).Doing(Pose.Sit with { Right = Reach.Point }), 742, 306, Blue, flip: true);
    }

    private void LayBusker()
    {
        var accordion = Folk.Man(128).Wearing(Outfit.Stripes, Navy, White, Hats.Beret(Red)).Carrying(Handhelds.Accordion(0.6));
        stage.Put(accordion with { Mood = Mood.Grin }, 1062, 1326, flip: true);
        // The music sounds from a point 30 to the right of the busker and 104 above him; move it
        // with him.
        stage.Music(1092, 1222);
    }

    private void LayStrollers()
    {
        stage.Put(Folk.Woman(133).Doing(Pose.Push, Mood.Calm).Under(Hats.Sun(Pink)), 300, 822);
        // The pram is not attached to the woman pushing it: it stands 52 to the right of her and
        // 20 lower.
        stage.Put(Furniture.Pram(Pink), 352, 842);
        stage.Put(Folk.Girl(49).Away.Raising(Wares.Loaf), 470, 772, flip: true);
        stage.Put(Folk.Grandpa(36).Doing(Pose.Walk, Mood.Calm).Holding(Props.Cane), 498, 574);
        stage.Put(Animals.Dachshund(Wood), 548, 590).OnTap(Reaction.Hop, PropSounds.Bark);
        stage.Put(Folk.Boy(48).Raising(Boats.ToyYacht(Red)).Doing(Pose.Walk with { Right = Reach.Up }, Mood.Joy), 640, 618);
    }

    private void LayNearQuay()
    {
        stage.Put(Folk.Woman(131).Raising(Props.Phone).Doing(Pose.Wave with { Right = Reach.Up }, Mood.Grin), 1060, 962);
        stage.Put(Folk.Man(132).Doing(Pose.Proud, Mood.Joy), 1104, 944);
        // The run goes 350 across and 175 up, the half slope that the house rows and bookstalls
        // also follow.
        stage.Walk(Animals.DogTrot(Wood, spotted: true), [(940, 1070), (1290, 895)], speed: 40)
            .OnTap(Reaction.Hop, PropSounds.Bark);
        stage.PutAll(Riverside.MooringPost, (1140, 852), (1196, 826));
        // The gull sits 24 above the second mooring post, at the same x of 1196, but is placed on
        // the stage, so post and gull must move together.
        stage.Put(QuaySide.Gull, 1196, 802).OnTap(Reaction.Hop, PropSounds.Coo);
        stage.Put(QuaySide.Gull, 1262, 782, flip: true);
        stage.Put(Furniture.Bench(Blue), 1232, 912, flip: true);
        // He is 10 above the bench's spot, and Forward(14) outweighs that. The other bench sitters
        // of this stage use the same pair of numbers.
        stage.Put(Folk.Man(134).Seated(Mood.Surprise) with { InArms = Handhelds.StreetMap }, 1248, 902, flip: true).Forward(14);
    }

    private void LayWaterfowl()
    {
        stage.Put(QuaySide.Gull, 530, 1072, flip: true);
        // Each spot gets a grown duck and two ducklings trailing to its lower right. For (36,
        // 1064) the ducklings land at (64, 1078) and (88, 1088).
        foreach (var (x, y) in new Spot[] { (36, 1064), (1150, 600) })
        {
            stage.Put(Birds.Duck(Cream, Green, swimming: true), x, y, flip: true).Bob(2);
            foreach (var behind in new Spot[] { (28, 14), (52, 24) })
                stage.Put(Birds.Duck(Yellow, swimming: true), x + behind.X, y + behind.Y, flip: true, scale: 0.55).Bob(2, 1.6);
        }
    }

    private void LayPlaza()
    {
        stage.Put(Plants.Tub(Red), 236, 40);
        stage.Put(Motors.Bicycle(Purple), 150, 40);
        stage.Put(Furniture.Bin(Green), 10, 200);
        stage.Put(Motors.Scooter(Yellow), 520, 120);
        stage.Put(Furniture.Bench(Green), 30, 330, flip: true);
        stage.Put(Folk.Grandma(34).Seated(Mood.Joy).Doing(Pose.Sit with { Right = Reach.Out }), 52, 320).Forward(14);
        stage.Pigeons((120, 336), (150, 304), (40, 120));
    }
}
