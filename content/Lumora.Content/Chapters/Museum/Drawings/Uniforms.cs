/*
 * Dresses a Person for a role or changes how one stands, returning a copy through with and leaving
 * the receiver as it was. The calls can be chained, and a later one overwrites what it sets. Roles
 * with a hat pass through UnderAHat, which swaps bulky hair for a flatter cut.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Museum;

/// <summary>The museum's people in their working clothes, and the turns that visitors take here.</summary>
internal static class Uniforms
{
    extension(Person person)
    {
        public Person AsGuard() =>
            person.Wearing(Outfit.Uniform, Walls.Midnight, Gold, Hats.Peaked(Walls.Midnight, Gold)).UnderAHat() with
            {
                Bottom = Walls.Midnight,
            };

        // Replaces the extras outright, unlike OnTheTrip, which adds a backpack to those the
        // person already has.
        public Person AsRestorer() => person.Wearing(Outfit.Apron, Cream, Blue) with { Extras = Extras.Glasses };

        public Person AsBarista() => person.Wearing(Outfit.Apron, Teal, Cream);

        public Person AsTeacher(Hue jumper) => person.Wearing(Outfit.Jumper, jumper, White) with { Extras = Extras.Glasses };

        /// <summary>A child of the school trip, in the school's yellow caps.</summary>
        public Person OnTheTrip() => person.Wearing(Outfit.Tee, Yellow, Walls.Midnight, Hats.Cap(Yellow)).UnderAHat() with
        {
            Extras = person.Extras | Extras.Backpack,
        };

        public Person AsTourist(Hue shirt) =>
            person.Wearing(Outfit.Tee, shirt, White, Hats.Sun(shirt)).UnderAHat() with { Extras = Extras.Sunglasses | Extras.Shorts };

        public Person AsBurglar() =>
            person.Wearing(Outfit.Stripes, Inky.Light(0.1), White, Hats.Beanie(Inky.Light(0.1))).UnderAHat() with
            {
                Bottom = Inky.Light(0.1),
                Extras = Extras.Moustache,
            };

        // Replaces the whole pose, so Seated has to come after it in a chain, not before.
        public Person Reading(Drawing paper) => person with { Pose = Pose.Carry, Mood = Mood.Calm, InArms = paper };

        public Person FromBehind() => person with { Facing = Facing.Away };

        // Changes the legs alone and keeps the rest of the pose, so a reader can sit and still
        // hold the paper.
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
