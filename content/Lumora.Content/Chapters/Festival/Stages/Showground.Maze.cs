/*
 * Lays out the crowd before the dance stage, the hedge maze with its two wandering figures, and
 * the garden with the scenery around it. The maze is planned in cells: Along and Across turn cell
 * edges into hedges, while OnMaze and InCell turn plan points into stage points through s_maze, so
 * hedges, topiary and routes move together. TheMaze raises the walls, then calls TheLostBoy and
 * TheWayIn. Each of these builds a body with Character, attaches a patrol to it and hands the
 * patrol's start and stop to FollowWhileSeen.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;
using Kinds = Lumora.Content.Chapters.Festival.FestivalKinds;

namespace Lumora.Content.Chapters.Festival;

// The crowd before the stage, the hedge maze and the flower garden beside it.
internal sealed partial class Showground
{
    /// <summary>
    /// These three names tie the clips made in Character to the animation names given to both
    /// patrols, so a clip and the patrol that plays it must keep the same one.
    /// </summary>
    private const string WALK = "Walk";
    private const string PUZZLED = "Puzzled";
    private const string FOUND = "Found";

    // The maze's far corner, and its walls as cell edges: along x at the edge y = row, or across at the edge x = column.
    private static readonly Spot s_maze = (880, 970);
    /// <summary>
    /// Cells along each side: columns and rows run from 0 to 7, and the outer walls lie on the
    /// edges 0 and 8. The wall lists, both gaps and the two routes are written for this size.
    /// </summary>
    private const int SIZE = 8;

    /// <summary>
    /// Inner walls on edges of constant y: (5, 2) is the hedge on y = 2 from x = 5 to x = 6. The
    /// routes in TheLostBoy and TheWayIn are written by hand to pass between these hedges, so a new
    /// one must keep clear of them.
    /// </summary>
    private static readonly (int Column, int Row)[] s_along =
    [
        (0, 2), (1, 2), (2, 2), (1, 4), (2, 4), (3, 4), (3, 6), (4, 6), (5, 6), (5, 2), (6, 5), (7, 5), (0, 6), (7, 3),
    ];

    /// <summary>
    /// Inner walls on edges of constant x: (3, 2) is the hedge on x = 3 from y = 2 to y = 3.
    /// </summary>
    private static readonly (int Column, int Row)[] s_across =
    [
        (1, 5), (1, 6), (3, 2), (3, 3), (2, 0), (5, 4), (5, 5), (6, 6), (6, 7), (7, 1), (4, 7), (2, 3),
    ];

    // Gaps in the outer wall: the way in, to the lower left, and the way out, to the lower right.
    private const int ENTRANCE = 2;
    /// <summary>
    /// A row on the edge x = SIZE, whereas ENTRANCE is a column on the edge y = SIZE.
    /// </summary>
    private const int EXIT = 6;

    private void TheAudience()
    {
        // Seven of these ten have their backs to the viewer, because the stage they watch lies
        // above them; the other three face out.
        var crowd = new (Person Person, double X, double Y)[]
        {
            (Woman(201).FromBehind().Doing(Pose.Cheer), 250, 560), (Boy(202).FromBehind().Doing(Pose.Jump), 320, 600),
            (Man(203).FromBehind().Doing(Pose.Wave), 390, 640), (Girl(204).FromBehind().Doing(Pose.Cheer), 200, 620),
            (Grandma(205).FromBehind().Holding(Props.Cane).Doing(Pose.Hold), 290, 680), (Man(206).FromBehind(), 460, 700),
            (Woman(207).Doing(Pose.Cheer, Mood.Joy), 140, 680), (Boy(208).Doing(Pose.Point, Mood.Grin), 380, 750),
            (Girl(209).FromBehind().Doing(Pose.Wave), 540, 740), (Man(210).Doing(Pose.Cheer, Mood.Joy), 220, 740),
        };
        foreach (var (person, x, y) in crowd)
            stage.Put(person, x, y);
        // The girl is drawn and shrunk to 0.6 first and then becomes part of the man's own
        // drawing, so the pair is one thing on the stage.
        stage.Put(Man(211).Doing(Pose.Carry, Mood.Joy) with { InArms = Girl(212).Doing(Pose.Cheer, Mood.Joy).Draw().Scaled(0.6) },
            470, 610);
        stage.Hide(Kinds.Maraca, 230, 732, turn: 20);
        stage.Hide(Kinds.Maraca, 612, 690);
        stage.Hide(Kinds.HandFan, 170, 560, turn: -12);
        stage.Hide(Kinds.Microphone, 560, 400);
        stage.Put(Furniture.Lamp(Purple), 80, 560);
        stage.Put(Furniture.Bin(Red), 660, 720).OnTap(Reaction.Squash, PropSounds.Knock);
        stage.Put(Animals.SittingDog(Brown), 110, 760).OnTap(Reaction.Hop, PropSounds.Bark);
        stage.Walk(Woman(213).Wearing(Outfit.Dress, Red, Yellow).WalkCycle(4), [(-40, 1010), (400, 950), (800, 900)], speed: 30);
        stage.Walk(Boy(214).RunCycle(4), [(700, 800), (1000, 760), (1300, 820)], speed: 60);
    }

    private void TheMaze()
    {
        // Each pass sets one cell of all four outer sides and leaves out row 6 on the right and
        // column 2 on the near side, which makes the two gaps. The far side's first hedge is
        // skipped too, but Along(0, 0) fills it in after the loop.
        for (var cell = 0; cell < SIZE; cell++)
        {
            if (cell != 0)
                Along(cell, 0);
            if (cell != EXIT)
                Across(SIZE, cell);
            Across(0, cell);
            if (cell != ENTRANCE)
                Along(cell, SIZE);
        }

        Along(0, 0);
        foreach (var (column, row) in s_along)
            Along(column, row);
        foreach (var (column, row) in s_across)
            Across(column, row);

        // Only the first spot has column 0, so the topiary at the left corner is red and the three
        // at the gaps are yellow. Two flank the entrance, at columns 2 and 3, and one stands by
        // the exit; 8.6 puts them just outside the wall.
        foreach (var (column, row) in new Spot[] { (0, SIZE), (ENTRANCE, SIZE + 0.6), (ENTRANCE + 1, SIZE + 0.6), (SIZE + 0.6, EXIT) })
            stage.Put(Maze.Topiary(column == 0 ? Red : Yellow), OnMaze(column, row));
        stage.Put(Maze.Signpost, OnMaze(ENTRANCE - 0.6, SIZE + 0.8)).OnTap(Reaction.Wiggle, PropSounds.Knock);

        TheLostBoy();
        TheWayIn();
        // Hide takes x and y apart, so the plan point is worked out twice. A column or row of 8.9
        // lies 0.9 of a cell beyond the outer wall.
        stage.Hide(Kinds.Compass, OnMaze(8.9, 4.5).X, OnMaze(8.9, 4.5).Y);
        // These are fixed stage coordinates, which stay where they are if s_maze is moved, unlike
        // those that come through OnMaze.
        stage.Hide(Kinds.Compass, 373, 1280, scale: 0.9);
        stage.Hide(Kinds.Compass, OnMaze(4.6, 8.9).X, OnMaze(4.6, 8.9).Y, turn: 10);
        stage.Hide(Kinds.Rose, 276, 1244);
        stage.Hide(Kinds.Frog, 1122, 1404, scale: 0.85);
        stage.Hide(Kinds.Frog, 1345, 846, scale: 0.85);
    }

    /// <summary>
    /// The hedge is placed by its end at the higher column: Along(5, 2) goes to plan point (6, 2).
    /// </summary>
    private void Along(double column, double row) => stage.Put(Maze.HedgeAlong, OnMaze(column + 1, row));

    /// <summary>
    /// The hedge is placed by its end at the higher row: Across(3, 2) goes to plan point (3, 3).
    /// </summary>
    private void Across(double column, double row) => stage.Put(Maze.HedgeAcross, OnMaze(column, row + 1));

    /// <summary>Where a point of the maze's plan, counted in cells from its far corner, lies on the stage.</summary>
    private static Spot OnMaze(double column, double row) => s_maze + Iso.At(column * Maze.CELL, row * Maze.CELL);

    /// <summary>
    /// The middle of a cell: InCell(2, 7) is plan point (2.5, 7.5).
    /// </summary>
    private static Spot InCell(double column, double row) => OnMaze(column + 0.5, row + 0.5);

    // A boy lost in the middle stops at every turn, scratching his head.
    private void TheLostBoy()
    {
        // Each leg keeps to one column or one row and crosses no listed hedge. The leg from (2, 5)
        // to (4, 5), for instance, crosses x = 3 and x = 4 in row 5, and s_across has neither (3,
        // 5) nor (4, 5).
        Spot[] route = [InCell(2, 7), InCell(2, 5), InCell(4, 5), InCell(4, 3), InCell(6, 3), InCell(6, 1), InCell(3, 1)];
        var boy = Boy(215).In(Hats.Cap(Yellow));
        var body = Character(boy, route[0]);
        // The first waypoint is route[0], where the body already stands, so the patrol begins from
        // its own place.
        var patrol = body.Attach(new LabyrinthInsideCharacterDecorativeItemController
        {
            Character = new LabyrinthCharacterAnimationItem
            {
                CharacterTransform = body.Node,
                Animator = body.Animator,
                MoveAnimationName = WALK,
                ConfusedAnimationName = PUZZLED,
                EndAnimationName = FOUND,
                MovementDuration = 2.2f,
                IdleAnimationDuration = 1.6f,
                IdleFlipAnimationCount = 2,
                StartDelay = 0.5f,
                PathTransforms = [.. route.Select(stage.Waypoint)],
            },
        });
        FollowWhileSeen(OnMaze(1, 0).X, OnMaze(0, 1).Y, 520, 420, patrol.StartPatrolling, patrol.StopPatrolling);
    }

    // A grandmother walks in at the gap, reaches the first dead end and looks about her.
    private void TheWayIn()
    {
        // The first point lies 1.2 cells outside the near wall, in line with the middle of the
        // gap. The last leg heads towards x = 1, where s_across has the hedge (1, 6), and stops in
        // the cell before it.
        Spot[] route = [OnMaze(ENTRANCE + 0.5, SIZE + 1.2), InCell(ENTRANCE, 7), InCell(ENTRANCE, 6), InCell(1, 6)];
        var body = Character(Grandma(216).In(Hats.Sun(Purple)).Holding(Props.Cane), route[0]);
        var patrol = body.Attach(new LabyrinthEnterCharacterDecorativeItemController
        {
            Character = new LabyrinthCharacterAnimationItem
            {
                CharacterTransform = body.Node,
                Animator = body.Animator,
                MoveAnimationName = WALK,
                ConfusedAnimationName = PUZZLED,
                EndAnimationName = FOUND,
                MovementDuration = 2.6f,
                IdleAnimationDuration = 3,
                IdleFlipAnimationCount = 4,
                StartDelay = 1,
                PathTransforms = [.. route.Select(stage.Waypoint)],
            },
        });
        // The box is placed from the last point of the route, so it follows the dead end if the
        // route or the maze moves.
        FollowWhileSeen(route[^1].X - 200, route[^1].Y - 200, 420, 380, patrol.StartPatrolling, patrol.StopPatrolling);
    }

    private Thing Character(Person person, Spot start)
    {
        // The clips are all drawn from the same person, so a hat or cane given by the caller stays
        // on through walking, puzzling and cheering.
        var body = stage.Put(person, start).Roaming();
        body.Clip(new MotionClip(WALK, [body.Frames(person.WalkCycle(4), 6)]) { IsLooping = true });
        body.Clip(new MotionClip(PUZZLED, [body.Frames([person.Doing(Pose.Point, Mood.Worry), person.Doing(Pose.Hold, Mood.Surprise)], 2)])
        {
            IsLooping = true,
        });
        body.Clip(new MotionClip(FOUND, [body.Frames([person.Doing(Pose.Cheer, Mood.Joy)])]));
        return body;
    }

    /// <summary>
    /// Starts a patrol when the box comes wholly into view and ends it when the box leaves. A patrol starts again from the
    /// beginning, so a partial view, which comes before the whole one, must not start it as well.
    /// </summary>
    private void FollowWhileSeen(double x, double y, double width, double height, Action start, Action stop)
    {
        // The anchor stands at the stage's origin, so the centre of the box, worked out in stage
        // terms, can serve unchanged as the collider's own centre.
        var watcher = stage.Anchor(0, 0, name: "While seen");
        var area = Units.Of(x, y, width, height);
        // The collider only lends its centre and size to the notifier and is left disabled. No
        // action is hooked to a partial view, so a patrol under way goes on until the box is
        // wholly out of sight.
        watcher.Attach(new CameraVisibilityNotifier
        {
            BoundingBoxCollider = watcher.Attach(new BoxCollider { Center = area.Center, Size = area.Size, Enabled = false }),
            BecameFullyVisible = { start },
            BecameInvisible = { stop },
        });
    }

    /// <summary>
    /// Besides the flower beds at the right, this fills the lower part of the stage around the
    /// maze, down to the trees at y = 1600.
    /// </summary>
    private void TheGarden()
    {
        stage.Put(Woman(217).AsGardener().Doing(Pose.Hold, Mood.Smile), 1180, 720);
        stage.Hide(Kinds.WateringCan, 1240, 740);
        stage.Hide(Kinds.WateringCan, 404, 1318, flip: true);
        stage.Hide(Kinds.WateringCan, 1200, 1380);
        // Each tulip stands 22 to the right of and 12 below the one before, so the row slants as
        // the ground does.
        stage.PutAll(Plants.Tulip(Red), (1100, 760), (1122, 772), (1144, 784), (1166, 796));
        stage.PutAll(Plants.Tulip(Yellow), (1220, 800), (1242, 812), (1264, 824));
        stage.PutAll(Plants.Lupins(Purple), (1290, 760), (1320, 780), (1060, 740));
        stage.Hide(Kinds.Rose, 1208, 810, scale: 0.9);
        stage.Hide(Kinds.Rose, 90, 1424);
        stage.Put(Plants.Sunflower, 1350, 850);
        stage.Put(Furniture.Bench(Purple), 980, 640);
        // The two sitters are 50 apart across and 25 down, which follows the slant of the bench;
        // moving the bench means moving both.
        stage.Put(Man(218) with { Pose = Pose.Sit, Mood = Mood.Joy }, 955, 642, flip: true);
        stage.Put(Woman(219).Doing(Pose.Sit, Mood.Joy).Holding(Props.Cup(Pink)), 1005, 667, flip: true);
        stage.Carried(Grandma(271).Doing(Pose.Hold, Mood.Calm), 1060, 700, Kinds.HandFan, flip: true);
        stage.Hide(Kinds.Microphone, 925, 634, turn: -20);
        stage.Hide(Kinds.Maraca, 560, 734);
        stage.Hide(Kinds.HandFan, 1175, 906, scale: 0.85);
        stage.Carried(Man(269).Wearing(Outfit.Suit, Purple, Yellow).Doing(Pose.Hold, Mood.Sing), 60, 900, Kinds.Microphone);
        stage.Put(Animals.Rabbit(Wood), 150, 1190).OnTap(Reaction.Hop, PropSounds.Boing);
        stage.Put(Birds.Butterfly(Purple), 1230, 700, depth: Depth.Sky).Bob(10, 2).Drift(30, 6);
        // The third number picks the tree from Grove.Trees, which must therefore hold at least
        // three.
        foreach (var (x, y, index) in new[] { (60, 1570, 2), (260, 1600, 0), (520, 1590, 1), (1250, 1600, 0), (1380, 1500, 2) })
            stage.Put(Grove.Trees[index], x, y).Sway(1);
        stage.PutAll(Plants.Bush(Green, Red, 7), (160, 1520), (400, 1560));
        stage.Put(Grandpa(220).Doing(Pose.Point, Mood.Grin), 300, 1250);
        stage.Hide(Kinds.Rose, 1290, 1200, turn: 12);
        stage.Carried(Woman(270).Doing(Pose.Hold, Mood.Joy), 760, 1530, Kinds.Rose, flip: true);
        stage.Hide(Kinds.Rose, 1345, 634);
        stage.Hide(Kinds.Microphone, 80, 1250, turn: 14);
        stage.Hide(Kinds.Microphone, 1250, 700);
        stage.Hide(Kinds.Microphone, 498, 701, turn: -12);
        stage.Put(Girl(221).Doing(Pose.Wave, Mood.Joy), 340, 1280, flip: true);
    }
}
