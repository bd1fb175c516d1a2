using PowerSpire.Level;

namespace PowerSpire.Game;

/// <summary>The fixed texts and numbers the whole game shares: stored keys, scenes, tags, names and limits.</summary>
public static class GameConstant
{
    // Scenes.

    /// <summary>Start-up scene.</summary>
    public const string SCENE_LOADING = "Loading";

    /// <summary>Home scene.</summary>
    public const string SCENE_HOME = "Home";

    /// <summary>In-level scene.</summary>
    public const string SCENE_GAME = "InGame";

    // Stored keys.

    /// <summary>Key of the level reached.</summary>
    public const string PLAYER_PREF_MAP_LEVEL = "map-level";

    /// <summary>Key of the gold total.</summary>
    public const string PLAYER_PREF_USER_COIN = "user-coin";

    /// <summary>Key of the diamond total.</summary>
    public const string PLAYER_PREF_USER_DIAMOND = "user-diamond";

    /// <summary>Key of the owned skins list.</summary>
    public const string PLAYER_PREF_SKINS_UNLOCKED = "unlock-skins";

    /// <summary>Key of the worn skin.</summary>
    public const string PLAYER_PREF_SKIN_USED = "current-skin";

    /// <summary>Key of the treasure keys held.</summary>
    public const string PLAYER_PREF_KEY_COUNT = "key-count";

    /// <summary>Key of the piggy bank's gold.</summary>
    public const string PLAYER_PREF_PIGGY_BANK_GOLD = "piggy-bank-gold";

    /// <summary>Key of the sound setting.</summary>
    public const string PLAYER_PREF_SOUND = "sound-setting";

    /// <summary>Key of the music setting.</summary>
    public const string PLAYER_PREF_MUSIC = "music-setting";

    /// <summary>Key of the vibration setting.</summary>
    public const string PLAYER_PREF_VIBRA = "vibra-setting";

    /// <summary>Key of the treasure room's next best-prize skin position.</summary>
    public const string PLAYER_PREF_TREASURE_SKIN = "treasure-skin";

    /// <summary>Key of the in-level background index.</summary>
    public const string PLAYER_PREF_BACKGROUND_INGAME = "background-ingame";

    /// <summary>Key of the challenge levels won from the challenge list.</summary>
    public const string PLAYER_PREF_LEVELS_CHALLENGE_PASSED = "levels_challenge_passed";

    /// <summary>Key of the levels whose play requirement has been met.</summary>
    public const string PLAYER_PREF_LEVELS_CHALLENGE_PAID = "levels_challenge_paid";

    /// <summary>Key of the won level whose reward the win screen has not paid yet (empty when none).</summary>
    public const string PLAYER_PREF_PENDING_WIN = "pending-win";

    // Object tags.

    /// <summary>The hero.</summary>
    public const string TAG_PLAYER = "Player";

    /// <summary>The in-level key counter.</summary>
    public const string TAG_KEY_COUNT = "KeyCount";

    /// <summary>Parent of the treasure gold coins flying on the win screen.</summary>
    public const string TAG_TREASURE = "Treasure";

    /// <summary>Minion template of kind 1.</summary>
    public const string TAG_MINION_1 = "Minion-1";

    /// <summary>Minion template of kind 2.</summary>
    public const string TAG_MINION_2 = "Minion-2";

    /// <summary>Minion template of kind 3.</summary>
    public const string TAG_MINION_3 = "Minion-3";

    /// <summary>Minion template of kind 4.</summary>
    public const string TAG_MINION_4 = "Minion-4";

    /// <summary>Minion template of kind 5.</summary>
    public const string TAG_MINION_5 = "Minion-5";

    /// <summary>Boss template of kind 1.</summary>
    public const string TAG_BOSS_1 = "Boss-1";

    /// <summary>Boss template of kind 2.</summary>
    public const string TAG_BOSS_2 = "Boss-2";

    /// <summary>Boss template of kind 3.</summary>
    public const string TAG_BOSS_3 = "Boss-3";

    /// <summary>Boss template of kind 4.</summary>
    public const string TAG_BOSS_4 = "Boss-4";

    /// <summary>Ally template.</summary>
    public const string TAG_ALLY = "Ally";

    /// <summary>Default weapon template.</summary>
    public const string TAG_OBJECT_WEAPON_DEFAULT = "Weapon-default";

    /// <summary>Treasure chest template.</summary>
    public const string TAG_OBJECT_TREASURE = "ObjectTreasure";

