namespace Tobin.Engine;

/// <summary>The saved game: ints, floats and strings by key. A key that is missing or of another type reads as its default.</summary>
public sealed class SettingsStore
{
    private readonly Dictionary<string, Setting> values;
    private readonly Dictionary<string, Setting> changes = [];
    private readonly SettingsFile? file;

    /// <summary>A store in memory only.</summary>
    public SettingsStore(IEnumerable<KeyValuePair<string, Setting>>? start = null) => values = new Dictionary<string, Setting>(start ?? []);

    public SettingsStore(SettingsFile file) : this(file.Loaded) => this.file = file;

    public IReadOnlyDictionary<string, Setting> Values => values;

    /// <summary>What the player should be told about their save, if anything.</summary>
    public string? Notice => file?.Notice;

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key).Int ?? fallback;

    public float GetFloat(string key, float fallback = 0f) => values.GetValueOrDefault(key).Float is { } value && float.IsFinite(value) ? value : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key).Text ?? fallback;

    /// <summary>A flag is an int that is on at exactly 1.</summary>
    public bool GetFlag(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public void SetInt(string key, int value) => Set(key, new Setting(Int: value));

    public void SetFloat(string key, float value) => Set(key, new Setting(Float: value));

    public void SetString(string key, string value) => Set(key, new Setting(Text: value));

    public void SetFlag(string key, bool value = true) => SetInt(key, value ? 1 : 0);

    /// <summary>Adds to a saved int, stopping at the ends of its range, and returns the sum.</summary>
    public int AddInt(string key, int amount, int fallback = 0)
    {
        var sum = int.CreateSaturating((long)GetInt(key, fallback) + amount);
        SetInt(key, sum);
        return sum;
    }

    public void Delete(string key)
    {
        if (values.Remove(key))
        {
            changes[key] = default;
        }
    }

    /// <summary>Hands the frame's changes to the file together, so that none is saved without the others.</summary>
    public void Commit()
    {
        if (changes.Count == 0)
        {
            return;
        }

        file?.Post(changes);
        changes.Clear();
    }

    private void Set(string key, Setting value)
    {
        if (values.GetValueOrDefault(key) != value)
        {
            values[key] = changes[key] = value;
        }
    }
}
