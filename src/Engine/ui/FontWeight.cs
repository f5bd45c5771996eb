namespace Knockabout.Engine;

public enum FontWeight
{
    Normal,
    Bold,
    Heavy,
}
