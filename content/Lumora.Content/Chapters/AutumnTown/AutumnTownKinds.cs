/*
 * Pairs each drawing that can be looked for with its name in English, Turkish, Portuguese and
 * Arabic, in that order. The drawings come from AutumnFinds and TownFinds, and other code refers
 * to a find through the static field here. The fields don't depend on one another, so their order
 * is free, but the four names are plain strings and the compiler won't notice two that are
 * swapped.
 */
namespace Lumora.Content.Chapters.AutumnTown;

/// <summary>What there is to find among the fallen leaves.</summary>
internal static class AutumnTownKinds
{
    /// <summary>
    /// AutumnFinds.Acorn builds a new Drawing at each read; the readonly field reads it once, so
    /// users of this kind share one instance.
    /// </summary>
    public static readonly Kind Acorn = new(AutumnFinds.Acorn, new("Acorn", "Meşe palamudu", "Bolota", "بلوطة"));
    public static readonly Kind Apple = new(AutumnFinds.Apple, new("Apple", "Elma", "Maçã", "تفاحة"));
    public static readonly Kind Gourd = new(AutumnFinds.Gourd, new("Gourd", "Su kabağı", "Cabaça", "قرعة"));
    public static readonly Kind Mushroom = new(AutumnFinds.Mushroom, new("Mushroom", "Mantar", "Cogumelo", "فطر"));
    public static readonly Kind MapleLeaf =
        new(AutumnFinds.MapleLeaf, new("Maple leaf", "Akçaağaç yaprağı", "Folha de bordo", "ورقة قيقب"));
    public static readonly Kind Sock = new(AutumnFinds.Sock, new("Sock", "Çorap", "Meia", "جورب"));
    public static readonly Kind Hatchet = new(AutumnFinds.Hatchet, new("Hatchet", "Balta", "Machadinha", "فأس صغيرة"));
    /// <summary>
    /// The label is narrower than the field's name: all four languages say apple pie, so the
    /// drawing and the words have to change together.
    /// </summary>
    public static readonly Kind Pie = new(AutumnFinds.Pie, new("Apple pie", "Elmalı turta", "Torta de maçã", "فطيرة تفاح"));
    public static readonly Kind Teapot = new(AutumnFinds.Teapot, new("Teapot", "Çaydanlık", "Bule", "إبريق شاي"));

    public static readonly Kind Scarf = new(TownFinds.Scarf, new("Scarf", "Atkı", "Cachecol", "وشاح"));
    public static readonly Kind HandBell = new(TownFinds.HandBell, new("Bell", "El zili", "Sineta", "جرس"));
    public static readonly Kind Satchel = new(TownFinds.Satchel, new("Satchel", "Okul çantası", "Pasta escolar", "حقيبة مدرسية"));
    public static readonly Kind Lantern = new(TownFinds.Lantern, new("Lantern", "Fener", "Lanterna", "فانوس"));
    public static readonly Kind HoneyJar = new(TownFinds.HoneyJar, new("Honey jar", "Bal kavanozu", "Pote de mel", "جرة عسل"));
    public static readonly Kind Candle = new(TownFinds.Candle, new("Candle", "Mum", "Vela", "شمعة"));
    public static readonly Kind Umbrella = new(TownFinds.Umbrella, new("Umbrella", "Şemsiye", "Guarda-chuva", "مظلة"));
    public static readonly Kind Pear = new(TownFinds.Pear, new("Pear", "Armut", "Pera", "كمثرى"));
    public static readonly Kind Saw = new(TownFinds.Saw, new("Bow saw", "Testere", "Serra de arco", "منشار"));
    /// <summary>
    /// The Arabic names of the teapot, the watering can and the cider jug begin with the same word,
    /// and only what follows tells them apart, so don't shorten them.
    /// </summary>
    public static readonly Kind WateringCan =
        new(TownFinds.WateringCan, new("Watering can", "Sulama kabı", "Regador", "إبريق سقي"));
    public static readonly Kind Boot = new(TownFinds.Boot, new("Rubber boot", "Lastik çizme", "Galocha", "حذاء مطاطي"));
    public static readonly Kind Fish = new(TownFinds.Fish, new("Trout", "Alabalık", "Truta", "سمكة سلمون مرقط"));
    public static readonly Kind Corn = new(TownFinds.Corn, new("Corn cob", "Mısır koçanı", "Espiga de milho", "كوز ذرة"));
    public static readonly Kind Jug = new(TownFinds.Jug, new("Cider jug", "Elma şırası testisi", "Jarro de sidra", "إبريق عصير التفاح"));

    /// <summary>
    /// IsOptional is set on the two animals, this one and the owl; the other kinds keep the
    /// default.
    /// </summary>
    public static readonly Kind Hedgehog =
        new(AutumnFinds.Hedgehog, new("Hedgehog", "Kirpi", "Ouriço", "قنفذ")) { IsOptional = true };
    public static readonly Kind Owl = new(TownFinds.Owl, new("Owl", "Baykuş", "Coruja", "بومة")) { IsOptional = true };
}
