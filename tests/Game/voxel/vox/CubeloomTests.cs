/*
 * Tests the reader of voxel files on byte arrays that are put together chunk by chunk. Valid files
 * check how models are placed, named and coloured, with and without a scene graph. Damaged ones
 * must be refused with a fitting exception and without large allocations. Nested is the richest
 * valid file and also the raw material for the truncation and mutation tests, so a change to it
 * affects those as well.
 */
using Cubeloom;
using Cubeloom.Interfaces;
using CsCheck;
using static Knockabout.Tests.VoxBytes;
using InvalidDataException = Cubeloom.Exceptions.InvalidDataException;

namespace Knockabout.Tests;

public class CubeloomTests
{
    /// <summary>
    /// A model of 3×4×5 with a single voxel in its corner, in palette colour 1. The sizes differ so
    /// that swapped axes show up.
    /// </summary>
    private static readonly byte[] Dot = [.. Size(3, 4, 5), .. Voxels(0, 0, 0, 1)];

    /// <summary>
    /// Node 0 leads to group 1, whose children 2 and 4 both end at shape 3. The first path adds up
    /// to (10, 0, 0), and the second, through nodes 4 and 6, to (1, 52, 103). Since both use model
    /// 0, the second counts as a copy.
    /// </summary>
    private static readonly byte[] Nested = File(
        Dot, Palette(), Chunk("NOTE", [1, 2, 3]),
        Place(0, 1, "1 2 3"), Group(1, 2, 4),
        Place(2, 3, "9 -2 -3", "_name", "first", "_hidden", "1"), Shape(3, 0),
        Place(4, 5, "0 0 100", "_hidden", "true"), Group(5, 6), Place(6, 3, "0 50 0 ignored"));

    /// <summary>What each file does wrong, and a word of the message that must say so.</summary>
    private static readonly Dictionary<string, (byte[] Bytes, Type Fault, string Says)> BadFiles = new()
    {
        ["no palette"] = (File(Dot), typeof(InvalidDataException), "RGBA"),
        ["size without voxels"] = (File(Size(1, 1, 1), Palette()), typeof(InvalidDataException), "number of SIZE chunks"),
        ["negative size"] = (File(Size(-1, 1, 1), Voxels(), Palette()), typeof(InvalidDataException), "negative"),
        ["huge size"] = (File(Size(70_000, 70_000, 0), Voxels(), Palette()), typeof(InvalidDataException), "too large"),
        ["huge voxel count"] = (File(Chunk("XYZI", Ints(int.MaxValue))), typeof(ArgumentOutOfRangeException), ""),
        ["negative chunk size"] = (File([.. "NOTE"u8, .. Ints(-12, 0)]), typeof(ArgumentOutOfRangeException), ""),
        ["colour index 0"] = (Placed([.. Size(1, 1, 1), .. Voxels(0, 0, 0, 0)], Shape(1, 0)), typeof(InvalidDataException),
            "colour index 0"),
        ["unknown model"] = (Placed(Dot, Shape(1, 1)), typeof(InvalidDataException), "model 1"),
        ["negative model"] = (Placed(Dot, Shape(1, -1)), typeof(InvalidDataException), "model -1"),
        ["repeated node"] = (Placed(Dot, Shape(0, 0)), typeof(InvalidDataException), "node id 0"),
        ["repeated key"] = (File(Place(0, 1, "0 0 0", "a", "1", "a", "2")), typeof(InvalidDataException), "\"a\""),
        ["no frames"] = (File(Dot, Palette(), Chunk("nTRN", Ints(0, 0, 1, -1, 0, 0)), Shape(1, 0)),
            typeof(InvalidDataException), "no frames"),
        ["short translation"] = (File(Place(0, 1, "1 2")), typeof(FormatException), ""),
        ["cycle"] = (Placed(Dot, Shape(1, 0), Place(2, 3), Group(3, 0, 2)), typeof(InvalidDataException), "ancestor"),
        ["deep nesting"] = (DeepFile(100_000), typeof(InvalidDataException), "nested"),
        ["copy bomb"] = (Placed([.. Size(2, 2, 2), .. Voxels([.. Enumerable.Repeat<byte>(1, 40_000)])], Shape(1, new int[60_000])),
            typeof(InvalidDataException), "copies"),

        // Three copies of the largest model that the format allows: a few bytes, and three 256³ grids for whoever builds them.
        ["cell bomb"] = (Placed(Size(256, 256, 256), Voxels(), Shape(1, 0, 0, 0)), typeof(InvalidDataException), "cells"),
    };

    /// <summary>
    /// Only the names go to the theory, which looks up the bytes, the exception and the message in
    /// BadFiles.
    /// </summary>
    public static TheoryData<string> BadFileNames => [.. BadFiles.Keys];

