namespace Quillery.Engine.Timing;

/// <summary>For work that is started and not awaited.</summary>
public static class TaskExtensions
{
    /// <summary>Lets the task run on by itself. A failure is logged; a cancellation is not.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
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
}
