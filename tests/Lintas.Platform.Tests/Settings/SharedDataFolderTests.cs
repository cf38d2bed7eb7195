/*
 * Checks that several settings stores open on one data folder keep each other's writes and take
 * turns through a lock file. Each test writes through its stores and reads the outcome with a
 * fresh one, which can know only what reached the disk. The log lives in the same folder, so
 * Dispose closes it before deleting the folder.
 */
using Lintas.Platform.Logging;
using Lintas.Platform.Settings;
using Lintas.Platform.Tests.Logging;

namespace Lintas.Platform.Tests.Settings;

/// <summary>Two copies of the game on one data folder: each store stands for one.</summary>
public sealed class SharedDataFolderTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Log log;

    public SharedDataFolderTests() => log = new Log(folder.Path);

    public void Dispose()
    {
        log.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void EachCopyWritesOnlyItsOwnKeySoNeitherErasesTheOther()
    {
        // Both stores open before anything is written, so neither has seen the other's keys. A
        // store that saved its whole view would erase them.
        var first = new SettingsStore(folder.Path, log);
        var second = new SettingsStore(folder.Path, log);

        first.SetString("NamaBis", "Livery12");
        second.SetString("Setir", "Kanan");
        second.SetInt("NamaBis", 4);
        first.SetString("TypeBus", "DD");

        var next = new SettingsStore(folder.Path, log);
        Assert.Equal(("Livery12", 4, "Kanan", "DD"),
            (next.GetString("NamaBis"), next.GetInt("NamaBis"), next.GetString("Setir"), next.GetString("TypeBus")));
    }

    [Fact]
    public void CopiesWritingAtTheSameTimeLoseNothing()
    {
        const int WritesEach = 40;
        var copies = new[] { "a", "b", "c" };

        // The parallelism equals the number of copies, so all three may run at once. Copy "a"
        // writes the integers a0 to a39 and keeps overwriting the string "a", which must end as
        // "written 39".
        Parallel.ForEach(copies, new ParallelOptions { MaxDegreeOfParallelism = copies.Length }, copy =>
        {
            var store = new SettingsStore(folder.Path, log);
            for (var i = 0; i < WritesEach; i++)
            {
                store.SetInt($"{copy}{i}", i);
                store.SetString(copy, $"written {i}");
            }
        });

        var next = new SettingsStore(folder.Path, log);
        foreach (var copy in copies)
        {
            Assert.Equal($"written {WritesEach - 1}", next.GetString(copy));
            Assert.All(Enumerable.Range(0, WritesEach), i => Assert.Equal(i, next.GetInt($"{copy}{i}")));
        }

        Assert.False(File.Exists(folder.File("settings.json.tmp")));
    }

    [Fact]
    public void WriteWaitsWhileAnotherCopyHoldsTheLock()
    {
        var store = new SettingsStore(folder.Path, log);
        var warnings = 0;
        log.MessageReceived += (_, _, type) => warnings += type == LogType.Warning ? 1 : 0;
        // FileMode.Open needs an existing file, so this relies on the store's constructor having
        // created the lock file.
        var held = new FileStream(folder.File("settings.json.lock"), FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        var released = false;
        // A thread of its own, not a timer: a busy thread pool could keep the lock held past the store's patience.
        var otherCopy = new Thread(() =>
        {
            Thread.Sleep(100);
            // Set before the lock is released: a save that gets through must then find the flag
            // true, whereas setting it afterwards would leave a race.
            Volatile.Write(ref released, true);
            held.Dispose();
        });
        otherCopy.Start();

        store.SetString("Tujuan", "solo");

        Assert.True(Volatile.Read(ref released));
        otherCopy.Join();
        Assert.Equal("solo", new SettingsStore(folder.Path, log).GetString("Tujuan"));
        Assert.Equal(0, warnings);
    }
}
