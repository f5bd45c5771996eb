using System.Collections;

namespace Knockabout.Engine;

/// <summary>A transform's children, or the scene's roots, in order; walking them allocates nothing.</summary>
public readonly struct ChildList : IReadOnlyList<Transform>
{
    private readonly Transform? parent;
    private readonly List<Transform>? roots;

    internal ChildList(Transform parent) => this.parent = parent;

    internal ChildList(List<Transform> roots) => this.roots = roots;

    public int Count => parent?.ChildCount ?? roots!.Count;

    public Transform this[int index] => parent is null ? roots![index] : parent.ChildAt(index);

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<Transform> IEnumerable<Transform>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator(ChildList list) : IEnumerator<Transform>
    {
        private int index = -1;

        public readonly Transform Current => list[index];

        readonly object IEnumerator.Current => Current;

        public bool MoveNext() => ++index < list.Count;

        public void Reset() => index = -1;

        public readonly void Dispose()
        {
        }
    }
}
