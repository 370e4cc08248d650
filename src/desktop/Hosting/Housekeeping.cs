using System.Runtime.InteropServices;

namespace Kickstand.Desktop;

/// <summary>Does slow work when nobody sees it: under the splash, and under the fade between two scenes.</summary>
public static class Housekeeping
{
    static int sScenesLoaded;

    /// <summary>Call before the first scene is loaded.</summary>
    public static void Start() => Scenes.Loaded += scene =>
    {
        if (scene != Scenes.ActiveName) return;

        sScenesLoaded++;

        // The splash's art is large, and never seen again.
        if (sScenesLoaded == 2) UIDrawList.Forget();
        if (sScenesLoaded > 1) GiveMemoryBack();
        Preparation.Start();
    };

    static void GiveMemoryBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // Compilers and the software renderer free much that the C library would keep for ever.
        if (OperatingSystem.IsLinux()) TrimNativeHeap(0);
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    static extern int TrimNativeHeap(nuint spare);
}
