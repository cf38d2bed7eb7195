/*
 * Checks a settings store that keeps strings and integers as JSON in settings.json inside a data
 * folder. Most tests prepare the folder, open a store, change values and then open another store
 * on the same folder, which can know only what reached the disk. Warnings collects log warnings
 * from the moment it is called, so it has to come before the step whose warnings are counted. The
 * using declarations unwind in reverse, so the log is disposed before its folder is deleted.
 */
using System.Text;
using System.Text.Unicode;
using System.Text.Json.Nodes;
using Lintas.Platform.Logging;
using Lintas.Platform.Settings;
using Lintas.Platform.Tests.Logging;

namespace Lintas.Platform.Tests.Settings;

public class SettingsStoreTests
{
    [Fact]
    public void ValuesSurviveIntoTheNextStoreOnTheSameFolder()
    {
        using var folder = new TempFolder();
        using var log = new Log(folder.Path);
        var first = new SettingsStore(folder.Path, log);
        // Keys that were never set read as a default instead of throwing.
        Assert.Equal("", first.GetString("Setir"));
        Assert.Equal(0, first.GetInt("NamaBis"));

        first.SetString("Setir", "Kanan");
        first.SetString("Tujuan", "solo");
        first.SetString("Tujuan", "surabaya");
        first.SetInt("NamaBis", -7);

        var second = new SettingsStore(folder.Path, log);
        Assert.Equal("Kanan", second.GetString("Setir"));
        Assert.Equal("surabaya", second.GetString("Tujuan"));
        Assert.Equal(-7, second.GetInt("NamaBis"));
        // Keys are case-sensitive, so the lower-case spelling finds nothing.
        Assert.Equal("", second.GetString("setir"));
        // The lock file stays behind after saving, but no temporary file does. The expected paths
        // are listed in sorted order to match Order().
        Assert.Equal([folder.File("lintas.log"), folder.File("settings.json"), folder.File("settings.json.lock")],
            Directory.GetFiles(folder.Path).Order());
    }

    [Fact]
    public void StringAndIntegerUnderOneKeyAreIndependent()
    {
        using var folder = new TempFolder();
        using var log = new Log(folder.Path);
        var store = new SettingsStore(folder.Path, log);

        // The writes alternate between the two kinds, so a save of either one that disturbed the
        // other would show.
        store.SetInt("NamaBis", 3);
        store.SetString("NamaBis", "Livery05");
        store.SetInt("NamaBis", 4);

        Assert.Equal("Livery05", store.GetString("NamaBis"));
        Assert.Equal(4, store.GetInt("NamaBis"));
        Assert.Equal(0, store.GetInt("Setir"));
        var reloaded = new SettingsStore(folder.Path, log);
        Assert.Equal("Livery05", reloaded.GetString("NamaBis"));
        Assert.Equal(4, reloaded.GetInt("NamaBis"));
    }

    /// <summary>
    /// The rows are an empty file, an object cut off before its closing braces, an array and a bare
    /// value at the root, a repeated key, and stray bytes ahead of an object. Nothing is salvaged
    /// from these, not even the readable "Kiri" in the cut-off row.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"strings\": {\"Setir\": \"Kiri\"")]
    [InlineData("[\"Setir\", \"Kiri\"]")]
    [InlineData("true")]
    [InlineData("{\"strings\": {\"Setir\": \"Kiri\", \"Setir\": \"Kanan\"}}")]
    [InlineData("\u00FF\u00FE{}")]
    public void UnreadableFileIsMovedAsideWithOneWarningAndTheStoreStartsEmpty(string content)
    {
        using var folder = new TempFolder();
        // Latin-1 keeps the ASCII rows as they are and makes the last row bytes that are not UTF-8.
        var bytes = Encoding.Latin1.GetBytes(content);
        File.WriteAllBytes(folder.File("settings.json"), bytes);
        using var log = new Log(folder.Path);
        // Has to subscribe before the store is created, because the constructor is what reads the
        // file and warns.
        var warnings = Warnings(log);

        var store = new SettingsStore(folder.Path, log);

        Assert.Single(warnings);
        Assert.Equal("", store.GetString("Setir"));
        var aside = Assert.Single(Directory.GetFiles(folder.Path, "settings.json.corrupt-*"));
        Assert.Matches(@"settings\.json\.corrupt-\d{8}T\d{6}Z$", aside);
        Assert.Equal(bytes, File.ReadAllBytes(aside));
        // Moving the file aside does not write a new one; settings.json comes back with the first
        // save below.
        Assert.False(File.Exists(folder.File("settings.json")));

        store.SetString("Setir", "Tilt");
        Assert.Equal("Tilt", new SettingsStore(folder.Path, log).GetString("Setir"));
        Assert.Single(warnings);
    }

