/*
 * Draws the station's small buildings in floor coordinates: x runs along the front, the front wall
 * is at y 0 and the depth goes into negative y. Walls come first, then what hangs on them, then
 * people at their sills, and roofs or awnings near the end, because later paint covers earlier.
 * Signs supplies the boards, posters and magazines. CoffeeBar and CoffeeCounter are separate
 * drawings so that somebody can be painted between them.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.TrainStation;

/// <summary>The station's smaller buildings, each from the foot of its left corner.</summary>
public static class Outbuildings
{
    public static Drawing WaitingRoom => new(pen =>
    {
        Hue brick = 0xFFD98E;
        pen.BrickBlock(0, -130, 470, 130, 170, brick);
        // White posts rise from 18 to 170, the top of the brickwork; the last one ends at 456 + 14
        // = 470, flush with the right corner.
        foreach (var x in new double[] { 0, 104, 250, 354, 456 })
            pen.Box(x, 0, 18, 14, 6, 152, White);
        pen.FloweredWindow(32, 82, Red);
        pen.FloweredWindow(384, 82, Purple);
        using (pen.OnLeftWall())
        {
            pen.Door(142, 42, 108, Teal);
            pen.Door(186, 42, 108, Teal);
            pen.Draw(Signs.Board(100, Navy, Signs.EngineEmblem(Cream).Scaled(0.62)), 182, -133, 0.8);
            pen.Window(Rounded(276, -128, 66, 70, 4), Red, barred: false);
        }

        // The clerk stands near the middle of the ticket window, which spans x 276 to 342, and is
        // painted after the window but before the shelf in front.
        pen.AtSill(Folk.Grandpa(12).Wearing(Outfit.Uniform, Navy, Yellow, Hats.Peaked(Navy)), 308, 0, 60, 0.8);
        pen.Box(270, 0, 50, 78, 14, 6, Wood);
        using (pen.OnRightWall(470))
        {
            pen.Draw(Signs.MountainPoster, 36, -90, 1.1);
            pen.Draw(Signs.SeasidePoster, 94, -90, 1.1);
        }

        // The roof rests on the wall height of 170 and overhangs by 12 all round: 470 + 24 = 494
        // wide and 130 + 24 = 154 deep.
        pen.Roof(-12, -142, 170, 494, 154, 58, 0xE8695A, Cream);
        // The chimneys start at 220, below the ridge at 170 + 58 = 228, so they have to follow the
        // roof to stand out of it.
        pen.Chimney(90, -76, 220, brick);
        pen.Chimney(370, -76, 220, brick);
    });

    public static Drawing Cottage(Hue walls, Hue tiles) => new(pen =>
    {
        pen.BrickBlock(0, -120, 190, 120, 136, walls);
        pen.FloweredWindow(22, 54, Pink);
        using (pen.OnLeftWall())
            pen.Door(116, 44, 96, tiles);
        using (pen.OnRightWall(190))
            pen.Window(Rounded(34, -108, 52, 52, 4), White.Shade(0.3));
        pen.Roof(-12, -132, 136, 214, 144, 60, tiles, walls);
        pen.Chimney(30, -72, 188, Coral);
    });

    public static Drawing NewsKiosk => new(pen =>
    {
        Hue[] covers = [Yellow, Coral, Mint, Pink, Orange, Lilac, Red];
        pen.BoxShadow(0, -70, 140, 70, 36);
        pen.Box(0, -70, 0, 140, 70, 150, Blue);
        using (pen.OnLeftWall())
        {
            pen.Flat(Rounded(10, -132, 120, 78, 4), Navy);
            // Two columns at x 24 and 116 and two rows leave the middle of the hatch free for the
            // seller.
            for (var issue = 0; issue < 4; issue++)
                pen.Draw(Signs.Magazine(covers[issue]), 24 + issue % 2 * 92, -100 + issue / 2 * 28);
        }

        pen.AtSill(Folk.Grandpa(3).Doing(Pose.Wave, Mood.Grin), 68, 0, 54);
        pen.Box(4, 0, 48, 132, 14, 5, Wood);
        using (pen.OnLeftWall(0, 3))
        {
            // Starts one colour later than the hatch. The sixth magazine takes index 6, the last
            // of the seven covers, so a longer row needs more colours or a wrap.
            for (var issue = 0; issue < 6; issue++)
                pen.Draw(Signs.Magazine(covers[issue + 1]), 17 + issue * 21, -24);
            pen.Tube("M4 -13h132", White, 2);
        }

        using (pen.OnRightWall(140))
        {
            // Stepping by two through seven colours gives the rows 0 2 4, 6 1 3 and 5 0 2, so no
            // cover touches its own colour beside or below it.
            for (var issue = 0; issue < 9; issue++)
                pen.Draw(Signs.Magazine(covers[issue * 2 % 7]), 13 + issue % 3 * 22, -112 + issue / 3 * 32);
        }

        pen.Box(-5, -75, 150, 150, 80, 9, White, 0x5FA5F0);
        // The height is the top of the roof slab, 150 + 9.
        using (pen.OnFloor(z: 159))
            pen.Line(Repeat("M6 -70v70", 9, 16), 0xA5D0FA, 3);
        pen.Awning(-4, 4, 158, 148, 12, 8, Yellow);
        using (pen.OnLeftWall(70, -14, 180))
            pen.Draw(Signs.Board(104, Red, Props.Newspaper.Scaled(0.8)));
    });

    /// <summary>The tiled wall that the barista works before; its counter stands 84 further forward.</summary>
    public static Drawing CoffeeBar => new(pen =>
    {
        Hue[] sleeves = [Red, Teal, Orange];
        // The shadow reaches y 84, as far as the separate counter stands forward, so that bar and
        // counter share one.
        pen.BoxShadow(0, -10, 250, 94, 40);
        pen.Box(0, 0, 0, 250, 60, 4, Wood);
        pen.Box(0, -10, 0, 250, 10, 178, Mint);
        using (pen.OnLeftWall())
        {
            pen.Line(Repeat("M17 -6v-170", 14, 17) + Repeat("M2 -17h246", 10, 0, -17), White.Alpha(0.7), 1.4);
            pen.Fill(Rectangle(0, -178, 250, 50), Navy.Alpha(0.22));
        }

        foreach (var shelf in new double[] { 58, 92 })
        {
            pen.Box(8, 0, shelf, 234, 10, 4, Wood);
            // Adding the shelf height shifts the colours: 58 leaves 1 and 92 leaves 2 when divided
            // by 3, so the lower row starts with Teal, the upper with Orange, and cups above one
            // another differ.
            for (var cup = 0; cup < 11; cup++)
                pen.Draw(Props.Cup(sleeves[(cup + (int)shelf) % 3]), Iso.At(20 + cup * 21, 5, shelf + 6), 0.8);
        }

        pen.Awning(-8, -14, 196, 266, 46, 16, Red, 13);
        using (pen.OnLeftWall(125, -10, 214))
            pen.Draw(Signs.Board(120, 0x1C8F8A, Signs.CupEmblem(Cream)));
    });

    public static Drawing CoffeeCounter => new(pen =>
    {
        pen.Boarded(0, -28, 0, 250, 28, 44, Teal);
        using (pen.OnLeftWall(125, 0, 21))
        {
            pen.Flat(Circle(0, 0, 18), Cream);
            pen.Draw(Signs.CupEmblem(Brown));
        }

        pen.Box(-4, -32, 44, 258, 38, 7, Wood);
        // The machine stands on the worktop, at 44 + 7 = 51; the wall frame below repeats its x,
        // height and front edge at y -2.
        pen.Box(6, -26, 51, 42, 24, 38, Red);
        using (pen.OnLeftWall(6, -2, 51))
        {
            pen.Flat(Rounded(5, -24, 32, 22, 2), Inky);
            pen.Fill(Repeat(Circle(13, -31, 3) + Rounded(9, -11, 9, 9), 2, 15), White);
            pen.Line("M13 -24v6M28 -24v6", Steel, 4);
        }

        pen.Draw(Props.Cup(Red), Iso.At(66, -6, 54));
        pen.Draw(Wares.Cake, Iso.At(176, -10, 51));
    });

    /// <summary>An open shelter with a fretted valance, over a bench's length of platform.</summary>
    public static Drawing Shelter => new(pen =>
    {
        pen.BoxShadow(0, -8, 230, 56, 30);
        pen.Boarded(0, -8, 0, 230, 8, 176, Cream);
        pen.Boarded(0, -8, 0, 230, 10, 48, Iron);
        using (pen.OnLeftWall())
        {
            pen.Fill(Rectangle(0, -176, 230, 50), Dusk.Alpha(0.16));
            pen.Draw(Signs.MountainPoster, 34, -92);
            pen.Draw(Signs.SeasidePoster, 198, -92);
        }

        pen.Roof(-10, -34, 176, 250, 70, 26, Teal, Cream);
        // The valance hangs at the roof's front edge, y -34 + 70 = 36, and its 25 points of 10
        // fill the roof's width of 250.
        using (pen.OnLeftWall(-10, 36, 174))
            pen.Flat(Repeat("M0 0h10v11l-5 6l-5 -6Z", 25, 10), White, 1.1);
    });
}
