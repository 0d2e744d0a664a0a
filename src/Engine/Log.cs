/*
 * Passes messages to the host of the current world, so it works only on a thread that has a world.
 */
namespace Engine;

public static class Log
{
    public static void Info(string message) => World.Current.Host.Write(LogLevel.Info, message);

    public static void Warning(string message) => World.Current.Host.Write(LogLevel.Warning, message);

    public static void Error(string message) => World.Current.Host.Write(LogLevel.Error, message);

    public static void Error(Exception error) => Error(error.ToString());

    /// <summary>Runs a callback whose failure must not stop its caller.</summary>
    internal static void Guard<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception error)
        {
            // The error ends here, so the caller goes on to its next step.
            Error(error);
        }
    }
}
