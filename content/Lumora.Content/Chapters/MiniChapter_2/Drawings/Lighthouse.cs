/*
 * Draws a striped lighthouse and, as a separate drawing, the glow of its lamp. Tower lays the
 * shadow and plinth, then Shaft stacks the bands and Gallery sets the deck, lantern and roof on
 * top; each level's height is a fixed number that must fit the one below. Glow is centred on its
 * own origin and is not part of Tower.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.MiniChapter_2;

/// <summary>The lighthouse on the green, standing on the middle of its plinth.</summary>
internal static class Lighthouse
{
    /// <summary>How far above the ground the lamp burns.</summary>
    public const int LAMP_HEIGHT = 350;

    public static Drawing Tower => new(pen =>
    {
        pen.Shadow(96, 10, 8);
        pen.Cylinder(0, 0, 88, 26, Slate, top: Stone, inside: () =>
            pen.Line(Repeat("M-76 -20v70", 8, 22), Slate.Shade(0.6), 1.4));
        Shaft(pen);
        Gallery(pen);
    });

    public static Drawing Glow => new(pen =>
    {
        pen.Soft(Circle(0, 0, 30), Yellow.Alpha(0.55), 12);
        pen.Fill(Sparkle(0, 0, 34), White);
    });

    private static void Shaft(Pen pen)
    {
        // Each band's top radius is the next one's base: 68 narrows to 63, then 63 to 58. The
        // lowest starts at -26, on top of the plinth, and the fifth ends at -306, inside the deck.
        for (var band = 0; band < 5; band++)
            pen.Cylinder(0, -26 - band * 56, 68 - band * 5, 56, band % 2 == 0 ? Red : White, 63 - band * 5);
        pen.Flat(Arch(-36, 5, 44, 68), White);
        pen.Solid(Arch(-31, 5, 34, 62), Teal, 2.5, inside: () => pen.Line("M-20 4v-62M-9 4v-62", Teal.Shade(), 1.3));
        pen.Flat(Circle(-4, -22, 2.6), Yellow, 1);
        pen.Window(Circle(18, -82, 11), Gold);
        pen.Window(Arch(-22, -120, 20, 32));
        pen.Window(Circle(10, -196, 10), Gold);
        pen.Window(Arch(-16, -238, 16, 26));
    }

    private static void Gallery(Pen pen)
    {
        pen.Cylinder(0, -296, 46, 16, Navy, 66, Steel);
        // The far half of the rail goes before the lantern, the near half and its posts after it,
        // so that the rail seems to run round.
        pen.Tube("M-63 -338A63 31 0 0 1 63 -338", White, 2.6);
        pen.Cylinder(0, -314, 34, 14, Red);
        pen.Cylinder(0, -328, 31, 54, Yellow.Light(0.4), inside: () => pen.Line("M-17 20v-80M17 20v-80", Navy, 2.6));
        pen.Solid("M-43 -384Q-34 -422 0 -428Q34 -422 43 -384Q0 -360 -43 -384Z", Teal, 7);
        pen.Shine("M-27 -394q5 -16 18 -22", 4);
        pen.Solid(Circle(0, -433, 7), Gold, 2);
        // Ten posts cover only the near half. At 90 degrees the foot is at -313 + 31 = -282 and
        // the top at -307, where the front rail passes.
        for (var degrees = 0; degrees <= 180; degrees += 20)
            pen.Tube($"M{Spot.Around(degrees, 63, 31) + (0, -313)}v-25", White, 2, 1.1);
        pen.Tube("M-63 -338A63 31 0 0 0 63 -338", White, 3);
    }
}
