namespace Tobin.Content;

/// <summary>The people whom Tobin meets in the levels, with their voices.</summary>
public static class Characters
{
    public static Template MrCherry { get; } = Make<MrCherry>("MrCherry", PersonLook.MrCherry, Sfx.MrCherryVoice);

    public static Template Kerry { get; } = Make<Kerry>("Kerry", PersonLook.Kerry, Sfx.KerryVoice, Sfx.KerryScream)
        .With(entity => entity.Require<Kerry>().zombieBreachScream = entity.Sound(1));

    /// <summary>No camera cues him, so he speaks a second after his level opens.</summary>
    public static Template Gary { get; } = Make<Gary>("Gary", PersonLook.Gary, Sfx.GaryVoice).With(entity =>
    {
        var gary = entity.Require<Gary>();
        gary.CallLater(nameof(gary.PlayAudioSource), 1, gary.PlayAudioSource);
    });

    public static Template Jerry { get; } = Make<Jerry>("Jerry", PersonLook.Jerry, Sfx.JerryVoice);

    public static Template BarryCaptive { get; } = Make<Barry>("Barry", PersonLook.BarryCaptive, Sfx.BarryVoice);

    public static Template BarryGunner { get; } =
        Make<Barry>("Barry", PersonLook.BarryGunner, Sfx.BarryGrowl, Sfx.BarryAngry, Sfx.BarryFurious, Sfx.BarryBreathing);

    /// <summary>Barry without his turret: he only cowers and pants.</summary>
    public static Template BarryScared { get; } = new("Barry_Scared", entity =>
    {
        Cast.Person(entity, PersonLook.BarryScared);
        entity.Add(new SoundSource { Clip = Sfx.BarryBreathing, Loop = true, PlayOnEnable = true });
    });

    /// <summary>A bystander whom any blast removes.</summary>
    public static Template Student { get; } = new("Student", entity =>
    {
        Cast.Person(entity, PersonLook.Student);
        entity.Tag = Tags.Student;
        entity.Layer = Layers.Boundary;
        entity.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.6f, Center = new Vector3(0, 0.8f, 0) });
    });

    // They speak in cut-scenes, from far away, so their voices have no place.
    private static Template Make<T>(string name, PersonLook look, params SoundClip[] lines) where T : StoryCharacter, new() => new(name, entity =>
    {
        Cast.Person(entity, look);
        foreach (var line in lines)
        {
            entity.Add(new SoundSource { Clip = line });
        }

        entity.Add<T>();
    });
}
