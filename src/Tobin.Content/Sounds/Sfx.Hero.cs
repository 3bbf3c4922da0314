namespace Tobin.Content;

public static partial class Sfx
{
    public static readonly SoundClip LouiseBurst = Pending("LouiseBurst", 0.8333f); // loops: a drum-fed SMG, ten rounds, 12 a second
    public static readonly SoundClip DeathWandBurst = Pending("DeathWandBurst", 0.8333f); // loops: a zappy SMG, ten rounds, 12 a second
    public static readonly SoundClip FlamethrowerRoar = Pending("FlamethrowerRoar", 2f); // loops: a gas jet and flames
    public static readonly SoundClip GrenadeBlast = Pending("GrenadeBlast", 1.6f); // a sharp crack and a rumble
    public static readonly SoundClip CoffeeRush = Pending("CoffeeRush", 4f); // loops, the only sound in super speed: racing heart and wind
    public static readonly SoundClip Slurp = Pending("Slurp", 0.8f); // a long noisy sip
    public static readonly SoundClip Exhale = Pending("Exhale", 0.9f); // a satisfied "aah"
    public static readonly SoundClip HealthPackUsed = Pending("HealthPackUsed", 0.9f); // a bandage rip and a rising chime
}
