/*
 * Plays pooled impact effects and checks when they leave the scene, and does the same for the
 * component that switches a spent particle effect off. Each test gets a fresh set of pools from
 * the constructor and reaches it through the manager's singleton.
 */
using Kettleford.Ruskwell;

namespace Knockabout.Tests;

public sealed class EffectPoolTests : EngineTest
{
    public EffectPoolTests() => new SceneObject("Map").AddEffectPools();

    private static EffectPoolManager Pools => EffectPoolManager.Instance;

    [Theory]
    [InlineData(MaterialLevel.plant, "Plant impact")]
    [InlineData(MaterialLevel.human, "Body impact")]
    [InlineData(MaterialLevel.metal, "Metal impact")]
    [InlineData(MaterialLevel.extrame, "Armour impact")]
    [InlineData(MaterialLevel.none, "Brick impact")]
    public void AnImpactIsOutOfItsPoolForTwoRealSeconds(MaterialLevel level, string effect)
    {
        // Game time runs at a tenth of real time. An effect timed by the scaled clock would have
        // used up only about 0.2 seconds by the last check and would still be out.
        Clock.Scale = 0.1f;
        Pools.CreatImpactVfx(level, Vector3.One, Vector3.Left);
        RunSeconds(1.9f);

        var shown = Assert.Single(Scenes.FindAll<ObjectParticleSystemEmiter>());
        Assert.Equal(effect, shown.Owner.Name);
        AssertNear(Vector3.One, shown.Transform.Position);
        AssertNear(Vector3.Left, shown.Transform.Forward);
        Assert.True(shown.Require<ParticleEmitter>().HasLiveParticles);

        RunSeconds(0.2f);
        Assert.Empty(Scenes.FindAll<ObjectParticleSystemEmiter>());
    }

    [Fact]
    public void NoNormalOrNoPoolShowsNothing()
    {
        Pools.CreatImpactVfx(MaterialLevel.brick, Vector3.One, Vector3.Zero);
        // The level serves as the index into this list. RemoveAt moves later entries down, so the
        // level is left without a pool only while its entry is the last.
        Pools.gunImpacts.RemoveAt((int)MaterialLevel.extrame);
        Pools.CreatImpactVfx(MaterialLevel.extrame, Vector3.One, Vector3.Up);
        Assert.Empty(Scenes.FindAll<ObjectParticleSystemEmiter>());
    }

    /// <summary>
    /// The expected time is the longest life in the effect and its child, but at least 3 seconds: 1
    /// alone gives 3, 4 alone gives 4, and 1 with a child of 4 gives 4.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 3)]
    [InlineData(4, 0, 4)]
    [InlineData(1, 4, 4)]
    public void ASpentEffectSwitchesItselfOffEachTimeItIsUsed(float life, float childLife, float offAfter)
    {
        var effect = new SceneObject("Effect");
        effect.AddParticlesOnEnable(new ParticleStyle { Burst = 1, Life = life });
        if (childLife > 0)
        {
            var smoke = new SceneObject("Smoke");
            smoke.Transform.SetParent(effect.Transform);
            smoke.AddParticlesOnEnable(new ParticleStyle { Burst = 1, Life = childLife });
        }

        effect.Add<ParticleDesSpawn>();
        // The second round starts from the switched-off state that the first one left, so it fails
        // if the countdown does not begin again on enabling.
        for (var use = 0; use < 2; use++)
        {
            effect.SetActive(true);
            RunSeconds(offAfter - 0.1f);
            Assert.True(effect.IsActive);
            RunSeconds(0.3f);
            Assert.False(effect.IsActive);
        }
    }
}
