using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using LibraryVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Fendral.Engine.Physics;

/// <summary>
/// Finds the pairs of fixtures whose boxes overlap, searching only the layers that a moved fixture can meet. A rope's
/// hundreds of beads ignore each other, and in one shared tree every bead that moves would turn up its neighbours as
/// candidates, to be sorted and then thrown away one by one.
/// </summary>
/// <remarks>
/// Every proxy also stands in one tree of all of them, which numbers the proxies, keeps their true boxes and answers the
/// world's own queries. A layer's tree holds a box at least as large, and what it turns up is tested against the true
/// boxes, so the pairs come out the same, and in the same order, as from the one tree: the contacts, and so the whole
/// simulation, stay exactly what they would be without the layers.
/// </remarks>
public sealed class LayeredBroadPhase : IBroadPhase
{
    private const int NullProxy = -1;

    private readonly DynamicTree<FixtureProxy> _all = new();
    private readonly List<Layer> _layers = [];
    private readonly List<Placement?> _placements = [];
    private readonly List<int> _moved = [];
    private readonly List<ProxyPair> _pairs = [];
    private readonly BroadPhaseQueryCallback _collect;
    private int _queryProxy;
    private Layer? _queryLayer;

    public LayeredBroadPhase() => _collect = Collect;

    private int _proxyCount;

    public int ProxyCount => _proxyCount;

    public int AddProxy(ref AABB aabb)
    {
        var proxy = _all.AddProxy(ref aabb);
        while (_placements.Count <= proxy)
        {
            _placements.Add(null);
        }

        _placements[proxy] = new Placement();
        _proxyCount++;
        _moved.Add(proxy);
        return proxy;
    }

    /// <summary>The fixture is known only now, and with it the layer.</summary>
    public void SetProxy(int proxyId, ref FixtureProxy proxy)
    {
        _all.SetUserData(proxyId, proxy);
        Place(proxyId, _placements[proxyId]!);
    }

    public FixtureProxy GetProxy(int proxyId) => _all.GetUserData(proxyId);

    public void RemoveProxy(int proxyId)
    {
        var placement = _placements[proxyId]!;
        placement.Layer?.Tree.RemoveProxy(placement.LayerProxy);
        _placements[proxyId] = null;
        _proxyCount--;
        _all.RemoveProxy(proxyId);
        ForgetMove(proxyId);
    }

    public void MoveProxy(int proxyId, ref AABB aabb, LibraryVector displacement)
    {
        if (!_all.MoveProxy(proxyId, ref aabb, displacement))
        {
            return;
        }

        _moved.Add(proxyId);
        if (_placements[proxyId]!.Layer is { } layer)
        {
            // The layer's box only has to hold the real one; the candidates are tested against that.
            _all.GetFatAABB(proxyId, out var box);
            layer.Tree.MoveProxy(_placements[proxyId]!.LayerProxy, ref box, LibraryVector.Zero);
        }
    }

    /// <summary>The fixture may have changed its filter, and so its layer.</summary>
    public void TouchProxy(int proxyId)
    {
        var placement = _placements[proxyId]!;
        if (placement.Layer is { } layer && !layer.Holds(_all.GetUserData(proxyId).Fixture))
        {
            layer.Tree.RemoveProxy(placement.LayerProxy);
            placement.Layer = null;
        }

        Place(proxyId, placement);
        _moved.Add(proxyId);
    }

    public void GetFatAABB(int proxyId, out AABB aabb) => _all.GetFatAABB(proxyId, out aabb);

    public bool TestOverlap(int proxyIdA, int proxyIdB) => _all.TestFatAABBOverlap(proxyIdA, proxyIdB);

    public void Query(BroadPhaseQueryCallback callback, ref AABB aabb) => _all.Query(callback, ref aabb);

    public void RayCast(BroadPhaseRayCastCallback callback, ref RayCastInput input) => _all.RayCast(callback, ref input);

    public void ShiftOrigin(LibraryVector newOrigin)
    {
        _all.ShiftOrigin(newOrigin);
        _layers.ForEach(layer => layer.Tree.ShiftOrigin(newOrigin));
    }

    public void UpdatePairs(BroadphaseDelegate callback)
    {
        _pairs.Clear();
        foreach (var proxy in _moved)
        {
            if (proxy == NullProxy || _placements[proxy]!.Layer is not { } layer)
            {
                continue;
            }

            _queryProxy = proxy;
            _all.GetFatAABB(proxy, out var box);
            foreach (var other in _layers)
            {
                if (layer.Meets(other))
                {
                    _queryLayer = other;
                    other.Tree.Query(_collect, ref box);
                }
            }
        }

        _moved.Clear();
        _pairs.Sort();
        for (var i = 0; i < _pairs.Count; i++)
        {
            if (i == 0 || _pairs[i] != _pairs[i - 1])
            {
                callback(_pairs[i].Low, _pairs[i].High);
            }
        }
    }

    private bool Collect(int layerProxy)
    {
        var proxy = _queryLayer!.Tree.GetUserData(layerProxy);
        if (proxy != _queryProxy && _all.TestFatAABBOverlap(proxy, _queryProxy))
        {
            _pairs.Add(new ProxyPair(Math.Min(proxy, _queryProxy), Math.Max(proxy, _queryProxy)));
        }

        return true;
    }

    private void Place(int proxyId, Placement placement)
    {
        if (placement.Layer is not null)
        {
            return;
        }

        var fixture = _all.GetUserData(proxyId).Fixture;
        var layer = _layers.Find(layer => layer.Holds(fixture));
        if (layer is null)
        {
            _layers.Add(layer = new Layer(fixture.CollisionCategories, fixture.CollidesWith, fixture.CollisionGroup));
        }

        _all.GetFatAABB(proxyId, out var box);
        placement.Layer = layer;
        placement.LayerProxy = layer.Tree.AddProxy(ref box);
        layer.Tree.SetUserData(placement.LayerProxy, proxyId);
    }

    private void ForgetMove(int proxyId)
    {
        for (var i = 0; i < _moved.Count; i++)
        {
            if (_moved[i] == proxyId)
            {
                _moved[i] = NullProxy;
            }
        }
    }

    /// <summary>Two proxies, the lower first: the order in which the library creates contacts.</summary>
    private readonly record struct ProxyPair(int Low, int High) : IComparable<ProxyPair>
    {
        public int CompareTo(ProxyPair other) => Low != other.Low ? Low.CompareTo(other.Low) : High.CompareTo(other.High);
    }

    /// <summary>The fixtures that share a filter, and so meet the same others.</summary>
    private sealed class Layer(Category categories, Category collidesWith, int group)
    {
        public DynamicTree<int> Tree { get; } = new();

        public bool Holds(Fixture fixture) =>
            fixture.CollisionCategories == categories && fixture.CollidesWith == collidesWith && fixture.CollisionGroup == group;

        /// <summary>The library's own rule for two fixtures: a shared group decides, else both masks must agree.</summary>
        public bool Meets(Layer other) => group == other.Group && group != 0
            ? group > 0
            : (collidesWith & other.Categories) != 0 && (categories & other.CollidesWith) != 0;

        private Category Categories => categories;

        private Category CollidesWith => collidesWith;

        private int Group => group;
    }

    /// <summary>Where a proxy stands among the layers.</summary>
    private sealed class Placement
    {
        public Layer? Layer { get; set; }

        public int LayerProxy { get; set; }
    }
}
