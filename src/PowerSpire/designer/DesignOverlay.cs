using System.Numerics;
using PowerSpire.Board;
using PowerSpire.Designer.Levels;
using PowerSpire.Game.Flow;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;
using PowerSpire.Scenes.Common;

namespace PowerSpire.Designer;

/// <summary>
/// What the designer sees over the board: a card with the level's figures and notes under the top bar, the marks on
/// the floors, a red card naming where and why the file does not parse, and a line for passing messages.
/// </summary>
public sealed class DesignOverlay : Component
{
    /// <summary>Said when the solver finds no winning drop from the board as it stands.</summary>
    public const string NO_WINNING_DROP = "No winning drop from here: press R to start again";

    /// <summary>Said over a broken file.</summary>
    public const string KEEPS_BOARD = "The last good board stays on screen until the file parses again.";

    /// <summary>What the marks on the floors mean.</summary>
    public const string LEGEND = "gold badges: the solver's winning order   blue chips: the greedy walk";

    /// <summary>The key legend.</summary>
    public const string KEYS = "R restart   S solver's drop   H overlay   N / P next / previous level";

    /// <summary>Seconds a passing message shows.</summary>
    public const float SAY_SECONDS = 3f;

    /// <summary>Room the card takes under the top bar, which the board's zoom keeps free while the overlay shows.</summary>
    public const float RESERVE = 420f;

    private const float Width = 1020f;
    private const float Line = 46f;
    private const float Top = -262f;

    // Over the board's own pieces and the marks on the floors.
    private const int SortOver = 100;

    private readonly List<Text> _lines = [];
    private readonly List<GameObject> _marks = [];
    private DesignSession? _session;
    private GamePlayScene? _scene;
    private GameObject? _card;
    private Text? _title;
    private Text? _file;
    private Image? _outcome;
    private Text? _outcomeText;
    private GameObject? _errorCard;
    private Text? _errorWhere;
    private Text? _errorText;
    private Text? _said;
    private Text? _legend;
    private float _sayUntil;
    private bool _shown = true;

    /// <summary>The lines of the figures card as shown now (tests read what the designer reads).</summary>
    public IReadOnlyList<string> lines => _lines.Where(l => l.GameObject.ActiveSelf).Select(l => l.Value).ToList();

    /// <summary>The error shown, or null.</summary>
    public string? shownError => _errorCard is { ActiveSelf: true } ? _session?.error : null;

    /// <summary>The marks on the floors.</summary>
    public IReadOnlyList<GameObject> marks => _marks;

    /// <summary>Builds the overlay of a session over a board that has just been built.</summary>
    public static DesignOverlay Build(DesignSession session, GamePlayScene scene)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(scene);
        var root = UiKit.Stretched("DesignOverlay", null);
        var overlay = root.AddComponent<DesignOverlay>();
        overlay._session = session;
        overlay._scene = scene;
        overlay.BuildCard(root.Transform);
        overlay.BuildError(root.Transform);
        overlay._said = UiKit.Label(root.Transform, "said", string.Empty, 40f, new Vector2(0.5f, 0f), new Vector2(0f, 260f), new Vector2(Width, 60f));
        overlay._said.Transform.SortingOrder = SortOver;
        if (session.verdict is { } verdict)
        {
            overlay._marks.AddRange(DesignBadges.Lay(verdict, [.. scene.redCastles]));
        }

