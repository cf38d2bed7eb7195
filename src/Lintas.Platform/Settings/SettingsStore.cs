using System.Globalization;
using Lintas.Platform.Logging;

namespace Lintas.Platform.Settings;

/// <summary>
/// What the game remembers between runs: each key holds a string and an integer of its own, and every
/// write goes straight through to <c>settings.json</c> in the data folder (temporary file, flush, rename).
/// </summary>
/// <remarks>
/// Reads come from memory. A write takes <see cref="SettingsFileLock"/>, reads the file as it is now and changes that one
/// entry, so two copies of the game on one data folder keep each other's choices. Nothing in the file or the folder
/// makes the store throw: what cannot be read is moved aside with a warning, and a write that fails is logged and
/// held in memory for the run. Used on the main thread only.
/// </remarks>
public sealed class SettingsStore
{
    private const string FileName = "settings.json";

    private readonly string folder;
    private readonly string path;
    private readonly string temporaryPath;
    private readonly Log log;
    private readonly Dictionary<string, string> strings = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> integers = new(StringComparer.Ordinal);

    public SettingsStore(string dataFolder, Log log)
    {
        ArgumentException.ThrowIfNullOrEmpty(dataFolder);
        folder = dataFolder;
        path = Path.Combine(dataFolder, FileName);
        temporaryPath = path + ".tmp";
        this.log = log;
        Load();
    }

    public string GetString(string key) => strings.TryGetValue(key, out var value) ? value : "";

    public int GetInt(string key) => integers.TryGetValue(key, out var value) ? value : 0;

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        strings[key] = value;
        Save(document => document.SetString(key, value));
    }

    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        integers[key] = value;
        Save(document => document.SetInt(key, value));
    }

    private void Load()
    {
        // Without the lock (a folder that cannot be written, another copy stuck in a write) the file can still be read,
        // since every write replaces it whole.
        using var held = TryTakeLock();
        if (held is not null)
        {
            // A temporary file left by a crash before its rename is never trusted: the old file is still whole.
            DeleteTemporaryFile();
        }

        byte[]? bytes;
        try
        {
            bytes = ReadBytes();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            MoveAside(e.Message, inFull: true, "starting with empty settings");
            return;
        }

        if (bytes is null)
        {
            return;
        }

        var document = SettingsDocument.Parse(bytes, out var loss);
        if (document is null)
        {
            MoveAside(loss!, inFull: true, "starting with empty settings");
            return;
        }

        foreach (var (key, value) in document.Strings())
        {
            strings[key] = value;
        }

        foreach (var (key, value) in document.Integers())
        {
            integers[key] = value;
        }

        // What could be read goes back in place of the original, so that the next write, which starts from the file,
        // does not lose it.
        var kept = strings.Count + integers.Count;
        if (loss is not null && MoveAside(loss, inFull: false, $"keeping the {(kept == 1 ? "one setting" : $"{kept} settings")} that could be read"))
        {
            WriteOrWarn(document);
        }
    }

    private void Save(Action<SettingsDocument> change)
    {
        SettingsFileLock held;
        try
        {
            Directory.CreateDirectory(folder);
            held = SettingsFileLock.Take(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            WarnNotSaved(e);
            return;
        }

        using (held)
        {
            SettingsDocument document;
            try
            {
                document = Current();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                WarnNotSaved(e);
                return;
            }

            change(document);
            WriteOrWarn(document);
        }
    }

    /// <summary>The file as it is now, with everything another copy of the game wrote since this store started.</summary>
    private SettingsDocument Current()
    {
        if (ReadBytes() is not { } bytes)
        {
            return FromMemory();
        }

        var document = SettingsDocument.Parse(bytes, out var loss);
        if (document is null)
        {
            MoveAside(loss!, inFull: true, "writing the settings of this run in its place");
            return FromMemory();
        }

        if (loss is not null)
        {
            MoveAside(loss, inFull: false, "writing what could be read in its place");
        }

        return document;
    }

    private SettingsDocument FromMemory()
    {
        var document = SettingsDocument.Empty();
        foreach (var (key, value) in strings)
        {
            document.SetString(key, value);
        }

        foreach (var (key, value) in integers)
        {
            document.SetInt(key, value);
        }

        return document;
    }

    /// <summary>The file's bytes, or null when there is no file.</summary>
    private byte[]? ReadBytes()
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    private void WriteOrWarn(SettingsDocument document)
    {
        try
        {
            using (var stream = new FileStream(temporaryPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                document.WriteTo(stream);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporaryPath, path, overwrite: true);
        }
        catch (Exception e)
        {
            // Whatever stops the write (the disk, or a value too large for the JSON writer), the game goes on: the value
            // holds in memory for this run, and the next write starts again from the file.
            WarnNotSaved(e);
            DeleteTemporaryFile();
        }
    }

    private void WarnNotSaved(Exception e) =>
        log.Warning($"Settings could not be saved to {path} ({e.Message}); the change holds until the game closes.");

    /// <summary>Keeps an unreadable file under another name; false when it could not be moved and so stays in place.</summary>
    private bool MoveAside(string problem, bool inFull, string goingOn)
    {
        var unread = inFull ? "could not be read" : "could not be read in full";
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var aside = $"{path}.corrupt-{stamp}";
        for (var n = 1; File.Exists(aside); n++)
        {
            aside = $"{path}.corrupt-{stamp}-{n}";
        }

        try
        {
            File.Move(path, aside);
            log.Warning($"{path} {unread} ({problem}); moved aside as {Path.GetFileName(aside)}, {goingOn}.");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"{path} {unread} ({problem}) nor moved aside ({e.Message}); {goingOn}.");
            return false;
        }
    }

    private SettingsFileLock? TryTakeLock()
    {
        try
        {
            return SettingsFileLock.Take(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private void DeleteTemporaryFile()
    {
        try
        {
            File.Delete(temporaryPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Harmless: a stale temporary file is overwritten by the next write.
        }
    }
}
