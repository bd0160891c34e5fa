using System.Collections;

namespace Quorbelline.Engine;

/// <summary>
/// A read-only window on a list whose foreach needs no allocation, for the loops that walk the
/// scene every frame.
/// </summary>
public readonly struct ReadOnlyView<T>(List<T> list) : IReadOnlyList<T>
{
    public int Count => list.Count;

    public T this[int index] => list[index];

    public List<T>.Enumerator GetEnumerator() => list.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => list.GetEnumerator();
}
