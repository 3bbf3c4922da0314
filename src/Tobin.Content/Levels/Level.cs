namespace Tobin.Content;

/// <summary>One level of the campaign: a place, and what happens there on top of the set that all levels share.</summary>
public abstract class Level
{
    private readonly Lazy<ScenePicture> picture;

    protected Level() => picture = new(() => new ScenePicture(Title, BuildBackdrop)
    {
        View = Viewpoint.Looking(Postcard.From.Vector, Postcard.At.Vector, Postcard.FieldOfView),
        Width = 640,
        Height = 360,
    });

    public abstract int Number { get; }

    public string Title => LevelTitles.Of(Number);

    /// <summary>What to do, in one line of the briefing.</summary>
    public abstract string Objective { get; }

    /// <summary>How the level is lost, in one line of the briefing.</summary>
    public virtual string Failure => "Tobin runs out of health.";

    public abstract Atmosphere Atmosphere { get; }

    /// <summary>From where the place is pictured on its card and in its briefing.</summary>
    public abstract Shot Postcard { get; }

    /// <summary>The place as seen from <see cref="Postcard"/>.</summary>
    public Sprite Picture => picture.Value;

    public abstract Xyz HeroStart { get; }

    public virtual float HeroYaw => 0;

    /// <summary>Builds the scenery, and in an override its fires and weather. It is also built alone, for pictures, so it holds no rules.</summary>
    public virtual void BuildPlace(Scene scene) => Scenery.Build(scene, Describe);

    public void BuildBackdrop(Scene scene)
    {
        scene.Atmosphere = Atmosphere;
        BuildPlace(scene);
    }

    public void Build(Scene scene)
    {
        BuildBackdrop(scene);
        Populate(new LevelKit(scene, Number, HeroStart, HeroYaw));
    }

    /// <summary>Describes all that stands still.</summary>
    protected abstract void Describe(Place p);

    /// <summary>Adds the level's own zombies, devices, triggers and shots.</summary>
    protected abstract void Populate(LevelKit kit);
}
