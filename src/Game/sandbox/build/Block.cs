namespace Knockabout.Game;

/// <summary>On every block template: a unit cube, centred on its origin.</summary>
public sealed class Block : Component
{
    /// <summary>The blueprint that the block was placed from.</summary>
    public PresetBuildingObject? preset { get; private set; }

    public bool hasPreset => preset.IsLive();

    public static Material MaterialOf(Template block) => block.Prototype.Require<MeshRenderer>().Material;

    public void Setup(PresetBuildingObject? blueprint) => preset = blueprint;
}
