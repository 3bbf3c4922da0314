using System.Diagnostics.CodeAnalysis;

namespace Tobin.Desktop;

/// <summary>The order in which the interface's pictures are drawn: of those still on the screen, the largest first, so that in a strip of cards the one in front comes before its neighbours.</summary>
public sealed class PictureQueue<T>
    where T : notnull
{
    private readonly Dictionary<T, Wish> waiting = [];
    private long step;

    public int Count => waiting.Count;

    /// <summary>Another frame has begun: what is asked for from now on is on the screen now.</summary>
    public void NextStep() => step++;

    /// <summary>Puts the picture in the queue, or refreshes it there, as shown this tall in pixels.</summary>
    public void Ask(T picture, int shownHeight) => waiting[picture] = new Wish(step, shownHeight);

    public bool Contains(T picture) => waiting.ContainsKey(picture);

    public bool TryTake([MaybeNullWhen(false)] out T picture)
    {
        picture = default;
        var best = default(Wish);
        foreach (var (candidate, wish) in waiting)
        {
            if (picture is null || wish.Step > best.Step || (wish.Step == best.Step && wish.ShownHeight > best.ShownHeight))
            {
                (picture, best) = (candidate, wish);
            }
        }

        return picture is not null && waiting.Remove(picture);
    }

    private readonly record struct Wish(long Step, int ShownHeight);
}
