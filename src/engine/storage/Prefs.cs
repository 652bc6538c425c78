/*
 * Typed access to the string store App.Current.Preferences, in which null stands for an absent
 * key: Has tests for it, and Delete writes it.
 */
namespace Larkspur.Engine;

/// <summary>Small switches and marks that last across launches.</summary>
public static class Prefs
{
    public static bool Has(string key) => App.Current.Preferences[key] != null;

    /// <summary>
    /// A missing entry fails to parse just as "abc" does, so both give the fallback.
    /// </summary>
    public static int GetInt(string key, int otherwise = 0) => int.TryParse(App.Current.Preferences[key], out var value) ? value : otherwise;

    public static string GetString(string key, string otherwise = "") => App.Current.Preferences[key] ?? otherwise;

    public static void SetInt(string key, int value) => SetString(key, value.ToString());

    public static void SetString(string key, string value) => App.Current.Preferences[key] = value;

    public static void Delete(string key) => App.Current.Preferences[key] = null;
}
