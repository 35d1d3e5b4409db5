namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Pads a row's sides by how much wider the screen is than the longest phone's.</summary>
public sealed class ConsumableItemsQuantityDisplayContentSizeFitter(Line row) : Component
{
    public float TotalLeftRightPadding { get; init; } = 100;

    public Vector2 LongestPhoneScreenRatios { get; init; } = new(9, 21);

    public void TryFitSize()
    {
        var screen = App.Current.ScreenSize;
        var spareWidth = screen.X / screen.Y - LongestPhoneScreenRatios.X / LongestPhoneScreenRatios.Y;
        var padding = (int)(TotalLeftRightPadding * spareWidth);
        row.Padding = row.Padding with { Left = padding, Right = padding };
    }

    protected override void OnCreate() => TryFitSize();
}
