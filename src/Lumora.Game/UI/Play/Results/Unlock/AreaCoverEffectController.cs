/*
 * Fades all the sprites under a cover together, then switches the cover off with its look
 * restored.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Dissolves the cover of an area that has just been opened.</summary>
public static class AreaCoverEffectController
{
    private const float FADE_SECONDS = 0.5f;

    public static IEnumerator<Wait> AnimateCoroutine(LockedAreaCoverController cover)
    {
        // Remembers each sprite's own alpha, so that a half-clear one stays in proportion: 0.5 at
        // a share of 0.6 shows as 0.3.
        var pictures = cover.Node.FindAllInChildren<SpriteRenderer>(includeInactive: true)
            .ConvertAll(picture => (picture, picture.Alpha));
        void Show(float share) => pictures.ForEach(entry => entry.picture.Alpha = entry.Alpha * share);

        cover.IsActive = true;
        yield return Wait.For(CoroutineManager.LerpCoroutine(time => Show(1 - time), durationInSeconds: FADE_SECONDS));
        cover.IsActive = false;
        // Undoes the fade while the cover is hidden, so that it is not invisible if activated
        // again.
        Show(1);
    }
}
