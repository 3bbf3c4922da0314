namespace Tobin.Engine;

/// <summary>A roster, whatever it lists.</summary>
internal interface IRoster
{
    bool Takes(object item);

    void Add(object item);

    void Remove(object item);

    /// <summary>Closes the gaps that removals left; only between frames, when nobody is walking it.</summary>
    void Compact();
}
