namespace Fourfold.Engine;

/// <summary>Starts work that nobody waits for, without losing its errors.</summary>
public static class TaskExtensions
{
    /// <summary>Lets the task run on. If it fails, its error is thrown from the frame loop.</summary>
    public static async void Detach(this Task task) => await task;
}
