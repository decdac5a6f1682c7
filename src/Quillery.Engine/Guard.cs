namespace Quillery.Engine;

/// <summary>Calls game code so that a failure is logged and the frame goes on.</summary>
public static class Guard
{
    public static void Run<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (OperationCanceledException)
        {
            // Cancelled work has ended the way it was asked to.
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Calls each handler; one that fails does not stop the rest.</summary>
    public static void Raise(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Run(handler, static call => call());
    }

    public static void Raise<T>(Action<T>? handlers, T argument)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Run((handler, argument), static call => call.handler(call.argument));
    }
}
