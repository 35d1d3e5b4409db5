namespace Lumora.Engine.Rendering;

/// <summary>
/// A device that draws on threads of its own, as software GL does on the processor's other cores, and so can draw the
/// first part of a frame while the window's thread prepares the rest.
/// </summary>
public interface IPartSender
{
    /// <summary>Starts the device on what has been drawn of the frame so far, without waiting for it.</summary>
    void SendPart();
}
