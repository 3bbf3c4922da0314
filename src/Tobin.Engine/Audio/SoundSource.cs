namespace Tobin.Engine;

/// <summary>Plays one clip at a time, in real time: everywhere alike or, given a range, from its entity's place.</summary>
public sealed class SoundSource : Component
{
    private const float FullVolumeDistance = 4f;
    private const float WidestPan = 0.7f;

    public SoundClip? Clip { get; set; }

    public float Volume { get; set; } = 1f;

    public float Pitch { get; set; } = 1f;

    public bool Loop { get; set; }

    /// <summary>Starts whenever it is enabled or its entity is activated.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>Goes on through the mixer's pause.</summary>
    public bool PlaysWhilePaused { get; set; }

    /// <summary>The distance at which it fades to nothing; 0 for a sound that has no place.</summary>
    public float Range { get; set; }

    /// <summary>The clip's length in seconds, or 0 with no clip.</summary>
    public float Length => Clip?.Length ?? 0f;

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; private set; }

    public bool IsPlaying => IsActive && !IsPaused;

    public bool IsPaused { get; private set; }

    internal bool IsActive { get; private set; }

    internal Voice? Voice { get; set; }

    /// <summary>Plays from the start, or goes on if it was paused. The tail of an earlier playing rings out.</summary>
    public void Play()
    {
        if (Clip is null || !Enabled || !Entity.IsLive)
        {
            return;
        }

        if (!IsPaused)
        {
            App.Audio.Release(this, playOut: true);
            Position = 0f;
        }

        if (App.Audio.HasOutput)
        {
            Clip.Prepare();
        }

        (IsActive, IsPaused) = (true, false);
        App.Audio.Add(this);
    }

    public void PlayThroughPause()
    {
        PlaysWhilePaused = true;
        Play();
    }

    public void Stop() => End(playOut: false);

    public void Pause() => IsPaused = IsActive;

    public void Resume() => IsPaused = false;

    internal void Advance()
    {
        if (!IsActive)
        {
            return;
        }

        Position += Time.RealDelta * Pitch;
        if (Position < Length)
        {
            return;
        }

        if (Loop && Length > 0f)
        {
            Position %= Length;
        }
        else
        {
            End(playOut: true);
        }
    }

    internal Vector2 GainAt(Entity? listener)
    {
        if (Range <= 0f || listener is not { IsLive: true })
        {
            return new Vector2(Volume);
        }

        var offset = Entity.Position - listener.Position;
        var nearness = 1f - Maths.InverseLerp(MathF.Min(FullVolumeDistance, Range / 2f), Range, offset.Length());
        var pan = Vector3.Dot(offset.Normalized(), listener.Right) * WidestPan;
        return new Vector2(MathF.Min(1f, 1f - pan), MathF.Min(1f, 1f + pan)) * Volume * nearness * nearness;
    }

    protected override void OnCreate()
    {
        if (App.Audio.HasOutput)
        {
            Clip?.Prepare();
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    private void End(bool playOut)
    {
        (IsActive, IsPaused, Position) = (false, false, 0f);
        App.Audio.Release(this, playOut);
    }
}
