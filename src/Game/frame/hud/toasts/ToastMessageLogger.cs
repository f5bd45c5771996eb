namespace Knockabout.Game;

/// <summary>The in-game toast: a text low on the screen that rises and fades.</summary>
public sealed class ToastMessageLogger : Singleton<ToastMessageLogger>
{
    private const float StartHeight = -300;
    private const float Rise = 100;
    private const float Seconds = 2;

    public Template newmessageObject = null!;

    public void LogMessage(string _message)
    {
        var toast = newmessageObject.Instantiate(Transform).Require<UiText>();
        toast.Text = _message;
        var color = toast.Color;

        // Easing in keeps the text readable for most of its life.
        toast.Tween(Seconds, t => toast.Color = Color.Lerp(color, Color.Clear, t), Ease.InQuad);
        toast.Tween(Seconds, t => toast.Rect.Offset = new Vector2(0, StartHeight + Rise * t), then: () => toast.Owner.Destroy());
    }
}
