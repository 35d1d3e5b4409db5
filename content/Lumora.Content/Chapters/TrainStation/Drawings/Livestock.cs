/*
 * Draws the animals as layered strokes and fills, with the ground at y 0 and heights negative. The
 * callbacks paint from back to front, limbs before bodies and bodies before faces, so a later
 * shape hides the joints of an earlier one. Where a head or body must move as a whole, a using
 * declaration shifts the pen, and what follows it in that callback is placed from the new origin.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.TrainStation;

/// <summary>The animals that go by rail, facing right.</summary>
[Living]
public static class Livestock
{
    public static Drawing Sheep(bool grazing = false) => new(pen =>
    {
        Hue face = 0x8A7AA8;
        pen.Shadow(24);
        pen.Tube("M-15 -14V-1M-7 -14V2M9 -14V-1M16 -14V1", face, 4);
        pen.Solid(Puff(0, -27, 25, 16, 10), White, 4);
        // The shift lasts to the end of the callback, so ears, face, wool and eyes move as one.
        // Grazing brings the head's origin from 36 above the ground down to 15 and tips it, while
        // the legs and body drawn earlier stay put.
        using var _ = pen.At(25, grazing ? -15 : -36, turn: grazing ? 24 : 0);
        pen.Solid(Oval(-12, -2, 7, 3.6) + Oval(12, -3, 7, 3.6), face, 1.5, 1.3);
        pen.Solid(Oval(0, 1, 10, 12), face.Light(0.35), 2);
        pen.Solid(Puff(0, -10, 8, 4, 6), White, 1.5, 1.3);
        Animals.Eye(pen, -3, 1, 0.7);
        Animals.Eye(pen, 5, 1, 0.7);
        pen.Fill(Oval(1.5, 8, 2.6, 1.8), Blush);
    });

    public static Drawing Cow(Hue patches) => new(pen =>
    {
        pen.Shadow(36);
        pen.Tube("M-36 -50q-10 8 -7 26", White, 2.4);
        pen.Tube("M-26 -26V-3M-14 -26V0M12 -26V-3M23 -26V0", White, 8);
        pen.Solid(Rounded(-38, -60, 72, 42, 18), White, 5,
            inside: () => pen.Fill(Puff(-20, -50, 13, 11, 5) + Puff(6, -28, 11, 9, 5), patches));
        using var _ = pen.At(32, -62);
        // Horns and ears come before the head so that it covers their roots. Only one side is
        // written out: the ear at x 20 gains its twin at -20.
        pen.BothSides(() =>
        {
            pen.Tube("M9 -15q6 -3 5 -10", Ochre, 3.4, 1.2);
            pen.Solid(Oval(20, -8, 8, 4.5), patches, 1.5, 1.3);
        });
        // The patch reaches x -21 but the head ends at -17, so it goes in as the inside of the
        // oval rather than as a fill on top.
        pen.Solid(Oval(0, 0, 17, 18), White, 3, inside: () => pen.Fill(Circle(-12, -12, 9), patches));
        pen.Solid(Oval(2, 11, 15, 9.5), Pink.Light(), 2, 1.4,
            () => pen.Fill(Repeat(Oval(-3, 10, 1.8, 2.4), 2, 10), Pink.Outline));
        Animals.Eye(pen, -5, -3, 0.9);
        Animals.Eye(pen, 8, -3, 0.9);
    });

    public static Drawing Pig => new(pen =>
    {
        var skin = Pink.Light(0.3);
        pen.Shadow(22);
        pen.Tube("M-22 -24c-12 -2 -8 -12 -3 -8s-4 6 -8 0", skin, 1.8, 1);
        pen.Tube("M-14 -10V-2M-6 -10V1M8 -10V-2M15 -10V0", skin, 6);
        pen.Solid(Oval(0, -21, 25, 17), skin, 4);
        pen.Solid("M6 -34l1 -11l10 8ZM19 -36l8 -8l1 13Z", Pink, 1.2, 1.3);
        pen.Solid(Oval(23, -20, 8, 6), Pink, 1.5, 1.3, () => pen.Fill(Repeat(Circle(20.5, -20, 1.4), 2, 5), Pink.Outline));
        Animals.Eye(pen, 11, -27, 0.75);
        Animals.Eye(pen, 21, -29, 0.7);
    });

    public static Drawing Hen(Hue feathers, bool pecking = false) => new(pen =>
    {
        pen.Shadow(13);
        pen.Line("M-3 -8V0h4M4 -8V0h4", Orange, 2);
        // Shadow and legs are already down, so pecking tips only the body, comb, beak and eye
        // about a point 12 above the ground.
        using var _ = pen.At(0, -12, turn: pecking ? 42 : 0);
        pen.Flat(Puff(9, -26, 5, 3, 5), Red, 1.1);
        pen.Flat("M15 -21l7 3l-7 3Z", Gold, 1.1);
        pen.Solid("M-18 -18Q-8 -8 1 -14C2 -28 18 -28 17 -14C20 10 -20 14 -18 -18Z", feathers, 3);
        pen.Line("M-9 -6q6 8 14 0", feathers.Shade(0.7), 1.5);
        Animals.Eye(pen, 11, -19, 0.6);
    });

    /// <summary>All that shows above a wagon's roof.</summary>
    public static Drawing GiraffeNeck => new(pen =>
    {
        Hue hide = 0xFFC95C, spots = 0xD9803A;
        pen.Tube("M-13 -10L-3 -108", Brown, 6);
        // The neck leans: its middle drifts from x 0 at the foot to 6 at the top. Four pairs of
        // spots follow it, each pair 27 higher and 1.6 further right.
        pen.Solid("M-15 2L-4 -112H16L15 2Q0 10 -15 2Z", hide, 4, inside: () =>
            pen.Fill(Repeat(Puff(-5, -10, 5, 6, 5) + Puff(10, -24, 5, 6, 5, 1), 4, 1.6, -27), spots));
        using var _ = pen.At(10, -118);
        pen.Tube("M-6 -12l-2 -14M5 -13l1 -14", spots, 4, 1.2);
        pen.Solid("M-13 -6Q-28 -18 -30 -8Q-24 2 -13 -2Z", hide, 1.5, 1.4);
        pen.Solid("M-16 -2C-16 -22 14 -20 18 -6Q36 -2 32 11Q26 22 4 15Q-16 14 -16 -2Z", hide, 3,
            inside: () => pen.Fill(Circle(29, 8, 13), Cream));
        Animals.Eye(pen, 3, -3);
        pen.Line("M17 10q5 4 11 2M26 3h.1", Brown, 1.8);
    });
}
