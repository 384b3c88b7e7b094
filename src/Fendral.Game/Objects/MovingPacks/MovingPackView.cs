namespace Fendral.Game.Objects.MovingPacks;

/// <summary>Marks a moving pack, which a ball leaves as soon as a rope has it.</summary>
public interface MovingPackView;
