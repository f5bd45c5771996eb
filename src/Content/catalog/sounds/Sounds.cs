namespace Knockabout.Content;

/// <summary>Gives templates their sounds, by the names of the recipes in the art project.</summary>
public static class Sounds
{
    /// <summary>A positioned source, silent until it is played.</summary>
    public static SoundSource AddSound(this SceneObject owner, string clip, Action<SoundSource>? configure = null) =>
        owner.Add<SoundSource>(source =>
        {
            source.Clip = SoundClip.Load(clip);
            configure?.Invoke(source);
        });

    /// <summary>Sounds whenever the object comes on: for effects.</summary>
    public static SoundSource AddSoundOnEnable(this SceneObject owner, string clip, float range = 60) =>
        owner.AddSound(clip, source => (source.PlayOnEnable, source.Range) = (true, range));

    public static SoundSource AddLoop(this SceneObject owner, string clip, bool playing = false) =>
        owner.AddSound(clip, source => (source.Loop, source.PlayOnEnable) = (true, playing));

    /// <summary>For an object that outlives the scenes, so that the tune never restarts.</summary>
    public static void AddMusic(this SceneObject owner)
    {
        var music = owner.AddLoop("Afternoon", playing: true);
        music.Bus = AudioBus.Music;
        music.Range = 0;
    }

    /// <summary>For an object with a character controller.</summary>
    public static void AddFootsteps(this SceneObject owner) => owner.Add<FootStepPlayer>(steps =>
    {
        steps.footstepSounds = Array.ConvertAll(["Step1", "Step2", "Step3", "Step4"], SoundClip.Load);
        steps.jumpSound = SoundClip.Load("Jump");
        steps.landSound = SoundClip.Load("Land");
        steps.stepRate = 0.36f;
    });

    public static void AddSoundManager(this SceneObject scene)
    {
        var owner = scene.Child("Sounds");
        owner.Add<SoundManager>(manager =>
        {
            manager.sounds = [owner.Child("First").Add<SoundSource>(), owner.Child("Second").Add<SoundSource>()];
            manager.reloadSound = SoundClip.Load("Reload");
        });
    }
}
