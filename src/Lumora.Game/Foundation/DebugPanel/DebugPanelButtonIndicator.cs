namespace OrvexStudio.Utilities;

/// <summary>Turns the debug panel's trigger green, as a sign that this build has the panel.</summary>
public sealed class DebugPanelButtonIndicator
{
    public DebugPanelButtonIndicator() => DebugPanel.Trigger?.Flash.Color = new Color(0, 1, 0, 0.2f);
}
