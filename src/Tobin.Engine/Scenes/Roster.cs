/*
 * Holds its members in an array in which a removal leaves a null gap instead of shifting the rest,
 * so the index of a running walk stays right. Additions go after the last used slot, beyond the
 * end that a walk noted when it began. Gaps pile up until Compact closes them, which moves members
 * and so must not happen during a walk.
 */
using System.Collections;

namespace Tobin.Engine;

/// <summary>A live list of what a search finds, oldest first. It may change while it is being walked.</summary>
public sealed class Roster<T> : IReadOnlyCollection<T>, IRoster where T : class
{
    private T?[] slots = new T?[4];
    /// <summary>
    /// Slots taken, gaps included; Count leaves the gaps out, so the two are equal only when there
    /// are none.
    /// </summary>
    private int used;

    public int Count { get; private set; }

    public T? First
    {
        get
        {
            foreach (var item in this)
            {
                return item;
            }

            return null;
        }
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    bool IRoster.Takes(object item) => item is T;

    void IRoster.Add(object item) => Add((T)item);

    void IRoster.Remove(object item) => Remove((T)item);

    void IRoster.Compact()
    {
        if (used == Count)
        {
            return;
        }

        // Slots A, null, B become A, B: used falls from 3 to 2 and the order stays.
        var kept = 0;
        for (var i = 0; i < used; i++)
        {
            if (slots[i] is { } item)
            {
                slots[kept++] = item;
            }
        }

        // Drops the leftover references behind the kept members, which would otherwise keep
        // objects alive.
        Array.Clear(slots, kept, used - kept);
        used = kept;
    }

    internal void Add(T item)
    {
        if (used == slots.Length)
        {
            Array.Resize(ref slots, used * 2);
        }

        slots[used++] = item;
        Count++;
    }

    /// <summary>
    /// Compares by reference, and does nothing if the item is not listed.
    /// </summary>
    internal void Remove(T item)
    {
        // What comes and goes often is at the end.
        for (var i = used - 1; i >= 0; i--)
        {
            if (!ReferenceEquals(slots[i], item))
            {
                continue;
            }

            slots[i] = null;
            Count--;
            return;
        }
    }

    /// <summary>Walks the members as they were when the walk began, skipping those that have left since.</summary>
    public struct Enumerator(Roster<T> roster) : IEnumerator<T>
    {
        /// <summary>
        /// A member that leaves and returns during the walk gets a slot past this end, so it is not
        /// visited twice.
        /// </summary>
        private readonly int end = roster.used;
        private int index = -1;
        private T? current;

        public readonly T Current => current ?? throw new InvalidOperationException("The walk has not begun.");

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            while (++index < end)
            {
                if ((current = roster.slots[index]) is not null)
                {
                    return true;
                }
            }

            return false;
        }

        public void Reset() => index = -1;

        public readonly void Dispose()
        {
        }
    }
}
