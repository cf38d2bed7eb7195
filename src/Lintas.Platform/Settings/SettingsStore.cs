using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Lintas.Platform.Logging;

namespace Lintas.Platform.Settings;

/// <summary>
/// What the game remembers between runs: each key holds a string and an integer of its own, and every
/// write goes straight through to <c>settings.json</c> in the data folder (temporary file, flush, rename).
/// </summary>
/// <remarks>
/// File layout: <c>{ "strings": { "Setir": "Kiri" }, "integers": { "NamaBis": 2 } }</c>, indented; any other member is kept as found.
/// Reads come from memory. Used on the main thread only.
/// </remarks>
public sealed class SettingsStore
{
    private const string FileName = "settings.json";
    private const string StringsMember = "strings";
    private const string IntegersMember = "integers";

    private static readonly JsonDocumentOptions ParseOptions = new() { AllowDuplicateProperties = false };
    private static readonly JsonWriterOptions WriteOptions = new() { Indented = true };

    private readonly string folder;
    private readonly string path;
    private readonly string temporaryPath;
    private readonly Log log;
    private readonly Dictionary<string, string> strings = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> integers = new(StringComparer.Ordinal);

    // The whole file as read, so that members this version does not know survive every rewrite.
    private readonly JsonObject document;

    public SettingsStore(string dataFolder, Log log)
    {
        ArgumentException.ThrowIfNullOrEmpty(dataFolder);
        folder = dataFolder;
        path = Path.Combine(dataFolder, FileName);
        temporaryPath = path + ".tmp";
        this.log = log;
        // A temporary file left by a crash before its rename is never trusted: the old file is still whole.
        DeleteTemporaryFile();
        document = Load() ?? [];
    }

    public string GetString(string key) => strings.TryGetValue(key, out var value) ? value : "";

    public int GetInt(string key) => integers.TryGetValue(key, out var value) ? value : 0;

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        strings[key] = value;
        Section(StringsMember)[key] = value;
        Save();
    }

    public void SetInt(string key, int value)
    {
        integers[key] = value;
        Section(IntegersMember)[key] = value;
        Save();
    }

    private JsonObject? Load()
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            MoveAside(e.Message);
            return null;
        }

        try
        {
            var root = Parse(bytes);
            ReadSlots(root);
            return root;
        }
        catch (JsonException e)
        {
            strings.Clear();
            integers.Clear();
            MoveAside(e.Message);
            return null;
        }
    }

    private static JsonObject Parse(ReadOnlySpan<byte> bytes)
    {
        // Editors on Windows like to save with a byte order mark; the JSON reader does not accept one.
        ReadOnlySpan<byte> byteOrderMark = [0xEF, 0xBB, 0xBF];
        if (bytes.StartsWith(byteOrderMark))
        {
            bytes = bytes[byteOrderMark.Length..];
        }
        return JsonNode.Parse(bytes, documentOptions: ParseOptions) as JsonObject
            ?? throw new JsonException("the top level is not a JSON object");
    }

    private void ReadSlots(JsonObject root)
    {
        // An entry of the wrong kind (a number among the strings, a fraction among the integers) is
        // left in the file untouched and reads as missing until the game writes that key.
        foreach (var (key, node) in SectionOf(root, StringsMember))
        {
            if (node is JsonValue value && value.GetValueKind() == JsonValueKind.String)
            {
                strings[key] = value.GetValue<string>();
            }
        }
        foreach (var (key, node) in SectionOf(root, IntegersMember))
        {
            if (node is JsonValue value && value.TryGetValue(out int number))
            {
                integers[key] = number;
            }
        }
    }

    private static JsonObject SectionOf(JsonObject root, string name) => root[name] switch
    {
        null => [],
        JsonObject section => section,
        _ => throw new JsonException($"\"{name}\" is not a JSON object"),
    };

    private JsonObject Section(string name)
    {
        if (document[name] is JsonObject section)
        {
            return section;
        }
        section = [];
        document[name] = section;
        return section;
    }

    private void MoveAside(string problem)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var aside = $"{path}.corrupt-{stamp}";
        for (var n = 1; File.Exists(aside); n++)
        {
            aside = $"{path}.corrupt-{stamp}-{n}";
        }
        try
        {
            File.Move(path, aside);
            log.Warning($"{path} could not be read ({problem}); moved aside as {Path.GetFileName(aside)}, starting with empty settings.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"{path} could not be read ({problem}) nor moved aside ({e.Message}); starting with empty settings.");
        }
    }

    private void Save()
    {
        try
        {
            Directory.CreateDirectory(folder);
            using (var stream = new FileStream(temporaryPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                using (var writer = new Utf8JsonWriter(stream, WriteOptions))
                {
                    document.WriteTo(writer);
                }
                stream.WriteByte((byte)'\n');
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporaryPath, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The value stays in memory for this run; the next write tries the whole file again.
            log.Warning($"Settings could not be saved to {path}: {e.Message}");
            DeleteTemporaryFile();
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
