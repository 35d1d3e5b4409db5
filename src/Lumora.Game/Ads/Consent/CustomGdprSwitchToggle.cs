namespace OrvexStudio.OrvexLibs;

/// <summary>Binds a switch to the do-not-sell choice, which is stored as soon as it is flipped.</summary>
public sealed class CustomGdprSwitchToggle(Toggle toggle) : Component
{
    public void Init() => toggle.SetSilently(OrvexGdprManager.IsDoNotSell);

    protected override void OnCreate()
    {
        Init();
        toggle.ValueChanged += OnValueChanged;
    }

    private static void OnValueChanged(bool isOn)
    {
        OrvexGdprManager.IsDoNotSell = isOn;
        if (isOn)
            AnalyticsManager.LogEvent(AnalyticsEvent.c_allow_consent);
    }
}
