namespace Tobin.Content;

/// <summary>The three sorts of wave. Each count is for easy; the harder modes add one. Zombies come about 2.5 s apart.</summary>
public static class WaveOf
{
    public static WaveSpawner.Wave Zombies(int count) => new($"{count} zombies", count);

    /// <summary>Opens with the level's introduction and its cut-scene zombie, who is one of the count.</summary>
    public static WaveSpawner.Wave Cutscene(int count) => new(WaveSpawner.CutsceneWave, count);

    /// <summary>Opens with the level controller's bonus zombie, who is one of the count.</summary>
    public static WaveSpawner.Wave Bonus(int count) => new(WaveSpawner.BonusWave, count);
}
