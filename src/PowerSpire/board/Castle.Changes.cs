using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Tweening;

namespace PowerSpire.Board;

/// <summary>The tower's animated changes: a cleared floor collapsing and a floor added at the bottom.</summary>
public sealed partial class Castle
{
    /// <summary>Removes a cleared floor: it shrinks away, the floors above come down and the body shortens. A last floor never collapses.</summary>
    public void OnCollapse(FloorNode floor)
    {
        ArgumentNullException.ThrowIfNull(floor);
        if (!floorNodes.Contains(floor) || !Collapses(floor))
        {
            return;
        }

        floor.isEnabled = false;
        floor.Transform.TweenScale(0f, ChangeDuration).OnComplete(() =>
        {
            var i = floorNodes.IndexOf(floor);
            if (i < 0)
            {
                return;
            }

            floorNodes.RemoveAt(i);
            floor.GameObject.SetActive(false);
            var step = floor.height + nodeSpace;

            // Finishing a floor's running tweens may finish another floor's collapse, which edits the list: walk a copy.
            var above = floorNodes.GetRange(i, floorNodes.Count - i);
            foreach (var node in above)
            {
                if (floorNodes.Contains(node))
                {
                    MoveFloorBy(node, -step);
                }
            }

            height -= step;
            TweenBodyHeight(height);
        });
    }

    /// <summary>Adds a floor of the hero's at the bottom: it grows in, the body grows and the floors above go up.</summary>
    public void OnUpgrade()
    {
        var floor = NewFloor();
        if (floor == null)
        {
            return;
        }

        if (floor._image != null && blueSkin.floor != null)
        {
            floor._image.Sprite = blueSkin.floor;
        }

        floor.isEnabled = false;
        floor.Transform.AnchoredPosition = lowestPosition;
        floor.Transform.LocalScale = Vector2.Zero;
        floor.Transform.TweenScale(1f, ChangeDuration).OnComplete(() =>
        {
            floorNodes.Insert(0, floor);
            var step = floor.height + nodeSpace;
            height += step;
            TweenBodyHeight(height);
            for (var k = 1; k < floorNodes.Count; k++)
            {
                MoveFloorBy(floorNodes[k], step);
            }
        });
    }

    // An enemy floor goes when its model says it went; the hero's own floors have no model and go while others stand.
    private bool Collapses(FloorNode floor) =>
        model != null && floor.model != null ? BoardModel.Collapse(model, floor.model) : floorNodes.Count > 1;

    private void MoveFloorBy(FloorNode floor, float dy)
    {
        // A move still running would be measured from half-way; finish it first.
        Tweens.Kill(floor.Transform, complete: true);
        floor.Transform.TweenAnchorPosY(floor.Transform.AnchoredPosition.Y + dy, ChangeDuration);
    }

    private void TweenBodyHeight(float value)
    {
        if (castleHeight != null)
        {
            castleHeight.TweenSize(castleHeight.Size with { Y = value }, ChangeDuration);
        }
    }
}
