/*
 * Checks how the keyboard and gamepad focus moves, first as plain geometry through FocusOrder and
 * then through KeyShortcuts and its ring in running scenes. The geometry tests build FocusSpots by
 * hand, sort them and ask Step where an arrow leads. The scene tests start a FlowRig, attach a
 * scripted keyboard, open a level or home, and wait until it takes input before pressing. Presses
 * are queued on the script and take effect as frames run, so each is followed by rig.Run before
 * the focus or the ring is read.
 */
using System.Numerics;
using PowerSpire.Actors;
using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Minigame;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Storage;
using PowerSpire.Tests.Game.Flow;
using PowerSpire.Ui;
using PowerSpire.Ui.LevelSelect;

namespace PowerSpire.Tests.Ui.Keys;

public class FocusTests
{
    [Fact]
    public void Reading_order_and_the_arrows_follow_the_rects_as_laid_out_not_the_order_they_were_made_in()
    {
        StaticState.FreshEngine();
        var spots = new List<FocusSpot>();
        // Makes an object and a spot whose bounds are measured at once, so the size and position
        // must be set first. Spots go into the list in the order of the calls, which is what Sort
        // then has to undo.
        GameObject Spot(string name, float x, float y)
        {
            var obj = new GameObject(name);
            obj.Transform.Size = new Vector2(100f, 80f);
            obj.Transform.Position = new Vector2(x, y);
            spots.Add(new FocusSpot(obj, obj.Transform.CanvasBounds(), null, null));
            return obj;
        }

        // A column of three made bottom first, and a wide button beside the middle one, a little higher.
        Spot("bottom", 100f, 100f);
        Spot("top", 100f, 500f);
        Spot("middle", 100f, 300f);
        Spot("side", 400f, 320f);
        // Canvas Y grows upwards, so "top" at 500 comes first. "side" stands 20 higher than
        // "middle", but both are 80 tall and overlap, so they count as one row and are read left
        // to right.
        FocusOrder.Sort(spots);
        Assert.Equal(["top", "middle", "side", "bottom"], spots.Select(s => s.Target.Name));

        // Looked up after the sort, as Sort reorders the list in place and Step works on indices
        // into it.
        var middle = FocusOrder.IndexOf(spots, spots.Single(s => s.Target.Name == "middle").Target);
        Assert.Equal("side", spots[FocusOrder.Step(spots, middle, InputAction.Right, false)].Target.Name);
        Assert.Equal("bottom", spots[FocusOrder.Step(spots, middle, InputAction.Down, false)].Target.Name);
        Assert.Equal("top", spots[FocusOrder.Step(spots, middle, InputAction.Up, false)].Target.Name);

        // Laid out again in a row (a wide window): the same spots read left to right, and Right walks the row.
        for (var i = 0; i < spots.Count; i++)
        {
            var t = spots[i].Target.Transform;
            t.Position = new Vector2(spots[i].Target.Name switch { "top" => 100f, "middle" => 300f, "side" => 500f, _ => 700f }, 200f);
            // A spot keeps the bounds it was given, so moving the object alone changes nothing for
            // Sort or Step; the spot is replaced by a copy with fresh bounds.
            spots[i] = spots[i] with { Bounds = t.CanvasBounds() };
        }

        FocusOrder.Sort(spots);
        Assert.Equal(["top", "middle", "side", "bottom"], spots.Select(s => s.Target.Name));
        // Index 3 is the right end of the row. With pagesAtEdges Step answers -1, which leaves the
        // arrow free to turn a page; without it the focus wraps round to index 0.
        Assert.Equal(-1, FocusOrder.Step(spots, 3, InputAction.Right, pagesAtEdges: true));
        Assert.Equal(0, FocusOrder.Step(spots, 3, InputAction.Right, pagesAtEdges: false));
    }

