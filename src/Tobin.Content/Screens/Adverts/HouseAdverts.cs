namespace Tobin.Content;

/// <summary>The advert service. It needs no network: every advert is for something in town, and they take turns.</summary>
public sealed class HouseAdverts(App app) : IAdvertService
{
    private readonly HashSet<string> loaded = [];
    private int next = app.CosmeticDice.Range(0, Commercials.All.Count);
    private AdvertPlayer? player;

    public bool IsShowing => player is { IsRunning: true };

    public void Start(string gameId, bool testMode, IAdvertStartListener listener) => listener.OnInitializationComplete();

    public void Load(string placement, IAdvertListener listener)
    {
        // The answer waits until the scene has had its first frames, in which a cool-down that has run out is ended.
        var load = app.Scene.Add("AdvertLoad").Add<AdvertLoad>();
        load.Then(() =>
        {
            loaded.Add(placement);
            listener.OnAdLoaded(placement);
        });
    }

    public void Show(string placement, IAdvertListener listener)
    {
        if (IsShowing)
        {
            listener.OnAdShowFailed(placement, AdvertError.AlreadyShowing, "another advert is playing");
        }
        else if (!loaded.Contains(placement))
        {
            listener.OnAdShowFailed(placement, AdvertError.NotLoaded, "the placement has not been loaded");
        }
        else
        {
            var commercial = Commercials.All[next++ % Commercials.All.Count];
            player = AdvertScreen.Show(app.Scene, commercial, placement == RewardedAd._adUnitId, outcome => listener.OnAdShowEnded(placement, outcome));
            listener.OnAdShowStarted(placement);
        }
    }

    private sealed class AdvertLoad : Component
    {
        public void Then(Action loaded) => StartRoutine(Steps(loaded));

        private IEnumerable<Wait> Steps(Action loaded)
        {
            yield return Wait.Frame;
            yield return Wait.Frame;
            Entity.Destroy();
            loaded();
        }
    }
}
