/*
 * Checks that saves survive bad files, failing disks and a game that stops at any moment, without
 * bringing back older states or losing newer ones. A test launches a host on a temporary folder,
 * damages files or breaks the file store, runs its operations and often reopens the folder with a
 * second host to see what a player would find. Sweep repeats an operation and breaks a later file
 * operation each time, until one run meets no fault.
 */
namespace Lumora.Game.Tests.Foundation.Save;

public sealed class SaveDurabilityTests : IDisposable
{
    /// <summary>
    /// Hosts come and go within a test, but the folder stays, so a new host finds what the last one
    /// left.
    /// </summary>
    private readonly string _dataDir = Directory.CreateTempSubdirectory("lumora-").FullName;

    public void Dispose() => Directory.Delete(_dataDir, recursive: true);

    /// <summary>
    /// An empty main file counts as a save with defaults, but a good backup is preferred to it. A
    /// file that breaks part-way has already yielded the note "partial" when its number fails, and
    /// that note must not stay in memory.
    /// </summary>
    [Theory]
    [InlineData("good", "stale", FileOperationResult.Succeed, "good")]
    [InlineData("good", "garbage", FileOperationResult.Succeed, "good")]
    [InlineData(null, "good", FileOperationResult.Succeed, "good")]
    [InlineData("empty", "good", FileOperationResult.Succeed, "good")]
    [InlineData("garbage", "good", FileOperationResult.Succeed, "good")]
    [InlineData("truncated", "good", FileOperationResult.Succeed, "good")]
    [InlineData("breaks part-way", "good", FileOperationResult.Succeed, "good")]
    [InlineData(null, null, FileOperationResult.NoData, "")]
    [InlineData("empty", null, FileOperationResult.Succeed, "")]
    [InlineData("breaks part-way", null, FileOperationResult.Failed, "")]
    [InlineData("garbage", "truncated", FileOperationResult.Failed, "")]
    [InlineData(null, "garbage", FileOperationResult.Failed, "")]
    public void A_load_takes_the_best_of_the_pair_and_repairs_the_main_file(
        string? main, string? backup, FileOperationResult expected, string notes)
    {
        using var host = Launch();
        Put(main, backup);

        Assert.Equal(expected, host.Await(NotesFile.LoadAsync()));

        Assert.Equal(notes, NotesFile.Text);
        // A load that succeeds leaves the backup in place; after one that fails, no file has that
        // name any more.
        Assert.Equal(backup is not null && expected != FileOperationResult.Failed, File.Exists(host.DataPath(NotesFile.BACKUP)));
        // The main file must hold the good note afterwards, even if only the backup did before.
        // Comparing texts works because equal data always encrypts to the same text here.
        if (notes.Length > 0)
            Assert.Equal(NotesFile.Holding("good"), File.ReadAllText(host.DataPath(NotesFile.MAIN)));
    }

    [Fact]
    public void Saves_that_cannot_be_read_are_kept_aside_from_later_saves_and_come_back_with_their_phrase()
    {
        using (var host = Launch())
            host.Await(NotesFile.SaveAsync("mine"));
        var written = Files();
        // With this name taken, the unreadable main file has to go to "-2", while the backup's
        // plain name is still free.
        File.WriteAllText(Path.Combine(_dataDir, "Notes.unreadable.dat"), "kept from before");

        using (var host = Launch("another phrase"))
        {
            // With another phrase neither file can be read, and both are set aside.
            Assert.Equal(FileOperationResult.Failed, host.Await(NotesFile.LoadAsync()));
            Assert.Equal([SaveNotice.UnreadableKept], SaveHealth.TakeNotices());
            Assert.True(host.Await(NotesFile.SaveAsync("fresh")));
            // Two saves, because the second would also push the first one's file into the backup
            // and so overwrite both old files, had they not been moved.
            Assert.True(host.Await(NotesFile.SaveAsync("fresher")));
        }

        Assert.Equal("kept from before", File.ReadAllText(Path.Combine(_dataDir, "Notes.unreadable.dat")));
        Assert.Equal(written[NotesFile.MAIN], File.ReadAllText(Path.Combine(_dataDir, "Notes.unreadable-2.dat")));
        Assert.Equal(written[NotesFile.BACKUP], File.ReadAllText(Path.Combine(_dataDir, "Notes.unreadable.bkp")));

        File.Move(Path.Combine(_dataDir, "Notes.unreadable-2.dat"), Path.Combine(_dataDir, NotesFile.MAIN), overwrite: true);
        File.Move(Path.Combine(_dataDir, "Notes.unreadable.bkp"), Path.Combine(_dataDir, NotesFile.BACKUP), overwrite: true);
        // Under the first phrase the files are as good as ever, so setting them aside lost
        // nothing.
        Assert.Equal("mine", Reopen());
    }

