using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.ShoppingMall;

/// <summary>The gift-wrap counter and the stock room behind it.</summary>
public static class GiftWrap
{
    /// <summary>The counter, facing the lower left, with rolls of paper on a rack behind it.</summary>
    public static Drawing Counter => new(pen =>
    {
        const double WIDTH = 260;
        pen.BoxShadow(0, -60, WIDTH, 60, 22);
        Hue[] papers = [Pink, Teal, Gold, Purple, Red, Mint];
        for (var roll = 0; roll < papers.Length; roll++)
        {
            var foot = Iso.At(20 + roll * 40, -110, 60);
            pen.Tube($"M{foot.X} {foot.Y}v-90", papers[roll], 12, 1.4);
            pen.Dashes($"M{foot.X} {foot.Y}v-90", White, 3, 4, 8);
        }

        pen.Box(0, -60, 0, WIDTH, 60, 70, Pink);
        using (pen.OnLeftWall())
        {
            pen.Fill(Rectangle(0, -56, WIDTH, 10), Gold);
            for (var bow = 0; bow < 4; bow++)
                pen.Draw(Emblems.Bow(White), 36 + bow * 62, -26, 1.1);
        }

        pen.Box(-6, -66, 70, WIDTH + 12, 72, 8, Cream, White);
        pen.Draw(Spools, Iso.At(200, -30, 78));
    });

    /// <summary>Reels of ribbon on a spike.</summary>
    public static Drawing Spools => new(pen =>
    {
        pen.Tube("M0 0V-50", Gold, 2);
        foreach (var (i, hue) in new[] { Red, Teal, Gold, Pink }.Index())
            pen.Cylinder(0, -4 - i * 11, 12, 9, hue, top: hue.Light(0.5));
    });

    /// <summary>The big gift box that holds the presents, without its lid.</summary>
    public static Drawing Hamper => new(pen =>
    {
        pen.BoxShadow(-44, -36, 88, 72, 20);
        pen.Box(-44, -36, 0, 88, 72, 56, Gold);
        using (pen.OnLeftWall(-44, 36, 0))
            pen.Fill(Rectangle(38, -56, 12, 56), Pink);
        using (pen.OnRightWall(44, 36, 0))
            pen.Fill(Rectangle(30, -56, 12, 56), Pink.Shade(0.3));
        pen.Fill(Iso.Face((-40, -32, 56), (40, -32, 56), (40, 32, 56), (-40, 32, 56)), Gold.Shade(0.6));
    });

    /// <summary>The lid of the big box, bow and all, which slides off.</summary>
    public static Drawing Lid => new(pen =>
    {
        pen.Box(-48, -40, 0, 96, 80, 14, Gold);
        using (pen.OnFloor(-48, -40, 14))
            pen.Fill(Rectangle(42, 0, 12, 80) + Rectangle(0, 34, 96, 12), Pink.Light(0.2));
        pen.Solid("M0 -14C-30 -44 -40 -14 -2 -10Z", Pink, 2, 1.4);
        pen.Solid("M0 -14C30 -44 40 -14 2 -10Z", Pink, 2, 1.4);
        pen.Solid(Circle(0, -13, 6), Pink.Shade(0.2), 1.4, 1.2);
    });

    /// <summary>Crumpled tissue paper that lies over what is at the bottom of the box.</summary>
    public static Drawing Tissue(bool pushedAside) => new(pen =>
    {
        var spread = pushedAside ? 0.5 : 1;
        pen.Flat(Puff(pushedAside ? -30 : 0, -8, 44 * spread, 18, 7, 4), Cream, 1.4, inside: () =>
            pen.Line("M-30 -10q10 -6 20 0t20 0", Pink.Light(0.5), 1.6));
        pen.Flat(Puff(pushedAside ? -20 : 10, -16, 30 * spread, 12, 6, 9), White, 1.3);
    });

    /// <summary>The stock room's door in a wall that faces the lower left, open or shut.</summary>
    public static Drawing StockRoom(bool open) => new(pen =>
    {
        const double WIDTH = 210, HEIGHT = 190;
        pen.BoxShadow(0, -50, WIDTH, 50, 20);
        pen.Box(0, -50, 0, WIDTH, 50, HEIGHT, Mint.Light(0.3));
        using (pen.OnLeftWall())
        {
            pen.Flat(Rectangle(60, -140, 76, 140), Teal.Shade(0.6), 1.4, Wash.Down(Navy, Purple.Shade(0.5)), () =>
            {
                if (open)
                {
                    pen.Draw(Carton(Wood), 82, -6, 0.7);
                    pen.Draw(Carton(Cream), 112, -10, 0.6);
                }
            });
            if (!open)
            {
                pen.Flat(Rectangle(60, -140, 76, 140), Teal, 1.4, inside: () =>
                    pen.Line(Rectangle(70, -126, 56, 50) + Rectangle(70, -66, 56, 50), Teal.Shade(0.3), 2));
                pen.Solid(Circle(124, -70, 4), Gold, 1, 1.2);
            }
            else
                pen.Flat("M60 -140L38 -150V8L60 0Z", Teal, 1.4);

            pen.Draw(Emblems.Disc(Teal, Emblems.Arrow(Teal)), 98, -162, 0.7);
            pen.Fill(Repeat(Rectangle(160, -120, 36, 6), 4, 0, 26), Teal.Light(0.5));
        }
    });

    /// <summary>A taped cardboard box.</summary>
    public static Drawing Carton(Hue card) => new(pen =>
    {
        pen.BoxShadow(-20, -18, 40, 36, 10);
        pen.Box(-20, -18, 0, 40, 36, 32, card);
        using (pen.OnFloor(-20, -18, 32))
            pen.Fill(Rectangle(16, 0, 8, 36), Coral.Light(0.4));
        using (pen.OnLeftWall(-20, 18, 0))
            pen.Line("M8 -10l6 6l10 -12", Brown, 1.8);
    });

    /// <summary>A small wrapped box for the shelves, in any colour; unlike the ones to find, it is flat topped and bowless.</summary>
    public static Drawing Parcel(Hue paper, Hue ribbon) => new(pen =>
    {
        pen.Box(-16, -12, 0, 32, 24, 22, paper);
        using (pen.OnFloor(-16, -12, 22))
            pen.Fill(Rectangle(13, 0, 6, 24), ribbon);
        using (pen.OnLeftWall(-16, 12, 0))
            pen.Fill(Rectangle(13, -22, 6, 22), ribbon);
    });

    /// <summary>Shelves of parcels against a wall that faces the lower left.</summary>
    public static Drawing Shelves => new(pen =>
    {
        const double WIDTH = 180;
        pen.BoxShadow(0, -40, WIDTH, 40, 16);
        pen.Box(0, -40, 0, WIDTH, 40, 160, Wood);
        using (pen.OnLeftWall())
            pen.Fill(Rectangle(6, -154, WIDTH - 12, 148), Wood.Shade(0.5));
        Hue[] papers = [Pink, Teal, Gold, Purple, Red, Mint, Coral, Lilac];
        for (var shelf = 0; shelf < 3; shelf++)
        {
            var z = 12 + shelf * 50;
            pen.Box(0, -8, z - 6, WIDTH, 8, 6, Wood.Light(0.2));
            for (var slot = 0; slot < 4; slot++)
                pen.Draw(Parcel(papers[(shelf * 3 + slot) % 8], papers[(shelf + slot + 3) % 8]),
                    Iso.At(24 + slot * 42, -10, z), 0.8);
        }
    });
}
