namespace Lumora.Tools;

/// <summary>
/// Brings a group of screens into each of their states for the camera. Every subclass is run, each in a game of its own.
/// </summary>
public abstract class ShotScript
{
    public abstract void Run(Studio studio);
}
