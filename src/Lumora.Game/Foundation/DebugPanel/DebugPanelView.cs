/*
 * Draws the debug panel as a top bar and a scrolling column of cards. DebugPanelController calls
 * List before each opening, and List replaces the old cards with new ones. Rows write straight
 * through DebugOption to the object that owns the option. A number's text is refreshed only by its
 * own stepper, so a value that changes elsewhere shows up at the next List.
 */
namespace OrvexStudio.Utilities;

/// <summary>A scrolling page with a card for each category. It is for developers, so it is not translated.</summary>
public sealed class DebugPanelView : PopupView
{
    /// <summary>
    /// One name of 25 or more characters gives every action in its category a row to itself.
    /// Otherwise they go in pairs, so five actions make rows of 2, 2 and 1.
    /// </summary>
    private const int LONGEST_PAIRED_NAME = 24;

    private readonly Column _cards = new(Theme.GAP) { Padding = Theme.SCREEN_MARGIN, Align = Align.Stretch };

    public DebugPanelView()
    {
        Add(new ScrollView(Axis.Vertical, _cards).Cover(new Insets(Top: TopBar.HEIGHT)));
        Add(new TopBar { new Label("Debug options", Theme.Text.LightLarge), (Close = Buttons.Close()) });
    }

    public Button Close { get; }

    public void List(IEnumerable<DebugOption> options)
    {
        _cards.DestroyChildren();
        // GroupBy keeps the order of arrival, so the sorting by category and priority done in
        // DebugPanel.Options carries over to the cards.
        foreach (var category in options.GroupBy(option => option.Category))
        {
            // A null value marks an action, because DebugOption admits only properties of
            // primitive types, which are never null.
            var actions = category.Where(option => option.Value is null).ToList();
            _cards.Add(new Card { Align = Align.Stretch }.With(
            [
                new Label(category.Key, Theme.Text.Subheading),
                .. category.Where(option => option.Value is not null).Select(PropertyRow),
                .. actions.Select(ActionButton).Chunk(actions.Any(action => action.Name.Length > LONGEST_PAIRED_NAME) ? 1 : 2)
                    .Select(buttons => new Row(Theme.SMALL_GAP).With(buttons)),
            ]));
        }
    }

    private static GlossyButton ActionButton(DebugOption option)
    {
        var button = new GlossyButton(Skin.Blue, GlossyButton.SMALL).WithCaption(option.Name).Growing();
        button.OnClick(option.InvokeAsync);
        return button;
    }

    private static Row PropertyRow(DebugOption option)
    {
        var row = new Row(Theme.SMALL_GAP) { new Label(option.Name, Theme.Text.Body) { Align = TextAlign.Left }.Growing() };
        if (option.Value is bool isOn)
        {
            row.Add(new Switch { IsOn = isOn }).ValueChanged += value => option.Value = value;
            return row;
        }

        var number = new Label($"{option.Value}", Theme.Text.Counter);
        return row.With(Stepper("-", -1), number, Stepper("+", 1));

        GlossyButton Stepper(string sign, int direction)
        {
            var button = new GlossyButton(Skin.Teal, GlossyButton.SMALL) { Width = GlossyButton.SMALL }.WithCaption(sign);
            button.Clicked += () =>
            {
                option.Step(direction);
                // Read back instead of calculated, because Step may clamp: at 10, with an
                // increment of 5 and a maximum of 12, the label must show 12.
                number.Text = $"{option.Value}";
            };
            return button;
        }
    }
}
