/*
 * Takes the C# examples out of docs/chapters.md and compiles them together, in memory, against the
 * assemblies that the tests run with. Compile does this for both tests: one only looks for errors,
 * and the other loads the result, bakes the chapter in it and runs the content check over the
 * bake. Examples that are not whole files are first wrapped in a class, and the content project's
 * global usings are added, so that the guide's code sees the names a real chapter file would see.
 */
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Lumora.Content.Authoring;
using Lumora.Content.Sounds;
using Lumora.Tools;

namespace Lumora.Content.Tests;

/// <summary>The guide to making a chapter is read by people who have never seen the code, so its examples must build.</summary>
public sealed partial class GuideTests
{
    // The guide's example is a made-up chapter named after a real one. Compiled into a namespace of its own, it is baked
    // with its own sounds, and not with those of the real chapter, which share its namespace.
    private const string GUIDE_SPACE = "Lumora.Content.Chapters.Farm";
    private const string COMPILED_SPACE = "Lumora.Content.Chapters.GuideExample";

    [Fact]
    public void Every_example_in_the_chapter_guide_compiles_as_a_chapter_file()
    {
        var errors = Compile().GetDiagnostics().Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error).ToList();

        // The offending line is quoted in the message, because its number in a wrapped example
        // would not match the guide.
        Assert.True(errors.Count == 0, string.Join('\n', errors.Select(error =>
            $"{error.GetMessage(CultureInfo.InvariantCulture)} in: {LineOf(error.Location)}")));
    }

    [Fact]
    public void The_guide_s_whole_chapter_bakes_and_passes_the_check()
    {
        using var assembly = new MemoryStream();
        Assert.True(Compile().Emit(assembly).Success);
        // Loaded from memory, so that the guide's types can be created and run without a file on
        // disk.
        var chapter = Assembly.Load(assembly.ToArray());
        // The guide must keep to these names: a FarmPlan that can be made without arguments, and a
        // FarmSounds whose public static properties each hold a SoundDesign. A property of another
        // type there would fail the cast.
        var plan = (ScenePlan)Activator.CreateInstance(chapter.GetType($"{COMPILED_SPACE}.FarmPlan")!)!;
        var sounds = chapter.GetType($"{COMPILED_SPACE}.FarmSounds")!
            .GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Select(property => (SoundDesign)property.GetValue(null)!);
        using var folder = new BakedFolder();

        folder.Bake(output =>
        {
            // The plan goes through the usual baker, while its sounds are rendered here, next to
            // the chapter under its id. The query over FarmSounds is lazy, so its properties are
            // read only in this loop.
            Baking.Baker.BakeChapters([plan], output);
            foreach (var sound in sounds)
                output.Write($"chapters/{plan.Id}/{sound.FileName}", sound.Render());
        });

        Assert.Empty(ContentCheck.Run(folder.Root, "Farm").Errors);
    }

    private static CSharpCompilation Compile()
    {
        var root = RepositoryRoot();
        var examples = CodeBlock().Matches(File.ReadAllText(Path.Combine(root, "docs", "chapters.md")))
            .Select(block => block.Groups[1].Value)
            .ToList();
        // Without this, a guide whose code blocks are no longer found would compile to nothing and
        // pass.
        Assert.NotEmpty(examples);

        // The word "namespace " marks an example as a whole file. The others become Example0,
        // Example1 and so on by their place in the guide, so that their classes don't clash. The
        // namespace is replaced after the wrapping, so both sorts end up in the same one and can
        // use each other's types.
        var files = examples.Select((code, index) => code.Contains("namespace ") ? code : AsStatements(index, code))
            .Select(code => code.Replace(GUIDE_SPACE, COMPILED_SPACE, StringComparison.Ordinal));
        return CSharpCompilation.Create(
            "Guide",
            [.. files.Append(GlobalUsingsOfTheContent(root)).Select(file => CSharpSyntaxTree.ParseText(file, s_parsing))],
            References(),
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
    }

    /// <summary>
    /// Null for an error that belongs to no source text, such as one about the compilation as a
    /// whole.
    /// </summary>
    private static string? LineOf(Location place) =>
        place.SourceTree?.GetText().Lines[place.GetLineSpan().StartLinePosition.Line].ToString();

    // What an example that is not a whole file stands for: statements that lay out a stage.
    private static string AsStatements(int index, string code) => $$"""
        using Lumora.Content.Cast;
        using Lumora.Content.Sounds;

        namespace Lumora.Content.Chapters.Farm;

        internal static class Example{{index}}
        {
            private static void Lay(Map map, Stage s)
            {
        {{code}}
            }
        }
        """;

    private static readonly CSharpParseOptions s_parsing = new(LanguageVersion.Preview);

    /// <summary>
    /// Singleline lets the dot cross line breaks, and the lazy group stops at the first closing
    /// fence, so two blocks are not taken as one.
    /// </summary>
    [GeneratedRegex("```csharp\n(.*?)```", RegexOptions.Singleline)]
    private static partial Regex CodeBlock();

    [GeneratedRegex("<Using Include=\"([^\"]+)\"")]
    private static partial Regex UsingInProps();

    // What every file of the content project sees without a using of its own.
    private static string GlobalUsingsOfTheContent(string root)
    {
        var props = new[] { "EngineUsings.props", "GameUsings.props" }.Select(file => File.ReadAllText(Path.Combine(root, file)));
        var fromProps = props.SelectMany(text => UsingInProps().Matches(text)).Select(found => $"global using {found.Groups[1].Value};");
        // Everything is joined into one syntax tree, with the usings from the props first. A
        // global using must come before ordinary usings and declarations, so these source files
        // should hold global usings only.
        var fromSources = Directory.GetFiles(Path.Combine(root, "content", "Lumora.Content"), "GlobalUsings.cs", SearchOption.AllDirectories)
            .Select(File.ReadAllText);
        return string.Join('\n', fromProps.Concat(fromSources));
    }

    /// <summary>
    /// The runtime's own list of assembly paths, then the project's and SkiaSharp's from the output
    /// folder. The same assembly can turn up in more than one of them, so the first path for each
    /// file name wins and none is referenced twice.
    /// </summary>
    private static IEnumerable<MetadataReference> References() =>
        ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
        .Concat(Directory.GetFiles(AppContext.BaseDirectory, "Lumora.*.dll"))
        .Concat(Directory.GetFiles(AppContext.BaseDirectory, "SkiaSharp.dll"))
        .DistinctBy(Path.GetFileName)
        .Select(path => MetadataReference.CreateFromFile(path));

    internal static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the output folder to the one that holds the solution file. Parent is null
        // above the drive's root, which ends the search with an error.
        while (!File.Exists(Path.Combine(folder.FullName, "Lumora.slnx")))
            folder = folder.Parent ?? throw new InvalidOperationException("The tests run outside the repository.");

        return folder.FullName;
    }
}
