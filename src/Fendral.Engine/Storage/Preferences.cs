namespace Fendral.Engine;

/// <summary>
/// The running game's <see cref="PreferenceStore"/>. A value loaded with the wrong type reads as the backup's, if that
/// one has the right type, and otherwise as the fallback.
/// </summary>
public static class Preferences
{
    private static PreferenceStore Store => Runtime.Current.Preferences;

    public static bool HasKey(string key) => Store.HasKey(key);

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void Save() => Store.Save();
}
