namespace Tobin.Content;

/// <summary>The sounds of doors, traps, clocks and the turret.</summary>
public static partial class Sfx
{
    public static readonly SoundClip DoorSlides = Pending("DoorSlides", 1f); // a latch, a pneumatic hiss and a heavy slide
    public static readonly SoundClip GateCreaks = Pending("GateCreaks", 1f); // a wooden gate swinging open
    public static readonly SoundClip PlatePressed = Pending("PlatePressed", 0.6f); // a deep mechanical clunk and a rising blip
    public static readonly SoundClip ContainerSlams = Pending("ContainerSlams", 0.9f); // hollow steel doors banging shut
    public static readonly SoundClip ZombieSecured = Pending("ZombieSecured", 1.4f); // a zap and a pleased laboratory jingle
    public static readonly SoundClip SpikesSpring = Pending("SpikesSpring", 0.6f); // blades shooting out: shing
    public static readonly SoundClip TripwireSnaps = Pending("TripwireSnaps", 0.5f); // a twang and a click
    public static readonly SoundClip TimerBeep = Pending("TimerBeep", 0.3f); // an urgent bomb-timer beep
    public static readonly SoundClip ClockTicks = Pending("ClockTicks", 2f); // a wind-up alarm clock: tick, tock, tick, tock
    public static readonly SoundClip HugeBlast = Pending("HugeBlast", 3f); // the level-ending explosion, with a long rumble
    public static readonly SoundClip TargetRises = Pending("TargetRises", 0.35f); // a sprung wooden board flipping up: clack
    public static readonly SoundClip PhoneRings = Pending("PhoneRings", 1.6f); // loop: a silly ringtone
    public static readonly SoundClip FireCrackles = Pending("FireCrackles", 3f); // loop: a small fire
    public static readonly SoundClip MainsHum = Pending("MainsHum", 2f); // loop: an electric buzz with crackles
    public static readonly SoundClip TurretShot = Pending("TurretShot", 0.5f); // a heavy autocannon thump
}
