using System.Globalization;
using PowerSpire.Platform.Figures;

namespace PowerSpire.Scenes.Figures;

/// <summary>
/// The game's rigs, each built once on first use: the hero (skins "1" to "96", weapon skins "kiem1" to "kiem96"),
/// enemies (skins "1" to "5", "enemy-1" to "enemy-5", "boss-1" to "boss-5", "guard", weapon skins "sword", "gun",
/// "laser"), allies ("villager", "poppy", "kid", "elder"), and the tutorial hand, chest, lock, piggy bank and watcher.
/// </summary>
public static class GameRigs
{
    /// <summary>Figure scale of bosses, which stand taller than minions.</summary>
    public const float BossScale = 1.3f;

    private static readonly Lazy<Rig> HeroRig = new(BuildHero);
    private static readonly Lazy<Rig> EnemyRig = new(BuildEnemy);
    private static readonly Lazy<Rig> BossRig = new(BuildBoss);
    private static readonly Lazy<Rig> AllyRig = new(BuildAlly);
    private static readonly Lazy<Rig> HandRig = new(() => WithDefaultSkin(TutorialHandRig.Build()));
    private static readonly Lazy<Rig> ChestRig = new(() => WithDefaultSkin(TreasureChestRig.Build()));
    private static readonly Lazy<Rig> LockRig = new(() => WithDefaultSkin(PadlockRig.Build()));
    private static readonly Lazy<Rig> PigRig = new(() => WithDefaultSkin(PiggyBankRig.Build()));
    private static readonly Lazy<Rig> WatcherRig = new(() => WithDefaultSkin(WatcherFigureRig.Build()));

    /// <summary>The hero, the minigame runners and every screen's hero figure.</summary>
    public static Rig Hero => HeroRig.Value;

    /// <summary>Minions, bosses and the watcher's guards (face right like the hero; flip them to face him).</summary>
    public static Rig Enemy => EnemyRig.Value;

    /// <summary>Bosses: the enemy rig whose numbered skins "1" to "5" are boss looks, so a boss never wears a minion's clothes.</summary>
    public static Rig Boss => BossRig.Value;

    /// <summary>Captive allies (their standing animation is "tied").</summary>
    public static Rig Ally => AllyRig.Value;

    /// <summary>The tutorial's pointing hand.</summary>
    public static Rig Hand => HandRig.Value;

    /// <summary>The treasure chest.</summary>
    public static Rig Chest => ChestRig.Value;

    /// <summary>The padlock over a locked floor.</summary>
    public static Rig Lock => LockRig.Value;

    /// <summary>The piggy bank.</summary>
    public static Rig Pig => PigRig.Value;

    /// <summary>The minigame's watcher.</summary>
    public static Rig Watcher => WatcherRig.Value;

    /// <summary>Every rig by name, for checks.</summary>
    public static IReadOnlyDictionary<string, Rig> All => new Dictionary<string, Rig>(StringComparer.Ordinal)
    {
        ["hero"] = Hero, ["enemy"] = Enemy, ["ally"] = Ally, ["hand"] = Hand,
        ["chest"] = Chest, ["lock"] = Lock, ["pig"] = Pig, ["watcher"] = Watcher,
    };

    /// <summary>Builds a fresh copy of every rig (checks run it to see each build's log lines).</summary>
    internal static IReadOnlyList<Rig> BuildAll() =>
    [
        BuildHero(), BuildEnemy(), BuildBoss(), BuildAlly(), TutorialHandRig.Build(), TreasureChestRig.Build(),
        PadlockRig.Build(), PiggyBankRig.Build(), WatcherFigureRig.Build(),
    ];

    /// <summary>Registers the weapon pictures in the sprite library (call once at start-up; repeating is harmless).</summary>
    public static void RegisterSprites() => WeaponSprites.Register();

    private static Rig BuildHero()
    {
        RegisterSprites();
        var rig = Humanoid("hero", shooter: false);
        rig.DefaultSkin.SetAttachment("weapon", HumanoidRig.WeaponPart(WeaponSprites.Make(1)));
        for (var n = 1; n <= HeroLooks.Count; n++)
        {
            var number = n;
            var name = number.ToString(CultureInfo.InvariantCulture);
            rig.AddSkinLazy(name, () => HumanLookSkin.Build(name, HeroLooks.For(number)));
            rig.AddSkinLazy("kiem" + name, () => new FigureSkin("kiem" + name)
                .SetAttachment("weapon", HumanoidRig.WeaponPart(PowerSpire.Platform.Rendering.SpriteLibrary.Load(WeaponSprites.PathOf(number)) ?? WeaponSprites.Make(number))));
        }

        return rig;
    }

    private static Rig BuildEnemy() => BuildRed("enemy", EnemyLooks.Minion);

    private static Rig BuildBoss() => BuildRed("boss", EnemyLooks.Boss);

    // The red rigs share every skin name; only what the numbered skins look like differs.
    private static Rig BuildRed(string name, Func<int, HumanLook> numberedLook)
    {
        RegisterSprites();
        var rig = Humanoid(name, shooter: true);
        for (var kind = 1; kind <= 5; kind++)
        {
            var k = kind;
            var digit = k.ToString(CultureInfo.InvariantCulture);
            rig.AddSkinLazy(digit, () => HumanLookSkin.Build(digit, numberedLook(k)));
            rig.AddSkinLazy("enemy-" + digit, () => HumanLookSkin.Build("enemy-" + digit, EnemyLooks.Minion(k)));
            rig.AddSkinLazy("boss-" + digit, () => HumanLookSkin.Build("boss-" + digit, EnemyLooks.Boss(k)));
        }

        rig.AddSkinLazy("guard", () => HumanLookSkin.Build("guard", EnemyLooks.Guard()));
        rig.AddSkinLazy("sword", () => new FigureSkin("sword").SetAttachment("weapon", HumanoidRig.WeaponPart(WeaponSprites.Make(WeaponLooks.EnemySword))));
        rig.AddSkinLazy("gun", () => new FigureSkin("gun").SetAttachment("weapon", GunPart("fig/gun", GearSprites.Gun)));
        rig.AddSkinLazy("laser", () => new FigureSkin("laser").SetAttachment("weapon", GunPart("fig/laser", GearSprites.Laser)));
        rig.DefaultSkin.SetAttachment("weapon", GunPart("fig/gun", GearSprites.Gun));
        return rig;
    }

    private static Rig BuildAlly()
    {
        var rig = Humanoid("ally", shooter: false);
        foreach (var name in AllyLooks.Names)
        {
            var skinName = name;
            rig.AddSkinLazy(skinName, () => HumanLookSkin.Build(skinName, AllyLooks.For(skinName)));
        }

        return rig;
    }

    private static Rig Humanoid(string name, bool shooter)
    {
        var rig = HumanoidRig.Build(name);
        HumanoidMoves.Add(rig, shooter);
        HumanoidShows.Add(rig);
        return rig;
    }

    // Templates may ask for "default"; it adds nothing to the rig's own parts.
    private static Rig WithDefaultSkin(Rig rig)
    {
        rig.AddSkin(new FigureSkin("default"));
        return rig;
    }

    private static PartAttachment GunPart(string name, Action<PowerSpire.Platform.Rendering.IShapeCanvas> paint) =>
        FigureParts.Part(name, GearSprites.GunSize, new System.Numerics.Vector2(15.5f, 2f), paint);
}
