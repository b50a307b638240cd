/*
 * Checks the preference store through its files: a store opened on a folder reads the table saved
 * there, so opening a second store on the same folder shows what reached the disk. Setting a value
 * changes only the table in memory. Save hands the table over for writing, Flush waits until the
 * writes are done, and Dispose saves what is still unsaved. The later tests damage the files by
 * hand and check that opening recovers the previous copy or starts empty. The folder and the
 * recording log are shared by all stores in a test.
 */
using System.Text;
using SpotTheDifference.Platform.Desktop;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.Platform.Desktop;

public sealed class JsonPreferenceStoreTests : IDisposable
{
    private readonly TempFolder _data = new();
    private readonly RecordingLog _log = new();

    private string MainFile => Path.Combine(_data.Path, JsonPreferenceStore.FileName);

    [Fact]
    public void Ints_and_texts_read_back_and_absent_keys_read_zero_and_empty()
    {
        var store = Open();
        store.SetInt("noOfLives", 3);
        store.SetString("lastUsedLanguage", "de");

        Assert.Equal(3, store.GetInt("noOfLives"));
        Assert.Equal("de", store.GetString("lastUsedLanguage"));
        Assert.Equal(0, store.GetInt("neverSet"));
        Assert.Equal("", store.GetString("neverSet"));
        Assert.False(store.HasKey("neverSet"));
        Assert.True(store.HasKey("noOfLives"));
        // A key held with the other type reads as if it were absent, giving zero or an empty text.
        Assert.Equal(0, store.GetInt("lastUsedLanguage"));
        Assert.Equal("", store.GetString("noOfLives"));
    }

    [Fact]
    public void Keys_are_case_sensitive()
    {
        var store = Open();
        store.SetInt("Level", 1);
        store.SetInt("level", 2);
        store.SetString("LEVEL", "three");

        Assert.Equal(1, store.GetInt("Level"));
        Assert.Equal(2, store.GetInt("level"));
        Assert.Equal("three", store.GetString("LEVEL"));
        Assert.Equal("", store.GetString("Level"));

        var reloaded = SaveAndReopen(store);
        Assert.Equal(1, reloaded.GetInt("Level"));
        Assert.Equal(2, reloaded.GetInt("level"));
        Assert.Equal("three", reloaded.GetString("LEVEL"));
    }

    [Fact]
    public void Writing_a_key_with_the_other_type_replaces_it_also_after_a_reload()
    {
        var store = Open();
        store.SetInt("switch", 5);
        store.SetString("switch", "on");
        store.SetString("name", "x");
        store.SetInt("name", 7);

        Assert.Equal(0, store.GetInt("switch"));
        Assert.Equal("on", store.GetString("switch"));
        Assert.Equal(7, store.GetInt("name"));
        Assert.Equal("", store.GetString("name"));

        var reloaded = SaveAndReopen(store);
        Assert.Equal(0, reloaded.GetInt("switch"));
        Assert.Equal("on", reloaded.GetString("switch"));
        Assert.Equal(7, reloaded.GetInt("name"));
        Assert.Equal("", reloaded.GetString("name"));
        // Two keys were written twice each; a count of 2 shows that the old type's entries are
        // gone and not merely hidden.
        Assert.Equal(2, reloaded.Snapshot().Count);
    }

