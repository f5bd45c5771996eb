namespace Knockabout.Engine;

/// <summary>The read-only files that ship with the game, by paths relative to their folder. No path can leave it.</summary>
public static class PackagedFiles
{
    private static string Root => Path.TrimEndingDirectorySeparator(Path.GetFullPath(Runtime.Current.Options.PackagedFolder));

    public static bool Exists(string path) => File.Exists(Locate(path));

    public static byte[] ReadBytes(string path) => File.ReadAllBytes(LocateOrThrow(path));

    public static string ReadText(string path) => File.ReadAllText(LocateOrThrow(path));

    /// <summary>The packaged paths of a folder's files, sorted; none when there is no such folder.</summary>
    public static string[] List(string folder, string pattern = "*") =>
        Locate(folder) is { } full && Directory.Exists(full)
            ? [.. Directory.GetFiles(full, pattern).Select(ToPackagedPath).Order(StringComparer.Ordinal)]
            : [];

    /// <summary>The path on disk, for a job or a library to read; null when it would lie outside the folder.</summary>
    public static string? Locate(string path)
    {
        if (path.Contains('\0'))
            return null;
        var root = Root;
        var full = Path.GetFullPath(path, root);
        return full == root || full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }

    private static string ToPackagedPath(string file) => Path.GetRelativePath(Root, file).Replace('\\', '/');

    private static string LocateOrThrow(string path) =>
        Locate(path) ?? throw new FileNotFoundException("The path leaves the packaged folder.", path);
}
