namespace Fendral.Game.Level;

/// <summary>The rules that depend on the stored level number alone.</summary>
public interface StartGameController
{
    /// <summary>Whether the player has just passed a fifth level and goes on by way of the map.</summary>
    bool NeedExitOnLevelMap();

    bool NeedShowLittleTableWorldRating();

    /// <summary>
    /// Goes on from the level just played: the stored level moves one up, unless that was a replay of an older level,
    /// and no replay stays picked.
    /// </summary>
    void PassLevel(int playedLevel);
}

/// <summary>
/// Settles the stored level and lives before anything reads them, and hands out the ten-level present. A won level
/// that the game was closed on before the player went on is gone on from here.
/// </summary>
public sealed class StartGameControllerImpl : StartGameController
{
    private const int StartLevelNumber = 1;
    private const int FreeAmountRubbers = 2;
    private const int FreeAmountHints = 2;
    private const int LevelsPerPresent = 10;
    private const int LevelsPerMapVisit = 5;

    private readonly GameProperties _properties;

    public StartGameControllerImpl(GameProperties properties)
    {
        _properties = properties;
        StartGameBehaviour();
    }

    public bool NeedExitOnLevelMap() =>
        _properties.Level != StartLevelNumber && (_properties.Level - 1) % LevelsPerMapVisit == 0;

    public bool NeedShowLittleTableWorldRating() => _properties.Level % LevelsPerMapVisit == 0;

    public void PassLevel(int playedLevel)
    {
        if (playedLevel == _properties.Level && _properties.Level < int.MaxValue)
        {
            _properties.Level++;
        }

        _properties.SelectedLevel = 0;
        _properties.WonLevel = 0;
    }

    private void StartGameBehaviour()
    {
        GoOnFromAWinClosedOn();

        if (_properties.Level < StartLevelNumber)
        {
            _properties.Level = StartLevelNumber;
        }

        if (_properties.LivesAmount <= 0)
        {
            _properties.LivesAmount = 0;
            _properties.ShowLevelMap = true;
        }

        if (_properties.Level == _properties.LastLevelOfPresent + LevelsPerPresent)
        {
            _properties.AmountRubbers += FreeAmountRubbers;
            _properties.AmountHints += FreeAmountHints;
            _properties.LastLevelOfPresent = _properties.Level;
        }
    }

    /// <summary>
    /// Goes on as leaving the level-complete screen would have: after every fifth level by way of the map. A won level
    /// that is no longer the one to play has been left some other way since, and the stored level stands.
    /// </summary>
    private void GoOnFromAWinClosedOn()
    {
        var won = _properties.WonLevel;
        if (won == 0)
        {
            return;
        }

        var played = _properties.SelectedLevel != 0 ? _properties.SelectedLevel : _properties.Level;
        if (won != played)
        {
            _properties.WonLevel = 0;
            return;
        }

        PassLevel(won);
        _properties.ShowLevelMap = NeedExitOnLevelMap();
    }
}
