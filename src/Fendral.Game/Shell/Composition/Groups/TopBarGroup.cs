namespace Fendral.Game.Shell.Composition;

/// <summary>The top bar and its crystal counters.</summary>
public sealed class TopBarGroup
{
    public TopBarGroup(CoreGroup core, FeedbackGroup feedback, SeamsGroup seams)
    {
    }
}
