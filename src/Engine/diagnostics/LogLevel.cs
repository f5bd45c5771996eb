/*
 * Labels log entries; Journal marks those made from exceptions with Exception.
 */
namespace Knockabout.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
