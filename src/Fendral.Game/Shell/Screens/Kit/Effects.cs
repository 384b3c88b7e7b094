namespace Fendral.Game.Shell.Screens.Kit;

/// <summary>Particle effects in the interface's units: <c>panel.AddEffect("Confetti", Effects.Confetti)</c>.</summary>
public static class Effects
{
    /// <summary>One burst upwards that flutters down over the whole screen.</summary>
    public static readonly ParticleEffect Confetti = new()
    {
        Sprites = [new("ui/confetti-strip"), new("ui/confetti-strip"), new("ui/confetti-curl"), Theme.Sparkle],
        Colors = [Theme.Gold, Theme.Green, Theme.Orange, Theme.Pink, Theme.Violet, Theme.Aqua],
        Burst = 90,
        Direction = (10, 170),
        Speed = (500, 1900),
        Lifetime = (2, 3.2f),
        Size = (28, 48),
        Spin = (-240, 240),
        Tumble = (0.6f, 1.8f),
        Gravity = new Vector2(0, -950),
        Drag = 2.2f,
    };

    /// <summary>One ring of sparks.</summary>
    public static readonly ParticleEffect Sparks = new()
    {
        Sprites = [Theme.Sparkle],
        Colors = [Color.White, Theme.Gold],
        Burst = 16,
        Radius = (20, 50),
        Speed = (350, 750),
        Lifetime = (0.4f, 0.7f),
        Size = (30, 60),
        Angle = 0,
        Drag = 4,
        SizeOverLife = new Curve((0.3f, 1), (1, 0)),
    };

    /// <summary>Glints that come and go for as long as it is shown.</summary>
    public static readonly ParticleEffect Twinkle = new()
    {
        Sprites = [Theme.Sparkle],
        Rate = 6,
        Area = new Vector2(420),
        Lifetime = (0.7f, 1.2f),
        Size = (24, 54),
        Angle = 0,
        SizeOverLife = new Curve((0, 0), (0.4f, 1), (1, 0)),
    };
}
