/*
 * Arranges the settings screen and holds no behaviour of its own. The controls are created by the
 * property initialisers, which run before the constructor body, so the constructor can place them
 * straight into the cards. The small factory methods at the end give related buttons a common
 * look. The controller binds the controls, fills in the version and the language, and hides links
 * that do not apply.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A card of switches and a card of links, under the top bar; Nilo waits in the meadow below.</summary>
public sealed class SettingsLayoutView : Canvas
{
    private const float BUTTON_HEIGHT = 104;

    public SettingsLayoutView()
    {
        // No spacing between the lines, since the rules that separate them bring their own
        // margins.
        var switches = new Card(Panels.LargeCard, spacing: 0)
        {
            Sound, Rule(), Music, Rule(), Haptics, Rule(), Notifications, Rule(),
            new SettingsLine(Icons.Globe, Strings.Settings.Language) { Language },
        };
        // Related links share a row. PrivacyOptions has a line to itself, so hiding it leaves no
        // half-empty pair.
        var links = new Card(Panels.LargeCard, Theme.SMALL_GAP + 4)
        {
            Pair(Support, Share),
            Pair(Terms, PrivacyPolicy),
            PrivacyOptions,
            (SocialLinks = Pair(Facebook, Instagram, Twitter, Tiktok)),
        };
        // Makes the lines and rows in both cards take the card's full width.
        switches.Align = links.Align = Align.Stretch;

        // Added first so that it lies behind everything else on the screen.
        Add(new SkyBackdrop(hasMeadow: true));
        Add(new Image(Mascot.Blinking).Sized(height: 330).At(Anchor.Bottom, y: 96));
        Add(Version.At(Anchor.Bottom, y: Theme.LARGE_GAP));
        // The negative y moves the cards down from the top edge, by the height of the top bar plus
        // a gap, so that they start clear of it.
        Add(new Column(Theme.GAP) { switches.Fill(), links.Fill() }
            .At(Anchor.AcrossTop, y: -TopBar.HEIGHT - Theme.LARGE_GAP).Spaced(Theme.SCREEN_MARGIN));
        Add(new TopBar { Justify = Align.Start }
            .With(Back, new Label(Strings.Settings.Title, Theme.Text.LightLarge).Pinned(Anchor.Center, y: 4)));
    }

    public GlossyButton Back { get; } = Buttons.Back();
    public SettingsToggleController Sound { get; } = new(Icons.Sound, Strings.Settings.Sound);
    public SettingsToggleController Music { get; } = new(Icons.Music, Strings.Settings.Music);
    public SettingsToggleController Haptics { get; } = new(Icons.Haptics, Strings.Settings.Haptics);
    public SettingsToggleController Notifications { get; } = new(Icons.Bell, Strings.Settings.Notifications);
    /// <summary>
    /// The caption here is only a start; the controller replaces it with the native name of the
    /// selected language.
    /// </summary>
    public GlossyButton Language { get; } = Buttons.Primary(Strings.Settings.Language, BUTTON_HEIGHT).Sized(340, BUTTON_HEIGHT);
    public GlossyButton Support { get; } = Link(Skin.Blue, Icons.Mail, Strings.Settings.Support);
    public GlossyButton Share { get; } = Link(Skin.Blue, Icons.Share, Strings.Settings.Share);
    public GlossyButton Terms { get; } = SmallPrint(Icons.Document, Strings.Settings.Terms);
    public GlossyButton PrivacyPolicy { get; } = SmallPrint(Icons.Shield, Strings.Settings.Privacy);
    public GlossyButton PrivacyOptions { get; } = SmallPrint(Icons.Sliders, Strings.Settings.PrivacyOptions);
    /// <summary>
    /// Has no initialiser, unlike its neighbours: the constructor assigns it while building the
    /// links card. It is kept so that the controller can hide the whole row.
    /// </summary>
    public Row SocialLinks { get; }
    public GlossyButton Facebook { get; } = Social(nameof(Facebook));
    public GlossyButton Instagram { get; } = Social(nameof(Instagram));
    public GlossyButton Twitter { get; } = Social(nameof(Twitter));
    public GlossyButton Tiktok { get; } = Social(nameof(Tiktok));
    /// <summary>
    /// Stays empty until the controller writes the app version on entry.
    /// </summary>
    public Label Version { get; } = new("", Theme.Text.LightSmall);

    /// <summary>
    /// Makes a new image on each call, because each of the four separators needs an element of its
    /// own.
    /// </summary>
    private static Image Rule() => new(Theme.Colors.Rule) { Height = 3, Margin = Insets.Symmetric(Theme.GAP, 0) };

    /// <summary>
    /// Every button is set to grow, so the row's width is shared among however many are passed: two
    /// for most rows, four for the networks.
    /// </summary>
    private static Row Pair(params GlossyButton[] buttons) =>
        new Row(Theme.SMALL_GAP).With(buttons.Select(button => button.Growing()));

    private static GlossyButton Link(Skin skin, Sprite icon, LocalizedString caption) =>
        Buttons.Captioned(skin, caption, GlossyButton.MEDIUM).WithIcon(icon);

    private static GlossyButton SmallPrint(Sprite icon, LocalizedString caption) =>
        Buttons.Captioned(Skin.Purple, caption, BUTTON_HEIGHT).WithIcon(icon);

    /// <summary>
    /// Takes a plain string, not a localised one, so a network's name reads the same in every
    /// language.
    /// </summary>
    private static GlossyButton Social(string network) => new GlossyButton(Skin.Pink, GlossyButton.SMALL).WithCaption(network);
}
