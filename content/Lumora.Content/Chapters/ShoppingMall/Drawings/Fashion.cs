/*
 * Draws the furnishings of a clothes shop, each as a drawing built afresh from its arguments.
 * Free-standing pieces are drawn in flat picture coordinates, with negative y upwards, while the
 * rail and the cubicles take their positions from Iso or the left wall so that they follow the
 * floor's slant. Order matters throughout, since later strokes cover earlier ones: shadows come
 * first, then supports, then what stands or hangs on them.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.ShoppingMall;

/// <summary>The fashion floor: mannequins, rails, mirrors and the changing rooms.</summary>
public static class Fashion
{
    private static readonly Hue s_body = 0xF5EDEA;

    /// <summary>A shop dummy on a stand, dressed in <paramref name="dress"/>, or bare when it is null.</summary>
    public static Drawing Mannequin(Hue? dress, Drawing? hat = null, double lean = 0) => new(pen =>
    {
        pen.Shadow(18);
        pen.Cylinder(0, 0, 16, 4, Gold);
        pen.Tube("M0 -4V-44", Gold, 3);
        // The turn lasts until the lambda ends, so body, head and hat lean together about the top
        // of the pole, while the base and pole stay upright. From here on, coordinates count from
        // that point.
        using var _ = pen.At(0, -44, turn: lean);
        // The arms come before the torso, which then covers their shoulder ends.
        pen.Tube("M-14 -62Q-24 -40 -20 -22M14 -62Q24 -40 20 -22", s_body, 5);
        if (dress is { } hue)
            pen.Solid("M-13 -66H13L16 -36L26 0H-26L-16 -36Z", hue, 4, inside: () =>
                pen.Line("M-16 -36H16", hue.Light(0.5), 3));
        else
            pen.Solid("M-13 -66H13Q18 -48 10 -36Q14 -14 0 -10Q-14 -14 -10 -36Q-18 -48 -13 -66Z", s_body, 3);
        pen.Tube("M0 -66V-74", s_body, 5);
        pen.Solid(Oval(0, -86, 10, 12), s_body, 2.5);
        if (hat is not null)
            pen.Draw(hat, 0, -90, 0.85);
    });

    /// <summary>A rail of clothes, facing the lower left, from its left foot.</summary>
    public static Drawing Rail(params Hue[] clothes) => new(pen =>
    {
        // Each garment takes 16 along the rail, with 24 over for the ends: three give a length of
        // 72 and hooks at 14, 30 and 46. With no clothes, a short bare rail of 24 remains.
        var length = clothes.Length * 16 + 24;
        pen.Shadow(Iso.Laid(Rectangle(-6, -6, length + 20, 14)));
        pen.Tube(Iso.Edge((0, 0, 0), (0, 0, 110)) + Iso.Edge((length, 0, 0), (length, 0, 110)), Steel, 3.4);
        pen.Tube(Iso.Edge((-6, -8, 0), (6, 8, 0)) + Iso.Edge((length - 6, -8, 0), (length + 6, 8, 0)), Steel, 3);
        pen.Tube(Iso.Edge((-4, 0, 110), (length + 4, 0, 110)), Gold, 3.4);
        foreach (var (i, hue) in clothes.Index())
        {
            // Only the hook's position is projected; the garment is then drawn upright around it,
            // and later ones lie over earlier ones where they meet.
            var hook = Iso.At(14 + i * 16, 0, 110);
            pen.Line($"M{hook.X} {hook.Y}v6", Inky, 1.2);
            pen.Solid($"M{hook.X - 10} {hook.Y + 8}h20l4 46h-28Z", hue, 3, 1.4);
        }
    });

    /// <summary>A row of changing cubicles, with curtains drawn or, for the numbers in <paramref name="open"/>, pulled back.</summary>
    public static Drawing ChangingRooms(Hue curtain, params int[] open) => new(pen =>
    {
        const double CUBICLE = 80, HEIGHT = 170, DEPTH = 70;
        var width = CUBICLE * 3;
        pen.BoxShadow(0, -DEPTH, width, DEPTH, 24);
        pen.Box(0, -DEPTH, 0, width, DEPTH, HEIGHT, Cream);
        for (var cubicle = 0; cubicle < 3; cubicle++)
        {
            // Moving the wall's origin to each cubicle lets all three share the same local
            // coordinates, from 0 to 80.
            using (pen.OnLeftWall(cubicle * CUBICLE))
            {
                pen.Flat(Rectangle(8, -HEIGHT + 16, CUBICLE - 16, HEIGHT - 16), Pink.Light(0.6), 1.4, inside: () =>
                    pen.Fill(Rounded(20, -HEIGHT + 40, CUBICLE - 40, 70, 6), Glass.Alpha(0.8)));
                pen.Tube($"M4 {-HEIGHT + 14}H{CUBICLE - 4}", Gold, 3, 1);
                // Cubicles count from 0 at the left, so only 0 to 2 in the list have an effect,
                // and repeats do no harm.
                var drawn = !open.Contains(cubicle);
                // The right edge of the curtain: 68 when drawn, which hides the mirror at 20 to
                // 60, or 26 when pulled back, which leaves most of it in view.
                var hem = drawn ? CUBICLE - 12 : 26;
                pen.Flat($"M10 {-HEIGHT + 14}H{hem}Q{hem + 4} -60 {hem - 2} -4H10Z", curtain, 1.4, inside: () =>
                {
                    // Folds stop short of the hem: a drawn curtain gets five, at 18 to 58, and an
                    // open one just the one at 18.
                    for (var fold = 18.0; fold < hem - 4; fold += 10)
                        pen.Line($"M{fold} {-HEIGHT + 16}V-4", curtain.Shade(0.35), 2);
                });
                if (!drawn)
                    pen.Draw(Emblems.Star(Gold), CUBICLE / 2 + 6, -HEIGHT + 30, 0.6);
            }
        }
        pen.Box(-4, -DEPTH - 4, HEIGHT, width + 8, DEPTH + 8, 10, Pink, Pink.Light(0.4));
    });

    /// <summary>A tall mirror on feet, turned a little towards the viewer.</summary>
    public static Drawing Mirror => new(pen =>
    {
        pen.Shadow(20);
        pen.Tube("M-16 0l8 -20M16 0l-8 -20", Gold, 3);
        // The glass sits 6 inside the frame on every side, and the frame covers the upper tips of
        // the feet.
        pen.Solid(Rounded(-22, -130, 44, 112, 22), Gold, 2, inside: () =>
            pen.Fill(Rounded(-16, -124, 32, 100, 16), Wash.Down(0xD6F4FF, 0x8ED0F0)));
        pen.Shine("M-8 -110l12 -8M-8 -96l16 -12", 3, 0.8);
    });

    /// <summary>A low round table of folded jumpers.</summary>
    public static Drawing Display(Hue top) => new(pen =>
    {
        pen.Shadow(36, 6);
        pen.Cylinder(0, 0, 40, 40, Wood, top: Cream);
        for (var pile = 0; pile < 3; pile++)
        {
            // The middle pile sits 6 lower than its neighbours, which reads as nearer on the round
            // top.
            var (x, y) = (-18 + pile * 18, -46 + pile % 2 * 6);
            foreach (var layer in Enumerable.Range(0, 3))
                pen.Flat(Rounded(x - 11, y - layer * 6 - 6, 22, 7, 3), layer % 2 == 0 ? top : top.Light(0.4), 1.1);
        }
    });

    public static Drawing HatStand => new(pen =>
    {
        pen.Shadow(14);
        pen.Cylinder(0, 0, 12, 4, Gold);
        pen.Tube("M0 -4V-96M0 -70L-16 -82M0 -60L16 -72M0 -90L-12 -100", Gold, 3);
        // Each hat's position follows a branch tip or the pole's top in the path above, so move
        // them together.
        pen.Draw(Hats.Sun(Pink, Cream), -16, -80, 0.7);
        pen.Draw(Hats.Beret(Teal), 16, -70, 0.7);
        pen.Draw(Hats.Bowler(Purple), 0, -96, 0.7);
    });
}
