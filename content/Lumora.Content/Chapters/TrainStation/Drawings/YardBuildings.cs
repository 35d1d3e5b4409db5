/*
 * Draws the goods yard's buildings and its crane, each as one drawing with its own origin, which
 * the summaries give where it is not the middle of the foot. Solid blocks are stacked by height,
 * and a part's z is the top of the one beneath, so a changed height has to be carried upwards by
 * hand. Doors and windows lie on walls opened at the matching height. CraneLoad is separate from
 * Crane, and hangs from its own origin.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.TrainStation;

/// <summary>The landmarks of the goods yard.</summary>
public static class YardBuildings
{
    /// <summary>From the middle of its doorway, which a track enters.</summary>
    public static Drawing EngineShed => new(pen =>
    {
        const double LENGTH = 330, SIDE = 96, EAVES = 200;
        Hue brick = 0xE07A62;
        pen.BrickBlock(-LENGTH, -SIDE, LENGTH, SIDE * 2, EAVES, brick);
        // Three bays at a pitch of 105, counted from the far end, each with a window and a pier
        // that ends at the eaves.
        for (var bay = 0; bay < 3; bay++)
        {
            using (pen.OnLeftWall(-LENGTH + bay * 105, SIDE))
                pen.Window(Arch(32, -66, 56, 96), Cream);
            pen.Box(-LENGTH + bay * 105, SIDE, 18, 14, 7, EAVES - 18, brick.Light(0.2));
        }

        pen.Roof(-LENGTH - 10, -SIDE - 10, EAVES, LENGTH + 18, SIDE * 2 + 20, 76, 0x7C86D6, Cream);
        // Opens the end wall at y 0, the middle of the shed, so the doorway can be given evenly
        // from -80 to 80.
        using (pen.OnRightWall(0, 0))
        {
            pen.Flat(Arch(-80, 0, 160, 204), Cream.Shade(0.3));
            pen.Flat(Arch(-70, 0, 140, 194), Inky, fill: Wash.Down(Pupil, 0x6B4A7E));
            pen.Window(Circle(0, -234, 16), White);
        }

        foreach (var x in new double[] { -270, -110 })
        {
            // The vents start at EAVES + 64, below the ridge at EAVES + 76, so that they seem to
            // straddle it.
            pen.Boarded(x, -18, EAVES + 64, 50, 36, 30, Cream);
            pen.Roof(x - 5, -24, EAVES + 94, 60, 48, 16, Red, Cream);
        }
    });

    public static Drawing WaterTower => new(pen =>
    {
        const double LEG = 36, DECK = 150;
        pen.Shadow(62);
        // The far pair of legs comes first, so the near pair covers it.
        foreach (var (x, y) in new[] { (-LEG, -LEG), (LEG, -LEG), (-LEG, LEG), (LEG, LEG) })
        {
            pen.Box(x - 9, y - 9, 0, 18, 18, 10, Stone);
            pen.Box(x - 5, y - 5, 10, 10, 10, DECK - 10, Brown);
        }

        // Spans the 72 between the legs' middles, from 4 to 68. It fits both visible sides,
        // because the tower is square; the right one is merely shaded.
        Shape braces = "M4 -22L68 -78H4L68 -136M68 -22L4 -78M68 -78L4 -136";
        using (pen.OnLeftWall(-LEG, LEG + 5))
            pen.Tube(braces, Wood, 3.6);
        using (pen.OnRightWall(LEG + 5, LEG))
            pen.Tube(braces, Wood.Shade(), 3.6);
        pen.Cylinder(0, -DECK, 84, 8, Brown, top: Wood);
        pen.Cylinder(0, -DECK - 10, 68, 92, Teal, inside: () =>
        {
            // Within the tank, heights count from the tank's own foot and not from the ground. The
            // hoops below therefore sit at 14 and 72 of its 92.
            pen.Line(Repeat("M-58 -100v150", 9, 14.5), Teal.Shade(0.5), 1.4);
            pen.Line(Repeat("M-68 -14A68 34 0 0 0 68 -14", 2, 0, -58), Gold, 5);
        });
        pen.Flat("M-8 -196Q14 -164 -8 -161Q-30 -164 -8 -196Z", White, 1.3);
        pen.Solid("M-80 -254L0 -322L80 -254A80 36 0 0 1 -80 -254Z", Red, 9,
            inside: () => pen.Line("M0 -322L-58 -226M0 -322L-20 -216M0 -322L22 -216M0 -322L60 -226", Red.Shade(0.6), 1.5));
        pen.Solid(Circle(0, -324, 6), Gold, 2);
        pen.Tube("M-56 -166L-112 -140v22", Steel, 10);
    });

    /// <summary>From the foot of its left corner.</summary>
    public static Drawing SignalBox => new(pen =>
    {
        pen.BrickBlock(0, -96, 170, 96, 96, 0xF59A72);
        using (pen.OnLeftWall())
        {
            pen.Door(20, 36, 74, Pine);
            pen.Window(Arch(96, -34, 40, 42));
        }

        pen.Boarded(-4, -100, 96, 178, 104, 108, Cream);
        pen.Box(-6, 4, 96, 182, 3, 8, Pine);
        using (pen.OnLeftWall(0, 4, 96))
        {
            // The middle pane has no bars because the signalman looks out of it. It spans 61 to
            // 109, and he is placed at 84, with his sill at 128, just above its lower edge at 96 +
            // 30.
            for (var pane = 0; pane < 3; pane++)
                pen.Window(Rounded(6 + pane * 55, -84, 48, 54), Pine, barred: pane != 1);
        }

        using (pen.OnRightWall(174, 4, 96))
        {
            pen.Door(12, 34, 84, Pine);
            pen.Window(Rounded(60, -84, 34, 54), Pine);
        }

        pen.Roof(-14, -110, 204, 198, 122, 46, 0xE8695A, Cream);
        pen.Chimney(20, -60, 244, Coral);
        pen.AtSill(Folk.Man(44).Wearing(Outfit.Uniform, Navy, Yellow).Doing(Pose.Wave, Mood.Grin), 84, 4, 128, 0.76);
        // Each step is 12 further out and 12 lower. Step 0 has its top at 94, just under the floor
        // at 96; step 7 lies at x 258 with its top at 10.
        for (var step = 0; step < 8; step++)
            pen.Box(174 + step * 12, -44, 88 - step * 12, 16, 42, 6, Wood);
        // The rail falls from 130 to 40 between x 176 and 272. At 224, halfway, it is 85 high,
        // which is where the middle post ends.
        pen.Tube(Iso.Edge((176, 0, 92), (176, 0, 130), (272, 0, 40), (272, 0, 0)) + Iso.Edge((224, 0, 44), (224, 0, 85)), White,
            3.4);
    });

    /// <summary>From the foot of its left corner, with a loading dock 26 high along its front.</summary>
    public static Drawing Warehouse => new(pen =>
    {
        Hue boards = 0xF2B84B;
        pen.BoxShadow(0, -130, 340, 190, 34);
        pen.Boarded(0, -130, 0, 340, 130, 180, boards);
        // Opened at the dock's height, so the doors stand on the dock. The shade ends at 26 + 154
        // = 180, right under the eaves.
        using (pen.OnLeftWall(0, 0, 26))
        {
            pen.Fill(Rectangle(0, -154, 340, 24), Dusk.Alpha(0.2));
            pen.Flat(Rectangle(120, -116, 100, 116), Brown, fill: Wash.Down(Pupil, 0x8A5A6E));
            // The two leaves stand slid aside, from 74 and from 218, each overlapping the opening
            // of 120 to 220 by 2.
            pen.Flat(Repeat(Rectangle(74, -118, 48, 118), 2, 144), Red);
            pen.Line(Repeat("M79 -113h38v108h-38ZM79 -113l38 54l-38 54", 2, 144), Cream, 3);
            pen.Tube("M68 -121H272", Inky, 3);
            pen.Window(Rounded(18, -108, 38, 44));
            pen.Window(Rounded(286, -108, 38, 44));
        }

        using (pen.OnRightWall(340))
            pen.Window(Rounded(36, -134, 58, 50), White.Shade(0.3));
        pen.Roof(-12, -142, 180, 364, 154, 60, 0x49AE8C, boards);
        pen.Boarded(0, 0, 0, 340, 60, 26, Brown, Wood.Light(0.35));
        // Nineteen joints at a pitch of 17 divide the 340 into twenty equal planks.
        using (pen.OnFloor(z: 26))
            pen.Line(Repeat("M17 2v56", 19, 17), Wood, 1.3);
    });

    /// <summary>Its jib ends at (-150, -270).</summary>
    public static Drawing Crane => new(pen =>
    {
        pen.Shadow(46);
        pen.Cylinder(0, 0, 42, 16, Stone);
        pen.Cylinder(0, -16, 24, 30, Navy);
        pen.Line("M18 -150L-150 -272", Inky, 2);
        pen.Tube("M-22 -60L-152 -268L-8 -92", Yellow, 5);
        pen.Tube("M-30 -74L-28 -116L-62 -124L-62 -158L-90 -168L-92 -194L-118 -214", Yellow, 2.6, 1.2);
        pen.Draw(Furniture.Wheel(11, Red), -150, -270);
        // Sits on the turntable, whose top is at 16 + 30 = 46. It comes after the jib and hides
        // the jib's foot.
        pen.Box(-28, -26, 46, 58, 52, 76, Orange);
        using (pen.OnLeftWall(-28, 26, 46))
        {
            pen.Window(Rounded(8, -68, 42, 38, 5), Cream, barred: false);
            pen.Fill(Repeat("M3 -4l7 -14h7l-7 14Z", 4, 13), Inky);
        }

        using (pen.OnRightWall(30, 0, 82))
            pen.Draw(Furniture.Wheel(19, Yellow));
        pen.Box(-32, -30, 122, 66, 60, 7, Navy);
        pen.Tube("M10 -128L18 -150L28 -124", Navy, 3);
        pen.AtSill(Folk.Woman(52) with { Hat = Hats.HardHat(Yellow) }, 0, 26, 78, 0.62);
    });

    /// <summary>Hanging from its origin.</summary>
    public static Drawing CraneLoad => new(pen =>
    {
        pen.Line("M0 0V64", Inky, 2);
        pen.Draw(Furniture.Crate().WithoutShadow(), 0, 142, 1.1);
        // The slings follow the crate so that they lie over it, and the hook then covers the point
        // where they meet.
        pen.Line("M0 72L-41 112M0 72L41 112M0 72V132", Cream.Shade(0.6), 2.2);
        pen.Solid(Circle(0, 66, 7), Red, 2);
    });
}
