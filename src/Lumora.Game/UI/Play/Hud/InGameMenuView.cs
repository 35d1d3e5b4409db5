/*
 * Lays out the menu button, its panel of switches and a full-size catcher behind them. The view
 * only shows or hides these through IsOpen; the menu's controller handles the switches, the toggle
 * and the catcher, and does the saving.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The menu button in the top right corner, and the panel of switches that folds out under it.</summary>
public sealed class InGameMenuView : Element
{
    private const float BUTTON_SIZE = 104;
    private const float INSET = 24;

    public InGameMenuView()
    {
        this.Cover();
        // Added first so that it lies under the panel and the toggle, and gets only the taps that
        // miss them.
        Catcher = Add(new Button(nameof(Catcher)).Cover().Inactive());
        Panel = Add(new Card(Panels.Card)
        {
            SwitchRow(Icons.Sound, Sound),
            SwitchRow(Icons.Music, Music),
            SwitchRow(Icons.Haptics, Haptics),
            (Home = Buttons.Captioned(Skin.Orange, Strings.Common.Home, GlossyButton.MEDIUM).WithIcon(Glyphs.Home)),
        });
        // Starts one gap below the top bar, in from the right by the same inset as the toggle.
        Panel.At(Anchor.TopRight, -INSET, -TopBar.HEIGHT - Theme.GAP).Blocking().Inactive();
        Home.Width = 330;
        Toggle = Add(Buttons.Icon(Glyphs.Menu, size: BUTTON_SIZE).At(Anchor.TopRight, -INSET, -14));
        // The controller plays a different sound for opening and closing, so the button has none.
        Toggle.Sound = null;
    }

    /// <summary>The room that the button needs at the right end of the top bar.</summary>
    public static float BarRoom => BUTTON_SIZE;

    public GlossyButton Toggle { get; }
    public Button Catcher { get; }
    public Card Panel { get; }
    public Switch Sound { get; } = new();
    public Switch Music { get; } = new();
    public Switch Haptics { get; } = new();
    public GlossyButton Home { get; }

    public bool IsOpen
    {
        get => Panel.IsActive;
        set
        {
            // The panel's own active state is the record of being open. The catcher follows it, so
            // it takes no taps while the menu is shut.
            Panel.IsActive = Catcher.IsActive = value;
            Toggle.Icon.Sprite = value ? Glyphs.Close : Glyphs.Menu;
        }
    }

    private static Row SwitchRow(Sprite icon, Switch toggle) =>
        new(Theme.LARGE_GAP) { new Image(icon).Sized(Theme.ICON, Theme.ICON * 0.85f), toggle };
}
