namespace Knockabout.Game;

// The burning death that flames bring.
public partial class RagdollDrag
{
    public Template? firePrefab;
    public VoxelCharacterPath[] paths = [];
    public bool isFiring;

    /// <summary>Kills the character and sets every limb burning.</summary>
    public void ActiveFire()
    {
        // Flames report every particle that lands; one fire on each limb is enough.
        if (isFiring)
            return;
        isFiring = true;
        CharatcerDeath();
        paths = [.. GetAllInChildren<VoxelCharacterPath>()];
        foreach (var path in paths)
        {
            firePrefab?.Instantiate(path.Transform);
            path.AutoDestruction();
        }
    }
}
