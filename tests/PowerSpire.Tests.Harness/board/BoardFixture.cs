using PowerSpire.Actors;
using PowerSpire.Board;
using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Level;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Tweening;
using PowerSpire.Tests.Game.Flow;

namespace PowerSpire.Tests.Board;

/// <summary>The real level scene playing a small level record, from the start-up to open input, with a scripted pointer and the level's events counted.</summary>
internal sealed class BoardFixture : IDisposable
{
    public const float Frame = 1f / 60f;

    private const float CoarseFrame = 1f / 20f;

    public BoardFixture(CastleModeConfig level, Action? model = null)
    {
        Rig = FlowRig.Create();
        MainModel.usedSkin = "90";
        MainModel.levelConfig = new CastleLevel([]);
        MainModel.levelConfig.levels.Add(level);
        model?.Invoke();
        GameController.onWinCastle += CountWinCastle;
        GameController.onLoseGame += CountLose;
        GameController.onWinGame += CountWinGame;
        GameController.onEarnGold += AddGold;
        ActorSounds.Played += Sounds.Add;
        Scene = Rig.PlayLevel(0, reached: 5);

        // The fade and the camera's preview are timed, so coarse frames reach open input sooner with the same outcome.
        for (var i = 0; i < 200 && GamePlayScene.s_lockInput; i++)
        {
            Engine.Step(CoarseFrame);
        }
        View = new BoardView(Scene);
    }

    /// <summary>The real level scene the board is played in.</summary>
    public GamePlayScene Scene { get; }

    public FlowRig Rig { get; }

    public Engine Engine => Rig.Engine;

    public ScriptedPointer Pointer => Rig.Pointer;

    public BoardView View { get; }

    public BluePlayer Player => View.Player;

    public List<string> Sounds { get; } = [];

    public int WinCastles { get; private set; }

    public int Losses { get; private set; }

    public int WinGames { get; private set; }

    public int Gold { get; private set; }

    public FloorNode Floor(int castle, int floor) => View.Castles[castle].floorNodes[floor];

    public void Frames(int count) => Tests.Platform.Frames.Run(Engine, count);

    /// <summary>Drags the hero onto a floor like a player would, then lets the shows play out.</summary>
    public void Drop(FloorNode floor, int settle = 90) => DropOn(floor.GameObject, settle);

    /// <summary>Drags the hero onto any object, then lets the shows play out.</summary>
    public void DropOn(GameObject target, int settle = 90)
    {
        Pointer.PressOn(Player._hitArea!.GameObject).DragTo(target, 8).Release();
        for (var guard = 0; guard < 200 && !Pointer.IsIdle; guard++)
        {
            Engine.Step(Frame);
        }

        Frames(settle);
    }

    /// <summary>Steps until the hero can be dragged again (camera moves done, hero idle), at most some frames.</summary>
    public void WaitUntilReady(int maxFrames = 300)
    {
        for (var i = 0; i < maxFrames && (GamePlayScene.s_lockInput || Player.state != BluePlayer.State.Idle); i++)
        {
            Engine.Step(Frame);
        }
    }

    /// <summary>Lets the board come to rest in coarse frames: the hero idle and free to drag, no floor moving, no key flying.</summary>
    public void Settle(int maxFrames = 200)
    {
        for (var i = 0; i < maxFrames && !IsAtRest(); i++)
        {
            Engine.Step(CoarseFrame);
        }
    }

    public void Dispose()
    {
        GameController.onWinCastle -= CountWinCastle;
        GameController.onLoseGame -= CountLose;
        GameController.onWinGame -= CountWinGame;
        GameController.onEarnGold -= AddGold;
        ActorSounds.Played -= Sounds.Add;
    }

    /// <summary>A floor is still collapsing or moving into place, or a key is still on its way to its lock.</summary>
    public static bool IsBoardMoving() =>
        GameObject.FindObjectsOfType<FloorNode>().Any(f => f.GameObject.ActiveInHierarchy && Tweens.IsTweening(f.Transform))
        || GameObject.FindObjectsOfType<ObjectKey>().Any(k => k.GameObject.ActiveInHierarchy && k._image != null && Tweens.IsTweening(k._image.Transform));

    private bool IsAtRest() => WinGames + Losses > 0
        || (Player.state == BluePlayer.State.Idle && !GamePlayScene.s_lockInput && !IsBoardMoving());

    private void CountWinCastle() => WinCastles++;

    private void CountLose() => Losses++;

    private void CountWinGame() => WinGames++;

    private void AddGold(int gold) => Gold += gold;
}
