/*
 * Asks the game for its advert service on first use and keeps it.
 */
namespace Tobin.Engine;

public sealed partial class App
{
    public IAdvertService Adverts => field ??= Game.Adverts(this);
}
