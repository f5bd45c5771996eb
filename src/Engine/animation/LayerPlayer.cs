using System.Runtime.InteropServices;

namespace Knockabout.Engine;

/// <summary>One animator's progress through one layer.</summary>
internal sealed class LayerPlayer(Animator animator, AnimatorLayer layer)
{
    private const int MaxPlaybacks = 4;

    // Oldest first. The last is the current state; the others show through while it fades in.
    private readonly List<StatePlayback> playing = [new StatePlayback(layer.States[0], 0)];
    private float shownWeight = layer.Weight;

    public float Weight { get; set; } = layer.Weight;

    public StatePlayback Current => playing[^1];

    public void Play(string state) => Enter(state, layer.Easing);

    public void Enter(string name, float fade)
    {
        if (layer.Find(name) is not { } state)
        {
            Log.Warning($"The animator of {animator.Owner.Name} has no state \"{name}\".");
            return;
        }

        if (playing.Count == MaxPlaybacks)
            playing.RemoveAt(0);

        playing.Add(new StatePlayback(state, fade));
        state.Behaviour?.OnEnter(animator);
    }

    /// <summary>Moves time on and adds the events that were passed to <paramref name="due"/>.</summary>
    public void Advance(float seconds, List<AnimationEvent> due)
    {
        TakeTransition();
        var before = Current.Progress;
        foreach (ref var playback in CollectionsMarshal.AsSpan(playing))
            playback.Advance(animator, seconds);

        while (playing.Count > 1 && playing[1].Weight >= 1)
            playing.RemoveAt(0);

        shownWeight = layer.Easing > 0 ? MathEx.MoveTowards(shownWeight, Weight, seconds / layer.Easing) : Weight;
        if (Weight > 0 && Current.Leading is { } clip)
            CollectEvents(clip, before, Current.Progress, due);
    }

    /// <summary>Lays this layer over <paramref name="pose"/>, the result of the layers below.</summary>
    public void Blend(BoneRig rig, BonePose[] pose)
    {
        if (shownWeight <= 0)
            return;
        if (shownWeight >= 1 && playing.Count == 1)
        {
            Current.Sample(rig, pose);
            return;
        }

        var (blended, single) = Runtime.State<Scratch>().Room(pose.Length);
        for (var i = 0; i < playing.Count; i++)
        {
            var target = i == 0 ? blended : single;
            pose.CopyTo(target, 0);
            playing[i].Sample(rig, target);
            if (i > 0)
                Mix(blended, single, playing[i].Weight, pose.Length);
        }

        Mix(pose, blended, shownWeight, pose.Length);
    }

    private static void Mix(BonePose[] into, BonePose[] other, float amount, int count)
    {
        for (var slot = 0; slot < count; slot++)
            into[slot] = BonePose.Lerp(into[slot], other[slot], amount);
    }

    private static void CollectEvents(AnimationClip clip, float from, float to, List<AnimationEvent> due)
    {
        var (firstLap, lastLap) = clip.Loops ? ((int)from, (int)to) : (0, 0);
        for (var lap = firstLap; lap <= lastLap; lap++)
        {
            foreach (var clipEvent in clip.Events)
            {
                if (lap + clipEvent.At >= from && lap + clipEvent.At < to)
                    due.Add(clipEvent);
            }
        }
    }

    private void TakeTransition()
    {
        var current = Current;
        foreach (var transition in current.State.Transitions)
        {
            // A loop is left at the same point of every lap, so that its events stay in pairs.
            var countsLaps = current.Leading is { Loops: true } && transition.MinProgress < 1;
            var played = countsLaps ? current.Progress % 1 : current.Progress;
            if (played >= transition.MinProgress && (transition.Condition?.Invoke(animator) ?? true))
            {
                Enter(transition.Target, transition.Fade);
                return;
            }
        }
    }

    /// <summary>
    /// Poses of the states that a fade mixes, shared by every layer of the run: layers blend one after another, on the
    /// main thread, and each figure dropped into a fight would otherwise make its own. Only the first slots of a
    /// pose's length are meaningful; beyond them lie a larger rig's.
    /// </summary>
    private sealed class Scratch
    {
        private BonePose[] blended = [];
        private BonePose[] single = [];

        public (BonePose[] Blended, BonePose[] Single) Room(int slots)
        {
            if (blended.Length < slots)
                (blended, single) = (new BonePose[slots], new BonePose[slots]);
            return (blended, single);
        }
    }
}
