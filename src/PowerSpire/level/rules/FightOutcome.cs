namespace PowerSpire.Level;

/// <summary>The end of one exchange with an enemy: whether the hero won, his power after it and what became of the enemy.</summary>
public readonly record struct FightOutcome(bool HeroWins, int PowerAfter, bool BreaksShield)
{
    /// <summary>The enemy dies and leaves its slot (a won exchange that did not just break a shield).</summary>
    public bool EnemyLeaves => HeroWins && !BreaksShield;
}
