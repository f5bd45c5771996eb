/*
 * Runs through five demo scenes in turn, using each one's keys, buttons and mouse and checking
 * what changed. Play starts every scene but the first, which is the playthrough's own. Most checks
 * compare a voxel count, position or scale with one read just before the action, so those readings
 * must stay ahead of the input they measure. Model and Logged look at the current state whenever
 * they are used.
 */
using Brindlewake;
using Shardmere;

namespace Knockabout.Playtest;

/// <summary>Does in each demo scene what it is there to show.</summary>
internal sealed class Demos : Playthrough
{
    protected override string Scene => "voxel-walker";

    /// <summary>
    /// Looked up afresh on each use, because loading or starting over may put another object in its
    /// place. Single throws when there is no such root or more than one.
    /// </summary>
    private static DynamicVoxelObj Model =>
        Scenes.Roots.Select(root => root.Owner).Single(root => root.Name == "Model").Require<DynamicVoxelObj>();

    private static IEnumerable<string> Logged => Runtime.Current.Journal.Entries.Select(entry => entry.Message);

    protected override void Play(Player player)
    {
        Walker(player);
        ClickToCarve(player.Start("carve-click"));
        Yard(player.Start("carve-orbit"));
        Sword(player.Start("laser-sword"));
        Scripts(player.Start("dev-scripts"));
    }

    private static void Walker(Player player)
    {
        var wall = Scenes.Find("Brick Wall")!.GetInChildren<VoxelObject>()!;
        var mallet = Scenes.Find("Held Mallet")!.Transform;
        // The sway is measured against this, so it has to be read before the player walks.
        var atRest = mallet.LocalPosition;
        player.Wait(0.5f).Shot("walker").Down(Key.W).Wait(0.6f);
        Expect(mallet.LocalPosition.Z < atRest.Z - 0.02f, "the mallet to sway back");
        player.Until(() => player.Eye.Position.Z > -2).Up(Key.W).Wait(0.5f);

        player.AimAt(wall.Owner).Down(Key.MouseLeft).Wait(1.05f).Shot("mallet").Up(Key.MouseLeft);
        Expect(wall.GetVoxelCount() < wall.initialVoxelCount);
        player.Hold(Key.S, 0.6f).Wait(0.5f).Press(Key.Space).Until(() => player.Eye.Position.Y > 2.2f, seconds: 1).Wait(1.5f);

        var house = Scenes.Find("Farmhouse")!.GetInChildren<VoxelObject>()!;
        // One notch of the wheel swaps the mallet for the bomb, which the mallet's being inactive
        // confirms.
        player.WalkTo(new(6, 0, -2)).Scroll(-1).AimAt(house.Owner).Wait(0.2f).Shot("bomb-held");
        Expect(!mallet.Owner.IsActive);
        player.Press(Key.MouseRight).Until(() => house.GetVoxelCount() < house.initialVoxelCount, seconds: 3).Wait(0.25f)
            .Shot("bomb");
        // The next notch waits until the weapon exists again after the throw; going the same way,
        // it must lead back to the mallet.
        player.Until(() => Scenes.Find<Demo_Weapon>()!.exists, seconds: 2).Scroll(-1);
        Expect(mallet.Owner.IsActive, "the wheel to wrap round");
        player.Press(Key.H).Until(() => Scenes.ActiveName == "Home");
        Expect(!Input.MouseCaptured);
    }

    private static void ClickToCarve(Player player)
    {
        // Counting waits for the model to settle, so that the loss measured below comes from the
        // drag alone.
        player.Until(() => Model.IsSettled).Wait(0.2f);
        int whole = Model.ActiveVoxelCount;
        player.Click("Radius").Drag(player.OnScreen(new(-1, 9, -1)), player.OnScreen(new(1, 4, -2)), seconds: 0.8f).Shot("click");
        Expect(player.Sees("6.5") && Model.ActiveVoxelCount < whole - 500);

        // One name matches no model and the other climbs out through parent folders; both must end
        // in the same message and leave no valid model.
        foreach (string name in new[] { "demo/Nothing", "../packaged/../../outside" })
        {
            Load(player, name);
            Expect(Logged.Contains($"The file {name}.vox does not exist!") && !Model.isValidObject);
        }
        Load(player, "demo/Chapel").Until(() => Model.IsSettled).Wait(0.2f);
        // The chapel is another model, so the earlier count no longer serves.
        whole = Model.ActiveVoxelCount;
        player.Tap(Vector3.Up * 3).Wait(0.3f).Shot("chapel");
        Expect(Model.ActiveVoxelCount < whole);
    }

