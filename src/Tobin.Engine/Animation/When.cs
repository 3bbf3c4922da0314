namespace Tobin.Engine;

/// <summary>The condition of a transition; join several with <c>&amp;</c>.</summary>
public sealed class When
{
    private When(params (string Parameter, bool Wanted, bool IsTrigger)[] tests) => Tests = tests;

    public static When Always { get; } = new();

    internal (string Parameter, bool Wanted, bool IsTrigger)[] Tests { get; }

    public static When True(string parameter) => new((parameter, true, false));

    public static When False(string parameter) => new((parameter, false, false));

    /// <summary>A trigger stays set until a transition uses it up.</summary>
    public static When Trigger(string parameter) => new((parameter, true, true));

    public static When operator &(When first, When second) => new([.. first.Tests, .. second.Tests]);
}
