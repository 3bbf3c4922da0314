namespace Tobin.Engine;

/// <summary>A way from one state into another, open once its tests pass and the clip has played to the exit time.</summary>
internal sealed record Transition(AnimationState To, (int Parameter, bool Wanted, bool IsTrigger)[] Tests, float Fade, float ExitTime)
{
    /// <summary>Whether the parameters allow it; if so its triggers are used up.</summary>
    public bool TryTake(float[] parameters)
    {
        foreach (var test in Tests)
        {
            if (parameters[test.Parameter] != 0 != test.Wanted)
            {
                return false;
            }
        }

        foreach (var test in Tests)
        {
            if (test.IsTrigger)
            {
                parameters[test.Parameter] = 0;
            }
        }

        return true;
    }
}
