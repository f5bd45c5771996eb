namespace Rubblekit;

/// <summary>Lets a scene supply VOX bytes for a path in place of the packaged file.</summary>
public sealed class ByteController : Singleton<ByteController>
{
    public readonly Dictionary<string, byte[]> keyValuePairs = [];
}
