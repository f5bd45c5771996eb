using Brindlewake;

namespace Knockabout.Content;

/// <summary>The rig, look and sound of a laser blade.</summary>
public static class LaserBlades
{
    private const float Radius = 0.02f;

    /// <summary>The share of the blade, from the hilt, that never bends.</summary>
    private const float StiffShare = 0.2f;

    private static readonly Material Core = new() { Glow = 2 };

    /// <summary>Adds a blade that grows from the hilt's origin along its y axis and cuts the <see cref="Sliceables"/>.</summary>
    /// <param name="length">In metres.</param>
    public static LaserSword Add(SceneObject hilt, Color color, float length = 1.1f)
    {
        var blade = hilt.Child("Blade");
        AddRig(blade.Child("Laser"), color, length);
        var glow = blade.Child("Glow", Vector3.Up * length / 2);
        var sword = blade.Add<LaserSword>(sword =>
        {
            sword.sliceTag = Tags.Sliceable;
            sword.slicedPhysicMaterial = 0.35f;
            sword.curveScaleUp = t => Ease.OutQuad.At(t);
            sword.curveScaleDown = t => 1 - Ease.InQuad.At(t);
            sword.flickering = true;
            sword.flickMin = 0.8f;
            sword.lightMultiplier = 0.6f;
            sword.laserLight = glow.Add<PointLight>(light =>
            {
                light.Color = color;
                light.Range = 3;
            });
            sword.Crackle = glow.Child("Crackle").AddParticles(Crackle(color, length));
            sword.Smoke = blade.Child("Smoke").AddParticles(Fx.Smoke.Scaled(0.05f) with { Rate = 3 });
            sword.contactLensFlare = Flare(blade.Child("Flare"));
            sword.audioIdle = blade.AddLoop("BeamHum");
            sword.audioIdle.Volume = 0.4f;
            sword.audioInstant = blade.Add<SoundSource>();
            sword.clipHit = SoundClip.Load("Sizzle");
            sword.clipMove = SoundClip.Load("Swing");
            sword.clipShowHide = SoundClip.Load("ImpactEnergy");
        });
        blade.Add<SlicedHalves>();
        return sword;
    }

    private static void AddRig(SceneObject laser, Color color, float length)
    {
        // Thicker than it looks, so that a quick swing does not step over a thin piece.
        laser.Add<CapsuleCollider>(trigger =>
        {
            trigger.IsTrigger = true;
            trigger.Center = Vector3.Up * length / 2;
            trigger.Radius = 0.06f;
            trigger.Height = length;
        });
        laser.Add<LaserCollider>();

        var rig = laser.Child("rig");
        rig.Child("origin", Vector3.Up * length).Transform.LocalRotation = LaserSword.RestRotation;
        AddBeam(rig, color, length * StiffShare);
        var bone = rig.Child("Bone03", Vector3.Up * length * StiffShare);
        bone.Transform.LocalRotation = LaserSword.RestRotation;
        var bent = bone.Child("Bent");
        bent.Transform.LocalRotation = Quaternion.Inverse(LaserSword.RestRotation);
        AddBeam(bent, color, length * (1 - StiffShare));
    }

    private static void AddBeam(SceneObject owner, Color color, float length)
    {
        void Layer(string name, float radius, Material material)
        {
            var look = owner.Child(name, Vector3.Up * length / 2).Add<MeshRenderer>();
            look.Mesh = Shapes.Box(new(2 * radius, length + radius, 2 * radius));
            look.Material = material;
            look.CastsShadows = false;
        }

        Layer("Core", Radius * 0.6f, Core);
        Layer("Sheath", Radius * 1.5f, new() { Color = color.WithAlpha(0.6f), Glow = 1.5f });
    }

    private static ParticleStyle Crackle(Color color, float length) => new()
    {
        Rate = 30,
        Direction = Vector3.Up,
        Spread = (0, 4),
        Offset = (-length / 2, length / 2),
        Scatter = 0.03f,
        Life = (0.08f, 0.2f),
        Size = (0.01f, 0.02f),
        Colors = Fx.Energy(color),
        Glow = 1,
    };

    private static ContactFlare Flare(SceneObject flare)
    {
        flare.SetActive(false);
        flare.AddParticlesOnEnable(Fx.Sparks with { Rate = 90, Spread = (0, 180) });
        flare.Add<MeshRenderer>(look =>
        {
            look.Mesh = Shapes.Box(new(0.12f));
            look.Material = Core;
            look.CastsShadows = false;
        });
        return flare.Add<ContactFlare>();
    }
}
