/*
 * Builds the festival's third stage on the Stage it is given, with Lay as the way in. Lay runs one
 * method for each area and then sets two gift boxes. TheStage returns the placed dance stage, and
 * TheTroupe puts its dancers on that as children, in coordinates counted from its corner. TheWings
 * places its pieces on the whole stage instead and so adds s_stage itself. Both the dance and the
 * tambourine hunt are built first as separate pieces and then handed together to one controller.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;
using Kinds = Lumora.Content.Chapters.Festival.FestivalKinds;

namespace Lumora.Content.Chapters.Festival;

/// <summary>The third stage: the dance stage, where the troupe dances in step, and the hedge maze below it.</summary>
internal sealed partial class Showground(Stage stage)
{
    /// <summary>
    /// Names each dancer's clip and is also the name each sequence item plays, so the two must
    /// match.
    /// </summary>
    private const string DANCE = "Dance";

    // The stage's left corner; its front edge runs down to the right from here.
    private static readonly Spot s_stage = (300, 400);

    public void Lay()
    {
        TheEdge();
        // The dance stage has to exist first, since the dancers are put on the Thing it returns.
        TheTroupe(TheStage());
        TheWings();
        TheAudience();
        TheMaze();
        TheGarden();
        TheIceCreamVan();
        OnTheGrass();
        Dressing();
        stage.GiftBox(1340, 640);
        stage.GiftBox(80, 1500, GiftBoxController.GiftBoxColor.Blue);
    }

    private void TheEdge()
    {
        var trees = new (Drawing Tree, double X, double Y)[]
        {
            (Grove.Trees[1], 40, 160), (Trees.Poplar(Lime, 2), 130, 70), (Trees.Fir(Pine), 900, 60), (Grove.Trees[0], 1050, 130),
            (Trees.Blossom(2), 1200, 90), (Grove.Trees[2], 1340, 200), (Trees.Birch(Green, 1), 1180, 330),
            (Trees.Poplar(Lime, 2), 30, 420),
        };
        foreach (var (tree, x, y) in trees)
            stage.Put(tree, x, y).Sway(1);
        // PutAll sets the one drawing at each spot, so the bushes in a call look alike.
        stage.PutAll(Plants.Bush(Green, Pink, 1), (250, 150), (960, 220), (1320, 420));
        stage.PutAll(Plants.Bush(Lime, Yellow, 2), (180, 280), (1100, 300));
        stage.Put(Birds.Flight(Pink), 800, 50, depth: Depth.Sky, framesPerSecond: 8).Drift(100, 14).Bob(18);
        stage.Hide(Kinds.Frog, 1006, 214, scale: 0.85);
    }

    private Thing TheStage()
    {
        var show = stage.Put(Showstage.Stage, s_stage.X, s_stage.Y);
        // Positions on the show are counted from its own corner, so s_stage isn't added. The third
        // argument lifts a thing to the height of the boards.
        show.Put(Showstage.DrumKit, Iso.At(360, -200, Showstage.FLOOR));
        show.Put(Man(191).Wearing(Outfit.Tee, Yellow, Purple).Doing(Pose.Cheer, Mood.Sing), Iso.At(340, -210, Showstage.FLOOR));
        // The two beams swing at different rates, 3.0 and 3.4, so they drift in and out of step:
        // 17 swings of the first take as long as 15 of the second.
        foreach (var (x, hue, seconds) in new[] { (120.0, Pink, 3.0), (320.0, Teal, 3.4) })
        {
            var lamp = Iso.At(x, -4, 310);
            show.Put(Showstage.Beam(hue), lamp.X, lamp.Y + 12).Sway(14, seconds);
        }

        stage.Put(Showstage.MusicNotes, 560, 120, depth: Depth.Sky).Bob(14, 2).Drift(20, 5);
        stage.Sound(PropSounds.Birdsong, 600, 300);
        return show;
    }

    // Four dancers in step: one clip each, started together so that they never drift apart.
    private void TheTroupe(Thing show)
    {
        // Matched by position with the four spots below. A fifth spot without a fifth dancer would
        // fail on the index, and a fifth dancer without a spot would not be placed.
        Person[] dancers =
        [
            Woman(192).AsDancer(Red), Man(193).Wearing(Outfit.Suit, Yellow, Purple) with { Shoes = Gold, Mood = Mood.Joy },
            Woman(194).AsDancer(Purple), Girl(195).AsDancer(Pink),
        ];
        var steps = new List<AnimatorAnimationSequenceItem>();
        foreach (var (index, (x, y)) in new Spot[] { (90, -90), (190, -140), (280, -80), (380, -130) }.Index())
        {
            var dancer = dancers[index];
            // Dancers 1 and 3 are flipped, so that neighbours face opposite ways.
            var body = show.Put(dancer, Iso.At(x, y, Showstage.FLOOR), flip: index % 2 == 1);
            Drawing[] moves = [dancer.Doing(Pose.Cheer, Mood.Joy), dancer.Doing(Pose.Wave, Mood.Sing),
                dancer.Doing(Pose.Jump, Mood.Joy), dancer.Doing(Pose.Point, Mood.Wink)];
            // Four poses at 2 a second last 2 seconds, the same as the Y track, so both wrap
            // together. The track begins and ends at 0, which keeps the loop free of a jerk; its
            // peaks of 10 and 14 fall at 0.5 and 1.5, just as the pose changes.
            body.Clip(new MotionClip(DANCE,
                [
                    body.Frames(moves, 2),
                    body.Track(Channel.Y, Keyframes.Smooth((0, 0), (0.5f, Units.Of(10)), (1, 0), (1.5f, Units.Of(14)), (2, 0))),
                ])
            {
                IsLooping = true,
            });
            // Nothing is played here: the item only records which animator plays which clip, for
            // the shared player to start with the others.
            steps.Add(body.Attach(new AnimatorAnimationSequenceItem { Animator = body.Animator, AnimationName = DANCE }));
        }

        // The player takes the finished list, so it is made after the loop has added all four
        // dancers.
        var troupe = stage.Anchor(s_stage.X + 200, s_stage.Y, name: "Troupe")
            .Attach(new SynchronizedDecorativeAnimationPlayer { Animations = steps });
        // The view box is placed from s_stage and moves with it, and one pair of calls starts and
        // stops the whole troupe.
        stage.WhileSeen(s_stage.X + 40, s_stage.Y - 260, 460, 340, troupe.Play, troupe.Stop);
    }

    // A tambourine left on the boards leads to a second in the wings and a third behind the speaker.
    private void TheWings()
    {
        // The curtain and the left speaker are kept in variables because finding a tambourine
        // changes the one and moves the other. They must be placed before the tambourines that
        // refer to them.
        var wings = stage.Put(Showstage.Curtain(open: false), s_stage + Iso.At(Showstage.WIDTH - 60, -40, Showstage.FLOOR))
            .Forward(60);
        var speaker = stage.Put(Showstage.Speaker, s_stage + Iso.At(30, 40)).Forward(10);
        stage.Put(Showstage.Speaker, s_stage + Iso.At(Showstage.WIDTH + 40, -150), flip: true);

        // The first tambourine lies in plain view, and finding it swaps the closed curtain for the
        // open one.
        var onTheBoards = stage.Hide(Kinds.Tambourine, s_stage.X + Iso.At(150, -30, Showstage.FLOOR).X,
            s_stage.Y + Iso.At(150, -30, Showstage.FLOOR).Y, turn: 10).Changes(wings, Showstage.Curtain(open: true));
        // Concealed until its turn, 30 along from the curtain's own place; finding it shifts the
        // speaker by (-70, 30) and so uncovers the third.
        var inTheWings = stage.Hide(Kinds.Tambourine, s_stage.X + Iso.At(Showstage.WIDTH - 30, -40, Showstage.FLOOR).X,
            s_stage.Y + Iso.At(Showstage.WIDTH - 30, -40, Showstage.FLOOR).Y).Concealed().Moves(speaker, -70, 30);
        // Set 6 to the right of and 10 above the speaker's foot, so it must be moved along with
        // the speaker.
        var behindTheSpeaker = stage.Hide(Kinds.Tambourine, s_stage.X + Iso.At(30, 40).X + 6, s_stage.Y + Iso.At(30, 40).Y - 10)
            .Concealed();
        // The order of the arguments is the order of the hunt, and it has to agree with what each
        // tambourine opens or moves above.
        stage.Chain<DancerNestedItemController>(onTheBoards, inTheWings, behindTheSpeaker);
    }

    private void TheIceCreamVan()
    {
        stage.Put(Leisure.IceCreamVan, 1080, 500).OnTap(Reaction.Squash, FestivalSounds.Chime);
        stage.Put(Man(251).AsCook().Doing(Pose.Wave, Mood.Grin), 1120, 530);
        stage.Put(Girl(252).FromBehind().Doing(Pose.Point), 1080, 600);
        stage.Put(Woman(253).FromBehind(), 1130, 625);
        stage.Put(Boy(254).Doing(Pose.Hold, Mood.Joy).Holding(Props.Cup(Pink)), 1190, 650, flip: true);
        stage.Put(Grandpa(255).FromBehind().Holding(Props.Cane).Doing(Pose.Hold), 1040, 640);
        stage.Put(Furniture.Bin(Pink), 1340, 640);
    }

    private void OnTheGrass()
    {
        // The blankets go on the floor layer, under whoever sits on them. The hamper at y = 845,
        // for one, stands farther back than its blanket at 860 and must still show on top.
        foreach (var (x, y, check) in new[] { (520.0, 860.0, Red), (1120.0, 900.0, Purple), (130.0, 1440.0, Yellow) })
            stage.Put(Leisure.PicnicBlanket(check), x, y, depth: Depth.Floor);
        stage.Put(Woman(256) with { Pose = Pose.SitOnGround, Mood = Mood.Joy }, 500, 860);
        stage.Put(Man(257) with { Pose = Pose.SitOnGround, Mood = Mood.Grin }, 550, 880, flip: true);
        stage.Put(Leisure.Hamper, 540, 845);
        stage.Put(Girl(258).Doing(Pose.SitOnGround, Mood.Joy), 1100, 900);
        stage.Put(Grandma(259) with { Pose = Pose.SitOnGround, Mood = Mood.Smile }, 1150, 915, flip: true);
        stage.Put(Animals.Cat(White), 1180, 880).OnTap(Reaction.Hop, PropSounds.Meow);
        stage.Put(Man(260).Doing(Pose.Wave, Mood.Joy).Holding(Props.Balloon(Yellow)), 700, 900);
        stage.Put(Furniture.Lamp(Purple), 800, 850);
        stage.Put(Furniture.Bench(Purple), 1260, 1040);
        stage.Put(Woman(261).Doing(Pose.Sit, Mood.Calm).Holding(Props.Book(Teal)), 1235, 1042, flip: true);
        stage.Walk(Man(262).Wearing(Outfit.Coat, Teal).WalkCycle(4), [(1440, 900), (1100, 820), (800, 880)], speed: 28);
        stage.Hide(Kinds.Tambourine, 980, 512, scale: 0.9);
        stage.Hide(Kinds.Tambourine, 150, 1478, scale: 0.85, turn: 14);
        stage.Hide(Kinds.Tambourine, 665, 934, scale: 0.85);
    }
}
