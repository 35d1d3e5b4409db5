namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Walks through the labyrinth and stands confused at every turn.</summary>
public sealed class LabyrinthInsideCharacterDecorativeItemController : LabyrinthCharacterControllerBase
{
    protected override IEnumerator<Wait> PatrolCoroutine(Node body)
    {
        body.Position = Character.Path[0];
        if (Character.StartDelay > 0)
            yield return Wait.Seconds(Character.StartDelay);
        for (var segment = 0; segment < Character.Path.Count - 1; segment++)
        {
            if (segment > 0)
                yield return Wait.For(PuzzleCoroutine());
            yield return Wait.For(WalkSegmentCoroutine(body, segment));
        }
    }

    private IEnumerator<Wait> PuzzleCoroutine()
    {
        yield return Wait.For(LookAroundCoroutine());
        if (Character.IdleFlipAnimationCount <= 0)
            yield return Wait.Seconds(Character.IdleAnimationDuration);
    }
}
