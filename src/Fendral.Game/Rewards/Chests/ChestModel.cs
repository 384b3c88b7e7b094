using Fendral.Game.Shell.Screens.Kit;

namespace Fendral.Game.Rewards.Chests;

/// <summary>A chest's pictures. They share one square, whose middle line is the hinge of the lid.</summary>
public sealed class ChestModel(string artName)
{
    public const float Size = 256;

    public static readonly ChestModel Wooden = new("wood");
    public static readonly ChestModel Royal = new("royal");

    private static readonly Color Clear = Color.White.WithAlpha(0);

    /// <summary>A picture of the chest, shut.</summary>
    public RectTransform AddClosed(RectTransform parent, string name, float size)
    {
        var root = parent.AddChild(name).Sized(size, size);
        root.AddIcon("Lid", Part("lid"), size);
        root.AddIcon("Body", Part("body"), size);
        return root;
    }

    /// <summary>A hidden chest that drops in when it is switched on, and plays the <see cref="ChestClips"/>.</summary>
    public RectTransform AddAnimated(RectTransform parent, float scale)
    {
        var chest = parent.AddChild("ChestObject").Sized(Size, Size).Hidden();
        chest.LocalScale = new Vector3(scale);

        var model = AddClosed(chest, "Model", Size);
        model.AddIcon("OpenLid", Part("open"), Size).Tinted(Clear).Transform.SiblingIndex = 0;
        model.AddIcon("Key", Icons.Key, 92).At(0, -18).Tinted(Clear);
        chest.AddIcon("Flash", Theme.Glow, Size).At(0, 20).Tinted(Clear);
        chest.Add(new ParticleSystem(Effects.Sparks) { PlaysOnEnable = false });
        chest.Add(new ChestAnimationEventsMono());
        return chest.Playing(ChestClips.Controller);
    }

    private Sprite Part(string part) => new($"chests/{artName}-{part}");
}
