namespace Knockabout.Tests;

public sealed class TouchAndSpawnTests : SandboxTest
{
    private static readonly Template Marker = new("Marker", root => root.Add<Probe>());
    private static readonly SpawnObject Item = new("Marker", Marker, "", Categories.Characters);
    private static readonly Vector3 Ahead = new(0, 0, 6);

    private static List<Probe> Dropped => Scenes.FindAll<Probe>();

    [Theory]
    [InlineData(1, 1)]
    [InlineData(8, 1)]
    [InlineData(10, 0)]
    public void OnlyAShortTouchDropsTheItemAboveTheGround(int frames, int copies)
    {
        Spawner.currentSelectedObject = Item;

        Tap(Ahead, frames);

        Assert.Equal(copies, Dropped.Count);
        Assert.All(Dropped, copy => AssertNear(Ahead + Vector3.Up, copy.Transform.Position, 0.02f));
    }

    [Fact]
    public void HastyTapsAndTapsOnTheInterfaceOrOnTheDeadDropNothing()
    {
        Spawner.currentSelectedObject = Item;
        Box(Ahead + Vector3.One).Add<Seat>().isAlive = false;

        Tap(Ahead);
        Tap(Ahead);
        RunFrames();
        Assert.Contains(Ui.Current.Visible, rect => rect.Text?.Text == "Came down!");
        Click("Battle");
        Tap(Ahead + Vector3.One);

        Assert.Single(Dropped);
        Assert.Equal(ControlMode.FPS, Game.controlMode);
    }

    [Fact]
    public void TheOldestCopyMakesRoomAndLeavesTheListOfCharacters()
    {
        Spawner.maxSpawnObject = 2;
        Spawner.currentSelectedObject = Item;
        var all = new List<SceneObject>();
        for (var i = 0; i < 4; i++)
        {
            Tap(new Vector3(0, 20, 60));
            all.Add(Spawner.SpawnedCharacters[^1]);
            RunSeconds(0.2f);
        }

        Assert.Equal([false, false, true, true], all.Select(copy => copy.IsLive()));
        Assert.Equal(all[1..], Spawner.SpawnedCharacters);
        Assert.Equal(Spawner.spawnDistance, Vector3.Distance(Game.cameraPos.Position, all[^1].Transform.Position), 0.2f);
    }

    [Fact]
    public void AHoldCarriesABodyEndsTheChoiceAndSurvivesTheBodyBeingDestroyed()
    {
        var box = Box(Ahead + Vector3.Up * 0.3f);
        box.Add<RigidBody>().Mass = 50;
        box.Add<SpawnObjectBehavior>();
        Spawner.currentSelectedObject = Item;
        var aloft = new Vector3(1.5f, 3, 6);

        Touch(OnScreen(box.Transform.Position), frames: 10);
        Runtime.InputQueue.MoveMouseTo(OnScreen(aloft));
        RunSeconds(1.5f);
        AssertNear(aloft, box.Transform.Position, 0.7f);
        Assert.Null(Spawner.currentSelectedObject);

        box.Destroy();
        RunFrames(3);
        Assert.False(TouchInteractiveManager.Instance.isDragging);
        Lift();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BothSpawnMenusListATabWithColouredCardsFirstAndForgetTheChoiceOnClosing(bool asActivity)
    {
        SpawnObject Prop(string name, ShapeColor color) => new(name, Marker, "", Categories.Props, color: color);
        if (asActivity)
            MainNavigationController.Instance.ShowActivities(SpawnMenus.ActivityName);
        else
            Click("Spawn");
        var menu = Scenes.Find<SpawnMenu>()!;
        menu.totalObjects = [Prop("A", ShapeColor.none), Item, Prop("B", ShapeColor.blue), Prop("C", ShapeColor.pink)];

        Click("Props");
        Assert.Equal(["C", "B", "A"], menu.spawnTransform.Children.Select(card => card.Owner.Name));
        Click("B");
        Assert.Equal("B", Spawner.currentSelectedObject?.Name);

        Click("Close");
        RunSeconds(0.3f);
        Assert.Null(Spawner.currentSelectedObject);
        Assert.False(menu.Owner.IsActive);
    }
}
