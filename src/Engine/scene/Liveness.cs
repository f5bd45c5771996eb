using System.Diagnostics.CodeAnalysis;

namespace Knockabout.Engine;

public static class Liveness
{
    /// <summary>The one test for "there, and not destroyed". What is destroyed in this frame is live until its end.</summary>
    public static bool IsLive([NotNullWhen(true)] this SceneEntity? entity) => entity is { IsDestroyed: false };

    /// <summary>The entity while it is live, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfLive<T>(this T? entity) where T : SceneEntity => entity.IsLive() ? entity : null;
}
