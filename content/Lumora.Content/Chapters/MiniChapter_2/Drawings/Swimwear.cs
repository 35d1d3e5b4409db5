/*
 * Returns dressed copies of a Person, made by Wearing and a with expression, for the stages to
 * pose and place.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.MiniChapter_2;

/// <summary>Dresses the shared cast for the beach.</summary>
internal static class Swimwear
{
    extension(Person person)
    {
        public Person InSwimsuit(Hue hue, Drawing? hat = null) =>
            person.Wearing(Outfit.Sport, hue, White, hat) with { Bottom = hue.Shade(0.2), Shoes = person.Skin };

        // Giving the skin hue to the top and the shoes makes the chest and feet look bare.
        public Person InTrunks(Hue hue, Drawing? hat = null) =>
            person.Wearing(Outfit.Sport, person.Skin, person.Skin, hat) with { Bottom = hue, Shoes = person.Skin };

        // Shorts is added with | so that the extras the person already has are kept.
        public Person InShorts(Hue shirt, Drawing? hat = null) =>
            person.Wearing(Outfit.Tee, shirt, hat: hat) with { Extras = person.Extras | Extras.Shorts };
    }
}