    /// <summary>
    /// The arrows start from the shop at (953, 1081). Left must reach "levels" in the same row, 826
    /// away, although "challenges" is much nearer and also lies 3 to the left. Down finds
    /// "challenges" and Up finds "settings", both in nearly the same column.
    /// </summary>
    [Theory]
    [InlineData(InputAction.Left, "levels")]
    [InlineData(InputAction.Down, "challenges")]
    [InlineData(InputAction.Up, "settings")]
    public void An_arrow_keeps_to_the_row_or_column_before_it_goes_aslant(InputAction direction, string expected)
    {
        StaticState.FreshEngine();
        var spots = new List<FocusSpot>();
        foreach (var (name, x, y) in new[] { ("settings", 950f, 1816f), ("levels", 127f, 1081f), ("shop", 953f, 1081f), ("challenges", 950f, 880f), ("piggy", 540f, 560f) })
        {
            var obj = new GameObject(name);
            // The single-value constructor sets both sides, so each spot is a square of 151 and
            // the small offsets of 3 between centres stay well within one column.
            obj.Transform.Size = new Vector2(151f);
            obj.Transform.Position = new Vector2(x, y);
            spots.Add(new FocusSpot(obj, obj.Transform.CanvasBounds(), null, null));
        }

        FocusOrder.Sort(spots);
        var shop = spots.FindIndex(s => s.Target.Name == "shop");
        // The start for the second check. From (950, 880), "levels" is 823 to the left and 201 up,
        // while "piggy" is 410 to the left and 320 down: nearer, but much further aslant, so Left
        // should pass it over.
        var challenges = spots.FindIndex(s => s.Target.Name == "challenges");

        Assert.Equal(expected, spots[FocusOrder.Step(spots, shop, direction, pagesAtEdges: false)].Target.Name);

        // From just under the shop, Left heads for the button out on the left rather than the bar low in the middle.
        Assert.Equal("levels", spots[FocusOrder.Step(spots, challenges, InputAction.Left, pagesAtEdges: false)].Target.Name);
    }

    /// <summary>
    /// The ring belongs to key and gamepad players: it is hidden until the first arrow and goes
    /// away again once the mouse is used.
    /// </summary>
    [Fact]
    public void In_a_level_the_ring_starts_on_the_lowest_open_floor_shows_the_press_mark_and_hides_when_the_mouse_moves()
    {
        var (rig, keys, _) = Level(towers: 2);
        var shortcuts = rig.Scene<KeyShortcuts>();
        var floors = rig.Scene<GamePlayScene>().redCastles[0].floorNodes;
        Assert.False(shortcuts.ring!.isShown);

        // The first arrow only brings the ring up on its starting spot, whatever its direction.
        // That is why Right lands on the lowest floor here and Up below is the first real step.
        keys.Press(Key.Right);
        rig.Run(3);
        Assert.True(shortcuts.ring.isShown);
        Assert.Same(floors[0].GameObject, shortcuts.focus!.Value.Target);
        // The ring may be larger than the floor it frames, so centres are compared and not whole
        // bounds.
        Assert.Equal(floors[0].Transform.CanvasBounds().Center, shortcuts.ring.bounds.Center);
        Assert.Equal(InputGlyphs.KEY_PRESS, shortcuts.ring.GetComponentInChildren<PowerSpire.Platform.Ui.Text>()!.Value);

        keys.Press(Key.Up);
        rig.Run(3);
        Assert.Same(floors[1].GameObject, shortcuts.focus!.Value.Target);

        rig.Pointer.MoveTo(new Vector2(200f, 200f), 4);
        rig.Run(6);
        Assert.False(shortcuts.ring.isShown);
    }

    [Fact]
    public void A_gamepad_plugged_in_mid_level_moves_the_ring_and_its_mark_turns_to_the_pad_button()
    {
        var (rig, keys, scene) = Level(towers: 1);
        var shortcuts = rig.Scene<KeyShortcuts>();
        // The ring is still hidden at this point, so the search has to include inactive objects
        // (the true argument) to find its text.
        var mark = shortcuts.ring!.GetComponentInChildren<PowerSpire.Platform.Ui.Text>(true)!;
        keys.Press(Key.Down);
        rig.Run(3);
        Assert.Equal(InputGlyphs.KEY_PRESS, mark.Value);

        // The pad is known to the engine but not connected, and two frames run that way, so that
        // Connect is seen as a change in the middle of the level.
        var pad = new ScriptedGamepad(connected: false);
        rig.Engine.Gamepad = pad;
        rig.Run(2);
        pad.Connect();
        // The stick is pushed up just once, and that moves the ring from the lowest floor to the
        // next: with the ring already shown, a change of device costs no extra press.
        pad.Push(new Vector2(0f, 1f), 3);
        rig.Run(5);

        Assert.Equal(InputGlyphs.PAD_PRESS, mark.Value);
        Assert.Same(scene.redCastles[0].floorNodes[1].GameObject, shortcuts.focus!.Value.Target);
    }

