/*
 * Puts a #tag# before each text and passes it to the engine's log; exceptions go through untagged.
 * The tag is the given object's short type name, or else the full name of the class found on the
 * call stack.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using EngineLog = Brindlecay.Engine.Log;

namespace Quorvane.Utils;

/// <summary>Log lines tagged with the class of a given object, or else with the class that wrote them.</summary>
public static class LogUtil
{
    public static void Log(object obj, object? text) => EngineLog.Info(Tagged(obj.GetType().Name, text));

    public static void LogFormat(object obj, string text, params object?[] args) => Log(obj, Format(text, args));

    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void Log(object? text) => EngineLog.Info(Tagged(Caller(), text));

    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void LogFormat(string text, params object?[] args) =>
        EngineLog.Info(Tagged(Caller(), Format(text, args)));

    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void LogWarning(object? text) => EngineLog.Warning(Tagged(Caller(), text));

    public static void LogException(Exception exception) => EngineLog.Exception(exception);

    private static string Tagged(string? tag, object? text) => $"#{tag}# {text}";

    private static string Format(string text, object?[] args) =>
        string.Format(CultureInfo.InvariantCulture, text, args);

    /// <summary>
    /// Frame 0 is this method, 1 the public method that called it, and 2 the code to name. The
    /// first two must stay uninlined, with no helper between them, or the count shifts.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static string? Caller() => new StackFrame(skipFrames: 2).GetMethod()?.DeclaringType?.FullName;
}
