/*
 * Holds the counters of each chapter and mini chapter in records keyed by their enum value, and
 * copies them into a second set of objects for saving. Each group's CopyTo hands its dictionary to
 * CopyRecords, which first matches the keys and then calls the record's own CopyTo, which in turn
 * copies the list of last remaining items. The target can still hold an earlier copy, so its
 * records and lists are refilled rather than replaced, and each value has to be overwritten. A
 * property that is added to a record therefore needs a line in that record's CopyTo as well, or
 * the saved text will not carry its current value.
 */
using Newtonsoft.Json;

namespace OrvexStudio.MobileGames.Lumora;

// The statistics that are kept for each chapter and mini chapter.
public sealed partial class StatisticsSaveData
{
    public sealed class Chapters
    {
        public Dictionary<Chapter, ChapterData> ChapterDataDict { get; } = [];

        /// <summary>Mini chapters count too.</summary>
        public int TotalNumberOfStandardModeChaptersCompleted { get; set; }

        public int TotalNumberOfStandardModeStagesCompleted { get; set; }

        internal void CopyTo(Chapters copy)
        {
            // The static lambda captures nothing, so one cached delegate serves each call.
            CopyRecords(ChapterDataDict, copy.ChapterDataDict, static (data, to) => data.CopyTo(to));
            (copy.TotalNumberOfStandardModeChaptersCompleted, copy.TotalNumberOfStandardModeStagesCompleted) =
                (TotalNumberOfStandardModeChaptersCompleted, TotalNumberOfStandardModeStagesCompleted);
        }
    }

    public sealed class MiniChapters
    {
        /// <summary>
        /// The file uses the same name here as for the full chapters' dictionary. The two do not
        /// clash, because each sits inside its own object.
        /// </summary>
        [JsonProperty("ChapterDataDict")]
        public Dictionary<MiniChapter, MiniChapterData> MiniChapterDataDict { get; } = [];

        public int TotalNumberChaptersCompleted { get; set; }

        internal void CopyTo(MiniChapters copy)
        {
            CopyRecords(MiniChapterDataDict, copy.MiniChapterDataDict, static (data, to) => data.CopyTo(to));
            copy.TotalNumberChaptersCompleted = TotalNumberChaptersCompleted;
        }
    }

    public sealed class ChapterData
    {
        /// <summary>
        /// Repeats the dictionary key inside the record. A record made by CopyRecords starts with
        /// the enum's default here and gets the right value only from CopyTo.
        /// </summary>
        public Chapter Chapter { get; set; }
        public int SessionCount { get; set; }

        /// <summary>Seconds played, over all attempts.</summary>
        public long TimeSpent { get; set; }

        public int NumberOfRewardedAdsWatched { get; set; }
        public int NumberOfInterstitialAdsWatched { get; set; }
        public int NumberOfNiloBoostersUsed { get; set; }
        public int NumberOfShineBoostersUsed { get; set; }
        public int NumberOfUndoBoostersUsed { get; set; }
        public int NumberOfInGameCurrencyUsed { get; set; }
        public int NumberOfExtraTimeBoostersUsed { get; set; }
        public int NumberOfCollectibleItemFinderRewardedAdsWatched { get; set; }

        /// <summary>Mandatory items now collected.</summary>
        public int TotalNumberOfCollectibleItemsCollected { get; set; }

        public LastRemainingCollectibleItems LastRemainingCollectibleItems { get; set; } = new();
        public int TotalNumberOfOptionalCollectibleItemsCollected { get; set; }

        /// <summary>
        /// Everything but the last item is a plain value, so assignment is enough to make the copy
        /// independent of later play.
        /// </summary>
        internal void CopyTo(ChapterData copy)
        {
            (copy.Chapter, copy.SessionCount, copy.TimeSpent) = (Chapter, SessionCount, TimeSpent);
            (copy.NumberOfRewardedAdsWatched, copy.NumberOfInterstitialAdsWatched) =
                (NumberOfRewardedAdsWatched, NumberOfInterstitialAdsWatched);
            (copy.NumberOfNiloBoostersUsed, copy.NumberOfShineBoostersUsed, copy.NumberOfUndoBoostersUsed) =
                (NumberOfNiloBoostersUsed, NumberOfShineBoostersUsed, NumberOfUndoBoostersUsed);
            (copy.NumberOfInGameCurrencyUsed, copy.NumberOfExtraTimeBoostersUsed) =
                (NumberOfInGameCurrencyUsed, NumberOfExtraTimeBoostersUsed);
            copy.NumberOfCollectibleItemFinderRewardedAdsWatched = NumberOfCollectibleItemFinderRewardedAdsWatched;
            (copy.TotalNumberOfCollectibleItemsCollected, copy.TotalNumberOfOptionalCollectibleItemsCollected) =
                (TotalNumberOfCollectibleItemsCollected, TotalNumberOfOptionalCollectibleItemsCollected);
            // The target's existing object is passed in to be refilled. Should the source be null,
            // the call is skipped and the copy becomes null too; the exclamation mark only quiets
            // the compiler about that.
            copy.LastRemainingCollectibleItems = LastRemainingCollectibleItems?.CopyTo(copy.LastRemainingCollectibleItems)!;
        }
    }

    public sealed class MiniChapterData
    {
        public MiniChapter MiniChapter { get; set; }
        public int SessionCount { get; set; }

