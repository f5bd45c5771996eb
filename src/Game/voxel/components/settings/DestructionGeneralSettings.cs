namespace Rubblekit;

public sealed class DestructionGeneralSettings
{
    /// <summary>A hit no stronger than this is dropped.</summary>
    public const float minCollisionMag = 0.1f;

    /// <summary>A hit releases its strength times this, over the mean fragment radius, in fragments.</summary>
    public float collisionStrength = 30;

    /// <summary>The first hit turns the object into a physical body.</summary>
    public bool physicsOnCollision;

    /// <summary>Metres around a hit within which fragments are released; most requests set it anew.</summary>
    public float maxVoxelDistance = 10;
}
