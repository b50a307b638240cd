using System.Runtime.InteropServices;

namespace SpotTheDifference.Platform.Graphics;

/// <summary>
/// A block of pixel memory outside the managed heap, freed when disposed or, if nobody did, when the
/// collector finds it unreachable. Any thread; disposing while another thread reads the pixels is the
/// caller's fault.
/// </summary>
internal sealed unsafe class NativePixelMemory : SafeHandle
{
    private readonly int _length;

    public NativePixelMemory(int length)
        : base(IntPtr.Zero, ownsHandle: true)
    {
        _length = length;
        SetHandle((IntPtr)NativeMemory.Alloc((nuint)length));
    }

    public override bool IsInvalid => handle == IntPtr.Zero;

    public Span<byte> Span
    {
        get
        {
            ObjectDisposedException.ThrowIf(IsClosed, this);
            return new Span<byte>((void*)handle, _length);
        }
    }

    protected override bool ReleaseHandle()
    {
        NativeMemory.Free((void*)handle);
        return true;
    }
}
