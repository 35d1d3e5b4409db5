/*
 * Pairs each object that can be hidden in the mall with its MallFinds value and its label in
 * English, Turkish, Portuguese and Arabic. The four texts are passed by position, so a swapped
 * pair would still compile and show a label in the wrong language. The stages hand these shared
 * instances to Hide, and several hiding places use the same Kind, so a change to one entry reaches
 * all of its hiding places.
 */
namespace Lumora.Content.Chapters.ShoppingMall;

/// <summary>Everything that can be found in the mall.</summary>
internal static class ShoppingMallKinds
{
    /// <summary>
    /// AtriumStage hides the nine kinds from here to Headphones three times each, and Crown three
    /// times too: 10 kinds × 3 makes the 30 objects that the chapter plan's time allowance counts
    /// on.
    /// </summary>
    public static readonly Kind Teddy = new(MallFinds.Teddy, new("Teddy bear", "Oyuncak ayı", "Ursinho", "دبدوب"));
    public static readonly Kind RubberDuck =
        new(MallFinds.RubberDuck, new("Rubber duck", "Lastik ördek", "Patinho de borracha", "بطة مطاطية"));
    public static readonly Kind ToyRobot = new(MallFinds.ToyRobot, new("Toy robot", "Oyuncak robot", "Robô de brinquedo", "روبوت لعبة"));
    public static readonly Kind YoYo = new(MallFinds.YoYo, new("Yo-yo", "Yoyo", "Ioiô", "يويو"));
    public static readonly Kind Lollipop = new(MallFinds.Lollipop, new("Lollipop", "Lolipop", "Pirulito", "مصاصة"));
    public static readonly Kind Camera = new(MallFinds.Camera, new("Camera", "Fotoğraf makinesi", "Câmera", "كاميرا"));
    public static readonly Kind Sunglasses =
        new(MallFinds.Sunglasses, new("Sunglasses", "Güneş gözlüğü", "Óculos de sol", "نظارة شمسية"));
    public static readonly Kind Umbrella = new(MallFinds.Umbrella, new("Umbrella", "Şemsiye", "Guarda-chuva", "مظلة"));
    public static readonly Kind Headphones = new(MallFinds.Headphones, new("Headphones", "Kulaklık", "Fones de ouvido", "سماعات"));

    public static readonly Kind Present = new(MallFinds.Present, new("Present", "Hediye", "Presente", "هدية"));
    public static readonly Kind Lipstick = new(MallFinds.Lipstick, new("Lipstick", "Ruj", "Batom", "أحمر شفاه"));
    /// <summary>
    /// The label differs from the field name here, as it does for Donut; the text can change
    /// without touching the MallFinds value.
    /// </summary>
    public static readonly Kind Sneaker = new(MallFinds.Sneaker, new("Trainer", "Spor ayakkabı", "Tênis", "حذاء رياضي"));
    public static readonly Kind Handbag = new(MallFinds.Handbag, new("Handbag", "El çantası", "Bolsa", "حقيبة يد"));
    public static readonly Kind Perfume = new(MallFinds.Perfume, new("Perfume", "Parfüm", "Perfume", "عطر"));
    public static readonly Kind Necklace = new(MallFinds.Necklace, new("Necklace", "Kolye", "Colar", "قلادة"));
    public static readonly Kind Cupcake = new(MallFinds.Cupcake, new("Cupcake", "Kek", "Cupcake", "كب كيك"));
    public static readonly Kind Donut = new(MallFinds.Donut, new("Doughnut", "Donut", "Rosquinha", "دونات"));

    public static readonly Kind Popcorn = new(MallFinds.Popcorn, new("Popcorn", "Patlamış mısır", "Pipoca", "فشار"));
    public static readonly Kind FilmReel = new(MallFinds.FilmReel, new("Film reel", "Film makarası", "Rolo de filme", "بكرة فيلم"));
    public static readonly Kind CarKey = new(MallFinds.CarKey, new("Car key", "Araba anahtarı", "Chave do carro", "مفتاح السيارة"));
    public static readonly Kind Watch = new(MallFinds.Watch, new("Wristwatch", "Kol saati", "Relógio de pulso", "ساعة يد"));

    /// <summary>
    /// Crown and Diamond alone set IsOptional, in the initializer after the constructor call; the
    /// other kinds keep the default.
    /// </summary>
    public static readonly Kind Crown = new(MallFinds.Crown, new("Crown", "Taç", "Coroa", "تاج")) { IsOptional = true };
    public static readonly Kind Diamond = new(MallFinds.Diamond, new("Diamond", "Elmas", "Diamante", "ألماسة")) { IsOptional = true };
}
