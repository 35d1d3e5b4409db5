using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Park;

/// <summary>The hire hut, the pleasure boats and what people bring to the water. Origins are on the ground or water.</summary>
internal static class Lakeside
{
    /// <summary>The hut that hires out the boats, with its keeper at the hatch in its left wall.</summary>
    public static Drawing HireHut => new(pen =>
    {
        const double HATCH = 52;
        var keeper = Folk.Man(110).Wearing(Outfit.Stripes, Teal, White, Hats.Cap(Teal)).Doing(Pose.Wave, Mood.Grin)
            with
        { Extras = Extras.Moustache };
        pen.BoxShadow(-46, -32, 92, 64, 18);
        pen.Box(-46, -32, 0, 92, 64, 160, Cream);
        using (pen.OnLeftWall(-46, 32))
        {
            pen.Line(Repeat("M1 -13H91", 12, 0, -13), Wood.Light(0.3), 1.2);
            pen.Flat(Rounded(10, -140, 72, 92, 4), Navy.Shade(0.3));
            pen.Tube("M2 0V-158M90 0V-158", Teal, 5);
        }

        using (pen.Clip(Iso.Face((-36, 32, HATCH), (36, 32, HATCH), (36, 32, 140), (-36, 32, 140))))
            pen.Draw(keeper.Without(BodyParts.Legs), Iso.At(-6, 18, 4));
        pen.Box(-48, 32, HATCH - 6, 96, 14, 6, Wood);
        pen.Draw(Props.Cup(Red), Iso.At(-28, 40, HATCH), 0.8);
        var bell = Iso.At(22, 40, HATCH);
        pen.Solid(Oval(bell.X, bell.Y - 4, 7, 5), Gold, 2, 1.2);
        pen.Awning(-50, 32, 154, 100, 18, 10, Teal, 6);

        using (pen.OnRightWall(46, 32))
        {
            pen.Line(Repeat("M1 -13H63", 12, 0, -13), Wood.Light(0.5), 1.2);
            pen.Flat(Rounded(8, -130, 48, 56, 5), White, inside: () =>
            {
                pen.Fill(Rectangle(8, -94, 48, 20), Sky.Light(0.3));
                pen.Draw(Waterside.Rowboat(Red), 32, -92, 0.3);
                pen.Fill(Circle(20, -116, 6), Yellow);
            });
        }

        pen.Roof(-52, -38, 160, 104, 76, 40, Coral, White);
    });

    /// <summary>A pedal boat heading right, with two aboard and its paddle wheel at the stern.</summary>
    public static Drawing Pedalo(Person stern, Person bow) => new(pen =>
    {
        pen.Line(Oval(0, 0, 90, 20), White.Alpha(0.6), 2);
        pen.Line(Oval(-76, -2, 26, 7), White.Alpha(0.8), 1.8);
        pen.Flat("M-98 -8A24 24 0 0 1 -54 -8Z", White, inside: () =>
            pen.Line("M-76 -8L-94 -20M-76 -8L-84 -30M-76 -8L-68 -30M-76 -8L-58 -20", Lime.Shade(0.3), 3));
        pen.Tube("M-100 -8A26 26 0 0 1 -52 -8", Yellow, 5);
        pen.Flat("M-66 -44Q0 -58 80 -40L70 -18H-60Z", Lime.Shade(0.5));
        pen.Draw(stern.Without(BodyParts.Legs), -26, 2);
        pen.Draw(bow.Without(BodyParts.Legs), 22, -4);
        pen.Solid("M-66 -40Q-30 -26 8 -28Q56 -28 84 -40Q78 8 4 10Q-62 10 -66 -40Z", Lime, 6, inside: () =>
        {
            pen.Line("M-68 -18Q4 16 86 -20", White, 6);
            pen.Fill(Circle(40, -16, 5) + Circle(-36, -12, 5), Yellow);
        });
        pen.Tube("M-66 -40Q-30 -26 8 -28Q56 -28 84 -40", White, 4);
    });

    /// <summary>Someone standing on a paddle board, the blade in the water ahead.</summary>
    public static Drawing PaddleBoard(Person paddler) => new(pen =>
    {
        using (pen.At(0, 0, turn: -6))
        {
            pen.Line(Oval(0, 2, 74, 15), White.Alpha(0.6), 2);
            pen.Solid("M-70 -4Q-64 -14 0 -14Q58 -14 74 -4Q60 6 0 6Q-62 6 -70 -4Z", Orange, 3, inside: () =>
                pen.Line("M-62 -6H66", White, 3));
        }

        pen.Draw(paddler.Doing(new Pose(Stance.Astride, Reach.High, Reach.Low), Mood.Grin).Draw().WithoutShadow(), -4, -8);
        pen.Tube("M-64 -104L40 2", Steel, 2.8);
        pen.Solid("M34 -6L48 10L40 16L28 0Z", Teal, 2, 1.2);
    });

