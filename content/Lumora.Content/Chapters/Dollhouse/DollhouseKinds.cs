/*
 * Lists the kinds of thing to be found in the dollhouse, each pairing a member of KitchenFinds,
 * ParlourFinds or AtticFinds with its name in four languages. They are static and made once, so
 * code that hides or looks for a kind refers to the same object. Each of the three sources gives
 * six ordinary kinds and one optional one.
 */
namespace Lumora.Content.Chapters.Dollhouse;

/// <summary>What there is to find in the dollhouse.</summary>
internal static class DollhouseKinds
{
    /// <summary>
    /// The names go by position: English, Turkish, Portuguese, Arabic. Two swapped strings would
    /// still compile and show the wrong language. Arabic runs from right to left, so an editor may
    /// display the end of the line out of order; the Arabic name is still the last argument.
    /// </summary>
    public static readonly Kind Teapot = new(KitchenFinds.Teapot, new("Teapot", "Çaydanlık", "Bule", "إبريق شاي"));
    public static readonly Kind JamJar = new(KitchenFinds.JamJar, new("Jam jar", "Reçel kavanozu", "Pote de geleia", "برطمان مربى"));
    public static readonly Kind Whisk = new(KitchenFinds.Whisk, new("Whisk", "Çırpıcı", "Batedor", "مضرب بيض"));
    public static readonly Kind BabyBottle = new(KitchenFinds.BabyBottle, new("Baby bottle", "Biberon", "Mamadeira", "رضّاعة"));
    public static readonly Kind Rattle = new(KitchenFinds.Rattle, new("Rattle", "Çıngırak", "Chocalho", "خشخيشة"));
    public static readonly Kind DoughPot =
        new(KitchenFinds.DoughPot, new("Pot of play dough", "Oyun hamuru kutusu", "Pote de massinha", "علبة صلصال"));

    public static readonly Kind Metronome = new(ParlourFinds.Metronome, new("Metronome", "Metronom", "Metrônomo", "مسرع إيقاع"));
    public static readonly Kind Palette = new(ParlourFinds.Palette, new("Paint palette", "Boya paleti", "Paleta de tintas", "لوح ألوان"));
    public static readonly Kind ToyDrum = new(ParlourFinds.ToyDrum, new("Toy drum", "Oyuncak davul", "Tambor de brinquedo", "طبلة لعبة"));
    public static readonly Kind Candlestick = new(ParlourFinds.Candlestick, new("Candlestick", "Şamdan", "Castiçal", "شمعدان"));
    public static readonly Kind HandMirror = new(ParlourFinds.HandMirror, new("Hand mirror", "El aynası", "Espelho de mão", "مرآة يد"));
    public static readonly Kind Perfume = new(ParlourFinds.Perfume, new("Perfume bottle", "Parfüm şişesi", "Frasco de perfume", "زجاجة عطر"));

    public static readonly Kind NestingDoll =
        new(AtticFinds.NestingDoll, new("Nesting doll", "Matruşka", "Matrioska", "دمية ماتريوشكا"));
    public static readonly Kind SpinningTop = new(AtticFinds.SpinningTop, new("Spinning top", "Topaç", "Pião", "نحلة دوّارة"));
    public static readonly Kind ToyBoat = new(AtticFinds.ToyBoat, new("Toy boat", "Oyuncak tekne", "Barquinho", "قارب لعبة"));
    public static readonly Kind WateringCan = new(AtticFinds.WateringCan, new("Watering can", "Sulama kabı", "Regador", "مرشّة ماء"));
    public static readonly Kind JackInTheBox =
        new(AtticFinds.JackInTheBox, new("Jack-in-the-box", "Yaylı kutu", "Caixa-surpresa", "صندوق المفاجآت"));
    public static readonly Kind YoYo = new(AtticFinds.YoYo, new("Yo-yo", "Yoyo", "Ioiô", "يويو"));

    /// <summary>
    /// The optional kinds, one from each source. IsOptional is set in an initializer after the
    /// constructor has run, and the eighteen above leave it at its default, so a new kind is
    /// optional only if it says so.
    /// </summary>
    public static readonly Kind Cheese =
        new(KitchenFinds.Cheese, new("Cheese", "Peynir", "Queijo", "جبنة")) { IsOptional = true };
    public static readonly Kind TinSoldier =
        new(ParlourFinds.TinSoldier, new("Tin soldier", "Kurşun asker", "Soldadinho de chumbo", "جندي من صفيح")) { IsOptional = true };
    public static readonly Kind RubberDuck =
        new(AtticFinds.RubberDuck, new("Rubber duck", "Lastik ördek", "Patinho de borracha", "بطة مطاطية")) { IsOptional = true };
}
