/*
 * Builds the station's front as one drawing, from solid blocks and from flat shapes laid on their
 * walls. Hall paints from back to front, so the order of its calls decides what hides what: the
 * brick body with its facade and end wall, the roof, dormers and chimneys, then the porch and the
 * tower that stands on it. The constants tie these steps together, with x along the front, y
 * negative towards the back and z upwards. On an opened wall, heights are negative.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.TrainStation;

/// <summary>The station's front with its clock tower, from the foot of its left corner.</summary>
public static class StationHall
{
    private const double LENGTH = 820;
    private const double DEPTH = 160;
    private const double EAVES = 186;
    private const double PORCH_X = 262;
    private const double PORCH_WIDTH = 214;
    private const double PORCH_HEIGHT = 226;

    private static readonly Hue s_brick = 0xF59A72;
    private static readonly Hue s_sandstone = 0xFFE3B0;
    private static readonly Hue s_slates = 0x3FA3C9;

    public static Drawing Hall => new(pen =>
    {
        pen.BrickBlock(0, -DEPTH, LENGTH, DEPTH, EAVES, s_brick);
        DrawFacade(pen);
        DrawEndWall(pen);
        pen.Roof(-12, -DEPTH - 12, EAVES, LENGTH + 24, DEPTH + 24, 66, s_slates, Cream);
        foreach (var x in new double[] { 60, 170, 570, 700 })
            DrawDormer(pen, x);
        pen.Chimney(40, -92, EAVES + 58, s_brick);
        pen.Chimney(740, -92, EAVES + 58, s_brick);
        DrawPorch(pen);
        DrawClockTower(pen);
    });

    private static void DrawFacade(Pen pen)
    {
        foreach (var x in new double[] { 0, 110, 220, 498, 612, 712, 804 })
        {
            // The shaft starts at 18 and is EAVES - 18 tall, so it ends exactly at the eaves. The
            // last one, 804 + 16, ends at LENGTH, and the gap from 236 to 498 leaves room for the
            // porch.
            pen.Box(x, 0, 18, 16, 6, EAVES - 18, Cream);
            pen.Box(x - 3, 0, EAVES - 36, 22, 9, 8, Cream);
        }

        foreach (var (x, flowers) in new[] { (36, Red), (146, Pink), (644, Purple), (740, Red) })
            pen.FloweredWindow(x, 94, flowers);
        using (pen.OnLeftWall(528))
            pen.Window(Rounded(0, -126, 72, 72, 4), Teal, barred: false);
        pen.AtSill(Folk.Woman(31).Wearing(Outfit.Uniform, Teal, Yellow) with { Extras = Extras.Glasses }, 562, 0, 56);
        // The counter follows the woman so that it hides what falls below its top, at 46 + 6 = 52,
        // just under the window's lower edge at 54.
        pen.Box(521, 0, 46, 86, 14, 6, Wood);
        pen.Awning(520, 0, 158, 88, 22, 14, Red, 6);
        pen.Draw(Furniture.Bunting(220, 110, 16), Iso.At(6, 10, 168));
        pen.Draw(Furniture.Bunting(196, 98, 16), Iso.At(618, 10, 168));
    }

    private static void DrawEndWall(Pen pen)
    {
        using var _ = pen.OnRightWall(LENGTH);
        pen.Window(Arch(22, -56, 50, 92), White.Shade(0.3));
        pen.Draw(Signs.SeasidePoster, 116, -92, 1.2);
    }

    private static void DrawDormer(Pen pen, double x)
    {
        const double SILL = EAVES + 12;
        // The cheek is a triangle, upright in front and level along its top back to y -54, because
        // the roof's slope closes it from below. It precedes the gable front, which covers its
        // near edge.
        pen.Flat(Iso.Face((x + 46, -14, SILL), (x + 46, -14, SILL + 34), (x + 46, -54, SILL + 34)), Cream.Shade(0.5));
        pen.Flat(Iso.Face((x + 23, -10, SILL + 54), (x + 52, -10, SILL + 31), (x + 52, -50, SILL + 31), (x + 23, -66, SILL + 54)),
            Red, fill: Coral.Shade(0.3));
        using var _ = pen.OnLeftWall(x, -14, SILL);
        pen.Flat("M0 0v-34l23 -18l23 18V0Z", Cream);
        pen.Window(Arch(12, -6, 22, 30));
        pen.Tube("M-8 -29l28 -23l28 23", White, 4);
    }

    private static void DrawPorch(Pen pen)
    {
        const double RIGHT = PORCH_X + PORCH_WIDTH;
        // Cuts the porch's side around the hall's roof: up the wall to 182, out to the roof's edge
        // at y 12, then back up the slope to y -42. A change to the roof's overhang or pitch has
        // to be repeated here.
        pen.Flat(Iso.Face((RIGHT, 26, 0), (RIGHT, 0, 0), (RIGHT, 0, EAVES - 4), (RIGHT, 12, EAVES), (RIGHT, -42, PORCH_HEIGHT),
            (RIGHT, 26, PORCH_HEIGHT)), s_sandstone, fill: s_sandstone.Shade(0.5));
        using (pen.OnLeftWall(PORCH_X, 26))
        {
            pen.Flat(Rectangle(0, -PORCH_HEIGHT, PORCH_WIDTH, PORCH_HEIGHT), s_sandstone);
            pen.Bricks(PORCH_WIDTH, PORCH_HEIGHT, s_sandstone, 3);
            for (var course = 0; course < 10; course++)
            {
                // Corner stones are 20 high, 22 apart, and 16 or 22 long in turn. Course 1 gives
                // top -44 and length 22, so the right-hand stone starts at 214 - 22 = 192.
                var (top, length) = (-22 - course * 22, 16 + course % 2 * 6);
                pen.Flat(Rounded(0, top, length, 20, 2) + Rounded(PORCH_WIDTH - length, top, length, 20, 2), s_brick, 1.2);
            }

            DrawDoorway(pen);
            pen.Draw(Signs.Board(150, Navy, Signs.EngineEmblem(Cream).Scaled(0.72)), PORCH_WIDTH / 2, -190);
        }

        pen.Box(PORCH_X + 34, 26, 0, 146, 16, 6, Stone);
        pen.Box(PORCH_X - 7, -52, PORCH_HEIGHT, PORCH_WIDTH + 14, 85, 11, White, 0xFBD9A6);
    }

    private static void DrawDoorway(Pen pen)
    {
        pen.Flat(Arch(42, 0, 130, 158), s_brick);
        pen.Flat(Arch(54, 0, 106, 146), Navy, fill: Wash.Down(0x9A3F5E, 0xFFC24B), inside: () =>
        {
            pen.Fill(Rectangle(54, -150, 106, 56), Glass);
            pen.Line("M107 -94l-60 -36M107 -94l-26 -60M107 -94l26 -60M107 -94l60 -36M50 -94h116", White, 4);
            pen.Flat(Repeat(Rectangle(54, -92, 24, 92), 2, 82), Teal);
            pen.Fill(Repeat(Rounded(59, -84, 14, 40), 2, 82), Glass);
        });
    }

    private static void DrawClockTower(Pen pen)
    {
        // LEFT centres the tower, 102 wide, on the porch: 56 + 51 = 107, half of PORCH_WIDTH. FOOT
        // is the top of the porch's cap, which is 11 thick.
        const double LEFT = PORCH_X + 56, FOOT = PORCH_HEIGHT + 11;
        pen.Box(LEFT, -76, FOOT, 102, 96, 112, s_brick);
        using (pen.OnLeftWall(LEFT, 20, FOOT))
        {
            pen.Bricks(102, 112, s_brick);
            pen.Flat(Circle(54, -57, 44), Gold.Shade());
            pen.Solid(Circle(51, -56, 44), Gold, 3);
            pen.Draw(Signs.Dial(36), 51, -56);
        }

        using (pen.OnRightWall(LEFT + 102, 20, FOOT))
            pen.Window(Arch(30, -24, 36, 64), White.Shade(0.35));
        pen.Box(LEFT - 6, -82, FOOT + 112, 114, 108, 8, White);
        pen.Spire(LEFT - 8, -88, FOOT + 120, 118, 104, s_slates);
        pen.Draw(Plants.Topiary, Iso.At(PORCH_X + 16, 14, FOOT), 0.7);
    }
}
