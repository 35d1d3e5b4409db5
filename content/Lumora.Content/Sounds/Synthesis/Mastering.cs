namespace Lumora.Content.Sounds;

/// <summary>How a performance is finished.</summary>
/// <param name="Decibels">The loudness of its loudest moment, below full scale; less if its peaks would clip.</param>
/// <param name="IsStereo">A sound that is placed in the world needs only one channel.</param>
/// <param name="Loops">Ends at the last bar line and joins its own start.</param>
public sealed record Mastering(float Decibels, bool IsStereo, bool Loops);
