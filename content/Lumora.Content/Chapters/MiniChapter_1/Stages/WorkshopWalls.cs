/*
 * Fills the two shelved walls and hangs the clock, airships and lamps. Lay stocks the left wall
 * and then the right; Stock walks along each shelf and puts either a find from s_hidden or the
 * next toy from s_stock in each place. OnWall turns a place on a wall into a spot on the stage.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;

namespace Lumora.Content.Chapters.MiniChapter_1;

/// <summary>What stands on the shelves and hangs from the beams.</summary>
internal sealed class WorkshopWalls(Stage stage)
{
    /// <summary>
    /// The point where both walls meet; OnWall measures from here.
    /// </summary>
    public static readonly Spot Corner = (700, 380);

    /// <summary>
    /// The sides are signs as well as names: OnWall multiplies x by them to mirror the left wall.
    /// </summary>
    private const int LEFT = -1;
    private const int RIGHT = 1;
    private const double TOY_SPACING = 54;

    private static readonly Drawing[] s_stock =
    [
        Toys.Bear(Wood), Toys.Bear(Pink), Toys.Doll(Teal, Gold), Toys.Doll(Purple, Brown), Toys.Soldier(Red), Toys.Soldier(Blue),
        Toys.NestingDoll(Red), Toys.NestingDoll(Green), Toys.Penguin, Toys.Elephant(Lilac), Toys.Giraffe, Toys.Whale,
        Toys.RingStack,
        Toys.Boat(Red), Toys.Car(Yellow), Toys.Abacus, Toys.Ball(Blue), Supplies.Jar(Orange), Toys.Block(Lime),
    ];

    // By wall, shelf and place on it.
    private static readonly Dictionary<(int Side, int Shelf, int Place), Kind> s_hidden = new()
    {
        [(LEFT, 0, 3)] = WorkshopKinds.Drum,
        [(LEFT, 1, 1)] = WorkshopKinds.Robot,
        [(LEFT, 2, 4)] = WorkshopKinds.Maracas,
        [(LEFT, 3, 1)] = WorkshopKinds.Spool,
        [(LEFT, 4, 0)] = WorkshopKinds.Dinosaur,
        [(LEFT, 5, 2)] = WorkshopKinds.Jack,
        [(LEFT, 6, 5)] = WorkshopKinds.Trumpet,
        [(RIGHT, 0, 1)] = WorkshopKinds.YoYo,
        [(RIGHT, 1, 3)] = WorkshopKinds.Rocket,
        [(RIGHT, 2, 2)] = WorkshopKinds.Die,
        [(RIGHT, 3, 0)] = WorkshopKinds.PaintPot,
        [(RIGHT, 4, 2)] = WorkshopKinds.Aeroplane,
        [(RIGHT, 5, 1)] = WorkshopKinds.SpinningTop,
        [(RIGHT, 6, 4)] = WorkshopKinds.Crown,
    };

    /// <summary>
    /// Counts the toys put out so far. It runs on from the left wall to the right, so the right
    /// wall does not begin with the same toys.
    /// </summary>
    private int _stocked;

    public void Lay()
    {
        Stock(LEFT);
        Stock(RIGHT);

        var clock = stage.Put(Supplies.CuckooClock, 700, 190, depth: Depth.Back).OnTap(Reaction.Wiggle, WorkshopSounds.Cuckoo);
        // The pendulum goes behind the clock it is put on, so the case hides its upper end.
        clock.Put(Supplies.Pendulum, 0, -2).Behind().Sway(16, 1.4);
        clock.Put(Birds.Songbird(Yellow), 0, -52, scale: 0.8);

        stage.Put(Toys.Airship(Red), 120, 60, depth: Depth.Sky).Bob(6, 4);
        stage.Put(Toys.Airship(Purple), 1290, 50, depth: Depth.Sky).Bob(6, 5);
        stage.Put(Toys.Airship(Blue), 560, -90, depth: Depth.Sky).Bob(6, 4.5);
        stage.Put(Toys.Airship(Gold), 200, -110, depth: Depth.Sky).Bob(6, 3.5);
        stage.Put(Toys.Airship(Green), 1150, -90, depth: Depth.Sky).Bob(6, 5.5);
        stage.Put(Supplies.Pendant(Orange), 440, -70, depth: Depth.Sky);
        stage.Put(Supplies.Pendant(Orange), 960, -80, depth: Depth.Sky);
        stage.Put(Animals.Cat(Orange), OnWall(RIGHT, 420, 150), depth: Depth.Back).OnTap(Reaction.Squash, PropSounds.Meow);
        stage.Put(Plants.Tub(Yellow), OnWall(LEFT, 420, 150), scale: 0.8, depth: Depth.Back);
    }

    /// <summary>
    /// Works out the spot for the right wall and mirrors only x for the left. The height is the
    /// same on both.
    /// </summary>
    private static Spot OnWall(int side, double along, double height)
    {
        var spot = Iso.At(along, WorkshopGround.SHELF_DEPTH * 0.7, height);
        return Corner + new Spot(side * spot.X, spot.Y);
    }

    private void Stock(int side)
    {
        foreach (var (shelf, (height, from, to)) in WorkshopGround.Shelves.Index())
        {
            // A place counts only if 0.8 of a spacing still fits, which leaves room beyond the
            // toy's middle at 0.5. A shelf from 0 to 200 gets three toys, at 27, 81 and 135,
            // because the fourth would need 205.2.
            for (var place = 0; from + (place + 0.8) * TOY_SPACING < to; place++)
            {
                // Seven shares no factor with the length of the stock, so no toy comes twice until all have come.
                var spot = OnWall(side, from + (place + 0.5) * TOY_SPACING, height);
                // A find takes the place of a toy without using up stock. An entry in s_hidden
                // whose shelf or place does not occur is passed over silently, and that find is
                // then missing.
                if (s_hidden.TryGetValue((side, shelf, place), out var kind))
                    stage.Hide(kind, spot.X, spot.Y, scale: 0.9, shadow: false, depth: Depth.Back);
                else
                    stage.Put(s_stock[_stocked++ * 7 % s_stock.Length], spot, depth: Depth.Back);
            }
        }
    }
}
