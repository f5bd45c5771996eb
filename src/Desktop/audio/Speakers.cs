using System.Runtime.InteropServices;
using Raylib_cs;

namespace Knockabout.Desktop;

/// <summary>Feeds the mix to the sound device. Without one the game plays silent.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private readonly Mixer mixer = new();
    private readonly AudioStream? stream;

    // Held so that the device's function pointer outlives collections.
    private readonly FillCallback fill;

    public Speakers()
    {
        fill = (frames, count) => mixer.Render(new Span<Vector2>(frames, (int)count));
        QuietenDeviceSearch();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;
        stream = Raylib.LoadAudioStream(Mixer.SampleRate, sampleSize: 32, channels: 2);
        var pointer = (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(fill);
        Raylib.SetAudioStreamCallback(stream.Value, pointer);
        Raylib.PlayAudioStream(stream.Value);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void FillCallback(void* frames, uint count);

    public void Update()
    {
        if (stream is not null)
            mixer.Update();
    }

    public void Dispose()
    {
        if (stream is not { } open)
            return;
        Raylib.UnloadAudioStream(open);
        Raylib.CloseAudioDevice();
    }

    /// <summary>Without a sound card, Linux's sound library prints dozens of lines while it looks for one.</summary>
    private static void QuietenDeviceSearch()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }
}
