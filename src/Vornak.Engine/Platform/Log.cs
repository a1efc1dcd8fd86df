namespace Vornak.Engine;

public enum LogLevel { Info, Warning, Error, Fault }

/// <summary>The developer's log.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>Something outside went wrong, and the game deals with it.</summary>
    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>A mistake in the game or its content. Play goes on; a test fails.</summary>
    public static void Fault(string message) => Write(LogLevel.Fault, message);

    public static void Fault(Exception exception, SceneObject where) => Fault($"{where.Path}: {exception}");

    static void Write(LogLevel level, string message) => Platform.Current?.Log(level, message);
}
