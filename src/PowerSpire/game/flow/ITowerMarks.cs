namespace PowerSpire.Game.Flow;

/// <summary>The tower progress marks: one per enemy tower, lit one by one.</summary>
public interface ITowerMarks
{
    /// <summary>Lays out one unlit mark per tower.</summary>
    void Init(int towerCount);

    /// <summary>Lights the next mark.</summary>
    void NextMilestone();
}
