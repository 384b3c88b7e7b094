namespace Fendral.Game.Shop.Catalogue;

/// <summary>One entry of the catalogue: a skin, or the stand-in for a prize of crystals.</summary>
public sealed record Product
{
    /// <summary>Unique in the catalogue, and part of the product's stored keys.</summary>
    public required int Id { get; init; }

    /// <summary>The skin's index in the lists of its kind.</summary>
    public int LocalId { get; init; }

    /// <summary>One of <see cref="ProductTypes"/>.</summary>
    public required string TypeId { get; init; }

    /// <summary>One of <see cref="ProductGroups"/>.</summary>
    public required string GroupId { get; init; }

    /// <summary>The product's picture in the shop and on the reward screens.</summary>
    public required Template Object3D { get; init; }

    public Vector3 Object3DPosition { get; init; }

    /// <summary>In Euler angles.</summary>
    public Vector3 Object3DRotation { get; init; }

    /// <summary>Added to the tab's own scale in the shop's cells.</summary>
    public Vector3 Object3DScale { get; init; }

    /// <summary>Whether the model is made of several meshes, to be combined before it is shown.</summary>
    public bool MultipleMeshes { get; init; }

    public bool IsBoughtAtFirst { get; init; }

    public bool IsActiveAtFirst { get; init; }

    /// <summary>Runs at the start of every scene while the product is active.</summary>
    public Action? SelectedEvent { get; init; }
}

/// <summary>The kinds of product. One product of each kind is active at a time.</summary>
public static class ProductTypes
{
    public const string Ball = "typeid-0";
    public const string Rope = "typeid-1";
    public const string Background = "typeid-2";

    /// <summary>Changes nothing when it becomes active.</summary>
    public const string Other = "typeid-3";
}
