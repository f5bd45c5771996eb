namespace Knockabout.Game;

/// <summary>
/// Lists for the colliders that a blast meets, lent for the blast and given back. A blast can set off another within
/// its own, so each takes a list of its own rather than one shared.
/// </summary>
internal sealed class BlastColliders
{
    private readonly Stack<List<Collider>> spare = new();

    public static BlastColliders Current => Runtime.State<BlastColliders>();

    public List<Collider> Rent() => spare.TryPop(out var list) ? list : [];

    public void Return(List<Collider> list)
    {
        list.Clear();
        spare.Push(list);
    }
}
