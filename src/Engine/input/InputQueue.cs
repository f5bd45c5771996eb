using System.Text;

namespace Knockabout.Engine;

/// <summary>
/// Takes the host's events and deals them out to frames. A key changes at most once a frame, so that a click
/// shorter than a frame is still seen as a press and then a release, each where it happened.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<Event> events = new();

    private enum Kind
    {
        Press,
        Release,
        MoveTo,
        MoveBy,
        Scroll,
        Type,
    }

    internal HashSet<Key> Held { get; } = [];

    internal HashSet<Key> Changed { get; } = [];

    internal Vector2 MousePosition { get; private set; }

    internal Vector2 MouseDelta { get; private set; }

    internal float Wheel { get; private set; }

    internal StringBuilder Typed { get; } = new();

    internal bool MouseCaptured { get; set; }

    public void Press(Key key) => events.Enqueue(new Event(Kind.Press, key));

    public void Release(Key key) => events.Enqueue(new Event(Kind.Release, key));

    /// <summary>Pixels from the window's bottom left corner.</summary>
    public void MoveMouseTo(Vector2 position) => events.Enqueue(new Event(Kind.MoveTo, Value: position));

    /// <summary>Motion that leaves the pointer where it is, as when the mouse is captured; y is up.</summary>
    public void MoveMouseBy(Vector2 pixels) => events.Enqueue(new Event(Kind.MoveBy, Value: pixels));

    /// <summary>Notches; positive is away from the player.</summary>
    public void Scroll(float notches) => events.Enqueue(new Event(Kind.Scroll, Value: new Vector2(0, notches)));

    public void Type(char character) => events.Enqueue(new Event(Kind.Type, Character: character));

    internal void BeginFrame()
    {
        Changed.Clear();
        Typed.Clear();
        MouseDelta = default;
        Wheel = 0;
        while (events.TryPeek(out var next) && !BelongsToLaterFrame(next))
            Apply(events.Dequeue());
    }

    private bool BelongsToLaterFrame(Event next) =>
        Changed.Contains(next.Key) || (next.Kind == Kind.MoveTo && Changed.Contains(Key.MouseLeft));

    private void Apply(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Press when Held.Add(next.Key):
            case Kind.Release when Held.Remove(next.Key):
                Changed.Add(next.Key);
                break;
            case Kind.MoveTo:
                MouseDelta += next.Value - MousePosition;
                MousePosition = next.Value;
                break;
            case Kind.MoveBy:
                MouseDelta += next.Value;
                break;
            case Kind.Scroll:
                Wheel += next.Value.Y;
                break;
            case Kind.Type:
                Typed.Append(next.Character);
                break;
        }
    }

    private readonly record struct Event(Kind Kind, Key Key = Key.None, Vector2 Value = default, char Character = default);
}
