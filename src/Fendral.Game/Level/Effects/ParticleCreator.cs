using Fendral.Game.Screens;

namespace Fendral.Game.Level.Effects;

/// <summary>Makes one-shot effects at world positions. They end with the attempt that made them.</summary>
public interface ParticleCreator
{
    SceneObject InstantiateElectricAirMini(Vector3 position);

    void InstantiateExplosionsSmoke(Vector3 position);

    void InstantiateExplosionsSparks(Vector3 position);

    /// <summary>This one outlives the attempt: the eraser reuses its copy.</summary>
    SceneObject InstantiateRubberSmoke(Vector3 position);

    SceneObject InstantiateDiamondEffect(Vector3 position);

    /// <summary>A "+reward" that floats up.</summary>
    void InstantiateAnimatedText(Vector3 position, int reward);

    void InstantiateCurrentLevelParticle(Vector3 position, Transform parent);
}

public sealed class ParticleCreatorImpl : ParticleCreator
{
    /// <summary>The copies that the attempt under way has made.</summary>
    private readonly List<SceneObject> _shown = [];
    private readonly Transform _parent = new SceneObject("ParticleParent").Transform;
    private readonly ParticleCreatorView _view;
    private readonly Transform _canvas;
    private Transform? _textParent;

    public ParticleCreatorImpl(ParticleCreatorView view, ScreensController screens, Transform canvas)
    {
        (_view, _canvas) = (view, canvas);
        screens.SubscribeAction(ReleaseParticles);
    }

    public SceneObject InstantiateElectricAirMini(Vector3 position) => Show(_view.ElectricAirMiniTemplate, position, _parent);

    public void InstantiateExplosionsSmoke(Vector3 position) => Show(_view.ExplosionSmokeTemplate, position, _parent);

    public void InstantiateExplosionsSparks(Vector3 position) => Show(_view.ExplosionSparksTemplate, position, _parent);

    public SceneObject InstantiateRubberSmoke(Vector3 position) => _view.RubberSmokeTemplate.Instantiate(position, _parent);

    public SceneObject InstantiateDiamondEffect(Vector3 position) => Show(_view.DiamondEffectTemplate, position, _parent);

    public void InstantiateAnimatedText(Vector3 position, int reward)
    {
        if (_textParent is null)
        {
            _textParent = RectTransform.Create("AnimatedTextParent", _canvas);
            _textParent.SiblingIndex = 0;
        }

        Show(_view.AnimatedTextTemplate, position, _textParent).RequireComponentInChildren<Label>().Text = $"+{reward}";
    }

    public void InstantiateCurrentLevelParticle(Vector3 position, Transform parent)
    {
        var mark = Show(_view.CurrentLevelFXTemplate, position, parent);
        mark.Layer = Layers.Interface;
        mark.Transform.SiblingIndex = 0;
    }

    private SceneObject Show(Template template, Vector3 position, Transform parent)
    {
        var copy = template.Instantiate(position, parent);
        _shown.Add(copy);
        return copy;
    }

    /// <summary>
    /// When the attempt is left its copies go out of the scene at once: kept hidden, every restart would add to the
    /// scene what each frame walks over.
    /// </summary>
    private void ReleaseParticles()
    {
        _shown.ForEach(copy => copy.DestroyNow());
        _shown.Clear();
    }
}
