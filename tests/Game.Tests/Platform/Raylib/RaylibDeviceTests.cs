/*
 * Checks what RaylibDevice reports about a real window: its size, the quit request, the logged
 * vibration and the pixel density. The expected density is worked out separately from the device,
 * by XMonitors, which asks the X server through Xlib and RandR for the monitor that shows the
 * window's position. The structs at the end are read straight from native memory, so the order and
 * width of their fields must match the C declarations.
 */
using System.Runtime.InteropServices;
using SpotTheDifference.Platform.Raylib;
using SpotTheDifference.Tests.EndToEnd;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.Platform.Raylib;

[Collection(RaylibWindowCollection.Name)]
public sealed class RaylibDeviceTests
{
    [WindowFact]
    public void The_desktop_device_reports_the_window_and_keeps_its_promises()
    {
        WindowDisplay.Ensure();
        var log = new RecordingLog();
        using var window = RaylibWindow.Open(360, 640, sizeGiven: true, log);
        var device = new RaylibDevice(log);

        Assert.Equal((360, 640), (device.ScreenWidth, device.ScreenHeight));
        Assert.False(device.IsEditor);
        Assert.False(device.QuitRequested);

        device.SetBrightness(0.2f);
        device.Vibrate();
        device.Quit();

        Assert.True(device.QuitRequested);
        Assert.Equal(1, log.Count("Vibrate"));
        // Quit only raises the device's own flag; the window does not report a wish to close, so
        // whoever runs the frames has to look at QuitRequested.
        Assert.False(window.ShouldClose);
    }

    /// <summary>
    /// The X server tells each monitor's size in pixels and, when it knows it, in millimetres; the device
    /// reports the density that follows, or 96 per pixel-scale step when the monitor states no size
    /// (Xvfb's does not: its one output has no physical size, whatever the core screen claims).
    /// </summary>
    [WindowFact]
    public void The_pixel_density_follows_from_what_the_x_server_says_of_the_monitor()
    {
        WindowDisplay.Ensure();
        // Without an X display the test fails with this message instead of being skipped.
        Assert.True(OperatingSystem.IsLinux() && !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "the density check reads an X server's monitors: run under xvfb-run -a");
        var log = new RecordingLog();
        using var window = RaylibWindow.Open(360, 640, sizeGiven: true, log);
        // The window's top left corner decides which monitor is asked about.
        var position = Raylib_cs.Raylib.GetWindowPosition();
        var (pixels, millimetres) = XMonitors.WidthAt((int)position.X, (int)position.Y);

        // An inch is 25.4 mm: 1920 pixels over 508 mm give 96. Without a physical size, a pixel
        // scale of 1.5 gives 144.
        var expected = millimetres > 0 ? pixels * 25.4f / millimetres : 96f * RaylibWindow.PixelScale.X;

        Assert.Equal(expected, new RaylibDevice(log).Dpi, 0.01f);
    }

    /// <summary>The monitors as the X server's RandR extension lists them: connected outputs and the areas their controllers show.</summary>
    private static class XMonitors
    {
        /// <summary>
        /// RandR's value for a connected output; zero here does not mean unknown.
        /// </summary>
        private const ushort Connected = 0;

