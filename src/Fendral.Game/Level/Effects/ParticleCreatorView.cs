/*
 * Builds the templates that the particle creator copies into the scene. Five of them wrap a recipe
 * in a particle system drawn at the effects' sorting order, through one helper. The floating text
 * and the ripples are interface templates instead, and the creator gives their copies a parent
 * within the interface.
 */
namespace Fendral.Game.Level.Effects;

/// <summary>The templates of the shared effects.</summary>
public interface ParticleCreatorView
{
    Template ElectricAirMiniTemplate { get; }

    Template ExplosionSmokeTemplate { get; }

    Template ExplosionSparksTemplate { get; }

    Template RubberSmokeTemplate { get; }

    Template DiamondEffectTemplate { get; }

    Template AnimatedTextTemplate { get; }

    Template CurrentLevelFXTemplate { get; }
}

public sealed class ParticleCreatorBehaviour : Component, ParticleCreatorView
{
    /// <summary>
    /// Finds what it moves by the name "Text", so the child below must keep that name. The text
    /// rises 170 units in 0.9 seconds, stays opaque until 0.5 and is gone at the end.
    /// </summary>
    private static readonly AnimationClip FloatUp = new AnimationClip(0.9f)
        .Y("Text", (0, 0), (0.9f, 170, Ease.Out))
        .Scale("Text", (0, 0.3f), (0.2f, 1, Ease.Back))
        .Alpha("Text", (0.5f, 1), (0.9f, 0));

    public Template ElectricAirMiniTemplate { get; } = Emitter("ElectricAirMiniTemplate", EffectRecipes.Crackle);

    public Template ExplosionSmokeTemplate { get; } = Emitter("ExplosionSmokeTemplate", EffectRecipes.Smoke);

    public Template ExplosionSparksTemplate { get; } = Emitter("ExplosionSparksTemplate", EffectRecipes.Sparks);

    public Template RubberSmokeTemplate { get; } = Emitter("RubberSmokeTemplate", EffectRecipes.RubberDust);

    public Template DiamondEffectTemplate { get; } = Emitter("DiamondEffectTemplate", EffectRecipes.Glitter);

    public Template AnimatedTextTemplate { get; } = Template.ForInterface("AnimatedTextTemplate", root =>
    {
        // The label sits on a child so that the clip can move it from zero while the root stays
        // where the copy was placed. The creator looks the label up among the children to write
        // the reward.
        root.AddChild("Text").Sized(320, 90).Add(new Label
        {
            FontSize = 64,
            Outline = new TextOutline(Color.Hex(0x2B2160), Width: 0.09f, Drop: 0.06f),
        });
        root.Add(new Animator(FloatUp));
    });

    public Template CurrentLevelFXTemplate { get; } =
        Template.ForInterface("CurrentLevelFXTemplate", root => root.Add(new ParticleSystem(EffectRecipes.Ripples)));

    private static Template Emitter(string name, ParticleEffect effect) =>
        new(name, root => root.Add(new ParticleSystem(effect) { SortingOrder = Orders.Effect }));
}