    /// <summary>A dog swimming back with a stick in its mouth.</summary>
    public static Drawing SwimmingDog(Hue coat) => new(pen =>
    {
        pen.Line(Oval(-2, 2, 36, 9), White.Alpha(0.7), 1.8);
        pen.Line(Oval(-12, 4, 52, 14), White.Alpha(0.35), 1.5);
        using (pen.Clip(Rectangle(-60, -90, 120, 90)))
            pen.Draw(Animals.Dog(coat).WithoutShadow(), 0, 24);
        pen.Tube("M16 -18L52 -24", Brown, 3.6, 1.2);
        pen.Flat(Oval(-2, 0, 26, 4), Water.Light(0.4).Alpha(0.8), 0);
    });

    /// <summary>A litter picker, its jaws at the ground.</summary>
    public static Drawing Picker => new(pen =>
    {
        pen.Tube("M0 -4L10 50", Steel, 2.4, 1.1);
        pen.Tube("M10 50l-4 8M10 50l5 8", Iron, 2, 1);
        pen.Solid(Rounded(-4, -10, 8, 12, 3), Orange, 1.5, 1.1);
    });


    /// <summary>A paper bag of bread, held at its neck.</summary>
    public static Drawing BreadBag => new(pen =>
    {
        pen.Solid("M-8 0L-11 26Q0 30 11 26L8 0Z", Ochre, 3, 1.3, () => pen.Line("M-9 8Q0 11 9 8", Wood, 1.4));
        pen.Solid(Puff(1, -1, 8, 4, 5), Wood.Light(0.2), 2, 1.1);
    });

    /// <summary>Crumbs thrown on the grass, where the ducks gather.</summary>
    public static Drawing Crumbs => new(pen =>
    {
        Spot[] crumbs = [(-30, -2), (-16, 4), (-4, -4), (8, 3), (20, -3), (30, 5), (-22, 9), (14, 10), (2, 12), (-8, 6)];
        foreach (var (index, spot) in crumbs.Index())
            pen.Flat(Oval(spot.X, spot.Y, 3.2 - index % 3 * 0.6, 2.2), Wood.Light(0.35), 0.9);
    });

    /// <summary>A short rod bent by the fish on its line, which dangles at (x, y) from the hand.</summary>
    public static Drawing RodWithCatch(double x = 40, double y = -24) => new(pen =>
    {
        pen.Line($"M{x} -80Q{x + 3} {(y - 80) / 2} {x} {y - 12}", White, 1.1);
        using (pen.At(x, y, turn: 80))
        {
            pen.Fill("M-14 2L-28 -8Q-24 2 -28 12Z", Orange.Light(0.2));
            pen.Solid("M-18 2Q2 -14 22 0Q4 14 -18 2Z", Orange, 2, 1.2, () => pen.Line("M-6 -6v14M4 -7v14", Cream, 1.4));
            Animals.Eye(pen, 13, -2, 0.55);
        }

        pen.Tube($"M-6 8Q{x * 0.1} -60 {x} -80", Brown, 2.4, 1.1);
    });

    /// <summary>An angler's tin box, its lid propped open on trays of floats and hooks.</summary>
    public static Drawing TackleBox => new(pen =>
    {
        pen.BoxShadow(-18, -10, 36, 20, 10);
        pen.Box(-18, -10, 0, 36, 20, 14, Green);
        using (pen.OnFloor(-18, -10, 14))
        {
            pen.Fill(Rectangle(3, 3, 30, 14), Green.Shade(0.7));
            pen.Fill(Circle(9, 8, 2.6) + Circle(18, 12, 2.6) + Circle(27, 7, 2.6), Red);
        }

        pen.Flat(Iso.Face((-18, -10, 14), (18, -10, 14), (18, -22, 34), (-18, -22, 34)), Green.Light(0.2));
    });

    /// <summary>Rings that skip away across the water from a thrown stone.</summary>
    public static Drawing Skips => new(pen =>
    {
        foreach (var (index, x) in new[] { 0, 34, 60, 80 }.Index())
            pen.Line(Oval(x, -index * 6, 12 - index * 2, 5 - index), White.Alpha(0.85 - index * 0.15), 1.8);
    });
}
