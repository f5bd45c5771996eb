namespace Knockabout.Engine;

/// <summary>
/// Writing into the data folder. A symbolic link found there is replaced by a file of our own, never written through,
/// so that nothing outside the folder can be changed by what lies in it.
/// </summary>
internal static class DataFiles
{
    /// <summary>Replaces the file whole through a temporary file beside it: a kill leaves the old one or the new.</summary>
    public static void Replace(string folder, string name, byte[] bytes)
    {
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, name);
        var draft = path + ".new";

        // Creating a new file fails on any link at its name instead of following it.
        File.Delete(draft);
        using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        // A rename replaces a link itself, not what it points to.
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>The file at the name, with a link there removed first; appended to or made anew.</summary>
    public static FileStream OpenToAppend(string folder, string name)
    {
        var file = new FileInfo(Path.Combine(Directory.CreateDirectory(folder).FullName, name));
        if (file.LinkTarget is not null)
            file.Delete();
        return new FileStream(file.FullName, File.Exists(file.FullName) ? FileMode.Append : FileMode.CreateNew, FileAccess.Write);
    }
}
