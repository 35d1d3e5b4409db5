namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Keeps the foot of the screen free while a banner shows, by raising the lower edge of every layout.</summary>
public sealed class UIAdHeightAdjuster : SingletonComponent<UIAdHeightAdjuster>
{
    /// <summary>Raised with <see cref="BannerAdSpace"/> when a banner shows, and with zero when it hides.</summary>
    public static readonly AppEvent<Vector2> BannerAdSpaceChanged = new();

    /// <summary>The room that a banner takes, whether or not one is showing.</summary>
    public static Vector2 BannerAdSpace => new(0, 180);

    public void AdjustAdSpaceHeight(Vector2 adSpaceSize)
    {
        foreach (var container in UIManager.MasterCanvas.Children.OfType<UIContainer>())
        {
            if (container is { Layer: SortingLayer.Interface, Order: UIOrder.LAYOUTS })
                container.Margin = container.Margin with { Bottom = adSpaceSize.Y };
        }

        BannerAdSpaceChanged.Raise(adSpaceSize);
    }

    protected override void OnCreate()
    {
        if (!InstanceExists)
            return;

        AdManager.Instance.BannerAdShown += () => AdjustAdSpaceHeight(BannerAdSpace);
        AdManager.Instance.BannerAdHidden += () => AdjustAdSpaceHeight(Vector2.Zero);
    }
}
