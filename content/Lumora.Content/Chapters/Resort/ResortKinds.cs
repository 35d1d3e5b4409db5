/*
 * Pairs each drawing of a thing to find with its name in four languages, as static fields that the
 * stages pass to Hide. One field serves several hiding places: BeachStage hides each of its ten
 * kinds three times, which gives its thirty objects. The kinds are grouped by the class their
 * drawing comes from, first shore, then poolside, then pier, with the optional ones gathered at
 * the end.
 */
namespace Lumora.Content.Chapters.Resort;

/// <summary>What there is to find at the resort.</summary>
internal static class ResortKinds
{
    /// <summary>
    /// The four words go in by position: English, Turkish, Portuguese, Arabic. A swapped pair would
    /// still compile and show the wrong language, so keep the order in every entry. On the beach
    /// the three shells form one chain, in which each find opens the way to the next.
    /// </summary>
    public static readonly Kind Seashell = new(ShoreFinds.Seashell, new("Seashell", "Deniz kabuğu", "Concha", "صدفة"));
    public static readonly Kind Starfish =
        new(ShoreFinds.Starfish, new("Starfish", "Deniz yıldızı", "Estrela-do-mar", "نجم البحر"));
    public static readonly Kind Pail = new(ShoreFinds.Pail, new("Sand bucket", "Kum kovası", "Baldinho", "دلو رمل"));
    public static readonly Kind FlipFlop = new(ShoreFinds.FlipFlop, new("Flip-flop", "Parmak arası terlik", "Chinelo", "شبشب"));
    public static readonly Kind Sunglasses =
        new(ShoreFinds.Sunglasses, new("Sunglasses", "Güneş gözlüğü", "Óculos de sol", "نظارة شمسية"));
    public static readonly Kind BeachBall =
        new(ShoreFinds.BeachBall, new("Beach ball", "Plaj topu", "Bola de praia", "كرة شاطئ"));
    public static readonly Kind SunHat = new(ShoreFinds.SunHat, new("Sun hat", "Hasır şapka", "Chapéu de sol", "قبعة شمس"));
    public static readonly Kind Sunscreen =
        new(ShoreFinds.Sunscreen, new("Sunscreen", "Güneş kremi", "Protetor solar", "واقي الشمس"));
    public static readonly Kind Watermelon = new(ShoreFinds.Watermelon, new("Watermelon", "Karpuz", "Melancia", "بطيخ"));

    public static readonly Kind IceCream = new(PoolsideFinds.IceCream, new("Ice cream", "Dondurma", "Sorvete", "آيس كريم"));
    public static readonly Kind Cocktail =
        new(PoolsideFinds.Cocktail, new("Fruit cocktail", "Meyve kokteyli", "Coquetel de frutas", "كوكتيل فواكه"));
    public static readonly Kind SwimRing = new(PoolsideFinds.SwimRing, new("Swim ring", "Deniz simidi", "Boia", "عوامة"));
    public static readonly Kind Flippers = new(PoolsideFinds.Flippers, new("Flippers", "Palet", "Pé de pato", "زعانف"));
    public static readonly Kind RubberDuck =
        new(PoolsideFinds.RubberDuck, new("Rubber duck", "Oyuncak ördek", "Patinho de borracha", "بطة مطاطية"));
    public static readonly Kind Camera = new(PoolsideFinds.Camera, new("Camera", "Fotoğraf makinesi", "Câmera", "كاميرا"));
    public static readonly Kind Coconut = new(PoolsideFinds.Coconut, new("Coconut", "Hindistan cevizi", "Coco", "جوز الهند"));

    public static readonly Kind SnorkelMask =
        new(PierFinds.SnorkelMask, new("Snorkel mask", "Şnorkel maskesi", "Máscara de mergulho", "قناع غطس"));
    public static readonly Kind Paddle = new(PierFinds.Paddle, new("Paddle", "Kürek", "Remo", "مجداف"));
    public static readonly Kind Postcard =
        new(PierFinds.Postcard, new("Postcard", "Kartpostal", "Cartão-postal", "بطاقة بريدية"));
    public static readonly Kind Anchor = new(PierFinds.Anchor, new("Anchor", "Çapa", "Âncora", "مرساة"));
    public static readonly Kind Binoculars = new(PierFinds.Binoculars, new("Binoculars", "Dürbün", "Binóculo", "منظار"));

    /// <summary>
    /// These last four set IsOptional, which the kinds above leave at its default. Optional kinds
    /// still count towards a stage's number of objects: the beach reaches thirty with nine ordinary
    /// kinds and this one, three of each.
    /// </summary>
    public static readonly Kind Seahorse =
        new(ShoreFinds.Seahorse, new("Seahorse", "Denizatı", "Cavalo-marinho", "حصان البحر")) { IsOptional = true };
    public static readonly Kind Gecko =
        new(PoolsideFinds.Gecko, new("Gecko", "Kertenkele", "Lagartixa", "وزغة")) { IsOptional = true };
    public static readonly Kind Parrot =
        new(PierFinds.Parrot, new("Parrot", "Papağan", "Papagaio", "ببغاء")) { IsOptional = true };
    public static readonly Kind Pearl = new(PierFinds.Pearl, new("Pearl", "İnci", "Pérola", "لؤلؤة")) { IsOptional = true };
}