        /// <summary>The width in pixels and in millimetres (0 when unknown) of the monitor showing the point.</summary>
        public static (int Pixels, long Millimetres) WidthAt(int x, int y)
        {
            // A null name makes Xlib use the DISPLAY environment variable.
            var display = XOpenDisplay(IntPtr.Zero);
            Assert.NotEqual(IntPtr.Zero, display);
            // The "Current" call returns the configuration the server already knows, without
            // probing the hardware again.
            var resources = XRRGetScreenResourcesCurrent(display, XDefaultRootWindow(display));
            try
            {
                var list = Marshal.PtrToStructure<ScreenResources>(resources);
                for (var i = 0; i < list.OutputCount; i++)
                {
                    // Outputs points to a C array of ids, each an unsigned long, which on 64-bit
                    // Linux is as wide as a pointer; hence the step of IntPtr.Size.
                    var outputPointer = XRRGetOutputInfo(display, resources, (nuint)Marshal.ReadIntPtr(list.Outputs, i * IntPtr.Size));
                    var output = Marshal.PtrToStructure<OutputInfo>(outputPointer);
                    // PtrToStructure has copied the fields, so the native block can be freed at
                    // once. The copied Name pointer must not be followed after this.
                    XRRFreeOutputInfo(outputPointer);
                    // A connected output that is switched off has no controller (Crtc 0) and so no
                    // area to compare with the point.
                    if (output.Connection != Connected || output.Crtc == 0)
                    {
                        continue;
                    }

                    var crtcPointer = XRRGetCrtcInfo(display, resources, output.Crtc);
                    var crtc = Marshal.PtrToStructure<CrtcInfo>(crtcPointer);
                    XRRFreeCrtcInfo(crtcPointer);
                    // The left and top edges belong to the monitor, the right and bottom ones do
                    // not: with two 1920-wide monitors side by side, x = 1920 is on the second
                    // only.
                    if (x >= crtc.X && x < crtc.X + crtc.Width && y >= crtc.Y && y < crtc.Y + crtc.Height)
                    {
                        return ((int)crtc.Width, (long)output.MillimetresWide);
                    }
                }

                Assert.Fail($"no monitor of the X server shows ({x}, {y})");
                // Assert.Fail throws, so this is never reached; the compiler still needs a return
                // here.
                return default;
            }
            finally
            {
                // Runs on a match and on a failed assert alike. The resources are freed while the
                // display they came from is still open.
                XRRFreeScreenResources(resources);
                _ = XCloseDisplay(display);
            }
        }

        [DllImport("libX11.so.6")]
        private static extern IntPtr XOpenDisplay(IntPtr name);

        [DllImport("libX11.so.6")]
        private static extern nuint XDefaultRootWindow(IntPtr display);

        [DllImport("libX11.so.6")]
        private static extern int XCloseDisplay(IntPtr display);

        [DllImport("libXrandr.so.2")]
        private static extern IntPtr XRRGetScreenResourcesCurrent(IntPtr display, nuint window);

        [DllImport("libXrandr.so.2")]
        private static extern void XRRFreeScreenResources(IntPtr resources);

        [DllImport("libXrandr.so.2")]
        private static extern IntPtr XRRGetOutputInfo(IntPtr display, IntPtr resources, nuint output);

        [DllImport("libXrandr.so.2")]
        private static extern void XRRFreeOutputInfo(IntPtr output);

        [DllImport("libXrandr.so.2")]
        private static extern IntPtr XRRGetCrtcInfo(IntPtr display, IntPtr resources, nuint crtc);

        [DllImport("libXrandr.so.2")]
        private static extern void XRRFreeCrtcInfo(IntPtr crtc);

        /// <summary>
        /// Holds only the leading fields of the C struct, as nothing beyond Outputs is read.
        /// Sequential layout pads after each int before a pointer, as C does, so the unused fields
        /// have to stay to keep the offsets right.
        /// </summary>
        [StructLayout(LayoutKind.Sequential)]
        private struct ScreenResources
        {
            public nuint Timestamp;
            public nuint ConfigTimestamp;
            public int CrtcCount;
            public IntPtr Crtcs;
            public int OutputCount;
            public IntPtr Outputs;
        }

        /// <summary>
        /// Connection is the last field needed. The ones before it, used or not, fix its offset.
        /// </summary>
        [StructLayout(LayoutKind.Sequential)]
        private struct OutputInfo
        {
            public nuint Timestamp;
            public nuint Crtc;
            public IntPtr Name;
            public int NameLength;
            public nuint MillimetresWide;
            public nuint MillimetresHigh;
            public ushort Connection;
        }

        /// <summary>
        /// The area the controller shows, in pixels of the whole X screen: X and Y can be negative
        /// in type, while Width and Height are unsigned.
        /// </summary>
        [StructLayout(LayoutKind.Sequential)]
        private struct CrtcInfo
        {
            public nuint Timestamp;
            public int X;
            public int Y;
            public uint Width;
            public uint Height;
        }
    }
}
