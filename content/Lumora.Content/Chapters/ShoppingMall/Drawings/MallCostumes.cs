using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.ShoppingMall;

/// <summary>What the people who work in the mall wear, and the turns that shoppers take.</summary>
internal static class MallCostumes
{
    extension(Person person)
    {
        public Person AsGuard() => person.Wearing(Outfit.Uniform, Navy, Gold, Hats.Peaked(Navy, Gold)).UnderAHat() with
        {
            Bottom = Navy,
        };

        public Person AsCleaner() => person.Wearing(Outfit.Dungarees, Teal, Yellow, Hats.Cap(Teal)).UnderAHat() with
        {
            Bottom = Teal.Shade(0.3),
        };

        /// <summary>A shop assistant in the mall's pink, or in the colour of a shop.</summary>
        public Person AsAssistant(Hue? shop = null) => person.Wearing(Outfit.Apron, shop ?? Pink, White);

        public Person AsCook() => person.Wearing(Outfit.Apron, White, Red).In(Hats.Chef);

        public Person In(Drawing hat) => person.UnderAHat() with { Hat = hat };

        public Person FromBehind() => person with { Facing = Facing.Away };

        public Person Shopping(Hue bag) => person.Doing(Pose.Hold).Holding(Props.ShoppingBag(bag));

        // Tall hair would stand out around the brim.
        private Person UnderAHat() => person.Hairdo switch
        {
            Hairdo.Afro or Hairdo.Quiff or Hairdo.Spiky or Hairdo.Curls => person with { Hairdo = Hairdo.Short },
            Hairdo.Bun or Hairdo.Puffs or Hairdo.Headscarf => person with { Hairdo = Hairdo.Bob },
            _ => person,
        };
    }
}
