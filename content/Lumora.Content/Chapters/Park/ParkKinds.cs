/*
 * Defines the things a player can look for in the park, pairing a drawing with its name in
 * English, Turkish, Portuguese and Arabic, in that order. The stages pass these shared fields to
 * Hide, often the same one several times, so a change here shows at all of its hiding places. Most
 * drawings go through Standing first, which puts a shadow under them.
 */
namespace Lumora.Content.Chapters.Park;

/// <summary>Everything that can be found in the park.</summary>
internal static class ParkKinds
{
    public static readonly Kind Apple = new(Standing(PlazaFinds.Apple), new("Apple", "Elma", "Maçã", "تفاحة"));
    public static readonly Kind Camera = new(Standing(PlazaFinds.Camera), new("Camera", "Fotoğraf makinesi", "Câmera", "كاميرا"));
    public static readonly Kind WateringCan =
        new(Standing(PlazaFinds.WateringCan), new("Watering can", "Sulama kabı", "Regador", "مرشّة"));
    public static readonly Kind Book = new(Standing(PlazaFinds.Book), new("Book", "Kitap", "Livro", "كتاب"));
    public static readonly Kind Umbrella = new(Standing(PlazaFinds.Umbrella), new("Umbrella", "Şemsiye", "Guarda-chuva", "مظلة"));

    public static readonly Kind Teddy = new(Standing(MeadowFinds.Teddy), new("Teddy bear", "Oyuncak ayı", "Ursinho", "دبدوب"));
    /// <summary>
    /// Kite, HotDog and Pinwheel are passed in as drawn, without Standing, so they get no ground
    /// shadow from this class.
    /// </summary>
    public static readonly Kind Kite = new(MeadowFinds.Kite, new("Kite", "Uçurtma", "Pipa", "طائرة ورقية"));
    public static readonly Kind Teapot = new(Standing(MeadowFinds.Teapot), new("Teapot", "Demlik", "Bule", "إبريق شاي"));
    public static readonly Kind HotDog = new(MeadowFinds.HotDog, new("Hot dog", "Sosisli", "Cachorro-quente", "شطيرة نقانق"));
    public static readonly Kind Watermelon =
        new(Standing(MeadowFinds.Watermelon), new("Watermelon", "Karpuz", "Melancia", "بطيخ"));
    public static readonly Kind BeachBall =
        new(Standing(MeadowFinds.BeachBall), new("Beach ball", "Plaj topu", "Bola de praia", "كرة شاطئ"));

    public static readonly Kind RubberDuck =
        new(Standing(LakeFinds.RubberDuck), new("Rubber duck", "Lastik ördek", "Pato de borracha", "بطة مطاطية"));
    public static readonly Kind Sailboat =
        new(Standing(LakeFinds.Sailboat), new("Sailboat", "Yelkenli", "Veleiro", "قارب شراعي"));
    public static readonly Kind Boot = new(Standing(LakeFinds.Boot), new("Boot", "Çizme", "Galocha", "جزمة"));
    public static readonly Kind Lifebuoy = new(Standing(LakeFinds.Lifebuoy), new("Lifebuoy", "Can simidi", "Boia", "طوق نجاة"));
    public static readonly Kind Binoculars =
        new(Standing(LakeFinds.Binoculars), new("Binoculars", "Dürbün", "Binóculo", "منظار"));
    public static readonly Kind Lantern = new(Standing(LakeFinds.Lantern), new("Lantern", "Fener", "Lampião", "فانوس"));
    public static readonly Kind Frog = new(Standing(LakeFinds.Frog), new("Frog", "Kurbağa", "Sapo", "ضفدع"));

    /// <summary>
    /// The four kinds from here on set IsOptional; the ones above leave it at its default. A new
    /// kind that must not be required needs the flag set here, since the constructor does not take
    /// it.
    /// </summary>
    public static readonly Kind Ladybird =
        new(Standing(PlazaFinds.Ladybird), new("Ladybird", "Uğur böceği", "Joaninha", "دعسوقة")) { IsOptional = true };
    public static readonly Kind Mushroom =
        new(Standing(MeadowFinds.Mushroom), new("Mushroom", "Mantar", "Cogumelo", "فطر")) { IsOptional = true };
    public static readonly Kind Pinwheel =
        new(MeadowFinds.Pinwheel, new("Pinwheel", "Rüzgâr gülü", "Cata-vento", "دولاب هواء")) { IsOptional = true };
    public static readonly Kind Snail =
        new(Standing(LakeFinds.Snail), new("Snail", "Salyangoz", "Caracol", "حلزون")) { IsOptional = true };

    /// <summary>
    /// Wraps a find in a new drawing that keeps the find's Family. The shadow is drawn first so
    /// that the find covers it; in the other order it would lie across the object's foot.
    /// </summary>
    private static Drawing Standing(Drawing find) => new(find.Family, pen =>
    {
        pen.Shadow(22, y: -2);
        pen.Draw(find);
    });
}
