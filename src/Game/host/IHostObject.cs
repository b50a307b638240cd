namespace SpotTheDifference.Host;

/// <summary>A handle to a platform object; disposing it releases the handle, not the object.</summary>
public interface IHostObject : IDisposable
{
    /// <summary>Calls the method of this name and waits for it to return; throws when there is no such method or it fails.</summary>
    void Call(string methodName, params object[] args);
}
