/*
 * Defines a template for each kind of controller interface, holding the on-screen controls the
 * player gets while driving it. Panel adds the controller component to the template's root and
 * passes it to a build function, which creates the buttons and stores them in the controller's
 * fields or binds them to its methods. OnFoot, Wheels and Flying build what related panels share,
 * and the small helpers below them fix the place, size and key of each control. Two controls may
 * share a place or a key if they are never shown together, so check the other panels before moving
 * one.
 */
namespace Knockabout.Content;

/// <summary>The control panels, one for each kind of driver. Movement sits under the left hand and actions on the right.</summary>
public static class ControlPanels
{
    private const float Large = 168;
    private const float Medium = 124;
    private const float Small = 96;

    /// <summary>
    /// The height of a button stacked over a medium one at the bottom: the key cap that hangs under it stays two caps'
    /// heights clear of the one below.
    /// </summary>
    private const float OverMedium = 256;

    public static readonly Template FirstPerson = Panel<FpsControllerInterface>("First-person panel", (ui, panel) =>
    {
        // Whatever goes into the returned box disappears with the weapons in build mode, as Sight
        // does. Controls put straight on ui, such as Fly and Jump, stay.
        var actions = OnFoot(ui, panel, panel.ReloadClick);
        panel.healthFilled = HealthBar(ui);
        // Stands where the other panels have Leave, which this panel does not build.
        panel.modeChangeButton = ui.MenuButton("Fly", Icons.Fly).At(Anchor.TopRight, Theme.Margin, Hud.SecondRow).WithKey(Key.V)
            .Selectable();
        panel.sightButton = actions.RoundButton("Sight", Icons.Sight, Small).At(Anchor.BottomRight, 72, 272).WithKey(Key.C)
            .Selectable().Hidden();
        panel.walkModeControlButtons = [Jump(ui, panel).Owner];
        // Jump and Down share one place, and Jump and Up share the space bar, so the walking and
        // flying sets must not be visible together. These two start hidden because the panel
        // starts with Jump showing.
        panel.flyModeControlButtons =
        [
            ui.RoundButton("Up", Icons.Up, Medium).At(Anchor.BottomRight, 250, OverMedium).WithKey(Key.Space)
                .Held(panel.UpPress, panel.UpRelease).Hidden().Owner,
            ui.RoundButton("Down", Icons.Down, Medium).At(Anchor.BottomRight, 250, 52).WithKey(Key.LeftControl)
                .Held(panel.DownPress, panel.DownRelease).Hidden().Owner,
        ];
    });

    public static readonly Template ThirdPerson = Panel<ThirdPersonControllerInterface>("Third-person panel", (ui, panel) =>
    {
        OnFoot(ui, panel, panel.ForceReload);
        Jump(ui, panel);
        // The button is handed over without a handler here, whereas the Titan panel binds its own
        // to Out.
        panel.exitButton = Leave(ui);
    });

    public static readonly Template Titan = Panel<TitanUIController>("Titan panel", (ui, panel) =>
    {
        panel.moveJoystick = MoveStick(ui);
        panel.crosshair = Crosshair(ui, Crosshairs.Circle);
        panel.attackButton = Attack(ui, panel);
        // Centred over the attack button: 58 + 124 / 2 and 36 + 168 / 2 both give 120. Attack ends
        // at 52 + 168 = 220, which leaves 52 between them.
        ui.RoundButton("Skill", Icons.Flash, Medium).At(Anchor.BottomRight, 58, 272).WithKey(Key.C)
            .Held(panel.SkillPress, panel.SkilllRealse);
        Jump(ui, panel);
        Leave(ui).Clicked += panel.Out;
    });

    public static readonly Template Car = Panel<CarControllerInterface>("Car panel", Wheels);

    public static readonly Template Tank = Panel<TankControllerInterface>("Tank panel", (ui, panel) =>
    {
        Wheels(ui, panel);
        panel.shootButton = MainAction(ui, "Shoot");
        // MainAction has already put the icon on the button, and images added later would cover
        // it. Moving the dark disc to place 0 and the countdown to place 1 keeps both behind the
        // icon, with the countdown over the dark disc.
        panel.shootButton.Image(Theme.Disc, Theme.Ink.WithAlpha(0.65f)).Transform.SiblingIndex = 0;
        panel.countDownImg = panel.shootButton.Image(Theme.PrimaryDisc);
        panel.countDownImg.Transform.SiblingIndex = 1;
        panel.countDownImg.FillsRadially = true;
        // An empty fill leaves the dark disc in view until the fill is raised.
        panel.countDownImg.Fill = 0;
    });

