namespace OrvexStudio.MobileGames.Lumora;

/// <summary>
/// A prop that runs one routine from its first frame on, and takes it up again whenever it is switched back on.
/// </summary>
public abstract class EndlessProp : Component
{
    private bool _hasStarted;

    protected abstract IEnumerator<Wait> RunCoroutine();

    protected override void OnFirstFrame()
    {
        _hasStarted = true;
        StartRoutine(RunCoroutine());
    }

    protected override void OnEnable()
    {
        if (_hasStarted)
            StartRoutine(RunCoroutine());
    }
}
