using System.Runtime.InteropServices;

namespace Larkspur.Desktop;

/// <summary>The user's language as a tag such as "de-AT". The game runs without culture data, so it asks the system itself.</summary>
internal static partial class SystemLanguage
{
    public static string Read()
    {
        if (OperatingSystem.IsWindows())
        {
            Span<char> name = stackalloc char[85];
            return GetUserDefaultLocaleName(name, name.Length) is > 1 and var length ? new string(name[..(length - 1)]) : "en";
        }
        var locale = new[] { "LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG" }
            .Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(value => !string.IsNullOrEmpty(value));
        return (locale ?? "en").Split(':', '.', '@')[0].Replace('_', '-');
    }

    [LibraryImport("kernel32", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int GetUserDefaultLocaleName(Span<char> name, int capacity);
}