    /// <summary>Flax template.</summary>
    public const string TAG_OBJECT_FLAX = "ObjectFlax";

    /// <summary>Pillar template.</summary>
    public const string TAG_OBJECT_PILLAR = "ObjectPillar";

    /// <summary>Food template.</summary>
    public const string TAG_OBJECT_FOOD = "ObjectFood";

    /// <summary>Bomb template.</summary>
    public const string TAG_OBJECT_BOOM = "ObjectBoom";

    /// <summary>Shield pick-up template.</summary>
    public const string TAG_OBJECT_SHIELD = "ObjectShield";

    /// <summary>Key object template.</summary>
    public const string TAG_OBJECT_KEY = "ObjectKey";

    /// <summary>Numbered weapon template.</summary>
    public const string TAG_OBJECT_WEAPON = "Weapon";

    // Slot types (the level files' own vocabulary).

    /// <summary>Minion of kind 1.</summary>
    public const string SLOT_TYPE_ENEMY_1 = LevelTexts.SLOT_TYPE_ENEMY_1;

    /// <summary>Minion of kind 2.</summary>
    public const string SLOT_TYPE_ENEMY_2 = LevelTexts.SLOT_TYPE_ENEMY_2;

    /// <summary>Minion of kind 3.</summary>
    public const string SLOT_TYPE_ENEMY_3 = LevelTexts.SLOT_TYPE_ENEMY_3;

    /// <summary>Minion of kind 4.</summary>
    public const string SLOT_TYPE_ENEMY_4 = LevelTexts.SLOT_TYPE_ENEMY_4;

    /// <summary>Minion of kind 5.</summary>
    public const string SLOT_TYPE_ENEMY_5 = LevelTexts.SLOT_TYPE_ENEMY_5;

    /// <summary>Boss of kind 1.</summary>
    public const string SLOT_TYPE_BOSS_1 = LevelTexts.SLOT_TYPE_BOSS_1;

    /// <summary>Boss of kind 2.</summary>
    public const string SLOT_TYPE_BOSS_2 = LevelTexts.SLOT_TYPE_BOSS_2;

    /// <summary>Boss of kind 3.</summary>
    public const string SLOT_TYPE_BOSS_3 = LevelTexts.SLOT_TYPE_BOSS_3;

    /// <summary>Boss of kind 4.</summary>
    public const string SLOT_TYPE_BOSS_4 = LevelTexts.SLOT_TYPE_BOSS_4;

    /// <summary>Captive ally.</summary>
    public const string SLOT_TYPE_ALLY = LevelTexts.SLOT_TYPE_ALLY;

    /// <summary>Captive ally, first variant.</summary>
    public const string SLOT_TYPE_ALLY_1 = LevelTexts.SLOT_TYPE_ALLY_1;

    /// <summary>Captive ally wearing "poppy".</summary>
    public const string SLOT_TYPE_ALLY_2 = LevelTexts.SLOT_TYPE_ALLY_2;

    /// <summary>The default weapon.</summary>
    public const string SLOT_TYPE_WEAPON_DEFAULT = LevelTexts.SLOT_TYPE_WEAPON_DEFAULT;

    /// <summary>Treasure chest.</summary>
    public const string SLOT_TYPE_TREASURE = LevelTexts.SLOT_TYPE_TREASURE;

    /// <summary>Flax obstacle.</summary>
    public const string SLOT_TYPE_FLAX = LevelTexts.SLOT_TYPE_FLAX;

    /// <summary>Pillar obstacle.</summary>
    public const string SLOT_TYPE_PILLAR = LevelTexts.SLOT_TYPE_PILLAR;

    /// <summary>Shield pick-up.</summary>
    public const string SLOT_TYPE_SHIELD = LevelTexts.SLOT_TYPE_SHIELD;

    /// <summary>Food.</summary>
    public const string SLOT_TYPE_FOOD = LevelTexts.SLOT_TYPE_FOOD;

    /// <summary>Bomb.</summary>
    public const string SLOT_TYPE_BOOM = LevelTexts.SLOT_TYPE_BOOM;

    /// <summary>Key; any type containing it is a key.</summary>
    public const string SLOT_TYPE_KEY = LevelTexts.SLOT_TYPE_KEY;

    // Goal and level-type texts.

    /// <summary>Goal: kill every enemy.</summary>
    public const string GOAL_KILL_ENEMIES = LevelTexts.GOAL_KILL_ENEMIES;

    /// <summary>Goal: rescue the ally.</summary>
    public const string GOAL_SAVE_ALLY = LevelTexts.GOAL_SAVE_ALLY;

