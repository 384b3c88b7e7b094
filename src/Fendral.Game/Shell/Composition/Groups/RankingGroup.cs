namespace Fendral.Game.Shell.Composition;

/// <summary>The world ranking and its two tables.</summary>
public sealed class RankingGroup
{
    public RankingGroup(CoreGroup core, FeedbackGroup feedback, SeamsGroup seams)
    {
    }
}
