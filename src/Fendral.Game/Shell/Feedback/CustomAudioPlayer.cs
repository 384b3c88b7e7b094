using Fendral.Game.Screens;

namespace Fendral.Game.Shell;

/// <summary>The game's sound effects, one operation for each event that makes a noise.</summary>
public interface CustomAudioPlayer : GameLifecycle
{
    void DrawRope();

    void StopPlayingDrawRope();

    void RopeMove();

    void EraseObject();

    void GateMove();

    /// <summary>Asked for by the things that move on their own; their motion makes no sound of its own.</summary>
    void ObjectsMove();

    void StopPlayingObjectMove();

    void FormConverter();

    void FrozenRope();

    void RopeCrushed();

    void SawRopeCrushed();

    void ElectricFrame();

    void BallsCollision();

    void CannonShoot();

    void ChangeColorBalls();

    void BoxingGlove();

    void BigBallCrushed();

    /// <summary>A multiplier brings out the copies of a ball.</summary>
    void MultiplyBalls();

    /// <summary>A black hole has caught a ball.</summary>
    void BlackHoleSwallow();

    void BallResizing();

    void BoxOpening();

    void LevelWin();

    void LevelFail();

    void CollectingKey();

    void Star1();

    void Star2();

    void Star3();

    void FinalStarFinished();

    void HooksFinishShoot();

    void WheelFinishHit();

    void PinballFinishStack();

    void VacuumFinishSuckIn();

    void RankingTableMove();

    void RankingTableMovePosition();

    void CollectingDiamond();
}
