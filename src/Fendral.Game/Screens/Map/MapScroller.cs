/*
 * Builds road as the player scrolls and brings the view back to the current level. Each scroll
 * change runs OnScrolled, which adds missing sections before the builder and the return button are
 * updated. FocusOnCurrentLevel jumps there at once, while the return button starts a routine that
 * glides until it is near or a drag stops it. Subscribe to Extended before focusing, or the
 * buttons of the sections built then are missed.
 */
using Fendral.Game.Shell;
using Fendral.Game.Shell.Screens.Kit;

namespace Fendral.Game.Screens.Map;

/// <summary>Keeps road ahead of the view in both directions, and offers the way back to the current level.</summary>
public sealed class MapScroller
{
    private const int SectionsAhead = 2;
    private const float MaxHeightContent = 800;
    private const float UpdateTime = 0.015f;
    private const float DistanceStop = 40;
    private const float SpeedMove = 8;
    private const float Upwards = 90;

    private readonly LevelMapBuilder _builder;
    private readonly ScrollView _scroll;
    private readonly Button _returnButton;
    private readonly Transform _currentLevel;
    private readonly WaitingView _waiting;
    private Routine? _move;

    public MapScroller(
        LevelMapBuilder builder,
        LevelMapScreenReferenceHolderMono references,
        Transform currentLevel,
        WaitingView waiting)
    {
        (_builder, _currentLevel, _waiting) = (builder, currentLevel, waiting);
        (_scroll, _returnButton) = (references.BackGroundScrollRect, references.ButtonReturnCurrentLevel);
        _scroll.Changed += OnScrolled;
        _scroll.DragStarted += StopMove;
        _returnButton.Clicked += StartMove;
    }

    /// <summary>Raised with the buttons of every section added.</summary>
    public event Action<IReadOnlyList<MapButton>>? Extended;

    /// <summary>
    /// Rounds to the nearest section: 1.4 heights gives 1 and 1.6 gives 2.
    /// </summary>
    private int VisibleSection => (int)MathF.Round(_scroll.Offset / MapSection.Height);

    /// <summary>Measured afresh each time, since sections added below move the current level.</summary>
    private float WayBack => _scroll.OffsetToCenter(_currentLevel) - _scroll.Offset;

    public void FocusOnCurrentLevel()
    {
        _scroll.StopMovement();
        _scroll.Offset += WayBack;

        // The button can only come right to the middle once there is map on both sides of it.
        Extend();
        _scroll.Offset += WayBack;
        OnScrolled();
    }

    private void OnScrolled()
    {
        Extend();
        _builder.ControlMaps(VisibleSection);
        _returnButton.SceneObject.SetActive(MathF.Abs(WayBack) > MaxHeightContent);
        _returnButton.Look.Icon!.Transform.LocalAngle = WayBack > 0 ? Upwards : -Upwards;
    }

    private void Extend()
    {
        // With section 3 in view, this builds until there are six, so that indices 4 and 5 exist.
        while (VisibleSection + SectionsAhead >= _builder.MapObjectStates.Count)
        {
            var added = _builder.BuildMapUpper();
            Extended?.Invoke(added);
        }

        while (VisibleSection < SectionsAhead && !_builder.UniqueMapIsBuilded)
        {
            var oldHeight = _scroll.Content.Size.Y;
            var added = _builder.BuildMapLower();
            // A section added below pushes the rest up, so the offset grows by the same height and
            // the picture stays still. This also raises VisibleSection, which lets the loop end.
            _scroll.Offset += _scroll.Content.Size.Y - oldHeight;
            Extended?.Invoke(added);
        }
    }

    private void StartMove()
    {
        StopMove();
        _scroll.StopMovement();
        _move = _waiting.ExecuteEverySeconds(UpdateTime, Move);
    }

    private void Move()
    {
        if (MathF.Abs(WayBack) > DistanceStop)
        {
            // Each step covers a share of what is left, 16% at a DeltaTime of 0.02, so the glide
            // slows down and needs DistanceStop to finish.
            _scroll.Offset += WayBack * SpeedMove * Time.DeltaTime;
        }
        else
        {
            StopMove();
        }
    }

    private void StopMove() => _move?.Stop();
}
