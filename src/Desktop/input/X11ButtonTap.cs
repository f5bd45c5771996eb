using System.Runtime.InteropServices;

namespace Knockabout.Desktop;

/// <summary>
/// Notes every mouse button event as the X library decodes it. The window library only keeps each button's latest
/// state, which loses a click that begins and ends within one slow frame.
/// </summary>
internal sealed unsafe partial class X11ButtonTap
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;

    private readonly Queue<ButtonEvent> events;

    // Held so that its function pointer outlives collections.
    private readonly Decoder decoder;
    private readonly delegate* unmanaged<nint, XButtonEvent*, nint, int> usualDecoder;

    private X11ButtonTap(nint display, Queue<ButtonEvent> events)
    {
        this.events = events;
        decoder = Decode;
        var pointer = Marshal.GetFunctionPointerForDelegate(decoder);
        usualDecoder = (delegate* unmanaged<nint, XButtonEvent*, nint, int>)XESetWireToEvent(display, ButtonPress, pointer);
        XESetWireToEvent(display, ButtonRelease, pointer);
    }

    private delegate int Decoder(nint display, XButtonEvent* decoded, nint wire);

    /// <summary>Answers null when the window is not on an X display.</summary>
    public static X11ButtonTap? Install(Queue<ButtonEvent> events) =>
        OperatingSystem.IsLinux() && CurrentDisplay() is var display and not 0 ? new X11ButtonTap(display, events) : null;

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint CurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial nint XESetWireToEvent(nint display, int eventType, nint decoder);

    private int Decode(nint display, XButtonEvent* decoded, nint wire)
    {
        var result = usualDecoder(display, decoded, wire);
        var button = decoded->Button switch
        {
            1 => Key.MouseLeft,
            2 => Key.MouseMiddle,
            3 => Key.MouseRight,
            _ => Key.None,
        };
        if (button != Key.None)
            events.Enqueue(new ButtonEvent(button, decoded->Type == ButtonPress, new Vector2(decoded->X, decoded->Y)));
        return result;
    }

    /// <summary>The fields that are read, at their places on a 64-bit system.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct XButtonEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(64)]
        public int X;

        [FieldOffset(68)]
        public int Y;

        [FieldOffset(84)]
        public uint Button;
    }
}
