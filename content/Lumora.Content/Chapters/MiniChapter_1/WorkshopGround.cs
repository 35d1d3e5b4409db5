/*
 * Draws the workshop's room and a few flat pieces to lay on its floor. Whole paints the
 * floorboards first, then runs DrawWall twice, the second time mirrored, so both walls share one
 * set of measurements and differ only in colour. Shelves and SHELF_DEPTH are public, so objects
 * can be placed by the same numbers that paint the boards. Rug, Mat and Railway are separate
 * drawings, each about its own origin.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.MiniChapter_1;

/// <summary>The room itself, about the foot of its far corner: two tall walls with their shelves, and the floor.</summary>
public static class WorkshopGround
{
    public const double SHELF_DEPTH = 26;

    private const double WALL_LENGTH = 880;
    private const double WALL_HEIGHT = 1120;

    /// <summary>The shelves of either wall: how high, and from where to where along it.</summary>
    public static IReadOnlyList<(double Height, double From, double To)> Shelves { get; } =
        [(130, 60, 320), (230, 60, 320), (330, 60, 320), (170, 530, 860), (270, 530, 860), (370, 530, 860), (470, 270, 860),
            (570, 400, 860)];

    public static Drawing Whole => new(pen =>
    {
        // The clip runs one wall length to either side of the corner and from 660 above it to 1990
        // below, which trims the floor, laid far larger than the room shows.
        using var _ = pen.Clip(Rectangle(-WALL_LENGTH, -660, 2 * WALL_LENGTH, 2650));
        DrawFloor(pen);
        DrawWall(pen, 0xBFE8DC, Teal);
        // The flip lasts to the end of the lambda, so it must come after the floor and the first
        // wall.
        using var mirrored = pen.At(0, 0, flip: true);
        DrawWall(pen, 0xA9D6D6, Teal.Shade(0.25));
    });

    public static Drawing Rug(Hue wool, Hue ring) => new(pen =>
    {
        // The ovals are twice as wide as high, a circle seen lying on the floor; this drawing does
        // not use OnFloor, so new rings must keep that ratio themselves.
        pen.Flat(Oval(0, 0, 190, 95), wool);
        pen.Line(Oval(0, 0, 164, 82) + Oval(0, 0, 84, 42), ring, 9);
        pen.Dashes(Oval(0, 0, 124, 62), Cream, 5, 12, 10);
    });

    public static Drawing Mat(Hue light, Hue dark) => new(pen =>
    {
        const int SQUARE = 36;
        using var _ = pen.OnFloor(-3 * SQUARE, -3 * SQUARE);
        pen.Flat(Rounded(-8, -8, 6 * SQUARE + 16, 6 * SQUARE + 16, 10), dark.Shade(0.2));
        // The bound is the count of a six by six board, not SQUARE, which happens to be equal.
        // Adding the row number shifts the colours by one on each row: square 0 gives 0, light,
        // and square 6 just below it gives 6 + 1 = 7, dark. Without it the board would show
        // stripes.
        for (var square = 0; square < 36; square++)
            pen.Fill(Rectangle(square % 6 * SQUARE, square / 6 * SQUARE, SQUARE, SQUARE),
                (square + square / 6) % 2 == 0 ? light : dark);
    });

    public static Drawing Railway(Shape loop) => new(pen =>
    {
        pen.Flat(loop, Grass);
        pen.Tube(loop, Ochre, 30);
        foreach (var (spot, heading) in loop.Walk(17))
        {
            using var _ = pen.At(spot, turn: heading);
            pen.Line("M0 -11V11", Brown, 4);
        }

        // Both rails are the outline of one widened loop, so they keep an even gap round the
        // bends; drawn last, they lie over the sleepers.
        pen.Line(loop.Widened(14), Slate, 2.6);
    });

    private static void DrawFloor(Pen pen)
    {
        const int BOARD = 36;
        const int BOARD_LENGTH = 216;
        var dice = new Dice(4);
        using var _ = pen.OnFloor();
        for (var y = 0; y < 2500; y += BOARD)
        {
            // Each row starts 0 to 215 before the wall line, so the joints of neighbouring rows
            // seldom meet.
            for (var x = -dice.Below(BOARD_LENGTH); x < 2500; x += BOARD_LENGTH)
            {
                var board = Rectangle(x, y, BOARD_LENGTH, BOARD);
                pen.Fill(board, dice.Pick<Hue>(0xF6D3A0, 0xF2CA92, 0xF8DBAC));
                pen.Line(board, 0xDDAC78, 1.5);
            }
        }

        pen.Soft(Rectangle(0, 0, 1000, 22) + Rectangle(0, 0, 22, 1000), Dusk.Alpha(0.3), 12);
    }

    private static void DrawWall(Pen pen, Hue paper, Hue panelling)
    {
        using (pen.OnLeftWall())
        {
            pen.Flat(Rectangle(0, -WALL_HEIGHT, WALL_LENGTH, WALL_HEIGHT), paper);
            pen.Fill(Repeat(Rectangle(16, -WALL_HEIGHT, 18, WALL_HEIGHT), 20, 44), White.Alpha(0.22));
            pen.Flat(Rectangle(0, -84, WALL_LENGTH, 84), panelling);
            pen.Line(Repeat(Rounded(12, -70, 56, 54), 11, 80), panelling.Light(), 2);
            pen.Flat(Rectangle(0, -92, WALL_LENGTH, 10) + Rectangle(0, -690, WALL_LENGTH, 30) + Rectangle(
                0, -WALL_HEIGHT, 16, WALL_HEIGHT), Wood);
            pen.Window(Arch(356, -150, 138, 230), inside: () =>
            {
                pen.Draw(Weather.Cloud(1), 420, -300, 0.4);
                pen.Draw(Trees.Blossom(1), 400, -110, 0.8);
            });
            pen.Solid("M338 -400H400Q392 -290 356 -250V-150H338ZM512 -400H450Q458 -290 494 -250V-150H512Z", Coral);
            pen.Tube("M330 -402H520", Gold, 6);
            pen.Draw(Furniture.Bunting(240, 0, 30), 20, -520);
            pen.Draw(Furniture.Bunting(360, 0, 40), 20, -640);
        }

        // Boards are boxes in the room, so they are drawn once the wall plane is closed. Taking 9
        // off makes the listed height the board's top: 130 gives a box from 121 to 130. The lower
        // shelves leave 320 to 530 free for the window and its curtains.
        foreach (var (height, from, to) in Shelves)
            pen.Box(from, 0, height - 9, to - from, SHELF_DEPTH + 10, 9, Wood);
    }
}
