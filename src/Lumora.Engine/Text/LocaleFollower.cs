namespace Lumora.Engine.Text;

/// <summary>Has a label translated again when the player picks another language, whether the label is showing or not.</summary>
internal sealed class LocaleFollower(Label label) : Component
{
    protected internal override void OnCreate()
    {
        Own(Localizer.SelectedChanged.Subscribe(Follow));

        // The label may have been measured before it first showed, in the language of that moment.
        Follow(Localizer.Selected);
    }

    private void Follow(Locale selected)
    {
        if (label.Localized is not null)
            label.Retranslate();
    }
}
