namespace OrvexStudio.MobileGames.Lumora;

/// <summary>A character in the labyrinth: its clips, its path and how long it puzzles.</summary>
public sealed record LabyrinthCharacterAnimationItem
{
    public Node? CharacterTransform { get; init; }
    public Animator? Animator { get; init; }
    public string MoveAnimationName { get; init; } = "";
    public string ConfusedAnimationName { get; init; } = "";
    public string EndAnimationName { get; init; } = "";

    /// <summary>The horizontal scale that it gets back when its patrol ends.</summary>
    public float InitialLocalScale { get; init; } = 1;

    public float StartDelay { get; init; }

    /// <summary>The seconds for each segment of the path.</summary>
    public float MovementDuration { get; init; }

    /// <summary>The seconds of a confused stop.</summary>
    public float IdleAnimationDuration { get; init; }

    /// <summary>How often it turns round during a confused stop.</summary>
    public int IdleFlipAnimationCount { get; init; }

    public List<Node> PathTransforms { get; init; } = [];

    /// <summary>Read once, so the points may be children of what moves.</summary>
    public IReadOnlyList<Vector2> Path => field ??= PathTransforms.ConvertAll(point => point.Position);

    public void PlayMoveAnimation() => Animator?.Play(MoveAnimationName);

    public void PlayConfusedAnimation() => Animator?.Play(ConfusedAnimationName);

    public void PlayEndAnimation() => Animator?.Play(EndAnimationName);

    public void DoFlip() => CharacterTransform?.LocalScale = new Vector2(-CharacterTransform.LocalScale.X, 1);
}
