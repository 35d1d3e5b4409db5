/*
 * Builds small pictograms around a shared origin, so that a caller can place one with a single
 * point and a scale. The hue passed in colours the main shape, while details such as eyes, steam
 * or wheels keep fixed colours. No state is shared: each call returns a new drawing, which can be
 * drawn directly or handed to Disc to be set on a sign's round face.
 */
namespace Lumora.Content.Chapters.ShoppingMall;

/// <summary>The pictures that the mall's signs carry in place of words, each centred on its origin.</summary>
public static class Emblems
{
    public static Drawing Bear(Hue hue) => new(pen =>
    {
        // The ears go first so that the head, drawn over them, hides their inner edges.
        pen.Flat(Circle(-11, -11, 6) + Circle(11, -11, 6), hue, 1.2);
        pen.Flat(Circle(0, 0, 13), hue, 1.4);
        pen.Fill(Oval(0, 5, 6, 4), Cream);
        pen.Fill(Circle(-5, -3, 1.8) + Circle(5, -3, 1.8) + Oval(0, 3, 2.2, 1.6), Pupil);
    });

    public static Drawing Dress(Hue hue) => new(pen =>
        pen.Flat("M-5 -14H5L7 -6L15 14H-15L-7 -6Z", hue, 1.4, inside: () => pen.Line("M-7 -6H7", White, 2)));

    public static Drawing Shoe(Hue hue) => new(pen =>
        pen.Flat("M-15 8Q-16 -4 -8 -6L-2 -12Q4 -12 5 -5Q12 -1 16 2V8Z", hue, 1.4));

    public static Drawing Cup(Hue hue) => new(pen =>
    {
        pen.Flat("M-10 -8H10L7 12H-7Z", hue, 1.4);
        pen.Line("M-4 -12q3 -4 0 -8M3 -12q3 -4 0 -8", White, 1.6);
    });

    public static Drawing Bow(Hue hue) => new(pen =>
    {
        pen.Flat("M0 0C-16 -16 -20 6 0 2Z", hue, 1.3);
        pen.Flat("M0 0C16 -16 20 6 0 2Z", hue, 1.3);
        pen.Flat("M-2 2L-8 14H-3L0 6L3 14H8L2 2Z", hue, 1.2);
    });

    public static Drawing Film(Hue hue) => new(pen =>
    {
        // Five holes at a step of 6 start at -13, so the last spans 11 to 15 and ends flush with
        // the film's right edge.
        pen.Flat(Rounded(-15, -10, 30, 20, 3), hue, 1.4, inside: () =>
            pen.Fill(Repeat(Rectangle(-13, -8, 4, 3), 5, 6) + Repeat(Rectangle(-13, 5, 4, 3), 5, 6), White));
        pen.Flat("M-4 -4L5 0L-4 4Z", White, 0.8);
    });

    /// <summary>
    /// Shapes must be named here, because this method hides the shape function of the same name.
    /// </summary>
    public static Drawing Star(Hue hue) => new(pen => pen.Flat(Shapes.Star(0, 0, 14, 6), hue, 1.4));

    public static Drawing Car(Hue hue) => new(pen =>
    {
        pen.Flat("M-16 6V-1L-10 -9H9L16 -1V6Z", hue, 1.4, inside: () => pen.Fill("M-8 -7H7L11 -1H-12Z", Glass));
        pen.Fill(Circle(-9, 7, 4) + Circle(9, 7, 4), Inky);
    });

    public static Drawing Arrow(Hue hue) => new(pen => pen.Flat("M-12 -4H2V-10L13 0L2 10V4H-12Z", hue, 1.3));

    public static Drawing Cone(Hue hue) => new(pen =>
    {
        pen.Flat("M-8 -4L0 14L8 -4Z", Wood, 1.2);
        pen.Flat(Circle(-4, -7, 6) + Circle(4, -7, 6) + Circle(0, -13, 6), hue, 1.3);
    });

    /// <summary>A round disc on a short post, for a sign's face.</summary>
    public static Drawing Disc(Hue hue, Drawing emblem) => new(pen =>
    {
        pen.Solid(Circle(0, 0, 22), hue, 3, 2);
        pen.Flat(Circle(0, 0, 17), White, 1);
        // At 0.9 the bear's ears reach about 19 from the centre: past the white face of 17, but
        // within the disc of 22.
        pen.Draw(emblem, 0, 0, 0.9);
    });
}
