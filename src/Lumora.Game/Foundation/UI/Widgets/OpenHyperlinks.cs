/*
 * Takes clicks over the whole label while it is interactable: each one plays the click sound, but
 * only one that lands on a link opens an address.
 */
using Lumora.Platform;

namespace OrvexStudio.Utilities;

/// <summary>A label whose links open in the browser.</summary>
public sealed class OpenHyperlinks : Label, IClickable
{
    public OpenHyperlinks(LocalizedString text, TextStyle? style = null) : base(text, style) => BlocksPointer = true;

    bool IClickable.IsClickableAt(Vector2 worldPoint) => IsInteractableInTree;

    void IClickable.OnClick(PointerInfo pointer)
    {
        UIAudio.GenericClick.Play();
        if (LinkAt(pointer.WorldPosition) is { } address)
            LinkService.Current.Open(address);
    }
}
