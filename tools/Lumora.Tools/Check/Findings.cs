namespace Lumora.Tools;

/// <summary>The errors found in one file, each naming the place and the cure.</summary>
internal sealed class Findings(string file)
{
    private readonly List<string> _errors = [];

    public IReadOnlyList<string> Errors => _errors;

    public void Require(bool holds, object place, string problem, string cure)
    {
        if (!holds)
            _errors.Add($"{file}: {place}: {problem} {cure}");
    }

    public void Add(IEnumerable<string> errors) => _errors.AddRange(errors);

    /// <summary>Runs something that loads content; false, with the error noted, when the content is broken.</summary>
    public bool Attempt(Action load)
    {
        try
        {
            load();
            return true;
        }
        catch (Exception error) when (error is ContentException or InvalidDataException)
        {
            _errors.Add(error.Message);
            return false;
        }
    }
}
