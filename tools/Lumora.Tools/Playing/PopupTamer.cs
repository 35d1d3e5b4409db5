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

    /// <summary>Tries, in turn, each gesture that a tutorial can ask for.</summary>
    public void Coax(PopupBase coach, Action search)
    {
        var center = new Seeker(game).MapCenter;
        var isDimmed = game.App.Input.HitTest(center).Pointer.IsOverInterface;
        switch (CountTry(coach) % 4, isDimmed)
        {
            case (0 or 2, true):
                if (Reachable(UIManager.MasterCanvas).LastOrDefault() is { } spotlit)
                    game.Click(spotlit);
                break;
            case (_, true):
                game.Host.Click(center);
                break;
            case (0, false):
                game.Host.Drag(center, center + new Vector2(_tries % 8 == 0 ? 120 : -120, 0));
                break;
            case (1, false):
                game.Host.Wheel(center, _tries % 8 == 1 ? 1 : -1);
                break;
            default:
                search();
                break;
        }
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
