/*
 * Defines the station's findable things as shared, read-only Kind values, each joining a drawing
 * to its name in four languages. The drawings come from three sets, ForecourtFinds, PlatformFinds
 * and YardFinds. Names are passed by position as English, Turkish, Portuguese and Arabic, the
 * order the chapter's other texts use too, so swapping two would compile and show the wrong
 * language. Four of the kinds are marked optional.
 */
namespace Lumora.Content.Chapters.TrainStation;

/// <summary>What there is to find at the station.</summary>
internal static class TrainStationKinds
{
    public static readonly Kind PocketWatch =
        new(ForecourtFinds.PocketWatch, new("Pocket watch", "Cep saati", "Relógio de bolso", "ساعة جيب"));

    public static readonly Kind Letter = new(ForecourtFinds.Letter, new("Letter", "Mektup", "Carta", "رسالة"));
    /// <summary>
    /// The Portuguese name equals the English one but is still written out, because leaving it out
    /// would move the Arabic into its place.
    /// </summary>
    public static readonly Kind Pretzel = new(ForecourtFinds.Pretzel, new("Pretzel", "Tuzlu çörek", "Pretzel", "بريتزل"));
    public static readonly Kind Violin = new(ForecourtFinds.Violin, new("Violin", "Keman", "Violino", "كمان"));
    public static readonly Kind Globe = new(ForecourtFinds.Globe, new("Globe", "Yerküre", "Globo", "كرة أرضية"));
    public static readonly Kind TopHat = new(ForecourtFinds.TopHat, new("Top hat", "Silindir şapka", "Cartola", "قبعة عالية"));
    /// <summary>
    /// Close to Spanner in three languages: "Anahtar", "Chave" and "مفتاح" all recur in its names.
    /// Spanner's extra word is what tells the two apart in a list, so keep it when editing either.
    /// </summary>
    public static readonly Kind Key = new(ForecourtFinds.Key, new("Key", "Anahtar", "Chave", "مفتاح"));
    public static readonly Kind Croissant = new(PlatformFinds.Croissant, new("Croissant", "Kruvasan", "Croissant", "كرواسون"));
    public static readonly Kind Ticket = new(PlatformFinds.Ticket, new("Ticket", "Bilet", "Bilhete", "تذكرة"));
    public static readonly Kind Whistle = new(PlatformFinds.Whistle, new("Whistle", "Düdük", "Apito", "صفارة"));
    public static readonly Kind CoffeePot =
        new(PlatformFinds.CoffeePot, new("Coffee pot", "Kahve demliği", "Bule", "إبريق قهوة"));
    /// <summary>
    /// The chapter's card draws this same PlatformFinds.Teddy, so a change to the drawing shows
    /// there as well.
    /// </summary>
    public static readonly Kind Teddy = new(PlatformFinds.Teddy, new("Teddy bear", "Oyuncak ayı", "Ursinho", "دبدوب"));
    public static readonly Kind ToyTrain =
        new(PlatformFinds.ToyTrain, new("Toy train", "Oyuncak tren", "Trenzinho", "قطار لعبة"));
    public static readonly Kind Lantern = new(YardFinds.Lantern, new("Lantern", "Fener", "Lampião", "فانوس"));
    public static readonly Kind OilCan = new(YardFinds.OilCan, new("Oil can", "Yağdanlık", "Lata de óleo", "مزيتة"));
    public static readonly Kind Spanner = new(YardFinds.Spanner, new("Spanner", "Somun anahtarı", "Chave de boca", "مفتاح ربط"));
    public static readonly Kind Horseshoe = new(YardFinds.Horseshoe, new("Horseshoe", "Nal", "Ferradura", "حدوة حصان"));
    public static readonly Kind Cheese = new(YardFinds.Cheese, new("Cheese", "Peynir", "Queijo", "جبن"));
    public static readonly Kind Pineapple = new(YardFinds.Pineapple, new("Pineapple", "Ananas", "Abacaxi", "أناناس"));
    public static readonly Kind Bell = new(YardFinds.Bell, new("Bell", "Çan", "Sino", "جرس"));

    /// <summary>
    /// IsOptional is set in an initializer after the constructor has run; a kind without one, like
    /// those above, keeps the default.
    /// </summary>
    public static readonly Kind Mouse = new(ForecourtFinds.Mouse, new("Mouse", "Fare", "Ratinho", "فأر")) { IsOptional = true };
    public static readonly Kind Clover =
        new(ForecourtFinds.Clover, new("Clover", "Yonca", "Trevo", "برسيم")) { IsOptional = true };
    public static readonly Kind Owl = new(YardFinds.Owl, new("Owl", "Baykuş", "Coruja", "بومة")) { IsOptional = true };

    public static readonly Kind Parrot =
        new(PlatformFinds.Parrot, new("Parrot", "Papağan", "Papagaio", "ببغاء")) { IsOptional = true };
}