    /// <summary>Goal: pick up the chest.</summary>
    public const string GOAL_FIND_TREASURE = LevelTexts.GOAL_FIND_TREASURE;

    /// <summary>Ordinary level.</summary>
    public const string LEVEL_TYPE_NORMAL = LevelTexts.LEVEL_TYPE_NORMAL;

    /// <summary>Harder ordinary level.</summary>
    public const string LEVEL_TYPE_HARD = LevelTexts.LEVEL_TYPE_HARD;

    /// <summary>Premium challenge level.</summary>
    public const string LEVEL_TYPE_SUPERHARD = LevelTexts.LEVEL_TYPE_SUPERHARD;

    /// <summary>Bonus level.</summary>
    public const string LEVEL_TYPE_BONUS = LevelTexts.LEVEL_TYPE_BONUS;

    /// <summary>Timed minigame level.</summary>
    public const string LEVEL_TYPE_BOSS = LevelTexts.LEVEL_TYPE_BOSS;

    // Animation names.

    /// <summary>Enemy idle.</summary>
    public const string ANIM_ENEMY_IDLE = "idle";

    /// <summary>Enemy sword attack.</summary>
    public const string ANIM_ENEMY_ATTACK_1 = "fight_1_mix";

    /// <summary>Enemy gun attack.</summary>
    public const string ANIM_ENEMY_ATTACK_2 = "attack";

    /// <summary>Enemy death, first kind.</summary>
    public const string ANIM_ENEMY_DEAD_1 = "die";

    /// <summary>Enemy death, second kind.</summary>
    public const string ANIM_ENEMY_DEAD_2 = "dead";

    /// <summary>Shield minion idle with its shield up.</summary>
    public const string ANIM_ENEMY_IDLE_SHIELD = "idle_camkhien";

    /// <summary>Shield minion losing its shield.</summary>
    public const string ANIM_ENEMY_HIT_SHIELD = "hit_vokhien";

    /// <summary>Shield minion idle after losing its shield.</summary>
    public const string ANIM_ENEMY_IDLE_SHIELD_BROKEN = "idle_xoaysung";

    /// <summary>Hero idle.</summary>
    public const string ANIM_PLAYER_IDLE = "idle";

    /// <summary>Hero run.</summary>
    public const string ANIM_PLAYER_RUN = "run";

    /// <summary>Hero victory.</summary>
    public const string ANIM_PLAYER_WIN_1 = "win_1";

    /// <summary>Hero attack.</summary>
    public const string ANIM_PLAYER_ATTACK = "fight_1_mix";

    /// <summary>Hero's bonus-floor swing, first part.</summary>
    public const string ANIM_PLAYER_ATTACK_PIG_1 = "fight_3_1";

    /// <summary>Hero's bonus-floor swing, second part.</summary>
    public const string ANIM_PLAYER_ATTACK_PIG_2 = "fight_3_3";

    /// <summary>Hero takes damage.</summary>
    public const string ANIM_PLAYER_HIT = "hit";

    /// <summary>Hero death.</summary>
    public const string ANIM_PLAYER_DEAD = "die_run";

    /// <summary>Hero rescues an ally; also the ally's cheer.</summary>
    public const string ANIM_PLAYER_RESCURE = "win_3_ingame";

    /// <summary>Tutorial hand pressing.</summary>
    public const string ANIM_HAND_BEGIN_DRAG = "1_giu";

    /// <summary>Tutorial hand held while moving.</summary>
    public const string ANIM_HAND_DRAG = "1_giu_loop";

    /// <summary>Tutorial hand releasing.</summary>
    public const string ANIM_HAND_DROP = "1_tha";

    /// <summary>Full piggy bank, looping.</summary>
    public const string ANIM_PIGGY_BANK_FULL = "full";

    /// <summary>Piggy bank breaking, once.</summary>
    public const string ANIM_PIGGY_BANK_BROKEN = "broken";

    /// <summary>Piggy bank idle, looping.</summary>
    public const string ANIM_PIGGY_BANK_IDLE = "idle_2";

    /// <summary>Piggy bank shaking, once.</summary>
    public const string ANIM_PIGGY_BANK_VIBRATE = "vibrate";

    /// <summary>Treasure room chest opening.</summary>
    public const string ANIM_CHEST_OPEN = "open";

    /// <summary>Challenge list closing.</summary>
    public const string ANIM_POPUP_CHALLENGE_DISAPPEAR = "popup-challenge-disappear";

