using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Farm;

/// <summary>The farm's people, dressed for work in the fields, and what they carry.</summary>
public static class Farmfolk
{
    /// <summary>Dungarees over a shirt, and a straw hat or a cap.</summary>
    public static Person Farmer(this Person person, Hue dungarees, Hue? shirt = null, Drawing? hat = null) =>
        person.Wearing(Outfit.Dungarees, dungarees, shirt ?? Cream, hat ?? Hats.Sun(Red, Hats.Straw)) with
        {
            Bottom = dungarees,
            Shoes = Brown.Shade(0.3),
        };

    public static Person Away(this Person person) => person with { Facing = Facing.Away };

    public static Person Front(this Person person) => person with { Facing = Facing.Front };

    /// <summary>A pitchfork, held upright.</summary>
    public static Drawing Pitchfork => new(pen =>
    {
        pen.Tube("M0 30V-60", Barnyard.Timber, 3);
        pen.Tube("M-8 -60V-80M0 -60V-82M8 -60V-80M-8 -60H8", Iron, 2);
    });

    /// <summary>A feeding bottle for a lamb.</summary>
    public static Drawing Bottle => new(pen =>
    {
        pen.Solid(Rounded(-5, -22, 10, 22, 4), White, 2, inside: () => pen.Fill(Rectangle(-5, -12, 10, 12), Cream));
        pen.Solid("M-3 -22L0 -30L3 -22Z", Red.Shade(0.2), 1);
    });

    /// <summary>A basket of eggs on the arm.</summary>
    public static Drawing EggBasket => new(pen =>
    {
        pen.Tube("M-14 -14Q0 -36 14 -14", Ochre.Shade(0.2), 2.4);
        pen.Fill(Circle(-6, -16, 5) + Circle(4, -17, 5), Cream);
        pen.Solid("M-16 -14H16L12 0H-12Z", Ochre, 2, inside: () => pen.Line("M-15 -8H15", Ochre.Shade(0.35), 1));
    });

    /// <summary>A bucket of feed for the hens.</summary>
    public static Drawing Pail => new(pen =>
    {
        pen.Tube("M-10 -20Q0 -34 10 -20", Iron, 1.6);
        pen.Solid("M-11 -20H11L8 0H-8Z", Steel.Light(0.2), 2, inside: () => pen.Fill(Oval(0, -20, 10, 3), Barnyard.Hay));
    });

    /// <summary>Grain thrown for the hens, in the air.</summary>
    public static Drawing Scatter => new(pen =>
    {
        var dice = new Dice(9);
        for (var n = 0; n < 14; n++)
            pen.Fill(Circle(dice.Between(0, 40), dice.Between(-10, 10), 1.8), Barnyard.Hay.Shade(0.2));
    });

    /// <summary>A fishing rod, its line bent by <paramref name="pull"/>.</summary>
    public static Drawing Rod(double pull = 0) => new(pen =>
    {
        var tip = new Spot(70 + pull * 6, -74 + pull * 24);
        pen.Tube($"M0 0Q36 {-30 + pull * 10} {tip.X} {tip.Y}", Brown.Shade(0.2), 2, 0.8);
        pen.Line($"M{tip.X} {tip.Y}Q{tip.X + 20} {tip.Y + 20} {tip.X + 30} 60", White.Alpha(0.8), 0.9);
        pen.Solid(Circle(tip.X + 30, 60, 3.4), Red, 1);
    });

    /// <summary>An angler sitting on the jetty's edge, his feet over the water.</summary>
    public static Drawing Angler(Person person, double pull = 0) => new("Angler", pen =>
    {
        pen.Draw((person with { Pose = new Pose(Stance.Sit, Reach.Point, Reach.Point, pull * 4) }).Draw().WithoutShadow());
        pen.Draw(Rod(pull), person.RightHand);
    });

    public static Drawing[] Casting(Person person) => [Angler(person), Angler(person, 0.5), Angler(person, 1), Angler(person, 0.5)];
}
