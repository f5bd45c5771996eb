namespace Rubblekit;

/// <summary>A piece that a hit has knocked out of a voxel object. Its first child shows it.</summary>
public sealed class VoxelFragment : Component
{
    private const float ShrinkSeconds = 0.35f;
    private static readonly Color FadeOutline = new Color32(0, 233, 255);

    private FragmentShape shape = null!;
    private MeshRenderer look = null!;

    // Kept at hand for the frames in which it flies or shrinks, rather than looked up through the objects each time.
    private Transform place = null!;
    private Transform lookPlace = null!;
    private Vector3 localCentre;
    private RigidBody? body;
    private LinkedListNode<VoxelFragment>? placeAmongBodies;
    private Routine? _tweenFade;
    private float deathTime = float.MaxValue;
    private bool shrinks = true;
    private (Vector3 Centre, Vector3 Velocity, Vector3 Spin)? flight;

    public VoxelObject voxOrigin { get; private set; } = null!;

    /// <summary>Its cells in the origin's grid.</summary>
    public int[] fragment { get; private set; } = [];

    public VoxelPiece Piece => shape.Piece;

    internal int Slot { get; set; }

    public void BuildObject(FragmentShape cells, int[] _frag, Material material, VoxelObject origin)
    {
        shape = cells;
        fragment = _frag;
        voxOrigin = origin;
        look = Owner.Child("VoxelModel 1").Add<MeshRenderer>();
        look.Mesh = cells.Mesh;
        look.Material = material;
        (place, lookPlace, localCentre) = (Transform, look.Transform, cells.Mesh.Bounds.Center);
    }

    /// <summary>Takes it out of the scene; its origin can release it anew.</summary>
    public void ResetFrag()
    {
        Owner.SetActive(false);
        Owner.Destroy();
    }

    public void ChangeColor(Color color)
    {
        Freeze();
        look.OverWriteColor = color;
    }

    public void Fade(float fadeFinish, float duration)
    {
        Freeze();
        shrinks = false;
        look.Owner.GetOrAdd<Outline>().Color = FadeOutline;
        var from = look.VoxelAlpha;
        _tweenFade?.Stop();
        _tweenFade = Tween(duration, t => look.VoxelAlpha = float.Lerp(from, fadeFinish, t), Ease.Linear);
    }

    /// <summary>In real seconds. It shrinks away over the last of them.</summary>
    internal void DelayDestroyObject(float seconds) => deathTime = MathF.Min(deathTime, Clock.RealTime + seconds);

    /// <summary>Ends its time early.</summary>
    internal void Vanish()
    {
        LeaveBodies();
        DelayDestroyObject(ShrinkSeconds);
    }

    internal void Simulate(RigidBody ownBody)
    {
        body = ownBody;
        placeAmongBodies = Debris.Current.AddBody(this);
    }

    /// <summary>Flies without touching anything, which costs next to nothing.</summary>
    internal void Fly(Vector3 velocity, Vector3 spin)
    {
        flight = (place.PointToWorld(localCentre), velocity, spin);
        look.CastsShadows = false;
    }

    protected override void OnWake() => Debris.Current.CountShown(1);

    protected override void OnFrame()
    {
        if (flight is var (centre, velocity, spin))
            Advance(centre, velocity, spin);

        var secondsLeft = deathTime - Clock.RealTime;
        if (secondsLeft <= 0)
            Owner.Destroy();
        else if (shrinks && secondsLeft < ShrinkSeconds)
            Shrink(secondsLeft / ShrinkSeconds);
    }

    protected override void OnDisable() => _tweenFade?.Stop();

    protected override void OnDestroy()
    {
        LeaveBodies();
        Debris.Current.CountShown(-1);
        voxOrigin.Forget(this);
    }

    private void Advance(Vector3 centre, Vector3 velocity, Vector3 spin)
    {
        var seconds = Clock.Delta;
        velocity.Y -= Burst.Gravity * seconds;
        centre += velocity * seconds;
        flight = (centre, velocity, spin);
        var turn = Rotations.Around(spin, spin.Length() * MathEx.RadToDeg * seconds);
        var rotation = Quaternion.Normalize(turn * place.Rotation);
        place.SetPose(centre - rotation * (localCentre * place.WorldScale), rotation);
    }

    private void Shrink(float scale)
    {
        lookPlace.LocalScale = new Vector3(scale);
        lookPlace.LocalPosition = localCentre * (1 - scale);
    }

    private void Freeze()
    {
        flight = null;
        body?.IsKinematic = true;
    }

    private void LeaveBodies() => placeAmongBodies?.List?.Remove(placeAmongBodies);
}
