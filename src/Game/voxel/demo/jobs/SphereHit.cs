/*
 * Selecting an item starts item mode, in which a click throws the item along the mouse ray or
 * sticks it where the ray hits, and the drill carves for as long as the button is held. Escape
 * ends the mode. CameraOrbit reads the mode to hold still meanwhile.
 */
namespace Shardmere.Demo;

/// <summary>Uses the selected item where the mouse points.</summary>
public sealed class SphereHit : Component
{
    /// <summary>The item that has no template and drills while the button is held.</summary>
    private const int Drill = 2;

    private const float DrillDepth = 2, DrillRadius = 2, Spin = 5;

    public Camera cam = null!;
    public Item[] items = [];

    public event Action? SelectionChanged;

    public bool inItemMode
    {
        get;
        private set
        {
            field = value;
            // Raised on every assignment, even of the same value, so changing from one item to
            // another is reported too.
            SelectionChanged?.Invoke();
        }
    }

    public int selectedItem { get; private set; }

    public void SelectItem(int index)
    {
        // Set before the mode, whose setter raises the event: listeners then read the new index.
        selectedItem = index;
        inItemMode = true;
    }

    protected override void OnFrame()
    {
        // Over the interface Escape is ignored as well.
        if (!inItemMode || Pointer.IsOverInterface)
            return;
        if (Input.WasPressed(Key.Escape))
            inItemMode = false;
        else if (selectedItem != Drill && Input.WasPressed(Key.MouseLeft))
            Use(items[selectedItem]);
        else if (selectedItem == Drill && Input.IsHeld(Key.MouseLeft) && Pointer.Hits(cam, out var hit))
            DrillInto(hit);
    }

    /// <summary>
    /// The line starts at the surface and runs two units inward, against the normal.
    /// </summary>
    private static void DrillInto(in RayHit hit) => hit.Collider.GetInParent<DynamicVoxelObj>()
        ?.AddDestruction_Line(hit.Point, hit.Point - hit.Normal * DrillDepth, DrillRadius);

    private void Use(Item item)
    {
        // A placed item faces along the surface normal and becomes a child of what it hit, so it
        // moves along with it.
        if (!item.placeToHit)
            Throw(item, Pointer.RayFrom(cam).Direction);
        else if (Pointer.Hits(cam, out var hit))
            item.item!.Instantiate(hit.Point, Rotations.Look(hit.Normal)).Transform.SetParent(hit.Collider.Transform);
    }

    private void Throw(Item item, Vector3 direction)
    {
        var thrown = item.item!.Instantiate(Transform.Position, item.randomTorque ? Rng.Rotation() : Rotations.Look(direction));
        // Something without a body just stays where it appeared.
        if (thrown.Get<RigidBody>() is not { } body)
            return;
        body.AddForce(direction * item.throwSpeed, ForceMode.VelocityChange);
        if (item.randomTorque)
            body.AddTorque(Rng.Direction() * Spin, ForceMode.VelocityChange);
    }
}
