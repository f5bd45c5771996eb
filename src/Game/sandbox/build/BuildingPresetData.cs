namespace Knockabout.Game;

/// <summary>A blueprint.</summary>
/// <param name="previewSprt">The picture on its menu button.</param>
/// <param name="modelPath">A packaged VOX file whose models all count their cells from the same corner.</param>
/// <param name="prefabs">The block template of each model.</param>
public sealed record BuildingPresetData(Sprite previewSprt, string modelPath, params Template[] prefabs)
{
    public byte[] storedBytes => PackagedFiles.ReadBytes(modelPath);
}
