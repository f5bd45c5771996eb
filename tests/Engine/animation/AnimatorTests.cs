namespace Knockabout.Tests;

public sealed class AnimatorTests : EngineTest
{
    private Transform arm = null!;
    private Transform leg = null!;

    [Theory]
    [InlineData(0.25f, 0.5f)]
    [InlineData(0.5f, 1)]
    [InlineData(0.75f, 1)]
    [InlineData(3, 1)]
    public void AClipPassesThroughItsKeysWithoutOvershootAndHoldsTheLast(float seconds, float expected)
    {
        var clip = AnimationClip.Once("Lift", 1).Key(0, Lift("Arm", 0)).Key(0.5f, Lift("Arm", 1)).Key(1, Lift("Arm", 1));
        Figure(new AnimatorGraph(new AnimatorState("Lift", clip.Build())));
        RunSeconds(seconds);
        AssertNear(new Vector3(1, expected, 0), arm.LocalPosition);
    }

    [Fact]
    public void ATriggerFadesToAStateThatReturnsWhenItIsOver()
    {
        var animator = Figure(new AnimatorGraph(
            new AnimatorState("Rest").When(a => a.TakeTrigger("wave"), "Wave", fade: 0.5f),
            new AnimatorState("Wave", Held("Arm", 2)).Then("Rest")));
        animator.SetTrigger("wave");
        RunSeconds(0.25f);
        Assert.Equal(1, arm.LocalPosition.Y, 0.01f);
        RunSeconds(1.5f);
        Assert.Equal(("Rest", 0), (animator.CurrentState(), arm.LocalPosition.Y));
    }

    [Fact]
    public void AnUpperLayerMovesOnlyItsOwnBonesAndPlaysSubstitutes()
    {
        var placeholder = Held("Arm", 2);
        var graph = new AnimatorGraph(
            new AnimatorLayer(new AnimatorState("Move", "Speed", (0, Held("Leg", 0)), (4, Held("Leg", 8)))),
            new AnimatorLayer(new AnimatorState("Hold", placeholder)) { Weight = 0.5f });
        var animator = Figure(graph);
        animator.SetFloat("Speed", 1);
        RunFrames();
        Assert.Equal((1, 2), (arm.LocalPosition.Y, leg.LocalPosition.Y));

        animator.Substitutions = new ClipSubstitutions(graph);
        animator.Substitutions.Apply([new(placeholder, Held("Arm", 6))]);
        RunFrames();
        Assert.Equal((3, 2), (arm.LocalPosition.Y, leg.LocalPosition.Y));
    }

    [Fact]
    public void FiguresOfOneGraphShareTheirBonesSlotsOnlyWhereTheirTreesAgree()
    {
        // Of three figures of one graph, two have the same bones and the middle one lacks the arm; only the last has a hand.
        var both = AnimationClip.Looping("Both", 1).Key(0, Lift("Arm", 2).Move("Leg", 0, 3, 0)).Build();
        var graph = new AnimatorGraph(new AnimatorState("Both", both));
        Transform Bone(SceneObject root, string name) => root.Child(name).Transform;
        var (whole, armless, handed) = (new SceneObject("Whole"), new SceneObject("Armless"), new SceneObject("Handed"));
        var bones = new[] { Bone(whole, "Arm"), Bone(whole, "Leg"), Bone(armless, "Leg"), Bone(handed, "Arm"), Bone(handed, "Leg") };
        var hand = Bone(handed, "Hand");
        var animators = new[] { whole, armless, handed }.Select(root => root.Add<Animator>(a => a.Graph = graph)).ToArray();
        RunFrames();
        Assert.Equal([2, 3, 3, 2, 3], bones.Select(bone => bone.LocalPosition.Y));

        // A substitute is bound by each figure for itself, even where the graph's own clips are shared.
        var reach = AnimationClip.Looping("Reach", 1).Key(0, Lift("Hand", 5).Move("Arm", 0, 4, 0)).Build();
        foreach (var animator in animators)
        {
            animator.Substitutions = new ClipSubstitutions(graph);
            animator.Substitutions.Apply([new(both, reach)]);
        }
        RunFrames();
        Assert.Equal([4, 0, 0, 4, 0, 5], bones.Append(hand).Select(bone => bone.LocalPosition.Y));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(144)]
    public void EveryLapRaisesEachEventOnceAtAnyFrameRate(int framesPerSecond)
    {
        var steps = 0;
        var clip = AnimationClip.Looping("Run", 0.08f).Event<Animator>(0, _ => steps++).Event<Animator>(0.5f, _ => steps++);
        Figure(new AnimatorGraph(new AnimatorState("Run", clip.Build())));
        RunSeconds(1.5f, framesPerSecond);
        Assert.Equal(38, steps);
    }