    [Fact]
    public void A_floor_cleared_under_the_ring_hands_it_to_the_nearest_open_floor_not_back_to_the_lowest()
    {
        var rig = FlowRig.Create();
        var keys = Keys(rig);
        // Three dollar signs make single braces literal and {{{p}}} the inserted value, giving
        // three floors with enemies of 1, 2 and 3 points. The hero has 10, so he can win on
        // whichever floor he is sent to first.
        var floors = string.Join(",", Enumerable.Range(1, 3).Select(p => $$$"""{"slot3":{"type":"enemy-1","point":{{{p}}}}}"""));
        var level = $$"""{"goal":"","levelType":"normal","player":{"point":10},"gold":50,"diamond":1,"require":{},"castles":[{"floors":[{{floors}}]}]}""";
        // The same level is loaded four times, so that index 3, the one played below, exists.
        MainModel.LoadLevelConfig(Enumerable.Range(0, 4).Select(i => new PowerSpire.Level.LevelFile($"level-{i}", level)).ToList());
        var scene = rig.PlayLevel(3);
        rig.UntilPlayable();
        var tower = scene.redCastles[0].floorNodes;
        var shortcuts = rig.Scene<KeyShortcuts>();

        // The first Up shows the ring on the lowest floor and the other two climb, which ends on
        // index 2, the top.
        keys.Press(Key.Up).Press(Key.Up).Press(Key.Up);
        rig.Run(4);
        Assert.Same(tower[2].GameObject, shortcuts.focus!.Value.Target);
        keys.Press(Key.Space);
        // Both conditions are needed: the floor is marked clear by the fight, but the level is
        // ready for the next move only when the hero is idle again.
        rig.Until(() => tower[2].isClear && GamePlayScene.s_player!.state == BluePlayer.State.Idle, 300);
        rig.Run(2);

        // With the top floor gone, index 1 is the nearest one open. Falling back to index 0 would
        // make a player climb the tower again after each fight.
        Assert.Same(tower[1].GameObject, shortcuts.focus!.Value.Target);
    }

    [Fact]
    public void A_key_drop_carries_the_hero_with_the_outlines_a_mouse_drag_shows_and_a_locked_hero_is_not_carried()
    {
        var (rig, keys, _) = Level(towers: 1);
        var floor = rig.Scene<GamePlayScene>().redCastles[0].floorNodes[0];
        var hero = GamePlayScene.s_player!;
        var events = EventSystem.Current!;

        // Enter plays a drag through the EventSystem instead of moving the hero directly, so the
        // checks below look for the marks of a real drag: the hero's drag flag and the floor's
        // outline.
        keys.Press(Key.Enter);
        rig.Run(8);
        Assert.True(events.IsPlayingGesture);
        Assert.True(hero.isBeganDrag);
        Assert.True(floor._stroke!.ActiveSelf);
        // The hover outline comes up only when the carried hero is over the floor, so it is waited
        // for, then the end of the gesture, and last the hero's return to idle after the fight.
        rig.Until(() => floor._strokeHover!.ActiveSelf, 30);
        rig.Until(() => !events.IsPlayingGesture, 60);
        Assert.False(floor._stroke.ActiveSelf);
        Assert.False(hero.isBeganDrag);
        rig.Until(() => hero.state == BluePlayer.State.Idle, 300);
        Assert.Equal(11, hero.health);

        // While the level holds its input (the camera moving), a press carries nothing, as a mouse could not pick him up.
        GamePlayScene.s_lockInput = true;
        // Enter carried the hero a moment ago, so the missing gesture here comes from the lock.
        // The flag is static and is put back below so that it does not stay set for later code.
        keys.Press(Key.Enter);
        rig.Run(2);
        Assert.False(events.IsPlayingGesture);
        Assert.False(hero.isBeganDrag);
        GamePlayScene.s_lockInput = false;
    }

