namespace Knockabout.Game;

/// <summary>The names under which the navigator knows the game's views.</summary>
public static class UIName
{
    public const string DeathScreen = "PlayerDeath";
    public const string Dialog = "DialogPopup";
    public const string Settings = "Settings";
    public const string Graphics = "Graphics";
}
