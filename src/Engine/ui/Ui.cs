namespace Knockabout.Engine;

/// <summary>The interface of one runtime: lays the canvases out, and hands the pointer and the keys to their controls.</summary>
public sealed class Ui
{
    private readonly List<UiCanvas> canvases = [];
    private readonly List<UiRect> visible = [];
    private readonly Queue<(Transform Node, UiPlacement Within)> floating = [];
    private readonly UiPointer pointer = new();
    private readonly UiKeyboard keyboard = new();

    /// <summary>Raised for every control that is clicked, by mouse or by key.</summary>
    public event Action<UiControl>? Clicked;

    public static Ui Current => Runtime.State<Ui>();

    /// <summary>The rectangles of the last layout, from back to front.</summary>
    public IReadOnlyList<UiRect> Visible => visible;

    /// <summary>The field that receives what is typed.</summary>
    public UiTextField? Focus { get; internal set; }

    /// <summary>The frontmost interface object that stops the pointer at a point in window pixels.</summary>
    public SceneObject? HitTest(Vector2 screenPoint)
    {
        for (var i = visible.Count - 1; i >= 0; i--)
        {
            if (visible[i].StopsPointerAt(screenPoint))
                return visible[i].Owner;
        }
        return null;
    }

    public bool Covers(Vector2 screenPoint) => HitTest(screenPoint) is not null;

    /// <summary>The control that a press at the point would reach.</summary>
    public UiControl? ControlAt(Vector2 screenPoint) => HitTest(screenPoint)?.GetInParent<UiControl>();

    /// <summary>Brings <see cref="Visible"/> and every placement up to date. Runs before input, and before drawing.</summary>
    public void LayOut()
    {
        visible.Clear();
        var pixels = Display.Size;
        var scale = UiCanvas.Scale;
        var toScreen = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(pixels / 2);
        var window = new UiPlacement(toScreen, pixels / scale, new ScreenArea(Vector2.Zero, pixels), 1, true);
        foreach (var canvas in canvases)
        {
            Place(canvas.Transform, window);
            while (floating.TryDequeue(out var late))
                Place(late.Node, late.Within with { Clip = window.Clip }, isLate: true);
        }
    }

    internal void HandleInput()
    {
        LayOut();
        pointer.Update(this);
        keyboard.Update(this);
    }

    internal void ReportClick(UiControl control) => Clicked?.Invoke(control);

    internal void Add(UiCanvas canvas) =>
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void Remove(UiCanvas canvas) => canvases.Remove(canvas);

    private void Place(Transform node, UiPlacement within, bool isLate = false)
    {
        if (!node.Owner.IsActive)
            return;
        if (node.Owner.Get<UiRect>() is { } rect)
        {
            if (rect.Floats && !isLate)
            {
                floating.Enqueue((node, within));
                return;
            }
            rect.Place(within);
            visible.Add(rect);
            within = rect.Clips ? rect.Placement with { Clip = within.Clip.Intersect(rect.Placement.Area) } : rect.Placement;
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            Place(children[i], within);
    }
}
