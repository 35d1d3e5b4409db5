/*
 * Holds the ids of a chapter's hidden objects to a record made earlier. Record bakes a version of
 * the fixture chapter and writes its ids to a temporary source folder; CheckWithRecord bakes
 * another version, puts that record beside it and returns the errors of the content check. So
 * Record has to run before CheckWithRecord in a test. The last test leaves the fixture aside and
 * reads the records in the content next to the test assembly.
 */
using Lumora.Tools;
using static Lumora.Content.Tests.FixturePlan;

namespace Lumora.Content.Tests;

/// <summary>
/// Ids follow the order of hiding: the fixture's nine take 1 to 9 and the three Spares 10 to 12.
/// Hiding the Spares first gives them 1 to 3 instead and shifts the nine, which is why id 1 turns
/// from Ball to Spare.
/// </summary>
public sealed class IdRecordTests : IDisposable
{
    private const string RECORDED_ONLY = "The ids of Farm are recorded.";

    // The fixture with three Spares after its nine, as it was recorded.
    private static readonly FixturePlan s_recorded = new(stage => HideThree(stage, Spare, 100, 100));

    // How it changes afterwards, and the error that check must then give, if any.
    private static readonly Dictionary<string, (FixturePlan Plan, string? Error)> s_changes = new()
    {
        ["Objects hidden after the last"] = (new(stage =>
        {
            // The same three as in the record, so they keep 10 to 12. The next three get 13 to 15,
            // which only adds to the record and is no error.
            HideThree(stage, Spare, 100, 100);
            HideThree(stage, Spare, 100, 300);
        }), null),
        ["A kind renamed"] = (new(stage => HideThree(stage, Spare with { Id = "Extra" }, 100, 100)),
            "Chapters/Farm/ids.json: instance id 10: It was Spare in stage 1 and is now Extra in stage 1."
            + " If its kind was renamed, give it back its id with Id: \"Spare\"."),
        ["Objects removed"] = (new(), "Chapters/Farm/ids.json: instance id 12: Spare in stage 1 has vanished."),
        ["Objects hidden before the others"] = (new() { First = stage => HideThree(stage, Spare, 100, 100) },
            "instance id 1: It was Ball in stage 1 and is now Spare in stage 1."),
    };

    private readonly BakedFolder _folder = new();
    private readonly string _sources = Directory.CreateTempSubdirectory("lumora-sources-").FullName;

    public IdRecordTests() => Directory.CreateDirectory(Path.Combine(_sources, "Farm"));

    /// <summary>
    /// Only the names are passed to the theory, since the plans hold delegates; the test looks up
    /// the plan and its error by name.
    /// </summary>
    public static TheoryData<string> Changes => [.. s_changes.Keys];

    private string RecordFile => Path.Combine(_sources, "Farm", IdRecord.FILE_NAME);

    public void Dispose()
    {
        _folder.Dispose();
        Directory.Delete(_sources, recursive: true);
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void Check_holds_a_recorded_chapter_to_its_ids(string change)
    {
        var (plan, expected) = s_changes[change];
        Record(s_recorded);

        var errors = CheckWithRecord(plan);

        // One change can upset several ids, so it is enough that one error contains the expected
        // text.
        if (expected is null)
            Assert.Empty(errors);
        else
            Assert.True(errors.Any(error => error.Contains(expected)), $"Found instead:\n{string.Join('\n', errors)}");
    }

    [Fact]
    public void The_record_only_grows_unless_it_is_refreshed()
    {
        Assert.Empty(Record(s_recorded));
        var recorded = File.ReadAllBytes(RecordFile);

        // A refused recording gives its errors and must leave the file as it was, byte for byte.
        Assert.Contains(Record(s_changes["A kind renamed"].Plan), error => error.Contains("instance id 10: It was Spare"));
        Assert.Equal(recorded, File.ReadAllBytes(RecordFile));

        Assert.Empty(Record(s_changes["Objects hidden after the last"].Plan, out var added));
        Assert.Equal(3, added);
        // The 12 recorded before and the 3 added.
        Assert.Equal(15, IdRecord.Read(RecordFile, RECORDED_ONLY).Objects.Count);

        // Drops from 15 to 9 objects, a loss that is accepted only because of refresh.
        Assert.Empty(Record(s_changes["Objects removed"].Plan, out _, refresh: true));
        Assert.Equal(9, IdRecord.Read(RecordFile, RECORDED_ONLY).Objects.Count);
    }

    [Theory]
    [InlineData("{\"objects\": [{\"id\": 1, \"stage\": 1}]}")]
    [InlineData("{}")]
    [InlineData("{\"objects\": [")]
    public void A_damaged_record_is_named(string damaged)
    {
        // Writes a good record first; the damaged text then replaces it and is what
        // CheckWithRecord copies into the bake.
        Record(s_recorded);
        File.WriteAllText(RecordFile, damaged);

        Assert.Contains(CheckWithRecord(s_recorded), error => error.StartsWith("Chapters/Farm/ids.json: line 1: This is not a record", StringComparison.Ordinal));
    }

    [Fact]
    public void A_chapter_without_a_record_passes_and_is_named_unshipped()
    {
        // Baked without Record, so there is nothing to compare the renamed kind with.
        _folder.Bake(s_changes["A kind renamed"].Plan);

        var result = ContentCheck.Run(_folder.Root, "Farm");

        Assert.Empty(result.Errors);
        Assert.Contains("Its ids are not recorded: it has not shipped.", Assert.Single(result.Chapters).Summary);
    }

    [Fact]
    public void Every_shipped_chapter_has_its_ids_recorded()
    {
        // Kept by hand: a chapter is covered here only once its name is added.
        string[] shipped = ["Park", "TrainStation", "StreetsOfParis", "MiniChapter_1", "MiniChapter_2"];
        var content = Path.Combine(AppContext.BaseDirectory, "content");

        Assert.All(shipped, chapter => Assert.NotEmpty(
            IdRecord.Read(Path.Combine(content, IdRecord.BakedPath(chapter)), chapter).Objects));
    }

    private IReadOnlyList<string> Record(FixturePlan plan) => Record(plan, out _);

    private IReadOnlyList<string> Record(FixturePlan plan, out int added, bool refresh = false)
    {
        // The bake comes first, because the ids are recorded from the baked folder and not from
        // the plan.
        _folder.Bake(plan);
        return IdsVerb.Record(_folder.Root, "Farm", _sources, refresh, out added);
    }

    // The bake copies a chapter's record from its folder; a fixture has none there, so it is put in by hand.
    private IReadOnlyList<string> CheckWithRecord(FixturePlan plan)
    {
        _folder.Bake(plan);
        Directory.CreateDirectory(_folder.PathOf("ids"));
        // File.Copy does not overwrite, so the baked folder must not hold a record for Farm yet.
        File.Copy(RecordFile, _folder.PathOf(IdRecord.BakedPath("Farm")));
        return ContentCheck.Run(_folder.Root, "Farm").Errors;
    }
}
