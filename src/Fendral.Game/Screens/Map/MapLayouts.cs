namespace Fendral.Game.Screens.Map;

/// <summary>
/// Where the levels stand on the road of each picture. Every road crosses its picture's edges upright and in the
/// middle, and every picture begins in the colours that the one below ends in.
/// </summary>
public static class MapLayouts
{
    /// <summary>The first sixty levels.</summary>
    public static readonly LevelMapComposition UniqueLevelMap = new(
    [
        Section(
            "meadow",
            (368, 1489), (710, 1476), (830, 1230), (499, 1184), (246, 1021),
            (489, 845), (811, 740), (727, 457), (400, 379), (510, 130)),
        Section(
            "forest",
            (487, 1769), (244, 1574), (413, 1341), (725, 1261), (796, 992),
            (509, 866), (239, 697), (377, 444), (685, 377), (587, 151)),
        Section(
            "beach",
            (482, 1772), (230, 1590), (390, 1342), (700, 1248), (800, 996),
            (508, 899), (230, 744), (329, 464), (639, 377), (588, 152)),
        Section(
            "desert",
            (600, 1770), (847, 1575), (666, 1341), (343, 1266), (256, 1001),
            (552, 890), (838, 738), (733, 461), (416, 391), (491, 154)),
        Section(
            "snow",
            (481, 1772), (235, 1584), (406, 1347), (723, 1275), (822, 1014),
            (535, 893), (248, 749), (339, 469), (649, 390), (588, 153)),
        Section(
            "night",
            (599, 1772), (841, 1581), (666, 1348), (353, 1274), (259, 1011),
            (542, 892), (825, 743), (734, 466), (427, 387), (494, 151)),
    ]);

    /// <summary>Repeats above them without end.</summary>
    public static readonly LevelMapComposition RandomLevelMap = new(
    [
        Section(
            "sky",
            (480, 1770), (235, 1581), (418, 1351), (733, 1271), (814, 1001),
            (522, 889), (239, 731), (353, 459), (665, 386), (589, 154)),
    ]);

    private static MapSection Section(string picture, params (float X, float Y)[] stops) =>
        new(new Sprite("map/sections/" + picture), [.. stops.Select(stop => new Vector2(stop.X, stop.Y))]);
}
