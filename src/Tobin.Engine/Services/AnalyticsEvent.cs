namespace Tobin.Engine;

/// <summary>Something that the player did, as analytics records it.</summary>
public sealed record AnalyticsEvent(string Name, IReadOnlyDictionary<string, object> Parameters, DateTime Time);
