using Fendral.Game.Shell;
using Fendral.Game.Shell.Screens.Kit;
using static Fendral.Game.Screens.Map.LevelMapComposition;

namespace Fendral.Game.Screens.Map;

/// <summary>Lays sections into the scroll view: first those round the stored level, then more on demand.</summary>
public interface LevelMapBuilder : Awakable
{
    /// <summary>Raised after the first build.</summary>
    event Action? LevelMapBuildAction;

    /// <summary>From the bottom up.</summary>
    IReadOnlyList<MapObjectState> MapObjectStates { get; }

    /// <summary>Every built button, from the lowest level up.</summary>
    IEnumerable<MapButton> Buttons { get; }

    /// <summary>Whether the map reaches down to level 1.</summary>
    bool UniqueMapIsBuilded { get; }

    /// <summary>Adds the repeating layout on top, and returns its buttons.</summary>
    IReadOnlyList<MapButton> BuildMapUpper();

    /// <summary>Adds whichever layout comes next below, which pushes the rest up, and returns its buttons.</summary>
    IReadOnlyList<MapButton> BuildMapLower();

    /// <summary>Switches off the sections far from this one, and the others on.</summary>
    void ControlMaps(int currentMap);
}

/// <summary>A built section.</summary>
public sealed record MapObjectState(RectTransform MapTransform, IReadOnlyList<MapButton> Buttons);

public sealed class LevelMapBuilderImpl(
    LevelMapComposition unique, LevelMapComposition random, RectTransform content, GameProperties properties)
    : LevelMapBuilder
{
    private const int HalfAmountActiveMaps = 3;

    private readonly List<MapObjectState> _sections = [];

    public event Action? LevelMapBuildAction;

    public IReadOnlyList<MapObjectState> MapObjectStates => _sections;

    public IEnumerable<MapButton> Buttons => _sections.SelectMany(section => section.Buttons);

    public bool UniqueMapIsBuilded => LevelsBelow == 0;

    private int LevelsBelow => _sections[0].Buttons[0].LevelNumber - 1;

    public void Awake()
    {
        if (!properties.ShowLevelMap)
        {
            return;
        }

        var level = properties.Level;
        if (level <= unique.ButtonsCount)
        {
            Build(unique, levelsBelow: 0, at: 0);
        }
        else
        {
            Build(random, level - 1 - (level - 1 - unique.ButtonsCount) % random.ButtonsCount, at: 0);
        }

        LevelMapBuildAction?.Invoke();
    }

    public IReadOnlyList<MapButton> BuildMapUpper() =>
        Build(random, _sections[^1].Buttons[^1].LevelNumber, at: _sections.Count);

    public IReadOnlyList<MapButton> BuildMapLower()
    {
        var layout = LevelsBelow > unique.ButtonsCount ? random : unique;
        return Build(layout, LevelsBelow - layout.ButtonsCount, at: 0);
    }

    public void ControlMaps(int currentMap)
    {
        foreach (var (index, section) in _sections.Index())
        {
            section.MapTransform.SceneObject.SetActive(Math.Abs(index - currentMap) <= HalfAmountActiveMaps);
        }
    }

    private List<MapButton> Build(LevelMapComposition layout, int levelsBelow, int at)
    {
        var added = layout.Sections
            .Select((section, index) => BuildSection(section, levelsBelow + index * ButtonsCountPerMap))
            .ToList();
        _sections.InsertRange(at, added);
        Stack();
        return [.. added.SelectMany(section => section.Buttons)];
    }

    private MapObjectState BuildSection(MapSection section, int levelsBelow)
    {
        var root = content.AddImage("MapSection", section.Background).RectTransform
            .Pivoted(Anchor.Bottom).Sized(Screen.Width, MapSection.Height + MapSection.Bleed);
        var buttons = section.ButtonPositions.Select((position, index) => MapButton
            .AddTo(root, levelsBelow + index + 1)
            .At(Anchor.BottomLeft, position.X, MapSection.Height - position.Y));
        return new MapObjectState(root, [.. buttons]);
    }

    private void Stack()
    {
        content.Sized(Screen.Width, _sections.Count * MapSection.Height);
        foreach (var (index, section) in _sections.Index())
        {
            section.MapTransform.At(Anchor.Bottom, y: index * MapSection.Height).SiblingIndex = index;
        }
    }
}
