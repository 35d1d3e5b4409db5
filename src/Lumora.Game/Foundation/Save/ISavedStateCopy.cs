namespace OrvexStudio.Utilities;

/// <summary>
/// A container that copies what it saves into another of its kind, reusing that one's lists. A save that comes by the clock
/// takes the copy on the main thread, which makes nothing, and the copy's text is made and written on another thread.
/// </summary>
public interface ISavedStateCopy<in TContainer>
    where TContainer : ISaveDataContainer
{
    /// <summary>Every member that is written to the file. One left out would be missing from every save of the clock's.</summary>
    void CopySavedStateTo(TContainer copy);
}
