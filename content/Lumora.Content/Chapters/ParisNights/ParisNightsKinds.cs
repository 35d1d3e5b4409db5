namespace Lumora.Content.Chapters.ParisNights;

/// <summary>What there is to find in Paris at night.</summary>
internal static class ParisNightsKinds
{
    public static readonly Kind Ring = new(NightFinds.Ring, new("Ring", "Yüzük", "Anel", "خاتم"));
    public static readonly Kind Candle = new(NightFinds.Candle, new("Candle", "Mum", "Vela", "شمعة"));
    public static readonly Kind Lantern = new(NightFinds.Lantern, new("Lantern", "Fener", "Lanterna", "فانوس"));
    public static readonly Kind Fan = new(NightFinds.Fan, new("Fan", "Yelpaze", "Leque", "مروحة يد"));
    public static readonly Kind Feather = new(NightFinds.Feather, new("Feather", "Tüy", "Pena", "ريشة"));
    public static readonly Kind Bowtie = new(NightFinds.Bowtie, new("Bow tie", "Papyon", "Gravata-borboleta", "ربطة فراشة"));
    public static readonly Kind Star = new(NightFinds.Star, new("Star", "Yıldız", "Estrela", "نجمة"));
    public static readonly Kind Paintbrush = new(NightFinds.Paintbrush, new("Paintbrush", "Fırça", "Pincel", "فرشاة رسم"));

    public static readonly Kind Owl = new(NightFinds.Owl, new("Owl", "Baykuş", "Coruja", "بومة")) { IsOptional = true };
}