        /// <summary>
        /// The file's name for this value is shorter than the property's. Changing the string would
        /// cut the property off from times that are already stored.
        /// </summary>
        [JsonProperty("TimeSpent")]
        public long TimeSpentInNormalMode { get; set; }

        public int NumberOfRewardedAdsWatched { get; set; }
        public int NumberOfInterstitialAdsWatched { get; set; }
        public int NumberOfNiloBoostersUsed { get; set; }
        public int NumberOfShineBoostersUsed { get; set; }
        public int NumberOfMagnetBoostersUsed { get; set; }
        public int NumberOfExtraTimeBoostersUsed { get; set; }
        public int NumberOfInGameCurrencySpent { get; set; }
        public int TotalNumberOfCollectibleItemsCollected { get; set; }

        /// <summary>Null until only three items are left to find.</summary>
        public LastRemainingCollectibleItems? LastRemainingCollectibleItems { get; set; }

        internal void CopyTo(MiniChapterData copy)
        {
            (copy.MiniChapter, copy.SessionCount, copy.TimeSpentInNormalMode) = (MiniChapter, SessionCount, TimeSpentInNormalMode);
            (copy.NumberOfRewardedAdsWatched, copy.NumberOfInterstitialAdsWatched) =
                (NumberOfRewardedAdsWatched, NumberOfInterstitialAdsWatched);
            (copy.NumberOfNiloBoostersUsed, copy.NumberOfShineBoostersUsed, copy.NumberOfMagnetBoostersUsed) =
                (NumberOfNiloBoostersUsed, NumberOfShineBoostersUsed, NumberOfMagnetBoostersUsed);
            (copy.NumberOfExtraTimeBoostersUsed, copy.NumberOfInGameCurrencySpent) =
                (NumberOfExtraTimeBoostersUsed, NumberOfInGameCurrencySpent);
            copy.TotalNumberOfCollectibleItemsCollected = TotalNumberOfCollectibleItemsCollected;
            // While the source is null the copy is set to null as well, which drops a list left
            // from an earlier copy. Once the source has a list again, CopyTo receives null and
            // makes a new object.
            copy.LastRemainingCollectibleItems = LastRemainingCollectibleItems?.CopyTo(copy.LastRemainingCollectibleItems);
        }
    }

    /// <summary>The items that a player found last. An accessor answers null when the list is too short for it.</summary>
    public sealed class LastRemainingCollectibleItems
    {
        public List<RemainingCollectibleItemInfo> RemainingCollectibleItemInfos { get; } = [];

        [JsonIgnore] public RemainingCollectibleItemInfo? LastCollectibleItemInfo => FromEnd(1);
        [JsonIgnore] public RemainingCollectibleItemInfo? SecondToLastCollectibleItemInfo => FromEnd(2);
        [JsonIgnore] public RemainingCollectibleItemInfo? ThirdToLastCollectibleItemInfo => FromEnd(3);

        /// <summary>
        /// Counts from the end, starting at 1. With the entries A, B and C, place 1 gives C and
        /// place 3 gives A; with only A and B, place 3 lies before the start and gives null instead
        /// of throwing.
        /// </summary>
        private RemainingCollectibleItemInfo? FromEnd(int place) => RemainingCollectibleItemInfos.ElementAtOrDefault(^place);

        /// <summary>An item still to find, under its English name.</summary>
        public sealed record RemainingCollectibleItemInfo(
            [property: JsonProperty("name")] string? Name,
            [property: JsonProperty("stageId")] int StageId)
        {
            public override string ToString() => $"Name: {Name}, StageId: {StageId}";
        }

        /// <returns>The copy: the one given, or a new one where none was given. Its entries are shared, since none changes.</returns>
        internal LastRemainingCollectibleItems CopyTo(LastRemainingCollectibleItems? copy)
        {
            copy ??= new();
            // The target may still hold the entries of an earlier copy, and without this they
            // would pile up: three items would become six at the second save. The target must be a
            // different object from the source, whose own list would otherwise be emptied here.
            copy.RemainingCollectibleItemInfos.Clear();
            copy.RemainingCollectibleItemInfos.AddRange(RemainingCollectibleItemInfos);
            return copy;
        }
    }

    /// <summary>Brings a copy's records to those given, keeping the records it already has for the same keys.</summary>
    private static void CopyRecords<TKey, TRecord>(
        Dictionary<TKey, TRecord> from, Dictionary<TKey, TRecord> to, Action<TRecord, TRecord> copy)
        where TKey : notnull
        where TRecord : class, new()
    {
        // Drops records whose key is gone from the source, as can happen after a load. With A and
        // C in the source and A and B in the target, this loop removes B, and the next one refills
        // A and adds C.
        foreach (var key in to.Keys)
        {
            // Removing an entry during enumeration is allowed for a Dictionary in current .NET,
            // whereas adding one would make the loop throw.
            if (!from.ContainsKey(key))
                to.Remove(key);
        }

        foreach (var (key, record) in from)
        {
            // Only a key that is new to the target costs an allocation; the others reuse the
            // record from the earlier copy.
            if (!to.TryGetValue(key, out var copied))
                to[key] = copied = new TRecord();
            // Runs for new and reused records alike, since a new one holds nothing but defaults
            // until now.
            copy(record, copied);
        }
    }
}