    [Fact]
    public void A_saved_table_reads_back_whole_in_a_new_store()
    {
        var store = Open();
        store.SetInt("max", int.MaxValue);
        store.SetInt("min", int.MinValue);
        store.SetInt("zero", 0);
        store.SetString("empty", "");
        store.SetString("quoted", "say \"hi\"\\ \n\t next line");
        store.SetString("arabic", "مرحبا");
        store.SetString("emoji", "★ 🎉");

        var reloaded = SaveAndReopen(store);

        Assert.Equal(store.Snapshot(), reloaded.Snapshot());
        Assert.True(reloaded.HasKey("zero"));
        Assert.True(reloaded.HasKey("empty"));
        // Saving goes through a temporary file beside the main one, which must not remain after a
        // finished save.
        Assert.False(File.Exists(MainFile + ".tmp"));
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void Saves_land_in_order_so_the_last_one_wins()
    {
        var store = Open();
        // Twenty saves with no wait between them; if an earlier one could land late, the file
        // would end below 20.
        for (var i = 1; i <= 20; i++)
        {
            store.SetInt("count", i);
            store.Save();
        }

        store.Flush();

        Assert.Equal(20, Open().GetInt("count"));
    }

    [Fact]
    public void Saves_held_back_land_when_the_task_completes_with_the_table_as_it_was_at_each_save()
    {
        // The store holds its writes back until this task completes, so the test decides when they
        // may start.
        var splashDrawn = new TaskCompletionSource();
        var store = new JsonPreferenceStore(_data.Path, _log, splashDrawn.Task);
        store.SetString("lastUsedLanguage", "de");
        store.Save();
        store.SetInt("noOfLives", 3);
        store.SetString("lastUsedLanguage", "fr");
        store.Save();
        // Changed after the last save, so the file must end with 3. A 2 would mean that the table
        // was read at the time of writing and not at the time of saving.
        store.SetInt("noOfLives", 2);

        // Gives a write that wrongly ignores the task time to show itself.
        Thread.Sleep(50);
        Assert.False(File.Exists(MainFile));

        splashDrawn.SetResult();
        // The writes run in the background, so the test polls for up to ten seconds. The first
        // save held no lives and reads as 0, so 3 appears only once the second has landed.
        SpinWait.SpinUntil(() => File.Exists(MainFile) && Open().GetInt("noOfLives") == 3, TimeSpan.FromSeconds(10));
        var reread = Open();
        Assert.Equal(3, reread.GetInt("noOfLives"));
        Assert.Equal("fr", reread.GetString("lastUsedLanguage"));
    }

    [Fact]
    public void A_flush_and_the_end_of_the_run_write_saves_held_back_for_a_task_that_never_completes()
    {
        // This task never completes, so nothing reaches the disk unless Flush or Dispose writes
        // without waiting for it.
        var never = new TaskCompletionSource().Task;
        var store = new JsonPreferenceStore(_data.Path, _log, never);
        store.SetInt("score", 10);
        store.Save();
        store.Flush();
        Assert.Equal(10, Open().GetInt("score"));

        var ending = new JsonPreferenceStore(_data.Path, _log, never);
        ending.SetInt("score", 11);
        ending.Dispose();
        Assert.Equal(11, Open().GetInt("score"));
    }

    [Fact]
    public void Nothing_is_written_until_save()
    {
        var store = Open();
        store.SetInt("score", 10);
        // Flush finishes saves already asked for and does not start one, so the unsaved change
        // stays in memory.
        store.Flush();

        Assert.False(File.Exists(MainFile));
        Assert.Equal(0, Open().GetInt("score"));
    }

    [Fact]
    public void The_end_of_the_run_saves_what_was_not_saved_and_nothing_when_all_was()
    {
        var store = Open();
        store.SetInt("score", 10);
        store.Dispose();
        Assert.Equal(10, Open().GetInt("score"));

        var saved = Open();
        saved.SetInt("score", 11);
        saved.Save();
        saved.Flush();
        // With the file deleted, any needless write by Dispose would bring it back and be seen.
        File.Delete(MainFile);
        saved.Dispose();
        Assert.False(File.Exists(MainFile));
    }

    [Fact]
    public void A_save_killed_halfway_leaves_the_old_values_readable_and_the_next_save_goes_through()
    {
        var store = Open();
        store.SetInt("noOfLives", 3);
        store.SetString("lastUsedLanguage", "fr");
        store.Save();
        store.Flush();
        var before = File.ReadAllBytes(MainFile);

        // What a save cut off by a crash or power loss leaves: half a temporary file beside the intact one.
        File.WriteAllText(MainFile + ".tmp", "{\n  \"ints\": {\n    \"noOfLives\": 1");

        // Opening reads the main file and ignores the half-written temporary one; the next save
        // replaces it.
        var afterCrash = Open();
        Assert.Equal(3, afterCrash.GetInt("noOfLives"));
        Assert.Equal("fr", afterCrash.GetString("lastUsedLanguage"));
        Assert.Equal(before, File.ReadAllBytes(MainFile));

        afterCrash.SetInt("noOfLives", 2);
        var reloaded = SaveAndReopen(afterCrash);
        Assert.Equal(2, reloaded.GetInt("noOfLives"));
        Assert.False(File.Exists(MainFile + ".tmp"));
        Assert.Empty(_log.Lines);
    }

    /// <summary>
    /// Two saves are needed to get a previous copy: the second keeps the first one's table as the
    /// backup. That table holds 3 lives and no language, so after the damage the store reads 3
    /// again, and the "es" of the second save is lost.
    /// </summary>
    [Fact]
    public void A_damaged_file_is_moved_aside_with_a_log_line_and_the_previous_copy_restores()
    {
        var store = Open();
        store.SetInt("noOfLives", 3);
        store.Save();
        store.SetInt("noOfLives", 1);
        store.SetString("lastUsedLanguage", "es");
        store.Save();
        store.Flush();
        Assert.True(File.Exists(store.BackupPath));

        File.WriteAllText(MainFile, "{ \"ints\": { \"noOfLives\": 1, ");

        var recovered = Open();

        Assert.Equal(3, recovered.GetInt("noOfLives"));
        Assert.False(recovered.HasKey("lastUsedLanguage"));
        // Recovery fills the table in memory and leaves the main file absent; the save further
        // down creates it again.
        Assert.False(File.Exists(MainFile));
        var aside = Assert.Single(Directory.GetFiles(_data.Path, JsonPreferenceStore.FileName + ".broken-*"));
        Assert.Equal("{ \"ints\": { \"noOfLives\": 1, ", File.ReadAllText(aside));
        Assert.Contains(_log.Lines, l => l.Contains("is damaged; moved aside to " + aside, StringComparison.Ordinal));
        Assert.Contains(_log.Lines, l => l.Contains("restored from the previous copy", StringComparison.Ordinal));

        recovered.SetInt("noOfLives", 4);
        Assert.Equal(4, SaveAndReopen(recovered).GetInt("noOfLives"));
    }

    /// <summary>
    /// Several cases are well-formed JSON with the wrong shape, such as 1.5 or 99999999999 among
    /// the ints, the latter beyond the int maximum of 2147483647. One bad entry condemns the whole
    /// file: with a section given twice, neither "a" nor "b" is kept.
    /// </summary>
    public static TheoryData<string, byte[]> Garbage => new()
    {
        { "empty", [] },
        { "not json", Encoding.UTF8.GetBytes("lives=3") },
        { "cut off", Encoding.UTF8.GetBytes("{\"ints\":{\"a\":") },
        { "an array", Encoding.UTF8.GetBytes("[1, 2, 3]") },
        { "null", Encoding.UTF8.GetBytes("null") },
        { "a section that is no object", Encoding.UTF8.GetBytes("{\"ints\":[1]}") },
        { "a text among the ints", Encoding.UTF8.GetBytes("{\"ints\":{\"a\":\"three\"}}") },
        { "a fraction among the ints", Encoding.UTF8.GetBytes("{\"ints\":{\"a\":1.5}}") },
        { "an int too large", Encoding.UTF8.GetBytes("{\"ints\":{\"a\":99999999999}}") },
        { "a number among the texts", Encoding.UTF8.GetBytes("{\"texts\":{\"a\":3}}") },
        { "a null value", Encoding.UTF8.GetBytes("{\"texts\":{\"a\":null}}") },
        { "a key twice", Encoding.UTF8.GetBytes("{\"ints\":{\"a\":1,\"a\":2}}") },
        { "a section twice", Encoding.UTF8.GetBytes("{\"ints\":{\"a\":1},\"ints\":{\"b\":2}}") },
        { "invalid UTF-8", [0x7B, 0x22, 0xFF, 0xFE, 0x22, 0x3A, 0x31, 0x7D] },
        { "binary noise", [0x00, 0x01, 0x02, 0x89, 0x50, 0x4E, 0x47] },
    };

    [Theory]
    [MemberData(nameof(Garbage))]
    public void Garbage_in_both_the_file_and_its_previous_copy_starts_an_empty_store(string what, byte[] content)
    {
        File.WriteAllBytes(MainFile, content);
        // The previous copy gets the same content, otherwise the store would be restored from it
        // and not start empty.
        File.WriteAllBytes(MainFile + ".bak", content);

        var store = Open();

        Assert.True(store.Snapshot().Count == 0, what);
        Assert.False(File.Exists(MainFile), what);
        Assert.Single(Directory.GetFiles(_data.Path, JsonPreferenceStore.FileName + ".broken-*"));
        Assert.Contains(_log.Lines, l => l.Contains("is damaged; moved aside", StringComparison.Ordinal));
        Assert.Contains("Preferences start empty.", _log.Lines);

        // A store that started from garbage must still be able to save.
        store.SetInt("fresh", 1);
        Assert.Equal(1, SaveAndReopen(store).GetInt("fresh"));
    }

    [Fact]
    public void Delete_all_without_a_save_empties_the_table_but_keeps_the_file()
    {
        var store = Open();
        store.SetInt("noOfLives", 3);
        store.SetString("lastUsedLanguage", "it");
        store.Save();
        store.Flush();
        var before = File.ReadAllBytes(MainFile);

        store.DeleteAll();
        // The emptied table was never saved, so this flush has nothing to write and the old values
        // return on the next opening.
        store.Flush();

        Assert.Equal(0, store.GetInt("noOfLives"));
        Assert.Equal("", store.GetString("lastUsedLanguage"));
        Assert.Empty(store.Snapshot());
        Assert.Equal(before, File.ReadAllBytes(MainFile));
        Assert.Equal(3, Open().GetInt("noOfLives"));
    }

    public void Dispose() => _data.Dispose();

    /// <summary>
    /// Reads the disk at the moment of the call, so flush any pending save first when the new store
    /// should see it.
    /// </summary>
    private JsonPreferenceStore Open() => new(_data.Path, _log);

    /// <summary>
    /// Save alone may still be writing in the background; without the flush the new store could
    /// read the older file.
    /// </summary>
    private JsonPreferenceStore SaveAndReopen(JsonPreferenceStore store)
    {
        store.Save();
        store.Flush();
        return Open();
    }
}
