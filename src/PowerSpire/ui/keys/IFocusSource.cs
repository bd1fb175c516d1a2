namespace PowerSpire.Ui;

/// <summary>A component of a key layer that adds spots of its own beside the layer's buttons (the floors of a level).</summary>
public interface IFocusSource
{
    /// <summary>Adds the spots that can take the focus now.</summary>
    void AddSpots(List<FocusSpot> spots);

    /// <summary>Where the focus starts when the layer has no main button to start on; null leaves it to reading order.</summary>
    FocusSpot? StartSpot(List<FocusSpot> spots);

    /// <summary>Presses a spot this source offered; true when something happened.</summary>
    bool Submit(FocusSpot spot);

    /// <summary>True while the spot still takes the focus.</summary>
    bool IsLive(FocusSpot spot);
}
