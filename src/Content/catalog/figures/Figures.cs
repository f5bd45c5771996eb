namespace Knockabout.Content;

/// <summary>
/// Makes a baked model an animated figure that can fall. Every part becomes three nested objects: the joint, named as the
/// part; its destructible voxels; and the <see cref="RagdollBone"/> that rays and bodies meet.
/// </summary>
public static class Figures
{
    /// <summary>What figures stand and lie on.</summary>
    public static readonly LayerMask Ground = LayerMask.Of(Layers.Default, Layers.Ground);

    /// <param name="root">Gets the animator and the ragdoll. It stands at the figure's feet.</param>
    /// <param name="plan">The model and how it moves.</param>
    /// <param name="dressLimb">Adds to each limb whatever takes its hits.</param>
    public static RagdollAnimator Build(SceneObject root, FigurePlan plan, Action<VoxelObject, RagdollBone> dressLimb)
    {
        var skeleton = Skeleton.Of(plan.Model);
        root.Layer = Layers.Character;
        var joints = new SceneObject[skeleton.Limbs.Length];
        for (var i = 0; i < joints.Length; i++)
        {
            var (part, parent, bulk, boneName) = skeleton.Limbs[i];
            var parentJoint = parent < 0 ? root : joints[parent];
            joints[i] = parentJoint.Child(part.Name, part.Pivot - (parent < 0 ? Vector3.Zero : skeleton.Limbs[parent].Part.Pivot));
            var limb = AddLimb(joints[i], plan, part);
            dressLimb(limb, AddBone(limb, plan, skeleton, i, boneName, plan.Mass * bulk / skeleton.TotalBulk));
        }

        root.Add<Animator>(animator => animator.Graph = plan.Graph);
        return root.Add<RagdollAnimator>(ragdoll => ragdoll.IsQuadruped = plan.IsQuadruped);
    }

    /// <summary>An object on a joint, at a point that the model's recipe marked.</summary>
    public static Transform Anchor(SceneObject root, string model, string part, string point)
    {
        var info = ModelInfo.Load(model);
        return root.Transform.Find(part)!.Owner.Child(point, info.Point(point) - info.Part(part).Pivot).Transform;
    }

    private static VoxelObject AddLimb(SceneObject joint, FigurePlan plan, PartInfo part) =>
        Voxels.Part(joint, plan.Model, part.Name, plan.Level, limb =>
        {
            limb.Transform.LocalScale = new Vector3(limb.objectScale);
            limb.createCollider = limb.addVoxelCollider = limb.destroyWhenFullyDestroyed = false;
            limb.destroyDestructionPercentage = true;
            limb.isHitOnItsBox = true;
        });

    private static RagdollBone AddBone(VoxelObject limb, FigurePlan plan, Skeleton skeleton, int index, string name, float mass)
    {
        var part = skeleton.Limbs[index].Part;
        var shape = limb.Owner.Child(name, (part.Pivot - part.Centre) / limb.objectScale);
        shape.Transform.LocalScale = new Vector3(1 / limb.objectScale);
        shape.Add<RigidBody, float>(mass, static (body, mass) => (body.Mass, body.IsKinematic) = (mass, true));
        limb.onFullyDestructed += Unaimed(shape);

        // Every limb of every figure dropped into a fight comes here, so the bone's values are handed over rather than
        // captured.
        var box = plan.Boxes(part) ?? Bounds.Around(part.Centre, part.Size);
        var range = part.Parent is null ? null : plan.Joints(part) ?? skeleton.UsualRange(index, plan.IsQuadruped);
        var values = (limb.Transform.Parent!, Bounds.Around(box.Center - part.Pivot, box.Size), range,
            part.Parent is null || part.Name == Biped.Body);
        return shape.Add<RagdollBone, (Transform, Bounds, JointRange?, bool)>(values, static (bone, values) =>
        {
            (bone.Joint, bone.Box, bone.Range, bone.IsCore) = values;
            bone.Friction = 0.75f;
        });
    }

    /// <summary>A limb that has been shot away still links the others, but there is nothing left to aim at.</summary>
    private static Action Unaimed(SceneObject shape) => () => shape.Layer = Layers.Unqueried;

    internal static JointRange UsualRange(PartInfo part, bool isQuadruped)
    {
        var along = part.Centre == part.Pivot ? Vector3.Up : part.Centre - part.Pivot;
        var outward = MathF.Sign(part.Pivot.X);
        return (isQuadruped ? "" : part.Name.Replace("Left", "").Replace("Right", "")) switch
        {
            Biped.Body => JointRange.Ball(Vector3.Up, 30, 40, around: new(0, 1, 0.2f)),
            Biped.Head => JointRange.Ball(Vector3.Up, 28, 55),
            "Arm" => JointRange.Ball(Vector3.Down, 88, 60, around: new(outward * 0.9f, -0.5f, 0.45f)),
            "ForeArm" => JointRange.Hinge(-125, 0),
            "Hand" => JointRange.Hinge(-35, 45),
            "UpLeg" => JointRange.Ball(Vector3.Down, 52, 25, around: new(outward * 0.4f, -1, 0.55f)),
            "Leg" => JointRange.Hinge(2, 125),
            "Foot" => JointRange.Hinge(-25, 40),
            _ => JointRange.Ball(along, 40, 20),
        };
    }
}
