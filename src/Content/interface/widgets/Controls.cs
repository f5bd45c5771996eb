namespace Knockabout.Content;

/// <summary>Controls in the game's theme. Each is named after its label, which is how a playthrough finds it.</summary>
public static class Controls
{
    public const float RowHeight = 76;

    /// <summary>A button with a blank face, to be filled by the caller.</summary>
    public static UiButton Tile(this Component parent, string name, Action? click = null, Sprite? look = null)
    {
        var button = parent.Image(look ?? Theme.Tile).Named(name).Owner.Add<UiButton>();
        button.Clicked += click;
        return button;
    }

    public static UiButton Button(
        this Component parent, string label, Action? click = null, Sprite? look = null, Sprite? icon = null)
    {
        var button = parent.Tile(label, click, look).Sized(260, RowHeight);
        button.Label(label, Theme.Strong).Inset(icon is null ? 14 : 64, 0, 14, 0);
        if (icon is not null)
            button.Icon = button.Image(icon).At(Anchor.Left, 22, 0, 38, 38);
        return button;
    }

    /// <summary>A square button that shows only an icon.</summary>
    public static UiButton IconButton(this Component parent, string name, Sprite icon, Action? click = null, Sprite? look = null)
    {
        var button = parent.Tile(name, click, look ?? Theme.Glass).Sized(80, 80);
        button.Icon = button.Image(icon).At(new Anchor(new Vector2(0.22f), new Vector2(0.78f)));
        return button;
    }

    /// <summary>A disc with an icon, for the actions of a control panel.</summary>
    public static UiButton RoundButton(this Component parent, string name, Sprite icon, float size, Action? click = null) =>
        parent.IconButton(name, icon, click, Theme.GlassDisc).Sized(size, size);

    /// <summary>An icon above its label, for the HUD and for tabs.</summary>
    /// <param name="labels">A style that every button of a set shares, so that none is shrunk alone to fit.</param>
    public static UiButton MenuButton(
        this Component parent, string label, Sprite icon, Action? click = null, Sprite? look = null, TextStyle? labels = null)
    {
        var button = parent.Tile(label, click, look ?? Theme.Glass).Sized(120, 112);
        button.Icon = button.Image(icon).At(Anchor.Center, 0, 15, 50, 50);
        button.Label(label, labels ?? Theme.Small).At(Anchor.BottomEdge, 0, 10, -12, 30);
        return button;
    }

    public static UiButton Held(this UiButton button, Action press, Action release)
    {
        button.Pressed += press;
        button.Released += release;
        return button;
    }

    /// <summary>Lets a key press the button, and shows it on a cap. With a captured mouse, left is F and right is C.</summary>
    /// <param name="capInside">Puts the cap at the right end of the button instead of on its lower edge.</param>
    public static UiButton WithKey(this UiButton button, Key key, bool capInside = false)
    {
        button.Owner.Add<UiShortcut>(shortcut =>
        {
            shortcut.Key = key;
            shortcut.WhileCaptured = key switch { Key.F => Key.MouseLeft, Key.C => Key.MouseRight, _ => null };
        });
        var cap = button.KeyCap(key == Key.LeftControl ? "Ctrl" : key.ToString());
        if (capInside)
            cap.At(Anchor.Right, 22, 0);
        else
            cap.At(Anchor.Bottom, 0, -20);
        return button;
    }

    public static UiRect KeyCap(this Component parent, string key)
    {
        var cap = parent.Image(Theme.KeyCap).Named("Key cap").Sized(key.Length == 1 ? 32 : 18 + 12 * key.Length, 30);
        cap.Owner.AddText(key, new TextStyle(19, FontWeight.Bold, Theme.Ink));
        return cap.Rect;
    }

    /// <summary>Adds the game's button component that shows whether the button is selected.</summary>
    public static UISelectedButtton Selectable(this UiButton button, Sprite? selected = null) =>
        button.Selectable<UISelectedButtton>(selected);

    public static T Selectable<T>(this UiButton button, Sprite? selected = null)
        where T : UISelectedButtton, new()
    {
        var normal = button.Owner.Get<UiImage>()!.Sprite;
        selected ??= normal is ShapeSprite shape ? Theme.Primary with { Radius = shape.Radius } : Theme.Primary;
        return button.Owner.Add<T>(selectable => (selectable.normal, selectable.selected) = (normal, selected));
    }

    /// <summary>A row with a switch, whose state is set by the code that handles the click.</summary>
    public static UISelectedButtton Switch(this Component parent, string label, Sprite? icon, Action click)
    {
        var row = parent.Tile(label, click).Sized(0, RowHeight);
        var indicator = SwitchFace(row, label, icon);
        return row.Owner.Add<UISelectedButtton>(button =>
        {
            button.targetImage = indicator;
            button.normal = Theme.SwitchOff;
            button.selected = Theme.SwitchOn;
        });
    }

