namespace Knockabout.Engine;

/// <summary>
/// Gives the <see cref="RagdollBone"/>s below it either to the animator or to physics. Standing, they follow the animation
/// and there are no joints to solve. Falling, they are simulated, muscles pull them toward the animation, and the figure's
/// own object travels with them. It belongs beside the <see cref="Engine.Animator"/>. Every joint is a direct child of its
/// parent's, and is not turned against it at rest.
/// </summary>
public sealed partial class RagdollAnimator : Component
{
    private const float BoneInertia = 2.5f;
    private const float BowlingSpeed = 5;

    // Root speeds above this are teleports.
    private const float FastestStride = 25;

    private RagdollBone[] bones = [];
    private Placing[] shown = [];
    private Vector3 lastPosition;
    private Vector3 stride;
    private bool wasKinematic;

    public RagdollAnimator() => Forces = new RagdollForces(this);

    /// <summary>The hips first, and every bone after its parent.</summary>
    public IReadOnlyList<RagdollBone> Bones => bones;

    public Animator Animator => field ??= Require<Animator>();

    /// <summary>From 0, limp, to 1: how hard the joints of the falling figure strive for the animation.</summary>
    public float MusclePower { get; set; } = 0.75f;

    /// <summary>
    /// A body fells the standing figure when its momentum would give the figure this many metres a second. At infinity
    /// nothing does, not even another falling figure; only <see cref="Fall"/> does.
    /// </summary>
    public float ToppleSpeed { get; set; } = 30;

    public bool IsFalling { get; private set; }

    /// <summary>Neither falling nor still getting up.</summary>
    public bool IsStanding => !IsFalling && riseLeft <= 0;

    /// <summary>Of all bones together, in kilograms.</summary>
    public float Mass { get; private set; }

    internal RagdollForces Forces { get; }

    private RagdollBone Hips => bones[0];

    public RagdollBone? BoneOf(Transform? joint)
    {
        foreach (var bone in bones)
        {
            if (bone.Joint == joint)
                return bone;
        }

        return null;
    }

    public RagdollBone NearestBone(Vector3 point) => bones.MinBy(bone => Vector3.DistanceSquared(bone.Position, point))!;

    /// <summary>Hands the bones to physics, with the speed that the figure had.</summary>
    public void Fall()
    {
        if (IsFalling || !IsRunning)
            return;
        PhysicsWorld.Current.Flush();
        IsFalling = Animator.IsDetached = true;
        riseLeft = 0;
        blendLeft = 0;
        calmSeconds = 0;
        nudges = 0;
        lastPosition = Transform.Position;
        ParkOwnBody(true);
        foreach (var bone in bones)
        {
            bone.Rigid.IsKinematic = false;
            bone.Rigid.Velocity = stride;
        }

        JoinBones();
    }

    public void FadeMuscles(float power, float seconds, float delay = 0) => After(delay, () =>
    {
        var from = MusclePower;
        Tween(seconds, t => MusclePower = float.Lerp(from, power, t));
    });

    internal void Report(RagdollBone bone, in Collision collision)
    {
        Owner.Notify((bone, collision), static (IRagdollListener to, (RagdollBone bone, Collision collision) news) =>
            to.OnRagdollCollisionEnter(news.bone, news.collision));
        if (!IsFalling && collision.Body is { IsKinematic: false } other && Topples(collision, other))
            Fall();
    }

    protected override void OnWake()
    {
        bones = [.. GetAllInChildren<RagdollBone>(includeInactive: true)];
        SortByDepth(bones);
        var frame = Placing.Of(Transform);
        for (var i = 0; i < bones.Length; i++)
        {
            var bone = bones[i];
            bone.Index = i;
            bone.Ragdoll = this;
            bone.Parent = BoneOf(bone.Joint.Parent);
            bone.Rest = frame.ToLocal(Placing.Of(bone.Joint));
            bone.AnimatorSlot = Animator.Bind(bone.Joint);
            bone.Rigid.IsKinematic = true;
            bone.Rigid.IsUnlinked = true;
            bone.Rigid.Sweeps = bone.IsCore;
            (bone.Rigid.Group, bone.Rigid.InertiaScale) = (this, BoneInertia);
            Mass += bone.Rigid.Mass;
            AddLoad(bone);
        }

        Get<RigidBody>()?.Group = this;
        lastPosition = Transform.Position;
        Animator.Posed += BlendFromLying;

    }

    protected override void OnEnable()
    {
        // The joints went with the bodies when the figure was switched off.
        if (IsFalling)
            After(0, JoinBones);
    }

    protected override void OnDisable() => PartBones();

    protected override void OnPhysicsStep()
    {
        if (!IsFalling)
            return;
        FollowTeleport();
        if (Hips.Rigid.IsSleeping && !Forces.AreActing)
        {
            calmSeconds += Clock.PhysicsStep;
            return;
        }

        Forces.Step();
        WorkMuscles();
    }

    protected override void OnAnimate()
    {
        if (IsFalling)
        {
            FollowTeleport();
            ShowBones();
        }
        else if (Clock.Delta > 0)
        {
            riseLeft -= Clock.Delta;
            stride = (Transform.Position - lastPosition) / Clock.Delta;
            stride = stride.Length() < FastestStride ? stride : Vector3.Zero;
        }

        lastPosition = Transform.Position;
    }

