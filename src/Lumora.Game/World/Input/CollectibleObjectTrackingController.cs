/*
 * Gathers the objects collected during one chapter visit and turns them into analytics events in
 * one batch. Init stores the chapter and empties the set, each collected item adds its type and
 * instance id, and SendAnalyticsEvents logs one event per entry before emptying the set again.
 * Init has to come first, since the events carry the chapter type and index it stored.
 */
namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Remembers which objects were tapped during a visit, to report each of them once.</summary>
public sealed class CollectibleObjectTrackingController : Component
{
    /// <summary>
    /// Type 1, chapter 12, object cup and instance 3 give
    /// chptrtype:01_chptrindex:00012_objId:cup_instid:0003.
    /// </summary>
    private const string CHAPTER_TYPE_PREFIX = "chptrtype:";
    private const string CHAPTER_INDEX_PREFIX = "chptrindex:";
    private const string OBJECT_ID_PREFIX = "objId:";
    private const string INSTANCE_NUMBER_PREFIX = "instid:";

    /// <summary>
    /// Type and instance together form the key, so a repeated object adds nothing while two of one
    /// kind both count.
    /// </summary>
    private readonly HashSet<(string TypeId, int InstanceId)> _tappedItems = [];
    private ChapterType _chapterType;
    private int _chapterIndex;

    /// <summary>Empty, after a logged error, when a number is out of its range.</summary>
    public static string GenerateEventString(int chapterType, int chapterIndex, string objectId, int instanceNumber) =>
        IsInRange(chapterType, 100, "Chapter type")
        && IsInRange(chapterIndex, 10000, "Chapter index")
        && IsInRange(instanceNumber, 100, "Instance number")
            ? $"{CHAPTER_TYPE_PREFIX}{chapterType:D2}_{CHAPTER_INDEX_PREFIX}{chapterIndex:D5}_"
                + $"{OBJECT_ID_PREFIX}{objectId}_{INSTANCE_NUMBER_PREFIX}{instanceNumber:D4}"
            : "";

    /// <param name="chapterIndex">The chapter's place in the play order, from 1.</param>
    public void Init(ChapterType chapterType, int chapterIndex)
    {
        (_chapterType, _chapterIndex) = (chapterType, chapterIndex);
        ResetToDefaults();
    }

    public void HandleCollectibleItemCollected(CollectibleItemController item) =>
        _tappedItems.Add((item.TypeId, item.InstanceId));

    public void SendAnalyticsEvents()
    {
        foreach (var (typeId, instanceId) in _tappedItems)
            AnalyticsManager.LogObjectCollectedForStandardModeEvent(
                GenerateEventString((int)_chapterType, _chapterIndex, typeId, instanceId));

        // Without this, a second send would log the same objects again.
        ResetToDefaults();
        Log.Info("Collectible item events are sent.");
    }

    public void ResetToDefaults() => _tappedItems.Clear();

    /// <summary>
    /// Both ends are valid: with a most of 100, 0 and 100 pass, while -1 and 101 log an error.
    /// </summary>
    private static bool IsInRange(int number, int most, string what)
    {
        var isInRange = number >= 0 && number <= most;
        if (!isInRange)
            Log.Error($"{what} must be in the range 0-{most}.");
        return isInRange;
    }
}
