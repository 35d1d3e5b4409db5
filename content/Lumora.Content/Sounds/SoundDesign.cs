using System.Reflection;
using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using System.Text.Json;

namespace Lumora.Content.Sounds;

/// <summary>
/// How a sound is made. Declare one as a public static property, in this namespace or a chapter's, and it is baked under the
/// property's name. It converts to that name wherever a component asks for a sound group.
/// </summary>
public sealed record SoundDesign(string Name, Score[] Scores, Mastering Mastering, string Bus, float PitchSpread = 0)
{
    private const float MUSIC_DECIBELS = -17;
    private const float AMBIENCE_DECIBELS = -32;

    /// <summary>Its path inside the content folder or its chapter's bundle.</summary>
    public string FileName => SoundFile.PathOf(Name);

    public static implicit operator string(SoundDesign design) => design.Name;

    /// <summary>A playlist of one song. Name it after its member of the game's playlist enumeration.</summary>
    public static SoundDesign Music(Score song, [CallerMemberName] string name = "") =>
        new(name, [song], new Mastering(MUSIC_DECIBELS, IsStereo: true, Loops: false), Mixer.MUSIC_BUS);

    /// <summary>A one-shot with its variations, its loudness, and by how many semitones its pitch may stray.</summary>
    public static SoundDesign Effect(Score[] variations, float decibels, float pitchSpread = 0,
        [CallerMemberName] string name = "") =>
        new(name, variations, new Mastering(decibels, IsStereo: false, Loops: false), Mixer.EFFECTS_BUS, pitchSpread);

    /// <summary>The endless sound of one thing in a scene.</summary>
    public static SoundDesign Loop(Score score, float decibels, [CallerMemberName] string name = "") =>
        new(name, [score], new Mastering(decibels, IsStereo: false, Loops: true), Mixer.EFFECTS_BUS);

    /// <summary>The endless sound of a whole place, well below the music.</summary>
    public static SoundDesign Ambience(Score score, [CallerMemberName] string name = "") =>
        new(name, [score], new Mastering(AMBIENCE_DECIBELS, IsStereo: true, Loops: true), Mixer.EFFECTS_BUS);

    /// <summary>The designs declared in a namespace.</summary>
    public static IEnumerable<SoundDesign> In(string space) =>
        All().Where(found => found.Space == space).Select(found => found.Design);

    /// <summary>Every design, with the namespace that declares it.</summary>
    public static IEnumerable<(string Space, SoundDesign Design)> All() =>
        from type in typeof(SoundDesign).Assembly.GetExportedTypes()
        from property in type.GetProperties(BindingFlags.Public | BindingFlags.Static)
        where property.PropertyType == typeof(SoundDesign)
        select (type.Namespace!, (SoundDesign)property.GetValue(null)!);

    /// <summary>Changes with any note, instrument or setting, since a design is data all the way down.</summary>
    public string Fingerprint() =>
        $"{Synthesiser.REVISION}-{Convert.ToHexStringLower(SHA256.HashData(JsonSerializer.SerializeToUtf8Bytes(this)))}";

    /// <summary>The bytes of its file.</summary>
    public byte[] Render()
    {
        try
        {
            var clips = Array.ConvertAll(Scores, score => SoundClip.Of(Synthesiser.Render(score, Mastering)));
            return SoundFile.Write(new Sound(Name, clips) { Bus = Bus, Loops = Mastering.Loops, PitchSpread = PitchSpread });
        }
        catch (FormatException fault)
        {
            throw new ContentException(FileName, Name, fault.Message, "Mend the score.", fault);
        }
    }
}
