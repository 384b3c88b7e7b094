namespace Fendral.Game.Screens.Iq;

/// <summary>A title that the IQ score earns, with its picture and its medal.</summary>
public sealed record Rank(string Name, Sprite RankSprite, Sprite RankRoundSprite, RankDifference RankDifference);

/// <summary>The scores of a rank: from the first value up to, but without, the second.</summary>
public readonly record struct RankDifference(int StartValue, int FinishValue)
{
    public bool Contains(int score) => score >= StartValue && score < FinishValue;
}
