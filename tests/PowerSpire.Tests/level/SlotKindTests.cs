/*
 * Checks how SlotKind turns slot type texts such as "enemy-3" into a category, a number and weapon
 * flags, and that other code leaves that reading to it. Two tests call SlotKind directly, once
 * from text and once from numbers; the third scans the game project's source with a regex.
 */
using System.Text.RegularExpressions;
using PowerSpire.Level;
using PowerSpire.Tests.Backends;

namespace PowerSpire.Tests.Level;

public sealed partial class SlotKindTests
{
    /// <summary>
    /// Matches only calls whose argument starts with the character literal '-', such as Split('-');
    /// a string argument, Split("-"), passes unnoticed.
    /// </summary>
    [GeneratedRegex(@"(IndexOf|Split|LastIndexOf)\('-'")]
    private static partial Regex ReadsAHyphenatedText();

    /// <summary>
    /// A number past the last kind is kept while the category falls to Unknown: "enemy-6" gives
    /// (Unknown, 6) with no weapon.
    /// </summary>
    [Theory]
    [InlineData("enemy-1", SlotCategory.Enemy, 1, true, false)]
    [InlineData("enemy-3", SlotCategory.ShieldMinion, 3, false, false)]
    [InlineData("enemy-5", SlotCategory.Enemy, 5, false, false)]
    [InlineData("boss-1", SlotCategory.Boss, 1, true, false)]
    [InlineData("boss-4", SlotCategory.Boss, 4, false, true)]
    [InlineData("enemy-6", SlotCategory.Unknown, 6, false, false)]
    [InlineData("boss-5", SlotCategory.Unknown, 5, false, false)]
    public void A_minion_or_boss_text_gives_its_kind_and_its_weapon(string type, SlotCategory category, int number, bool sword, bool laser)
    {
        var kind = SlotKind.Parse(type);

        Assert.Equal((category, number, sword, laser), (kind.Category, kind.Number, kind.holdsSword, kind.holdsLaser));
    }

    [Fact]
    public void Every_minion_and_boss_kind_the_board_builds_reads_back_as_itself()
    {
        var minions = Enumerable.Range(1, SlotKind.MINION_KINDS).Select(SlotKind.Minion).ToList();
        var bosses = Enumerable.Range(1, SlotKind.BOSS_KINDS).Select(SlotKind.Boss).ToList();

        Assert.All(minions, k => Assert.True(k.isEnemy && k.Category != SlotCategory.Boss));
        Assert.All(bosses, k => Assert.Equal(SlotCategory.Boss, k.Category));
        // Exactly one minion may be the shield minion, and its number must be the constant's.
        Assert.Equal([SlotKind.SHIELD_MINION], minions.Where(k => k.Category == SlotCategory.ShieldMinion).Select(k => k.Number));
    }

    // Slot type texts are read once, by SlotKind; the board, the actors and the templates take the kind it gives.
    [Fact]
    public void Only_the_slot_kind_takes_slot_texts_apart()
    {
        // Separators become '/' first, so the folder prefixes and the one exempt path compare
        // alike on every platform.
        var strays = Directory.EnumerateFiles(SourceTree.GameProject, "*.cs", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(SourceTree.GameProject, f).Replace(Path.DirectorySeparatorChar, '/'))
            .Where(f => !f.StartsWith("obj/", StringComparison.Ordinal) && !f.StartsWith("bin/", StringComparison.Ordinal) && f != "level/SlotKind.cs")
            .Where(f => ReadsAHyphenatedText().IsMatch(File.ReadAllText(Path.Combine(SourceTree.GameProject, f))))
            .ToList();

        Assert.Empty(strays);
    }
}
