/*
 * Pairs each toy or tool of the workshop with its drawing from WorkshopFinds and its name in four
 * languages. The names go by position: English, Turkish, Portuguese, Arabic. The fields are filled
 * once, when the class is first initialised, and cannot be reassigned, so all users of a field get
 * the same Kind.
 */
namespace Lumora.Content.Chapters.MiniChapter_1;

/// <summary>What there is to find in the toy workshop.</summary>
internal static class WorkshopKinds
{
    /// <summary>
    /// A name that is spelt alike in two languages is still given twice, since leaving one out
    /// would move the later languages into the wrong place.
    /// </summary>
    public static readonly Kind Robot = new(WorkshopFinds.Robot, new("Robot", "Robot", "Robô", "روبوت"));
    public static readonly Kind SpinningTop = new(WorkshopFinds.SpinningTop, new("Spinning top", "Topaç", "Pião", "دوّامة"));
    public static readonly Kind Drum = new(WorkshopFinds.Drum, new("Drum", "Davul", "Tambor", "طبل"));
    public static readonly Kind Rocket = new(WorkshopFinds.Rocket, new("Rocket", "Roket", "Foguete", "صاروخ"));
    public static readonly Kind YoYo = new(WorkshopFinds.YoYo, new("Yo-yo", "Yoyo", "Ioiô", "يويو"));
    /// <summary>
    /// The field is shorter than the drawing's name, JackInTheBox; the words shown come from the
    /// list, not from the field.
    /// </summary>
    public static readonly Kind Jack =
        new(WorkshopFinds.JackInTheBox, new("Jack-in-the-box", "Sürpriz kutusu", "Caixa-surpresa", "صندوق المفاجأة"));
    public static readonly Kind Hammer = new(WorkshopFinds.Hammer, new("Hammer", "Çekiç", "Martelo", "مطرقة"));
    public static readonly Kind PaintPot =
        new(WorkshopFinds.PaintPot, new("Paint pot", "Boya kutusu", "Lata de tinta", "علبة طلاء"));
    public static readonly Kind Scissors = new(WorkshopFinds.Scissors, new("Scissors", "Makas", "Tesoura", "مقص"));
    public static readonly Kind Spool = new(WorkshopFinds.Spool, new("Spool", "Makara", "Carretel", "بكرة خيط"));
    public static readonly Kind Trumpet = new(WorkshopFinds.Trumpet, new("Trumpet", "Trompet", "Trompete", "بوق"));
    public static readonly Kind Aeroplane = new(WorkshopFinds.Aeroplane, new("Aeroplane", "Uçak", "Avião", "طائرة"));
    public static readonly Kind Dinosaur = new(WorkshopFinds.Dinosaur, new("Dinosaur", "Dinozor", "Dinossauro", "ديناصور"));
    public static readonly Kind Die = new(WorkshopFinds.Die, new("Die", "Zar", "Dado", "نرد"));
    public static readonly Kind Crown = new(WorkshopFinds.Crown, new("Crown", "Taç", "Coroa", "تاج"));
    public static readonly Kind Maracas = new(WorkshopFinds.Maracas, new("Maracas", "Marakas", "Maracas", "خشخيشة"));
}
