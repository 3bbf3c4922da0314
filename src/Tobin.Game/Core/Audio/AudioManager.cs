/*
 * Builds a SoundSource for each row of the sound table, then plays, pauses and stops them by name
 * through SourceOf. The first instance registers itself in the shared Statics and outlives scene
 * loads, while a later copy removes itself in OnCreate. Music is chosen by polling: OnFrame
 * compares the current scene's name with what each tune needs. The private flags remember what an
 * earlier frame started, so that a tune is not begun again on each frame.
 */
namespace Tobin.Game;

/// <summary>Plays the shared sounds by name and picks each scene's music, for the whole run of the app.</summary>
public sealed class AudioManager : Component
{
    public sealed class Statics
    {
        public AudioManager? instance;
    }

    private const float LevelCompleteVolume = 0.2f;
    private const int FadeSteps = 5;
    private const float FadeStepSeconds = 0.5f;

    public required IReadOnlyList<Sound> sounds;
    public bool isFinishedShowingOpeningTitle;

    private readonly Dictionary<string, SoundSource> sources = [];
    /// <summary>
    /// Says whether the previous frame was in a dialogue, not whether the tune can be heard; it may
    /// play on after the dialogue scene is left.
    /// </summary>
    private bool isEpicThemePlaying;
    private bool isLevelCompleteMenuMusicPlaying;

    public void Play(string name) => SourceOf(name)?.Play();

    public void Stop(string name) => SourceOf(name)?.Stop();

    public void Pause(string name) => SourceOf(name)?.Pause();

    public void UnPause(string name) => SourceOf(name)?.Resume();

    public void SetIsFinishedShowingOpeningTitle(bool isFinished) => isFinishedShowingOpeningTitle = isFinished;

    /// <summary>
    /// An unknown name is logged and gives null, which Play, Stop, Pause and UnPause pass over.
    /// </summary>
    public SoundSource? SourceOf(string name)
    {
        if (!sources.TryGetValue(name, out var source))
        {
            Log($"Sound: {name} not found!");
        }

        return source;
    }

    protected override void OnCreate()
    {
        if (Shared<Statics>().instance is not null)
        {
            // Switched off first, so that no search of this frame finds the copy.
            Entity.Active = false;
            Entity.Destroy();
            return;
        }

        Shared<Statics>().instance = this;
        Entity.SurvivesSceneLoads = true;
        foreach (var sound in sounds)
        {
            var source = new SoundSource { Clip = sound.clip, Volume = sound.volume, Pitch = sound.pitch, Loop = sound.loop };
            // If two rows share a name, the first one keeps it.
            sources.TryAdd(sound.name, Entity.Add(source));
        }
    }

    /// <summary>
    /// The theme is started here, and UpdateTheme then pauses and resumes it, so it carries on from
    /// where it was instead of starting over.
    /// </summary>
    protected override void OnStart() => Play(SoundNames.Theme);

    protected override void OnFrame()
    {
        UpdateTheme();
        UpdateEpicTheme();
        UpdateLevelCompleteMusic();
    }

    private void UpdateTheme()
    {
        var isHeard = Scene.Name switch
        {
            nameof(Loader.Scene.SelectLevelMenu) or nameof(Loader.Scene.Armory) => true,
            nameof(Loader.Scene.StartMenu) => Shared<StartMenu.Statics>().hasSeenOpeningTitle || isFinishedShowingOpeningTitle,
            _ => false,
        };
        if (isHeard)
        {
            UnPause(SoundNames.Theme);

            // A player who backs out of a dialogue would otherwise hear both tunes at once.
            Stop(SoundNames.EpicTheme);
        }
        else
        {
            Pause(SoundNames.Theme);
        }
    }

    private void UpdateEpicTheme()
    {
        var inDialogue = Loader.Scene.Dialogue_Lv1.LevelOf(Scene.Name) != 0;
        // Plays on the first frame of a dialogue only; going straight from one dialogue scene to
        // another lets the tune run on.
        if (inDialogue && !isEpicThemePlaying)
        {
            Play(SoundNames.EpicTheme);
        }

        isEpicThemePlaying = inDialogue;
        if (Scene.LevelNumber() != 0)
        {
            Stop(SoundNames.EpicTheme);
        }
    }

    private void UpdateLevelCompleteMusic()
    {
        if (Scene.Name == nameof(Loader.Scene.LevelCompleteMenu) && !isLevelCompleteMenuMusicPlaying)
        {
            Play(SoundNames.LevelCompleteScene);
            // Set on each start, because the fade below leaves this source at volume 0.
            SourceOf(SoundNames.LevelCompleteScene)?.Volume = LevelCompleteVolume;
            isLevelCompleteMenuMusicPlaying = true;
        }
        else if (Scene.Name == nameof(Loader.Scene.SkullCollectMenu) && isLevelCompleteMenuMusicPlaying)
        {
            StartRoutine(DecreaseVolumeOverTime());
            isLevelCompleteMenuMusicPlaying = false;
        }
    }

    private IEnumerable<Wait> DecreaseVolumeOverTime()
    {
        if (SourceOf(SoundNames.LevelCompleteScene) is not { } music)
        {
            yield break;
        }

        // With 5 steps the volume drops at once to 0.16, then to 0.12, 0.08, 0.04 and 0, each held
        // for half a second, so the music stops after 2.5 seconds.
        for (var stepsLeft = FadeSteps - 1; stepsLeft >= 0; stepsLeft--)
        {
            music.Volume = LevelCompleteVolume * stepsLeft / FadeSteps;
            // Multiplying by the time scale keeps a step at half a real second in slow motion: at
            // scale 0.5 it waits 0.25 game seconds.
            yield return Wait.Seconds(FadeStepSeconds * Time.Scale);
        }

        music.Stop();
    }
}
