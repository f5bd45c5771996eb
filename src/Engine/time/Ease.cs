namespace Knockabout.Engine;

/// <summary>The shape of a tween.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutCubic,

    /// <summary>Overshoots a little and settles.</summary>
    OutBack,
}
