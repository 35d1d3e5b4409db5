using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Festival;

/// <summary>How the fair's people dress, and the turns that many of them take.</summary>
internal static class Fairgoers
{
    extension(Person person)
    {
        /// <summary>The fair's staff wear purple and yellow, with a red cap.</summary>
        public Person AsStaff() =>
            person.Wearing(Outfit.Uniform, Purple, Yellow, Hats.Cap(Red)).UnderAHat() with { Bottom = Navy };

        public Person AsCook() => person.Wearing(Outfit.Apron, White, Red, Hats.Chef).UnderAHat();

        public Person AsGardener() =>
            person.Wearing(Outfit.Dungarees, Lime, Cream, Hats.Sun(Green)).UnderAHat() with { Bottom = Pine };

        public Person AsDancer(Hue dress) =>
            person.Wearing(Outfit.Dress, dress, Yellow) with { Shoes = Gold, Mood = Mood.Joy };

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
}