    /// <summary>For a driver that only floats: it moves and climbs, and has nothing to fire.</summary>
    public static readonly Template FreeMovement = Panel<FreeMovementController>("Free movement panel", (ui, panel) =>
    {
        panel.moveJoystick = MoveStick(ui);
        // With no attack button in the corner, these stand at 58 from the edge and not at 250 as
        // in the first-person panel.
        ui.RoundButton("Up", Icons.Up, Medium).At(Anchor.BottomRight, 58, OverMedium).WithKey(Key.Space).Held(panel.UpPress, panel.UpRelease);
        ui.RoundButton("Down", Icons.Down, Medium).At(Anchor.BottomRight, 58, 52).WithKey(Key.LeftControl)
            .Held(panel.DownPress, panel.DownRelease);
    });

    public static readonly Template Helicopter = Flying<HelicopterControllerInterface>("Helicopter panel");

    public static readonly Template Aircraft = Flying<AirCraftControllerInterface>("Aircraft panel", climbs: false);

    /// <summary>
    /// The component is added before build runs, so build can bind buttons to its methods straight
    /// away.
    /// </summary>
    private static Template Panel<T>(string name, Action<UiRect, T> build)
        where T : UserControllerInterface, new() => new(name, root => build(root.Rect(), root.Add<T>()));

    /// <summary>Returns the part of the panel that build mode hides.</summary>
    private static UiRect OnFoot(UiRect ui, OnFootControllerInterface panel, Action reload)
    {
        var actions = ui.Box("Weapon actions");
        // The move stick is left out of this list, so the player can still walk in build mode.
        panel.functionElements = [actions.Owner];
        panel.moveJoystick = MoveStick(ui);
        panel.crosshair = Crosshair(actions, Crosshairs.Cross).Hidden();
        // Crosshair, attack, throw and ammunition frame all start hidden. The Titan panel uses the
        // same crosshair and attack helpers but shows them from the start.
        panel.attackButton = Attack(actions, panel).Hidden();
        panel.ThrowAwayButton = actions.RoundButton("Throw away", Icons.Throw, Small, panel.Throw)
            .At(Anchor.BottomRight, 72, 420).WithKey(Key.G).Hidden();
        AmmunitionFrame(actions, panel, reload);
        return actions;
    }

    /// <param name="climbs">Whether it has buttons to go up and down. The plane climbs where the player looks.</param>
    private static Template Flying<T>(string name, bool climbs = true)
        where T : VehicleControllerInterface, new() => Panel<T>(name, (ui, panel) =>
        {
            panel.moveJoystick = MoveStick(ui);
            panel.ThrottleButton = Pedal(ui, "Throttle", Icons.Up, Key.Space).At(Anchor.BottomRight, 58, OverMedium);
            panel.ReverseButton = Pedal(ui, "Reverse", Icons.Down, Key.LeftControl).At(Anchor.BottomRight, 58, 52);
            // Both pedals are built and assigned even for a driver that does not climb, and are
            // then switched off. The controller's fields are therefore set in either case.
            panel.ThrottleButton.Owner.SetActive(climbs);
            panel.ReverseButton.Owner.SetActive(climbs);
            panel.exitControlButton = Leave(ui);
        });

    /// <summary>
    /// Serves the car and the tank, whose controller derives from the car's. The pedals form a
    /// cross like the keys W, A, S and D: columns 140 apart, with Throttle straight above Reverse.
    /// </summary>
    private static void Wheels(UiRect ui, CarControllerInterface panel)
    {
        panel.ThrottleButton = Pedal(ui, "Throttle", Icons.ArrowUp, Key.W).At(Anchor.BottomLeft, 180, 240);
        panel.TurnLeftButton = Pedal(ui, "Left", Icons.ArrowLeft, Key.A).At(Anchor.BottomLeft, 40, 52);
        panel.ReverseButton = Pedal(ui, "Reverse", Icons.ArrowDown, Key.S).At(Anchor.BottomLeft, 180, 52);
        panel.TurnRightButton = Pedal(ui, "Right", Icons.ArrowRight, Key.D).At(Anchor.BottomLeft, 320, 52);
        // The tank's Shoot button reaches 36 + 168 = 204 from the right edge, so its handbrake
        // moves in to 250. The car has nothing there and keeps it at 58.
        panel.HandbrakeButton = Pedal(ui, "Handbrake", Icons.Brake, Key.Space)
            .At(Anchor.BottomRight, panel is TankControllerInterface ? 250 : 58, 52);
        panel.exitControlButton = Leave(ui);
    }

