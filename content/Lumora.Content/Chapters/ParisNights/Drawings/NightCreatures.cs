namespace Lumora.Content.Chapters.ParisNights;

/// <summary>Those who are out at night besides the people: a fox, bats, a poodle and a mouse.</summary>
[Living]
public static class NightCreatures
{
    /// <summary>A town fox trotting, its brush out behind.</summary>
    public static Drawing Fox => new(pen =>
    {
        pen.Shadow(26);
        pen.Tube("M-20 -12L-24 0M-8 -12L-6 0M12 -12L10 0M22 -12L26 0", Orange.Shade(0.4), 4);
        pen.Solid("M-62 -30Q-46 -50 -26 -34Q-42 -26 -62 -30Z", Orange, 2, inside: () => pen.Fill(Circle(-60, -30, 6), Cream));
        pen.Solid("M-28 -14Q-32 -36 -4 -38Q22 -40 26 -22Q22 -10 -28 -14Z", Orange, 3);
        pen.Solid("M20 -30Q24 -50 38 -52L40 -62L46 -52Q54 -48 52 -38L62 -32Q50 -24 32 -24Z", Orange, 2.4,
            inside: () => pen.Fill("M38 -34Q50 -30 62 -32Q50 -24 36 -26Z", Cream));
        pen.Flat(Circle(45, -42, 2.2), Pupil, 0);
        pen.Flat(Circle(62, -32, 2.4), Inky, 0);
    });

    /// <summary>A bat, wings spread by <paramref name="spread"/>; an array of these is its flight.</summary>
    public static Drawing Bat(double spread = 1) => new(pen =>
    {
        var lift = -14 * spread;
        pen.Solid($"M0 -4Q-12 {lift - 6} -30 {lift}Q-24 {lift + 8} -26 {lift + 14}Q-14 4 0 4Q14 4 26 {lift + 14}Q24 {lift + 8} 30 {lift}Q12 {lift - 6} 0 -4Z",
            Purple.Shade(0.45), 1.6);
        pen.Flat("M-5 -6l2 -6l3 4l3 -4l2 6Z", Purple.Shade(0.45), 1.2);
        pen.Flat(Circle(-2, -4, 1.2) | Circle(2, -4, 1.2), Yellow, 0);
    });

    public static Drawing[] Flight => [Bat(), Bat(0.3), Bat(-0.6), Bat(0.3)];

    /// <summary>A clipped poodle, sitting up smartly.</summary>
    public static Drawing Poodle(Hue coat) => new(pen =>
    {
        pen.Shadow(18);
        pen.Tube("M-4 -10V0M8 -10V0", coat.Shade(0.2), 3);
        pen.Solid(Puff(-12, -12, 8, 7, 5, 1), coat, 2);
        pen.Solid(Puff(2, -22, 14, 12, 6, 2), coat, 2.4);
        pen.Solid(Puff(10, -44, 11, 10, 6, 3), coat, 2.4);
        pen.Solid(Puff(-16, -30, 4, 4, 4, 4), coat, 1.2);
        pen.Flat(Oval(20, -40, 7, 4), coat.Light(0.2), 1.4);
        pen.Flat(Circle(12, -46, 1.8), Pupil, 0);
        pen.Flat(Circle(26, -40, 2), Inky, 0);
        pen.Line("M0 -32Q8 -26 16 -32", Red, 2.4);
    });

    /// <summary>A mouse sitting up by a crumb.</summary>
    public static Drawing Mouse => new(pen =>
    {
        pen.Shadow(10);
        pen.Line("M-8 -2Q-22 -2 -24 -12", Pink.Shade(0.3), 1.6);
        pen.Solid("M-10 -2Q-12 -22 2 -24Q14 -22 10 -2Z", Stone.Shade(0.3), 2);
        pen.Solid(Circle(-4, -26, 5) | Circle(8, -26, 5), Stone.Shade(0.3), 1.4, inside: () => pen.Fill(Circle(-4, -26, 2.6), Pink));
        pen.Flat(Circle(2, -18, 1.4), Pupil, 0);
        pen.Flat(Circle(12, -4, 4), Gold, 1.2);
    });

    /// <summary>A duckling paddling behind its mother.</summary>
    public static Drawing Duckling => new(pen =>
    {
        pen.Line(Oval(0, 0, 12, 3), White.Alpha(0.4), 1.2);
        pen.Solid("M-10 -2Q-10 -12 0 -12Q6 -20 10 -14Q12 -8 8 -4Q4 2 -10 -2Z", Yellow.Light(0.1), 1.6);
        pen.Flat("M11 -14l5 1l-5 2Z", Orange, 0.8);
        pen.Flat(Circle(6, -15, 1.2), Pupil, 0);
    });

    /// <summary>A frog on the quay's bottom step.</summary>
    public static Drawing Frog => new(pen =>
    {
        pen.Shadow(12);
        pen.Solid("M-14 0Q-16 -16 0 -18Q16 -16 14 0Z", Lime.Shade(0.2), 2);
        pen.Solid(Circle(-7, -18, 5) | Circle(7, -18, 5), Lime.Shade(0.2), 1.4);
        pen.Flat(Circle(-7, -19, 2.2) | Circle(7, -19, 2.2), Pupil, 0);
        pen.Line("M-6 -8q6 4 12 0", Lime.Shade(0.5), 1.2);
    });

    /// <summary>A moth, wings spread by <paramref name="spread"/>; an array of these flutters round a lamp.</summary>
    public static Drawing Moth(double spread = 1) => new(pen =>
    {
        var wing = 10 * spread;
        pen.Flat($"M0 0Q-{wing} -10 -{wing + 2} -2Q-{wing} 6 0 2Q{wing} 6 {wing + 2} -2Q{wing} -10 0 0Z", Cream.Shade(0.15), 1);
        pen.Line("M0 -2l-3 -5M0 -2l3 -5", Inky.Light(0.3), 0.8);
    });

    public static Drawing[] Flutter => [Moth(), Moth(0.4), Moth(0.1), Moth(0.4)];

    /// <summary>A heron fishing from the quay's foot, on one leg.</summary>
    public static Drawing Heron => new(pen =>
    {
        pen.Shadow(14);
        pen.Tube("M0 0V-30", Wood.Shade(0.3), 2);
        pen.Solid("M-18 -30Q-20 -50 4 -54Q14 -52 10 -36Q0 -26 -18 -30Z", Slate.Shade(0.15), 2);
        pen.Tube("M6 -52Q2 -66 10 -76", Slate.Light(0.2), 5);
        pen.Flat("M12 -78l18 4l-18 2Z", Gold.Shade(0.2), 1);
        pen.Flat(Circle(10, -78, 1.4), Pupil, 0);
    });

    /// <summary>A dog lying at its owner's feet, head on its paws.</summary>
    public static Drawing LyingDog(Hue coat) => new(pen =>
    {
        pen.Shadow(22);
        pen.Solid("M-26 0Q-30 -18 -6 -20Q16 -20 20 -8Q28 -14 34 -8Q36 0 28 2Z", coat, 2.4);
        pen.Solid("M22 -12Q18 -24 28 -24Q34 -20 30 -10Z", coat.Shade(0.2), 1.4);
        pen.Line("M26 -8q3 -2 6 0", Pupil, 1.4);
        pen.Tube("M-26 -4Q-36 -6 -38 -14", coat, 3);
    });
}
