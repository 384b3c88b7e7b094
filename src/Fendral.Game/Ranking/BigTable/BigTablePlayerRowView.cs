using Fendral.Game.Ranking.Adapters;

namespace Fendral.Game.Ranking.BigTable;

/// <summary>
/// Keeps the player's row in sight. The row floats over the list and follows an empty slot in it; when the slot
/// scrolls away, the row stays pinned to that edge, a little enlarged.
/// </summary>
public sealed class BigTablePlayerRowView
{
    private const float PinnedScale = 1.1f;
    private const int ScaleSteps = 5;

    private readonly RectTransform _row;
    private readonly RectTransform _frame;
    private readonly WorldRankingWaitingView _waitingView;
    private Routine? _scaling;
    private bool _isPinned;

    public BigTablePlayerRowView(RectTransform row, ScrollView list, WorldRankingWaitingView waitingView)
    {
        (_row, _frame, _waitingView) = (row, (RectTransform)list.Transform, waitingView);
        Slot = list.Content.AddChild("PlayerSlot").Sized(row.Size.X, row.Size.Y);
        Slot.SiblingIndex = row.SiblingIndex;
        row.SetParent(_frame, keepWorldPlacement: false);
    }

    public RectTransform Slot { get; }

    public void CheckPlayerPosition()
    {
        var slotY = _frame.InverseTransformPoint(Slot.Position).Y;
        var limit = (_frame.Size.Y - _row.Size.Y) / 2;
        _row.At(0, Math.Clamp(slotY, -limit, limit));
        if (MathF.Abs(slotY) > limit != _isPinned)
        {
            _isPinned = !_isPinned;
            _scaling?.Stop();
            _scaling = _waitingView.StartRoutine(ScaleTo(_isPinned ? PinnedScale : 1));
        }
    }

    public void OnDestroy()
    {
        _scaling?.Stop();
        Slot.Hidden().SceneObject.Destroy();
    }

    private IEnumerable<Wait> ScaleTo(float target)
    {
        var start = _row.LocalScale.X;
        for (var step = 1; step <= ScaleSteps; step++)
        {
            yield return Wait.PhysicsStep;
            _row.LocalScale = new Vector3(float.Lerp(start, target, (float)step / ScaleSteps));
        }
    }
}
