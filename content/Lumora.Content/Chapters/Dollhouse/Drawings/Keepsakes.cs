/*
 * Paints small household objects, each as a static member that returns a new Drawing around a pen
 * callback. Parts are painted from back to front and mostly from the ground up, with heights
 * written out by hand, so changing one part's height means moving the parts that rest on it. Boxes
 * and their edges are given in room coordinates through Iso, while rounder things use screen
 * coordinates with up as negative y. The hat stand also borrows drawings from Hats and DollHats,
 * and the birdcage one from Birds.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Dollhouse;

/// <summary>The keepsakes of the music room, the studio and the attic.</summary>
public static class Keepsakes
{
    /// <summary>A music box with its dancer, who turns on her spindle.</summary>
    public static Drawing MusicBox => new(pen =>
    {
        pen.BoxShadow(-22, -16, 44, 32, 12);
        pen.Box(-22, -16, 0, 44, 32, 22, Pink);
        // The lid rises from the box's back edge at y -16, height 22, and leans back to y -20 at
        // height 56. The inner panel follows the same slope, inset by 4 at the sides, bottom and
        // top.
        pen.Flat(Iso.Face((-22, -16, 22), (22, -16, 22), (22, -20, 56), (-22, -20, 56)), Pink.Light(0.2), 1.3,
            inside: () => pen.Fill(Iso.Face((-18, -17, 26), (18, -17, 26), (18, -20, 52), (-18, -20, 52)), Sky.Light(0.5)));
    });

    public static Drawing Dancer => new(pen =>
    {
        pen.Tube("M0 0V-10", Gold, 1.5);
        pen.Solid("M-10 -12q10 -6 20 0l-6 -6h-8Z", Pink.Light(0.3), 1, 1.1);
        pen.Solid(Rounded(-3, -24, 6, 8, 2), Pink, 1, 1);
        pen.Solid(Circle(0, -28, 3.5), Skins.Fair, 1, 1);
        pen.Tube("M-2 -22l-6 -8M2 -22l6 -8", Skins.Fair, 1.6, 0);
    });

    public static Drawing RecordStack => new(pen =>
    {
        pen.Shadow(16);
        // The discs go down from the bottom up, with centres at -3, -7, -11 and -15, and each
        // covers the label beneath it. The label left in view is therefore level 3's, yellow; a
        // fifth disc would turn it red.
        for (var level = 0; level < 4; level++)
        {
            pen.Solid(Oval(0, -3 - level * 4, 18, 6), Inky.Light(0.2), 1, 1.1);
            pen.Fill(Oval(0, -3 - level * 4, 6, 2), level % 2 == 0 ? Red : Yellow);
        }
    });

    public static Drawing Pouf(Hue hue) => new(pen =>
    {
        pen.Shadow(18);
        pen.Solid("M-20 0q-4 -14 0 -24q20 -8 40 0q4 10 0 24q-20 6 -40 0Z", hue, 3, 1.5,
            () => pen.Line("M-10 -26v26M0 -28v28M10 -26v26", hue.Shade(0.2), 1.3));
    });

    public static Drawing Accordion => new(pen =>
    {
        pen.Shadow(16);
        pen.Solid(Rounded(-28, -34, 12, 30, 3), Red, 1.5, 1.3);
        pen.Solid(Rounded(16, -34, 12, 30, 3), Red, 1.5, 1.3, () => pen.Fill(Repeat(Circle(22, -28, 1.8), 1, 0) + Circle(22, -20, 1.8) + Circle(22, -12, 1.8), Cream));
        pen.Flat("M-16 -32l4 28l4 -28l4 28l4 -28l4 28l4 -28l4 28v-28Z", Cream, 1.2);
    });

    public static Drawing HatStand => new(pen =>
    {
        pen.Shadow(16);
        pen.Tube("M-14 0L0 -10L14 0M0 -10V-130M-14 -120L0 -130L14 -120", Wood.Shade(0.1), 3.5);
        pen.Draw(Hats.Sun(Pink), -10, -116, 0.9);
        // The bonnet's lower corners sit 12 above its own origin, so at scale 0.8 they land near
        // -108 - 9.6 = -118. That hides the tip of the right hook at -120, which is why the hats
        // follow the stand.
        pen.Draw(DollHats.Bonnet(Lilac), 14, -108, 0.8);
    });

    public static Drawing HatBox(Hue hue) => new(pen =>
    {
        pen.Shadow(20);
        pen.Cylinder(0, 0, 20, 26, hue, top: hue.Light(0.3));
        pen.Tube("M-6 -34q6 -8 12 0", Cream, 2);
        pen.Fill(Repeat(Circle(-14, -12, 2.5), 4, 9), Cream);
    });

    public static Drawing Bust => new(pen =>
    {
        pen.BoxShadow(-16, -16, 32, 32, 12);
        pen.Box(-16, -16, 0, 32, 32, 40, Cream.Shade(0.1));
        pen.Solid("M-18 -40q0 -14 18 -16q18 2 18 16Z", White, 2, 1.4);
        pen.Solid(Oval(0, -68, 12, 14), White, 2, 1.4, () => pen.Line("M-6 -72h4M2 -72h4M-2 -64q2 2 4 0", Cream.Shade(0.3), 1.2));
        pen.Solid("M-12 -76q12 -16 24 0q-4 -10 -12 -10q-8 0 -12 10Z", White.Mix(Cream, 0.4), 1, 1.2);
    });

    public static Drawing Birdcage => new(pen =>
    {
        pen.Shadow(16);
        pen.Solid(Oval(0, -4, 20, 6), Gold, 1.5, 1.3);
        // The dome's control point is 24 above its ends, but such a curve rises only half as far,
        // so it peaks at -44 - 12 = -56, just under the knob. The bird is painted after these bars
        // and so appears in front of them.
        pen.Line("M-18 -4v-40q18 -24 36 0v40M-9 -4v-50M0 -4v-54M9 -4v-50", Gold, 1.8);
        pen.Draw(Birds.Songbird(Yellow), 0, -20, 0.7);
        pen.Solid(Circle(0, -66, 4), Gold, 1, 1.2);
    });

    public static Drawing Suitcases => new(pen =>
    {
        pen.BoxShadow(-34, -20, 68, 40, 16);
        pen.Box(-34, -20, 0, 68, 40, 20, Brown.Light(0.2));
        // Each case's base is the sum of the heights below it: 20, then 20 + 18 = 38, and the
        // handle starts at 38 + 14 = 52. Changing one height moves everything above.
        pen.Box(-28, -16, 20, 56, 32, 18, Teal.Shade(0.1));
        pen.Box(-20, -12, 38, 40, 24, 14, Red.Light(0.1));
        pen.Tube(Iso.Edge((-6, 0, 52), (-6, 0, 60), (6, 0, 60), (6, 0, 52)), Brown, 2.5);
    });

    public static Drawing Globe => new(pen =>
    {
        pen.Shadow(14);
        pen.Tube("M-10 0L0 -10L10 0M0 -10V-20", Wood, 3);
        pen.Solid(Circle(0, -40, 20), Blue.Light(0.2), 2.5, 1.5, () =>
            pen.Fill(Blob((-10, -50), (0, -54), (6, -44), (-4, -36)) + Blob((6, -34), (14, -38), (12, -26)), Green.Light(0.2)));
        pen.Tube("M-16 -26q-10 -14 0 -28", Gold, 2);
    });

    public static Drawing Robot => new(pen =>
    {
        pen.Shadow(14);
        pen.Solid(Rounded(-12, -14, 9, 14, 2) + Rounded(3, -14, 9, 14, 2), Steel.Shade(0.1), 1.5, 1.2);
        pen.Solid(Rounded(-16, -42, 32, 28, 4), Steel, 2, 1.4, () =>
        {
            pen.Fill(Circle(-6, -30, 3) + Circle(6, -30, 3), Red);
            pen.Fill(Rectangle(-8, -22, 16, 3), Yellow);
        });
        // The head's bottom edge, -60 + 18 = -42, is the top of the body, just as the body's
        // bottom at -14 meets the legs.
        pen.Solid(Rounded(-11, -60, 22, 18, 4), Steel.Light(0.2), 2, 1.4, () => pen.Fill(Circle(-4, -52, 2.5) + Circle(4, -52, 2.5), Sky));
        pen.Tube("M0 -60v-8", Steel.Shade(0.3), 2);
        pen.Solid(Circle(0, -70, 3), Red, 1, 1.1);
    });

    public static Drawing Sledge => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 44, 10));
        pen.Tube("M-44 -4H34q10 0 10 -12", Red, 3);
        pen.Tube("M-30 -4v-12M20 -4v-12", Red, 3);
        // The plank's underside is at -16, where the struts end after rising 12 from the runner at
        // -4.
        pen.Solid("M-40 -16h70l-4 -8h-62Z", Wood, 1.5, 1.3);
    });
}
