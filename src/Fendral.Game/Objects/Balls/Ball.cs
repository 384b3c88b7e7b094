/*
 * Turns a ball's contacts into immediate changes or delayed verdicts, which leave through its
 * view's events. Entering a node starts a judgement: a matching colour reports +1 after 0.2
 * seconds, and a wrong one fails the level after 2 seconds unless the ball has left or been dyed.
 * A promised colour waits with a node id; 0.05 seconds after the ball enters that node, it dyes
 * the ball and restarts the judgement. Converters, shells, black holes, bombs and the bursting of
 * a big ball act on the same view.
 */
using Fendral.Game.Level.Building;
using Fendral.Game.Level.Skins;
using Fendral.Game.Objects.Converters;

namespace Fendral.Game.Objects.Balls;

/// <summary>A ball as its component sees it.</summary>
public interface Ball : Awakable
{
    void OnTriggerEnter2D(Collider2D other);

    void OnTriggerExit2D(Collider2D other);

    void OnCollisionEnter2D(Collider2D other);

    void DetonateNode();

    void SetFormBall(ObjectForm objectForm);

    void ChangeColor(ObjectColor color);

    /// <summary>Frees the ball from the big ball that held it, with a push towards the middle of the board.</summary>
    void BigBallCrusher();
}

/// <summary>A ball as the colour pots see it.</summary>
public interface BallColor
{
    /// <summary>Promises the ball a colour for when it enters the capture area with this identity.</summary>
    void ChangeColor(int nodeId, ObjectColor color);
}

/// <summary>The piece that the game is about: it counts itself into and out of nodes, and suffers what it touches.</summary>
public sealed class BallImpl(BallBehaviour view, int ballIndex, Transform ballsGroup, LevelServices services) : Ball, BallColor
{
    private const float DelayInvokeNodeDetected = 0.2f;
    /// <summary>
    /// Must stay below DelayInvokeNodeDetected, so that the dyeing can still cancel a count pending
    /// under the old colour.
    /// </summary>
    private const float DelayChangeColor = 0.05f;
    /// <summary>
    /// Runs from the dyeing, so a dyed ball counts about 0.05 + 0.1 = 0.15 seconds after it enters.
    /// </summary>
    private const float DelayReportDyed = 0.1f;
    private const float DelayCheck = 2;
    private const float DelayExplosion = 1;
    private const float ScaleShellMultiplier = 3;
    private const float MinForce = 2;
    private const float MaxForce = 4;
    private const float EmojiColliderMultiple = 1.5f;
    private const int MaxAmountSoundPlayed = 3;

    /// <summary>
    /// Holds one promise: a later one replaces it. Keeping it does not clear it, so entering the
    /// same node again dyes the ball again.
    /// </summary>
    private (int NodeId, ObjectColor Color) _promise;
    private Routine? _ballInNodeRoutine;
    private Routine? _failRoutine;
    private BlackHolePull? _pull;
    private int _amountSoundPlayed;
    private bool _isWrongColor;
    private bool _isHit;
    private bool _inNode;

    private bool IsEmoji => services.LevelHolder.LevelType == LevelType.EmojiLevel;

    public void Awake()
    {
        SetColorBall();
        // Comes after SetColorBall, which would otherwise overwrite the renderer's sprite.
        // Collider and picture grow together, the radius from 0.18 to 0.27.
        if (IsEmoji)
        {
            services.Emoji.SetEmojiSpriteBall(view.Record.EmojiType, ballIndex, view.Renderer);
            view.Collider.Radius *= EmojiColliderMultiple;
            view.Renderer.Size *= EmojiColliderMultiple;
        }
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        switch (other.ToObjectType())
        {
            case ObjectType.Node:
                EnteredInToNode(other);
                break;
            case ObjectType.BlackHole:
                // The first hole keeps the ball; a second pull would shrink it twice as fast.
                _pull ??= new BlackHolePull(view, other.Transform, services);
                break;
            case ObjectType.FormConverter:
                Convert(other.SceneObject.RequireComponent<FormConverterView>().ConversionResultForm);
                break;
            // Just the first shell counts, so the ball grows to 3 times its size and not to 9 at a
            // second one.
            case ObjectType.Shell when !_isHit:
                ShellHit();
                break;
        }
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        if (other.ToObjectType() != ObjectType.Node)
        {
            return;
        }

        _inNode = false;
        // Compares with the ball's present colour, so a ball dyed to match inside the node takes
        // its count back with -1 when it leaves.
        if (other.IsColorEqual(view.Color))
        {
            view.ReportNode(-1);
        }
        else
        {
            _isWrongColor = false;
        }
    }

