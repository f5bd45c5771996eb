namespace Knockabout.Game;

/// <summary>Marks the screen that holds a scene's native ad.</summary>
public sealed class ScreenNativeShow : Singleton<ScreenNativeShow>;
