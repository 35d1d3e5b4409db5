namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>One picture of the curtain. It flies straight out from the screen's centre, swelling and fading.</summary>
public sealed class AreaUnlockEffectItemController : Component
{
    private const float MIN_DISTANCE = 3000;
    private const float EXTRA_DISTANCE = 2500;
    private const float TARGET_SCALE = 3;

    private Vector2 _initialOffset;
    private Vector2 _targetOffset;
    private Vector2 _initialScale;

    private Element Picture => (Element)Node;

    /// <summary>Takes its present pose as its place in the closed curtain, and goes to the far end of its flight.</summary>
    /// <param name="speedRatio">From 0 to 1: how much further than the least it flies.</param>
    public void Init(float speedRatio)
    {
        (_initialOffset, _initialScale) = (Picture.Offset, Picture.LocalScale);
        var direction = _initialOffset.Length() > 1e-5f ? Vector2.Normalize(_initialOffset) : Vector2.Zero;
        _targetOffset = direction * (MIN_DISTANCE + EXTRA_DISTANCE * speedRatio);
        DoUpdate(1);
    }

    /// <param name="normalizedTime">0 in its place, 1 at the far end.</param>
    public void DoUpdate(float normalizedTime)
    {
        var time = Math.Clamp(normalizedTime, 0, 1);
        Picture.Offset = Vector2.Lerp(_initialOffset, _targetOffset, time);
        Picture.LocalScale = Vector2.Lerp(_initialScale, new Vector2(TARGET_SCALE), time);
        Picture.Alpha = 1 - time;
    }
}
