namespace Knockabout.Tests;

public class ControlTests : InterfaceTest
{
    private readonly UiRect ui;
    private readonly List<string> calls = [];

    public ControlTests() => ui = NewCanvas();

    [Fact]
    public void AClickNeedsPressAndReleaseOnTheButton()
    {
        Recorded(ui.Button("Go").At(Anchor.Center));
        ClickAt(Display.Center);
        Drag(Display.Center, new Vector2(300, 0));
        Drag(Display.Center + new Vector2(300, 0), new Vector2(-300, 0));
        Assert.Equal(["down", "up", "click", "down", "up"], calls);
    }

    [Fact]
    public void AHeldButtonIsReleasedOnceByTheLastHolderOrByBeingHidden()
    {
        var button = Holdable(Key.F);
        MoveMouse(Display.Center);
        Down(Key.F);
        Press(Key.MouseLeft);
        Assert.Equal(["down"], calls);

        button.Hidden();
        Up(Key.F);
        Assert.Equal(["down", "up"], calls);
    }

    [Fact]
    public void AKeyAlreadyDownHoldsANewButtonButDoesNotClickOne()
    {
        Down(Key.W);
        Down(Key.X);
        Holdable(Key.W);
        Recorded(ui.Button("Leave").WithKey(Key.X));
        RunFrames(3);
        Assert.Equal(["down"], calls);
    }

    [Fact]
    public void ACapturedMouseWorksTheAttackButtonUntilAMenuFreesIt()
    {
        Holdable(Key.F);
        Press(Key.Tab);
        Down(Key.MouseLeft);
        Assert.True(Input.MouseCaptured);
        Assert.Equal(["down"], calls);

        ui.Panel("Dialog").AsMenu(null, modal: true);
        Assert.False(Input.MouseCaptured);
        Press(Key.F);
        Press(Key.Tab);
        Assert.False(Input.MouseCaptured);
        Assert.Equal(["down", "up"], calls);
    }

    [Fact]
    public void EscapeFreesTheMouseFirstAndThenClosesMenusFromTheTop()
    {
        Holdable(Key.F);
        var (back, front) = (ui.Box("Back"), ui.Box("Front"));
        back.AsMenu(() => back.Hidden());
        front.AsMenu(() => front.Hidden());
        Press(Key.Tab);

        foreach (var open in new[] { (true, true), (true, false), (false, false) })
        {
            Press(Key.Escape);
            Assert.Equal(open, (back.Owner.IsActive, front.Owner.IsActive));
        }
    }

    [Fact]
    public void TheJoystickFollowsKeysAndDragsUpToUnitLength()
    {
        var stick = ui.Joystick("Move", 200).At(Anchor.Center).WithKeys();
        Down(Key.W);
        Down(Key.A);
        Assert.Equal(Vector2.Normalize(new Vector2(-1, 1)), stick.Direction);

        var dialog = ui.Box("Dialog").AsMenu(null, modal: true);
        RunFrames();
        Assert.Equal(Vector2.Zero, stick.Direction);

        dialog.Hidden();
        Drag(Display.Center, new Vector2(400, 0), release: false);
        Assert.Equal(1, stick.Direction.X, 1e-3);
    }

    [Fact]
    public void AListTakesTheDragFromItsButtonsAndStopsAtItsEnds()
    {
        var list = ui.Scroll("List").At(Anchor.Center, 0, 0, 300, 300);
        list.Content.Stacked(vertical: true, spacing: 0);
        for (var i = 0; i < 10; i++)
            Recorded(list.Content.Tile("Item").Sized(0, 100));

        Drag(Display.Center, new Vector2(0, 90 * UiCanvas.Scale));
        Assert.Equal(["down", "up"], calls);
        Assert.Equal(90, list.Position, 0.01);

        Runtime.InputQueue.Scroll(-50);
        RunSeconds(1);
        Assert.Equal(700, list.Position, 0.01);
    }

    [Fact]
    public void ACarouselSnapsToTheNearestCardAndOnlyThatOneGrows()
    {
        var carousel = ui.Box("Cards").At(Anchor.Center, 0, 0, 400, 300).Owner.Add<UiCarousel>();
        for (var i = 0; i < 4; i++)
        {
            carousel.Cards.Add(carousel.Tile("Card").At(Anchor.Center, 0, 0, 300, 200).Rect);
            carousel.Cards[i].Owner.Add<MapItemSnap>().thisIndex = i;
        }

        Drag(Display.Center, new Vector2(-700 * UiCanvas.Scale, 0));
        RunSeconds(1);
        Assert.Equal(Display.Center.X, carousel.Cards[2].ScreenCenter.X, 0.1);
        Assert.Equal([1, 1, 1.2f, 1], carousel.Cards.Select(card => card.Transform.LocalScale.X));
    }

    [Fact]
    public void ADropdownListLiesOverLaterControlsAndFoldsOnAClickOutside()
    {
        var dropdown = ui.Dropdown("Size", ["Small", "Large"], () => calls.Add("changed")).At(Anchor.Center);
        Recorded(ui.Tile("Below").At(Anchor.Center, 0, -240, 600, 400));
        Click("Size");
        Click("Large");
        Click("Size");
        Click("Below");
        Assert.Equal((1, false), (dropdown.Value, dropdown.List!.IsActive));
        Assert.Equal(["changed"], calls);
    }

    [Fact]
    public void TypingGoesToTheFieldAndNotToShortcuts()
    {
        Holdable(Key.F);
        var input = ui.TextField("Name", "ab").At(Anchor.Top);
        Click("Name");
        Press(Key.Backspace);
        Runtime.InputQueue.Type('f');
        Press(Key.F);
        Press(Key.Enter);
        Assert.Equal("af", input.Text);
        Assert.Empty(calls);
        Assert.Null(Ui.Current.Focus);
    }

    [Fact]
    public void ADraggerFollowsThePointerAndSpringsBack()
    {
        var rect = ui.Box("Token").At(Anchor.Center, 10, 0, 100, 100);
        rect.Owner.Add<UIDragger>();
        Drag(Display.Center, new Vector2(200, 0), release: false);
        Assert.Equal(10 + 200 / UiCanvas.Scale, rect.Offset.X, 0.01);
        Up(Key.MouseLeft);
        Assert.Equal(new Vector2(10, 0), rect.Offset);
    }

    private UiButton Holdable(Key key) => Held(ui.Button("Hold").At(Anchor.Center).WithKey(key));

    private UiButton Held(UiButton button) => button.Held(() => calls.Add("down"), () => calls.Add("up"));

    private void Recorded(UiButton button) => Held(button).Clicked += () => calls.Add("click");
}
