/*
 * Passes log lines to the Logbook through three Severity objects, one for each kind, which check
 * logLevel before they format or write anything. The public overloads differ only in whether they
 * take a format and what they name as context; Severity.Describe turns that context into a suffix.
 * The Assert methods throw whatever the level is, and those with a context first log a warning
 * about it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ringtoon.App.Utilities.Debugging;

/// <summary>A front to the <see cref="Logbook"/> that can be turned down, and that says which object a line is about.</summary>
internal static class Log
{
    /// <summary>
    /// Describe fills both formats in the order message, type, object name. The full stop after {0}
    /// is added to whatever the message ends with.
    /// </summary>
    public const string LOG_MONO_FORMAT = "{0}.\nComponent [{1}], Object [{2}]";
    public const string LOG_SCRIPTABLE_FORMAT = "{0}.\nScriptableObject [{1}], asset [{2}]";

    private const string Blame = "Error from this object !!!";

    public static LogLevel logLevel = LogLevel.DEBUG;

    /// <summary>
    /// The check is passed as a method, not as a result, so a change of logLevel takes effect from
    /// the next line on.
    /// </summary>
    private static readonly Severity Infos = new(IsDebug, Logbook.Info);
    private static readonly Severity Warnings = new(IsWarning, Logbook.Warning);
    private static readonly Severity Errors = new(IsError, Logbook.Error);

    static Log() => RunState.OnReset(static () => logLevel = LogLevel.DEBUG);

    /// <summary>The least grave kind of line that is still written.</summary>
    public enum LogLevel
    {
        ERROR,
        WARNING,
        DEBUG,
    }

    /// <summary>
    /// At WARNING this is 1 &gt; 1, so information is dropped while IsWarning, 1 &gt; 0, still lets
    /// warnings through.
    /// </summary>
    public static bool IsDebug() => logLevel > LogLevel.WARNING;

    public static bool IsWarning() => logLevel > LogLevel.ERROR;

    /// <summary>
    /// ERROR is the lowest level, so this holds for each named level and errors can't be turned
    /// down.
    /// </summary>
    public static bool IsError() => logLevel >= LogLevel.ERROR;

    public static void Info(string message) => Infos.Write(message);

    /// <summary>
    /// A SceneObject as the sole argument after the text binds here, not to the format overload: it
    /// becomes the context, and a "{0}" in the text is written as it stands.
    /// </summary>
    public static void Info(string message, SceneObject? context) => Infos.Write(message, context: context);

    public static void Info(string format, params object?[] args) => Infos.Write(format, args);

    public static void Info(SceneObject? context, string format, params object?[] args) => Infos.Write(format, args, context);

    public static void Info(Component component, string message) => Infos.Write(message, context: component);

    public static void Info(Component component, string format, params object?[] args) => Infos.Write(format, args, component);

    public static void Info(DataAsset asset, string message) => Infos.Write(message, context: asset);

    public static void Info(DataAsset asset, string format, params object?[] args) => Infos.Write(format, args, asset);

    public static void Warning(string message) => Warnings.Write(message);

    public static void Warning(string message, SceneObject? context) => Warnings.Write(message, context: context);

    public static void Warning(string format, params object?[] args) => Warnings.Write(format, args);

    public static void Warning(SceneObject? context, string format, params object?[] args) => Warnings.Write(format, args, context);

    public static void Warning(Component component, string message) => Warnings.Write(message, context: component);

    public static void Warning(Component component, string format, params object?[] args) => Warnings.Write(format, args, component);

    public static void Warning(DataAsset asset, string message) => Warnings.Write(message, context: asset);

    public static void Warning(DataAsset asset, string format, params object?[] args) => Warnings.Write(format, args, asset);

    public static void Error(string message) => Errors.Write(message);

    public static void Error(string message, SceneObject? context) => Errors.Write(message, context: context);

    public static void Error(string format, params object?[] args) => Errors.Write(format, args);

    public static void Error(SceneObject? context, string format, params object?[] args) => Errors.Write(format, args, context);

    public static void Error(Component component, string message) => Errors.Write(message, context: component);

    public static void Error(Component component, string format, params object?[] args) => Errors.Write(format, args, component);

    public static void Error(DataAsset asset, string message) => Errors.Write(message, context: asset);

    public static void Error(DataAsset asset, string format, params object?[] args) => Errors.Write(format, args, asset);

    /// <summary>
    /// The attribute tells the compiler that the condition holds once the call returns, so a null
    /// check made here counts in the caller's code below it.
    /// </summary>
    public static void Assert([DoesNotReturnIf(false)] bool condition) => Assert(condition, "");

    public static void Assert([DoesNotReturnIf(false)] bool condition, string message)
    {
        if (!condition)
            throw new InvalidOperationException(message);
    }

    /// <summary>
    /// The text is formatted only on failure, so a faulty format goes unnoticed until the condition
    /// is false.
    /// </summary>
    public static void Assert([DoesNotReturnIf(false)] bool condition, string format, params object?[] args)
    {
        if (!condition)
            throw new InvalidOperationException(string.Format(format, args));
    }

    public static void Assert([DoesNotReturnIf(false)] bool condition, SceneObject? context)
    {
        // The warning has to come first, since the Assert below throws. Without a context only the
        // exception tells of the failure.
        if (!condition && context is not null)
            Warning(Blame, context);

        Assert(condition);
    }

    public static void Assert([DoesNotReturnIf(false)] bool condition, string message, SceneObject? context)
    {
        // With the message "No label", the log gets "Error from this object !!! : No label" and
        // the object, while the exception carries just "No label".
        if (!condition && context is not null)
            Warning($"{Blame} : {message}", context);

        Assert(condition, message);
    }

    /// <summary>Marks a value that ought to be set. It checks nothing.</summary>
    public static void ValidateNotNull(object? value) { }

    private sealed class Severity(Func<bool> isOn, Action<string> write)
    {
        /// <param name="args">With none, the text is no format and its braces stand.</param>
        public void Write(string text, object?[]? args = null, object? context = null)
        {
            // A muted line costs no formatting, and a format that doesn't fit its arguments throws
            // only while its kind is on.
            if (isOn())
                write(Describe(args is null ? text : string.Format(text, args), context));
        }

        /// <summary>
        /// The message goes in as an argument, not as part of the format, so braces in it do no
        /// harm. A SceneObject falls to the last arm and is written through its ToString.
        /// </summary>
        private static string Describe(string message, object? context) => context switch
        {
            null => message,
            Component component => string.Format(LOG_MONO_FORMAT, message, component.GetType(), component.SceneObject.Name),
            DataAsset asset => string.Format(LOG_SCRIPTABLE_FORMAT, message, asset.GetType(), asset.AssetName),
            _ => $"{message}\nObject [{context}]",
        };
    }
}
