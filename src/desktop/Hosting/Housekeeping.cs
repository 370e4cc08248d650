using System.Runtime.InteropServices;
using Kickstand.Content;

namespace Kickstand.Desktop;

/// <summary>Does slow work when nobody sees it: under the splash, and under the fade between two scenes.</summary>
public static class Housekeeping
{
    /// <summary>Beyond this, the next scene's art might need a second page, which is large and slow to make.</summary>
    const float MostPagesKept = 0.4f;

    /// <summary>Call before the first scene is loaded.</summary>
    public static void Start() => Scenes.Loaded += scene =>
    {
        if (scene != Scenes.ActiveName) return;

        if (UIDrawList.PagesFilled > MostPagesKept) UIDrawList.Forget();
        if (scene != Catalogue.FirstScene) GiveMemoryBack();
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
