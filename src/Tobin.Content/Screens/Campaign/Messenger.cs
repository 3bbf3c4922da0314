namespace Tobin.Content;

/// <summary>The parts that every conversation with Mary needs.</summary>
public static class Messenger
{
    private const string Swell = "Swell";

    private static readonly StateMachine Arrival = new MachineBuilder()
        .State("Still", null)
        .State("Arrive", new ClipBuilder("Arrive", 0.25f).Value(Swell, (0, 0.9f), (0.12f, 1.03f), (0.25f, 1f)).Build())
        .GoFromAny("Arrive", When.Trigger(AnimatorNames.NewMessage), fade: 0, restart: true)
        .GoAtEnd("Arrive", "Still")
        .Build();

    /// <summary>Makes a panel bounce with each new message.</summary>
    public static Entity MessagePanel(this Entity panel)
    {
        panel.Add(new Animator(Arrival)).Drive(Swell, size => panel.LocalScale = new Vector3(size), 1);
        return panel;
    }

    /// <summary>An entity with the three sounds that a <see cref="DialogueHandler"/> expects beside it.</summary>
    public static Entity HandlerEntity(Scene scene)
    {
        var entity = scene.Add("DialogueHandler");
        entity.Add(new SoundSource { Clip = Sfx.ChatEnds });
        entity.Add(new SoundSource { Clip = Sfx.MessageSent });
        entity.Add(new SoundSource { Clip = Sfx.MessageReceived });
        return entity;
    }
}