    [Fact]
    public void TheAimSolverPointsAtItsTargetAndLetsGoWhenDisabled()
    {
        var animator = Figure(new AnimatorGraph(new AnimatorState("Hold", Held("Arm", 0))));
        var muzzle = arm.Owner.Child("Muzzle", new Vector3(0, 0.2f, 0.5f)).Transform;
        var target = animator.Owner.Child("Target", new Vector3(-3, 4, 8)).Transform;
        var solver = animator.Owner.Add<AimSolver>(aim => (aim.Pointer, aim.Target, aim.Chain) = (muzzle, target, [(arm, 1)]));
        RunSeconds(0.5f);
        Assert.InRange(muzzle.Forward.AngleTo(target.Position - muzzle.Position), 0, 0.5f);
        solver.Enabled = false;
        RunSeconds(0.5f);
        AssertNear(Vector3.UnitZ, muzzle.Forward);
    }

    [Fact]
    public void AChainOfTwoBonesAimsTogetherAndTheTrunkTakesItsShare()
    {
        var root = new SceneObject("Figure");
        var trunk = root.Child("Trunk", Vector3.UnitX).Transform;
        var hand = trunk.Owner.Child("Hand", new Vector3(0.4f, 0, 0)).Transform;
        var muzzle = hand.Owner.Child("Muzzle", new Vector3(0, 0.2f, 0.5f)).Transform;
        var target = root.Child("Target", new Vector3(-3, 4, 8)).Transform;

        // Both bones are posed afresh each frame, as a figure's are, so that neither keeps the last frame's turn.
        var clip = AnimationClip.Looping("Hold", 1).Key(0, Pose.Empty.Turn("Trunk", 0).Turn("Hand", 0)).Build();
        root.Add<Animator>(animator => animator.Graph = new AnimatorGraph(new AnimatorState("Hold", clip)));
        root.Add<AimSolver>(aim => (aim.Pointer, aim.Target, aim.Chain) = (muzzle, target, [(trunk, 0.35f), (hand, 1)]));
        RunSeconds(0.5f);

        Assert.InRange(muzzle.Forward.AngleTo(target.Position - muzzle.Position), 0, 0.5f);
        var (trunkTurn, handTurn) = (trunk.Forward.AngleTo(Vector3.UnitZ), hand.Forward.AngleTo(trunk.Forward));
        Assert.True(trunkTurn > 5 && handTurn > 5, $"{trunkTurn} {handTurn}");
    }

    private static Pose Lift(string bone, float height) => Pose.Empty.Move(bone, 0, height, 0);

    private static AnimationClip Held(string bone, float height) =>
        AnimationClip.Looping(bone, 1).Key(0, Lift(bone, height)).Build();

    private Animator Figure(AnimatorGraph graph)
    {
        var root = new SceneObject("Figure");
        arm = root.Child("Arm", Vector3.UnitX).Transform;
        leg = root.Child("Leg").Transform;
        return root.Add<Animator>(animator => animator.Graph = graph);
    }
}