    public void OnCollisionEnter2D(Collider2D other)
    {
        // Another ball is recognised by bearing the same object name as this one.
        if (other.SceneObject.Name != view.SceneObject.Name)
        {
            return;
        }

        services.Haptic.BallsCollision();
        // The counter is not reset: a ball sounds for its first three such contacts, while the
        // haptics go on.
        if (_amountSoundPlayed < MaxAmountSoundPlayed)
        {
            _amountSoundPlayed++;
            services.Audio.BallsCollision();
        }
    }

    public void SetFormBall(ObjectForm objectForm)
    {
        // A red ball keeps both its form and its skin, since SpriteOf has pictures for blue and
        // yellow only.
        if (view.Color is ObjectColor.Blue or ObjectColor.Yellow)
        {
            view.Form = objectForm;
            view.Renderer.Sprite = BallTemplate.SpriteOf(view.Color, objectForm);
        }
    }

    public void ChangeColor(int nodeId, ObjectColor color) => _promise = (nodeId, color);

    public void ChangeColor(ObjectColor color)
    {
        // Both timers were started for the old colour. This method starts no new ones;
        // SetRequiredColor judges again after calling it.
        _ballInNodeRoutine?.Stop();
        _failRoutine?.Stop();
        view.Color = color;
        SetColorBall();
    }

    public void BigBallCrusher()
    {
        view.Transform.SetParent(ballsGroup);
        // Aims at a random point of the square from -1 to 1 about the origin; the distance does
        // not matter, as the push is normalized and then scaled to between 2 and 4.
        var target = new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
        view.Rigidbody.AddForce((target - view.Transform.Position.XY()).Normalized() * Rng.Range(MinForce, MaxForce));
    }

    public void DetonateNode()
    {
        if (!_inNode)
        {
            return;
        }

        // The bomb hangs under the balls' group, not under the ball, because the ball is switched
        // off at once and the bomb must be seen for another second.
        var bomb = BallTemplate.Bomb.Instantiate(view.Transform.Position, ballsGroup);
        services.After(DelayExplosion, () =>
        {
            services.Particles.InstantiateExplosionsSmoke(bomb.Transform.Position);
            bomb.SetActive(false);
        });
        view.SceneObject.SetActive(false);
        // Keeps a second call from placing a second bomb.
        _inNode = false;
    }

    private void SetColorBall()
    {
        if (view.Color == ObjectColor.Red)
        {
            view.Renderer.Sprite = services.Skins.BallSprites.Skin(services.Properties.CurrentSkinBallsId);
        }

        // Does nothing for red, so the skin set above stays; for blue and yellow it picks the
        // sprite that fits the current colour and form.
        SetFormBall(view.Form);
    }

    private void EnteredInToNode(Collider2D node)
    {
        _inNode = true;
        Judge(node, DelayInvokeNodeDetected);
        services.After(DelayChangeColor, () => SetRequiredColor(node));
        // A ball that rode in on a moving pack is detached, so that the pack does not carry it out
        // of the node again. Only the direct parent is examined.
        if (view.Transform.Parent?.SceneObject.Get<MovingPacks.MovingPackView>() is not null)
        {
            view.Transform.SetParent(ballsGroup);
        }
    }

    private void SetRequiredColor(Collider2D node)
    {
        if (node.SceneObject.Id == _promise.NodeId)
        {
            // The order matters: ChangeColor stops the timers begun on entry, and would stop the
            // new one too if Judge ran first. The flag is cleared by hand because Judge only ever
            // raises it.
            ChangeColor(_promise.Color);
            _isWrongColor = false;
            Judge(node, DelayReportDyed);
        }
    }

    /// <summary>In a node of its colour the ball soon counts; in any other it fails the level unless it leaves in time.</summary>
    private void Judge(Collider2D node, float settleTime)
    {
        if (node.IsColorEqual(view.Color))
        {
            _ballInNodeRoutine = services.After(settleTime, () => view.ReportNode(+1));
            return;
        }

        _isWrongColor = true;
        _failRoutine = services.After(DelayCheck, FailGameIfColorWrong);
    }

    private void FailGameIfColorWrong()
    {
        // Leaving a node does not stop this timer but clears the flag, which is therefore read
        // only when the time is up.
        if (!_isWrongColor)
        {
            return;
        }

        view.ReportFailure();
        if (IsEmoji)
        {
            BallTemplate.WrongEmoji.Instantiate(view.Transform);
        }
    }

    private void Convert(ConversionResultForm result)
    {
        // Any result other than Cube gives the round form. The sound plays even for a red ball,
        // which does not change.
        SetFormBall(result == ConversionResultForm.Cube ? ObjectForm.Cube : ObjectForm.Ball);
        services.Audio.FormConverter();
    }

    private void ShellHit()
    {
        _isHit = true;
        view.Transform.LocalScale *= new Vector3(ScaleShellMultiplier, ScaleShellMultiplier, 1);
        services.Audio.BallResizing();
    }
}
