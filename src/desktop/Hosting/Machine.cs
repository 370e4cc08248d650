/*
 * Answers the game's questions about its host: where to keep data, which language, how much memory
 * and which user, and opens web pages for it. Describe takes the language from the caller if there
 * is one, and otherwise passes Locale through LanguageOf.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Win32;

namespace Kickstand.Desktop;

/// <summary>What the game is told about the computer that it runs on.</summary>
public static class Machine
{
    /// <summary>
    /// DoNotVerify returns the path even if the folder doesn't exist yet; nothing is created here.
    /// </summary>
    public static string DataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Window.Title);

    /// <summary>
    /// Shifting by 20 turns bytes into megabytes, so 8589934592 gives 8192. The id is the first 16
    /// bytes of the hash as 32 hex digits, and stays the same until the machine or user is renamed.
    /// </summary>
    public static Device Describe(SystemLanguage? language) => new()
    {
        Language = language ?? LanguageOf(Locale),
        MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
        UniqueId = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Account)), 0, 16),
    };

    /// <summary>Reads a locale such as "zh_CN.UTF-8" or "en-GB".</summary>
    public static SystemLanguage LanguageOf(string locale) => locale.ToLowerInvariant().Split('_', '-', '.', '@') switch
    {
        ["zh", "tw" or "hk" or "mo" or "hant", ..] => SystemLanguage.ChineseTraditional,
        ["zh", ..] => SystemLanguage.Chinese,
        ["en" or "c" or "posix" or "", ..] => SystemLanguage.English,
        ["fr", ..] => SystemLanguage.French,
        ["de", ..] => SystemLanguage.German,
        ["it", ..] => SystemLanguage.Italian,
        ["ja", ..] => SystemLanguage.Japanese,
        ["ko", ..] => SystemLanguage.Korean,
        ["pt", ..] => SystemLanguage.Portuguese,
        ["ru", ..] => SystemLanguage.Russian,
        ["es", ..] => SystemLanguage.Spanish,
        _ => SystemLanguage.Unknown,
    };

    public static void OpenInBrowser(Uri address)
    {
        // The shell would as readily run a program, and an address may have come from a server.
        if (address is not { IsAbsoluteUri: true, Scheme: "http" or "https" }) return;

        try
        {
            // Start may return null when a running browser takes the address. Dispose lets go of
            // the handle only and doesn't close the browser.
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception failure)
        {
            EngineLog.Warning($"No browser opened {address}: {failure.Message}");
        }
    }

    static string Account => $"{Environment.MachineName}/{Environment.UserName}";

    /// <summary>
    /// The variables are tried in POSIX order of precedence, and an empty one counts as unset. With
    /// LC_ALL empty and LANG "de_DE.UTF-8", the result is German. If nothing is found, the empty
    /// string reads as English.
    /// </summary>
    static string Locale => OperatingSystem.IsWindows()
        ? Registry.GetValue(@"HKEY_CURRENT_USER\Control Panel\International", "LocaleName", null) as string ?? ""
        : Array.Find([Variable("LC_ALL"), Variable("LC_MESSAGES"), Variable("LANG")], value => value != "") ?? "";

    static string Variable(string name) => Environment.GetEnvironmentVariable(name) ?? "";
}