    // Sound names.

    /// <summary>In-level music.</summary>
    public const string AUDIO_MUSIC_1 = "squid-music-1";

    /// <summary>Home music.</summary>
    public const string AUDIO_MUSIC_2 = "squid-music-2";

    /// <summary>Every button press.</summary>
    public const string AUDIO_CLICK = "click";

    /// <summary>Gun shot.</summary>
    public const string AUDIO_GUN = "ak47_shot";

    /// <summary>Death cry, first of four.</summary>
    public const string AUDIO_DEAD_1 = "squid-hit-1";

    /// <summary>Death cry, second of four.</summary>
    public const string AUDIO_DEAD_2 = "squid-hit-2";

    /// <summary>Death cry, third of four.</summary>
    public const string AUDIO_DEAD_3 = "squid-hit-4";

    /// <summary>Death cry, fourth of four.</summary>
    public const string AUDIO_DEAD_4 = "squid-hit-5";

    /// <summary>Death cry of the female boss.</summary>
    public const string AUDIO_DEAD_FEMALE = "squid-hit-female";

    /// <summary>The hero takes damage.</summary>
    public const string AUDIO_BE_HIT = "squid-hit-3";

    /// <summary>Win screen and challenge reward.</summary>
    public const string AUDIO_WIN = "squid-victory";

    /// <summary>Free skin, piggy bank opened, runner finishing.</summary>
    public const string AUDIO_VICTORY = "squid-win";

    /// <summary>Lose screen.</summary>
    public const string AUDIO_LOSE = "squid-lose";

    /// <summary>Sword attack and item pick-up.</summary>
    public const string AUDIO_SLASH_DOWN = "weapon_slash_down";

    /// <summary>Laser attack.</summary>
    public const string AUDIO_LASER = "laser";

    /// <summary>Ally rescued.</summary>
    public const string AUDIO_HEAL = "item-heal";

    /// <summary>A coin lands.</summary>
    public const string AUDIO_COLLECT_COIN = "collect-coin";

    /// <summary>A diamond lands.</summary>
    public const string AUDIO_COLLECT_DIAMOND = "collect-diamond";

    /// <summary>Heal, locked floor found, special key claimed.</summary>
    public const string AUDIO_BOOST = "boost";

    /// <summary>The hero's win.</summary>
    public const string AUDIO_YES = "sound-yes";

    /// <summary>Bomb used up.</summary>
    public const string AUDIO_HIT_BOOM = "object-boom-off";

    /// <summary>Flax used up.</summary>
    public const string AUDIO_HIT_FLAX = "object-flax-off";

    /// <summary>Pillar used up.</summary>
    public const string AUDIO_HIT_PILLAR = "object-pillar-off";

    /// <summary>Skin purchase.</summary>
    public const string AUDIO_BUY_SKIN = "buy-skin";

    /// <summary>The watcher starts looking.</summary>
    public const string AUDIO_SQUID_SEARCH = "squid-search";

    /// <summary>The watcher's song.</summary>
    public const string AUDIO_SQUID_PLAY_ORIGINAL = "squid-play-1";

    /// <summary>A treasure chest opening: the level's chest on its own source, the treasure room's chests.</summary>
    public const string AUDIO_CHEST_OPEN = "chest-open";

    // Ad placements (three use underscores, on purpose: they are the placement names).

    /// <summary>Rewarded: skip the level.</summary>
    public const string ADS_SKIP_LEVEL = "ads-skip-level";

    /// <summary>Rewarded: show the next winning drop.</summary>
    public const string ADS_HINT = "ads-hint";

    /// <summary>Rewarded: multiplied bonus gold.</summary>
    public const string ADS_BONUS_GOLD = "ads-bonus-gold";

    /// <summary>Rewarded: unlock a skin.</summary>
    public const string ADS_BUY_SKIN = "ads-buy-skin";

    /// <summary>Rewarded: meet a level's play requirement.</summary>
    public const string ADS_PLAY_LEVEL_SPECIAL = "ads-level-special";

    /// <summary>Rewarded: the free skin.</summary>
    public const string ADS_GET_FREE_SKIN = "ads-free-skin";

    /// <summary>Rewarded: three more treasure keys.</summary>
    public const string ADS_GET_FREE_KEYS = "ads_free_keys";

    /// <summary>Rewarded: break the piggy bank.</summary>
    public const string ADS_OPEN_PIGGY_BANK = "ads_piggy_bank";

