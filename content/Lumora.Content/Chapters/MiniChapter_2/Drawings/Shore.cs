/*
 * Builds the plants, rocks and sand of the beach as Drawings whose lambdas paint from back to
 * front. The origin is where a thing meets the ground and negative y is up, so the stages place a
 * palm by its foot. Nothing is stored: a property builds a new Drawing at each read, and a method
 * takes the hue, lean or seed that varies.
 */
namespace Lumora.Content.Chapters.MiniChapter_2;

/// <summary>What grows and lies between the dunes and the water.</summary>
internal static class Shore
{
    public static Drawing Palm(Hue leaves, double lean = 22) => new(pen =>
    {
        pen.Shadow(30);
        pen.Solid($"M-13 2Q-12 -100 {lean - 7} -176h14Q6 -100 13 2Q0 8 -13 2Z", Wood, 4, inside: () =>
            pen.Line(Repeat("M-40 -22Q0 -4 50 -22", 10, 0, -16), Brown.Alpha(0.6), 1.6));
        // The trunk's top edge runs from lean - 7 to lean + 7, which is 15 to 29 at the default
        // 22, so an origin at lean centres the crown on it. This frame lasts to the end of the
        // lambda, so the trunk has to be drawn before it opens.
        using var _ = pen.At(lean, -180);
        foreach (var (turn, size, shade) in new[] { (-52, 0.8, 0.2), (28, 0.85, 0.3), (-12, 1, 0) })
            pen.BothSides(() => Frond(pen, turn, size, leaves.Shade(shade)));
        Frond(pen, -88, 0.62, leaves.Light(0.15));
        pen.Solid(Circle(-8, 8, 8) + Circle(9, 9, 8), Lime.Mix(Gold, 0.5), 2.5);
    });

    public static Drawing Marram => new(pen =>
    {
        pen.Shadow(15);
        pen.Solid("M-11 0Q-13 -18 -26 -28Q-11 -24 -6 -11Q-7 -32 -13 -45Q-1 -34 1 -14Q5 -34 15 -42Q9 -26 8 -10Q14 -22 27 -24"
            + "Q14 -14 12 0Q0 4 -11 0Z", Lime.Mix(Pine, 0.35), 2.5, 1.4);
    });

    public static Drawing Agave => new(pen =>
    {
        pen.Shadow(24);
        // The outer leaves come first so that the upright ones overlap them. Turning before moving
        // gives all six the same upward shift of 3.
        foreach (var turn in new[] { -70, 70, -42, 42, -15, 15 })
            pen.Solid(((Shape)"M-5 0Q-13 -26 0 -50Q13 -26 5 0Z").Turned(turn).Moved(0, -3), Teal.Mix(Lime, 0.35), 2.5, 1.4);
    });

    public static Drawing Hibiscus(Hue petals) => new(pen =>
    {
        pen.Shadow(36);
        pen.Foliage(0, -28, 42, 29, Pine, 4);
        foreach (var flower in new Spot[] { (-22, -28), (4, -44), (22, -22) })
        {
            pen.Flat(Puff(flower.X, flower.Y, 7, 7, 5), petals, 1.2);
            pen.Line($"M{flower}l5 -5", Yellow, 3);
        }
    });

    public static Drawing Boulder(int seed) => new(pen =>
    {
        // The dice start again from the seed inside the lambda, so one seed keeps one outline.
        // Only the three upper points vary. The crown stays between 42 and 52 high, which lets the
        // stages seat a gull or a seal at about -40.
        var dice = new Dice(seed);
        pen.Shadow(36);
        var outline = Blob((-38, -4), (-32, dice.Between(-38, -26)), (-4, dice.Between(-52, -42)), (28, dice.Between(-42, -28)),
            (40, -4), (4, 8));
        pen.Solid(outline, Slate.Mix(Purple, 0.2), 8, inside: () =>
        {
            pen.Fill(Oval(-8, -38, 20, 9), Sunlight.Alpha(0.4));
            pen.Fill(Puff(-10, 8, 34, 12, 11, seed), Teal.Alpha(0.6));
            pen.Line("M14 -28l-5 9l5 7", Asphalt, 1.5);
        });
    });

    public static Drawing Pebbles => new(pen =>
    {
        pen.Solid(Oval(-8, -4, 9, 6), Slate, 2, 1.2);
        pen.Solid(Oval(9, -1, 6, 4), Lilac, 1.5, 1.2);
        pen.Solid(Oval(-1, 4, 5, 3), White, 1, 1.2);
    });

    public static Drawing Driftwood => new(pen =>
    {
        pen.Shadow(36, 0, -2);
        // The side branches go first so that the trunk covers their lower ends.
        pen.Tube("M4 -12L20 -32M-16 -14l-8 -14", Stone.Mix(Wood, 0.4), 5);
        pen.Tube("M-40 -16Q0 -14 40 -2", Stone.Mix(Wood, 0.4), 13);
        pen.Line("M-30 -15l22 2M6 -9l20 4", Brown.Alpha(0.6), 1.3);
    });

    public static Drawing Seaweed => new(pen =>
        pen.Tube("M0 0q-12 -4 -10 -12t-12 -12M0 0q6 -10 0 -17t4 -16M2 0q14 0 14 -9t11 -9", Pine, 4.5, 1.3));

    public static Drawing SeaFan(Hue hue) => new(pen =>
        pen.Tube("M0 0V-38M0 -10Q-18 -12 -18 -32M0 -16Q16 -18 16 -38M-14 -17l-12 -3M13 -24l12 -2", hue, 5.5, 1.3));

    public static Drawing RockPool => new(pen =>
    {
        pen.Solid(Puff(0, 0, 84, 38, 11, 2), Slate.Mix(Purple, 0.2), 6);
        pen.Flat(Oval(0, -3, 62, 25), Teal, 1.4, Wash.Down(Teal, Mint));
        pen.Shine("M-40 -4q8 4 16 0M14 6q8 4 16 0", 2);
    });

    public static Drawing Islet => new(pen =>
    {
        var sand = Blob((-120, 0), (-70, -42), (40, -48), (122, -6), (70, 38), (-50, 40));
        // Both lines straddle the outline and the sand then covers their inner half, so about 27
        // of the 54 shows as shallows round the shore.
        pen.Line(sand, Mint.Alpha(0.5), 54);
        pen.Line(sand.Moved(0, 3), White, 14);
        pen.Solid(sand, Sand, 7, 0);
    });

    private static void Frond(Pen pen, double turn, double size, Hue hue)
    {
        // Scales and turns about the crown, which Palm has made the origin. Leaving the method
        // ends this frame, so the next frond starts from the crown again.
        using var _ = pen.At(0, 0, size, turn);
        pen.Solid("M0 0C20 -40 78 -36 96 16L80 4L78 14L64 -1L59 10L47 -4L40 7L30 -4L22 6Z", hue, 3);
        pen.Line("M4 -2Q46 -30 88 6", hue.Light(0.45), 1.6);
    }
}
