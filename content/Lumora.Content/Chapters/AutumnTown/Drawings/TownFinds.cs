namespace Lumora.Content.Chapters.AutumnTown;

/// <summary>What is sought about the church square and down by the river, each standing on its origin and 55 to 80 high.</summary>
public static class TownFinds
{
    /// <summary>A knitted scarf in stripes, hanging folded.</summary>
    public static Drawing Scarf => new(pen =>
    {
        pen.Solid("M-16 -66h32v46l-6 20h-8v-40h-4v40h-8l-6 -20Z", 0x9E3D24, 3, 1.6, () =>
        {
            pen.Fill(Rectangle(-16, -50, 32, 7) + Rectangle(-16, -32, 32, 7), Gold);
            pen.Line("M-2 -66v26", 0x7A2A18, 1.4);
        });
        pen.Line("M-14 0v6M-10 0v6M2 0v6M6 0v6", Gold, 2);
    });

    /// <summary>A brass school bell with a wooden handle.</summary>
    public static Drawing HandBell => new(pen =>
    {
        pen.Solid(Rounded(-6, -70, 12, 26, 5), 0x7A4B24, 2, 1.4);
        pen.Solid("M-8 -46q-6 4 -8 18q-2 16 -12 22h56q-10 -6 -12 -22q-2 -14 -8 -18Z", 0xD9A22E, 3.5, 1.8,
            () => pen.Shine("M-10 -38q-4 10 -6 24", 3.5, 0.6));
        pen.Solid(Circle(0, -3, 5), 0x8A6A2A, 1, 1.2);
    });

    /// <summary>A leather school satchel with two buckled straps.</summary>
    public static Drawing Satchel => new(pen =>
    {
        pen.Tube("M-14 -50q14 -22 28 0", 0x7A4B24, 4);
        pen.Solid(Rounded(-28, -52, 56, 50, 6), 0xA0522D, 3.5, 1.8, () =>
        {
            pen.Fill("M-28 -52h56v22q-28 10 -56 0Z", 0x8A4224);
            pen.Fill(Rectangle(-14, -36, 6, 18) + Rectangle(8, -36, 6, 18), 0x6A3418);
            pen.Fill(Rectangle(-15, -24, 8, 5) + Rectangle(7, -24, 8, 5), Gold);
        });
    });

    /// <summary>A tin lantern with a ring to carry it by and a candle lit inside.</summary>
    public static Drawing Lantern => new(pen =>
    {
        pen.Line(Circle(0, -68, 7), Iron, 2.5);
        pen.Solid("M-14 -60h28l-4 -6h-20Z", Iron, 2, 1.4);
        pen.Flat(Rectangle(-12, -56, 24, 42), 0xFFE08A, 1.6, inside: () =>
        {
            pen.Fill(Oval(0, -34, 6, 10), White);
            pen.Line("M0 -56v42M-12 -36h24", Iron, 2.5);
        });
        pen.Solid("M-16 -14h32v8h-32Z", Iron, 2, 1.4);
    });

    /// <summary>A jar of honey with a cloth cap tied on.</summary>
    public static Drawing HoneyJar => new(pen =>
    {
        pen.Solid(Rounded(-20, -50, 40, 50, 10), 0xE9A23B, 3.5, 1.8, () =>
        {
            pen.Fill(Rounded(-12, -34, 24, 16, 3), Cream);
            pen.Fill(Circle(0, -26, 4), 0xE9A23B);
            pen.Shine("M-12 -40v26", 3.5, 0.55);
        });
        pen.Solid("M-24 -50q24 -18 48 0l-4 6q-20 6 -40 0Z", 0xC2372A, 2, 1.4, () => pen.Fill(Repeat(Circle(-12, -52, 2), 4, 8), White));
    });

    /// <summary>A tall church candle in a brass stick.</summary>
    public static Drawing Candle => new(pen =>
    {
        pen.Solid("M-20 0h40l-8 -8h-24Z", 0xD9A22E, 2, 1.4);
        pen.Tube("M0 -8V-16", 0xD9A22E, 8);
        pen.Solid(Rounded(-8, -62, 16, 46, 3), Cream, 2.5, 1.6, () => pen.Fill("M-8 -62q4 6 0 14", 0xE9DFC0));
        pen.Tube("M0 -62v-4", Inky, 1.5);
        pen.Fill("M0 -80q-6 8 0 14q6 -6 0 -14Z", 0xFFB23A);
    });

    /// <summary>A furled umbrella with a crook handle.</summary>
    public static Drawing Umbrella => new(pen =>
    {
        pen.Tube("M0 -76v-6M0 -10q0 8 -8 8q-6 0 -6 -6", 0x7A4B24, 4);
        pen.Solid("M0 -76l12 52q-12 8 -24 0Z", 0x3F6A4A, 3, 1.6, () => pen.Line("M0 -76l-4 56M0 -76l5 56", 0x2A4A34, 1.4));
        pen.Tube("M0 -22v12", Steel, 3);
    });

    /// <summary>A ripe pear with a leaf.</summary>
    public static Drawing Pear => new(pen =>
    {
        pen.Solid("M0 -60q-10 0 -10 16q0 8 -10 18q-8 12 0 22q8 6 20 6q12 0 20 -6q8 -10 0 -22q-10 -10 -10 -18q0 -16 -10 -16Z",
            0xC9C23B, 3.5, 1.8, () =>
            {
                pen.Fill(Oval(10, -18, 8, 6), ((Hue)0xE4572E).Alpha(0.45));
                pen.Shine("M-12 -28q-4 10 0 18", 4, 0.55);
            });
        pen.Tube("M0 -58q0 -8 4 -14", Brown, 3.5);
        pen.Solid("M4 -66q12 -8 18 2q-10 6 -18 -2Z", Green, 1.5, 1.4);
    });

