namespace Shardmere;

public sealed class VoxDestructionEventArgs(DestructionData data) : EventArgs
{
    /// <summary>A listener sets this to veto the request.</summary>
    public bool BlockDestruction { get; set; }

    public DestructionData DestructionDate => data;
}
