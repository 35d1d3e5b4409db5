namespace Lumora.Desktop;

/// <summary>What the process tells its caller.</summary>
internal static class ExitCode
{
    public const int OK = 0;
    public const int CRASHED = 1;
    public const int BAD_SETTING = 2;
    public const int BAD_SURROUNDINGS = 3;
}
