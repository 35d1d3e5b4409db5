/*
 * Makes people from seeds by rolling their looks with dice. Each public maker calls Roll, which
 * rolls a common base and then hands dice and base to the maker's callback to replace or add
 * traits. Because one run of dice feeds all the picks in turn, adding, removing or reordering a
 * pick changes the people that existing seeds give. Anyone chooses a maker by seed, and Parade
 * uses it to fill a test crowd.
 */
namespace Lumora.Content.Cast;

/// <summary>Ready-made people. Each seed is a different person, and always the same one.</summary>
public static class Folk
{
    /// <summary>
    /// Red and Blue are listed twice to come up more often; repeats in the other lists and picks
    /// work the same way.
    /// </summary>
    private static readonly Hue[] s_tops = [Red, Coral, Orange, Yellow, Teal, Blue, Purple, Pink, Sky, Green, Red, Blue];
    private static readonly Hue[] s_bottoms = [Navy, 0x4C6FC4, 0x5B4F8C, 0x8A4A78, 0x2B7F86, 0x4C6FC4];

    /// <summary>
    /// Rolls the jaw again, with Square added, and the nose, which the base does not set.
    /// </summary>
    public static Person Man(int seed) => Roll(seed, 1, (dice, person) => person with
    {
        Hairdo = dice.Pick(Hairdo.Short, Hairdo.Short, Hairdo.Quiff, Hairdo.Buzz, Hairdo.Curls, Hairdo.Spiky, Hairdo.Afro),
        Jaw = dice.Pick(Jaw.Square, Jaw.Oval, Jaw.Round),
        Nose = dice.Pick(Nose.Button, Nose.Round, Nose.Long),
        Outfit = dice.Pick(Outfit.Tee, Outfit.Stripes, Outfit.Jumper, Outfit.Hoodie, Outfit.Coat, Outfit.Suit),
        Extras = dice.Pick(Extras.None, Extras.None, Extras.None, Extras.Beard, Extras.Moustache, Extras.Glasses),
    });

    /// <summary>
    /// Lashes replace the rolled eyes, and also turn the star on a Tee into a heart. Jaw and build
    /// stay as the base rolled them.
    /// </summary>
    public static Person Woman(int seed) => Roll(seed, 2, (dice, person) => person with
    {
        Hairdo = dice.Pick(Hairdo.Bob, Hairdo.Long, Hairdo.Long, Hairdo.Ponytail, Hairdo.Bun, Hairdo.Braid, Hairdo.Afro,
            Hairdo.Headscarf),
        Eyes = Eyes.Lashes,
        Outfit = dice.Pick(Outfit.Dress, Outfit.Dress, Outfit.Skirt, Outfit.Coat, Outfit.Stripes, Outfit.Jumper,
            Outfit.Dungarees),
        Extras = dice.Pick(Extras.None, Extras.None, Extras.Earrings, Extras.Earrings, Extras.Glasses, Extras.Freckles),
    });

    /// <summary>
    /// Build is set to Average over whatever the base rolled, so no child is stout or tall. Extras
    /// are flags, so one pick can give both shorts and freckles.
    /// </summary>
    public static Person Boy(int seed) => Roll(seed, 3, (dice, person) => person with
    {
        Age = Age.Child,
        Physique = Physique.Average,
        Hairdo = dice.Pick(Hairdo.Short, Hairdo.Spiky, Hairdo.Curls, Hairdo.Buzz),
        Outfit = dice.Pick(Outfit.Tee, Outfit.Tee, Outfit.Stripes, Outfit.Hoodie, Outfit.Dungarees),
        Extras = dice.Pick(Extras.None, Extras.Shorts, Extras.Shorts | Extras.Freckles),
    });

    /// <summary>
    /// Shorts may be rolled together with a dress or skirt; Clothes then ignores them and leaves
    /// the legs bare.
    /// </summary>
    public static Person Girl(int seed) => Roll(seed, 4, (dice, person) => person with
    {
        Age = Age.Child,
        Physique = Physique.Average,
        Hairdo = dice.Pick(Hairdo.Pigtails, Hairdo.Puffs, Hairdo.Ponytail, Hairdo.Bob, Hairdo.Braid),
        Eyes = dice.Pick(Eyes.Lashes, Eyes.Wide),
        Outfit = dice.Pick(Outfit.Dress, Outfit.Skirt, Outfit.Tee, Outfit.Dungarees),
        Extras = dice.Pick(Extras.None, Extras.Shorts, Extras.Freckles),
    });

    /// <summary>
    /// Silver replaces the rolled hair colour, which also colours the beard and moustache.
    /// </summary>
    public static Person Grandpa(int seed) => Roll(seed, 5, (dice, person) => person with
    {
        Age = Age.Elder,
        Hair = Locks.Silver,
        Hairdo = dice.Pick(Hairdo.Bald, Hairdo.Bald, Hairdo.Short),
        Nose = Nose.Round,
        Outfit = dice.Pick(Outfit.Coat, Outfit.Jumper, Outfit.Suit),
        Extras = dice.Pick(Extras.Beard, Extras.Moustache, Extras.Moustache | Extras.Glasses, Extras.Glasses),
    });

