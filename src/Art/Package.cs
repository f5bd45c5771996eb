using System.Collections.Concurrent;

namespace Knockabout.Art;

/// <summary>The folder of baked files. Safe to write from several threads.</summary>
public sealed class Package(string folder)
{
    private readonly string root = Directory.CreateDirectory(folder).FullName;
    private readonly ConcurrentDictionary<string, bool> written = new();

    /// <summary>Leaves an unchanged file alone, so that the build does not copy it again.</summary>
    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var file = Path.GetFullPath(path, root);
        if (!written.TryAdd(file, true))
            throw new InvalidOperationException($"Two recipes make {path}.");
        if (File.Exists(file) && bytes.SequenceEqual(File.ReadAllBytes(file)))
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
    }

    public void RemoveStaleFiles()
    {
        foreach (var file in Directory.GetFiles(root, "*", SearchOption.AllDirectories))
        {
            if (!written.ContainsKey(Path.GetFullPath(file)))
                File.Delete(file);
        }
    }
}
