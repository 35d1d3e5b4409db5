using R3;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>
/// A train that travels from stop to stop and waits at each. From the last it reappears at the first and leaves at once, so
/// those two belong out of sight.
/// </summary>
public sealed class TrainController : Component
{
    private const float TRAVEL_SECONDS = 4;

    private readonly Func<bool> _hasArrived;
    private Glide? _travel;
    private bool _isMoving;
    private int _stopIndex;

    public TrainController() => _hasArrived = () => _travel is not { IsActive: true, IsComplete: false };

    [Authored] public required Node TrainParts { get; init; }
    [Authored] public List<StopInfo> StopInfos { get; init; } = [];
    [Authored] public string TrainAmbientSound { get; init; } = "";
    [Authored] public string TrainStopSound { get; init; } = "";
    [Authored] public string TrainPassSound { get; init; } = "";

    /// <summary>Holds the train at the stop it is at or comes to.</summary>
    [Authored] public bool IsPaused { get; set; }

    /// <summary>Exists while the train is enabled.</summary>
    public ReadOnlyReactiveProperty<bool>? IsMoving { get; private set; }

    [Operation(Pauses = true)]
    public void SetPaused(bool isPaused) => IsPaused = isPaused;

    protected override void OnEnable()
    {
        IsMoving = Clock.Observe(() => _isMoving).ToReadOnlyReactiveProperty();
        StartRoutine(TravelCoroutine());
        Mixer.Current.PlayAt(TrainAmbientSound, Node);
    }

    protected override void OnDisable()
    {
        TrainParts.KillTweens();
        IsMoving?.Dispose();
        IsMoving = null;
        if (!App.Current.IsQuitting)
            Mixer.Current.Stop(Node);
    }

    private IEnumerator<Wait> TravelCoroutine()
    {
        for (; StopInfos.Count >= 2; _stopIndex = (_stopIndex + 1) % (StopInfos.Count - 1))
        {
            while (IsPaused)
                yield return Wait.NextFrame;

            var next = StopInfos[_stopIndex + 1];
            TrainParts.Position = StopInfos[_stopIndex].Stop.Position;
            _isMoving = true;
            Mixer.Current.PlayAt(TrainPassSound, Node);
            (_travel ??= new Glide().Eased(Ease.InOutQuad)).On(TrainParts).From(TrainParts)
                .Then(next.Stop.Position, TRAVEL_SECONDS).Go();
            yield return Wait.Until(_hasArrived);

            _isMoving = false;
            Mixer.Current.PlayAt(TrainStopSound, Node);

            // Counts the frame it starts in, and holds while paused.
            var waited = 0f;
            do
            {
                waited += Clock.Delta;
                while (IsPaused)
                    yield return Wait.NextFrame;
                yield return Wait.NextFrame;
            }
            while (waited < next.Duration);
        }
    }

    /// <summary>A stop, and the seconds waited after arriving there.</summary>
    public sealed record StopInfo(Node Stop, float Duration = 0);
}
