using System.Runtime.InteropServices;

namespace Kickstand.Desktop;

/// <summary>
/// Every press and release of the left mouse button, in order, as the X server saw them. The window library tells only
/// whether the button is down now, so a release and a whole click within one frame would look like the release alone.
/// </summary>
/// <remarks>
/// It listens on a connection of its own, to the device events behind every window; the mouse decides which belong to
/// the game's. Without X or its input extension it hears nothing.
/// </remarks>
sealed unsafe class LeftButtonLog : IDisposable
{
    const string X11 = "libX11.so.6", Xi = "libXi.so.6";
    const int GenericEvent = 35, RawButtonPress = 15, RawButtonRelease = 16, AllMasterDevices = 1, LeftButton = 1;

    // The byte offsets of the fields that are read, in 64-bit Xlib's structures.
    const int CookieExtension = 32, CookieEventType = 36, CookieData = 48, RawDetail = 56, EventSize = 192;

    readonly nint mDisplay;
    readonly int mOpcode;
    readonly byte* mEvent = (byte*)NativeMemory.AllocZeroed(EventSize);
    readonly List<bool> mChanges = [];

    public LeftButtonLog()
    {
        try
        {
            mDisplay = XOpenDisplay(0);
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            return;
        }
        if (mDisplay == 0) return;

        var (major, minor) = (2, 2);
        if (XQueryExtension(mDisplay, "XInputExtension", out mOpcode, out _, out _) == 0 || !Listen(ref major, ref minor))
        {
            XCloseDisplay(mDisplay);
            mDisplay = 0;
        }
    }

    /// <summary>The button's changes since the last call, each as whether it went down. The list is reused.</summary>
    public List<bool> Take()
    {
        mChanges.Clear();
        if (mDisplay == 0) return mChanges;

        // The round trip brings in all that the server had seen by now, so at least all that the window has heard.
        XSync(mDisplay, 0);
        while (XPending(mDisplay) > 0)
        {
            XNextEvent(mDisplay, mEvent);
            if (*(int*)mEvent != GenericEvent || *(int*)(mEvent + CookieExtension) != mOpcode) continue;
            if (XGetEventData(mDisplay, mEvent) == 0) continue;

            var type = *(int*)(mEvent + CookieEventType);
            var raw = *(byte**)(mEvent + CookieData);
            if (type is RawButtonPress or RawButtonRelease && *(int*)(raw + RawDetail) == LeftButton)
                mChanges.Add(type == RawButtonPress);
            XFreeEventData(mDisplay, mEvent);
        }
        return mChanges;
    }

    public void Dispose()
    {
        if (mDisplay != 0) XCloseDisplay(mDisplay);
        NativeMemory.Free(mEvent);
    }

    bool Listen(ref int major, ref int minor)
    {
        try
        {
            if (XIQueryVersion(mDisplay, ref major, ref minor) != 0) return false;
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }

        var bits = stackalloc byte[3];
        (bits[0], bits[1], bits[2]) = (0, 1 << (RawButtonPress % 8), 1 << (RawButtonRelease % 8));
        var mask = new EventMask { DeviceId = AllMasterDevices, Length = 3, Bits = bits };
        return XISelectEvents(mDisplay, XDefaultRootWindow(mDisplay), &mask, 1) == 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct EventMask
    {
        public int DeviceId, Length;
        public byte* Bits;
    }

    [DllImport(X11)] static extern nint XOpenDisplay(nint name);
    [DllImport(X11)] static extern int XCloseDisplay(nint display);
    [DllImport(X11)] static extern nuint XDefaultRootWindow(nint display);
    [DllImport(X11)] static extern int XSync(nint display, int discard);
    [DllImport(X11)] static extern int XPending(nint display);
    [DllImport(X11)] static extern int XNextEvent(nint display, byte* evnt);
    [DllImport(X11)] static extern int XGetEventData(nint display, byte* cookie);
    [DllImport(X11)] static extern void XFreeEventData(nint display, byte* cookie);

    [DllImport(X11, CharSet = CharSet.Ansi)]
    static extern int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    [DllImport(Xi)] static extern int XIQueryVersion(nint display, ref int major, ref int minor);
    [DllImport(Xi)] static extern int XISelectEvents(nint display, nuint window, EventMask* masks, int count);
}
