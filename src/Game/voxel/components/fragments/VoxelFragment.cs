namespace Rubblekit;

/// <summary>A piece that a hit has knocked out of a voxel object. Its first child shows it.</summary>
public sealed class VoxelFragment : Component
{
    private const float ShrinkSeconds = 0.35f;
    private static readonly Color FadeOutline = new Color32(0, 233, 255);

    private FragmentShape shape = null!;
    private MeshRenderer look = null!;

    // Kept at hand for the frames in which it shrinks, rather than looked up through the objects each time.
    private Transform lookPlace = null!;
    private Vector3 localCentre;
    private RigidBody? body;
    private Collider? collider;
    private Routine? _tweenFade;
    private float deathTime = float.MaxValue;
    private bool shrinks = true;

    // What it has met, for the account of rubble: whether it was found a body when it first ran, and whether it is
    // leaving as its origin is reset, which is an end in its own time.
    private bool isChecked;
    private bool isReset;
    private bool isFaulted;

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
        (lookPlace, localCentre) = (look.Transform, cells.Mesh.Bounds.Center);
    }

    /// <summary>Takes it out of the scene; its origin can release it anew.</summary>
    public void ResetFrag()
    {
        isReset = true;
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

    internal void Simulate(RigidBody ownBody, Collider ownCollider) => (body, collider) = (ownBody, ownCollider);

    protected override void OnWake()
    {
        Debris.Current.CountShown(1);
        Debris.Current.CountReleased();
    }

    protected override void OnFrame()
    {
        if (!isChecked)
        {
            isChecked = true;
            if (!HasBody())
                Fault();
        }

        var secondsLeft = deathTime - Clock.RealTime;
        if (secondsLeft <= 0)
            Owner.Destroy();
        else if (shrinks && secondsLeft < ShrinkSeconds)
            Shrink(secondsLeft / ShrinkSeconds);
    }

    protected override void OnDisable() => _tweenFade?.Stop();

    protected override void OnDestroy()
    {
        Debris.Current.CountShown(-1);
        if (!isReset && Clock.RealTime < deathTime)
            Fault();
        voxOrigin.Forget(this);
    }

    /// <summary>A body of its own, in the world, that its collider moves with.</summary>
    private bool HasBody() =>
        body.IsLive() && body.IsRunning && collider.IsLive() && collider.IsRunning && !collider.IsTrigger && collider.Body == body;

    private void Fault()
    {
        if (!isFaulted)
            Debris.Current.CountWithoutBody();
        isFaulted = true;
    }

    private void Shrink(float scale)
    {
        lookPlace.LocalScale = new Vector3(scale);
        lookPlace.LocalPosition = localCentre * (1 - scale);
    }

    private void Freeze() => body?.IsKinematic = true;
}
