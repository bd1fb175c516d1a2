/*
 * Readies the level, from Start through StartLevel, in steps that feed each other. The resolution
 * sets the tower spacing and the starting tower's place, Initialise reads the level's config and
 * locks input, BuildBoard turns these into towers tied to the board model, and Display fades the
 * screen in. Input stays locked until FinishPreview, which runs after the fade or the camera pan.
 * A minigame level gets neither board nor preview.
 */
using PowerSpire.Level;
using System.Numerics;
using PowerSpire.Actors;
using PowerSpire.Board;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Tweening;
using PowerSpire.Services;
using PowerSpire.Ui.Layout;

namespace PowerSpire.Game.Flow;

/// <summary>Scene start of the level: resolution, ads, music, the board, the display and the start report.</summary>
public sealed partial class GamePlayScene
{
    private void StartLevel()
    {
        ApplyResolution();
        Services.LoadInterstitial();
        Services.ShowBanner();
        Services.StopAllSounds();
        Services.Play(GameConstant.AUDIO_MUSIC_1, 1f);
        Initialise();
        if (GameController.isPlayChallenge)
        {
            _btnSkip?.GameObject.SetActive(false);
        }

        if (MainModel.isLevelBoss)
        {
            // The minigame takes over; the screen still fades in over its background.
            GameRoot.GameObject.SetActive(false);
            _gameBoss?.SetActive(true);
            // Without a preview FinishPreview does not run, so the input lock set by Initialise is
            // not lifted here.
            Display(runPreview: false);
            return;
        }

        BuildBoard();
        Display(runPreview: true);
        TrackingManager.StartLevel(_levelPlaying);
    }

    /// <summary>
    /// Must run before BuildBoard, which steps from the starting tower by this spacing: with the
    /// default tablet values the start is at x 400 and enemy towers follow at 1200, 2000 and so on.
    /// </summary>
    private void ApplyResolution()
    {
        if (MainModel.isTablet)
        {
            ScreenShape.Apply(Engine.Current);
            _castleSpace = _castleSpaceTablet;
            if (_blueCastles.Count > 0)
            {
                var start = _blueCastles[0];
                start.SetPosition(WithX(start.position, TABLET_START_TOWER_X));
            }
        }
        else
        {
            _castleSpace = _castleSpacePhone;
        }
    }

    private void Initialise()
    {
        s_player = GameObject.FindWithTag(GameConstant.TAG_PLAYER)?.GetComponent<BluePlayer>();
        s_lockInput = true;
        _redCastles.Clear();
        _scrollDistance = 0f;
        _levelPlaying = MainModel.levelPlaying;
        _castleModeConfig = MainModel.GetLevelConfig(_levelPlaying);
        _goldEarned = 0;
        _lockClickButton = false;
        _backgroundIndex = MainModel.backgroundIndex;
    }

    private void BuildBoard()
    {
        EnemyPool.Instance.Init();
        _winType = string.IsNullOrEmpty(_castleModeConfig.goal) ? GameConstant.GOAL_KILL_ENEMIES : _castleModeConfig.goal;
        // Made before the towers, since each Castle is handed the model tower of its own index.
        _board = BoardModel.FromLevel(_castleModeConfig, MainModel.keyCount);
        var hero = s_player;
        hero?.SetInfo(_board, _winType);
        // Returning here leaves no enemy towers, so isWithoutTowers holds and FinishPreview offers
        // the skip button.
        if (objectCastle == null || _blueCastles.Count == 0)
        {
            Log.Error("===========GamePlayScene: objectCastle or the starting tower is not set");
            return;
        }

        var position = _blueCastles[0].position;
        for (var t = 0; t < _castleModeConfig.castles.Count; t++)
        {
            var tower = objectCastle.Instantiate(GameRoot).GetComponent<Castle>();
            if (tower == null)
            {
                Log.Error("===========GamePlayScene: objectCastle holds no Castle");
                return;
            }

            // Towers stand on the board layer's lower-left corner.
            tower.Transform.AnchorMin = Vector2.Zero;
            tower.Transform.AnchorMax = Vector2.Zero;
            position.X += _castleSpace;
            tower.SetPosition(position);
            _redCastles.Add(tower);
            EnemyPool.Instance.AddCastle(tower);
            tower.OnBuild(_castleModeConfig.castles[t], _board.towers[t]);
        }

        // Starts at 1: the current tower stays open, and WinCastle unlocks each next one.
        for (var i = 1; i < _redCastles.Count; i++)
        {
            _redCastles[i].OnLock();
        }

        // The spacing is even, so one distance serves every scroll. With a single tower it stays
        // 0, and WinCastle ends the level before a scroll is asked for.
        if (_redCastles.Count >= 2)
        {
            _scrollDistance = _redCastles[1].position.X - _redCastles[0].position.X;
        }

        // The tower marks are made with the board, so the top menu appearing at the end of the preview makes nothing.
        _castleProcess?.Init(_redCastles.Count);
    }

    private void Display(bool runPreview)
    {
        if (_fading != null)
        {
            _fading.GameObject.SetActive(true);
            var pans = runPreview && HasPreviewPan();
            FadeTweens.Fade(_fading, 0f, _fadeDuration).SetEase(Ease.Linear).OnComplete(() =>
            {
                // The image stays active at zero opacity, so it must stop catching clicks; FadeOut
                // turns this on again.
                _fading.RaycastTarget = false;
                if (runPreview && !pans)
                {
                    FinishPreview();
                }
            });
            // The pan is queued behind the fade: by the defaults the fade ends at 2 s, the pan out
            // at 4 s and the pan back at 5 s, when FinishPreview runs. Without a pan CameraPreview
            // would finish at once and unlock input under the fade, so the fade's callback
            // finishes instead.
            if (pans)
            {
                CameraPreview(_fadeDuration);
            }
        }
        else if (runPreview)
        {
            CameraPreview(0f);
        }

        ShowBackground();
        if (_textLevelIndex != null)
        {
            _textLevelIndex.Value = HeaderText(_levelPlaying, _winType);
        }

        if (MainModel.isTutorial)
        {
            _btnHome?.GameObject.SetActive(false);
            _btnSkip?.GameObject.SetActive(false);
            _btnReplay?.GameObject.SetActive(false);

            // Without buttons the panel waits for its title.
            _topBarBack?.SetActive(false);

            // With no buttons beside it the title takes the middle of the bar.
            if (_textLevelIndex != null)
            {
                _textLevelIndex.Transform.AnchoredPosition = Vector2.Zero;
                _textLevelIndex.Transform.Size = new Vector2(TUTORIAL_TITLE_WIDTH, _textLevelIndex.Transform.Size.Y);
            }
        }
    }

    // The bar's inner width, less room for its rounded ends.
    private const float TUTORIAL_TITLE_WIDTH = 800f;

    /// <summary>The level header: "Level " + index + " - " + goal.</summary>
    public static string HeaderText(int level, string winType) => LevelTitle.Of(level) + " - " + winType;

    private void ShowBackground()
    {
        if (_background == null)
        {
            return;
        }

        var path = GameConstant.PATH_BACKGROUND_INGAME + _backgroundIndex.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var template = Engine.Current.Templates.Get(path);
        // A missing picture is only logged; the level still starts.
        if (template == null)
        {
            Log.Error("===========GamePlayScene: background not found " + path);
            return;
        }

        var picture = Engine.Current.Instantiate(template, _background);
        // The picture is made last, so it is moved to the front of the child order to be drawn
        // behind what the layer already holds.
        picture.Transform.SetAsFirstSibling();
    }
}
