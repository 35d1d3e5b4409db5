namespace Lumora.Content.Chapters.StreetsOfParis;

/// <summary>What there is to find in Paris.</summary>
internal static class StreetsOfParisKinds
{
    public static readonly Kind Croissant = new(Delicacies.Croissant, new("Croissant", "Kruvasan", "Croissant", "كرواسون"));
    public static readonly Kind Baguette = new(Delicacies.Baguette, new("Baguette", "Baget", "Baguete", "خبز فرنسي"));
    public static readonly Kind CoffeePot = new(Delicacies.CoffeePot, new("Coffee pot", "Kahve demliği", "Bule", "إبريق قهوة"));
    public static readonly Kind Macarons = new(Delicacies.Macarons, new("Macarons", "Makaron", "Macarons", "ماكارون"));
    public static readonly Kind Cake = new(Delicacies.Cake, new("Cake", "Pasta", "Bolo", "كعكة"));
    public static readonly Kind Grapes = new(Delicacies.Grapes, new("Grapes", "Üzüm", "Uvas", "عنب"));
    public static readonly Kind Cheese = new(Delicacies.Cheese, new("Cheese", "Peynir", "Queijo", "جبن"));

    public static readonly Kind Perfume = new(Finery.Perfume, new("Perfume", "Parfüm", "Perfume", "عطر"));
    public static readonly Kind Handbag = new(Finery.Handbag, new("Handbag", "El çantası", "Bolsa", "حقيبة يد"));
    public static readonly Kind Shoe = new(Finery.Shoe, new("Shoe", "Ayakkabı", "Sapato", "حذاء"));
    public static readonly Kind Mask = new(Finery.Mask, new("Mask", "Maske", "Máscara", "قناع"));
    public static readonly Kind Binoculars = new(Finery.Binoculars, new("Binoculars", "Dürbün", "Binóculos", "منظار"));
    public static readonly Kind TrafficCone = new(Finery.TrafficCone, new("Traffic cone", "Trafik konisi", "Cone", "قمع مرور"));
    public static readonly Kind Rose = new(Finery.Rose, new("Rose", "Gül", "Rosa", "وردة"));

    public static readonly Kind PaintPalette = new(Keepsakes.PaintPalette, new("Palette", "Palet", "Paleta", "لوح ألوان"));
    public static readonly Kind Gramophone = new(Keepsakes.Gramophone, new("Gramophone", "Gramofon", "Gramofone", "غراموفون"));
    public static readonly Kind Lifebuoy = new(Keepsakes.Lifebuoy, new("Lifebuoy", "Can simidi", "Boia", "طوق نجاة"));
    public static readonly Kind Padlock = new(Keepsakes.Padlock, new("Love lock", "Aşk kilidi", "Cadeado", "قفل الحب"));
    public static readonly Kind Violin = new(Keepsakes.Violin, new("Violin", "Keman", "Violino", "كمان"));
    public static readonly Kind SnowGlobe = new(Keepsakes.SnowGlobe, new("Snow globe", "Kar küresi", "Globo de neve", "كرة ثلج"));
    public static readonly Kind Pinwheel = new(Keepsakes.Pinwheel, new("Pinwheel", "Rüzgâr gülü", "Cata-vento", "مروحة ورقية"));

    public static readonly Kind Snail = new(Keepsakes.Snail, new("Snail", "Salyangoz", "Caracol", "حلزون")) { IsOptional = true };
    public static readonly Kind Rooster = new(Keepsakes.Rooster, new("Rooster", "Horoz", "Galo", "ديك")) { IsOptional = true };
}
