/*
 * Names the events that ad controllers send through Announce, which dispatches an empty EventData
 * under the key, so the string alone tells a listener what happened and to which format, not to
 * which unit.
 */
namespace Knockabout.Game;

/// <summary>The keys of the ad events.</summary>
public static class Constant
{
    public const string AOA_LOADED = "AOA_LOADED";
    public const string AOA_OPEN = "AOA_OPEN";
    public const string AOA_CLOSED = "AOA_CLOSED";
    public const string INTER_LOADED = "INTER_LOADED";
    public const string INTER_OPEN = "INTER_OPEN";
    public const string INTER_CLOSED = "INTER_CLOSED";
    public const string BANNER_LOADED = "BANNER_LOADED";
    public const string BANNER_DISPLAYED = "BANNER_DISPLAYED";
    public const string REWARD_LOADED = "REWARD_LOADED";
    public const string REWARD_OPEN = "REWARD_OPEN";
    public const string REWARD_CLOSED = "REWARD_CLOSED";
}
