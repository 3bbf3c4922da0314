namespace Tobin.Content;

/// <summary>How a door looks and opens.</summary>
public enum DoorStyle
{
    /// <summary>Two steel leaves that swing open.</summary>
    Steel,

    /// <summary>A warehouse shutter that rolls up.</summary>
    Shutter,

    /// <summary>A wooden gate that swings towards +z.</summary>
    Timber,
}
