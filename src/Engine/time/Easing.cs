namespace Knockabout.Engine;

public static class Easing
{
    private const float Overshoot = 1.7f;

    /// <summary>The eased value for a time from 0 to 1.</summary>
    public static float At(this Ease ease, float t)
    {
        var left = 1 - t;
        return ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - left * left,
            Ease.InOutCubic => t < 0.5f ? 4 * t * t * t : 1 - 4 * left * left * left,
            Ease.OutBack => 1 - left * left * ((Overshoot + 1) * left - Overshoot),
            _ => t,
        };
    }
}
