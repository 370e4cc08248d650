using System.Runtime.InteropServices;

namespace Kickstand.Desktop;

/// <summary>The two calls of the graphics driver that the library looks up but doesn't offer. They need an open window.</summary>
static unsafe class Driver
{
    static readonly nint Library = NativeLibrary.Load(Rlgl.NativeLibName, typeof(Rlgl).Assembly, null);
    static readonly nint FlushSlot = NativeLibrary.GetExport(Library, "glad_glFlush");
    static readonly nint FinishSlot = NativeLibrary.GetExport(Library, "glad_glFinish");

    /// <summary>Has it start on what it was given so far.</summary>
    public static void Flush() => Call(FlushSlot);

    /// <summary>Waits until it has done all that it was given.</summary>
    public static void Finish() => Call(FinishSlot);

    static void Call(nint slot) => (*(delegate* unmanaged<void>*)slot)();
}
