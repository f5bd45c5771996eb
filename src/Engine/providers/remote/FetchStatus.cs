namespace Knockabout.Engine;

public enum FetchStatus
{
    Pending,
    Success,
    Failure,
}
