namespace Knockabout.Game;

/// <summary>The system's short toast. Without a <see cref="SystemToast"/> to show it, nothing happens.</summary>
public static class ToastMessage
{
    public static void _ShowAndroidToastMessage(string message) => SystemToast.Optional?.Show(message);
}
