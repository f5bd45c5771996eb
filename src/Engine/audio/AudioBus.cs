namespace Knockabout.Engine;

/// <summary>The two levels that the player can turn down.</summary>
public enum AudioBus
{
    Sfx,
    Music,
}
