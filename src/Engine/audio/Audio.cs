namespace Knockabout.Engine;

/// <summary>The levels, and everything that is sounding in this run. The main camera is the listener.</summary>
public static class Audio
{
    public const float SilentDecibels = -80;

    internal static List<Voice> Voices => Runtime.State<State>().Voices;

    public static float GetLevel(AudioBus bus) => Runtime.State<State>().Decibels[(int)bus];

    public static void SetLevel(AudioBus bus, float decibels) => Runtime.State<State>().Decibels[(int)bus] = decibels;

    /// <summary>Plays an effect that comes from nowhere in particular, such as a click.</summary>
    public static void Play(SoundClip clip, float volume = 1) => Start(new Voice(clip, null, volume, loops: false, delay: 0));

    /// <summary>How often the clip has started within earshot and with its level up.</summary>
    public static int TimesHeard(string clipName) => Runtime.State<State>().Heard.GetValueOrDefault(clipName);

    internal static float GainOf(AudioBus bus) => GetLevel(bus) <= SilentDecibels ? 0 : MathF.Pow(10, GetLevel(bus) / 20);

    internal static Voice Start(Voice voice)
    {
        var state = Runtime.State<State>();
        state.Voices.RemoveAll(static old => !old.IsPlaying);
        state.Voices.Add(voice);
        if (IsAudible(voice))
            state.Heard[voice.Clip.Name] = TimesHeard(voice.Clip.Name) + 1;
        return voice;
    }

    private static bool IsAudible(Voice voice) => voice.GainsAt(Camera.Main?.Transform) != Vector2.Zero;

    private sealed class State
    {
        public List<Voice> Voices { get; } = [];
        public Dictionary<string, int> Heard { get; } = [];
        public float[] Decibels { get; } = new float[2];
    }
}
