/*
 * Checks that a save file loses as little as it can when its content is damaged or its disk
 * refuses a write. Each test writes through a SaveFile or straight to the disk, then opens the
 * path again with a fresh SaveFile or reads the raw text, because the live store could answer from
 * memory. Damaged content must turn up in numbered files beside the save. The bare stage supplies
 * the log, whose complaints are counted so that one trouble is reported once, and the frames on
 * which the main thread hears of failures.
 */
using Ringtoon.Platform.Storage;
using Ringtoon.Rehearsal;

namespace Ringtoon.Tests.Platform.Storage;

public sealed class SaveFileTests : IDisposable
{
    private readonly ScratchFolder _folder = new();
    private readonly BareStage _stage = new();

    private string Path => _folder.PathOf("save.json");

    public void Dispose()
    {
        _stage.Dispose();
        _folder.Dispose();
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Count\": 3")]
    [InlineData("[1, 2]")]
    [InlineData("\0\0\0")]
    public void Damaged_file_is_kept_aside_and_never_over_an_earlier_one(string damage)
    {
        // The second round damages the file anew while save.damaged-1.json exists, so its content
        // must go to save.damaged-2.json.
        for (var number = 1; number <= 2; number++)
        {
            File.WriteAllText(Path, damage);
            using var store = new SaveFile(Path);
            Assert.Equal(7, store.Load("Count", 7));
            Assert.Equal(damage, File.ReadAllText(_folder.PathOf($"save.damaged-{number}.json")));
        }

        Assert.Equal(2, _stage.Log.Complaints.Count());
    }

    [Fact]
    public void Value_of_the_wrong_type_is_kept_aside_and_costs_no_other()
    {
        File.WriteAllText(Path, """{"Count": "three", "Name": "Zoë 🐧"}""");
        // Closed before the file is opened again below, so that what is checked is what reached
        // the disk.
        using (var store = new SaveFile(Path))
            Assert.Equal(7, store.Load("Count", 7));

        using var reopened = new SaveFile(Path);
        using var aside = new SaveFile(_folder.PathOf("save.damaged-1.json"));
        Assert.Equal(("three", "Zoë 🐧", false), (aside.Load("Count", ""), reopened.Load("Name", ""), reopened.Has("Count")));
        Assert.Contains("Count", Assert.Single(_stage.Log.Complaints));
    }

    [Fact]
    public void Damaged_value_that_was_kept_inside_the_file_moves_to_a_file_of_its_own()
    {
        // In a raw string the escape stays as JSON text: half of a surrogate pair, which is no
        // valid character. The text must therefore move over exactly as written, not decoded and
        // encoded again.
        File.WriteAllText(Path, """{"Count": 2, "Count.damaged-1": "thr\ud83cee"}""");
        using (var store = new SaveFile(Path))
            Assert.Equal(2, store.Load("Count", 0));

        using var reopened = new SaveFile(Path);
        Assert.Equal((2, false), (reopened.Load("Count", 0), reopened.Has("Count.damaged-1")));
        Assert.Equal("""{"Count.damaged-1": "thr\ud83cee"}""", File.ReadAllText(_folder.PathOf("save.damaged-1.json")));
    }

    [Fact]
    public void Failed_write_keeps_the_old_file_and_the_live_values_and_is_made_good_at_the_next_save()
    {
        // Made on the main thread, which hears of the failure at its next frame.
        SaveFile store;
        using (_stage.Stage.MainThread.Enter())
            store = new SaveFile(Path);

        // The store is assigned inside the block above, so a second variable takes on its disposal
        // at the end of the test.
        using var owned = store;
        store.Save("Count", 1);
        store.Flush();

        // A folder in the draft's place fails the write even for a user who may write anywhere.
        var obstacle = Directory.CreateDirectory(DiskFile.DraftOf(Path));
        var failures = 0;
        store.WriteFailed += () => failures++;
        // Two writes fail, for 2 and for 3, yet one event and one complaint are expected below.
        for (var count = 2; count <= 3; count++)
        {
            store.Save("Count", count);
            store.Flush();
        }

        _stage.Step();
        Assert.Equal((3, 1), (store.Load("Count", 0), OnDisk()));
        Assert.Equal(1, failures);
        Assert.Single(_stage.Log.Complaints);

        obstacle.Delete();
        // Saves another key on purpose: Count must reach the disk as 3 with it, though it was last
        // set while writing failed.
        store.Save("Other", true);
        store.Flush();
        Assert.Equal(3, OnDisk());
        Assert.Single(_stage.Log.Lines, line => line.Contains("can be written again"));

        int OnDisk()
        {
            using var copy = new SaveFile(Path);
            return copy.Load("Count", 0);
        }
    }

    [Fact]
    public void Value_that_cant_be_written_fails_the_write_like_a_full_disk_and_never_the_quit()
    {
        // Has no using, because the Dispose below is part of the test: it must not throw even
        // though the store holds a value that can't be written.
        var store = new SaveFile(Path);
        store.Save("Count", 1);
        store.Flush();

        // JSON has no number for it, which the serializer finds only when it writes.
        store.SaveCopy("Volumes", new[] { float.NaN });
        store.Flush();
        Assert.True(store.HasWriteFailed);
        Assert.False(File.Exists(DiskFile.DraftOf(Path)));
        store.Dispose();

        using var reopened = new SaveFile(Path);
        Assert.Equal((1, false), (reopened.Load("Count", 0), reopened.Has("Volumes")));
        Assert.Contains("Could not write", Assert.Single(_stage.Log.Complaints));
    }

    [Fact]
    public void Write_that_fails_half_way_leaves_the_old_file_and_no_draft()
    {
        File.WriteAllText(Path, "old");
        Exception[] failures = [new IOException("No space left on device"), new InvalidOperationException("Not text")];
        foreach (var failure in failures)
        {
            // Same, not merely equal in type: the writer's own exception must come through
            // unwrapped, whether or not it is an IOException.
            Assert.Same(failure, Record.Exception(() => DiskFile.Replace(Path, stream =>
            {
                stream.Write("new, but only the first part of it"u8);
                throw failure;
            })));

            // Path alone would mean this class's property, hence the full name.
            Assert.Equal(["save.json"], Directory.GetFiles(_folder.Root).Select(System.IO.Path.GetFileName));
            Assert.Equal("old", File.ReadAllText(Path));
        }
    }
}
