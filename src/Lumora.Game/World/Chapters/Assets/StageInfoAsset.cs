namespace OrvexStudio.MobileGames.Lumora;

/// <summary>One stage of a chapter.</summary>
public sealed class StageInfoAsset : StageAssetBase
{
    /// <summary>The countdown, in seconds.</summary>
    public int TimeLimit { get; init; }
}
