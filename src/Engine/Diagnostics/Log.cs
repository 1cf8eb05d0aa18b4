/*
 * Looks up the current context's sink on each call, so after MakeCurrent lines go to the new
 * world's sink.
 */
namespace Engine.Diagnostics;

public static class Log
{
    public static void Info(string message) => EngineContext.Current.LogSink.Write(LogLevel.Info, message);

    public static void Warning(string message) => EngineContext.Current.LogSink.Write(LogLevel.Warning, message);

    public static void Error(string message) => EngineContext.Current.LogSink.Write(LogLevel.Error, message);
}
