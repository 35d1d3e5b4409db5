namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Walks a character along its path once. The kinds differ in where it stands confused.</summary>
public abstract class LabyrinthCharacterControllerBase : Component
{
    private Routine? _patrolCoroutine;

    [Authored] public required LabyrinthCharacterAnimationItem Character { get; init; }

    [Operation]
    public void StartPatrolling()
    {
        if (Character.CharacterTransform is not { } body)
            return;
        if (Character.Path.Count == 0)
        {
            Log.Error("Path is empty");
            return;
        }

        Halt();
        _patrolCoroutine = StartRoutine(RunCoroutine(body));
    }

    /// <summary>Ends the patrol where the character stands.</summary>
    [Operation(Pauses = true)]
    public void StopPatrolling()
    {
        Halt();
        Complete();
    }

    protected abstract IEnumerator<Wait> PatrolCoroutine(Node body);

    protected IEnumerator<Wait> WalkSegmentCoroutine(Node body, int segment)
    {
        body.Position = Character.Path[segment];
        Character.PlayMoveAnimation();
        yield return body.MoveTo(Character.Path[segment + 1], Character.MovementDuration).Eased(Ease.Linear);
    }

    protected IEnumerator<Wait> LookAroundCoroutine()
    {
        Character.PlayConfusedAnimation();
        for (var flip = 0; flip < Character.IdleFlipAnimationCount; flip++)
        {
            Character.DoFlip();
            yield return Wait.Seconds(Character.IdleAnimationDuration / Character.IdleFlipAnimationCount);
        }
    }

    private IEnumerator<Wait> RunCoroutine(Node body)
    {
        yield return Wait.For(PatrolCoroutine(body));
        Complete();
    }

    private void Halt()
    {
        _patrolCoroutine?.Stop();
        Character.CharacterTransform?.KillTweens();
    }

    private void Complete()
    {
        Character.CharacterTransform?.LocalScale = new Vector2(Character.InitialLocalScale, 1);
        Character.PlayEndAnimation();
    }
}