    [Theory]
    [InlineData("fails once")]
    [InlineData("fills up")]
    [InlineData("save becomes a folder")]
    public void While_saves_fail_memory_stays_the_truth_and_the_save_lands_by_itself_once_the_disk_is_back(string fault)
    {
        // Each round breaks the operation after the one broken last time, until a round meets no
        // fault. The folder case needs one round only.
        for (int broken = 0; ; broken++)
        {
            bool isBroken = false;
            int start = 0;
            // The lambda reads isBroken and start when it is called, so the test can switch the
            // fault on and off later. "fills up" fails everything from the chosen operation on,
            // "fails once" that one alone.
            var files = new FaultyFileStore
            {
                Fails = (number, _) => isBroken && (fault == "fills up" ? number >= start + broken : number == start + broken),
            };
            string folder = Path.Combine(_dataDir, NotesFile.MAIN);
            bool saved;
            using (var host = Launch())
            {
                host.App.Services.Add<IFileStore>(files);
                // This save is written soundly, and counting starts after it, so round 0 breaks
                // the first file operation that follows.
                host.Await(NotesFile.SaveAsync("old"));

                (isBroken, start) = (fault != "save becomes a folder", files.OperationCount);
                if (!isBroken)
                {
                    // A folder in the place of the main file makes the save fail without any help
                    // from the faulty store.
                    File.Delete(folder);
                    Directory.CreateDirectory(folder);
                }

                saved = host.Await(NotesFile.SaveAsync("new"));
                // A fault that was met must be reported, whatever the save returned.
                bool failed = !saved || files.FaultCount > 0;
                // The disk may still hold "old", but a load must not put it over the newer state
                // in memory.
                host.Await(NotesFile.LoadAsync());
                Assert.Equal("new", NotesFile.Text);
                Assert.Equal(failed ? [SaveNotice.CannotSave] : [], SaveHealth.TakeNotices());

                isBroken = false;
                if (Directory.Exists(folder))
                    Directory.Delete(folder);
                // Nothing is saved by the test from here on; within these seconds the game has to
                // try again by itself.
                host.StepSeconds(5);
                Assert.Equal(failed ? [SaveNotice.SavingAgain] : [], SaveHealth.TakeNotices());
            }

            Assert.Equal("new", Reopen());
            // Attempts that broke off must not leave their temporary files behind.
            Assert.Empty(Directory.GetFiles(_dataDir, "*.tmp"));
            if (fault == "save becomes a folder")
            {
                Assert.False(saved);
                return;
            }

            if (files.FaultCount > 0)
                continue;

            Assert.True(saved, "A sound disk failed the save.");
            // A round without faults has passed every operation, so this number tells how many
            // there were. Too few would mean that the store was bypassed.
            Assert.True(broken >= 3, "The sweep met too few file operations to mean anything.");
            return;
        }
    }

