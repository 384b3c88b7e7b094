namespace Fendral.Engine.Physics;

/// <summary>The settings of the running game's 2D physics. Every scene starts with the defaults.</summary>
public static class Physics2D
{
    public static Vector2 Gravity
    {
        get => Runtime.Current.Physics2D.Gravity;
        set => Runtime.Current.Physics2D.Gravity = value;
    }

    /// <summary>Sets whether the colliders of two layers, solid or not, pass through each other unnoticed.</summary>
    public static void IgnoreLayerCollision(int layer, int otherLayer, bool ignore = true) =>
        Runtime.Current.Physics2D.Layers.Set(layer, otherLayer, meet: !ignore);

    public static bool GetIgnoreLayerCollision(int layer, int otherLayer) =>
        (Runtime.Current.Physics2D.Layers.MaskOf(layer) & 1 << otherLayer) == 0;
}

/// <summary>Which layers meet. At first all do.</summary>
internal sealed class LayerTable
{
    private const int LayerCount = 31;

    private readonly int[] _masks = [.. Enumerable.Repeat(int.MaxValue, LayerCount)];

    /// <summary>One bit for each layer that this one meets.</summary>
    public int MaskOf(int layer) => _masks[layer];

    public void Set(int layer, int otherLayer, bool meet)
    {
        SetOneWay(layer, otherLayer, meet);
        SetOneWay(otherLayer, layer, meet);
    }

    private void SetOneWay(int from, int to, bool meet) =>
        _masks[from] = meet ? _masks[from] | 1 << to : _masks[from] & ~(1 << to);
}
