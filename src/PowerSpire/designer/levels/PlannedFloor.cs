using PowerSpire.Level;

namespace PowerSpire.Designer.Levels;

/// <summary>One floor while a tower is being designed.</summary>
internal sealed class PlannedFloor
{
    public List<PlannedTarget> targets = [];
    public string locked = "";
    public bool specialKey;
    public bool isDecoy;

    /// <summary>Drops the planned route spends here: two for a shield minion, one for anything else.</summary>
    public int Drops
    {
        get
        {
            var drops = 0;
            foreach (var target in targets)
            {
                drops += target.kind == DesignObject.ShieldMinion ? 2 : 1;
            }

            return drops;
        }
    }

    /// <summary>The floor record, targets placed at the back as the path check expects.</summary>
    public FloorConfig ToRecord()
    {
        var floor = new FloorConfig { locked = locked, specialKey = specialKey };
        var first = FloorConfig.nSlots - targets.Count + 1;
        for (var i = 0; i < targets.Count; i++)
        {
            var slot = floor.SlotAt(first + i);
            slot.type = targets[i].type;
            slot.point = targets[i].point;
            slot.shield = targets[i].shield;
        }

        return floor;
    }
}
