namespace Knockabout.Engine;

/// <summary>Plays an <see cref="AnimatorGraph"/> on the transforms below its object, which clips address by name.</summary>
public sealed class Animator : Component
{
    /// <summary>The bone name by which a clip moves the animator's own object.</summary>
    public const string Self = "";

    // Floats, bools and triggers share one table: a bool is 0 or 1.
    private readonly Dictionary<string, float> parameters = [];
    private readonly List<AnimationEvent> dueEvents = [];
    private LayerPlayer[] layers = [];
    private BonePose[] pose = [];
    private BoneRig? rig;

    public AnimatorGraph? Graph
    {
        get;
        set
        {
            field = value;
            layers = Array.ConvertAll(value?.Layers ?? [], layer => new LayerPlayer(this, layer));
        }
    }

    public ClipSubstitutions? Substitutions { get; set; }

    /// <summary>Playback rate: 1 is as authored.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Multiplies the clips' offsets, for a skeleton of another size than the one they were made for.</summary>
    public float OffsetScale { get; set; } = 1;

    /// <summary>While physics has the bones, the pose is still worked out, as the muscles' target, but not applied.</summary>
    internal bool IsDetached { get; set; }

    /// <summary>Raised each time the pose has been written to the bones, for corrections on top of it.</summary>
    internal event Action? Posed;

    private BoneRig Rig => rig ??= new BoneRig(Transform);

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => parameters[name] = value;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>Stays set until a transition's condition takes it with <see cref="TakeTrigger"/>.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public bool TakeTrigger(string name) => parameters.Remove(name, out var value) && value != 0;

    public void SetLayerWeight(int layer, float weight) => layers[layer].Weight = weight;

    public string CurrentState(int layer = 0) => layers[layer].Current.State.Name;

    /// <summary>Plays a state from its start.</summary>
    public void Play(string state, int layer = 0) => layers[layer].Play(state);

    public void CrossFade(string state, float seconds, int layer = 0) => layers[layer].Enter(state, seconds);

    internal AnimationClip Resolve(AnimationClip clip) => Substitutions?.Resolve(clip) ?? clip;

    /// <summary>Takes charge of a bone even if no clip moves it, and gives its slot. Call it while the bone is at rest.</summary>
    internal int Bind(Transform bone) => Rig.Bind(bone);

    /// <summary>The local rotation that the latest pose gives a bone, whether or not it was applied.</summary>
    internal Quaternion PosedRotation(int slot) => Rig.LocalRotation(slot, slot < pose.Length ? pose[slot] : BonePose.Rest);

    protected override void OnWake()
    {
        // Rest poses are taken before anything has moved the bones.
        Rig.BindAll(Graph?.Clips ?? []);
    }

    protected override void OnAnimate()
    {
        foreach (var layer in layers)
        {
            layer.Advance(Clock.Delta * Speed, dueEvents);
            if (layer.Current.Leading is { } clip)
                Rig.SlotsOf(clip);
        }

        BlendLayers();
        if (!IsDetached)
        {
            Rig.Apply(pose, OffsetScale);
            Posed?.Invoke();
        }

        RaiseEvents();
    }

    private void BlendLayers()
    {
        Array.Resize(ref pose, Rig.Count);
        Array.Fill(pose, BonePose.Rest);
        foreach (var layer in layers)
            layer.Blend(Rig, pose);
    }

    private void RaiseEvents()
    {
        try
        {
            foreach (var due in dueEvents)
                due.Raise(this);
        }
        finally
        {
            dueEvents.Clear();
        }
    }
}
