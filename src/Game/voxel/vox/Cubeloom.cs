using Cubeloom.Extensions;
using Cubeloom.Interfaces;

namespace Cubeloom;

/// <summary>Reads VOX model files. Anything it does not understand ends the read with an exception.</summary>
public static class Cubeloom
{
    private const int SignatureBytes = 4;

    public static IVoxFile Read(string filePath, bool usePackageFiles) =>
        Read(usePackageFiles ? PackagedFiles.ReadBytes(filePath) : File.ReadAllBytes(filePath));

    public static IVoxFile Read(byte[] data)
    {
        var header = new FormatParser(data);
        header.ParseBytes(SignatureBytes);
        var version = header.ParseInt32();

        // The chunks keep views of their bytes, so they get a copy that the caller cannot change.
        var root = ChunkFactory.Parse(data.GetRange(header.CurrentOffset));
        var colors = root.GetChild<IPaletteChunk>() ?? throw new Exceptions.InvalidDataException("The file has no RGBA chunk.");
        var palette = new Palette(colors.Colors);
        return new VoxFile(version, [.. Helper.ExtractModels(root, palette)], palette, root.Children);
    }
}
