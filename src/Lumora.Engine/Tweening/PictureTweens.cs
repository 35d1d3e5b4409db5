namespace Lumora.Engine.Tweening;

/// <summary>Tweens of how elements and sprites look.</summary>
public static class PictureTweens
{
    /// <summary>Fades the element with everything in it.</summary>
    public static Tween FadeTo(this Element element, float alpha, float duration) =>
        Tween.Value(() => element.Alpha, alpha, duration, value => element.Alpha = value).On(element);

    /// <summary>Tweens the <see cref="Element.Offset"/>, which stays true while the camera moves.</summary>
    public static Tween SlideTo(this Element element, Vector2 offset, float duration) =>
        Tween.Value(() => element.Offset, offset, duration, value => element.Offset = value).On(element);

    public static Tween TintTo(this Image image, Color color, float duration) =>
        Tween.Value(() => image.Color, color, duration, value => image.Color = value).On(image);

    public static Tween FadeTo(this SpriteRenderer renderer, float alpha, float duration) =>
        Tween.Value(() => renderer.Alpha, alpha, duration, value => renderer.Alpha = value).On(renderer);

    public static Tween TintTo(this SpriteRenderer renderer, Color color, float duration) =>
        Tween.Value(() => renderer.Color, color, duration, value => renderer.Color = value).On(renderer);
}
