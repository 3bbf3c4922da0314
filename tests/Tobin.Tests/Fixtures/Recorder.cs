/*
 * Logs create, start, destroy and trigger calls as lines in a list that the test owns, so that
 * several recorders with different names can share one list and show their order.
 */
namespace Tobin.Tests;

/// <summary>Writes down the calls that it gets from the engine.</summary>
internal sealed class Recorder(List<string> calls, string name = "") : Component
{
    public int Frames { get; private set; }

    protected override void OnCreate() => calls.Add($"{name}create");

    protected override void OnStart() => calls.Add($"{name}start");

    /// <summary>
    /// Counted and not logged, or the frames would swamp the list.
    /// </summary>
    protected override void OnFrame() => Frames++;

    protected override void OnDestroy() => calls.Add($"{name}destroy");

    protected override void OnTriggerEnter(Collider other) => calls.Add($"{name}enter {other.Entity.Name}");

    protected override void OnTriggerExit(Collider other) => calls.Add($"{name}exit {other.Entity.Name}");
}
