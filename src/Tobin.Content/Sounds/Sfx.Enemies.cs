namespace Tobin.Content;

public static partial class Sfx
{
    public static readonly SoundClip ZombieGroan = Pending("ZombieGroan", 7f); // loops on every zombie at varied pitch: two or three groans with silence between
    public static readonly SoundClip SpitterGurgle = Pending("SpitterGurgle", 5f); // loops: wet gurgling as it walks
    public static readonly SoundClip SpitterHawk = Pending("SpitterHawk", 1.6f); // hawking up a gob before it spits
    public static readonly SoundClip BomberFuse = Pending("BomberFuse", 3f); // loops: fizzing fuse and a mad giggle
    public static readonly SoundClip BomberScream = Pending("BomberScream", 1.5f); // war cry on seeing the hero
    public static readonly SoundClip WheelbarrowSqueak = Pending("WheelbarrowSqueak", 2f); // loops: squeaky wheel and sloshing
    public static readonly SoundClip AcidZombieScream = Pending("AcidZombieScream", 1.8f); // outrage at losing the wheelbarrow
    public static readonly SoundClip BigZombieGrowl = Pending("BigZombieGrowl", 5f); // loops: deep breathing and growls
    public static readonly SoundClip BigZombieFlame = Pending("BigZombieFlame", 2f); // loops: roaring breath of flame
    public static readonly SoundClip BigZombieRoar = Pending("BigZombieRoar", 2f); // becoming enraged
    public static readonly SoundClip BigZombieBlast = Pending("BigZombieBlast", 2f); // rising charge, then a burst of shards
    public static readonly SoundClip SummonerChant = Pending("SummonerChant", 5f); // loops: muttered chanting
    public static readonly SoundClip SummonerShield = Pending("SummonerShield", 1.5f); // a force field humming up
    public static readonly SoundClip SummonerSpell = Pending("SummonerSpell", 1f); // conjurer's ta-da with a puff
    public static readonly SoundClip EvilBunnyHop = Pending("EvilBunnyHop", 0.2f); // a small sinister boing
    public static readonly SoundClip WaveCountdown = Pending("WaveCountdown", 3f); // three soft ticks, a second apart, rising
    public static readonly SoundClip MrCherryVoice = Pending("MrCherryVoice", 2f); // babble: prim teacher calling for help
    public static readonly SoundClip KerryVoice = Pending("KerryVoice", 2f); // babble: fed-up waitress calling down
    public static readonly SoundClip KerryScream = Pending("KerryScream", 1.8f); // comic shriek
    public static readonly SoundClip GaryVoice = Pending("GaryVoice", 2f); // babble: gruff scrap dealer
    public static readonly SoundClip JerryVoice = Pending("JerryVoice", 2f); // babble: drawling farmer
    public static readonly SoundClip BarryVoice = Pending("BarryVoice", 2f); // babble: hammy plea for help
    public static readonly SoundClip BarryGrowl = Pending("BarryGrowl", 1.6f); // babble: a villain's taunt
    public static readonly SoundClip BarryAngry = Pending("BarryAngry", 2f); // babble: losing his temper (second stage)
    public static readonly SoundClip BarryFurious = Pending("BarryFurious", 2.2f); // babble: tantrum (third stage)
    public static readonly SoundClip BarryBreathing = Pending("BarryBreathing", 3f); // frightened panting
}
