/*
 * Draws the small objects to be found around the pools, in the same plain way throughout: a
 * shadow, the parts from back to front, then small lights or details. They take no arguments and
 * use no dice, so they never vary. Coordinates are page units from a foot at about y 0, with
 * negative y upwards, and surface patterns are passed as inside, which bounds them by the shape
 * they decorate.
 */
namespace Lumora.Content.Chapters.Resort;

/// <summary>What is hidden around the pools.</summary>
public static class PoolsideFinds
{
    public static Drawing IceCream => new(pen =>
    {
        pen.Shadow(16);
        // The crossed wafer lines may run past the cone's edge, as they are painted inside it.
        pen.Solid("M-14 -40L0 0L14 -40Z", Wood, 3.5, inside: () =>
            pen.Line("M-12 -34L4 -2M-6 -40L8 -10M6 -40L-6 -12M12 -34L-3 -4", Wood.Shade(0.3), 1.6));
        // The scoop reaches down to -33 and so hides the cone's straight top at -40. The drips are
        // cut to its round edge.
        pen.Solid(Circle(0, -48, 15), Mint, 4, inside: () => pen.Fill("M-15 -44q5 6 10 2t10 2t10 -2v8h-30Z", Mint.Shade(0.15)));
        pen.Solid(Circle(2, -66, 12), Pink, 3.5);
        pen.Solid(Circle(6, -80, 4), Red, 1.5);
        pen.Shine("M-8 -56q3 -4 7 -5M-4 -72q2 -3 5 -3", 2.4);
    });

    public static Drawing Cocktail => new(pen =>
    {
        pen.Shadow(16);
        // The stem goes first; the foot and the bowl then cover its two ends.
        pen.Tube("M0 -4V-28", Glass.Light(0.4), 3.4, 1.3);
        pen.Solid(Oval(0, -3, 12, 4), Glass.Light(0.4), 1.5);
        // The drink starts at -46, 6 below the rim at -52, and keeps within the curve of the
        // glass.
        pen.Solid("M-20 -52H20Q18 -28 0 -26Q-18 -28 -20 -52Z", Glass.Light(0.5), 3, inside: () =>
            pen.Fill("M-19 -46H19Q16 -30 0 -28Q-16 -30 -19 -46Z", Orange));
        pen.Tube("M6 -50L18 -74", Pink, 2.2, 1);
        pen.Solid(Circle(-14, -52, 8) - Circle(-14, -52, 4), Lime, 2, 1.3);
        pen.Solid("M-2 -72Q12 -86 26 -72Z", Teal, 1.5, inside: () => pen.Line("M12 -84V-72M4 -80l4 8M20 -80l-4 8", White, 1.4));
        pen.Shine("M-14 -44q2 8 8 12", 2.2);
    });

    public static Drawing SwimRing => new(pen =>
    {
        pen.Shadow(30);
        var ring = Oval(0, -20, 32, 20) - Oval(0, -22, 13, 7);
        // The two white panels are cruder than the ring and reach x -40 and 40 against its 32.
        // Painted inside, they take its curve and leave the hole open.
        pen.Solid(ring, Pink, 5, inside: () =>
        {
            pen.Fill("M-40 -40L-14 -40L-22 0L-40 0Z", White);
            pen.Fill("M14 -40L40 -40L40 0L22 0Z", White);
        });
        pen.Shine("M-24 -30q8 -8 20 -9", 3);
    });

    public static Drawing Flippers => new(pen =>
    {
        pen.Shadow(28);
        // One flipper, right of x 0, is described and mirrored, so a change to it shows in both.
        pen.BothSides(() => pen.Solid("M6 -10Q4 -30 14 -52Q24 -62 32 -50Q36 -30 22 -8Q14 -2 6 -10Z", Blue, 3.5, inside: () =>
        {
            pen.Fill("M12 -32Q18 -48 28 -52V-40Q20 -38 16 -28Z", Navy);
            pen.Line("M14 -44l10 8M12 -38l12 8", Sky, 1.6);
        }));
    });

