/*
 * Checks how source files are turned into fingerprints, one for the shared kit and one for each
 * chapter, and how code that reaches into another chapter is refused. The constructor lays out a
 * tiny project in a temporary folder, with one kit file and two chapters. Tests then write more
 * files and compare the fingerprints before and after.
 */
using Lumora.Content.Baking;

namespace Lumora.Content.Tests;

public sealed class ContentSourcesTests : IDisposable
{
    private readonly string _project = Directory.CreateTempSubdirectory("lumora-sources-").FullName;

    public ContentSourcesTests()
    {
        Write("Ink/Pen.cs", "namespace Lumora.Content.Ink;");
        Write("Chapters/Farm/FarmPlan.cs", "namespace Lumora.Content.Chapters.Farm;");
        Write("Chapters/Farm/Drawings/Barn.cs", "namespace Lumora.Content.Chapters.Farm;");
        Write("Chapters/Museum/MuseumPlan.cs", "namespace Lumora.Content.Chapters.Museum;");
    }

    public void Dispose() => Directory.Delete(_project, recursive: true);

    [Fact]
    public void A_chapter_changes_its_own_fingerprint_and_the_kit_changes_all()
    {
        var before = Read();

        Write("obj/Lumora.Content.dll", "built");
        Write("Chapters/Farm/bin/Farm.dll", "built");
        // Build output, at the root or inside a chapter, leaves all three fingerprints as they
        // were.
        Assert.Equal(before, Read());

        // Just a trailing comment differs, which is enough: the fingerprint follows the text of a
        // file, not its meaning.
        Write("Chapters/Farm/Drawings/Barn.cs", "namespace Lumora.Content.Chapters.Farm; // red");
        var farmChanged = Read();
        Assert.Equal((false, true, true), (before.Farm == farmChanged.Farm, before.Museum == farmChanged.Museum,
            before.Kit == farmChanged.Kit));

        Write("Ink/Hue.cs", "namespace Lumora.Content.Ink;");
        // A new kit file changes the chapters' fingerprints too, though none of their own files
        // were touched.
        var kitChanged = Read();
        Assert.Equal((false, false, false), (farmChanged.Farm == kitChanged.Farm, farmChanged.Museum == kitChanged.Museum,
            farmChanged.Kit == kitChanged.Kit));
        Assert.Null(new ContentSources(_project, []).Of("Park"));
    }

    [Theory]
    [InlineData("Chapters/Museum/Hall.cs", "using Lumora.Content.Chapters.Farm;")]
    [InlineData("Chapters/Museum/Hall.cs", "var barn = Lumora.Content.Chapters.Farm.Barns.Red;")]
    [InlineData("Cast/Barns.cs", "using static Lumora.Content.Chapters.Museum.Halls;")]
    public void Code_that_uses_another_chapter_is_refused_by_file_and_line(string file, string line)
    {
        Write(file, $"namespace Lumora.Content.Cast;\n{line}\n");

        var error = Assert.Throws<ContentException>(() => new ContentSources(_project, []));
        Assert.Equal((file, "line 2"), (error.File, error.Place));
    }

    private (string Kit, string? Farm, string? Museum) Read()
    {
        // Sources are built afresh for each reading, so that the result reflects what was last
        // written to disk.
        var sources = new ContentSources(_project, [Path.Combine(_project, "Ink/Pen.cs")]);
        return (sources.Kit, sources.Of("Farm"), sources.Of("Museum"));
    }

    private void Write(string file, string text)
    {
        var path = Path.Combine(_project, file);
        // Writing a file does not create its folder, so that comes first. An existing file is
        // overwritten, which is how a test edits one.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
