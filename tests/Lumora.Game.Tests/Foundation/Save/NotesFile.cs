/*
 * Gives the save tests a small save file whose content is easy to compare as text. The helpers
 * replace the notes and then save, either as a task or in the background, and Holding makes the
 * content that a file with one note would have.
 */
using Newtonsoft.Json;

namespace Lumora.Game.Tests.Foundation.Save;

/// <summary>A save file with a list, which shows up anything that is loaded twice or in part.</summary>
internal sealed class NotesFile() : SaveData<NotesFile, NotesFile.Container>("Notes")
{
    public const string MAIN = "Notes.dat";
    public const string BACKUP = "Notes.bkp";

    public static string Text => string.Join(',', DataContainer.Notes);

    public static Task<bool> SaveAsync(string note)
    {
        DataContainer.Notes.Clear();
        DataContainer.Notes.Add(note);
        return SaveAsync();
    }

    public static void SaveInBackground(string note)
    {
        DataContainer.Notes.Clear();
        DataContainer.Notes.Add(note);
        SaveInBackground();
    }

    /// <summary>A file's content that holds one note.</summary>
    public static string Holding(string note) => SerializationHelper.CompressAndEncryptData($$"""{"Notes":["{{note}}"]}""")!;

    public sealed class Container : SaveDataContainer, ISavedStateCopy<Container>
    {
        /// <summary>
        /// Json.NET adds to the list of a property without a setter, so loading twice into one
        /// container would read "old,old".
        /// </summary>
        [JsonProperty] public List<string> Notes { get; } = [];
        [JsonProperty] public int Number { get; set; }

        public void CopySavedStateTo(Container copy)
        {
            (copy.AppVersion, copy.Number) = (AppVersion, Number);
            // The copy's list is emptied and refilled, not replaced, so it allocates only when it
            // has to grow.
            copy.Notes.Clear();
            copy.Notes.AddRange(Notes);
        }
    }
}
