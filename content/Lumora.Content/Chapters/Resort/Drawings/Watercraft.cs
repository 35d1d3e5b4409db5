/*
 * Draws small craft on the water, with their crews where they have them. People come from the
 * caller, but the pose is set here and their own shadow removed. In the sit-in boats the person is
 * painted before the hull, which then hides the lower body; some also clip the figure at the
 * hull's top edge. On the paddleboard the order is reversed, because the rider stands on top.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Resort;

/// <summary>Boats and boards out on the water. Each faces right, its origin on the waterline.</summary>
public static class Watercraft
{
    public static Drawing Kayak(Hue hue, Person paddler) => new(pen =>
    {
        pen.Fill(Oval(0, 0, 60, 12), White.Alpha(0.3));
        pen.Tube("M-40 -40L40 -4", Wood, 2.6, 1);
        pen.Solid("M-40 -36l-8 4l8 6ZM40 -8l8 4l-8 6Z", Yellow, 1.2);
        // The clip ends at y -8, level with the hull's ends. The paddler is set 30 units low, so
        // whatever falls below that line is cut away; the block closes before the hull, which must
        // not be clipped.
        using (pen.Clip(Rectangle(-60, -160, 120, 152)))
            pen.Draw(paddler.Doing(Pose.Sit with { Left = Reach.Across, Right = Reach.Chest }).Draw().WithoutShadow(), 0, 30, 0.85);
        pen.Solid("M-58 -8Q0 4 58 -8Q40 6 0 6Q-40 6 -58 -8Z", hue, 2.5, inside: () => pen.Line("M-50 -4Q0 4 50 -4", White, 2));
    });

    public static Drawing Sailboat(Hue sail, Hue hull) => new(pen =>
    {
        pen.Fill(Oval(0, 0, 50, 10), White.Alpha(0.3));
        pen.Tube("M0 -6V-110", Wood, 2.6, 1);
        pen.Solid("M4 -106Q40 -60 42 -16H4Z", sail, 2, inside: () => pen.Line("M4 -60H34", White, 4));
        pen.Solid("M-4 -92Q-30 -50 -30 -16H-4Z", White, 2);
        // The hull goes last to cover the foot of the mast.
        pen.Solid("M-46 -12H50L38 4H-36Z", hull, 2.5);
    });

    public static Drawing JetSki(Person rider) => new(pen =>
    {
        pen.Fill(Oval(-30, 2, 40, 8), White.Alpha(0.5));
        pen.Solid("M-70 0q10 -14 20 -6q6 -14 16 -4", White, 1.5);
        // Here the clip ends at -12, the top of the bodywork, so legs don't show beneath it.
        using (pen.Clip(Rectangle(-60, -160, 120, 148)))
            pen.Draw(rider.Doing(Pose.Sit with { Left = Reach.Out, Right = Reach.Out }).Draw().WithoutShadow(), -4, 24, 0.85);
        pen.Solid("M-40 -12H20Q40 -12 44 -2Q30 6 0 6H-36Z", Red, 2.5, inside: () => pen.Fill("M-40 -4H44V6H-40Z", White));
        // The handlebars follow the rider and so stand in front of the hands.
        pen.Tube("M10 -14L18 -34M12 -34H26", Inky, 2.4, 1);
    });

    public static Drawing Paddleboard(Hue board, Person rider) => new(pen =>
    {
        pen.Fill(Oval(0, 0, 54, 10), White.Alpha(0.35));
        pen.Solid("M-54 -2Q0 -10 54 -2Q0 8 -54 -2Z", board, 2, inside: () => pen.Line("M-40 -2H40", White, 2));
        pen.Draw(rider.Doing(Pose.Push).Draw().WithoutShadow(), -4, -2, 0.8);
        pen.Tube("M-30 -70L-10 0", Wood, 2.2, 1);
    });

    public static Drawing Motorboat(Hue hull, Person skipper) => new(pen =>
    {
        pen.Fill(Oval(0, 0, 80, 14), White.Alpha(0.35));
        // No clip is used: the hull, from y -22 to 6, and then the windscreen are painted over the
        // skipper's lower part.
        pen.Draw(skipper.Doing(Pose.Wave, Mood.Joy).Draw().WithoutShadow(), 0, -10, 0.8);
        pen.Solid("M-76 -22H60Q80 -22 86 -10L70 6H-70Z", hull, 3, inside: () => pen.Fill(Rectangle(-80, -10, 170, 6), White));
        pen.Solid("M10 -22L24 -46H40L34 -22Z", Glass.Light(0.3), 2);
    });

    public static Drawing BananaBoat(params Person[] riders) => new(pen =>
    {
        pen.Fill(Oval(0, 0, 90, 14), White.Alpha(0.35));
        // Riders sit 34 apart and 2 higher each time: (-50, 30), (-16, 28), (18, 26), (52, 24).
        // Nothing limits their number, and a fifth would land at x 86, on the raised nose; with
        // none the boat is empty.
        foreach (var (index, rider) in riders.Index())
        {
            using (pen.Clip(Rectangle(-100, -200, 200, 188)))
                pen.Draw(rider.Doing(Pose.Cheer, Mood.Joy).Draw().WithoutShadow(), -50 + index * 34, 30 - index * 2, 0.75);
        }

        pen.Solid("M-84 -10Q-90 -26 -70 -22H60Q90 -24 96 -40Q100 -8 60 0H-70Q-84 0 -84 -10Z", Yellow, 3, inside: () =>
            pen.Line("M-70 -6H70", Gold, 3));
    });

    public static Drawing Rowboat(Hue hue) => new(pen =>
    {
        pen.Shadow(Oval(10, 0, 60, 14), 0.18);
        pen.Solid("M-60 -20Q-40 6 0 6Q40 6 60 -20Z", hue, 3, inside: () => pen.Fill("M-60 -20H60V-14H-60Z", White));
        // Painted over the hull, this dark curve reads as the open inside of the boat.
        pen.Fill("M-50 -20Q0 -10 50 -20Z", Wood.Shade(0.2));
        pen.Tube("M-20 -18L30 -30", Wood, 2.6, 1);
    });
}