    /// <summary>
    /// Rows one to four put bad bytes in a string value, in a key, deep inside an unknown section
    /// and in a top-level key. The other three give a known section the wrong JSON type. In the
    /// first row the string "NamaBis" is lost, while "Setir" and the integer 3 under the same key
    /// "NamaBis" survive.
    /// </summary>
    [Theory]
    [InlineData("{\"strings\": {\"Setir\": \"Kanan\", \"NamaBis\": \"Livery07\u00FF\"}, \"integers\": {\"NamaBis\": 3}}", "Kanan", 3)]
    [InlineData("{\"strings\": {\"\u00FF\u00FE\": \"x\", \"Setir\": \"Kanan\"}, \"integers\": {\"NamaBis\": 3}}", "Kanan", 3)]
    [InlineData("{\"strings\": {\"Setir\": \"Kanan\"}, \"notes\": [\"ok\", {\"deep\": \"\u00FF\"}], \"integers\": {\"NamaBis\": 3}}", "Kanan", 3)]
    [InlineData("{\"x\u00FF\": 1, \"strings\": {\"Setir\": \"Kanan\"}, \"integers\": {\"NamaBis\": 3}}", "Kanan", 3)]
    [InlineData("{\"strings\": 5, \"integers\": {\"NamaBis\": 3}}", "", 3)]
    [InlineData("{\"strings\": {\"Setir\": \"Kanan\"}, \"integers\": [\"NamaBis\", 3]}", "Kanan", 0)]
    [InlineData("{\"strings\": [\"Kiri\"]}", "", 0)]
    public void PartlyUnreadableFileKeepsWhatCanBeReadAndTheOriginalIsMovedAside(string content, string setir, int busIndex)
    {
        using var folder = new TempFolder();
        // Latin-1 turns each \u00FF and \u00FE into one byte that is not UTF-8.
        var bytes = Encoding.Latin1.GetBytes(content);
        File.WriteAllBytes(folder.File("settings.json"), bytes);
        using var log = new Log(folder.Path);
        var warnings = Warnings(log);

        var store = new SettingsStore(folder.Path, log);

        Assert.Single(warnings);
        // The string "NamaBis" is damaged in the first row and absent from the others, so it reads
        // as the default throughout.
        Assert.Equal((setir, busIndex, ""), (store.GetString("Setir"), store.GetInt("NamaBis"), store.GetString("NamaBis")));
        var aside = Assert.Single(Directory.GetFiles(folder.Path, "settings.json.corrupt-*"));
        Assert.Equal(bytes, File.ReadAllBytes(aside));
        // Unlike a wholly unreadable file, this one is replaced by a valid file while the store
        // opens, before any value is set.
        var repaired = File.ReadAllBytes(folder.File("settings.json"));
        Assert.True(Utf8.IsValid(repaired));

        // Opening the repaired file must not count as damage again; the final check on warnings
        // proves that it adds none.
        var restarted = new SettingsStore(folder.Path, log);
        Assert.Equal((setir, busIndex), (restarted.GetString("Setir"), restarted.GetInt("NamaBis")));
        restarted.SetString("TypeBus", "DD");
        Assert.Equal((setir, "DD"), (new SettingsStore(folder.Path, log).GetString("Setir"), new SettingsStore(folder.Path, log).GetString("TypeBus")));
        Assert.Single(warnings);
    }

    [Fact]
    public void FileThatCannotBeOpenedGivesOneWarningAndTheGameGoesOn()
    {
        using var folder = new TempFolder();
        // A directory under the file's name cannot be opened as a file, and the entry inside keeps
        // it from being removed or replaced like an empty one.
        Directory.CreateDirectory(folder.File("settings.json"));
        File.WriteAllText(Path.Combine(folder.File("settings.json"), "inside"), "x");
        using var log = new Log(folder.Path);
        var warnings = Warnings(log);

        var store = new SettingsStore(folder.Path, log);
        Assert.Single(warnings);

        // The value has to be readable from memory even though a directory occupies the place of
        // the file.
        store.SetString("Setir", "Tilt");
        Assert.Equal("Tilt", store.GetString("Setir"));
        Assert.False(File.Exists(folder.File("settings.json.tmp")));
    }

