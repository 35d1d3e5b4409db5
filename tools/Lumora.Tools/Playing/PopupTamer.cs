namespace Lumora.Tools;

/// <summary>Gets past screens as a stranger to them would: by trying one way out after another.</summary>
internal sealed class PopupTamer(GameDriver game)
{
    private const int PATIENCE = 30;

    private object? _subject;
    private int _tries;

    /// <summary>The back key first, then the close button, then any button that does not take an offer.</summary>
    public void Leave(UIBase screen)
    {
        var tries = CountTry(screen);
        var buttons = Reachable(screen.Node).Where(button => button.Find<IAPButtonHandler>() is null).ToList();
        var close = buttons.Find(button => button.Parent is Dialog dialog && dialog.CloseButton == button);
        var plain = buttons.FindAll(button => button is not GlossyButton glossy || glossy.Skin != Skin.Purple);
        if (tries % 2 == 0)
            game.PressBack();
        else if ((close ?? plain.ElementAtOrDefault(tries / 2 % Math.Max(plain.Count, 1))) is { } choice)
            game.Click(choice);
        else
            game.Host.Click(game.App.ScreenSize / 2);
    }

    /// <summary>Drags and rolls the wheel by turns, each one way and then the other.</summary>
    public void TryAGesture(CoachView coach)
    {
        var (center, tries) = (new Seeker(game).MapCenter, CountTry(coach));
        var way = tries % 4 < 2 ? 1 : -1;
        if (tries % 2 == 0)
            game.Host.Drag(center, center + new Vector2(120 * way, 0));
        else
            game.Host.Wheel(center, way);
    }

    /// <summary>True for the first few times in a row that it is asked about one thing.</summary>
    public bool IsPatient(object subject) => CountTry(subject) < PATIENCE;

    private IEnumerable<Button> Reachable(Node root) => root.FindAllInChildren<Button>().Where(game.CanClick);

    private int CountTry(object subject)
    {
        (_tries, _subject) = (subject == _subject ? _tries + 1 : 0, subject);
        return _tries;
    }
}
