using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lintas.Platform.Settings;

/// <summary>
/// The contents of <c>settings.json</c> as far as they can be read: <c>{ "strings": { ... }, "integers": { ... } }</c>,
/// with every other member kept as found, so that what this version does not know survives each rewrite.
/// </summary>
/// <remarks>
/// Text that is not UTF-8 cannot be carried into a rewrite, so it is left out, and so is a section that is no JSON
/// object; <see cref="Parse"/> then names what was lost.
/// </remarks>
internal sealed class SettingsDocument
{
    public const string StringsMember = "strings";
    public const string IntegersMember = "integers";

    private static readonly JsonDocumentOptions ParseOptions = new() { AllowDuplicateProperties = false };
    private static readonly JsonWriterOptions WriteOptions = new() { Indented = true };

    private readonly JsonObject root;

    private SettingsDocument(JsonObject root) => this.root = root;

    public static SettingsDocument Empty() => new([]);

    /// <summary>
    /// The readable part of a file's bytes, or null when nothing in them is readable; <paramref name="loss"/> says
    /// what could not be read, or is null when everything could.
    /// </summary>
    public static SettingsDocument? Parse(ReadOnlySpan<byte> bytes, out string? loss)
    {
        // Editors on Windows like to save with a byte order mark; the JSON reader does not accept one.
        ReadOnlySpan<byte> byteOrderMark = [0xEF, 0xBB, 0xBF];
        if (bytes.StartsWith(byteOrderMark))
        {
            bytes = bytes[byteOrderMark.Length..];
        }

        JsonDocument parsed;
        try
        {
            parsed = JsonDocument.Parse(bytes.ToArray(), ParseOptions);
        }
        catch (JsonException e)
        {
            loss = e.Message;
            return null;
        }

        using (parsed)
        {
            if (parsed.RootElement.ValueKind != JsonValueKind.Object)
            {
                loss = "the top level is not a JSON object";
                return null;
            }

            var reading = new Reading();
            var root = reading.Object(parsed.RootElement);
            foreach (var section in (ReadOnlySpan<string>)[StringsMember, IntegersMember])
            {
                if (root[section] is not (null or JsonObject))
                {
                    root.Remove(section);
                    reading.Lose($"\"{section}\" is not a JSON object");
                }
            }

            loss = reading.Loss;
            return new SettingsDocument(root);
        }
    }

    /// <summary>The string entries; an entry of another kind is kept in the file but is no string setting.</summary>
    public IEnumerable<KeyValuePair<string, string>> Strings()
    {
        foreach (var (key, node) in Section(StringsMember))
        {
            if (node is JsonValue value && value.GetValueKind() == JsonValueKind.String)
            {
                yield return new(key, value.GetValue<string>());
            }
        }
    }

    /// <summary>The entries that are 32-bit integers; a fraction or a number out of range is no integer setting.</summary>
    public IEnumerable<KeyValuePair<string, int>> Integers()
    {
        foreach (var (key, node) in Section(IntegersMember))
        {
            if (node is JsonValue value && value.TryGetValue(out int number))
            {
                yield return new(key, number);
            }
        }
    }

    public void SetString(string key, string value) => WritableSection(StringsMember)[key] = value;

    public void SetInt(string key, int value) => WritableSection(IntegersMember)[key] = value;

    public void WriteTo(Stream stream)
    {
        using (var writer = new Utf8JsonWriter(stream, WriteOptions))
        {
            root.WriteTo(writer);
        }

        stream.WriteByte((byte)'\n');
    }

    private JsonObject Section(string name) => root[name] as JsonObject ?? [];

    private JsonObject WritableSection(string name)
    {
        if (root[name] is JsonObject section)
        {
            return section;
        }

        section = [];
        root[name] = section;
        return section;
    }

    /// <summary>Copies a parsed file into nodes that can be written again, leaving out and noting text that is not UTF-8.</summary>
    private sealed class Reading
    {
        private const string NotUtf8 = "some of its text is not UTF-8";

        private readonly List<string> losses = [];

        public string? Loss => losses.Count == 0 ? null : string.Join("; ", losses);

        public void Lose(string what)
        {
            if (!losses.Contains(what))
            {
                losses.Add(what);
            }
        }

        public JsonObject Object(JsonElement element)
        {
            var result = new JsonObject();
            foreach (var property in element.EnumerateObject())
            {
                if (Decoded(() => property.Name) is not { } name)
                {
                    continue;
                }

                if (Node(property.Value, out var node))
                {
                    result[name] = node;
                }
            }

            return result;
        }

        /// <summary>False when the element held text that is not UTF-8 and so is left out.</summary>
        private bool Node(JsonElement element, out JsonNode? node)
        {
            switch (element.ValueKind)
            {
                case JsonValueKind.Object:
                    node = Object(element);
                    return true;
                case JsonValueKind.Array:
                    var array = new JsonArray();
                    foreach (var item in element.EnumerateArray())
                    {
                        if (Node(item, out var itemNode))
                        {
                            array.Add(itemNode);
                        }
                    }

                    node = array;
                    return true;
                case JsonValueKind.String:
                    node = Decoded(element.GetString) is { } text ? JsonValue.Create(text) : null;
                    return node is not null;
                case JsonValueKind.Null:
                    node = null;
                    return true;
                default:
                    // Numbers keep their exact text (1e30 stays 1e30); true and false are what they are.
                    node = JsonValue.Create(element.Clone());
                    return true;
            }
        }

        private string? Decoded(Func<string?> read)
        {
            try
            {
                return read();
            }
            catch (InvalidOperationException)
            {
                Lose(NotUtf8);
                return null;
            }
        }
    }
}
