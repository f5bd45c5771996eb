/*
 * Runs developer-side components in a scene and checks what they leave behind: a sample voxel file
 * that can be parsed again, models assigned to the parts of a character, and a stock of prepared
 * copies. The two file tests restart the engine on a temporary folder and remove it themselves,
 * while the others hang their components on the object made in the constructor.
 */
using Cubeloom.Interfaces;

namespace Knockabout.Tests;

public class DevScriptTests : EngineTest
{
    private readonly SceneObject scripts;

    public DevScriptTests() => scripts = new("Scripts");

    [Fact]
    public void TheSampleFileCanBeReadBack()
    {
        var folder = Directory.CreateTempSubdirectory();
        Restart(new() { PackagedFolder = folder.FullName });
        new SceneObject("Writer").Add<VoxelDataProcessor>();
        RunFrames();
        byte[] bytes = PackagedFiles.ReadBytes(VoxelDataProcessor.FileName);
        // The bytes are already in memory, so the folder can go before they are parsed.
        folder.Delete(recursive: true);

        var chunks = Cubeloom.Cubeloom.Read(bytes).Chunks!;
        Assert.Equal(new Vector3(128), chunks.OfType<ISizeChunk>().Single().Size);
        Assert.Equal(1000, chunks.OfType<IVoxelChunk>().Single().Voxels.Length);
        Assert.Equal([9, 9, 9, 178], bytes[^4..]);
    }

    [Fact]
    public void AFolderThatCannotTakeTheSampleFileOnlyWarns()
    {
        var folder = Directory.CreateTempSubdirectory();
        // A directory under the file's own name makes the write fail, since no file can be created
        // there.
        folder.CreateSubdirectory(VoxelDataProcessor.FileName);
        Restart(new() { PackagedFolder = folder.FullName });
        new SceneObject("Writer").Add<VoxelDataProcessor>();
        RunFrames();
        folder.Delete(recursive: true);

        Assert.Contains(Logged, message => message.StartsWith("Voxel data could not be saved", StringComparison.Ordinal));
    }

    [Fact]
    public void RePathAssignsTheModelsThatAreSetAndSwitchesTheOtherPartsOff()
    {
        var builder = scripts.Add<VoxelCharacterBuilder>();
        (builder.Head, builder.RThigh) = (scripts.Child("Head").Add<VoxelObject>(), scripts.Child("Thigh").Add<VoxelObject>());
        // Only the head gets a model, so RePath has one part to fill and one without a model to
        // switch off.
        builder._Head = ByteStored.Load("models/Chef/Head.vox");

        builder.RePath();

        Assert.Same(builder._Head, builder.Head.voxelData);
        Assert.Equal((true, false), (builder.Head.IsRunning, builder.RThigh.IsRunning));
        Assert.Equal(["Path completed!"], Logged);
    }

    [Fact]
    public void TheStockHandsOutWhatIsReadyAndThenNewCopies()
    {
        int made = 0;
        var stock = scripts.Add<VoxelCharacterHolding>();
        stock.Setup(new("Copy", copy => copy.Name = $"{++made}"));
        RunFrames(2);

        var taken = new[] { stock.GetPreObject(), stock.GetPreObject(), stock.GetPreObject() };

        // Names number the copies in build order, so 2 before 1 means that the newer ready copy
        // leaves first.
        Assert.Equal(["2", "1", "4"], taken.Select(copy => copy.Name));
        Assert.All(taken, copy => Assert.True(copy.IsActive));
        RunFrames(30);
        Assert.Equal(21, made);
    }
}
