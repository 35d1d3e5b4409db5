/*
 * Pairs the drawing of each thing to find with its name in four languages. The kinds are static
 * and read-only, so a stage that names one gets the same instance each time. The Bridge stage
 * imports them with a static using and passes them by bare name when it hides one, as it does with
 * Candle.
 */
namespace Lumora.Content.Chapters.ParisNights;

/// <summary>What there is to find in Paris at night.</summary>
internal static class ParisNightsKinds
{
    /// <summary>
    /// Names go by position: English, Turkish, Portuguese, Arabic. They are plain strings, so two
    /// in the wrong order would still compile and show under the wrong language.
    /// </summary>
    public static readonly Kind Ring = new(NightFinds.Ring, new("Ring", "Yüzük", "Anel", "خاتم"));
    public static readonly Kind Candle = new(NightFinds.Candle, new("Candle", "Mum", "Vela", "شمعة"));
    public static readonly Kind Lantern = new(NightFinds.Lantern, new("Lantern", "Fener", "Lanterna", "فانوس"));
    public static readonly Kind Fan = new(NightFinds.Fan, new("Fan", "Yelpaze", "Leque", "مروحة يد"));
    public static readonly Kind Feather = new(NightFinds.Feather, new("Feather", "Tüy", "Pena", "ريشة"));
    public static readonly Kind Bowtie = new(NightFinds.Bowtie, new("Bow tie", "Papyon", "Gravata-borboleta", "ربطة فراشة"));
    public static readonly Kind Star = new(NightFinds.Star, new("Star", "Yıldız", "Estrela", "نجمة"));
    public static readonly Kind Paintbrush = new(NightFinds.Paintbrush, new("Paintbrush", "Fırça", "Pincel", "فرشاة رسم"));

    /// <summary>
    /// The initializer sets IsOptional once the constructor has run. Just this kind and Hedgehog do
    /// so; the others keep the default that Kind gives.
    /// </summary>
    public static readonly Kind Owl = new(NightFinds.Owl, new("Owl", "Baykuş", "Coruja", "بومة")) { IsOptional = true };

    public static readonly Kind Mask = new(OperaFinds.Mask, new("Mask", "Maske", "Máscara", "قناع"));
    public static readonly Kind Perfume = new(OperaFinds.Perfume, new("Perfume", "Parfüm", "Perfume", "عطر"));
    public static readonly Kind Macaron = new(OperaFinds.Macaron, new("Macarons", "Makaron", "Macarons", "ماكارون"));
    public static readonly Kind Rose = new(OperaFinds.Rose, new("Rose", "Gül", "Rosa", "وردة"));
    public static readonly Kind Croissant = new(OperaFinds.Croissant, new("Croissant", "Kruvasan", "Croissant", "كرواسون"));
    public static readonly Kind TopHat = new(OperaFinds.TopHat, new("Top hat", "Silindir şapka", "Cartola", "قبعة طويلة"));

    public static readonly Kind Baguette = new(HillFinds.Baguette, new("Baguette", "Baget", "Baguete", "خبز فرنسي"));
    public static readonly Kind Beret = new(HillFinds.Beret, new("Beret", "Bere", "Boina", "بيريه"));
    public static readonly Kind Palette = new(HillFinds.Palette, new("Palette", "Palet", "Paleta", "لوحة ألوان"));
    public static readonly Kind Padlock = new(HillFinds.Padlock, new("Padlock", "Asma kilit", "Cadeado", "قفل"));
    public static readonly Kind Key = new(HillFinds.Key, new("Key", "Anahtar", "Chave", "مفتاح"));
    /// <summary>
    /// The label need not follow the field's name: this one reads "Cup", and Macaron above is
    /// labelled in the plural.
    /// </summary>
    public static readonly Kind Teacup = new(HillFinds.Teacup, new("Cup", "Fincan", "Xícara", "فنجان"));

    public static readonly Kind Hedgehog =
        new(HillFinds.Hedgehog, new("Hedgehog", "Kirpi", "Ouriço", "قنفذ")) { IsOptional = true };
}
