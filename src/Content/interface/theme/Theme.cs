namespace Knockabout.Content;

/// <summary>The game's one look: dark translucent rounded panels and a warm accent.</summary>
public static class Theme
{
    /// <summary>The gap between the window's edge and what stands along it.</summary>
    public const float Margin = 32;

    public static readonly Color Accent = Color.Hex(0xFF9A2E);
    public static readonly Color AccentDeep = Color.Hex(0xEE6418);
    public static readonly Color Ink = Color.Hex(0x141925);
    public static readonly Color Slate = Color.Hex(0x252D40);
    public static readonly Color Muted = Color.Hex(0xAEB8CC);
    public static readonly Color Alarm = Color.Hex(0xE5484D);

    /// <summary>Dialogs and menus.</summary>
    public static readonly ShapeSprite Panel = new(Slate with { A = 0.98f }, 28)
    {
        Bottom = Ink with { A = 0.98f },
        BorderWidth = 2,
        Border = White(0.1f),
        Shadow = 40,
    };

    /// <summary>Whatever stands straight over the world.</summary>
    public static readonly ShapeSprite Glass = new(Ink with { A = 0.74f }, 20) { BorderWidth = 2, Border = White(0.16f) };

    /// <summary>Buttons, rows and cards on a panel.</summary>
    public static readonly ShapeSprite Tile = new(White(0.09f), 16);

    /// <summary>The main action of a screen, and anything that is switched on.</summary>
    public static readonly ShapeSprite Primary = new(Accent, 16) { Bottom = AccentDeep, BorderWidth = 2, Border = White(0.2f) };

    /// <summary>A chosen card, whose content should stay readable.</summary>
    public static readonly ShapeSprite Chosen = new(Accent with { A = 0.2f }, 16) { BorderWidth = 4, Border = Accent };

    /// <summary>The empty part of a bar, and the ground of a text field.</summary>
    public static readonly ShapeSprite Well = new(new Color(0, 0, 0, 0.38f), 14);

    public static readonly ShapeSprite GlassDisc = Glass with { Radius = ShapeSprite.Round };
    public static readonly ShapeSprite PrimaryDisc = Primary with { Radius = ShapeSprite.Round };

    /// <summary>White shapes, to be tinted by their image.</summary>
    public static readonly ShapeSprite Block = new(Color.White);
    public static readonly ShapeSprite Disc = new(Color.White, ShapeSprite.Round);
    public static readonly ShapeSprite Ring = new(Color.Clear, ShapeSprite.Round) { BorderWidth = 6, Border = Color.White };

    public static readonly ShapeSprite KeyCap = new(Color.Hex(0xF6F7FA), 7) { Bottom = Color.Hex(0xCDD3DF), Shadow = 6 };
    public static readonly Sprite SwitchOn = Switch(PrimaryDisc, 0.225f);
    public static readonly Sprite SwitchOff = Switch(Well with { Radius = ShapeSprite.Round }, -0.225f);

    public static readonly TextStyle Title = new(64, FontWeight.Heavy, Color.White);
    public static readonly TextStyle Heading = new(42, FontWeight.Bold, Color.White);
    public static readonly TextStyle Strong = new(30, FontWeight.Bold, Color.White);
    public static readonly TextStyle Body = new(30, FontWeight.Normal, Color.White);
    public static readonly TextStyle Note = new(26, FontWeight.Normal, Muted);
    public static readonly TextStyle Small = new(22, FontWeight.Bold, Color.White);

    /// <summary>Text with no panel behind it.</summary>
    public static readonly TextStyle OverWorld = Strong with { HasShadow = true };

    public static Color White(float alpha) => new(1, 1, 1, alpha);

    private static StackedSprite Switch(Sprite track, float knobX) => new(new(track), new(Disc, 0.42f, 0.77f, knobX));
}
