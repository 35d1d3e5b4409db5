using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Sugarland;

/// <summary>How the people of the land of sweets dress: bakers, confectioners, the factory's elves and their visitors.</summary>
internal static class Candyfolk
{
    private static readonly Hue[] s_candy = [Pink, Mint, Lilac, Coral, Yellow, Teal, Red, Purple, Lime, Cream];

    extension(Person person)
    {
        public Person AsBaker() => person.Wearing(Outfit.Apron, White, Pink, Hats.Chef).UnderAHat();

        /// <summary>The factory's elves: small, in striped jumpers and pointed caps.</summary>
        public Person AsElf(Hue jumper, Hue cap) =>
            person.Wearing(Outfit.Stripes, jumper, White, ElfCap(cap)).UnderAHat() with { Age = Age.Child, Shoes = Red, Bottom = Pine };

        /// <summary>An elf whose cap is gone.</summary>
        public Person AsBareElf(Hue jumper) =>
            person.Wearing(Outfit.Stripes, jumper, White) with { Age = Age.Child, Shoes = Red, Bottom = Pine };

        /// <summary>A visitor in the land's own colours, chosen by the seed.</summary>
        public Person InSweetColours(int seed) => person with
        {
            Top = s_candy[seed % s_candy.Length],
            Trim = s_candy[(seed * 7 + 3) % s_candy.Length],
            Bottom = seed % 3 == 0 ? Navy : s_candy[(seed * 3 + 5) % s_candy.Length].Shade(0.3),
        };

        public Person In(Drawing hat) => person.UnderAHat() with { Hat = hat };

        public Person FromBehind() => person with { Facing = Facing.Away };

        // Tall hair would stand out around the brim.
        private Person UnderAHat() => person.Hairdo switch
        {
            Hairdo.Afro or Hairdo.Quiff or Hairdo.Spiky or Hairdo.Curls => person with { Hairdo = Hairdo.Short },
            Hairdo.Bun or Hairdo.Puffs or Hairdo.Headscarf => person with { Hairdo = Hairdo.Bob },
            _ => person,
        };
    }

    /// <summary>A pointed elf's cap with a bobble, worn or lying about.</summary>
    public static Drawing ElfCap(Hue hue) => new(pen =>
    {
        pen.Solid("M-23 -14C-24 -40 0 -54 28 -64Q12 -42 23 -14Z", hue, 3, inside: () =>
            pen.Line("M-22 -26l40 -8M-16 -42l30 -10", White, 3));
        pen.Solid(Rounded(-26, -20, 52, 11, 5), White, 2, 1.3);
        pen.Solid(Circle(28, -64, 6), White, 1.5, 1.2);
    });

    /// <summary>A pair of round spectacles.</summary>
    public static Drawing Glasses => new(pen =>
    {
        pen.Tube("M-4 -6q4 -4 8 0", Gold, 1.6, 0.6);
        foreach (var x in new[] { -10, 10 })
        {
            pen.Flat(Circle(x, -6, 6), Glass.Alpha(0.5), 1.4);
            pen.Line(Circle(x, -6, 6), Gold, 1.8);
        }
    });

    /// <summary>A baker's piping bag, full of pink icing.</summary>
    public static Drawing PipingBag => new(pen =>
    {
        pen.Solid("M-10 -26Q0 -34 10 -26L2 0H-2Z", White, 2, 1.3);
        pen.Fill("M-6 -22Q0 -26 6 -22L1 -6H-1Z", Pink.Alpha(0.6));
        pen.Solid(Rounded(-11, -32, 22, 7, 3), Pink, 1.5, 1.1);
    });

    /// <summary>A tray of cupcakes carried on one hand.</summary>
    public static Drawing Tray(Hue icing) => new(pen =>
    {
        pen.Flat(Rounded(-22, -4, 44, 6, 2), Steel, 1.3);
        foreach (var x in new[] { -14, 0, 14 })
        {
            pen.Flat($"M{x - 6} -4l1 -8h10l1 8Z", Cream, 1);
            pen.Flat(Puff(x, -14, 6, 4, 4, x + 20), icing, 1);
        }
    });
}