    private static void AddLoad(RagdollBone bone)
    {
        var center = bone.Rest.ToWorld(bone.Box.Center * bone.Transform.WorldScale);
        for (var holder = bone; holder is not null; holder = holder.Parent)
        {
            var lever = MathF.Max(Vector3.Distance(center, holder.Rest.Position), bone.Box.Extents.Length() / 2);
            holder.HoldingTorque += bone.Rigid.Mass * Physics.Gravity.Length() * lever;
        }
    }

    private bool Topples(in Collision collision, RigidBody other)
    {
        if (float.IsPositiveInfinity(ToppleSpeed))
            return false;
        return collision.Collider is RagdollBone thrown
            ? thrown.Ragdoll.Mass > Mass / 2 && collision.RelativeVelocity.Length() > BowlingSpeed
                && thrown.Ragdoll.Hips.Velocity.Flat().Length() > BowlingSpeed / 2
            : collision.RelativeVelocity.Length() * other.Mass > ToppleSpeed * Mass;
    }

    /// <summary>A figure that walks by a body of its own leaves that body out of the fall.</summary>
    private void ParkOwnBody(bool parked)
    {
        if (Get<RigidBody>() is not { } own)
            return;
        (wasKinematic, own.IsKinematic) = (own.IsKinematic, parked || wasKinematic);
        Owner.GetAll<Collider>().ForEach(collider => collider.Enabled = !parked);
    }

    private void JoinBones()
    {
        if (!IsFalling || !IsRunning || Hips.Rigid.Carrier is null)
            return;

        PhysicsWorld.Current.Flush();

        // The solver takes a joint's zero from its bodies' poses, so for a moment they all lie in the rest pose.
        foreach (var bone in bones)
            PoseInSolver(bone.Rigid.Carrier!, bone.Rest);
        foreach (var bone in bones)
        {
            if (bone is { Parent: { } parent, Range: { } range, Link: null })
                bone.Link = new BoneJoint(parent.Rigid.Carrier!.Solver, bone.Rigid.Carrier!.Solver, bone.Rest.Position, range);
        }

        foreach (var bone in bones)
            PoseInSolver(bone.Rigid.Carrier!, bone.Rigid.Carrier!.Current);

        static void PoseInSolver(Carrier carrier, Placing placing) =>
            (carrier.Solver.Data.Position, carrier.Solver.Data.Orientation) = (placing.ToWorld(carrier.Center), placing.Rotation);
    }

    private void PartBones()
    {
        Forces.Clear();
        foreach (var bone in bones)
        {
            bone.Link?.Remove();
            bone.Link = null;
        }
    }

    /// <summary>Takes the bones along when the game has moved the figure's object.</summary>
    private void FollowTeleport()
    {
        var shift = Transform.Position - lastPosition;
        if (shift == Vector3.Zero || !shift.IsFinite())
            return;
        lastPosition = Transform.Position;
        foreach (var bone in bones)
        {
            var carrier = bone.Rigid.Carrier!;
            carrier.Teleport(carrier.Current with { Position = carrier.Current.Position + shift });
            bone.Rigid.WakeUp();
        }
    }

    /// <summary>Only the hips are placed; every other joint is just turned, so the figure never looks stretched.</summary>
    private void ShowBones()
    {
        if (Hips.Rigid.IsSleeping)
            return;

        // Each bone's drawn pose is worked out once, though its children look at it too.
        Array.Resize(ref shown, bones.Length);
        var lowest = float.PositiveInfinity;
        for (var i = 0; i < bones.Length; i++)
        {
            shown[i] = bones[i].Shown;
            lowest = MathF.Min(lowest, shown[i].Position.Y);
        }

        var hips = shown[0];
        Transform.Position = hips.Position with { Y = lowest };
        Hips.Joint.SetPose(hips.Position, hips.Rotation);
        for (var i = 1; i < bones.Length; i++)
        {
            var bone = bones[i];
            var parent = bone.Parent is { } above ? shown[above.Index] : hips;
            var turn = Quaternion.Normalize(Quaternion.Conjugate(parent.Rotation) * shown[i].Rotation);
            bone.Joint.LocalRotation = bone.Range?.Confine(turn) ?? turn;
        }
    }

    /// <summary>
    /// Parents before their children, and bones at one depth in the order of the tree: an insertion sort, which keeps
    /// that order, over the dozen bones of a figure that is dropped into a fight, without the buffers of a query.
    /// </summary>
    private static void SortByDepth(RagdollBone[] bones)
    {
        for (var i = 1; i < bones.Length; i++)
        {
            var (bone, depth) = (bones[i], Depth(bones[i].Joint));
            var j = i - 1;
            for (; j >= 0 && Depth(bones[j].Joint) > depth; j--)
                bones[j + 1] = bones[j];
            bones[j + 1] = bone;
        }

        static int Depth(Transform? joint) => joint is null ? 0 : 1 + Depth(joint.Parent);
    }
}
