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

    public required ScrollView ScrollRect { get; init; }

    public required StackLayout Layout { get; init; }

    public required TableRowBuilder Rows { get; init; }
}
