namespace Tobin.Game;

/// <summary>A row of a loot table: what drops, and in how many rolls of a hundred.</summary>
public sealed record ItemToSpawn(Template item, float spawnRate);
