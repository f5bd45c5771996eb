namespace Brindlewake;

// What the blade does to whatever it touches.
public sealed partial class LaserSword
{
    public bool slicing = true;

    /// <summary>The pieces keep the tag, and so can be cut again.</summary>
    public bool sliceablePieces = true;

    public bool attachRigidBodies = true;
    public bool attachColliders = true;
    public string sliceTag = Tags.Player;

    /// <summary>For the caps; without one, the first material of the object that is cut.</summary>
    public Material? slicedMaterial;

    /// <summary>The friction of the pieces' colliders.</summary>
    public float? slicedPhysicMaterial;

    private Vector3 collStartPoint;

    public event Action<Collider>? OnBladeEnter, OnBladeStay, OnBladeExit;

    /// <summary>Raised with the point where the blade entered something that it will cut.</summary>
    public event Action<Vector3>? OnSliceStart;

    /// <summary>Raised with the left and the right piece.</summary>
    public event Action<SceneObject, SceneObject>? OnSliceEnd;

    private static bool IsBlade(Collider other) => other.Owner.Layer == Layers.LaserSword;

    private bool Cuts(Collider other) =>
        slicing && other.Enabled && other.Owner.Tag == sliceTag && other.Get<MeshRenderer>() is not null;

    private void TriggerEnter(Collider other)
    {
        OnBladeEnter?.Invoke(other);
        if (IsBlade(other))
            Play(clipHit);
        if (!Cuts(other))
            return;
        collStartPoint = other.Bounds.ClosestPoint((laserTrans.Position + origin.Position) / 2);
        OnSliceStart?.Invoke(collStartPoint);
        Play(clipHit);
    }

    private void TriggerStay(Collider other)
    {
        OnBladeStay?.Invoke(other);
        var blades = LayerMask.Of(Layers.LaserSword);
        if (IsBlade(other) && Physics.Linecast(laserTrans.Position, origin.Position, out var hit, blades, includeTriggers: true))
            contactLensFlare?.Show(hit.Point, Rng.Range(lensMin, lensMax));
    }

    private void TriggerExit(Collider other)
    {
        OnBladeExit?.Invoke(other);
        if (IsBlade(other))
            contactLensFlare?.Hide();
        if (Cuts(other))
            Slice(other);
    }

    /// <summary>Cuts along the plane through the point of entry and the blade as it stands now.</summary>
    private void Slice(Collider cut)
    {
        var (hilt, tip) = (laserTrans.Position, origin.Position);
        var normal = Vector3.Cross(hilt - collStartPoint, tip - collStartPoint).Normalized();
        var capMaterial = slicedMaterial ?? cut.Require<MeshRenderer>().Material;
        var (layer, tag) = (cut.Owner.Layer, sliceablePieces ? cut.Owner.Tag : Tags.Untagged);
        var pieces = MeshSlicer.CutIntoPieces(cut.Owner, (collStartPoint + hilt + tip) / 3, normal, capMaterial);
        foreach (var piece in pieces)
        {
            piece.Layer = layer;
            piece.Tag = tag;
            MakePhysical(piece);
        }
        OnSliceEnd?.Invoke(pieces[0], pieces[1]);

        // Off at once: another physics step may come before the end of the frame.
        cut.Enabled = false;
        cut.Remove();
    }

    private void MakePhysical(SceneObject piece)
    {
        var mesh = piece.Require<MeshRenderer>().Mesh;
        if (mesh.IsEmpty)
        {
            // The blade only grazed the collider; a body without a shape would fall for ever.
            piece.Destroy();
            return;
        }
        if (attachRigidBodies)
            piece.GetOrAdd<RigidBody>();
        if (attachColliders)
        {
            piece.Add<MeshCollider>(collider =>
            {
                collider.Mesh = mesh;
                collider.Convex = true;
                collider.Friction = slicedPhysicMaterial ?? collider.Friction;
            });
        }
    }
}
