/*
 * Pairs each findable thing's drawing with its name in four languages. The fields are filled once,
 * when the type is initialised, so a drawing property is read a single time here and the Kind that
 * holds the result is shared by everyone who uses the field. The drawings come from HallFinds,
 * TombFinds and VaultFinds, and one thing from each of these is marked optional.
 */
namespace Lumora.Content.Chapters.Museum;

/// <summary>What there is to find in the museum.</summary>
internal static class MuseumKinds
{
    /// <summary>
    /// The names go in by position: English, Turkish, Portuguese, Arabic. They are all plain
    /// strings, so a swapped pair still compiles and would only show up as the wrong language on
    /// screen.
    /// </summary>
    public static readonly Kind Bone = new(HallFinds.Bone, new("Bone", "Kemik", "Osso", "عظمة"));
    public static readonly Kind Ammonite = new(HallFinds.Ammonite, new("Ammonite", "Amonit", "Amonite", "أمونيت"));
    public static readonly Kind Trowel = new(HallFinds.Trowel, new("Trowel", "Mala", "Colher de pedreiro", "مجرفة صغيرة"));
    public static readonly Kind Teacup = new(HallFinds.Teacup, new("Teacup", "Çay fincanı", "Xícara", "فنجان شاي"));
    public static readonly Kind Cupcake = new(HallFinds.Cupcake, new("Cupcake", "Kek", "Cupcake", "كب كيك"));
    public static readonly Kind Camera = new(HallFinds.Camera, new("Camera", "Fotoğraf makinesi", "Câmera", "كاميرا"));
    /// <summary>
    /// The shown name need not match the field's: players read "Magnifying glass", while code
    /// refers to Magnifier.
    /// </summary>
    public static readonly Kind Magnifier = new(HallFinds.Magnifier, new("Magnifying glass", "Büyüteç", "Lupa", "عدسة مكبرة"));
    public static readonly Kind PaintTube = new(HallFinds.PaintTube, new("Paint tube", "Boya tüpü", "Tubo de tinta", "أنبوب ألوان"));
    public static readonly Kind Paintbrush = new(HallFinds.Paintbrush, new("Paintbrush", "Fırça", "Pincel", "فرشاة رسم"));

    /// <summary>
    /// Six kinds drawn by TombFinds, with the names in the same language order.
    /// </summary>
    public static readonly Kind Scarab = new(TombFinds.Scarab, new("Scarab", "Bok böceği", "Escaravelho", "جعران"));
    public static readonly Kind AncientKey = new(TombFinds.AncientKey, new("Ancient key", "Antik anahtar", "Chave antiga", "مفتاح أثري"));
    public static readonly Kind Amphora = new(TombFinds.Amphora, new("Amphora", "Amfora", "Ânfora", "جرّة"));
    public static readonly Kind CatStatue = new(TombFinds.CatStatue, new("Cat statue", "Kedi heykeli", "Estátua de gato", "تمثال قطة"));
    public static readonly Kind Papyrus = new(TombFinds.Papyrus, new("Papyrus", "Papirüs", "Papiro", "بردية"));
    public static readonly Kind OilLamp = new(TombFinds.OilLamp, new("Oil lamp", "Kandil", "Lamparina", "سراج"));

    /// <summary>
    /// Eight kinds drawn by VaultFinds. Reading a property such as VaultFinds.Diamond builds a new
    /// drawing, so use these fields wherever the same kind is meant.
    /// </summary>
    public static readonly Kind Diamond = new(VaultFinds.Diamond, new("Diamond", "Elmas", "Diamante", "ألماسة"));
    public static readonly Kind Crown = new(VaultFinds.Crown, new("Crown", "Taç", "Coroa", "تاج"));
    public static readonly Kind Ring = new(VaultFinds.Ring, new("Ring", "Yüzük", "Anel", "خاتم"));
    public static readonly Kind Helmet = new(VaultFinds.Helmet, new("Helmet", "Miğfer", "Elmo", "خوذة"));
    public static readonly Kind Shield = new(VaultFinds.Shield, new("Shield", "Kalkan", "Escudo", "درع"));
    public static readonly Kind Goblet = new(VaultFinds.Goblet, new("Goblet", "Kadeh", "Cálice", "كأس"));
    public static readonly Kind Postcard = new(VaultFinds.Postcard, new("Postcard", "Kartpostal", "Cartão-postal", "بطاقة بريدية"));
    public static readonly Kind SnowGlobe = new(VaultFinds.SnowGlobe, new("Snow globe", "Kar küresi", "Globo de neve", "كرة ثلجية"));

    /// <summary>
    /// IsOptional is set in the initialiser on the last three kinds only; the others keep its
    /// default. A new optional kind must set it here as well.
    /// </summary>
    public static readonly Kind ToyDinosaur =
        new(HallFinds.ToyDinosaur, new("Toy dinosaur", "Oyuncak dinozor", "Dinossauro de brinquedo", "ديناصور لعبة")) { IsOptional = true };
    public static readonly Kind Mouse = new(TombFinds.Mouse, new("Mouse", "Fare", "Ratinho", "فأر")) { IsOptional = true };
    public static readonly Kind Owl = new(VaultFinds.Owl, new("Owl", "Baykuş", "Coruja", "بومة")) { IsOptional = true };
}
