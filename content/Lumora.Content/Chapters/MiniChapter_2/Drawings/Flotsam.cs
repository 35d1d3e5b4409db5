/*
 * Draws small things found on a beach, from a starfish to a bottle. Each property builds a new
 * Drawing around a callback that paints on the pen it is handed, so the drawings share no state.
 * Heights are negative because y grows downward. Later strokes cover earlier ones, so shadows come
 * first and bodies hide the roots of limbs, fins and corks.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.MiniChapter_2;

/// <summary>What the sea has left for the player to find.</summary>
internal static class Flotsam
{
    public static Drawing Starfish => new(pen =>
    {
        // Painted before the tilt below, so the shadow stays level while the body turns by 8.
        pen.Shadow(20, 0, -3);
        using var _ = pen.At(0, -27, turn: 8);
        var arms = Star(0, 0, 25, 10);
        pen.Solid(arms | arms.Widened(11), Coral, 3.5);
        // Two spots per arm: 360 / 5 = 72 degrees apart, with -90 pointing the first arm straight
        // up and the next at -18.
        for (var arm = 0; arm < 5; arm++)
            pen.Fill(Circle(Spot.Around(arm * 72 - 90, 15), 2.2) + Circle(Spot.Around(arm * 72 - 90, 22), 1.6), Cream);
        Animals.Eye(pen, -5, -3, 0.75);
        Animals.Eye(pen, 5, -3, 0.75);
        pen.Line("M-4 3q4 4 8 0", Pupil, 1.4);
    });

    public static Drawing Scallop => new(pen =>
    {
        pen.Shadow(20);
        pen.Solid("M-14 0L-11 -13H11L14 0Z", Pink.Shade(0.2), 2);
        Shape fan = "M0 -2L-27 -22Q-35 -33 -25 -38Q-24 -51 -11 -49Q0 -60 11 -49Q24 -51 25 -38Q35 -33 27 -22Z";
        pen.Solid(fan, Pink, 4, inside: () =>
        {
            pen.Line("M-30 -26Q0 -54 30 -26", Cream.Alpha(0.7), 6);
            // The ribs end on corners of the fan's outline, such as -25 -38 and 11 -49, so
            // reshaping one means reshaping the other.
            pen.Line("M0 -3L-25 -38M0 -3L-11 -49M0 -3L11 -49M0 -3L25 -38", Pink.Shade(0.9), 1.6);
        });
        pen.Shine("M-5 -47q3 -3 6 -3", 2.4);
    });

    public static Drawing Crab => new(pen =>
    {
        pen.Shadow(24);
        // Only the right-hand legs and claw are written out; BothSides supplies the left. The
        // shell painted next hides where they join.
        pen.BothSides(() =>
        {
            pen.Tube("M15 -13q12 -2 15 8M12 -9q9 1 10 9M16 -22q10 -2 10 -12M7 -26v-9", Red, 3, 1.4);
            pen.Solid("M26 -31C12 -34 16 -51 23 -53L26 -42L33 -51C40 -42 36 -31 26 -31Z", Red, 2.5);
        });
        pen.Solid(Oval(0, -17, 21, 14), Red, 3.5, inside: () => pen.Fill(Oval(0, -4, 15, 6), Coral.Light()));
        pen.Flat(Circle(-7, -37, 5.6) + Circle(7, -37, 5.6), White, 1.2);
        Animals.Eye(pen, -6, -37, 0.85);
        Animals.Eye(pen, 7, -37, 0.85);
        pen.Line("M-6 -19q6 6 12 0", Pupil, 1.7);
    });

    public static Drawing Seahorse => new(pen =>
    {
        pen.Flat("M-8 -40L-22 -44Q-26 -33 -20 -24L-8 -29Z", Coral, 1.4);
        pen.Flat("M-10 -52l-8 -5l7 -3l-2 -8l8 2l4 -7l4 8Z", Coral, 1.4);
        pen.Tube("M0 -22Q-9 -5 2 -2Q13 -1 12 -9Q10 -14 5 -10", Yellow, 6);
        pen.Solid("M-11 -50Q-11 -66 3 -65Q12 -64 13 -56L25 -54V-46L7 -45Q20 -34 11 -22Q6 -16 -4 -14Q-15 -30 -7 -42Z", Yellow, 3,
            inside: () => pen.Line(Repeat("M3 -38l14 -1", 4, -1, 5.5), Orange, 1.6));
        Animals.Eye(pen, 4, -56, 0.9);
        pen.Fill(Oval(0, -49, 3, 2), Blush.Alpha(0.6));
    });

    public static Drawing Anchor => new(pen =>
    {
        pen.Shadow(18);
        // The ring's centre at -57 and radius of 7 put its lowest point at -50, just where the
        // shank begins.
        var iron = "M0 -50V-4M-14 -41H14M-23 -20Q-18 -3 0 -3T23 -20" + Circle(0, -57, 7);
        pen.Tube(iron, Navy.Mix(Blue, 0.4), 6);
        pen.BothSides(() => pen.Solid("M26 -32L32 -14L14 -20Z", Navy.Mix(Blue, 0.4), 2));
        pen.Tube("M-6 -32l12 3M-6 -26l12 3", Gold, 2.6, 1.1);
    });

    public static Drawing Bottle => new(pen =>
    {
        pen.Shadow(16);
        using var _ = pen.At(-5, 0, turn: 16);
        // The cork reaches down to -54 and the glass starts at -57, so the glass painted next
        // overlaps it by 3.
        pen.Solid(Rounded(-5, -66, 10, 12), Wood, 2);
        pen.Solid("M-6 -57H6V-46Q16 -42 16 -32V-6Q16 0 10 0H-10Q-16 0 -16 -6V-32Q-16 -42 -6 -46Z", Green.Mix(Mint, 0.4), 3.5);
        pen.Flat(Rounded(-6, -38, 13, 32), Cream, 1.2, inside: () => pen.Line("M-7 -22h15", Red, 4));
        pen.Tube("M-6 -56H6", Mint, 3, 1.3);
        pen.Shine("M-11 -33v18", 2.6);
    });
}
