/*
 * Runs the service's start as a routine and waits for it before looking at the consent result. The
 * shared flag is set only after success, so an instance in a later scene tries again when the
 * check failed.
 */
namespace Tobin.Game;

/// <summary>Starts the analytics service, once a run.</summary>
public sealed class AnalyticsInitializer : Component
{
    protected override void OnStart()
    {
        if (!Shared<Statics>().created)
        {
            StartRoutine(StartService());
        }
    }

    private IEnumerable<Wait> StartService()
    {
        // HasConsentCheckFailed is read only after this wait, when the start has run its course.
        yield return Wait.For(StartRoutine(App.Analytics.Start()));
        if (App.Analytics.HasConsentCheckFailed)
        {
            Log("Something went wrong when checking the GeoIP, check the e.Reason and handle appropriately.");
            yield break;
        }

        Log($"Analytics started; consents still required: {App.Analytics.RequiredConsents.Count}.");
        Entity.SurvivesSceneLoads = true;
        Shared<Statics>().created = true;
    }

    public sealed class Statics
    {
        public bool created;
    }
}
