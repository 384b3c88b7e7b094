/*
 * Keeps one sprite object as a child of the camera and switches it on and off, so the face holds
 * its place in view as the camera moves.
 */
namespace Fendral.Game.Screens.Final;

/// <summary>A cheerful face, picked at random, that can be held in front of the camera.</summary>
public interface Smiley
{
    void ShowRandomSmiley();

    void HideRandomSmiley();
}

public sealed class SmileyImpl : Smiley
{
    private static readonly Vector3 PositionBeforeCamera = new(0, -0.73f, 10.62f);
    private static readonly Sprite[] Faces = [Sprite.Emoji("😀"), Sprite.Emoji("😎"), Sprite.Emoji("🥳")];

    private readonly SceneObject _smiley;

    public SmileyImpl(Transform camera)
    {
        _smiley = new SceneObject("FinalSmiley", camera) { Transform = { LocalPosition = PositionBeforeCamera } };
        _smiley.SetActive(false);
        _smiley.Add(new SpriteRenderer());
    }

    public void ShowRandomSmiley()
    {
        // The renderer is there because the constructor adds it. The face is chosen before the
        // object is switched on.
        _smiley.Get<SpriteRenderer>()!.Sprite = Rng.Pick(Faces);
        _smiley.SetActive(true);
    }

    public void HideRandomSmiley() => _smiley.SetActive(false);
}
