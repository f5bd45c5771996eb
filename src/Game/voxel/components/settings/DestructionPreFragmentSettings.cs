namespace Rubblekit;

/// <summary>The radii, in cells, of the fragments that an object without a stored layout is cut into.</summary>
public sealed class DestructionPreFragmentSettings
{
    public float fragSphereRadiusMin = 2;
    public float fragSphereRadiusMax = 5;
}
