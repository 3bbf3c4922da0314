/*
 * Turns the bytes of a save into settings and back. Reading goes through the sections of the root
 * object and checks each value against its section; writing passes over all settings once per
 * section. A misfit entry costs only itself, but broken JSON or a root with no known section gives
 * null, which the settings file treats as damage.
 */
using System.Text.Json;

namespace Tobin.Engine;

/// <summary>The text form of a save: one object each for ints, floats and strings.</summary>
internal static class SettingsJson
{
    /// <summary>Null if the text is no save. A single entry that does not fit its section is left out, and so is a
    /// section of another name; <paramref name="leftOut"/> counts them, since the next write loses them.</summary>
    public static Dictionary<string, Setting>? Read(byte[] bytes, out int leftOut)
    {
        leftOut = 0;
        try
        {
            // JsonDocument does not accept a UTF-8 byte order mark, so its three bytes are
            // skipped.
            using var document = JsonDocument.Parse(bytes.AsMemory(bytes is [0xEF, 0xBB, 0xBF, ..] ? 3 : 0));
            Dictionary<string, Setting> values = [];
            var sections = 0;
            foreach (var section in document.RootElement.EnumerateObject())
            {
                if (section.Name is not ("ints" or "floats" or "strings"))
                {
                    leftOut++;
                    continue;
                }

                // Counted even when the section has no entries, so an empty save is still a save,
                // while a bare {} is not.
                sections++;
                foreach (var entry in section.Value.EnumerateObject())
                {
                    if (Read(section.Name, entry.Value) is { } setting)
                    {
                        // A key that comes twice, even in different sections, keeps the later
                        // value.
                        values[entry.Name] = setting;
                    }
                    else
                    {
                        leftOut++;
                    }
                }
            }

            return sections > 0 ? values : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // An InvalidOperationException comes from a root or known section that is not an
            // object, such as "ints": 5; that rejects the whole text.
            return null;
        }
    }

    public static void Write(Stream stream, SortedDictionary<string, Setting> values)
    {
        // Disposing the writer flushes its text to the stream but leaves the stream open, so the
        // caller can still flush it to disk.
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        json.WriteStartObject("ints");
        foreach (var (key, value) in values)
        {
            if (value.Int is { } number)
            {
                json.WriteNumber(key, number);
            }
        }

        json.WriteEndObject();
        json.WriteStartObject("floats");
        foreach (var (key, value) in values)
        {
            // JSON has no NaN or infinity and WriteNumber throws on them, so such a value is
            // skipped and its key is missing after a reload.
            if (value.Float is { } number && float.IsFinite(number))
            {
                json.WriteNumber(key, number);
            }
        }

        json.WriteEndObject();
        json.WriteStartObject("strings");
        foreach (var (key, value) in values)
        {
            if (value.Text is { } text)
            {
                json.WriteString(key, text);
            }
        }

        json.WriteEndObject();
        json.WriteEndObject();
    }

    /// <summary>
    /// Null for a misfit: in "ints", both 1.5 and 3000000000 fail, the second for exceeding the int
    /// range.
    /// </summary>
    private static Setting? Read(string section, JsonElement value) => (section, value.ValueKind) switch
    {
        ("ints", JsonValueKind.Number) when value.TryGetInt32(out var number) => new Setting(Int: number),
        ("floats", JsonValueKind.Number) when value.TryGetSingle(out var number) && float.IsFinite(number) => new Setting(Float: number),
        ("strings", JsonValueKind.String) => new Setting(Text: value.GetString()),
        _ => null,
    };
}
