/*
 * Holds the kinds of find for the whole chapter, each tying an entry of LaneFinds, RiverFinds or
 * FactoryFinds to its name in four languages. The stages pass these fields to Hide, so every
 * hidden copy of a kind refers to the same object. The fields are read-only and built once, when
 * the class is first used.
 */
namespace Lumora.Content.Chapters.Sugarland;

/// <summary>What there is to find in the land of sweets, many of them look-alikes of the sweets all around.</summary>
internal static class SugarlandKinds
{
    /// <summary>
    /// The names go in the order English, Turkish, Portuguese, Arabic, as in SugarlandPlan. All
    /// four are plain strings, so the compiler will not notice two that are swapped.
    /// </summary>
    public static readonly Kind Gumdrop = new(LaneFinds.Gumdrop, new("Gumdrop", "Jöle şekeri", "Bala de goma", "حلوى الجيلي"));
    public static readonly Kind Cupcake = new(LaneFinds.Cupcake, new("Cupcake", "Kapkek", "Cupcake", "كب كيك"));
    public static readonly Kind Macaron = new(LaneFinds.Macaron, new("Macaron", "Makaron", "Macaron", "ماكارون"));
    public static readonly Kind Donut = new(LaneFinds.Donut, new("Doughnut", "Donut", "Rosquinha", "دونات"));
    public static readonly Kind GingerbreadMan =
        new(LaneFinds.GingerbreadMan, new("Gingerbread man", "Zencefilli kurabiye adam", "Boneco de gengibre", "رجل خبز الزنجبيل"));
    /// <summary>
    /// The field's name is for code only; the English text beside it may differ, as here and for
    /// Jar.
    /// </summary>
    public static readonly Kind Bonbon = new(LaneFinds.Bonbon, new("Wrapped sweet", "Sargılı şeker", "Bombom", "حلوى ملفوفة"));
    public static readonly Kind Boot = new(LaneFinds.Boot, new("Rain boot", "Yağmur çizmesi", "Galocha", "حذاء مطر"));
    public static readonly Kind Whisk = new(LaneFinds.Whisk, new("Whisk", "Çırpma teli", "Batedor", "مخفقة"));
    public static readonly Kind Lollipop = new(LaneFinds.Lollipop, new("Lollipop", "Lolipop", "Pirulito", "مصاصة"));

    /// <summary>
    /// Grouping follows the class the entry comes from and does not bind a kind to one stage:
    /// RiverStage also hides the Gumdrop and the Bonbon from the group above.
    /// </summary>
    public static readonly Kind Wafer = new(RiverFinds.Wafer, new("Wafer", "Gofret", "Wafer", "ويفر"));
    /// <summary>
    /// A word that is the same in several languages is still written out for each, since every
    /// language has its own place.
    /// </summary>
    public static readonly Kind Marshmallow =
        new(RiverFinds.Marshmallow, new("Marshmallow", "Marshmallow", "Marshmallow", "مارشميلو"));
    public static readonly Kind ChocolateBar =
        new(RiverFinds.ChocolateBar, new("Chocolate bar", "Çikolata", "Barra de chocolate", "لوح شوكولاتة"));
    public static readonly Kind IceCream = new(RiverFinds.IceCream, new("Ice cream", "Dondurma", "Sorvete", "آيس كريم"));
    /// <summary>
    /// RiverStage hides this kind twice in its cane wood, at (960, 400) and (1184, 300), both times
    /// passing this one object.
    /// </summary>
    public static readonly Kind CandyCane = new(RiverFinds.CandyCane, new("Candy cane", "Baston şeker", "Bengala doce", "عصا الحلوى"));
    public static readonly Kind Pretzel = new(RiverFinds.Pretzel, new("Pretzel", "Pretzel", "Pretzel", "بريتزل"));
    public static readonly Kind Teapot = new(RiverFinds.Teapot, new("Teapot", "Çaydanlık", "Bule", "إبريق شاي"));

    public static readonly Kind Spanner = new(FactoryFinds.Spanner, new("Spanner", "İngiliz anahtarı", "Chave inglesa", "مفتاح ربط"));
    public static readonly Kind CakeSlice = new(FactoryFinds.CakeSlice, new("Slice of cake", "Dilim pasta", "Fatia de bolo", "قطعة كعك"));
    public static readonly Kind Cookie = new(FactoryFinds.Cookie, new("Cookie", "Kurabiye", "Biscoito", "بسكويت"));
    public static readonly Kind Candle = new(FactoryFinds.Candle, new("Candle", "Mum", "Vela", "شمعة"));
    public static readonly Kind Jar = new(FactoryFinds.Jar, new("Sweet jar", "Şeker kavanozu", "Pote de balas", "برطمان حلوى"));
    public static readonly Kind Sprinkles = new(FactoryFinds.Sprinkles, new("Sprinkles", "Şeker serpintisi", "Confeitos", "رشات ملونة"));

    /// <summary>
    /// The last three, one from each finds class, set IsOptional after construction; the kinds
    /// above leave it at its default.
    /// </summary>
    public static readonly Kind GummyBear =
        new(LaneFinds.GummyBear, new("Gummy bear", "Ayıcık şeker", "Ursinho de goma", "دب الجيلي")) { IsOptional = true };
    public static readonly Kind Cherry = new(RiverFinds.Cherry, new("Cherry", "Kiraz", "Cereja", "كرز")) { IsOptional = true };
    public static readonly Kind SugarStar =
        new(FactoryFinds.SugarStar, new("Sugar star", "Şeker yıldız", "Estrela de açúcar", "نجمة سكر")) { IsOptional = true };
}
