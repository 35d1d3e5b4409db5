/*
 * Draws the animals from back to front: a shadow or ripple, then usually legs, body, neck, head
 * and eye, so that later parts hide the joints of earlier ones. Where an animal has two poses, a
 * bool picks the head's centre (hx, hy), and beak, horns, comb and eye are offsets from it, while
 * body and legs stay as they are. Animals with one pose use fixed coordinates throughout. Eyes
 * mostly come from Animals.Eye, and the cat and its bicycle are borrowed whole from elsewhere.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.AutumnTown;

/// <summary>The animals of the orchard and the river, each standing on its feet, facing right.</summary>
[Living]
public static class Beasts
{
    /// <summary>A white goose, its neck up or stretched out low to hiss.</summary>
    public static Drawing Goose(bool hissing = false) => new(pen =>
    {
        pen.Shadow(18);
        pen.Line("M-4 -10v10h6M6 -10v9h6", Orange, 3);
        pen.Solid("M-30 -34q10 -10 34 -8q18 2 18 16q-4 16 -24 16q-22 0 -28 -24Z", White, 3, 1.6,
            () => pen.Flat("M-20 -30q14 -6 26 0q-10 14 -26 0Z", Cream.Shade(0.1), 1.1));
        // The neck's end and the head's centre are chosen separately and must agree: the low neck
        // ends at (42, -28) for a head at (44, -28), the raised one at (16, -64) for a head at
        // (18, -66).
        var neck = hissing ? "M16 -26q14 -4 26 -2" : "M14 -28q4 -16 2 -36";
        pen.Tube(neck, White, 9, 1.6);
        var (hx, hy) = hissing ? (44.0, -28.0) : (18.0, -66.0);
        pen.Solid(Circle(hx, hy, 8), White, 2, 1.6);
        pen.Flat($"M{hx + 6} {hy - 3}l12 3l-12 4Z", Orange, 1.2);
        Animals.Eye(pen, hx + 2, hy - 2, 0.7);
    });

    /// <summary>A bay horse in harness, standing.</summary>
    public static Drawing Horse => new(pen =>
    {
        Hue coat = 0x8A4E2C;
        pen.Shadow(Oval(0, 0, 70, 14));
        // The legs start at -50, level with the lower corners of the body, which is painted next
        // and covers their tops.
        pen.Tube("M-40 -50V0M-26 -50V0M34 -50V0M48 -50V0", coat, 9, 1.6);
        // Each hoof begins 4 left of its leg's centre line, as with -44 for the leg at -40, so
        // legs and hooves have to move together.
        pen.Fill("M-44 -6h10v6h-10ZM-30 -6h10v6h-10ZM30 -6h10v6h-10ZM44 -6h10v6h-10Z", Inky.Mix(coat, 0.3));
        pen.Solid("M-52 -90q40 -14 100 -4q10 20 4 44q-50 6 -104 0q-10 -20 0 -40Z", coat, 4, 1.8,
            () => pen.Shine("M-44 -84q30 -8 70 -4", 3, 0.35));
        pen.Tube("M-52 -80q-18 10 -16 40", Inky.Mix(coat, 0.4), 6);
        // Neck and head are one closed path laid over the front of the body; mane, ear, eye and
        // bridle are set on it by absolute coordinates and don't follow if it moves.
        pen.Solid("M40 -92l18 -40q6 -12 18 -8l22 22q4 10 -6 12l-16 -6l-14 30Z", coat, 3, 1.6);
        pen.Fill("M52 -118l10 -22l6 -2l-8 26Z", Inky.Mix(coat, 0.4));
        pen.Flat("M66 -140l2 -12l6 8Z", coat, 1.2);
        Animals.Eye(pen, 76, -124, 0.8);
        pen.Tube("M-10 -96q12 30 50 8", 0x5A3A1E, 4);
        // The strap falls from (60, -124) to (84, -114) and is at about -117 below the eye, so it
        // passes clear of it.
        pen.Line("M60 -124l24 10", 0x5A3A1E, 2.5);
    });

    /// <summary>A nanny goat with a bell at her neck, grazing or looking up.</summary>
    public static Drawing Goat(bool grazing = false) => new(pen =>
    {
        Hue coat = 0xEDE3D0;
        pen.Shadow(Oval(0, 0, 34, 8));
        pen.Tube("M-20 -24V0M-12 -24V0M16 -24V0M24 -24V0", coat.Shade(0.1), 5, 1.4);
        pen.Solid("M-28 -46q26 -8 56 0q6 14 0 24q-28 4 -56 0q-6 -12 0 -24Z", coat, 3, 1.6);
        var (hx, hy) = grazing ? (36.0, -14.0) : (36.0, -58.0);
        // The neck runs from a fixed shoulder to a point just behind and below the head's centre:
        // (32, -8) when grazing, (32, -52) when looking up. A new head position therefore needs no
        // new neck.
        pen.Tube($"M22 -40L{hx - 4} {hy + 6}", coat, 12, 1.4);
        pen.Solid(Oval(hx, hy, 10, 8), coat, 2, 1.4);
        pen.Tube($"M{hx - 4} {hy - 6}q-6 -12 -14 -12", 0xA08A6A, 3);
        pen.Fill($"M{hx + 4} {hy + 6}l-2 10l6 -8Z", coat.Shade(0.2));
        Animals.Eye(pen, hx + 2, hy - 2, 0.7);
        // The bell hangs 14 below the head's centre, at (28, -44) with the head up. Grazing would
        // put it at y 0, on the ground, so it is left out there.
        if (!grazing)
            pen.Solid(Circle(hx - 8, hy + 14, 4), Gold, 1, 1.2);
    });

    /// <summary>A brown hen, pecking or with her head up.</summary>
    public static Drawing Hen(bool pecking = false) => new(pen =>
    {
        Hue feathers = 0xA0522D;
        pen.Shadow(12);
        pen.Line("M-2 -8v8h4M6 -8v7h4", Orange, 2.4);
        pen.Solid("M-22 -34q4 14 20 18q16 2 20 -10q2 -10 -8 -14q-14 6 -32 6Z", feathers, 3, 1.5,
            () => pen.Flat("M-8 -24q10 -4 18 2q-8 10 -18 -2Z", feathers.Shade(0.3), 1));
        // Comb, beak and eye follow this centre; the beak's tip is 13 to its right, at (33, -10)
        // when pecking and (27, -36) otherwise.
        var (hx, hy) = pecking ? (20.0, -10.0) : (14.0, -36.0);
        pen.Solid(Circle(hx, hy, 7), feathers, 2, 1.4);
        pen.Fill($"M{hx - 4} {hy - 6}q2 -8 6 -4q2 -6 6 0Z", Red);
        pen.Flat($"M{hx + 6} {hy - 2}l7 2l-7 3Z", Gold, 1);
        Animals.Eye(pen, hx + 2, hy - 2, 0.55);
    });

    /// <summary>A woolly sheep with a black face.</summary>
    public static Drawing Sheep => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 34, 8));
        pen.Tube("M-16 -20V0M-8 -20V0M12 -20V0M20 -20V0", Inky.Mix(Slate, 0.3), 4, 1.2);
        // The last argument is the seed of the outline, here fixed, so the fleece has the same
        // bumps in each drawing.
        pen.Solid(Puff(0, -36, 34, 18, 9, 4), Cream, 3, 1.6);
        pen.Solid(Oval(34, -42, 9, 11), Inky.Mix(Slate, 0.3), 2, 1.4);
        pen.Fill(Oval(26, -50, 6, 3), Inky.Mix(Slate, 0.3));
        Animals.Eye(pen, 37, -44, 0.6);
    });

    /// <summary>A cat asleep in the basket of a bicycle.</summary>
    public static Drawing CatOnBicycle => new(pen =>
    {
        pen.Draw(Square.Bicycle(0x3F7CC6));
        // The place and scale are fitted to the basket of Square.Bicycle, and the cat comes second
        // so that it lies over it. A change to the bicycle's shape has to be matched here.
        pen.Draw(Animals.SleepingCat(Inky), 36, -80, 0.6);
    });

    /// <summary>A swan gliding, its neck in a curve.</summary>
    public static Drawing Swan => new(pen =>
    {
        // A pale ring at the waterline takes the place of a shadow; the body is painted over its
        // middle.
        pen.Line(Oval(0, 2, 40, 8), White.Alpha(0.7), 1.8);
        pen.Solid("M-38 -16q8 18 40 18q26 0 32 -16q-30 6 -40 -10q-20 -6 -32 8Z", White, 3, 1.6,
            () => pen.Flat("M-30 -14q14 -14 36 -6q-10 14 -36 6Z", Cream.Shade(0.08), 1));
        pen.Tube("M22 -12q14 -20 4 -36q-6 -14 6 -18", White, 8, 1.6);
        // The beak comes before the head, whose circle then covers most of its root; the goose has
        // them the other way round.
        pen.Flat("M34 -66l12 4l-12 4Z", Orange, 1.2);
        pen.Solid(Circle(32, -64, 6), White, 1.5, 1.4);
        Animals.Eye(pen, 33, -65, 0.55);
    });

    /// <summary>A grey heron standing in the shallows on one leg.</summary>
    public static Drawing Heron => new(pen =>
    {
        Hue grey = 0xB9B6DA;
        pen.Line(Oval(0, 0, 16, 4), White.Alpha(0.6), 1.6);
        pen.Tube("M0 0V-40", 0xC9A26A, 2.5, 1);
        pen.Solid("M-26 -56q10 -22 34 -16q12 6 4 26q-20 6 -38 -10Z", grey, 3, 1.6,
            () => pen.Fill("M-26 -56q12 -6 28 -2q-10 10 -28 2Z", grey.Shade(0.35)));
        // The two curves end at (8, -94) and then (14, -110), which is exactly the head's centre
        // below.
        pen.Tube("M8 -66q10 -16 0 -28q-6 -10 6 -16", White, 6, 1.4);
        pen.Solid(Circle(14, -110, 6), White, 1.5, 1.4, () => pen.Line("M12 -114l-10 -4", Inky, 2));
        pen.Flat("M18 -112l22 4l-22 2Z", Gold, 1.2);
        Animals.Eye(pen, 15, -111, 0.5);
    });

    /// <summary>A frog sitting on a lily pad.</summary>
    public static Drawing Frog => new(pen =>
    {
        // Two half arcs make the pad, an ellipse 36 by 14 centred on the origin, so the frog sits
        // at the pad's middle and not on its lower edge.
        pen.Flat("M-18 0a18 7 0 1 0 36 0a18 7 0 1 0 -36 0Z", 0x6A9A48, 1.2);
        pen.Solid("M-12 -2q0 -16 12 -18q12 2 12 18Z", 0x7DA83A, 2, 1.4, () => pen.Fill(Oval(0, -4, 8, 4), 0xE3E0A0));
        // The bumps under the eyes are filled without an outline in the body's own green, so they
        // merge with it where they overlap.
        pen.Fill(Circle(-6, -20, 4) + Circle(6, -20, 4), 0x7DA83A);
        Animals.Eye(pen, -6, -21, 0.45);
        Animals.Eye(pen, 6, -21, 0.45);
    });

    /// <summary>A brown and white cow, grazing or looking round.</summary>
    public static Drawing Cow(bool grazing = false) => new(pen =>
    {
        Hue coat = 0xF3EBDD;
        pen.Shadow(Oval(0, 0, 56, 12));
        pen.Tube("M-36 -40V0M-24 -40V0M26 -40V0M38 -40V0", coat.Shade(0.1), 8, 1.4);
        pen.Solid("M-46 -72q40 -10 88 -2q8 18 2 36q-44 6 -90 0q-8 -18 0 -34Z", coat, 4, 1.8, () =>
        {
            // The patches have fixed seeds, 2 and 4, so the markings are the same in both poses.
            pen.Fill(Puff(-20, -60, 16, 12, 6, 2) + Puff(20, -50, 14, 10, 6, 4), 0x8A4E2C);
            pen.Fill(Oval(2, -34, 10, 5), Pink);
        });
        // The head faces the viewer, hence the two eyes and the horns mirrored about hx. Lowered
        // to -24, its oval ends at -8, just above the ground.
        var (hx, hy) = grazing ? (52.0, -24.0) : (56.0, -74.0);
        pen.Solid(Oval(hx, hy, 14, 16), coat, 2.5, 1.6, () => pen.Fill(Oval(hx + 2, hy + 8, 11, 7), Pink));
        pen.Fill($"M{hx - 10} {hy - 14}l-8 -6M{hx + 10} {hy - 14}l8 -6", 0xE3C08A);
        pen.Tube($"M{hx - 10} {hy - 14}q-6 -8 -2 -12M{hx + 10} {hy - 14}q6 -8 2 -12", 0xE3C08A, 3);
        Animals.Eye(pen, hx - 5, hy - 4, 0.7);
        Animals.Eye(pen, hx + 6, hy - 4, 0.7);
        pen.Tube("M-46 -60q-10 20 -4 40", coat.Shade(0.2), 2.5);
    });

    /// <summary>A pink pig, snout down in the windfalls.</summary>
    public static Drawing Pig => new(pen =>
    {
        Hue skin = 0xF4B6B0;
        pen.Shadow(Oval(0, 0, 36, 8));
        pen.Tube("M-20 -16V0M-10 -16V0M14 -16V0M22 -16V0", skin.Shade(0.1), 6, 1.4);
        pen.Solid(Oval(0, -28, 34, 20), skin, 3, 1.6);
        // The snout is centred on x 34, the body's right edge, so its left half hides the body's
        // outline and must be painted later.
        pen.Solid(Oval(34, -22, 8, 7), skin.Shade(0.05), 2, 1.4, () => pen.Fill(Circle(32, -22, 1.5) + Circle(37, -22, 1.5), skin.Shade(0.5)));
        pen.Flat("M20 -44l6 -10l6 10Z", skin.Shade(0.1), 1.2);
        Animals.Eye(pen, 24, -32, 0.55);
        pen.Line("M-34 -30q-8 -4 -4 -10q6 -2 2 4", skin.Shade(0.3), 1.6);
    });

    /// <summary>A row of ducklings, following whoever is in front.</summary>
    public static Drawing Ducklings => new(pen =>
    {
        // Each pair is a duckling's place on the water, the middle one 4 lower to break the line.
        // A beak reaches x + 14 and the next bird's back begins at x + 16, so a spacing much under
        // 24 makes them touch.
        foreach (var (x, y) in new[] { (-36, 0), (-12, 4), (12, 0) })
        {
            pen.Line(Oval(x, y, 8, 2.5), White.Alpha(0.6), 1.2);
            pen.Solid(Oval(x, y - 6, 8, 6), 0xF1C232, 1.5, 1.2);
            pen.Solid(Circle(x + 6, y - 12, 4.5), 0xF1C232, 1, 1.2);
            pen.Fill($"M{x + 10} {y - 13}l4 1l-4 2Z", Orange);
            pen.Fill(Circle(x + 7, y - 13, 1), Inky);
        }
    });
}
