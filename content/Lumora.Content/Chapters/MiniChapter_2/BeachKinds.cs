/*
 * Pairs each find of the beach with its drawing and its name in English, Turkish, Portuguese and
 * Arabic, in that order. The first group takes its drawings from Flotsam, things of the sea and
 * shore, and the second from Belongings, things people bring or eat. The fields are set once at
 * class initialisation, and code that needs a find refers to the field.
 */
namespace Lumora.Content.Chapters.MiniChapter_2;

/// <summary>Everything that can be found on the beach.</summary>
internal static class BeachKinds
{
    public static readonly Kind Starfish = new(Flotsam.Starfish, new("Starfish", "Denizyıldızı", "Estrela-do-mar", "نجم البحر"));
    /// <summary>
    /// The drawing is a scallop, while the name shown is the general word for a seashell.
    /// </summary>
    public static readonly Kind Shell = new(Flotsam.Scallop, new("Seashell", "Deniz kabuğu", "Concha", "صدفة"));
    public static readonly Kind Crab = new(Flotsam.Crab, new("Crab", "Yengeç", "Caranguejo", "سلطعون"));
    public static readonly Kind Seahorse = new(Flotsam.Seahorse, new("Seahorse", "Denizatı", "Cavalo-marinho", "حصان البحر"));
    public static readonly Kind Anchor = new(Flotsam.Anchor, new("Anchor", "Çapa", "Âncora", "مرساة"));
    public static readonly Kind Bottle = new(Flotsam.Bottle, new("Bottle", "Şişe", "Garrafa", "زجاجة"));

    /// <summary>
    /// From here on the drawings are those in Belongings; a new find there needs a field here to
    /// get its name.
    /// </summary>
    public static readonly Kind Bucket = new(Belongings.Bucket, new("Bucket", "Kova", "Balde", "دلو"));
    public static readonly Kind Spade = new(Belongings.Spade, new("Spade", "Kürek", "Pá", "مجرفة"));
    public static readonly Kind Sunglasses =
        new(Belongings.Sunglasses, new("Sunglasses", "Güneş gözlüğü", "Óculos de sol", "نظارة شمسية"));
    public static readonly Kind FlipFlops = new(Belongings.FlipFlops, new("Flip-flops", "Terlik", "Chinelos", "شبشب"));
    public static readonly Kind SunCream =
        new(Belongings.SunCream, new("Sun cream", "Güneş kremi", "Protetor solar", "واقي الشمس"));
    public static readonly Kind IceLolly = new(Belongings.IceLolly, new("Ice lolly", "Buzlu dondurma", "Picolé", "مثلجات"));
    public static readonly Kind Coconut = new(Belongings.Coconut, new("Coconut", "Hindistan cevizi", "Coco", "جوز الهند"));
    public static readonly Kind Pineapple = new(Belongings.Pineapple, new("Pineapple", "Ananas", "Abacaxi", "أناناس"));
    public static readonly Kind DivingMask =
        new(Belongings.DivingMask, new("Diving mask", "Dalış maskesi", "Máscara de mergulho", "قناع الغوص"));
    public static readonly Kind Flippers = new(Belongings.Flippers, new("Flippers", "Palet", "Nadadeiras", "زعانف"));
}
