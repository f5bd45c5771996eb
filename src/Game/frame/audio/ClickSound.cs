using Kettleford.Ruskwell;

namespace Knockabout.Game;

/// <summary>Gives every click of a control its sound.</summary>
public sealed class ClickSound : Component
{
    protected override void OnEnable() => Ui.Current.Clicked += Play;

    protected override void OnDisable() => Ui.Current.Clicked -= Play;

    private static void Play(UiControl control) => MiniAudio.Instance.PlaySound(SoundClip.Load("Click"), delay: 0);
}
