using Fendral.Game.Ranking.Rows;

namespace Fendral.Game.Ranking.LittleTable;

/// <summary>The parts of the small table that its view and its animation work with.</summary>
public sealed class LittleTableReferences : Component
{
    public required Animator Animator { get; init; }

    public required Label TitleText { get; init; }

    public required RankedList Rows { get; init; }
}
