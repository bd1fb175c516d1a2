namespace PowerSpire.Designer.Levels;

/// <summary>One target while a tower is being designed.</summary>
internal sealed class PlannedTarget
{
    public DesignObject kind;
    public string type = "";
    public int point;
    public int shield;
    public bool isGoal;

    public PlannedTarget(DesignObject kind)
    {
        this.kind = kind;
    }
}
