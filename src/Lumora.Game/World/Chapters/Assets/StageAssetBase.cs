namespace OrvexStudio.MobileGames.Lumora;

/// <summary>What the stages of chapters and of mini chapters have in common.</summary>
public abstract class StageAssetBase
{
    /// <summary>The stage's number in its chapter, from 1.</summary>
    public int Id { get; init; }

    public StageSharedSettings StageSharedSettings { get; init; } = new(new CameraDefaultSettings());

    /// <summary>Set only for a stage that differs from the shared settings.</summary>
    public CameraDefaultSettings? OwnCameraDefaultSettings { get; init; }

    public CameraDefaultSettings CameraDefaultSettings => OwnCameraDefaultSettings ?? StageSharedSettings.CameraDefaultSettings;
}

/// <summary>Settings that several stages share.</summary>
public sealed record StageSharedSettings(CameraDefaultSettings CameraDefaultSettings);
