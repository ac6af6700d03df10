namespace Brimfrost.Engine;

/// <summary>Calls into code that the caller doesn't own. A failure is logged, and the caller and other handlers go on.</summary>
public static class Guard
{
    public static void Run(Action? handlers) => Each(handlers, 0, static (handler, _) => handler());

    public static void Raise<T>(Action<T>? handlers, T argument) =>
        Each(handlers, argument, static (handler, argument) => handler(argument));

    internal static void Each<THandler, TArguments>(THandler? handlers, TArguments arguments, Action<THandler, TArguments> call)
        where THandler : Delegate
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                call(handler, arguments);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
