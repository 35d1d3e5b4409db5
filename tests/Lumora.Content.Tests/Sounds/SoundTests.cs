/*
 * Checks how score text becomes timed notes, faults and fingerprints, and whether the game's own
 * sounds are fit to play. The first tests build small scores inline. The last takes its cases from
 * SoundDesign.All(), so a new design is covered without an edit here; it finds each design again
 * by name, which relies on names being unique.
 */
using Lumora.Content.Sounds;

namespace Lumora.Content.Tests.Sounds;

public sealed class SoundTests
{
    public static TheoryData<string> Names => [.. SoundDesign.All().Select(found => found.Design.Name)];

    /// <summary>
    /// At 120 beats a minute each step here lasts 0.5 s. F#4 is held by a dash in its own bar and
    /// one in the next, so 3 steps make 1.5 s. The one-bar backing repeats: its 5 is 67 over C and
    /// 72 over F, and its second x falls on Am, giving 60, 64, 69.
    /// </summary>
    [Fact]
    public void Holds_cross_bar_lines_and_accompaniments_follow_the_chords()
    {
        var (tune, backing) = (new Staff(Band.Flute, "C4 . F#4 - | - Bb4 . ."), new Staff(Band.Flute, "5 . x ."));

        var notes = new ScoreReader(new Score(120, 4, new Section("C | F Am", tune, backing))).Notes;

        Assert.Equal([(60, 0, 0.5), (66, 1, 1.5), (70, 2.5, 0.5)],
            notes.Where(n => n.Staff == tune).Select(n => (n.Key, n.Start, n.Length)));
        Assert.Equal([67, 60, 64, 67, 72, 60, 64, 69], notes.Where(note => note.Staff == backing).Select(note => note.Key));
    }

    /// <summary>
    /// The design is built outside the assertion, so a faulty score has to surface in Render, with
    /// the sound's name in the message.
    /// </summary>
    [Theory]
    [InlineData("C", "C4 D4 E4", "3 steps")]
    [InlineData("C", "C4 H4 . .", "'H4' is not a note")]
    [InlineData("Cx", "1", "'Cx' is not a chord")]
    [InlineData(null, "x", "needs the section to have chords")]
    [InlineData("C | C | C", "1 | 5", "do not fit")]
    public void A_faulty_score_names_its_sound_and_the_fault(string? chords, string notes, string fault)
    {
        var design = SoundDesign.Music(new Score(120, 4, new Section(chords, new Staff(Band.Flute, notes))), "Tune");

        var message = Assert.Throws<ContentException>(design.Render).Message;

        Assert.Contains("Tune", message);
        Assert.Contains(fault, message);
    }

    [Fact]
    public void The_fingerprint_follows_the_notes_and_the_instruments()
    {
        static string Of(Instrument instrument, string notes) =>
            SoundDesign.Effect([Score.Timed(1, new Staff(instrument, notes))], -20).Fingerprint();

        // An empty with makes an equal but separate Flute, so the fingerprint must rest on values
        // and not on object identity.
        Assert.Equal(Of(Band.Flute, "C4"), Of(Band.Flute with { }, "C4"));
        Assert.NotEqual(Of(Band.Flute, "C4"), Of(Band.Flute, "D4"));
        Assert.NotEqual(Of(Band.Flute, "C4"), Of(Band.Flute with { Partials = [new(1, 1)] }, "C4"));
    }

    [Fact]
    public void Every_sound_of_the_game_is_among_the_shared_ones_and_no_two_sounds_have_one_name()
    {
        string[] wanted = [.. Enum.GetNames<UIAudio>(), .. Enum.GetNames<ChaptersSharedAudio>(), "MenuMusic"];

        // Except leaves the wanted names that have no design, without repeats, so None is the only
        // gap allowed.
        Assert.Equal(["None"], wanted.Except(SoundDesign.In("Lumora.Content.Sounds").Select(design => design.Name)));
        Assert.Distinct(SoundDesign.All().Select(found => found.Design.Name));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_sound_is_audible_unclipped_and_without_a_click_at_its_ends(string name)
    {
        var design = SoundDesign.All().First(found => found.Design.Name == name).Design;
        foreach (var samples in design.Scores.SelectMany(score => Synthesiser.Render(score, design.Mastering)))
        {
            Assert.InRange(Signal.Peak(samples), 0.03f, 0.9f);

            // The seam of a loop may be as steep as the sound is around it, and no steeper.
            var nearby = design.Mastering.Loops ? Math.Max(Steepest(samples[..200]), Steepest(samples[^200..])) : 0.001f;
            Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, nearby);

            if (design.Bus == Mixer.MUSIC_BUS)
            {
                Assert.InRange(samples.Length / AudioFeed.SAMPLE_RATE, 60, 180);
                Assert.Contains(name, Enum.GetNames<PlaylistManager.MusicPlaylist>());
            }
        }
    }

    private static float Steepest(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();
}