    /// <summary>A row with a switch that flips by itself.</summary>
    public static UiToggle Toggle(this Component parent, string label, Sprite? icon, Action? changed)
    {
        var toggle = parent.Image(Theme.Tile).Named(label).Sized(0, RowHeight).Owner.Add<UiToggle>();
        toggle.Indicator = SwitchFace(toggle, label, icon);
        toggle.OffSprite = Theme.SwitchOff;
        toggle.OnSprite = Theme.SwitchOn;
        toggle.Changed += changed;
        return toggle;
    }

    public static UiSlider Slider(this Component parent, string name, float min, float max, float value, Action? changed = null)
    {
        var slider = parent.Box(name).Sized(320, 48).Owner.Add<UiSlider>();
        slider.Bar = slider.Box("Track").At(new Anchor(new Vector2(0, 0.5f), new Vector2(1, 0.5f)), 0, 0, 0, 14).Bar();
        slider.Knob = slider.Image(Theme.Disc with { Shadow = 10 }).Sized(36, 36).Rect;
        slider.Min = min;
        slider.Max = max;
        slider.Value = value;
        slider.Changed += changed;
        return slider;
    }

    public static UiDropdown Dropdown(this Component parent, string name, string[] options, Action? changed = null)
    {
        const float Height = 56;
        const float Rim = 8;
        var style = Theme.Body with { Size = 26 };
        var dropdown = parent.Image(Theme.Well).Named(name).Sized(240, Height).Owner.Add<UiDropdown>();
        dropdown.Caption = dropdown.Label("", style, Anchor.Left).Inset(20, 0, 52, 0);
        dropdown.Image(Icons.ChevronDown, Theme.Accent).At(Anchor.Right, 12, 0, 36, 36);
        dropdown.Changed += changed;

        var list = dropdown.Box("List").AsMenu(dropdown.Fold).Hidden();
        list.Floats = true;
        dropdown.List = list.Owner;
        list.Box("Outside").Inset(-10 * UiCanvas.Reference.X).Owner.Add<UiButton>().Clicked += dropdown.Fold;
        var sheet = list.Panel("Options", Theme.Panel with { Fill = Theme.Slate, Bottom = null, Radius = 18 });
        sheet.At(Anchor.TopEdge, 0, Height + 4).Stacked(vertical: true, spacing: 0, padding: Rim);
        dropdown.OptionsChanged += FillSheet;
        dropdown.Options = options;
        return dropdown;

        void FillSheet()
        {
            while (sheet.Transform.Children.Count > 0)
                sheet.Transform.Children[0].Owner.DestroyNow();
            foreach (var (index, option) in dropdown.Options.Index())
            {
                sheet.Tile(option, () => dropdown.Choose(index), Theme.Tile with { Fill = Color.Clear }).Sized(-2 * Rim, Height)
                    .Label(option, style, Anchor.Left).Inset(12, 0, 12, 0);
            }
        }
    }

    public static UiTextField TextField(this Component parent, string name, string text = "")
    {
        var input = parent.Image(Theme.Well).Named(name).Sized(320, 56).Owner.Add<UiTextField>();
        input.Label = Widgets.Label(input, text, Theme.Body, Anchor.Left).Inset(20, 0, 20, 0);
        return input;
    }

    public static UiJoystick Joystick(this Component parent, string name, float size)
    {
        var stick = parent.Image(Theme.GlassDisc with { Fill = Theme.Ink with { A = 0.4f } }).Named(name).Sized(size, size)
            .Owner.Add<UiJoystick>();
        stick.Knob = stick.Image(Theme.Disc with { Fill = Theme.White(0.8f), Shadow = 12 })
            .At(Anchor.Center, 0, 0, size * 0.36f, size * 0.36f).Rect;
        return stick;
    }

    /// <summary>Lets W, A, S and D push the joystick, and shows them around its rim.</summary>
    public static UiJoystick WithKeys(this UiJoystick stick)
    {
        stick.Owner.Add<UiStickKeys>(keys => keys.Key = Key.W);
        stick.KeyCap("W").At(Anchor.Top, 0, 14);
        stick.KeyCap("A").At(Anchor.Left, 14, 0);
        stick.KeyCap("S").At(Anchor.Bottom, 0, 14);
        stick.KeyCap("D").At(Anchor.Right, 14, 0);
        return stick;
    }

    private static UiImage SwitchFace(Component row, string label, Sprite? icon)
    {
        row.Caption(label, icon);
        return row.Image(Theme.SwitchOff).At(Anchor.Right, 20, 0, 84, 46);
    }
}