    /// <summary>
    /// A save that answers false may still have landed, as the fault can come after the new file is
    /// in place, so both states are allowed. The stale backup is never allowed.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Wherever_a_save_fails_or_stops_the_old_state_or_the_new_is_found_and_true_means_the_new(bool stops) =>
        Sweep(stops, "old", "stale", host => host.Await(NotesFile.SaveAsync("new")) ? ["new"] : ["old", "new"]);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Wherever_a_save_in_the_background_fails_or_stops_the_old_state_or_the_new_is_found(bool stops) =>
        Sweep(stops, "old", "stale", host =>
        {
            // This call returns no result, so either state is accepted, though again not the stale
            // one.
            NotesFile.SaveInBackground("new");
            host.Step();
            return ["old", "new"];
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Wherever_a_restore_fails_or_stops_the_backup_survives(bool stops) =>
        Sweep(stops, "garbage", "old", host =>
        {
            // The backup is the only good copy here, so restoring the main file must not put it at
            // risk at any step.
            host.Await(NotesFile.LoadAsync());
            return ["old"];
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Wherever_a_delete_fails_or_stops_no_older_state_comes_back(bool stops) =>
        Sweep(
            stops,
            "old",
            "stale",
            host => host.Await(NotesFile.DeleteAsync()) == FileOperationResult.Succeed ? [""] : ["old", ""]);

    [Theory]
    [InlineData("another save lands")]
    [InlineData("the game closes")]
    public void A_failed_save_is_sent_again_without_waiting_when_the_disk_is_back(string when)
    {
        bool isBroken = true;
        using (var host = Launch())
        {
            // Only the notes fail, so the settings can be saved below as the sign that the disk
            // works again.
            host.App.Services.Add<IFileStore>(new FaultyFileStore { Fails = (_, path) => isBroken && path.Contains("Notes") });
            Assert.False(host.Await(NotesFile.SaveAsync("new")));

            isBroken = false;
            if (when == "the game closes")
            {
                // Quitting sends the owed save once more before the host goes.
                host.App.Quit();
            }
            else
            {
                host.Await(SettingsSaveData.SaveAsync());
                // Three frames are enough because the other save triggers the retry, with no wait
                // for the timer.
                host.Step(3);
            }
        }

        Assert.Equal("new", Reopen());
    }

    [Theory]
    [InlineData(null, "")]
    [InlineData("newer", "newer")]
    public void A_delete_that_fails_is_owed_until_it_lands_or_a_later_save_overtakes_it(string? laterSave, string found)
    {
        bool isReadOnly = true;
        using (var host = Launch())
        {
            Put("old", "old");
            host.App.Services.Add<IFileStore>(new FaultyFileStore { IsReadOnly = _ => isReadOnly });
            Assert.Equal(FileOperationResult.Failed, host.Await(NotesFile.DeleteAsync()));
            // The files are still there, but an owed delete already counts for loads.
            Assert.Equal(FileOperationResult.NoData, host.Await(NotesFile.LoadAsync()));
            Assert.Equal("", NotesFile.Text);
            if (laterSave is not null)
                Assert.False(host.Await(NotesFile.SaveAsync(laterSave)));
            // The delete and the later save both failed, yet the player is told once.
            Assert.Equal([SaveNotice.CannotSave], SaveHealth.TakeNotices());

            isReadOnly = false;
            host.StepSeconds(5);
            Assert.Equal([SaveNotice.SavingAgain], SaveHealth.TakeNotices());
        }

        // Had the owed delete run after the later save, it would have removed "newer".
        Assert.Equal(found, Reopen());
    }

    [Fact]
    public void A_delete_removes_a_backup_that_has_lost_its_main_file()
    {
        using var host = Launch();
        Put(null, "old");

        host.Await(NotesFile.DeleteAsync());

        // Nothing may be restored from the backup, and a second delete finds nothing left to
        // remove.
        Assert.Equal(FileOperationResult.NoData, host.Await(NotesFile.LoadAsync()));
        Assert.Equal(FileOperationResult.NoData, host.Await(NotesFile.DeleteAsync()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Operations_that_nobody_awaits_land_in_order_before_the_game_exits(bool someInTheBackground)
    {
        using (var host = Launch())
        {
            // Deletes fall on 3, 10, 17 and 24, so the last operation, 29, is a save, in the
            // background in one of the cases. Any change of order could leave an earlier number or
            // no file.
            for (int i = 0; i < 30; i++)
            {
                if (i % 7 == 3)
                    NotesFile.DeleteAsync().Forget();
                else if (someInTheBackground && i % 2 == 1)
                    NotesFile.SaveInBackground($"{i}");
                else
                    NotesFile.SaveAsync($"{i}").Forget();

                // Now and then the copy of a save in the background is free again, so that the next one takes it.
                if (i % 4 == 0)
                    host.Step();
            }

            // Quitting must wait for all that is still queued.
            host.App.Quit();
        }

        Assert.Equal("29", Reopen());
    }

    [Fact]
    public void A_save_in_the_background_that_fails_is_told_and_lands_by_itself_once_the_disk_is_back()
    {
        bool isBroken = true;
        var files = new FaultyFileStore { Fails = (_, _) => isBroken };
        using (var host = Launch())
        {
            host.App.Services.Add<IFileStore>(files);
            NotesFile.SaveInBackground("new");
            // No task reports the failure here, so the notice is the only sign of it.
            host.Step(2);
            Assert.Equal([SaveNotice.CannotSave], SaveHealth.TakeNotices());

            isBroken = false;
            host.StepSeconds(5);
            Assert.Equal([SaveNotice.SavingAgain], SaveHealth.TakeNotices());
        }

        Assert.Equal("new", Reopen());
    }

    [Fact]
    public void Once_one_has_landed_a_save_in_the_background_makes_nothing_on_the_main_thread()
    {
        using (var host = Launch())
        {
            NotesFile.DataContainer.Notes.AddRange(["a", "b", "c"]);
            // The first save may allocate, as it sets up what later ones use again.
            SaveAndLand();

            // A list that outgrows the copy's, as a find's does, is made room for by that find's own save.
            NotesFile.DataContainer.Notes.AddRange(["d", "e", "f", "g", "h"]);
            // The list has grown from 3 notes to 8, and this awaited save makes the room before
            // anything is measured.
            host.Await(NotesFile.SaveAsync());
            NotesFile.DataContainer.Number = 7;
            // This counts the current thread only, so what the writing allocates on other threads
            // does not matter.
            var before = GC.GetAllocatedBytesForCurrentThread();
            SaveAndLand();
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

            void SaveAndLand()
            {
                NotesFile.SaveInBackground();
                host.Step();
            }
        }

        // Finding the 7 proves that the measured save was really written and not skipped.
        using var reopened = Launch();
        reopened.Await(NotesFile.LoadAsync());
        Assert.Equal(("a,b,c,d,e,f,g,h", 7), (NotesFile.Text, NotesFile.DataContainer.Number));
    }

    [Fact]
    public void A_reload_does_not_roll_back_a_change_that_was_saved_while_it_ran()
    {
        using var host = Launch();
        host.Await(NotesFile.SaveAsync());

        // The load is left running, so the change below is made while it is under way. Applying
        // the loaded state last would set the number back to 0.
        var reload = NotesFile.LoadAsync();
        NotesFile.DataContainer.Number = 7;
        host.Await(Task.WhenAll(reload, NotesFile.SaveAsync()));

        Assert.Equal(7, NotesFile.DataContainer.Number);
    }

    [Fact]
    public void A_save_during_the_first_load_does_not_replace_the_file_with_defaults()
    {
        using (var host = Launch())
        {
            Put("old", "old");
            // The container still holds defaults when the save is asked for, and writing those
            // would wipe out the player's file.
            host.Await(Task.WhenAll(NotesFile.LoadAsync(), NotesFile.SaveAsync()));
        }

        Assert.Equal("old", Reopen());
    }

    [Fact]
    public void What_was_deleted_while_it_was_being_loaded_stays_gone()
    {
        using var host = Launch();
        Put("old", "old");

        // All three are started before any is awaited; the loaded notes must not return to memory,
        // nor the save recreate a file, after the delete.
        host.Await(Task.WhenAll(NotesFile.LoadAsync(), NotesFile.SaveAsync(), NotesFile.DeleteAsync()));

        Assert.Equal("", NotesFile.Text);
        // The pattern also covers the backup and files set aside.
        Assert.Empty(Directory.GetFiles(_dataDir, "Notes.*"));
    }

    /// <summary>
    /// Breaks the operation at each of its file operations in turn. It answers the states that may be found after it.
    /// </summary>
    private void Sweep(bool stops, string main, string backup, Func<HeadlessHost, string[]> operation)
    {
        for (int broken = 0; ; broken++)
        {
            // With stops, everything from this operation on fails, as if the game had been killed
            // there; otherwise one operation fails and the rest work, so the code can clean up.
            var files = new FaultyFileStore { Fails = (number, _) => stops ? number >= broken : number == broken };
            string[] allowed;
            using (var host = Launch())
            {
                Put(main, backup);
                // The store is swapped after the files are laid out, so that the count starts with
                // the operation itself.
                host.App.Services.Add<IFileStore>(files);
                allowed = operation(host);
            }

            // The faulty host is gone by now, and the check runs on a new one with a sound store.
            Assert.Contains(Reopen(), allowed);
            if (files.FaultCount > 0)
                continue;

            // Guards against a sweep that passes because it hardly broke anything.
            Assert.True(broken >= 3, "The sweep met too few file operations to mean anything.");
            return;
        }
    }

    private HeadlessHost Launch(string? passPhrase = null) => new HeadlessHost(_dataDir).WithServices(
        passPhrase is null ? null : new LumoraSettings { SavePassPhrase = passPhrase });

    private Dictionary<string, string> Files() =>
        Directory.GetFiles(_dataDir).ToDictionary(file => Path.GetFileName(file), File.ReadAllText);

    private string Reopen()
    {
        using var host = Launch();
        // Finding no data is fine and gives an empty text; files that cannot be read are not.
        Assert.NotEqual(FileOperationResult.Failed, host.Await(NotesFile.LoadAsync()));
        return NotesFile.Text;
    }

    private void Put(string? main, string? backup)
    {
        (string Name, string? Kind)[] files = [(NotesFile.MAIN, main), (NotesFile.BACKUP, backup)];
        // A null kind writes nothing, so that file stays absent.
        foreach (var (name, kind) in files.Where(file => file.Kind is not null))
        {
            // Any word without a case of its own becomes the note of a valid save, such as "good",
            // "stale" or "old".
            File.WriteAllText(Path.Combine(_dataDir, name), kind switch
            {
                "empty" => "",
                "garbage" => "\0\u00ff not a save",
                "truncated" => NotesFile.Holding("truncated")[..32],
                "breaks part-way" => SerializationHelper.CompressAndEncryptData("""{"Notes":["partial"],"Number":"many"}"""),
                _ => NotesFile.Holding(kind!),
            });
        }
    }
}
