namespace OrvexStudio.Utilities;

/// <summary>
/// Whether the player's progress reaches the disk. Every save file reports how its saves end; the player is told once when the
/// first of them stops saving, and once more when all of them save again. Notices wait here until someone shows them.
/// </summary>
public static class SaveHealth
{
    private static readonly AppLocal<State> s_state = new(() => new State());

    /// <summary>Raised when a notice has been queued.</summary>
    public static AppEvent NoticeQueued { get; } = new();

    public static bool IsFailing => s_state.Value.Failing.Count > 0;

    /// <summary>Takes the notices that nobody has shown yet, oldest first.</summary>
    public static IReadOnlyList<SaveNotice> TakeNotices()
    {
        var queue = s_state.Value.Notices;
        var notices = queue.ToArray();
        queue.Clear();
        return notices;
    }

    internal static void ReportSave(string file, bool saved)
    {
        var failing = s_state.Value.Failing;
        bool wasFailing = failing.Count > 0;
        if (saved ? !failing.Remove(file) : !failing.Add(file))
            return;

        if (wasFailing == failing.Count > 0)
            return;

        // A failure mended before anyone was told of it needs no word at all.
        if (saved && s_state.Value.Notices.Remove(SaveNotice.CannotSave))
            return;

        Queue(saved ? SaveNotice.SavingAgain : SaveNotice.CannotSave);
    }

    /// <summary>The file owes the disk nothing any more: it was deleted, or its container moved to another file.</summary>
    internal static void Forget(string file)
    {
        if (file.Length > 0 && s_state.Value.Failing.Contains(file))
            ReportSave(file, saved: true);
    }

    internal static void ReportSetAside() => Queue(SaveNotice.UnreadableKept);

    private static void Queue(SaveNotice notice)
    {
        var notices = s_state.Value.Notices;
        if (!notices.Contains(notice))
            notices.Add(notice);
        NoticeQueued.Raise();
    }

    private sealed class State
    {
        public HashSet<string> Failing { get; } = [];
        public List<SaveNotice> Notices { get; } = [];
    }
}

/// <summary>What the player is told about their saves.</summary>
public enum SaveNotice
{
    /// <summary>Progress is kept in memory only, until a save succeeds.</summary>
    CannotSave,
    SavingAgain,

    /// <summary>Save files that could not be read were moved aside, and the game started afresh.</summary>
    UnreadableKept,
}
