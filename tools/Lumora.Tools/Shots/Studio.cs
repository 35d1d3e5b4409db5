namespace Lumora.Tools;

/// <summary>Takes a script's pictures, and notes every text in them that does not fit its box.</summary>
public sealed class Studio(string folder, Locale locale) : IDisposable
{
    private readonly List<string> _problems = [];
    private GameDriver? _game;

    public int ShotCount { get; private set; }

    public IReadOnlyList<string> Problems => [.. _problems, .. _game?.Exceptions ?? []];

    public GameDriver Game => _game ?? Launch();

    /// <summary>
    /// Starts a fresh install in the studio's language, in place of any earlier one, and waits for its interface.
    /// </summary>
    public GameDriver Launch(GameSetup? setup = null)
    {
        Dispose();
        _game = new GameDriver(setup);
        _game.WaitUntil(() => UIManager.Exists);
        _game.Host.TryStepUntil(() => UIManager.Focused is not null, seconds: 10);
        _game.Wait(0.5f);
        Localizer.Selected = locale;
        return _game;
    }

    /// <param name="settleSeconds">How long to let animations run first.</param>
    public void Take(string name, float settleSeconds = 0.6f)
    {
        Game.Wait(settleSeconds);
        Game.Host.SavePng(PathOf(name));
        ShotCount++;
        foreach (var label in Game.App.Scenes.FindAll<Label>().Where(label => label.IsShown && label.Overflows))
            _problems.Add($"{name}: \"{label.Text}\" does not fit {label}");
    }

    /// <summary>Saves a picture that was not taken of the screen.</summary>
    public void Keep(string name, Texture picture)
    {
        using var png = picture.Image.Encode();
        File.WriteAllBytes(PathOf(name), png.ToArray());
        ShotCount++;
    }

    public void Dispose()
    {
        _problems.AddRange(_game?.Exceptions ?? []);
        _game?.Dispose();
        _game = null;
    }

    private string PathOf(string name) => Path.Combine(Directory.CreateDirectory(folder).FullName, $"{name}.png");
}
