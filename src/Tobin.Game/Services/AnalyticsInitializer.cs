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
        yield return Wait.For(StartRoutine(App.Analytics.Start()));
        Log($"Analytics started; consents still required: {App.Analytics.RequiredConsents.Count}.");
        Entity.SurvivesSceneLoads = true;
        Shared<Statics>().created = true;
    }

    public sealed class Statics
    {
        public bool created;
    }
}
