namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Walks into the labyrinth and stands confused at the end of its path.</summary>
public sealed class LabyrinthEnterCharacterDecorativeItemController : LabyrinthCharacterControllerBase
{
    protected override IEnumerator<Wait> PatrolCoroutine(Node body)
    {
        if (Character.StartDelay > 0)
            yield return Wait.Seconds(Character.StartDelay);
        body.Position = Character.Path[0];
        for (var segment = 0; segment < Character.Path.Count - 1; segment++)
            yield return Wait.For(WalkSegmentCoroutine(body, segment));
        yield return Wait.For(LookAroundCoroutine());
    }
}
