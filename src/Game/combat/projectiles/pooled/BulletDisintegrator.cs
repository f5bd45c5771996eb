/*
 * Fills the bounds of a big box with pooled small ones and moves them by hand each frame, turning
 * them inwards at the walls. Init places the boxes and fixes the walls in world space; Active
 * shows the shot and starts its timer. DeInit gives the boxes back before the shot itself goes.
 */
namespace Knockabout.Game;

/// <summary>Small boxes that bounce about inside a big one for two seconds.</summary>
public sealed class BulletDisintegrator : PooledShot
{
    private const float LifeSeconds = 2;
    private const float Margin = 0.5f;

    public SceneObject bigBox = null!;
    public Template smallBoxPrefab = null!;
    public int smallBoxCount = 10;
    public float moveSpeed = 2;

    private readonly List<(Transform Box, Vector3 Direction)> smallBoxes = [];
    private Vector3 low;
    private Vector3 high;

    public void Init()
    {
        // A second Init without a DeInit between them would otherwise add new boxes to the old
        // ones.
        ReturnBoxes();
        var bigBoxBounds = bigBox.Require<MeshRenderer>().WorldBounds;
        // An extent of 2 leaves 1.5 to each side of the centre. One below the margin leaves 0, so
        // low never passes high, as Clamp needs.
        var room = Vector3.Max(bigBoxBounds.Extents - new Vector3(Margin), Vector3.Zero);
        (low, high) = (bigBoxBounds.Center - room, bigBoxBounds.Center + room);
        for (var i = 0; i < smallBoxCount; i++)
        {
            var place = Vector3.Lerp(low, high, new Vector3(Rng.Value(), Rng.Value(), Rng.Value()));
            var box = SimplePool.Spawn(smallBoxPrefab, place, Quaternion.Identity).Transform;
            box.SetParent(Transform);
            smallBoxes.Add((box, Rng.Direction()));
        }
    }

    public void Active()
    {
        Owner.SetActive(true);
        ReturnAfter(LifeSeconds);
    }

    public override void DeInit()
    {
        ReturnBoxes();
        base.DeInit();
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < smallBoxes.Count; i++)
        {
            var (box, direction) = smallBoxes[i];
            var moved = box.Position + direction * moveSpeed * Clock.Delta;
            var inside = Vector3.Clamp(moved, low, high);

            // Inwards, not just reversed: half a step back can leave a box outside for another frame.
            for (var axis = 0; axis < 3; axis++)
            {
                // Keeps the speed along the axis and takes only the sign from the way back in, so
                // a box that is still outside but heading inwards is not turned round again.
                if (moved[axis] != inside[axis])
                    direction[axis] = MathF.CopySign(direction[axis], inside[axis] - moved[axis]);
            }

            // Takes back half of the overshoot: with the wall at 1.5, a move to 1.7 ends at 1.6.
            box.Position = (moved + inside) / 2;
            smallBoxes[i] = (box, direction);
        }
    }

    private void ReturnBoxes()
    {
        foreach (var (box, _) in smallBoxes)
        {
            box.SetParent(null);
            SimplePool.Despawn(box.Owner);
        }

        // DeInit and the next Init both come through here, and an emptied list keeps a box from
        // being returned twice.
        smallBoxes.Clear();
    }
}
