using Fendral.Game.Level.Effects;

namespace Fendral.Game.Level;

public interface GameManagerView
{
    Template WinnerParticles { get; }
}

public sealed class GameManagerBehaviour : Component, GameManagerView
{
    /// <summary>Two confetti guns in the lower corners. They ride on the camera, wherever a finish takes it.</summary>
    public Template WinnerParticles { get; } = new("WinnerParticles", root =>
    {
        root.Add(new Canvas { SortingOrder = Canvas.InterfaceOrder + 1 });
        foreach (var side in (int[])[-1, 1])
        {
            var gun = root.AddChild("Confetti", new Vector2(side * 3, -3));
            gun.Transform.LocalScale = new Vector3(-side, 1, 1);
            gun.Add(new ParticleSystem(EffectRecipes.Confetti));
        }
    });
}