    public static Drawing RubberDuck => new(pen =>
    {
        pen.Shadow(22);
        // Head and body are one outline, so no line divides them at the neck.
        pen.Solid("M-26 -20Q-28 -2 -4 0Q22 2 24 -16Q24 -26 12 -28Q20 -36 14 -48Q6 -58 -6 -52Q-16 -46 -10 -32Q-20 -28 -26 -36Z",
            Yellow, 4, inside: () => pen.Fill("M-16 -18Q-4 -8 10 -18Q2 -26 -16 -18Z", Gold));
        pen.Solid("M12 -42Q26 -44 28 -38Q20 -34 12 -36Z", Orange, 1.5);
        Cast.Animals.Eye(pen, 6, -44, 0.8);
        pen.Shine("M-4 -50q4 -3 8 -2", 2.2);
    });

    public static Drawing Camera => new(pen =>
    {
        pen.Shadow(26);
        pen.Tube("M-22 -40Q-30 -70 0 -72Q30 -70 22 -40", Red, 2.2, 1);
        // The strap is already drawn, so the body covers its ends at -40.
        pen.Solid(Rounded(-26, -44, 52, 36, 6), Coral, 4, inside: () =>
        {
            pen.Fill(Rectangle(-26, -34, 52, 16), Cream);
            pen.Fill(Rounded(-20, -48, 14, 6, 2), Inky);
        });
        // The lens goes over the cream band and outgrows it, from -38 to -14 against -34 to -18.
        // The glint on it must follow.
        pen.Solid(Circle(4, -26, 12), Inky, 2, inside: () => pen.Fill(Circle(4, -26, 7), Teal));
        pen.Fill(Circle(1, -29, 2.5), White);
        pen.Solid(Rounded(12, -50, 8, 6, 2), Yellow, 1.2);
    });

    public static Drawing Coconut => new(pen =>
    {
        pen.Shadow(24);
        pen.Solid(Circle(0, -24, 24), Brown, 4, inside: () =>
        {
            pen.Fill(Oval(0, -40, 20, 7), Cream);
            pen.Line("M-20 -22q6 6 4 14M8 -10q6 -4 12 -2", Brown.Shade(0.3), 1.6);
        });
        pen.Tube("M4 -40L20 -70", Red, 3, 1.2);
        // A second tube from the same point, (20, -70), gives the straw a sharp bend.
        pen.Tube("M20 -70L28 -68", Red, 3, 1.2);
        pen.Solid("M-18 -40Q-30 -56 -16 -62Q-10 -50 -10 -40Z", Pink, 1.8, inside: () => pen.Fill(Circle(-16, -50, 3), Yellow));
    });

    public static Drawing Gecko => new(pen =>
    {
        pen.Shadow(20);
        // The scope holds to the end of the callback, so the whole animal is turned by -20 while
        // its shadow stays level.
        using var _ = pen.At(0, -6, turn: -20);
        // Legs and tail come before the body, which hides where they join.
        pen.Tube("M-14 -14l-8 -8M-14 -2l-8 8M8 -14l8 -8M8 -2l8 8", Lime, 3.2, 1.2);
        pen.Tube("M-22 -8Q-40 -4 -36 10Q-32 18 -26 12", Lime, 4.2, 1.5);
        // The union merges body and head, which overlap from x 11 to 16, into one shape with a
        // single outline. Two separate solids would show a line between them.
        pen.Solid(Oval(-4, -8, 20, 7) | Oval(20, -8, 9, 7), Lime, 3, inside: () =>
            pen.Fill(Circle(-10, -10, 2) + Circle(-2, -6, 2) + Circle(6, -10, 2), Yellow));
        Cast.Animals.Eye(pen, 22, -11, 0.6);
    });
}
