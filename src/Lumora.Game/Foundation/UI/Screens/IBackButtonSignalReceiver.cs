namespace OrvexStudio.Utilities;

/// <summary>An entry of the navigation stack. Only the top one hears the back key.</summary>
public interface IBackButtonSignalReceiver
{
    void OnBackButtonSignalReceived();
}
