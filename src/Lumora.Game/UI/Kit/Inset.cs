namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A hollow in a dialog's sheet that shows off a reward. It spans the column it is in.</summary>
public sealed class Inset : Card
{
    public Inset(float spacing = Theme.SMALL_GAP) : base(Panels.Inset, spacing) =>
        (Padding, Anchor) = (Theme.GAP, Anchor.AcrossMiddle);
}
