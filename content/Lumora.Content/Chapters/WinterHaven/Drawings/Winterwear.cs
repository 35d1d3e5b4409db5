using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.WinterHaven;

/// <summary>The valley's people, dressed for the cold, and what they hold.</summary>
public static class Winterwear
{
    /// <summary>A coat and a hat of wool.</summary>
    public static Person Bundled(this Person person, Hue coat, Hue hat, Hue? trim = null) =>
        person.Wearing(Outfit.Coat, coat, trim ?? Cream, Hats.Beanie(hat));

    public static Person Away(this Person person) => person with { Facing = Facing.Away };

    /// <summary>A scarf wound about the neck, its end over the shoulder.</summary>
    public static Drawing Scarfed(this Person person, Hue scarf) => new("Scarfed", pen =>
    {
        pen.Draw(person);
        var neck = person.Joint(BodyParts.Head);
        var width = person.Age == Age.Child ? 13 : 16;
        pen.Tube($"M{neck.X - width} {neck.Y + 2}Q{neck.X} {neck.Y + 9} {neck.X + width} {neck.Y + 2}", scarf, 7, 1.3);
        pen.Solid($"M{neck.X + 4} {neck.Y + 6}l-4 22h8l3 -20Z", scarf, 1.5, 1.2);
    });

    /// <summary>Someone on skis, poles in hand, seen from the side.</summary>
    public static Drawing Skier(Person person, Hue skis) => new("Skier", pen =>
    {
        pen.Shadow(Oval(8, 1, 44, 8), 0.16);
        pen.Tube("M-40 2H44q8 0 10 -8", skis, 3.4, 1.3);
        pen.Draw((person with { Pose = new Pose(Stance.Crouch, Reach.Point, Reach.Point) }).Draw().WithoutShadow(), 0, -2);
        pen.Tube("M30 -64L-20 -4M40 -68L-8 0", Steel, 2, 1);
    });

    /// <summary>A skater on one blade, arms out.</summary>
    public static Drawing Skater(Person person, double lean = 0) => new("Skater", pen =>
    {
        pen.Draw((person with { Pose = new Pose(Stance.Balance, Reach.Out, Reach.High, lean) }).Draw().WithoutShadow(), 0, -4);
        pen.Line("M-4 -1H14", Steel.Outline, 3.4);
        pen.Line("M-4 -1H14", Steel.Light(0.5), 1.6);
    });

    /// <summary>A map, held upside down by one who has lost his way.</summary>
    public static Drawing Map => new(pen =>
    {
        using var _ = pen.At(0, -4, turn: 180);
        pen.Flat("M-22 -16L-8 -20L8 -16L22 -20V12L8 16L-8 12L-22 16Z", Cream, 1.3, inside: () =>
        {
            pen.Line("M-8 -20V12M8 -16V16", Ochre, 1.2);
            pen.Line("M-18 6Q-4 -12 18 -6", Red, 1.6);
            pen.Fill("M-16 -4l6 -10l6 10Z", Frost.Drift);
        });
    });

    public static Drawing Puzzled => new(pen =>
    {
        pen.Solid("M-6 -20q0 -12 10 -12q10 0 10 9q0 6 -7 9q-3 2 -3 6", Navy, 2);
        pen.Tube("M-6 -20q0 -12 10 -12q10 0 10 9q0 6 -7 9q-3 2 -3 6", Cream, 3.4);
        pen.Solid(Circle(4, 2, 3), Cream, 1, 1.2);
    });

    /// <summary>A postman's sack of letters.</summary>
    public static Drawing MailSack => new(pen =>
    {
        pen.Shadow(18);
        pen.Solid("M-18 0C-24 -20 -16 -40 -8 -44H8C16 -40 24 -20 18 0Z", Ochre.Shade(0.2), 5,
            inside: () => pen.Fill(Circle(0, -20, 7), Red));
        pen.Flat(Rounded(-6, -56, 14, 10, 2), Cream, 1.2);
    });

    /// <summary>The postman's sledge, loaded with parcels, drawn from its runners' front.</summary>
    public static Drawing PostSledge => new(pen =>
    {
        pen.Shadow(Oval(20, 0, 60, 12), 0.18);
        pen.Tube("M-50 -4H48q12 0 14 -14", Red, 4);
        pen.Tube("M-36 -6V-20M0 -6V-20M36 -6V-20", Red, 3);
        pen.Box(-40, -20, 20, 84, 40, 6, Frost.Timber);
        pen.Box(-34, -16, 26, 36, 30, 26, Coral, Coral.Light(0.2));
        pen.Box(6, -14, 26, 30, 26, 20, Teal, Teal.Light(0.2));
        pen.Box(-24, -10, 52, 26, 20, 16, Gold, Gold.Light(0.2));
        pen.Draw(MailSack.WithoutShadow(), Iso.At(30, 0, 46), 0.7);
    });

    public static Drawing Mug(Hue hue) => new(pen =>
    {
        pen.Tube("M8 -14c7 0 7 10 0 10", hue, 2.4, 1.1);
        pen.Cylinder(0, 0, 8, 18, hue, top: Brown);
    });
}
