namespace OrvexStudio.OrvexLibs;

/// <summary>Makes the button that it sits on open the player's consent screen, and hides it when there is none.</summary>
public sealed class PrivacySettingsButton : Component
{
    protected override void OnCreate()
    {
        Node.Get<Button>().Clicked += OrvexGdprManager.OpenPrivacySettings;
        Node.IsActive = OrvexGdprManager.GdprType != OrvexGdprType.None;
    }
}
