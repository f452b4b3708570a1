using System.Collections;

namespace Tindermoss.Engine.Collections;

/// <summary>
/// A read-only look at a list that a foreach walks without boxing its enumerator, for the lists the frame walks
/// every frame: an object's behaviours, a transform's children, the interface's draw order.
/// </summary>
public readonly struct ListView<T>(List<T> list) : IReadOnlyList<T>
{
    public int Count => list.Count;

    public T this[int index] => list[index];

    public List<T>.Enumerator GetEnumerator() => list.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => list.GetEnumerator();
}
