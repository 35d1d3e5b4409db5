/*
 * Turns any cast member into a guest or a member of staff by returning a changed copy, so the
 * person passed in stays as it was and the calls can be chained.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Resort;

/// <summary>Dresses the shared cast for the pool and the beach, and gives the staff their uniforms.</summary>
internal static class Bathers
{
    public static readonly Hue Sunburn = 0xFF9A8A;

    extension(Person person)
    {
        public Person InSwimsuit(Hue hue, Drawing? hat = null) =>
            person.Wearing(Outfit.Sport, hue, hue.Light(0.4), hat) with { Bottom = hue.Shade(0.2), Shoes = person.Skin };

        // Chest and feet are painted in the skin colour held at this moment, so call Burnt first:
        // afterwards it would redden the skin but leave these two pale.
        public Person InTrunks(Hue hue, Drawing? hat = null) =>
            person.Wearing(Outfit.Sport, person.Skin, person.Skin, hat) with { Bottom = hue, Shoes = person.Skin };

        public Person InShorts(Hue shirt, Hue? shorts = null, Drawing? hat = null) =>
            person.Wearing(Outfit.Tee, shirt, hat: hat) with
            {
                Extras = person.Extras | Extras.Shorts,
                Bottom = shorts ?? Navy,
            };

        public Person InSundress(Hue hue, Drawing? hat = null) => person.Wearing(Outfit.Dress, hue, White, hat);

        public Person AsLifeguard() =>
            person.Wearing(Outfit.Sport, Red, Yellow, Hats.Cap(Red)) with
            {
                Bottom = Red,
                Extras = person.Extras | Extras.Sunglasses,
            };

        public Person AsWaiter() => person.Wearing(Outfit.Uniform, White, Teal) with { Bottom = Navy };

        public Person AsVendor(Hue stripe) => person.Wearing(Outfit.Stripes, stripe, White, Hats.Cap(stripe));

        // Changes the skin and mood only; colours copied from the skin earlier do not follow.
        public Person Burnt() => person with { Skin = Sunburn, Mood = Mood.Worry };

        public Person FromBehind() => person with { Facing = Facing.Away };
    }
}
