/*
 * Draws birds, swimmers and a shoal of fish as layered outlines. Each callback starts with the
 * parts furthest back, such as legs, tails, tentacles or the water around a swimmer, and ends with
 * the details of the face. Eyes come from Animals and water effects from Surf, except in the shoal
 * and the jellyfish, which paint their own dots. Only the shoal takes a colour; the other animals
 * have fixed ones.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.MiniChapter_2;

/// <summary>The animals of the coast, facing right. A swimmer's origin is on the waterline.</summary>
[Living]
internal static class SeaLife
{
    public static Drawing Gull => new(pen =>
    {
        pen.Shadow(13);
        pen.Tube("M-3 -12V0h5M5 -12V-1h5", Orange, 1.8, 1);
        pen.Flat("M17 -39l14 4l-14 3Z", Gold, 1.2);
        pen.Solid("M-24 -24Q-6 -28 2 -29Q0 -46 11 -45Q22 -44 18 -28Q18 -9 0 -9Q-14 -10 -24 -24Z", White, 3, 1.5);
        // The dark tip is a rectangle ending at x -18, so it colours the last 9 of a wing that
        // reaches to -27.
        pen.Solid("M-27 -24Q-8 -32 7 -24Q0 -8 -27 -24Z", Steel, 2, 1.3, () => pen.Fill(Rectangle(-30, -30, 12, 20), Inky));
        Animals.Eye(pen, 12, -38, 0.7);
    });

    public static Drawing Pelican => new(pen =>
    {
        pen.Tube("M-6 -14V0h7M5 -14V0h7", Orange, 3, 1.2);
        // The pouch goes behind the body, while the upper bill is painted after it along the
        // pouch's top edge. Move the two together, or a gap opens between them.
        pen.Solid("M14 -62L50 -52Q38 -32 12 -50Z", Orange, 2.5);
        pen.Solid("M-32 -24Q-16 -44 -2 -40Q-8 -74 9 -73Q22 -70 14 -52Q10 -46 16 -36Q20 -10 -4 -10Q-20 -10 -32 -24Z", White);
        pen.Tube("M16 -62L50 -53", Yellow, 3.4, 1.2);
        pen.Solid("M-32 -24Q-14 -40 4 -30Q-2 -8 -32 -24Z", Lilac, 2, 1.3);
        Animals.Eye(pen, 9, -64, 0.8);
    });

    public static Drawing Parrot => new(pen =>
    {
        // The tail hangs to y 14, below the origin, and there are no feet or shadow, so the origin
        // marks where the bird perches.
        pen.Tube("M-5 -8l-9 22", Blue, 5);
        // Joining body and head into one shape gives them a single outline, with no line across
        // the neck.
        pen.Solid(Oval(0, -16, 11, 16) | Circle(4, -34, 10), Red, 2.5);
        pen.Solid("M-8 -26Q8 -24 -8 0Q-16 -12 -8 -26Z", Yellow, 2, 1.3);
        pen.Flat("M11 -39Q23 -37 17 -25Q15 -30 11 -30Z", Cream, 1.2);
        pen.Fill(Circle(6, -36, 4.5), White);
        Animals.Eye(pen, 6, -36, 0.7);
    });

    public static Drawing Turtle => new(pen =>
    {
        pen.Shadow(26, 0, -2);
        // Flippers and head come before the shell, which covers the places where they are
        // attached.
        pen.Solid("M-18 -10L-32 2Q-18 4 -10 -6ZM10 -10Q8 8 -6 8Q0 0 0 -8Z", Lime, 2);
        pen.Solid(Oval(29, -16, 12, 10), Lime, 2.5);
        pen.Solid("M-26 -8C-24 -42 20 -42 23 -8Q0 0 -26 -8Z", Pine, 4, inside: () =>
            pen.Line("M-8 -26h12l5 9l-6 8h-11l-5 -8ZM-8 -26l-5 -6M4 -26l5 -7M9 -17h14M-13 -17h-12", Mint, 1.5));
        Animals.Eye(pen, 32, -19, 0.8);
        pen.Line("M31 -12q4 2 7 -1", Pupil, 1.2);
    });

    public static Drawing Dolphin => new(pen =>
    {
        // The splash lies at -46, where the body's curve comes down to the water, and goes first
        // so that the tail rises in front of it.
        pen.Draw(Surf.Splash, -46, 0);
        var skin = Lilac.Mix(Blue, 0.4);
        pen.Solid("M-18 -66Q-22 -84 -32 -90Q-6 -90 6 -72ZM-46 -16L-66 -8Q-54 -2 -46 -6Q-40 2 -28 0Z", skin, 2);
        pen.Solid("M-50 -12C-52 -80 34 -96 50 -50L64 -40Q58 -32 42 -38C10 -38 -24 -48 -42 -12Z", skin, 4, inside: () =>
            pen.Line("M-42 -14C-24 -50 10 -40 60 -36", White, 13));
        pen.Solid("M8 -48Q6 -30 -6 -26Q14 -26 22 -46Z", skin, 2);
        Animals.Eye(pen, 36, -56);
        pen.Line("M40 -46q8 5 18 6", Pupil, 1.3);
    });

    public static Drawing Whale => new(pen =>
    {
        var skin = Navy.Mix(Purple, 0.55);
        // The wake is painted before the body, which dips below the waterline and so stands in
        // front of it.
        pen.Draw(Surf.Wake(116));
        // The two strings are joined before they become a shape. The second opens with a command
        // letter, so no space is needed between them.
        pen.Solid("M-96 2Q-108 -24 -104 -48Q-128 -52 -132 -76Q-108 -76 -98 -62Q-88 -78 -66 -74Q-70 -54 -88 -48Q-80 -20 -52 -36"
            + "C-10 -100 104 -104 104 0Q10 24 -96 2Z", skin, 8, inside: () =>
        {
            pen.Fill("M10 20Q30 -16 108 -22V20Z", Lilac.Light(0.4));
            pen.Line("M44 14l8 -22M62 12l7 -24M80 8l5 -24", Lilac.Shade(0.3), 1.6);
            pen.Fill(Circle(-6, -48, 4) + Circle(8, -58, 3) + Circle(-20, -38, 2.6), Lilac);
        });
        pen.Fill(Circle(46, -36, 7), White);
        Animals.Eye(pen, 47, -36, 1.4);
        pen.Fill(Oval(32, -24, 8, 4.5), Blush.Alpha(0.6));
        pen.Shine("M24 -64q18 -7 36 -1", 4, 0.5);
    });

    public static Drawing Seal => new(pen =>
    {
        pen.Solid("M-26 -6L-42 -20Q-48 -8 -40 -4L-46 4Q-32 6 -26 -6Z", Steel, 2);
        pen.Solid("M-32 -4Q-20 -24 0 -28Q0 -56 17 -55Q34 -54 30 -34Q34 4 4 3Q-20 4 -32 -4Z", Steel, 4, inside: () =>
            pen.Fill(Oval(22, -14, 9, 16), White.Alpha(0.6)));
        // This flipper comes after the body because it lies on the near side; the tail above comes
        // before it.
        pen.Solid("M4 -14Q2 4 -8 6Q10 8 14 -8Z", Steel, 2, 1.4);
        pen.Fill(Oval(23, -36, 8, 5), White);
        Animals.Eye(pen, 14, -43, 0.85);
        Animals.Eye(pen, 26, -44, 0.8);
        pen.Fill(Oval(23, -38, 3, 2), Pupil);
    });

    public static Drawing Octopus => new(pen =>
    {
        pen.Draw(Surf.Wake(44));
        // One path holds two tentacles, and mirroring it makes four. The head painted next hides
        // their upper ends.
        pen.BothSides(() => pen.Tube("M12 -8Q36 2 38 -16Q38 -30 48 -28M6 -6Q14 12 28 6", Pink, 7));
        pen.Solid("M-17 -4C-40 -62 40 -62 17 -4Q0 4 -17 -4Z", Pink, 4);
        Animals.Eye(pen, -7, -22);
        Animals.Eye(pen, 8, -22);
        pen.Line("M-4 -13q5 5 10 0", Pupil, 1.5);
        // The hat comes last, to sit over the top of the head.
        pen.Draw(Hats.Peaked(White, Navy), 0, -28, 0.7);
    });

    public static Drawing Jellyfish => new(pen =>
    {
        // Four tentacles at x -10, -3, 4 and 11 start at -6, level with the lower corners of the
        // bell that is painted over them.
        pen.Line(Repeat("M-10 -6q-5 7 0 12t0 12", 4, 7), Lilac.Light(), 2.4);
        pen.Solid("M-18 -6C-18 -34 18 -34 18 -6Q0 0 -18 -6Z", Lilac, 2.5, 1.3);
        pen.Fill(Circle(-5, -13, 1.7) + Circle(5, -13, 1.7), Pupil);
    });

    public static Drawing Shoal(Hue hue) => new(pen =>
    {
        // The origin is the nose of the leading fish, and the other three trail behind it at
        // negative x.
        foreach (var fish in new Spot[] { (0, 0), (-30, -13), (-26, 14), (-58, 2) })
        {
            // After the starting point every command is relative, so one path serves each
            // position. It runs 22 back along the body and 7 more to the tail, then returns to the
            // nose.
            pen.Flat($"M{fish}q-12 -12 -22 -1l-7 -5v12l7 -5q10 11 22 -1Z", hue.Alpha(0.85), 0);
            pen.Fill(Circle(fish + (-6, -1), 1.3), Navy);
        }
    });
}
