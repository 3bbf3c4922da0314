namespace Tobin.Engine;

/// <summary>Loads and shows video adverts by placement. Every notice goes to the listener given with its call.</summary>
public interface IAdvertService
{
    bool IsShowing { get; }

    void Start(string gameId, bool testMode, IAdvertStartListener listener);

    void Load(string placement, IAdvertListener listener);

    void Show(string placement, IAdvertListener listener);
}
