/*
 * Holds plain values that a host supplies through its Device property; whatever it leaves unset
 * keeps a desktop default, such as 4096 megabytes.
 */
namespace Kickstand.Engine;

/// <summary>Facts about the machine and the installed application.</summary>
public sealed record Device
{
    public SystemLanguage Language { get; init; } = SystemLanguage.English;
    public int MemoryMegabytes { get; init; } = 4096;
    public string UniqueId { get; init; } = "desktop";
    public string Model { get; init; } = "Desktop";
    public string AppVersion { get; init; } = "1.0.0";
    public string BundleId { get; init; } = "games.kickstand";
}
