/*
 * Calls a delegate with up to three arguments and turns an exception into a false result. All
 * overloads end in the one that takes a single value, which holds the only try block; several
 * arguments are packed into one tuple on the way. Those without an out parameter add Report, which
 * logs the exception.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brivo;

/// <summary>Runs a callback that must not break its caller. False means that it threw: the failure is logged, or handed back.</summary>
public static class ERunner
{
    public static bool Run(Run callback) => Run(out var failure, callback) || Report(failure);

    public static bool Run<T>(Run<T> callback, T value) => Run(out var failure, callback, value) || Report(failure);

    public static bool Run<T1, T2>(Run<T1, T2> callback, T1 first, T2 second) =>
        Run(out var failure, callback, first, second) || Report(failure);

    public static bool Run<T1, T2, T3>(Run<T1, T2, T3> callback, T1 first, T2 second, T3 third) =>
        Run(out var failure, callback, first, second, third) || Report(failure);

    /// <summary>
    /// The callback itself travels as the value, so the static lambda captures nothing.
    /// </summary>
    public static bool Run([NotNullWhen(false)] out Exception? failure, Run callback) => Run(out failure, static call => call(), callback);

    public static bool Run<T1, T2>([NotNullWhen(false)] out Exception? failure, Run<T1, T2> callback, T1 first, T2 second) =>
        Run(out failure, static call => call.callback(call.first, call.second), (callback, first, second));

    public static bool Run<T1, T2, T3>(
        [NotNullWhen(false)] out Exception? failure, Run<T1, T2, T3> callback, T1 first, T2 second, T3 third) =>
        Run(out failure, static call => call.callback(call.first, call.second, call.third), (callback, first, second, third));

    public static bool Run<T>([NotNullWhen(false)] out Exception? failure, Run<T> callback, T value)
    {
        try
        {
            // A null callback fails inside this try too, and so comes back as a
            // NullReferenceException.
            callback(value);
            failure = null;
            return true;
        }
        catch (Exception exception)
        {
            failure = exception;
            return false;
        }
    }

    /// <summary>
    /// Returns false so that it can be the right side of the callers' "or", which runs it only on
    /// failure.
    /// </summary>
    private static bool Report(Exception failure)
    {
        Log.e(failure);
        return false;
    }
}
