namespace Fendral.Game.Shell;

/// <summary>Reads flags and writes values that must reach the disk at once. A flag is stored as 1 or 0.</summary>
public static class Stored
{
    public static bool Flag(string key, bool fallback = false) => Preferences.GetInt(key, fallback ? 1 : 0) == 1;

    public static void Save(string key, bool value) => Save(key, value ? 1 : 0);

    public static void Save(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Save();
    }

    public static void Save(string key, string value)
    {
        Preferences.SetString(key, value);
        Preferences.Save();
    }
}
