/*
 * Pairs each find's identifier from FarmFinds with the names shown for it, and marks the finds
 * that are optional. The fields are built once, when the class is first used, and hold the same
 * Kind from then on. Stage code such as the farmyard passes them to its Hide calls, so three
 * hidden eggs are three placements of one Kind, each with its own position and scale.
 */
namespace Lumora.Content.Chapters.Farm;

/// <summary>What there is to find about the farm.</summary>
internal static class FarmKinds
{
    /// <summary>
    /// The names go in a fixed order, English, Turkish, Portuguese, Arabic, the same order FarmPlan
    /// uses for its texts. All four are plain strings, so two swapped languages would still
    /// compile.
    /// </summary>
    public static readonly Kind Egg = new(FarmFinds.Egg, new("Egg", "Yumurta", "Ovo", "بيضة"));
    public static readonly Kind Horseshoe = new(FarmFinds.Horseshoe, new("Horseshoe", "At nalı", "Ferradura", "حدوة حصان"));
    public static readonly Kind Corncob = new(FarmFinds.Corncob, new("Corn cob", "Mısır koçanı", "Espiga de milho", "كوز ذرة"));
    public static readonly Kind Carrot = new(FarmFinds.Carrot, new("Carrot", "Havuç", "Cenoura", "جزرة"));
    public static readonly Kind Apple = new(FarmFinds.Apple, new("Apple", "Elma", "Maçã", "تفاحة"));
    public static readonly Kind Cowbell = new(FarmFinds.Cowbell, new("Cowbell", "İnek çanı", "Chocalho", "جرس البقرة"));
    public static readonly Kind WateringCan =
        new(FarmFinds.WateringCan, new("Watering can", "Sulama kabı", "Regador", "مرشّة ماء"));
    public static readonly Kind StrawHat = new(FarmFinds.StrawHat, new("Straw hat", "Hasır şapka", "Chapéu de palha", "قبعة قش"));
    public static readonly Kind MilkBottle = new(FarmFinds.MilkBottle, new("Milk bottle", "Süt şişesi", "Garrafa de leite", "زجاجة حليب"));

    /// <summary>
    /// IsOptional is set in the initializer, after the constructor has taken the identifier and
    /// names. Ladybird and Snail alone set it; the other kinds keep the default.
    /// </summary>
    public static readonly Kind Ladybird =
        new(FarmFinds.Ladybird, new("Ladybird", "Uğur böceği", "Joaninha", "دعسوقة")) { IsOptional = true };

    /// <summary>
    /// The farmyard hides the ten kinds above, three times each. From Pear on, the kinds are not
    /// placed there.
    /// </summary>
    public static readonly Kind Pear = new(FarmFinds.Pear, new("Pear", "Armut", "Pera", "كمثرى"));
    public static readonly Kind JamJar = new(FarmFinds.JamJar, new("Jam jar", "Reçel kavanozu", "Pote de geleia", "مرطبان مربى"));
    public static readonly Kind HoneyPot = new(FarmFinds.HoneyPot, new("Honey pot", "Bal küpü", "Pote de mel", "جرّة عسل"));
    public static readonly Kind Pie = new(FarmFinds.Pie, new("Pie", "Turta", "Torta", "فطيرة"));
    public static readonly Kind Boot = new(FarmFinds.Boot, new("Rubber boot", "Lastik çizme", "Galocha", "حذاء مطاطي"));
    public static readonly Kind Lantern = new(FarmFinds.Lantern, new("Lantern", "Fener", "Lampião", "فانوس"));
    public static readonly Kind Mushroom = new(FarmFinds.Mushroom, new("Mushroom", "Mantar", "Cogumelo", "فطر"));
    public static readonly Kind WoolBall = new(FarmFinds.WoolBall, new("Ball of wool", "Yün yumağı", "Novelo de lã", "كُبّة صوف"));
    public static readonly Kind Cheese = new(FarmFinds.Cheese, new("Cheese", "Peynir", "Queijo", "جبن"));
    public static readonly Kind Bread = new(FarmFinds.Bread, new("Loaf of bread", "Somun ekmek", "Pão", "رغيف خبز"));
    public static readonly Kind Shears = new(FarmFinds.Shears, new("Shears", "Kırkım makası", "Tesoura de tosquia", "مقص الجزّ"));
    public static readonly Kind Pinecone = new(FarmFinds.Pinecone, new("Pine cone", "Çam kozalağı", "Pinha", "كوز صنوبر"));

    public static readonly Kind Snail =
        new(FarmFinds.Snail, new("Snail", "Salyangoz", "Caracol", "حلزون")) { IsOptional = true };
}
