namespace PowerSpire.Platform.Device;

/// <summary>Runs work on the main thread at the next frame; safe to call from any thread.</summary>
public interface IMainThreadDispatcher
{
    /// <summary>Queues an action for the main thread.</summary>
    void Post(Action action);
}
