/*
 * Maps the ranking's two sound cues, the moving table and the player's new position, to calls on
 * the game's audio player.
 */
namespace Fendral.Game.Ranking.Adapters;

/// <summary>The sounds of the player's climb.</summary>
public interface WorldRankingAudioPlayer
{
    void MoveTable();

    void MovedNewPlayerPosition();
}

public sealed class WorldRankingAudioPlayerImpl(CustomAudioPlayer audio) : WorldRankingAudioPlayer
{
    public void MoveTable() => audio.RankingTableMove();

    public void MovedNewPlayerPosition() => audio.RankingTableMovePosition();
}