    public static Person Grandma(int seed) => Roll(seed, 6, (dice, person) => person with
    {
        Age = Age.Elder,
        Hair = Locks.Silver,
        Hairdo = dice.Pick(Hairdo.Bun, Hairdo.Bun, Hairdo.Curls, Hairdo.Bob),
        Eyes = Eyes.Lashes,
        Outfit = dice.Pick(Outfit.Dress, Outfit.Coat, Outfit.Skirt),
        Extras = dice.Pick(Extras.Glasses, Extras.Glasses | Extras.Earrings, Extras.Earrings),
    });

    /// <summary>
    /// Man and Woman fill two of the eight places each and the others one. The seed is used twice,
    /// to choose the maker and then as the seed of the person made.
    /// </summary>
    public static Person Anyone(int seed) =>
        new Dice(seed).Pick<Func<int, Person>>(Man, Woman, Man, Woman, Boy, Girl, Grandpa, Grandma)(seed);

    /// <summary>A crowd in every pose and from every side, to look at when the figure changes.</summary>
    public static IEnumerable<Drawing> Parade()
    {
        // There are 16 poses against 11 moods, and with no common factor the 48 people never
        // repeat a pair of pose and mood.
        Pose[] poses =
        [
            Pose.Stand, Pose.Proud, Pose.Hold, Pose.Carry, Pose.Wave, Pose.Point, Pose.Cheer, Pose.Jump,
            Pose.Walk, Pose.Run, Pose.Kick, Pose.Push, Pose.Pull, Pose.Sit, Pose.SitOnGround, Pose.Meditate,
        ];
        // Needs one hat for each seed that leaves 2 when divided by 8: 2, 10, 18, 26, 34 and 42
        // give indexes 0 to 5. A crowd reaching seed 50 would need a seventh.
        Drawing[] hats = [Hats.Cap(Blue), Hats.Sun(Red), Hats.FlatCap(Wood), Hats.Beret(Red), Hats.Beanie(Teal),
            Hats.Bucket(Green)];
        // The test for Away comes first, so seed 29, which meets both tests, faces away. Moods are
        // cast from 0 to 10, so the parade depends on the number and order of the enum's values.
        return Enumerable.Range(0, 48).Select(seed => (Anyone(seed) with
        {
            Pose = poses[seed % poses.Length],
            Mood = (Mood)(seed % 11),
            Facing = seed % 5 == 4 ? Facing.Away : seed % 7 == 1 ? Facing.Front : Facing.ThreeQuarter,
            Hat = seed % 8 == 2 ? hats[seed / 8] : null,
        }).Draw()).Concat(Man(1).WalkCycle()).Concat(Girl(2).RunCycle());
    }

    private static Person Roll(int seed, int kind, Func<Dice, Person, Person> finish)
    {
        // With kinds 1 to 6, no two makers share a dice seed for small seeds: Man(2) uses 15 and
        // Woman(2) 16. A kind of 8 would collide, since seed 1 would also give 15.
        var dice = new Dice(seed * 7 + kind);
        var skin = dice.Pick(Skins.Fair, Skins.Peach, Skins.Tan, Skins.Bronze, Skins.Deep, Skins.Fair);
        // Rolled ahead of the initializer because the trim depends on it.
        var top = dice.Pick(s_tops);
        // Chooses between two sets of hair colours; blond, ginger and chestnut come only with the
        // two lightest skins.
        var isFair = skin == Skins.Fair || skin == Skins.Peach;
        // The base person is an argument, so all its rolls are made before finish runs. Traits
        // that finish replaces have still used their roll. A yellow top takes a coral trim without
        // rolling, since yellow is among the trims and would not show.
        return finish(dice, new Person
        {
            Skin = skin,
            Hair = isFair ? dice.Pick(Locks.Chestnut, Locks.Blond, Locks.Ginger, Locks.Raven) : dice.Pick(Locks.Raven, 0x5A3532),
            Physique = dice.Pick(Physique.Average, Physique.Average, Physique.Slim, Physique.Stout, Physique.Tall),
            Jaw = dice.Pick(Jaw.Round, Jaw.Oval),
            Eyes = dice.Pick(Eyes.Dots, Eyes.Dots, Eyes.Wide, Eyes.Narrow),
            Mood = dice.Pick(Mood.Smile, Mood.Smile, Mood.Grin),
            Top = top,
            Trim = top == Yellow ? Coral : dice.Pick(White, White, Cream, Yellow),
            Bottom = dice.Pick(s_bottoms),
            Shoes = dice.Pick(Brown, White, Red, Inky),
        });
    }
}
