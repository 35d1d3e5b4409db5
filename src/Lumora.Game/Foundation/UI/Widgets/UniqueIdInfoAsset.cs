namespace OrvexStudio.Utilities;

/// <summary>An asset that is nothing but an identity.</summary>
public sealed record UniqueIdInfoAsset(string Id);
