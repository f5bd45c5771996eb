/*
 * Makes a short-lived object with dust and sound at the foot of whatever starts to fall. Raise
 * measures the bounds, ignores small ones, and picks between a single puff and a lasting cloud
 * with grit.
 */
namespace Knockabout.Content;

/// <summary>The rumble and the cloud of something heavy that starts to fall.</summary>
public static class CollapseDust
{
    /// <summary>Metres across; anything smaller falls quietly.</summary>
    private const float LeastSize = 2;

    /// <summary>Metres across; anything larger takes its time to come down.</summary>
    private const float HouseSize = 9;

    /// <summary>
    /// Caps the scale in Raise at 24 / 2.5 = 9.6, however large the building.
    /// </summary>
    private const float WidestCloud = 24;

    private static readonly ParticleStyle Cloud = Fx.Plume with
    {
        Burst = 40,
        Rate = 50,
        Duration = 1.6f,
        Delay = 0.3f,
        Life = (0.9f, 2),
        Speed = (0.8f, 2.2f),
        Spread = (55, 92),
        Offset = (0.3f, 0.9f),
        Size = (0.05f, 0.11f),
        Gravity = -0.25f,
        Colors = Gradient.Hex(0xD8CCB8, 0xECE4D6),
    };

    private static readonly ParticleStyle Grit = Fx.Chips with
    {
        Burst = 30,
        Rate = 40,
        Duration = 1.4f,
        Delay = 0.3f,
        Upright = true,
        Life = (0.7f, 1.3f),
        Speed = (0.6f, 1.6f),
        Spread = (30, 80),
        Offset = (0.5f, 1),
        Size = (0.012f, 0.04f),
        Colors = Gradient.Hex(0xD8CCB8, 0x8C8478),
        Contact = ParticleContact.PassThrough,
    };

    public static void Raise(Bounds falling)
    {
        var across = falling.Size.Flat().Length();
        // Exactly 2 still raises dust, and exactly 9 still counts as small below.
        if (across < LeastSize)
            return;
        var isHouse = across > HouseSize;
        var scale = MathF.Min(across, WidestCloud) / 2.5f;
        var cloud = new SceneObject("Collapse dust");
        cloud.Transform.Position = falling.Center with { Y = falling.Min.Y };
        // A rate of 0 leaves a small fall only the opening burst, without the stream that follows
        // for a house.
        cloud.AddParticlesOnEnable(isHouse ? [Cloud.Scaled(scale), Grit.Scaled(scale)] : [Cloud.Scaled(scale) with { Rate = 0 }]);
        cloud.AddSoundOnEnable(isHouse ? "Collapse" : "Crumble", range: isHouse ? 160 : 60);
        // Must outlast the particles: Cloud's delay, duration and longest life add up to 3.9
        // seconds.
        cloud.Destroy(afterSeconds: 5);
    }
}
