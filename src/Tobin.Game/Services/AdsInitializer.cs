/*
 * Starts the adverts from the first instance created and listens for the outcome, which it only
 * logs. A shared flag makes later instances return early.
 */
namespace Tobin.Game;

/// <summary>Starts the advert service, once a run.</summary>
public sealed class AdsInitializer : Component, IAdvertStartListener
{
    public required string _gameId;
    public bool _testMode;

    public void InitializeAds() => App.Adverts.Start(_gameId, _testMode, this);

    public void OnInitializationComplete() => Log("Advert service started.");

    public void OnInitializationFailed(AdvertError error, string message) => Log($"Advert service failed to start: {error} - {message}");

    protected override void OnCreate()
    {
        if (Shared<Statics>().created)
        {
            return;
        }

        InitializeAds();
        // Kept across scene loads, since this component is the listener handed to the service.
        Entity.SurvivesSceneLoads = true;
        // Marks that the start was requested, whatever the callbacks report later.
        Shared<Statics>().created = true;
    }

    public sealed class Statics
    {
        public bool created;
    }
}
