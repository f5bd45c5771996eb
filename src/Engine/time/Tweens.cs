namespace Knockabout.Engine;

public static class Tweens
{
    /// <summary>Takes the component's object from its present scale to a uniform one.</summary>
    public static Routine TweenScale(this Component component, float scale, float seconds, Ease ease = Ease.OutQuad)
    {
        var from = component.Transform.LocalScale;
        return component.Tween(seconds, t => component.Transform.LocalScale = Vector3.Lerp(from, new Vector3(scale), t), ease);
    }
}
