/*
 * Draws flat signs, posters and small symbols around their own middle, so that callers can place
 * and scale them on a wall, a vehicle or another drawing. Emblems take a single hue and are handed
 * to Board, which frames them; the two posters pass their scene to Poster, which supplies paper
 * and picture area.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.TrainStation;

/// <summary>Pictures that stand in for words on boards and walls, drawn flat about their middles.</summary>
public static class Signs
{
    public static Drawing Dial(double radius) => new(pen =>
    {
        // Twelve ticks 30 degrees apart, from 0.74 to 0.86 of the radius: 37 to 43 on a dial of
        // radius 50.
        var hours = Enumerable.Range(0, 12)
            .Select(hour => Polyline(Spot.Around(hour * 30, radius * 0.74), Spot.Around(hour * 30, radius * 0.86)));
        pen.Flat(Circle(0, 0, radius), White, 1.2);
        pen.Line(All(hours), Navy, radius * 0.07);
        // Both hands are one line bent at the centre, the short one 0.45 of the radius long and
        // the other 0.64.
        pen.Line(Polyline(Spot.Around(-145, radius * 0.45), default, Spot.Around(-40, radius * 0.64)), Inky, radius * 0.11);
        pen.Fill(Circle(0, 0, radius * 0.12), Red);
    });

    /// <summary>The railway's badge: an engine from the side, 56 wide.</summary>
    public static Drawing EngineEmblem(Hue hue) => new(pen =>
    {
        // The cab window is cut out of the shape, not painted, so whatever lies behind the badge
        // shows through it.
        pen.Fill("M-27 -19h25v4h-3v10H10L8 -17H20L18 -5Q26 -4 26 4L30 11H-24V-15h-3Z" - Rounded(-19, -13, 9, 8, 1), hue);
        pen.Fill(Circle(-14, 12, 7.5) + Circle(4, 14, 5.5) + Circle(17, 14, 5.5), hue);
    });

    public static Drawing CupEmblem(Hue hue) => new(pen =>
    {
        pen.Fill("M-11 -4h19v6a9.500 9.500 0 0 1 -19 0Z", hue);
        pen.Line("M8 -2q8 3 -1 8M-5 -8q-2 -2 0 -5M2 -8q-2 -2 0 -5M-11 13h20", hue, 2);
    });

    /// <summary>A board with a lined border, carrying an emblem between two stars.</summary>
    public static Drawing Board(double width, Hue hue, Drawing emblem) => new(pen =>
    {
        // A darker copy, 3 to the right and 1.5 higher, shows from behind as the board's
        // thickness.
        pen.Flat(Rounded(3 - width / 2, -21.5, width, 40, 8), hue.Shade(0.7));
        pen.Flat(Rounded(-width / 2, -20, width, 40, 8), hue);
        pen.Line(Rounded(4 - width / 2, -16, width - 8, 32, 5), hue.Light(0.6), 1.4);
        pen.Draw(emblem);
        // The stars keep 17 from the ends, so the width must leave room for the emblem: at 100
        // they sit at -33 and 33, and their inner points reach to 26.
        pen.BothSides(() => pen.Fill(Star(width / 2 - 17, 0, 7, 3.2), Yellow));
    });

    public static Drawing SeasidePoster => Poster(Sky, pen =>
    {
        pen.Fill(Circle(9, -14, 7), Yellow);
        pen.Fill("M-20 8q5 -4 10 0t10 0t10 0t10 0V30H-20Z", Blue);
        pen.Fill("M-4 -14V4H-15ZM-2 -8L7 4H-2Z", White);
        pen.Fill("M-14 6H8L4 12H-10Z", Red);
    });

    public static Drawing MountainPoster => Poster(Pink.Light(0.4), pen =>
    {
        pen.Fill("M-24 18L-5 -18L6 2L12 -6L26 18Z", Purple);
        pen.Fill("M-11 -6L-5 -18L2 -6L-2 -8L-6 -4Z", White);
        pen.Fill("M-20 14Q0 6 20 16V30H-20Z", Green);
    });

    public static Drawing Magazine(Hue cover) => new(pen =>
    {
        pen.Flat(Rounded(-9, -12, 18, 24, 1), cover, 1.1);
        pen.Fill(Rounded(-6, -9, 12, 3, 1), White);
        pen.Fill(Circle(0, 3, 4.5), cover.Light(0.65));
    });

    public static Drawing Snore => new(pen => pen.Tube("M0 -8h7l-7 8h7M11 -24h10l-10 11h10", White, 2, 1.3));

    public static Drawing Hearts => new(pen =>
    {
        pen.Solid(Heart(0, 0, 10), Red, 2, 1.3);
        pen.Solid(Heart(14, -16, 6), Pink, 1.5, 1.2);
    });

    /// <summary>
    /// Sets a scene of 34 by 50 in a white sheet with a margin of 4.
    /// </summary>
    private static Drawing Poster(Hue sky, Action<Pen> view) => new(pen =>
    {
        pen.Flat(Rounded(-21, -29, 42, 58, 2), White, 1.4);
        // The scene is drawn as the inside of the sky because its shapes overrun it: the mountains
        // reach x 26, but the picture stops at 17.
        pen.Flat(Rectangle(-17, -25, 34, 50), sky, 0, inside: () => view(pen));
    });
}
