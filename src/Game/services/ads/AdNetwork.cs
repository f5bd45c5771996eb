namespace Knockabout.Game;

public enum AdNetwork
{
    MAX,
    GOOGLE_ADMOB,

    /// <summary>Has no facade.</summary>
    IRONSOURCE,
}
