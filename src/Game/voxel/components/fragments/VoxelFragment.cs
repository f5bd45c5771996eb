namespace Rubblekit;

/// <summary>
/// A piece that a hit has knocked out of a voxel object. Its first child shows it. When its time is up it goes back to
/// the <see cref="FragmentPool"/>, and may be released again for another piece.
/// </summary>
public sealed class VoxelFragment : Component
{
    private const float ShrinkSeconds = 0.35f;
    private static readonly Color FadeOutline = new Color32(0, 233, 255);

    private FragmentShape shape = null!;
    private bool holdsShape;
    private MeshRenderer? look;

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
    private bool isShown;
    private bool isMarked;

    // Idle until the clock wakes it for its last seconds.
    private bool isAsleep;

    public VoxelObject voxOrigin { get; private set; } = null!;

    /// <summary>Its cells in the origin's grid.</summary>
    public int[] fragment { get; private set; } = [];

    public VoxelPiece Piece => shape.Piece;

    internal int Slot { get; set; }

    /// <summary>For a new fragment or one from the pool, while it is hidden.</summary>
    public void BuildObject(FragmentShape cells, int[] _frag, Material material, VoxelObject origin)
    {
        LetGoOfShape();
        (shape, holdsShape) = (cells.Lend(), true);
        fragment = _frag;
        voxOrigin = origin;
        var look = MakeLook();
        look.Mesh = cells.Mesh;

        // Setting it makes a list, and a fragment from the pool mostly has the one that it needs.
        if (look.Material != material)
            look.Material = material;
        (lookPlace, localCentre) = (look.Transform, cells.Mesh.Bounds.Center);
        (lookPlace.LocalPosition, lookPlace.LocalScale) = (Vector3.Zero, Vector3.One);
        (deathTime, shrinks, isChecked, isReset, isFaulted, isMarked) = (float.MaxValue, true, false, false, false, false);
        (isAsleep, IsIdle) = (false, false);
    }

    /// <summary>Its first child, which shows it.</summary>
    internal MeshRenderer MakeLook() => look ??= Owner.Child("VoxelModel 1").Add<MeshRenderer>();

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
        isMarked = true;
        look!.OverWriteColor = color;
    }

    public void Fade(float fadeFinish, float duration)
    {
        Freeze();
        (shrinks, isMarked) = (false, true);
        var look = this.look!;
        look.Owner.GetOrAdd<Outline>().Color = FadeOutline;
        var from = look.VoxelAlpha;
        _tweenFade?.Stop();
        _tweenFade = Tween(duration, t => look.VoxelAlpha = float.Lerp(from, fadeFinish, t), Ease.Linear);
    }

    /// <summary>In real seconds. It shrinks away over the last of them.</summary>
    internal void DelayDestroyObject(float seconds) => deathTime = MathF.Min(deathTime, Clock.RealTime + seconds);

    /// <summary>Called by the <see cref="RubbleClock"/>.</summary>
    internal void Wake() => (isAsleep, IsIdle) = (false, false);

    internal void Simulate(RigidBody ownBody, Collider ownCollider) => (body, collider) = (ownBody, ownCollider);

    /// <summary>Once it is in the world.</summary>
    internal void Show()
    {
        isShown = true;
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
        var lastSeconds = shrinks ? ShrinkSeconds : 0;
        if (secondsLeft <= 0)
            Retire();
        else if (secondsLeft < lastSeconds)
            Shrink(secondsLeft / ShrinkSeconds);
        else if (!isAsleep)
            Sleep(deathTime - lastSeconds);
    }

    private void Sleep(float wakeTime)
    {
        (isAsleep, IsIdle) = (true, true);
        Debris.Current.WakeAt(this, wakeTime);
    }

    protected override void OnDisable() => _tweenFade?.Stop();

    protected override void OnDestroy()
    {
        if (isShown && !isReset && Clock.RealTime < deathTime)
            Fault();
        Leave();
    }

    /// <summary>Its time is up: back to the pool, unless it is marked or the pool is full.</summary>
    private void Retire()
    {
        Leave();
        if (!isMarked && FragmentPool.Current.TryKeep(this))
            Owner.SetActive(false);
        else
            Owner.Destroy();
    }

    private void Leave()
    {
        LetGoOfShape();
        if (!isShown)
            return;
        isShown = false;
        Debris.Current.CountShown(-1);
        voxOrigin.Forget(this);
    }

    /// <summary>Once it is hidden for good, or shows another shape: the mesh may be recycled.</summary>
    private void LetGoOfShape()
    {
        if (!holdsShape)
            return;
        // Its look would hold the mesh while the fragment waits in the pool.
        look?.Mesh = Mesh.Empty;
        shape.GiveBack();
        holdsShape = false;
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
