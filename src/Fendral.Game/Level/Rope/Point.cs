using Fendral.Game.Level.Building;
using Fendral.Game.Level.Outcome;
using Fendral.Game.Level.Skins;

namespace Fendral.Game.Level.Rope;

/// <summary>A node as its component sees it.</summary>
public interface Point : Awakable
{
    void OnMouseDown();

    void OnMouseDrag();

    void OnMouseUp();
}

/// <summary>A node as the rest of the level sees it.</summary>
public interface PointImplView
{
    /// <summary>A rope has been closed.</summary>
    event Action? EndDraw;

    /// <summary>A stroke has begun.</summary>
    event Action? DragDraw;

    /// <summary>Whether a rope has ever been closed on this node.</summary>
    bool IsEndDraw { get; }

    Transform Transform { get; }

    ObjectColor Color { get; }

    /// <summary>Cuts the rope in one or two places, a moment later.</summary>
    void CrushRope();
}

/// <summary>The life of a node's strokes: pressed it starts a rope, released it closes the rope and pulls it in.</summary>
public sealed class PointImpl(PointBehaviour view, LevelServices services) : Point, PointImplView, GameStatusLifecycle
{
    private const float DelayCrush = 1;
    private const int FewestBeadsToCut = 4;
    private const float DeltaTime = 0.03f;
    private const float LenghtStopping = 0.01f;
    private const float EmojiScale = 1.45f;
    private const float MultipleScale = 1.1f;

    private PointDraw? _pointDraw;
    private PointMove? _pointMove;
    private Node? _node;
    private Routine? _pointerCheck;
    private bool _isNewPress;
    private Vector2 _previousMousePosition;
    private bool _stopDraw;
    private bool _isDrag;

    public event Action? EndDraw;

    public event Action? DragDraw;

    public bool IsEndDraw { get; private set; }

    public Transform Transform => view.Transform;

    public ObjectColor Color => view.CurrentObjectColor;

    public void Awake()
    {
        view.Area.CurrentObjectColor = Color;
        view.Renderer.Sprite = Color switch
        {
            ObjectColor.Blue => view.Sprites[0],
            ObjectColor.Yellow => view.Sprites[1],
            _ => services.Skins.PointSprites.Skin(services.Properties.CurrentSkinPointsId),
        };
        if (services.LevelHolder.LevelType == LevelType.EmojiLevel)
        {
            ShowEmoji();
        }
    }

    public void OnMouseDown()
    {
        _node?.StopUpdateCollider();
        _node?.DisableCollider();
        if (_stopDraw)
        {
            return;
        }

        _pointMove?.StopRopeMovement();
        ClearRope();
        _pointDraw = new PointDrawImpl(view, services);
        _pointDraw.StartDraw(services.Touch.MousePosition());
        CheckDragWhilePressed();
    }

    public void OnMouseDrag()
    {
        if (_stopDraw)
        {
            return;
        }

        _pointDraw?.DragDraw(services.Touch.MousePosition());
        if (!_isDrag)
        {
            _isDrag = true;
            DragDraw?.Invoke();
        }
    }

    public void OnMouseUp()
    {
        _pointerCheck?.Stop();
        _isDrag = false;
        services.Audio.StopPlayingDrawRope();
        if (_stopDraw || _pointDraw is null)
        {
            return;
        }

        if (view.RopePointViews.Count < PointDrawImpl.MinRopeLenght)
        {
            ClearRope();
            return;
        }

        _pointDraw.EndDraw();
        _pointMove = new PointMoveImpl(view, services);
        _pointMove.Awake();
        _node = new NodeImpl(view.Area.Collider, view, services);
        _node.Awake();
        view.Area.SetNode(_node);
        EndDraw?.Invoke();
        IsEndDraw = true;
    }

    public void CrushRope() => services.After(DelayCrush, Cut);

    public void OnGameWon(int value) => _stopDraw = true;

    public void OnGameFailed() => _stopDraw = true;

    private void ShowEmoji()
    {
        services.Emoji.SetEmojiSpritePoint(view.Record.EmojiType, view.Renderer);
        view.Renderer.Size *= EmojiScale;
        view.Stroke.Sprite = view.Renderer.Sprite;
        view.Stroke.Size = view.Renderer.Size * MultipleScale;
        view.Stroke.Color = Engine.Color.Black;
    }

    private void ClearRope()
    {
        _pointDraw?.RopeParent.Destroy();
        _pointDraw = null;
        view.RopePointViews.Clear();
    }

    /// <summary>The node's one pointer check, which each release stops and each press resumes.</summary>
    private void CheckDragWhilePressed()
    {
        _isNewPress = true;
        _pointerCheck = _pointerCheck is null ? services.Run(CheckDragEveryPeriod()) : services.Resume(_pointerCheck);
    }

    /// <summary>The first check of every press comes a period after it.</summary>
    private IEnumerable<Wait> CheckDragEveryPeriod()
    {
        while (true)
        {
            _isNewPress = false;
            yield return Wait.Seconds(DeltaTime);

            // A release stops the routine in the wait above, and the next press resumes it here at once.
            if (!_isNewPress)
            {
                CheckDrag();
            }
        }
    }

    /// <summary>Each bead that is laid starts the drawing sound; a resting pointer ends it.</summary>
    private void CheckDrag()
    {
        var position = services.Touch.MousePosition();
        if (Vector2.Distance(_previousMousePosition, position) < LenghtStopping)
        {
            services.Audio.StopPlayingDrawRope();
        }

        _previousMousePosition = position;
    }

    private void Cut()
    {
        var beads = view.RopePointViews;
        for (var cuts = Rng.Range(1, 3); cuts > 0 && beads.Count >= FewestBeadsToCut; cuts--)
        {
            var site = Rng.Range(1, beads.Count - 2);
            beads[(site - 1)..(site + 2)].ForEach(bead => bead.CrushRope());
        }
    }
}
