/*
 * Lists the kinds of thing a player can look for in the supermarket, each joining a Groceries
 * entry to its name in four languages. Every kind is made once and shared, so the stages pass the
 * same object to Hide for each copy they hide: FreshHallStage uses Croissant three times, for
 * example. A kind listed here appears in a stage only where that stage hides it.
 */
namespace Lumora.Content.Chapters.Supermarket;

/// <summary>What there is to find in the supermarket.</summary>
internal static class SupermarketKinds
{
    /// <summary>
    /// The names go by position, in English, Turkish, Portuguese and Arabic, and a new kind has to
    /// keep that order, since four strings in the wrong order would still compile.
    /// </summary>
    public static readonly Kind Apple = new(Groceries.Apple, new("Apple", "Elma", "Maçã", "تفاحة"));
    public static readonly Kind IceLolly = new(Groceries.IceLolly, new("Ice lolly", "Buzlu dondurma", "Picolé", "مصاصة مثلجة"));
    public static readonly Kind Crisps = new(Groceries.Crisps, new("Crisps", "Cips", "Batata frita", "رقائق البطاطس"));
    public static readonly Kind Tin = new(Groceries.Tin, new("Tin of peas", "Bezelye konservesi", "Lata de ervilhas", "علبة بازلاء"));
    public static readonly Kind Cheese = new(Groceries.Cheese, new("Cheese", "Peynir", "Queijo", "جبنة"));
    public static readonly Kind Baguette = new(Groceries.Baguette, new("Baguette", "Baget ekmek", "Baguete", "خبز فرنسي"));
    public static readonly Kind Milk = new(Groceries.Milk, new("Milk", "Süt", "Leite", "حليب"));
    public static readonly Kind Fish = new(Groceries.Fish, new("Fish", "Balık", "Peixe", "سمكة"));
    public static readonly Kind Carrot = new(Groceries.Carrot, new("Carrot", "Havuç", "Cenoura", "جزرة"));
    public static readonly Kind Doughnut = new(Groceries.Doughnut, new("Doughnut", "Donut", "Rosquinha", "دونات"));
    public static readonly Kind Banana = new(Groceries.Banana, new("Banana", "Muz", "Banana", "موزة"));
    public static readonly Kind Croissant = new(Groceries.Croissant, new("Croissant", "Kruvasan", "Croissant", "كرواسون"));
    public static readonly Kind Juice = new(Groceries.Juice, new("Orange juice", "Portakal suyu", "Suco de laranja", "عصير برتقال"));
    public static readonly Kind Pepper = new(Groceries.Pepper, new("Pepper", "Biber", "Pimentão", "فلفل رومي"));
    public static readonly Kind Cupcake = new(Groceries.Cupcake, new("Cupcake", "Kek", "Cupcake", "كب كيك"));
    public static readonly Kind Watermelon = new(Groceries.Watermelon, new("Watermelon", "Karpuz", "Melancia", "بطيخة"));
    public static readonly Kind Lemon = new(Groceries.Lemon, new("Lemon", "Limon", "Limão", "ليمونة"));
    public static readonly Kind Keys = new(Groceries.Keys, new("Car keys", "Araba anahtarı", "Chave do carro", "مفاتيح السيارة"));

    /// <summary>
    /// Umbrella and Coupon are the two kinds that set IsOptional; the others leave it at its
    /// default.
    /// </summary>
    public static readonly Kind Umbrella =
        new(Groceries.Umbrella, new("Umbrella", "Şemsiye", "Guarda-chuva", "مظلة")) { IsOptional = true };

    public static readonly Kind Coupon =
        new(Groceries.Coupon, new("Coupon", "İndirim kuponu", "Cupom", "قسيمة خصم")) { IsOptional = true };
}
