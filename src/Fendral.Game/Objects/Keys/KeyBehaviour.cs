using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.Keys;

/// <summary>A key in the scene. It hands its contacts on to its <see cref="Key"/>.</summary>
public sealed class KeyBehaviour : ObjectStateBehaviour<KeyObjectState>
{
    private Key? _key;

    public required Animator Animator { get; init; }

    public void SetKey(Key key) => _key = key;

    protected override void OnTriggerEnter2D(Collider2D other) => _key?.OnTriggerEnter2D(other);
}
