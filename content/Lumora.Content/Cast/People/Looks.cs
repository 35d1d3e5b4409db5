/*
 * Lists the choices that a Person combines, with ready-made colours for skin and hair. Person
 * gives its enum properties no starting value, so each begins at the member that equals zero: a
 * bare Person is an Adult of Average build with Short hair. Putting another member first would
 * change that default.
 */
namespace Lumora.Content.Cast;

public enum Age { Adult, Child, Elder }

public enum Physique { Average, Slim, Stout, Tall }

/// <summary>Where a person looks: to the lower right, at the player, or away to the upper right.</summary>
public enum Facing { ThreeQuarter, Front, Away }

public enum Hairdo { Short, Spiky, Quiff, Buzz, Curls, Bald, Afro, Bob, Long, Ponytail, Pigtails, Braid, Bun, Puffs, Headscarf }

public enum Jaw { Round, Oval, Square }

public enum Eyes { Dots, Lashes, Wide, Narrow }

public enum Nose { Button, Round, Long }

public enum Mood { Smile, Grin, Joy, Calm, Wink, Surprise, Worry, Cross, Cry, Asleep, Sing }

public enum Outfit { Tee, Stripes, Jumper, Hoodie, Sport, Dress, Skirt, Coat, Suit, Uniform, Apron, Dungarees }

/// <summary>
/// Powers of two, so that extras combine and Has can test one with &amp;; the next would be 512.
/// </summary>
[Flags]
public enum Extras
{
    None = 0,
    Beard = 1,
    Moustache = 2,
    Glasses = 4,
    Sunglasses = 8,
    Freckles = 16,
    Earrings = 32,
    Headphones = 64,
    Backpack = 128,
    Shorts = 256,
}

/// <summary>
/// All is 1 + 2 + 4 + 8 + 16. A new part would take 32 and raise All to 63, or a plain Draw would
/// leave it out.
/// </summary>
[Flags]
public enum BodyParts { Legs = 1, Torso = 2, Head = 4, LeftArm = 8, RightArm = 16, All = 31 }

/// <summary>The colours of skin.</summary>
public static class Skins
{
    public static readonly Hue Fair = 0xFFDBBC;
    public static readonly Hue Peach = 0xF7C29A;
    public static readonly Hue Tan = 0xDFA070;
    public static readonly Hue Bronze = 0xB8764C;
    public static readonly Hue Deep = 0x94603E;
}

/// <summary>The colours of hair.</summary>
public static class Locks
{
    public static readonly Hue Raven = 0x463A5A;
    public static readonly Hue Chestnut = 0x7A452E;
    public static readonly Hue Blond = 0xF7C54F;
    public static readonly Hue Ginger = 0xE56A30;
    public static readonly Hue Silver = 0xE9E6F2;
}
