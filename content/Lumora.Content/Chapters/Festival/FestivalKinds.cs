/*
 * Pairs each drawing that can be found with its name in four languages, in the order English,
 * Turkish, Portuguese, Arabic. Gates passes these objects to Hide or Carried; each is built once,
 * so finds of one sort share the same Kind. The drawings come from three groups, GateFinds,
 * RideFinds and ShowFinds, and each group also supplies one of the optional finds at the end.
 */
namespace Lumora.Content.Chapters.Festival;

/// <summary>What there is to find at the festival.</summary>
internal static class FestivalKinds
{
    /// <summary>
    /// The names are told apart by position only, so two swapped strings would still compile and
    /// show a word in the wrong language.
    /// </summary>
    public static readonly Kind CandyFloss =
        new(GateFinds.CandyFloss, new("Candy floss", "Pamuk şeker", "Algodão-doce", "غزل البنات"));
    public static readonly Kind Popcorn = new(GateFinds.Popcorn, new("Popcorn", "Patlamış mısır", "Pipoca", "فشار"));
    public static readonly Kind HotDog = new(GateFinds.HotDog, new("Hot dog", "Sosisli", "Cachorro-quente", "نقانق"));
    public static readonly Kind Lollipop = new(GateFinds.Lollipop, new("Lollipop", "Lolipop", "Pirulito", "مصاصة"));
    public static readonly Kind Ticket = new(GateFinds.Ticket, new("Ticket", "Bilet", "Ingresso", "تذكرة"));
    public static readonly Kind Sunglasses =
        new(GateFinds.Sunglasses, new("Sunglasses", "Güneş gözlüğü", "Óculos de sol", "نظارة شمسية"));
    public static readonly Kind Camera = new(GateFinds.Camera, new("Camera", "Fotoğraf makinesi", "Câmera", "كاميرا"));

    public static readonly Kind RubberDuck =
        new(RideFinds.RubberDuck, new("Rubber duck", "Lastik ördek", "Patinho de borracha", "بطة مطاطية"));
    public static readonly Kind Pinwheel = new(RideFinds.Pinwheel, new("Pinwheel", "Fırıldak", "Cata-vento", "دوّامة هواء"));
    public static readonly Kind Trophy = new(RideFinds.Trophy, new("Trophy", "Kupa", "Troféu", "كأس"));
    /// <summary>
    /// Inside this class the name Dice means this find, not the Dice that FestivalGround uses to
    /// scatter flowers.
    /// </summary>
    public static readonly Kind Dice = new(RideFinds.Dice, new("Dice", "Zar", "Dado", "نرد"));
    public static readonly Kind Crown = new(RideFinds.Crown, new("Crown", "Taç", "Coroa", "تاج"));
    /// <summary>
    /// The member's name and the English text differ: what is displayed is "Toffee apple".
    /// </summary>
    public static readonly Kind CandyApple =
        new(RideFinds.CandyApple, new("Toffee apple", "Elma şekeri", "Maçã do amor", "تفاحة بالسكر"));
    public static readonly Kind Kite = new(RideFinds.Kite, new("Kite", "Uçurtma", "Pipa", "طائرة ورقية"));

    public static readonly Kind Tambourine = new(ShowFinds.Tambourine, new("Tambourine", "Tef", "Pandeiro", "دف"));
    public static readonly Kind Maraca = new(ShowFinds.Maraca, new("Maraca", "Marakas", "Maraca", "مراكاس"));
    public static readonly Kind Microphone = new(ShowFinds.Microphone, new("Microphone", "Mikrofon", "Microfone", "ميكروفون"));
    public static readonly Kind HandFan = new(ShowFinds.HandFan, new("Hand fan", "Yelpaze", "Leque", "مروحة يد"));
    public static readonly Kind Compass = new(ShowFinds.Compass, new("Compass", "Pusula", "Bússola", "بوصلة"));
    public static readonly Kind WateringCan =
        new(ShowFinds.WateringCan, new("Watering can", "Sulama kabı", "Regador", "مرشة ماء"));
    public static readonly Kind Rose = new(ShowFinds.Rose, new("Rose", "Gül", "Rosa", "وردة"));

    /// <summary>
    /// Optional finds are hidden by the same calls as the rest, as TheLane does with its ladybirds;
    /// this flag alone sets them apart. The kinds above leave it at its default.
    /// </summary>
    public static readonly Kind Ladybird =
        new(GateFinds.Ladybird, new("Ladybird", "Uğur böceği", "Joaninha", "دعسوقة")) { IsOptional = true };
    public static readonly Kind Goldfish =
        new(RideFinds.Goldfish, new("Goldfish", "Japon balığı", "Peixinho-dourado", "سمكة ذهبية")) { IsOptional = true };
    public static readonly Kind Frog = new(ShowFinds.Frog, new("Frog", "Kurbağa", "Sapo", "ضفدع")) { IsOptional = true };
}
