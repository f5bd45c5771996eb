namespace Knockabout.Game;

/// <summary>The occasions for an ad; each has a controller of its own.</summary>
public static class AdPlacements
{
    public const string First = "inter_first";
    public const string Timed = "inter_auto";
    public const string Forced = "inter_force";
    public const string Reward = "reward_normal";
    public const string CategoryReward = "reward_category";
}