    /// <summary>A bow saw: a bent frame and its toothed blade.</summary>
    public static Drawing Saw => new(pen =>
    {
        pen.Tube("M-34 -4q-4 -40 34 -66q30 22 34 60", 0xC2372A, 5);
        pen.Tube("M-34 -4h68", Steel, 3.5);
        pen.Line("M-30 -2l3 5l3 -5l3 5l3 -5l3 5l3 -5l3 5l3 -5l3 5l3 -5l3 5l3 -5l3 5l3 -5l3 5l3 -5l3 5l3 -5l3 5", Steel.Shade(0.3),
            1.2);
    });

    /// <summary>A green watering can with a long spout and a rose.</summary>
    public static Drawing WateringCan => new(pen =>
    {
        pen.Tube("M-10 -44q12 -22 24 0", 0x3F7A4A, 4);
        pen.Tube("M16 -20l26 -28", 0x3F7A4A, 5);
        pen.Solid(Oval(44, -50, 6, 4), 0x2A5A34, 1, 1.2);
        pen.Solid(Rounded(-24, -44, 44, 44, 8), 0x3F7A4A, 3.5, 1.8, () => pen.Shine("M-16 -34v24", 3.5, 0.5));
    });

    /// <summary>A yellow rubber boot, muddy at the toe.</summary>
    public static Drawing Boot => new(pen =>
    {
        pen.Solid("M-16 -70h26v46q0 6 10 10q14 6 12 14h-48q-4 -4 0 -12Z", 0xF1C232, 3.5, 1.8, () =>
        {
            pen.Fill("M-16 -12h48v12h-48Z", 0x7A4E2C);
            pen.Fill(Rectangle(-16, -70, 26, 6), 0xD9A22E);
            pen.Shine("M-10 -62v36", 3, 0.5);
        });
    });

    /// <summary>A river trout, lying as if just landed.</summary>
    public static Drawing Fish => new(pen =>
    {
        pen.Solid("M-34 -24q20 -22 46 -6l14 -12v32l-14 -12q-26 16 -46 -2Z", 0x8AA090, 3, 1.6, () =>
        {
            pen.Fill("M-30 -22q20 -8 40 0q-20 10 -40 0Z", 0xE9B8A0);
            pen.Fill(Repeat(Circle(-14, -30, 2), 4, 8) + Repeat(Circle(-10, -18, 1.6), 3, 9), 0x4E5A44);
            pen.Fill(Circle(-24, -26, 2.5), Inky);
        });
    });

    /// <summary>A cob of corn in its husk.</summary>
    public static Drawing Corn => new(pen =>
    {
        pen.Solid("M0 -76q-14 20 -12 46q2 20 12 28q10 -8 12 -28q2 -26 -12 -46Z", 0xF1C232, 3, 1.6, () =>
        {
            for (var y = -66; y < -8; y += 7)
                pen.Line($"M-10 {y}q10 3 20 0", 0xD9A22E, 1.2);
        });
        pen.Solid("M0 0q-20 -10 -18 -44q10 16 18 20Z", 0x9AAA48, 1.5, 1.4);
        pen.Solid("M0 0q20 -10 18 -44q-10 16 -18 20Z", 0x8A9A3A, 1.5, 1.4);
    });

    /// <summary>A stoneware jug of cider with a cork.</summary>
    public static Drawing Jug => new(pen =>
    {
        pen.Tube("M14 -50q18 4 10 26", 0xB08A5A, 5);
        pen.Solid("M-8 -56h16v8q18 10 16 28q-2 20 -24 20q-22 0 -24 -20q-2 -18 16 -28Z", 0xD8C3A0, 3.5, 1.8, () =>
        {
            pen.Fill("M-24 -22q24 8 48 0v-6q-24 8 -48 0Z", 0x8A5A34);
            pen.Shine("M-14 -34q-4 10 0 22", 3.5, 0.55);
        });
        pen.Solid(Rounded(-6, -64, 12, 10, 2), 0xC9A26A, 1.5, 1.2);
    });

    /// <summary>A tawny owl, perched.</summary>
    public static Drawing Owl => new(pen =>
    {
        pen.Solid("M-20 -6q-6 -30 4 -50l-4 -12l12 8q8 -4 16 0l12 -8l-4 12q10 20 4 50Z", 0xA0723E, 3.5, 1.8, () =>
        {
            pen.Fill(Oval(0, -22, 12, 14), 0xE3C08A);
            pen.Line("M-6 -26l3 3l3 -3l3 3l3 -3M-6 -18l3 3l3 -3l3 3l3 -3", 0xA0723E, 1.2);
            pen.Fill(Circle(-8, -46, 7) + Circle(8, -46, 7), Cream);
            pen.Fill(Circle(-8, -46, 3.5) + Circle(8, -46, 3.5), Inky);
            pen.Fill("M-3 -40l3 6l3 -6Z", Orange);
        });
        pen.Tube("M-8 -4v4M8 -4v4", Orange, 2.5);
    });
}
