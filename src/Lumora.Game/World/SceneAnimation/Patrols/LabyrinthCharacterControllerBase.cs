namespace OrvexStudio.MobileGames.Lumora;

/// <summary>
/// Walks a character along its path once. The kinds differ in where it stands confused. The walk is a plan of steps made
/// once and stepped each frame, since it starts again each time the character comes into view.
/// </summary>
public abstract class LabyrinthCharacterControllerBase : Component
{
    private readonly List<PatrolStep> _plan = [];
    private Node? _body;

    // The step under way, or -1 while it stands.
    private int _step = -1;
    private float _elapsed;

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
        if (_plan.Count == 0)
            Plan(_plan);
        (_body, _step, _elapsed) = (body, 0, 0);
        Begin(_plan[0]);
        Go(0);
    }

    /// <summary>Ends the patrol where the character stands.</summary>
    [Operation(Pauses = true)]
    public void StopPatrolling()
    {
        Halt();
        Complete();
    }

    /// <summary>Lists the patrol's steps, from the first point of the path to its end.</summary>
    protected abstract void Plan(List<PatrolStep> plan);

    protected void PlanLookAround(List<PatrolStep> plan)
    {
        plan.Add(new PatrolStep(PatrolMove.LookConfused));
        for (var flip = 0; flip < Character.IdleFlipAnimationCount; flip++)
            plan.Add(new PatrolStep(PatrolMove.Flip, Character.IdleAnimationDuration / Character.IdleFlipAnimationCount));
    }

    protected override void OnFrame()
    {
        if (_step >= 0)
            Go(Clock.Delta);
    }

    // As a routine would, a patrol ends with its component.
    protected override void OnDisable() => _step = -1;

    private void Go(float seconds)
    {
        _elapsed += seconds;
        while (_step < _plan.Count)
        {
            var step = _plan[_step];
            if (step.Move == PatrolMove.Walk)
                _body!.Position = Vector2.Lerp(Character.Path[step.Segment], Character.Path[step.Segment + 1],
                    step.Seconds > 0 ? Math.Min(_elapsed / step.Seconds, 1) : 1);
            if (_elapsed < step.Seconds)
                return;

            _elapsed -= step.Seconds;
            if (++_step < _plan.Count)
                Begin(_plan[_step]);
        }

        _step = -1;
        Complete();
    }

    private void Begin(PatrolStep step)
    {
        switch (step.Move)
        {
            case PatrolMove.Walk:
                _body!.Position = Character.Path[step.Segment];
                Character.PlayMoveAnimation();
                break;
            case PatrolMove.Enter:
                _body!.Position = Character.Path[0];
                break;
            case PatrolMove.LookConfused:
                Character.PlayConfusedAnimation();
                break;
            case PatrolMove.Flip:
                Character.DoFlip();
                break;
        }
    }

    private void Halt()
    {
        _step = -1;
        Character.CharacterTransform?.KillTweens();
    }

    private void Complete()
    {
        Character.CharacterTransform?.LocalScale = new Vector2(Character.InitialLocalScale, 1);
        Character.PlayEndAnimation();
    }

    /// <param name="Seconds">How long the step lasts once begun.</param>
    /// <param name="Segment">For a walk, the point of the path it starts from.</param>
    protected readonly record struct PatrolStep(PatrolMove Move, float Seconds = 0, int Segment = 0);

    protected enum PatrolMove { Wait, Enter, Walk, LookConfused, Flip }
}
