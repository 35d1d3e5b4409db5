namespace Lumora.Content.Authoring;

/// <summary>What makes the clouds over a chapter's locked stages its own.</summary>
/// <param name="Tint">The colour of their undersides.</param>
/// <param name="Motifs">Small things that float among them.</param>
public sealed record CoverStyle(Hue Tint, params IReadOnlyList<Drawing> Motifs);
