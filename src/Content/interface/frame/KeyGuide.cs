/*
 * Renders key hints from pairs of keys and meaning, in three layouts: a full table, a short row
 * and a live reminder. They share Caps, which turns the text for the keys into drawn key caps. The
 * texts are only descriptions: changing one here rebinds nothing.
 */
namespace Knockabout.Content;

/// <summary>Tells the player what the mouse and the keys do.</summary>
public static class KeyGuide
{
    private const float HintPitch = 38;

    /// <summary>
    /// A plus sign separates caps, so "W+A+S+D" gives four, while "Right drag" stays whole on one.
    /// </summary>
    private static readonly (string Keys, string Does)[] All =
    [
        ("W+A+S+D", "Walk and drive"),
        ("Left click", "Drop, pick, drag"),
        ("Q", "Spawn menu"),
        ("Space", "Jump, climb, handbrake"),
        ("Right drag", "Look around"),
        ("B", "Build mode"),
        ("Ctrl", "Sink"),
        ("Tab", "Mouse look on and off"),
        ("T", "Start or end a battle"),
        ("V", "Fly"),
        ("F", "Attack, shoot, place"),
        ("E", "Enter, take control"),
        ("R", "Reload"),
        ("C", "Sight or skill"),
        ("X", "Leave"),
        ("G", "Throw away"),
        ("Esc", "Close a menu"),
        ("F11", "Full screen"),
    ];

    public static UiRect Table(Component parent)
    {
        // Three cells of 500 and 24 for the gaps make 1524, so the 18 entries stand in six rows of
        // three.
        var table = parent.Box("Keys").Sized(1524, 0).Gridded(500, 72);
        foreach (var (keys, does) in All)
        {
            var row = table.Image(Theme.Tile);
            // The inset of 170 on the right keeps the text clear of the caps.
            row.Label(does, Theme.Body with { Size = 26 }, Anchor.Left).Inset(22, 0, 170, 0);
            Caps(row, keys).At(Anchor.Right, 20, 0);
        }
        return table;
    }

    /// <summary>The four things to know before the first map.</summary>
    public static UiRect Essentials(Component parent)
    {
        var row = parent.Row("Keys").Sized(0, 132);
        foreach (var (keys, does) in new[] { ("W+A+S+D", "Move"), ("Right drag", "Look"), ("Q", "Spawn"), ("F", "Attack") })
        {
            var tile = row.Image(Theme.Tile).Sized(216, 0);
            Caps(tile, keys).At(Anchor.Top, 0, 28);
            tile.Label(does, Theme.Strong).At(Anchor.BottomEdge, 0, 18, 0, 44);
        }
        return row;
    }

    /// <summary>What the mouse does, which no button on the screen can show.</summary>
    public static UiRect Reminder(Component parent)
    {
        var panel = parent.Image(Theme.Glass with { Radius = 14, BorderWidth = 0 }).Named("Mouse hints").Rect;
        var free = Hints(panel, ("Tab", "Mouse look"), ("Right drag", "Look around"), ("Left click", "Pick, drag"));
        var captured = Hints(panel, ("Tab", "Free the mouse"), ("Right click", "Sight, skill"), ("Left click", "Attack"));
        // Both lists lie in the same place, and the switch receives one for each state of the
        // mouse. The captured list starts hidden, so the two do not overlap before the switch
        // first acts.
        panel.Owner.Add<UiCaptureSwitch>(hints =>
        {
            hints.WhileFree = free.Owner;
            hints.WhileCaptured = captured.Hidden().Owner;
        });
        // Sized for three lines: 3 × 38 + 12 = 126. A fourth hint in either list needs a larger
        // factor here.
        return panel.Sized(320, 3 * HintPitch + 12);
    }

    private static UiRect Hints(Component parent, params (string Keys, string Does)[] lines)
    {
        var list = parent.Box("Hints");
        foreach (var (line, (keys, does)) in lines.Index())
        {
            // Rows start at 6, 44 and 82, so the last ends at 120 and leaves the same margin of 6
            // below as above.
            var row = list.Box("Hint").At(Anchor.TopEdge, 0, 6 + line * HintPitch, 0, HintPitch);
            row.Label(does, Theme.Small, Anchor.Left).Inset(16, 0, 0, 0);
            Caps(row, keys).At(Anchor.Right, 10, 0);
        }
        return list;
    }

    /// <summary>
    /// Splits on every plus sign, so the plus key itself cannot be written in these texts.
    /// </summary>
    private static UiRect Caps(Component parent, string keys)
    {
        var caps = parent.Row("Caps", spacing: 5).Sized(0, 30);
        foreach (var key in keys.Split('+'))
            caps.KeyCap(key);
        return caps;
    }
}
