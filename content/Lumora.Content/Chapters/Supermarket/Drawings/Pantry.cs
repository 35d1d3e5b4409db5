namespace Lumora.Content.Chapters.Supermarket;

/// <summary>More of the small goods that stand about the shop, each on its feet and 20 to 50 high.</summary>
public static class Pantry
{
    /// <summary>A pot of yoghurt with a foil lid.</summary>
    public static Drawing Yoghurt(Hue fruit) => new(pen =>
    {
        pen.Shadow(10);
        pen.Cylinder(0, 0, 9, 18, White, 11, Steel.Light(0.5), () => pen.Fill(Circle(0, -9, 5), fruit));
    });

    /// <summary>A honey pot with its dipper.</summary>
    public static Drawing Honey => new(pen =>
    {
        pen.Shadow(12);
        pen.Solid("M-12 0Q-16 -14 -10 -24H10Q16 -14 12 0Z", Gold, 3, inside: () => pen.Fill(Rectangle(-14, -16, 28, 6), Brown.Light(0.3)));
        pen.Tube("M4 -24L10 -40", Wood, 2.4);
    });

    /// <summary>A tube of toothpaste in its box.</summary>
    public static Drawing Toothpaste => new(pen =>
    {
        pen.BoxShadow(-24, -6, 48, 12, 8);
        pen.Box(-24, -6, 0, 48, 12, 12, White, Sky.Light(0.4));
        using (pen.OnLeftWall(-24, 6, 0))
            pen.Fill(Rectangle(4, -9, 30, 5), Blue);
    });

    /// <summary>A round cake on a stand under a glass dome.</summary>
    public static Drawing CakeDome => new(pen =>
    {
        pen.Shadow(18);
        pen.Cylinder(0, 0, 6, 10, Steel.Light(0.3));
        pen.Cylinder(0, -10, 22, 4, White);
        pen.Cylinder(0, -14, 16, 16, Pink.Light(0.3), top: White, inside: () => pen.Fill(Rectangle(-16, -8, 32, 3), Red));
        pen.Fill(Oval(0, -28, 24, 26), Glass.Alpha(0.3));
        pen.Shine("M-14 -38q4 -8 10 -10", 2.4, 0.6);
    });

    /// <summary>A fruit pie, lattice on top.</summary>
    public static Drawing Pie => new(pen =>
    {
        pen.Shadow(20);
        pen.Solid(Oval(0, -8, 22, 10), Ochre, 3, inside: () => pen.Line("M-14 -12l16 8M-6 -16l16 8M14 -12l-16 8M6 -16l-16 8", Wood, 1.6));
    });

    /// <summary>A bar of soap in its wrapper.</summary>
    public static Drawing Soap(Hue hue) => new(pen =>
    {
        pen.BoxShadow(-14, -10, 28, 20, 6);
        pen.Box(-14, -10, 0, 28, 20, 10, hue, hue.Light(0.5));
    });

    /// <summary>A sponge and its scrubbing side.</summary>
    public static Drawing Sponge => new(pen =>
    {
        pen.BoxShadow(-14, -8, 28, 16, 6);
        pen.Box(-14, -8, 0, 28, 16, 6, Green);
        pen.Box(-14, -8, 6, 28, 16, 10, Yellow);
    });

    /// <summary>A candle in a glass.</summary>
    public static Drawing Candle(Hue hue) => new(pen =>
    {
        pen.Shadow(10);
        pen.Cylinder(0, 0, 9, 22, hue.Light(0.3), top: hue);
        pen.Line("M0 -22v-6", Inky, 1.4);
    });

    /// <summary>A carton of eggs' cousin: a box of tea bags.</summary>
    public static Drawing TeaBox(Hue hue) => new(pen =>
    {
        pen.BoxShadow(-16, -8, 32, 16, 6);
        pen.Box(-16, -8, 0, 32, 16, 22, hue, Cream);
        using (pen.OnLeftWall(-16, 8, 0))
            pen.Fill(Circle(16, -11, 5), White.Alpha(0.8));
    });

    /// <summary>A pack of spaghetti, standing.</summary>
    public static Drawing Pasta => new(pen =>
    {
        pen.Shadow(10);
        pen.Solid(Rounded(-8, -48, 16, 48, 3), Blue, 2.5, inside: () =>
            pen.Fill(Rectangle(-8, -36, 16, 18), Ochre.Light(0.3)));
    });

    /// <summary>A bag of rice.</summary>
    public static Drawing Rice => new(pen =>
    {
        pen.Shadow(14);
        pen.Solid("M-14 0V-30L-10 -36H10L14 -30V0Z", White.Mix(Sand, 0.4), 3, inside: () => pen.Fill(Rectangle(-14, -22, 28, 8), Red.Light(0.2)));
    });

    /// <summary>A bottle of cooking oil.</summary>
    public static Drawing Oil => new(pen =>
    {
        pen.Shadow(10);
        pen.Solid("M-8 0V-34Q-8 -40 -3 -42V-50H3V-42Q8 -40 8 -34V0Z", Gold.Light(0.2), 3, inside: () =>
            pen.Fill(Rectangle(-8, -24, 16, 10), Green));
    });

    /// <summary>A stack of paper cups by the café.</summary>
    public static Drawing Cups => new(pen =>
    {
        pen.Shadow(10);
        pen.Solid("M-10 0L-12 -40H12L10 0Z", White, 2.5, inside: () => pen.Line("M-12 -30H12M-12 -20H12M-12 -10H12", Steel, 1.2));
    });

    /// <summary>A teapot.</summary>
    public static Drawing Teapot(Hue hue) => new(pen =>
    {
        pen.Shadow(16);
        pen.Solid(Oval(0, -14, 16, 14), hue, 3.5);
        pen.Tube("M14 -16q10 -2 12 -12", hue, 3.6);
        pen.Tube("M-14 -20q-8 2 -6 12", hue, 3);
        pen.Solid(Circle(0, -30, 4), hue.Light(0.3), 1.4);
    });

    /// <summary>A little potted herb.</summary>
    public static Drawing Herb => new(pen =>
    {
        pen.Shadow(10);
        pen.Cylinder(0, 0, 9, 12, Coral.Shade(0.1), 11);
        pen.Foliage(0, -20, 12, 10, Green, 2);
    });

    /// <summary>A toy teddy for the baby aisle.</summary>
    public static Drawing Teddy => new(pen =>
    {
        pen.Shadow(14);
        pen.Solid(Oval(0, -12, 12, 12), Wood, 3);
        pen.Solid(Circle(0, -30, 9), Wood, 3);
        pen.Fill(Circle(-7, -38, 4) + Circle(7, -38, 4), Wood.Shade(0.2));
        pen.Fill(Circle(-3, -31, 1.4) + Circle(3, -31, 1.4), Pupil);
    });

    /// <summary>A pack of nappies.</summary>
    public static Drawing Nappies => new(pen =>
    {
        pen.BoxShadow(-18, -12, 36, 24, 8);
        pen.Box(-18, -12, 0, 36, 24, 34, Sky.Light(0.3), White);
        using (pen.OnLeftWall(-18, 12, 0))
            pen.Fill(Circle(18, -18, 7), Yellow);
    });

    /// <summary>A dog's food bowl beside a small sack.</summary>
    public static Drawing PetFood => new(pen =>
    {
        pen.Shadow(16);
        pen.Solid("M-14 0V-32L-10 -38H10L14 -32V0Z", Orange, 3, inside: () => pen.Fill(Circle(0, -18, 6), White));
        pen.Cylinder(20, 0, 10, 6, Red, 12);
    });
}