    /// <summary>
    /// The button takes the mouse and the key and passes press and release on to a
    /// GalvettoTouchInput on the same object. Controllers hold that input, not the button.
    /// </summary>
    private static GalvettoTouchInput Pedal(UiRect ui, string name, Sprite icon, Key key)
    {
        var button = ui.RoundButton(name, icon, Medium).WithKey(key);
        var input = button.Owner.Add<GalvettoTouchInput>(pedal => pedal.changeScaleOnPressed = true);
        button.Held(input.ButtonDown, input.ButtonUp);
        return input;
    }

    private static UiJoystick MoveStick(UiRect ui) => ui.Joystick("Move", 232).At(Anchor.BottomLeft, 40, 40).WithKeys();

    private static UiImage Crosshair(UiRect ui, Sprite sprite) =>
        ui.Image(sprite).At(Anchor.Center, 0, 0, 72, 72).Named("Crosshair");

    /// <summary>
    /// Has no handler of its own: Attack binds press and release, while the Tank panel stores the
    /// button in its controller.
    /// </summary>
    private static UiButton MainAction(UiRect ui, string name) =>
        ui.IconButton(name, Icons.Attack, look: Theme.PrimaryDisc).At(Anchor.BottomRight, 36, 52, Large, Large).WithKey(Key.F);

    private static UiButton Attack(UiRect ui, UserControllerInterface panel)
    {
        var button = MainAction(ui, "Attack").Held(panel.AttackPress, panel.AttackRelease);
        // Set here and not in MainAction, so the tank's Shoot button does not carry the tag.
        button.Owner.Tag = Tags.AttackButton;
        return button;
    }

    private static UiButton Jump(UiRect ui, UserControllerInterface panel) =>
        ui.RoundButton("Jump", Icons.Jump, Medium).At(Anchor.BottomRight, 250, 52).WithKey(Key.Space)
            .Held(panel.JumpPress, panel.JumpRealse);

    private static UiButton Leave(UiRect ui) =>
        ui.MenuButton("Leave", Icons.Exit).At(Anchor.TopRight, Theme.Margin, Hud.SecondRow).WithKey(Key.X);

    /// <summary>
    /// Returns the inner bar, whose fill shows the health, and not the frame around it. The frame
    /// starts at 296 to clear the move stick, which ends at 40 + 232 = 272.
    /// </summary>
    private static UiImage HealthBar(UiRect ui)
    {
        var frame = ui.Image(Theme.GlassDisc).Named("Health").At(Anchor.BottomLeft, 296, 44, 320, 52);
        frame.Image(Icons.Heart).At(Anchor.Left, 16, 0, 30, 30);
        return frame.Box("Bar").At(Anchor.Right, 18, 0, 244, 16).Bar(Theme.Disc);
    }

    /// <summary>
    /// The whole frame is the reload button. Picture, name and count start empty and are handed to
    /// the panel, along with the frame's object so that it can be shown. It sits at 124, above the
    /// health bar that ends at 44 + 52 = 96.
    /// </summary>
    private static void AmmunitionFrame(UiRect ui, OnFootControllerInterface panel, Action reload)
    {
        var frame = ui.Tile("Reload weapon", reload, Theme.Glass)
            .At(Anchor.BottomLeft, 296, 124, 320, 96).WithKey(Key.R).Hidden();
        panel.armorFrameObject = frame.Owner;
        panel.wpImage = frame.Image(null).At(Anchor.Left, 14, 0, 92, 92);
        panel.wpName = frame.Label("", Theme.Small with { Color = Theme.Muted }, Anchor.Left)
            .At(Anchor.TopLeft, 120, 10, 186, 28);
        panel.armor = frame.Label("", Theme.Heading, Anchor.Left).At(Anchor.TopLeft, 120, 34, 130, 52);
        frame.Image(Icons.Reload, Theme.Muted).At(Anchor.BottomRight, 18, 20, 36, 36);
        panel._iconAdsReload = frame.AdBadge().At(Anchor.TopRight, -12, -12);
    }
}
