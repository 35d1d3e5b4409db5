using Lumora.Content.Authoring;

namespace Lumora.Content.Tests;

public sealed class ChapterLayoutTests
{
    private static readonly string[] s_roles = ["Plan", "Kinds", "Ground", "Card", "Sounds"];

    // Chapters are built side by side and the bake finds each one's record of ids by its namespace, so all share one shape.
    [Fact]
    public void Every_chapter_folder_has_its_plan_kinds_ground_card_and_sounds_and_then_only_stages_and_drawings()
    {
        var chapters = Path.Combine(GuideTests.RepositoryRoot(), "content", "Lumora.Content", "Chapters");

        Assert.All(ScenePlan.AllIn(typeof(ScenePlan).Assembly), plan =>
        {
            var type = plan.GetType();
            Assert.Equal($"Lumora.Content.Chapters.{plan.Id}", type.Namespace);
            Assert.EndsWith("Plan", type.Name);

            var folder = Path.Combine(chapters, plan.Id);
            var stem = type.Name[..^"Plan".Length];
            string[] expected = [.. s_roles.Select(role => $"{stem}{role}.cs"), "Drawings", "Stages", "ids.json"];
            var found = Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).ToList();
            Assert.Empty(found.Except(expected));
            Assert.Empty(expected.SkipLast(1).Except(found));
        });
    }
}
