namespace Lumora.Platform;

/// <summary>Shows a short message over the game, without taking any input.</summary>
public interface IToastPresenter
{
    void ShowNotification(string title, string text);

    void ShowCopied();
}
