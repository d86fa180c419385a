using System.Runtime.InteropServices;

namespace Skarnholt.Desktop;

/// <summary>The window's connection to the X server, for the two things that the window library leaves out.</summary>
internal sealed unsafe partial class X11Display
{
    private const string Xlib = "libX11.so.6";
    private const int ButtonPress = 4;
    private const int LeftButton = 1;

    private readonly nint display;

    private X11Display(nint display) => this.display = display;

    public static X11Display? OfCurrentWindow() =>
        OperatingSystem.IsLinux() && glXGetCurrentDisplay() is not 0 and var display ? new X11Display(display) : null;

    /// <summary>
    /// Looks through the unread events for a press of the left button. The library keeps only a button's last
    /// state, so it loses a click that is over within a frame, as a tap on a touchpad is.
    /// </summary>
    public bool IsClickWaiting()
    {
        var found = false;
        var unused = stackalloc long[24];
        XCheckIfEvent(display, unused, &NoteClick, &found);
        return found;
    }

    public void KeepAwake() => XResetScreenSaver(display);

    [UnmanagedCallersOnly]
    private static int NoteClick(nint display, ButtonEvent* waiting, bool* found)
    {
        *found |= waiting->Type == ButtonPress && waiting->Button == LeftButton;

        // "No match" leaves the event in the queue for the library.
        return 0;
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport(Xlib)]
    private static partial int XCheckIfEvent(
        nint display, long* match, delegate* unmanaged<nint, ButtonEvent*, bool*, int> predicate, bool* argument);

    [LibraryImport(Xlib)]
    private static partial int XResetScreenSaver(nint display);

    [StructLayout(LayoutKind.Explicit)]
    private struct ButtonEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(84)] public int Button;
    }
}
