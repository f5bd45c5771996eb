namespace Knockabout.Engine;

/// <summary>Developer messages. Main thread only.</summary>
public static class Log
{
    public static void Info(string message) => Runtime.Current.Journal.Write(LogLevel.Info, message);

    public static void Warning(string message) => Runtime.Current.Journal.Write(LogLevel.Warning, message);

    public static void Error(string message) => Runtime.Current.Journal.Write(LogLevel.Error, message);

    /// <summary>A fault of the program: the frame goes on, but a test or a playthrough fails.</summary>
    public static void Exception(Exception exception) => Runtime.Current.Journal.Write(exception);

    /// <summary>Calls into game code so that its exception is logged and the frame goes on.</summary>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
