namespace Tobin.Engine;

/// <summary>Hears how the advert service's start-up went.</summary>
public interface IAdvertStartListener
{
    void OnInitializationComplete();

    void OnInitializationFailed(AdvertError error, string message);
}