    private static Player Load(Player player, string name)
    {
        // The click gives the field the focus, and the loop then deletes one character at a time,
        // so the new name isn't added to the old.
        for (player.Click("Model name"); Ui.Current.Focus!.Text.Length > 0;)
            player.Press(Key.Backspace);
        return player.Type(name).Click("Load");
    }

    private static void Yard(Player player)
    {
        var before = player.Wait(0.3f).Eye.Position;
        player.Drag(Display.Center, Display.Center + new Vector2(200, 0));
        Expect(Vector3.Distance(before, player.Eye.Position) > 5, "the camera to orbit");

        // The heights go down from 9 to 3, so each item strikes below the one before. Each also
        // gets a different setting for what becomes of the loose parts.
        foreach (var (item, height, settings) in new[]
        {
            ("Ball", 9, "Fly off in chips"), ("Drill", 6, "Crumble to cubes"),
            ("Charge", 5, "Fall in one lump"), ("Bomb", 3, "Vanish"),
        })
        {
            // The setting is chosen and the model left to settle before the item is taken up and
            // the voxels are counted.
            player.Click("Settings").Click(settings).Until(() => Model.IsSettled).Click(item);
            int whole = Model.ActiveVoxelCount;
            player.Tap(new Vector3(0, height, 0)).Until(() => Model.ActiveVoxelCount < whole, seconds: 3, $"the {item} to carve");
            player.Wait(0.35f).Shot(item.ToLowerInvariant());
        }

        // Kept to tell the models apart: it must differ once the tower is loaded and match again
        // after starting over.
        var size = Model.VoxelDataLength;
        player.Click("Models").Shot("models").Click("demo/WizardTower").Wait(0.3f);
        Expect(Model.VoxelDataLength != size && Scenes.FindAll<DynamicVoxelObj>().Count == 1);
        // With the item put away, a drag must turn the camera again, here by half the earlier
        // distance.
        before = player.MoveMouse(Display.Center).Press(Key.Escape).Eye.Position;
        player.Drag(Display.Center, Display.Center + new Vector2(100, 0));
        Expect(player.Eye.Position != before, "Esc to put the item away");
        // The null check comes first because Model throws while the scene has no such root.
        player.Click("Start over").Until(() => Scenes.Find("Model") is not null && Model.VoxelDataLength == size);
    }

    private static void Sword(Player player)
    {
        var sword = Scenes.Find<Example_Demo>()!.sword;
        player.Wait(0.6f).Shot("sword").Click("Hide blade").Wait(0.4f);
        // A hidden blade is still in the scene, scaled down to nothing.
        Expect(sword.GetInChildren<MeshRenderer>()!.Transform.WorldScale == Vector3.Zero);

        player.Click("Show blade").Wait(0.4f).Click("Hit").Until(() => Scenes.Find("right side") is not null);
        player.Shot("swing").Until(() => Scenes.Find<ContactFlare>() is not null).Wait(0.8f).Shot("cut");
        // One cut leaves a left and a right side, so four pieces take more than a single cut.
        Expect(Scenes.ActiveObjects().Count(piece => piece.Name is "left side" or "right side") >= 4);
        player.Click("Idle").Until(() => Scenes.Find<ContactFlare>() is null);
    }

    private static void Scripts(Player player)
    {
        var sample = Cubeloom.Cubeloom.Read(VoxelDataProcessor.FileName, usePackageFiles: true);
        // Exactly one chunk may hold voxels, and it must have 1000 of them.
        Expect(sample.Chunks!.OfType<Cubeloom.Interfaces.IVoxelChunk>().Single().Voxels.Length == 1000);
        Expect(Scenes.Find<Game.Build>()!.Drawn!.GetVoxelCount() > 0);
        player.Click("Log the voxels");
        Expect(Logged.Last().StartsWith("Voxel Position : ", StringComparison.Ordinal));
        player.Click("Assign the parts").Click("Take from stock").Wait(1).Shot("scripts");
        // Parts without voxels don't count, so 15 must have been given theirs.
        Expect(Scenes.Find("Figure")!.GetAllInChildren<VoxelObject>().Count(part => part.GetVoxelCount() > 0) == 15);
        Expect(Scenes.Find("Stocked Crate") is not null);
    }
}
