namespace Fendral.Engine;

/// <summary>An object's place in the hierarchy and in space: x right, y up, z away from the camera.</summary>
public class Transform
{
    private readonly List<Transform> _children = [];
    private Matrix4x4 _localToWorld;
    private bool _isStale = true;

    internal Transform()
    {
    }

    public SceneObject SceneObject { get; private set; } = null!;

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => _children;

    public virtual Vector3 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    /// <summary>The local rotation of something that turns in the plane only, from -180 to 180.</summary>
    public float LocalAngle
    {
        get => Angles.Of(Vector2.Transform(Vector2.UnitX, LocalRotation));
        set => LocalRotation = Angles.AboutZ(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    /// <summary>The product of the rotations down the hierarchy. It takes no account of mirroring.</summary>
    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (_isStale)
            {
                var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                local.Translation = LocalPosition;
                _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                _isStale = false;
            }

            return _localToWorld;
        }
    }

    /// <summary>What <see cref="LocalToWorld"/> does within the plane of the board.</summary>
    public Matrix3x2 LocalToPlane
    {
        get
        {
            var m = LocalToWorld;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    /// <summary>The place among its siblings. Later ones are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
            {
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            }
        }
    }

    private List<Transform> Siblings => Parent?._children ?? SceneObject.Runtime.Stage.RootList;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>The world direction of a local one, at length 1 and mirrored with the object.</summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.TransformNormal(local, LocalToWorld).Normalized();

    /// <summary>The local position of a world point; the origin when the object is scaled to nothing.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    /// <summary>Moves the object along its own axes.</summary>
    public void Translate(Vector3 offset) => Position += Vector3.Transform(offset, Rotation);

    /// <summary>Turns the object's z axis towards a world point, without rolling it.</summary>
    public void LookAt(Vector3 target)
    {
        var way = target - Position;
        var level = new Vector2(way.Z, way.X);
        Rotation = Angles.Euler(-Angles.Of(new Vector2(level.Length(), way.Y)), Angles.Of(level), 0);
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>The direct child of that name, or the descendant at a path of names joined by "/".</summary>
    public Transform? Find(string path) => path.Split('/').Aggregate<string, Transform?>(
        this, (parent, name) => parent?._children.Find(child => child.SceneObject.Name == name));

    /// <summary>Depth first. Unless asked for, descendants that are switched off are left out with their own.</summary>
    public IEnumerable<Transform> SelfAndDescendants(bool includeInactive = false)
    {
        var pending = new Stack<Transform>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next._children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || next._children[i].SceneObject.IsActive)
                {
                    pending.Push(next._children[i]);
                }
            }
        }
    }

    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        if (SceneObject.IsDestroyed)
        {
            return;
        }

        var world = LocalToWorld;
        Detach();
        Attach(SceneObject, parent);
        if (keepWorldPlacement && Matrix4x4.Invert(parent?.LocalToWorld ?? Matrix4x4.Identity, out var toLocal))
        {
            SetLocalPlacement(world * toLocal);
        }

        SceneObject.Refresh();
    }

    internal void Attach(SceneObject sceneObject, Transform? parent)
    {
        SceneObject = sceneObject;
        Parent = parent;
        Siblings.Add(this);
        Invalidate();
    }

    internal void Detach()
    {
        var index = Siblings.LastIndexOf(this);
        Siblings.RemoveAt(index);
    }

    private protected void Change<T>(ref T target, T value)
    {
        target = value;
        Invalidate();
    }

    private void Invalidate()
    {
        // Nothing under a stale transform can be fresh, so the walk stops there.
        if (_isStale)
        {
            return;
        }

        _isStale = true;
        foreach (var child in _children)
        {
            child.Invalidate();
        }
    }

    private void SetLocalPlacement(Matrix4x4 local)
    {
        // A mirroring can be put on any axis. Keeping the present signs disturbs the object least.
        var signs = Vector3.CopySign(Vector3.One, LocalScale);
        if (signs.X * signs.Y * signs.Z * local.GetDeterminant() < 0)
        {
            signs.X = -signs.X;
        }

        var scale = signs * new Vector3(local.X.Length(), local.Y.Length(), local.Z.Length());
        if (scale.X * scale.Y * scale.Z != 0)
        {
            var rotation = Matrix4x4.CreateScale(Vector3.One / scale) * local;
            LocalRotation = Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(rotation));
        }

        LocalScale = scale;
        LocalPosition = local.Translation;
    }
}
