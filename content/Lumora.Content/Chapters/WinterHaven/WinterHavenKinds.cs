/*
 * Declares the chapter's findable things, each joining a find from one of three sets, market, pond
 * or slope, to its name in four languages. The fields are filled once, when the class is
 * initialised, and shared from then on, so other code refers to a thing by its field. Should one
 * initialiser throw, the whole class becomes unusable, not just that entry. Three kinds, one from
 * each set, are marked optional.
 */
namespace Lumora.Content.Chapters.WinterHaven;

/// <summary>What there is to find in the snow.</summary>
internal static class WinterHavenKinds
{
    /// <summary>
    /// The names go by position: English, Turkish, Portuguese, Arabic, as in the chapter's own
    /// texts. The compiler can't notice two swapped languages, since they are all strings.
    /// </summary>
    public static readonly Kind Bauble = new(MarketFinds.Bauble, new("Bauble", "Yılbaşı topu", "Bola de Natal", "كرة زينة"));
    /// <summary>
    /// The field and the find it uses may differ in name, as here with TopStar, so renaming one
    /// doesn't call for the other.
    /// </summary>
    public static readonly Kind Star = new(MarketFinds.TopStar, new("Star", "Yıldız", "Estrela", "نجمة"));
    public static readonly Kind Gingerbread =
        new(MarketFinds.Gingerbread, new("Gingerbread man", "Zencefilli kurabiye", "Biscoito de gengibre", "رجل الزنجبيل"));
    public static readonly Kind CandyCane =
        new(MarketFinds.CandyCane, new("Candy cane", "Baston şeker", "Bengala doce", "عصا الحلوى"));
    public static readonly Kind Cocoa = new(MarketFinds.Cocoa, new("Hot cocoa", "Sıcak kakao", "Chocolate quente", "كاكاو ساخن"));
    public static readonly Kind Lantern = new(MarketFinds.Lantern, new("Lantern", "Fener", "Lanterna", "فانوس"));
    public static readonly Kind Stocking =
        new(MarketFinds.Stocking, new("Stocking", "Yılbaşı çorabı", "Meia de Natal", "جورب العيد"));
    public static readonly Kind Nutcracker =
        new(MarketFinds.Nutcracker, new("Nutcracker", "Fındıkkıran", "Quebra-nozes", "كسارة البندق"));
    public static readonly Kind Postcard = new(MarketFinds.Postcard, new("Postcard", "Kartpostal", "Cartão-postal", "بطاقة بريدية"));

    /// <summary>
    /// The nine kinds from here on draw on PondFinds, matching the nine required ones from
    /// MarketFinds above.
    /// </summary>
    public static readonly Kind Carrot = new(PondFinds.Carrot, new("Carrot", "Havuç", "Cenoura", "جزرة"));
    public static readonly Kind IceSkate = new(PondFinds.IceSkate, new("Ice skate", "Paten", "Patim de gelo", "حذاء تزلج"));
    public static readonly Kind Mitten = new(PondFinds.Mitten, new("Mitten", "Eldiven", "Luva", "قفاز"));
    public static readonly Kind Scarf = new(PondFinds.Scarf, new("Scarf", "Atkı", "Cachecol", "وشاح"));
    public static readonly Kind BobbleHat = new(PondFinds.BobbleHat, new("Bobble hat", "Ponponlu bere", "Gorro de pompom", "قبعة صوفية"));
    public static readonly Kind SnowGlobe = new(PondFinds.SnowGlobe, new("Snow globe", "Kar küresi", "Globo de neve", "كرة الثلج"));
    public static readonly Kind Sledge = new(PondFinds.Sledge, new("Sledge", "Kızak", "Trenó", "مزلجة"));
    public static readonly Kind PineCone = new(PondFinds.PineCone, new("Pine cone", "Çam kozalağı", "Pinha", "كوز صنوبر"));
    public static readonly Kind SleighBell = new(PondFinds.SleighBell, new("Sleigh bell", "Kızak çanı", "Guizo", "جرس المزلجة"));

    /// <summary>
    /// SlopeFinds supplies only four required kinds.
    /// </summary>
    public static readonly Kind Goggles = new(SlopeFinds.Goggles, new("Ski goggles", "Kayak gözlüğü", "Óculos de esqui", "نظارة تزلج"));
    public static readonly Kind Compass = new(SlopeFinds.Compass, new("Compass", "Pusula", "Bússola", "بوصلة"));
    /// <summary>
    /// The English name is Flask although the field says Thermos: players see the Words, not the
    /// identifier.
    /// </summary>
    public static readonly Kind Thermos = new(SlopeFinds.Thermos, new("Flask", "Termos", "Garrafa térmica", "ترمس"));
    public static readonly Kind Binoculars = new(SlopeFinds.Binoculars, new("Binoculars", "Dürbün", "Binóculo", "منظار"));

    /// <summary>
    /// IsOptional is set in the initialiser on top of the constructor's arguments; the kinds above
    /// leave it at its default.
    /// </summary>
    public static readonly Kind Robin =
        new(MarketFinds.Robin, new("Robin", "Kızılgerdan", "Pisco-de-peito-ruivo", "أبو الحناء")) { IsOptional = true };
    public static readonly Kind Snowflake =
        new(PondFinds.Snowflake, new("Snowflake", "Kar tanesi", "Floco de neve", "ندفة ثلج")) { IsOptional = true };
    public static readonly Kind Owl = new(SlopeFinds.Owl, new("Owl", "Baykuş", "Coruja", "بومة")) { IsOptional = true };
}
