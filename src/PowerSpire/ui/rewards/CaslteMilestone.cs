using PowerSpire.Platform.Animation;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Scenes;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Ui.Rewards;

/// <summary>The tower marks of a level's top menu: one per enemy tower, lit left to right as towers are cleared.</summary>
public sealed class CaslteMilestone : Component
{
    /// <summary>The first mark, placed in the strip.</summary>
    public Image _objectMilestone = null!;

    /// <summary>Builds a further mark like the first.</summary>
    public Template? _markerTemplate;

    /// <summary>A lit mark.</summary>
    public Sprite? _imgOn;

    /// <summary>Marks lit.</summary>
    public int value;

    private readonly List<Image> _milestones = [];
    private Sprite? _imgOff;
    private int _totalCastles;

    /// <summary>Number of marks.</summary>
    public int totalCastles => _totalCastles;

    /// <summary>The marks, in order.</summary>
    public IReadOnlyList<Image> milestones => _milestones;

    /// <summary>Builds one mark per enemy tower, none lit.</summary>
    public void Init(int castles)
    {
        value = 0;
        _totalCastles = Math.Max(0, castles);
        _imgOff ??= _objectMilestone.Sprite;
        for (var i = 1; i < _milestones.Count; i++)
        {
            GameObject.Destroy(_milestones[i].GameObject);
        }

        _milestones.Clear();
        _objectMilestone.Sprite = _imgOff;
        _milestones.Add(_objectMilestone);
        for (var i = 1; i < _totalCastles; i++)
        {
            var clone = _markerTemplate?.Instantiate(Transform).GetComponent<Image>();
            if (clone == null)
            {
                Log.Error("==========CaslteMilestone: no mark template");
                break;
            }

            clone.GameObject.SetActive(true);
            _milestones.Add(clone);
        }

        _objectMilestone.GameObject.SetActive(_totalCastles > 0);
    }

    /// <summary>Lights the next mark; nothing once all are lit.</summary>
    public void NextMilestone()
    {
        if (value >= _totalCastles || value >= _milestones.Count)
        {
            return;
        }

        var mark = _milestones[value];
        mark.Sprite = _imgOn;
        mark.GetComponent<ClipAnimator>()?.Play();
        value++;
    }
}
