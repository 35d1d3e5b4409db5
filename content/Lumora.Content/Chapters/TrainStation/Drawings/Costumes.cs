/*
 * Dresses a person for a job or changes how they stand, by returning an altered copy, so calls can
 * be chained and the person passed in stays as it was. The methods that put on a hat also go
 * through UnderAHat, which swaps bulky hair for a flatter style: an Afro becomes Short, a Bun
 * becomes Bob, and other styles are kept.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.TrainStation;

/// <summary>Working clothes, and the turns that many people here take.</summary>
internal static class Costumes
{
    extension(Person person)
    {
        // The with applies to the result of the whole chain, so Bottom is set last and has the
        // final say.
        public Person AsGuard() =>
            person.Wearing(Outfit.Uniform, Navy, Yellow, Hats.Peaked(Navy)).UnderAHat() with { Bottom = Navy };

        public Person AsPorter() => person.Wearing(Outfit.Uniform, Red, Yellow, Hats.Peaked(Red, Gold)).UnderAHat();

        public Person AsDriver() =>
            person.Wearing(Outfit.Dungarees, White, Red, Hats.Cap(Blue)).UnderAHat() with { Bottom = Blue };

        public Person AsLabourer() => person.Wearing(Outfit.Jumper, Orange, White, Hats.HardHat(Yellow)).UnderAHat();

        public Person AsFarmer() =>
            person.Wearing(Outfit.Dungarees, Red, Cream, Hats.Sun(Green)).UnderAHat() with { Bottom = Pine };

        // Changes the hat and, where needed, the hair; the clothes stay as they are.
        public Person In(Drawing hat) => person.UnderAHat() with { Hat = hat };

        public Person FromBehind() => person with { Facing = Facing.Away };

        public Person Reading(Drawing paper) => person with { Pose = Pose.Carry, Mood = Mood.Calm, InArms = paper };

        // Tall hair would stand out around the brim.
        private Person UnderAHat() => person.Hairdo switch
        {
            Hairdo.Afro or Hairdo.Quiff or Hairdo.Spiky or Hairdo.Curls => person with { Hairdo = Hairdo.Short },
            Hairdo.Bun or Hairdo.Puffs or Hairdo.Headscarf => person with { Hairdo = Hairdo.Bob },
            _ => person,
        };
    }
}
