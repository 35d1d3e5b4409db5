/*
 * Gives a Person ready-made shop clothes through extension methods that each return a Person, so
 * calls chain, as in Man(1420).Shopping(Blue).Doing(...).
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Supermarket;

/// <summary>Dresses the shared cast as the shop's staff and its shoppers.</summary>
internal static class Uniforms
{
    extension(Person person)
    {
        public Person AsCashier() => person.Wearing(Outfit.Uniform, Lime, Navy) with { Bottom = Navy };

        public Person AsGuard() => person.Wearing(Outfit.Uniform, Navy, Yellow, Hats.Peaked(Navy)) with { Bottom = Navy };

        public Person AsBaker() => person.Wearing(Outfit.Apron, White, Orange, Hats.Chef) with { Bottom = Navy };

        // A null bottom falls back to Navy, so Shopping(Blue) gives a blue tee over navy.
        public Person Shopping(Hue top, Hue? bottom = null) =>
            person.Wearing(Outfit.Tee, top) with { Bottom = bottom ?? Navy };

        public Person InCoat(Hue coat) => person.Wearing(Outfit.Coat, coat, White);

        public Person FromBehind() => person with { Facing = Facing.Away };
    }
}
