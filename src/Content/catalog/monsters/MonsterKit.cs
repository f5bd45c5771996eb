namespace Knockabout.Content;

/// <summary>The words in which a monster's template is written. Its model is its name without the spaces.</summary>
public static class MonsterKit
{
    // The length of a person's thigh, which the clips are made for.
    private const float PersonThigh = 0.3f;

    // As long as the clips of getting up.
    private const float GetUpSeconds = 1.25f;

    public static Template Make<T>(string name, float mass, AnimatorGraph graph, Action<T> tune) where T : Monster, new() =>
        new(name, root =>
        {
            var model = ModelInfo.Titled(name);

            // Toward a player who has not yet turned.
            root.Transform.LocalRotation = Rotations.Yaw(180);
            root.Tag = Tags.Character;
            var ragdoll = Figures.Build(root, new FigurePlan(model.Name, graph, mass) { Joints = OwnJoints }, DressLimb);
            ragdoll.Animator.OffsetScale = (model.Part("RightUpLeg").Pivot.Y - model.Part("RightLeg").Pivot.Y) / PersonThigh;
            root.Add<NavigationAgent>(agent => agent.Radius = model.Size.X / 3);
            root.Add<Footing>(footing => footing.groundMask = Figures.Ground);
            root.Add<T>(monster =>
            {
                (monster.ragdoll, monster.GroundMask, monster.TransitionDuration) = (ragdoll, Figures.Ground, GetUpSeconds);
                monster._center = Figures.Anchor(root, model.Name, Biped.Body, "Heart");
                root.Add<MonsterFootStepInvoke>(feet => feet.controller = monster);
                tune(monster);
            });
        });

    /// <param name="monster">The monster.</param>
    /// <param name="speed">Metres a second.</param>
    /// <param name="reach">Metres within which it stops and strikes.</param>
    /// <param name="every">Seconds between blows.</param>
    public static void Hunts(this Monster monster, float speed, float reach, float every)
    {
        (monster.moveSpeed, monster.Reach, monster.monsterAttackDuration) = (speed, reach, every);

        // Short of a target at the edge of its reach, which is then thrown away from the monster.
        monster.hitPoint = monster.Owner.Child("Hit Point", new Vector3(0, 0.6f, reach * 0.55f)).Transform;
    }

    /// <param name="monster">The monster.</param>
    /// <param name="level">The hardest material that it breaks.</param>
    /// <param name="damage">Health, from the player and from every limb that it catches.</param>
    /// <param name="pieces">How many fragments a blow knocks out of each voxel object.</param>
    /// <param name="force">The push on each limb.</param>
    /// <param name="radius">Metres around the hit point.</param>
    public static void Hits(this Monster monster, MaterialLevel level, int damage, int pieces, float force, float radius)
    {
        (monster.attackLevel, monster.damage, monster.attackForce, monster.attackRadius) = (level, damage, force, radius);
        (monster.destructionStrength, monster.damageRadius) = (Blasts.StrengthFor(pieces), Blasts.RadiusFor(pieces));
        monster.hitDuration = 0.1f;
    }

    public static void Sounds(this Monster monster, string roar, string blow, float pitch)
    {
        var throat = monster.Owner.Add<SoundSource>(source => (source.Pitch, source.Range) = (pitch, 45));
        monster.attackSfx = SoundClip.Load(blow);
        monster.Owner.Add<MonsterVoice>(voice =>
            (voice.source, voice.roar, voice.groan) = (throat, SoundClip.Load(roar), SoundClip.Load("MonsterGroan")));
        if (monster is SprunkisMonster hopper)
            (hopper.source, hopper.jump) = (throat, SoundClip.Load("MonsterHop"));
    }

    /// <param name="monster">The monster.</param>
    /// <param name="outline">The colour of the rim around it.</param>
    /// <param name="impact">Appears where a blow lands.</param>
    /// <param name="breath">Bursts from its head with every blow.</param>
    public static void Looks(this Monster monster, int outline, Template impact, ParticleStyle breath)
    {
        monster.outlineColor = Color.Hex(outline);
        monster.attackFx = impact;
        monster.StrikeEffects =
            [monster.Transform.Find(Biped.Head)!.Owner.Child("Breath", new Vector3(0, 0.3f, 0.6f)).AddParticles(breath)];
    }

    private static void DressLimb(VoxelObject limb, RagdollBone bone)
    {
        limb.Owner.Tag = Tags.Monster;
        limb.Owner.Add<MonsterCharacterPath>();
        bone.Owner.Add<MonsterCenter>();
    }

    // A tail must fold away, or it props up a monster that lies on its back.
    private static JointRange? OwnJoints(PartInfo part) => part.Name switch
    {
        "Jaw" => JointRange.Hinge(0, 45),
        "Tail" => JointRange.Ball(Vector3.Back, 85, 20),
        _ => null,
    };
}
