using System.Text.Json;

namespace Tobin.Engine;

/// <summary>The studio's addresses, by name, and the way to open one. Only web addresses and the microblog app's ever leave the game.</summary>
public sealed class Links(IReadOnlyDictionary<string, string> addresses, Action<string>? opener)
{
    private static readonly string[] SafeSchemes = ["http", "https", "twitter"];

    public static Links None { get; } = new(new Dictionary<string, string>(), null);

    /// <summary>Reads a JSON object of texts. A missing or garbled file gives no links.</summary>
    public static Links Load(string path, Action<string> opener)
    {
        try
        {
            return new Links(JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) ?? [], opener);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            return None;
        }
    }

    public bool CanOpen(string name) => SafeAddress(name) is not null;

    public void Open(string name)
    {
        if (SafeAddress(name) is string address)
        {
            opener?.Invoke(address);
        }
    }

    private string? SafeAddress(string name) =>
        Uri.TryCreate(addresses.GetValueOrDefault(name), UriKind.Absolute, out var uri) && SafeSchemes.Contains(uri.Scheme) ? uri.AbsoluteUri : null;
}
