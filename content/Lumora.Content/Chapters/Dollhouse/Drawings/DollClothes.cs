/*
 * Dresses and poses dolls through extension methods on Person, each of which returns a Person, so
 * calls can be chained. Outfits with headgear pass through UnderAHat after Wearing, which swaps
 * hair too big for a brim. FromBehind and Seated change nothing of the clothes and can follow any
 * outfit.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Dollhouse;

/// <summary>How the dolls of the house dress, and the turns they take.</summary>
internal static class DollClothes
{
    public static readonly Hue Scarlet = 0xD93A4A;

    extension(Person person)
    {
        // A cook with Curls comes out with Short hair and one with a Bun gets a Bob; styles not
        // listed in UnderAHat stay.
        public Person AsCook() => person.Wearing(Outfit.Apron, Pink, Cream, Hats.Chef).UnderAHat();

        public Person AsNanny() => person.Wearing(Outfit.Dress, Navy.Light(0.3), Cream, DollHats.Bonnet(Cream)).UnderAHat();

        // The with applies to the result of the whole chain, so the calm mood replaces the
        // person's own.
        public Person AsSoldier() =>
            person.Wearing(Outfit.Uniform, Scarlet, Gold, DollHats.Busby).UnderAHat() with { Bottom = Navy, Mood = Mood.Calm };

        public Person AsBallerina(Hue tutu) =>
            person.Wearing(Outfit.Dress, tutu, White) with { Hairdo = Hairdo.Bun, Shoes = tutu.Shade(0.2) };

        public Person AsPainter(Hue smock) => person.Wearing(Outfit.Apron, smock, Cream, Hats.Beret(Red)).UnderAHat();

        public Person AsSailor() => person.Wearing(Outfit.Stripes, Blue, White, Hats.Cap(White)).UnderAHat();

        public Person InPinafore(Hue dress) => person.Wearing(Outfit.Dress, dress, Cream) with { Extras = Extras.Freckles };

        public Person AsGardener(Hue shirt) =>
            person.Wearing(Outfit.Dungarees, shirt, Blue, Hats.Sun(Green)).UnderAHat() with { Bottom = Blue };

        public Person FromBehind() => person with { Facing = Facing.Away };

        // The inner with copies the pose and changes only the legs, keeping its other settings.
        public Person Seated() => person with { Pose = person.Pose with { Legs = Stance.Sit } };

        // Tall hair would stand out around the brim.
        private Person UnderAHat() => person.Hairdo switch
        {
            Hairdo.Afro or Hairdo.Quiff or Hairdo.Spiky or Hairdo.Curls => person with { Hairdo = Hairdo.Short },
            Hairdo.Bun or Hairdo.Puffs or Hairdo.Headscarf => person with { Hairdo = Hairdo.Bob },
            _ => person,
        };
    }
}