    [Fact]
    public void SaveThatFailsWarnsOnceKeepsTheValueForTheRunAndLeavesNoTemporaryFile()
    {
        using var folder = new TempFolder();
        using var log = new Log(folder.Path);
        var store = new SettingsStore(folder.Path, log);
        store.SetString("Setir", "Kanan");
        // Compared after the failed save to prove that the last good file was not touched.
        var before = File.ReadAllBytes(folder.File("settings.json"));
        var warnings = Warnings(log);
        // Longer than the JSON writer takes: it throws an ArgumentException rather than an I/O error.
        var huge = new string('x', 170_000_000);

        store.SetString("NamaBis", huge);

        var warning = Assert.Single(warnings);
        Assert.Contains("settings.json", warning);
        // The store hands back the very instance it was given. Comparing references also avoids
        // walking through 170 million characters.
        Assert.Same(huge, store.GetString("NamaBis"));
        Assert.Equal(before, File.ReadAllBytes(folder.File("settings.json")));
        Assert.False(File.Exists(folder.File("settings.json.tmp")));

        // This save succeeds although the huge value is still held in memory, so a save writes the
        // key being set and not everything the store holds.
        store.SetString("TypeBus", "DD");
        Assert.Single(warnings);
        var restarted = new SettingsStore(folder.Path, log);
        Assert.Equal(("Kanan", "DD", ""), (restarted.GetString("Setir"), restarted.GetString("TypeBus"), restarted.GetString("NamaBis")));
    }

    [Fact]
    public void SaveIntoAFolderThatCannotTakeTheFileWarnsEachTime()
    {
        using var folder = new TempFolder();
        var dataFolder = folder.File("data");
        // A plain file sits where the data folder should be, so nothing can be created beneath it.
        // The log uses the parent folder and keeps working.
        File.WriteAllText(dataFolder, "a file where the folder should be");
        using var log = new Log(folder.Path);
        var warnings = Warnings(log);

        var store = new SettingsStore(dataFolder, log);
        store.SetInt("NamaBis", 5);
        store.SetString("Setir", "Kanan");

        // One warning for each of the two failed saves; opening the store adds none.
        Assert.Equal(2, warnings.Count);
        Assert.Equal((5, "Kanan"), (store.GetInt("NamaBis"), store.GetString("Setir")));
    }

    [Fact]
    public void LeftoverTemporaryFileIsIgnoredAndCleanedAway()
    {
        using var folder = new TempFolder();
        using var log = new Log(folder.Path);
        new SettingsStore(folder.Path, log).SetString("TypeBus", "DD");
        var good = File.ReadAllBytes(folder.File("settings.json"));
        // Imitates a save interrupted halfway: the text is cut off and holds another value, "SH",
        // which must not win over the "DD" in settings.json.
        File.WriteAllText(folder.File("settings.json.tmp"), "{\"strings\": {\"TypeBus\": \"SH");
        var warnings = Warnings(log);

        var store = new SettingsStore(folder.Path, log);

        Assert.Equal("DD", store.GetString("TypeBus"));
        Assert.Equal(good, File.ReadAllBytes(folder.File("settings.json")));
        // Opening the store is enough to remove the leftover, as no value has been set since.
        Assert.False(File.Exists(folder.File("settings.json.tmp")));
        Assert.Empty(warnings);
    }

    [Fact]
    public void EverythingTheStoreDoesNotKnowIsKeptOnTheNextWrite()
    {
        using var folder = new TempFolder();
        // Mixes readable entries with values of the wrong type inside both known sections, and
        // adds a top-level number and a section the store does not use.
        const string original = """
            {
              "version": 2,
              "strings": { "Setir": "Kiri", "odd": 5, "gone": null },
              "integers": { "NamaBis": 2, "big": 1e30, "half": 0.5, "text": "3" },
              "extra": { "nested": [1, true, "x"] }
            }
            """;
        // The leading byte order mark must be accepted without making the file count as damaged.
        File.WriteAllText(folder.File("settings.json"), "\uFEFF" + original);
        using var log = new Log(folder.Path);
        var store = new SettingsStore(folder.Path, log);
        Assert.Equal("Kiri", store.GetString("Setir"));
        Assert.Equal(2, store.GetInt("NamaBis"));
        // A value of the wrong type or out of integer range reads as the default but stays in the
        // file, as the comparison at the end shows.
        Assert.Equal("", store.GetString("odd"));
        Assert.Equal(0, store.GetInt("big"));

        store.SetString("player", "Merah");
        // Setting a key whose present value is not an integer replaces that value.
        store.SetInt("half", 1);

        // Expected is the starting document plus the two edits, so the deep comparison fails if an
        // untouched entry such as "odd", "gone", "big" or "extra" is lost or altered. Layout and
        // whitespace do not count.
        var expected = JsonNode.Parse(original)!;
        expected["strings"]!["player"] = "Merah";
        expected["integers"]!["half"] = 1;
        Assert.True(JsonNode.DeepEquals(expected, JsonNode.Parse(File.ReadAllText(folder.File("settings.json")))));
    }

    /// <summary>
    /// The returned list is live: the handler goes on adding to it, so a test can check it again
    /// after later steps. Warnings logged before the call are not in it.
    /// </summary>
    private static List<string> Warnings(Log log)
    {
        var warnings = new List<string>();
        log.MessageReceived += (text, _, type) =>
        {
            if (type == LogType.Warning)
            {
                warnings.Add(text);
            }
        };
        return warnings;
    }
}
