namespace OrvexStudio.Utilities;

/// <summary>
/// The saves that failed and are still owed to the disk. A save that lands shows that the disk is back, so it sends the others
/// at once instead of at their next pause; closing the game gives each one a last try, which the quit waits for.
/// </summary>
internal sealed class OwedSaves : AppSystem
{
    private readonly HashSet<Func<Task<bool>>> _owed = [];

    public static OwedSaves Current => App.System<OwedSaves>();

    public void Add(Func<Task<bool>> save) => _owed.Add(save);

    /// <summary>The save is no longer owed, without any sign that the disk is back.</summary>
    public void Drop(Func<Task<bool>> save) => _owed.Remove(save);

    public void Landed(Func<Task<bool>> save)
    {
        _owed.Remove(save);
        SendAll();
    }

    protected override void OnQuit() => SendAll();

    private void SendAll()
    {
        if (_owed.Count == 0)
            return;

        // Taken out first: one that fails again puts itself back.
        var owed = _owed.ToArray();
        _owed.Clear();
        foreach (var save in owed)
            save().Forget();
    }
}
