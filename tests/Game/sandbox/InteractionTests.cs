namespace Knockabout.Tests;

public sealed class InteractionTests : SandboxTest
{
    private static readonly Vector3 InSight = new(0, 1.6f, 4);

    [Fact]
    public void TheLookRayOffersAVehicleUntilThePlayerLooksAwayOrDrivesIt()
    {
        var seat = Box(InSight).Add<Seat>();
        RunSeconds(2.1f);
        Assert.True(Interactions.isShowRayInteractive);

        seat.Transform.Position += Vector3.Right * 3;
        RunSeconds(2.1f);
        Assert.False(Interactions.isShowRayInteractive);

        seat.Transform.Position = InSight;
        RunSeconds(2.1f);
        Click("Take over");
        RunSeconds(2.1f);
        Assert.Equal((true, ControlMode.Car, false), (seat.IsTaken, Game.controlMode, Interactions.isShowRayInteractive));
    }

    [Fact]
    public void AnOpenMenuKeepsItsSelectionFromTheLookRayAndClosesOnAttack()
    {
        Box(InSight).Add<Seat>();
        var bomb = Box(new Vector3(2, 1, 5)).Add<ExplosiveObject>(thing => thing.interact = Interaction.Explosive);
        RunFrames(2);

        Tap(bomb.Transform.Position);
        RunSeconds(4.2f);
        Assert.Same(bomb, Interactions.Selection);
        Assert.True(Interactions.UI.Owner.IsActive);

        EventDispatcher<EventData>.DispatchEvent(ConstanceKeyword.ATTACK_CLICK, new EventData());
        Assert.Null(Interactions.Selection);
        Assert.False(Interactions.UI.Owner.IsActive);
    }

    [Fact]
    public void TheNavigatorsMenuDrivesAVehicleAndBuildModeGetsThePlayerOutAgain()
    {
        var seat = Box(InSight + Vector3.Right * 3).Add<Seat>();
        Interactions.currrentIteractionObject = seat;
        MainNavigationController.Instance.ShowActivities(InteractionMenus.ActivityName);
        Scenes.Find<InteractiveMenuPanel>()!.UpdateData(seat);

        Click("Drive");
        Assert.Equal((true, ControlMode.Car), (seat.IsTaken, Game.controlMode));

        Click("Build");
        Assert.Equal((false, ControlMode.FPS), (seat.IsTaken, Game.controlMode));
    }
}
