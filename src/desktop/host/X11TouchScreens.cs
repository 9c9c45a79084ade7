using System.Runtime.InteropServices;

namespace Tarvel.Desktop;

/// <summary>
/// Asks the X server, before the window's library starts, whether a touch screen is plugged in. The answer decides how that
/// library takes the pointer, a choice that it reads once: started, stopped and started again with another, it no longer
/// reports the mouse's motion while a button is held.
/// </summary>
internal static unsafe class X11TouchScreens
{
    private const int AllDevices = 0, TouchClass = 8, DirectTouch = 1;

    /// <summary>False where there is no X server, or it cannot say: a mouse is then by far the likelier.</summary>
    public static bool ArePresent()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return false;
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return false;
        if (!NativeLibrary.TryLoad("libX11.so.6", out nint x11) || !NativeLibrary.TryLoad("libXi.so.6", out nint xi))
            return false;

        var open = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
        var close = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
        nint display = open(null);
        if (display == 0)
            return false;
        try
        {
            return HasDirectTouch(xi, display);
        }
        finally
        {
            close(display);
        }
    }

    private static bool HasDirectTouch(nint xi, nint display)
    {
        var queryVersion = (delegate* unmanaged<nint, int*, int*, int>)NativeLibrary.GetExport(xi, "XIQueryVersion");
        var queryDevices = (delegate* unmanaged<nint, int, int*, DeviceInfo*>)NativeLibrary.GetExport(xi, "XIQueryDevice");
        var free = (delegate* unmanaged<DeviceInfo*, void>)NativeLibrary.GetExport(xi, "XIFreeDeviceInfo");

        // The server describes touch only to a client that says it knows version 2.2.
        int major = 2, minor = 2;
        if (queryVersion(display, &major, &minor) != 0 || major < 2 || (major == 2 && minor < 2))
            return false;

        int count;
        var devices = queryDevices(display, AllDevices, &count);
        if (devices is null)
            return false;
        try
        {
            for (int i = 0; i < count; i++)
            {
                for (int c = 0; c < devices[i].ClassCount; c++)
                {
                    var info = devices[i].Classes[c];
                    if (info->Type == TouchClass && info->Mode == DirectTouch)
                        return true;
                }
            }

            return false;
        }
        finally
        {
            free(devices);
        }
    }

    // The server's description of a device, and of one of its classes; a touch class goes on with its mode.
    [StructLayout(LayoutKind.Sequential)]
    private struct DeviceInfo
    {
        public int Id;
        public byte* Name;
        public int Use, Attachment, Enabled, ClassCount;
        public ClassInfo** Classes;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct ClassInfo
    {
        public int Type, Source, Mode, TouchCount;
    }
}
