using System.Numerics;
using System.Runtime.InteropServices;
using SpotTheDifference.Platform.Input;

namespace SpotTheDifference.Platform.Raylib;

/// <summary>
/// The left button's presses and releases in the order the X server saw them. The window library keeps
/// only the button's state at each poll, so a press and a release that arrive between two polls (a
/// touchpad tap, a fast click) leave no trace there. The X input extension's raw button events, read on
/// the process's own connection, keep every edge. Raw events are not tied to a window: a press counts
/// only while the pointer lies inside the game's window, whose place the caller gives. UI thread only.
/// </summary>
internal sealed unsafe partial class X11ButtonEdges
{
    private const int GenericEvent = 35;
    private const int RawButtonPress = 15;
    private const int RawButtonRelease = 16;
    private const int AllMasterDevices = 1;
    private const int LeftButton = 1;
    private const int EventBytes = 192;

    private readonly IntPtr _display;
    private readonly nuint _root;
    private readonly int _opcode;
    private readonly byte[] _event = new byte[EventBytes];

    private X11ButtonEdges(IntPtr display, nuint root, int opcode)
    {
        _display = display;
        _root = root;
        _opcode = opcode;
    }

    /// <summary>The reader on the held connection, or null where there is no X server or no input extension 2.</summary>
    public static X11ButtonEdges? Open()
    {
        var display = X11Display.Connection;
        if (display == IntPtr.Zero)
        {
            return null;
        }

        try
        {
            if (!XQueryExtension(display, "XInputExtension", out var opcode, out _, out _))
            {
                return null;
            }

            int major = 2, minor = 2;
            if (XIQueryVersion(display, ref major, ref minor) != 0 || major < 2)
            {
                return null;
            }

            var root = XDefaultRootWindow(display);
            var bits = stackalloc byte[4];
            bits[RawButtonPress / 8] |= (byte)(1 << (RawButtonPress % 8));
            bits[RawButtonRelease / 8] |= (byte)(1 << (RawButtonRelease % 8));
            var mask = new EventMask { DeviceId = AllMasterDevices, MaskLength = 4, Mask = bits };
            XISelectEvents(display, root, &mask, 1);
            XFlush(display);
            return new X11ButtonEdges(display, root, opcode);
        }
        catch (DllNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// Adds the edges that arrived since the last call, each at the pointer's place in the window times
    /// <paramref name="pixelScale"/>. <paramref name="windowOrigin"/> and <paramref name="windowSize"/> are
    /// the window's place on the screen; <paramref name="held"/> is the button as the last edge left it.
    /// </summary>
    public void Drain(Vector2 windowOrigin, Vector2 windowSize, Vector2 pixelScale, bool held, List<ButtonEdge> into)
    {
        var down = held;
        fixed (byte* ev = _event)
        {
            while (XPending(_display) > 0)
            {
                XNextEvent(_display, ev);
                if (*(int*)ev != GenericEvent || *(int*)(ev + 32) != _opcode || !XGetEventData(_display, ev))
                {
                    continue;
                }

                var type = *(int*)(ev + 36);
                var data = *(byte**)(ev + 48);
                var button = *(int*)(data + 56);
                XFreeEventData(_display, ev);
                if (button != LeftButton || (type != RawButtonPress && type != RawButtonRelease))
                {
                    continue;
                }

                var press = type == RawButtonPress;
                var at = Pointer() - windowOrigin;
                var inside = at.X >= 0 && at.Y >= 0 && at.X < windowSize.X && at.Y < windowSize.Y;
                if (press != down && (!press || inside))
                {
                    down = press;
                    into.Add(new ButtonEdge(press, at * pixelScale));
                }
            }
        }
    }

    private Vector2 Pointer()
    {
        XQueryPointer(_display, _root, out _, out _, out var x, out var y, out _, out _, out _);
        return new Vector2(x, y);
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct EventMask
    {
        public int DeviceId;
        public int MaskLength;
        public byte* Mask;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XQueryExtension(IntPtr display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport("libXi.so.6")]
    private static partial int XIQueryVersion(IntPtr display, ref int major, ref int minor);

    [LibraryImport("libXi.so.6")]
    private static partial int XISelectEvents(IntPtr display, nuint window, EventMask* masks, int count);

    [LibraryImport("libX11.so.6")]
    private static partial nuint XDefaultRootWindow(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XPending(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XNextEvent(IntPtr display, byte* ev);

    [LibraryImport("libX11.so.6")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XGetEventData(IntPtr display, byte* cookie);

    [LibraryImport("libX11.so.6")]
    private static partial void XFreeEventData(IntPtr display, byte* cookie);

    [LibraryImport("libX11.so.6")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XQueryPointer(IntPtr display, nuint window, out nuint root, out nuint child, out int rootX, out int rootY, out int windowX, out int windowY, out uint mask);
}
