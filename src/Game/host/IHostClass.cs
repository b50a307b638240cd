namespace SpotTheDifference.Host;

/// <summary>A handle to a platform class; disposing it releases the handle, not the class.</summary>
public interface IHostClass : IDisposable
{
    /// <summary>A handle to the object in the static field of this name; throws when there is no such field or it is empty.</summary>
    IHostObject GetStatic(string fieldName);
}
