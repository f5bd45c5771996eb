namespace Knockabout.Engine;

/// <summary>What a particle does when it meets a collider.</summary>
public enum ParticleContact
{
    PassThrough,

    Bounce,

    /// <summary>It ends there and raises <see cref="ParticleEmitter.Hit"/>.</summary>
    Report,
}
