namespace Fendral.Game.Ranking.Adapters;

/// <summary>The sounds of the player's climb.</summary>
public interface WorldRankingAudioPlayer
{
    void MoveTable();

    void MovedNewPlayerPosition();
}
