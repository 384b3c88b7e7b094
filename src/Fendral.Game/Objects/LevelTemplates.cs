using Fendral.Game.Level.Rope;
using Fendral.Game.Objects.Balls;
using Fendral.Game.Objects.Obstacles;

namespace Fendral.Game.Objects;

/// <summary>The templates that a level file may name.</summary>
public static class LevelTemplates
{
    public static IReadOnlyList<Template> All { get; } =
    [
        PointTemplate.Node,
        BallTemplate.Ball,
        ObstacleTemplate.Block,
        ObstacleTemplate.Round,
        ObstacleTemplate.Cube,
    ];
}
