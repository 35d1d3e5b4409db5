using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Park;

/// <summary>The first chapter: three lawns side by side.</summary>
public sealed class ParkPlan() : ChapterPlan(Chapter.Park)
{
    private const int WIDTH = 1400;
    private const int HEIGHT = 1700;

    private static readonly Kind s_cup = new(Props.Cup(Teal).Scaled(2.4), new("Cup", "Bardak", "Copo", "كوب"), "Cup");
    private static readonly Kind s_book = new(Props.Book(Red).Scaled(1.8), new("Book", "Kitap", "Livro", "كتاب"), "Book");
    private static readonly Kind s_hat = new(Hats.Sun(Pink), new("Hat", "Şapka", "Chapéu", "قبعة"), "Hat");
    private static readonly Kind s_rabbit = new(Animals.Rabbit(White), new("Rabbit", "Tavşan", "Coelho", "أرنب"), "Rabbit");
    private static readonly Kind s_guitar = new(Props.Guitar, new("Guitar", "Gitar", "Violão", "غيتار"), "Guitar");
    private static readonly Kind s_squirrel =
        new(Animals.Squirrel, new("Squirrel", "Sincap", "Esquilo", "سنجاب"), "Squirrel") { IsOptional = true };

    public override Words Name => new("Park", "Park", "Parque", "الحديقة");

    public override Words EndMessage => new("What a lovely day out!", "Ne güzel bir gün!", "Que belo passeio!", "يا لها من نزهة جميلة!");

    public override Words Invitation => new("The park is waiting!", "Park seni bekliyor!", "O parque espera por você!", "الحديقة بانتظارك!");

    public override PlaylistManager.MusicPlaylist Music => PlaylistManager.MusicPlaylist.ParkMusic;

    public override Drawing Card => new Drawing(pen =>
    {
        pen.Lawn(Rectangle(-500, -240, 1000, 480));
        pen.Draw(Trees.Oak(Green), -260, 120, 1.4);
        pen.Draw(Trees.Blossom(), 270, 140, 1.4);
        pen.Draw(Folk.Girl(1), 0, 120, 2);
    }).Cropped(-482, -217, 964, 434);

    protected override void Lay(Map map)
    {
        map.Ambience = ParkSounds.ParkAmbience;
        for (var index = 0; index < 3; index++)
            Fill(map.Stage(index * WIDTH, 0, WIDTH, HEIGHT, seconds: 120));
    }

    private static void Fill(Stage stage)
    {
        stage.Ground(new Drawing(pen =>
        {
            pen.Lawn(Rectangle(0, -240, WIDTH, HEIGHT + 860));
            pen.Pool(Oval(700, 170, 260, 110));
        }));

        Kind[] kinds = [s_cup, s_book, s_hat, s_rabbit, s_guitar, stage.Id == 1 ? s_cup : s_rabbit, s_squirrel];
        for (var index = 0; index < kinds.Length * 3; index++)
        {
            // From the middle outwards, so that the tutorial's three are in view at the start.
            var row = index / 3;
            var spot = new Spot(400 + index % 3 * 300, 800 + (row + 1) / 2 * (row % 2 == 0 ? -150 : 200));
            stage.Hide(kinds[row], spot.X, spot.Y);
            stage.Put(Folk.Anyone(index), spot.X + 130, spot.Y + 30, flip: index % 2 == 0);
        }

        for (var y = 100; y < HEIGHT; y += 300)
            stage.PutAll(y % 600 == 100 ? Trees.Oak(Green) : Trees.Blossom(), (110, y), (1290, y + 100));
        stage.Put(Furniture.Bench(Red), 500, 1600).Put(Folk.Grandma(2) with { Pose = Pose.Sit }, 0, 0);
        stage.GiftBox(900, 1620);
    }
}
