/*
 * Copies a range of bytes into a new array; a range outside the source throws.
 */
namespace Cubeloom.Extensions;

public static class ByteArrayExtension
{
    public static byte[] GetRange(this byte[] data, int startIndex, int length) => data.AsSpan(startIndex, length).ToArray();

    public static byte[] GetRange(this byte[] data, int startIndex) => data.AsSpan(startIndex).ToArray();
}
