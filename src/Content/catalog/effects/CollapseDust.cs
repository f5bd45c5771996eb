namespace Knockabout.Content;

/// <summary>The rumble and the cloud of something heavy that starts to fall.</summary>
public static class CollapseDust
{
    /// <summary>Metres across; anything smaller falls quietly.</summary>
    private const float LeastSize = 2;

    private static readonly ParticleStyle Cloud = Fx.Plume with
    {
        Burst = 46,
        Delay = 0.3f,
        Life = (0.7f, 1.6f),
        Speed = (0.8f, 2.4f),
        Spread = (70, 95),
        Offset = (0.3f, 0.9f),
        Size = (0.04f, 0.09f),
        Gravity = -0.25f,
        Colors = Gradient.Hex(0xD8CCB8, 0xECE4D6),
    };

    public static void Raise(Bounds falling)
    {
        var across = falling.Size.Flat().Length();
        if (across < LeastSize)
            return;
        var cloud = new SceneObject("Collapse dust");
        cloud.Transform.Position = falling.Center with { Y = falling.Min.Y };
        cloud.AddParticlesOnEnable(Cloud.Scaled(across / 2.5f));
        cloud.AddSoundOnEnable("Crumble");
        cloud.Destroy(afterSeconds: 4);
    }
}
