namespace Lumora.Content.Chapters.MidnightParadise;

/// <summary>Paper lanterns strung between posts, turning slowly through the colours together with the light they throw.</summary>
internal static class Garlands
{
    private const float PERIOD = 14;
    private const double SAG = 26;
    private const double POST_HEIGHT = 186;

    /// <summary>Puts a post at each foot and hangs lanterns along every run between two of them.</summary>
    public static void Hang(Stage stage, Spot[] posts, (int From, int To)[] runs, int lanternsARun = 6)
    {
        foreach (var post in posts)
            stage.Put(Shore.Post, post);
        var lanterns = new List<Thing>();
        var glows = new List<Component>();
        foreach (var (start, end) in runs)
        {
            var (from, to) = (posts[start] + (0, -POST_HEIGHT), posts[end] + (0, -POST_HEIGHT));
            var reach = to - from;
            var cord = stage.Put(Shore.Cord(reach.X, reach.Y, SAG), from.X, from.Y, depth: Depth.Sky);
            for (var index = 1; index <= lanternsARun; index++)
            {
                var at = Shore.OnCord(reach.X, reach.Y, SAG, index / (lanternsARun + 1.0));
                lanterns.Add(cord.Put(Shore.Lantern, at.X, at.Y + 32));
                glows.Add(stage.Anchor(from.X + at.X, from.Y + at.Y + 16, depth: Depth.Sky)
                    .Attach(new LocalLight { Radius = Units.Of(70), Intensity = 0.7f }));
            }
        }

        stage.Effect([.. lanterns], new HueShiftEffectAnimationController { HueShiftCompletionPeriod = PERIOD, Saturation = 0.45f });
        var lights = stage.Node.Add(new Node("Lantern light"));
        lights.Add(new EffectAnimationTargetsController
        {
            TargetControllers = [.. glows.Select(glow => glow.Node.Attach(new EffectAnimationTargetController { Target = glow }))],
        });
        lights.Attach(new HueShiftEffectAnimationController { HueShiftCompletionPeriod = PERIOD, Saturation = 0.7f });
    }

    /// <summary>A lit tiki torch, and the warm light about its flame.</summary>
    public static void Torch(Stage stage, double x, double y)
    {
        stage.Put(Shore.Torch(lit: true), x, y).Sway(1.5, 2.2);
        stage.Anchor(x, y - 118).Attach(new LocalLight { Color = Color.FromHsv(0.08f, 0.7f, 1), Radius = Units.Of(150) });
    }

    /// <summary>The palms of the beach, which the other stages plant again rather than draw anew.</summary>
    public static readonly (int Seed, int Lean)[] Palms =
    [
        (1, 1), (2, 1), (3, 1), (4, 1), (5, -1), (6, -1), (7, -1), (8, 1), (9, -1), (10, -1), (11, -1), (12, 1), (13, -1), (14, 1),
        (15, -1), (16, 1), (17, -1), (18, 1), (19, -1), (20, 1), (21, -1), (22, 1), (23, -1),
    ];
}