    [Fact]
    public void In_the_minigame_the_runner_runs_while_space_is_held_and_the_hint_names_the_key()
    {
        var rig = FlowRig.Create();
        var keys = Keys(rig);
        // Levels are counted from 0, so PlayLevel(2) opens the third one, the boss.
        FlowRig.Levels((1, "normal"), (1, "normal"), (1, "boss"));
        var scene = rig.PlayLevel(2);
        var boss = scene._gameBoss!.GetComponent<MinigameBoss>()!;
        var ready = false;
        // Subscribed before any frames run, so that the event can't be raised unheard.
        GameController.readyEvent += () => ready = true;
        keys.Press(Key.Down);
        rig.Until(() => ready, 900);
        Assert.Equal(MinigameBoss.HINT_HOLD_KEY, boss.textHint!.Value);

        // Space is held for 20 frames. After 6 the runner must be moving; after 26 the key has
        // been up for a few frames and he must have stopped. The scene check shows that Space
        // pressed nothing that leaves the level.
        keys.Hold(Key.Space, 20);
        rig.Run(6);
        Assert.True(boss.myPlayer!.IsMoving());
        rig.Run(20);
        Assert.False(boss.myPlayer.IsMoving());
        Assert.Equal(GameConstant.SCENE_GAME, rig.SceneName);
    }

    /// <summary>
    /// Each case has to end one page on from page 0. PageDown twice and PageUp once also come to
    /// one page forward, so the case checks both directions.
    /// </summary>
    [Theory]
    [InlineData("PageDown", 1)]
    [InlineData("PageDown PageDown PageUp", 1)]
    [InlineData("Right", 1)]
    public void Level_select_pages_turn_by_the_page_keys_and_by_an_arrow_off_the_edge(string pressed, int page)
    {
        var rig = FlowRig.Create();
        var keys = Keys(rig);
        FlowRig.NormalLevels(30, 1);
        PlayerPrefs.SetInt(GameConstant.PLAYER_PREF_MAP_LEVEL, 4);
        // LoadGame reads the stored progress, so the preference is written first and the home
        // scene is opened last.
        MainModel.LoadGame();
        rig.Engine.Scenes.LoadSceneNow(GameConstant.SCENE_HOME);
        rig.Run(2);
        // Home opens under a fading cover that takes raycasts; the popup is opened only once the
        // cover has let go.
        rig.Until(() => !rig.Scene<MainScene>()._fading!.RaycastTarget, 120);
        MainController.OpenPopup(PopupType.LevelSelect);
        rig.Run(30);
        var select = rig.Scene<PopupLevelSelect>();
        Assert.Equal(0, select._pageIndex);

        if (pressed == "Right")
        {
            // Right walks the row and, with nothing further right, turns the page once.
            for (var i = 0; i < 12 && select._pageIndex == 0; i++)
            {
                // The loop ends as soon as the page changes, so no further Right is spent on the
                // new page, and after 12 presses at most, so a page that won't turn fails the
                // check below instead of hanging.
                keys.Press(Key.Right);
                rig.Run(3);
            }
        }
        else
        {
            foreach (var key in pressed.Split(' '))
            {
                keys.Press(Enum.Parse<Key>(key));
                rig.Run(3);
            }
        }

        rig.Run(30);
        Assert.Equal(page, select._pageIndex);
    }

    /// <summary>
    /// Replaces the engine's keyboard with a scripted one and adds the KeyInput system that reads
    /// it. Call it once for each rig, before the first press.
    /// </summary>
    internal static ScriptedKeyboard Keys(FlowRig rig)
    {
        var keys = new ScriptedKeyboard();
        rig.Engine.Keyboard = keys;
        rig.Engine.AddSystem(new KeyInput());
        return keys;
    }

    /// <summary>
    /// Opens level 3 of six like ones, each with the given number of towers, and returns only when
    /// it is playable, so a test's first press isn't lost while the level is still opening.
    /// </summary>
    private static (FlowRig Rig, ScriptedKeyboard Keys, GamePlayScene Scene) Level(int towers)
    {
        var rig = FlowRig.Create();
        var keys = Keys(rig);
        FlowRig.NormalLevels(6, towers);
        var scene = rig.PlayLevel(3);
        rig.UntilPlayable();
        return (rig, keys, scene);
    }
}