        overlay.Refresh();
        return overlay;
    }

    /// <summary>Shows or hides everything but the error card (a broken file is always said).</summary>
    public void SetShown(bool shown)
    {
        _shown = shown;
        if (GameObject.FindObjectOfType<BoardZoom>() is { } zoom)
        {
            zoom._topReserve = BoardZoom.TOP_RESERVE + (shown ? RESERVE : 0f);
        }

        Refresh();
    }

    /// <summary>Shows a passing message for a few seconds.</summary>
    public void Say(string words)
    {
        if (_said != null)
        {
            _said.Value = words;
            _said.GameObject.SetActive(true);
            _sayUntil = Time.Now + SAY_SECONDS;
        }
    }

    /// <summary>Fills the card and the error from the session as it stands.</summary>
    public void Refresh()
    {
        if (_session == null || _card == null)
        {
            return;
        }

        var over = _scene == null || _scene.lockClickButton;
        _card.SetActive(_shown && !over && _session.verdict != null);
        foreach (var mark in _marks)
        {
            mark.SetActive(_shown);
        }

        _errorCard!.SetActive(_session.parseError != null);
        _errorWhere!.Value = _session.parseError?.Where() ?? string.Empty;
        _errorText!.Value = _session.parseError?.Why ?? string.Empty;
        if (_session.verdict is { } verdict)
        {
            FillCard(verdict);
        }
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (_said != null && _said.GameObject.ActiveSelf && Time.Now >= _sayUntil)
        {
            _said.GameObject.SetActive(false);
        }

        // The win and lose screens take the top of the screen.
        if (_card != null && _card.ActiveSelf && _scene != null && _scene.lockClickButton)
        {
            Refresh();
        }
    }

    private void FillCard(LevelVerdict verdict)
    {
        var session = _session!;
        _title!.Value = $"DESIGN · level {session.index} of {session.folder.Names.Count}";
        _file!.Value = Path.GetFileName(session.file);
        var outcome = DesignFigures.Outcome(verdict);
        _outcomeText!.Value = outcome;
        _outcome!.Sprite = UiSprites.PillButton(OutcomeColour(verdict), 120f, DesignPalette.Ink, 8f);
        var words = DesignFigures.Lines(verdict);
        var notes = DesignFigures.Notes(verdict);
        if (notes.Count > 0)
        {
            words.Add("Designer notes:");
            words.AddRange(notes.Select(n => "• " + n));
        }

        for (var i = 0; i < _lines.Count; i++)
        {
            _lines[i].GameObject.SetActive(i < words.Count);
            _lines[i].Value = i < words.Count ? words[i] : string.Empty;
            _lines[i].Color = i < words.Count && words[i].StartsWith(DesignFigures.TRAP_WORDS, StringComparison.Ordinal) ? DesignPalette.Trap.Shade(1.15f) : Color.White;
        }

        var shown = Math.Min(words.Count, _lines.Count);
        _legend!.GameObject.SetActive(verdict.boss == null);

        // The minigame's timer and light stand under the top bar; its card goes to the foot of the screen.
        var card = _card!.Transform;
        (card.AnchorMin, card.AnchorMax, card.Pivot, card.AnchoredPosition) = verdict.boss == null
            ? (new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, Top))
            : (new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 40f));
        _card!.Transform.SizeDelta = new Vector2(Width, 150f + (shown * Line) + (verdict.boss == null ? 96f : 56f));
    }

    private static Color OutcomeColour(LevelVerdict verdict) =>
        verdict.passes ? DesignPalette.Win : verdict.solver is { gaveUp: true } ? DesignPalette.Undecided : DesignPalette.Trap;

    private void BuildCard(RectTransform root)
    {
        _card = UiKit.Node("figures", root, new Vector2(0.5f, 1f), new Vector2(0f, Top), new Vector2(Width, 400f));
        _card.Transform.Pivot = new Vector2(0.5f, 1f);
        _card.Transform.SortingOrder = SortOver;
        UiKit.Panel(_card, DesignPalette.Panel, 30f);
        var card = _card.Transform;
        _title = UiKit.Label(card, "title", string.Empty, 46f, new Vector2(0f, 1f), new Vector2(330f, -52f), new Vector2(600f, 60f), TextAlign.Left);
        _file = UiKit.Label(card, "file", string.Empty, 32f, new Vector2(0f, 1f), new Vector2(330f, -100f), new Vector2(600f, 40f), TextAlign.Left);
        _file.Color = DesignPalette.Quiet;
        var pill = UiKit.Node("outcome", card, new Vector2(1f, 1f), new Vector2(-150f, -66f), new Vector2(240f, 72f));
        _outcome = UiKit.Picture(pill, null, Color.White);
        _outcomeText = UiKit.Label(pill.Transform, "label", string.Empty, 34f, new Vector2(0.5f, 0.5f), new Vector2(0f, 2f), new Vector2(210f, 56f));
        for (var i = 0; i < DesignFigures.MAX_LINES; i++)
        {
            var line = UiKit.Label(card, "line-" + i, string.Empty, 32f, new Vector2(0f, 1f), new Vector2(Width / 2f, -150f - (i * Line)), new Vector2(Width - 70f, Line), TextAlign.Left);
            line.OutlineWidth = 3f;
            _lines.Add(line);
        }

        _legend = UiKit.Label(card, "legend", LEGEND, 28f, new Vector2(0.5f, 0f), new Vector2(0f, 76f), new Vector2(Width - 70f, 40f));
        _legend.Color = DesignPalette.Solver;
        _legend.OutlineWidth = 2f;
        var keys = UiKit.Label(card, "keys", KEYS, 28f, new Vector2(0.5f, 0f), new Vector2(0f, 34f), new Vector2(Width - 70f, 40f));
        keys.Color = DesignPalette.Quiet;
        keys.OutlineWidth = 2f;
    }

    private void BuildError(RectTransform root)
    {
        // Over the ground, below the towers, so the board it keeps stays in sight.
        _errorCard = UiKit.Node("error", root, new Vector2(0.5f, 0f), new Vector2(0f, 150f), new Vector2(Width, 270f));
        _errorCard.Transform.SortingOrder = SortOver;
        UiKit.Panel(_errorCard, DesignPalette.Trap.Shade(0.8f).WithAlpha(0.96f), 30f);
        var card = _errorCard.Transform;
        UiKit.Label(card, "heading", "✕ THE FILE DOES NOT PARSE", 40f, new Vector2(0.5f, 1f), new Vector2(0f, -46f), new Vector2(Width - 70f, 54f));
        _errorWhere = UiKit.Label(card, "where", string.Empty, 36f, new Vector2(0.5f, 1f), new Vector2(0f, -104f), new Vector2(Width - 70f, 48f));
        _errorWhere.Color = DesignPalette.Solver;
        _errorText = UiKit.Label(card, "why", string.Empty, 30f, new Vector2(0.5f, 1f), new Vector2(0f, -156f), new Vector2(Width - 70f, 42f));
        var keep = UiKit.Label(card, "keeps", KEEPS_BOARD, 26f, new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(Width - 70f, 36f));
        keep.Color = Color.White.WithAlpha(0.85f);
        _errorCard.SetActive(false);
    }
}
