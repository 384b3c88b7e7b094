using Fendral.Game.Ranking.Rows;

namespace Fendral.Game.Ranking.BigTable;

/// <summary>The parts of the full table that its view works with.</summary>
public sealed class BigTableReferences : Component
{
    public required Animator Animator { get; init; }

    public required Button CloseButton { get; init; }

    public required Label TitleText { get; init; }

    /// <summary>Gold, silver and bronze.</summary>
    public required IReadOnlyList<TableRowView> PrizeRows { get; init; }

    public required RankedList Rows { get; init; }
}
