using System.Text.Json;

namespace Knockabout.Engine;

/// <summary>Records in the data folder, one to a line. A full file becomes the one older file that is kept.</summary>
internal sealed class JsonLinesFile(string name)
{
    public const int MaxBytes = 256 * 1024;

    private bool failed;

    public void Append<T>(T record)
    {
        if (failed || Runtime.Current.Options.DataFolder is not { } folder)
            return;
        var line = JsonSerializer.SerializeToUtf8Bytes(record, JsonSerializerOptions.Web);
        try
        {
            var file = new FileInfo(Path.Combine(folder, name));
            if (file.LinkTarget is null && file.Exists && file.Length + line.Length >= MaxBytes)
                File.Move(file.FullName, file.FullName + ".old", overwrite: true);
            using var stream = DataFiles.OpenToAppend(folder, name);
            stream.Write([.. line, (byte)'\n']);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The preferences give the one warning about such a folder.
            failed = true;
            Log.Info($"{name} is not written in this run: {exception.Message}");
        }
    }
}
