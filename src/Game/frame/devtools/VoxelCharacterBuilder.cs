namespace Knockabout.Game;

/// <summary>Gives each of a figure's fifteen parts its model, and switches off the parts that have none.</summary>
public sealed class VoxelCharacterBuilder : Component
{
    public VoxelObject? Head, Body, Hip, LArm, LFoot, LHand, LShin, LShoulder, LThigh;
    public VoxelObject? RArm, RFoot, RHand, RShin, RShoulder, RThigh;

    public ByteStored? _Head, _Body, _Hip, _LArm, _LFoot, _LHand, _LShin, _LShoulder, _LThigh;
    public ByteStored? _RArm, _RFoot, _RHand, _RShin, _RShoulder, _RThigh;

    public void RePath()
    {
        (VoxelObject? Part, ByteStored? Model)[] pairs =
        [
            (Head, _Head), (Body, _Body), (Hip, _Hip),
            (LArm, _LArm), (LFoot, _LFoot), (LHand, _LHand), (LShin, _LShin), (LShoulder, _LShoulder), (LThigh, _LThigh),
            (RArm, _RArm), (RFoot, _RFoot), (RHand, _RHand), (RShin, _RShin), (RShoulder, _RShoulder), (RThigh, _RThigh),
        ];
        foreach (var (part, model) in pairs)
        {
            if (model is null)
                part?.Owner.SetActive(false);
            else
                part?.voxelData = model;
        }

        // As an error, so that it stands out in the log.
        Log.Error("Path completed!");
    }
}