    /// <summary>Rewarded: play a challenge level.</summary>
    public const string ADS_REPLAY_LEVEL_CHALLENGE = "ads-replay-challenge";

    /// <summary>Interstitial after a win.</summary>
    public const string ADS_COMPLETE_LEVEL = "ads-complete-level";

    /// <summary>Interstitial on replay.</summary>
    public const string ADS_REPLAY_LEVEL = "ads-replay-level";

    /// <summary>Interstitial after a loss.</summary>
    public const string ADS_FAIL_LEVEL = "ads-fail-level";

    /// <summary>Interstitial on the way home.</summary>
    public const string ADS_BACK_HOME = "ads_back_home";

    // Resource paths.

    /// <summary>Folder of the level files.</summary>
    public const string PATH_LEVEL_CONFIG = LevelConfig.PATH_LEVEL_CONFIG;

    /// <summary>File name prefix of the level files.</summary>
    public const string PREFIX_FILE_LEVEL_CONFIG = LevelConfig.PREFIX_FILE_LEVEL_CONFIG;

    /// <summary>The skin catalogue.</summary>
    public const string PATH_SKIN_CONFIG = "skin-config/config-skins";

    /// <summary>Prefix of the in-level background templates, followed by 0 to 4.</summary>
    public const string PATH_BACKGROUND_INGAME = "bgs/bg-";

    /// <summary>The app store's details page, followed by the application identifier.</summary>
    public const string STORE_DETAILS_LINK = "market://details?id=";

    /// <summary>The game's application identifier (its store page's id), handed to the engine at start-up.</summary>
    public const string APP_IDENTIFIER = "com.powerspire.game";

    // Skins.

    /// <summary>The skin a new player owns and wears.</summary>
    public const string SKIN_DEFAULT_PLAYER = "90";

    /// <summary>The weapon skin the hero wears in a level.</summary>
    public const string SKIN_DEFAULT_WEAPON = "kiem1";

    /// <summary>Level reached at which the skin shop hint shows.</summary>
    public const int LEVEL_SHOW_TUTORIAL_SKIN = 2;

    /// <summary>Name of the pointing-hint child of a button.</summary>
    public const string NAME_TUTORIAL = "tutorial";

    // Challenge list.

    /// <summary>Title of a premium challenge.</summary>
    public const string CHALLENGE_TITLE_SUPER_HARD = "Premium Level";

    /// <summary>Title of a minigame challenge.</summary>
    public const string CHALLENGE_TITLE_SQUID_1 = "Red Light, Green Light";

    /// <summary>Title with its own background that no level type produces.</summary>
    public const string CHALLENGE_TITLE_SQUID_2 = "Sugar Honeycombs";

    /// <summary>Gold shown for a challenge already won.</summary>
    public const int DEFAULT_GOLD_REWARD_CHALLENGE = 100;

    /// <summary>Diamonds shown for a challenge already won.</summary>
    public const int DEFAULT_DIAMOND_REWARD_CHALLENGE = 0;

    // Limits and amounts.

    /// <summary>Treasure keys held at most, and keys per treasure set.</summary>
    public const int MAX_KEY_COUNT = 3;

    /// <summary>Chests in the treasure room.</summary>
    public const int COUNT_CHEST = 9;

    /// <summary>Gold of a full piggy bank, and its payout.</summary>
    public const int FULL_PIGGY_BANK = 2000;

    /// <summary>Gold the piggy bank gains per win besides the treasure gold.</summary>
    public const int PLUS_GOLD = 100;

    /// <summary>Fill of a progress bar at its start.</summary>
    public const float MIN_VALUE = 0.14f;

    /// <summary>Fill of a progress bar at its end.</summary>
    public const float MAX_VALUE = 0.86f;

    /// <summary>Number of in-level backgrounds.</summary>
    public const int MAX_BACKGROUND_INGAME = 5;

    /// <summary>Drawing order of a key flying above the floors.</summary>
    public const int SORT_ORDER_KEY = 3;

    /// <summary>Drawing order of a special key flying to the counter.</summary>
    public const int SORT_ORDER_OBJECT_FLYING = 991;

    // Messages.

    /// <summary>Toast when no rewarded video can be shown.</summary>
    public const string MESSAGE_NO_ADS = "No Video ads are available at the moment";

    /// <summary>Toast of the hint button when the level can no longer be won.</summary>
    public const string MESSAGE_NO_WIN = "No way to win from here";

    /// <summary>Toast for features not open yet.</summary>
    public const string MESSAGE_NO_FEATURE = "This feature has been not opened yet. Come back later";
}
