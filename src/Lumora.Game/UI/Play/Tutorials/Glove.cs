namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The tutorials' hand. Its fingertip lies on the element's position.</summary>
public sealed class Glove : Element
{
    private const float SCALE = 1.15f;

    private readonly Image _raised = HangByFingertip(Icons.Hand);
    private readonly Image _pressing = HangByFingertip(Icons.PressingHand).Inactive();

    public Glove()
    {
        LocalScale = new Vector2(SCALE);
        this.With(_raised, _pressing);
    }

    /// <summary>The direction from the fingertip to the wrist.</summary>
    public static Vector2 Backwards => new(0.37f, -0.93f);

    public bool IsPressing
    {
        get => _pressing.IsActive;
        set => (_pressing.IsActive, _raised.IsActive) = (value, !value);
    }

    private static Image HangByFingertip(Sprite picture) =>
        new(picture) { Pivot = -picture.Bounds.Min / picture.Size, IsFloating = true };
}
