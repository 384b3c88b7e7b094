using Fendral.Game.Shell.Screens.Kit;

namespace Fendral.Game.Rewards;

/// <summary>The look that the daily rewards share.</summary>
public static class DailyArt
{
    /// <summary>A card that stands out: today, or the prize of the day.</summary>
    public static readonly Sprite GoldCard = new("daily/card-gold") { Border = new Vector2(44) };

    /// <summary>Lies over a day that has been claimed.</summary>
    public static readonly Color Veil = Color.Hex(0xC9C1F2).WithAlpha(0.68f);

    /// <summary>The green mark of a claimed reward.</summary>
    public static RectTransform AddTick(this RectTransform parent, string name, float size)
    {
        var badge = parent.AddImage(name, Theme.GreenBadge).Sized(size, size).RectTransform;
        badge.AddIcon("Check", Icons.Check, size * 0.62f).At(0, size * 0.03f);
        return badge;
    }
}
