/*
 * Builds the chapter's findable kinds once, when the class is first initialised, and holds them in
 * static read-only fields, so code that names a field gets the same instance each time. Each kind
 * pairs a member of IslandFinds with its name in four languages. Nothing here places a kind on a
 * stage or counts it; that is left to the code that uses these fields.
 */
namespace Lumora.Content.Chapters.MidnightParadise;

/// <summary>What there is to find on the island at night.</summary>
internal static class MidnightParadiseKinds
{
    /// <summary>
    /// The four names are given by position, as English, Turkish, Portuguese and Arabic, the order
    /// the plan's texts also follow. Four strings swapped among themselves would still compile, so
    /// check the order when adding a kind.
    /// </summary>
    public static readonly Kind Pineapple = new(IslandFinds.Pineapple, new("Pineapple", "Ananas", "Abacaxi", "أناناس"));
    public static readonly Kind Lei = new(IslandFinds.Lei, new("Flower garland", "Çiçek kolye", "Colar de flores", "عقد زهور"));
    public static readonly Kind Seashell = new(IslandFinds.Seashell, new("Seashell", "Deniz kabuğu", "Concha", "صدفة"));
    /// <summary>
    /// Names are local wording rather than literal translations: the Portuguese here is
    /// "Cavaquinho", and the sun hat below is a straw hat in Turkish and Portuguese.
    /// </summary>
    public static readonly Kind Ukulele = new(IslandFinds.Ukulele, new("Ukulele", "Ukulele", "Cavaquinho", "يوكوليلي"));
    public static readonly Kind FlipFlop = new(IslandFinds.FlipFlop, new("Flip-flop", "Parmak arası terlik", "Chinelo", "شبشب"));
    public static readonly Kind Starfish = new(IslandFinds.Starfish, new("Starfish", "Denizyıldızı", "Estrela-do-mar", "نجم البحر"));
    public static readonly Kind CoconutDrink =
        new(IslandFinds.CoconutDrink, new("Coconut drink", "Hindistan cevizi içeceği", "Água de coco", "مشروب جوز الهند"));
    public static readonly Kind TikiMask = new(IslandFinds.TikiMask, new("Tiki mask", "Tiki maskesi", "Máscara tiki", "قناع تيكي"));
    public static readonly Kind Bongo = new(IslandFinds.Bongo, new("Bongo drums", "Bongo", "Bongô", "طبلة بونغو"));
    public static readonly Kind Mango = new(IslandFinds.Mango, new("Mango", "Mango", "Manga", "مانجو"));
    public static readonly Kind Snorkel = new(IslandFinds.Snorkel, new("Snorkel mask", "Şnorkel maskesi", "Máscara de mergulho", "قناع غطس"));
    public static readonly Kind SunHat = new(IslandFinds.SunHat, new("Sun hat", "Hasır şapka", "Chapéu de palha", "قبعة شمس"));

    /// <summary>
    /// The object initialiser sets IsOptional after the constructor has run, and the field is
    /// assigned only then, so no reader sees the kind half set. The pearl and the jar of fireflies
    /// are marked the same way; the other kinds keep the default.
    /// </summary>
    public static readonly Kind Hatchling =
        new(IslandFinds.Hatchling, new("Baby turtle", "Yavru kaplumbağa", "Filhote de tartaruga", "سلحفاة صغيرة")) { IsOptional = true };

    public static readonly Kind Anchor = new(IslandFinds.Anchor, new("Anchor", "Çapa", "Âncora", "مرساة"));
    public static readonly Kind MessageBottle =
        new(IslandFinds.MessageBottle, new("Message in a bottle", "Şişedeki mektup", "Mensagem na garrafa", "رسالة في زجاجة"));
    public static readonly Kind Lifebuoy = new(IslandFinds.Lifebuoy, new("Life ring", "Can simidi", "Boia salva-vidas", "طوق نجاة"));
    public static readonly Kind Paddle = new(IslandFinds.Paddle, new("Paddle", "Kürek", "Remo", "مجداف"));
    public static readonly Kind Banana = new(IslandFinds.Banana, new("Bananas", "Muz", "Bananas", "موز"));
    public static readonly Kind Maraca = new(IslandFinds.Maraca, new("Maraca", "Marakas", "Maraca", "ماراكاس"));
    public static readonly Kind PalmFan = new(IslandFinds.PalmFan, new("Palm fan", "Hasır yelpaze", "Leque de palha", "مروحة سعف"));

    public static readonly Kind Pearl =
        new(IslandFinds.Pearl, new("Pearl", "İnci", "Pérola", "لؤلؤة")) { IsOptional = true };
    public static readonly Kind FireflyJar = new(IslandFinds.FireflyJar,
        new("Jar of fireflies", "Ateşböceği kavanozu", "Pote de vaga-lumes", "مرطبان يراعات"))
    { IsOptional = true };
}

