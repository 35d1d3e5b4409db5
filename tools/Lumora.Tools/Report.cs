using System.CommandLine;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Lumora.Tools;

/// <summary>How every verb ends: its errors, one line of JSON, and an exit code.</summary>
internal static class Report
{
    public static Option<string> DataDirOption() =>
        new("--data-dir") { Description = "Keeps the saves here instead of in a temporary folder." };

    public static int Finish(IEnumerable<string> errors, object figures)
    {
        var distinct = errors.Distinct().ToList();
        distinct.ForEach(Console.Error.WriteLine);

        var line = JObject.FromObject(figures);
        line["errors"] = distinct.Count;
        Console.WriteLine(line.ToString(Formatting.None));
        return distinct.Count == 0 ? 0 : 1;
    }

    /// <summary>Runs a job and answers its failure, if any, as an error to report.</summary>
    public static string[] Attempt(string name, Action job)
    {
        try
        {
            job();
            return [];
        }
        catch (Exception exception)
        {
            return [$"{name}: {exception}"];
        }
    }
}
