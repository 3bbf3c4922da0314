/*
 * Lets code that is no component run once a frame. Create puts an updater on an entity of its own
 * in the given scene, and OnFrame calls the delegate until it returns true, which destroys that
 * entity. Names need not be unique, so a stop by name takes either the first match or all of them.
 */
namespace Tobin.Game;

/// <summary>Gives a plain object a call every frame, until it reports that it is finished or the scene ends.</summary>
public sealed class FunctionUpdater : Component
{
    private readonly Func<bool> updateFunc;
    private readonly string functionName;
    private bool active;

    private FunctionUpdater(Func<bool> updateFunc, string functionName, bool active)
    {
        this.updateFunc = updateFunc;
        this.functionName = functionName;
        this.active = active;
    }

    public static FunctionUpdater Create(
        Scene scene, Func<bool> updateFunc, string functionName = "", bool active = true, bool stopAllWithSameName = false)
    {
        // Has to come before the new updater is added, which would otherwise match the name and be
        // stopped too.
        if (stopAllWithSameName)
        {
            StopAllUpdatersWithName(scene, functionName);
        }

        return scene.Add($"FunctionUpdater Object {functionName}").Add(new FunctionUpdater(updateFunc, functionName, active));
    }

    public static void StopUpdaterWithName(Scene scene, string functionName) =>
        Named(scene, functionName).FirstOrDefault()?.DestroySelf();

    public static void StopAllUpdatersWithName(Scene scene, string functionName) =>
        Named(scene, functionName).ForEach(updater => updater.DestroySelf());

    public void Pause() => active = false;

    public void Resume() => active = true;

    public void DestroySelf()
    {
        Entity.Active = false;
        Entity.Destroy();
    }

    protected override void OnFrame()
    {
        // While paused the delegate is not called at all, so it cannot report its end either.
        if (active && updateFunc())
        {
            DestroySelf();
        }
    }

    /// <summary>
    /// Returns a finished list, because the callers destroy updaters while they go through it and a
    /// lazy query would still be reading the scene.
    /// </summary>
    private static List<FunctionUpdater> Named(Scene scene, string functionName) =>
        [.. scene.All<FunctionUpdater>().Where(updater => updater.functionName == functionName)];
}
