namespace Tobin.Content;

/// <summary>The cut-outs of the shooting ranges. They are painted on both sides and seen along z.</summary>
public static class Targets
{
    private const float LadyDistance = 1.9f;
    private const float RangeSize = 1.3f;
    private const float Flat = -88f;
    private const string Clack = "Clack";

    private static readonly StateMachine Motion = new MachineBuilder().OnAndOff(
        AnimatorNames.IsUp,
        new ClipBuilder("Rising", 0.35f).Turn("Board", (0, Fittings.Pitched(Flat)), (0.35f, Vector3.Zero, Ease.OutBack)).Event(0.05f, Clack).Build(),
        new ClipBuilder("Falling", 0.5f).Turn("Board", (0, Vector3.Zero), (0.5f, Fittings.Pitched(Flat), Ease.Bounce)).Build(),
        new ClipBuilder("Lying", 1).Turn("Board", _ => Fittings.Pitched(Flat)).Build()).Build();

    public static Template Standing { get; } = new("Target_Male_Spawn", target => ForRange(target, TargetModels.Male));

    /// <summary>It is down for two seconds of every four, so it is given longer.</summary>
    public static Template Rising { get; } = new(EntityNames.SpawnedRisingTarget, target => ForRange(target, TargetModels.Male).timeLimit = 13);

    /// <summary>It swings 1.2 to either side along x.</summary>
    public static Template Sliding { get; } = new(EntityNames.SpawnedSlidingTarget, target => ForRange(target, TargetModels.Male).range = 1.2f);

    /// <summary>A male target with a lady nearly two metres to one side: three of them.</summary>
    public static Template[] WithLady { get; } = [Pair(1, LadyDistance), Pair(2, -LadyDistance), Pair(3, LadyDistance)];

    /// <summary>For the first level: any shot knocks it over, with no lock-on and no time limit.</summary>
    public static Template Practice { get; } = new("Target", target =>
    {
        Build(target, TargetModels.Male);
        target.Tag = Tags.DummyTarget;
        target.Layer = Layers.Enemy;
    });

    public static Template PracticeRising { get; } = Practice.Named(EntityNames.RisingTarget);

    /// <summary>It swings a metre to either side along the world's z.</summary>
    public static Template PracticeSliding { get; } = Practice.Named(EntityNames.SlidingTarget);

    public static Template Phone { get; } = new(EntityNames.CellPhoneTarget, phone =>
    {
        var controller = Build(phone, TargetModels.Phone);
        phone.LocalScale = new Vector3(RangeSize);
        phone.LockOnAs(Tags.CellPhone);
        controller.timeLimit = 10;
        controller.particle = phone.EffectPart(Effects.Arrow, (0, 1.6f, 0));
        controller.particle.Drone(Sfx.PhoneRings, range: 0, volume: 0.7f);
    });

    // A lady is known by her exact name, which a spawned copy's own would lose; as a child she keeps it.
    private static Template Pair(int lady, float side) => new("Target_Pair", pair =>
    {
        pair.AddChild(Standing);
        ForRange(pair.AddChild(EntityNames.FemaleTargets[lady - 1], Vector3.UnitX * side), TargetModels.Female[lady - 1]);
    });

    private static TargetController ForRange(Entity target, Mesh board)
    {
        var controller = Build(target, board);
        target.LocalScale = new Vector3(RangeSize);
        target.LockOnAs(Tags.Target);
        target.RequireChild("Board").Tag = Tags.DummyTarget;
        return controller;
    }

    private static TargetController Build(Entity target, Mesh board)
    {
        target.ShowMesh(TargetModels.Foot);
        target.MeshPart("Board", board, (0, 0.15f, 0));
        target.SolidBlock((1f, 2.15f, 0.3f));
        target.Add<NavBlocker>();
        target.Add(new Animator(Motion)).On(Clack, target.Speaker(Sfx.TargetRises).Play);
        return target.Add<TargetController>();
    }
}
