namespace Tobin.Engine;

/// <summary>Diagnostics for developers; players never see them.</summary>
public sealed class DebugLog(Action<string>? sink)
{
    public void Write(string message) => sink?.Invoke(message);
}
