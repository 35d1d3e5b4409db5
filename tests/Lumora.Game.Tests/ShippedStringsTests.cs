/*
 * Runs FindProblems over the JSON string tables beside the test program and expects nothing back.
 */
namespace Lumora.Game.Tests;

public sealed class ShippedStringsTests
{
    [Fact]
    public void Every_text_is_in_every_language_with_the_same_variables()
    {
        var files = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "content", "strings"), "*.json");

        // Without files the next check would pass having tested nothing.
        Assert.NotEmpty(files);
        Assert.Empty(files.Select(StringTable.Load).SelectMany(table => table.FindProblems()));
    }
}
