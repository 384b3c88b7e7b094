namespace Fendral.Game.Level.Data;

/// <summary>The kind of a level. Saved games hold these numbers.</summary>
public enum LevelType
{
    SimpleLevel = 0,
    LongLevel = 1,
    BonusLevel = 2,
    CounterBallsLevel = 3,
    CrystalRush = 4,
    EmojiLevel = 5,
}
