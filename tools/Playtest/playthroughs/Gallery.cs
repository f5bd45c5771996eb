using Knockabout.Art;

namespace Knockabout.Playtest;

/// <summary>Checks that the game can read every model that was painted, and saves their contact sheet with the screenshots.</summary>
internal sealed class Gallery : Playthrough
{
    protected override void Play(Player player)
    {
        var models = Recipes.Paint(player.Options.Only);
        Expect(models.Count > 0, "a model of that name");
        foreach (var info in models.Select(model => ModelInfo.Load(model.Name)))
        {
            Expect(PackagedFiles.Exists(info.IconPath), $"an icon of {info.Name}");
            foreach (var part in info.Parts)
                Expect(ByteStored.Load(part.Path).Models[0].VoxelCount == part.Voxels, $"every voxel of {part.Path}");
        }

        if (player.Options.ShotFolder is { } folder)
            ContactSheet.Save(Path.Combine(folder, "gallery.png"), player.Options.Only);
    }
}
