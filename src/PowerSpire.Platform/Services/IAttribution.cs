namespace PowerSpire.Platform.Services;

/// <summary>The attribution service: named events with a map of text values.</summary>
public interface IAttribution
{
    /// <summary>Sends an event with its values (may be empty).</summary>
    void SendEvent(string name, IReadOnlyDictionary<string, string> values);
}
