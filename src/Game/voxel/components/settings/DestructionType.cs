namespace Rubblekit;

/// <summary>Decides whether fragments are prepared and what a reset clears away. Every hit takes the same path.</summary>
public enum DestructionType
{
    PassiveVoxelRemoval,
    ActiveVoxelRemoval,
    FragmentationRemoval,
    PreCalculatedFragments,
}
