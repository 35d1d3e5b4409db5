namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The still sky behind the full-screen menus. It stops the pointer from reaching the map.</summary>
public sealed class SkyBackdrop : Image
{
    private const int GLINTS = 34;

    /// <param name="hasMeadow">Whether rolling country fills the foot of the screen.</param>
    public SkyBackdrop(bool hasMeadow = false, bool hasClouds = true) : base(Theme.Colors.Twilight)
    {
        this.Cover().Blocking();
        Add(new Image(Effects.Fade) { Color = Theme.Colors.Sky, Fit = ImageFit.Stretch }.Cover());
        for (var i = 1; i <= GLINTS; i++)
        {
            // Steps of two unrelated fractions scatter evenly, and the same way every time.
            var place = new Anchor(i * 0.7549f % 1, i * 0.5698f % 1);
            Add(new Image(Effects.Glint) { Alpha = 0.6f }.Sized(18 + i % 4 * 8).Pinned(place));
        }

        if (hasClouds)
            AddClouds();

        if (hasMeadow)
            Add(new Image(Backdrops.Meadow) { Fit = ImageFit.Crop, IsFloating = true }.At(Anchor.AcrossBottom, y: -2));
    }

    private static Image Cloud(float width) => new Image(Backdrops.Cloud).Sized(width);

    private void AddClouds()
    {
        Add(Cloud(300).Pinned(Anchor.TopLeft, 10, -230));
        Add(Cloud(320).Pinned(Anchor.TopRight, 0, -210));
        Add(Cloud(420).Pinned(Anchor.TopLeft, 90, -320));
        Add(Cloud(440).Pinned(Anchor.TopRight, -80, -310));
    }
}
