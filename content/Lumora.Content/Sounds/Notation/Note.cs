namespace Lumora.Content.Sounds;

/// <summary>One sounding note of a score; times are in seconds.</summary>
public readonly record struct Note(Staff Staff, int Key, double Start, double Length, float Strength);
