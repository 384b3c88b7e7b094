namespace Fendral.Game.Shell;

/// <summary>A level object that the player has erased for good.</summary>
public sealed record ErasedObject(string Uuid);

internal sealed record ErasedObjectWrapper(IReadOnlyList<ErasedObject?>? Array);
