/*
 * Keeps R3's frame work items in a list that Run steps once per call in order of registration,
 * dropping each that finishes or throws.
 */
using R3;

namespace Lumora.Engine.Timing;

/// <summary>Drives the per-frame observables of one app.</summary>
internal sealed class FrameObservers : FrameProvider
{
    private readonly List<IFrameRunnerWorkItem?> _observers = [];
    private long _frame;

    public override long GetFrameCount() => _frame;

    public override void Register(IFrameRunnerWorkItem callback) => _observers.Add(callback);

    public void Run()
    {
        _frame++;
        // Count is read again on each pass, so an item registered during a step runs in this same
        // call.
        for (var i = 0; i < _observers.Count; i++)
        {
            try
            {
                if (!_observers[i]!.MoveNext(_frame))
                    _observers[i] = null;
            }
            catch (Exception exception)
            {
                _observers[i] = null;
                Log.Exception(exception);
            }
        }

        _observers.RemoveAll(static observer => observer is null);
    }
}