    [Fact]
    public void ModelsArePlacedByEveryTransformAboveThem()
    {
        // The first four bytes are replaced and a stray byte is added at the end; the reader
        // accepts both.
        var file = Read([.. "????"u8, .. Nested[4..], 0xFF]);

        Assert.Equal(150, file.VersionNumber);
        Assert.Equal([("first", new Vector3(10, 0, 0), false), (null, new Vector3(1, 52, 103), true)],
            file.Models.Select(model => (model.Name, model.Position, model.IsCopy)));
        // A voxel's global position is the model's position minus half its size, plus the voxel's
        // own cell: 10 - 1.5 = 8.5, 0 - 2 = -2 and 0 - 2.5 = -2.5.
        Assert.Equal(new Cubeloom.Voxel(Vector3.Zero, new Vector3(8.5f, -2, -2.5f), new Color(0, 255, 7, 255)),
            file.Models[0].Voxels[0]);
        Assert.Equal(new Vector3(-0.5f, 50, 100.5f), file.Models[1].Voxels[0].GlobalPosition);
        // The transform nodes appear in the order 0, 2, 4, 6. Only the text "1" hides a node; the
        // "true" on node 4 does not.
        Assert.Equal([false, true, false, false], file.Chunks!.OfType<ITransformNodeChunk>().Select(node => node.IsHidden));
        Assert.Equal([1, 2, 3], file.Chunks!.Single(chunk => chunk.Type == ChunkType.Note).Content);
    }

    [Fact]
    public void AFileWithoutASceneGraphHasEachModelAtTheOriginInFileOrder()
    {
        // Colour index 0 would end the read of a file with a scene graph.
        var file = Read(File(Dot, Palette(), Size(1, 1, 2), Voxels(0, 0, 0, 0, 0, 0, 1, 3)));

        Assert.Equal([(0, new Vector3(3, 4, 5), false), (1, new Vector3(1, 1, 2), false)],
            file.Models.Select(model => (model.Id, model.Size, model.IsCopy)));
        Assert.All(file.Models, model => Assert.Equal((null, Vector3.Zero), (model.Name, model.Position)));
        // The voxel with colour index 0 is dropped, so the first one left is the second in the
        // file. Its cell Z of 1, less half the size of 2, is 0.
        Assert.Equal(new Vector3(-0.5f, -0.5f, 0), file.Models[1].Voxels[0].GlobalPosition);
        // Colour indices start at 1, so index 3 reads the third palette entry.
        Assert.Equal(new Color(2, 253, 7, 255), file.Models[1].Voxels[0].Color);
    }

    [Fact]
    public void AnUnknownChunkIsNamed() =>
        Assert.Contains("Could not resolve 'ABCD'",
            Assert.Throws<ArgumentOutOfRangeException>(() => Read(File(Chunk("ABCD", [])))).Message);

    /// <summary>
    /// The exception type must match exactly, and rows with an empty text check only the type. In
    /// the row with 60,000 frames, 10,000 voxels would turn into 600 million if each copy were
    /// built.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadFileNames))]
    public void BadFilesAreRefusedWithTheFaultNamed(string name)
    {
        var (bytes, fault, says) = BadFiles[name];
        Assert.Contains(says, Assert.Throws(fault, () => Read(bytes)).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void EveryTruncationIsRefused()
    {
        // Every shorter prefix is tried, the empty one included. ThrowsAny also accepts types
        // derived from ArgumentException.
        for (var length = 0; length < Nested.Length; length++)
            Assert.ThrowsAny<ArgumentException>(() => Read(Nested[..length]));
    }

    [Fact]
    public void MutatedFilesAreReadOrRefusedInLittleMemory()
    {
        // Mixes arbitrary numbers with small ones from -2 to 8, which can pass for node ids,
        // counts and sizes, and with the largest int, which provokes overflows.
        var word = Gen.OneOf(Gen.Int, Gen.Int[-2, 8], Gen.Const(int.MaxValue));
        // Makes one to four edits. The last offset leaves room for the four bytes of an int, so an
        // edit never runs past the end.
        Gen.Select(Gen.Int[0, Nested.Length - 4], word).Array[1, 4].Sample(edits =>
        {
            var bytes = Nested.ToArray();
            foreach (var (offset, value) in edits)
                Ints(value).CopyTo(bytes, offset);

            var before = GC.GetAllocatedBytesForCurrentThread();
            var fault = Record.Exception(() => Read(bytes));
            // A successful read gives null, which passes, as does any exception but these two. The
            // memory counter covers this thread only, so samples on other threads do not disturb
            // it, and it adds up all that was allocated, even if already freed.
            return fault is not (OutOfMemoryException or NullReferenceException)
                && GC.GetAllocatedBytesForCurrentThread() - before < 1_000_000;
        }, iter: 2000);
    }

    private static IVoxFile Read(byte[] bytes) => Cubeloom.Cubeloom.Read(bytes);

    /// <summary>
    /// Supplies the palette and a root transform whose child is node 1, so each caller has to
    /// define node 1 itself.
    /// </summary>
    private static byte[] Placed(params byte[][] chunks) => File([Palette(), Place(0, 1), .. chunks]);

    /// <summary>
    /// A chunk header takes 12 bytes, and each chunk declares everything after it as its children.
    /// Depth 3 gives child sizes of 24, 12 and 0, so every chunk lies inside the one before.
    /// </summary>
    private static byte[] DeepFile(int depth) =>
        File([.. Enumerable.Range(1, depth).SelectMany(level => "NOTE"u8.ToArray().Concat(Ints(0, 12 * (depth - level))))]);
}
